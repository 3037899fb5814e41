namespace VelkoEngine.SaveData;

/// <summary>
/// Keeps what is made in play on the disk as it is made. The game asks for a save at each whole step (a goal passed,
/// a survivor aboard, a tile built, the beacon repaired, a purchase at home, a change of state such as docking,
/// take-off or landing), and the schedule makes it at the end of that frame, once the frame's other work is done.
/// Whatever trickles in between, hooked wood or a zombie's coin, waits at most <see cref="MOST_UNSAVED_SECS"/> of
/// play; and the frames that a video card holds back are no play, so what came before them is saved as they begin.
/// </summary>
public sealed class SaveSchedule : Component
{
    /// <summary>Half of the most that a kill without warning may cost, so that a gain made just after a save, with
    /// more coming in before the next, is still saved well inside it.</summary>
    public const float MOST_UNSAVED_SECS = 15f;

    private static SaveSchedule? _instance;
    private static float _unsavedSecs;
    private static bool _isStepTaken;

    /// <summary>The seconds of play since the last save pass, whatever made it.</summary>
    public static float _pUnsavedSecs => _unsavedSecs;

    /// <summary>A whole step has just been taken: it is saved at the end of this frame.</summary>
    public static void SaveAfterThisFrame() => _isStepTaken = true;

    /// <summary>
    /// Saves at the frame's end when a step was taken, when play has gone unsaved for too long, or when the game's
    /// frames are about to wait behind a card that holds them, as they wait on a loss of focus, which saves too.
    /// </summary>
    private static void OnFrameEnd(float frameSecs)
    {
        _unsavedSecs += frameSecs;
        if (_isStepTaken || _unsavedSecs >= MOST_UNSAVED_SECS || FrameLoop.Modal != null)
        {
            SaveDataFacade.Save();
        }
    }

    // Every pass counts, a close's or a level change's too, and a step taken during one is in it.
    private static void OnSave()
    {
        _unsavedSecs = 0f;
        _isStepTaken = false;
    }

    [LoadHook]
    private static void StartOnLoad()
    {
        SaveDataFacade._pOnSave += OnSave;
        new SceneObject(nameof(SaveSchedule)).Add<SaveSchedule>();
    }

    protected override void OnCreate()
    {
        if (this.TryBecomePersistentInstance(ref _instance))
        {
            StartRoutine(SaveAtFrameEnds());
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
        }
    }

    // After the frame's updates, routines, tweens and drawing, where a quit or a loss of focus would also fall.
    private static IEnumerator SaveAtFrameEnds()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            OnFrameEnd(Clock.UnscaledDelta);
        }
    }
}
