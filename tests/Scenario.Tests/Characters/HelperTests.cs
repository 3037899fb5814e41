/*
 * Plays helper characters through whole scenes of the game and checks what they did to the raft,
 * its stock and its boarders. A test usually builds an Outing, gives helpers work with Employ or
 * meets survivors through Dock and Choose, then lets game time pass with Until, UntilDoing or
 * Session.Run before it asserts. Much of what they read is static (GameManager, ResourceManager,
 * the popups), so the Outing has to exist before it is touched and is disposed at the end of the
 * test. Two tests reach lower: one steps a behaviour by hand over a CountingFarm, another reads an
 * event's listeners by reflection.
 */
using System.Reflection;
using Driftdeck.Scenario.Tests.World;
using static Driftdeck.Characters.BehaviourBase.EBehaviour;

namespace Driftdeck.Scenario.Tests.Characters;

public class HelperTests
{
    [Fact]
    public void Saved_survivors_cross_to_the_raft_and_its_runner_sails_on() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing(survivors: 2);
        // With a runner at the wheel the raft would sail by itself, so the standstill asserted
        // after docking is owed to the haven and not to an idle wheel.
        Outing.Employ("Wheel", HELPER_WORK_WHEEL);
        game.Dock();
        // Copied before the answer is given, so that the checks below still speak of these same
        // survivors once they have left the haven.
        var survivors = Outing.Haven._pHelpers.ToList();
        Assert.False(GameManager.IsRaftMoving());

        game.Choose("Save");
        game.Session.Do("wait 3.5", "press LocalVideo/Collect");
        survivors.ForEach(survivor => game.UntilDoing(survivor, HELPER_MOVE_ON_RAFT));

