/*
 * Breaks shaped glyphs into lines, shrinks the font until they fit, evens out centred lines and
 * gives each glyph its place. Arrange runs these steps and must come before LinkAt, which reads
 * the shaping, size and glyphs it left behind. BreakLines may run many times for one text and
 * rebuilds the lines, Size and the split-word flag each time; the shaping is in ems and is reused
 * at any size.
 */
namespace Driftdeck.Engine.UI;

/// <summary>A text broken into lines and placed in a box, y down from its top left. Kept until it changes.</summary>
internal sealed class TextLayout
{
    private const float LatinLineHeight = 1.2f;
    private const float TallLineHeight = 1.4f;
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.01f;

    /// <summary>From the middle of a line down to its baseline, in ems: half the height of a capital.</summary>
    private const float BaselineDrop = 0.35f;

    private readonly List<Line> _lines = [];
    /// <summary>
    /// The language belongs to the key because the fonts chosen in shaping depend on it, so the
    /// same words may need new glyphs.
    /// </summary>
    private (string Text, TextFormat Format, string Language) _arranged;
    private ShapedText _shaped = null!;
    /// <summary>
    /// Set when a line had to end where no good or tolerable break was found. Fits then fails,
    /// which makes Arrange shrink the text and Balance turn down the width.
    /// </summary>
    private bool _splitsAWord;

    public List<PlacedGlyph> Glyphs { get; } = [];

    /// <summary>The size the text is set in, after any shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public bool Overflows { get; private set; }

    public int LineCount => _lines.Count;

    private float LineHeight => FontSize * (_shaped.HasTallScript ? TallLineHeight : LatinLineHeight);

    public TextLayout Arrange(string text, in TextFormat format)
    {
        if (_arranged == (text, format, Fonts.Language))
        {
            return this;
        }

        _arranged = (text, format, Fonts.Language);
        _shaped = ShapedText.Of(text, format.HasTags, format.IsMonospaced);
        FontSize = format.FontSize;
        BreakLines(format);
        // Shrinks by a twentieth at a time and stops exactly at the minimum: from 20 with a
        // minimum of 18 the sizes are 19, 18.05 and 18.
        while (format.MinFontSize > 0 && FontSize > format.MinFontSize && !Fits(format.Box))
        {
            FontSize = Math.Max(format.MinFontSize, FontSize * ShrinkStep);
            BreakLines(format);
        }

        Overflows = !Fits(format.Box);
        if (format.Alignment.FromTopLeft().X == 0.5f)
        {
            Balance(format);
        }

        PlaceGlyphs(format);
        return this;
    }

    public string? LinkAt(Vector2 point)
    {
        foreach (var glyph in Glyphs)
        {
            var offset = point - glyph.Origin;
            // An origin lies on the baseline, so adding the drop measures from the middle of the
            // line. Half a line height either way leaves no gap between lines.
            var isOver = offset.X >= 0 && offset.X <= glyph.Shape.Advance * FontSize
                && Math.Abs(offset.Y + BaselineDrop * FontSize) <= LineHeight / 2;
            if (isOver && _shaped.Source.StyleAt(glyph.Shape.Character).Link is { } link)
            {
                return link;
            }
        }

        return null;
    }

    // The room between lines may hang outside the box.
    private bool Fits(Vector2 box) =>
        !_splitsAWord && Size.X <= box.X + Tolerance && Size.Y - (LineHeight - FontSize) <= box.Y + Tolerance;

    /// <summary>Narrows centred text as far as it goes without another line, so that no word is left alone.</summary>
    private void Balance(in TextFormat format)
    {
        const int Halvings = 5;
        var lineCount = _lines.Count;

        // Thai is left alone: a narrower line would trade its spaces for breaks inside words.
        if (lineCount < 2 || _splitsAWord || !format.Wraps || _shaped.HasThai)
        {
            return;
        }

        // Searches by halving: wideEnough is known to keep the line count, tooNarrow is taken not
        // to. For text 180 wide in a box of 200 the range 90 to 200 shrinks to about 3.4.
        var (tooNarrow, wideEnough) = (Size.X / 2, format.Box.X);
        for (var i = 0; i < Halvings; i++)
        {
            var width = (tooNarrow + wideEnough) / 2;
            BreakLines(format with { Box = format.Box.WithX(width) });
            var isAsGood = _lines.Count == lineCount && !_splitsAWord;
            (tooNarrow, wideEnough) = isAsGood ? (tooNarrow, width) : (width, wideEnough);
        }

        // The last width tried may have failed, so the lines are broken again at the one known to
        // work. Only this copy of the format is narrower; PlaceGlyphs still centres in the full
        // box.
        BreakLines(format with { Box = format.Box.WithX(wideEnough) });
    }

