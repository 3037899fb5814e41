/*
 * Gives each concrete pool type a static instance that is built when _pInstance is first read, on
 * a scene object kept across scenes. OnCreate turns the template from _pPrefab into a one-row
 * PrefabPool set-up and initialises it, after which InstantiateTyped and Destroy borrow and return
 * instances by their component.
 */
namespace VelkoEngine;

/// <summary>A growing pool of one template that creates itself on first use and outlives scenes.</summary>
public abstract class OnDemandPrefabPool<PoolType, PrefabType> : PrefabPool
    where PoolType : OnDemandPrefabPool<PoolType, PrefabType>, new()
    where PrefabType : Component
{
    public const int INIT_POOL_SIZE = 16;

    private static PoolType? _sInstance;

    public static PoolType _pInstance
    {
        get
        {
            if (_sInstance == null)
            {
                var obj = new SceneObject(typeof(PoolType).Name);
                obj.KeepAcrossScenes();
                _sInstance = obj.Add(new PoolType());
            }

            return _sInstance;
        }
    }

    protected abstract Template? _pPrefab { get; }

    public PrefabType? InstantiateTyped()
    {
        var instance = AllocateFromPool();
        return instance != null ? instance.Get<PrefabType>() : null;
    }

    public void Destroy(PrefabType instance) => ReturnToPool(instance.SceneObject);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Without a template the pool stays uninitialised, and InstantiateTyped then logs an error
        // and gives null.
        if (_pPrefab is not { } prefab)
        {
            return;
        }

        _initType = EInitializeType.MANUAL;
        _prefabs = [new PrefabInfo(prefab, INIT_POOL_SIZE)];
        _isGrowOk = true;
        // Each time nothing is free the pool doubles: 16, 32, 64 and so on.
        _onInstantiateFailed = EInstantiateFailedPolicy.GROW_DOUBLE;
        _isShuffleInstances = false;
        _isCreateOffline = false;
        _instanceName = prefab.Name + " (Clone)";
        // Must come last, because it reads the settings above while making the instances.
        Initialize();
    }
}
