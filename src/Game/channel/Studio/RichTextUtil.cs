/*
 * Builds size and colour tags around a string by interpolation; the combined form puts the size
 * tag inside the colour tag.
 */
namespace Driftdeck.Channel;

/// <summary>Wraps text in rich-text tags.</summary>
public static class RichTextUtil
{
    public static string RichText_IncreaseSize(int _size, string _str) => $"<size=+{_size}> {_str}</size>";

    public static string RichText_DecreaseSize(int _size, string _str) => $"<size=-{_size}> {_str}</size>";

    public static string RichText_Color(Color _color, string _str) =>
        $"<color=#{Level(_color.R):X2}{Level(_color.G):X2}{Level(_color.B):X2}>{_str}</color>";

    public static string RichText_IncreaseSize_Color(int _size, Color _color, string _str) =>
        RichText_Color(_color, RichText_IncreaseSize(_size, _str));

    /// <summary>
    /// Clamping comes first: 1.5 becomes 1, then 255, printed as FF, whereas a larger number would
    /// overrun its two digits.
    /// </summary>
    private static int Level(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * byte.MaxValue);
}
