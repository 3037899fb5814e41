/*
 * Furnishes a root object as a treasure chest and hands the Chest component its moving parts,
 * effects and loot. Build hangs the body, lid and hoard under one visual, and the two clips move
 * them through the same name constants. The loot is made up front but switched off. Box and Cover
 * draw their shapes in a full or a plain version. StandInTheWay is a separate step that Build does
 * not take, for a chest that should also block walkers.
 */
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Props;

/// <summary>A chest too full to shut, which fidgets until somebody opens it.</summary>
internal static class TreasureChest
{
    /// <summary>
    /// Build names the parts with these constants and the clips address them by the same ones, so a
    /// part and its tracks stay matched.
    /// </summary>
    private const string Body = "Body";
    private const string Lid = "Lid";
    private const string Hoard = "Hoard";
    private const float Width = 2.5f;
    private const float Depth = 1.7f;
    /// <summary>
    /// The lid's hinge and the hoard sit at this height too, so all three move together when it
    /// changes.
    /// </summary>
    private const float RimHeight = 1.15f;
    private const float AjarDegrees = 38;
    private const int Coins = 8;
    /// <summary>
    /// Each coin takes this as its multiplier, which makes 8 × 3 = 24 for the whole chest; changing
    /// either number changes that sum.
    /// </summary>
    private const int WorthOfACoin = 3;

    // The rules set a chest down this far above the deck.
    public const float Lift = 0.45f;

    /// <summary>How far a walker keeps from the obstacles of a walkable floor.</summary>
    private const float WalkMargin = 0.5f;

    private static readonly Color Lacquer = Color.Hex("#8B4FD6");

    private static readonly ParticleStyle Twinkles = new()
    {
        Rate = 4,
        Lifetime = (0.6f, 0.9f),
        Box = new Vector3(3, 1, 2),
        Offset = Vector3.Up * 1.8f,
        Cone = (0, 20),
        Speed = (0.6f, 1.2f),
        FollowsEmitter = true,
        Mesh = Specks.Star,
        Material = Material.Translucent,
        Facing = Facing.Eye,
        Size = (0.7f, 1.2f),
        Colors = [Palette.Gold, Color.White],
    };

    /// <summary>
    /// Opening has no end condition, so the chest does not fall back to fidgeting once it is open.
    /// </summary>
    private static readonly AnimatorGraph Moves = new(
        [],
        [
            new AnimatorState(Opening()) { Until = AnimatorState.Never, FadeSeconds = 0.05f },
            new AnimatorState(Fidgeting()) { When = AnimatorState.Always },
        ]);

    public static void Build(SceneObject root)
    {
        var visual = root.AddChild("Visual");
        // The root hangs above the deck by the lift, so the body goes down by as much to stand on
        // it.
        var body = visual.AddPart(Body, Models.Named("Chest/Box", Box), Vector3.Down * Lift);
        // The hinge lies on the back edge of the rim, at z = 0.85. The lid's shape reaches from
        // there towards -z, so a positive turn about x raises its front.
        body.AddPart(Lid, Models.Named("Chest/Lid", Cover), new Vector3(0, RimHeight, Depth / 2))
            .Transform.LocalEulerAngles = Vector3.Right * AjarDegrees;
        body.Add(new ParticleEmitter(Twinkles));
        var hoard = body.AddChild(Hoard, Vector3.Up * RimHeight);
        var animator = visual.Add(new Animator(Moves));

        // Splinters must not fly when the chest appears, so the emitter waits for a call to play
        // it.
        var thud = EffectTemplates.Splinters.AddTo(root, Vector3.Down * Lift).Require<ParticleEmitter>();
        thud.PlayOnEnable = false;
        root.Add(new BoxCollider { Size = new Vector3(Width, 2, Depth) });
        // One animator serves both fields, since its graph holds the idle state as well as the
        // open one.
        root.Add(new Chest
        {
            _visual = visual.Transform,
            _pfx = thud,
            _idleAnimation = animator,
            _openAnimation = animator,
            _wood = AddHeap(hoard, "Wood", PickupModels.Wood, PickupModels.PlainWood),
            _metal = AddHeap(hoard, "Metal", PickupModels.Metal, PickupModels.PlainMetal),
            _rope = AddHeap(hoard, "Rope", PickupModels.Rope, PickupModels.PlainRope),
            _workbenchBonusCoin = AddCoins(hoard),
        });
    }

