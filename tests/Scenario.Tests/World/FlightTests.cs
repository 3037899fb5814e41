using Driftdeck.Content.Tiles;

namespace Driftdeck.Scenario.Tests.World;

public class FlightTests
{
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
            var stations = TestLevel.TheRaft.GetAllInChildren<Tile>()
                .SelectMany(tile => tile.GetAllInChildren<MeshRenderer>())
                .Where(part => part.IsActiveAndEnabled && part.Bounds.Max.Y > 1)
                .ToList();

            GameManager.SwitchGameState(GameManager.EGameState.HELICOPTER_RESCUE);
            List<string> met = [];
            for (var frame = 0; frame < 12 * 60; frame++)
            {
                Frames.Step();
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
}
