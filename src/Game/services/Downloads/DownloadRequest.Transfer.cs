/*
 * Runs a single transfer at a time, from the network or from a file, and polls it until it ends.
 * StartRemoteDownload and StartLocalRead both go through WatchTransfer, which replaces any earlier
 * transfer, resets the progress state and makes sure a ticker exists. The ticker calls Tick, which
 * lets Poll hand the outcome to OnReceived or RetryOrFail and then tells the listeners.
 * StopTransfer aborts the transfer and removes the ticker.
 */
using System.Text;

namespace Driftdeck.Services;

// One attempt at one source, watched frame by frame.
public partial class DownloadRequest
{
    private const string JSON_CONTENT_TYPE = "application/json";

    public List<FormDataEntry> formData = [];
    public Dictionary<string, string> formHeaders = [];

    /// <summary>Posted as JSON when there are no form fields.</summary>
    public string? _postData;

    /// <summary>How many seconds a transfer may go without a byte arriving; negative for no limit.</summary>
    public float _requestTimeout = DEFAULT_TIMEOUT;

    /// <summary>
    /// Kept after StopTransfer, so the response can still be read once the transfer is over.
    /// </summary>
    private WebRequest? _engineWebRequest;
    private UpdateForwarder? _ticker;
    private int _lastBytes;
    /// <summary>
    /// Seconds since the byte count last changed, not since the transfer began.
    /// </summary>
    private float _timeoutTimer;

    public event Action? _pOnUpdateDownload;

    public bool _pHasResponse => _engineWebRequest is not null;
    public float _pDecimalProgress => _engineWebRequest?.Progress ?? 0;

    /// <summary>Why the last attempt failed; null when it did not.</summary>
    public string? _pErrorString { get; private set; }

    /// <summary>Null before any transfer, and empty until one has brought good data.</summary>
    public string? _pResponseString => _pHasResponse ? _pGoodResponse?.Text ?? "" : null;

    public byte[]? _pResponseBytes => _pGoodResponse?.Bytes;

    /// <summary>For showing, not for sending: nothing is escaped.</summary>
    public string _pRequestURLWithFormData =>
        formData.Count == 0 ? requestUrl : $"{requestUrl}?{string.Join('&', formData)}";

    /// <summary>
    /// An error hides the response, so data that came with a failed attempt never reaches
    /// _pResponseString or _pResponseBytes.
    /// </summary>
    private WebResponse? _pGoodResponse => _pErrorString is null ? _engineWebRequest?.Response : null;

    /// <summary>The number in a line such as "HTTP/1.1 200 OK"; 0 when there is none.</summary>
    public static int parseResponseCode(string statusLine) =>
        statusLine.Split(' ') is [_, var code, _, ..] ? StoredText.Parse(code, 0) : 0;

    /// <summary>A post of the form or else of the data; with neither, a plain request. It is not yet sent.</summary>
    public static WebRequest CreateEngineWebRequest(
        string url, IReadOnlyList<FormDataEntry>? formData = null, string? postData = null,
        string? postDataContentType = null)
    {
        // Form fields win: when there are any, postData and its content type are ignored. A field
        // without a value is sent as empty text.
        if (formData is { Count: > 0 })
        {
            return WebRequest.Post(url, formData.Select(field => KeyValuePair.Create(field.key, field.value ?? "")));
        }

        return string.IsNullOrEmpty(postData)
            ? WebRequest.Get(url)
            : new WebRequest(url, "POST")
            {
                Body = Encoding.UTF8.GetBytes(postData),
                ContentType = postDataContentType,
            };
    }

    public static WebRequest SendEngineWebRequest(
        WebRequest request, IDictionary<string, string>? requestHeaders = null)
    {
        // Has to come before Send. A header given here replaces one of the same name already on
        // the request.
        requestHeaders?.EnumerateDictionary((name, value) => request.Headers[name] = value);
        return request.Send();
    }

    public static WebRequest CreateAndSendEngineWebRequest(
        string url, IReadOnlyList<FormDataEntry>? formData = null, string? postData = null,
        string? postDataContentType = null, IDictionary<string, string>? requestHeaders = null) =>
        SendEngineWebRequest(CreateEngineWebRequest(url, formData, postData, postDataContentType), requestHeaders);

    /// <summary>
    /// The first field with the key decides. If its value is null the result is null, as the
    /// default is only for a key that is absent.
    /// </summary>
    public string? FindFormData(string key, string? defaultValue = null) =>
        formData.Find(field => field.key == key) is { } found ? found.value : defaultValue;

    private void StartRemoteDownload() => WatchTransfer(
        DownloadLocation.REMOTE,
        CreateAndSendEngineWebRequest(requestUrl, formData, _postData, JSON_CONTENT_TYPE, formHeaders));

    private void StartLocalRead()
    {
        // A file address counts as persistent even when the file is missing, so the attempt is
        // made at that path and not at a packaged copy named after the address.
        var isPersistent = hasLocalFile || _pIsFileUrl;
        var location = isPersistent ? DownloadLocation.LOCAL_PERSISTANT : DownloadLocation.LOCAL_STREAMING;
        WatchTransfer(location, WebRequest.ForFile(PathAt(location)).Send());
    }

    private void WatchTransfer(DownloadLocation location, WebRequest transfer)
    {
        // Without this an earlier transfer would go on running with nothing left to watch it.
        _engineWebRequest?.Abort();
        _engineWebRequest = transfer;
        (_pCurrentStatus, _pDownloadLocation) = (DownloadStatus.DOWNLOADING, location);
        (_lastBytes, _timeoutTimer, _pErrorString) = (0, 0, null);
        // A retry finds the ticker already there and keeps it; a second one would call Tick twice
        // a frame and count the timeout at double speed.
        if (_ticker == null)
        {
            _ticker = new SceneObject($"Download [{fileName}]").Add(new UpdateForwarder { OnUpdateFunction = Tick });
        }
    }

    private void StopTransfer()
    {
        _engineWebRequest?.Abort();
        if (_ticker != null)
        {
            // Cleared before the object goes, so no further Tick can reach this request even if
            // the component lives a little longer.
            _ticker.OnUpdateFunction = null;
            _ticker.SceneObject.Destroy();
        }

        _ticker = null;
    }

    private void Tick()
    {
        // The ticker may outlast an attempt, and a finished one must not be polled again.
        if (_pCurrentStatus == DownloadStatus.DOWNLOADING && _engineWebRequest is { } transfer)
        {
            Poll(transfer);
            // Comes after Poll, so listeners are also called in the frame that settles the attempt
            // and may then find a status other than DOWNLOADING.
            _pOnUpdateDownload?.Invoke();
        }
    }

    private void Poll(WebRequest transfer)
    {
        // With a limit of 10, a transfer that gets a byte every 9 seconds never times out, however
        // long it takes. Waiting for the first byte counts too, since _lastBytes starts at 0.
        _timeoutTimer = transfer.BytesReceived == _lastBytes ? _timeoutTimer + Clock.UnscaledDelta : 0;
        _lastBytes = transfer.BytesReceived;
        // A response is looked at before the timeout, so one that arrives in the very frame the
        // limit passes is still used. An error in it takes precedence over its data.
        if (transfer.Response is { Error: { } error })
        {
            RetryOrFail(error);
        }
        else if (transfer.Response is { } response)
        {
            // Reached only with a response that carries no error.
            OnReceived(response);
        }
        else if (_requestTimeout >= 0 && _timeoutTimer > _requestTimeout)
        {
            RetryOrFail("Download request timed out");
        }
    }
}
