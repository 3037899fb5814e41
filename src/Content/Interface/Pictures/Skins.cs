using static Driftdeck.Content.Interface.Contour;
using static Driftdeck.Content.Interface.Palette;

namespace Driftdeck.Content.Interface;

/// <summary>What widgets are made of, in reference pixels. Most stretch; the white ones take a tint.</summary>
public static class Skins
{
    /// <summary>The width of the outline round panels and buttons.</summary>
    public const float Rim = 7;

    /// <summary>The room round a panel, card or bubble that its shadow needs.</summary>
    public const float ShadowRoom = 30;

    /// <summary>How far a ribbon's tails reach beyond its band on each side.</summary>
    public const float RibbonTail = 70;

    public static Sprite Panel { get; } = Plate(nameof(Panel), corner: 56, lip: 16, Cream);
    public static Sprite Card { get; } = Plate(nameof(Card), corner: 36, lip: 12, White);
    public static Sprite Bubble { get; } = Plate(nameof(Bubble), corner: 40, lip: 8, White);

    /// <summary>Overlaps the lower rim of a <see cref="Bubble"/>.</summary>
    public static Sprite BubbleTail { get; } = Sketch.Picture(nameof(BubbleTail), 72, 60, DrawBubbleTail);

    /// <summary>A jagged bubble for a scream.</summary>
    public static Sprite Burst { get; } = Sketch.Picture(nameof(Burst), 300, 300, s =>
        Pen(s).Solid(Contour.Star(150, 150, 136, 104, 12).Grown(3), White));

    /// <summary>A hollow in a panel, behind a list or a picture.</summary>
    public static Sprite Well { get; } = Sketch.Picture(nameof(Well), 80, 80, DrawWell, new Insets(36));

    /// <summary>White, with the corners of a button. Less than 72 tall, its ends are half circles.</summary>
    public static Sprite Rounded { get; } = RoundedBy(nameof(Rounded), 36);

    /// <summary>Lies evenly inside <see cref="Rounded"/>, a rim's width away.</summary>
    public static Sprite RoundedInside { get; } = RoundedBy(nameof(RoundedInside), 36 - Rim);

    /// <summary>White, with half circles for ends.</summary>
    public static Sprite Pill { get; } = RoundedBy(nameof(Pill), 128);

    public static Sprite Circle { get; } = Sketch.Icon(nameof(Circle), s => s.Fill(Disc(50, 50, 49.5f), White));

    /// <summary>The shine on the upper part of a button's face.</summary>
    public static Sprite Gloss { get; } = Sketch.Picture(nameof(Gloss), 100, 64, DrawGloss, new Insets(48, 48, 30, 30));

    public static Sprite Knob { get; } = Sketch.Picture(nameof(Knob), 100, 100, DrawKnob);

    /// <summary>The chosen row of a list.</summary>
    public static Sprite ActiveRow { get; } = Row(nameof(ActiveRow), Color.Hex("#A9E86F"));

    public static Sprite InactiveRow { get; } = Row(nameof(InactiveRow), White);

    /// <summary>White; tint it.</summary>
    public static Sprite Ribbon { get; } = Sketch.Picture(nameof(Ribbon), 280, 160, DrawRibbon, new Insets(130, 0));

    public static Sprite Rays { get; } = Sketch.Icon(nameof(Rays), s =>
        s.Radiance(((Contour)"M50 50L43 0H57Z").Around(12), White));

    public static Sprite Glow { get; } = Sketch.Icon(nameof(Glow), s => s.Radiance(Disc(50, 50, 50), White));

    public static Sprite Sparkle { get; } = Sketch.Icon(nameof(Sparkle), s =>
        s.Fill("M50 2Q55 45 98 50Q55 55 50 98Q45 55 2 50Q45 45 50 2Z", White));

    public static Sprite EnterKey { get; } = Sketch.Icon(nameof(EnterKey), s =>
    {
        s.Solid(Box(8, 12, 84, 76, 16), Cream);
        s.Fill(Stroke("M70 32V54H34", 9) + Stroke("M44 41L30 54L44 67", 9), Ink);
    });

    public static Sprite Halo { get; } = Sketch.Icon(nameof(Halo), s => s.Fill(Ring(50, 50, 49, 41), White));

