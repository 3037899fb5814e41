namespace Driftdeck.Game;

// Placing the next safe haven ahead of the raft.
public partial class GameManager
{
    private const float FIRST_HAVEN_DISTANCE = 60f;

    public float _safeHavenDist;
    public Template[] _safeHavensFtue = [];
    public float[] _safeHavenDistsFtue = [];

    private readonly List<int> _safeHavenIndexs = [];

    public static SafeHaven? _currentSafeHaven { get; private set; }

    /// <summary>Havens placed since the launch or the last return home.</summary>
    public static int _safeHavenSpawnCount { get; private set; }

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
        if (_safeHavenIndexs.Count > 0 && _safeHavenSpawnCount % _safeHavenIndexs.Count == 0)
        {
            _safeHavenIndexs.Shuffle();
        }

        _currentSafeHaven.OnSpawn(_pRaft.Transform.Position.Z + distance, forceFtueArrows);
    }

    private Template? DrawHavenTemplate()
    {
        Template[] templates = _currentRaftParams._safeHavenPrefabs;
        if (templates.Length == 0)
        {
            return null;
        }

        if (_safeHavenIndexs.Count == 0)
        {
            _safeHavenIndexs.AddRange(Enumerable.Range(0, templates.Length));
            _safeHavenIndexs.Shuffle();
        }

        _currentSafeHavenIndex = _safeHavenIndexs[_safeHavenSpawnCount % _safeHavenIndexs.Count];
        return templates[_currentSafeHavenIndex];
    }
}
