/*
 * Writes a biome's fog, daylight and water over the static Atmosphere settings when Apply is
 * called; Weather is carried but not applied.
 */
namespace Driftdeck.Content.Terrain;

/// <summary>A biome's air, light and water.</summary>
internal sealed record Climate(Color Fog, Water Water, Weather Weather)
{
    /// <summary>
    /// Shared by all climates, which vary only FogStart.
    /// </summary>
    private const float FogEnd = 170;

    public float FogStart { get; init; } = 62;
    public Daylight Daylight { get; init; } = new();

    public void Apply()
    {
        (Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd) = (Fog, FogStart, FogEnd);
        (Atmosphere.Daylight, Atmosphere.Water) = (Daylight, Water);
    }
}
