/*
 * Tracks the characters that walk the raft. AddAgent parents an agent to the raft, limits it to
 * the raft's own walkable surface and lists it; RemoveAgent unparents and unlists it. At the home
 * safe area an agent with the helper tag also sets off the overridable helper hooks, and a
 * persistent newcomer brings up the level bar for a while.
 */
namespace Driftdeck.World;

public partial class Raft
{
    private const float LEVEL_BAR_SECONDS = 4.5f;

    public int _level;
    public int _helpersAtHomeRaftCount;
    public int _helpersRoamingHomeRaftCount;
    public int _helpersVisitedTownHallCount;
    public int _helpersTakenToNextLevelCount;

    private readonly List<NavAgent> _agentsOnRaft = [];
    private readonly List<CharacterBase> _helpersOnRaft = [];
    private NavSurface? _navMeshSurface;

    /// <summary>The helpers taken aboard at home; empty on a level.</summary>
    public List<CharacterBase> _pHelpersOnRaft => _helpersOnRaft;

    public int GetNavMeshLayerMask()
    {
        // The surface is looked up on first use and then kept, so later calls only read its mask.
        if (_navMeshSurface == null)
        {
            _navMeshSurface = Require<NavSurface>();
        }

        return _navMeshSurface.Mask;
    }

    /// <summary>The walkable point of the deck nearest to a world point, if there is one within range.</summary>
    public bool TryGetDeckPoint(Vector3 near, float range, out Vector3 point) =>
        GameManager.TryGetValidPositionOnNavMesh(near, range, GetNavMeshLayerMask(), out point);

    /// <summary>Takes a character aboard. At home a <paramref name="persistent"/> helper is a new resident.</summary>
    public void AddAgent(NavAgent agent, bool persistent)
    {
        agent.Transform.SetParent(Transform);
        agent.AreaMask = GetNavMeshLayerMask();
        // A repeated call still renews the parent and the area mask, but stops here so that a
        // helper is not listed or counted twice.
        if (_agentsOnRaft.Contains(agent))
        {
            return;
        }

        _agentsOnRaft.Add(agent);
        if (!IsHomeHelper(agent))
        {
            return;
        }

        _helpersOnRaft.Add(agent.Require<Helper>());
        if (persistent)
        {
            OnAddHelperToHomeRaft();
            // Dropping the pending call restarts the wait: with a second helper 3 s after the
            // first, the bar hides 4.5 s after the second instead of 1.5 s.
            CancelCall(HideLevelBar);
            CallLater(HideLevelBar, LEVEL_BAR_SECONDS);
            ShowHelperOnLevelBar();
        }
    }

    public void RemoveAgent(NavAgent agent)
    {
        agent.Transform.SetParent(null);
        // Remove returns false for an agent that was not listed, so a second removal does not run
        // the hook again.
        if (_agentsOnRaft.Remove(agent) && IsHomeHelper(agent))
        {
            OnRemoveHelperFromHomeRaft();
        }
    }

    public NavAgent? GetFirstHelperAgent() => FindHelperAgent(isActive: true);

    public NavAgent? GetFirstHelperAgentInactive() =>
        GameManager.IsAtHomeSafeArea() ? FindHelperAgent(isActive: false) : null;

    public void HideLevelBar() => ScreenOverlayLevelBar._pInstance.EndIfShowing();

    public virtual void OnAddHelperToHomeRaft()
    {
    }

    public virtual void OnRemoveHelperFromHomeRaft()
    {
    }

    public virtual int HelpersRequiredForNextLevel() => 0;

    public virtual int HelpersRequiredForPrevLevel() => 0;

    protected static void ShowHelperOnLevelBar()
    {
        ScreenOverlayLevelBar? bar = ScreenOverlayLevelBar._pInstance;
        if (bar != null)
        {
            bar.PopUpIfHidden();
            bar.OnAddHelper();
        }
    }

    private NavAgent? FindHelperAgent(bool isActive)
    {
        foreach (NavAgent agent in _agentsOnRaft)
        {
            // Agents are tried in the order they came aboard, so the earliest match wins.
            if (agent != null
                && agent.SceneObject.IsActiveInHierarchy == isActive
                && agent.HasTag(GlobalDefines.TAG_HELPER))
            {
                return agent;
            }
        }

        return null;
    }

    private static bool IsHomeHelper(NavAgent agent) =>
        GameManager.IsAtHomeSafeArea() && agent.HasTag(GlobalDefines.TAG_HELPER);
}
