/*
 * Plays zombie situations in a running game and checks the outcome: how many are out at once, what
 * a pooled or killed zombie leaves behind, how boarders pick and chase their prey, and whether one
 * behind a station stays visible. The first test drives a plain Session with Frames; the others
 * use an Outing, which puts boarders on the raft and steps the game. Counts and managers are
 * reached through statics, so each body runs inside Sandbox.RunUnstarted. The order inside a test
 * matters: the player's or zombies' state is arranged first, then time is run, then the result is
 * read.
 */
using Driftdeck.Playtest;
using Driftdeck.Scenario.Tests.World;
using static Driftdeck.Characters.BehaviourBase;
using static Driftdeck.Characters.BehaviourBase.EBehaviour;

namespace Driftdeck.Scenario.Tests.Characters;

public class ZombieTests
{
    [Fact]
    public void A_new_player_on_the_first_single_tile_meets_a_few_zombies_at_a_time() => Sandbox.RunUnstarted(() =>
    {
        // Serves twice: as the ceiling for newly risen zombies in the loop, and as the level the
        // count must have settled at by the last frame, 6 to 8.
        const int Few = 8;
        using var folder = new TempFolder();
        using var game = new Session(new() { DataFolder = folder.Path });
        Frames.Until(() => GameManager._pGameState == GameManager.EGameState.MOVE_RAFT, withinSeconds: 30);

        // The opening's own zombies may still be about; beyond the few, none rises until they have gone.
        var (before, most) = (ObjectPool._pInstance._pNumZombies, 0);
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            Frames.Step();
            var now = ObjectPool._pInstance._pNumZombies;
            // The limit moves with the count of the frame before. With 11 out, the next frame may
            // show 11 or fewer but not 12; with 7 out, it may show up to 8. So leftovers may
            // dwindle, but they are not topped up above 8.
            Assert.True(now <= Math.Max(before, Few), $"{now} zombies out after {before} on a single tile.");
            (before, most) = (now, Math.Max(most, now));
        }

        // Guards the premise: a second tile unlocked during the loop would make the limit
        // meaningless.
        Assert.Equal(1, GameManager.NumTilesUnlocked());
        Assert.InRange(before, Few - 2, Few);
        Assert.True(most > 0);
    });

    /// <summary>
    /// Each row is a behaviour the zombie is in the midst of when it is taken back, since each
    /// could leave its own traces.
    /// </summary>
    [Theory]
    [InlineData(ZOMBIE_MOVE_ON_RAFT)]
    [InlineData(ZOMBIE_ATTACK)]
    [InlineData(TAKE_DAMAGE)]
    [InlineData(ZOMBIE_MOVE_ON_GROUND)]
    public void A_boarder_that_is_taken_back_leaves_nothing_behind(EBehaviour doing) => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        var zombie = game.Board();
        ZombieManager._pInstance!.SetZombieCount(0);
        zombie.TryStartBehaviour(doing, Outing.Player);

        // The kill comes after the return to the pool on purpose: a blow that lands on a zombie
        // already taken back must neither give it a behaviour nor use up a death effect.
        zombie.ReturnToPool();
        zombie.Kill();
        Assert.Equal(NONE, zombie.GetBehaviour());
        game.Session.Run(2);

        Assert.False(zombie.SceneObject.IsActive);
        Assert.Empty(Outing.Raft._pZombiesOnRaft);
        Assert.Equal(0, Zombie._currentZombieDeathFXCount);
        // The manager's list and the pool's count are kept separately, so a zombie dropped from
        // one alone shows up here as a difference.
        Assert.Equal(ZombieManager._pInstance._pZombies.Count, ObjectPool._pInstance._pNumZombies);
    });

    [Fact]
    public void Death_effects_are_rationed_and_the_ration_is_whole_again_after_a_reload() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        var raft = Outing.Raft;
        game.Until(() => ZombieManager._pInstance!._pZombies.Count >= 6);

        // ToList copies the six before the first kill, so the loop does not depend on what a kill
        // does to the manager's own collection.
        ZombieManager._pInstance!._pZombies.Take(6).ToList().ForEach(zombie => zombie.Kill());
        // Six die at the same moment and four effects are counted, so two die without one.
        Assert.Equal(4, Zombie._currentZombieDeathFXCount);

        // With the clock at a standstill, the count cannot rely on effects playing to their end;
        // the reload itself has to bring it back to 0.
        Clock.Scale = 0;
        GameManager.ReloadCurrentLevel();
        // The local still refers to the raft from before the reload, so this waits until that one
        // is gone, not until a new one appears.
        game.Until(() => raft == null);
        Assert.Equal(0, Zombie._currentZombieDeathFXCount);
    });

    [Fact]
    public void Spikes_spare_a_chaser_and_pay_a_coin_for_every_third_reeling_zombie() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        Outing.Player.FinishCurrentBehaviour();
        ZombieManager._pInstance!.SetZombieCount(0);
        ZombieManager._pInstance._pZombies.ToList().ForEach(wader => wader.ReturnToPool());
        Outing.Raft._spikeCoinRewardZombieCount = 3;
        var spikes = new SceneObject("Spikes") { Tag = GlobalDefines.TAG_SPIKES };
        spikes.Add(new SphereCollider { Radius = 50 });

        // The numbers are the coins in the whole scene after each kill, not the gain per kill: two
        // deaths pay nothing, the third brings the first coin.
        foreach (var coins in new[] { 0, 0, 1 })
        {
            // The spikes are off while the zombie boards and on once it chases, so the first run
            // shows that they leave a chaser alive.
            spikes.SetActive(false);
            var zombie = game.Board();
            spikes.SetActive(true);
            game.Session.Run(0.1f);
            Assert.False(zombie._pIsDead);

            // Off again before the blow, so that the spikes come on when the zombie is already
            // reeling. Left on, they would not show which state makes them deadly.
            spikes.SetActive(false);
            game.Session.Run(0.1f);
            zombie.TakeDamage(1, null);
            spikes.SetActive(true);
            game.Until(() => zombie._pIsDead, seconds: 0.2f);
            Assert.Equal(coins, Scene.FindAll<Coin>().Count);
        }
    });

    [Fact]
    public void A_knock_back_carries_as_far_on_a_sailing_raft() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        Outing.Player.FinishCurrentBehaviour();
        // The raft sets off before the zombie boards, so the whole knock-back happens on a moving
        // deck.
        Outing.Raft.Move();
        var zombie = game.Board();
        zombie._navMeshAgent.Warp(Outing.Raft.Transform.TransformPoint(new Vector3(0, 0, -6)));
        zombie.Transform.Forward = Vector3.Back;

        zombie.TakeDamage(1, null);
        game.UntilDoing(zombie, ZOMBIE_MOVE_ON_RAFT);

        // Read in local coordinates, so the distance sailed drops out: from -6 to about -2 is a
        // carry of 4, give or take 0.2.
        Assert.InRange(zombie._pLocalPosition.Z, -2.2f, -1.8f);
    });

    [Fact]
    public void A_climber_far_from_any_deck_still_gets_aboard() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        var zombie = Outing.SendBoarder();
        // Being parented to the raft marks the start of the climb; the second that follows takes
        // the zombie into it before it is moved 100 away.
        game.Until(() => zombie.Transform.Parent == Outing.Raft.Transform);
        game.Session.Run(1);

        zombie.Transform.Position += Vector3.Right * 100;
        game.UntilDoing(zombie, ZOMBIE_MOVE_ON_RAFT);

        Assert.True(zombie._navMeshAgent.IsOnSurface);
    });

    [Fact]
    public void Boarders_share_out_their_victims_and_chase_on_through_a_world_reset() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        var helper = Outing.Employ("Claw", HELPER_WORK_CLAW);
        Outing.Player.FinishCurrentBehaviour();
        Zombie[] zombies = [game.Board(), game.Board()];
        // Sorting by name makes the check independent of which zombie chose whom. It needs the
        // helper's name to sort before the player's, and fails if both chase the same one.
        Assert.Equal([helper, Outing.Player], zombies.Select(zombie => zombie._enemy!).OrderBy(prey => prey.Name));

        // Sent but not waited for, so the world is reset while this one is still on its way and
        // the other two are already aboard.
        var latecomer = Outing.SendBoarder();
        WorldManager._pInstance.ResetWorld();
        game.Session.Run(0.1f);

        Assert.Equal(ZOMBIE_MOVE_ON_RAFT, zombies[1].GetBehaviour());
        Assert.InRange(Vector3.Distance(latecomer._pPosition, Outing.Raft.Transform.Position), 0, 20);
        game.Until(() => helper.IsShowingHelp() && Outing.Player._pHealth < 0);
    });

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_boarder_behind_a_station_shows_through_it(int width, int height) => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        Display.Resize(width, height);
        Outing.Player.FinishCurrentBehaviour();
        var zombie = game.Board();
        // Stations are the visible parts of tiles that reach above 1; parts belonging to a
        // character are left out, since people standing on a tile would count as cover.
        var stations = Outing.Raft.GetAllInChildren<Tile>()
            .SelectMany(tile => tile.GetAllInChildren<MeshRenderer>())
            .Where(part => part.IsActiveAndEnabled && part.Mesh != null && part.Bounds.Max.Y > 1
                && part.GetInParent<CharacterBase>() == null)
            .ToList();
        // Inactive ones are included because the shape may be switched off at this moment, and
        // being on or off is just what the loop reads.
        var shape = zombie.GetInChildren<SeenThrough>(includeInactive: true)!;

        // Every spot of the deck, its chest looked at from the camera that follows the player about the middle.
        var (hidden, unseen) = (0, new List<string>());
        for (var x = -10; x <= 10; x++)
        {
            for (var z = -17; z <= 10; z++)
            {
                var spot = Outing.Raft.Transform.TransformPoint(new Vector3(x, 0, z));
                if (!Nav.TryNearest(spot, 0.2f, Outing.Raft.GetNavMeshLayerMask(), out _))
                {
                    continue;
                }

                zombie._navMeshAgent.Warp(spot);
                // One step after the warp, so that the shape's state belongs to this spot and not
                // to the one before.
                game.Session.Step();
                var chest = zombie._pPosition + Vector3.Up * 1.5f;
                var eye = GameManager._mainCamera.Transform.Position;
                if (stations.Exists(part => Sightline.Blocks(part, eye, chest)))
                {
                    hidden++;
                    // Checked in one direction: a shape that shows while nothing hides the zombie
                    // is not counted.
                    if (!shape.IsActiveAndEnabled)
                    {
                        unseen.Add($"({x}, {z}) while {zombie.GetBehaviour()}");
                    }
                }
            }
        }

        Assert.True(hidden > 0, "No spot of the deck lies behind a station: the test shows nothing.");
        Assert.True(unseen.Count == 0, $"Hidden and not shown through, of {hidden}: {string.Join(", ", unseen)}");
    });
}
