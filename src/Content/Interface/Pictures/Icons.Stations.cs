/*
 * Builds the sprites of the stations and of the bare deck, each from a drawing method handed over
 * when the class is initialized. Station lays the same slab of deck under a picture before that
 * picture's own method runs, so the methods draw only what stands on it and end their feet near y
 * = 81. Shapes are painted in the order of the calls, so a later one covers an earlier one, and
 * that order hides the joins. Several pictures reuse the bats, hammer, rope, blueprint and coin
 * through Place.
 */
using static Driftdeck.Content.Interface.Contour;
using static Driftdeck.Content.Interface.Palette;

namespace Driftdeck.Content.Interface;

// The stations, each standing on a slab of deck.
public static partial class Icons
{
    /// <summary>
    /// Goes straight to Sketch.Icon, since the slab that Station adds would put a deck under the
    /// deck.
    /// </summary>
    public static Sprite Deck { get; } = Sketch.Icon(nameof(Deck), DrawDeck);
    public static Sprite Wheel { get; } = Station(nameof(Wheel), DrawWheel);
    public static Sprite Treadmill { get; } = Station(nameof(Treadmill), DrawTreadmill);
    public static Sprite JetEngine { get; } = Station(nameof(JetEngine), DrawJetEngine);
    public static Sprite Claw { get; } = Station(nameof(Claw), DrawClaw);
    public static Sprite Magnet { get; } = Station(nameof(Magnet), DrawMagnet);
    public static Sprite TreeFarm { get; } = Station(nameof(TreeFarm), DrawTreeFarm);
    public static Sprite SpikedWall { get; } = Station(nameof(SpikedWall), DrawSpikedWall);
    public static Sprite LeafPile { get; } = Station(nameof(LeafPile), DrawLeafPile);
    public static Sprite Armory { get; } = Station(nameof(Armory), DrawArmory);
    public static Sprite Workbench { get; } = Station(nameof(Workbench), DrawWorkbench);
    public static Sprite WoodFarm { get; } = Station(nameof(WoodFarm), DrawWoodFarm);
    public static Sprite RopeFarm { get; } = Station(nameof(RopeFarm), DrawRopeFarm);
    public static Sprite MetalFarm { get; } = Station(nameof(MetalFarm), DrawMetalFarm);
    public static Sprite Beacon { get; } = Station(nameof(Beacon), DrawBeacon);
    public static Sprite Shop { get; } = Station(nameof(Shop), DrawShop);

    internal static void DrawWheel(Sketch s)
    {
        // Both strokes have their middle at 50, 43, the centre of the ring and the hub, so a wheel
        // that moves must take all of these numbers along.
        s.Flat(Stroke("M50 14V72", 3).Around(4, 50, 43) + Stroke("M30 23L70 63", 3).Paired(), Cream, 0.6f);
        // The ring spans y = 7 to 16 at its top (43 - 36 and 43 - 27). Each of the 14 ticks is a
        // box of almost no width from y = 5 to 17, so it crosses the whole ring.
        s.Solid(Ring(50, 43, 36, 27), Blue, () => s.Line(Box(50, 5, 0.1f, 12).Around(14, 50, 43), 1.2f));
        s.Solid(Stroke("M32 80L50 43L68 80", 6.5f), Palette.Wood);
        s.Detail(Disc(50, 43, 6.5f), Steel);
    }

    internal static void DrawClaw(Sketch s)
    {
        // The arm comes first, so that the foot covers its lower end and the red joint sits on its
        // bend at 24, 30.
        s.Solid(Stroke("M26 70L24 30L66 12", 9), Gold, () => s.Line("M18 56l14 -6 M18 46l14 -6", 3));
        s.Solid("M12 81L16 66H36L40 81Z", Iron);
        s.Detail(Disc(24, 30, 6), Red);
        s.Line("M68 14V36", 3);
        // The jaws are paired about x = 68, where the cable hangs, and not about the middle of the
        // picture.
        s.Solid(Stroke("M66 40L53 50L59 64", 5.5f).Paired(68) + Stroke("M68 42V60", 5), Steel);
        s.Solid(Box(60, 32, 16, 12, 5), Red);
        s.Detail(Disc(68, 12, 5), Steel);
    }

