namespace Driftdeck.Services;

/// <summary>Where a download stands.</summary>
public enum DownloadStatus
{
    NOT_DOWNLOADING,
    DOWNLOADING,
    FAILED,
    SUCCEEDED,

    /// <summary>It arrived, but could not be written to the cache.</summary>
    ERROR,
}

/// <summary>The network, the cache in the data folder, or the files that came with the game.</summary>
public enum DownloadLocation
{
    REMOTE,
    LOCAL_PERSISTANT,
    LOCAL_STREAMING,
}

/// <summary>What the caller expects a download to be.</summary>
public enum EDownloadAssetType
{
    NONE,
    TEXT,
    TEXTURE,
    ASSET_BUNDLE,
}
