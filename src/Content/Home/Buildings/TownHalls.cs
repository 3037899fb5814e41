/*
 * Models the six town halls and wraps each in a Template that can be added to a scene. Hall pairs
 * a name with a shape function and, where needed, a step that adds moving things such as smoke or
 * the searchlight. The shapes are composed from shared carpentry, with the front near z = 0 facing
 * -z and the body reaching back along +z, so any level can stand in the same spot. The two
 * grandest halls also share Wings and Clock.
 */
using static Driftdeck.Content.Home.Carpentry;
using static Driftdeck.Content.Home.Furniture;
using static Driftdeck.Content.Home.HomePaints;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Home;

/// <summary>The town hall at each level, from a tent to a watchtower. Each has its door at the origin.</summary>
public static class TownHalls
{
    /// <summary>
    /// The height of the lookout's floor. The top storey stretches to meet it and the lamp follows,
    /// while the lower storeys stay as they are.
    /// </summary>
    private const float TowerHeight = 9.4f;
    private const float TowerSetBack = 2.3f;

    /// <summary>
    /// One unit above the lookout's floor, which leaves room for the lamp's stand below its origin.
    /// These fields stay above All because static initialisers run in textual order.
    /// </summary>
    private static readonly Vector3 LampPlace = new(0, TowerHeight + 1, TowerSetBack);
    /// <summary>
    /// The chimney's foot, used both for the model and for its smoke. The smoke starts 0.3 above
    /// the height given to Chimney, 2.7 against 2.4 here, so change the two together.
    /// </summary>
    private static readonly Vector3 CabinChimney = new(1.6f, 2.6f, 3.2f);
    private static readonly Vector3 HouseChimney = new(-1.6f, 5, 3.4f);

    /// <summary>
    /// Ordered from the lowest level to the highest. The town hall's tile takes its building levels
    /// straight from this order, so a new hall must go in at its rank.
    /// </summary>
    public static Template[] All { get; } =
    [
        Hall("Tent", Tent),
        Hall("Marquee", Marquee),
        Hall("Cabin", Cabin, hall => hall.AddSmoke(CabinChimney + Vector3.Up * 2.7f)),
        Hall("House", House, hall => hall.AddSmoke(HouseChimney + Vector3.Up * 2.9f)),
        Hall("Clock Hall", ClockHall),
        Hall("Watchtower", Watchtower, AddSearchlight),
    ];

    /// <summary>
    /// The name also forms the model's path, so it must differ from hall to hall. The extra step
    /// runs after the model is added.
    /// </summary>
    private static Template Hall(string name, Func<Shape> shape, Action<SceneObject>? more = null) => new(name, hall =>
    {
        hall.AddModel($"Home/Hall/{name}", shape);
        more?.Invoke(hall);
    });

    /// <summary>
    /// A part of its own, so that it can turn while the tower stands still. At 50 degrees a second,
    /// a full turn takes 7.2 seconds.
    /// </summary>
    private static void AddSearchlight(SceneObject hall) => hall
        .AddPart("Searchlight", Models.Named("Home/Hall/Searchlight", Searchlight), LampPlace)
        .Add(new Idling { DegreesPerSecond = 50 });

    private static Shape Tent()
    {
        const float Depth = 4.4f;
        // Five slices of 0.88 fill the depth from 0 to 4.4, with centres from 0.44 to 3.96. An odd
        // number puts orange at both ends. The points at 1.7 high lie inside the straight line
        // from ground to ridge, so the canvas sags.
        var canvas = Shape.Repeat(5, i => Shape
            .Extrusion(
                Depth / 5, i % 2 == 0 ? Orange : Chalk, (-2.6f, 0), (2.6f, 0), (1.2f, 1.7f), (0, 3.7f), (-1.2f, 1.7f))
            .At(0, 0, (i + 0.5f) * Depth / 5));
        var guy = Shape.Tube(0.05f, Hemp, 3, new(1.2f, 1.8f, 0.3f), new(3.2f, 0.2f, 0.1f))
            + Post(0.45f, Walnut, 0.18f).At(3.2f, 0, 0.1f);
        return
        [
            canvas.WithoutUnderside().Occluded(0.82f),
            Shape.Extrusion(0.06f, Gloom, (-1.05f, 0), (1.05f, 0), (0, 2.9f)),
            Shape.Extrusion(0.2f, Chalk, (0, 3), (0.95f, 0), (1.5f, 0), (1.05f, 1.1f)).At(0, 0, -0.08f).Mirrored(),
            Log(0.13f, Depth + 0.8f, Walnut).Turned(0, 90, 0).At(0, 3.72f, Depth / 2),
            guy.Row(2, Vector3.Forward * 3.6f).At(0, 0, 1.8f).Mirrored(),
            Flag(1.7f, Red).At(0, 3.7f, 0.3f),
            Lantern().At(-2.5f, 0.4f, -0.1f),
            Crate(0.9f, Pine).Turned(0, 15, 0).At(2.75f, 0, 1.1f),
        ];
    }

