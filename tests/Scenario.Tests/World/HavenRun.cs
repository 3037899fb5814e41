using static Driftdeck.Scenario.Tests.World.TestLevel;

namespace Driftdeck.Scenario.Tests.World;

/// <summary>
/// A voyage whose havens are the given sites, one after another, each docked at in turn. The first comes again last,
/// so that every site is met with another just left behind it.
/// </summary>
internal sealed class HavenRun(IReadOnlyList<Template> sites)
{
    private readonly Template[] _next = [sites[0]];

    public Setup Setup(Action<Raft> raft) => new()
    {
        HasHavens = true,
        Raft = raft,
        Manager = manager =>
        {
            manager._safeHavenDist = 36;
            Array.ForEach(manager._raftParams, each => each._safeHavenPrefabs = _next);
        },
    };

    /// <summary>Sails on to each haven, lets the raft settle there, and sails off again until it is behind.</summary>
    public void DockAtEach(Action<SafeHaven> docked, Action<SafeHaven>? left = null)
    {
        foreach (var following in sites.Skip(1).Append(sites[0]))
        {
            var haven = GameManager._currentSafeHaven!;
            _next[0] = following;
            Frames.Until(() => GameManager._pGameState == GameManager.EGameState.SAFE_HAVEN);
            Frames.Run(1.5f);
            docked(haven);

            TheRaft.Move();
            Frames.Until(() => GameManager._currentSafeHaven != haven);
            left?.Invoke(haven);
        }
    }
}
