using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace VelkoEngine;

/// <summary>Marks a text field whose allowed values come from a named static method.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StringSetAttribute : Attribute
{
    public const string LOG_TAG = "[StringSetAttribute] ";

    private readonly MethodInfo _getStringSetMethodInfo;

    public StringSetAttribute(Type getStringSetMethodClass, string getStringSetMethodName)
    {
        var method = getStringSetMethodClass.GetMethod(getStringSetMethodName, Type.EmptyTypes);
        _getStringSetMethodInfo = IsValidGetStringSetMethod(method)
            ? method
            : throw new ArgumentException(
                $"{LOG_TAG}Invalid getStringSetMethod '{getStringSetMethodName}' "
                + $"in type '{getStringSetMethodClass.Name}'");
    }

    public string[]? _pStringSet => (string[]?)_getStringSetMethodInfo.Invoke(null, null);

    public static bool IsValidGetStringSetMethod([NotNullWhen(true)] MethodInfo? method) =>
        method is { IsStatic: true } && method.GetParameters().Length == 0 && method.ReturnType == typeof(string[]);
}
