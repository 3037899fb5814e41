/*
 * Chooses what the sign over a locked tile displays and when it can be seen. Setup picks one of
 * three looks: an advert icon, no panel at all for a building plot, or one price line per required
 * resource. ToggleVisual then fades the sign in or out, while the physics step keeps deciding
 * whether the tutorial arrow shows.
 */
using System.Globalization;

namespace Driftdeck.World;

/// <summary>The sign over a locked tile that shows what it still costs.</summary>
public sealed class TileLocked : LockSign
{
    private const float AD_ICON_SCALE = 2f;

    public SceneObject? _resourcesPanel;
    public SceneObject? _adPanel;
    public Image? _lockedTileAdIcon;
    public ResourceElement[] _elements = [];
    public SceneObject? _ftueUnlockArrow;

    public void Setup(Tile.ResourceRequirement[] requirements, TileSpawner? tileSpawner, Sprite? adIcon, bool isAd)
    {
        // An advert tile wins even when a spawner is passed too. With fewer elements than
        // requirements no branch runs, and the panels stay as they were.
        if (isAd)
        {
            ShowPanels(resources: false, ad: true);
            if (_lockedTileAdIcon != null)
            {
                _lockedTileAdIcon.Sprite = adIcon;
                _lockedTileAdIcon.Transform.LocalScale = new Vector3(AD_ICON_SCALE);
            }
        }
        else if (tileSpawner != null)
        {
            SceneObject.SetActive(true);
            ShowPanels(resources: false, ad: false);
        }
        else if (_elements.Length >= requirements.Length)
        {
            ShowPanels(resources: true, ad: false);
            for (int i = 0; i < _elements.Length; i++)
            {
                // Elements beyond the price get null, which hides their line: with 4 elements and
                // 2 requirements, the last two go dark.
                _elements[i].Show(i < requirements.Length ? requirements[i] : null);
            }
        }
    }

    public void ToggleVisual(bool isActive)
    {
        if (_canvasGroup == null)
        {
            return;
        }

        // Hiding the arrow needs no permission; showing it does.
        if (!isActive || FtueController.ShouldShowFtueArrows(false))
        {
            _ftueUnlockArrow.SetActiveIfSet(isActive);
        }

        // Within the first moments after a scene load the change is immediate rather than a fade.
        Fade(isActive, atOnce: Clock.TimeSinceSceneLoad <= Tile.INIT_UNLOCK_EFFECT_DELAY);
    }

    public bool IsLockedVisualVisible() => Alpha > 0f;

    protected override void OnPhysicsStep() =>
        _ftueUnlockArrow.SetActiveIfSet(
            !GameManager.IsAtHomeSafeArea()
            && FtueController._pFtueStageType == FtueStageModifier.EFtueStageType.TILES
            && IsLockedVisualVisible());

    private void ShowPanels(bool resources, bool ad)
    {
        _resourcesPanel.SetActiveIfSet(resources);
        _adPanel.SetActiveIfSet(ad);
    }

    /// <summary>One line of the price: an icon and an amount.</summary>
    public sealed class ResourceElement
    {
        public SceneObject _panel = null!;
        public Label _amountText = null!;
        public Image _resourceImg = null!;

        internal void Show(Tile.ResourceRequirement? requirement)
        {
            // A missing requirement and an amount of zero both hide the line.
            _panel.SetActive(requirement is { _amount: > 0 });
            if (requirement != null)
            {
                _amountText.Text = requirement._amount.ToString(CultureInfo.InvariantCulture);
                _resourceImg.Sprite = GameManager.GetResourceIcon(requirement._resourceType);
            }
        }
    }
}
