namespace VelkoEngine;

/// <summary>Lets a spawned object take itself away.</summary>
public static class SpawnObjectUtils
{
    public static void Despawn(this ObjectSpawner.ISpawnObject spawnObj)
    {
        if (spawnObj._pSpawner != null)
        {
            spawnObj._pSpawner.DespawnObject(spawnObj._pSceneObject);
        }
    }
}
