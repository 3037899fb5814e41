/*
 * Draws wood, metal, rope, coins, chest, loot and blueprint. Each property hands a drawing method
 * to Sketch.Icon, and no initializer reads another sprite, so their order doesn't matter. Pictures
 * are composed by passing such a method to Place with a centre, a size and perhaps a turn. Coin,
 * rope and blueprint are reused like this, so a change to one shows in every picture that places
 * it.
 */
using static Driftdeck.Content.Interface.Contour;
using static Driftdeck.Content.Interface.Palette;

namespace Driftdeck.Content.Interface;

/// <summary>Every icon of the game, each drawn in a square of 100. This file has what the player collects.</summary>
public static partial class Icons
{
    public static Sprite Wood { get; } = Sketch.Icon(nameof(Wood), DrawWood);
    public static Sprite Metal { get; } = Sketch.Icon(nameof(Metal), DrawMetal);
    public static Sprite Rope { get; } = Sketch.Icon(nameof(Rope), DrawRope);
    public static Sprite Coin { get; } = Sketch.Icon(nameof(Coin), DrawCoin);
    public static Sprite Coins { get; } = Sketch.Icon(nameof(Coins), DrawCoins);
    public static Sprite Chest { get; } = Sketch.Icon(nameof(Chest), DrawChest);
    public static Sprite Loot { get; } = Sketch.Icon(nameof(Loot), DrawLoot);
    public static Sprite Blueprint { get; } = Sketch.Icon(nameof(Blueprint), DrawBlueprint);

    internal static void DrawWood(Sketch s)
    {
        // The lowest plank comes first and each next one overlaps it from above, lighter and
        // turned further.
        s.Place(52, 66, 100, Plank(Palette.Wood), -8);
        s.Place(49, 49, 100, Plank(Color.Hex("#E39E4F")), -14);
        s.Place(49, 33, 96, Plank(Color.Hex("#F6BE72")), -20);

        // Returns a drawing for Place to run. The plank is centred on 50, 50, so the point given
        // to Place is where its middle lands.
        static Action<Sketch> Plank(Color color) => s => s.Solid(Box(9, 39, 82, 22, 4), color, () =>
        {
            s.Line("M28 46 Q42 43 56 47 M42 53 Q58 56 74 52", Sketch.ShadeOf(color), 2.2f);
            s.Fill(Disc(17, 50, 2.4f).Paired(), Ink);
        });
    }

    internal static void DrawMetal(Sketch s)
    {
        s.Place(55, 44, 92, Plate(Iron), 14);
        s.Place(45, 57, 96, Plate(Steel), -10);

        static Action<Sketch> Plate(Color color) => s =>
        {
            // The streaks run from y = 20 to 80, past the plate's 22 to 78, so that the outline
            // cuts them and no ends show.
            s.Solid(Box(14, 22, 72, 56, 7), color, () => s.Fill("M50 20h14L40 80H26Z M69 20h5L50 80h-5Z", Gleam));
            s.Flat(Disc(25, 33, 3).Paired() + Disc(25, 66, 3).Paired(), Sketch.LightOf(color), 0.5f);
        };
    }

    internal static void DrawRope(Sketch s)
    {
        var twist = Sketch.ShadeOf(Sketch.ShadeOf(Hemp));
        s.Flat(Oval(47, 34, 26, 14), DarkWood);
        // Loops run from the bottom up, so each covers part of the one below.
        foreach (var (y, radius) in new[] { (58, 32), (46, 31), (33, 29) })
        {
            // Sets 15 strands at steps of 24 degrees round the loop's oval. The first, with sine 0
            // and cosine 1, lands at its front, 47, y + 16. Each strand is 12 high, as thick as
            // the loop. Aggregate has no seed and would throw on an empty range.
            var strands = Enumerable.Range(0, 15).Select(i => MathF.SinCos(i * MathF.Tau / 15))
                .Select(turn => Stroke("M-3 -6Q-2 2 3 6", 2.2f).Moved(47 + turn.Sin * radius, y + turn.Cos * 16))
                .Aggregate((a, b) => a + b);
            s.Solid(Stroke(Oval(47, y, radius, 16), 12), Hemp, () => s.Fill(strands, twist), 0.9f);
        }

        s.Solid(Stroke("M60 49Q80 56 80 76", 12), Hemp, () => s.Line("M72 48l-6 11 M82 58l-10 6", twist, 2.2f), 0.9f);
        s.Detail("M74 78L70 92L77 88L81 94L85 88L91 91L86 78Z", Hemp);
        // Hides the gap between the rope's end at y = 76 and the tuft that starts at 78.
        s.Detail(Box(72, 71, 16, 8, 3), Red);
    }

