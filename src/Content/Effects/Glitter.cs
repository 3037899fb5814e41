/*
 * Holds the settings for hit flashes, sparks, halos and stars. Most build on Glint or Ripple from
 * Looks, or on a style declared earlier here, and keep what they leave unset. Gold, InFront and
 * the base styles must therefore stay above the styles that read them.
 */
using static Driftdeck.Content.Effects.Looks;

namespace Driftdeck.Content.Effects;

/// <summary>The flashes and stars that answer a hit or a gain.</summary>
internal static class Glitter
{
    /// <summary>
    /// Used by Sparks and Stars, and by RisingStars through Stars, so a change here recolours all
    /// three.
    /// </summary>
    private static readonly Color[] Gold = Hex("#FFE14D", "#FFF7C2", "#FFFFFF");

    // A blow lands inside a body, which would otherwise hide its flash.
    private static readonly Material InFront =
        new("InFront") { Shading = Shading.Unlit, Blend = Blend.Alpha, RenderQueue = Material.OverlayQueue };

    public static readonly ParticleStyle Flash = Glint with
    {
        Burst = 1,
        Lifetime = 0.2f,
        Material = InFront,
        Size = (3.4f, 4),
        Spin = (-260, 260),
        Colors = Hex("#FFFBE0"),
    };

    /// <summary>
    /// Ripple lies level, facing the sky; this one is turned to the eye so that the ring shows
    /// round a blow from any view.
    /// </summary>
    public static readonly ParticleStyle Shockwave = Ripple with
    {
        Burst = 1,
        Lifetime = 0.26f,
        Material = InFront,
        Facing = Facing.Eye,
        Size = 4.2f,
        Colors = Hex("#FFE98A"),
    };

    public static readonly ParticleStyle Sparks = new()
    {
        Burst = 10,
        Lifetime = (0.22f, 0.38f),
        Cone = (15, 110),
        Radius = 0.5f,
        Speed = (11, 17),
        Drag = 6,
        Mesh = Specks.Chip,
        Material = Material.Unlit,
        Facing = Facing.Travel,
        Size = (0.25f, 0.38f),
        Stretch = new Vector3(1, 1, 3.5f),
        Colors = Gold,
        EndColor = Color.Hex("#FF9A2E"),
    };

    /// <summary>
    /// Takes the overlay material and the eye facing from Shockwave, and the spreading size from
    /// Ripple. Its offset of 0.4 equals that of Stars, so that the two share a centre in Sparkle;
    /// move them together.
    /// </summary>
    public static readonly ParticleStyle Halo = Shockwave with
    {
        Lifetime = 0.35f,
        Offset = Vector3.Up * 0.4f,
        Size = 3,
        Colors = Hex("#FFFFFFD0"),
    };

    public static readonly ParticleStyle Stars = Glint with
    {
        Burst = 8,
        Lifetime = (0.45f, 0.75f),
        Offset = Vector3.Up * 0.4f,
        Cone = (10, 85),
        Radius = 0.4f,
        Speed = (4, 7),
        Drag = 4,
        Gravity = -2,
        Size = (0.7f, 1.3f),
        Colors = Gold,
    };

    /// <summary>
    /// The offset, the gravity of -2 and the gold colours still come from Stars.
    /// </summary>
    public static readonly ParticleStyle RisingStars = Stars with
    {
        Burst = 14,
        Lifetime = (0.7f, 1.3f),
        Box = new Vector3(6, 0.5f, 6),
        Cone = (0, 15),
        Speed = (4, 10),
        Drag = 2.5f,
        Size = (0.9f, 1.7f),
        FollowsEmitter = true,
    };

    /// <summary>
    /// Unlike Shockwave, it keeps Ripple's sky facing and so spreads flat; the offset of 0.25
    /// replaces Ripple's 0.06.
    /// </summary>
    public static readonly ParticleStyle DeckWave = Ripple with
    {
        Burst = 1,
        Lifetime = 0.55f,
        Offset = Vector3.Up * 0.25f,
        Size = 15,
        FollowsEmitter = true,
        Colors = Hex("#FFF3B0"),
    };
}
