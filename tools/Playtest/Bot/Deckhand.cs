/*
 * Builds the errands that any deck's bot can offer, leaving their choice and order to the
 * subclass. An errand only describes the work: its walking or leaning runs through the shared legs
 * when the errand is carried out.
 */
using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Playtest.Bot;

/// <summary>The errands that are the same on every deck: picking things up and buying tiles.</summary>
internal abstract class Deckhand(Legs legs)
{
    private const float ToTileEdge = 4;

    protected Legs Legs => legs;

    /// <summary>When the bot came to this raft.</summary>
    protected float ArrivedAt { get; } = Clock.Time;

    /// <summary>What is worth doing now, the most pressing first.</summary>
    public abstract IEnumerable<Errand> Errands();

    /// <summary>
    /// Each cost is compared with the stock on its own; a tile without costs passes.
    /// </summary>
    protected static bool CanAfford(Tile tile) =>
        tile._pRuntimeResourceRequirements.All(cost => cost._amount <= Sight.Stock(cost._resourceType));

    protected IEnumerable<Errand> Collect(SceneObject place) =>
        Sight.Loot(place).OrderBy(Sight.DistanceTo).Select(loot => legs.Visit("collect", loot));

    protected Errand StandAt(string name, SosBeacon beacon) =>
        new(name, beacon, () => legs.WalkTo(beacon._standPoint.Position));

    protected IEnumerable<Errand> OpenChests() =>
        Sight.Raft.GetAllInChildren<Chest>().Select(chest => legs.Visit("open", chest));

    /// <summary>
    /// Yields one errand for each unlocked neighbour, nearest first, so a tile may appear twice.
    /// The price is not checked here.
    /// </summary>
    protected IEnumerable<Errand> Buy(IEnumerable<Tile> tiles) =>
        from tile in tiles
        from neighbour in GameManager.GetTileNeighbours(tile)
        where neighbour != null && neighbour._pIsUnlocked && neighbour._id != TileIds.WORKBENCH
        orderby Sight.DistanceTo(neighbour)
        select new Errand($"buy (from {neighbour._id})", tile, () => LeanOn(tile, neighbour));

    private void LeanOn(Tile tile, Tile from)
    {
        var centre = tile.Transform.Position;
        // With the tile's centre at x = 0 and the neighbour at x = 10, the edge is x = 4, on the
        // neighbour's side.
        var edge = centre + (from.Transform.Position - centre).Normalized * ToTileEdge;
        legs.Lean(edge, (centre - Sight.Position).Flat.Normalized);
    }
}
