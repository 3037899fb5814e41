/*
 * Holds the settings for dust and smoke. Landing is the base for Footsteps and TileRim, and Column
 * for Blast and Exhaust, so an edit to a base reaches whatever its derived styles leave unset.
 * Each base, and Billow, must be declared before the styles that read it.
 */
using static Driftdeck.Content.Effects.Looks;

namespace Driftdeck.Content.Effects;

/// <summary>Dust and smoke.</summary>
internal static class Clouds
{
    /// <summary>
    /// A puff starts at a quarter of its size and is full at 0.6 of its life. One of size 2.4 that
    /// lives 3 starts at 0.6, is full at 1.8 and has shrunk away at 3.
    /// </summary>
    private static readonly Curve Billow = new((0, 0.25f), (0.6f, 1), (0.8f, 0.85f), (1, 0));

    public static readonly ParticleStyle Landing = new()
    {
        Burst = 10,
        Lifetime = (0.4f, 0.65f),
        Offset = Vector3.Up * 0.2f,
        Cone = (78, 90),
        Radius = 0.5f,
        Speed = (4.5f, 7),
        Drag = 4.5f,
        Gravity = -2,
        Material = Soft,
        Size = (0.6f, 1),
        Colors = Hex("#FFF6E0", "#F1E2C2"),
    };

    /// <summary>
    /// Burst has to be cleared, or the 10 from Landing would come on top of the steady rate.
    /// </summary>
    public static readonly ParticleStyle Footsteps = Landing with
    {
        Burst = 0,
        Rate = 11,
        Lifetime = (0.3f, 0.45f),
        Cone = (30, 90),
        Radius = 0.2f,
        Speed = (0.6f, 1.6f),
        Size = (0.35f, 0.6f),
    };

    public static readonly ParticleStyle TileRim = Landing with
    {
        Burst = 24,
        Lifetime = (0.5f, 0.8f),
        Radius = 3,
        Size = (1, 1.6f),
        FollowsEmitter = true,
    };

    public static readonly ParticleStyle Column = new()
    {
        Rate = 7,
        Lifetime = (2.2f, 3),
        Box = new Vector3(0.7f, 0, 0.7f),
        Direction = new Vector3(0.2f, 1, 0),
        Cone = (0, 12),
        Speed = (2.6f, 3.4f),
        Flutter = 0.3f,
        Spin = (-50, 50),
        Size = (1.4f, 2.4f),
        SizeOverLife = Billow,
        Colors = Hex("#45414A", "#5A555E"),
        EndColor = Color.Hex("#C4C2C8"),
    };

    /// <summary>
    /// The delay starts the smoke 0.15 behind the Fireball in the same explosion. Rate is zeroed so
    /// that Column's steady stream does not go on after the burst.
    /// </summary>
    public static readonly ParticleStyle Blast = Column with
    {
        Rate = 0,
        Burst = 16,
        Delay = 0.15f,
        Lifetime = (1.1f, 1.9f),
        Cone = (0, 80),
        Radius = 1.5f,
        Speed = (6, 13),
        Drag = 2.6f,
        Gravity = -3,
        Size = (2.6f, 4.2f),
    };

    /// <summary>
    /// Shares its direction with the Jet style, so smoke and flame leave the same way; the two must
    /// be changed together.
    /// </summary>
    public static readonly ParticleStyle Exhaust = Column with
    {
        Rate = 12,
        Lifetime = (0.6f, 0.9f),
        Direction = Vector3.Back,
        Radius = 3.4f,
        Speed = (5, 7),
        Drag = 2,
        Gravity = -2.5f,
        Material = Soft,
        Size = (0.7f, 1.3f),
        Colors = Hex("#B9B3B0"),
        EndColor = Color.White,
    };
}
