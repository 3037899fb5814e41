namespace VelkoEngine;

/// <summary>A live view of a list that refuses every write. With no list behind it, it reads as empty.</summary>
public class ReadOnlyListWrapper<ElementT> : ReadOnlyListWrapperBase<ElementT>, IReadOnlyList<ElementT>, IList<ElementT>
{
    public ReadOnlyListWrapper()
    {
    }

    public ReadOnlyListWrapper(IList<ElementT>? wrappedList)
        : base(wrappedList)
    {
    }

    public ReadOnlyListWrapper(Func<IList<ElementT>?>? getWrappedList)
        : base(getWrappedList)
    {
    }

    public int Count => _pItems.Count;

    public bool IsReadOnly => true;

    private IList<ElementT> _pItems => _pWrappedList ?? Array.Empty<ElementT>();

    public ElementT this[int index]
    {
        get => _pItems[index];
        set => throw Refusal("set item");
    }

    public IEnumerator<ElementT> GetEnumerator() => _pItems.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public int IndexOf(ElementT item) => _pItems.IndexOf(item);

    public bool Contains(ElementT item) => _pItems.Contains(item);

    public void CopyTo(ElementT[] array, int arrayIndex) => _pItems.CopyTo(array, arrayIndex);

    public void Add(ElementT item) => throw Refusal("add item");

    public void Clear() => throw Refusal("clear items");

    public void Insert(int index, ElementT item) => throw Refusal("insert item");

    public bool Remove(ElementT item) => throw Refusal("remove item");

    public void RemoveAt(int index) => throw Refusal("remove item");

    private static NotSupportedException Refusal(string write) => new($"Cannot {write} in readonly list");
}
