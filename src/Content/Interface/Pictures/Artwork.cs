using static Driftdeck.Content.Interface.Contour;
using static Driftdeck.Content.Interface.Palette;

namespace Driftdeck.Content.Interface;

/// <summary>The pictures that introduce the game.</summary>
public static class Artwork
{
    private const float Side = 1920;
    private const float Horizon = 1010;

    private static readonly Color Sky = Color.Hex("#BFE8F5");
    private static readonly Color Sea = Color.Hex("#3FC1D0");

    /// <summary>Square, to cover a window of any shape: all that matters lies in its middle 1080 by 1080.</summary>
    public static Sprite Loading { get; } = Sketch.Picture(nameof(Loading), Side, Side, DrawLoading);

    public static Sprite Logo { get; } = Sketch.Picture(nameof(Logo), 1000, 300, s => DrawLogo(s, 500, 140));

    public static Sprite WindowIcon { get; } = Sketch.Icon(nameof(WindowIcon), DrawWindowIcon);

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
        Wading(s, 515, 1330, 210, Icons.DrawZombie, 10);
        Wading(s, 690, 1530, 250, Icons.DrawZombie, 4);
        Wading(s, 1370, 1420, 150, Icons.DrawWood, 12);
        Wading(s, 1190, 1570, 140, Icons.DrawRope, -8);
        Wading(s, 1690, 1450, 130, Icons.DrawMetal, 6);
        DrawLogo(s, Side / 2, 575);
    }

    private static void DrawSky(Sketch s)
    {
        s.Gradient(Box(0, 0, Side, Horizon + 2, 0), Color.Hex("#4FB4EE"), Sky, Color.Hex("#FFF3CF"));
        s.Radiance(((Contour)"M960 800L850 -150H1070Z").Around(14, 960, 800), White.WithAlpha(0.55f));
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
            var (x, y) = (random.Range(0, Side), Horizon + 30 + nearness * nearness * 880);
            s.Fill(Box(x, y, 50 + nearness * 110, 5 + nearness * 9, 7), White.WithAlpha(0.3f));
        }
    }

    private static void DrawRaft(Sketch s)
    {
        s.Fill(Oval(960, 1355, 380, 46), Color.Hex("#157C9E").WithAlpha(0.35f));
        s.Place(800, 945, 370, Icons.DrawWheel);
        s.Line("M1120 1000Q1240 720 1365 905", Ink, 15);
        s.Line("M1120 1000Q1240 720 1365 905", Hemp, 7);
        s.Place(1388, 960, 150, Icons.DrawHook, -38);
        s.Place(965, 990, 200, Icons.DrawHelper, -4);
        s.Place(1135, 975, 245, Icons.DrawPlayer, 4);
        s.InkWidth = 8;
        for (var i = 0; i < 8; i++)
        {
            var left = 620 + i * 85;
            s.Solid(Box(left, 1072 + i % 3 * 4, 80, 92, 12), i % 2 == 0 ? PaleWood : Palette.Wood);
            s.Fill(Disc(left + 40, 1104, 5), Ink);
        }

        s.Solid(Box(600, 1140, 720, 48, 20), DarkWood);
        s.InkWidth = 5;
        Wading(s, 760, 1270, 290, Icons.DrawRoadWheel, 10);
        Wading(s, 1160, 1270, 290, Icons.DrawRoadWheel, 34);
    }

    /// <summary>Something standing in the flood: cut off at the water line, with foam round it.</summary>
    private static void Wading(Sketch s, float x, float y, float size, Action<Sketch> draw, float degrees)
    {
        var waterLine = y + size * 0.27f;
        s.Fill(Oval(x, waterLine, size * 0.5f, size * 0.11f), White.WithAlpha(0.85f));
        s.Line(Oval(x, waterLine + 3, size * 0.64f, size * 0.16f), White.WithAlpha(0.4f), 6);
        var above = Box(x - size, y - size, 2 * size, waterLine - y + size, 0);
        s.Within(above + Oval(x, waterLine, size * 0.42f, size * 0.06f), () => s.Place(x, y, size, draw, degrees));
    }

    private static void DrawLogo(Sketch s, float x, float y)
    {
        var name = Words("Driftdeck", x, y, 196).Turned(-3, x, y);
        s.Line(name.Moved(0, 8), White, 76);
        s.Line(name.Moved(0, 16), 46);
        s.Line(name, 46);
        s.Line(name.Moved(0, 9), Color.Hex("#D9661A"), 16);
        s.Gradient(Stroke(name, 16), Color.Hex("#FFF09A"), Gold, Orange);
        s.Within(name, () => s.Gradient(Stroke(name, 16) + name, Color.Hex("#FFF09A"), Gold, Orange));
    }

    private static void DrawWindowIcon(Sketch s)
    {
        var tile = Box(4, 4, 92, 92, 22);
        s.Flat(tile, Sky);
        s.Within(tile, () =>
        {
            s.Fill("M0 66Q12 58 25 66T50 66T75 66T100 66V100H0Z", Sea);
            s.Place(50, 49, 84, Icons.DrawRaft);
        });
    }
}
