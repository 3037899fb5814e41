namespace Driftdeck.Util;

/// <summary>Makes its object follow another, each axis of position and rotation by its own rule.</summary>
public class SmoothedTransform : Component
{
    public const string LOG_TAG = "[SmoothedTransform] ";

    private const float HALF_TURN = 180;
    private const float FULL_TURN = 360;

    public Transform? _targetTransform;
    public EUpdateType _updateType;
    public SmoothingSpec _smoothingSpecPosX;
    public SmoothingSpec _smoothingSpecPosY;
    public SmoothingSpec _smoothingSpecPosZ;
    public SmoothingSpec _smoothingSpecRotX;
    public SmoothingSpec _smoothingSpecRotY;
    public SmoothingSpec _smoothingSpecRotZ;

    /// <summary>How one axis follows.</summary>
    public enum ESmoothingType
    {
        IGNORE,
        NO_SMOOTH,

        /// <summary>Closes a fixed fraction of the gap in every step.</summary>
        EXP,

        /// <summary>Halves the gap in a fixed time.</summary>
        LAMBDA,
    }

    public static float SmoothLinear(
        float valueCurrent, float valueTarget, ESmoothingType smoothType, float smoothParam, float dt) =>
        smoothType switch
        {
            ESmoothingType.LAMBDA => MathHelper.LambdaApproach(valueCurrent, valueTarget, smoothParam, dt),
            ESmoothingType.EXP => valueCurrent - (valueCurrent - valueTarget) * smoothParam,
            ESmoothingType.NO_SMOOTH => valueTarget,
            _ => valueCurrent,
        };

    /// <summary>In degrees, the short way round; the result may lie outside 0 to 360.</summary>
    public static float SmoothAngular(
        float valueCurrent, float valueTarget, ESmoothingType smoothType, float smoothParam, float dt)
    {
        // The remainder first, so that even a huge angle takes at most one more turn.
        var gap = (valueCurrent - valueTarget) % FULL_TURN;
        while (gap > HALF_TURN)
        {
            gap -= FULL_TURN;
        }

        while (gap < -HALF_TURN)
        {
            gap += FULL_TURN;
        }

        return SmoothLinear(gap, 0, smoothType, smoothParam, dt) + valueTarget;
    }

    public void SetTarget(Transform? newTarget) => _targetTransform = newTarget;

    public void DoSmoothing(float dt)
    {
        if (_targetTransform == null)
        {
            return;
        }

        var (position, targetPosition) = (Transform.Position, _targetTransform.Position);
        var (angles, targetAngles) = (Transform.EulerAngles, _targetTransform.EulerAngles);
        Transform.Position = new Vector3(
            _smoothingSpecPosX.Slide(position.X, targetPosition.X, dt),
            _smoothingSpecPosY.Slide(position.Y, targetPosition.Y, dt),
            _smoothingSpecPosZ.Slide(position.Z, targetPosition.Z, dt));
        Transform.EulerAngles = new Vector3(
            _smoothingSpecRotX.Turn(angles.X, targetAngles.X, dt),
            _smoothingSpecRotY.Turn(angles.Y, targetAngles.Y, dt),
            _smoothingSpecRotZ.Turn(angles.Z, targetAngles.Z, dt));
    }

    protected override void OnUpdate() => StepIf(EUpdateType.UPDATE);

    protected override void OnPhysicsStep() => StepIf(EUpdateType.FIXED_UPDATE);

    protected override void OnLateUpdate() => StepIf(EUpdateType.LATE_UPDATE);

    private void StepIf(EUpdateType moment)
    {
        if (_updateType == moment)
        {
            DoSmoothing(Clock.Delta);
        }
    }

    /// <summary>The rule for one axis, with its fraction or its half-life in seconds.</summary>
    public readonly record struct SmoothingSpec(ESmoothingType _type, float _param = 0)
    {
        internal float Slide(float from, float to, float dt) => SmoothLinear(from, to, _type, _param, dt);

        internal float Turn(float from, float to, float dt) => SmoothAngular(from, to, _type, _param, dt);
    }
}
