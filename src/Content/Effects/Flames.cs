/*
 * Holds the settings for steady flames, jets and explosions. Two chains start at Tongues: Jet then
 * JetCore, and Fireball then Embers; Flash starts from the shared Glint instead. A value left
 * unset comes down the whole chain, so a change to Tongues can reach four styles. The materials
 * and each base must be declared above their readers.
 */
using static Driftdeck.Content.Effects.Looks;

namespace Driftdeck.Content.Effects;

/// <summary>Fire, from a camp fire to a crash.</summary>
internal static class Flames
{
    /// <summary>
    /// Additive blending adds to the colour behind it, so the flash brightens the scene and never
    /// darkens it.
    /// </summary>
    private static readonly Material Glare =
        new("Glare") { Shading = Shading.Unlit, Blend = Blend.Additive, RenderQueue = Material.OverlayQueue };

    // Lit a little, so that the balls of a large fire stand out from one another.
    private static readonly Material Blaze =
        new("Blaze") { Color = new Color(0.9f, 0.85f, 0.7f), Emission = new Color(0.42f, 0.16f, 0.02f) };

    public static readonly ParticleStyle Tongues = new()
    {
        Rate = 18,
        Lifetime = (0.45f, 0.75f),
        Box = new Vector3(0.8f, 0, 0.8f),
        Cone = (0, 12),
        Speed = (1.5f, 2.5f),
        Gravity = -4,
        FollowsEmitter = true,
        Material = Material.Unlit,
        Size = (0.7f, 1.3f),
        Colors = Hex("#FFE76A", "#FFC53A"),
        EndColor = Color.Hex("#F03E1C"),
    };

    /// <summary>
    /// Gravity is zeroed because Tongues would pass on -4 and bend the jet away from its direction.
    /// </summary>
    public static readonly ParticleStyle Jet = Tongues with
    {
        Rate = 60,
        Lifetime = (0.22f, 0.32f),
        Box = new Vector3(0.4f, 0.4f, 0),
        Direction = Vector3.Back,
        Cone = (0, 5),
        Speed = (12, 15),
        Gravity = 0,
        Facing = Facing.Travel,
        Size = (1, 1.4f),
        Stretch = new Vector3(1, 1, 1.7f),
    };

    /// <summary>
    /// Speed times lifetime gives a reach of 8 x 0.12, or about 1 unit, against 2.6 to 4.8 for Jet,
    /// so the pale core stays near the nozzle.
    /// </summary>
    public static readonly ParticleStyle JetCore = Jet with
    {
        Rate = 30,
        Lifetime = 0.12f,
        Speed = 8,
        Size = 1.4f,
        Colors = Hex("#D8F6FF"),
        EndColor = Color.Hex("#FFF3A8"),
    };

    /// <summary>
    /// Rate is zeroed, or the 18 from Tongues would keep feeding the fire after the burst. Gravity
    /// stays at -4.
    /// </summary>
    public static readonly ParticleStyle Fireball = Tongues with
    {
        Rate = 0,
        Burst = 22,
        Lifetime = (0.45f, 0.85f),
        Cone = (0, 95),
        Radius = 1,
        Speed = (7, 18),
        Drag = 4.5f,
        Material = Blaze,
        Size = (2.4f, 4.4f),
        Colors = Hex("#FFFFC8", "#FFE76A", "#FFB22E", "#F4742A"),
    };

    /// <summary>
    /// Rate 0 comes from Fireball, and the red end colour from Tongues by way of it.
    /// </summary>
    public static readonly ParticleStyle Embers = Fireball with
    {
        Burst = 26,
        Lifetime = (0.8f, 1.4f),
        Cone = (0, 70),
        Speed = (14, 26),
        Drag = 0.8f,
        Gravity = 22,
        Mesh = Specks.Chip,
        Material = Material.Unlit,
        Facing = Facing.Travel,
        Size = (0.3f, 0.55f),
        Stretch = new Vector3(1, 1, 3),
    };

    /// <summary>
    /// One large particle; Fade replaces the Steady opacity that Glint sets.
    /// </summary>
    public static readonly ParticleStyle Flash = Glint with
    {
        Burst = 1,
        Lifetime = 0.28f,
        Offset = Vector3.Up * 2,
        Mesh = Specks.Haze,
        Material = Glare,
        Size = 24,
        OpacityOverLife = ParticleStyle.Fade,
        Colors = Hex("#FFD890"),
    };
}
