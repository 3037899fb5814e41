/*
 * Pins down how CharacterBase changes from one behaviour to the next. Running builds an Actor with
 * three behaviours added and one started; the acts note on the actor when they start, tick and are
 * cleaned up, and the tests compare those notes after stepping frames. The actor names a follow-up
 * for First alone, the same whether it finished or was aborted, so a chained start can be told
 * from a requested one.
 */
using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Game.Tests;

public class BehaviourChainTests
{
    private const EBehaviour First = EBehaviour.JUMP_TO_RAFT;
    private const EBehaviour FollowUp = EBehaviour.PLAYER_MOVE_ON_RAFT;
    private const EBehaviour Other = EBehaviour.USE_HOOK;
    /// <summary>
    /// Running does not add this one, so a request for it fails.
    /// </summary>
    private const EBehaviour Unknown = EBehaviour.PLAYER_RESCUE;

    [Theory]
    [InlineData(Other, Other)]
    [InlineData(First, First)]
    [InlineData(FollowUp, FollowUp)]
    [InlineData(Unknown, EBehaviour.NONE)]
    public void A_request_ends_the_follow_up_that_it_set_off(EBehaviour requested, EBehaviour running) =>
        Sandbox.Run(() =>
        {
            var actor = Actor.Running(First);

            Assert.Equal(requested == running, actor.TryStartBehaviour(requested));
            Frames.Step();

            Assert.Equal(running, actor.GetBehaviour());
            Assert.Equal(running == EBehaviour.NONE ? [] : [running], actor.Ticks);
            // Both end, First by the request and then the follow-up it set off, even when the
            // request itself fails; sorting leaves the order of the two ends out of the
            // comparison.
            Assert.Equal([First, FollowUp], actor.Ended.Order().Reverse());
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_replaced_behaviour_that_ends_late_neither_clears_nor_chains(bool aborts) => Sandbox.Run(() =>
    {
        var actor = Actor.Running(First);
        var replaced = actor.LastStarted;
        actor.TryStartBehaviour(Other);
        // Forgets the end caused by the replacement, so that anything noted later comes from the
        // late call.
        actor.Ended.Clear();

        Action endLate = aborts ? replaced.Abort : replaced.Finish;
        endLate();
        Frames.Step();

        Assert.Equal(Other, actor.GetBehaviour());
        Assert.Equal([Other], actor.Ticks);
        Assert.Empty(actor.Ended);
    });

    [Fact]
    public void A_behaviour_that_is_ended_earlier_in_the_frame_gets_no_last_tick() => Sandbox.Run(() =>
    {
        Actor actor = null!;
        // Registered before the actor exists, so that it runs ahead of the actor's own update in
        // the frame; the lambda reads the variable only when it is called.
        UpdateManager.AddUpdate(_ => actor.FinishCurrentBehaviour());
        actor = Actor.Running(Other);

        Frames.Step();

        Assert.Empty(actor.Ticks);
    });

    [Fact]
    public void A_destroyed_character_cleans_up_and_stops_ticking() => Sandbox.Run(() =>
    {
        var actor = Actor.Running(First);

        actor.SceneObject.DestroyNow();
        Frames.Step(3);

        Assert.Empty(actor.Ticks);
        Assert.Equal([First], actor.Ended);
    });

    private sealed class Actor : CharacterBase
    {
        public List<EBehaviour> Ticks { get; } = [];
        public List<EBehaviour> Ended { get; } = [];
        /// <summary>
        /// Keeps the instance, so that a test can still end it after it has been replaced.
        /// </summary>
        public BehaviourBase LastStarted { get; set; } = null!;

        public static Actor Running(EBehaviour behaviour)
        {
            var actor = new SceneObject("Actor").Add<Actor>();
            actor.InitialiseAndAddBehaviour<FirstAct>(requiresUpdate: true);
            actor.InitialiseAndAddBehaviour<FollowUpAct>(requiresUpdate: true);
            actor.InitialiseAndAddBehaviour<OtherAct>(requiresUpdate: true);
            actor.TryStartBehaviour(behaviour);
            return actor;
        }

        protected override EBehaviour FollowUpOfFinished(EBehaviour behaviour) =>
            behaviour == First ? FollowUp : EBehaviour.NONE;

        protected override EBehaviour FollowUpOfAborted(EBehaviour behaviour) => FollowUpOfFinished(behaviour);
    }

    private abstract class Act(EBehaviour id) : BehaviourBase
    {
        public override EBehaviour _pBehaviour => id;

        /// <summary>
        /// The cast holds because these acts are added to an Actor and nothing else.
        /// </summary>
        private Actor Actor => (Actor)_character;

        public override void Start(object?[]? parameters)
        {
            base.Start(parameters);
            Actor.LastStarted = this;
        }

        public override void OnUpdate(float deltaTime) => Actor.Ticks.Add(id);

        protected override void CleanUp() => Actor.Ended.Add(id);
    }

    private sealed class FirstAct() : Act(First);

    private sealed class FollowUpAct() : Act(FollowUp);

    private sealed class OtherAct() : Act(Other);
}
