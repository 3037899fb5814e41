namespace Driftdeck.Engine.Rendering;

/// <summary>The light of a place. Sun and sky add up to about white on a level surface.</summary>
public sealed record Daylight
{
    /// <summary>The way the sun's rays travel.</summary>
    public Vector3 Direction { get; init; } = new Vector3(0.46f, -0.78f, 0.42f).Normalized;

    public Color Sun { get; init; } = new(0.41f, 0.355f, 0.22f);

    /// <summary>The fill on faces that look up.</summary>
    public Color Sky { get; init; } = new(0.68f, 0.71f, 0.82f);

    /// <summary>The fill on faces that look down.</summary>
    public Color Bounce { get; init; } = new(0.64f, 0.6f, 0.6f);

    public Color Rim { get; init; } = new(1, 0.96f, 0.86f);
}
