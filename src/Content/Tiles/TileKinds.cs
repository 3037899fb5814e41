/*
 * Lists the tile kinds, each pairing a name with a callback that furnishes a tile through its
 * TileParts. Fixed kinds are properties built once and shared, while Beacon and Plot are methods
 * that return a new kind per call, since their callbacks capture the arguments. Stations go
 * through one helper that also sets the icon and TileType.
 */
using TileType = Driftdeck.World.TileSpawner.TileType;

namespace Driftdeck.Content.Tiles;

/// <summary>The kinds of tile that a level's raft is made of.</summary>
public static class TileKinds
{
    public static TileKind Deck { get; } = new("Deck", _ => { });

    public static TileKind Wheel { get; } = Station("Wheel", WheelStation.Furnish, Icons.Wheel, TileType.Wheel);

    public static TileKind Treadmill { get; } =
        Station("Treadmill", TreadmillStation.Furnish, Icons.Treadmill, TileType.Treadmill);

    public static TileKind JetEngine { get; } =
        Station("Jet Engine", JetStation.Furnish, Icons.JetEngine, TileType.JetEngine);

    public static TileKind Claw { get; } = Station("Claw", ClawStation.Furnish, Icons.Claw, TileType.Claw);

    public static TileKind Magnet { get; } = Station("Magnet", MagnetStation.Furnish, Icons.Magnet, TileType.Magnet);

    public static TileKind TreeFarm { get; } =
        Station("Tree Farm", TreeFarmStation.Furnish, Icons.TreeFarm, TileType.Tree);

    public static TileKind SpikedWall { get; } =
        Station("Spiked Wall", SpikedWallStation.Furnish, Icons.SpikedWall, TileType.HPDTrap);

    public static TileKind LeafPile { get; } =
        Station("Leaf Pile", LeafPileStation.Furnish, Icons.LeafPile, TileType.LeafPile);

    public static TileKind Armory { get; } = Station("Armory", ArmoryStation.Furnish, Icons.Armory, TileType.Armory);

    /// <summary>
    /// Called without arguments it passes on an empty array, not null. Type is left at its default,
    /// as it is for Deck and Plot.
    /// </summary>
    public static TileKind Beacon(params GlobalDefines.EResourceType[] besidesCoins) =>
        new("Beacon", parts => BeaconStation.Furnish(parts, besidesCoins)) { Icon = Icons.Beacon };

    public static TileKind Plot(TileSpawner.SpawnType group) => new("Plot", parts =>
    {
        // Tells the tile which spawn group the plot was made for; the spawner is then added to the
        // same tile's root.
        parts.Tile._bluePrintSpawnType = group;
        parts.Tile._tileSpawner = parts.Root.Add(new TileSpawner { ShouldSetupPurchasingForStage_OnSpawn = true });

        // A plot is replaced rather than opened, so its own deck never shows.
        parts.Tile._unlocked = null;
        PriceTag.AddBuildSign(parts.Tag);
    });

    /// <summary>
    /// Takes Furnish as a method group, so listing a station here builds none of its models.
    /// </summary>
    private static TileKind Station(string name, Action<TileParts> furnish, Sprite icon, TileType type) =>
        new(name, furnish) { Icon = icon, Type = type };
}
