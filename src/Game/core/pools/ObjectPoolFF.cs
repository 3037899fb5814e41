namespace VelkoEngine;

/// <summary>An item that carries its own place in a pool's lists.</summary>
public interface IObjectPoolFFItem<T>
{
    LinkedListNode<T> _pObjectPoolListNode { get; }
}

/// <summary>A "fast free" pool: taking an item back needs no search.</summary>
public class ObjectPoolFF<T>(
    int size,
    ObjectPool<T>.DInternalAlloc? internalAllocFn,
    ObjectPool<T>.DInternalFree? internalFreeFn = null) : ObjectPool<T>(size, internalAllocFn, internalFreeFn)
    where T : class, IObjectPoolFFItem<T>
{
    // A pool made without a making function holds null items, which carry no node of their own.
    protected override LinkedListNode<T> InitListNode(T obj) =>
        obj is not null ? obj._pObjectPoolListNode : new LinkedListNode<T>(obj!);

    protected override LinkedListNode<T> GetActiveListNode(T obj) => obj._pObjectPoolListNode;
}
