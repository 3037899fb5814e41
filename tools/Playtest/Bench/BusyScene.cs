namespace Driftdeck.Playtest.Bench;

/// <summary>What the benchmark measures: a grown raft under way among the horde, with helpers at work.</summary>
internal static class BusyScene
{
    private const int Tiles = 15;
    private const int Workers = 2;

    // The horde is kept at 50, but those left behind take a moment to rise again ahead.
    private const int Zombies = 40;
    private const float PatienceSeconds = 3600;

    public static bool IsOn =>
        GameManager._isInitialised
        && GameManager._gameState == GameManager.EGameState.MOVE_RAFT
        && GameManager.IsRaftMoving()
        && ZombieManager._pInstance!._pZombies.Count >= Zombies;

    private static bool IsGrown =>
        (int)Session.Field("tilesUnlocked")! >= Tiles
        && GameManager._helpersWithPlayer.Count - GameManager.GetNumFreeHelpers() >= Workers;

    public static void Reach(Session session) => PlayUntil(session, () => IsOn && IsGrown);

    /// <summary>Lets the bot play until this many frames of it have been measured.</summary>
    public static void Measure(Session session, int frames)
    {
        session.Stats.Restart(() => IsOn);
        PlayUntil(session, () => session.Stats.Updates.Count >= frames);
    }

    public static void PlayUntil(Session session, Func<bool> isDone)
    {
        if (!session.Bot.PlayUntil(isDone, PatienceSeconds) || session.HasFailed)
        {
            throw new HostException($"The benchmark's game went wrong: {session.State().ToJsonString()}");
        }
    }
}
