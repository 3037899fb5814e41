/*
 * Lends out instances and takes them back, using _instancePool for the free and active lists and
 * _instanceDataDict to get from a scene object to its record. AllocateFromPool needs an
 * initialised pool; it takes a record, numbers the hand-out, activates and places the instance,
 * then runs its callbacks. ReturnToPool goes the other way and ends by freeing the record. When
 * nothing is free, MakeRoom applies the policy in _onInstantiateFailed.
 */
namespace Driftdeck.Core;

/// <summary>Makes instances of templates up front, and hands them out and takes them back during play.</summary>
public partial class PrefabPool : Component, IObjectInstantiator
{
    public EInitializeType _initType = EInitializeType.MANUAL;
    public PrefabInfo[] _prefabs = [];
    public string _instanceName = "";
    public bool _isShuffleInstances;

    /// <summary>The instances were made while the scene was built, by <see cref="OfflineCreateInstances"/>.</summary>
    public bool _isCreateOffline;

    /// <summary>Whether the pool itself activates, deactivates and re-parents its instances.</summary>
    public bool _isEnableDefaultInstanceStateSetting = true;

    public Transform? _instanceContainerOverride;
    public EInstantiateFailedPolicy _onInstantiateFailed;
    /// <summary>
    /// Silences the warning that growth otherwise logs when usage is tracked.
    /// </summary>
    public bool _isGrowOk;
    public bool _isTrackUsage;

    /// <summary>
    /// Holds a record for each instance, free or out, in the order the free list was filled.
    /// </summary>
    private readonly List<InstanceData> _instanceDatas = [];
    private readonly Dictionary<SceneObject, InstanceData> _instanceDataDict = new(ReferenceEqualityComparer.Instance);
    private ObjectPool<InstanceData>? _instancePool;
    private UsageData? _usageData;
    /// <summary>
    /// Rises by one with each hand-out and is not reset, so no two hand-outs share a number and the
    /// first is 1, leaving 0 to mean free.
    /// </summary>
    private long _lastHandOutId;

    /// <summary>
    /// With _isEnableDefaultInstanceStateSetting off, listeners here and on the free event are what
    /// can switch an instance's state.
    /// </summary>
    public event Action<SceneObject>? _OnSetInstanceStateAllocated;

    public event Action<SceneObject>? _OnSetInstanceStateFree;

    public event Action<SceneObject>? _OnInstanceCreated;

    public bool _pIsInitialised => _instancePool is not null;

    public int _pPoolSize => _instanceDatas.Count;

    public int _pActiveCount => _instancePool?.ActiveCount ?? 0;

    /// <summary>
    /// Relies on the enum's order: the growing policies must stay together at its end.
    /// </summary>
    public bool _pCanGrow => _onInstantiateFailed >= EInstantiateFailedPolicy.GROW_BY_ONE;

    public bool _pCanReuseInstances => _onInstantiateFailed == EInstantiateFailedPolicy.USE_OLDEST;

    public Transform _pInstanceContainerTransform =>
        _instanceContainerOverride != null ? _instanceContainerOverride : Transform;

    private string _pLogTag => $"[PrefabPool:{SceneObject.Name}] ";

    public SceneObject? AllocateFromPool(
        Vector3? position = null, Quaternion? rotation = null, Transform? parent = null)
    {
        if (_instancePool is null)
        {
            Debug.LogError(_pLogTag + "Not initialized", SceneObject);
            return null;
        }

        if (Take(_instancePool) is not { } data)
        {
            return null;
        }

        // Set before listeners and callbacks run, so they see the new number. It also cancels
        // delayed returns from an earlier hand-out when USE_OLDEST passes on an instance that was
        // still out.
        data._handOutId = ++_lastHandOutId;
        SetAllocated(data._instance);
        Place(data._instance.Transform, position, rotation, parent);
        data._callbacks.ForEach(callbacks => callbacks.OnAllocatedFromPool());
        return data._instance;
    }

    public SceneObject? Instantiate() => AllocateFromPool();

    public SceneObject? Instantiate(Vector3 position, Quaternion rotation) => AllocateFromPool(position, rotation);

