namespace VelkoEngine;

/// <summary>Reads enumeration values from text. Letter case counts.</summary>
public static class EnumUtils
{
    /// <summary>Accepts a name, several joined by commas, or any number that fits.</summary>
    public static bool ToEnum<EnumType>(object? input, out EnumType enumerator)
        where EnumType : struct, Enum =>
        Enum.TryParse(input?.ToString(), out enumerator);

    /// <summary>Accepts only the exact name of a member.</summary>
    public static bool EnumHasValue<EnumType>(object? input)
        where EnumType : struct, Enum =>
        input?.ToString() is { } name && Enum.IsDefined(typeof(EnumType), name);
}