    private void BreakLines(in TextFormat format)
    {
        _lines.Clear();
        _splitsAWord = false;
        // Advances are in ems, so the box width is too: 240 at size 20 gives about 12. Without
        // wrapping only a newline ends a line.
        var limit = format.Wraps ? (format.Box.X + Tolerance) / FontSize : float.PositiveInfinity;
        var widest = 0f;
        for (var start = 0; start < _shaped.Glyphs.Count;)
        {
            var end = FindLineEnd(start, limit);
            var line = Trim(start, end);
            _lines.Add(line);
            widest = Math.Max(widest, line.Width);
            start = end;
        }

        Size = new Vector2(widest * FontSize, _lines.Count * LineHeight);
    }

    /// <summary>
    /// Returns the index after the line's last glyph, always beyond start, or BreakLines would loop
    /// forever. In the three candidates 0 means none, as a break can only come after start.
    /// </summary>
    private int FindLineEnd(int start, float limit)
    {
        var glyphs = _shaped.Glyphs;
        var (good, tolerable, forced) = (0, 0, 0);
        var (width, widthAtGood) = (0f, 0f);
        for (var i = start; i < glyphs.Count; i++)
        {
            if (CharacterOf(i) == '\n')
            {
                return i + 1;
            }

            // Glyphs made from the same character are never parted.
            if (i > start && glyphs[i].Character != glyphs[i - 1].Character)
            {
                forced = i;
                var quality = LineBreaks.Before(_shaped.Source.Plain, glyphs[i].Character);
                tolerable = quality == BreakQuality.Tolerable ? i : tolerable;
                (good, widthAtGood) = quality == BreakQuality.Good ? (i, width) : (good, widthAtGood);
            }

            width += glyphs[i].Advance;
            // Spaces may hang past the limit, since Trim drops them. A first character wider than
            // the limit still gets its line.
            if (width > limit && CharacterOf(i) != ' ' && forced > 0)
            {
                // A good break that leaves the line a third full or less gives way to a later
                // tolerable one. At a limit of 12, a good break at 3 loses to a tolerable one at
                // 10, but one at 5 wins.
                var best = widthAtGood > limit / 3 ? good : Math.Max(good, tolerable);
                _splitsAWord |= best == 0;
                return best > 0 ? best : forced;
            }
        }

        return glyphs.Count;
    }

    private Line Trim(int start, int end)
    {
        while (end > start && CharacterOf(end - 1) is ' ' or '\n')
        {
            end--;
        }

        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += _shaped.Glyphs[i].Advance;
        }

        return new Line(start, end, width);
    }

    private void PlaceGlyphs(in TextFormat format)
    {
        Glyphs.Clear();
        var alignment = format.Alignment.FromTopLeft();
        // Two Latin lines at size 20 are 48 high; in the middle of a box of 100 the first baseline
        // is 26 + 12 + 7 = 45, the next 69.
        var baseline = (format.Box.Y - Size.Y) * alignment.Y + LineHeight / 2 + BaselineDrop * FontSize;
        foreach (var line in _lines)
        {
            var pen = new Vector2((format.Box.X - line.Width * FontSize) * alignment.X, baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = _shaped.Glyphs[i];
                var color = _shaped.Source.StyleAt(glyph.Character).Color;
                Glyphs.Add(new PlacedGlyph(glyph, pen + glyph.Offset * FontSize, color));
                pen.X += glyph.Advance * FontSize;
            }

            baseline += LineHeight;
        }
    }

    private char CharacterOf(int glyph) => _shaped.Source.Plain[_shaped.Glyphs[glyph].Character];

    /// <summary>
    /// A range of glyphs, not characters, with End excluded and Width in ems.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width);
}

/// <summary>A glyph at its place in a box, with the colour a tag gave it.</summary>
internal readonly record struct PlacedGlyph(ShapedGlyph Shape, Vector2 Origin, Color? Color);
