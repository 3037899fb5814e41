/*
 * Paints the loading picture, the logo and the window icon as sprites, using Sketch for the
 * brushwork and the draw methods of Icons for characters and objects. Each sprite holds a delegate
 * that paints when it is given a canvas. Later strokes cover earlier ones, so the order of calls
 * is the depth of the scene. The loading picture is drawn in its own 1920 units, while whatever
 * goes through Place is drawn in an icon's 100 unit square and scaled.
 */
using static Driftdeck.Content.Interface.Contour;
using static Driftdeck.Content.Interface.Palette;

namespace Driftdeck.Content.Interface;

/// <summary>The pictures that introduce the game.</summary>
public static class Artwork
{
    private const float Side = 1920;
    /// <summary>
    /// The height at which sky and sea meet, measured down from the top. The shores are drawn with
    /// their feet at about this height, in literal numbers that don't follow a change here.
    /// </summary>
    private const float Horizon = 1010;

    private static readonly Color Sky = Color.Hex("#BFE8F5");
    private static readonly Color Sea = Color.Hex("#3FC1D0");

    /// <summary>Square, to cover a window of any shape: all that matters lies in its middle 1080 by 1080.</summary>
    public static Sprite Loading { get; } = Sketch.Picture(nameof(Loading), Side, Side, DrawLoading);

    public static Sprite Logo { get; } = Sketch.Picture(nameof(Logo), 1000, 300, s => DrawLogo(s, 500, 140));

    public static Sprite WindowIcon { get; } = Sketch.Icon(nameof(WindowIcon), DrawWindowIcon);

    /// <summary>
    /// Goes from far to near: two zombies stand behind the raft, the other things in the water in
    /// front of it, and the logo comes last so that nothing hides it.
    /// </summary>
    private static void DrawLoading(Sketch s)
    {
        s.InkWidth = 5;
        DrawSky(s);
        DrawShores(s);
        s.Gradient(Box(0, Horizon, Side, Side - Horizon, 0), Color.Hex("#8BE3E0"), Sea, Color.Hex("#1E93B8"));
        DrawRipples(s);
        Wading(s, 250, 1130, 150, Icons.DrawZombie, 8);
        Wading(s, 1700, 1190, 170, Icons.DrawZombie, -12);
        DrawRaft(s);
        Wading(s, 520, 1400, 200, Icons.DrawZombie, 10);
        Wading(s, 650, 1640, 250, Icons.DrawZombie, 4);
        Wading(s, 1400, 1410, 140, Icons.DrawWood, 12);
        Wading(s, 1290, 1630, 150, Icons.DrawRope, -8);
        Wading(s, 1690, 1410, 130, Icons.DrawMetal, 6);
        DrawLogo(s, Side / 2, 575);
    }

    private static void DrawSky(Sketch s)
    {
        // Reaches 2 below the horizon, under the sea painted later, so that no seam shows between
        // them.
        s.Gradient(Box(0, 0, Side, Horizon + 2, 0), Color.Hex("#4FB4EE"), Color.Hex("#8AD4F5"), Sky);
        // One ray is a wedge of about 12 degrees. Fourteen of them stand 25.7 degrees apart round
        // the sun at (960, 900), so the gaps are about as wide as the rays.
        s.Radiance(((Contour)"M960 900L850 -150H1070Z").Around(14, 960, 900), White.WithAlpha(0.4f));
        s.Radiance(Disc(960, 900, 420), Color.Hex("#FFF8D8"));
        foreach (var (x, y, size) in new[] { (600, 250, 360), (1330, 330, 300), (210, 620, 330), (1720, 660, 380) })
        {
            s.Place(x, y, size, s =>
            {
                var cloud = Box(6, 48, 88, 20, 10) + Disc(32, 48, 15) + Disc(54, 42, 19) + Disc(74, 52, 12);
                s.Gradient(cloud, White, White, Color.Hex("#DDF1FB"));
            });
        }
    }

    private static void DrawShores(Sketch s)
    {
        s.Fill("M0 1012V850Q200 760 420 900Q600 880 760 1012Z M1920 1012V830Q1700 770 1500 910Q1330 900 1200 1012Z",
            Color.Hex("#A5DBA8"));
        // Paired mirrors about x = 960, so only the left bank is written out. The strip of sand
        // below works the same way.
        s.Fill(((Contour)"M0 1012V930Q250 860 600 1012Z").Paired(Side / 2), Color.Hex("#7CC653"));
        foreach (var (x, y) in new[] { (90, 900), (230, 905), (455, 945), (1480, 950), (1660, 905), (1810, 895) })
        {
            s.Fill(Box(x - 7, y - 20, 14, 55, 4), DarkWood);
            s.Gradient(Disc(x, y - 62, 38) + Disc(x - 28, y - 32, 30).Paired(x), Leaf, Color.Hex("#3E9B47"));
        }

        s.Fill(Box(-20, 996, 660, 22, 11).Paired(Side / 2), Color.Hex("#E9D8A0"));
    }

    private static void DrawRipples(Sketch s)
    {
        var random = new RandomStream(4);
        for (var i = 0; i < 70; i++)
        {
            var nearness = random.Value;
            // Squaring crowds the ripples towards the horizon, as distance would: a nearness of
            // 0.5 gives 1010 + 30 + 220 = 1260, well above the middle of the water. Near ripples
            // are also longer and thicker.
            var (x, y) = (random.Range(0, Side), Horizon + 30 + nearness * nearness * 880);
            s.Fill(Box(x, y, 50 + nearness * 110, 5 + nearness * 9, 7), White.WithAlpha(0.3f));
        }
    }

