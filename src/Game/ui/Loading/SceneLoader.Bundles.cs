namespace Driftdeck.UI;

public sealed partial class SceneLoader
{
    /// <summary>Loads the scene from the bundle file of its name, and always asynchronously.</summary>
    public bool assetbundle;

    private Routine? _bundleRead;

    public static string GetPlatformFolder() => "Android";

    private bool AttemptLoadBundle()
    {
        if ((FindBundleIn(App.PackagedDataFolder) ?? FindBundleIn(App.DataFolder)) is not { } path)
        {
            SafeCallOnLoadCompleteAction(false);
            return false;
        }

        _bundleRead = StartRoutine(LoadSceneBundleAsync(path));
        return true;
    }

    private string? FindBundleIn(string folder)
    {
        var path = Path.Join(folder, GetPlatformFolder(), levelName + DownloadRequest.ASSET_BUNDLE_MOBILE_FILETYPE);
        return File.Exists(path) ? path : null;
    }

    private IEnumerator LoadSceneBundleAsync(string path)
    {
        var request = new DownloadRequest_LocalOnly { requestUrl = FileHelper.AddLocalFileUrlScheme(path) };
        request.SetAssetType(EDownloadAssetType.ASSET_BUNDLE);
        GlobalDownloadQueue._pInstance.Download(request);
        yield return Wait.While(
            () => request._pCurrentStatus is DownloadStatus.NOT_DOWNLOADING or DownloadStatus.DOWNLOADING);

        _bundleRead = null;
        if (request._pAssetBundle is not { } bundle || !bundle.CanLoadScene(levelName))
        {
            Debug.LogWarning($"Could not load level bundle {path}. {request._pErrorString}");
            SafeCallOnLoadCompleteAction(false);
            yield break;
        }

        // Not left to a routine, because this loader may go with the scene that is replaced.
        SceneLoad load = bundle.LoadScene(levelName, loadAdditively);
        load.Completed += () => MainThread.Post(bundle.Unload);
        StartRoutine(FinishLoadAsync(load));
    }
}
