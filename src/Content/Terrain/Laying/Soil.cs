namespace Driftdeck.Content.Terrain;

/// <summary>The colours and the build of a biome's ground, from the bed up.</summary>
/// <param name="Bank">The little cliff between the beach and the turf.</param>
/// <param name="Patch">What the turf turns to here and there.</param>
internal sealed record Soil(Color Bed, Color Beach, Color Bank, Color Turf, Color Patch)
{
    /// <summary>From the middle of the lane to the nearest that the shore comes.</summary>
    public float HalfWidth { get; init; } = 16.5f;

    /// <summary>How much further out the shore lies in the middle of a section.</summary>
    public float Bay { get; init; }

    public float HillHeight { get; init; } = 16;
}
