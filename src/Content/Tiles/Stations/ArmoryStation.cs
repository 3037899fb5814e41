/*
 * Fits a guard post into a tile under construction and draws its two props. Furnish places the
 * rack and the dummy in the tile's content, gives each an obstacle, and then opens the post to a
 * helper. Rack, Dummy and Shield each take isPlain and return either the detailed shape or a
 * cheaper one of the same outline. Both props face -z, so bats, shield and target are laid on that
 * side.
 */
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Tiles;

/// <summary>A guard post: a rack of bats under a shield, and a straw zombie to practise on.</summary>
internal static class ArmoryStation
{
    private static readonly Vector3 RackPlace = new(-1, 0, 2.2f);
    private static readonly Vector3 DummyPlace = new(-2.3f, 0, -1.9f);

    public static void Furnish(TileParts parts)
    {
        parts.Content.AddPart("Rack", Models.Named("Armory/Rack", Rack), RackPlace);
        parts.Content.AddPart("Dummy", Models.Named("Armory/Dummy", Dummy), DummyPlace, Material.Foliage);
        // The obstacles reuse the models' places, so moving a prop moves its footprint too; only
        // the sizes are set by hand.
        parts.AddObstacle(RackPlace.X, RackPlace.Z, 3.2f, 1);
        parts.AddObstacle(DummyPlace.X, DummyPlace.Z, 0.5f, 0.5f);
        // The rack's obstacle ends at x = 0.6 (-1 + 1.6), so the vacancy mark at x = 2 stands
        // clear of it.
        parts.AddAssigner(BehaviourBase.EBehaviour.HELPER_WORK_ARMORY, new Vector3(2, 0, 1));
    }

    /// <summary>Four bats leant on a board under a shield; the plain rack has square timber and plainer bats.</summary>
    private static Shape Rack(bool isPlain)
    {
        var bevel = isPlain ? 0 : 0.08f;
        Func<Color, Color, Shape> bat = isPlain ? PlainBat : Bat;
        // Everything that leans is first built upright in one set of coordinates, with the bats
        // 0.7 apart and in front of the boards.
        Shape leaning =
        [
            Block(0.3f, 2.9f, 0.3f, Walnut, bevel).At(1.6f, 0, 0).Mirrored(),
            Shape.Box(3.1f, 0.62f, 0.12f, Moss).Row(3, Vector3.Up * 0.68f).At(0, 1.5f, 0.1f).Mottled(0.06f),
            Shape.Box(3.7f, 0.26f, 0.36f, Bark, isPlain ? 0 : 0.06f).At(0, 2.75f, 0),
            bat(Birch, Red).At(-1.05f, 0.3f, -0.28f),
            bat(Steel, Soot).At(-0.35f, 0.3f, -0.28f),
            (bat(Pine, Blue) + (isPlain ? Shape.Empty : Nails())).At(0.35f, 0.3f, -0.28f),
            bat(Red, Chalk).At(1.05f, 0.3f, -0.28f),
            Shield(isPlain).At(0, 3.2f, -0.25f),
        ];
        // The turn tilts the whole group at once; the base is added after it and so stays level.
        return [leaning.Turned(20, 0, 0), Block(3.5f, 0.45f, 1, Bark, bevel).At(0, 0, -0.1f)];
    }

    /// <summary>
    /// The profile needs its point at height 0.75: facets below it have their centres under the
    /// limit and take the grip colour, while the next band, centred at 1.1, keeps the wood.
    /// </summary>
    public static Shape Bat(Color wood, Color grip) =>
        Shape.Lathe(wood, 6, (0.15f, 0), (0.09f, 0.15f), (0.1f, 0.75f), (0.22f, 1.45f), (0.24f, 2), (0, 2.15f))
            .PaintedWhere(facet => facet.Centre.Y < 0.75f, grip);

    private static Shape PlainBat(Color wood, Color grip) =>
        Shape.Lathe(wood, 5, (0.12f, 0), (0.1f, 0.75f), (0.24f, 2), (0, 2.15f))
            .PaintedWhere(facet => facet.Centre.Y < 0.75f, grip);

    public static Shape Nails() =>
        Spike(0.06f, 0.42f, Iron, Chalk, 3).Turned(90, 0, 0).Around(4).Row(2, Vector3.Up * 0.32f).At(0, 1.72f, 0);

    // The plain shield's blue is only its front, which is all that shows.
    private static Shape Shield(bool isPlain)
    {
        var face = Shape.Extrusion(
            0.14f, Chalk, (-0.7f, 0.55f), (0, 0.72f), (0.7f, 0.55f), (0.6f, -0.25f), (0, -0.75f), (-0.6f, -0.25f));
        var blue = face.Scaled(0.8f).Painted(Blue);
        var cross = Shape.Box(0.16f, 0.95f, 0.08f, Yellow).Turned(0, 0, 38).Mirrored();
        // Each layer sits further toward -z than the one behind it, which keeps the colours from
        // sharing a plane and flickering.
        return
        [
            face,
            (isPlain ? blue.OnlyFacing(Vector3.Back) : blue).At(0, 0, -0.06f),
            (isPlain ? cross.OnlyFacing(Vector3.Back) : cross).At(0, 0.03f, -0.14f),
        ];
    }

    /// <summary>A straw zombie on a post with a target on its chest; the plain one has fewer sides.</summary>
    private static Shape Dummy(bool isPlain)
    {
        var sides = isPlain ? 5 : 7;
        // Each ring's hole is exactly as wide as the disc inside it, so the colours lie in one
        // plane without overlapping.
        var target = isPlain
            ? Shape.Disc(0.34f, Red, 6, 0.17f) + Shape.Disc(0.17f, Chalk, 6)
            : Shape.Disc(0.34f, Red, 8, 0.22f) + Shape.Disc(0.22f, Chalk, 8, 0.1f) + Shape.Disc(0.1f, Red, 8);
        // The post ends at 1.2, hidden inside the straw body that runs from 0.75 to 1.85. The
        // target sits at z = -0.56, just clear of the body's widest radius of 0.55.
        return
        [
            Shape.Cone(0.55f, 0.25f, Walnut, isPlain ? 5 : 6, 0.4f),
            Block(0.18f, 1.2f, 0.18f, Walnut, 0),
            Shape.Lathe(Hemp, sides, (0, 0.75f), (0.45f, 0.85f), (0.55f, 1.3f), (0.42f, 1.75f), (0, 1.85f))
                .Mottled(0.06f)
                .Occluded(0.8f),
            Shape.Box(2, 0.16f, 0.16f, Walnut).At(0, 1.55f, 0),
            (isPlain ? Shape.Ball(0.42f, Palette.Rot, 5, 3) : Shape.Ball(0.42f, Palette.Rot, 7, 4)).At(0, 2.15f, 0),
            Shape.Box(0.13f, 0.13f, 0.1f, Soot).At(0.16f, 2.28f, -0.35f).Mirrored(),
            target.Turned(-78, 0, 0).At(0, 1.35f, -0.56f),
        ];
    }
}
