/*
 * Keeps one WebRequestQueue for the game and passes calls on to it. OnInitialise builds the queue
 * and links its events to the public ones, and OnUpdate drives it once a frame, which is when
 * waiting requests start. Before OnInitialise the calls do nothing and give a neutral answer.
 */
namespace Driftdeck.Services;

/// <summary>The download queue that the whole game shares.</summary>
public sealed class GlobalDownloadQueue : VelkoMonoSingleton<GlobalDownloadQueue>
{
    public const string LOG_TAG = "[GlobalDownloadQueue] ";

    /// <summary>
    /// Copied to the queue in OnInitialise and on a singleton conflict, so a change at another time
    /// has no effect by itself.
    /// </summary>
    public int _maxConcurrentDownloads = 1;

    private WebRequestQueue? _downloadQueue;

    public event Action<int>? _pOnDownloadStarted;
    public event Action<int>? _pOnDownloadEnded;
    public event Action? _pOnAllDownloadsEnded;

    /// <summary>
    /// NO_ACTION_ID here means that no queue exists yet, so the request is not sent and raises no
    /// events.
    /// </summary>
    public int Download(DownloadRequest request, object? groupId = null) =>
        _downloadQueue?.SendRequest(request, groupId) ?? ActionQueue.NO_ACTION_ID;

    public int DownloadNext(DownloadRequest request, object? groupId = null) =>
        _downloadQueue?.SendRequestNext(request, groupId) ?? ActionQueue.NO_ACTION_ID;

    public int DownloadNow(DownloadRequest request, object? groupId = null) =>
        _downloadQueue?.SendRequestNow(request, groupId) ?? ActionQueue.NO_ACTION_ID;

    public void CancelDownload(int downloadId) => _downloadQueue?.CancelRequest(downloadId);

    public void CancelDownloads(object? groupId = null) => _downloadQueue?.CancelRequests(groupId);

    public void PauseDownloads(bool wantPaused, object requester) =>
        _downloadQueue?.PauseRequests(wantPaused, requester);

    public bool IsAllDownloadsEnded(object? groupId = null) => _downloadQueue?.IsAllResponsesReceived(groupId) ?? true;

    protected override void OnInitialise()
    {
        _downloadQueue = new WebRequestQueue(nameof(GlobalDownloadQueue));
        // The lambdas read the public events when raised, so a handler added after this point is
        // still called.
        _downloadQueue._pOnRequestSent += id => _pOnDownloadStarted?.Invoke(id);
        _downloadQueue._pOnResponseReceived += id => _pOnDownloadEnded?.Invoke(id);
        _downloadQueue._pOnAllResponsesReceived += () => _pOnAllDownloadsEnded?.Invoke();
        _downloadQueue.SetMaxConcurrentDownloads(_maxConcurrentDownloads);
    }

    /// <summary>A scene's own queue only passes on its limit.</summary>
    protected override bool OnResolveSingletonConflict(GlobalDownloadQueue newInstance)
    {
        // The first instance keeps its own queue, so its waiting downloads and their ids outlast
        // the newcomer.
        _maxConcurrentDownloads = newInstance._maxConcurrentDownloads;
        _downloadQueue?.SetMaxConcurrentDownloads(_maxConcurrentDownloads);
        newInstance.SceneObject.Destroy();
        return true;
    }

    protected override void OnUpdate() => _downloadQueue?.Update();
}
