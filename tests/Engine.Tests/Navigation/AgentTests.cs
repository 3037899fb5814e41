/*
 * Walks agents over decks built from square tiles and checks paths, edges, obstacles and surface
 * choice. Deck and AddTile lay the floor and Agent then puts a walker on it, so each test builds
 * its deck first. Tiles are 7 wide, so the one at the origin ends at 3.5, and an agent keeps 0.5
 * from an edge, which is why it stops at 3. Some results are read straight after the call and
 * others after frames have run.
 */
namespace Driftdeck.Engine.Tests.Navigation;

public class AgentTests
{
    [Fact]
    public void AnAgentRoundsTheCornerOfAMovingDeckAndStopsExactly() => Sandbox.Run(() =>
    {
        var deck = Deck((0, 0), (0, 1), (1, 1));
        deck.Add(new Probe { Updated = () => deck.Transform.Position += Vector3.Forward * 10 * Clock.Delta });
        var agent = Agent(new Vector3(2, 0, -2));

        // Tile (1, 0) is missing, so the way goes round (3.5, 3.5): from (2, -2) to (3, 3.5),
        // across to (3.5, 4), then on to (9, 5). The two long legs are √(1 + 5.5²) = √31.25 each.
        agent.Destination = new Vector3(9, 0, 5);
        Assert.Equal(PathStatus.Complete, agent.PathStatus);
        // Round the inner corner across its cut, a half width on each side.
        Assert.Equal((MathF.Sqrt(31.25f) * 2) + MathF.Sqrt(0.5f), agent.RemainingDistance, 0.01);
        Frames.Run(1);
        Assert.Equal(agent.Speed, agent.Velocity.Length(), 0.01);
        // Shifts the whole deck in the middle of the walk. The path has to belong to the deck, or
        // the agent would head for a place 600 away.
        deck.Transform.Position -= Vector3.Forward * 600;
        Frames.Run(4);

        Near.Equal(new Vector3(9, 0, 5), deck.Transform.InverseTransformPoint(agent.Transform.Position));
        Assert.Equal((0, Vector3.Zero), (agent.RemainingDistance, agent.Velocity));
    });

    [Fact]
    public void AnUnreachableGoalGivesTheNearestPointUntilATileBridgesTheGap() => Sandbox.Run(() =>
    {
        var deck = Deck((0, 0), (2, 0));
        var agent = Agent(Vector3.Zero);

        agent.Destination = new Vector3(14, 0, 0);
        Assert.Equal(PathStatus.Partial, agent.PathStatus);
        // Reading the destination back gives the point that can be reached, at the edge less the
        // agent's 0.5.
        Near.Equal(new Vector3(3, 0, 0), agent.Destination);
        // The new tile is slightly tilted and turned and must still join its neighbours. The
        // destination is not set again, so the agent has to remember the goal first asked for.
        AddTile(deck, 1, 0).Transform.LocalEulerAngles = new Vector3(8, 5, 0);
        Frames.Run(5);

        Near.Equal(new Vector3(14, 0, 0), agent.Transform.Position);
    });

    [Fact]
    public void AMoveSlidesAlongEdgesAndAnObstaclePushesOutAndIsWalkedAroundUntilDisabled() => Sandbox.Run(() =>
    {
        var deck = Deck((0, 0));
        var agent = Agent(Vector3.Zero);
        agent.Move(new Vector3(1, 0, 9));
        // The edge stops the forward part at 3 and leaves the sideways part whole.
        Near.Equal(new Vector3(1, 0, 3), agent.Transform.Position);

        agent.Warp(new Vector3(0, 0, 0.5f));
        var crate = deck.AddChild("Crate").Add(new NavObstacle { Size = new Vector3(2) });
        Frames.Step();
        // The crate reaches 1 from its centre and the agent keeps 0.5 more, so it is pushed out to
        // 1.5 on the side it stood nearest.
        Near.Equal(new Vector3(0, 0, 1.5f), agent.Transform.Position);

        agent.Destination = new Vector3(0, 0, -1.5f);
        // Round the crate it is 1.5 aside, 3 along and 1.5 back, 6 in all; once the crate is
        // disabled the straight line of 3 is free.
        Assert.Equal(6, agent.RemainingDistance, 0.01);
        crate.Enabled = false;
        agent.Destination = new Vector3(0, 0, -1.5f);
        Assert.Equal(3, agent.RemainingDistance, 0.01);
    });

