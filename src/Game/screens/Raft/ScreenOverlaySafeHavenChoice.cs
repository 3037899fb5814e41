/*
 * Puts the player's choice about the haven in GameManager._currentSafeHaven into effect.
 * OnShowScreen resets the video request, then fits buttons and faces to the number of survivors.
 * Each button ends in OnDecision, which switches the haven's state and starts the matching player
 * behaviour; the choices that cost a video get there through the reward callback in
 * DecideAfterVideo. HoldingPopup takes the hold on show and releases it on exit, so each path has
 * to finish with EndFlow.
 */
using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Screens;

/// <summary>Asks what to do with the survivors of a haven: save them, rob the haven, both or neither.</summary>
public class ScreenOverlaySafeHavenChoice : HoldingPopup<ScreenOverlaySafeHavenChoice>
{
    private const string PLACEMENT = "double_mfzs";
    private const float HIDE_DELAY = 1f;
    private const float LOCKED_ROB_ALPHA = 0.9f;

    public UIGroup _robBtnCanvasGroup = null!;
    public UIGroup _adBtnCanvasGroup = null!;
    public AudiLogoContro _audiLogoContro = null!;
    public SceneObject _survivorTextObj = null!;
    public SceneObject _survivorsTextObj = null!;
    public AudiLogoContro _manyHelpersObj = null!;
    public SceneObject _adBothObj = null!;
    public SceneObject _noBtnObj = null!;
    public Image _adsaveBtnImg = null!;

    /// <summary>The lone survivor's picture on the card, and a face for each of the survivors' looks.</summary>
    public Image? _survivorImg;
    /// <summary>
    /// Indexed by a survivor's _look; ShowFace checks the range first.
    /// </summary>
    public Sprite[] _survivorFaces = [];

    /// <summary>A group's pictures, one for each of up to that many survivors, the first ones behind.</summary>
    public Image[] _groupImgs = [];

    private readonly VideoRequest _video = new();
    /// <summary>
    /// The delayed close that Hide started, kept so that Show can cancel it.
    /// </summary>
    private Routine? _removeCorountine;

    /// <summary>
    /// Zero without a haven. Zero and one both count as "not a group" in OnBtnSave and ShowChoices,
    /// but robbing needs at least one survivor.
    /// </summary>
    private static int SurvivorCount =>
        GameManager._currentSafeHaven == null ? 0 : GameManager._currentSafeHaven._pHelpers.Count;

    public override bool _pIsQuestion => true;

    /// <summary>
    /// Back sails on where "Sail on" is offered. Where it is not, the question must be answered, and the key does
    /// nothing rather than offer to quit over it.
    /// </summary>
    protected override bool CloseOnBackKey() => !_noBtnObj.IsActive || Close(OnBtnNo);

    public void Show()
    {
        // A close still waiting from Hide would otherwise shut the popup up to HIDE_DELAY seconds
        // after it was shown again.
        StopRoutine(_removeCorountine);
        ScreenOverlayStartHooking._pInstance.EndFlow();
        this.PopUpIfHidden();
    }

    public void Hide() => _removeCorountine = StartRoutine(CloseAfter(HIDE_DELAY));

    public void Event(string choice) =>
        EventContrl.Event("self_scavenge", ("safe_file", choice), ("sca_times", $"{AppData.Instance.scavenge_times}"));

    public void OnDecision(SafeHaven.EState havenState, EBehaviour playerBehaviour)
    {
        // Without a haven there is no state to switch, yet the player still gets the new
        // behaviour.
        if (GameManager._currentSafeHaven != null)
        {
            GameManager.OnHavenTouched();
            GameManager._currentSafeHaven.SwitchState(havenState);
        }

        // The running behaviour is aborted before the next one is tried.
        GameManager._player.AbortCurrentBehaviour();
        GameManager._player.TryStartBehaviour(playerBehaviour);
    }

