namespace Driftdeck.Content.Effects;

/// <summary>What the effects' styles start from.</summary>
internal static class Looks
{
    /// <summary>Lit, but never darker than a cloud is.</summary>
    public static readonly Material Soft =
        new("Soft") { Color = new Color(0.72f, 0.72f, 0.72f), Emission = new Color(0.26f, 0.26f, 0.26f) };

    /// <summary>A ring that spreads over a level surface and fades.</summary>
    public static readonly ParticleStyle Ripple = new()
    {
        Mesh = Specks.Ring,
        Material = Material.Translucent,
        Facing = Facing.Sky,
        Offset = Vector3.Up * 0.06f,
        SizeOverLife = ParticleStyle.Spread,
    };

    /// <summary>A flat, bright shape that faces the eye.</summary>
    public static readonly ParticleStyle Glint = new()
    {
        Mesh = Specks.Star,
        Material = Material.Translucent,
        Facing = Facing.Eye,
        OpacityOverLife = ParticleStyle.Steady,
    };

    public static Color[] Hex(params string[] colors) => Array.ConvertAll(colors, Color.Hex);
}
