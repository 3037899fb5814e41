/*
 * Keeps the pile of pickups waiting on a station's tile, and saves and restores it as a list of
 * resource types. Derived stations bring a pickup in by calling Catch, then LetGo, then AddToPile;
 * only the last step puts it in _waiting, which fullness, saving and the public list all read. A
 * restored pile is stacked on one spot by LoadState and spread over the deck by Scatter on the
 * first frame.
 */
using EResourceType = Driftdeck.Game.GlobalDefines.EResourceType;

namespace Driftdeck.World;

/// <summary>A station that fishes resources out of the water and piles them up on its tile.</summary>
public abstract class Collector : SavedStation
{
    private const char SEPARATOR = '|';
    private const float SCATTER_RADIUS = GlobalDefines.TILE_SIZE * 0.5f;
    private const int TUMBLE_DEGREES = 45;
    protected const float PILE_HEIGHT = 0.5f;

    public int _capacity = 10;

    private readonly WaitingPickups _waiting = new();

    /// <summary>
    /// Pickups still on their way are not counted. A pile can pass its capacity when several land
    /// from one haul, hence the comparison with &gt;=.
    /// </summary>
    public bool _pIsFull => _waiting.Items.Count >= _capacity;
    public bool _pHasPickups => _waiting.Items.Count > 0;
    public IReadOnlyList<ResourcePickup> _pResourcePickupsCollected => _waiting.Items;

    protected override string StateSuffix => PILE_SUFFIX;

    // Restored pickups are spread out only now: at creation the deck is not walkable yet.
    protected override void OnFirstFrame() => _waiting.Items.ForEach(Scatter);

    public override void DeleteSaveData()
    {
        _waiting.Items.Clear();
        base.DeleteSaveData();
    }

    protected override void LoadState(string key)
    {
        _waiting.Items.Clear();
        foreach (string item in SaveDataFacade.GetString(key, "").Split(SEPARATOR))
        {
            // SaveState writes the enum's numbers, which TryParse accepts as well as names, so
            // renumbering the enum would change what existing saves restore. An entry that does
            // not parse, or for which Take gives null, is skipped.
            ResourcePickup? pickup = Enum.TryParse(item, out EResourceType type) ? ResourcePickup.Take(type) : null;
            if (pickup != null)
            {
                pickup.Transform.SetParent(Transform);
                pickup.Transform.LocalPosition = Vector3.Up * PILE_HEIGHT;
                pickup.TurnAtRandom();
                pickup.Release();
                _waiting.Add(pickup);
            }
        }
    }

    protected override void SaveState(string key) =>
        SaveDataFacade.SetString(
            key, string.Join(SEPARATOR, _waiting.Items.Select(pickup => (int)pickup._pResourceType)));

    /// <summary>Hangs a fresh, untouchable pickup on a part of the station; null when the pool has none.</summary>
    protected static ResourcePickup? Catch(EResourceType type, Transform holder, Vector3 localPosition)
    {
        ResourcePickup? pickup = ResourcePickup.Take(type);
        if (pickup != null)
        {
            // The parent comes first because the position is meant relative to the holder. The
            // rotation is set in world space, whatever the holder's own tilt.
            pickup.Transform.SetParent(holder);
            pickup.Transform.LocalPosition = localPosition;
            pickup.Transform.Rotation = Quaternion.Euler(Tumble(), Rng.Range(0, 360), Tumble());
        }

        return pickup;

        static int Tumble() => Rng.Range(-TUMBLE_DEGREES, TUMBLE_DEGREES);
    }

    /// <summary>Moves a caught pickup from the station to the tile and turns it level.</summary>
    protected void LetGo(ResourcePickup pickup, float seconds)
    {
        pickup.Transform.SetParent(Transform);
        // Keeps the heading and removes only pitch and roll. It starts the turn without waiting,
        // so callers pass the length of their own move to make both end together.
        pickup.Transform.TweenRotation(new Vector3(0f, pickup.Transform.EulerAngles.Y, 0f), seconds);
    }

    protected void AddToPile(ResourcePickup pickup)
    {
        pickup.Release(FtueStageModifier.EFtueStageType.RESOURCE);
        _waiting.Add(pickup);
    }

    private void Scatter(ResourcePickup pickup)
    {
        Vector3 centre = Transform.Position;
        Vector3 wanted = centre + Rng.InsideUnitSphere * SCATTER_RADIUS;
        Raft? raft = GameManager._pRaft;
        // Without a raft or a deck point near the wanted spot, the pickup goes a quarter of a tile
        // behind the centre.
        if (raft == null || !raft.TryGetDeckPoint(wanted, SCATTER_RADIUS, out Vector3 place))
        {
            place = centre + Vector3.Back * (SCATTER_RADIUS * 0.5f);
        }

        pickup.Transform.Position = place + Vector3.Up * PILE_HEIGHT;
    }
}
