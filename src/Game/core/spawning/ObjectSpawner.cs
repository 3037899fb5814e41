/*
 * Creates objects through an instantiator, announces them to listeners and remembers them until
 * they are despawned or destroyed elsewhere. Initialize, which OnCreate calls, turns the carrier
 * fields into interfaces; without an instantiator nothing spawns. SpawnObject and SpawnObjects end
 * in Spawn, which lists the object, places it and then notifies. DespawnObject and DespawnAll end
 * in Despawn, which strikes the entry off, notifies and hands the object back to the instantiator.
 */
namespace VelkoEngine;

/// <summary>Places objects in the world through an instantiator, and keeps track of them until they are gone.</summary>
public partial class ObjectSpawner : Component
{
    private const string LOG_TAG = "[ObjectSpawner] ";

    /// <summary>Carries an <see cref="IOwner"/>.</summary>
    public SceneObject? _owner;

    /// <summary>Carries an <see cref="IObjectInstantiator"/>.</summary>
    public SceneObject? _objectInstantiator;

    public SceneObject? _objectContainer;

    /// <summary>Carries an <see cref="ISpawnPoints"/>.</summary>
    public SceneObject? _defaultSpawnPoints;

    /// <summary>Whether a spawn that fails logs a warning.</summary>
    public bool _isFailedSpawnError;

    private readonly List<ObjectData> _objects = [];
    private IOwner? _ownerInt;
    private IObjectInstantiator? _objectInstantiatorInt;
    private ISpawnPoints? _defaultSpawnPointsInt;

    // Whether the instantiator may hand out an object that is still listed, such as a pool's oldest.
    private bool _isCheckRespawn;

    public bool _pIsValid => _objectInstantiatorInt is not null;

    /// <summary>
    /// Empties the list without despawning, so after a second call the objects spawned earlier are
    /// no longer found by DespawnObject.
    /// </summary>
    public void Initialize()
    {
        _ownerInt = Resolve<IOwner>(_owner, "Bad owner");
        _objectInstantiatorInt = Resolve<IObjectInstantiator>(_objectInstantiator, "Bad object instantiator");
        // Resolve keeps quiet about an empty field, since the owner and spawn points are optional;
        // the instantiator is not.
        if (_objectInstantiator == null)
        {
            Debug.LogError(LOG_TAG + "No object instantiator", SceneObject);
        }

        _defaultSpawnPointsInt = Resolve<ISpawnPoints>(_defaultSpawnPoints, "Bad spawn points");
        _objects.Clear();
        _isCheckRespawn = _objectInstantiatorInt?._pCanReuseInstances ?? false;
    }

    public SceneObject? SpawnObject(Vector3 spawnPos) => CheckCanSpawn() ? Spawn(spawnPos, null) : null;

    public void SpawnObjects(int count, Vector3 spawnPos, Action<SceneObject>? onSpawned = null) =>
        SpawnObjects(count, new SimpleSpawnPoint(spawnPos), onSpawned);

    /// <summary>Without a chooser, given or default, the objects appear at the spawner.</summary>
    public void SpawnObjects(int count, ISpawnPoints? spawnPoints = null, Action<SceneObject>? onSpawned = null)
    {
        if (!CheckCanSpawn())
        {
            return;
        }

        spawnPoints ??= _defaultSpawnPointsInt;
        for (var i = 0; i < count; i++)
        {
            var position = Transform.Position;
            // Without a chooser this compares null with false, which does not hold, so position
            // stays the spawner's. When a chooser runs out, the batch ends but keeps what it has:
            // asked for 5 with 3 places, it spawns 3.
            if (spawnPoints?.ChooseSpawnPoint(ref position) == false)
            {
                ReportFailedSpawn("Failed to choose spawn point");
                return;
            }

            Spawn(position, onSpawned);
        }
    }

    public void DespawnObject(SceneObject obj)
    {
        if (IndexOf(obj) is >= 0 and var index)
        {
            Despawn(_objects[index]);
        }
        else if (_pIsValid)
        {
            Debug.LogWarning(LOG_TAG + "Cannot despawn object", obj);
        }
    }

    /// <summary>
    /// Walks a copy, because Despawn shortens the list; an entry that a listener has despawned
    /// meanwhile is skipped there.
    /// </summary>
    public void DespawnAll() => _objects.ToList().ForEach(Despawn);

    protected override void OnCreate() => Initialize();

    /// <summary>
    /// Drops objects that were destroyed without the spawner; no listener hears OnDespawn for them.
    /// </summary>
    protected override void OnUpdate() => _objects.RemoveAll(static entry => entry._sceneObject == null);

    private T? Resolve<T>(SceneObject? carrier, string complaint)
        where T : class
    {
        var part = carrier != null ? carrier.Get<T>() : null;
        if (carrier != null && part is null)
        {
            Debug.LogError(LOG_TAG + complaint, SceneObject);
        }

        return part;
    }

    private int IndexOf(SceneObject obj) => _objects.FindIndex(entry => ReferenceEquals(entry._sceneObject, obj));

    private bool CheckCanSpawn()
    {
        if (!_pIsValid)
        {
            ReportFailedSpawn("Cannot spawn objects");
        }

        return _pIsValid;
    }

    private void ReportFailedSpawn(string reason)
    {
        if (_isFailedSpawnError)
        {
            Debug.LogWarning(LOG_TAG + reason, SceneObject);
        }
    }

    private SceneObject? Spawn(Vector3 position, Action<SceneObject>? onSpawned)
    {
        if (_objectInstantiatorInt!.CreateInstance().AsLive<SceneObject>() is not { } obj)
        {
            ReportFailedSpawn("Failed to instantiate object");
            return null;
        }

        // Listed before anyone is told, so that a listener can already despawn the object.
        var spawnObject = Enlist(obj)._spawnObject;
        if (_objectContainer != null)
        {
            obj.Transform.SetParent(_objectContainer.Transform);
        }

        obj.Transform.Position = position;
        obj.SetActive(true);
        // The owner hears first, before the component's _pSpawner is set; from its own OnSpawned
        // on, the component can despawn itself. An object despawned by one of these listeners is
        // still passed to onSpawned and returned.
        _ownerInt?.OnSpawned(obj);
        spawnObject?._pSpawner = this;
        spawnObject?.OnSpawned();
        onSpawned?.Invoke(obj);
        return obj;
    }

    private ObjectData Enlist(SceneObject obj)
    {
        var entry = new ObjectData(obj, obj.Get<ISpawnObject>());
        // A listed object that comes back has been reused: listeners hear its former life end,
        // DestroyInstance is not called, and the old entry serves the new life.
        if (_isCheckRespawn && IndexOf(obj) >= 0)
        {
            NotifyDespawn(entry);
        }
        else
        {
            _objects.Add(entry);
        }

        return entry;
    }

    private void Despawn(ObjectData entry)
    {
        // Struck off first, so that a listener which despawns objects itself cannot have one despawned twice.
        if (!_objects.Remove(entry))
        {
            return;
        }

        NotifyDespawn(entry);
        if (entry._sceneObject != null)
        {
            _objectInstantiatorInt!.DestroyInstance(entry._sceneObject);
        }
    }

    private void NotifyDespawn(ObjectData entry)
    {
        if (entry._sceneObject != null)
        {
            // The spawner is cleared only after OnDespawn, so the component can still reach it
            // there.
            entry._spawnObject?.OnDespawn();
            entry._spawnObject?._pSpawner = null;
            _ownerInt?.OnDespawn(entry._sceneObject);
        }
    }
}
