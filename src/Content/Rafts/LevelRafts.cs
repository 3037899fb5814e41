using static Driftdeck.Content.Rafts.GoalDesign;
using static Driftdeck.Content.Tiles.Cost;
using static Driftdeck.Game.GlobalDefines.EResourceType;
using SpawnType = Driftdeck.World.TileSpawner.SpawnType;

namespace Driftdeck.Content.Rafts;

/// <summary>
/// The maps of the level rafts, bow at the top: S start, W wheel, C claw, B beacon, # deck, v a station for a video,
/// and plots for a blueprint of m movement, d defence, c collection or * any kind.
/// Nothing lies ahead of the start tile's row, which keeps the bow free for hooking and docking, and tiles bought with
/// scrap lead all the way to the beacon, so no level needs a video or a blueprint that the player may lack.
/// No claw stands right astern of a wheel or a plot: the camera looks on from astern, and the crane would hide the
/// helper at work there, and the zombie biting him, from a player on or beside that tile. The claws that once did
/// have traded places with decks, each keeping its name and cost; the tile astern of the start keeps its small price,
/// whose sign leaves room for the hook's button at the bow.
/// A lone survivor waits only while the raft has work for one, so no goal asks for more than its wheel and claws
/// employ.
/// Building goals come early, while tiles that need no video are still left.
/// </summary>
internal static class LevelRafts
{
    private const string JetPlot = "0_JET";

    //  W S C
    //    B
    public static RaftDesign Tutorial { get; } = new(
        "Tutorial Raft",
        new RaftPlan(
            TilePlan.Free(0, 0),
            TilePlan.Wheel(TileIds.START_WHEEL, -1, 0, Wood(4)),
            TilePlan.Claw(TileIds.CLAW, 1, 0, Wood(8)),
            TilePlan.Beacon(TileIds.SOS, 0, -1, Wood(10))),
        Expand(3, coins: 1))
    {
        SecondsBetweenBoarders = 10,

        // A new player on a single tile meets a few, and a crowd only once the deck can hold them off.
        Crowd = [(1, 8), (2, 12), (3, 16), (4, 20)],
    };

    //  m S C C
    //    # # v
    //    c # #
    //      B
    public static RaftDesign JetSled { get; } = new(
        "Jet Sled",
        new RaftPlan(
            Start,
            TilePlan.Plot(JetPlot, -1, 0, SpawnType.Movement).After(Start.Id),
            TilePlan.Claw(TileIds.CLAW, 1, 0, Wood(8)).After(JetPlot),
            Claw(2, 0, Wood(16) + Metal(4)),
            Deck(0, -1, Wood(10)).After(JetPlot),
            Deck(1, -1, Wood(12) + Metal(3)),
            Video(2, -1, TileKinds.LeafPile),
            Plot(0, -2, SpawnType.Collection),
            Deck(1, -2, Wood(18) + Rope(3)),
            Deck(2, -2, Wood(16) + Rope(4)),
            TilePlan.Beacon(TileIds.SOS, 1, -3, Wood(25) + Metal(8), WOOD)),
        Expand(2, coins: 3),
        Collect(12, coins: 4),
        Expand(3, coins: 8),
        Save(2, coins: 10),
        Collect(20, coins: 6))
    {
        SecondsBetweenBoarders = 20,

        // The second raft also sets out on one tile: the crowd grows to the full horde as the deck fills in.
        Crowd = [(1, 14), (2, 20), (3, 28), (4, 36), (6, 50)],
    };

    //  W S c
    //  # # #
    //  d C m
    //  v C #
    //    B
    public static RaftDesign Skiff { get; } = new(
        "Skiff",
        new RaftPlan(
            Wheel, Start, Plot(1, 0, SpawnType.Collection),
            Claw(-1, -1, Wood(14) + Rope(3)).MovedTo(0, -2), Deck(0, -1, Wood(10)),
            Claw(1, -1, Wood(14) + Metal(6)).MovedTo(0, -3),
            Plot(-1, -2, SpawnType.Defence), Deck(0, -2, Wood(20) + Metal(8)).MovedTo(-1, -1),
            Plot(1, -2, SpawnType.Movement),
            Video(-1, -3, TileKinds.TreeFarm), Deck(0, -3, Wood(24) + Rope(8)).MovedTo(1, -1),
            Deck(1, -3, Wood(18) + Metal(10)),
            TilePlan.Beacon(TileIds.SOS, 0, -4, Wood(35) + Metal(16) + Rope(10))),
        Collect(10, coins: 5),
        Expand(3, coins: 8),
        Expand(4, coins: 12),
        Save(3, coins: 15),
        Collect(20, coins: 10));

    //  c W S # C
    //  # # # d #
    //  m       C
    //  v       B
    public static RaftDesign Catamaran { get; } = new(
        "Catamaran",
        new RaftPlan(
            Plot(-2, 0, SpawnType.Collection), Wheel, Start, Deck(1, 0, Wood(8)), Claw(2, 0, Wood(14) + Metal(5)),
            Claw(-2, -1, Wood(14) + Rope(4)).MovedTo(2, -2), Deck(-1, -1, Wood(8)), Deck(0, -1, Wood(6)),
            Plot(1, -1, SpawnType.Defence), Deck(2, -1, Wood(18) + Rope(6)),
            Plot(-2, -2, SpawnType.Movement), Deck(2, -2, Wood(20) + Metal(10)).MovedTo(-2, -1),
            Video(-2, -3, TileKinds.Magnet), TilePlan.Beacon(TileIds.SOS, 2, -3, Wood(28) + Metal(14), WOOD)),
        Expand(3, coins: 5),
        Collect(14, coins: 8),
        Expand(4, coins: 12),
        Save(3, coins: 18),
        Collect(20, coins: 10));

