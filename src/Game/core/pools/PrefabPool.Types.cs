namespace Driftdeck.Core;

public partial class PrefabPool
{
    /// <summary>What the pool does when nothing is free.</summary>
    public enum EInstantiateFailedPolicy
    {
        FAIL,
        USE_OLDEST,
        GROW_BY_ONE,
        GROW_BY_ORIG,
        GROW_DOUBLE,
    }

    /// <summary>Tells a component on an instance's root what the pool does with it.</summary>
    public interface IPoolCallbacks
    {
        /// <summary>Once, while the new instance is still inactive.</summary>
        void OnInstantiated(PrefabPool pool);

        /// <summary>After the instance has been activated and placed.</summary>
        void OnAllocatedFromPool();

        /// <summary>Before the instance is deactivated.</summary>
        void OnReturnToPool();
    }

    /// <summary>A template and how many instances to make of it.</summary>
    public class PrefabInfo(Template? prefab = null, int count = 0)
    {
        public Template? _prefab = prefab;
        public int _count = count;
    }

    private sealed class InstanceData : IObjectPoolFFItem<InstanceData>
    {
        public readonly SceneObject _instance;
        public readonly Template _prefab;

        /// <summary>Last component first, which is the order they are called in.</summary>
        public readonly List<IPoolCallbacks> _callbacks;

        public long _handOutId;

        public InstanceData(SceneObject instance, Template prefab)
        {
            _instance = instance;
            _prefab = prefab;
            _callbacks = instance.GetAll<IPoolCallbacks>();
            _callbacks.Reverse();
            _pObjectPoolListNode = new LinkedListNode<InstanceData>(this);
        }

        public LinkedListNode<InstanceData> _pObjectPoolListNode { get; }
    }

    private sealed class UsageData(int freeCount)
    {
        public int _minFreeCount = freeCount;
        public int _growCount;
    }
}