    /// <summary>
    /// Sets the ink width before anything is drawn, so the slab and the station share it, and calls
    /// draw last, so the station covers the deck.
    /// </summary>
    private static Sprite Station(string name, Action<Sketch> draw) => Sketch.Icon(name, s =>
    {
        s.InkWidth = 2.6f;
        s.Solid(Box(6, 85, 88, 9, 3), DarkWood);
        // The top widens from 72 at the back to 88 at the front, where it meets the slab's edge
        // from x = 6 to 94. The seams in the next call lean outward to match.
        s.Flat("M14 74H86L94 86H6Z", PaleWood);
        s.Line("M32 74L28 86 M50 74V86 M68 74L72 86", Palette.Wood, 1.6f);
        draw(s);
    });

    private static void DrawDeck(Sketch s)
    {
        Color[] woods = [PaleWood, Palette.Wood, PaleWood, Palette.Wood];
        s.Solid(Box(12, 26, 76, 9) + Box(12, 65, 76, 9), DarkWood);
        for (var i = 0; i < woods.Length; i++)
        {
            // Planks 16 wide at a step of 18 leave gaps of 2: they start at 15, 33, 51 and 69, and
            // the last ends at 85. The odd ones sit 3 lower.
            var left = 15 + i * 18;
            s.Solid(Box(left, 13 + i % 2 * 3, 16, 71, 3), woods[i], inkShare: 0.8f);
            // The nails at y = 29 and 70 fall where the two beams, painted earlier, pass beneath
            // the planks.
            s.Fill(Disc(left + 8, 29, 2) + Disc(left + 8, 70, 2), Ink);
        }
    }

    private static void DrawTreadmill(Sketch s)
    {
        s.Solid(Stroke("M77 66L71 26", 6) + Stroke("M72 38H46", 5), Red);
        // The console and its screen turn by the same angle about the same point. With different
        // values the screen would slip out of its frame.
        s.Solid(Box(60, 14, 26, 15, 4).Turned(-18, 73, 22), Steel);
        s.Fill(Box(65, 18, 16, 7).Turned(-18, 73, 22), Green);
        // A blue frame round a dark belt marked with chevrons, as on the deck.
        s.Solid(Box(10, 61, 80, 20, 10), Blue, () =>
        {
            // The belt keeps 7 from the frame at the ends and 4 above and below.
            s.Fill(Box(17, 65, 66, 12, 6), Color.Hex("#3A4150"));
            s.Flat(Stroke("M29 67l7 4l-7 4 M46 67l7 4l-7 4 M63 67l7 4l-7 4", 3), Gold, 0.6f);
        });

        s.Flat(Stroke("M14 42l7 6l-7 6 M27 42l7 6l-7 6", 3.4f), Gold, 0.7f);
    }

    private static void DrawJetEngine(Sketch s)
    {
        s.Solid("M46 81L52 58H70L76 81Z", Iron);
        s.Flat("M32 28Q16 22 8 30L16 35Q8 37 3 43Q9 48 16 50L8 56Q18 62 32 56Z", Orange);
        s.Fill("M32 34Q20 34 13 43Q21 51 32 50Z", Gold);
        // Covers the roots of the flames, which end at x = 32, and has its own right edge covered
        // by the body, which starts at x = 40.
        s.Solid("M29 30L42 25V59L29 54Z", Iron);
        s.Solid("M44 24L40 9H50L64 22Z", Red);
        // White with a red band, as the engine on the deck is painted.
        s.Solid("M40 24Q60 16 84 22V62Q60 68 40 60Z", White, () => s.Flat(Box(60, 10, 9, 60), Red, 0.8f));
        // Reaches from y = 21.5 to 62.5, just enough to hide the straight right edge of the body
        // between 22 and 62.
        s.Solid(Oval(84, 42, 9, 20.5f), Color.Hex("#4D5566"));
        s.Detail("M83 35Q95 39 95 42Q95 45 83 49Z", Gold);
    }

