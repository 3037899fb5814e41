/*
 * Cycles between waiting and offering. ShowScreen starts a routine that waits, picks the scarcest
 * of the candidates and hands the opening to QueueManager, which runs it at once or holds it
 * behind a popup. Open then starts RefreshUI, which raises the plaque and later its free button. A
 * claim, free or by video, goes through getAwake, which pays and calls CloseScreen, and that
 * begins the next wait. _isClaimable is set by RefreshUI and cleared by CloseScreen; both buttons
 * and the video result check it.
 */
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Channel;

/// <summary>What a plaque offers.</summary>
public readonly record struct GetActiveInfo(ActiveType m_type, EResourceType resourceType);

/// <summary>The timed plaque: a little of whatever the player has least of, or more of it for a video.</summary>
public class ActivePlaqueScreen : Component
{
    public const string INTERSTITIAL = "active_plaqueA";
    public const int FREE_AMOUNT = 2;

    private const string PLACEMENT = "add_energy_mfzs";
    private const int VIDEO_COINS = 10;
    private const int VIDEO_RESOURCES = 20;
    private const float OPEN_SECONDS = 0.3f;
    private const float CLOSE_SECONDS = 0.2f;
    private const float INTERSTITIAL_DELAY = 1.5f;
    private const float FREE_BUTTON_DELAY = 0.5f;
    private const float FREE_BUTTON_SECONDS = 0.1f;

    public static ActivePlaqueScreen Instance = null!;

    /// <summary>Of two equally scarce things, the earlier is offered.</summary>
    private static readonly EResourceType[] Candidates =
        [EResourceType.Gold, EResourceType.WOOD, EResourceType.METAL, EResourceType.ROPE];

    public SceneObject background = null!;
    public SceneObject awakeBtn = null!;
    public AudiLogoContro adBtn = null!;
    public Label double_text = null!;
    public Image double_img = null!;
    public Image _img = null!;
    public Sprite goldIcon = null!;
    public Sprite woodIcon = null!;
    public Sprite metalIcon = null!;
    public Sprite ropeIcon = null!;

    /// <summary>The cycle of waiting and offering has been started.</summary>
    public bool isOpenScreenIenum;

    private ActiveType activeType;
    private EResourceType _resourceType = EResourceType.NUM_RESOURCES;
    private int _price;
    private bool _isClaimable;

    /// <summary>Starts the wait for the next offer.</summary>
    public void ShowScreen()
    {
        isOpenScreenIenum = true;

        // The opening of a plaque claimed early stops too, or its free button would rise behind the closed panel.
        StopAllRoutines();
        awakeBtn.Transform.KillTweens();
        awakeBtn.Transform.LocalScale = Vector3.Zero;
        StartRoutine(ShowAvtiveScreen());
    }

    public void OnGetAwake()
    {
        if (_isClaimable)
        {
            getAwake(FREE_AMOUNT);
        }
    }

    public void OnButtonAd()
    {
        if (_isClaimable)
        {
            SdkController.creatVideoAd(PLACEMENT, OnVideoResult);
        }
    }

    /// <summary>
    /// Negative holdings are left out, and NUM_RESOURCES means that nothing was left to offer.
    /// OrderBy is stable, which settles ties by the order of Candidates: with 5 coins, 3 wood, 3
    /// metal and 8 rope, the result is wood.
    /// </summary>
    public EResourceType GetMinRes() => Candidates
        .Where(type => AmountHeld(type) >= 0)
        .OrderBy(AmountHeld)
        .FirstOrDefault(EResourceType.NUM_RESOURCES);

    public void getAwake(int ss_price)
    {
        activeType.Grant(_resourceType, ss_price);
        CloseScreen();
    }

    public void CloseScreen()
    {
        // The buttons can still be hit while the plaque shrinks.
        _isClaimable = false;
        background.Transform.KillTweens();
        background.Transform.TweenScale(0f, CLOSE_SECONDS);
        ShowScreen();
    }

    public IEnumerator ShowAvtiveScreen()
    {
        EResourceType scarcest;
        // The choice is made after the wait, so it reflects what the player holds by then. If
        // there is nothing to offer, another full wait follows.
        do
        {
            yield return Wait.Seconds(ServerManager.Instance.GetInterstitial_Gametime());
            scarcest = GetMinRes();
        }
        while (scarcest == EResourceType.NUM_RESOURCES);

        // Coins carry NUM_RESOURCES as a filler, because Grant does not read the resource when it
        // pays coins.
        GetActiveInfo offer = scarcest == EResourceType.Gold
            ? new GetActiveInfo(ActiveType.金币, EResourceType.NUM_RESOURCES)
            : new GetActiveInfo(ActiveType.物资, scarcest);
        // The action captures the offer, so a plaque held back in the queue still offers what was
        // scarcest when it was queued.
        QueueManager.I.AddQueueOPenScreen(new QueueOPenScreen { _state = ScreenState.弹窗, action = () => Open(offer) });
    }

    public IEnumerator RefreshUI(GetActiveInfo info)
    {
        (activeType, _resourceType) = info;
        _price = activeType == ActiveType.金币 ? VIDEO_COINS : VIDEO_RESOURCES;
        _isClaimable = true;
        double_text.Text = $"{_price}";
        double_img.Sprite = _img.Sprite = OfferIcon();
        background.Transform.TweenScale(1f, OPEN_SECONDS);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

        // The two waits add up: the interstitial is requested 1.5 seconds after the plaque starts
        // to open, and the free button starts to rise at 2 seconds.
        yield return Wait.RealSeconds(INTERSTITIAL_DELAY);
        SdkController.creatCPAd(INTERSTITIAL);

        yield return Wait.RealSeconds(FREE_BUTTON_DELAY);
        awakeBtn.Transform.TweenScale(1f, FREE_BUTTON_SECONDS);
    }

    protected override void OnCreate()
    {
        Instance = this;
        background.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>
    /// A resource with no entry counts as 0, not as missing, so it can be the scarcest.
    /// </summary>
    private static int AmountHeld(EResourceType type) =>
        type == EResourceType.Gold ? CurrencyManager._pCoins : ResourceManager._pResources.GetValueOrDefault(type);

    private void Open(GetActiveInfo offer)
    {
        // Readiness is read once per opening, so the video button stays as it is set here while
        // the plaque is up.
        adBtn.SceneObject.SetActive(SdkController.adReady(PLACEMENT));
        adBtn.InitIcon();
        StartRoutine(RefreshUI(offer));
    }

    private Sprite OfferIcon() => (activeType, _resourceType) switch
    {
        (ActiveType.金币, _) => goldIcon,
        (_, EResourceType.WOOD) => woodIcon,
        (_, EResourceType.METAL) => metalIcon,
        _ => ropeIcon,
    };

    private void OnVideoResult(bool isWatched, bool isPlayAgain)
    {
        // The free button may have claimed the offer before the video reported back, and then the
        // video pays nothing.
        if (!isWatched || !_isClaimable)
        {
            return;
        }

        // Closing the plaque leaves the type, resource and price in their fields, so the bonus
        // below can repeat the payment, for example another 20 wood.
        getAwake(_price);
        if (isPlayAgain)
        {
            var bonus = new AgainPlayInfo { m_type = activeType, resourceType = _resourceType, m_price = _price };
            SDKUseUI.Instance.OpenAgainPlayePanel(true, bonus);
        }
    }
}