    /// <summary>
    /// On a haven the chest keeps its scattered loot out of its box, where nobody would see it. Walkers keep their
    /// margin from its middle only, so a player who walks up to it still meets it and opens it; the obstacle goes
    /// with the chest.
    /// </summary>
    public static void StandInTheWay(SceneObject chest) => chest.AddChild("Obstacle", Vector3.Down * Lift)
        .Add(new NavObstacle { Size = new Vector3(Width - 2 * WalkMargin, 2, Depth - 2 * WalkMargin) });

    private static SceneObject AddHeap(SceneObject hoard, string name, Func<Shape> unit, Func<Shape> plainUnit)
    {
        var heap = hoard.AddPart(name, Models.Named($"Chest/{name}", () => Heap(unit), () => Heap(plainUnit)));
        heap.SetActive(false);
        return heap;
    }

    /// <summary>
    /// Turning each unit about y first and tilting it afterwards leans all three the same way,
    /// whatever their heading. They head -60, 10 and 80 degrees, at x = -0.5, 0 and 0.5, with the
    /// middle one higher and further forward.
    /// </summary>
    private static Shape Heap(Func<Shape> unit) => Shape.Repeat(3, i => unit()
        .Scaled(0.68f)
        .Turned(0, i * 70 - 60, 0)
        .Turned(-20, 0, 0)
        .At((i - 1) * 0.5f, i == 1 ? 0.4f : 0.12f, i == 1 ? -0.45f : -0.2f)
        .Glowing(0.35f));

    // Each coin is one that the chest pays out. Having no visual of their own, they do not fly to the player.
    private static SceneObject AddCoins(SceneObject hoard)
    {
        var heap = hoard.AddChild("Coins");
        // The fixed seed gives every chest the same tilts.
        var random = new RandomStream(3);
        for (var i = 0; i < Coins; i++)
        {
            // Whole-number division sorts the coins into rows of four, the second higher and
            // further back. Coin 5 has column 1 and row 1, which puts it at x = -0.25, y = 0.28, z
            // = -0.05.
            var place = new Vector3((i % 4 - 1.5f) * 0.5f, 0.12f + i / 4 * 0.16f, i / 4 * 0.5f - 0.55f);
            var coin = heap.AddPart("Coin", PickupModels.CoinMesh, place);
            coin.Transform.LocalScale = new Vector3(0.6f);
            coin.Transform.LocalEulerAngles = new Vector3(random.Range(35f, 70f), random.Range(-30f, 30f), 0);
            coin.Add(new Coin { _multiplier = WorthOfACoin });
        }

        heap.SetActive(false);
        return heap;
    }

    // The plain chest has square corners and lighter handles.
    private static Shape Box(bool isPlain)
    {
        // The inside is not modelled: a dark patch just above the rim passes for it.
        var bevel = isPlain ? 0 : 0.08f;
        return
        [
            Block(Width - 0.14f, RimHeight, Depth - 0.14f, Lacquer, bevel),
            Block(Width, 0.24f, Depth, Yellow, bevel).At(0, RimHeight - 0.22f, 0),
            Patch(Width - 0.4f, Depth - 0.4f, Gloom).At(0, RimHeight + 0.03f, 0),
            Block(0.34f, RimHeight - 0.1f, Depth, Yellow, bevel).At(0.85f, 0, 0).Mirrored(),
            Shape.Box(0.6f, 0.66f, 0.2f, Yellow, isPlain ? 0 : 0.09f).At(0, 0.68f, -Depth / 2),
            Shape.Box(0.14f, 0.3f, 0.04f, Gloom).At(0, 0.66f, -Depth / 2 - 0.1f),
            Shape.Ring(0.24f, 0.12f, Yellow, isPlain ? 4 : 6, 3).Turned(0, 0, 70).At(Width / 2, 0.6f, 0).Mirrored(),
        ];
    }

