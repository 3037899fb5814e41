using static Driftdeck.Content.People.Heads;

namespace Driftdeck.Content.People;

/// <summary>What one kind of zombie looks like, and what is left on its head.</summary>
internal sealed record ZombieLook(string Name, Color Skin, Color Shirt, Color Trousers, Func<Shape> Topping)
{
    public static ZombieLook[] All { get; } =
    [
        Of("Clerk", "#8DBB6A", "#7A5C9E", "#3F4257", () => Tufts(Color.Hex("#33402F"))),
        Of("Farmer", "#7FB08A", "#B5584A", "#4A5670", () => Mop(Color.Hex("#5A4636"))),
        Of("Roadworker", "#A3BD6E", "#56708F", "#54473C", TrafficCone),
        Of("Sailor", "#86AE78", "#C9C2A6", "#39485A", Weed),
    ];

    private static ZombieLook Of(string name, string skin, string shirt, string trousers, Func<Shape> topping) =>
        new(name, Color.Hex(skin), Color.Hex(shirt), Color.Hex(trousers), topping);

    private static Shape Tufts(Color hair) =>
        Shape.Repeat(5, i => Shape.Cone(0.15f, 0.42f, hair, 3).Turned(90, 0, 0).OnHead(75 * i, 58 + 14 * (i % 2), 0.08f));

    private static Shape Mop(Color hair) => Shell(hair, 1.07f, 50, sides: 6).Jittered(0.07f).Mottled(0.1f);

    private static Shape TrafficCone()
    {
        var orange = Color.Hex("#E9772E");
        Shape cone =
        [
            Shape.Lathe(orange, 6, (0.36f, 0), (0.26f, 0.28f), (0.18f, 0.5f), (0.07f, 0.82f), (0, 0.82f))
                .PaintedWhere(facet => facet.Centre.Y is > 0.28f and < 0.5f, Color.Hex("#EFE8D8")),
            Shape.Box(0.8f, 0.08f, 0.8f, orange.Shaded(0.85f)),
        ];
        return cone.At(0, Radius - 0.1f, 0).Turned(-24, 0, 16);
    }

    private static Shape Weed() =>
    [
        Shape.Repeat(5, i => Bump(0.14f, 0.42f, 0.13f, Color.Hex("#2F6B4F"), 4).OnHead(70 + 55 * i, 52, 0.06f)),
        Shape.Repeat(5, i => Shape.Cone(0.1f, 0.3f, Color.Hex("#F2836B"), 3).Turned(0, 0, 72 * i)).OnHead(25, 62, -0.04f),
    ];
}
