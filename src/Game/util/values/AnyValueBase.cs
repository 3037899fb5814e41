using System.Diagnostics.CodeAnalysis;

namespace VelkoEngine;

/// <summary>A node that is empty, a text, a list or a map. Only its Try methods are safe on every kind.</summary>
public abstract class AnyValueBase<AnyValueT> : IList<AnyValueT>, IDictionary<string, AnyValueT>
    where AnyValueT : AnyValueBase<AnyValueT>, new()
{
    public const string LOG_TAG = "[AnyValue] ";

    private List<AnyValueT>? _arrayElements;
    private OrderedDictionary<string, AnyValueT>? _objectFields;

    public EAnyValueType _pType { get; private set; }

    /// <summary>Setting it leaves the kind as it is.</summary>
    public string? _pSimpleValue { get; set; }

    public int Count => _objectFields?.Count ?? _pElements.Count;
    public bool IsReadOnly => false;
    public ICollection<string> Keys => _pFields.Keys;
    public ICollection<AnyValueT> Values => _pFields.Values;

    private List<AnyValueT> _pElements => _arrayElements ?? throw Lacks("elements");
    private IDictionary<string, AnyValueT> _pFields => _objectFields ?? throw Lacks("fields");

    public AnyValueT this[int index]
    {
        get => _pElements[index];
        set => _pElements[index] = value;
    }

    public AnyValueT this[string key]
    {
        get => _pFields[key];
        set => _pFields[key] = value;
    }

    public static AnyValueT NewSimple(string? simpleValue) =>
        new() { _pType = EAnyValueType.SIMPLE, _pSimpleValue = simpleValue };

    public static AnyValueT NewArray() => new() { _pType = EAnyValueType.ARRAY, _arrayElements = [] };

    public static AnyValueT NewObject() => new() { _pType = EAnyValueType.OBJECT, _objectFields = [] };

    public bool TryGetSimpleValue(out string? value)
    {
        value = _pType.IsSimple() ? _pSimpleValue : null;
        return _pType.IsSimple();
    }

    public bool TryGetObjectField(string? fieldKey, [MaybeNullWhen(false)] out AnyValueT fieldValueOut)
    {
        fieldValueOut = null;
        return fieldKey is not null && _objectFields is not null && TryGetValue(fieldKey, out fieldValueOut);
    }

    public bool TryGetArrayLength(out int length)
    {
        length = _arrayElements?.Count ?? 0;
        return _pType.IsArray();
    }

    public bool TryGetArrayElement(int index, out AnyValueT? arrayElemOut)
    {
        var exists = index >= 0 && index < _arrayElements?.Count;
        arrayElemOut = exists ? this[index] : null;
        return exists;
    }

    public void Clear()
    {
        _arrayElements?.Clear();
        _objectFields?.Clear();
    }

    public int IndexOf(AnyValueT item) => _pElements.IndexOf(item);

    public void Insert(int index, AnyValueT item) => _pElements.Insert(index, item);

    public void RemoveAt(int index) => _pElements.RemoveAt(index);

    public void Add(AnyValueT item) => _pElements.Add(item);

    public bool Contains(AnyValueT item) => _pElements.Contains(item);

    public void CopyTo(AnyValueT[] array, int arrayIndex) => _pElements.CopyTo(array, arrayIndex);

    public bool Remove(AnyValueT item) => _pElements.Remove(item);

    public void Add(string key, AnyValueT value) => _pFields.Add(key, value);

    public bool ContainsKey(string key) => _pFields.ContainsKey(key);

    public bool Remove(string key) => _pFields.Remove(key);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out AnyValueT value) =>
        _pFields.TryGetValue(key, out value);

    public void Add(KeyValuePair<string, AnyValueT> item) => _pFields.Add(item);

    public bool Contains(KeyValuePair<string, AnyValueT> item) => _pFields.Contains(item);

    public void CopyTo(KeyValuePair<string, AnyValueT>[] array, int arrayIndex) => _pFields.CopyTo(array, arrayIndex);

    public bool Remove(KeyValuePair<string, AnyValueT> item) => _pFields.Remove(item);

    IEnumerator<AnyValueT> IEnumerable<AnyValueT>.GetEnumerator() => _pElements.GetEnumerator();

    IEnumerator<KeyValuePair<string, AnyValueT>> IEnumerable<KeyValuePair<string, AnyValueT>>.GetEnumerator() =>
        _pFields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() =>
        _pType.IsObject() ? _pFields.GetEnumerator() : _pElements.GetEnumerator();

    private NotSupportedException Lacks(string what) => new($"{LOG_TAG}A node of kind {_pType} has no {what}.");
}
