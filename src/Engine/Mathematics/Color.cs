/*
 * Holds a colour and converts it from hexadecimal text and to and from hue. Hex wraps TryParse and
 * throws where that returns false. Shaded limits its channels to the range 0 to 1, while the
 * constructor and the product of two colours store what they are given.
 */
using System.Globalization;

namespace Driftdeck.Engine.Mathematics;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>
    /// The leading # may be left out. On failure the colour is all zeros, which is transparent.
    /// </summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            return false;
        }

        // Six digits are moved up to make room for a full alpha, so FF8000 reads as FF8000FF and
        // both lengths share the same shifts.
        bits = digits.Length == 6 ? bits << 8 | 0xFF : bits;
        color = new Color(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => (bits >> shift & 0xFF) / 255f;
    }

    /// <summary>Hue, saturation and value each run from 0 to 1; hue 0 is red.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        // Each channel follows the same curve, started at a different sector of the wheel. Hue
        // 1/12 at full saturation and value puts the positions at 5.5, 3.5 and 1.5, which gives 1,
        // 0.5 and 0: orange.
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int sector)
        {
            var position = Maths.Repeat(sector + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(position, 4 - position)));
        }
    }

    /// <summary>
    /// Alpha is multiplied as well, so tinting with a half-transparent colour halves it.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0 to 1 round the colour wheel; 0 for a grey.</summary>
    public readonly float ToHue()
    {
        var most = MathF.Max(R, MathF.Max(G, B));
        var range = most - MathF.Min(R, MathF.Min(G, B));
        // The strongest channel picks the third of the wheel and the other two the place within
        // it. Magenta gives -1, which wraps round to 5/6. For a grey this divides by zero, which
        // floats allow, and the next line discards the result.
        var sector = most == R ? (G - B) / range : most == G ? 2 + (B - R) / range : 4 + (R - G) / range;
        return range > 0 ? Maths.Repeat(sector / 6, 1) : 0;
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above it; alpha stays.</summary>
    public readonly Color Shaded(float factor) =>
        new(Maths.Clamp01(R * factor), Maths.Clamp01(G * factor), Maths.Clamp01(B * factor), A);
}
