/*
 * Holds the colours and headgear that tell the kinds of zombie apart. BuildZombie picks from All
 * by number, and ZombieBody reads the colours as it makes its shapes. Topping is a function, so a
 * look can be listed without building a shape; it is called for the full detail of an unscalped
 * head.
 */
using static Driftdeck.Content.People.Heads;

namespace Driftdeck.Content.People;

/// <summary>What one kind of zombie looks like, and what is left on its head.</summary>
internal sealed record ZombieLook(string Name, Color Skin, Color Shirt, Color Trousers, Func<Shape> Topping)
{
    /// <summary>
    /// Four looks against BuildZombie's three sizes give twelve pairs before one repeats; six looks
    /// would give only six.
    /// </summary>
    public static ZombieLook[] All { get; } =
    [
        Of("Clerk", "#8DBB6A", "#7A5C9E", "#3F4257", () => Tufts(Color.Hex("#33402F"))),
        Of("Farmer", "#7FB08A", "#B5584A", "#4A5670", () => Mop(Color.Hex("#47613F"))),
        Of("Bather", "#9DB874", "#56708F", "#54473C", RubberDuck),
        Of("Sailor", "#86AE78", "#C9C2A6", "#39485A", Starfish),
    ];

    private static ZombieLook Of(string name, string skin, string shirt, string trousers, Func<Shape> topping) =>
        new(name, Color.Hex(skin), Color.Hex(shirt), Color.Hex(trousers), topping);

    /// <summary>
    /// Five tufts stand 75 degrees apart, at heights of 58 and 72 degrees by turns.
    /// </summary>
    private static Shape Tufts(Color hair) => Shape.Repeat(
        5, i => Shape.Cone(0.15f, 0.42f, hair, 3).Turned(90, 0, 0).OnHead(75 * i, 58 + 14 * (i % 2), sink: 0.08f));

    private static Shape Mop(Color hair) => Shell(hair, 1.14f, 50, sides: 8).Jittered(0.04f).Mottled(0.12f);

    private static Shape RubberDuck()
    {
        var yellow = Color.Hex("#FFD93B");
        Shape duck =
        [
            Shape.Ball(0.3f, yellow, 6, 3).Smooth().Scaled(1, 0.8f, 1.3f).At(0, 0.16f, 0),
            Shape.Ball(0.2f, yellow, 5, 3).Smooth().At(0, 0.48f, 0.18f),
            Shape.Cone(0.11f, 0.2f, Color.Hex("#F2762E"), 3).Turned(90, 0, 0).At(0, 0.46f, 0.32f),
            Shape.Cone(0.14f, 0.28f, yellow, 3).Turned(-50, 0, 0).At(0, 0.2f, -0.26f),
        ];
        // The first turn spins the duck on its own axis; the last, after the lift, leans it about
        // the head's centre so it stays seated.
        return duck.Turned(0, 60, 0).At(0, Radius - 0.06f, 0).Turned(8, 0, -6);
    }

    /// <summary>
    /// One arm is flattened and tilted before it is copied, so all five lean alike about the star's
    /// axis.
    /// </summary>
    private static Shape Starfish() => Shape.Lathe(Color.Hex("#F2836B"), 4, (0.16f, 0), (0, 0.55f))
        .Scaled(1, 1, 0.7f)
        .Turned(-20, 0, 0)
        .Around(5, Vector3.Forward)
        .OnHead(140, 58, sink: -0.06f);
}
