/*
 * Decides from the channel and a few switches whether an advert is opened at a named position, and
 * hands the request to ChannelSdk.Ads. On an advert-free channel nothing is opened and a video
 * caller is told of success at once. The static flags remember what is open or wanted: isShowAd
 * keeps interstitials from overlapping, and isYsAdOpen makes the popup's native advert and the
 * banner take turns.
 */
namespace Driftdeck.Channel;

// Advertising by position.
public static partial class SdkController
{
    /// <summary>The level that callers report, high enough to pass any level rule of the channel.</summary>
    public const int ANY_LEVEL = 999;

    private const string BANNER = "banner";
    private const string POPUP_NATIVE_AD = "load_msg";
    private const string HUD_NATIVE_AD = "mini_video";

    public static bool isAd = true;
    public static bool isShowAd;
    public static bool isYsAdOpen;
    public static bool isOpenAdWhenRead;

    /// <summary>The HUD's native advert is to come back when the exit panel closes.</summary>
    public static bool isOpenHt;

    public delegate void VideoCallback(bool issuccessBack, bool isPlayAgainBack);

    private static bool IsAdFreeChannel => IsChannel() || IsCommon();

    /// <summary>
    /// An advert-free channel counts as ready even with no advert service installed, because
    /// creatVideoAd rewards the player there without showing anything.
    /// </summary>
    public static bool adReady(string parm) => ChannelSdk.Ads?.IsReady(parm) == true || IsAdFreeChannel;

    public static void creatVideoAd(string _videoParm, VideoCallback videoCallBack)
    {
        // Tested before the channel, so with adverts switched off the caller gets success and a
        // play-again offer even on an advert-free channel, which by itself gives success alone.
        if (!isAd)
        {
            videoCallBack(true, true);
        }
        else if (IsAdFreeChannel)
        {
            videoCallBack(true, false);
        }
        else if (ChannelSdk.Ads is { } ads && ads.IsReady(_videoParm))
        {
            ads.Open(_videoParm, result => OnVideoAnswered(_videoParm, result, videoCallBack));
        }
        else
        {
            // An advert that is not ready, or a missing service, is answered as a failure, so the
            // callback runs on this path too.
            videoCallBack(false, false);
            if (SDKUseUI.Instance != null)
            {
                SDKUseUI.Instance.creatShowTips("广告未加载......");
            }
        }
    }

    public static void VedioEvent(string _parm) => EventContrl.Event("ad_video_ready", ("ad_pos", _parm));

    /// <summary>Asks for an interstitial. New players are spared, and only one is open at a time.</summary>
    public static void creatCPAd(string place, int _level = ANY_LEVEL, Action? callback = null, bool AutoPos = false)
    {
        // The callback runs only after an advert opened below has answered. None of the early
        // returns calls it, so callers must not wait for it.
        if (AppData.Instance.isnewPlayer || IsAdFreeChannel || !isAd || ChannelSdk.Ads is not { } ads)
        {
            return;
        }

        // Auto-positioned adverts skip the level, readiness and one-at-a-time checks, and they
        // leave isShowAd alone.
        if (AutoPos)
        {
            ads.OpenAutoPositioned(place);
            return;
        }

        if (isShowAd || !ads.MayOpenAtLevel(place, _level) || !adReady(place))
        {
            return;
        }

        // Must be set before Open, which may answer before it returns. Set afterwards, it would
        // overwrite the reset in the answer and block all later interstitials.
        isShowAd = true;
        ads.Open(place, _ =>
        {
            isShowAd = false;
            callback?.Invoke();
        });
    }

    public static void CloseCpAd(bool AutoPos) => ChannelSdk.Ads?.CloseAutoPositioned(ActivePlaqueScreen.INTERSTITIAL);

    /// <summary>Opens or closes the native advert beside a popup, which takes the banner's place.</summary>
    public static void creatYsAD(bool isOpen)
    {
        // A repeated request for the same state is dropped, so closing a popup advert that was
        // never opened does not bring up the banner.
        if (IsAdFreeChannel || isOpen == isYsAdOpen)
        {
            return;
        }

        isYsAdOpen = isOpen;
        showcAdBanner(!isOpen);
        if (isOpen)
        {
            UIRect? area = SDKUseUI.Instance == null ? null : SDKUseUI.Instance.LoadMsgIMG;
            ChannelSdk.Ads?.OpenNative(POPUP_NATIVE_AD, area);
        }
        else
        {
            closeAd(POPUP_NATIVE_AD);
        }
    }

    public static void showcAdBanner(bool isshow)
    {
        if (IsAdFreeChannel)
        {
            return;
        }

        if (isshow)
        {
            ChannelSdk.Ads?.Open(BANNER);
        }
        else
        {
            closeAd(BANNER);
        }

        if (SDKUseUI.Instance != null)
        {
            SDKUseUI.Instance.isshowBanner = isshow;
        }
    }

    /// <summary>Opens the HUD's native advert as soon as it is ready, or closes it.</summary>
    public static void OpenYsAdWhenRead(bool isVis, bool isexit)
    {
        if (IsAdFreeChannel)
        {
            return;
        }

        if (isVis)
        {
            UIRect? area = SDKUseUI.Instance == null ? null : SDKUseUI.Instance.MiniVideoIMG;
            ChannelSdk.Ads?.OpenNativeWhenReady(HUD_NATIVE_AD, area);
        }
        else
        {
            closeAd(HUD_NATIVE_AD);
        }

        isOpenAdWhenRead = isVis;
        // Opening the exit panel passes false and the old isOpenAdWhenRead. If the HUD advert was
        // wanted, (false, true) closes it but leaves isOpenHt true, and closing the panel then
        // reopens it.
        isOpenHt = isVis || isexit;
    }

    public static void closeAd(string adPositioname) => ChannelSdk.Ads?.Close(adPositioname);

    private static void OnVideoAnswered(string position, AdResult result, VideoCallback callback)
    {
        // NOT_READY and FAILED both count as unwatched. The analytics event is sent for a success
        // only, ahead of the callback.
        bool isWatched = result.Outcome == EAdOutcome.SUCCESS;
        if (isWatched)
        {
            VedioEvent(position);
        }

        callback(isWatched, result.IsPlayAgain);
    }
}
