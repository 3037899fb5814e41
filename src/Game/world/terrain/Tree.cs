/*
 * Answers a raft floor tile touching the tree by tossing wood onto the deck. OnTriggerEnter checks
 * the conditions, picks the receiving tile and calls DropWood for each piece, which asks
 * PickLanding where it should come down. One flag limits the tree to a single shower per enabling,
 * while the static time spaces out showers across the trees.
 */
namespace Driftdeck.World;

/// <summary>A tree in the raft's way that showers the deck with wood, at most once a minute among all trees.</summary>
public sealed class Tree : Component
{
    private const float DROP_COOLDOWN = 60f;
    private const float SPREAD = 1.75f;
    private const float WIDE_SEARCH = 5.74f;
    private const float FAR_FROM_TILE = 6.37f;
    private const float NARROW_SEARCH = 1.26f;

    private static float nextDropTime;

    private bool _hasGivenResources;

    protected override void OnEnable() => _hasGivenResources = false;

    protected override void OnTriggerEnter(Collider other)
    {
        Raft? raft = GameManager._raft;
        if (_hasGivenResources
            || raft == null
            || Clock.Time < nextDropTime
            || !other.HasTag(GlobalDefines.TAG_TILE_FLOOR)
            || !GameManager._pSaveData._data._isFtueComplete)
        {
            return;
        }

        // Both limits are set before the tile is looked up, so a collider without a tile still
        // uses up the tree and starts the cooldown.
        _hasGivenResources = true;
        nextDropTime = Clock.Time + DROP_COOLDOWN;

        Tile? tile = other.GetInParent<Tile>();
        if (tile == null)
        {
            return;
        }

        if (!tile._pIsUnlocked || tile.Carries<SosBeacon>() || tile.Carries<Claw>())
        {
            tile = tile.OpenNeighbourOrSelf(HasRoomForWood);
        }

        for (int i = 0; i < GameManager.ZorvMapping.tree_wood_drops_per_min; i++)
        {
            DropWood(raft, tile);
        }
    }

    private void DropWood(Raft raft, Tile tile)
    {
        ResourcePickup? wood = ResourcePickup.Take(GlobalDefines.EResourceType.WOOD);
        if (wood != null)
        {
            // With Rng.Value from 0 to 1, pieces start 0.5 to 1 above the tile; adding two draws
            // makes heights near 0.75 the likeliest.
            float height = tile.Transform.Position.Y + 0.5f + (Rng.Value + Rng.Value) * 0.25f;
            wood.Transform.Position = Transform.Position.WithY(height);
            wood.TossTo(PickLanding(raft, tile.Transform.Position), raft.Transform, restingOn: tile.Transform);
        }
    }

    private static Vector3 PickLanding(Raft raft, Vector3 centre)
    {
        Vector2 spread = Rng.InsideUnitCircle.Normalized * SPREAD;
        Vector3 landing = centre + new Vector3(spread.X, 0f, spread.Y);
        if (raft.TryGetDeckPoint(landing, WIDE_SEARCH, out Vector3 onDeck))
        {
            landing = onDeck;
        }

        Vector3 offset = (landing - centre).Flat;
        // A deck point this far out is pushed on by the same offset again: 7 from the centre
        // becomes 14. The narrow search below then decides whether there is deck at that spot, and
        // if not the piece lands there anyway.
        if (offset.Length() > FAR_FROM_TILE)
        {
            landing += offset;
        }

        return raft.TryGetDeckPoint(landing, NARROW_SEARCH, out onDeck) ? onDeck + Vector3.Back : landing;
    }

    private static bool HasRoomForWood(Tile tile) =>
        !tile.Carries<Collector>()
        && !tile.Carries<SosBeacon>()
        && !tile.Carries<TreeWoodSpawner>()
        && !tile.Carries<LeafPile>();
}
