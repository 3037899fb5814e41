/*
 * Takes one request through its sources until Finish raises the events. Send first has
 * preProcessRequest run, is called again by onPreProcessComplete, and then starts a local read or
 * a remote download. OnReceived checks the response, caches a remote one and hands over to
 * postProcessResponse, after which onPostProcessComplete accepts the data or replaces an expired
 * local copy. Failures meet in RetryOrFail, which repeats the same source, moves on from the
 * packaged files or gives up. _pDownloadLocation tells these steps where the data came from, while
 * numAttempts and hasTriedStreamingAssets record what has been tried.
 */
namespace Driftdeck.Services;

/// <summary>Fetches one resource from the cache, else from the packaged files, else from the network.</summary>
public partial class DownloadRequest : IWebRequest
{
    public const int MAX_RETRYS = 3;
    public const float DEFAULT_TIMEOUT = 2.5f;
    public const string DATE_KEY = "DATE";
    public const string CACHE_CONTROL_KEY = "CACHE-CONTROL";
    public const string MAX_AGE_KEY = "max-age";

    // The size of the picture that some servers send in place of an error.
    private static readonly Vector2 PLACEHOLDER_TEXTURE_SIZE = new(8);

    public string requestName = "";
    public bool doRemoteDownload = true;
    public bool doLocalDownload = true;
    public bool doLocalHeaderInfo = true;
    public bool doCacheDownload = true;
    public bool doCacheHeaderInfo = true;
    /// <summary>
    /// When false, a local copy is accepted however old its headers say it is.
    /// </summary>
    public bool doUseCacheTimeout = true;
    public bool doFail8x8Textures;

    /// <summary>How often each source is tried again after its first failure.</summary>
    public int maxAttempts = MAX_RETRYS;

    private EDownloadAssetType _assetTypeExpected;
    private bool _hasPreprocessed;

    public event Action<DownloadRequest>? onSuccessCallBack;
    public event Action<DownloadRequest>? onFailCallback;
    public event Action? _pOnResult;

    public int numAttempts { get; private set; }
    public bool hasTriedStreamingAssets { get; private set; }
    public DownloadStatus _pCurrentStatus { get; private set; }
    public DownloadLocation _pDownloadLocation { get; private set; }
    public bool _pHasBeenDownloaded { get; private set; }
    public bool _pHasEncounteredFatalError { get; private set; }
    public Sprite? _pResponseTexture { get; private set; }
    public ContentBundle? _pAssetBundle { get; private set; }

    public void SetAssetType(EDownloadAssetType type) => _assetTypeExpected = type;

    public void Send()
    {
        if (!_hasPreprocessed)
        {
            preProcessRequest();
            return;
        }

        // Zeroed here so that the source chosen next gets its full number of tries, whatever the
        // last one used up.
        numAttempts = 0;
        if (doLocalDownload && (hasLocalFile || !hasTriedStreamingAssets))
        {
            StartLocalRead();
        }
        else if (doRemoteDownload && !_pIsFileUrl)
        {
            StartRemoteDownload();
        }
        else
        {
            if (_pDownloadLocation == DownloadLocation.REMOTE)
            {
                _pDownloadLocation = DownloadLocation.LOCAL_PERSISTANT;
            }

            Finish(DownloadStatus.FAILED);
        }
    }

    /// <summary>For a caller that finds the data wrong: it leaves the cache, and is asked for again.</summary>
    public void FailedExternalVarification() => Reject("The response failed its check");

    /// <summary>Stops the request and readies it to be sent again.</summary>
    public void ClearDownload()
    {
        StopTransfer();
        _hasPreprocessed = hasTriedStreamingAssets = _pHasBeenDownloaded = _pHasEncounteredFatalError = false;
        _pCurrentStatus = DownloadStatus.NOT_DOWNLOADING;
    }

    public override string ToString() => $"{GetType().Name} {requestName}".TrimEnd();

    /// <summary>Runs before anything is sent. An override calls <see cref="onPreProcessComplete"/> when done.</summary>
    protected virtual void preProcessRequest() => onPreProcessComplete();

    /// <summary>Runs on the data. An override calls <see cref="onPostProcessComplete"/> when done.</summary>
    protected virtual void postProcessResponse() => onPostProcessComplete();

    protected void onPreProcessComplete()
    {
        // Must be set before Send, which would otherwise call preProcessRequest again and, with
        // the base version, never end.
        _hasPreprocessed = true;
        Send();
    }

    protected void onPostProcessComplete()
    {
        // Expiry is tested only on local copies. A fresh response marked no-cache also counts as
        // expired, and testing it would download it again without end.
        if (_pDownloadLocation != DownloadLocation.REMOTE && doUseCacheTimeout && _headerInfo._pHasExpired)
        {
            ReplaceExpiredCopy();
        }
        else
        {
            Finish(DownloadStatus.SUCCEEDED);
        }
    }

