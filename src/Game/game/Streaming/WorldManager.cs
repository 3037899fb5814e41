/*
 * Keeps a short strip of pooled terrain under the raft and shifts the world back along z when the
 * strip has run far enough. Init lays the strip and starts Stream, which swaps the section left
 * behind for one ahead and starts ResetOrigin once _currentZPos reaches _zResetPos. A reset moves
 * the registered members first, then loose particle effects, tweens and cameras. Init reads the
 * current biome, so OnCreate puts it off until _OnInitialised if the game manager is not ready.
 */
using EGameState = Driftdeck.Game.GameManager.EGameState;

namespace Driftdeck.Game;

/// <summary>Lays endless terrain ahead of the raft and pulls the world back before its numbers grow large.</summary>
public partial class WorldManager : VelkoMonoSingleton<WorldManager>
{
    public const float GROUND_LEVEL = GlobalDefines.GROUND_LEVEL;
    private const int SECTIONS_IN_STRIP = 3;
    private const float SECONDS_BETWEEN_CHECKS = 0.5f;

    /// <summary>A whole multiple of the section length.</summary>
    public float _zResetPos;
    /// <summary>
    /// Used both as the spacing of the sections along z and as the measure for leaving one behind.
    /// </summary>
    public float _terrainSize;

    private static readonly List<IWorldResetMember> _worldResetMembers = [];

    private readonly List<SceneObject> _activeTerrainSections = [];
    /// <summary>
    /// The z at which the newest section was laid, not the raft's own position.
    /// </summary>
    private float _currentZPos;
    private SceneObject? _startTerrain;

    public static event Action? _OnWorldResetBegin;

    /// <summary>Raised at the end of the frame in which the world was moved.</summary>
    public static event Action? _OnWorldResetEnd;

    private static bool IsStreamingPaused => GameManager._player == null || GameManager._gameState
        is EGameState.OPENING_CUTSCENE
        or EGameState.HELICOPTER_ARRIVE_HOME_SAFE_AREA
        or EGameState.HELICOPTER_LEAVE_HOME_SAFE_AREA;

    public static void RegisterWorldResetMember(IWorldResetMember member)
    {
        // A member listed twice would be moved twice in one reset.
        if (!_worldResetMembers.Contains(member))
        {
            _worldResetMembers.Add(member);
        }
    }

    public static void UnRegisterWorldResetMember(IWorldResetMember member) => _worldResetMembers.Remove(member);

    public void Init()
    {
        Template start = GameManager._currentBiomeParams._startTerrain;
        // With a section length of 20 the start piece lies at -20 and the strip at 0, 20 and 40,
        // which leaves _currentZPos at 40.
        _startTerrain = start.Instantiate(OnGround(-_terrainSize), Quaternion.Identity);
        for (int i = 0; i < SECTIONS_IN_STRIP; i++)
        {
            SpawnTerrain(i * _terrainSize);
        }

        StartRoutine(Stream());
    }

    public void SpawnTerrain(float zPos)
    {
        // The position advances even if the pool has no section to give, so the strip then has a
        // gap and the next section still lands in its proper place.
        _currentZPos = zPos;
        SceneObject? section = GameManager._currentBiomeParams.AllocateFromPool();
        if (section != null)
        {
            section.Transform.Position = OnGround(zPos);
            _activeTerrainSections.Add(section);
        }
    }

    public void RemoveOldestTerrain()
    {
        // Needs at least one active section, which Stream makes sure of through
        // IsOldestSectionLeftBehind.
        GameManager._currentBiomeParams.ReturnToPool(_activeTerrainSections[0]);
        _activeTerrainSections.RemoveAt(0);
        if (_startTerrain != null)
        {
            _startTerrain.Destroy();
        }
    }

    public void ResetWorld() => StartRoutine(ResetOrigin());

    protected override void OnCreate()
    {
        base.OnCreate();
        if (GameManager._isInitialised && !GameManager.IsAtHomeSafeArea())
        {
            Init();
        }
        else
        {
            GameManager._OnInitialised += Init;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameManager._OnInitialised -= Init;
        // The list and the events are static and would outlive the scene, so they are emptied here
        // to keep the next scene from calling into this one's objects.
        _worldResetMembers.Clear();
        _OnWorldResetBegin = null;
        _OnWorldResetEnd = null;
    }

    private static Vector3 OnGround(float z) => new(0f, GROUND_LEVEL, z);

    private IEnumerator Stream()
    {
        // The level is drawn once under the black overlay before that lifts.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        ScreenOverlayFadeToBlack._pInstance.FadeInIfShowing();

        var pause = Wait.Seconds(SECONDS_BETWEEN_CHECKS);
        // Reaching either state ends the routine for good, and only Init starts another.
        while (GameManager._gameState is not (EGameState.HELICOPTER_RESCUE or EGameState.HOME_SAFE_AREA))
        {
            if (IsStreamingPaused)
            {
                // While paused the state is looked at every frame, so streaming resumes without
                // waiting out the half second.
                yield return null;
                continue;
            }

            if (IsOldestSectionLeftBehind())
            {
                RemoveOldestTerrain();
                SpawnTerrain(_currentZPos + _terrainSize);
            }

            if (_currentZPos >= _zResetPos)
            {
                ResetWorld();
            }

            yield return pause;
        }
    }

    /// <summary>
    /// Squares are compared to avoid a square root. With a length of 20 the limit is 200, which is
    /// a distance of about 14.1 from the player.
    /// </summary>
    private bool IsOldestSectionLeftBehind() =>
        _activeTerrainSections.Count > 0
        && Vector3.DistanceSquared(_activeTerrainSections[0].Transform.Position, GameManager._player._pPosition)
        >= _terrainSize * _terrainSize * 0.5f;

    private void MoveWorldBack()
    {
        // Positions are noted before the members move, so that the loop below can tell which
        // effects were carried along. Effects under a canvas are left out, as they belong to the
        // interface.
        var effects = Scene.FindAll<ParticleEmitter>()
            .FindAll(effect => effect.GetInParent<Canvas>() == null)
            .ConvertAll(effect => (effect.Transform, effect.Transform.Position));
        // The loop runs over a copy, so a member may register or unregister while it is being
        // moved.
        foreach (IWorldResetMember member in _worldResetMembers.ToArray())
        {
            member.ResetWorldPosition(_zResetPos);
        }

        // Splashes and hits play where they happened, under no member that would take them along.
        foreach ((Transform effect, Vector3 position) in effects)
        {
            if (effect.Position == position)
            {
                effect.Position += Vector3.Back * _zResetPos;
            }
        }
    }

    private IEnumerator ResetOrigin()
    {
        _OnWorldResetBegin?.Invoke();
        Vector3 before = GameManager._player._pPosition;
        MoveWorldBack();
        // This fits only if the newest section stood exactly at _zResetPos, hence the whole
        // multiple. With a length of 20 and a reset at 100, a section at 100 comes back to 0 and
        // the next is laid at 20.
        _currentZPos = 0f;
        Tweens.ShiftWorld(Vector3.Back * _zResetPos);
        // The cameras get the distance that the player really moved, measured around the shift, so
        // the view of the player stays the same.
        GameManager.WarpCameras(GameManager._player._pPosition - before);
        yield return Wait.EndOfFrame;
        _OnWorldResetEnd?.Invoke();
    }
}
