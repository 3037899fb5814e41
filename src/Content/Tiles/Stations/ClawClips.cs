namespace Driftdeck.Content.Tiles;

/// <summary>
/// The crane's five trips to the water and back, each timed to the claw's grab and drop. It fishes over the bow, or
/// through its hatch when there is a tile ahead.
/// </summary>
internal static class ClawClips
{
    private const float Reach = 5.3f;
    private const float Clearance = 4;
    private const float Hoisted = 1.1f;
    private const float AtWater = ClawStation.JibHeight + 2.6f;
    private const float OverDeck = 2.2f;
    private const float Open = -38;
    private const float Ajar = -8;
    private const float Shut = 6;
    private const float LeafUp = -100;
    private const float ReturnSeconds = 2;

    /// <summary>How far the boom runs on past the trolley, so that the trolley never hangs off its end.</summary>
    private const float BoomBeyondTrolley = 0.7f;

    private static readonly (float Yaw, float Radius) Parked = (75, 3);

    /// <summary>Where each trip fishes, in degrees from straight ahead, and where on the tile it unloads.</summary>
    private static readonly (float FishYaw, float DropX, float DropZ)[] Trips =
    [
        (12, 0.2f, -1.2f),
        (-24, -1.6f, -1),
        (-8, 1.4f, -2.1f),
        (30, -0.7f, -2.3f),
        (20, -2.1f, -2.2f),
    ];

    public static AnimatorGraph Graph { get; } = new(
        [
            AnimatorParameter.Trigger(GlobalDefines.ANIM_CLAW_GRAB),
            AnimatorParameter.Int(GlobalDefines.ANIM_CLAW_POS_INDEX),
        ],
        [
            .. Enumerable.Range(0, Claw.MAX_ANIM_POSITIONS).Select(index => TripState(index, throughHatch: false)),
            .. Enumerable.Range(0, Claw.MAX_ANIM_POSITIONS).Select(index => TripState(index, throughHatch: true)),
            new AnimatorState(Waiting()) { When = AnimatorState.Always, FadeSeconds = 0.4f },
        ]);

    private static AnimatorState TripState(int index, bool throughHatch) => new(Trip(index, throughHatch))
    {
        Trigger = GlobalDefines.ANIM_CLAW_GRAB,
        When = crane => crane.GetInt(GlobalDefines.ANIM_CLAW_POS_INDEX) == index && HasTileAhead(crane) == throughHatch,
    };

    // One on the diagonal has a road wheel in the way, and a locked one may be bought while the grab is down. A haven
    // coming up ahead is no water to fish in either.
    private static bool HasTileAhead(Animator crane)
    {
        var ahead = crane.Transform.Position - ClawStation.Mast + Vector3.Forward * (GlobalDefines.TILE_SIZE + 1);
        return Physics.OverlapSphere(ahead, Clearance, Layers.Mask(Layers.Tiles, Layers.Havens)).Count > 0;
    }

    private static AnimationClip Waiting() => Pose(
        new AnimationClip("Waiting", 4, loops: true),
        yaw: Steady(Parked.Yaw),
        radius: Steady(Parked.Radius),
        cable: Steady(Hoisted),
        fingers: Steady(Shut))
        .Turn("Grab", t => new Vector3(4 * MathF.Sin(t * 2 * MathF.Tau), 14 * MathF.Sin(t * MathF.Tau), 0));

    private static AnimationClip Trip(int index, bool throughHatch)
    {
        var (fishYaw, dropX, dropZ) = Trips[index];
        var fishing = throughHatch ? Aim(ClawStation.Hatch) : (Yaw: fishYaw, Radius: Reach);
        var unloading = Aim(new Vector3(dropX, 0, dropZ));
        var spread = throughHatch ? Ajar : Open;

        const float Grab = Claw.GRAB_SECONDS;
        var drop = Grab + Claw.CarrySeconds(index);
        var end = drop + ReturnSeconds;
        var clip = Pose(
            new AnimationClip($"{(throughHatch ? "Hatch" : "Bow")}{index}", end),
            yaw: Travel(Parked.Yaw, fishing.Yaw, unloading.Yaw),
            radius: Travel(Parked.Radius, fishing.Radius, unloading.Radius),
            cable: new Curve(
                (0.55f, Hoisted), (Grab - 0.15f, AtWater), (Grab + 0.2f, AtWater), (Grab + 1.3f, Hoisted),
                (drop - 0.7f, Hoisted), (drop - 0.1f, OverDeck), (drop + 0.7f, OverDeck), (drop + 1.3f, Hoisted)),
            fingers: new Curve(
                (0.4f, Shut), (0.9f, spread), (Grab - 0.1f, spread), (Grab + 0.1f, Shut), (drop - 0.12f, Shut),
                (drop + 0.05f, Open), (drop + 1, Open), (drop + 1.5f, Shut)));
        return throughHatch ? WithOpenHatch(clip) : clip;

        Curve Travel(float parked, float atWater, float overDeck) => new(
            (0, parked), (0.8f, atWater), (Grab + 1.1f, atWater), (drop - 0.45f, overDeck), (drop + 0.8f, overDeck),
            (end, parked));
    }

    private static AnimationClip WithOpenHatch(AnimationClip trip)
    {
        const float Cleared = Claw.GRAB_SECONDS + 1.1f;
        var lid = new Curve((0.1f, 0), (0.6f, LeafUp), (Cleared, LeafUp), (Cleared + 0.35f, 0));
        for (var i = 0; i < ClawStation.HatchLeaves; i++)
        {
            trip.Turn($"Leaf{i}", t => Vector3.Forward * lid.Evaluate(t * trip.Length));
        }

        return trip;
    }

    /// <summary>How the jib and the trolley stand when the grab hangs over a point of the tile.</summary>
    private static (float Yaw, float Radius) Aim(Vector3 point)
    {
        var offset = point - ClawStation.Mast;
        return (Maths.Repeat(MathF.Atan2(offset.X, offset.Z) * Maths.RadToDeg, 360), offset.Length());
    }

    private static Curve Steady(float value) => new((0, value));

    private static float BoomStretch(float trolley) => (trolley + BoomBeyondTrolley) / ClawStation.JibLength;

    /// <summary>Drives the crane's joints from four curves over seconds.</summary>
    private static AnimationClip Pose(AnimationClip clip, Curve yaw, Curve radius, Curve cable, Curve fingers)
    {
        clip.Turn("Jib", t => Vector3.Up * yaw.Evaluate(t * clip.Length))
            .Move("Trolley", t => Vector3.Forward * radius.Evaluate(t * clip.Length))
            .Scale("Boom", t => Vector3.One.WithZ(BoomStretch(radius.Evaluate(t * clip.Length))))
            .Move("Grab", t => Vector3.Down * cable.Evaluate(t * clip.Length))
            .Scale("Cable", t => Vector3.One.WithY(cable.Evaluate(t * clip.Length)));
        for (var i = 0; i < ClawStation.Fingers; i++)
        {
            clip.Turn($"Finger{i}", t => Vector3.Right * fingers.Evaluate(t * clip.Length));
        }

        return clip;
    }
}