    /// <summary>One survivor is saved for free; more take a video.</summary>
    public void OnBtnSave()
    {
        PlayClick();
        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_HELPER_EXCITED);
        // With three survivors the rescue waits for a rewarded video and reports "3_1"; with one
        // it happens at once and reports "2_1".
        if (SurvivorCount > 1)
        {
            DecideAfterVideo(SafeHaven.EState.SAVE_HELPER, EBehaviour.PLAYER_MOVE_ON_RAFT, "3_1");
        }
        else
        {
            OnDecision(SafeHaven.EState.SAVE_HELPER, EBehaviour.PLAYER_MOVE_ON_RAFT);
            ShowInterstitial();
            EndFlow();
            Event("2_1");
        }
    }

    public void OnBtnRob()
    {
        PlayClick();
        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_ROB);
        OnDecision(SafeHaven.EState.ROB, EBehaviour.JUMP_TO_SAFE_HAVEN);
        Event("2_2");
        ShowInterstitial();
        EndFlow();
    }

    public void OnBtnNo()
    {
        PlayClick();
        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_ENVIRONMENT_HIT);
        FtueController.GetBackOnWheelReminder();
        OnDecision(SafeHaven.EState.ABANDON, EBehaviour.PLAYER_MOVE_ON_RAFT);
        EndFlow();
        ShowInterstitial();
        Event("3_2");
    }

    /// <summary>
    /// Needs a reward whatever the number of survivors. On success the haven goes to BOTH and the
    /// player jumps over, as when robbing.
    /// </summary>
    public void OnBtnAd() => DecideAfterVideo(SafeHaven.EState.BOTH, EBehaviour.JUMP_TO_SAFE_HAVEN, "2_3");

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        _video.Reset();
        // The lesson runs on stage 0 while the tutorial is active; it also locks robbing in
        // ShowChoices.
        bool isTutorial = FtueController._isFtueActive && GameManager._currentStage == 0;
        if (isTutorial)
        {
            FtueController.OpenTip(IntroducerType.救助幸存者);
        }

        ShowChoices(SurvivorCount, SdkController.adReady(PLACEMENT), isTutorial);
        ShowSurvivorsFace();
        ToggleFtueHand(isTutorial);
    }

    // The card shows the survivors who wait there, in their own looks: a lone one, or a group as they stand.
    private void ShowSurvivorsFace()
    {
        SafeHaven? haven = GameManager._currentSafeHaven;
        List<Helper> survivors = haven != null ? haven._pHelpers : [];
        if (_survivorImg != null && survivors.Count == 1)
        {
            ShowFace(_survivorImg, survivors[0]);
        }

        for (int i = 0; i < _groupImgs.Length; i++)
        {
            // With two survivors and three pictures, the first two are shown and the third is
            // switched off.
            _groupImgs[i].SceneObject.SetActive(i < survivors.Count);
            if (i < survivors.Count)
            {
                ShowFace(_groupImgs[i], survivors[i]);
            }
        }
    }

    private void ShowFace(Image picture, Helper survivor)
    {
        // A look without a face leaves the picture as it was.
        if (survivor._look >= 0 && survivor._look < _survivorFaces.Length)
        {
            picture.Sprite = _survivorFaces[survivor._look];
        }
    }

    private static void ShowInterstitial() =>
        SdkController.creatCPAd(SdkController.GetchannelType(channelType.storeA) ? "level_up_storeA" : "level_win");

    private void ShowChoices(int survivors, bool isVideoReady, bool isTutorial)
    {
        bool isGroup = survivors > 1;
        if (isGroup)
        {
            _manyHelpersObj.InitIcon();
        }
        else
        {
            // In the tutorial a lone survivor can't be robbed: the button stays visible at
            // LOCKED_ROB_ALPHA but takes no press.
            bool canRob = survivors > 0 && !isTutorial;
            _robBtnCanvasGroup.Interactable = canRob;
            _robBtnCanvasGroup.Alpha = canRob ? 1f : LOCKED_ROB_ALPHA;

            // Doing both needs a stage above 0 and a video that is ready. On stage 0 the button is
            // transparent and inert, even though _adBothObj may be active.
            bool canDoBoth = GameManager._currentStage > 0 && isVideoReady;
            _adBtnCanvasGroup.Interactable = canDoBoth;
            _adBtnCanvasGroup.Alpha = canDoBoth ? 1f : 0f;
            _audiLogoContro.InitIcon();
        }

        // Saving a group costs a video, so its save button goes when none is ready. "Sail on" is
        // offered to groups, which leaves them a way out and lets the back key work.
        _adsaveBtnImg.SceneObject.SetActive(!isGroup || isVideoReady);
        _survivorTextObj.SetActive(!isGroup);
        _adBothObj.SetActive(!isGroup && isVideoReady);
        _survivorsTextObj.SetActive(isGroup);
        _manyHelpersObj.SceneObject.SetActive(isGroup);
        _noBtnObj.SetActive(isGroup);
    }

    private void DecideAfterVideo(SafeHaven.EState havenState, EBehaviour playerBehaviour, string choice)
    {
        // The popup begins to close without waiting for the video, so the callback may run later.
        // It therefore acts through GameManager, and its own EndFlow covers a popup that is still
        // up. Without a reward the haven's state stays unchanged and no event is sent.
        _video.Show(PLACEMENT, (isRewarded, isPlayAgain) =>
        {
            if (isRewarded)
            {
                OnDecision(havenState, playerBehaviour);
                Event(choice);
                OfferPlayAgain(isPlayAgain);
            }

            EndFlow();
        });
        EndFlow();
    }
}
