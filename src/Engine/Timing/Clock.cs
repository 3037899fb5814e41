namespace Driftdeck.Engine.Timing;

/// <summary>Every clock of the game. They advance only with frames, so a run repeats exactly.</summary>
public static class Clock
{
    public const float PhysicsDelta = 0.02f;

    private static double _sceneLoadTime;
    private static double _physicsTime;
    private static float _frameDelta;

    /// <summary>How fast game time passes; 0 stands it still.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    public static int Frame { get; private set; }

    /// <summary>Game time since the last frame or, inside a physics step, since the last step.</summary>
    public static float Delta => IsInPhysicsStep ? PhysicsDelta : _frameDelta;

    public static float UnscaledDelta => FrameLoop.StepSeconds;
    public static float Time => (float)PreciseTime;
    public static float UnscaledTime => (float)PreciseRealTime;
    public static float RealTime => (float)PreciseRealTime;
    public static float TimeSinceSceneLoad => (float)(PreciseTime - _sceneLoadTime);

    /// <summary>The system's date or, when the run was given a start date, that one plus real time.</summary>
    public static DateTime UtcNow => StartDate?.AddSeconds(PreciseRealTime) ?? DateTime.UtcNow;

    public static DateTime Now => UtcNow.ToLocalTime();

    public static double PreciseTime { get; private set; }
    public static double PreciseRealTime { get; private set; }

    internal static DateTime? StartDate { get; set; }
    internal static bool IsInPhysicsStep { get; private set; }

    /// <summary>Lets real time pass with no frame, as it does while the window is out of focus.</summary>
    public static void Idle(double seconds) => PreciseRealTime += seconds;

    internal static void BeginFrame()
    {
        Frame++;
        _frameDelta = FrameLoop.StepSeconds * Scale;
        PreciseTime += _frameDelta;
        PreciseRealTime += FrameLoop.StepSeconds;
    }

    internal static void BeginHeldFrame()
    {
        Frame++;
        _frameDelta = 0;
        PreciseRealTime += FrameLoop.StepSeconds;
    }

    internal static bool NextPhysicsStep()
    {
        IsInPhysicsStep = _physicsTime + PhysicsDelta <= PreciseTime;
        _physicsTime += IsInPhysicsStep ? PhysicsDelta : 0;
        return IsInPhysicsStep;
    }

    internal static void MarkSceneLoad() => _sceneLoadTime = PreciseTime;
}
