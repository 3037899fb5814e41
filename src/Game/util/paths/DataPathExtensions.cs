namespace VelkoEngine;

/// <summary>Walks a data path through plain objects. A step that leads nowhere gives null or writes nothing.</summary>
public static class DataPathExtensions
{
    public static string GetLastElement(this IDataPathReadOnly dataPath) => dataPath._pElements[^1];

    public static int? GetLastIndex(this IDataPathReadOnly dataPath) => dataPath._pIndices[^1];

    public static Type? GetType(this IDataPathReadOnly dataPath, Type? rootType)
    {
        var type = rootType;
        for (var i = 0; type is not null && i < dataPath._pElements.Count; i++)
        {
            type = dataPath._pIndices[i].HasValue
                ? type.GetArrayOrListElementType()
                : Extensions.GetFieldOrPropertyType(type, dataPath._pElements[i]);
        }

        return type;
    }

    public static object? GetValue(this IDataPathReadOnly dataPath, object? rootObject)
    {
        var value = rootObject;
        for (var i = 0; value is not null && i < dataPath._pElements.Count; i++)
        {
            value = dataPath._pIndices[i] is { } index
                ? Extensions.GetArrayOrListElement(value, index)
                : Extensions.GetFieldOrProperty(value, dataPath._pElements[i]);
        }

        return value;
    }

    public static void SetValue(this IDataPathReadOnly dataPath, object? rootObject, object? newValue)
    {
        var parentPath = DataPath.GetParent(dataPath);
        if (parentPath.GetValue(rootObject) is not { } parent)
        {
            return;
        }

        if (dataPath.GetLastIndex() is { } index)
        {
            Extensions.SetArrayOrListElement(parent, index, newValue);
        }
        else
        {
            Extensions.SetFieldOrProperty(parent, dataPath.GetLastElement(), newValue);
        }

        // What was changed is only a copy when the parent is a struct, so it has to be put back.
        if (parent.GetType().IsValueType && !parentPath._pIsEmpty)
        {
            parentPath.SetValue(rootObject, parent);
        }
    }
}
