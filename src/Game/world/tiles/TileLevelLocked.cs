/*
 * Stores whether a level has opened a home tile and shows a fading sign while it has not.
 * LockedByLevel and UnlockedByLevel save the state and then switch the tile's purchasing, while
 * ShowLocked saves it and fades the sign in.
 */
namespace Driftdeck.World;

/// <summary>Keeps a home tile closed until the home raft reaches a level.</summary>
public sealed class TileLevelLocked : LockSign
{
    private const string KEY_SUFFIX = "_ilvlul";
    private const float SHOWING_ALPHA = 0.5f;

    public Transform? _canvasTrans;
    public UIElement _elements = new();
    public Tile _resourceTile = null!;

    private bool _isLevelUnlocked;

    private string SaveKey => _resourceTile._pSaveKey + KEY_SUFFIX;

    public void Initialise() => Load();

    /// <summary>
    /// With nothing stored the tile counts as open. The key includes the tile's position, which has
    /// to be set first.
    /// </summary>
    public void Load() => _isLevelUnlocked = SaveDataFacade.GetBool(SaveKey, true);

    public void SetLevelText(string txt)
    {
        if (_elements._levelText != null)
        {
            _elements._levelText.Text = "基地达" + txt + "级";
        }
    }

    public void ShowLocked()
    {
        Store(isLevelUnlocked: false);
        ToggleLockedVisual(true);
    }

    public void LockedByLevel()
    {
        Store(isLevelUnlocked: false);
        _resourceTile.DisablePurchasing(updateCanvas: false);
    }

    public void UnlockedByLevel()
    {
        // Stored before EnablePurchasing, which does nothing while the tile's level lock still
        // reads as closed.
        Store(isLevelUnlocked: true);
        _resourceTile.EnablePurchasing(updateCanvas: false);
        ToggleLockedVisual(false);
    }

    public void ToggleLockedVisual(bool isActive)
    {
        if (_canvasTrans != null)
        {
            Fade(isActive, atOnce: false);
        }
    }

    /// <summary>
    /// The sign must be more than half faded in, so a closed tile does not count as showing its
    /// lock at the start of the fade or without a canvas.
    /// </summary>
    public bool IsLockShowing() => Alpha > SHOWING_ALPHA && !_isLevelUnlocked;

    public bool GetIsUnlocked() => _isLevelUnlocked;

    public Tile GetResourceTile() => _resourceTile;

    private void Store(bool isLevelUnlocked)
    {
        _isLevelUnlocked = isLevelUnlocked;
        SaveDataFacade.SetBool(SaveKey, isLevelUnlocked);
    }

    /// <summary>The parts of the sign.</summary>
    public sealed class UIElement
    {
        public SceneObject? _panel;
        public Label? _levelText;
        public Image? _lockedImg;
    }
}
