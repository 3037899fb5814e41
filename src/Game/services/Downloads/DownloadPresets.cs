namespace Driftdeck.Services;

/// <summary>Reads a copy on this machine, and never the network.</summary>
public class DownloadRequest_LocalOnly : DownloadRequest
{
    public DownloadRequest_LocalOnly() => doRemoteDownload = doCacheDownload = doCacheHeaderInfo = false;
}

/// <summary>Neither reads the cache nor writes it.</summary>
public class DownloadRequest_RemoteOnly : DownloadRequest
{
    public DownloadRequest_RemoteOnly() =>
        doLocalDownload = doLocalHeaderInfo = doCacheDownload = doCacheHeaderInfo = false;
}

/// <summary>Always asks the network, and refreshes the cache with the answer.</summary>
public class DownloadRequest_RemoteWCaching : DownloadRequest
{
    public DownloadRequest_RemoteWCaching() => doLocalDownload = doLocalHeaderInfo = false;
}