    internal static void DrawCoin(Sketch s)
    {
        s.Solid(Disc(50, 50, 42), Gold);
        s.Fill(Disc(50, 50, 31), Color.Hex("#E8930C"));
        // The lighter disc is shifted by 1, 4 but kept within the old circle, which leaves a dark
        // crescent at the top and makes the face look sunken.
        s.Within(Disc(50, 50, 31), () => s.Fill(Disc(51, 54, 31), Color.Hex("#FBB018")));
        s.Fill(Contour.Star(50, 54, 20, 10, 5).Grown(2.5f), Color.Hex("#D9820A"));
        // The same star 3 higher than the dark one, whose lower edge stays visible as its
        // thickness.
        s.Fill(Contour.Star(50, 51, 20, 10, 5).Grown(2.5f), Color.Hex("#FFEB8F"));
        // Radius 36 keeps the shine on the rim, between 31 and 42.
        s.Line("M19 33 A36 36 0 0 1 33 18", White, 4);
    }

    /// <summary>A streak of light on something shiny.</summary>
    private static Color Gleam => White.WithAlpha(0.45f);

    private static void DrawCoins(Sketch s)
    {
        foreach (var (x, count) in new[] { (60, 5), (31, 3) })
        {
            for (var i = 0; i < count; i++)
            {
                // Every second coin is shifted by 3, and each lies 12 above the last. In the stack
                // at 60 the first is at 37, 66 and the second at 40, 54. Bodies 21 high overlap by
                // 9, so they must be drawn from the bottom.
                var (left, top) = (x - 23 + i % 2 * 3, 66 - i * 12);
                s.Flat(Box(left, top - 4, 46, 21, 10), Color.Hex("#EDA013"), 0.85f);
                s.Fill(Oval(left + 23, top + 3, 22, 7), Gold);
            }
        }

        s.Place(69, 68, 54, DrawCoin, 12);
    }

    private static void DrawChest(Sketch s)
    {
        s.Solid(Box(11, 48, 78, 38, 5), DarkWood, () => s.Line("M10 67H90", Sketch.ShadeOf(DarkWood), 2.5f));
        s.Solid("M9 50V38Q9 16 30 16H70Q91 16 91 38V50Z", Palette.Wood, () => s.Line("M8 33H92", DarkWood, 2.5f));
        // The band from y = 46 to 55 covers the seam where the lid, ending at 50, overlaps the
        // body from 48.
        s.Detail(Box(20, 15, 11, 72, 3).Paired() + Box(8, 46, 84, 9, 3), Gold);
        s.Detail(Box(40, 41, 20, 25, 7), Gold);
        s.Fill(Disc(50, 51, 3.6f) + Box(48.2f, 51, 3.6f, 9), Ink);
    }

    private static void DrawLoot(Sketch s)
    {
        s.Solid("M40 30 L29 12 Q40 7 48 13 Q58 6 71 12 L60 30Z", Hemp);
        s.Solid("M39 30H61Q88 48 87 72Q86 91 50 91Q14 91 13 72Q12 48 39 30Z", Hemp);
        // The tie covers y = 30, where the neck and the sack meet.
        s.Detail(Box(34, 25, 32, 9, 4.5f), Red);
        s.Place(50, 63, 42, DrawCoin);
    }

    private static void DrawBlueprint(Sketch s) => s.Tilted(-8, s =>
    {
        s.Solid(Box(16, 20, 72, 60, 4), Blue);
        s.Line("M40 66V48L56 34L72 48V66Z M51 66V54H61V66", White, 3.4f);
        // Comes last so that the roll covers the sheet's left edge at x = 16.
        s.Solid(Box(9, 14, 17, 72, 8), Sketch.LightOf(Blue));
    });
}
