namespace Driftdeck.Engine.Timing;

/// <summary>The order of a frame. The host steps it sixty times a second, whatever the display's rate.</summary>
public static class FrameLoop
{
    public const float StepSeconds = 1f / 60;

    /// <param name="draw">The host's drawing, for the frames that it shows.</param>
    public static void Step(Action? draw = null)
    {
        MainThread.Claim();
        Clock.BeginFrame();
        Scene.RunPendingLoad();
        Lifecycle.RunFirstFrames();

        ReadInput();
        StepPhysics();
        Update();
        LateUpdate();
        Visibility.Refresh();
        PrepareInterface();
        draw?.Invoke();

        Routines.Resume(WaitKind.EndOfFrame);
        Lifecycle.DestroyDue();
    }

    private static void ReadInput()
    {
        Input.BeginFrame();
        UIEvents.Dispatch();
        Joystick.ReadKeyboard();
    }

    private static void PrepareInterface()
    {
        UITree.ArrangeOverlays();
        Gui.BeginPass();
        Lifecycle.RunGuis();
        Gui.EndPass();
    }

    private static void StepPhysics()
    {
        while (Clock.NextPhysicsStep())
        {
            Lifecycle.RunPhysicsSteps();
            Contacts.Step();
            Routines.Resume(WaitKind.PhysicsStep);
            Lifecycle.RunFirstFrames();
        }
    }

    private static void Update()
    {
        Lifecycle.RunUpdates();
        Routines.Resume(WaitKind.Frame);
        Routines.Resume(WaitKind.GameTime);
        Routines.Resume(WaitKind.RealTime);
        DelayedCalls.RunDue();
        MainThread.RunContinuations();
        Tweens.Step();
        Animator.StepAll();
        NavAgent.StepAll();
    }

    private static void LateUpdate()
    {
        Lifecycle.RunFirstFrames();
        Lifecycle.RunLateUpdates();
        CameraDirector.StepAll();
    }
}
