namespace VelkoEngine.SaveData;

/// <summary>The entry point to everything kept across runs: the save groups and the save and load passes.</summary>
public static partial class SaveDataFacade
{
    public const string LOG_TAG = "[SaveDataFacade] ";

    private static readonly OrderedDictionary<string, SaveDataGroup> _extGroups = [];
    private static bool _isWriting;
    private static int _heldSaves;
    private static bool _isSaveAsked;

    /// <summary>Raised first in every save pass: writers store their entries.</summary>
    public static event Action? _pOnSave;

    /// <summary>Raised after <see cref="_pOnSave"/>, for records that its subscribers fill.</summary>
    public static event Action? _pOnLateSave;

    /// <summary>Raised last in every load pass.</summary>
    public static event Action? _pOnLoaded;

    public static ISaveDataBackend? _pDefaultBackend { get; set; } = new SaveDataBackend_PlayerPrefs();

    public static VelkoDebugMenu? _pDebugMenu { get; set; }

    private static SaveDataGroup _pGlobalData => field ??= new SaveDataGroup("global", false);

    /// <summary>While the writers of a save pass run; the pass flushes when they are done.</summary>
    public static bool _pIsSaving => _isWriting;

    private static IEnumerable<SaveDataGroup> _pAllGroups => _extGroups.Values.Prepend(_pGlobalData);

    /// <summary>The only way to the disk: a bare flush would store what was bought but not what was paid.</summary>
    public static void Save()
    {
        // A writer that asks for a save gets the one under way, once the others have had their turn.
        if (_isWriting)
        {
            return;
        }

        if (_heldSaves > 0)
        {
            _isSaveAsked = true;
            return;
        }

        _isWriting = true;
        Log.GuardEach(_pOnSave);
        Log.GuardEach(_pOnLateSave);
        _isWriting = false;
        foreach (SaveDataGroup group in _pAllGroups)
        {
            group.Save();
        }
    }

    /// <summary>
    /// Runs the steps with every save they ask for held back, and then makes one save if any was asked.
    /// </summary>
    public static void SaveOnceAfter(Action steps)
    {
        _heldSaves++;
        try
        {
            steps();
        }
        finally
        {
            if (--_heldSaves == 0 && _isSaveAsked)
            {
                _isSaveAsked = false;
                Save();
            }
        }
    }

    public static void Load()
    {
        foreach (SaveDataGroup group in _pAllGroups)
        {
            group.Load();
        }

        _pOnLoaded?.Invoke();
    }

    public static SaveDataGroup? FindSaveDataGroup(string groupID) => _extGroups.GetValueOrDefault(groupID);

    /// <summary>Makes the group; one that exists is returned as it is, whatever its backend.</summary>
    public static SaveDataGroup CreateSaveDataGroup(string groupID, ISaveDataBackend? nonDefaultBackend = null)
    {
        if (!_extGroups.TryGetValue(groupID, out SaveDataGroup? group))
        {
            group = new SaveDataGroup(groupID, true) { _pNonDefaultBackend = nonDefaultBackend };
            _extGroups.Add(groupID, group);
        }

        return group;
    }

    public static SaveDataGroup FindOrCreateSaveDataGroup(string groupID, ISaveDataBackend? nonDefaultBackend = null) =>
        CreateSaveDataGroup(groupID, nonDefaultBackend);

    public static void DeleteSaveDataGroup(string groupID)
    {
        if (_extGroups.Remove(groupID, out SaveDataGroup? group))
        {
            group.DeleteAll();
            group._pIsDeleted = true;
        }
    }

    public static void SetDefaultBackend(ISaveDataBackend? backend) => _pDefaultBackend = backend;

    /// <summary>Gives the global group a backend of its own.</summary>
    public static void SetBackend(ISaveDataBackend? backend) => _pGlobalData.SetNonDefaultBackend(backend);

    public static void CreateDebugMenu()
    {
        _pDebugMenu = new DebugMenu();
        VelkoDebugMenuManager.RegisterRootDebugMenu(_pDebugMenu);
    }

    // First, so that saved data is loaded before the other subscribers hear that the app has opened.
    [LoadHook(order: -1)]
    private static void InitOnLoad()
    {
        if (AppOpenCloseEvents._pHasHandledAppOpen)
        {
            Load();
        }

        AppOpenCloseEvents._pOnAppOpen += Load;
        AppOpenCloseEvents._pOnAppClose += Save;
        CreateDebugMenu();
    }

    /// <summary>Lists the groups.</summary>
    private sealed class DebugMenu() : VelkoDebugMenu("SAVE DATA FACADE", false)
    {
        protected override void OnPreShow()
        {
            base.OnPreShow();
            RemoveAllButtons();
            foreach (SaveDataGroup group in _pAllGroups)
            {
                AddButton(group.CreateDebugMenu());
            }
        }
    }
}