    private static void DrawMagnet(Sketch s)
    {
        s.Solid(Box(45, 56, 10, 20) + Box(34, 72, 32, 9, 3), Iron);
        // Both arcs share the centre 50, 34. Their radii of 30 and 11 give the bend a thickness of
        // 19, the same as the arms, so a change to one needs the others changed too.
        s.Solid("M20 14H39V34A11 11 0 0 0 61 34V14H80V34A30 30 0 0 1 20 34Z", Red, () =>
            s.Detail(Box(10, 8, 80, 18), Color.Hex("#E6EEF6")));
        // The cast turns the literal into a Contour, as a string has no Paired.
        s.Flat(((Contour)"M13 8L5 22H10L7 33L16 18H11Z").Paired(), Gold, 0.6f);
    }

    private static void DrawTreeFarm(Sketch s)
    {
        s.Solid("M43 72L46 44H54L57 72Z", DarkWood);
        // The crown is passed as one contour of four discs, not drawn disc by disc.
        s.Solid(Disc(50, 24, 18) + Disc(32, 38, 16).Paired() + Disc(50, 42, 14), Leaf);
        s.Flat(Disc(35, 36, 3.4f) + Disc(55, 21, 3.4f) + Disc(65, 41, 3.4f), Red, 0.5f);
        // Painted last to cover the foot of the trunk, which reaches y = 72.
        s.Solid(Box(28, 68, 44, 13, 3), Palette.Wood);
    }

    private static void DrawSpikedWall(Sketch s)
    {
        for (var i = 0; i < 5; i++)
        {
            // Stakes turn by -8 to 8 degrees about their foot at 50, 81 and only then move by -28
            // to 28. Moved first, they would swing about the middle stake's foot instead of their
            // own.
            var stake = ((Contour)"M44 81V30L50 12L56 30V81Z").Turned((i - 2) * 4, 50, 81).Moved((i - 2) * 14, 0);
            // Leaning lowers one shoulder of a stake, so the steel reaches further down on the
            // outer ones: 32, 31, 30, 31, 32. At 8 degrees the lower shoulder lies at about y =
            // 31.3.
            var tip = Box(0, 0, 100, 30 + Math.Abs(i - 2));
            s.Solid(stake, i % 2 == 0 ? Palette.Wood : DarkWood, () => s.Detail(tip, Steel));
        }

        s.Solid(Box(11, 50, 78, 11, 3), Red);
        s.Flat(Disc(22, 55.5f, 2.2f).Paired() + Disc(41, 55.5f, 2.2f).Paired(), Steel, 0.4f);

        // The wall springs up out of its striped pressure plate.
        s.Solid("M10 83L16 71H84L90 83Z", Gold, () =>
            s.Flat(Stroke("M27 69L19 85 M43 69L35 85 M59 69L51 85 M75 69L67 85 M91 69L83 85", 5), Ink, 0.4f));
    }

    private static void DrawLeafPile(Sketch s)
    {
        s.Solid("M12 80Q20 40 50 36Q80 40 88 80Z", Sketch.ShadeOf(Leaf));
        (int X, int Y, int Turn, Color Color)[] leaves =
        [
            (50, 38, 10, Orange), (35, 49, -40, Leaf), (65, 49, 50, Gold), (50, 57, -15, Red), (23, 68, -70, Gold),
            (77, 68, 75, Leaf), (40, 71, 55, Leaf), (61, 71, -50, Orange), (76, 20, 60, Leaf), (26, 24, -35, Orange),
        ];
        // List order is painting order, so later leaves overlap earlier ones. The last two lie
        // above the mound's top at y = 36 and seem to be in the air.
        foreach (var (x, y, turn, color) in leaves)
        {
            // The leaf is drawn round 0, 0, so it turns about its own middle before it is moved to
            // its spot.
            s.Detail(((Contour)"M0 -13Q14 -1 0 12Q-14 -1 0 -13Z").Turned(turn, 0, 0).Moved(x, y), color);
            // Takes the same turn and move as its leaf. The vein ends at 14 and the leaf at 12,
            // which leaves a short stalk.
            s.Line(((Contour)"M0 -5V14").Turned(turn, 0, 0).Moved(x, y), 1.3f);
        }
    }

