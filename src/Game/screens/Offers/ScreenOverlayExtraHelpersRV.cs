/*
 * Fits the timed side offer to two places, home and level, which differ in look, text, video
 * placement and reward. TimedOffer runs the countdown, the centre card and the video, and calls
 * back into the overrides here. Each step asks anew whether the player is in the home safe area
 * instead of storing the answer. Opening the centre card takes a popup hold, and hiding it gives
 * the hold back.
 */
namespace Driftdeck.Screens;

/// <summary>Offers survivors for a video: three at home, or one by helicopter on a level.</summary>
public class ScreenOverlayExtraHelpersRV : TimedOffer<ScreenOverlayExtraHelpersRV>
{
    private const string HOME_PLACEMENT = "upgrade_dj_mfzs";
    private const string LEVEL_PLACEMENT = "buff_mfzs";
    private const int HELPERS_AT_HOME = 3;

    public Look _homeLook = null!;
    public Look _levelLook = null!;
    public Image _sideButtonImage = null!;
    public Image _sideButtonIconImage = null!;
    public SceneObject _topLeftPlay = null!;
    public SceneObject _centerPlay = null!;
    public SceneObject _plusHelper = null!;
    public Image _headerImg = null!;
    public Label _titleTxt = null!;
    public Label _bodyTxt = null!;
    public Label _adButtonTxt = null!;
    public Image _adButtonImage = null!;
    public AudiLogoContro AdButtonObj = null!;

    public ScreenOverlayExtraHelpersRV() => _adPlacementID = LEVEL_PLACEMENT;

    public override void OnBtnShowPopup()
    {
        // Paired with the release in HideCenterPopup. The base class also calls that method when
        // the screen exits with the card open, so the hold does not outlast the card.
        PopupHold.Take();
        base.OnBtnShowPopup();
        (_titleTxt.Text, _bodyTxt.Text, _adButtonTxt.Text) = GameManager.IsAtHomeSafeArea()
            ? ("救助幸存者！", "3名幸存者死里逃生，倒在了你的基地门口！", "立即救助！")
            : ("发送求助！", "直升机将为你带来1名幸存者助手！", "");
    }

    public override void HideCenterPopup()
    {
        base.HideCenterPopup();
        PopupHold.ReleaseAndResumeQueue();
    }

    protected override void GrantReward()
    {
        if (GameManager.IsAtHomeSafeArea())
        {
            GameManager.AddExtraHelpers(HELPERS_AT_HOME);
        }
        else
        {
            GameManager.StartSendForHelper();
        }
    }

    protected override void ResetGameCountdown() => GameManager.ResetExtraHelpersRVCountdown();

    /// <summary>
    /// With the countdown bypassed the side card starts over instead of leaving, so the game's wait
    /// is not restarted at the end of each round.
    /// </summary>
    protected override void OnCountdownEnded()
    {
        if (!_bypassCountdown)
        {
            ResetGameCountdown();
        }
    }

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        bool isHome = GameManager.IsAtHomeSafeArea();
        Wear(isHome ? _homeLook : _levelLook);
        _plusHelper.SetActive(!isHome);
        if (!isHome)
        {
            _centerPlay.SetActive(false);
            _topLeftPlay.SetActive(true);
        }

        AdButtonObj.InitIcon();
    }

    protected override void OnUpdate()
    {
        // Set before the base update, which asks whether a video is available for this placement
        // when it shows either card.
        _adPlacementID = GameManager.IsAtHomeSafeArea() ? HOME_PLACEMENT : LEVEL_PLACEMENT;
        base.OnUpdate();
    }

    /// <summary>
    /// Swaps the sprite and moves the image sideways; its height on the screen stays as laid out.
    /// </summary>
    private static void Place(Image image, Sprite sprite, float x)
    {
        image.Sprite = sprite;
        UIRect rect = image.Require<UIRect>();
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
    }

    /// <summary>
    /// The button takes the look's colour but keeps its own alpha. The header sprite serves twice,
    /// as the side button's icon and as the header of the card, where it is scaled.
    /// </summary>
    private void Wear(Look look)
    {
        _adButtonImage.Color = look.AdButtonColor.WithAlpha(_adButtonImage.Color.A);
        Place(_sideButtonIconImage, look.Header, look.SideIconX);
        Place(_sideButtonImage, look.SideButton, look.SideButtonX);
        _headerImg.Sprite = look.Header;
        _headerImg.Transform.LocalScale = new Vector3(look.HeaderScale);
    }

    /// <summary>How the offer is dressed in one place.</summary>
    public sealed record Look(
        Color AdButtonColor, Sprite Header, float HeaderScale, float SideIconX, Sprite SideButton, float SideButtonX);
}
