/*
 * Builds a zombie's skeleton from coloured shapes and changes its head and arms as harm grows. The
 * constructor hangs the chest and legs as joints with fixed shapes, but keeps the renderers of the
 * head and arms so that ShowHarm can give them other meshes later. ArmMesh and HeadMesh choose
 * between a whole and a damaged mesh, and keep what they have made in four fields. Each piece has
 * a full, a plain and a far shape, built round the same pivot so that one can take another's
 * place.
 */
using static Driftdeck.Content.People.Heads;

namespace Driftdeck.Content.People;

/// <summary>
/// A zombie in six stiff pieces. It loses an arm to one blow, the other and its scalp to the next. Each piece has a
/// plain stand-in of a fraction of its triangles, as a weak device draws a whole horde of them.
/// </summary>
internal sealed class ZombieBody : Figure
{
    /// <summary>
    /// Counts the values ShowHarm tells apart: 0 is whole, 1 lacks the left arm, 2 lacks both arms
    /// and the scalp. BuildZombie also uses it as the full health and makes one state object for
    /// each value, so these must change together.
    /// </summary>
    public const int StatesOfHarm = 3;

    private static readonly Color Bone = Color.Hex("#F3EBD3");
    private static readonly Color Goo = Color.Hex("#9BE33B");
    private static readonly Color Brain = Color.Hex("#F08FA8");

    private readonly ZombieLook _look;
    private readonly MeshRenderer _head;
    private readonly MeshRenderer _leftArm;
    private readonly MeshRenderer _rightArm;

    // A pooled zombie changes its pieces each time it rises again, so each is looked up once.
    private Mesh? _arm;
    private Mesh? _stump;
    private Mesh? _wholeHead;
    private Mesh? _scalpedHead;

    public ZombieBody(SceneObject character, ZombieLook look)
        : base(character, Animators.Zombie, $"Zombies/{look.Name}")
    {
        // Set before any piece is made, because the shape builders take their colours from it.
        _look = look;
        var chest = AddJoint(Hips, Joints.Chest, Vector3.Zero, Torso, PlainTorso, FarTorso);
        _head = AddPiece(chest, Joints.Head, Neck + Vector3.Forward * 0.12f, HeadMesh(isScalped: false));
        _leftArm = AddPiece(chest, Joints.Arm(Side.Left), Shoulder(Side.Left), ArmMesh(isLost: false));
        _rightArm = AddPiece(chest, Joints.Arm(Side.Right), Shoulder(Side.Right), ArmMesh(isLost: false));
        // The trouser legs differ, 0.4 against 0.68, for a ragged look; the far shape drops that
        // difference and serves both sides.
        AddJoint(Hips, Joints.Leg(Side.Left), HipSocket(Side.Left), () => Leg(0.4f), () => PlainLeg(0.4f), FarLeg);
        AddJoint(Hips, Joints.Leg(Side.Right), HipSocket(Side.Right), () => Leg(0.68f), () => PlainLeg(0.68f), FarLeg);
    }

    /// <summary>
    /// Sets all three pieces on each call instead of adding to earlier harm, so states may come in
    /// any order and 0 makes a risen zombie whole again. With harm 1 the left arm is a stump while
    /// the right arm and head stay whole.
    /// </summary>
    public void ShowHarm(int harm)
    {
        _leftArm.Mesh = ArmMesh(isLost: harm >= 1);
        _rightArm.Mesh = ArmMesh(isLost: harm >= 2);
        _head.Mesh = HeadMesh(isScalped: harm >= 2);
    }

    /// <summary>
    /// Returns the renderer, not the joint, since the caller has to swap its mesh later.
    /// </summary>
    private static MeshRenderer AddPiece(SceneObject parent, string joint, Vector3 pivot, Mesh mesh) =>
        parent.AddChild(joint, pivot).AddModel(mesh, Material.Character);

