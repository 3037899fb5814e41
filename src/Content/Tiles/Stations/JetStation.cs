/*
 * Builds the jet engine tile: a cradle, and on it a separate nacelle part, so that the engine can
 * shake while the trestles stay still. Furnish assembles them, sets the flame behind the nozzle
 * and adds JetEngine to the tile's root. Two signals drive what is seen: the flame asks
 * GameManager.IsRaftMoving, while the shake waits for the ANIM_MOVING parameter of the Animator
 * that JetEngine_Controller holds.
 */
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Tiles;

/// <summary>A salvaged jet engine, strapped to trestles with its nozzle astern.</summary>
internal static class JetStation
{
    private const float AddedSpeed = 2;
    /// <summary>
    /// Names both the part and the target of the clip's tracks; the two must match for the shake to
    /// reach the engine.
    /// </summary>
    private const string Nacelle = "Nacelle";

    private static readonly Vector3 Mount = new(0, 1.75f, 0.7f);

    private static readonly AnimatorGraph Graph = new(
        [AnimatorParameter.Bool(JetEngine_Controller.ANIM_MOVING)],
        [
            new AnimatorState(Rumble()) { When = AnimatorState.IsSet(JetEngine_Controller.ANIM_MOVING) },
            new AnimatorState(new AnimationClip("Idle", 1, loops: true)) { When = AnimatorState.Always },
        ]);

    public static void Furnish(TileParts parts)
    {
        var station = parts.Content.AddPart("Jet", Models.Named("Jet/Cradle", Cradle));
        var nacelle = station.AddPart(Nacelle, Models.Named("Jet/Nacelle", Engine), Mount);
        EffectTemplates.JetFlame.AddTo(nacelle, Vector3.Back * 2.3f).Add(new PlaysWhile(GameManager.IsRaftMoving));
        station.Add(new JetEngine_Controller { _animator = station.Add(new Animator(Graph)) });

        parts.Root.Add(new JetEngine { _raftSpeedMultiplier = AddedSpeed });
        parts.AddObstacle(0, 0.6f, 2.2f, 3.6f);
    }

    /// <summary>
    /// The waves make 3, 4 and 2 whole turns per unit of t, so a run from 0 to 1 ends where it
    /// began and loops without a jump. The engine swells as it shortens: at t = 0.125 the scale is
    /// 1.02 across and 0.98 along z.
    /// </summary>
    private static AnimationClip Rumble() => new AnimationClip("Running", 0.4f, loops: true)
        .Move(
            Nacelle,
            t => new Vector3(MathF.Sin(t * 3 * MathF.Tau) * 0.025f, MathF.Sin(t * 4 * MathF.Tau) * 0.035f, 0.12f))
        .Scale(Nacelle, t => Vector3.One + new Vector3(1, 1, -1) * (0.02f * MathF.Sin(t * 2 * MathF.Tau)));

    // Modelled standing on its nozzle, then laid along z. The plain engine has fewer sides and no blades.
    private static Shape Engine(bool isPlain)
    {
        var sides = isPlain ? 7 : 10;
        // Lathe points are (radius, height). Both profiles break at -0.8, 0.55 and 0.85, where the
        // paint changes, so no facet straddles two bands: the one centred near 0.7 turns red, and
        // the lowest, near -1.15, matches neither test and stays steel.
        Shape upright =
        [
            (isPlain
                    ? Shape.Lathe(
                        Steel, sides, (0.8f, -1.5f), (1.05f, -0.8f), (1.2f, 0.55f), (1.2f, 0.85f), (1.18f, 1.2f))
                    : Shape.Lathe(
                        Steel, sides, (0.8f, -1.5f), (1.05f, -0.8f), (1.18f, 0.2f), (1.2f, 0.55f), (1.2f, 0.85f),
                        (1.18f, 1.2f)))
                .PaintedWhere(facet => facet.Centre.Y is > 0.55f and < 0.85f, Red)
                .PaintedWhere(facet => facet.Centre.Y is > -0.8f and < 0.55f or > 0.85f, Chalk),
            Shape.Lathe(Red, sides, (1.18f, 1.2f), (1.2f, 1.6f), (1.04f, 1.95f), (0.88f, 1.8f)),
            Shape.Lathe(Soot, sides, (0.88f, 1.8f), (0.8f, 1.4f), (0, 1.4f)),
            Spike(0.36f, 0.8f, Yellow, Yellow, isPlain ? 4 : 6).At(0, 1.4f, 0),
            isPlain
                ? Shape.Empty
                : Shape.Box(0.55f, 0.04f, 0.24f, Steel).Turned(30, 0, 0).At(0.55f, 1.55f, 0).Around(7),
            Shape.Lathe(Iron, sides, (0.7f, -2.3f), (0.86f, -2.3f), (0.66f, -1.7f), (0.8f, -1.5f)).Mottled(0.12f),
            Shape.Lathe(Copper, sides, (0, -1.9f), (0.7f, -2.3f))
                .Painted(corner => corner.Position.Y > -2 ? Yellow.Glowing() : Soot),
            Shape.Repeat(3, i => Fin().Turned(0, i * 90, 0)),
        ];
        // Height becomes z here, which brings the nozzle's lip from -2.3 to the spot where Furnish
        // puts the flame.
        return upright.Turned(90, 0, 0);
    }

    /// <summary>
    /// Points out along x. Engine turns its copies by 0, 90 and 180 degrees, and laying the engine
    /// down leaves the gap underneath, towards the cradle.
    /// </summary>
    private static Shape Fin() =>
        Shape.Extrusion(0.16f, Red, (1, 0.1f), (1.85f, -1.1f), (1.85f, -1.8f), (0.75f, -1.35f));

    // The plain cradle's trestles are solid, its straps and barrel rounder than a box.
    private static Shape Cradle(bool isPlain)
    {
        var frame = isPlain
            ? Shape.Extrusion(0.45f, Walnut, (-1.35f, 0), (1.35f, 0), (0.95f, 1.15f), (-0.95f, 1.15f))
            : Shape.Extrusion(
                0.45f, Walnut, (-1.35f, 0), (1.35f, 0), (0.95f, 1.15f), (0.45f, 0.7f), (-0.45f, 0.7f), (-0.95f, 1.15f));
        // The straps take their height from Mount and follow the engine if it is raised; the
        // frame's own heights are fixed numbers and do not.
        Shape trestle =
        [
            frame.Occluded(),
            Shape.Ring(1.24f, 0.2f, Hemp, isPlain ? 7 : 10, isPlain ? 3 : 4).Turned(90, 0, 0).At(0, Mount.Y, 0),
        ];
        return
        [
            trestle.At(0, 0, 1.85f),
            trestle.At(0, 0, 0.55f),
            Barrel().At(-1.75f, 0, 2.3f),
            Shape.Tube(
                0.08f, Soot, isPlain ? 3 : 4,
                Shape.Bow(new(-1.75f, 1.1f, 2.3f), new(-1, 2.1f, 1.3f), new(-0.4f, 0.5f, 0), isPlain ? 2 : 4)),
        ];

        Shape Barrel() => (isPlain ? DeckModels.PlainBarrel(Yellow) : DeckModels.Barrel(Yellow))
            .Turned(0, 0, 90)
            .Scaled(0.55f)
            .Grounded();
    }
}
