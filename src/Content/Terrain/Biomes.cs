namespace Driftdeck.Content.Terrain;

/// <summary>The five places that the flood runs through.</summary>
public static class Biomes
{
    public const float SectionLength = Water.Period;

    /// <summary>How far the world shifts back at an origin reset.</summary>
    public const float ResetDistance = 3 * SectionLength;

    public static Biome Home { get; } = new Lagoon();
    public static Biome Grass { get; } = new Grassland();
    public static Biome Desert { get; } = new Badlands();
    public static Biome Spooky { get; } = new Bog();
    public static Biome Snowy { get; } = new Tundra();

    public static IReadOnlyList<Biome> All { get; } = [Home, Grass, Desert, Spooky, Snowy];
}