    /// <summary>Pulls every other point of a hem down into tatters.</summary>
    private static Shape Tattered(Shape cloth, int sides, float drop)
    {
        // The small margin catches just the lowest ring of points, so the cloth above keeps its
        // form.
        var hem = cloth.Bounds.Min.Y + 0.01f;
        return cloth.Warped(point =>
        {
            // Numbers the sector a point lies in, and even sectors drop. With 8 sides, 100 degrees
            // gives 2.2, so corner 2 drops, while 50 degrees gives corner 1 and stays. Floor
            // matters below zero: a bare cast would turn both -0.5 and 0.5 into 0 and make one
            // double-width tatter.
            var corner = (int)MathF.Floor(MathF.Atan2(point.X, point.Z) / MathF.Tau * sides);
            return point.Y < hem && corner % 2 == 0 ? point + Vector3.Down * drop : point;
        });
    }

    /// <summary>
    /// The pupil sits at 0.145, just proud of the 0.14 bump, or the eyeball would swallow it.
    /// </summary>
    private static Shape Eye(float size) =>
        [Bump(size, size, 0.14f, Color.Hex("#FFF7C2").Glowing(0.4f), 6), Dot(0.055f, Ink, 5).At(0, 0, 0.145f)];

    /// <summary>
    /// Both arms share one mesh, as nothing in the shape depends on the side. It is made at the
    /// first request and then kept for this body.
    /// </summary>
    private Mesh ArmMesh(bool isLost) =>
        isLost
            ? _stump ??= MeshOf("Stump", Stump, PlainStump, FarStump)
            : _arm ??= MeshOf("Arm", Arm, PlainArm, FarArm);

    /// <summary>
    /// The open skull takes the place of the topping, so whatever the zombie wore goes with its
    /// scalp. The plain and far whole heads leave the topping out.
    /// </summary>
    private Mesh HeadMesh(bool isScalped) => isScalped
        ? _scalpedHead ??= MeshOf(
            "ScalpedHead",
            () => (Face() + OpenSkull()).OnNeck(),
            () => (PlainFace() + PlainSkull()).OnNeck(),
            () => (FarFace() + FarSkull()).OnNeck())
        : _wholeHead ??= MeshOf(
            "Head", () => (Face() + _look.Topping()).OnNeck(), () => PlainFace().OnNeck(), () => FarFace().OnNeck());

    private Shape Face()
    {
        Shape mouth =
        [
            Bump(0.27f, 0.15f, 0.07f, Color.Hex("#43202A"), 6),
            Shape.Box(0.1f, 0.11f, 0.05f, Bone).At(-0.09f, 0.07f, 0.06f),
            Shape.Box(0.09f, 0.09f, 0.05f, Bone).At(0.1f, -0.07f, 0.06f),
        ];
        // The ball is turned by half a side, 360 / 8 / 2 = 22.5 degrees, and the coarser heads
        // likewise by 36 for five sides and 45 for four. The eyes differ in size and height on
        // purpose to the eye, so keep their angles in step with PlainFace and FarFace.
        return
        [
            Shape.Ball(Radius, _look.Skin, 8).Turned(0, 22.5f, 0).Occluded(0.8f).Smooth(),
            Eye(0.22f).OnHead(-24, 14, sink: 0.06f),
            Eye(0.15f).OnHead(25, 10, sink: 0.06f),
            mouth.Turned(0, 0, 8).OnHead(0, -22, sink: 0.04f),
        ];
    }

    private Shape OpenSkull()
    {
        Shape crown =
        [
            Shape.Lathe(Goo, 8, (0.66f, -0.12f), (0.5f, 0.07f)),
            Shape.Dome(0.36f, Brain, 6, 2).Scaled(0.85f, 1.1f, 1.3f).Mottled(0.1f).At(0.19f, 0, 0).Mirrored(),
        ];
        // Lifted first and turned second, so the crown swings about the head's centre and stays
        // seated on the skull instead of tilting on the spot.
        return crown.At(0, 0.47f, 0).Turned(-14, 0, 0);
    }

