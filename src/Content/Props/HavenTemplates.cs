/*
 * Defines haven templates that differ in their number of survivors and their helper chance. Haven
 * does all the building: deck, triggers, navigation, piles and helpers, then the SafeHaven
 * component with its loot. Tutorial keeps one fixed pair, while ForRaft makes new templates at
 * each call.
 */
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Content.Props;

/// <summary>The stranded rafts that lie in the lane ahead.</summary>
public static class HavenTemplates
{
    private const int NavArea = 5;
    private const float DeckSize = 14;

    /// <summary>
    /// A chance below 0 means loot and no survivor, while 1 makes the survivor certain.
    /// </summary>
    public static Template[] Tutorial { get; } = [Haven(1, helperChance: -1), Haven(1, helperChance: 1)];

    public static Template[] ForRaft(int raftIndex) => [Haven(1, 0.7f), Haven(2, 1), Haven(1, -1), Haven(3, 1)];

    private static Template Haven(int survivors, float helperChance) => new("SafeHaven", haven =>
    {
        (haven.Tag, haven.Layer) = (TAG_SAFE_HAVEN, Layers.Havens);
        haven.AddModel("Haven/Deck", () => Shape.Box(DeckSize, 1, DeckSize, Color.Hex("#8C7B6B")).At(0, -0.5f, 0));

        // The docking wire is thin so that a player at the bow is never inside it.
        haven.Add(new BoxCollider { Center = new(0, 0, -11), Size = new(DeckSize, 3, 0.4f) });
        // This trigger covers the deck itself from z -7, while the wire ends at -10.8, so a raft
        // coming from -z meets the wire 3.8 earlier.
        haven.Add(new BoxCollider { Size = new(DeckSize, 3, DeckSize) });
        haven.Add(new NavSurface { Area = NavArea });
        haven.AddChild("Floor").Add(new NavFloor { Size = new(DeckSize, 1, DeckSize) });
        haven.Add(new WorldResetMember());

        var piles = haven.AddChild("Piles", new Vector3(0, 0, -4));
        piles.Add(new BoxCollider { Size = new(DeckSize, 3, 1) });
        piles.Add(new Destructable());
        for (var i = 0; i < survivors; i++)
        {
            CharacterTemplates.Helper.Instantiate(new(2 * i - 4, 0, -3), Quaternion.Euler(0, 180, 0), haven.Transform);
        }

        haven.Add(new SafeHaven
        {
            _xPos = 5,
            _helperChance = helperChance,
            _resourceSpawnRadius = 5,
            _resources = new() { _resource = [new() { _resourceType = EResourceType.WOOD, _minAmount = 8, _maxAmount = 10 }] },
        });
    });
}
