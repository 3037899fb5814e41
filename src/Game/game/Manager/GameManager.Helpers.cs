/*
 * Holds the list of travelling helpers and answers questions about who is free, working or driving
 * the raft. A newly saved helper passes through three steps: the raft takes its nav agent,
 * AddHelper lists it and raises _OnHelpersChanged, and the raft is told of the rescue. The
 * searches for a free helper use the raft's own list at home and _helpersWithPlayer elsewhere,
 * whereas the counts and station checks read _helpersWithPlayer wherever the player is.
 */
using EBehaviour = Driftdeck.Characters.BehaviourBase.EBehaviour;

namespace Driftdeck.Game;

// The helpers who travel with the player.
public partial class GameManager
{
    private const float HELPER_SPAWN_RADIUS = GlobalDefines.TILE_SIZE * 0.618f;
    private const float HELPER_SPAWN_EFFECT_SECONDS = 5f;

    public Template _helperPrefab = null!;

    /// <summary>A helper template for each of the survivors' looks, in the order the save numbers them.</summary>
    public Template[] _helperLookPrefabs = [];
    public Template? _spawnHelperFX;

    /// <summary>Raised when a helper joins or takes up a station.</summary>
    public static event Action? _OnHelpersChanged;

    /// <summary>
    /// The order matters: the departure takes those at the front, and the arrival treats the first
    /// ones as returning. Being static, the list is not tied to one scene or manager.
    /// </summary>
    public static List<CharacterBase> _helpersWithPlayer { get; } = [];

    public static List<CharacterBase> _pHelpersOnRaft => _helpersWithPlayer;

    /// <summary>
    /// Makes a helper at the player, in the look given or a new one; it belongs to no raft and no list yet.
    /// </summary>
    public static CharacterBase SpawnHelper(bool spawnFX, int look = HelperLooks.NONE)
    {
        Vector3 position = _player._pPosition;
        if (spawnFX)
        {
            // The effect also scatters the helper, up to 0.618 of a tile from the player in any
            // direction, height included. Without it the helper appears exactly at the player, who
            // must exist either way.
            position += Rng.InsideUnitSphere * HELPER_SPAWN_RADIUS;
            _pInstance.PlayHelperSpawnEffect(position);
        }

        Template[] looks = _pInstance._helperLookPrefabs;
        // An index outside the array falls back to the default prefab; with three looks, 0 to 2
        // pick a look and 3 or -1 do not.
        Template template = look >= 0 && look < looks.Length ? looks[look] : _pInstance._helperPrefab;
        return template.Instantiate(position, Quaternion.Identity).Require<CharacterBase>();
    }

    public static void AddHelperToRaft(CharacterBase helper, bool persistent) =>
        _pRaft.AddAgent(helper._navMeshAgent, persistent);

    /// <summary>
    /// Only lists the character; its agent must be given to the raft separately. Callers add each
    /// character once, since the list accepts duplicates and the counts would include them.
    /// </summary>
    public static void AddHelper(CharacterBase character)
    {
        if (ScreenGame._pInstance != null)
        {
            ScreenGame._pInstance.PulseHelpers();
        }

        _helpersWithPlayer.Add(character);
        _OnHelpersChanged?.Invoke();
    }

    /// <summary>
    /// A null helper is allowed and skips the counting, but a haven waiting in SAVE_HELPER is still
    /// released so that the raft moves on.
    /// </summary>
    public static void OnSaveHelper(CharacterBase? helper)
    {
        if (helper != null)
        {
            AddHelperToRaft(helper, true);
            CountAsSaved(helper);
        }

        if (_currentSafeHaven != null && _currentSafeHaven._pState == SafeHaven.EState.SAVE_HELPER)
        {
            SwitchGameState(EGameState.MOVE_RAFT);
        }
    }

    public static void CheatAddHelperToRaft() => TakeAboardAsSaved(SpawnHelper(false));

    public static void HelperAssignmentChanged() => _OnHelpersChanged?.Invoke();

    /// <summary>Finds the first helper who is just walking about.</summary>
    public static bool TryGetFreeHelper(out CharacterBase helper)
    {
        List<CharacterBase> candidates = IsAtHomeSafeArea() ? _pRaft._pHelpersOnRaft : _helpersWithPlayer;
        // The out value is null when nobody matches, despite its type, so callers must check the
        // result first.
        helper = candidates.Find(static candidate => candidate.GetBehaviour() == EBehaviour.HELPER_MOVE_ON_RAFT)!;
        return helper != null;
    }