    private static void DrawRaft(Sketch s)
    {
        s.Fill(Oval(960, 1395, 400, 46), Color.Hex("#157C9E").WithAlpha(0.35f));
        Wading(s, 750, 1310, 270, Icons.DrawRoadWheel, 10);
        Wading(s, 1170, 1310, 270, Icons.DrawRoadWheel, 34);
        DrawDeck(s);
        s.Place(775, 975, 340, Icons.DrawWheel);
        s.Place(985, 1020, 250, s => DrawFigure(s, Orange, Icons.DrawHelperHead, "M40 58L27 45 M60 58L73 45"), -3);
        // The same curve twice: ink 19 wide under hemp 8 wide leaves an outline of 5.5 on each
        // side. Both paths must change together.
        s.Line("M1245 985Q1300 790 1392 868", Ink, 19);
        s.Line("M1245 985Q1300 790 1392 868", Hemp, 8);
        s.Place(1415, 925, 140, Icons.DrawHook, -25);
        s.Place(1165, 1010, 320, s => DrawFigure(s, Cream, Icons.DrawPlayerHead, "M40 58L30 68 M60 58L74 44"), 3);
    }

    private static void DrawDeck(Sketch s)
    {
        const int Planks = 8;
        s.InkWidth = 8;
        s.Solid(Box(570, 1195, 780, 46, 14), DarkWood);
        s.Flat("M650 1055H1270L1350 1200H570Z", PaleWood);
        for (var i = 0; i < Planks; i++)
        {
            // Whole-number division rounds down: planks are 77 wide at the back and 97 at the
            // front, and the last ends one short of 1270 and 1350. The pale deck painted
            // underneath fills such slivers. Whole numbers also keep a decimal comma out of the
            // path text.
            var (far, near) = (650 + i * 620 / Planks, 570 + i * 780 / Planks);
            var plank = $"M{far} 1055h{620 / Planks}L{near + 780 / Planks} 1200H{near}Z";
            s.Flat(plank, i % 2 == 0 ? PaleWood : Palette.Wood, 0.25f);
            s.Fill(Disc(near + 49, 1218, 5), Ink);
        }

        // Back to the width DrawLoading set, since this sketch goes on to draw the rest of the
        // scene.
        s.InkWidth = 5;
    }

    /// <summary>Someone standing, in an icon's square. The arms are lines from the shoulders to the hands.</summary>
    private static void DrawFigure(Sketch s, Color shirt, Action<Sketch> head, Contour arms)
    {
        // Callers come through Place, which hands over a new Sketch, so this width ends with the
        // figure.
        s.InkWidth = 2.2f;
        s.Fill(Oval(50, 96, 22, 4), Ink.WithAlpha(0.25f));
        s.Solid(Stroke("M44 76L43 90", 9).Paired(), Color.Hex("#3F5F96"));
        s.Solid(Box(34, 88, 14, 8, 4).Paired(), Cream);
        s.Solid(Stroke(arms, 8), Skin);
        s.Solid(Box(37, 50, 26, 28, 8), shirt);
        s.Place(50, 35, 66, head);
    }

    /// <summary>Something standing in the flood: cut off at the water line, with foam round it.</summary>
    private static void Wading(Sketch s, float x, float y, float size, Action<Sketch> draw, float degrees)
    {
        // The water cuts 0.27 of the size below the middle: at size 200 and y = 1400 that is 1454.
        var waterLine = y + size * 0.27f;
        s.Fill(Oval(x, waterLine, size * 0.5f, size * 0.11f), White.WithAlpha(0.85f));
        s.Line(Oval(x, waterLine + 3, size * 0.64f, size * 0.16f), White.WithAlpha(0.4f), 6);
        // The clip is a box that ends at the water line, joined with a flat oval on that line, so
        // the cut bulges downwards like the foam instead of running straight. It is twice as wide
        // as the drawing, to leave room for a tilt.
        var above = Box(x - size, y - size, 2 * size, waterLine - y + size, 0);
        s.Within(above + Oval(x, waterLine, size * 0.42f, size * 0.06f), () => s.Place(x, y, size, draw, degrees));
    }

    private static void DrawLogo(Sketch s, float x, float y)
    {
        // Hair spaces keep the fattened letters from running together.
        var name = Words(string.Join('\u200A', "Driftdeck".ToCharArray()), x, y, 162).Turned(-3, x, y);
        // From the back: a white halo reaching 39 beyond the letters, ink reaching 23 and drawn
        // twice for a thick lower edge, a dark orange side, then the face. The face is grown by 8,
        // so about 15 of ink stays visible round it.
        s.Line(name.Moved(0, 8), White, 78);
        s.Line(name.Moved(0, 16), 46);
        s.Line(name, 46);
        s.Fill(name.Grown(8).Moved(0, 9), Color.Hex("#D9661A"));
        s.Gradient(name.Grown(8), Color.Hex("#FFF09A"), Gold, Orange);
    }

    private static void DrawWindowIcon(Sketch s)
    {
        var tile = Box(4, 4, 92, 92, 22);
        s.Flat(tile, Sky);
        // Clips the sea and the raft to the tile's rounded corners.
        s.Within(tile, () =>
        {
            s.Fill("M0 66Q12 58 25 66T50 66T75 66T100 66V100H0Z", Sea);
            s.Place(50, 49, 84, Icons.DrawRaft);
        });
    }
}
