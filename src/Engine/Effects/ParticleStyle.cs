namespace Driftdeck.Engine.Effects;

/// <summary>One kind of particle: when and where it is born, how it flies and how it looks.</summary>
public sealed record ParticleStyle
{
    /// <summary>Pops up, then dwindles to nothing.</summary>
    public static readonly Curve Dwindle = new((0, 0.4f), (0.15f, 1), (0.55f, 0.8f), (1, 0));

    public static readonly Curve Spread = new((0, 0.2f), (0.35f, 0.68f), (1, 1));
    public static readonly Curve Fade = new((0, 1), (0.4f, 0.8f), (1, 0));
    public static readonly Curve Steady = new((0, 1), (1, 1));

    /// <summary>How many are born at once when playing starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>How many are born for each unit that the emitter travels, for <see cref="Duration"/>.</summary>
    public float RatePerDistance { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public float Delay { get; init; }
    public Between Lifetime { get; init; } = 1;

    /// <summary>The middle of the box they are born in, from the emitter.</summary>
    public Vector3 Offset { get; init; }

    public Vector3 Box { get; init; }

    /// <summary>How far along its direction of flight each is born.</summary>
    public float Radius { get; init; }

    /// <summary>The axis of the cone they fly out in, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees from the axis: (0, 180) is every way, 90 a flat ring.</summary>
    public Between Cone { get; init; } = (0, 180);

    public Between Speed { get; init; }

    /// <summary>Downward acceleration; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far they weave from side to side.</summary>
    public float Flutter { get; init; }

    /// <summary>Whether they move with the emitter or are left behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Whether their sizes and speeds stay as given on a scaled emitter.</summary>
    public bool IgnoresScale { get; init; }

    public Mesh Mesh { get; init; } = Specks.Puff;
    public Material Material { get; init; } = Material.Lit;
    public Facing Facing { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; } = (-120, 120);

    public Between Size { get; init; } = 0.5f;
    public Vector3 Stretch { get; init; } = Vector3.One;
    public Curve SizeOverLife { get; init; } = Dwindle;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The colour they turn to as they age, if any.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Counts only under a blended material.</summary>
    public Curve OpacityOverLife { get; init; } = Fade;

    internal bool IsStream => Rate > 0 || RatePerDistance > 0;

    /// <summary>
    /// The burst and what a steady stream keeps alive at once, up to a limit; what travel adds is not foreseen.
    /// </summary>
    internal int MostAlive => (int)MathF.Min(Burst + MathF.Ceiling(Rate * MathF.Min(Duration, Lifetime.Max)), 1024);

    internal float ScaleOn(Transform emitter) => IgnoresScale ? 1 : MathF.Abs(emitter.WorldScale.X);
}
