/*
 * Furnishes the wood, rope and metal farm tiles. Each TileKind is given a Furnish method, which
 * lays the floor, puts the props in place, hands the moving part and the effects to a farm
 * component on the tile's root, and then adds obstacles and the helper's assigner. The remaining
 * methods build the shapes. Places and sizes used by more than one of them are kept in the fields
 * at the top, so that props, effects and the rope still meet when one is moved.
 */
using static Driftdeck.Content.Home.Carpentry;
using static Driftdeck.Content.Home.Furniture;
using static Driftdeck.Content.Home.HomePaints;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;
using EBehaviour = Driftdeck.Characters.BehaviourBase.EBehaviour;

namespace Driftdeck.Content.Home;

/// <summary>The stations at which survivors make resources. Each stands just beyond its helper's work point.</summary>
internal static class Farms
{
    /// <summary>
    /// Height of the striking face above the anvil's foot. The outline, the glowing bar and the hit
    /// effect all use it, and they part if one gets its own number.
    /// </summary>
    private const float AnvilHeight = 1.45f;
    /// <summary>
    /// With the hub at 1.75, the rim runs from 0.5 to 3 above the floor. Ropewalk adds this radius
    /// to the hub to find where the rope leaves the wheel.
    /// </summary>
    private const float WheelRadius = 1.25f;

    /// <summary>
    /// Also the origin of the splinters and leaves, which therefore move with the tree.
    /// </summary>
    private static readonly Vector3 TreePlace = new(0, 0, 1.5f);
    private static readonly Vector3 LoomPlace = new(-0.6f, 0, 1.8f);
    private static readonly Vector3 WheelHub = new(2, 1.75f, 1.9f);
    private static readonly Vector3 AnvilPlace = new(0, 0, 0.2f);
    private static readonly Vector3 ForgePlace = new(1.5f, 0, 2.4f);

    public static TileKind Wood { get; } = new("Wood Farm", FurnishGrove) { Icon = Icons.WoodFarm };
    public static TileKind Rope { get; } = new("Rope Farm", FurnishRopewalk) { Icon = Icons.RopeFarm };
    public static TileKind Metal { get; } = new("Metal Farm", FurnishSmithy) { Icon = Icons.MetalFarm };

    private static void FurnishGrove(TileParts parts)
    {
        parts.Spread("Grove Lawn", () => Lawn(1));
        parts.Put("Timber", Timber);
        // The bounce goes on the tree alone, not the timber. The splinters start at height 1.2 and
        // 0.5 in front of the trunk's centre, level with the notch that Tree cuts between 1 and
        // 1.6; the leaves start at 4, among the lower bushes.
        parts.Root.Add(new WoodFarm
        {
            _react = parts.PutSwaying("Felling Tree", Tree, TreePlace).Add(new ReactBounce()),
            _dust = Raised(EffectTemplates.Splinters, TreePlace + new Vector3(0, 1.2f, -0.5f)),
            _leaves = Raised(EffectTemplates.Leaves, TreePlace + Vector3.Up * 4),
        });
        parts.AddObstacle(0, 2.2f, 5.6f, 2.6f);
        parts.AddAssigner(EBehaviour.HELPER_WORK_WOOD_FARM, default, automatic: true);
    }

    private static void FurnishRopewalk(TileParts parts)
    {
        parts.Spread("Weaver's Rug", WeaversRug);
        parts.Put("Ropewalk", Ropewalk);

        // The farm spins the wheel about its own x, which is turned to face the camera.
        var wheel = parts.Put("Spinning Wheel", SpinningWheel, WheelHub);
        // A quarter turn about y brings the wheel's own x, the axis its spokes are set around, in
        // line with the tile's z.
        wheel.Transform.LocalEulerAngles = Vector3.Up * 90;
        // The wheel is put and turned first because its Transform is handed over here, while the
        // bounce goes on the loom.
        parts.Root.Add(new RopeFarm
        {
            _react = parts.Put("Loom", Loom, LoomPlace).Add(new ReactBounce()),
            _loomWheel = wheel.Transform,
            _dust = Raised(EffectTemplates.Dust, LoomPlace),
            _loomFinishedFX = Raised(EffectTemplates.Sparkle, LoomPlace + Vector3.Up * 2),
        });
        parts.AddObstacle(0, 2.35f, 6.4f, 2.3f);
        parts.AddAssigner(EBehaviour.HELPER_WORK_ROPE_FARM, default, automatic: true);
    }

