/*
 * Holds the settings for goo, leaves, confetti and splinters that the effect templates hand to
 * their emitters. Styles built using "with" keep each value they do not set, so a change to
 * GooDrops or Leaves reaches those derived from it. Static fields are set in textual order, so
 * Lasting and the base styles must stay above their readers.
 */
using static Driftdeck.Content.Effects.Looks;

namespace Driftdeck.Content.Effects;

/// <summary>Solid bits that fly and fall.</summary>
internal static class Bits
{
    /// <summary>
    /// Half size at the start, full from 0.08 to 0.8 of the life, then down to nothing: a leaf
    /// living 1.5 shrinks over its last 0.3.
    /// </summary>
    private static readonly Curve Lasting = new((0, 0.5f), (0.08f, 1), (0.8f, 1), (1, 0));

    public static readonly ParticleStyle GooDrops = new()
    {
        Burst = 12,
        Lifetime = (0.5f, 0.8f),
        Cone = (10, 70),
        Radius = 0.3f,
        Speed = (5, 10),
        Gravity = 24,
        Facing = Facing.Travel,
        Size = (0.25f, 0.5f),
        Stretch = new Vector3(1, 1, 1.5f),
        Colors = Hex("#8BE02E", "#62C21F", "#B6F04C"),
    };

    /// <summary>
    /// Stretch goes back to One, or the 1.5 along z would carry over from GooDrops.
    /// </summary>
    public static readonly ParticleStyle GooBurst = GooDrops with
    {
        Burst = 6,
        Lifetime = (0.28f, 0.42f),
        Cone = (0, 110),
        Speed = (3, 5),
        Gravity = 6,
        Drag = 4,
        Size = (0.75f, 1.15f),
        Stretch = Vector3.One,
    };

    /// <summary>
    /// FallingLeaves also starts from this style, trading the burst for a steady rate.
    /// </summary>
    public static readonly ParticleStyle Leaves = new()
    {
        Burst = 18,
        Lifetime = (1, 1.7f),
        Cone = (10, 85),
        Radius = 0.6f,
        Speed = (4, 9),
        Drag = 3.5f,
        Gravity = 3,
        Flutter = 0.4f,
        Spin = (-320, 320),
        Mesh = Specks.Chip,
        Size = (0.65f, 0.95f),
        Stretch = new Vector3(0.6f, 0.14f, 1),
        SizeOverLife = Lasting,
        Colors = Hex("#7CC653", "#58A83E", "#A9D94F", "#E9B23C"),
    };

    public static readonly ParticleStyle Confetti = Leaves with
    {
        Burst = 36,
        Box = new Vector3(4, 0, 4),
        Cone = (0, 40),
        Speed = (12, 22),
        Gravity = 6,
        Spin = (-700, 700),
        FollowsEmitter = true,
        Material = Material.Unlit,
        Size = (0.5f, 0.75f),
        Colors = Hex("#FF5A4E", "#FFD23F", "#6FD13F", "#3FA9F5", "#FF8FD0", "#FFFFFF"),
    };

    /// <summary>
    /// Flutter is zeroed since Leaves would pass on 0.4; the spin and the size curve are kept.
    /// </summary>
    public static readonly ParticleStyle Splinters = Leaves with
    {
        Burst = 12,
        Lifetime = (0.5f, 0.8f),
        Cone = (10, 60),
        Speed = (7, 12),
        Drag = 0.5f,
        Gravity = 26,
        Flutter = 0,
        Stretch = new Vector3(0.3f, 0.25f, 1.3f),
        Colors = Hex("#C98B4B", "#B5763A", "#DDA463"),
    };
}
