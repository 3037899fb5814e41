using static Driftdeck.Content.Tiles.Cost;

namespace Driftdeck.Content.Home;

/// <summary>
/// The map of home. Everything tall stands along the bow, where there is nobody behind it to hide; a street runs
/// before it, and no shop lies on the way from the landing pad to the town hall.
/// </summary>
//  rope farm  wood farm  workbench  TOWN HALL  weapons lab  metal farm  windmill
//  washing    campfire   signs      square     lanterns     well        garden
//  hammock    rope shop  wood shop  pad        pad          metal shop  pool
//             jetty      picnic     pad        radio        statue
internal static class HomePlan
{
    private const string Campfire = "CAMPFIRE";

    public static TilePlan[] Landing { get; } =
    [
        Lot("PAD_NW", 0, -2, LandingPad.Apron, None),
        Lot("PAD_NE", 1, -2, LandingPad.Apron, None),
        Lot("PAD_SW", 0, -3, LandingPad.Apron, None),
        Lot(TileIds.HELIPAD, 1, -3, LandingPad.CallPoint, None),
    ];

    // Voyages use up wood and leave metal and rope over, so the later prices lean on those.
    public static HomeLevel[] Levels { get; } =
    [
        // Nothing else here takes wood, so the tutorial's pile can only go into the workbench.
        new(
            Reward: 10,
            Lot("SQUARE", 0, -1, Streets.Square, None),
            Lot(TileIds.TOWN_HALL, 0, 0, TownHallTile.Kind, None),
            Lot(TileIds.WORKBENCH_WOOD, -1, -1, Streets.Signs, None),
            Lot(TileIds.WORKBENCH, -1, 0, Workshops.Workbench, Wood(5)),
            Lot(Campfire, -2, -1, Streets.Campfire, Metal(3))),
        new(
            Reward: 20,
            Lot(TileIds.WEAPONS_LAB_WOOD, 1, -1, Streets.Lanterns, None),
            Lot(TileIds.WEAPONS_LAB, 1, 0, Workshops.WeaponsLab, Wood(15)),
            Lot("WOOD_FARM", -2, 0, Farms.Wood, Wood(15) + Metal(8)).After(Campfire),
            Lot("WOOD_SHOP", -1, -2, Shops.Wood, Wood(10) + Metal(8) + Rope(4)),
            Lot("PICNIC", -1, -3, Pastimes.Picnic, Wood(10)).ForVideo()),
        new(
            Reward: 30,
            Lot("WELL", 2, -1, Streets.Well, None),
            Lot("METAL_SHOP", 2, -2, Shops.Metal, Wood(20) + Metal(25)),
            Lot("ROPE_FARM", -3, 0, Farms.Rope, Wood(25) + Metal(25) + Rope(10)),
            Lot("WASHING", -3, -1, Streets.Washing, Wood(10) + Rope(15))),
        new(
            Reward: 40,
            Lot("GARDEN", 3, -1, Streets.Garden, None),
            Lot("ROPE_SHOP", -2, -2, Shops.Rope, Wood(35) + Metal(30) + Rope(30)),
            Lot("HAMMOCK", -3, -2, Pastimes.Hammock, Wood(25) + Rope(50))),
        new(
            Reward: 50,
            Lot("POOL", 3, -2, Pastimes.Pool, None),
            Lot("METAL_FARM", 2, 0, Farms.Metal, Wood(60) + Metal(80) + Rope(40)),
            Lot("JETTY", -2, -3, Pastimes.Jetty, Wood(70) + Metal(80) + Rope(70))),
        new(
            Reward: 75,
            Lot("STATUE", 2, -3, Landmarks.Statue, None),
            Lot("WINDMILL", 3, 0, Landmarks.Windmill, Wood(150) + Metal(200) + Rope(120))),
    ];

    private static TilePlan Lot(string id, int x, int z, TileKind kind, Cost cost) => new(id, x, z, kind, cost);
}
