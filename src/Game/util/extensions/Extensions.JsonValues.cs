/*
 * Reads typed values out of JSON nodes, strictly by default and more loosely where a caller's flag
 * allows it. GetKind sorts a node into a kind, and the readers decide by that kind what they
 * accept. Some take a key and fall back to a default; those ending in Value read the node itself
 * and return whether it would do; those ending in ChildValue look up a key and pass the child on
 * to them. The integer readers share TryGetInteger.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Driftdeck.Util;

public static partial class Extensions
{
    /// <summary>
    /// The narrowest kind wins, so the order of the cases matters: 5 is Int, 3000000000 is Long,
    /// and a whole number beyond long becomes Double. A missing node and a JSON null are both None.
    /// </summary>
    public static JsonKind GetKind(this JsonNode? data) => data?.GetValueKind() switch
    {
        JsonValueKind.Object => JsonKind.Object,
        JsonValueKind.Array => JsonKind.Array,
        JsonValueKind.String => JsonKind.String,
        JsonValueKind.True or JsonValueKind.False => JsonKind.Boolean,
        JsonValueKind.Number when data.AsValue().TryGetValue(out int _) => JsonKind.Int,
        JsonValueKind.Number when data.AsValue().TryGetValue(out long _) => JsonKind.Long,
        JsonValueKind.Number => JsonKind.Double,
        _ => JsonKind.None,
    };

    /// <summary>
    /// Null data gives the default, but an array or a plain value throws, because TryGet indexes
    /// it; TryGetStringChildValue returns false there instead.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? TryGetString(this JsonNode? data, string key, string? defaultValue = null) =>
        data.TryGet(key, JsonKind.String)?.ToString() ?? defaultValue;

    /// <summary>Only a whole number that fits counts; 1.0 gives the default.</summary>
    public static int TryGetInt(this JsonNode? data, string key, int defaultValue = 0) =>
        (int?)data.TryGet(key, JsonKind.Int) ?? defaultValue;

    /// <summary>Only a number with a fraction or an exponent counts; 1 gives the default.</summary>
    public static double TryGetDouble(this JsonNode? data, string key, double defaultValue = 0) =>
        data.TryGet(key, JsonKind.Double).TryGetDoubleValue(out var value) ? value : defaultValue;

    public static bool TryGetBool(this JsonNode? data, string key, bool defaultValue = false) =>
        (bool?)data.TryGet(key, JsonKind.Boolean) ?? defaultValue;

    /// <summary>
    /// A null node fails even with allowNonString. With that flag true becomes "True", as .NET
    /// writes it, while numbers, arrays and objects give their JSON text.
    /// </summary>
    public static bool TryGetStringValue(
        this JsonNode? data, [NotNullWhen(true)] out string? result, bool allowNonString = false)
    {
        result = data.GetKind() switch
        {
            JsonKind.String => data!.ToString(),
            JsonKind.Boolean when allowNonString => ((bool)data!).ToString(),
            _ => allowNonString ? data?.ToJsonString() : null,
        };
        return result is not null;
    }

    public static bool TryGetBoolValue(
        this JsonNode? data, out bool result, bool allowString = false, bool allowInt = false)
    {
        var kind = data.GetKind();
        if (kind == JsonKind.Boolean || (kind == JsonKind.String && allowString))
        {
            // A string that is not a boolean falls through, so that "1" can still pass as a number
            // when allowString and allowInt are both set.
            if (bool.TryParse(data!.ToString(), out result))
            {
                return true;
            }
        }

        // Returning true says only that a value was read: 0 returns true with a result of false.
        // 1.0 is refused, as allowDouble is left off.
        var isNumber = data.TryGetLongValue(out var number, allowString: allowString) && allowInt;
        result = isNumber && number != 0;
        return isNumber;
    }

    public static bool TryGetIntValue(
        this JsonNode? data, out int result,
        bool allowDouble = false, bool allowString = false, bool allowBool = false) =>
        TryGetInteger(data, out result, allowDouble, allowString, allowBool);

    public static bool TryGetLongValue(
        this JsonNode? data, out long result,
        bool allowDouble = false, bool allowString = false, bool allowBool = false) =>
        TryGetInteger(data, out result, allowDouble, allowString, allowBool);

    /// <summary>A negative whole number gives its bit pattern, which is how large values are written.</summary>
    public static bool TryGetULongValue(
        this JsonNode? data, out ulong result,
        bool allowDouble = false, bool allowString = false, bool allowBool = false)
    {
        // Without the flags this takes only whole numbers that fit a long, so -1 gives
        // 18446744073709551615. The string "-1" goes on to TryGetInteger, which refuses it.
        if (data.TryGetLongValue(out var signed))
        {
            result = unchecked((ulong)signed);
            return true;
        }

        // Numbers above long.MaxValue arrive here with the kind Double, so they need allowDouble
        // and pass through a double, which can round them.
        return TryGetInteger(data, out result, allowDouble, allowString, allowBool);
    }

    public static bool TryGetFloatValue(this JsonNode? data, out float result, bool allowString = false)
    {
        // The comparison also refuses NaN and infinity, which a string can hold; a cast alone
        // would turn 1e39 into infinity.
        var fits = data.TryGetDoubleValue(out var value, allowString) && Math.Abs(value) <= float.MaxValue;
        result = fits ? (float)value : 0;
        return fits;
    }

    public static bool TryGetDoubleValue(this JsonNode? data, out double result, bool allowString = false)
    {
        result = 0;
        var kind = data.GetKind();
        // JSON writes decimals with a point, so the parse must not follow the user's culture.
        return (kind is JsonKind.Int or JsonKind.Long or JsonKind.Double || (kind == JsonKind.String && allowString))
            && double.TryParse(data!.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out result);
    }

    /// <summary>
    /// ChildOf gives null for a missing key and for a parent that is not an object, so both end as
    /// false, here and in the methods for the other types.
    /// </summary>
    public static bool TryGetStringChildValue(
        this JsonNode? parentData, string childKey, [NotNullWhen(true)] out string? result,
        bool allowNonString = false) =>
        ChildOf(parentData, childKey).TryGetStringValue(out result, allowNonString);

    public static bool TryGetBoolChildValue(
        this JsonNode? parentData, string childKey, out bool result, bool allowString = false, bool allowInt = false) =>
        ChildOf(parentData, childKey).TryGetBoolValue(out result, allowString, allowInt);

    public static bool TryGetIntChildValue(
        this JsonNode? parentData, string childKey, out int result,
        bool allowDouble = false, bool allowString = false, bool allowBool = false) =>
        ChildOf(parentData, childKey).TryGetIntValue(out result, allowDouble, allowString, allowBool);

    public static bool TryGetLongChildValue(
        this JsonNode? parentData, string childKey, out long result,
        bool allowDouble = false, bool allowString = false, bool allowBool = false) =>
        ChildOf(parentData, childKey).TryGetLongValue(out result, allowDouble, allowString, allowBool);

    public static bool TryGetULongChildValue(
        this JsonNode? parentData, string childKey, out ulong result,
        bool allowDouble = false, bool allowString = false, bool allowBool = false) =>
        ChildOf(parentData, childKey).TryGetULongValue(out result, allowDouble, allowString, allowBool);

    public static bool TryGetFloatChildValue(
        this JsonNode? parentData, string childKey, out float result, bool allowString = false) =>
        ChildOf(parentData, childKey).TryGetFloatValue(out result, allowString);

    public static bool TryGetDoubleChildValue(
        this JsonNode? parentData, string childKey, out double result, bool allowString = false) =>
        ChildOf(parentData, childKey).TryGetDoubleValue(out result, allowString);

    private static bool TryGetInteger<T>(
        JsonNode? data, out T result, bool allowDouble, bool allowString, bool allowBool)
        where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        result = T.Zero;
        switch (data.GetKind())
        {
            case JsonKind.Int or JsonKind.Long:
            case JsonKind.String when allowString:
                // Too large a value fails instead of wrapping, as 3000000000 does for an int, and
                // leaves 0. "2.5" fails too, since NumberStyles.Integer allows no point.
                return T.TryParse(data!.ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out result);
            case JsonKind.Double when allowDouble && data.TryGetDoubleValue(out var value):
                // For long and ulong the upper bound rounds up to a power of two, one more than T
                // holds, so a value equal to it passes and CreateSaturating brings it down to
                // T.MaxValue. Fractions are cut toward zero: 2.9 gives 2.
                var fits = value >= double.CreateChecked(T.MinValue) && value <= double.CreateChecked(T.MaxValue);
                result = fits ? T.CreateSaturating(value) : T.Zero;
                return fits;
            case JsonKind.Boolean when allowBool:
                result = (bool)data! ? T.One : T.Zero;
                return true;
            default:
                return false;
        }
    }
}
