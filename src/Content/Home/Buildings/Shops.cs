using static Driftdeck.Content.Home.Carpentry;
using static Driftdeck.Content.Home.Furniture;
using static Driftdeck.Content.Home.HomePaints;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;
using EResourceType = Driftdeck.Game.GlobalDefines.EResourceType;

namespace Driftdeck.Content.Home;

/// <summary>Market stalls that buy one resource each. Their stock, piled behind, keeps people out of their shadow.</summary>
internal static class Shops
{
    private const float CounterHeight = 1.15f;

    private static readonly Vector3 StallPlace = new(0, 0, 0.6f);

    public static TileKind Wood { get; } = Shop("Wood Shop", EResourceType.WOOD, Icons.Wood, Leaf, () => LogStack(2, 1.1f));
    public static TileKind Metal { get; } = Shop("Metal Shop", EResourceType.METAL, Icons.Metal, Blue, () => Ingots(Steel));
    public static TileKind Rope { get; } = Shop("Rope Shop", EResourceType.ROPE, Icons.Rope, Orange, () => Coil(0.42f, Hemp, 3));

    private static TileKind Shop(string name, EResourceType buys, Sprite icon, Color paint, Func<Shape> goods) => new(name, parts =>
    {
        var stall = parts.Put(name, () => Stall(paint, goods()), StallPlace);
        AddSign(stall, icon);
        parts.AddObstacle(0, 1.6f, 3.6f, 3.2f);
        parts.AddCounter(new ShopReveal { _resourceExchangeType = buys }, new Vector3(0, 0, -1.7f));
    })
    {
        Icon = Icons.Shop,
    };

    private static void AddSign(SceneObject stall, Sprite icon)
    {
        var sign = stall.AddWorldTag("Sign", new Vector3(0, 3.7f, 0.7f)).AddCard(150, 66);
        sign.AddIcon(icon, 56).At(-42, 2);
        sign.AddIcon(Icons.Play, 26).Tinted(Palette.Green).At(2, 2);
        sign.AddIcon(Icons.Coin, 50).At(44, 2);
    }

    private static Shape Stall(Color paint, Shape goods) =>
    [
        Shape.Repeat(7, i => Block(0.5f, CounterHeight - 0.15f, 1.1f, i % 2 == 0 ? paint : Chalk, 0).At((i - 3) * 0.5f, 0, 0)),
        Block(3.8f, 0.18f, 1.35f, Birch, 0.05f).At(0, CounterHeight - 0.16f, 0),
        Post(3.2f, Walnut, 0.2f).At(1.75f, 0, 0.4f).Mirrored(),
        Post(3.6f, Walnut, 0.2f).At(1.75f, 0, 1.6f).Mirrored(),
        Awning(4.1f, 1.6f, 0.55f, paint).At(0, 3.75f, 1.8f),
        goods.At(-0.95f, CounterHeight, -0.1f),
        Shape.Repeat(3, i => Shape.Cylinder(0.25f, 0.5f - i * 0.16f, Gold, 7).At(0.55f + i * 0.42f, CounterHeight, i % 2 * -0.4f)),
        goods.Scaled(1.3f).At(-0.9f, 0, 1.8f),
        Crate(1.1f, Pine).Turned(0, 8, 0).At(1, 0, 1.9f),
    ];
}
