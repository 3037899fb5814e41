namespace VelkoEngine;

/// <summary>A rotation seen as a quaternion and as three axes. Setting an axis aims the rotation along it.</summary>
public interface IRotation3D
{
    Quaternion _pQuaternion { get; set; }
    Vector3 _pRight { get; set; }
    Vector3 _pUp { get; set; }
    Vector3 _pForward { get; set; }
}
