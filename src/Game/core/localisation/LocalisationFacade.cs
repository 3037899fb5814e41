using System.Text.Json.Nodes;

namespace Driftdeck.Core;

/// <summary>Serves every text of the game in the chosen language, or else the device's.</summary>
public partial class LocalisationFacade : LocalisationNode
{
    public const string SAVE_KEY_FORCE_LANGUAGE = "LFFL";
    public const string DEBUG_STRING = "loc_QA";
    public const string INVALID_STRING = "INVALID";
    public const string TABLE_NAME = "localisation";

    private static readonly string[] _sDefaultLanguages = ["EN", "EN_UK"];

    private static readonly PlayerPrefsValue<string> _forcedLanguage =
        new(SAVE_KEY_FORCE_LANGUAGE, PlayerPrefsUtils.GetString, PlayerPrefsUtils.SetString, "");

    private static LocalisationFacade? _instance;
    private static JsonNode? _localisationTable;
    private static JsonObject? _localisationPatchData;
    private static string? _defaultLanguage;

    private readonly JobCounter _patchJobs;
    private string _language = "";

    private LocalisationFacade() => _patchJobs = new JobCounter(ApplyPatchData);

    /// <summary>Raised when the language or the texts have changed.</summary>
    public static event Action? _pOnTextRefresh;

    public static LocalisationFacade Instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = new LocalisationFacade();
                Facades<LocalisationFacade>.Register(_instance);
                _instance.Initialise(Extensions.LoadJson(Assets.Load<string>(TABLE_NAME)));
            }

            return _instance;
        }
    }

    public static string _pDefaultLanguage => _defaultLanguage ?? _sDefaultLanguages[0];

    /// <summary>None of the game's languages runs from right to left.</summary>
    public static bool _pIsRightToLeftLanguage => false;

    /// <summary>The current language's code. Setting one that is not on offer changes nothing.</summary>
    public string language
    {
        get => _language;
        set
        {
            if (IsAvailable(value))
            {
                SwitchLanguage(value);
            }
        }
    }

    /// <summary>Null when the table has no list of languages.</summary>
    public string[]? availableLanguages { get; private set; }

    public static string FixRightToLeftText(string textIn, int maxCharsPerLine = 0, bool isIgnoreNumbers = false) =>
        textIn;

    public void Initialise(JsonNode? localisationTable)
    {
        _localisationTable = localisationTable;
        SetTexts(localisationTable.TryGet(TABLE_NAME));
        ApplyPatchData();
        if (_defaultLanguage is null)
        {
            SetDefaultLanguage();
        }

        SwitchLanguage(GetLanguageCode(Device.Language));
        AddDebugMenu();
    }

    public void Reinitialize() => Initialise(_localisationTable);

    /// <summary>Chooses a language for this run and the ones to come; none goes back to the device's.</summary>
    public void ForceLanguage(string? language)
    {
        if (string.IsNullOrEmpty(language))
        {
            _forcedLanguage.Delete();
        }
        else
        {
            _forcedLanguage._pValue = language;
        }

        // A whole save rather than a bare flush, which would store some of the game's changes but not others.
        SaveDataFacade.Save();
        Reinitialize();
    }

    public void SetDefaultLanguage() =>
        _defaultLanguage = Array.Find(_sDefaultLanguages, IsAvailable) ?? _defaultLanguage;

    /// <summary>Holds back patches until <see cref="EndPatches"/>, so that texts refresh once.</summary>
    public void BeginPatches() => BeginPatchJob();

    public void EndPatches() => EndPatchJob();

    public void BeginPatchJob() => _patchJobs.BeginJob();

    public void EndPatchJob() => _patchJobs.EndJob();

    /// <summary>Lays further texts over the table, for the rest of the run.</summary>
    public void ApplyPatch(JsonNode? patchData)
    {
        if (patchData is JsonObject patch)
        {
            BeginPatchJob();
            _localisationPatchData = Extensions.MergeJsonObjects(_localisationPatchData, patch[TABLE_NAME]);
            EndPatchJob();
        }
    }

    public void SendTextRefreshEvent() => _pOnTextRefresh?.Invoke();

    public void ApplyPatchData()
    {
        if (_localisationPatchData is not null)
        {
            SetTexts(Extensions.MergeJsonObjects(_localisation, _localisationPatchData));
            SetDefaultLanguage();
            RefreshDebugMenu();
            SendTextRefreshEvent();
        }
    }

    private static bool IsAvailable(string? code) => _instance?.availableLanguages?.Contains(code) == true;

    private void SetTexts(JsonNode? texts)
    {
        _localisation = texts;
        availableLanguages = GetData("Languages/list").TryGetStringValue(out var list) ? list.Split('|') : null;
    }

    private void SwitchLanguage(string code)
    {
        if (code != _language)
        {
            _language = code;
            SendTextRefreshEvent();
        }
    }
}