    private static Shape Marquee()
    {
        // Must stay even, or two neighbouring gores would share a colour where the circle closes.
        const int Sides = 14;
        Shape round =
        [
            Gores(Shape.Lathe(Chalk, Sides, (2.9f, 0), (2.75f, 2.7f)), Plaster.Shaded(0.9f)).Occluded(0.8f),
            Gores(Shape.Lathe(Chalk, Sides, (3.15f, 2.3f), (3.2f, 2.75f), (1.5f, 3.8f), (0, 5.5f)), Red),
            Shape.Ring(3.2f, 0.18f, Gold, Sides, 3).At(0, 2.75f, 0),
            Flag(1.7f, Blue).At(0, 5.3f, 0),
        ];
        return
        [
            round.At(0, 0, 3),
            Arch(2.5f, 2.9f, 1.2f, Red).At(0, 0, 0.4f),
            Arch(1.8f, 2.4f, 0.1f, Gloom).At(0, 0, -0.18f),
            LampPost().Scaled(0.8f).At(2.1f, 0, 0).Mirrored(),
            Cask(Teak, Pine).At(-3, 0, 0.6f),
            Crate(1, Pine).Turned(0, -12, 0).At(3, 0, 0.6f),
        ];

        // Turns a facet's direction from the axis into a gore number and paints the even ones.
        // With 14 sides, a facet at a seventh of a turn gets 2 and is painted, while one at a
        // fourteenth gets 1 and keeps its chalk. It measures from the origin, so the canvas must
        // be painted before the tent is moved back.
        static Shape Gores(Shape canvas, Color stripe) => canvas.PaintedWhere(
            facet => Maths.RoundToInt(MathF.Atan2(facet.Centre.X, facet.Centre.Z) / MathF.Tau * Sides) % 2 == 0,
            stripe);
    }

    private static Shape Cabin()
    {
        // The side logs lie 0.25 above the front one, under half the 0.6 between courses, so the
        // corners look interlocked. The colours swap from row to row. The walnut block inside
        // closes the gaps between logs.
        Shape Course(int row) =>
        [
            Log(0.36f, 6.2f, row % 2 == 0 ? Bark : Teak).At(0, 0.3f + row * 0.6f, 0.3f),
            Log(0.36f, 5.2f, row % 2 == 0 ? Teak : Bark).Turned(0, 90, 0).At(2.6f, 0.55f + row * 0.6f, 2.3f).Mirrored(),
        ];
        return
        [
            Shape.Repeat(5, Course),
            Block(5, 3, 4.2f, Walnut, 0).At(0, 0, 2.5f),
            Roof(5.8f, 4.4f, 2.1f, Moss, Pine).At(0, 3, 2.4f),
            Chimney(2.4f).At(CabinChimney),
            Door(1.4f, 2.3f, Red).At(0, 0, -0.05f),
            Window(Moss).Scaled(0.8f).At(1.7f, 1.65f, -0.08f).Mirrored(),
            Porthole().At(0, 3.7f, 0.18f),
            Flag(1.7f, Yellow).At(0, 5.3f, 0.3f),
            FlowerPot(Pink).Scaled(0.8f).At(1.6f, 0, -0.45f).Mirrored(),
        ];
    }

    /// <summary>
    /// Heights add up: the upper storey starts at 3, and the roof at 3 + 2.2 = 5.2. The upper
    /// storey is also larger, so its front overhangs by 0.1, which is why its windows sit at z =
    /// -0.1.
    /// </summary>
    private static Shape House() =>
    [
        Storey(5.8f, 3, 4.6f, Stone).At(0, 0, 2.3f),
        Storey(6.1f, 2.2f, 4.8f, Plaster).At(0, 3, 2.3f),
        Roof(6.1f, 4.8f, 2.4f, Brick, Plaster).At(0, 5.2f, 2.3f),
        Chimney(2.6f).At(HouseChimney),
        Door(1.5f, 2.3f, Teal),
        Window(Teal).Scaled(0.9f).At(1.85f, 1.7f, 0).Mirrored(),
        Window(Teal).Row(3, Vector3.Right * 1.8f).At(0, 4, -0.1f),
        Awning(2.6f, 0.7f, 0.35f, Teal, 5).At(0, 3.2f, -0.15f),
        Porthole().At(0, 6, -0.12f),
        Planter(2, Pink, Chalk).Scaled(0.85f).At(2, 0, -0.35f).Mirrored(),
        Flag(1.8f, Yellow).At(0, 7.8f, 0.2f),
    ];

