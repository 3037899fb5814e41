/*
 * Answers questions about the build from a text that is parsed once into a dictionary. The
 * properties go through GetVar, which loads the resource on first use, so no start-up call is
 * needed. Calling Initialize with a text replaces the values from then on. A missing resource
 * counts as an empty text, which leaves the properties with their defaults.
 */
namespace Driftdeck.Persistence;

/// <summary>Describes this build, from the KEY=VALUE lines of the text resource "BuildInfo".</summary>
public static class KedraBuildInfo
{
    public const string RESOURCE_NAME = "BuildInfo";
    private const string DEFAULT_PROJECT_CODE = "KIMBRA";

    private static Dictionary<string, string>? _values;
    private static string? _data;
    private static int? _width;
    private static int? _height;

    public static string _pAppName => GetVar("APP_NAME", DEFAULT_PROJECT_CODE);
    public static string _pBuildServerVersion => GetVar("BUILD_SERVER_VERSION", "0");
    public static string _pBuildDate => GetVar("BUILD_DATE", "1985-08-26 01:20:00");
    public static string _pBuildId => GetVar("BUILD_ID", "Internal");
    public static string _pBundleId => GetVar("BUNDLE_ID", "");
    public static string _pBundleVersion => GetVar("BUNDLE_VERSION", "0");
    public static string _pCertificate => GetVar("CERTIFICATE", "");
    public static string _pDefines => GetVar("DEFINES", "");
    public static string _pDeviceCapabilities => GetVar("DEVICE_CAPS", "");
    public static string _pOsVersion => GetVar("OS_VERSION", "");
    public static string _pPlatform => GetVar("PLATFORM", "Web");
    public static string _pProjectCode => GetVar("PROJECT_CODE", DEFAULT_PROJECT_CODE);
    public static bool _pSplitApk => StoredText.Parse(GetVar("SPLIT_APK", "false"), false);
    public static string _pTitle => GetVar("TITLE", "Project Title");
    public static string _pVersion => GetVar("VERSION", "0");
    public static string _pProject => GetVar("PROJECT", DEFAULT_PROJECT_CODE);
    /// <summary>
    /// Splitting an empty text would give one empty code, so it is turned into an empty array,
    /// which GetLanguages relies on. "en|fr" gives two codes.
    /// </summary>
    public static string[] _pLanguages => GetVar("LANGS", "") is { Length: > 0 } codes ? codes.Split('|') : [];
    /// <summary>
    /// Worked out at the first read and then kept, so a later change of the display or another
    /// Initialize does not alter it.
    /// </summary>
    public static int _pWidth => _width ??= StoredText.Parse(GetVar("WIDTH", ""), Display.Width);
    public static int _pHeight => _height ??= StoredText.Parse(GetVar("HEIGHT", ""), Display.Height);
    public static string _pColour => GetVar("COLOR", "#000");
    public static string _pExportFormat => GetVar("EXPORT_FORMAT", "");
    public static bool _pWantAab => _pExportFormat.Equals("aab", StringComparison.OrdinalIgnoreCase);
    public static bool _pWantBitcode => _pExportFormat.Equals("bitcode", StringComparison.OrdinalIgnoreCase);

    public static void Initialize()
    {
        if (_values == null)
        {
            // The empty text still sets _values, so a missing resource is not looked for again.
            Initialize(Assets.Load<string>(RESOURCE_NAME) ?? "");
        }
    }

    public static void Initialize(string data)
    {
        _data = data;
        _values = [];
        foreach (string line in data.Split(["\r\n", "\n"], StringSplitOptions.None))
        {
            string[] pieces = line.Split('=');
            // TryAdd keeps the first of two equal keys, where Add would throw, as it would on a
            // second blank line. A line without "=" gets an empty value, which GetVar treats as
            // absent.
            _values.TryAdd(pieces[0], pieces.ElementAtOrDefault(1) ?? "");
        }
    }

    /// <summary>The value of the first line with that key; an empty value counts as none.</summary>
    public static string GetVar(string key, string defaultValue)
    {
        Initialize();
        return _values!.GetValueOrDefault(key) is { Length: > 0 } value ? value : defaultValue;
    }

    /// <summary>The rest of the first build symbol that holds the partial key.</summary>
    public static string GetDefine(string partialKey, string defaultValue) =>
        _pDefines.Split(' ').FirstOrDefault(symbol => symbol.Contains(partialKey))?[partialKey.Length..]
        ?? defaultValue;

    /// <summary>
    /// Does not load anything itself: the text is null until some Initialize or GetVar has run.
    /// </summary>
    public static string? GetData() => _data;

    /// <summary>
    /// The result has at least one element, as the default stands in for an empty list.
    /// </summary>
    public static string[] GetLanguages(string defaultLang) =>
        _pLanguages is { Length: > 0 } languages ? languages : [defaultLang];
}