    [Theory]
    [InlineData(3.4f)]
    [InlineData(3.9f)]
    public void APushStraightPastAnInnerCornerRoundsItAndTheMissingTileStaysShut(float x) => Sandbox.Run(() =>
    {
        Deck((0, 0), (1, 0), (0, 1));
        var agent = Agent(new Vector3(x, 0, 0));
        // Sixty pushes of 0.15 make 9 units, enough to pass Z 5 even though the agent must first
        // give way sideways to X 3.
        for (var push = 0; push < 60; push++)
        {
            agent.Move(Vector3.Forward * 0.15f);
        }

        var (past, aside) = (agent.Transform.Position.Z, agent.Transform.Position.X);
        Assert.True(past > 5 && aside <= 3.01f, $"stopped at {agent.Transform.Position.Flat}");
        agent.Move(new Vector3(9, 0, 0));
        Assert.Equal(3, agent.Transform.Position.X, 0.01);
    });

    [Fact]
    public void AnEdgeMarginKeepsAWholeSquareOnTheFloorsRoundInnerCornersButObstaclesOnlyTheRadiusAway() =>
        Sandbox.Run(() =>
        {
            const float Margin = 1.5f;
            var deck = Deck(new NavSurface { EdgeMargin = Margin }, (0, 0), (1, 0), (0, 1));
            deck.AddChild("Crate", new Vector3(0, 0, -1.5f)).Add(new NavObstacle { Size = new Vector3(1) });
            var agent = Agent(Vector3.Zero);

            agent.Move(new Vector3(-9, 0, 0));
            // The margin takes the place of the agent's 0.5 and is not added to it: -3.5 + 1.5 =
            // -2. At the crate, whose face is at -1, the 0.5 still holds.
            Near.Equal(new Vector3(-3.5f + Margin, 0, 0), agent.Transform.Position);
            agent.Warp(Vector3.Zero);
            agent.Move(new Vector3(0, 0, -9));
            Near.Equal(new Vector3(0, 0, -1 + 0.5f), agent.Transform.Position);

            // Into the inner corner at (3.5, 3.5), where the missing tile leaves water on the diagonal.
            agent.Warp(Vector3.Zero);
            for (var push = 0; push < 60; push++)
            {
                agent.Move(new Vector3(0.15f, 0, 0.15f));
            }

            // A square reaching 1.5 each way covers the missing tile only if both X and Z exceed
            // 2, so one of them must stay at or below that.
            var feet = agent.Transform.Position;
            Assert.True(
                feet.X <= 3.5f - Margin + 0.01f || feet.Z <= 3.5f - Margin + 0.01f,
                $"the square round {feet.Flat} reaches over the missing tile");
        });

    [Fact]
    public void APathSurvivesOffAndOnButNotAWarpAndTheMaskChoosesTheSurface() => Sandbox.Run(() =>
    {
        Deck((0, 0));
        var other = Deck((0, 9)).Require<NavSurface>();
        other.Area = 3;
        var agent = Agent(Vector3.Zero);

        agent.Destination = Vector3.Right * 2;
        agent.Enabled = false;
        agent.Enabled = true;
        Assert.Equal(2, agent.RemainingDistance);
        agent.Warp(Vector3.Zero);
        Assert.False(agent.HasPath);

        agent.AreaMask = other.Mask;
        // The other deck's tile is centred at Z 63 and begins at 59.5, so its nearest standing
        // place is 60. The change of mask moves the agent there without a frame.
        Near.Equal(new Vector3(0, 0, 60), agent.Transform.Position);
    });

    [Fact]
    public void APositionTweenWinsAndTheAgentGoesOnFromWhereItEnds() => Sandbox.Run(() =>
    {
        Deck((0, 0));
        var agent = Agent(Vector3.Zero);

        agent.Transform.TweenJump(Vector3.Right * 2, 3, 1, 1).WithEase(Ease.Linear);
        Frames.Run(0.5f);
        // Halfway through the jump the tween holds the agent 3 above the deck, and the agent must
        // not pull it back down.
        Near.Equal(new Vector3(1, 3, 0), agent.Transform.Position);
        Frames.Run(1);

        Near.Equal(Vector3.Right * 2, agent.NextPosition);
    });

    private static SceneObject Deck(params (int X, int Z)[] tiles) => Deck(new NavSurface(), tiles);

    private static SceneObject Deck(NavSurface surface, params (int X, int Z)[] tiles)
    {
        var deck = new SceneObject("Deck");
        deck.Add(surface);
        Array.ForEach(tiles, tile => AddTile(deck, tile.X, tile.Z));
        return deck;
    }

    /// <summary>
    /// Turns a grid cell into a tile centred at 7 times its numbers, so neighbouring cells share an
    /// edge: cell (1, 0) covers X 3.5 to 10.5.
    /// </summary>
    private static NavFloor AddTile(SceneObject deck, int x, int z) =>
        deck.AddChild("Tile", new Vector3(x, 0, z) * 7).Add(new NavFloor { Size = new Vector3(7) });

    private static NavAgent Agent(Vector3 position)
    {
        var agent = new SceneObject("Agent").Add<NavAgent>();
        // Placed before it is enabled, so that enabling finds it at its starting point.
        agent.Transform.Position = position;
        agent.Enabled = true;
        return agent;
    }
}
