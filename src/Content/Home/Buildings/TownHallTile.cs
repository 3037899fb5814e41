/*
 * Lays out the town hall's tile and prepares the hall at every level in advance. The buildings are
 * all added under one Hall object, hidden, and handed to the TownHall component in the order of
 * TownHalls.All. They share one entrance and one camera target, so neither moves when the hall
 * grows.
 */
using static Driftdeck.Content.Home.Carpentry;
using static Driftdeck.Content.Home.Furniture;
using static Driftdeck.Content.Home.HomePaints;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Home;

/// <summary>The town hall's forecourt, and the platform beyond the bow on which the hall has room to grow.</summary>
internal static class TownHallTile
{
    private static readonly Vector3 Front = new(0, 0, 1.7f);
    private static readonly Vector3 Doorstep = new(0, 0, 0.9f);

    public static TileKind Kind { get; } = new("Town Hall", parts =>
    {
        parts.Root.Tag = GlobalDefines.TAG_TOWNHALL;
        parts.Tile._removeTilt = true;
        parts.Put("Platform", Platform, new Vector3(0, 0, 5.8f));
        parts.Spread("Carpet", Carpet);
        // Covers z from 1.4 to 3.7, which shuts off the hall's front at 1.7 but leaves the
        // doorstep at 0.9 within reach.
        parts.AddObstacle(0, 2.55f, 7, 2.3f);

        // Beside the tile's content, since the hall is told its level while the tile is still shut.
        var hall = parts.Root.AddChild("Hall");
        // The index here is the hall's level, so it must keep the order of the templates.
        var buildings = Array.ConvertAll(TownHalls.All, template => template.AddTo(hall, Front));
        Array.ForEach(buildings, building => building.SetActive(false));
        var entrance = hall.AddChild("Entrance", Doorstep);
        // The entrance array needs one entry per building, hence the same doorstep repeated.
        hall.Add(new TownHall
        {
            _buildingLevels = buildings,
            _entrance = Array.ConvertAll(buildings, _ => entrance),
            _camTargetTransform = hall.AddChild("Camera Target", Front).Transform,
        });
    });

    private static Shape Platform() =>
    [
        DeckModels.Planks(1).Scaled(1.15f, 1, 0.62f),
        Stump(0.36f, 5.1f).At(4, GlobalDefines.GROUND_LEVEL, 2.1f).Mirrored(),
        Log(0.3f, 8.4f, Bark).At(0, -0.15f, 2.2f),
        Log(0.3f, 4.6f, Bark).Turned(0, 90, 0).At(4, -0.12f, 0).Mirrored(),
    ];

    /// <summary>
    /// Shifting the blue by 0.1 leaves a gold edge 0.2 wide at the sides and front, and none at the
    /// hall's end.
    /// </summary>
    private static Shape Carpet() =>
        (Patch(2.5f, 4.4f, Gold) + Patch(2.1f, 4.2f, Blue.Shaded(0.85f)).At(0, 0.015f, 0.1f)).At(0, FloorCover, -0.4f);
}
