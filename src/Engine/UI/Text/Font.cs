using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using ShapingBuffer = HarfBuzzSharp.Buffer;
using ShapingFont = HarfBuzzSharp.Font;

namespace Driftdeck.Engine.UI;

/// <summary>One typeface: it shapes runs of text and gives the outlines of its glyphs, both in ems.</summary>
internal sealed class Font
{
    private const int Units = 1024;

    private static readonly ShapingBuffer _buffer = new();

    private readonly SKFont _outlines;
    private readonly ShapingFont _shaper;
    private readonly Dictionary<ushort, SKPath> _paths = [];

    public Font(SKTypeface typeface, float extraWeight)
    {
        Family = typeface.FamilyName;
        ExtraWeight = extraWeight;
        _outlines = new SKFont(typeface, Units) { Hinting = SKFontHinting.None };
        if (typeface.OpenStream(out var index) is not { } stream)
        {
            // A system without fonts shows no text, but the game still runs.
            _shaper = new ShapingFont(Face.Empty);
            return;
        }

        using var blob = stream.ToHarfBuzzBlob();
        using var face = new Face(blob, index) { UnitsPerEm = typeface.UnitsPerEm };
        _shaper = new ShapingFont(face);
        _shaper.SetScale(Units, Units);
        _shaper.SetFunctionsOpenType();
    }

    public string Family { get; }

    /// <summary>The width, in ems, of a stroke that thickens every glyph.</summary>
    public float ExtraWeight { get; }

    public bool Covers(Rune character) => _shaper.TryGetNominalGlyph(character.Value, out _);

    /// <summary>Appends the glyphs of one run of <paramref name="text"/>.</summary>
    public void Shape(string text, int start, int length, List<ShapedGlyph> glyphs)
    {
        _buffer.ClearContents();
        _buffer.AddUtf16(text, start, length);
        _buffer.GuessSegmentProperties();
        _shaper.Shape(_buffer);

        var infos = _buffer.GetGlyphInfoSpan();
        var positions = _buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / Units;

            // Thickened letters eat into the gaps between them, and an outline into the spaces too.
            var widening = ExtraWeight * (text[(int)infos[i].Cluster] == ' ' ? 2 : 0.5f);
            var advance = positions[i].XAdvance == 0 ? 0 : (float)positions[i].XAdvance / Units + widening;
            glyphs.Add(new ShapedGlyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, offset, advance));
        }
    }

    /// <summary>The glyph's shape from its origin on the baseline, y down.</summary>
    public SKPath Outline(ushort glyph)
    {
        if (!_paths.TryGetValue(glyph, out var path))
        {
            path = _outlines.GetGlyphPath(glyph) ?? new SKPath();
            path.Transform(SKMatrix.CreateScale(1f / Units, 1f / Units));
            _paths[glyph] = path;
        }

        return path;
    }
}

/// <summary>A glyph, the index of the first character it stands for, and its spacing in ems.</summary>
internal readonly record struct ShapedGlyph(Font Font, ushort Id, int Character, Vector2 Offset, float Advance);
