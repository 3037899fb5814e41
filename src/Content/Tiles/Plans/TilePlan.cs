using EResourceType = Driftdeck.Game.GlobalDefines.EResourceType;

namespace Driftdeck.Content.Tiles;

/// <summary>One tile of a raft's map, at a cell of the grid: x to the right, z ahead.</summary>
public sealed record TilePlan(string Id, int X, int Z, TileKind Kind, Cost Cost)
{
    /// <summary>The tiles of which one must be open before this one is offered; with none, any neighbour.</summary>
    public string[] Predecessors { get; private init; } = [];

    public string? Master { get; private init; }
    public bool IsForVideo { get; private init; }

    /// <summary>Where the tile stood in the raft's layout before, when it stood elsewhere.</summary>
    public (int X, int Z)? Formerly { get; private init; }
    public Action<TileParts>? Extras { get; private init; }

    public Vector3 Position => new Vector3(X, 0, Z) * GlobalDefines.TILE_SIZE;

    /// <summary>Plain deck that is open from the start.</summary>
    public static TilePlan Free(int x, int z) => Blank(FormattableString.Invariant($"FREE_{x}_{z}"), x, z, Cost.None);

    public static TilePlan Blank(string id, int x, int z, Cost cost) => new(id, x, z, TileKinds.Deck, cost);

    public static TilePlan Wheel(string id, int x, int z, Cost cost) => new(id, x, z, TileKinds.Wheel, cost);

    public static TilePlan Claw(string id, int x, int z, Cost cost) => new(id, x, z, TileKinds.Claw, cost);

    public static TilePlan Station(string id, int x, int z, TileKind kind, Cost cost) => new(id, x, z, kind, cost);

    /// <summary>The amounts that the repair takes are tuned by raft; the plan only says of what.</summary>
    public static TilePlan Beacon(string id, int x, int z, Cost cost, params EResourceType[] besidesCoins) =>
        new(id, x, z, TileKinds.Beacon(besidesCoins), cost);

    /// <summary>A building plot, on which the player picks a blueprint of the group.</summary>
    public static TilePlan Plot(string id, int x, int z, TileSpawner.SpawnType group) =>
        new(id, x, z, TileKinds.Plot(group), Cost.None);

    public TilePlan After(params string[] ids) => this with { Predecessors = ids };

    /// <summary>Moves the tile from where it stood: it keeps its name, and its stored state goes along.</summary>
    public TilePlan MovedTo(int x, int z) => this with { X = x, Z = z, Formerly = (X, Z) };

    /// <summary>Opened by a video instead. It still needs a cost, or it would count as paid.</summary>
    public TilePlan ForVideo() => this with { IsForVideo = true };

    /// <summary>Never bought by itself: it opens together with that tile.</summary>
    public TilePlan OpensWith(string masterId) => this with { Master = masterId };

    public TilePlan Also(Action<TileParts> extra) => this with { Extras = Extras + extra };

    public bool IsBeside(TilePlan other) => Math.Abs(X - other.X) + Math.Abs(Z - other.Z) == 1;
}