    /// <summary>Hinged at the origin. The plain lid is rounded in fewer steps.</summary>
    private static Shape Cover(bool isPlain)
    {
        // Arch below reads this too, so both the lid and its bands get rounder or plainer
        // together.
        var sides = isPlain ? 6 : 10;
        Shape cover =
        [
            Arch(Width - 0.14f, Depth / 2 - 0.05f, Lacquer).Mottled(0.07f),
            Arch(0.34f, Depth / 2 + 0.04f, Yellow).At(0.85f, 0, 0).Mirrored(),
            Shape.Box(Width, 0.18f, Depth, Yellow, isPlain ? 0 : 0.06f).At(0, 0.08f, 0),
            Shape.Box(Width - 0.4f, 0.04f, Depth - 0.4f, Lacquer.Shaded(0.55f)).At(0, -0.02f, 0),
            (isPlain ? Shape.Ball(0.2f, Teal, 4, 2) : Shape.Ball(0.2f, Teal, 5, 2)).Glowing(0.5f)
                .At(0, 0.3f, -Depth / 2 + 0.05f),
        ];
        // The parts above are centred on z = 0. Moving them half a depth forward brings the back
        // edge to the origin, which the lid turns about.
        return cover.At(0, 0, -Depth / 2);

        // Makes a half-round from a full roller: heights shrink to nine tenths, and whatever would
        // lie below 0.02 is pressed flat there. A point at 0.5 goes to 0.45, one at -0.5 to 0.02.
        Shape Arch(float length, float radius, Color color) =>
            Roller(radius, length, color, sides).Warped(point => point.WithY(MathF.Max(0.02f, point.Y * 0.9f)));
    }

    /// <summary>
    /// Key times are shares of the clip's length, so the hop peaks at 0.22 × 1.8, or about 0.4
    /// seconds. Each track ends on the values it starts with, or the loop would jump.
    /// </summary>
    private static AnimationClip Fidgeting() => new AnimationClip(Chest.IDLE_STATE, 1.8f, loops: true)
        .Move(Body, (0, 0, 0, 0), (0.1f, 0, 0, 0), (0.22f, 0, 0.55f, 0), (0.34f, 0, 0, 0), (1, 0, 0, 0))
        .Scale(Body, (0, 1, 1, 1), (0.09f, 1.1f, 0.85f, 1.1f), (0.18f, 0.94f, 1.1f, 0.94f), (0.36f, 1.08f, 0.9f, 1.08f),
            (0.46f, 1, 1, 1), (1, 1, 1, 1))
        .Turn(Body, (0, 0, 0, 0), (0.12f, 0, 0, 0), (0.2f, 0, 0, 6), (0.28f, 0, 0, -5), (0.36f, 0, 0, 0), (1, 0, 0, 0))
        .Turn(
            Lid, (0, 0, 0, 0), (0.14f, -8, 0, 0), (0.3f, 26, 0, 0), (0.42f, -8, 0, 0), (0.55f, 4, 0, 0), (1, 0, 0, 0));

    /// <summary>
    /// The lid dips, swings past its mark to 90 degrees at 0.27 seconds and settles at 72, while
    /// the hoard leaps a little later. Lid and hoard end away from their starting pose, so the
    /// chest is left open with its loot raised.
    /// </summary>
    private static AnimationClip Opening() => new AnimationClip(Chest.OPEN_STATE, 0.45f)
        .Scale(Body, (0, 1, 1, 1), (0.2f, 1.15f, 0.8f, 1.15f), (0.55f, 0.92f, 1.2f, 0.92f), (1, 1, 1, 1))
        .Turn(Lid, (0, 0, 0, 0), (0.2f, -15, 0, 0), (0.6f, 90, 0, 0), (1, 72, 0, 0))
        .Move(Hoard, (0, 0, 0, 0), (0.25f, 0, 0, 0), (0.7f, 0, 0.8f, 0.2f), (1, 0, 0.25f, 0.2f));
}
