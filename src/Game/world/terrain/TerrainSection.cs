/*
 * Gathers its plants once, when the pool creates the section, and resets them on each return to
 * the pool. Between allocation and return it is registered with WorldManager.
 */
namespace Driftdeck.World;

/// <summary>One pooled stretch of the endless flood. Its vegetation stands up again for each new use.</summary>
public sealed class TerrainSection : Component, PrefabPool.IPoolCallbacks, IWorldResetMember
{
    private readonly List<Vegetation> _vegetation = [];

    public void OnInstantiated(PrefabPool pool) => AddVegetation();

    public void OnAllocatedFromPool() => RegisterWorldResetMember();

    public void OnReturnToPool()
    {
        ResetVegetation();
        UnRegisterWorldResetMember();
    }

    public void RegisterWorldResetMember() => WorldManager.RegisterWorldResetMember(this);

    public void UnRegisterWorldResetMember() => WorldManager.UnRegisterWorldResetMember(this);

    /// <summary>
    /// Shifts the section by the offset instead of setting a position, so its distance to others
    /// shifted equally is kept.
    /// </summary>
    public void ResetWorldPosition(float offsetPosition) => Transform.Position += Vector3.Back * offsetPosition;

    public void AddVegetation()
    {
        // This appends, so a second call would list the same plants twice.
        _vegetation.AddRange(GetAllInChildren<Vegetation>(includeInactive: true));
        _vegetation.ForEach(plant => plant.Initialise());
    }

    public void ResetVegetation() => _vegetation.ForEach(plant => plant.Reset());
}
