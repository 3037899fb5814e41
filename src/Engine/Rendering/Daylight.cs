namespace Driftdeck.Engine.Rendering;

/// <summary>The light of a place. Sun and sky add up to about white on a level surface.</summary>
public sealed record Daylight
{
    /// <summary>The way the sun's rays travel.</summary>
    public Vector3 Direction { get; init; } = new Vector3(0.52f, -0.8f, 0.3f).Normalized;

    public Color Sun { get; init; } = new(0.43f, 0.37f, 0.23f);

    /// <summary>The fill on faces that look up.</summary>
    public Color Sky { get; init; } = new(0.68f, 0.71f, 0.82f);

    /// <summary>The fill on faces that look down.</summary>
    public Color Bounce { get; init; } = new(0.58f, 0.54f, 0.56f);

    public Color Rim { get; init; } = new(1, 0.96f, 0.86f);
}
