namespace Driftdeck.Game;

/// <summary>The holder of the tutorial's kinds of hint.</summary>
public class FtueStageModifier : Component
{
    /// <summary>What the player should turn to next.</summary>
    public enum EFtueStageType
    {
        NONE,
        SAFEHAVEN,
        RESOURCE,
        TILES,
        WHEEL,
    }
}
