/*
 * Sells bat levels for coins and, when there is a player, follows a purchase with a short show. A
 * press of the button checks the coins, buys through BatUpgrade, rewrites the labels and starts
 * UpgradeBatAnim, which hands the bat over partway through. Leaving the screen completes the
 * handover, stops the show, puts the bat away and returns the camera, so the popup can close in
 * the middle of a show. The level held by BatUpgrade picks the price, the icon and the figures.
 */
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Screens;

/// <summary>Sells the next level of the bat, and has the player show it off.</summary>
public class ScreenOverlayArmory : HoldingPopup<ScreenOverlayArmory>
{
    private const float EFFECT_HEIGHT = 0.5f;
    private const float EFFECT_RISE_SECONDS = 0.618f;
    private const float EFFECT_SCALE = 6f;
    private const float EFFECT_GROW_SECONDS = 0.5f;
    private const float UPGRADING_SECONDS = 0.82f;
    private const float ADMIRING_SECONDS = 0.618f;
    private const float SWINGING_SECONDS = 1.75f;
    private const float SETTLING_SECONDS = 0.25f;

    public List<Sprite> batIcons = [];

    /// <summary>The price of the upgrade from each level; 0 marks the last.</summary>
    public List<int> _costForLevel = [];
    public Image _batImg = null!;
    public Image _costImg = null!;
    public Label _costText = null!;
    public Label _damageText = null!;
    public Label _levelText = null!;
    public SceneObject _upgradeButtonObj = null!;
    public Template _upgradeFX = null!;
    public Color noUpdata;
    public Color canUpdata;

    /// <summary>
    /// The effect of the latest show, kept so that StopShow can remove it; the routine does not.
    /// </summary>
    private SceneObject? _fx;

    protected override bool _pHidesJoystick => false;

    /// <summary>
    /// Indexes both the prices and batIcons, so each price needs an icon. With 4 prices a level of
    /// 6 becomes 3, the last. At least one price is required: with none the upper bound is -1 and
    /// Math.Clamp throws.
    /// </summary>
    private int _pBatUpgradeLvl => Math.Clamp(BatUpgrade._pLevel, 0, _costForLevel.Count - 1);

    private int Cost => _costForLevel[_pBatUpgradeLvl];

    public void OnBtnUpgrade()
    {
        PlayClick();

        // As at the workbench, a press the coins do not cover says so rather than nothing at all.
        if (Cost != 0 && CurrencyManager._pCoins < Cost)
        {
            SDKUseUI.Instance.creatShowTips(SDKUseUI.TIP_NOT_ENOUGH_COINS);
            return;
        }

        // The purchase comes first in the test, so it goes through even without a player; only the
        // show is left out.
        if (UpgradeWeapon() && GameManager._player != null)
        {
            // Ends a show still running from the last purchase, so that two routines do not set
            // the same animator flags.
            StopShow();
            StartRoutine(UpgradeBatAnim((Player)GameManager._player));
        }
    }

    protected override bool CloseOnBackKey() => Close(OnBtnClose);

    public void OnBtnClose()
    {
        PlayClick();
        EndFlow();
    }

    public bool UpgradeWeapon()
    {
        // The zero check comes first, so TryBuy is not asked to sell past the last level at a
        // price of 0.
        if (Cost == 0 || !BatUpgrade.TryBuy(Cost))
        {
            return false;
        }

        HapticManager.DoHaptic(eHapticType.SELECTION);
        Event();
        RefreshUI();
        return true;
    }

    public void Event() => EventContrl.Event("self_base", ("weapon_level", $"{_pBatUpgradeLvl + 1}"));

    /// <summary>Rewrites everything, whatever the argument says.</summary>
    public void RefreshUI(bool updateText = true)
    {
        _upgradeButtonObj.SetActive(Cost != 0);
        _costText.Text = Cost != 0 ? $"{Cost}" : "---";
        _costImg.Color = CurrencyManager._pCoins < Cost ? noUpdata : canUpdata;
        _batImg.Sprite = batIcons[_pBatUpgradeLvl];
        _damageText.Text = $" : {_pBatUpgradeLvl + 1}";
        _levelText.Text = $"{_pBatUpgradeLvl + 1}";
    }

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        RefreshUI();
    }

    protected override void OnExitScreen()
    {
        base.OnExitScreen();

        // The show may be cut short before it hands over the bat that was paid for.
        BatUpgrade.HandOver();
        StopShow();
        if (GameManager._player != null)
        {
            ((Player)GameManager._player).EquipBat(false);
        }

        // The routine that would have switched the camera back has just been stopped, and
        // ArmoryReveal may have left it on HOOK.
        GameManager.SwitchCamera(GameManager.ECamera.FOLLOW);
    }

    /// <summary>
    /// Lasts about 3.4 seconds (0.82 + 0.618 + 1.75 + 0.25) and then waits for the end of the
    /// frame.
    /// </summary>
    private IEnumerator UpgradeBatAnim(Player player)
    {
        Animator animator = player._animator;
        player.EquipBat(true);
        _fx = _upgradeFX.Instantiate(player.Transform);
        _fx.Transform.TweenPositionY(EFFECT_HEIGHT, EFFECT_RISE_SECONDS);
        _fx.Transform.TweenScale(EFFECT_SCALE, EFFECT_GROW_SECONDS);
        animator.SetBool(ANIM_IS_UPGRADING_BAT, true);
        yield return Wait.Seconds(UPGRADING_SECONDS);

        animator.SetBool(ANIM_IS_UPGRADING_BAT, false);
        animator.SetBool(ANIM_IS_IDLE_WITH_BAT, true);
        yield return Wait.Seconds(ADMIRING_SECONDS);

        // The player's model follows the record, so the old bat turns into the new one here.
        BatUpgrade.HandOver();
        player.EquipBat(true);
        AudioHelper.PlaySfx(AUDIO_SFX_WHOOSH);
        animator.SetBool(ANIM_IS_ATTACKING_WITH_BAT, true);
        animator.SetBool(ANIM_IS_IDLE_WITH_BAT, false);
        yield return Wait.Seconds(SWINGING_SECONDS);

        animator.SetBool(ANIM_IS_ATTACKING_WITH_BAT, false);
        yield return Wait.Seconds(SETTLING_SECONDS);

        player.EquipBat(false);
        yield return Wait.EndOfFrame;
        GameManager.SwitchCamera(GameManager.ECamera.FOLLOW);
    }

    private void StopShow()
    {
        StopAllRoutines();
        if (_fx != null)
        {
            _fx.Destroy();
        }
    }
}
