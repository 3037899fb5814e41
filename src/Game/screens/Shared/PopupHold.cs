namespace Driftdeck.Screens;

/// <summary>The hold that some popups put on the game. It is a flag, not a count: the first release ends it.</summary>
public static class PopupHold
{
    public static void Take() => Set(true);

    public static void Release() => Set(false);

    /// <summary>Also lets the oldest of the edition's waiting popups open.</summary>
    public static void ReleaseAndResumeQueue()
    {
        Release();
        QueueManager.I.ShowQueueActionScreens();
    }

    private static void Set(bool isHeld)
    {
        SdkController.creatYsAD(isHeld);
        GameManager.IsShowScress = isHeld;
    }
}
