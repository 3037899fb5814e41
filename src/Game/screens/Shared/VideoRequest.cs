namespace Driftdeck.Screens;

/// <summary>Lets a popup's button ask for one rewarded video, however often it is pressed.</summary>
public sealed class VideoRequest
{
    private bool _isWatchingAd;

    /// <summary>Allows another request.</summary>
    public void Reset() => _isWatchingAd = false;

    /// <summary>Clicks and shows the video, unless one was asked for since the last reset.</summary>
    public void Show(string placement, ProjectAdFacade.DOnShowRewardVideoAdResult onResult, string? extraSound = null)
    {
        if (_isWatchingAd)
        {
            return;
        }

        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_BUTTON_CLICK);
        if (extraSound != null)
        {
            AudioHelper.PlaySfx(extraSound);
        }

        _isWatchingAd = true;
        ProjectAdFacade.ShowRewardVideoAd(placement, onResult);
    }
}
