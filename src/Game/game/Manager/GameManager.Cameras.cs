/*
 * Selects a virtual camera by priority, aims cameras at a target and shakes the active one. The
 * cameras in _cameraParams are handled by id, while _leftForDeadCamera has setters of its own that
 * do nothing when it is absent. A shake starts in ShakeCamera and is run down by
 * UpdateCameraShake, which share the static noise and remaining time.
 */
namespace Driftdeck.Game;

// Choosing, aiming and shaking the virtual cameras.
public partial class GameManager
{
    /// <summary>
    /// A shake of 2 seconds at frequency 1 becomes 1.5 seconds at 0.382.
    /// </summary>
    private const float LOW_FIDELITY_SHAKE_DURATION = 0.75f;
    private const float LOW_FIDELITY_SHAKE_FREQUENCY = 0.382f;

    public CameraParams[] _cameraParams = [];
    public VirtualCamera? _leftForDeadCamera;

    private static CameraDirector? _brain;
    /// <summary>
    /// The noise the shake began on, kept so that the same one is silenced even if another camera
    /// has become active meanwhile.
    /// </summary>
    private static CameraNoise? _channelPerlin;
    /// <summary>
    /// Seconds left of the shake; while above 0, new shakes are refused.
    /// </summary>
    private static float _shakeDuration;

    /// <summary>The ids of the virtual cameras.</summary>
    public enum ECamera
    {
        FOLLOW,
        WHEEL,
        OPENING_CUT_SCENE_1,
        OPENING_CUT_SCENE_2,
        RESCUE_CUT_SCENE_1,
        RESCUE_CUT_SCENE_2,
        RESCUE_CUT_SCENE_3,
        RESCUE_CUT_SCENE_4,
        OPENING_CUT_SCENE_3,
        HOOK,
    }

    public static void SwitchCamera(ECamera camera)
    {
        foreach (CameraParams entry in _pInstance._cameraParams)
        {
            entry._virtualCamera.Priority = entry._camera == camera ? 1 : 0;
        }
    }

    /// <summary>Looks at something else for a while; a new pan replaces a running one.</summary>
    public static void PanFollowCameraToTarget(Transform targetTrans, float holdTime)
    {
        GameManager manager = _pInstance;
        manager.AimCameras(targetTrans, ECamera.FOLLOW);
        // Without this, the earlier pan's return would cut the new one short: a second 3-second
        // pan begun 2 seconds into the first would end after 1.
        manager.CancelCall(manager.SetCameraFollowTarget);
        manager.CallLater(manager.SetCameraFollowTarget, holdTime);
    }

    public static void WarpCameras(Vector3 delta)
    {
        foreach (CameraParams entry in _pInstance._cameraParams)
        {
            entry._virtualCamera.OnTargetWarped(_player.Transform, delta);
        }

        // This camera follows a target of its own, so the warp is reported for that target and not
        // for the player.
        VirtualCamera? onRunaway = _pInstance._leftForDeadCamera;
        if (onRunaway != null && onRunaway.Follow != null)
        {
            onRunaway.OnTargetWarped(onRunaway.Follow, delta);
        }
    }

    /// <summary>Refused while a shake runs, so that frequent hits neither restart nor stack.</summary>
    public static void ShakeCamera(float intensity, float duration, float frequency)
    {
        // A shake also needs an active camera that has noise; otherwise the request is dropped,
        // not queued.
        if (_brain == null || _shakeDuration > 0f || _brain.Active == null || _brain.Active.Noise is not { } noise)
        {
            return;
        }

        if (IsLowFidelity)
        {
            duration *= LOW_FIDELITY_SHAKE_DURATION;
            frequency *= LOW_FIDELITY_SHAKE_FREQUENCY;
        }

        noise.Amplitude = intensity;
        noise.Frequency = frequency;
        _channelPerlin = noise;
        _shakeDuration = duration;
    }

    public void SetCameraFollowTarget()
    {
        // The delayed call from a pan can come when there is no player to aim at.
        if (_player != null)
        {
            AimCameras(_player.Transform, ECamera.FOLLOW, ECamera.WHEEL, ECamera.HOOK, ECamera.OPENING_CUT_SCENE_3);
        }
    }

    public void SetLeftForDeadCameraTarget(Transform? target)
    {
        if (_leftForDeadCamera != null)
        {
            _leftForDeadCamera.Follow = target;
        }
    }

    public void SetLeftForDeadCameraPriority(int priority)
    {
        if (_leftForDeadCamera != null)
        {
            _leftForDeadCamera.Priority = priority;
        }
    }

    public void SetLeftForDeadFov(float fov, float duration)
    {
        VirtualCamera? camera = _leftForDeadCamera;
        if (camera != null)
        {
            Tweens.Value(camera.FieldOfView, fov, duration, value => camera.FieldOfView = value, camera);
        }
    }

    private static void UpdateCameraShake()
    {
        if (_channelPerlin == null || _shakeDuration <= 0f)
        {
            return;
        }

        // Unscaled time lets the shake run out at its normal pace even while game time is slowed
        // or stopped.
        _shakeDuration -= Clock.UnscaledDelta;
        if (_shakeDuration <= 0f)
        {
            _channelPerlin.Amplitude = 0f;
        }
    }

    private void AimCameras(Transform target, params ECamera[] cameras)
    {
        // Cameras whose id is not listed keep their present target.
        foreach (CameraParams entry in _cameraParams.Where(entry => cameras.Contains(entry._camera)))
        {
            entry._virtualCamera.Follow = target;
            entry._virtualCamera.LookAt = target;
        }
    }
}
