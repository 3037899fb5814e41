namespace VelkoEngine;

/// <summary>Keeps the live instances that it has taken from a pool, and calls hooks as they come and go.</summary>
public abstract class InstanceManager<InstanceT> : Component, IObjectDestroyer<InstanceT>, InitialisationProxy.ITarget
    where InstanceT : Component, InstanceManager<InstanceT>.IInstance
{
    public EInitializeType _initType;
    public PrefabPool? _prefabPool;

    // An instance goes back to the pool it came from, even after the manager has been given another.
    private readonly Dictionary<InstanceT, PrefabPool> _origins = new(ReferenceEqualityComparer.Instance);
    private bool _isInitialized;

    /// <summary>The component on the root of each pooled object.</summary>
    public interface IInstance
    {
        LinkedListNode<InstanceT> _pInstanceListNode { get; }
        IObjectDestroyer<InstanceT>? _pInstanceDestroyer { set; }

        void OnInstanceCreated();

        void OnDestroyInstance();
    }

    /// <summary>Oldest first.</summary>
    public LinkedList<InstanceT> _pInstanceList { get; } = [];

    public IReadOnlyCollection<InstanceT> _pInstances => _pInstanceList;
    public InitialisationState _pInitialisationState { get; set; }

    /// <summary>Only for a manager that is set to be initialised by hand.</summary>
    public void Initialize() => InitializeIf(EInitializeType.MANUAL);

    public void SetPrefabPool(PrefabPool? pool)
    {
        _prefabPool = pool;
        if (_isInitialized)
        {
            HookPool();
        }
    }

    /// <summary>Null without a pool, or when that has nothing to give.</summary>
    public InstanceT? CreateInstance()
    {
        var allocated = _prefabPool != null ? _prefabPool.AllocateFromPool() : null;
        if (_prefabPool == null || allocated == null || allocated.Get<InstanceT>().OrNull() is not { } inst)
        {
            return null;
        }

        // A pool that reuses its oldest object may hand out one that is still live.
        Retire(inst);
        _origins.Add(inst, _prefabPool);
        _pInstanceList.AddLast(inst._pInstanceListNode);
        inst._pInstanceDestroyer = this;
        OnInstanceCreated(inst);
        inst.OnInstanceCreated();
        return inst;
    }

    /// <summary>Does nothing to an instance that is not live.</summary>
    public void DestroyInstance(InstanceT inst)
    {
        var origin = Retire(inst);
        if (origin != null)
        {
            origin.ReturnToPool(inst.SceneObject);
        }
    }

    public void DestroyAllInstances() => _pInstanceList.ToList().ForEach(DestroyInstance);

    public void OnStartInitialising()
    {
        _pInitialisationState = InitialisationState.INITIALISING;
        InitializeIf(EInitializeType.INIT_FACADE);
        _pInitialisationState = InitialisationState.FINISHED;
    }

    public InitialisationState OnUpdateInitialising() => _pInitialisationState;

    void IObjectDestroyer<InstanceT>.DestroyObject(InstanceT obj) => DestroyInstance(obj);

    protected override void OnCreate() => InitializeIf(EInitializeType.AWAKE);

    protected override void OnFirstFrame() => InitializeIf(EInitializeType.START);

    /// <summary>Before the pool is touched: the place to choose one.</summary>
    protected virtual void OnInitializeManager()
    {
    }

    protected virtual void OnManagerInitialized()
    {
    }

    protected virtual void OnInstanceCreated(InstanceT inst)
    {
    }

    protected virtual void OnDestroyInstance(InstanceT inst)
    {
    }

    protected virtual void OnSetInstanceStateAllocated(InstanceT inst) => inst.SceneObject.SetActive(true);

    protected virtual void OnSetInstanceStateFree(InstanceT inst) => inst.SceneObject.SetActive(false);

    private void InitializeIf(EInitializeType moment)
    {
        if (_initType == moment && !_isInitialized)
        {
            OnInitializeManager();
            HookPool();
            _isInitialized = true;
            OnManagerInitialized();
        }
    }

    private void HookPool()
    {
        if (_prefabPool != null)
        {
            _prefabPool._OnSetInstanceStateAllocated -= OnPoolAllocated;
            _prefabPool._OnSetInstanceStateAllocated += OnPoolAllocated;
            _prefabPool._OnSetInstanceStateFree -= OnPoolFreed;
            _prefabPool._OnSetInstanceStateFree += OnPoolFreed;
            _prefabPool.SafeInitialize();
        }
    }

    private void OnPoolAllocated(SceneObject obj) => OnSetInstanceStateAllocated(obj.Require<InstanceT>());

    private void OnPoolFreed(SceneObject obj) => OnSetInstanceStateFree(obj.Require<InstanceT>());

    /// <summary>Ends a live instance, and gives the pool that it belongs to.</summary>
    private PrefabPool? Retire(InstanceT inst)
    {
        if (_origins.Remove(inst, out var pool))
        {
            inst.OnDestroyInstance();
            OnDestroyInstance(inst);
            _pInstanceList.Remove(inst._pInstanceListNode);
            inst._pInstanceDestroyer = null;
        }

        return pool;
    }
}

/// <summary>A manager of which there is one: a second destroys its own object.</summary>
public abstract class InstanceManager<InstanceT, SingletonT> : InstanceManager<InstanceT>
    where InstanceT : Component, InstanceManager<InstanceT>.IInstance
    where SingletonT : InstanceManager<InstanceT, SingletonT>
{
    public static SingletonT? _pInstance { get; private set; }

    protected override void OnCreate()
    {
        if (_pInstance != null)
        {
            Enabled = false;
            SceneObject.Destroy();
            return;
        }

        _pInstance = (SingletonT)this;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_pInstance, this))
        {
            _pInstance = null;
        }
    }
}