    private Shape Torso()
    {
        var shirt = Shape.Lathe(_look.Shirt, 8, (0.53f, 0.32f), (0.54f, 0.66f), (0.4f, 0.95f), (0, 1.04f));
        // The skin reaches up to 0.45, behind the shirt's hem at 0.32, so no gap opens between the
        // tatters. The dot is turned 180 degrees to show as a bare patch on the back.
        Shape torso =
        [
            Shape.Lathe(_look.Trousers, 6, (0.34f, -0.14f), (0.46f, 0.1f)),
            Shape.Lathe(_look.Skin.Shaded(0.85f), 6, (0.45f, 0.1f), (0.44f, 0.45f)),
            Tattered(shirt, sides: 8, drop: 0.3f).Mottled(0.09f),
            Dot(0.17f, _look.Skin, 5).Turned(0, 180, 20).At(0.06f, 0.5f, -0.51f),
        ];
        return torso.Scaled(1, 1, 0.82f);
    }

    private Shape Sleeve() =>
        Tattered(Shape.Lathe(_look.Shirt, 6, (0.21f, -0.26f), (0.2f, 0.03f), (0, 0.16f)), sides: 6, drop: 0.16f);

    private Shape Arm() =>
    [
        Sleeve(),
        Shape.Lathe(_look.Skin, 5, (0.11f, -1f), (0.15f, -0.15f)).Smooth(),
        Shape.Ball(0.21f, _look.Skin, 5, 3).Smooth().Scaled(1, 1, 0.75f).At(0, -1.06f, 0),
        Shape.Lathe(_look.Skin.Shaded(0.88f), 3, (0, -0.32f), (0.075f, 0))
            .Turned(35, 0, 0)
            .Row(3, Vector3.Right * 0.13f)
            .At(0, -1.16f, 0),
    ];

    /// <summary>
    /// The goo ball hides the joint between sleeve and bone: it spans -0.13 to -0.51, over the hem
    /// at -0.26 and the bone's start at -0.35.
    /// </summary>
    private Shape Stump() =>
    [
        Sleeve(),
        Shape.Ball(0.19f, Goo, 5, 3).At(0, -0.32f, 0),
        Shape.Lathe(Bone, 4, (0.06f, -0.68f), (0.07f, -0.35f)),
        Shape.Ball(0.09f, Bone, 4, 2).At(0.06f, -0.7f, 0).Mirrored(),
    ];

    /// <summary>
    /// The skin starts at -0.3, so trouserLength has to be greater than that or the leg shows a
    /// gap. The foot's profile begins at 0, which puts the sole exactly HipHeight below the hip.
    /// </summary>
    private Shape Leg(float trouserLength) =>
    [
        Tattered(Shape.Lathe(_look.Trousers, 6, (0.2f, -trouserLength), (0.23f, 0.04f)), sides: 6, drop: 0.14f),
        Shape.Lathe(_look.Skin.Shaded(0.9f), 4, (0.13f, -0.9f), (0.16f, -0.3f)).Smooth(),
        Shape.Lathe(_look.Skin.Shaded(0.8f), 5, (0, 0), (0.22f, 0), (0.17f, 0.18f), (0, 0.24f))
            .Scaled(1, 1, 1.5f)
            .At(0, -HipHeight, 0.1f),
    ];

    /// <summary>
    /// The negative sink lifts the flat dots off the coarse ball, where the full face sinks its
    /// rounded parts in.
    /// </summary>
    private Shape PlainFace() =>
    [
        Shape.Ball(Radius, _look.Skin, 5, 3).Turned(0, 36, 0).Occluded(0.8f).Smooth(),
        Dot(0.12f, Color.Hex("#FFF7C2").Glowing(0.4f), 3).OnHead(-24, 14, sink: -0.02f),
        Dot(0.09f, Color.Hex("#FFF7C2").Glowing(0.4f), 3).OnHead(25, 10, sink: -0.02f),
        Dot(0.12f, Color.Hex("#43202A"), 4).Scaled(1, 0.6f, 1).OnHead(0, -22, sink: -0.02f),
    ];

    private static Shape PlainSkull() => Shape.Dome(0.5f, Brain, 4, 1).Scaled(1, 0.6f, 1).At(0, 0.45f, 0);

