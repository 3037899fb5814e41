namespace Driftdeck.UI;

public sealed partial class SceneLoader
{
    /// <summary>Loads the scene from the bundle file of its name, and always asynchronously.</summary>
    public bool assetbundle;

    private Routine? _bundleRead;

    public static string GetPlatformFolder() => "Android";

    /// <summary>The packaged bundle file, else the one in the data folder; null when neither exists.</summary>
    private string? _pBundlePath => FindBundleIn(App.PackagedDataFolder) ?? FindBundleIn(App.DataFolder);

    /// <summary>Reads the bundle through the shared download queue and loads its scene; a bad file fails.</summary>
    public IEnumerator LoadSceneBundleAsync()
    {
        if (_pBundlePath is not { } path)
        {
            SafeCallOnLoadCompleteAction(false);
            yield break;
        }

        var address = FileHelper.AddLocalFileUrlScheme(path);
        NoDebugLogger.Log($"Retrieving [{address}]");
        var request = new DownloadRequest_LocalOnly { requestUrl = address };
        request.SetAssetType(EDownloadAssetType.ASSET_BUNDLE);
        GlobalDownloadQueue._pInstance.Download(request);
        yield return Wait.While(
            () => request._pCurrentStatus is DownloadStatus.NOT_DOWNLOADING or DownloadStatus.DOWNLOADING);

        _bundleRead = null;
        if (request._pCurrentStatus != DownloadStatus.SUCCEEDED
            || request._pAssetBundle is not { } bundle || !bundle.CanLoadScene(levelName))
        {
            NoDebugLogger.Log("Unable to download: " + address);
            Debug.LogWarning($"Could not load level bundle {path}. {request._pErrorString}");
            SafeCallOnLoadCompleteAction(false);
            yield break;
        }

        NoDebugLogger.Log("SceneLoader: Level loaded from file. Loading scene");
        StartRoutine(LoadLevelAsync(bundle));
    }

    private string? FindBundleIn(string folder)
    {
        var path = Path.Join(folder, GetPlatformFolder(), levelName + DownloadRequest.ASSET_BUNDLE_MOBILE_FILETYPE);
        return File.Exists(path) ? path : null;
    }
}
