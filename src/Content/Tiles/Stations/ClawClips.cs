namespace Driftdeck.Content.Tiles;

/// <summary>The crane's five trips out to the water and back, each timed to the claw's grab and drop.</summary>
internal static class ClawClips
{
    private const float Reach = 5.3f;
    private const float Hoisted = 1.1f;
    private const float AtWater = ClawStation.JibHeight + 2.6f;
    private const float OverDeck = 2.2f;
    private const float Open = -38;
    private const float Shut = 6;
    private const float ReturnSeconds = 2;

    private static readonly (float Yaw, float Radius) Parked = (75, 3);

    /// <summary>Where each trip fishes, in degrees from straight ahead, and where on the tile it unloads.</summary>
    private static readonly (float FishYaw, float DropX, float DropZ)[] Trips =
    [
        (12, 0.2f, -1.2f),
        (62, -1.6f, -1),
        (-8, 1.4f, -2.1f),
        (40, -0.7f, -2.3f),
        (26, -2.1f, -2.2f),
    ];

    public static AnimatorGraph Graph { get; } = new(
        [
            AnimatorParameter.Trigger(GlobalDefines.ANIM_CLAW_GRAB),
            AnimatorParameter.Int(GlobalDefines.ANIM_CLAW_POS_INDEX),
        ],
        [
            .. Enumerable.Range(0, Claw.MAX_ANIM_POSITIONS).Select(index => new AnimatorState(Trip(index))
            {
                Trigger = GlobalDefines.ANIM_CLAW_GRAB,
                When = animator => animator.GetInt(GlobalDefines.ANIM_CLAW_POS_INDEX) == index,
            }),
            new AnimatorState(Waiting()) { When = AnimatorState.Always, FadeSeconds = 0.4f },
        ]);

    private static AnimationClip Waiting() => Pose(
        new AnimationClip("Waiting", 4, loops: true),
        yaw: Steady(Parked.Yaw),
        radius: Steady(Parked.Radius),
        cable: Steady(Hoisted),
        fingers: Steady(Shut))
        .Turn("Grab", t => new Vector3(4 * MathF.Sin(t * 2 * MathF.Tau), 14 * MathF.Sin(t * MathF.Tau), 0));

    private static AnimationClip Trip(int index)
    {
        var (fishYaw, dropX, dropZ) = Trips[index];
        var toDrop = new Vector3(dropX, 0, dropZ) - ClawStation.Mast;
        var dropYaw = Maths.Repeat(MathF.Atan2(toDrop.X, toDrop.Z) * Maths.RadToDeg, 360);

        const float Grab = Claw.GRAB_SECONDS;
        var drop = Grab + Claw.CarrySeconds(index);
        var end = drop + ReturnSeconds;
        return Pose(
            new AnimationClip($"Trip{index}", end),
            yaw: Travel(Parked.Yaw, fishYaw, dropYaw),
            radius: Travel(Parked.Radius, Reach, toDrop.Length()),
            cable: new Curve(
                (0.55f, Hoisted), (Grab - 0.15f, AtWater), (Grab + 0.2f, AtWater), (Grab + 1.3f, Hoisted),
                (drop - 0.7f, Hoisted), (drop - 0.1f, OverDeck), (drop + 0.7f, OverDeck), (drop + 1.3f, Hoisted)),
            fingers: new Curve(
                (0.4f, Shut), (0.9f, Open), (Grab - 0.1f, Open), (Grab + 0.1f, Shut), (drop - 0.12f, Shut),
                (drop + 0.05f, Open), (drop + 1, Open), (drop + 1.5f, Shut)));

        Curve Travel(float parked, float fishing, float unloading) => new(
            (0, parked), (0.8f, fishing), (Grab + 1.1f, fishing), (drop - 0.45f, unloading), (drop + 0.8f, unloading),
            (end, parked));
    }

    private static Curve Steady(float value) => new((0, value));

    /// <summary>Drives the crane's joints from four curves over seconds.</summary>
    private static AnimationClip Pose(AnimationClip clip, Curve yaw, Curve radius, Curve cable, Curve fingers)
    {
        clip.Turn("Jib", t => Vector3.Up * yaw.Evaluate(t * clip.Length))
            .Move("Trolley", t => Vector3.Forward * radius.Evaluate(t * clip.Length))
            .Move("Grab", t => Vector3.Down * cable.Evaluate(t * clip.Length))
            .Scale("Cable", t => Vector3.One.WithY(cable.Evaluate(t * clip.Length)));
        for (var i = 0; i < ClawStation.Fingers; i++)
        {
            clip.Turn($"Finger{i}", t => Vector3.Right * fingers.Evaluate(t * clip.Length));
        }

        return clip;
    }
}