    private Shape PlainTorso()
    {
        Shape torso =
        [
            Shape.Lathe(_look.Trousers, 4, (0, -0.14f), (0.44f, -0.14f), (0.5f, 0.1f)),
            Shape.Lathe(_look.Shirt, 4, (0.56f, 0.1f), (0.6f, 0.66f), (0, 1.04f)).Mottled(0.09f),
        ];
        // Turned before it is scaled, so the flattening runs from front to back and not across a
        // corner.
        return torso.Turned(0, 45, 0).Scaled(1, 1, 0.82f);
    }

    // One stick of sleeve and skin; from above, three sides read as well as more.
    private Shape PlainArm() => Shape
        .Lathe(_look.Skin, 3, (0, -1.22f), (0.15f, -1.1f), (0.2f, -0.26f), (0.2f, 0.03f), (0, 0.16f))
        .PaintedWhere(facet => facet.Centre.Y > -0.3f, _look.Shirt);

    /// <summary>
    /// The bone ends at -0.79, where the full stump's knob ends too: -0.7 less its radius of 0.09.
    /// </summary>
    private Shape PlainStump() =>
    [
        Shape.Lathe(_look.Shirt, 3, (0.21f, -0.26f), (0.2f, 0.03f), (0, 0.16f)),
        Shape.Ball(0.19f, Goo, 4, 2).At(0, -0.32f, 0),
        Shape.Lathe(Bone, 3, (0, -0.79f), (0.1f, -0.7f), (0.07f, -0.35f)),
    ];

    /// <summary>
    /// A ring lies exactly at the trouser's end, so no facet straddles the two colours and testing
    /// its centre is enough.
    /// </summary>
    private Shape PlainLeg(float trouserLength) => Shape
        .Lathe(_look.Skin.Shaded(0.85f), 3, (0.16f, -HipHeight), (0.21f, -trouserLength), (0.22f, 0.04f))
        .PaintedWhere(facet => facet.Centre.Y > -trouserLength, _look.Trousers);

    // Far off, a zombie is a few dozen pixels tall: its glowing eyes, its colours and its reaching arms are all it
    // needs to stay a zombie.
    private Shape FarFace() =>
    [
        Shape.Ball(Radius, _look.Skin, 4, 2).Turned(0, 45, 0).Smooth(),
        Dot(0.16f, Color.Hex("#FFF7C2").Glowing(0.4f), 3).OnHead(-24, 14, sink: -0.02f),
        Dot(0.12f, Color.Hex("#FFF7C2").Glowing(0.4f), 3).OnHead(25, 10, sink: -0.02f),
    ];

    private static Shape FarSkull() => Shape.Dome(0.5f, Brain, 3, 1).Scaled(1, 0.6f, 1).At(0, 0.45f, 0);

    private Shape FarTorso() => Shape
        .Lathe(_look.Shirt, 3, (0, -0.14f), (0.5f, 0.1f), (0.6f, 0.66f), (0, 1.04f))
        .PaintedWhere(facet => facet.Centre.Y < 0.1f, _look.Trousers)
        .Turned(0, 60, 0)
        .Scaled(1, 1, 0.82f);

    private Shape FarArm() => Shape
        .Lathe(_look.Skin, 3, (0, -1.22f), (0.2f, -0.26f), (0, 0.16f))
        .PaintedWhere(facet => facet.Centre.Y > -0.26f, _look.Shirt);

    /// <summary>
    /// The order of painting matters. Facets below -0.5 pass both tests, and the later bone must
    /// cover the goo.
    /// </summary>
    private Shape FarStump() => Shape
        .Lathe(_look.Shirt, 3, (0, -0.79f), (0.1f, -0.5f), (0.2f, -0.1f), (0, 0.16f))
        .PaintedWhere(facet => facet.Centre.Y < -0.1f, Goo)
        .PaintedWhere(facet => facet.Centre.Y < -0.5f, Bone);

    private Shape FarLeg() => Shape
        .Lathe(_look.Trousers, 3, (0, -HipHeight), (0.21f, -0.4f), (0, 0.04f))
        .PaintedWhere(facet => facet.Centre.Y < -0.4f, _look.Skin.Shaded(0.85f));
}
