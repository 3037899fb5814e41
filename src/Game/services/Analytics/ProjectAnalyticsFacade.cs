/*
 * Collects what the player gathers, sells and unlocks, and how long is spent in levels and at
 * home. StaticInit subscribes to the resource, coin and tile events, and SetInMetaGameplay records
 * where the player is. That state decides which mode timer runs and whether a gain counts towards
 * the level. OnStageStart clears the level's counters, and coming home clears those of the sales.
 * Tile unlocks are sent out as events and also move the tutorial milestones on.
 */
namespace Driftdeck.Services;

/// <summary>Keeps the counters and timers that describe the player's progress, and reports tile unlocks.</summary>
public static partial class ProjectAnalyticsFacade
{
    /// <summary>
    /// Goes into the saved keys, so a change would cut the game off from the values stored so far.
    /// </summary>
    private const string SAVE_GROUP_ID = "PrAnFa";

    /// <summary>
    /// Keeps the order of insertion, so _pSupportedResourceTypes runs wood, rope, metal. It must
    /// stay above that property, since static initialisers in a file run from top to bottom.
    /// </summary>
    public static readonly IReadOnlyDictionary<GlobalDefines.EResourceType, string> RESOURCE_TYPE_NAMES =
        new OrderedDictionary<GlobalDefines.EResourceType, string>
        {
            [GlobalDefines.EResourceType.WOOD] = "Wood",
            [GlobalDefines.EResourceType.ROPE] = "Rope",
            [GlobalDefines.EResourceType.METAL] = "Metal",
        };

    private static readonly SafeTimer _totalAppTimer = new("PAF_TAT", paused: false, pauseForPopups: false);
    private static readonly SafeTimer _totalLevelModeTimer = new("PAF_TLMT", paused: true, pauseForPopups: false);
    private static readonly SafeTimer _totalMetaModeTimer = new("PAF_TMMT", paused: true, pauseForPopups: false);
    private static readonly SafeTimer _levelPlayTimer = new("PAF_LPT", paused: true, pauseForPopups: true);

    /// <summary>
    /// The keys go in as wood, metal, rope, coins, which is not the order of RESOURCE_TYPE_NAMES.
    /// Swapping two would swap their stored counts.
    /// </summary>
    private static readonly ResourceCounters _collectedInLevel = new("WCIL", "MCIL", "RCIL", "CCIL");
    private static readonly ResourceCounters _tradedInSafeArea = new("WSISA", "MSISA", "RSISA", "CEISA");

    /// <summary>No value until the game first reports where the player is.</summary>
    private static bool? _isInMetaGameplay;

    // Without a static constructor the fields wait for their first use, and the timers would miss the time until then.
    static ProjectAnalyticsFacade()
    {
    }

    public static IReadOnlyList<GlobalDefines.EResourceType> _pSupportedResourceTypes { get; } =
        [.. RESOURCE_TYPE_NAMES.Keys];

    public static string? _pCustomUserID => UserTrackingFacade._pUserID;
    /// <summary>
    /// While the state is null both this and _pIsInLevelGameplay are false, so one is not the
    /// opposite of the other.
    /// </summary>
    public static bool _pIsInMetaGameplay => _isInMetaGameplay == true;
    public static bool _pIsInLevelGameplay => _isInMetaGameplay == false;

    /// <summary>The player is at home.</summary>
    public static void SetInMetaGameplay() => SetInMetaGameplay(true);

    public static void SetInLevelGameplay() => SetInMetaGameplay(false);

    public static void SetInMetaGameplay(bool isInMetaGameplay)
    {
        // Null equals neither value, so the first report always gets through; a repeat of the
        // current state must not touch the timers or clear the sales.
        if (isInMetaGameplay == _isInMetaGameplay)
        {
            return;
        }

        // The field still holds the place being left, so the timer paused here is the old one. On
        // the first report neither branch runs, as no mode timer has been started.
        if (_pIsInLevelGameplay)
        {
            _totalLevelModeTimer.Pause();
        }
        else if (_pIsInMetaGameplay)
        {
            _totalMetaModeTimer.Pause();
            OnFtueProgression(EFtueProgressionStep.EXIT_SAFE_AREA_FIRST);
        }

        if (isInMetaGameplay)
        {
            _totalMetaModeTimer.Resume();
            OnFtueProgression(EFtueProgressionStep.SAFE_AREA_FIRST);
            // Sales are counted for one visit home, so each arrival starts from zero, including a
            // first report that the player is at home.
            _tradedInSafeArea.Reset();
        }
        else
        {
            _totalLevelModeTimer.Resume();
        }

        // Set last, because the branches above need the previous state.
        _isInMetaGameplay = isInMetaGameplay;
    }

