/*
 * Passes each read and write straight to the transform and keeps no rotation of its own; an axis
 * setter loads the current rotation into a temporary Rotation3d, lets it solve the new quaternion,
 * and stores that through _pQuaternion.
 */
namespace VelkoEngine;

/// <summary>Lets code that turns an <see cref="IRotation3D"/> turn a scene object.</summary>
public sealed class EngineTransformRotationWrapper(Transform transform) : IRotation3D
{
    public Quaternion _pQuaternion
    {
        get => transform.Rotation;
        set => transform.Rotation = value;
    }

    public Vector3 _pRight
    {
        get => transform.Right;
        set => _pQuaternion = new Rotation3d(transform) { _pRight = value }._pQuaternion;
    }

    public Vector3 _pUp
    {
        get => transform.Up;
        set => _pQuaternion = new Rotation3d(transform) { _pUp = value }._pQuaternion;
    }

    public Vector3 _pForward
    {
        get => transform.Forward;
        set => _pQuaternion = new Rotation3d(transform) { _pForward = value }._pQuaternion;
    }
}
