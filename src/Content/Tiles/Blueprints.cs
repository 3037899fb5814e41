/*
 * Turns each station's kind, group and price into the parameters of its card, through one helper,
 * Of. That helper pairs the icon and resource price with a template whose callback builds the tile
 * and writes group, name, icon and coin cost onto it. Each call makes a new list with new entries.
 */
using static Driftdeck.World.Tile.BlueprintAttributes;
using BlueprintParams = Driftdeck.Game.GameManager.BlueprintParams;
using SpawnType = Driftdeck.World.TileSpawner.SpawnType;

namespace Driftdeck.Content.Tiles;

/// <summary>The stations that can be built on a plot, in the order of their cards at the workbench.</summary>
public static class Blueprints
{
    // The tuning values set these cards' prices when a level starts.
    private const int Tuned = 100;

    public static List<BlueprintParams> Collection() =>
    [
        Of(TileKinds.Claw, SpawnType.Collection, coins: 20, Cost.Wood(12)),
        Of(TileKinds.Magnet, SpawnType.Collection, Tuned, Cost.Wood(10) + Cost.Metal(4)),
        Of(TileKinds.TreeFarm, SpawnType.Collection, COST_VIDEO, Cost.Wood(10) + Cost.Rope(1)),
    ];

    /// <summary>
    /// COST_FREE_AT_WORKBENCH travels in the same int as a real coin amount and reaches
    /// _workbenchCost unchanged.
    /// </summary>
    public static List<BlueprintParams> Movement() =>
    [
        Of(TileKinds.Wheel, SpawnType.Movement, coins: 20, Cost.Wood(10)),
        Of(TileKinds.JetEngine, SpawnType.Movement, COST_FREE_AT_WORKBENCH, Cost.Wood(12) + Cost.Metal(6)),
        Of(TileKinds.Treadmill, SpawnType.Movement, Tuned, Cost.Wood(3) + Cost.Metal(2)),
    ];

    public static List<BlueprintParams> Defence() =>
    [
        Of(TileKinds.Armory, SpawnType.Defence, coins: 60, Cost.Wood(12) + Cost.Metal(3)),
        Of(TileKinds.LeafPile, SpawnType.Defence, Tuned, Cost.Wood(8) + Cost.Rope(1)),
        Of(TileKinds.SpikedWall, SpawnType.Defence, Tuned, Cost.Wood(10) + Cost.Metal(5)),
    ];

    /// <summary>
    /// The price is split in two: for the claw, 12 wood goes into the card's _resources, while the
    /// 20 coins reach only the built tile's _workbenchCost.
    /// </summary>
    private static BlueprintParams Of(TileKind kind, SpawnType group, int coins, Cost cost) => new()
    {
        _icon = kind.Icon,
        _resources = cost.ToRequirements(),
        _prefab = new Template(kind.Name, root =>
        {
            var tile = kind.BuildInto(root).Tile;
            tile._bluePrintSpawnType = group;
            tile._workbenchAttributes = new Tile.BlueprintAttributes
            {
                _workbenchName = kind.Name,
                _workbenchCost = coins,
                _workbenchIcon = kind.Icon,
            };
        }),
    };
}
