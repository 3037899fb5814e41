/*
 * Assembles a living person from a Look on top of the joints that Figure makes. The constructor
 * hangs chest, head, face, legs and arms in that order, since each joint needs its parent, and
 * gives most of them a full and a plain shape builder. Shapes are modelled about their own joint's
 * pivot, so the length constants both space the joints and place the hands and shoes. Face pieces
 * and hair are modelled on a ball and fitted to the head by OnNeck.
 */
using static Driftdeck.Content.People.Heads;

namespace Driftdeck.Content.People;

/// <summary>The body of the player or of a survivor, a little over three units tall.</summary>
internal sealed class Person : Figure
{
    private const float UpperArmLength = 0.42f;
    private const float ForearmLength = 0.46f;
    private const float ThighLength = 0.44f;
    /// <summary>
    /// Used both to place the eye joint and to shift the eye shapes back by the same amount, so the
    /// two can't drift apart.
    /// </summary>
    private const float EyePitch = 4;
    private const float MouthPitch = -22;

    private static readonly Color Shoe = Color.Hex("#7A4526");
    private static readonly Color Sole = Color.Hex("#FFF6E0");

    private readonly Look _look;

    public Person(SceneObject character, AnimatorGraph graph, Look look) : base(character, graph, $"People/{look.Name}")
    {
        // Must come before the first AddJoint, because the shape builders passed there read the
        // look.
        _look = look;
        Chest = AddJoint(Hips, Joints.Chest, Vector3.Zero, Torso, PlainTorso);
        var head = AddJoint(Chest, Joints.Head, Neck, Head, PlainHead);
        // The pivot lies on the face at eye height, so turning or scaling this joint acts about
        // the eyes and not about the neck.
        AddJoint(head, Joints.Eyes, Spot(EyePitch), () => Eyes(isPlain: false), () => Eyes(isPlain: true))
            .Require<MeshRenderer>()
            .CastsShadows = false;
        AddJoint(head, Joints.Mouth, Spot(MouthPitch), Mouth).Require<MeshRenderer>().CastsShadows = false;
        AddLeg(Side.Left);
        AddLeg(Side.Right);
        AddArm(Side.Left);
        // AddArm returns the forearm, and the grip hangs at its end, where the ball of the hand is
        // centred. Only the right arm gets one.
        Grip = AddArm(Side.Right).AddChild(Joints.Grip, Vector3.Down * ForearmLength);
    }

    public SceneObject Chest { get; }

    /// <summary>The right fist. What it holds points along its +z.</summary>
    public SceneObject Grip { get; }

    // Plain eyes are rounded in fewer steps, and keep their glint.
    private static Shape Eyes(bool isPlain)
    {
        // The glint's z of 0.062 puts it just in front of the eye, which is 0.06 deep; any less
        // and the eye would cover it.
        Shape eye =
        [
            Bump(0.1f, 0.145f, 0.06f, Ink, isPlain ? 5 : 8),
            Dot(0.036f, Color.White.Glowing(), isPlain ? 4 : 6).At(0.02f, 0.05f, 0.062f),
        ];
        // The eye is placed twice instead of mirrored, so both glints sit on the same side. OnNeck
        // gives positions from the neck, and subtracting Spot makes them relative to the eye
        // joint.
        return (eye.OnHead(-22, EyePitch) + eye.OnHead(22, EyePitch)).OnNeck().At(-Spot(EyePitch));
    }

    private static Shape Mouth()
    {
        (float, float)[] smile = [(-0.15f, 0.02f), (-0.09f, -0.06f), (0, -0.085f), (0.09f, -0.06f), (0.15f, 0.02f)];
        // A turn of 22 degrees tilts the smile to follow the ball below its middle. Moving it back
        // by 0.02 sinks most of its 0.06 thickness into the face.
        return Shape.Extrusion(0.06f, Color.Hex("#8C2B26"), smile).Turned(-MouthPitch, 0, 0).At(0, 0, -0.02f);
    }

    private SceneObject AddArm(Side side)
    {
        var arm = AddJoint(Chest, Joints.Arm(side), Shoulder(side), UpperArm, PlainUpperArm);
        return AddJoint(arm, Joints.Forearm(side), Vector3.Down * UpperArmLength, Forearm, PlainForearm);
    }

    /// <summary>
    /// The knee is the end of the thigh, so the shin's pivot is ThighLength below the hip socket.
    /// </summary>
    private void AddLeg(Side side)
    {
        var leg = AddJoint(Hips, Joints.Leg(side), HipSocket(side), Thigh, PlainThigh);
        AddJoint(leg, Joints.Shin(side), Vector3.Down * ThighLength, Shin, PlainShin);
    }

    private Shape Head()
    {
        var blush = Maths.Lerp(_look.Skin, Color.Hex("#FF6B5E"), 0.4f);
        // Features and hair are joined before OnNeck, so the same squash applies to all of them
        // and they stay on the surface of the ball.
        Shape head =
        [
            Shape.Ball(Radius, _look.Skin, 12, 7).Smooth(),
            Bump(0.085f, 0.065f, 0.11f, _look.Skin.Shaded(0.93f), 6).OnHead(0, -7),
            Bump(0.11f, 0.15f, 0.13f, _look.Skin.Shaded(0.95f), 5).OnHead(86, -8).Mirrored(),
            Bump(0.12f, 0.085f, 0.03f, blush.Glowing(0.3f), 6).OnHead(38, -14).Mirrored(),
            _look.Hairstyle(_look.Hair),
        ];
        return head.OnNeck();
    }

