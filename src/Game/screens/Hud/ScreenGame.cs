/*
 * Keeps the on-screen counters in step with the game. Handlers subscribed once at registration
 * redraw slots, coins and helpers on each change, and OnShowScreen redraws them all, since the
 * events tell only of changes. Resource slots come from a pool and are tracked by type in
 * _slotRefs, which holds a type only while its slot is out of the pool. ToggleContent hides or
 * restores the content without closing the screen, and brings the goals bar, the black cover and
 * the edition steps into line with the place.
 */
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Screens;

/// <summary>The HUD: resource slots, coins, free helpers and the settings button.</summary>
public partial class ScreenGame : ScreenBase<ScreenGame>
{
    private const float PULSE_SCALE = 0.25f;
    private const float PULSE_SECONDS = 0.25f;

    public PrefabPool _resourceSlotPool = null!;
    public UIRect _resourceSlotRoot = null!;
    public Label? _coinAmount;
    public UIRect? _coinsRect;
    public Label? _helpersAmount;
    public UIRect? _helpersRect;
    public SceneObject _helperCountObj = null!;
    public SceneObject _content = null!;
    public Image _currencyIcon = null!;
    public Sprite _helperSprite = null!;

    private readonly Dictionary<EResourceType, ResourceSlot> _slotRefs = [];
    private bool _isSubscribed;
    /// <summary>
    /// Null until ShowEdition first runs; null differs from both true and false, so the first check
    /// finds the place changed.
    /// </summary>
    private bool? _editionShownAtHome;

    public Vector3 _pCoinPosition => _coinsRect == null ? Vector3.Zero : _coinsRect.Transform.Position;

    public bool _pContentVisible => _content.IsActive;

    public bool HasResourceSlot(EResourceType type) => _slotRefs.ContainsKey(type);

    /// <summary>
    /// Gives the zero vector for a type without a slot, so ask before an action that may remove it.
    /// </summary>
    public Vector3 GetSlotPosition(EResourceType type) =>
        _slotRefs.TryGetValue(type, out ResourceSlot? slot) ? slot._pPosition : Vector3.Zero;

    /// <summary>
    /// Call only for a type that has no slot: a second one would replace the entry in _slotRefs,
    /// and the first would never go back to the pool. Returns null, with nothing recorded, if the
    /// pool yields no usable object.
    /// </summary>
    public ResourceSlot? CreateNewSlot(EResourceType type, int initialAmount)
    {
        Transform root = _resourceSlotRoot.Transform;
        SceneObject? slotObject = _resourceSlotPool.AllocateFromPool(root.Position, null, root);
        ResourceSlot? slot = slotObject == null ? null : slotObject.Get<ResourceSlot>();
        if (slot != null)
        {
            slot.Setup(GameManager.GetResourceIcon(type), initialAmount);
            _slotRefs[type] = slot;
            // Keeps the slots in enum order by counting the lower types present. With types 1 and
            // 3 shown, a new 2 counts one below it and goes to index 1, between them.
            slot.Transform.SiblingIndex = _slotRefs.Keys.Count(other => other < type);
        }

        // A gain is about to fly to the new slot, so it must know its place this frame.
        _resourceSlotRoot.RebuildLayout();
        return slot;
    }

    public void PulseInventorySlot(EResourceType type) => Pulse(_slotRefs.GetValueOrDefault(type));

    public void PulseCoins() => Pulse(_coinsRect);

    public void PulseHelpers() => Pulse(_helpersRect);

    // The goals bar may be missing from a scene.
    private static ScreenOverlayGoalsProgressBar? GoalsBar => ScreenOverlayGoalsProgressBar._pInstance;

