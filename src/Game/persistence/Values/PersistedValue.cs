namespace VelkoEngine;

/// <summary>One stored value used like a property: it is read once, and an equal write is skipped.</summary>
public abstract class PersistedValue<T>(PersistedValue<T>.DGetDefaultValue getDefaultValue, bool saveOnSet)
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
        set
        {
            if (_hasValue && EqualityComparer<T>.Default.Equals(_value, value))
            {
                return;
            }

            _value = value;
            _hasValue = true;
            Write(value);
            CheckSaveOnSet();
        }
    }

    protected abstract bool _pIsStored { get; }

    public void Delete()
    {
        _hasValue = false;
        _value = default!;
        Erase();
        CheckSaveOnSet();
    }

    public void CheckSaveOnSet()
    {
        if (saveOnSet)
        {
            SaveDataFacade.Save();
        }
    }

    protected abstract T Read(T defaultValue);

    protected abstract void Write(T value);

    protected abstract void Erase();
}
