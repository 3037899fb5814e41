using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game;

// Placing the next safe haven ahead of the raft. The count is stored as each haven is placed, and with the level's
// order it lets a restart go on with the next haven of the voyage instead of meeting the last one again; a haven the
// player had not yet dealt with when the game stopped gave nothing, and is met again.
public partial class GameManager
{
    private const float FIRST_HAVEN_DISTANCE = 60f;

    public float _safeHavenDist;
    public Template[] _safeHavensFtue = [];
    public float[] _safeHavenDistsFtue = [];

    private readonly HavenOrder _safeHavenIndexs = new();

    public static SafeHaven? _currentSafeHaven { get; private set; }

    /// <summary>Havens placed since the game began or the last return home.</summary>
    public static int _safeHavenSpawnCount
    {
        get;
        private set
        {
            field = value;
            SaveDataFacade.SetInt(SK_SAFE_HAVEN_COUNT, value);
        }
    }

    public static int _currentSafeHavenIndex { get; private set; }

    public static SafeHaven? _pCurrentSafeHaven
    {
        get => _currentSafeHaven;
        set => _currentSafeHaven = value;
    }

    public static int _pSafeHavenSpawnCount => _safeHavenSpawnCount;

    public static int _pSafeHavenFtueIndex { get; set; }

    public static bool _pBlockHavenSpawning { get; set; }

    public static void SpawnSafeHaven() => _pInstance.SpawnHaven();

    public static void RemoveSafeHaven()
    {
        if (_currentSafeHaven != null)
        {
            _currentSafeHaven.SceneObject.Destroy();
            _currentSafeHaven = null;
        }
    }

    private void SpawnHaven()
    {
        if (_pBlockHavenSpawning)
        {
            return;
        }

        (Template? template, float distance) = FtueController._isFtueActive && _currentStage == 0
            ? (_safeHavensFtue[_pSafeHavenFtueIndex], _safeHavenDistsFtue[_pSafeHavenFtueIndex])
            : (DrawHavenTemplate(), _safeHavenSpawnCount == 0 ? FIRST_HAVEN_DISTANCE : _safeHavenDist);
        if (template == null)
        {
            return;
        }

        _currentSafeHaven = template.Instantiate().Require<SafeHaven>();
        bool forceFtueArrows = FtueController.ShouldShowFtueArrows(true);
        _safeHavenSpawnCount++;
        SaveDataFacade.SetBool(SK_SAFE_HAVEN_UNTOUCHED, true);

        _currentSafeHaven.OnSpawn(_pRaft.Transform.Position.Z + distance, forceFtueArrows);
    }

    private Template? DrawHavenTemplate()
    {
        Template[] templates = _currentRaftParams._safeHavenPrefabs;
        if (templates.Length == 0)
        {
            return null;
        }

        _currentSafeHavenIndex = _safeHavenIndexs.TemplateFor(_safeHavenSpawnCount, templates.Length);
        return templates[_currentSafeHavenIndex];
    }

    /// <summary>The player has stepped onto the haven ahead, chosen what to do with it, or taken from it.</summary>
    public static void OnHavenTouched() => SaveDataFacade.SetBool(SK_SAFE_HAVEN_UNTOUCHED, false);

    private static void LoadHavenCount()
    {
        int placed = Math.Max(0, SaveDataFacade.GetInt(SK_SAFE_HAVEN_COUNT, 0));
        bool isLastUntouched = SaveDataFacade.GetBool(SK_SAFE_HAVEN_UNTOUCHED, false);
        _safeHavenSpawnCount = isLastUntouched ? Math.Max(0, placed - 1) : placed;
    }
}