    /// <summary>Ignores anything that is not one of this pool's instances.</summary>
    public void ReturnToPool(SceneObject? instance)
    {
        if (Find(instance) is not { } data)
        {
            return;
        }

        // Cleared first, so code called from the callbacks already sees the instance as free. The
        // record joins the free list only at the end, after the instance has been reset.
        data._handOutId = 0;
        data._callbacks.ForEach(callbacks => callbacks.OnReturnToPool());
        SetFree(data._instance);
        _instancePool?.Free(data);
    }

    public void ReturnAllToPool()
    {
        if (_instancePool is null)
        {
            return;
        }

        // Destroyed instances are left out because they cannot be called or reset. The copy lets
        // callbacks return instances without disturbing the loop.
        var active = _instancePool.ActiveList.Where(data => data._instance != null).ToList();
        foreach (var data in active)
        {
            data._handOutId = 0;
            data._callbacks.ForEach(callbacks => callbacks.OnReturnToPool());
        }

        // Starts after the last callback, so each callback runs before this method deactivates any
        // instance.
        active.ForEach(data => SetFree(data._instance));
        _instancePool.FreeAll();
    }

    /// <summary>A number that names the instance's present hand-out; 0 when it is free or not of this pool.</summary>
    public long GetHandOutId(SceneObject? instance) => Find(instance)?._handOutId ?? 0;

    /// <summary>Returns the instance to the pool; nothing is destroyed.</summary>
    public void Destroy(SceneObject? instance) => ReturnToPool(instance);

    /// <summary>Returns all instances to the pool; nothing is destroyed.</summary>
    public void DestroyAllInstances() => ReturnAllToPool();

    public EngineObject? CreateInstance() => AllocateFromPool();

    public void DestroyInstance(EngineObject? inst) => ReturnToPool(inst as SceneObject);

    /// <summary>
    /// Null arguments leave that part of the transform alone. The local scale is put back after
    /// re-parenting, so it is the same number under the new parent.
    /// </summary>
    private static void Place(Transform transform, Vector3? position, Quaternion? rotation, Transform? parent)
    {
        if (position.HasValue)
        {
            transform.Position = position.Value;
        }

        if (rotation.HasValue)
        {
            transform.Rotation = rotation.Value;
        }

        if (parent != null)
        {
            var scale = transform.LocalScale;
            transform.SetParent(parent);
            transform.LocalScale = scale;
        }
    }

    private InstanceData? Find(SceneObject? instance) =>
        instance != null ? _instanceDataDict.GetValueOrDefault(instance) : null;

    private InstanceData? Take(ObjectPool<InstanceData> pool)
    {
        // An instance that was destroyed along with a borrowed parent stays counted as out.
        while (pool.FreeCount > 0 || MakeRoom(pool))
        {
            var data = pool.Allocate()!;
            // Keeps the lowest free count seen: if at most 12 of 16 were ever out, it ends at 4.
            _usageData?._minFreeCount = Math.Min(_usageData._minFreeCount, pool.FreeCount);
            // A destroyed instance is dropped by leaving its record in the active list, and the
            // loop tries the next one.
            if (data._instance != null)
            {
                return data;
            }
        }

        return null;
    }

    private bool MakeRoom(ObjectPool<InstanceData> pool)
    {
        if (_pCanReuseInstances)
        {
            // Only a living instance may be freed here. A destroyed one would be taken, rejected
            // and freed again without end. If none is alive, Free gets null, nothing becomes free
            // and Take gives null.
            pool.Free(pool.ActiveList.FirstOrDefault(data => data._instance != null));
        }
        else if (_pCanGrow)
        {
            Grow(pool);
        }

        return pool.FreeCount > 0;
    }

    private void SetAllocated(SceneObject instance)
    {
        if (_isEnableDefaultInstanceStateSetting)
        {
            instance.SetActive(true);
        }

        _OnSetInstanceStateAllocated?.Invoke(instance);
    }

    /// <summary>
    /// Also used on newly made instances. Moving back under the container detaches the instance
    /// from a borrowed parent, whose destruction would take it along.
    /// </summary>
    private void SetFree(SceneObject instance)
    {
        if (_isEnableDefaultInstanceStateSetting)
        {
            instance.SetActive(false);
            instance.Transform.SetParent(_pInstanceContainerTransform, keepWorldPose: false);
            instance.Transform.LocalPosition = Vector3.Zero;
        }

        _OnSetInstanceStateFree?.Invoke(instance);
    }
}