    /// <summary>
    /// The helper a station would be given now: one walking about, else the first without a station, who may still
    /// be coming aboard.
    /// </summary>
    public static CharacterBase? FindHelperToAssign()
    {
        if (TryGetFreeHelper(out CharacterBase helper))
        {
            return helper;
        }

        List<CharacterBase> candidates = IsAtHomeSafeArea() ? _pRaft._pHelpersOnRaft : _helpersWithPlayer;
        // Whoever is found here may be in the middle of another behaviour; null means that all
        // have stations.
        return candidates.Find(static candidate => candidate._workTile == null);
    }

    /// <summary>Counts the helpers who have no station, whatever they are doing.</summary>
    public static int GetNumFreeHelpers()
    {
        int count = 0;
        foreach (CharacterBase helper in _helpersWithPlayer)
        {
            count += helper._workTile == null ? 1 : 0;
        }

        return count;
    }

    public static bool IsHelperWorkingTile(Tile? tile)
    {
        foreach (CharacterBase helper in _helpersWithPlayer)
        {
            // Helpers without a station have a null _workTile, so without the null check a null
            // tile would match each of them.
            if (tile != null && helper._workTile == tile)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Compares stations with all helpers, busy or not: three unlocked assigner tiles and two
    /// helpers give true, three and three give false.
    /// </summary>
    public static bool IsHelperRequiredOnRaft() =>
        UnlockedTiles.Count(tile => tile.Carries<HelperAssigner>()) > _helpersWithPlayer.Count;

    public static bool IsAnyOtherCharacterPoweringRaft(CharacterBase requestingCharacter)
    {
        // The player counts by his behaviour alone, while a helper counts only when the wheel he
        // holds is in its SPIN state.
        if (_player != null && _player != requestingCharacter && _player.GetBehaviour() == EBehaviour.POWERING_WHEEL)
        {
            return true;
        }

        return _helpersWithPlayer.Exists(helper =>
            helper != requestingCharacter
            && helper._raftWheel != null
            && helper._raftWheel._pState == RaftWheel.EState.SPIN);
    }

    /// <summary>
    /// SaveAndReload drops the raft and the tiles together, so a null raft means there are no tiles
    /// to search.
    /// </summary>
    public static bool IsAnyJetEnginePoweringRaft() =>
        _raft != null && Array.Exists(AllTiles, static tile => tile._pIsUnlocked && tile.Get<JetEngine>() != null);

    public static CharacterBase? FindInactiveHelperOnRaft() => CharacterOf(_pRaft.GetFirstHelperAgentInactive());

    public static CharacterBase? FindActiveHelperOnRaft() => CharacterOf(_pRaft.GetFirstHelperAgent());

    public static void TakeHelperToNextLevel()
    {
        // Set even when no active helper is found; the departure limits the count to the length of
        // the list.
        _pRaft._helpersTakenToNextLevelCount = 1;
        CharacterBase? helper = FindActiveHelperOnRaft();
        if (helper != null)
        {
            // First, where the departure looks for those who board with the player.
            _helpersWithPlayer.Insert(0, helper);
            Save();
        }
    }

    private static CharacterBase? CharacterOf(NavAgent? agent) => agent != null ? agent.Get<CharacterBase>() : null;

    private static void WalkOnRaft(CharacterBase helper, bool persistent)
    {
        // The agent joins the raft before the behaviour that walks on it begins.
        AddHelperToRaft(helper, persistent);
        helper.TryStartBehaviour(EBehaviour.HELPER_MOVE_ON_RAFT);
    }

    private static void TakeAboardAsSaved(CharacterBase helper)
    {
        WalkOnRaft(helper, true);
        CountAsSaved(helper);
    }

    private static void CountAsSaved(CharacterBase helper)
    {
        AddHelper(helper);
        _pRaft.OnSaveHelper(helper);
    }

    private void PlayHelperSpawnEffect(Vector3 position)
    {
        if (_spawnHelperFX != null)
        {
            SceneObject effect = _spawnHelperFX.Instantiate(position, Quaternion.Identity);
            // Adding two random draws makes middling sizes commoner than the smallest and largest.
            effect.Transform.LocalScale = Vector3.One * (1f + Rng.Value + Rng.Value);
            effect.Destroy(HELPER_SPAWN_EFFECT_SECONDS);
        }
    }
}
