/*
 * Checks that the tutorial arrow's board shrinks to 0.3 or less while the player stands on its
 * spot, and is back at full size within a second of their leaving.
 */
using Driftdeck.Content.Props;
using Driftdeck.Scenario.Tests.Characters;

namespace Driftdeck.Scenario.Tests.World;

public class MarkerTests
{
    [Fact]
    public void An_arrow_over_the_players_own_spot_shrinks_out_of_their_way_and_comes_back_when_they_leave() =>
        Sandbox.RunUnstarted(() =>
        {
            using var game = new Outing();
            Outing.PutPlayerAt(7, -7);
            var arrow = PropTemplates.TutorialArrow.Instantiate(Outing.Raft.Transform);
            arrow.Transform.LocalPosition = new Vector3(7, 0, -7);
            var board = arrow.Transform.Find("Board")!;

            game.Session.Run(1);
            Assert.InRange(board.LocalScale.X, 0, 0.3f);

            // This is over 15 units from the arrow.
            Outing.PutPlayerAt(-7, 0);
            game.Session.Run(1);
            Assert.Equal(1, board.LocalScale.X, 0.01f);
        });
}
