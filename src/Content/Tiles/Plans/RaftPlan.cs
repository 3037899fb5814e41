namespace Driftdeck.Content.Tiles;

/// <summary>A raft as a small map of tiles, from which everything that the rules need of it is built.</summary>
public sealed class RaftPlan(params TilePlan[] tiles)
{
    /// <summary>The bit of every raft's walkable surface in area masks.</summary>
    public const int NavArea = 3;

    // A spiked wall mows down about three waders a second.
    private const int SpikedWadersPerCoin = 25;

    private const float PlateHeight = -3.5f;

    private static readonly Vector3 PlateSize = new(GlobalDefines.TILE_SIZE, 0.2f, GlobalDefines.TILE_SIZE);

    public IReadOnlyList<TilePlan> Tiles => tiles;

    public Template<Raft> ToTemplate(string name, Action<Raft>? configure = null) => new(name, root =>
    {
        var raft = root.Add(new Raft { _spikeCoinRewardZombieCount = SpikedWadersPerCoin });
        BuildInto(root);
        configure?.Invoke(raft);
    });

    /// <summary>Adds the surface and the tiles. A tile's parent, unless the root, must stand at its origin.</summary>
    public Dictionary<string, Tile> BuildInto(SceneObject root, Func<TilePlan, SceneObject>? parentOf = null)
    {
        root.Add(new NavSurface { Area = NavArea });
        AddPlates(root);

        var built = tiles.ToDictionary(plan => plan.Id, plan => Build(plan, parentOf != null ? parentOf(plan) : root));
        foreach (var plan in tiles)
        {
            var predecessors = plan.Predecessors.Length > 0
                ? plan.Predecessors
                : tiles.Where(plan.IsBeside).Select(neighbour => neighbour.Id);
            built[plan.Id]._linearTilePathUnlocks = [.. predecessors.Select(id => built[id])];
            built[plan.Id]._masterTile = plan.Master is null ? null : built[plan.Master];
        }

        return built;
    }

    private static Tile Build(TilePlan plan, SceneObject parent)
    {
        var parts = plan.Kind.BuildInto(parent.AddChild(plan.Id, plan.Position));
        parts.Tile._id = plan.Id;
        parts.Tile._resourceRequirements = plan.Cost.ToRequirements();
        parts.Tile._isAd = plan.IsForVideo;
        plan.Extras?.Invoke(parts);
        return parts.Tile;
    }

    // The hook's edge ray starts inside a tile's trigger, which it therefore misses, and the triggers leave seams.
    // These plates give it something to hit. They belong to the raft, so they neither tilt nor go with a replaced tile.
    private void AddPlates(SceneObject root)
    {
        var plates = root.AddChild("Plates", Vector3.Up * PlateHeight);
        plates.Layer = Layers.Tiles;
        foreach (var plan in tiles)
        {
            plates.Add(new BoxCollider { Center = plan.Position, Size = PlateSize });
        }
    }
}
