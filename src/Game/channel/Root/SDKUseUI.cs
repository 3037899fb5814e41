namespace Driftdeck.Channel;

/// <summary>The edition's persistent interface root: tips, the exit panel and the play-again panel.</summary>
public class SDKUseUI : Component
{
    private const float TIP_SECONDS = 1f;

    /// <summary>The tip for a purchase the coins do not cover, in the edition's own words, which the tip translates.</summary>
    public const string TIP_NOT_ENOUGH_COINS = "金币不足";

    public static SDKUseUI Instance = null!;

    public UIRect LoadMsgIMG = null!;
    public UIRect MiniVideoIMG = null!;
    public Button debugBtn = null!;
    public Button MoreBtn = null!;

    /// <summary>The floating tip; its first child carries the label.</summary>
    public Template showTipsPref = null!;
    public SceneObject panelExit = null!;
    public SceneObject debugpenl = null!;
    public AgianPlayAd m_againplaypanel = null!;
    public bool isshowBanner;
    public bool isShowEff = true;
    public bool isshowRed = true;
    public bool isshowJoystick = true;

    public void creatShowTips(string tips)
    {
        SceneObject tip = showTipsPref.Instantiate(Transform);
        tip.Transform.Children[0].SceneObject.Require<Label>().Text = tips;

        // In real time: a tip shown over a page that stops the game must still go.
        this.Invoke_TimeScaleIndependent(() => tip.Destroy(), TIP_SECONDS);
    }

    public void OpenAgainPlayePanel(bool isshow, AgainPlayInfo info)
    {
        m_againplaypanel.SceneObject.SetActive(isshow);
        if (isshow)
        {
            m_againplaypanel.RefreshUI(info);
        }
    }

    public void ShowMoreBtn(bool _isshow)
    {
        if (SdkController.GetchannelType(channelType.storeA))
        {
            MoreBtn.SceneObject.SetActive(_isshow);
        }
    }

    public void openExitPanel()
    {
        Clock.Scale = 0f;
        SdkController.OpenYsAdWhenRead(false, SdkController.isOpenAdWhenRead);
        ShowMoreBtn(false);
        SetexitPanelEnable(true);
        SdkController.creatCPAd("exit_game");
    }

    public void SetexitPanelEnable(bool isActive)
    {
        SdkController.creatYsAD(isActive);
        panelExit.SetActive(isActive);
    }

    public void OnExitPanelClick(bool isExit)
    {
        if (isExit)
        {
            ChannelSdk.Platform?.EndApplication();
            return;
        }

        // The panel may have opened over the settings, under which the world must go on standing still.
        Clock.Scale = ScreenOverlaySettings._pInstance.IsShowing() ? 0f : 1f;
        if (SdkController.isOpenHt)
        {
            SdkController.OpenYsAdWhenRead(true, false);
        }

        SetexitPanelEnable(false);
    }

    public void Ondebug() => debugpenl.SetActive(true);

    protected override void OnCreate()
    {
        Debug.engineLogger.logEnabled = false;
        if (Instance != null)
        {
            Destroy();
            return;
        }

        SceneObject.KeepAcrossScenes();
        Instance = this;
        BackButtonHandler._pOnDeviceBackButtonPressedOverScreens += OnBackKeyOverExitPanel;
        debugBtn.SceneObject.SetActive(SdkController.IsTest());
    }

    protected override void OnFirstFrame()
    {
        debugBtn.Clicked += Ondebug;
        MoreBtn.Clicked += SdkController.MoreSplendid;
        SoundManager.instance_sound.Play(Enums.SoundId.SoundBGM, false, null);

        // Only now, so that the screens, which listen from their creation, are offered the key first.
        BackButtonHandler._pOnDeviceBackButtonPressed += OnBackKey;
    }

    protected override void OnDestroy()
    {
        BackButtonHandler._pOnDeviceBackButtonPressed -= OnBackKey;
        BackButtonHandler._pOnDeviceBackButtonPressedOverScreens -= OnBackKeyOverExitPanel;
    }

    /// <summary>
    /// On the quit question the back key means keep playing, whatever lies beneath it. The play-again panel, drawn
    /// over every screen too, has one way out, its button, which the key presses.
    /// </summary>
    private void OnBackKeyOverExitPanel(ref bool isHandled)
    {
        if (isHandled)
        {
            return;
        }

        if (panelExit.IsActive)
        {
            isHandled = true;
            OnExitPanelClick(false);
        }
        else if (m_againplaypanel.SceneObject.IsActive)
        {
            isHandled = true;
            m_againplaypanel.OnOkButon();
        }
    }

    private void OnBackKey(ref bool isHandled)
    {
        if (isHandled)
        {
            return;
        }

        isHandled = true;
        if (ChannelSdk.Platform is { HasExitDialog: true } platform)
        {
            platform.OpenExitDialog();
        }
        else
        {
            openExitPanel();
        }
    }
}
