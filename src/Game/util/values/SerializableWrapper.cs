namespace VelkoEngine;

/// <summary>A data asset whose whole content is one record.</summary>
public class SerializableWrapper<T>
{
    public T _data = default!;

    public T _pData => _data;
}
