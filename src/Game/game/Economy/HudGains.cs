namespace Driftdeck.Game;

/// <summary>The flight that every gain picked up in the world makes to its place on the HUD.</summary>
internal static class HudGains
{
    private const float HOP_SECONDS = 0.2f;

    public static void Fly(
        Vector3 from, Vector3 to, ScreenLayerEffects.EMoverType icon, Action onArrival, bool keepsPlayerInSight = false)
    {
        float hopSpeed = Rng.Range(0.05f, 0.25f);
        float speed = Rng.Range(0.35f, 0.45f);
        _ = ScreenLayerEffects._pInstance.StartMover(
            from, to, hopSpeed, HOP_SECONDS, speed, 0f, icon, ScreenLayerEffects.EMoverAction.WORLD_TO_UI, onArrival,
            keepsPlayerInSight);
    }
}
