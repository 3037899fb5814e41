using static Driftdeck.Characters.BehaviourBase.EBehaviour;

namespace Driftdeck.Scenario.Tests.Characters;

public class HelperTests
{
    [Fact]
    public void Saved_survivors_cross_to_the_raft_and_its_runner_sails_on() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing(survivors: 2);
        Outing.Employ("Wheel", HELPER_WORK_WHEEL);
        game.Dock();
        var survivors = Outing.Haven._pHelpers.ToList();
        Assert.False(GameManager.IsRaftMoving());

        game.Choose("Save");
        game.Session.Do("wait 3.5", "press LocalVideo/Collect");
        survivors.ForEach(survivor => game.UntilDoing(survivor, HELPER_MOVE_ON_RAFT));

        Assert.Equal(3, GameManager._helpersWithPlayer.Count);
        Assert.All(survivors, survivor => Assert.Equal(Outing.Raft.Transform, survivor.Transform.Parent));
        game.Until(GameManager.IsRaftMoving);
    });

    [Fact]
    public void A_survivor_far_from_the_raft_is_saved_all_the_same() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing(survivors: 2);
        var survivor = Outing.Haven._pHelpers[0];
        Outing.Haven.Transform.Position += Vector3.Forward * 300;

        survivor.TryStartBehaviour(HELPER_SAVE);
        game.UntilDoing(survivor, HELPER_MOVE_ON_RAFT);

        Assert.InRange(survivor._pLocalPosition.Length(), 0, 12);
    });

    [Fact]
    public void A_runner_who_waits_at_a_haven_sets_off_when_it_is_gone() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing(survivors: 2);
        Outing.Employ("Wheel", HELPER_WORK_WHEEL);
        game.Dock();
        game.Session.Run(5);
        Assert.False(GameManager.IsRaftMoving());

        GameManager.RemoveSafeHaven();

        game.Until(GameManager.IsRaftMoving, seconds: 1);
    });

    [Fact]
    public void A_runner_takes_the_wheel_from_the_player_and_returns_to_it_after_a_bite() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        Outing.PutPlayerAt(-7, 0);
        game.UntilDoing(Outing.Player, POWERING_WHEEL);
        var runner = Outing.Employ("Wheel", HELPER_WORK_WHEEL);
        game.UntilDoing(Outing.Player, PLAYER_MOVE_ON_RAFT);
        Assert.True(GameManager.IsRaftMoving());

        runner.TakeDamage(1, null);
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
        Outing.Raft.Move();
        game.Until(() => claw._pHasPickups);
        Outing.Raft.Stop();
        var stock = ResourceManager._pResources.Values.Sum();

        game.Until(() => !claw._pHasPickups && ResourceManager._pResources.Values.Sum() > stock, seconds: 20);
    });

    [Fact]
    public void The_guard_takes_a_bat_and_fells_a_boarder() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        var guard = Outing.Employ("Armory", HELPER_WORK_ARMORY);
        Outing.Player.FinishCurrentBehaviour();
        game.Until(() => guard._bat!.IsActive);
        var zombie = game.Board();

        game.Until(() => zombie._pIsDead);
        game.Until(() => guard._animator.GetBool(GlobalDefines.ANIM_IS_IDLE_WITH_BAT));

        Assert.True(Vector3.Distance(guard._pPosition, Outing.TileNamed("Armory").Transform.Position) < 3);
    });

    [Fact]
    public void The_trapper_covers_the_pit_again_after_it_has_swallowed_a_boarder() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        var pit = Outing.TileNamed("Leaves").Require<LeafPile>();
        Outing.Employ("Leaves", HELPER_RESET_LEAF_PILE);
        game.Session.Run(6);
        Outing.Player.FinishCurrentBehaviour();
        var zombie = game.Board();
        zombie._navMeshAgent.Warp(pit.Transform.Position + Vector3.Forward * 2.5f);

        game.Until(() => zombie._pIsDead && !pit._pPileTrapSet);
        game.Until(() => pit._pPileTrapSet, seconds: 8);
    });

    [Theory]
    [InlineData("")]
    [InlineData("no zombie to convert")]
    [InlineData("survivor destroyed")]
    public void The_left_for_dead_scene_always_gives_the_joystick_back(string mishap) => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing(survivors: 2);
        game.Dock();
        var (runner, other) = (Outing.Haven._pHelpers[0], Outing.Haven._pHelpers[1]);
        var camera = GameManager._pInstance._leftForDeadCamera!;
        game.Choose("No");
        Outing.Raft.Move();
        game.Until(() => camera.Priority > 0);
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
        Assert.True(runner == null || !runner.SceneObject.IsActive);
        Assert.False(other.SceneObject.IsActive);
        Assert.True(Scene.Find<JoystickFader>()!.Require<UIGroup>().Interactable);
    });
}