    private static void FurnishSmithy(TileParts parts)
    {
        parts.Spread("Flagstones", Flagstones);
        parts.Put("Smithy Stock", SmithyStock);
        var forge = parts.Put("Forge", Forge, ForgePlace);
        // Given in the forge's own space: just above the coals, which lie at 1.12, and towards the
        // open front.
        forge.AddFire(new Vector3(0, 1.2f, -0.6f));
        // Shares the chimney's z of 0.3 and starts well above its foot at 3.5.
        forge.AddSmoke(new Vector3(0, 5.2f, 0.3f));
        // The field names come from felling. Here _dust carries the hit on the anvil's face and
        // _leaves the dust at its foot.
        parts.Root.Add(new MetalFarm
        {
            _react = parts.Put("Anvil", Anvil, AnvilPlace).Add(new ReactBounce()),
            _dust = Raised(EffectTemplates.Hit, AnvilPlace + Vector3.Up * AnvilHeight),
            _leaves = Raised(EffectTemplates.Dust, AnvilPlace),
        });
        // The anvil has its own obstacle since it stands forward at z 0.2, apart from the forge
        // and stock, which are placed from z 1.9 back.
        parts.AddObstacle(AnvilPlace.X, 0.6f, 1.3f, 1.6f);
        parts.AddObstacle(0, 2.4f, 6, 2.2f);
        parts.AddAssigner(EBehaviour.HELPER_WORK_METAL_FARM, default, automatic: true);
    }

    // A farm plays its effects at the middle of its tile.
    private static Template Raised(Template effect, Vector3 place) =>
        new(effect.Name, holder => effect.AddTo(holder, place));

    /// <summary>
    /// Lathe points are radius and height: the trunk narrows from 0.56 to 0.36 at 1.3 and widens
    /// again, which makes the axe notch. The paint test picks facets centred between 1 and 1.6, so
    /// the notch shows pale wood; move its bounds along with the points.
    /// </summary>
    private static Shape Tree() =>
    [
        Shape.Lathe(Bark, 7, (0.95f, 0), (0.62f, 0.4f), (0.56f, 1), (0.36f, 1.3f), (0.54f, 1.6f), (0.42f, 3.6f))
            .PaintedWhere(facet => facet.Centre.Y is > 1 and < 1.6f, Birch)
            .Mottled(0.06f),
        Bush(1.75f, 1).At(0, 4.7f, 0.6f),
        Bush(1.2f, 2).At(1.5f, 3.9f, 0.5f),
        Bush(1.25f, 3).At(-1.5f, 4, 0.7f),
        Bush(1, 4).At(0.4f, 6, 0.7f),
    ];

    /// <summary>
    /// The axe's handle and head are joined before the turn, so they tilt as one; turning the post
    /// alone would leave the head behind.
    /// </summary>
    private static Shape Timber() =>
    [
        LogStack(3, 1.9f).At(-2, 0, 1.9f),
        Stump(0.55f, 0.7f).At(2.1f, 0, 1.5f),
        (Post(1.2f, Pine, 0.12f) + Shape.Box(0.5f, 0.34f, 0.08f, Steel).At(0.16f, 0.12f, 0))
            .Turned(0, 0, -35)
            .At(2, 0.8f, 1.5f),
    ];

    private static Shape Loom()
    {
        // The woven bands sit at 1.1, 1.35, 1.6 and 1.85. The step equals their height of 0.25, so
        // they touch without a gap, and even and odd ones alternate in colour.
        Shape frame =
        [
            Post(3.3f, Walnut, 0.28f).At(1.3f, 0, 0).Mirrored(),
            Log(0.2f, 3.2f, Teak).Row(2, Vector3.Up * 2.3f).At(0, 1.95f, -0.05f),
            Shape.Box(0.09f, 2.3f, 0.07f, Chalk).Row(8, Vector3.Right * 0.29f).At(0, 1.95f, -0.1f),
            Shape.Repeat(4, i =>
                Shape.Box(2.25f, 0.25f, 0.16f, i % 2 == 0 ? Hemp : Orange).At(0, 1.1f + i * 0.25f, -0.1f)),
            Shape.Box(1.1f, 0.16f, 0.16f, Red).Turned(0, 0, 6).At(0.3f, 2.15f, -0.2f),
        ];
        // Only the frame leans by 16 degrees; the two feet are added after the turn and stay
        // level.
        return [frame.Turned(16, 0, 0).At(0, 0, -0.2f), Block(0.36f, 0.3f, 1.6f, Bark).At(1.3f, 0, 0.3f).Mirrored()];
    }

    // Plain in the middle, where the rope lands.
    private static Shape WeaversRug() => Shape.Merge(
            Patch(5.6f, 5.6f, Teal),
            Patch(0.18f, 5.6f, Yellow).Row(2, Vector3.Right * 0.36f).At(2.35f, 0.015f, 0).Mirrored(),
            Patch(0.14f, 0.3f, Chalk).Row(14, Vector3.Right * 0.41f).At(0, 0, -2.95f))
        .At(0, FloorCover, 0.1f);

