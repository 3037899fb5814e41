namespace VelkoEngine;

/// <summary>A snapshot of a camera's pose and lens.</summary>
public sealed class CameraState
{
    public const string LOG_TAG = "[CameraState] ";

    public CameraState(CameraState sourceState) => CopyFrom(sourceState);

    public CameraState(Camera camera) => CopyFrom(camera);

    public Vector3 _pPosition { get; set; }
    public Quaternion _pRotation { get; set; }
    public float _pNearClip { get; set; }
    public float _pFarClip { get; set; }
    public float _pFieldOfView { get; set; }

    public static implicit operator CameraState(Camera camera) => new(camera);

    public void CopyFrom(CameraState sourceState)
    {
        (_pPosition, _pRotation) = (sourceState._pPosition, sourceState._pRotation);
        (_pNearClip, _pFarClip) = (sourceState._pNearClip, sourceState._pFarClip);
        _pFieldOfView = sourceState._pFieldOfView;
    }

    public void CopyFrom(Camera camera)
    {
        (_pPosition, _pRotation) = (camera.Transform.Position, camera.Transform.Rotation);
        (_pNearClip, _pFarClip, _pFieldOfView) = (camera.Near, camera.Far, camera.FieldOfView);
    }

    public void CopyTo(Camera camera)
    {
        (camera.Transform.Position, camera.Transform.Rotation) = (_pPosition, _pRotation);
        (camera.Near, camera.Far, camera.FieldOfView) = (_pNearClip, _pFarClip, _pFieldOfView);
    }

    /// <summary>Sets this snapshot between two others, and never beyond them.</summary>
    public void Lerp(CameraState startState, CameraState endState, float t)
    {
        _pPosition = Maths.Lerp(startState._pPosition, endState._pPosition, t);
        _pRotation = Maths.Slerp(startState._pRotation, endState._pRotation, t);
        _pNearClip = Maths.Lerp(startState._pNearClip, endState._pNearClip, t);
        _pFarClip = Maths.Lerp(startState._pFarClip, endState._pFarClip, t);
        _pFieldOfView = Maths.Lerp(startState._pFieldOfView, endState._pFieldOfView, t);
    }
}
