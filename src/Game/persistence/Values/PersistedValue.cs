namespace VelkoEngine;

/// <summary>
/// One stored value used like a property: it is read once, and an equal write is skipped. A write goes into the store
/// at once and reaches the disk with the next save pass, which its owner starts when the moment calls for one.
/// </summary>
public abstract class PersistedValue<T>(PersistedValue<T>.DGetDefaultValue getDefaultValue)
{
    private T _value = default!;
    private bool _hasValue;

    public delegate T DGetDefaultValue();

    public T _pDefaultValue => getDefaultValue();

    public T _pValue
    {
        get
        {
            if (!_hasValue)
            {
                _value = _pIsStored ? Read(_pDefaultValue) : _pDefaultValue;
                _hasValue = true;
            }

            return _value;
        }
        set => Change(value);
    }

    protected abstract bool _pIsStored { get; }

    /// <summary>Stores the value unless it is the one already known; says whether it stored it.</summary>
    public bool Change(T value)
    {
        if (_hasValue && EqualityComparer<T>.Default.Equals(_value, value))
        {
            return false;
        }

        _value = value;
        _hasValue = true;
        Write(value);
        return true;
    }

    public void Delete()
    {
        _hasValue = false;
        _value = default!;
        Erase();
    }

    protected abstract T Read(T defaultValue);

    protected abstract void Write(T value);

    protected abstract void Erase();
}
