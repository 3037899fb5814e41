/*
 * Flies the rescue helicopter over different decks and beside different havens and checks that it
 * touches nothing. Both tests put the player at the beacon's stand point, switch the game to
 * HELICOPTER_RESCUE and then step 720 frames, comparing the world boxes of the helicopter's
 * visible parts with those of the obstacles in each frame. Clashes are collected as text and must
 * be none at the end. Each test also proves that the flight took place, since a helicopter that
 * never came would meet nothing.
 */
using Driftdeck.Content.Props;
using Driftdeck.Content.Tiles;

namespace Driftdeck.Scenario.Tests.World;

public class FlightTests
{
    /// <summary>
    /// The names select the layout in the test: "wheel and claw" gives the first, and any other
    /// name gives the second.
    /// </summary>
    public static TheoryData<string> Decks => ["wheel and claw", "two claws and a jet"];

    [Theory]
    [MemberData(nameof(Decks))]
    public void The_rescue_flies_in_hovers_and_leaves_clear_of_every_station(string deck) =>
        Sandbox.RunUnstarted(() =>
        {
            // The first raft's shape: the beacon behind the start tile, and tall stations either side of the row
            // that the helicopter hovers over.
            TilePlan[] tiles = deck == "wheel and claw"
                ?
                [
                    TilePlan.Wheel("Wheel", -1, 0, Cost.None), TilePlan.Claw("Claw", 1, 0, Cost.None),
                    TilePlan.Beacon(TileIds.SOS, 0, -1, Cost.None),
                ]
                :
                [
                    TilePlan.Claw("Claw", -1, 0, Cost.None), TilePlan.Claw("Claw 2", 1, 0, Cost.None),
                    TilePlan.Station("Jet", 0, 1, TileKinds.JetEngine, Cost.None),
                    TilePlan.Beacon(TileIds.SOS, 0, -1, Cost.None),
                ];
            using var level = new TestLevel(tiles);
            TestLevel.ThePlayer._navMeshAgent.Warp(Scene.Find<SosBeacon>()!._standPoint.Position);
            Frames.Run(0.5f);
            var helicopter = GameManager._pInstance._helicopter;
            // Only parts whose top is above 1 count as obstacles, which leaves out the low ones.
            // The list is fixed before the flight, but whether a part is active and where its box
            // lies are read anew in each frame.
            var stations = TestLevel.TheRaft.GetAllInChildren<Tile>()
                .SelectMany(tile => tile.GetAllInChildren<MeshRenderer>())
                .Where(part => part.IsActiveAndEnabled && part.Bounds.Max.Y > 1)
                .ToList();

            GameManager.SwitchGameState(GameManager.EGameState.HELICOPTER_RESCUE);
            List<string> met = [];
            for (var frame = 0; frame < 12 * 60; frame++)
            {
                Frames.Step();
                // Gathered again in each frame because parts may be switched on or off during the
                // flight. Parts that belong to a character are left out, so riders are not taken
                // for hull.
                var hull = helicopter.GetAllInChildren<MeshRenderer>()
                    .Where(part => part.IsActiveAndEnabled && part.GetInParent<CharacterBase>() == null);
                met.AddRange(
                    from part in hull
                    from station in stations
                    where station.IsActiveAndEnabled && part.Bounds.Intersects(station.Bounds)
                    select $"{part.SceneObject.Name} meets {station.SceneObject.Name} at {frame}");
            }

            Assert.True(helicopter.SceneObject.IsActive, "The rescue never came.");
            Assert.Empty(met.Distinct());
        });

    /// <summary>
    /// The cases carry only a name, and the test looks the haven up again by it, so names must be
    /// unique among the havens.
    /// </summary>
    public static TheoryData<string> Havens => [.. AllHavens().Select(haven => haven.Name)];

