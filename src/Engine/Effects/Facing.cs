namespace Driftdeck.Engine.Effects;

/// <summary>How a particle is turned.</summary>
public enum Facing
{
    /// <summary>Spinning about an axis of its own.</summary>
    Tumbling,

    /// <summary>Its x and y face the eye.</summary>
    Eye,

    /// <summary>Its x and y lie level.</summary>
    Sky,

    /// <summary>Its z points the way it flies.</summary>
    Travel,
}
