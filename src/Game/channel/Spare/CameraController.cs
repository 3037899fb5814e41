using System.Text;

namespace Driftdeck.Channel;

/// <summary>Lets two fingers zoom the main camera, and orbit it round the first thing it looked at.</summary>
public sealed class CameraController : Component
{
    /// <summary>Degrees of zoom for an inch of pinching.</summary>
    public const float scaleRate = 10;

    /// <summary>Degrees of orbit for a pixel of dragging.</summary>
    public const float moveRate = 0.2f;

    private const float SAME_WAY_MAX_ANGLE = 60;
    private const float OPPOSITE_MIN_ANGLE = 120;

    // No picture can be made beyond these.
    private const float MIN_FIELD_OF_VIEW = 1;
    private const float MAX_FIELD_OF_VIEW = 179;

    /// <summary>Collects what the controller makes of each frame's touches in <see cref="message"/>.</summary>
    public static bool DebugLog;

    private static CameraController? _inst;
    private static bool multiTouchEnableBak;

    /// <summary>Kept for the scenes that set it; the orbit follows the fingers alone.</summary>
    public static Quaternion targetRotation = Quaternion.Identity;

    private readonly StringBuilder sb = new();
    private Collider? currTargetCollider;
    private Camera? _mainCamera;

    // The camera hangs from the target's centre on these while it orbits.
    private Transform? posTarget;
    private Transform? posCamera;

    public delegate void CameraChangedHandler(Camera camera);

    public event CameraChangedHandler? OnCameraChanged;

    public static CameraController? inst => _inst;
    public static bool IsOperating { get; private set; }
    public static string message { get; private set; } = "";

    /// <summary>The field of view that the last zoom set; -1 before any.</summary>
    public static float fieldOfView_cam { get; private set; } = -1;

    public static bool isEnable
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            IsOperating = false;
            if (!value)
            {
                if (_inst != null)
                {
                    Input.MultiTouch = multiTouchEnableBak;
                }

                return;
            }

            multiTouchEnableBak = Input.MultiTouch;
            Input.MultiTouch = true;
            if (_inst == null)
            {
                new SceneObject(nameof(CameraController)).Add<CameraController>();
            }
        }
    }

    /// <summary>The main camera as of the last look for a target.</summary>
    public Camera? mainCamera => _mainCamera != null ? _mainCamera : _mainCamera = Camera.Main;

    public Transform? mainCameraTrans => mainCamera != null ? mainCamera.Transform : null;

    private StringBuilder? _pNotes => DebugLog ? sb : null;

    public void checkTouch()
    {
        IsOperating = false;
        if (Input.TouchCount < 2)
        {
            return;
        }

        _pNotes?.Clear().AppendLine($"Touches : {Input.TouchCount}");
        IsOperating = getCurrTarget();
        if (IsOperating)
        {
            analyseTouches(Input.GetTouch(0), Input.GetTouch(1));
        }
        else
        {
            _pNotes?.AppendLine("没有找到目标");
        }

        message = _pNotes?.ToString() ?? message;
    }

    /// <summary>Keeps what it found until that is destroyed; then looks again straight ahead of the camera.</summary>
    public bool getCurrTarget()
    {
        if (currTargetCollider != null)
        {
            return true;
        }

        (currTargetCollider, _mainCamera) = (null, null);
        if (mainCameraTrans.OrNull() is not { } eye || !Physics.Raycast(eye.Position, eye.Forward, out var hit))
        {
            return false;
        }

        currTargetCollider = hit.Collider;
        return true;
    }

    public void analyseTouches(Touch t1, Touch t2)
    {
        var angle = Maths.Angle(t1.Delta.XY0, t2.Delta.XY0);
        _pNotes?.AppendLine($"DeltaPositions : {t1.Delta}  {t2.Delta}").AppendLine($"Angle : {angle}");
        if (angle < SAME_WAY_MAX_ANGLE)
        {
            doMove(t1.Delta + t2.Delta);
        }
        else if (angle > OPPOSITE_MIN_ANGLE)
        {
            Pinch(t1, t2);
        }
    }

    /// <summary>In pixels; positive zooms in.</summary>
    public void doScale(float deltaScale)
    {
        _pNotes?.AppendLine($"doScale : {deltaScale}");
        if (mainCamera.OrNull() is { } camera)
        {
            var zoomed = camera.FieldOfView - deltaScale * scaleRate / Display.Dpi;
            fieldOfView_cam = camera.FieldOfView = Math.Clamp(zoomed, MIN_FIELD_OF_VIEW, MAX_FIELD_OF_VIEW);
            OnCameraChanged?.Invoke(camera);
        }
    }

    public void doMove(Vector2 deltaDir)
    {
        _pNotes?.AppendLine($"doMove : {deltaDir}");
        if (currTargetCollider == null || posTarget == null || posCamera == null)
        {
            return;
        }

        posTarget.Position = currTargetCollider.Bounds.Center;
        if (mainCamera.OrNull() is not { Transform: var eye } camera)
        {
            return;
        }

        posTarget.Rotation = eye.Rotation;
        (posCamera.Position, posCamera.Rotation) = (eye.Position, eye.Rotation);
        posTarget.Rotation *= Quaternion.Euler(new Vector3(-deltaDir.Y, deltaDir.X, 0) * moveRate);
        (eye.Position, eye.Rotation) = (posCamera.Position, posCamera.Rotation);
        OnCameraChanged?.Invoke(camera);
    }

    protected override void OnCreate()
    {
        if (!this.TryBecomePersistentInstance(ref _inst))
        {
            SceneObject.Destroy();
        }
    }

    protected override void OnFirstFrame()
    {
        posTarget = new SceneObject("target").Transform;
        posTarget.SetParent(Transform, keepWorldPose: false);
        posCamera = new SceneObject("posCamera").Transform;
        posCamera.SetParent(posTarget, keepWorldPose: false);
    }

    protected override void OnUpdate()
    {
        if (isEnable)
        {
            checkTouch();
        }
    }

    // Fingers that merely pass each other are no pinch.
    private void Pinch(Touch t1, Touch t2)
    {
        var offCourse = Maths.Angle(t1.Delta.XY0, (t2.Position - t1.Position).XY0);
        var travel = t1.Delta.Length() + t2.Delta.Length();
        if (offCourse > OPPOSITE_MIN_ANGLE)
        {
            doScale(travel);
        }
        else if (offCourse < SAME_WAY_MAX_ANGLE)
        {
            doScale(-travel);
        }
    }
}
