/*
 * Checks line breaking, font choice, shrinking and tags by reading a label's laid-out glyphs and
 * size. Labels come from AddLabel, with widths and font sizes in reference pixels.
 */
namespace Driftdeck.Engine.Tests;

public class TextTests
{
    [Theory]
    [InlineData("Expand the raft and save the survivors", "Expandthe|raftandsave|thesurvivors", 290)]
    [InlineData("Walk over the wood to it", "Walkoverthe|woodtoit", 460)]
    [InlineData("One\n\nTwo", "One|Two", 900)]
    [InlineData("扩建方舟。营救幸存者", "扩建方|舟。营救|幸存者", 165)]
    [InlineData("ขยายแพและเรือ", "ขยายแพ|และเรือ", 170)]
    public void LinesBreakOnlyWhereTheScriptAllows(string text, string lines, float width) => Sandbox.Run(() =>
    {
        var glyphs = AddLabel(text, width, 500).Layout.Glyphs;

        // Glyphs without advance, such as combining marks, are left out. The rest are grouped by
        // baseline, and the first of each line gives the index in the text where that line starts.
        var starts = glyphs.Where(glyph => glyph.Shape.Advance > 0).GroupBy(glyph => glyph.Origin.Y)
            .Select(line => line.First().Shape.Character).Skip(1);
        // Bars go in from the last to the first, so the earlier indices stay right. An empty line
        // has no glyphs and adds no bar.
        var broken = starts.Reverse().Aggregate(text, (sofar, start) => sofar.Insert(start, "|"));
        Assert.Equal(lines, broken.Replace(" ", "").Replace("\n", ""));
    });

    [Fact]
    public void EveryLanguageFindsItsGlyphsAndHanTakesTheReadersForms() => Sandbox.Run(() =>
    {
        var label = AddLabel("Aİßệ ผู้ क्षि 한글 直", 2000, 100);
        // Glyph 0 is the one a font shows for a character it lacks.
        Assert.DoesNotContain(label.Layout.Glyphs, glyph => glyph.Shape.Id == 0);

        label.Text = "直";
        var chinese = label.Layout.Glyphs[0].Shape.Font.Family;
        // The same label must be laid out again after the change, without its text being set.
        Fonts.Language = "ja";
        Assert.NotEqual(chinese, label.Layout.Glyphs[0].Shape.Font.Family);
    });

    [Fact]
    public void ShrinkingComesBeforeSplittingAWord() => Sandbox.Run(() =>
    {
        var label = AddLabel("Hubschrauberlandefläche", 300, 400);
        label.MinFontSize = 10;

        Assert.Equal(1, label.Layout.LineCount);
        // The lower bound shows that the text shrinks only about as far as it must.
        Assert.InRange(label.TextSize.X, 270, 300.1f);
    });

    [Fact]
    public void TagsAreHiddenAndLinksAreFoundUnderTheFinger() => Sandbox.Run(() =>
    {
        var label = AddLabel("<link=\"terms\"><color=#FF0000>1 < 2</color></link> plain", 600, 100);
        Frames.Step();
        // Half the text's width in pixels less 4, so the two points lie just inside its ends: the
        // link on the left, plain text on the right.
        var offset = new Vector2(label.TextSize.X / 2 * 0.5f - 4, 0);

        Assert.Equal(["1 < 2 plain"], UIQuery.VisibleTexts());
        Assert.Equal("terms", label.LinkAt(Build.Middle - offset));
        Assert.Null(label.LinkAt(Build.Middle + offset));
    });

    private static Label AddLabel(string text, float width, float height) =>
        Build.Screen().Box("Label", width, height).Add(new Label { Text = text, FontSize = 40 });
}
