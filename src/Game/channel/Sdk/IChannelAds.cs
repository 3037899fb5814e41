namespace Driftdeck.Channel;

/// <summary>How an advert ended.</summary>
public enum EAdOutcome
{
    NOT_READY,
    SUCCESS,
    FAILED,
}

/// <summary>The channel's answer to an advert; with play-again it offers a repeat reward.</summary>
public readonly record struct AdResult(EAdOutcome Outcome, bool IsPlayAgain = false);

/// <summary>The channel's advertising. The channel decides which kind of advert a position shows.</summary>
public interface IChannelAds
{
    bool IsReady(string position);

    bool MayOpenAtLevel(string position, int level);

    /// <summary>Opens the advert and answers exactly once, possibly before returning.</summary>
    void Open(string position, Action<AdResult>? onResult = null);

    void OpenNative(string position, UIRect? area);

    void OpenNativeWhenReady(string position, UIRect? area);

    void Close(string position);

    void OpenAutoPositioned(string position);

    void CloseAutoPositioned(string position);
}
