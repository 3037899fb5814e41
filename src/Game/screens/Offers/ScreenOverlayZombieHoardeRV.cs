namespace Driftdeck.Screens;

/// <summary>Offers a zombie horde, and the coins it drops, for a video.</summary>
public class ScreenOverlayZombieHoardeRV : TimedOffer<ScreenOverlayZombieHoardeRV>
{
    private const int HORDE_SECONDS = 15;

    protected override void GrantReward() => GameManager.StartZombieHoarde(HORDE_SECONDS);

    protected override void ResetGameCountdown() => GameManager.ResetZombieHoardeRVCountdown(_bypassCountdown);
}
