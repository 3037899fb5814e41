namespace Driftdeck.World;

public sealed partial class SafeHaven
{
    private const float LOOT_HEIGHT = 0.25f;

    public float _resourceSpawnRadius;
    public SafeHavenResourceParam? _resources;

    private readonly List<ResourcePickup> _pickups = [];

    public List<ResourcePickup> _pPickups => _pickups;
    public bool _pIsAllResourcesCollected => _pickups.Count == 0;

    /// <summary>Nobody and nothing is left on it, so there is no reason for the player to go ashore.</summary>
    public bool _pIsBare => !_hasHelpers && _pIsAllResourcesCollected && GetInChildren<Chest>() == null;

    public void OnResourceCollected(ResourcePickup pickup)
    {
        MarkTouched();
        _pickups.Remove(pickup);
    }

    private IEnumerator ScatterLoot(SafeHavenResourceParam loot)
    {
        yield return Wait.EndOfFrame;

        foreach (SafeHavenResource entry in loot._resource)
        {
            int remaining = entry.DrawCount(GameManager.GetAllowanceOfResourceForSafeHaven(entry._resourceType));
            while (remaining > 0 && _state != EState.DESTROYED)
            {
                if (TryPlaceLoot(entry._resourceType))
                {
                    remaining--;
                }

                yield return null;
            }
        }
    }

    private bool TryPlaceLoot(GlobalDefines.EResourceType type)
    {
        Vector3 wanted = (Transform.Position + Rng.InsideUnitSphere * _resourceSpawnRadius).Flat;
        int mask = GetNavMeshLayerMask();
        if (!GameManager.TryGetValidPositionOnNavMesh(wanted, _resourceSpawnRadius, mask, out Vector3 place))
        {
            return false;
        }

        ResourcePickup? pickup = ResourcePickup.Take(type);
        if (pickup == null)
        {
            return false;
        }

        pickup.Transform.SetParent(Transform);
        pickup.Transform.Position = place + Vector3.Up * LOOT_HEIGHT;
        pickup.TurnAtRandom();
        pickup.Setup(this, isColliderEnabled: true, FtueStageModifier.EFtueStageType.SAFEHAVEN);
        _pickups.Add(pickup);
        return true;
    }

    private void ReturnLoot()
    {
        _pickups.ForEach(pickup => pickup.ReturnToPool());
        _pickups.Clear();
    }

    /// <summary>How much of one resource lies about on a haven.</summary>
    public sealed class SafeHavenResource
    {
        public GlobalDefines.EResourceType _resourceType;
        public int _minAmount;
        public int _maxAmount;

        /// <summary>A tuned allowance above the minimum takes the place of the authored maximum.</summary>
        public int DrawCount(int allowance)
        {
            int most = allowance > _minAmount ? allowance : Math.Max(_minAmount, _maxAmount);
            return Rng.Range(_minAmount, most + 1);
        }
    }

    /// <summary>All the loot of a haven.</summary>
    public sealed class SafeHavenResourceParam
    {
        public SafeHavenResource[] _resource = [];
    }
}
