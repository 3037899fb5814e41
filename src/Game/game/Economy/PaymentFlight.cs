namespace Driftdeck.World;

/// <summary>Flies the icon of something spent from the HUD to the thing it pays for.</summary>
internal static class PaymentFlight
{
    private const float SPEED = 0.35f;

    public static Vector3 CoinPosition =>
        ScreenGame._pInstance != null ? ScreenGame._pInstance._pCoinPosition : Vector3.Zero;

    public static Vector3 SlotPosition(GlobalDefines.EResourceType type) =>
        ScreenGame._pInstance != null ? ScreenGame._pInstance.GetSlotPosition(type) : Vector3.Zero;

    public static void Send(Vector3 from, Component payee, ScreenLayerEffects.EMoverType type, Action onLanded)
    {
        ScreenLayerEffects layer = ScreenLayerEffects._pInstance;
        if (layer == null)
        {
            // The price is already paid, so it has to land even with nothing to show for it.
            onLanded();
            return;
        }

        Vector3 to = payee.Transform.Position;
        _ = layer.StartMover(from, to, 0f, 0f, SPEED, 0f, type, ScreenLayerEffects.EMoverAction.UI_TO_WORLD, () =>
        {
            // The HUD outlives the level, so an icon can arrive after its payee has gone.
            if (payee != null)
            {
                onLanded();
            }
        });
    }
}
