/*
 * Applies each setting as soon as it is touched: sliders write straight to SoundFacade, and the
 * vibration button toggles HapticManager and sends the knob to its other side. OnShowScreen takes
 * the popup hold and stops the clock, and OnExitScreen undoes both, so the two must stay paired.
 * OnUpdate slides the knob on unscaled time.
 */
namespace Driftdeck.Screens;

/// <summary>Volumes, vibration and language. The game stands still while it is up.</summary>
public partial class ScreenOverlaySettings : GamePopup<ScreenOverlaySettings>
{
    private const float KNOB_SMOOTH_SECONDS = 0.0625f;

    public Label _versionText = null!;
    public Slider _sliderVolumeMusic = null!;
    public Slider _sliderVolumeSfx = null!;

    /// <summary>Laid out in its off position; the on position is the mirror of that.</summary>
    public UIRect _knobRectTrans = null!;
    public Image _knobBackgroundImg = null!;
    public ReactShock _settingsRevealAnim = null!;
    public Color _hapticColorOff;
    public Color _hapticColorOn;

    /// <summary>
    /// The off position's X, read once in OnInitialise before any code here moves the knob. The on
    /// position is derived from it.
    /// </summary>
    private float _baseHapticKnobX;
    private float _targetHapticKnobX;
    /// <summary>
    /// SmoothDamp's running velocity, carried from frame to frame.
    /// </summary>
    private float hapticKnobVel;

    private float KnobX
    {
        get => _knobRectTrans.AnchoredPosition.X;
        set => _knobRectTrans.AnchoredPosition = _knobRectTrans.AnchoredPosition with { X = value };
    }

    public void OnBtnClose()
    {
        PlayClick();
        EndFlow();
        _settingsRevealAnim.ResetAnim();
    }

    /// <summary>The language list closes first, as its own close button would.</summary>
    protected override bool CloseOnBackKey() =>
        Close(_languageListObj.IsActive ? OnLanguageCloseBtn : OnBtnClose);

    public void OnSliderVolumeSfx(float value) =>
        SoundFacade.SetVolumeLevel(SoundFacade.eVolumeChannels.SFX_MASTER, value);

    public void OnSliderVolumeMusic(float value)
    {
        SoundFacade.SetVolumeLevel(SoundFacade.eVolumeChannels.MUSIC_MASTER, value);
        // The music level also goes to SoundManager's own source, which SetVolumeLevel isn't given
        // here.
        SoundManager.instance_sound.volume = value;
    }

    public void OnVolumeSet() => GameManager._pSaveData._data._volumeSet = true;

    public void OnBtnVibrate()
    {
        HapticManager.ToggleVibrate();
        // Comes after the toggle, because it reads the new state from HapticManager.
        OnHapticSetting(false);
        HapticManager.DoVibrate();
    }

    public void OnPointYingXiao() => SdkController.OnClickOpenDaemonScreenDebugDialog();

    protected override void OnInitialise() => _baseHapticKnobX = KnobX;

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        PopupHold.Take();
        SdkController.OpenYsAdWhenRead(false, false);
        SDKUseUI.Instance.ShowMoreBtn(true);
        // Stops everything that runs on scaled time until OnExitScreen sets the scale back to 1.
        Clock.Scale = 0f;
        _versionText.Text = KedraBuildInfo._pBundleVersion;
        // Without the sound system the sliders keep their positions and the volumes aren't marked
        // as set.
        if (SoundFacade._pExists)
        {
            PlayClick();
            _sliderVolumeSfx.Value = SoundFacade.GetVolumeLevel(SoundFacade.eVolumeChannels.SFX_MASTER);
            _sliderVolumeMusic.Value = SoundFacade.GetVolumeLevel(SoundFacade.eVolumeChannels.MUSIC_MASTER);
            OnVolumeSet();
        }

        OnHapticSetting(true);
        ResetLanguageList();
    }

    protected override void OnExitScreen()
    {
        base.OnExitScreen();
        Clock.Scale = 1f;
        // A plain release: unlike HoldingPopup, this doesn't open the next waiting popup.
        PopupHold.Release();
        SdkController.OpenYsAdWhenRead(GameManager.IsAtHomeSafeArea(), false);
        SDKUseUI.Instance.ShowMoreBtn(false);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Clock.Scale is 0 here, so scaled time would leave the knob standing still.
        KnobX = Maths.SmoothDamp(
            KnobX, _targetHapticKnobX, ref hapticKnobVel, KNOB_SMOOTH_SECONDS, Clock.UnscaledDelta);
    }

    private void OnHapticSetting(bool init)
    {
        bool isOn = HapticManager.IsActive;
        _knobBackgroundImg.Color = isOn ? _hapticColorOn : _hapticColorOff;
        // With the off position at -20, on is 20. This works only while the knob is anchored at
        // the middle of its track.
        _targetHapticKnobX = isOn ? -_baseHapticKnobX : _baseHapticKnobX;
        // On opening, the knob is placed at once with no leftover velocity; after a press it
        // slides there from OnUpdate, with a click.
        if (init)
        {
            KnobX = _targetHapticKnobX;
            hapticKnobVel = 0f;
        }
        else
        {
            PlayClick();
        }
    }
}