        // Three are the runner employed above and the two survivors.
        Assert.Equal(3, GameManager._helpersWithPlayer.Count);
        Assert.All(survivors, survivor => Assert.Equal(Outing.Raft.Transform, survivor.Transform.Parent));
        game.Until(GameManager.IsRaftMoving);
    });

    [Fact]
    public void A_survivor_far_from_the_raft_is_saved_all_the_same() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing(survivors: 2);
        var survivor = Outing.Haven._pHelpers[0];
        // Only the haven is shifted, by 300 units, and the rescue is then started directly on the
        // survivor, without docking or a popup. The walk to the raft is thus far longer than in
        // play.
        Outing.Haven.Transform.Position += Vector3.Forward * 300;

        survivor.TryStartBehaviour(HELPER_SAVE);
        game.UntilDoing(survivor, HELPER_MOVE_ON_RAFT);

        // The position is local, so a length of at most 12 means that the survivor stands near its
        // parent's origin and has not kept the 300 units of the shift.
        Assert.InRange(survivor._pLocalPosition.Length(), 0, 12);
    });

    [Fact]
    public void A_runner_who_waits_at_a_haven_sets_off_when_it_is_gone() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing(survivors: 2);
        Outing.Employ("Wheel", HELPER_WORK_WHEEL);
        game.Dock();
        // Five seconds at rest show that the runner is really waiting and is not merely slow to
        // start.
        game.Session.Run(5);
        Assert.False(GameManager.IsRaftMoving());

        GameManager.RemoveSafeHaven();

        // One second instead of the usual 30: the runner has to react to the haven's removal at
        // once.
        game.Until(GameManager.IsRaftMoving, seconds: 1);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_runner_waits_at_a_robbed_haven_only_while_something_is_left_on_it(bool isBare) =>
        Sandbox.RunUnstarted(() =>
        {
            using var game = new Outing(survivors: 1);
            Outing.Employ("Wheel", HELPER_WORK_WHEEL);
            // The haven is marked as robbed, and stripped if need be, while the raft is still
            // under way, so its final condition is settled before the game state turns to
            // SAFE_HAVEN.
            game.Until(GameManager.IsRaftMoving);
            Outing.Haven.SwitchState(SafeHaven.EState.ROB);
            if (isBare)
            {
                // Looping over a copy keeps the walk valid even if collecting a pickup changes the
                // haven's own list.
                Outing.Haven._pPickups.ToList().ForEach(pickup => pickup.Collect());
                var chest = Outing.Haven.GetInChildren<Chest>();
                if (chest != null)
                {
                    // A chest counts as something left too, so a bare haven must lose it as well
                    // as its pickups.
                    chest.Remove();
                }
            }

            game.Until(() => GameManager._gameState == GameManager.EGameState.SAFE_HAVEN);
            // Eight seconds give a runner who means to leave the time to do so. The same wait then
            // serves both cases: sailing again at a bare haven, still at rest at the other.
            game.Session.Run(8);

            Assert.Equal(isBare, GameManager.IsRaftMoving());
        });

    [Fact]
    public void A_runner_takes_the_wheel_from_the_player_and_returns_to_it_after_a_bite() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        // The middle of the wheel's tile: tiles are 7 wide and the wheel is planned at column -1,
        // row 0.
        Outing.PutPlayerAt(-7, 0);
        game.UntilDoing(Outing.Player, POWERING_WHEEL);
        var runner = Outing.Employ("Wheel", HELPER_WORK_WHEEL);
        game.UntilDoing(Outing.Player, PLAYER_MOVE_ON_RAFT);
        Assert.True(GameManager.IsRaftMoving());

        runner.TakeDamage(1, null);
        // At 1.9 seconds the runner is still away from the wheel, so the raft is at rest and the
        // call for help shows. The wait below allows 2 more, which puts the return within about
        // 3.9 seconds of the bite.
        game.Session.Run(1.9f);
        Assert.Equal((false, true), (GameManager.IsRaftMoving(), runner.IsShowingHelp()));

        game.Until(GameManager.IsRaftMoving, seconds: 2);
        Assert.False(runner.IsShowingHelp());
    });

    [Fact]
    public void The_claw_hand_carries_the_catch_to_the_stock() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        var claw = Outing.Employ("Claw", HELPER_WORK_CLAW)._claw!;
        Outing.PutPlayerAt(0, -7);
        // The raft moves only until the claw holds something. It is stopped before the stock is
        // counted, so the count falls between the catch and its delivery.
        Outing.Raft.Move();
        game.Until(() => claw._pHasPickups);
        Outing.Raft.Stop();
        var stock = ResourceManager._pResources.Values.Sum();

        // Both halves matter: an empty claw alone could mean a lost catch, and a larger stock
        // alone could have come from elsewhere.
        game.Until(() => !claw._pHasPickups && ResourceManager._pResources.Values.Sum() > stock, seconds: 20);
    });

    [Fact]
    public void The_guard_takes_a_bat_and_fells_a_boarder_who_walks_away() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        var guard = Outing.Employ("Armory", HELPER_WORK_ARMORY);
        Outing.Player.FinishCurrentBehaviour();
        // The boarder is called only once the bat is in hand, so the short limit on the first blow
        // does not include fetching it.
        game.Until(() => guard._bat!.IsActive);
        Outing.PutPlayerAt(9, 2);
        var zombie = game.Board();
        // Placed relative to where the guard stands now, 3.5 units to the right, so the guard has
        // a gap to close within the 1.5 seconds allowed for the first blow.
        zombie._navMeshAgent.Warp(guard._pPosition + Vector3.Right * 3.5f);

        game.Until(() => zombie._pHealth < zombie._maxHealth, seconds: 1.5f);
        game.Until(() => zombie._pIsDead);
        game.Until(() => guard._animator.GetBool(GlobalDefines.ANIM_IS_IDLE_WITH_BAT));

        // The fight may draw the guard off, so this checks for a return to the post: 3 units stay
        // within the tile's half width of 3.5.
        Assert.True(Vector3.Distance(guard._pPosition, TestLevel.TileOf("Armory").Transform.Position) < 3);
    });

    [Fact]
    public void The_trapper_covers_the_pit_again_after_it_has_swallowed_a_boarder() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        var pit = TestLevel.TileOf("Leaves").Require<LeafPile>();
        Outing.Employ("Leaves", HELPER_RESET_LEAF_PILE);
        // Time for the trapper to reach the pile and prepare it before a boarder comes near.
        game.Session.Run(6);
        Outing.Player.FinishCurrentBehaviour();
        var zombie = game.Board();
        zombie._navMeshAgent.Warp(TestLevel.TileOf("Deck").Transform.Position);
        game.Session.Run(0.1f);
        zombie._navMeshAgent.Warp(pit.Transform.Position + Vector3.Forward * 2.5f);

        // Asking for the death and the sprung pile together ties the kill to the pit and not to
        // somebody's bat.
        game.Until(() => zombie._pIsDead && !pit._pPileTrapSet);
        game.Until(() => pit._pPileTrapSet, seconds: 8);
    });

    [Fact]
    public void A_farm_hand_works_again_after_a_rest_that_runs_out_exactly() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        var tile = TestLevel.TileOf("Deck");
        var farm = tile.SceneObject.Add<CountingFarm>();
        // NONE leaves the helper without a job of its own. The behaviour made below is stepped
        // only by this test, while the session stands still.
        var hand = Outing.Employ("Deck", NONE);
        hand._navMeshAgent.Warp(tile.Transform.Position);
        var work = new BehaviourHelperWorkWoodFarm();
        work.Initialise(hand, requiresUpdate: false);
        work.Start([tile]);

        while (farm.Yields == 0)
        {
            // An eighth of a second is exact in binary floating point, so the steps add up without
            // rounding error.
            work.OnUpdate(0.125f);
        }

        Assert.Equal((3, true), (farm.Strokes, farm._pOnCooldown));
        // One step as long as the whole rest brings the remaining time to exactly zero, the
        // boundary at which the farm must already count as rested.
        work.OnUpdate(GlobalDefines.HELPER_WAIT_TO_CHOP_WOOD_TIME);
        Assert.False(farm._pOnCooldown);
    });

    [Fact]
    public void The_helicopter_takes_everybody_off_the_raft() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        CharacterBase[] crew =
            [Outing.Player, Outing.Employ("Wheel", HELPER_WORK_WHEEL), Outing.Employ("Armory", HELPER_WORK_ARMORY)];
        game.Session.Run(5);

        GameManager.SwitchGameState(GameManager.EGameState.HELICOPTER_RESCUE);
        game.Session.Run(8.8f);

        var door = GameManager._pInstance._helicopter._pJumpToPoint.Position;
        Assert.All(crew, member => Assert.InRange(Vector3.Distance(member._pPosition, door), 0, 3));
        Assert.All(crew, member => Assert.True(member._animator.GetBool(GlobalDefines.ANIM_IS_CHEERING)));
    });

    [Theory]
    [InlineData("")]
    [InlineData("no zombie to convert")]
    [InlineData("survivor destroyed")]
    public void The_left_for_dead_scene_always_gives_the_joystick_back(string mishap) => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing(survivors: 2);
        game.Dock();
        // Both are held from here on, because Outing.Haven looks up the current haven anew and the
        // world is reset further down.
        var (runner, other) = (Outing.Haven._pHelpers[0], Outing.Haven._pHelpers[1]);
        var camera = GameManager._pInstance._leftForDeadCamera!;
        game.Choose("No");
        Outing.Raft.Move();
        game.Until(() => camera.Priority > 0);
        // The reset comes in the middle of the scene, and the runner must still be within 60 units
        // of the player afterwards.
        WorldManager._pInstance.ResetWorld();
        game.Session.Run(0.5f);
        Assert.InRange(Vector3.Distance(runner._pPosition, Outing.Player._pPosition), 0, 60);
        // The mishaps strike during the bite, when the scene is well under way and has to find its
        // own way to the end.
        game.Until(() => Scene.FindAll<Zombie>().Exists(zombie => zombie._animator.CurrentState().Name == "NeckBite"));

        if (mishap == "no zombie to convert")
        {
            ObjectPool._pInstance._zombiePool = null;
        }
        else if (mishap == "survivor destroyed")
        {
            runner.SceneObject.Destroy();
        }

        game.Session.Run(4);

        Assert.Equal((0, true), (camera.Priority, GameManager._hasSeenLeftForDeadCutscene));
        // The variable is never reassigned, so the null test can hold only through the engine's
        // own comparison for a destroyed object.
        Assert.True(runner == null || !runner.SceneObject.IsActive);
        Assert.False(other.SceneObject.IsActive);
        Assert.True(Scene.Find<JoystickFader>()!.Require<UIGroup>().Interactable);
    });

    [Fact]
    public void A_station_at_the_bow_waits_for_the_survivors_answer() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing(survivors: 1);
        // A free helper gives the station somebody to ask about. Without one, its silence below
        // would prove nothing.
        GameManager.CheatAddHelperToRaft();
        game.Dock();
        var (station, survivors) = (ScreenOverlayAssignHelper._pInstance, ScreenOverlaySafeHavenChoice._pInstance);
        var claw = TestLevel.TileOf("Claw").Transform.LocalPosition;
        Outing.PutPlayerAt(claw.X, claw.Z);
        game.Until(() => survivors._pIsShowing);
        game.Session.Run(1.5f);
        Assert.False(station._pIsShowing);

        game.Session.Do("press ScreenOverlaySafeHavenChoice/Rob");
        game.Until(() => station._pIsShowing);
    });

    [Theory]
    [InlineData("press ScreenOverlayAssignHelper/No")]
    [InlineData("key Escape down;key Escape up")]
    public void A_station_declined_asks_again_only_once_the_player_has_stepped_off(string decline) =>
        Sandbox.RunUnstarted(() =>
        {
            using var game = new Outing();
            GameManager.CheatAddHelperToRaft();
            var popup = ScreenOverlayAssignHelper._pInstance;
            var claw = TestLevel.TileOf("Claw").Transform.LocalPosition;
            Outing.PutPlayerAt(claw.X, claw.Z);
            game.Until(() => popup._pIsShowing);
            game.Session.Do("wait 0.4");

            game.Session.Do(decline.Split(';'));
            var isAskedAgain = false;
            // Looks at each frame for two seconds and remembers any showing, so a popup that
            // flashes up and closes again is caught too.
            for (var end = Clock.Time + 2; Clock.Time < end; Frames.Step())
            {
                isAskedAgain |= popup.IsShowing();
            }

            Assert.False(isAskedAgain);
            Assert.Equal(1, GameManager.GetNumFreeHelpers());

            // Off the station for a second, so that the return counts as a new visit.
            Outing.PutPlayerAt(0, 0);
            game.Session.Run(1);
            Outing.PutPlayerAt(claw.X, claw.Z);
            game.Until(() => popup._pIsShowing);
        });

    [Fact]
    public void A_station_refused_its_popup_listens_for_it_once() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        GameManager.CheatAddHelperToRaft();
        var facade = Facades<ScreenFacade>.Instance;
        // Uses up the screen flows until the facade hands out no more, so the popup cannot open
        // when the station asks for it.
        while (facade.CreateScreenFlow(null) != null)
        {
        }

        var claw = TestLevel.TileOf("Claw").Transform.LocalPosition;
        Outing.PutPlayerAt(claw.X, claw.Z);
        game.Session.Run(1);

        var popup = ScreenOverlayAssignHelper._pInstance;
        // A field-like event keeps its listeners in a private field of the same name, which is why
        // reflection finds it under the event's name.
        var listeners = (Delegate?)typeof(ScreenBase)
            .GetField(nameof(ScreenBase._pOnExitScreen), BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(popup);
        Assert.False(popup._pIsShowing);
        // No listeners leave the field null, counted as 0. Standing there for a second must not
        // add one per attempt.
        Assert.InRange(listeners?.GetInvocationList().Length ?? 0, 0, 1);
    });

    /// <summary>
    /// Counts strokes and yields in place of showing them, so a test can tell how many strokes one
    /// yield takes.
    /// </summary>
    private sealed class CountingFarm : Farm
    {
        public int Strokes { get; private set; }
        public int Yields { get; private set; }

        protected override GlobalDefines.EResourceType Product => GlobalDefines.EResourceType.WOOD;

        protected override void ShowStroke() => Strokes++;

        protected override void ShowProduction() => Yields++;
    }
}