    private void OnReceived(WebResponse response)
    {
        _pHasBeenDownloaded = true;
        _headerInfo = _pDownloadLocation == DownloadLocation.REMOTE ? new(response.Headers) : ReadLocalHeaderInfo();
        if (Unpack(response) is { } objection)
        {
            // Nothing has been cached yet, so a good older copy is still there.
            if (_pDownloadLocation == DownloadLocation.REMOTE)
            {
                RetryOrFail(objection);
            }
            else
            {
                Reject(objection);
            }
        }
        else if (_pDownloadLocation == DownloadLocation.REMOTE && !WriteCache(response.Bytes))
        {
            (_pHasEncounteredFatalError, _pErrorString) = (true, "The download could not be cached");
            // A failed cache write is not retried. Finish also drops the asset that Unpack has
            // just made.
            Finish(DownloadStatus.ERROR);
        }
        else
        {
            // Set early so that postProcessResponse sees it, but the events wait for Finish. An
            // override that never calls onPostProcessComplete leaves a queue's slot taken.
            _pCurrentStatus = DownloadStatus.SUCCEEDED;
            postProcessResponse();
        }
    }

    /// <summary>Makes the expected asset, or says what is wrong with the response.</summary>
    private string? Unpack(WebResponse response)
    {
        if (response.StatusCode == (int)System.Net.HttpStatusCode.PartialContent)
        {
            return "The response is incomplete";
        }

        switch (_assetTypeExpected)
        {
            case EDownloadAssetType.TEXTURE:
                _pResponseTexture = Sprite.Decode(fileName, response.Bytes);
                var isPlaceholder = doFail8x8Textures && _pResponseTexture?.Size == PLACEHOLDER_TEXTURE_SIZE;
                return _pResponseTexture is null || isPlaceholder ? "The response is not a usable picture" : null;
            case EDownloadAssetType.ASSET_BUNDLE:
                _pAssetBundle = ContentBundle.FromBytes(response.Bytes);
                return _pAssetBundle is null ? "The response is not a bundle" : null;
            default:
                return null;
        }
    }

    private void Reject(string objection)
    {
        // Skipped for packaged files and file URLs, whose data did not come from the cache. A
        // remote response does qualify, since it has been cached by the time a caller rejects it.
        if (doCacheDownload && _pDownloadLocation != DownloadLocation.LOCAL_STREAMING && !_pIsFileUrl)
        {
            DeleteCache();
        }

        RetryOrFail(objection);
    }

    private void RetryOrFail(string error)
    {
        _pErrorString = error;
        // With maxAttempts at 3 the count goes 0, 1, 2, 3, which makes one try and three repeats.
        // A rejection after success goes on from the count reached, so a caller that keeps
        // refusing the data ends in FAILED.
        if (numAttempts < maxAttempts)
        {
            numAttempts++;
            if (_pDownloadLocation == DownloadLocation.REMOTE)
            {
                StartRemoteDownload();
            }
            else
            {
                StartLocalRead();
            }
        }
        else if (_pDownloadLocation == DownloadLocation.LOCAL_STREAMING && !hasTriedStreamingAssets)
        {
            // Marked before Send, or Send would choose the packaged file again. From here a local
            // read needs hasLocalFile; without it the network is next.
            hasTriedStreamingAssets = true;
            Send();
        }
        else
        {
            Finish(DownloadStatus.FAILED);
        }
    }

    private void ReplaceExpiredCopy()
    {
        var wasPackaged = _pDownloadLocation == DownloadLocation.LOCAL_STREAMING;
        ClearDownload();
        // Set after ClearDownload, which turns it off. An expired packaged copy still lets a
        // cached file be tried; an expired cached copy switches local reading off, so Send goes to
        // the network, or fails if doRemoteDownload is false.
        hasTriedStreamingAssets = wasPackaged;
        doLocalDownload &= wasPackaged;
        doLocalHeaderInfo &= wasPackaged;
        (_pCurrentStatus, _pErrorString) = (DownloadStatus.DOWNLOADING, "The local copy has expired");
        Send();
    }

    private void Finish(DownloadStatus status)
    {
        StopTransfer();
        _pCurrentStatus = status;
        if (status != DownloadStatus.SUCCEEDED)
        {
            (_pResponseTexture, _pAssetBundle) = (null, null);
        }

        // A callback that throws must not leave a queue waiting for ever.
        Log.Guard(() => (status == DownloadStatus.SUCCEEDED ? onSuccessCallBack : onFailCallback)?.Invoke(this));
        // Raised last, so the success or failure callback has run before WebRequestQueue counts
        // the request as complete.
        _pOnResult?.Invoke();
    }
}
