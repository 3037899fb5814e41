namespace Driftdeck.Engine.Audio;

/// <summary>How a spatial voice fades between its minimum and maximum distance.</summary>
public enum Rolloff
{
    /// <summary>Half as loud at twice the distance, and no quieter beyond the maximum.</summary>
    Logarithmic,

    /// <summary>Evenly down to silence at the maximum.</summary>
    Linear,
}