    public static Sprite StickBase { get; } = Sketch.Picture(nameof(StickBase), 320, 320, DrawStickBase);

    private static Color PaperShade => Color.Hex("#E9E2D6");

    /// <summary>The drawing hand for surfaces, whose outline is heavier than an icon's.</summary>
    private static Sketch Pen(Sketch s)
    {
        s.InkWidth = Rim;
        return s;
    }

    private static Sprite RoundedBy(string name, float corner)
    {
        var side = 2 * corner + 4;
        return Sketch.Picture(name, side, side, s => s.Fill(Box(0, 0, side, side, corner), White), new Insets(corner));
    }

    private static Sprite Plate(string name, float corner, float lip, Color color)
    {
        var border = ShadowRoom + corner + lip;
        var side = 2 * border + 8;
        var size = side - 2 * ShadowRoom;
        return Sketch.Picture(name, side, side, Draw, new Insets(border));

        void Draw(Sketch s)
        {
            var inside = Box(ShadowRoom + Rim, ShadowRoom + Rim, size - 2 * Rim, size - 2 * Rim, corner - Rim);
            s.Shadow(Box(ShadowRoom, ShadowRoom + 9, size, size, corner), blur: 7);
            Pen(s).Flat(inside, color == White ? PaperShade : Sand);
            s.Within(inside, () => s.Within(inside.Moved(0, -lip), () =>
            {
                s.Fill(inside, White);
                s.Fill(inside.Moved(0, 6), color);
            }));
        }
    }

    private static Sprite Row(string name, Color color) => Sketch.Picture(name, 84, 84, s =>
    {
        var face = Box(5, 5, 74, 74, 25);
        s.Fill(Box(0, 0, 84, 84, 30), Ink);
        s.Fill(face, color * Sand);
        s.Within(face, () => s.Fill(face.Moved(0, -9), color));
    }, new Insets(40));

    private static void DrawBubbleTail(Sketch s)
    {
        s.Within(Box(0, 15, 72, 45, 0), () => Pen(s).Flat("M12 14L36 48L60 14Z", White));
        s.Fill("M12 7H60V14L36 48L12 14Z", PaperShade);
        s.Fill("M15 2H57V6L36 36L15 6Z", White);
    }

    private static void DrawWell(Sketch s)
    {
        var hollow = Box(0, 0, 80, 80, 30);
        s.Fill(hollow, Color.Hex("#D9BF8F"));
        s.Within(hollow, () => s.Fill(hollow.Moved(0, 6), Sand));
    }

    private static void DrawGloss(Sketch s)
    {
        s.Gradient(Box(0, 0, 100, 64, 24), White.WithAlpha(0.42f), White.WithAlpha(0.16f), White.WithAlpha(0.08f));
        s.Fill(Oval(19, 14, 9, 5).Turned(-32, 19, 14), White.WithAlpha(0.8f));
    }

    private static void DrawKnob(Sketch s)
    {
        s.Shadow(Disc(50, 54, 41), blur: 2);
        s.InkWidth = 5.5f;
        s.Solid(Disc(50, 48, 38), Cream);
        s.Line(Disc(50, 47, 21), Sand, 4);
    }

    private static void DrawRibbon(Sketch s)
    {
        Contour tail = "M100 44H9L36 97L9 150H100Z";
        Pen(s).Flat(tail.Paired(140), new Color(0.78f, 0.78f, 0.78f));
        s.Flat(((Contour)"M78 120L102 150V120Z").Paired(140), new Color(0.5f, 0.5f, 0.5f), 0.7f);
        var band = Box(RibbonTail + Rim, 8, 280 - 2 * (RibbonTail + Rim), 116, 16);
        s.Flat(band, new Color(0.8f, 0.8f, 0.8f));
        s.Within(band, () => s.Gradient(band.Moved(0, -12), White, White, new Color(0.9f, 0.9f, 0.9f)));
    }

    private static void DrawStickBase(Sketch s)
    {
        s.Fill(Disc(160, 160, 152), Dim.WithAlpha(0.2f));
        s.Line(Disc(160, 160, 152), White.WithAlpha(0.75f), 9);
        s.Fill(((Contour)"M160 30L177 50H143Z").Grown(4).Around(4, 160, 160), White.WithAlpha(0.75f));
    }
}