    /// <summary>
    /// Three bars through the hub look like six spokes. Each is 2 x 1.25 - 0.2 = 2.3 long and so
    /// ends at 1.15, inside the rim, which spans 1.03 to 1.25.
    /// </summary>
    private static Shape SpinningWheel() =>
    [
        Rim(WheelRadius - 0.22f, WheelRadius, 0.3f, Hemp, 12).Striped(12, Teak),
        Shape.Box(0.12f, 2 * WheelRadius - 0.2f, 0.12f, Red).Around(3, Vector3.Right),
        Roller(0.24f, 0.5f, Gold, 6),
    ];

    /// <summary>
    /// The legs are mirrored before they move to the hub, so they straddle the wheel and not the
    /// tile's middle. The rope runs from the wheel's top at (2, 3, 1.9) to the loom at (0.7, 3,
    /// 2.45), level at height 3.
    /// </summary>
    private static Shape Ropewalk() =>
    [
        Shape.Beam(new(0.8f, 0, 0.3f), new(0, WheelHub.Y, 0.3f), 0.22f, 0.22f, Walnut).Mirrored().At(WheelHub.Flat),
        Shape.Tube(0.06f, Hemp, 3, WheelHub + Vector3.Up * WheelRadius, LoomPlace + new Vector3(1.3f, 3, 0.65f)),
        Coil(0.5f, Hemp, 4).At(-2.75f, 0, 1.7f),
        Coil(0.45f, Orange).At(-2.7f, 0, 2.85f),
    ];

    /// <summary>
    /// The outline starts at 0.6, on top of the stump. Facets that face almost straight up are
    /// painted steel, which takes in the striking face and the gently sloping top of the horn.
    /// </summary>
    private static Shape Anvil() =>
    [
        Stump(0.62f, 0.6f),
        Shape.Extrusion(
            0.62f, Iron, (-0.55f, 0.6f), (0.55f, 0.6f), (0.25f, 0.9f), (0.45f, 1.1f), (1.25f, 1.38f),
            (0.6f, AnvilHeight), (-0.85f, AnvilHeight), (-0.85f, 1.15f), (-0.25f, 0.95f))
            .PaintedWhere(facet => facet.Normal.Y > 0.9f, Steel),
        Block(0.8f, 0.14f, 0.28f, Orange, 0).Glowing().Turned(0, 15, 0).At(-0.1f, AnvilHeight, 0),
    ];

    /// <summary>
    /// Stacked by height: the base ends at 1.1, with the coals 0.02 above it so that the two faces
    /// do not coincide. The side walls reach 2.6, where the hood begins, and the chimney starts at
    /// 3.5, sunk 0.2 into the hood's top at 3.7.
    /// </summary>
    private static Shape Forge() =>
    [
        Block(2.7f, 1.1f, 2, Stone).Mottled(0.06f),
        Patch(1.8f, 1.1f, Orange).Glowing().At(0, 1.12f, -0.3f),
        Block(2.5f, 1.6f, 0.7f, Brick, 0).At(0, 1.1f, 0.6f),
        Block(0.35f, 1.5f, 1.2f, Brick, 0).At(1.08f, 1.1f, 0).Mirrored(),
        Block(2.7f, 1.1f, 1.5f, Brick).Tapered(0.45f).At(0, 2.6f, 0.3f),
        Chimney(1.4f).At(0, 3.5f, 0.3f),
    ];

    private static Shape SmithyStock() =>
    [
        Cask(Teak, Aqua).At(-0.7f, 0, 2.6f),
        Ingots(Steel).Scaled(1.2f).Turned(0, 12, 0).At(-2.2f, 0, 1.9f),
        Shape.Rock(0.5f, Soot, 1).At(-2.3f, 0.25f, 3) + Shape.Rock(0.36f, Copper, 2).At(-1.6f, 0.2f, 3.1f),
    ];

    private static Shape Flagstones()
    {
        // The fixed seed gives the same paving each time. Every stone draws its shade and then its
        // angle, so an added or reordered draw changes the stones after it.
        var random = new RandomStream(5);
        // Sixteen stones in a 4 by 4 grid: i % 4 is the column and the whole-number i / 4 the row.
        // Subtracting 1.5 centres it, so stone 0 lies at -2.175 on both axes and stone 15 at
        // 2.175. The spacing of 1.45 leaves joints of about 0.13.
        return Shape.Repeat(16, i => Patch(1.32f, 1.32f, Stone.Shaded(random.Range(0.82f, 1.02f)))
            .Turned(0, random.Range(-3f, 3f), 0)
            .At((i % 4 - 1.5f) * 1.45f, FloorCover, (i / 4 - 1.5f) * 1.45f));
    }
}