    private static Shape ClockHall()
    {
        // Built round its own base, then set at 6.7. The roof's ridge is at 5.6 + 1.7 = 7.3, so
        // the base sinks into the roof and leaves no gap.
        Shape belfry =
        [
            Block(1.7f, 0.9f, 1.7f, Chalk),
            Post(2.5f, Chalk).At(0.68f, 0, 0.68f).Mirrored().MirroredZ(),
            Shape.Lathe(Gold, 7, (0.55f, 0), (0.36f, 0.3f), (0.3f, 0.75f), (0, 0.9f)).At(0, 1.05f, -0.2f),
            Spire(1.45f, 1.6f, Blue).At(0, 2.5f, 0),
            Flag(1.5f, Red).At(0, 4, 0),
        ];
        return
        [
            Wings(Blue, height: 4.2f),
            Storey(3.6f, 5.6f, 4, Plaster).At(0, 0, 2),
            Roof(3.6f, 4, 1.7f, Blue, Plaster).At(0, 5.6f, 2),
            Door(1.7f, 2.5f, Red),
            Clock().At(0, 4.05f, -0.05f),
            belfry.At(0, 6.7f, 1.8f),
        ];
    }

    private static Shape Watchtower()
    {
        // Built with its floor at zero and lifted to TowerHeight as a whole. The seven pennants
        // run from -1.92 to 1.92, just clear of the floor's front edge at -2.4.
        Shape lookout =
        [
            Block(4.8f, 0.35f, 4.8f, Pine),
            Fence(4.4f, Chalk, 4).At(0, 0.3f, 2.2f).Around(4),
            Post(3.4f, Walnut, 0.28f).At(1.3f, 0, 1.3f).Mirrored().MirroredZ(),
            Spire(2.6f, 2.3f, Red).At(0, 3.4f, 0),
            Flag(1.9f, Gold).At(0, 5.5f, 0),
            Shape.Repeat(7, i => Pennant(i).At((i - 3) * 0.64f, 0.1f, -2.42f)),
        ];
        // The storeys stack from 0 to 3.3, 6.3 and 9.4, and each front steps back, to 0, 0.2 and
        // 0.35. The clock and the window follow those steps, so a change to a storey's depth must
        // move them too.
        return
        [
            Wings(Red, height: 4.6f),
            Block(4.2f, 3.3f, 4.4f, Stone).Mottled(0.04f).At(0, 0, 2.2f),
            Storey(3.7f, 3, 4, Plaster).At(0, 3.3f, TowerSetBack - 0.1f),
            Storey(3.4f, TowerHeight - 6.3f, 3.7f, Plaster).At(0, 6.3f, TowerSetBack - 0.1f),
            Door(1.9f, 2.7f, Blue),
            Clock().At(0, 4.75f, 0.15f),
            Window(Red).At(0, 7.2f, 0.33f),
            lookout.At(0, TowerHeight, TowerSetBack),
            Flag(1.8f, Blue).At(3.3f, 6.1f, 3.2f).Mirrored(),
        ];
    }

    // A long range across the back of the two grandest halls.
    private static Shape Wings(Color roof, float height) =>
    [
        Storey(7.2f, height, 3.8f, Plaster).At(0, 0, 3.2f),
        Block(7.4f, 0.8f, 4, Stone).At(0, 0, 3.2f),
        Roof(3.8f, 7.2f, 1.6f, roof, Plaster).Turned(0, 90, 0).At(0, height, 3.2f),
        Window(roof).Scaled(0.85f).At(2.75f, height / 2, 1.28f).Mirrored(),
        Planter(2, Yellow, roof).Scaled(0.8f).At(2.8f, 0, 0.2f).Mirrored(),
        Lantern().At(1.45f, 2.3f, -0.3f).Mirrored(),
    ];

    /// <summary>
    /// Glowing applies to the inner dial alone, which sits 0.03 forward so that the rim doesn't
    /// hide it.
    /// </summary>
    private static Shape Porthole() => Dial(0.5f, Chalk) + Dial(0.36f, Lamplight).Glowing(0.8f).At(0, 0, -0.03f);

    /// <summary>
    /// Face, marks and hands lie at ever lower z, so each shows in front of the last. The hands are
    /// moved up before they are turned, which makes them pivot about the clock's centre with a
    /// short tail beyond it.
    /// </summary>
    private static Shape Clock() =>
    [
        Shape.Cylinder(1.1f, 0.2f, Gold, 12).Turned(-90, 0, 0),
        Dial(0.9f, Color.White, 12).Glowing(0.3f).At(0, 0, -0.22f),
        Panel(0.09f, 0.18f, Soot).At(0, 0.74f, -0.24f).Around(4, Vector3.Forward),
        Panel(0.12f, 0.68f, Soot).At(0, 0.28f, -0.25f).Turned(0, 0, -55),
        Panel(0.14f, 0.5f, Soot).At(0, 0.2f, -0.25f).Turned(0, 0, 60),
    ];

    /// <summary>
    /// The origin lies between stand and lamp. The stand starts 0.7 below, at 9.7 on the tower,
    /// just under the top of the lookout's floor at 9.75.
    /// </summary>
    private static Shape Searchlight() =>
    [
        Shape.Cone(0.5f, 0.7f, Soot, 6, 0.25f).At(0, -0.7f, 0),
        Shape.Ball(0.75f, Lamplight, 8, 4).Glowing().At(0, 0.5f, 0),
        Shape.Ring(0.8f, 0.14f, Gold, 8, 3).Turned(90, 0, 0).At(0, 0.5f, 0),
    ];
}
