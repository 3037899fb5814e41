/*
 * Builds the three market stall tiles from one recipe, so they differ just in name, resource,
 * icon, paint and goods. Each property calls Shop, which returns a TileKind whose Furnish runs
 * later, against the tile's parts. Furnish puts up the stall and its sign, spreads a mat, blocks
 * the ground behind the counter and adds the counter that does the trade. Customers stand towards
 * -z, and the stock lies towards +z.
 */
using static Driftdeck.Content.Home.Carpentry;
using static Driftdeck.Content.Home.Furniture;
using static Driftdeck.Content.Home.HomePaints;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;
using EResourceType = Driftdeck.Game.GlobalDefines.EResourceType;

namespace Driftdeck.Content.Home;

/// <summary>Market stalls that buy one resource each. Stock piled behind keeps people in sight.</summary>
internal static class Shops
{
    /// <summary>
    /// Sets the front boards, the counter top, the goods and the coins alike, so they rise and fall
    /// together.
    /// </summary>
    private const float CounterHeight = 1.15f;

    private static readonly Vector3 StallPlace = new(0, 0, 0.4f);
    /// <summary>
    /// Shared by the mat and the counter's trigger, so that the painted ground shows where to
    /// stand.
    /// </summary>
    private static readonly Vector3 CustomerPlace = new(0, 0, -1.75f);

    public static TileKind Wood { get; } =
        Shop("Wood Shop", EResourceType.WOOD, Icons.Wood, Moss, () => LogStack(2, 1.1f));

    public static TileKind Metal { get; } =
        Shop("Metal Shop", EResourceType.METAL, Icons.Metal, Blue, () => Ingots(Steel));

    public static TileKind Rope { get; } =
        Shop("Rope Shop", EResourceType.ROPE, Icons.Rope, Red, () => Coil(0.42f, Hemp, 3));

    /// <summary>
    /// The goods come as a function because the shape is made inside the stall's own builder, not
    /// when the kind is declared.
    /// </summary>
    private static TileKind Shop(string name, EResourceType buys, Sprite icon, Color paint, Func<Shape> goods)
    {
        return new TileKind(name, Furnish) { Icon = Icons.Shop };

        void Furnish(TileParts parts)
        {
            AddSign(parts.Put(name, () => Stall(paint, goods()), StallPlace), icon);
            parts.Spread($"{name} Mat", () => Mat(paint).At(CustomerPlace));
            // Centre and size on x and z: this covers z from -0.3 to 3.3, so it starts at the
            // counter's front and leaves the customer's place open.
            parts.AddObstacle(0, 1.5f, 3.8f, 3.6f);
            parts.AddCounter(new ShopReveal { _resourceExchangeType = buys }, CustomerPlace);
        }
    }

    // Tags are drawn over the world, so this one keeps to the awning, where nobody can be.
    private static void AddSign(SceneObject stall, Sprite icon)
    {
        var sign = stall.AddWorldTag("Sign", new Vector3(0, 3.05f, 0.5f));
        // Goods, arrow and coin read from left to right as a sale.
        sign.AddIcon(icon, 58).At(-42, 0);
        sign.AddIcon(Icons.Play, 30).Tinted(Palette.Gold);
        sign.AddIcon(Icons.Coin, 52).At(40, 0);
    }

    /// <summary>
    /// The slate is raised 0.015 so that the two patches don't flicker, and set back 0.1 so that
    /// the paint shows 0.2 wide at the sides and front but not under the counter.
    /// </summary>
    private static Shape Mat(Color paint) =>
        (Patch(3.9f, 3.3f, paint) + Patch(3.5f, 3.1f, Slate).At(0, 0.015f, 0.1f)).At(0, FloorCover - 0.02f, 0);

    private static Shape Stall(Color paint, Shape goods) =>
    [
        Shape.Repeat(7, i =>
            Block(0.52f, CounterHeight - 0.15f, 1.1f, i % 2 == 0 ? paint : Chalk, 0).At((i - 3) * 0.52f, 0, 0)),
        Block(3.9f, 0.18f, 1.35f, Chalk, 0.05f).At(0, CounterHeight - 0.16f, 0),
        Post(2.8f, Walnut, 0.2f).At(1.85f, 0, 0.3f).Mirrored(),
        Post(3.3f, Walnut, 0.2f).At(1.85f, 0, 1.7f).Mirrored(),
        Awning(4.4f, 1.9f, 0.6f, paint).At(0, 3.4f, 1.9f),
        goods.Scaled(0.9f).At(-1, CounterHeight, -0.2f),
        Shape.Repeat(3, i =>
            Shape.Cylinder(0.25f, 0.5f - i * 0.16f, Gold, 7)
                .At(0.55f + i * 0.42f, CounterHeight, i % 2 * -0.3f - 0.1f)),
        goods.Scaled(1.3f).At(-0.9f, 0, 2),
        Crate(1.1f, Pine).Turned(0, 8, 0).At(1, 0, 2.1f),
    ];
}
