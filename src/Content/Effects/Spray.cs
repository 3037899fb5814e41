/*
 * Holds the settings for splashes, rings, wakes and mist. The thrown water (Drips, Crown, Churn,
 * WashMist) builds on Drops, while the rings and wakes build on the shared Ripple. Values left
 * unset come from the base, so styles that run steadily must clear a burst they inherit.
 * Whitewater, Drops, WakeTrack and WakeRight have to stay above the styles that read them.
 */
using static Driftdeck.Content.Effects.Looks;

namespace Driftdeck.Content.Effects;

/// <summary>Water thrown about.</summary>
internal static class Spray
{
    private static readonly Color[] Whitewater = Hex("#FFFFFF", "#E2F8FC", "#BDEDF6");

    public static readonly ParticleStyle Drops = new()
    {
        Burst = 14,
        Lifetime = (0.55f, 0.8f),
        Cone = (8, 38),
        Speed = (7, 12),
        Gravity = 28,
        Radius = 0.3f,
        Material = Soft,
        Size = (0.25f, 0.5f),
        Colors = Whitewater,
    };

    public static readonly ParticleStyle Drips = Drops with { Burst = 5, Speed = (5, 8), Size = (0.18f, 0.3f) };

    /// <summary>The ring left where something breaks the surface: quiet, as fifty zombies may do it at once.</summary>
    public static readonly ParticleStyle SurfaceRing =
        Ripple with { Burst = 1, Lifetime = 0.7f, Size = 3.2f, Colors = Hex("#FFFFFFA0") };

    /// <summary>
    /// Gravity is 12 against 28 for Drops, and drag is added, so the crown hangs where the drops
    /// fall.
    /// </summary>
    public static readonly ParticleStyle Crown = Drops with
    {
        Burst = 9,
        Lifetime = (0.35f, 0.5f),
        Cone = (22, 34),
        Speed = (6, 8),
        Gravity = 12,
        Drag = 4,
        Radius = 0.6f,
        Facing = Facing.Travel,
        Size = (0.6f, 0.85f),
        Stretch = new Vector3(1, 1, 2),
    };

    /// <summary>
    /// An array, because the Splash template spreads both into its list. The first ring ends at
    /// 0.8, and the second, started 0.2 later, at 1.
    /// </summary>
    public static readonly ParticleStyle[] Ripples =
    [
        Ripple with { Burst = 1, Lifetime = 0.8f, Size = 6 },
        Ripple with { Burst = 1, Delay = 0.2f, Lifetime = 0.8f, Size = 4 },
    ];

    public static readonly ParticleStyle BlastWave = Ripple with { Burst = 1, Lifetime = 0.7f, Size = 26 };

    public static readonly ParticleStyle WadingRings =
        Ripple with { Rate = 1.3f, Lifetime = 1, Size = (2.3f, 2.7f), Colors = Hex("#FFFFFF58") };

    /// <summary>
    /// Emission is tied to distance: 10 units of travel give about 8 particles. Disc and Dwindle
    /// replace Ripple's ring and its spreading size.
    /// </summary>
    public static readonly ParticleStyle WakeTrack = Ripple with
    {
        RatePerDistance = 0.8f,
        IgnoresScale = true,
        Lifetime = (1.3f, 1.7f),
        Box = new Vector3(0.5f, 0, 0.5f),
        Mesh = Specks.Disc,
        Size = (1, 1.5f),
        Spin = 0,
        Stretch = new Vector3(1, 2, 1),
        SizeOverLife = ParticleStyle.Dwindle,
        Colors = Hex("#FFFFFF88"),
    };

    /// <summary>
    /// Box is cleared so that the track's scatter does not blur this edge; the rate per distance
    /// still comes from WakeTrack.
    /// </summary>
    public static readonly ParticleStyle WakeRight = WakeTrack with
    {
        Lifetime = 1.2f,
        Box = Vector3.Zero,
        Direction = Vector3.Right,
        Cone = 0,
        Radius = 0.7f,
        Speed = 1.5f,
        Drag = 0.8f,
        Size = (0.22f, 0.32f),
        Stretch = new Vector3(1, 6, 1),
        Colors = Hex("#FFFFFFB8"),
    };

    /// <summary>
    /// Differs in direction alone, so tuning WakeRight keeps both sides alike.
    /// </summary>
    public static readonly ParticleStyle WakeLeft = WakeRight with { Direction = Vector3.Left };

    /// <summary>
    /// Burst is cleared, or 14 drops would fly without any travel.
    /// </summary>
    public static readonly ParticleStyle Churn = Drops with
    {
        Burst = 0,
        RatePerDistance = 1.4f,
        Lifetime = (0.35f, 0.55f),
        Box = new Vector3(0.6f, 0, 1.6f),
        Speed = (3, 6),
        Size = (0.3f, 0.65f),
    };

    /// <summary>
    /// RotorWash sits 0.5 under the surface, so 0.56 puts the rings 0.06 above it, the height
    /// Ripple has elsewhere.
    /// </summary>
    public static readonly ParticleStyle WashRings = Ripple with
    {
        Rate = 3.5f,
        Lifetime = 1.1f,
        Offset = Vector3.Up * 0.56f,
        Size = (17, 21),
        Colors = Hex("#FFFFFF90"),
    };

    /// <summary>
    /// By the same sum, an offset of 0.6 starts the mist 0.1 above the surface. The inherited burst
    /// is cleared in favour of a steady rate.
    /// </summary>
    public static readonly ParticleStyle WashMist = Drops with
    {
        Burst = 0,
        Rate = 45,
        Lifetime = (0.5f, 0.8f),
        Offset = Vector3.Up * 0.6f,
        Cone = (78, 88),
        Radius = 3.5f,
        Speed = (9, 14),
        Gravity = 2,
        Drag = 1.5f,
        Size = (0.3f, 0.8f),
    };
}