    [Theory]
    [MemberData(nameof(Havens))]
    public void The_rescue_hovers_clear_of_a_haven_moored_ahead(string name) => Sandbox.RunUnstarted(() =>
    {
        var run = new HavenRun([AllHavens().First(haven => haven.Name == name)]);
        using var level = new TestLevel(
            run.Setup(raft => raft._boardingCap = []),
            TilePlan.Wheel("Wheel", -1, 0, Cost.None), TilePlan.Claw("Claw", 0, -1, Cost.None),
            TilePlan.Beacon(TileIds.SOS, 1, 0, Cost.None));
        TestLevel.TheRaft.Move();
        // The haven is read only after the game has reached SAFE_HAVEN, when the raft has arrived
        // at it.
        Frames.Until(() => GameManager._pGameState == GameManager.EGameState.SAFE_HAVEN);
        var haven = GameManager._currentSafeHaven!;
        var moored = haven.GetAllInChildren<MeshRenderer>()
            .Where(part => part.IsActiveAndEnabled && part.GetInParent<CharacterBase>() == null)
            .ToList();
        TestLevel.ThePlayer._navMeshAgent.Warp(Scene.Find<SosBeacon>()!._standPoint.Position);
        Frames.Run(0.5f);
        var helicopter = GameManager._pInstance._helicopter;
        // Picks the rotor whose widest part is largest along X, so that a smaller rotor is not
        // taken for the main one. Max throws on an animator that has no meshes below it.
        var blades = helicopter._pVisual.SceneObject.GetAllInChildren<Animator>()
            .MaxBy(rotor => rotor.GetAllInChildren<MeshRenderer>().Max(part => part.Bounds.Size.X))!.Transform;

        // With the beacon in the front row, the helicopter would come down right over the haven. It never meets the
        // haven, and while it hovers for its riders the cabin, seen from above, stays off every part of it.
        GameManager.SwitchGameState(GameManager.EGameState.HELICOPTER_RESCUE);
        var flights = helicopter.Require<Animator>();
        List<string> over = [];
        var hovered = 0;
        for (var frame = 0; frame < 12 * 60; frame++)
        {
            Frames.Step();
            var isHovering = flights.CurrentState().Name == Helicopter.HOVER_STATE;
            hovered += isHovering ? 1 : 0;
            var hull = helicopter.GetAllInChildren<MeshRenderer>()
                .Where(part => part.IsActiveAndEnabled && part.GetInParent<CharacterBase>() == null);
            // Touching boxes count in any frame. While hovering, a part that is merely above or
            // below a prop counts as well, except for the main blades, which may reach out over
            // the haven as long as they do not touch it.
            over.AddRange(
                from part in hull
                from prop in moored
                where prop.IsActiveAndEnabled && (part.Bounds.Intersects(prop.Bounds)
                    || (isHovering && !part.Transform.IsChildOf(blades) && Covers(part.Bounds, prop.Bounds)))
                select $"{part.SceneObject.Name} over {prop.SceneObject.Name}");
        }

        // More than 60 of the 720 frames must be spent hovering, otherwise the stricter check from
        // above would hardly have been tried.
        Assert.True(hovered > 60, "The rescue never hovered.");
        Assert.Empty(over.Distinct());
    });

    /// <summary>
    /// The lists may share a haven; keeping the first of each name gives one test case per name.
    /// </summary>
    private static IEnumerable<Template> AllHavens() => HavenTemplates.Tutorial
        .Concat(Enumerable.Range(1, 5).SelectMany(HavenTemplates.ForRaft))
        .Concat(HavenTemplates.SecondLevel)
        .DistinctBy(haven => haven.Name);

    /// <summary>
    /// Compares the boxes in plan only and ignores height. With half-widths of 1 and 2 along X,
    /// centres 2.5 apart overlap, while at exactly 3 they only touch and do not count. Both X and Z
    /// must overlap.
    /// </summary>
    private static bool Covers(Bounds above, Bounds below) =>
        MathF.Abs(above.Center.X - below.Center.X) < above.Extents.X + below.Extents.X
        && MathF.Abs(above.Center.Z - below.Center.Z) < above.Extents.Z + below.Extents.Z;
}
