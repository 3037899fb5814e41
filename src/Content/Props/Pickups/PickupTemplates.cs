using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Content.Props;

/// <summary>The things that lie on a deck to be walked over. An edge sets them off from the planks.</summary>
public static class PickupTemplates
{
    private const float EdgeWidth = 2.3f;
    private const float Reach = 2.2f;
    private const float CoinHeight = 0.95f;

    public static Template Wood { get; } = Resource(EResourceType.WOOD, PickupModels.Wood, PickupModels.PlainWood);
    public static Template Metal { get; } = Resource(EResourceType.METAL, PickupModels.Metal, PickupModels.PlainMetal);
    public static Template Rope { get; } = Resource(EResourceType.ROPE, PickupModels.Rope, PickupModels.PlainRope);

    public static Template Coin { get; } = new("Coin", coin =>
    {
        // The rules turn the visual ever more slowly; the face keeps up a lively spin of its own.
        var visual = coin.AddChild("Visual");
        var face =
            AddFloating(visual, PickupModels.CoinMesh, Palette.Ink, CoinHeight, spin: 150);
        coin.Add(new Coin
        {
            _visual = visual.Transform,
            _rotateSpeed = 700,
            _trailRenderer = face.Add(new TrailRenderer { Width = 0.7f, Color = Palette.Gold, Lifetime = 0.25f }),
            _ftueArrow = Markers.AddArrowIfNearest(coin, height: 2),
        });
    });

    private static Template Resource(EResourceType type, Func<Shape> shape, Func<Shape> plain) => new(
        $"Pickup {type}",
        pickup =>
    {
        var mesh = Models.Named($"Pickups/{type}", () => shape().Glowing(0.3f), () => plain().Glowing(0.3f));
        AddFloating(pickup, mesh, Color.White, 0.6f, spin: 45);
        pickup.Add(new ResourcePickup
        {
            _resourceType = type,
            _collider = pickup.Add(new BoxCollider { Size = new Vector3(Reach) }),
            _ftueArrow = Markers.AddArrowIfNearest(pickup, height: 1.4f),
        });
    });

    private static SceneObject AddFloating(SceneObject owner, Mesh mesh, Color edge, float height, float spin)
    {
        var model = owner.AddPart("Model", mesh);
        var outline = model.Add(new Outline { Width = EdgeWidth, Color = edge });

        // Gold and spinning, it still stands out where a weak device cannot spare the edge.
        model.Add(new DeactivateOnLowFidelity { _components = [outline] });
        model.Add(new Beckoning(height, degreesPerSecond: spin));
        return model;
    }
}