    //  v W S c C
    //    # # #
    //    d C m
    //      #
    //      B
    public static RaftDesign Hammerhead { get; } = new(
        "Hammerhead",
        new RaftPlan(
            Video(-2, 0, TileKinds.Magnet), Wheel, Start, Plot(1, 0, SpawnType.Collection),
            Claw(2, 0, Wood(14) + Metal(4)),
            Claw(-1, -1, Wood(12) + Rope(3)).MovedTo(0, -2), Deck(0, -1, Wood(8)), Deck(1, -1, Wood(12) + Metal(4)),
            Plot(-1, -2, SpawnType.Defence), Deck(0, -2, Wood(16) + Metal(6)).MovedTo(-1, -1),
            Plot(1, -2, SpawnType.Movement),
            Deck(0, -3, Wood(20) + Rope(6)),
            TilePlan.Beacon(TileIds.SOS, 0, -4, Wood(25) + Metal(12), WOOD, ROPE)),
        Collect(8, coins: 4),
        Expand(3, coins: 6),
        Expand(4, coins: 10),
        Save(3, coins: 15),
        Collect(15, coins: 8));

    //    W S c
    //  d # # # v
    //  # C   C *
    //  m # B #
    //      v
    public static RaftDesign Atoll { get; } = new(
        "Atoll",
        new RaftPlan(
            Wheel, Start, Plot(1, 0, SpawnType.Collection),
            Plot(-2, -1, SpawnType.Defence), Claw(-1, -1, Wood(14) + Rope(3)).MovedTo(-1, -2), Deck(0, -1, Wood(8)),
            Claw(1, -1, Wood(12) + Metal(6)).MovedTo(1, -2), Video(2, -1, TileKinds.SpikedWall),
            Deck(-2, -2, Wood(10) + Rope(5)), Deck(-1, -2, Wood(16) + Metal(8)).MovedTo(-1, -1),
            Deck(1, -2, Wood(14) + Rope(6)).MovedTo(1, -1), Plot(2, -2, SpawnType.All),
            Plot(-2, -3, SpawnType.Movement), Deck(-1, -3, Wood(18) + Rope(4)),
            TilePlan.Beacon(TileIds.SOS, 0, -3, Wood(30) + Rope(12), METAL), Deck(1, -3, Wood(18) + Metal(12)),
            Video(0, -4, TileKinds.JetEngine)),
        Expand(3, coins: 6),
        Collect(12, coins: 8),
        Expand(6, coins: 15),
        Save(3, coins: 20),
        Collect(20, coins: 12))
    {
        Boarders = [(0, 1), (4, 2), (8, 3), (12, 4)],
        SecondsBetweenBoarders = 22,
    };

    //  c W S # c
    //  # # # C #
    //  d C * # d
    //  v # # # v
    //    m B m
    public static RaftDesign Barge { get; } = new(
        "Barge",
        new RaftPlan(
            Plot(-2, 0, SpawnType.Collection), Wheel, Start, Deck(1, 0, Wood(6)), Plot(2, 0, SpawnType.Collection),
            Claw(-2, -1, Wood(12) + Metal(5)).MovedTo(-1, -2), Deck(-1, -1, Wood(10)), Deck(0, -1, Wood(8)),
            Deck(1, -1, Wood(8) + Metal(4)).MovedTo(2, -1), Claw(2, -1, Wood(12) + Rope(4)).MovedTo(1, -1),
            Plot(-2, -2, SpawnType.Defence), Deck(-1, -2, Wood(14) + Metal(5)).MovedTo(-2, -1),
            Plot(0, -2, SpawnType.All),
            Deck(1, -2, Wood(14) + Rope(3)), Plot(2, -2, SpawnType.Defence),
            Video(-2, -3, TileKinds.TreeFarm), Deck(-1, -3, Wood(16) + Rope(3)), Deck(0, -3, Wood(18) + Metal(12)),
            Deck(1, -3, Wood(16) + Metal(6)), Video(2, -3, TileKinds.Armory),
            Plot(-1, -4, SpawnType.Movement), TilePlan.Beacon(TileIds.SOS, 0, -4, Wood(25) + Metal(16), WOOD, ROPE),
            Plot(1, -4, SpawnType.Movement)),
        Expand(4, coins: 8),
        Collect(15, coins: 8),
        Expand(8, coins: 18),
        Save(3, coins: 25),
        Collect(25, coins: 14))
    {
        Boarders = [(0, 1), (4, 2), (8, 3), (12, 4), (18, 5)],
        SecondsBetweenBoarders = 20,
    };

    public static IReadOnlyList<RaftDesign> All => [Tutorial, JetSled, Skiff, Catamaran, Hammerhead, Atoll, Barge];

    private static TilePlan Start => TilePlan.Free(0, 0);

    /// <summary>Free, so that a player with empty pockets can always get under way.</summary>
    private static TilePlan Wheel => TilePlan.Wheel(TileIds.START_WHEEL, -1, 0, None);

    private static TilePlan Deck(int x, int z, Cost cost) => TilePlan.Blank($"DECK {x},{z}", x, z, cost);

    private static TilePlan Claw(int x, int z, Cost cost) => TilePlan.Claw($"CLAW {x},{z}", x, z, cost);

    private static TilePlan Plot(int x, int z, SpawnType offers) => TilePlan.Plot($"PLOT {x},{z}", x, z, offers);

    // The cost is never paid; without one the tile would count as bought.
    private static TilePlan Video(int x, int z, TileKind station) =>
        TilePlan.Station($"VIDEO {x},{z}", x, z, station, Wood(1)).ForVideo();
}
