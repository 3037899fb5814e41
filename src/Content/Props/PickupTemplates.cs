/*
 * Builds the pickups as templates, each wrapping a callback that furnishes a new object. The three
 * resources share one builder and differ only in type and colour, while the coin has its own.
 */
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Content.Props;

/// <summary>The things that lie on a deck to be walked over.</summary>
public static class PickupTemplates
{
    public static Template Wood { get; } = Resource(EResourceType.WOOD, Color.Hex("#8A5A2B"));
    public static Template Metal { get; } = Resource(EResourceType.METAL, Color.Hex("#9FB0BD"));
    public static Template Rope { get; } = Resource(EResourceType.ROPE, Color.Hex("#E9D8A0"));

    public static Template Coin { get; } = new("Coin", coin =>
    {
        // The quarter turn about x stands the disc on its edge.
        var disc = Models.Named("Coin", () => Shape.Cylinder(0.5f, 0.2f, Color.Hex("#FFC933")).Turned(90, 0, 0));
        coin.Add(new Coin { _visual = coin.AddPart("Visual", disc, Vector3.Up * 0.7f).Transform });
    });

    private static Template Resource(EResourceType type, Color colour) => new($"Pickup {type}", pickup =>
    {
        pickup.AddModel($"Pickup/{type}", () => Shape.Box(1.6f, 0.6f, 0.6f, colour, 0.1f).Grounded());
        // At 2 units a side the collider outreaches the 1.6 by 0.6 box.
        var trigger = pickup.Add(new BoxCollider { Size = new Vector3(2) });
        pickup.Add(new ResourcePickup { _resourceType = type, _collider = trigger });
    });
}
