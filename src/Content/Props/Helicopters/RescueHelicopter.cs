namespace Driftdeck.Content.Props;

/// <summary>The red helicopter that fetches and brings everybody, and its flights.</summary>
internal static class RescueHelicopter
{
    private const string Visual = "Visual";

    // The rules put the root back to this scale and heading: nose to the left, doorway to the camera.
    private const float RootScale = 1.5f;
    private const float Heading = -90;

    // Flights are in the root's own units and frame: +z is ahead of the nose, and +x further up the lane.
    // Low enough for a short hop aboard; over a tall station the whole flight is raised.
    private const float HoverHeight = 3.7f;
    private const float WashHeight = 16;

    private static readonly AnimatorGraph Flights = new(
        [.. new[] { Helicopter.ANIM_FLY_OUT, Helicopter.ANIM_FLY_IN_FAST, Helicopter.ANIM_FLY_IN }
            .Select(trigger => new AnimatorParameter(trigger, ParameterKind.Trigger))],
        [
            new(Departure()) { Trigger = Helicopter.ANIM_FLY_OUT, Until = AnimatorState.Never, FadeSeconds = 0.3f },
            Approach(Helicopter.ANIM_FLY_IN_FAST, seconds: 2.9f, from: new Vector3(15, 14, -16)),
            Approach(Helicopter.ANIM_FLY_IN, seconds: 3.9f, from: new Vector3(26, 19, -22)),
            new(Hover()) { When = AnimatorState.Always },
        ]);

    public static void Build(SceneObject root)
    {
        root.Transform.LocalScale = new Vector3(RootScale);
        root.Transform.Rotation = Quaternion.Euler(0, Heading, 0);
        var visual = root.AddChild(Visual);
        var airframe = new Airframe(visual, "Helicopter", TilePaints.Red);
        airframe.Body.Transform.LocalScale = new Vector3(1 / RootScale);

        // Riders stand up to two units from this point and three towards the nose, all of which is cabin floor.
        var door = visual.AddChild("Door", Vector3.Left * 0.2f).Transform;
        door.LocalEulerAngles = Vector3.Up * -90;

        var wash = EffectTemplates.RotorWash.AddTo(root);
        wash.Transform.LocalScale = new Vector3(1 / RootScale);
        wash.Add(new PlaysWhile(() => visual.Transform.Position.Y < WashHeight));
        root.Add(new SignsAside());
        root.Add(new Headroom(visual.Transform, airframe.Rotor.Transform, HoverHeight));
        root.Add(new Helicopter
        {
            _visual = visual.Transform,
            _jumpToPoint = door,
            _dust = wash.Transform,
            _animator = root.Add(new Animator(Flights)),
        });
    }

    // Kept level, because whoever jumps out keeps the tilt that the cabin had.
    private static AnimationClip Hover() => new AnimationClip(Helicopter.HOVER_STATE, 2.4f, loops: true)
        .Move(
            Visual, time => new Vector3(0, HoverHeight + 0.14f * float.SinPi(2 * time), 0.08f * float.SinPi(4 * time)));

    /// <summary>Sweeps round in a banked turn, then rears up to stop.</summary>
    private static AnimatorState Approach(string name, float seconds, Vector3 from)
    {
        var clip = new AnimationClip(name, seconds)
            .Move(Visual, time => Vector3.Up * HoverHeight + from * Remaining(1 - time))
            .Turn(Visual, (0, 16, -55, 20), (0.3f, 6, -34, 18), (0.6f, -15, -9, 5), (0.85f, 3, 0, -2), (1, 0, 0, 0));
        return new AnimatorState(clip) { Trigger = name, FadeSeconds = 0 };

        static Vector3 Remaining(float left) => new(MathF.Pow(left, 3.6f), MathF.Pow(left, 2.6f), MathF.Pow(left, 3));
    }

    /// <summary>
    /// Dips its nose and climbs away. It ends level, ready for the next rider to be seated. It makes off nose first,
    /// because at home it hovers between the camera and whoever it has just set down, and it climbs as steeply, so
    /// that it passes over the roofs of home rather than through them.
    /// </summary>
    private static AnimationClip Departure() => new AnimationClip(Helicopter.ANIM_FLY_OUT, 6)
        .Move(Visual, time => new Vector3(
            95 * MathF.Pow(time, 2.8f), HoverHeight + 38 * MathF.Pow(time, 1.1f), 70 * MathF.Pow(time, 1.3f)))
        .Turn(Visual, (0, 0, 0, 0), (0.07f, -5, 0, 0), (0.25f, 15, 10, -8), (0.55f, 18, 40, -20), (0.8f, 14, 52, -8),
            (1, 0, 0, 0));
}
