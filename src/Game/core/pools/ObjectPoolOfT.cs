namespace VelkoEngine;

/// <summary>A fixed set of plain objects that are handed out and taken back, the longest free one first.</summary>
public class ObjectPool<T>
    where T : class
{
    private readonly LinkedList<T> _freeList = [];
    private readonly DInternalAlloc _internalAlloc;
    private readonly DInternalFree? _internalFree;

    public ObjectPool(int size, DInternalAlloc? internalAllocFn, DInternalFree? internalFreeFn = null)
    {
        _internalAlloc = internalAllocFn ?? (() => null!);
        _internalFree = internalFreeFn;
        Size = size;
    }

    /// <summary>Makes an item when the pool grows.</summary>
    public delegate T DInternalAlloc();

    /// <summary>Drops an item when the pool shrinks.</summary>
    public delegate void DInternalFree(T obj);

    /// <summary>Shrinking drops free items first, then the ones handed out last.</summary>
    public int Size
    {
        get => FreeCount + ActiveCount;
        set
        {
            while (Size < value)
            {
                _freeList.AddLast(InitListNode(_internalAlloc()));
            }

            while (Size > Math.Max(value, 0))
            {
                var list = FreeCount > 0 ? _freeList : ActiveList;
                _internalFree?.Invoke(list.Last!.Value);
                list.RemoveLast();
            }
        }
    }

    public int FreeCount => _freeList.Count;

    public int ActiveCount => ActiveList.Count;

    /// <summary>The items handed out, oldest first.</summary>
    public LinkedList<T> ActiveList { get; } = [];

    /// <summary>Like <see cref="ActiveList"/>, but the caller may free the item it was just handed.</summary>
    public IEnumerable<T> ActiveObjects
    {
        get
        {
            for (LinkedListNode<T>? node = ActiveList.First, next; node is not null; node = next)
            {
                next = node.Next;
                yield return node.Value;
            }
        }
    }

    /// <summary>Null when nothing is free: the pool never grows by itself.</summary>
    public T? Allocate()
    {
        if (_freeList.First is not { } node)
        {
            return null;
        }

        _freeList.Remove(node);
        ActiveList.AddLast(node);
        return node.Value;
    }

    public void Free(T? obj)
    {
        if (obj is not null && GetActiveListNode(obj) is { } node && node.List == ActiveList)
        {
            FreeNode(node);
        }
    }

    public void FreeOldest(int count = 1)
    {
        for (; count > 0 && ActiveList.First is { } node; count--)
        {
            FreeNode(node);
        }
    }

    public void FreeSome(Predicate<T>? wantFreePred)
    {
        for (LinkedListNode<T>? node = ActiveList.First, next; node is not null; node = next)
        {
            next = node.Next;
            if (wantFreePred?.Invoke(node.Value) == true)
            {
                FreeNode(node);
            }
        }
    }

    public void FreeAll() => FreeOldest(ActiveCount);

    protected virtual LinkedListNode<T> InitListNode(T obj) => new(obj);

    protected virtual LinkedListNode<T>? GetActiveListNode(T obj) => ActiveList.Find(obj);

    private void FreeNode(LinkedListNode<T> objNode)
    {
        ActiveList.Remove(objNode);
        _freeList.AddLast(objNode);
    }
}
