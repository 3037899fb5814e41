namespace VelkoEngine;

/// <summary>What a node of untyped values holds.</summary>
public enum EAnyValueType
{
    NULL,
    SIMPLE,
    ARRAY,
    OBJECT,
}

/// <summary>Shorthands for testing a node's kind.</summary>
public static class AnyValueExtensions
{
    public static bool IsSimple(this EAnyValueType type) => type == EAnyValueType.SIMPLE;

    public static bool IsArray(this EAnyValueType type) => type == EAnyValueType.ARRAY;

    public static bool IsObject(this EAnyValueType type) => type == EAnyValueType.OBJECT;
}
