/*
 * Runs a video offer as a small state machine driven by OnUpdate: a side card counts down, a press
 * swaps it for the centre card, and a finished countdown either starts over or plays a short
 * farewell and closes. The state lies in _hideSidePopupCountdown, _showCenterPopup, _skipUpdate
 * and _leaving, which the methods must change together. Subclasses supply the reward and the
 * restart of the game's wait. The video's result ends in GiveReward or in the same path as the
 * close button.
 */
namespace Driftdeck.Screens;

/// <summary>A video offer that waits at the screen's side for a while, and opens in the centre when pressed.</summary>
public abstract class TimedOffer<T> : GamePopup<T>
    where T : TimedOffer<T>
{
    private const float PULSE_STEP = 0.333f;
    private const float PULSE_BOUNCE = 0.82f;
    private const float FLASHES_PER_COUNTDOWN = 3f;
    private const float LEAVE_SECONDS = 0.368f;
    private const float UNAVAILABLE_ALPHA = 0.5f;

    public Image _countdownBarImg = null!;
    public Image _iconImg = null!;
    public UIGroup _sideCanvas = null!;
    public UIGroup _centerCanvas = null!;
    public SceneObject _bar = null!;
    public ReactBounce _sidePanelReact = null!;
    public ReactBounce _centerPanelReact = null!;
    public float _showAdPopupTime;
    public Color _pulseTint;
    public string _adPlacementID = "";

    /// <summary>The side popup never times out.</summary>
    public bool _bypassCountdown;

    private readonly VideoRequest _video = new();
    /// <summary>
    /// The entrance bounce is due once per showing, and is held back until a countdown starts with
    /// a video available.
    /// </summary>
    private bool _isEntranceOwed;
    private float _hideSidePopupCountdown;
    private float _prevFracCountdown;
    private bool _skipUpdate;
    private Routine? _leaving;

    public string _pAdPlacementID => _adPlacementID;

    public bool _pBypassCountdown => _bypassCountdown;

    protected bool _showCenterPopup { get; private set; }

    private bool IsVideoAvailable => ProjectAdFacade.IsRewardVideoAdAvailable(_adPlacementID);

    public void SetSidePopupVisible(bool visible)
    {
        // Three cases: with a video the card is opaque and takes input, without one it is half
        // faded and takes none, and when hidden its alpha is 0.
        bool isLive = visible && IsVideoAvailable;
        Present(_sideCanvas, isLive ? 1f : visible ? UNAVAILABLE_ALPHA : 0f, isLive);
    }

    public virtual void OnBtnShowPopup()
    {
        StayIfLeaving();
        // Stops the side countdown, while _showCenterPopup keeps OnUpdate from starting a new one.
        _hideSidePopupCountdown = 0f;
        _showCenterPopup = true;
        _centerPanelReact.Bounce(1f, true);
    }

    /// <summary>
    /// A finger on the card keeps it, farewell or not, so that lifting it opens the offer that was pressed.
    /// </summary>
    public void OnSideCardDown() => StayIfLeaving();

    public void OnBtnClose()
    {
        PlayClick();
        HideCenterPopup();
        EndFlow();
    }

    /// <summary>Only the offer in the centre is a page; the one at the side is left to be played around.</summary>
    protected override bool CloseOnBackKey() => _showCenterPopup && Close(OnBtnClose);

    public void OnBtnWatchAd() => _video.Show(_adPlacementID, OnVideoResult);

    public virtual void HideCenterPopup()
    {
        _showCenterPopup = false;
        Present(_centerCanvas, 0f, false);
        // A running countdown keeps OnUpdate from calling StartCountdown, which would bring the
        // side card back in an update before the screen has closed.
        _hideSidePopupCountdown = _showAdPopupTime;
    }

    public void GiveReward()
    {
        GrantReward();
        // Clears _showCenterPopup before the flow ends, so OnExitScreen does not hide the card,
        // and run a subclass's override, a second time.
        HideCenterPopup();
        EndFlow();
    }

    public void Pulse()
    {
        _sidePanelReact.Bounce(PULSE_BOUNCE, true);
        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_HELPER_SAVE_ME);
    }

    protected abstract void GrantReward();

    /// <summary>Restarts the game's wait for the next offer of this kind.</summary>
    protected abstract void ResetGameCountdown();

    /// <summary>The side countdown has run out, whether or not it starts over.</summary>
    protected virtual void OnCountdownEnded() => ResetGameCountdown();

    protected override void OnCreate()
    {
        base.OnCreate();
        _bar.SetActive(!_bypassCountdown);
    }

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        _video.Reset();
        _hideSidePopupCountdown = 0f;
        _showCenterPopup = false;
        _isEntranceOwed = true;
        // The farewell leaves _skipUpdate and _leaving set when it closes the screen. Without this
        // reset, a screen shown again would not update.
        _skipUpdate = false;
        _leaving = null;
        Present(_centerCanvas, 0f, false);
    }

    protected override void OnExitScreen()
    {
        base.OnExitScreen();
        if (_showCenterPopup)
        {
            HideCenterPopup();
        }

        ResetGameCountdown();
    }

    protected override void OnUpdate()
    {
        if (_skipUpdate)
        {
            return;
        }

        base.OnUpdate();
        if (_hideSidePopupCountdown > 0f)
        {
            CountDown();
        }

        if (_showCenterPopup)
        {
            // Repeated in each update, so the card appears or vanishes as the video's availability
            // changes.
            Present(_centerCanvas, IsVideoAvailable ? 1f : 0f, true);
            // CountDown above may have begun the farewell in this same update. The _skipUpdate
            // test below then keeps a new countdown from starting over it.
            SetSidePopupVisible(false);
        }
        else if (_hideSidePopupCountdown <= 0f && !_skipUpdate)
        {
            StartCountdown();
        }
    }

    private static void Present(UIGroup group, float alpha, bool takesInput)
    {
        group.Alpha = alpha;
        group.Interactable = takesInput;
        group.BlocksInput = takesInput;
    }

    private void StartCountdown()
    {
        _hideSidePopupCountdown = _showAdPopupTime;
        _prevFracCountdown = 1f;
        if (_isEntranceOwed && IsVideoAvailable)
        {
            _sidePanelReact.Bounce(1f, true);
            _isEntranceOwed = false;
        }

        SetSidePopupVisible(true);
    }

    private void CountDown()
    {
        // The divisor is above 0 here: the countdown is set to _showAdPopupTime or to 0, and this
        // method runs when it is positive.
        float left = _hideSidePopupCountdown / _showAdPopupTime;
        _countdownBarImg.FillAmount = left;
        _hideSidePopupCountdown -= Clock.Delta;

        // A real countdown flashes faster as it runs out.
        float flashes = _bypassCountdown
            ? (_prevFracCountdown - left) * FLASHES_PER_COUNTDOWN
            : (2f - left * left) * left * _showAdPopupTime;
        // The phase counts flashes: a whole number gives white and a half gives the full tint.
        // Under bypass, a fall of 0.1665 from the last step gives about 0.5, the peak, and a fall
        // of 0.333 gives about 1, white again.
        _iconImg.Color = Maths.Lerp(Color.White, _pulseTint, MathF.Abs(MathF.Sin(flashes * MathF.PI)));

        // From a start of 1, the first pulse comes when left drops below 0.667. The mark then
        // moves down to 0.667, so the next comes below 0.334. Stepping the mark, not setting it to
        // left, keeps a late frame from shifting the later pulses.
        if (_prevFracCountdown - left > PULSE_STEP)
        {
            Pulse();
            _prevFracCountdown -= PULSE_STEP;
        }

        if (_hideSidePopupCountdown <= 0f)
        {
            EndCountdown();
        }
    }

    private void EndCountdown()
    {
        // Bypassed, the countdown is refilled and the card stays. Otherwise it stands at 0, so if
        // a touch cancels the farewell the next update starts a full countdown, unless the centre
        // card has been opened.
        _hideSidePopupCountdown = _bypassCountdown ? _showAdPopupTime : 0f;
        OnCountdownEnded();
        if (!_bypassCountdown)
        {
            _leaving = StartRoutine(HideSidePopup());
        }
    }

    // The farewell bounce catches the eye, and a tap on it still opens the offer that was there to be pressed.
    private void StayIfLeaving()
    {
        if (_leaving == null)
        {
            return;
        }

        // All three steps belong together: the pending close is stopped, its handle is dropped and
        // updates run again.
        StopRoutine(_leaving);
        _leaving = null;
        _skipUpdate = false;
    }

    /// <summary>
    /// There is no yield here, so the body runs at the call, before StartRoutine gets the result.
    /// Updates are therefore already off when CountDown returns to OnUpdate; just the wait and the
    /// close run as a routine.
    /// </summary>
    private IEnumerator HideSidePopup()
    {
        _skipUpdate = true;
        _countdownBarImg.FillAmount = 0f;
        _sidePanelReact.Bounce(1f, true);
        Pulse();
        return CloseAfter(LEAVE_SECONDS);
    }

    private void OnVideoResult(bool isRewarded, bool isPlayAgain)
    {
        if (isRewarded)
        {
            GiveReward();
            OfferPlayAgain(isPlayAgain);
        }
        else
        {
            // A video without a reward closes the offer as the button would, click sound included.
            OnBtnClose();
        }
    }
}
