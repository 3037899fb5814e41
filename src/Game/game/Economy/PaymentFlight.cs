using static Driftdeck.Game.GlobalDefines;
using EMoverType = Driftdeck.Screens.ScreenLayerEffects.EMoverType;

namespace Driftdeck.Game;

/// <summary>Flies the icon of something spent from the HUD to the thing it pays for.</summary>
internal static class PaymentFlight
{
    private const float SECONDS = 0.35f;

    public static Vector3 SlotPosition(EResourceType type) =>
        ScreenGame._pInstance != null ? ScreenGame._pInstance.GetSlotPosition(type) : Vector3.Zero;

    public static void SendCoin(Component payee, Action onLanded)
    {
        Vector3 from = ScreenGame._pInstance != null ? ScreenGame._pInstance._pCoinPosition : Vector3.Zero;
        Send(from, payee.Transform, Vector3.Zero, EMoverType.COIN, () =>
        {
            AudioHelper.PlaySfx(AUDIO_SFX_COIN_SPEND);
            onLanded();
        });
    }

    public static void SendResource(Vector3 from, Component payee, EResourceType type, Action onLanded) =>
        SendResource(from, payee.Transform, Vector3.Zero, type, onLanded);

    /// <summary>Goods land to the left of a counter, as the camera sees it; its coins leave from the right.</summary>
    public static void SendToShop(Vector3 from, Transform counter, EResourceType type)
    {
        AudioHelper.PlaySfx(AUDIO_SFX_WHOOSH);
        SendResource(from, counter, -GameManager._pMainCamera.Transform.Right, type, null);
    }

    private static void SendResource(
        Vector3 from, Transform payee, Vector3 offset, EResourceType type, Action? onLanded)
    {
        Send(from, payee, offset, ResourceManager.ResourceToMoverType(type), () =>
        {
            AudioHelper.PlaySfx(AUDIO_SFX_RESOURCE).VaryPitch();
            onLanded?.Invoke();
        });
    }

    private static void Send(Vector3 from, Transform payee, Vector3 offset, EMoverType icon, Action onLanded)
    {
        ScreenLayerEffects layer = ScreenLayerEffects._pInstance;
        if (layer == null)
        {
            // The price is already paid, so it has to land even with nothing to show for it.
            onLanded();
            return;
        }

        Vector3 to = payee.Position + offset;
        _ = layer.StartMover(from, to, 0f, 0f, SECONDS, 0f, icon, ScreenLayerEffects.EMoverAction.UI_TO_WORLD, () =>
        {
            // The HUD outlives the level, so an icon can arrive after its payee has gone.
            if (payee != null)
            {
                onLanded();
            }
        });
    }
}
