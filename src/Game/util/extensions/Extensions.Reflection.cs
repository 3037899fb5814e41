using System.Reflection;

namespace Driftdeck.Util;

public static partial class Extensions
{
    private const BindingFlags INSTANCE_MEMBERS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Whether <paramref name="type"/> is among the base types. A type is not its own base.</summary>
    public static bool Is(this Type target, Type? type) => type is null || target.IsSubclassOf(type);

    public static bool IsArrayOrList(this Type targetType) => typeof(IList).IsAssignableFrom(targetType);

    public static bool IsArrayOrList(object target) => target is IList;

    public static int GetArrayOrListSize(Type targetType, object target) => AsList(targetType, target)?.Count ?? 0;

    public static int GetArrayOrListSize(object target) => GetArrayOrListSize(target.GetType(), target);

    public static object? GetArrayOrListElement(Type targetType, object target, int index) =>
        AsList(targetType, target)?[index];

    public static object? GetArrayOrListElement(object target, int index) =>
        GetArrayOrListElement(target.GetType(), target, index);

    public static void SetArrayOrListElement(Type targetType, object target, int index, object? value) =>
        AsList(targetType, target)?[index] = value;

    public static void SetArrayOrListElement(object target, int index, object? value) =>
        SetArrayOrListElement(target.GetType(), target, index, value);

    public static Type? GetArrayOrListElementType(this Type arrayListType) =>
        arrayListType.IsArrayOrList()
            ? arrayListType.GetElementType() ?? arrayListType.GetGenericArguments().FirstOrDefault()
            : null;

    /// <summary>The most basic class that declares the name wins, private or not.</summary>
    public static FieldInfo? GetFieldInfo(
        this Type classType, string fieldName, BindingFlags bindingFlags = INSTANCE_MEMBERS) =>
        classType.BaseType?.GetFieldInfo(fieldName, bindingFlags)
        ?? classType.GetField(fieldName, bindingFlags | BindingFlags.DeclaredOnly);

    /// <summary>The most basic class that declares the name wins, private or not.</summary>
    public static PropertyInfo? GetPropertyInfo(
        this Type classType, string propertyName, BindingFlags bindingFlags = INSTANCE_MEMBERS) =>
        classType.BaseType?.GetPropertyInfo(propertyName, bindingFlags)
        ?? classType.GetProperty(propertyName, bindingFlags | BindingFlags.DeclaredOnly);

    public static bool HasFieldOrProperty(
        Type targetType, string name, Predicate<FieldInfo>? isMatchField, Predicate<PropertyInfo>? isMatchProperty) =>
        (targetType.GetFieldInfo(name) is { } field && isMatchField?.Invoke(field) != false)
        || (targetType.GetPropertyInfo(name) is { } property && isMatchProperty?.Invoke(property) != false);

    public static bool HasFieldOrProperty(
        object target, string name, Predicate<FieldInfo>? isMatchField, Predicate<PropertyInfo>? isMatchProperty) =>
        HasFieldOrProperty(target.GetType(), name, isMatchField, isMatchProperty);

    public static bool HasFieldOrProperty(Type targetType, string name, Type? type = null) =>
        HasFieldOrProperty(
            targetType,
            name,
            field => type is null || field.FieldType == type,
            property => type is null || property.PropertyType == type);

    public static bool HasFieldOrProperty(object target, string name, Type? type = null) =>
        HasFieldOrProperty(target.GetType(), name, type);

    public static Type? GetFieldOrPropertyType(Type targetType, string name, bool logErrorIfNotFound = false) =>
        FindMember(targetType, name, logErrorIfNotFound)?.Type;

    public static Type? GetFieldOrPropertyType(object target, string name, bool logErrorIfNotFound = false) =>
        GetFieldOrPropertyType(target.GetType(), name, logErrorIfNotFound);

    public static object? GetFieldOrProperty(object target, string name, bool logErrorIfNotFound = false) =>
        FindMember(target.GetType(), name, logErrorIfNotFound)?.Get(target);

    public static void SetFieldOrProperty(object target, string name, object? value, bool logErrorIfNotFound = false)
    {
        if (FindMember(target.GetType(), name, logErrorIfNotFound) is { } member)
        {
            SetMember(member.Type, member.Get(target), stored => member.Set(target, stored), value);
        }
    }

    /// <summary>Stores a value in a member. Arrays and lists are copied; a list member keeps its own.</summary>
    public static void SetMember(
        Type memberType, object? memberCurr, Action<object?> setMember, object? value, Action<string>? onError = null)
    {
        if (value is not IList items)
        {
            setMember(value);
        }
        else if (memberType.IsArray)
        {
            var array = Array.CreateInstance(memberType.GetElementType()!, items.Count);
            items.CopyTo(array, 0);
            setMember(array);
        }
        else if (!memberType.IsArrayOrList())
        {
            onError?.Invoke("Member is not array/list!");
        }
        else if (memberCurr is IList list)
        {
            CollectionExtensions.CloneTo(items, list);
        }
        else
        {
            var newList = (IList)Activator.CreateInstance(memberType)!;
            CollectionExtensions.CloneTo(items, newList);
            setMember(newList);
        }
    }

    private static IList? AsList(Type targetType, object target) => targetType.IsArrayOrList() ? (IList)target : null;

    private static Member? FindMember(Type type, string name, bool logErrorIfNotFound)
    {
        if (type.GetFieldInfo(name) is { } field)
        {
            return new Member(field.FieldType, field.GetValue, field.SetValue);
        }

        if (type.GetPropertyInfo(name) is { } property)
        {
            return new Member(property.PropertyType, property.GetValue, property.SetValue);
        }

        if (logErrorIfNotFound)
        {
            Debug.LogError($"{type.Name} has no field or property named '{name}'");
        }

        return null;
    }

    /// <summary>A field or a property, seen alike.</summary>
    private sealed record Member(Type Type, Func<object, object?> Get, Action<object, object?> Set);
}