    private static void DrawArmory(Sketch s)
    {
        // DrawBat already tilts by 42, so a further -84 makes -42, the mirror of the plain bat
        // that follows. The shield then covers the crossing.
        s.Place(50, 42, 82, s => DrawBat(s, 1), -84);
        s.Place(50, 42, 82, s => DrawBat(s, 0));
        s.Solid("M50 36Q60 42 70 41Q72 70 50 81Q28 70 30 41Q40 42 50 36Z", Blue);
        s.Flat(Contour.Star(50, 57, 11, 5, 5), Gold, 0.6f);
    }

    private static void DrawWorkbench(Sketch s)
    {
        // Blueprint and hammer come before the bench, whose top hides their lower parts and makes
        // them stand behind it.
        s.Place(40, 32, 60, DrawBlueprint);
        s.Place(74, 36, 42, DrawHammer, -20);
        s.Solid(Box(19, 58, 9, 23).Paired() + Box(20, 68, 60, 5), DarkWood);
        s.Solid(Box(11, 51, 78, 11, 3), Palette.Wood);
    }

    private static void DrawWoodFarm(Sketch s)
    {
        s.Solid("M24 81L29 54H71L76 81Z", DarkWood, () => s.Line("M39 62V78 M53 66V81 M64 61V74", 1.4f));
        s.Flat(Oval(50, 54, 21, 7), Hemp);
        s.Line(Oval(50, 54, 11, 3), Palette.Wood, 1.5f);
        s.Solid(Stroke("M40 30L84 12", 6.5f), PaleWood);
        // The red patch is larger than the axe head and counts on Solid to keep it within the
        // outline.
        s.Solid("M36 22L50 17L56 38L64 48Q50 58 38 55L41 42Z", Steel, () => s.Fill("M30 14L56 8L56 30L34 36Z", Red));
    }

    private static void DrawRopeFarm(Sketch s)
    {
        // The threads run from y = 18 to 66, so that the beams at 14 to 22 and 65 to 72, painted
        // later, cover both ends.
        s.Flat(Stroke("M32 18V66 M41 18V66 M50 18V66 M59 18V66 M68 18V66", 2), Hemp, 0.5f);
        s.Detail(Box(28, 44, 44, 22), Teal, () => s.Line("M28 51H72 M28 59H72", Cream, 2.4f));
        s.Solid(Box(17, 10, 8, 71).Paired() + Box(12, 14, 76, 8) + Box(18, 65, 64, 7), Palette.Wood);
        s.Place(76, 68, 40, DrawRope);
    }

    private static void DrawMetalFarm(Sketch s)
    {
        s.Solid("M10 44H84V54Q66 56 63 66L74 74V81H30V74L41 66Q38 58 30 57Q14 55 10 44Z", Iron);
        s.Detail(Box(36, 35, 26, 8, 3), Orange);
        // DrawHammer turns itself by 35, so -95 leaves it at -60.
        s.Place(68, 24, 46, DrawHammer, -95);
        s.Flat(Contour.Star(26, 26, 8, 3, 4) + Contour.Star(39, 15, 5.5f, 2, 4), Gold, 0.5f);
    }

    private static void DrawBeacon(Sketch s)
    {
        s.Flat(Stroke("M33 13Q27 22 33 31 M23 8Q13 22 23 36", 3.2f).Paired(), Gold, 0.7f);
        // The bands are as wide as the picture because the tower widens downward. Clipping to its
        // outline fits them at any height.
        s.Solid("M35 81L45 30H55L65 81Z", White, () => s.Fill(Box(0, 40, 100, 11) + Box(0, 62, 100, 11), Red));
        s.Solid(Disc(50, 22, 10), Red);
    }

    private static void DrawShop(Sketch s)
    {
        s.Solid(Box(19, 30, 6, 40).Paired(), DarkWood);
        s.Solid(Box(16, 58, 68, 23, 3), Palette.Wood);
        // Four scallops of radius 10 at x = 20, 40, 60 and 80 fill the awning's lower edge from 10
        // to 90 exactly. The red stripes end on the same borders, so the first and third scallops
        // are red.
        var awning = (Contour)"M20 12H80L90 34H10Z" + Disc(20, 34, 10).Paired() + Disc(40, 34, 10).Paired();
        s.Solid(awning, Cream, () => s.Fill("M20 10H35L30 34V46H8Z M50 10H65L70 34V46H50Z", Red));
        s.Place(50, 66, 28, DrawCoin);
    }
}
