using Driftdeck.Scenario.Tests.World;
using static Driftdeck.Characters.BehaviourBase.EBehaviour;

namespace Driftdeck.Scenario.Tests.Characters;

public class BatTests
{
    // The range trigger's radius and the zombie's own, centre to centre, with a step's walk to spare.
    private const float Reach = 3 + 0.7f + 0.1f;

    [Theory]
    [InlineData("lured")]
    [InlineData("hooking")]
    public void The_bat_strikes_at_the_tip_and_never_at_a_zombie_that_has_left_its_reach(string cause) =>
        Sandbox.RunUnstarted(() =>
        {
            using var game = new Outing();
            Outing.PutPlayerAt(0, -5);
            var zombie = TestLevel.Board(new Vector3(0, 0, -11));
            List<float> hits = [];
            zombie._OnTakeDamage += () => hits.Add(Distance(zombie));
            game.Until(() => hits.Count == 1);
            Assert.InRange(hits[0], 3, Reach);

            // It leaves while the bat may not touch it, so its way out is no exit from the range.
            if (cause == "lured")
            {
                zombie.SetAttractedToTrap(Outing.Raft.Transform.TransformPoint(new Vector3(8, 0, -16)));
                game.Until(() => Distance(zombie) > Reach + 1);
                zombie._attractedToTrap = false;
            }
            else
            {
                Outing.Player.TryStartBehaviour(USE_HOOK);
                game.Session.Run(0.5f);
                zombie._navMeshAgent.Warp(Outing.Raft.Transform.TransformPoint(new Vector3(-7, 0, -14)));
                game.Session.Run(0.5f);
                Outing.Player.AbortCurrentBehaviour();
            }

            // Whether or not it comes back, the bat strikes at it only within reach, and swings only while it is there.
            for (var seconds = 0f; seconds < 2; seconds += Clock.PhysicsDelta)
            {
                game.Session.Run(Clock.PhysicsDelta);
                Assert.True(Distance(zombie) < Reach || !IsSwinging(), $"swinging at a zombie {Distance(zombie)} away");
            }

            Assert.Equal(PLAYER_MOVE_ON_RAFT, Outing.Player.GetBehaviour());
            Assert.All(hits, distance => Assert.InRange(distance, 0, Reach));
        });

    private static float Distance(Zombie zombie) => Vector3.Distance(zombie._pPosition, Outing.Player._pPosition);

    private static bool IsSwinging() =>
        Outing.Player._animator.GetBool(GlobalDefines.ANIM_IS_ATTACKING_WITH_BAT_MOVE);
}
