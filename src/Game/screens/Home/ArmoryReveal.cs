using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Screens;

/// <summary>A zone that opens the armory; a player who lingers takes up the bat for a closer look.</summary>
public class ArmoryReveal : Component
{
    private const float FOCUS_SECONDS = 3.5f;

    private float _focusCountdown;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(TAG_PLAYER) && ScreenOverlayArmory._pInstance.PopUpIfHidden())
        {
            _focusCountdown = FOCUS_SECONDS;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        // This runs for every collider in the zone; were they all to count down, the wait would be a fraction.
        if (!ScreenOverlayArmory._pInstance.IsShowing() || !other.TryGet(out Player? player))
        {
            return;
        }

        _focusCountdown -= Clock.PhysicsDelta;
        if (_focusCountdown < 0f)
        {
            player.EquipBat(true);
            player._animator.SetBool(ANIM_IS_IDLE_WITH_BAT, true);
            GameManager.SwitchCamera(GameManager.ECamera.HOOK);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.HasTag(TAG_PLAYER) || GameManager._player == null)
        {
            return;
        }

        Animator animator = GameManager._player._animator;
        animator.SetBool(ANIM_IS_IDLE_WITH_BAT, false);
        animator.SetBool(ANIM_IS_UPGRADING_BAT, false);
        animator.SetBool(ANIM_IS_ATTACKING_WITH_BAT, false);
        if (ScreenOverlayArmory._pInstance.IsShowing())
        {
            ScreenOverlayArmory._pInstance.OnBtnClose();
        }
    }
}
