using static VelkoEngine.ActionQueue;

namespace VelkoEngine;

/// <summary>Starts requests in order, only so many at a time. Its owner updates it once a frame.</summary>
public sealed class WebRequestQueue
{
    public const string LOG_TAG = "[WebRequestQueue] ";

    private readonly ActionQueue _actionQueue;
    private readonly Func<bool> _canStartNextRequest;
    private readonly BooleanStateRequests _isPausedRequests;
    private int _maxConcurrent = 1;
    private bool _isPaused;

    public WebRequestQueue(string name)
    {
        _actionQueue = new ActionQueue(name);
        _actionQueue._pOnActionStarted += id => _pOnRequestSent?.Invoke(id);
        _actionQueue._pOnActionEnded += id => _pOnResponseReceived?.Invoke(id);
        _actionQueue._pOnAllActionsEnded += () => _pOnAllResponsesReceived?.Invoke();
        _canStartNextRequest = () => _maxConcurrent < 0 || _actionQueue._pActiveCount < _maxConcurrent;
        _isPausedRequests = new BooleanStateRequests(isPaused => _isPaused = isPaused, () => _isPaused);
    }

    public event Action<int>? _pOnRequestSent;

    /// <summary>Also raised for a request at the moment it is cancelled.</summary>
    public event Action<int>? _pOnResponseReceived;

    public event Action? _pOnAllResponsesReceived;

    /// <summary>A negative number means no limit.</summary>
    public void SetMaxConcurrentDownloads(int maxConcurrent) => _maxConcurrent = maxConcurrent;

    public int SendRequest(IWebRequest request, object? groupId = null) =>
        AddRequest(request, EActionStart.LAST, groupId);

    public int SendRequestNext(IWebRequest request, object? groupId = null) =>
        AddRequest(request, EActionStart.NEXT, groupId);

    /// <summary>Neither the limit nor a pause holds it back.</summary>
    public int SendRequestNow(IWebRequest request, object? groupId = null) =>
        AddRequest(request, EActionStart.NOW, groupId);

    public int AddRequest(IWebRequest request, EActionStart start, object? groupId = null)
    {
        return _actionQueue.AddAction(
            request.Send, AwaitResult, isAsyncAction: true, request.ToString(), groupId, start);

        void AwaitResult(int id)
        {
            request._pOnResult += Complete;

            void Complete()
            {
                request._pOnResult -= Complete;
                _actionQueue.OnActionComplete(id);
            }
        }
    }

    /// <summary>A request that is under way runs on; the queue only stops waiting for it.</summary>
    public void CancelRequest(int downloadId) => _actionQueue.CancelAction(downloadId);

    /// <summary>Without a group, drops everything and raises no event.</summary>
    public void CancelRequests(object? groupId = null)
    {
        if (groupId is null)
        {
            _actionQueue.Reset();
        }
        else
        {
            _actionQueue.CancelActions(groupId);
        }
    }

    public bool IsAllResponsesReceived(object? groupId = null) => _actionQueue.IsAllActionsEnded(groupId);

    /// <summary>No waiting request starts until every requester has withdrawn its pause.</summary>
    public void PauseRequests(bool wantPaused, object requester) =>
        _isPausedRequests.RequestState(wantPaused, requester);

    public void Update()
    {
        if (!_isPaused)
        {
            _actionQueue.DoActions(_canStartNextRequest);
        }
    }
}
