namespace VelkoEngine;

public partial class ObjectSpawner
{
    /// <summary>Hears of everything that a spawner does.</summary>
    public interface IOwner
    {
        void OnSpawned(SceneObject obj);

        void OnDespawn(SceneObject obj);
    }

    /// <summary>A component that hears of its own object's spawning.</summary>
    public interface ISpawnObject
    {
        SceneObject _pSceneObject { get; }
        ObjectSpawner? _pSpawner { get; set; }

        void OnSpawned();

        void OnDespawn();
    }

    /// <summary>Chooses where objects appear.</summary>
    public interface ISpawnPoints
    {
        /// <summary>Is given the spawner's position and replaces it; false when there is no place left.</summary>
        bool ChooseSpawnPoint(ref Vector3 position);
    }

    /// <summary>Always the same place.</summary>
    public sealed class SimpleSpawnPoint(Vector3 pos = default) : ISpawnPoints
    {
        public Vector3 _pos = pos;

        public bool ChooseSpawnPoint(ref Vector3 position)
        {
            position = _pos;
            return true;
        }
    }

    private readonly record struct ObjectData(SceneObject _sceneObject, ISpawnObject? _spawnObject);
}