    public static void OnStageStart(int stageNum)
    {
        _levelPlayTimer.Reset(false);
        // Stages count from 0, so 1 is the second level.
        if (stageNum == 1)
        {
            OnFtueProgression(EFtueProgressionStep.START_LEVEL_2);
        }

        _collectedInLevel.Reset();
        ClearRvWatchedInLevelCounts();
    }

    public static void OnStageComplete(int stageNum)
    {
        // The collected amounts are left alone here and stay readable until the next OnStageStart.
        _levelPlayTimer.Pause();
        ClearRvWatchedInLevelCounts();
    }

    public static void OnResourceSold(GlobalDefines.EResourceType resourceType, int resourceAmount, int coinsAmount)
    {
        // Adds up over the visit: 5 wood for 10 coins and then 3 for 6 leave 8 wood and 16 coins.
        _tradedInSafeArea[resourceType] += resourceAmount;
        _tradedInSafeArea._pCoins += coinsAmount;
    }

    public static int GetResourceCollectedInLevel(GlobalDefines.EResourceType type) => _collectedInLevel[type];

    public static void SetResourceCollectedInLevel(GlobalDefines.EResourceType type, int value) =>
        _collectedInLevel[type] = value;

    public static void Event(string Id) => EventContrl.Event("self_base", ("file_unlock", Id));

    /// <summary>
    /// Must run once only, since a second run would subscribe the handlers again and count each
    /// gain twice.
    /// </summary>
    [LoadHook]
    private static void StaticInit()
    {
        ResourceManager._OnResourceChanged += OnResourceChanged;
        CurrencyManager._OnCoinValueChanged += OnCoinsChanged;
        Tile._OnAnyTileUnlocked_SurvivesLevelLoad += OnAnyTileUnlocked;
        // The id is passed on only if the service has been installed by now; one installed later
        // does not get it from here.
        AnalyticsSdk.Current?.SetCustomUserId(_pCustomUserID);
        DebugInit();
    }

    private static void DebugInit()
    {
        var menu = new VelkoDebugMenu("ANALYTICS", false);
        // A function rather than a fixed text, so the id is read whenever the menu asks for it.
        menu.AddInfoTextFunction(() => "Custom user ID: " + _pCustomUserID, true);
        VelkoDebugMenuManager.RegisterRootDebugMenu(menu);
    }

    private static SaveDataValue<int> SavedInt(string key) =>
        new(key, SaveDataFacade.GetInt, SaveDataFacade.SetInt, 0, SAVE_GROUP_ID);

    private static void OnResourceChanged(GlobalDefines.EResourceType resourceType, int delta)
    {
        // Counts gains and not the balance: +5, -3 and +2 in a level make 7. Gains at home, or
        // before the first report of where the player is, are left out.
        if (delta > 0 && _pIsInLevelGameplay)
        {
            _collectedInLevel[resourceType] += delta;
        }
    }

    private static void OnCoinsChanged(int delta)
    {
        if (delta > 0 && _pIsInLevelGameplay)
        {
            _collectedInLevel._pCoins += delta;
        }
    }

    private static void OnAnyTileUnlocked(Tile tile, bool duringGameplay)
    {
        // Unlocks outside play are ignored, so they neither send an event nor advance the
        // tutorial.
        if (duringGameplay && tile != null)
        {
            Event(string.IsNullOrEmpty(tile._pId) ? "Unknown" : tile._pId);
            RecordTileProgression(tile);
        }
    }

    /// <summary>A saved counter for each resource and one for coins. Other types read 0 and keep nothing.</summary>
    private sealed class ResourceCounters(string woodKey, string metalKey, string ropeKey, string coinsKey)
    {
        private readonly SaveDataValue<int> _wood = SavedInt(woodKey);
        private readonly SaveDataValue<int> _metal = SavedInt(metalKey);
        private readonly SaveDataValue<int> _rope = SavedInt(ropeKey);
        private readonly SaveDataValue<int> _coins = SavedInt(coinsKey);

        public int _pCoins
        {
            get => _coins._pValue;
            set => _coins._pValue = value;
        }

        public int this[GlobalDefines.EResourceType type]
        {
            get => Find(type)?._pValue ?? 0;
            set => Find(type)?._pValue = value;
        }

        public void Reset()
        {
            _wood._pValue = 0;
            _metal._pValue = 0;
            _rope._pValue = 0;
            _coins._pValue = 0;
        }

        /// <summary>
        /// The one link between a type and its counter. A new resource needs a counter, a case here
        /// and a line in Reset, as well as a name in RESOURCE_TYPE_NAMES to be listed as supported.
        /// </summary>
        private SaveDataValue<int>? Find(GlobalDefines.EResourceType type) => type switch
        {
            GlobalDefines.EResourceType.WOOD => _wood,
            GlobalDefines.EResourceType.METAL => _metal,
            GlobalDefines.EResourceType.ROPE => _rope,
            _ => null,
        };
    }
}
