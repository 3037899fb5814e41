namespace Driftdeck.Engine.Rendering;

/// <summary>The light, haze and water of the whole scene.</summary>
public static class Atmosphere
{
    public static Color FogColor { get; set; } = Color.Hex("#BFE8F5");

    /// <summary>The distance from the eye at which fog begins.</summary>
    public static float FogStart { get; set; } = 65;

    /// <summary>The distance beyond which there is only fog, and nothing is drawn.</summary>
    public static float FogEnd { get; set; } = 170;

    public static Daylight Daylight { get; set; } = new();
    public static Water? Water { get; set; }
}
