/*
 * Covers how a PrefabPool gets its instances: made in play by Initialize, or beforehand by
 * OfflineCreateInstances, and later added to by Grow. AddInstance records each one in
 * _instanceDatas and _instanceDataDict, and the free list inside _instancePool is then filled from
 * _instanceDatas in order. The instances present at initialisation form the set whose templates
 * growth repeats.
 */
namespace Driftdeck.Core;

public partial class PrefabPool
{
    private int _origInstanceCount;
    /// <summary>
    /// Index of the next original instance whose template growth copies; it stays below
    /// _origInstanceCount and carries on between growths.
    /// </summary>
    private int _growCloneInstanceIdx;
    private bool _isPlaying;

    private string _pGrowthReport =>
        $"- Has grown {_usageData?._growCount} times; currSize={_pPoolSize}, origSize={_origInstanceCount}";

    public void Initialize()
    {
        if (_pIsInitialised)
        {
            return;
        }

        // Offline instances are already in _instanceDatas, so making them here too would double
        // the pool.
        if (!_isCreateOffline)
        {
            CreateInstances();
        }

        InitOfflineInstances();
        var next = 0;
        // The making function walks _instanceDatas by index and keeps its place between calls.
        // With 16 instances it uses 0 to 15 now, and a growth to 32 later continues with 16 to 31.
        _instancePool = new ObjectPoolFF<InstanceData>(_pPoolSize, () => _instanceDatas[next++]);
        _usageData = _isTrackUsage ? new UsageData(_pPoolSize) : null;
    }

    /// <summary>Initialises the pool unless it is set to do so at some other moment.</summary>
    public void SafeInitialize()
    {
        if (_initType == EInitializeType.MANUAL)
        {
            Initialize();
        }
    }

    /// <summary>Makes the instances while the pool's scene is still being built.</summary>
    public bool OfflineCreateInstances()
    {
        if (!IsOfflineAllowed("create"))
        {
            return false;
        }

        CreateInstances();
        InitOfflineInstances();
        return true;
    }

    public bool OfflineDestroyInstances()
    {
        if (!IsOfflineAllowed("destroy"))
        {
            return false;
        }

        _instanceDatas.ForEach(data => data._instance.DestroyNow());
        _instanceDatas.Clear();
        _instanceDataDict.Clear();
        return true;
    }

    /// <summary>Takes the instances made so far as the set that growth copies from.</summary>
    public void InitOfflineInstances()
    {
        _origInstanceCount = _pPoolSize;
        _growCloneInstanceIdx = 0;
    }

    /// <summary>Logs how well the pool's size suits its use, if usage is tracked.</summary>
    public void ReportUsage()
    {
        if (_usageData is null)
        {
            return;
        }

        // Growth is reported first, since the lowest free count says little about a size that has
        // changed.
        var report = _origInstanceCount < _pPoolSize ? _pGrowthReport
            : _usageData._minFreeCount <= 0 ? "- Has Used ALL Allocations, Consider Raising"
            : $"- Has NOT Used Some Allocations: {_usageData._minFreeCount}";
        Debug.Log(_pLogTag + report, SceneObject);
    }

    protected override void OnCreate()
    {
        _isPlaying = true;
        if (_initType == EInitializeType.AWAKE)
        {
            Initialize();
        }
    }

    protected override void OnFirstFrame()
    {
        if (_initType == EInitializeType.START)
        {
            Initialize();
        }
    }

    private bool IsOfflineAllowed(string operation)
    {
        if (_isCreateOffline && !_isPlaying)
        {
            return true;
        }

        var reason = _isPlaying ? "when playing" : "by settings";
        Debug.LogError($"{_pLogTag}Offline {operation} not allowed {reason}", SceneObject);
        return false;
    }

    private void CreateInstances()
    {
        foreach (var row in _prefabs)
        {
            // A null row, a row without a template or a count of 0 makes nothing.
            for (var i = 0; row?._prefab is not null && i < row._count; i++)
            {
                AddInstance(row._prefab);
            }
        }

        if (_isShuffleInstances)
        {
            // Has to happen before the free list is built, as that list takes its order from here.
            // Growth then follows the shuffled order too.
            _instanceDatas.Shuffle();
        }
    }

    private void AddInstance(Template prefab)
    {
        var instance = prefab.InstantiateInactive(_pInstanceContainerTransform);
        if (_instanceName != "")
        {
            instance.Name = _instanceName;
        }

        // Listeners run before InstanceData collects the callbacks, so a callback component they
        // add is included.
        _OnInstanceCreated?.Invoke(instance);
        var data = new InstanceData(instance, prefab);
        data._callbacks.ForEach(callbacks => callbacks.OnInstantiated(this));
        SetFree(instance);
        _instanceDatas.Add(data);
        _instanceDataDict.Add(instance, data);
    }

    private void Grow(ObjectPool<InstanceData> pool)
    {
        // With no originals there is no template to copy, and the remainder below would divide by
        // zero.
        if (_origInstanceCount == 0)
        {
            return;
        }

        // With 4 originals and a present size of 8, the pool grows to 9, 12 or 16. The count is
        // fixed before the loop because _pPoolSize rises with each instance added.
        var count = _onInstantiateFailed switch
        {
            EInstantiateFailedPolicy.GROW_BY_ONE => 1,
            EInstantiateFailedPolicy.GROW_BY_ORIG => _origInstanceCount,
            _ => _pPoolSize,
        };
        for (var i = 0; i < count; i++)
        {
            AddInstance(_instanceDatas[_growCloneInstanceIdx]._prefab);
            _growCloneInstanceIdx = (_growCloneInstanceIdx + 1) % _origInstanceCount;
        }

        // Only now may the free list grow, because its making function reads the instances just
        // added.
        pool.Size = _pPoolSize;
        if (_usageData is not null)
        {
            _usageData._growCount++;
            if (!_isGrowOk)
            {
                Debug.LogWarning(_pLogTag + _pGrowthReport, SceneObject);
            }
        }
    }
}
