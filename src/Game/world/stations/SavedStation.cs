namespace Driftdeck.World;

/// <summary>A station on a tile's own object that stores its state for one level, keyed by its place.</summary>
public abstract class SavedStation : Component
{
    protected const string PILE_SUFFIX = "res";
    protected const string PRIMED_SUFFIX = "primed";
    protected const string MAGNET_KEY_PREFIX = "m_";
    private const string KEY_PREFIX = "c_";
    private const string TIMER_SUFFIX = "t";

    private Tile? _tile;

    public string _pSaveKey { get; set; } = "";

    /// <summary>The station's clock; what it counts is the station's own business.</summary>
    public float _pTimer { get; protected set; }

    protected virtual string KeyPrefix => KEY_PREFIX;

    /// <summary>The suffix of the one value that the station stores beside its timer.</summary>
    protected abstract string StateSuffix { get; }

    protected bool IsTileOpen => _tile != null && _tile._pIsInitialised && _tile._pIsUnlocked;

    protected override void OnCreate()
    {
        _tile = Get<Tile>();

        Vector3 place = Transform.LocalPosition;
        _pSaveKey = PlaceKey(KeyPrefix, (int)place.X, (int)place.Z);
        Load();
        SaveDataFacade._pOnSave += Save;
    }

    protected override void OnDestroy() => SaveDataFacade._pOnSave -= Save;

    public void Load()
    {
        _pTimer = SaveDataFacade.GetFloat(_pSaveKey + TIMER_SUFFIX, 0f);
        LoadState(_pSaveKey + StateSuffix);
    }

    public void Save()
    {
        SaveDataFacade.SetFloat(_pSaveKey + TIMER_SUFFIX, _pTimer);
        SaveState(_pSaveKey + StateSuffix);
    }

    /// <summary>Forgets the level's state for good: the saves that follow must not write it back.</summary>
    public virtual void DeleteSaveData()
    {
        SaveDataFacade._pOnSave -= Save;
        SaveDataFacade.DeleteKey(_pSaveKey + StateSuffix);
        SaveDataFacade.DeleteKey(_pSaveKey + TIMER_SUFFIX);
    }

    /// <summary>Every key that a station of any kind standing at that place may have stored.</summary>
    internal static IEnumerable<string> SaveKeysAt(int x, int z) =>
        from prefix in new[] { KEY_PREFIX, MAGNET_KEY_PREFIX }
        from suffix in new[] { TIMER_SUFFIX, PILE_SUFFIX, PRIMED_SUFFIX }
        select PlaceKey(prefix, x, z) + suffix;

    private static string PlaceKey(string prefix, int x, int z) => FormattableString.Invariant($"{prefix}{x}{z}");

    protected abstract void LoadState(string key);

    protected abstract void SaveState(string key);
}