    // The hair stays, as it tells people apart.
    private Shape PlainHead()
    {
        // Looks without a plain hairstyle fall back to the full one.
        var hairstyle = _look.PlainHairstyle ?? _look.Hairstyle;
        return (Shape.Ball(Radius, _look.Skin, 8, 5).Smooth() + hairstyle(_look.Hair)).OnNeck();
    }

    private Shape Torso()
    {
        // The trousers end in an open rim at 0.14 with radius 0.47. The shirt starts lower, at
        // 0.1, and is wider there, at 0.53, so it hides the rim.
        Shape torso =
        [
            Shape.Lathe(_look.Trousers, 8, (0, -0.16f), (0.38f, -0.12f), (0.47f, 0.14f)),
            Shape.Lathe(_look.Shirt, 8, (0.4f, 0.1f), (0.53f, 0.1f), (0.5f, 0.62f), (0.4f, 0.9f), (0, 0.98f))
                .Occluded(0.85f),
        ];
        return torso.Scaled(1, 1, 0.8f);
    }

    /// <summary>
    /// Keeps the full torso's height and greatest width, but has five sides and no ring at 0.9.
    /// </summary>
    private Shape PlainTorso()
    {
        Shape torso =
        [
            Shape.Lathe(_look.Trousers, 5, (0, -0.16f), (0.38f, -0.12f), (0.47f, 0.14f)),
            Shape.Lathe(_look.Shirt, 5, (0.4f, 0.1f), (0.53f, 0.1f), (0.5f, 0.62f), (0, 0.98f)),
        ];
        return torso.Scaled(1, 1, 0.8f);
    }

    private Shape UpperArm() =>
        Shape.Lathe(_look.Shirt, 6, (0, -0.38f), (0.21f, -0.38f), (0.2f, 0.02f), (0, 0.16f));

    /// <summary>
    /// The upper end reaches 0.12 above the elbow, inside the sleeve, so that no gap shows when the
    /// arm bends. The hand is centred on the grip's pivot.
    /// </summary>
    private Shape Forearm() =>
    [
        Shape.Lathe(_look.Skin, 6, (0.11f, -0.36f), (0.14f, 0.03f), (0, 0.12f)).Smooth(),
        Shape.Ball(0.19f, _look.Skin, 6, 4).Smooth().At(0, -ForearmLength, 0),
    ];

    /// <summary>
    /// Runs 0.1 past the knee at -0.44 and closes to a point there, which fills the open top of the
    /// shin.
    /// </summary>
    private Shape Thigh() => Shape.Lathe(_look.Trousers, 6, (0, -0.54f), (0.19f, -0.44f), (0.23f, 0.04f));

    /// <summary>
    /// The hips are at 1 and the knee at 0.56, so moving the shoe by 0.44 - 1 = -0.56 puts its sole
    /// at height 0. The sole is painted before the move, because the test uses the shoe's own
    /// heights.
    /// </summary>
    private Shape Shin() =>
    [
        Shape.Lathe(_look.Trousers.Shaded(0.9f), 6, (0.19f, -0.32f), (0.18f, 0.02f)),
        Shape.Lathe(Shoe, 6, (0, 0), (0.23f, 0), (0.24f, 0.08f), (0.19f, 0.24f), (0, 0.3f))
            .PaintedWhere(facet => facet.Centre.Y < 0.08f, Sole)
            .Scaled(1, 1, 1.5f)
            .At(0, ThighLength - HipHeight, 0.1f),
    ];

    private Shape PlainUpperArm() =>
        Shape.Lathe(_look.Shirt, 4, (0, -0.38f), (0.21f, -0.38f), (0.2f, 0.02f), (0, 0.16f));

    private Shape PlainForearm() =>
    [
        Shape.Lathe(_look.Skin, 4, (0.12f, -0.36f), (0, 0.12f)),
        Shape.Ball(0.19f, _look.Skin, 4, 3).At(0, -ForearmLength, 0),
    ];

    private Shape PlainThigh() => Shape.Lathe(_look.Trousers, 4, (0, -0.54f), (0.21f, -0.44f), (0.23f, 0.04f));

    /// <summary>
    /// The shoe has the same offset as the full one, so both versions stand at the same height; the
    /// ring for the sole and its paint are left out.
    /// </summary>
    private Shape PlainShin() =>
    [
        Shape.Lathe(_look.Trousers.Shaded(0.9f), 4, (0.19f, -0.32f), (0.18f, 0.02f)),
        Shape.Lathe(Shoe, 4, (0, 0), (0.23f, 0), (0.19f, 0.24f), (0, 0.3f))
            .Scaled(1, 1, 1.5f)
            .At(0, ThighLength - HipHeight, 0.1f),
    ];
}
