namespace Driftdeck.Engine.Rendering;

/// <summary>The light of a place. Sun and sky add up to about white on a level surface.</summary>
public sealed record Daylight
{
    /// <summary>The way the sun's rays travel.</summary>
    public Vector3 Direction { get; init; } = new Vector3(0.52f, -0.8f, 0.3f).Normalized;

    public Color Sun { get; init; } = new(0.54f, 0.46f, 0.31f);

    /// <summary>The fill on faces that look up.</summary>
    public Color Sky { get; init; } = new(0.62f, 0.66f, 0.77f);

    /// <summary>The fill on faces that look down.</summary>
    public Color Bounce { get; init; } = new(0.52f, 0.48f, 0.5f);

    public Color Rim { get; init; } = new(1, 0.96f, 0.86f);
}
