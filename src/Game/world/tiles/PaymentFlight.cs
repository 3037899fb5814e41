namespace Driftdeck.World;

/// <summary>Flies the icon of something spent from the HUD to the thing it pays for.</summary>
internal static class PaymentFlight
{
    private const float SPEED = 0.35f;

    public static Vector3 CoinPosition =>
        ScreenGame._pInstance != null ? ScreenGame._pInstance._pCoinPosition : Vector3.Zero;

    public static Vector3 SlotPosition(GlobalDefines.EResourceType type) =>
        ScreenGame._pInstance != null ? ScreenGame._pInstance.GetSlotPosition(type) : Vector3.Zero;

    public static async void Send(Vector3 from, Component payee, ScreenLayerEffects.EMoverType type, Action onLanded)
    {
        // The HUD outlives the level, so an icon can arrive after its payee has gone.
        void Land()
        {
            if (payee != null)
            {
                onLanded();
            }
        }

        ScreenLayerEffects? layer = ScreenLayerEffects._pInstance;
        UIFromToMover? icon = layer == null
            ? null
            : await layer.StartMover(
                from, payee.Transform.Position, 0f, 0f, SPEED, 0f, type, ScreenLayerEffects.EMoverAction.UI_TO_WORLD,
                Land);

        // The price is already paid, so it has to land even when there is no icon to show for it.
        if (icon == null)
        {
            Land();
        }
    }
}
