using System.Globalization;

namespace Driftdeck.Screens;

/// <summary>The list of blueprints for sale at home. Each card does its own selling.</summary>
public class ScreenOverlayWorkbench : HoldingPopup<ScreenOverlayWorkbench>
{
    private const string JET_ENGINE = "Jet Engine";
    private const string ARMORY = "Armory";
    private const int LAST_GUIDED_STAGE = 4;
    private const float SCROLL_DELAY = 0.25f;
    private const float SCROLL_SMOOTH_SECONDS = 0.25f;
    private const float SCROLL_TOLERANCE = 0.005f;
    private const float SCROLL_AT_REST = 0.29f;
    private const float SCROLL_AT_JET_ENGINE = 0.5f;
    private const float SCROLL_AT_ARMORY = 0.777f;

    private static readonly TileSpawner.SpawnType[] Groups =
        [TileSpawner.SpawnType.Collection, TileSpawner.SpawnType.Movement, TileSpawner.SpawnType.Defence];

    public Template<WorkbenchItem> _blueprintItemBaseObj = null!;
    public Transform _scrollListTransform = null!;
    public ScrollView _scrollRect = null!;

    /// <summary>The cards' group, which takes no tap while the tutorial turns the list.</summary>
    public UIGroup _listGroup = null!;

    private float _targetScrollFrac;
    private float _targetScrolVel;
    private bool _targetScrollFracComplete;

    /// <summary>Where the player had scrolled to when they bought a card, kept until the list is shown again.</summary>
    private float? _placeOfPurchase;

    /// <summary>The tutorial is waiting for one of its two free blueprints to be taken.</summary>
    private static bool IsGiftWaiting =>
        (!FtueController.GetFirstBlueprintHasBeenPlaced() && !IsBluePrintPurchased(JET_ENGINE))
        || (GameManager._currentStage > 0 && !IsBluePrintPurchased(ARMORY));

    public static bool IsBluePrintPurchased(string bluePrintName) =>
        SaveDataFacade.GetBool(GlobalDefines.SK_WORKBENCH_PURCHASED_PREFIX + bluePrintName, false);

    public static void UpdateBlueprints()
    {
        // A purchase rebuilds the list under the player's finger: starting it over would put another card's
        // button where theirs was, so the list keeps its place until the popup has been shown again.
        ScreenOverlayWorkbench workbench = _pInstance;
        if (workbench._pIsShowing)
        {
            workbench._placeOfPurchase ??= workbench._scrollRect.HorizontalPosition;
        }

        workbench.RebuildCards(isGuided: !workbench._pIsShowing);
    }

    public void PopulateWorkbenchWithBlueprints(IEnumerable<Tile.BlueprintAttributes> blueprints)
    {
        foreach (Tile.BlueprintAttributes blueprint in blueprints)
        {
            Fill(_blueprintItemBaseObj.Instantiate(_scrollListTransform), blueprint);
        }
    }

    public void UpdateScrollView()
    {
        _targetScrollFrac = ScrollTarget();
        _targetScrollFracComplete = false;
    }

    protected override bool CloseOnBackKey() => Close(OnBtnClose);

    public void OnBtnClose()
    {
        PlayClick();
        ToggleFtueHand(false);
        EndFlow();
    }

    public void OnBtnPurchase()
    {
        PlayClick();
        EndFlow();
    }

    public void OnPlayerTileChanged()
    {
        CharacterBase player = GameManager._player;
        if (player != null && (player._tileUnderFoot == null || player._tileUnderFoot._id != TileIds.WORKBENCH))
        {
            EndFlow();
        }
    }

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        RebuildCards(isGuided: _placeOfPurchase == null);
        _placeOfPurchase = null;
        Player._OnTileChanged += OnPlayerTileChanged;
    }

    protected override void OnExitScreen()
    {
        base.OnExitScreen();
        Player._OnTileChanged -= OnPlayerTileChanged;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_targetScrollFracComplete || _targetScrollFrac <= 0f
            || FtueController.GetSafeAreaFtueStage() > LAST_GUIDED_STAGE)
        {
            return;
        }

        float position = Maths.SmoothDamp(
            _scrollRect.HorizontalPosition, _targetScrollFrac, ref _targetScrolVel, SCROLL_SMOOTH_SECONDS, Clock.Delta);
        _scrollRect.HorizontalPosition = position;
        _targetScrollFracComplete = MathF.Abs(position - _targetScrollFrac) <= SCROLL_TOLERANCE;
        _listGroup.Interactable = _targetScrollFracComplete;
    }

    private static float ScrollTarget()
    {
        if (FtueController.IsSafeAreaFtueFinished())
        {
            return SCROLL_AT_REST;
        }

        if (GameManager._currentStage == 0)
        {
            return SCROLL_AT_JET_ENGINE;
        }

        return IsBluePrintPurchased(ARMORY) ? SCROLL_AT_REST : SCROLL_AT_ARMORY;
    }

    // The tutorial turns a list just opened to its card; after a purchase the list stays under the finger.
    private void RebuildCards(bool isGuided)
    {
        CardList.Clear(_scrollListTransform);
        foreach (TileSpawner.SpawnType group in Groups)
        {
            PopulateWorkbenchWithBlueprints(GameManager.GetUnlockedWorkbenchBlueprintsForType(group));
        }

        _scrollRect.HorizontalPosition = _placeOfPurchase ?? 0f;
        _targetScrollFrac = 0f;

        // Every card passes under the finger that waits for the guided one: a tap then would buy what it met.
        _listGroup.Interactable = !isGuided || FtueController.GetSafeAreaFtueStage() > LAST_GUIDED_STAGE;
        if (isGuided)
        {
            CallLater(UpdateScrollView, SCROLL_DELAY);
        }
    }

    private void Fill(WorkbenchItem card, Tile.BlueprintAttributes blueprint)
    {
        int cost = blueprint._workbenchCost;
        bool isBought = IsBluePrintPurchased(blueprint._workbenchName);
        card.SceneObject.Name = blueprint._workbenchName;
        card.SetTitle(blueprint._workbenchName);
        if (cost == Tile.BlueprintAttributes.COST_FREE_AT_WORKBENCH)
        {
            card._costText.Text = Localise("TEXT_FREE");
            if (IsGiftWaiting)
            {
                card.ToggleFtueHand(!isBought);
            }
        }
        else if (cost != Tile.BlueprintAttributes.COST_NONE)
        {
            card._costText.Text = cost.ToString(CultureInfo.InvariantCulture);
        }

        card._purchaseObj.SetActive(cost != Tile.BlueprintAttributes.COST_NONE && !isBought);
        card._iconImg.Sprite = blueprint._workbenchIcon;
    }
}
