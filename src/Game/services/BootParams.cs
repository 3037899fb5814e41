namespace Driftdeck.Services;

/// <summary>The parameters that a host page hands the game at launch, and the addresses among them.</summary>
public static class BootParams
{
    public const string PREPEND_FILE_PATH = "file:///";

    private const string LOG_TAG = "[BootParams] ";

    public static readonly string FULL_DATA_PATH =
        PREPEND_FILE_PATH + Path.TrimEndingDirectorySeparator(App.PackagedDataFolder).TrimStart('/');

    /// <summary>Always null: only a web build has a host page.</summary>
    public static string? GetBootParam(string value, bool doValidate = false) => null;

    /// <summary>A web address as it is; any other as a file in the game's folder, or null if outside it.</summary>
    public static string? ValidateURL(string url)
    {
        var address = Uri.UnescapeDataString(url);
        if (address.Split("://") is ["http" or "https", _, ..])
        {
            return address;
        }

        // Whoever opens the result may unescape it once more.
        if (LeavesFolder(address) || LeavesFolder(Uri.UnescapeDataString(address)))
        {
            Debug.LogError($"{LOG_TAG}The address leads out of the data folder: {url}");
            return null;
        }

        return $"{FULL_DATA_PATH.Replace("%20", " ")}/{address}";
    }

    private static bool LeavesFolder(string relativePath)
    {
        var depth = 0;
        return relativePath.Split('/', '\\')
            .Any(step => (depth += step switch { ".." => -1, "." or "" => 0, _ => 1 }) < 0);
    }
}
