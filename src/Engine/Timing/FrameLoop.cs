namespace Driftdeck.Engine.Timing;

/// <summary>The order of a frame. The host steps it sixty times a second, whatever the display's rate.</summary>
public static class FrameLoop
{
    public const float StepSeconds = 1f / 60;

    /// <summary>
    /// While set, the game's frames wait as they do out of focus. Only input, drawing and the updates of the
    /// components beneath this object go on.
    /// </summary>
    public static SceneObject? Modal { get; set; }

    /// <summary>Set by a host that has fallen behind, during the frames that it steps but will never show.</summary>
    public static bool IsCatchingUp { get; set; }

    /// <param name="draw">The host's drawing, for the frames that it shows.</param>
    public static void Step(Action? draw = null)
    {
        MainThread.Claim();
        if (Modal != null)
        {
            StepModal(Modal.Transform, draw);
            return;
        }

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

    private static void StepModal(Transform modal, Action? draw)
    {
        Clock.BeginHeldFrame();
        ReadInput();
        Lifecycle.RunUpdatesBeneath(modal);
        PrepareInterface();
        draw?.Invoke();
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
