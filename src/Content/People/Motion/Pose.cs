namespace Driftdeck.Content.People;

/// <summary>An arm or a leg, in degrees that mean the same on either side.</summary>
/// <param name="Forward">From hanging down: 90 points ahead and 180 up.</param>
/// <param name="Out">Away from the body.</param>
/// <param name="Bend">Of the elbow or the knee.</param>
/// <param name="Sweep">About the upright axis, outwards.</param>
internal readonly record struct Limb(float Forward, float Out = 0, float Bend = 0, float Sweep = 0)
{
    public Vector3 Angles(Side side) => new(-Forward, (int)side * Sweep, (int)side * Out);
}

/// <summary>Degrees forwards, turned to the right and leaning to the left.</summary>
internal readonly record struct Tilt(float Pitch, float Yaw = 0, float Roll = 0)
{
    public Vector3 Angles => new(Pitch, Yaw, Roll);
    public Tilt Mirrored => new(Pitch, -Yaw, -Roll);
}

/// <summary>The whole body at one moment of a clip. Left alone, it stands at ease.</summary>
internal sealed record Pose
{
    private static readonly Limb ArmAtEase = new(0, 18, 24, 32);

    public float Lift { get; init; }
    public float Lunge { get; init; }

    /// <summary>Above 0 tall and thin, below it squat.</summary>
    public float Stretch { get; init; }

    /// <summary>The whole figure about its upright axis.</summary>
    public float Spin { get; init; }

    public Tilt Hips { get; init; }
    public Tilt Chest { get; init; }
    public Tilt Head { get; init; }
    public Limb LeftArm { get; init; } = ArmAtEase;
    public Limb RightArm { get; init; } = ArmAtEase;
    public Limb LeftLeg { get; init; } = new(0, 3);
    public Limb RightLeg { get; init; } = new(0, 3);

    /// <summary>At 0 a tool stands square to the forearm; at 90 it continues it.</summary>
    public float Wrist { get; init; }

    public float Eyes { get; init; } = 1;

    /// <summary>1 is a smile, more is open, and below 0 the corners turn down.</summary>
    public float Mouth { get; init; } = 1;

    public Limb Arms { init => (LeftArm, RightArm) = (value, value); }
    public Limb Legs { init => (LeftLeg, RightLeg) = (value, value); }

    public Pose Mirrored => this with
    {
        Hips = Hips.Mirrored,
        Chest = Chest.Mirrored,
        Head = Head.Mirrored,
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };
}
