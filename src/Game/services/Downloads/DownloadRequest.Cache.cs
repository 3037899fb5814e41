using System.Text;

namespace Driftdeck.Services;

// The address, and the files on this machine that stand for it.
public partial class DownloadRequest
{
    public const string ASSET_BUNDLE_DEFAULT_FILETYPE = ContentBundle.FileExtension;
    public const string ASSET_BUNDLE_MOBILE_FILETYPE = ".assetbundle";

    private const string FILE_SCHEME = "file://";
    private const string HEADER_FILE_SUFFIX = "_headerInfo.txt";
    private const string URL_FILENAME_REPLACEMENT = "_";

    // With no dot, separator or drive left, a name cannot lead out of its folder.
    private static readonly string[] URL_FILENAME_PARTS_TO_REPLACE = ["://", ".", "/", "?", "&", "=", "\\", ":"];

    private HeaderInfo _headerInfo = new([]);

    /// <summary>May rewrite an address as it is set.</summary>
    public delegate void DParseUrl(ref string url);

    public event DParseUrl? _pOnParseUrl;

    /// <summary>A file's address is read where it lies, and is never cached.</summary>
    public string requestUrl
    {
        get;
        set
        {
            _pOnParseUrl?.Invoke(ref value);
            field = value.Replace(ASSET_BUNDLE_DEFAULT_FILETYPE, ASSET_BUNDLE_MOBILE_FILETYPE);
        }
    } = "";

    /// <summary>The folder of the cache.</summary>
    public string dataPath { get; set; } = App.DataFolder;

    /// <summary>The folder of the copies that came with the game.</summary>
    public string streamingPath { get; set; } = App.PackagedDataFolder;

    public string fileName => GenerateFileNameFromURL(requestUrl);
    public string localFilePath => _pIsFileUrl ? PathOfFileUrl(requestUrl) : Path.Join(dataPath, fileName);
    public string streamingFilePath => Path.Join(streamingPath, fileName);

    public bool hasLocalFile => File.Exists(localFilePath);
    public bool hasLocalHeaderFile => File.Exists(makeLocalHeaderFilePath(localFilePath));
    public bool hasLocalStreamingFile => File.Exists(streamingFilePath);
    public bool hasLocalStreamingHeaderFile => File.Exists(makeLocalHeaderFilePath(streamingFilePath));

    /// <summary>Names match whatever their case.</summary>
    public IReadOnlyDictionary<string, string> _pResponseHeaders => _headerInfo._pHeaders;

    public DateTime _pDownloadDate => _headerInfo._pDateUtc.ToLocalTime();

    /// <summary>Zero for a copy that never expires, and negative for one that is never in date.</summary>
    public TimeSpan _pCacheTimeout => _headerInfo._pTimeout ?? TimeSpan.Zero;

    public bool _pIsCacheInDate => _headerInfo._pIsInDate;

    private bool _pIsFileUrl => requestUrl.StartsWith(FILE_SCHEME, StringComparison.OrdinalIgnoreCase);

    public static string GenerateFileNameFromURL(string url) =>
        URL_FILENAME_PARTS_TO_REPLACE.Aggregate(url, (name, part) => name.Replace(part, URL_FILENAME_REPLACEMENT));

    public static string makeLocalHeaderFilePath(string downloadPath) =>
        Path.ChangeExtension(downloadPath, null) + HEADER_FILE_SUFFIX;

    // The game's own file addresses are not escaped, and anyone else's are.
    private static string PathOfFileUrl(string url)
    {
        var path = url[FILE_SCHEME.Length..];
        path = OperatingSystem.IsWindows() ? path.TrimStart('/') : path;
        return File.Exists(path) ? path : Uri.UnescapeDataString(path);
    }

    private string PathAt(DownloadLocation location) =>
        location == DownloadLocation.LOCAL_STREAMING ? streamingFilePath : localFilePath;

    private HeaderInfo ReadLocalHeaderInfo() => HeaderInfo.Parse(
        doLocalHeaderInfo ? FileHelper.SafeReadTextFile(makeLocalHeaderFilePath(PathAt(_pDownloadLocation))) : "");

    private bool WriteCache(byte[] bytes)
    {
        var isWritten = (!doCacheDownload || FileHelper.SafeWriteFile(localFilePath, bytes))
            && (!doCacheHeaderInfo || FileHelper.SafeWriteFile(
                makeLocalHeaderFilePath(localFilePath), Encoding.UTF8.GetBytes(_headerInfo.ToString())));

        // A copy without its headers would never expire.
        if (!isWritten)
        {
            DeleteCache();
        }

        return isWritten;
    }

    private void DeleteCache()
    {
        FileHelper.SafeDeleteFile(localFilePath);
        FileHelper.SafeDeleteFile(makeLocalHeaderFilePath(localFilePath));
    }
}
