namespace VelkoEngine;

/// <summary>A view of a list, or of whichever list a callback gives at the moment.</summary>
public class ReadOnlyListWrapperBase<ElementT>
{
    private readonly IList<ElementT>? _wrappedList;
    private readonly Func<IList<ElementT>?>? _getWrappedList;

    public ReadOnlyListWrapperBase()
    {
    }

    public ReadOnlyListWrapperBase(IList<ElementT>? wrappedList) => _wrappedList = wrappedList;

    public ReadOnlyListWrapperBase(Func<IList<ElementT>?>? getWrappedList) => _getWrappedList = getWrappedList;

    protected IList<ElementT>? _pWrappedList => _wrappedList ?? _getWrappedList?.Invoke();
}
