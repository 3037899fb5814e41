/*
 * Exercises ActionQueue, and AutoEvent beside it, by letting actions and listeners write to a
 * string or counter and comparing the outcome. Actions are queued by AddAction and run by
 * DoActions within a count, a time or no limit. They end by returning, by being cancelled or, when
 * asynchronous, through OnActionComplete with the id that AddAction gave.
 */
using static VelkoEngine.ActionQueue;

namespace Driftdeck.Core.Tests;

public class ActionQueueTests
{
    [Fact]
    public void Actions_run_from_where_they_were_put_and_within_the_budget() => Sandbox.Run(() =>
    {
        var (queue, ran) = (new ActionQueue(), "");
        queue.AddAction(() => ran += "a");
        queue.AddAction(() => ran += "b");
        queue.AddAction(() => ran += "c", start: EActionStart.NEXT);
        queue.AddAction(() => ran += "d", start: EActionStart.NEXT);
        // NOW still waits for DoActions but goes before d, which as the later NEXT goes before c.
        // The second delegate runs first, and the two symbols use up one action of the budget of
        // two.
        var slow = queue.AddAction(() => ran += "!", _ => ran += "+", isAsyncAction: true, start: EActionStart.NOW);

        queue.DoActions(2);
        Assert.Equal("+!d", ran);
        // The clock is the length of the string: from 3, c makes it 4, still within 1.5, and a
        // makes it 5, which ends the run with b left over.
        queue.DoActions(1.5f, () => ran.Length);
        Assert.Equal("+!dca", ran);
        queue.DoActions();
        Assert.False(queue._pIsAllActionsEnded);
        queue.OnActionComplete(slow);
        Assert.Equal(("+!dcab", 0), (ran, queue._pTotalCount));
    });

    [Fact]
    public void An_action_added_on_hearing_that_all_ended_still_runs() => Sandbox.Run(() =>
    {
        var (queue, runs) = (new ActionQueue(), 0);
        // After three runs the null adds nothing to the queue, which ends the chain.
        queue._pOnAllActionsEnded += () => queue.AddAction(runs < 3 ? () => runs++ : null);
        queue.AddAction(() => runs++);
        queue.DoActions();
        Assert.Equal((3, 0), (runs, queue._pTotalCount));
    });

    [Theory]
    [InlineData(EActionRemovePolicy.ON_ALL_ENDED, 0)]
    [InlineData(EActionRemovePolicy.ON_ONE_ENDED, 0)]
    [InlineData(EActionRemovePolicy.UNMANAGED, 3)]
    public void Cancelling_a_group_ends_only_its_actions(EActionRemovePolicy policy, int listed) => Sandbox.Run(() =>
    {
        var (queue, log) = (new ActionQueue(), "");
        queue.SetActionRemovePolicy(policy);
        queue._pOnActionEnded += id => log += id;
        queue._pOnAllActionsEnded += () => log += ".";
        queue.AddAction(() => log += "a", isAsyncAction: true, groupId: "doomed");
        queue.AddAction(() => log += "b", groupId: "doomed");
        queue.AddAction(() => log += "c", groupId: "spared");
        queue.DoActions(1);

        queue.CancelActions("doomed");
        Assert.True(queue.IsAllActionsEnded("doomed") && !queue.IsAllActionsEnded("spared"));
        queue.DoActions();
        // Cancelling ends 0, which was still active, and 1, which never ran, hence a01; then c
        // runs and ends as 2, and the full stop tells that all ended. Unmanaged actions stay
        // listed.
        Assert.Equal(("a01c2.", listed), (log, queue._pTotalCount));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_action_that_has_ended_is_not_ended_again_by_cancelling(bool isAsync) => Sandbox.Run(() =>
    {
        var (queue, ends) = (new ActionQueue(), 0);
        // Keeps the ended action listed, so that CancelAction is given one that is still there.
        queue.SetActionRemovePolicy(EActionRemovePolicy.UNMANAGED);
        queue._pOnActionEnded += _ => ends++;
        int action = queue.AddAction(() => { }, isAsyncAction: isAsync);
        queue.DoActions();
        if (isAsync)
        {
            queue.OnActionComplete(action);
        }

        queue.CancelAction(action);
        Assert.Equal((1, 0), (ends, queue._pActiveCount));
    });

    [Fact]
    public void An_action_that_throws_or_resets_the_queue_leaves_it_usable() => Sandbox.Run(() =>
    {
        Sandbox.ExpectErrors();
        var queue = new ActionQueue();
        queue.AddAction(() => throw new InvalidOperationException());
        // Resets the queue while DoActions is still working through it.
        queue.AddAction(queue.Reset);
        queue.DoActions();
        Assert.True(queue._pIsAllActionsEnded);
    });

    [Fact]
    public void A_one_shot_listener_added_during_a_raise_waits_for_the_next()
    {
        var (bell, log) = (new AutoEvent<int>(), "");
        // The inner listener is added during raise 1, hears 2 after the regular listener, and is
        // gone by 3.
        bell._pOnNextEvent += _ => bell._pOnNextEvent += n => log += $"once{n} ";
        bell._pOnEvent += n => log += $"always{n} ";
        Array.ForEach([1, 2, 3], bell.OnEvent);
        Assert.Equal("always1 always2 once2 always3 ", log);
    }
}