    public void ToggleContent(bool isActive)
    {
        _content.SetActive(isActive);
        // The arrival state counts as home as well, so the goals bar is ended even if the
        // safe-area check does not hold yet.
        bool isHome = GameManager.IsAtHomeSafeArea()
            || GameManager._gameState == GameManager.EGameState.HELICOPTER_ARRIVE_HOME_SAFE_AREA;
        if (isHome)
        {
            GoalsBar.EndIfShowing();
        }
        else if (GoalsBar != null)
        {
            GoalsBar.ToggleContent(isActive);
        }

        if (isActive)
        {
            if (ScreenOverlayFadeToBlack._pInstance != null)
            {
                ScreenOverlayFadeToBlack._pInstance.CreateFadeInIfNeeded();
            }

            // The place may have changed while the content was hidden, and the helper counter is
            // shown only away from home.
            OnHelpersChanged();
            ShowEditionIfPlaceChanged();
        }
    }

    public Sprite? GetCurrencySprite() => _currencyIcon.Sprite;

    public Sprite GetHelperSprite() => _helperSprite;

    public void Show_Settings() => ScreenOverlaySettings._pInstance.PopUpIfHidden();

    protected override void OnNewScreensRegistered()
    {
        AddLayer(ScreenLayerEffects._pInstance);

        // Registration can end more than once.
        if (_isSubscribed)
        {
            return;
        }

        // Set before subscribing; a second subscription would make each handler run twice for
        // every change.
        _isSubscribed = true;
        ResourceManager._OnResourceChanged += OnResourceChanged;
        CurrencyManager._OnCoinValueChanged += OnCoinValueChanged;
        GameManager._OnHelpersChanged += OnHelpersChanged;
        _resourceSlotPool.Initialize();
    }

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        UpdateResourceSlots();
        // The delta is not used: the handler reads the current total, so 0 serves for a plain
        // redraw.
        OnCoinValueChanged(delta: 0);
        OnHelpersChanged();
        if (GoalsBar != null)
        {
            GoalsBar.ToggleContent(_pContentVisible);
        }

        ShowEdition();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        UpdateHelperIndicators();
    }

    private static void Pulse(Component? counter)
    {
        if (counter == null)
        {
            return;
        }

        // A pulse cut short leaves its scale behind, so the scale goes back to 1 before the next
        // punch; otherwise quick gains would make the counter drift in size.
        counter.Transform.KillTweens();
        counter.Transform.LocalScale = Vector3.One;
        counter.Transform.PunchScale(new Vector3(PULSE_SCALE), PULSE_SECONDS);
    }

    private void UpdateResourceSlots()
    {
        // Only _slotRefs changes inside the loop, not the collection being walked, so adding and
        // removing slots here does not upset the enumeration.
        foreach ((EResourceType type, int amount) in ResourceManager._pResources)
        {
            if (amount <= 0)
            {
                RemoveSlot(type);
            }
            else if (_slotRefs.TryGetValue(type, out ResourceSlot? slot))
            {
                slot.Refresh(amount);
            }
            else
            {
                CreateNewSlot(type, amount);
            }
        }
    }

    private void RemoveSlot(EResourceType type)
    {
        // The entry is dropped along with the slot, since the pool may hand the same object to
        // another type later.
        if (_slotRefs.Remove(type, out ResourceSlot? slot))
        {
            _resourceSlotPool.ReturnToPool(slot.SceneObject);
        }
    }

    /// <summary>
    /// Any change walks all the resources again, whichever type it names.
    /// </summary>
    private void OnResourceChanged(EResourceType resourceType, int delta) => UpdateResourceSlots();

    private void OnCoinValueChanged(int delta)
    {
        if (_coinAmount != null)
        {
            _coinAmount.Text = $"{CurrencyManager._pCoins}";
        }
    }

    private void OnHelpersChanged()
    {
        _helperCountObj.SetActive(!GameManager.IsAtHomeSafeArea());
        if (_helpersAmount != null && _helpersRect != null)
        {
            _helpersAmount.Text = $"{GameManager.GetNumFreeHelpers()}";
        }
    }
}
