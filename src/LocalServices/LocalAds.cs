namespace Driftdeck.LocalServices;

/// <summary>Advertising without adverts: a rewarded video is a short card, and nothing else shows at all.</summary>
public sealed class LocalAds : IChannelAds
{
    private const float VideoSeconds = 3f;
    private const int SuccessesPerPlayAgain = 3;

    /// <summary>The banner and the interstitials. Every other position is a rewarded video.</summary>
    private static readonly HashSet<string> SilentPositions =
        ["banner", "game_in", "level_win", "level_up_storeA", "exit_game", ActivePlaqueScreen.INTERSTITIAL];

    private int _successes;
    private bool _isVideoPlaying;

    public bool IsReady(string position) => true;

    public bool MayOpenAtLevel(string position, int level) => true;

    public void Open(string position, Action<AdResult>? onResult = null)
    {
        if (SilentPositions.Contains(position))
        {
            onResult?.Invoke(new AdResult(EAdOutcome.SUCCESS));
        }
        else if (_isVideoPlaying || ChannelSdk.Views is not { } views)
        {
            onResult?.Invoke(new AdResult(EAdOutcome.NOT_READY));
        }
        else
        {
            _isVideoPlaying = true;
            views.ShowVideo(VideoSeconds, isWatched =>
            {
                AdResult result = EndVideo(isWatched);
                onResult?.Invoke(result);
            });
        }
    }

    // Native and auto-positioned adverts show nothing, so there is nothing to open or close.
    public void OpenNative(string position, UIRect? area)
    {
    }

    public void OpenNativeWhenReady(string position, UIRect? area)
    {
    }

    public void Close(string position)
    {
    }

    public void OpenAutoPositioned(string position)
    {
    }

    public void CloseAutoPositioned(string position)
    {
    }

    private AdResult EndVideo(bool isWatched)
    {
        _isVideoPlaying = false;
        return isWatched
            ? new AdResult(EAdOutcome.SUCCESS, IsPlayAgain: ++_successes % SuccessesPerPlayAgain == 0)
            : new AdResult(EAdOutcome.FAILED);
    }
}
