/*
 * Checks what the player does at the wheel, with the hook, on jumps between raft and haven, and
 * against boarders. Tests place the player with Outing.PutPlayerAt, feed stick, key and button
 * commands to the session, and then compare the player's behaviour or position. Where something
 * may happen only briefly, they step frames or tenths of a second and latch what they saw into a
 * flag. Tests of jumps across to a robbed haven start from RobAndComeBack, which leaves the player
 * on deck beside it with the stick at rest.
 */
using System.Text.Json.Nodes;
using Driftdeck.Scenario.Tests.World;
using static Driftdeck.Characters.BehaviourBase.EBehaviour;

namespace Driftdeck.Scenario.Tests.Characters;

public class PlayerTests
{
    [Theory]
    [InlineData("push")]
    [InlineData("bite")]
    [InlineData("haven")]
    [InlineData("rescue")]
    public void The_wheel_drives_the_raft_until_something_takes_the_player_out(string cause) =>
        Sandbox.RunUnstarted(() =>
        {
            using var game = new Outing(survivors: 2);
            Outing.PutPlayerAt(-7, 0);
            game.UntilDoing(Outing.Player, POWERING_WHEEL);
            Assert.True(GameManager.IsRaftMoving());

            // "haven" needs no step of its own: this outing has havens, so the raft that the
            // player is driving reaches one.
            switch (cause)
            {
                case "push":
                    game.Session.Do("stick 1 0");
                    break;
                case "bite":
                    Outing.Player.TakeDamage(1, null);
                    break;
                case "rescue":
                    // Told to the player directly and not through GameManager.SwitchGameState, so
                    // the outcome is the player's own reaction to the news.
                    Outing.Player.OnGameStateChanged(GameManager.EGameState.HELICOPTER_RESCUE);
                    break;
            }

            // A rescue leaves the player with no behaviour at all, while the other causes put them
            // back to walking the deck.
            game.UntilDoing(Outing.Player, cause == "rescue" ? NONE : PLAYER_MOVE_ON_RAFT);
            Assert.False(GameManager.IsRaftMoving());
            Assert.False(Outing.Player.IsInWheel());
        });

    // The wheel's tile spans -10.5 to -3.5 across and -3.5 to 3.5 from stern to bow, with nothing ahead of it, so the
    // deck's edge there stops the player at 3. The camera looks down from the stern, and the drum's top covers its
    // tile's far edge.
    [Theory]
    [InlineData(-7, -1.8f, true)]
    [InlineData(-7, -3, false)]
    [InlineData(-9.1f, 0, true)]
    [InlineData(-4.9f, 0, true)]
    [InlineData(-4, 0, false)]
    [InlineData(-7, 3, true)]
    [InlineData(-6.3f, 3, true)]
    [InlineData(-5.3f, 3, true)]
    [InlineData(-9.8f, 3, false)]
    public void A_player_who_stops_under_the_drum_is_taken_in_and_one_beside_it_is_not(
        float x, float z, bool isTaken) =>
        Sandbox.RunUnstarted(() =>
        {
            using var game = new Outing();
            Outing.PutPlayerAt(x, z);
            game.Session.Run(2);
            Assert.Equal(isTaken, Outing.Player.GetBehaviour() == POWERING_WHEEL);
        });

    [Theory]
    [InlineData(-7, true)]
    [InlineData(-9.5f, false)]
    public void At_the_bow_a_stop_under_the_drum_is_for_the_wheel_and_one_beside_it_for_the_hook(
        float x, bool isTaken) =>
        Sandbox.RunUnstarted(() =>
        {
            using var game = new Outing();
            Outing.PutPlayerAt(x, 1);
            // Starts short of the edge, walks up to it and stops there. The stop is what both the
            // wheel and the hook respond to.
            game.Session.Do("stick 0 1", "wait 1", "stick 0 0");
            var wasOffered = false;
            for (var seconds = 0f; seconds < 2; seconds += 0.1f)
            {
                game.Session.Run(0.1f);
                // Latched over two seconds, so an offer that shows and is then withdrawn still
                // counts. Under the drum, even a passing offer of the hook is wrong.
                wasOffered |= ScreenOverlayStartHooking._pInstance._pIsShowing;
            }

            Assert.Equal(isTaken, Outing.Player.IsInWheel());
            Assert.Equal(!isTaken, wasOffered);
        });

    [Fact]
    public void A_player_who_jumps_down_under_the_drum_is_taken_in_only_after_stepping_out_and_back() =>
        Sandbox.RunUnstarted(() =>
        {
            using var game = new Outing();
            Outing.PutPlayerAt(-7, 0);
            Outing.Player.TryStartBehaviour(JUMP_TO_RAFT);
            game.UntilDoing(Outing.Player, PLAYER_MOVE_ON_RAFT);
            // Two seconds under the drum without being taken in: landing there does not count as
            // walking in.
            game.Session.Run(2);
            Assert.False(Outing.Player.IsInWheel());

            // At -1 the player is clear of the wheel's tile, whose edge is at -3.5. Half a second
            // there makes the next arrival a fresh one.
            Outing.PutPlayerAt(-1, 0);
            game.Session.Run(0.5f);
            Outing.PutPlayerAt(-7, 0);
            game.UntilDoing(Outing.Player, POWERING_WHEEL);
        });

    [Theory]
    [InlineData("stands where they landed", "0 -1", "0 0", false)]
    [InlineData("walks on with the push they jumped with", "0 -1", "0 -1", false)]
    [InlineData("pushes up into it afresh", "0 -1", "0 0;wait 0.3;0 1", true)]
    [InlineData("turns the push up into it", "0 -1", "0 1", true)]
    public void A_player_down_from_the_haven_under_the_drum_goes_in_only_by_a_push_of_their_own(
        string how, string jumpPush, string pushes, bool isTaken) => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing(survivors: 1);
        RobAndComeBack(game);

        // The push is held from before the jump, so that a case can go on with it, let it go or
        // turn it after landing.
        game.Session.Do($"stick {jumpPush}");
        Outing.PutPlayerAt(-7, 1);
        Outing.Player.TryStartBehaviour(JUMP_TO_RAFT);
        game.UntilDoing(Outing.Player, PLAYER_MOVE_ON_RAFT);
        var (wasTaken, hasJumped) = (false, false);
        // The pushes are played in order, and a part that starts with "wait" goes through as it
        // is: "0 0;wait 0.3;0 1" becomes stick 0 0, wait 0.3, stick 0 1.
        foreach (var push in pushes.Split(';'))
        {
            game.Session.Do(push.StartsWith("wait") ? push : $"stick {push}");
        }

        for (var end = Clock.Time + 1.5f; Clock.Time < end; Frames.Step())
        {
            wasTaken |= Outing.Player.IsInWheel();
            // The robbed haven is still open to a jump, so a push up into the drum must not be
            // taken for one.
            hasJumped |= Outing.Player.GetBehaviour() == JUMP_TO_SAFE_HAVEN;
        }

        Assert.True(isTaken == wasTaken, how);
        Assert.False(hasJumped, how);
    });

    // The haven lies ahead of the bow, so broad that the wheel's tile faces it too.
    [Theory]
    [InlineData("pushes straight at it from the bow", 0, 1, "0 1", 0, true)]
    [InlineData("pushes up and aside from the middle of the deck", 0, -1, "-0.7071 0.7071", 0, false)]
    [InlineData("pushes straight at it from the wheel's tile", -7, 1, "0 1", 0, false)]
    [InlineData("pushes straight at it at once after landing", 0, 1, "0 1", 0.5f, false)]
    [InlineData("pushes straight at it a moment after landing", 0, 1, "0 1", 1, true)]
    public void Only_a_clear_push_straight_at_the_haven_jumps_across(
        string how, float x, float z, string stick, float afterLanding, bool jumps) => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing(survivors: 1);
        RobAndComeBack(game);
        Outing.PutPlayerAt(x, z);
        if (afterLanding > 0)
        {
            Outing.Player.TryStartBehaviour(JUMP_TO_RAFT);
            game.UntilDoing(Outing.Player, PLAYER_MOVE_ON_RAFT);
            // The parameter names the end of the half second watched below, counted from landing.
            // With 0.5 nothing is waited and the watch covers 0 to 0.5, where no jump may come;
            // with 1 it covers 0.5 to 1, where one must. Zero skips the landing altogether.
            game.Session.Run(afterLanding - 0.5f);
        }

        game.Session.Do($"stick {stick}");
        var hasJumped = false;
        for (var end = Clock.Time + 0.5f; Clock.Time < end; Frames.Step())
        {
            hasJumped |= Outing.Player.GetBehaviour() == JUMP_TO_SAFE_HAVEN;
        }

        Assert.True(jumps == hasJumped, how);
    });

    // The wheel stands at (-7, 0); the deck's left edge stops a walker at about -10.
    [Theory]
    [InlineData("walks through its middle from the claw's side", -1, -1.3f, "-1 0", 1.5f, true)]
    [InlineData("walks along the bow into it", -1, 3, "-1 0", 1.5f, true)]
    [InlineData("walks past behind it, under its rim", -1, -2, "-1 0", 1.5f, false)]
    [InlineData("stops under its rim", -1, -2, "-1 0", 0.65f, true)]
    [InlineData("stops under its rim while a helper works it", -1, -2, "-1 0", 0.65f, false)]
    public void A_wheel_nobody_works_draws_in_a_player_who_stops_in_it_or_walks_into_its_middle(
        string how, float x, float z, string stick, float seconds, bool isTaken) =>
        Sandbox.RunUnstarted(() =>
        {
            using var game = new Outing();
            // The wording of the case decides the setup here and the last check below, so renaming
            // that case would silently drop its helper.
            if (how.EndsWith("works it"))
            {
                Outing.Employ("Wheel", HELPER_WORK_WHEEL);
                // The helper needs time to get to the wheel. The walk begins only when the drum
                // spins under somebody else.
                game.Until(() => TestLevel.StationOn<RaftWheel>("Wheel")._pState == RaftWheel.EState.SPIN);
            }

            // Already walking when put at the start, so nobody stops there.
            game.Session.Do($"stick {stick}");
            Outing.PutPlayerAt(x, z);
            var wasTaken = false;
            // Adds to the same flag on both calls, so being drawn in counts whether it happens on
            // the walk or after the stop.
            void Watch(float span)
            {
                for (var end = Clock.Time + span; Clock.Time < end; Frames.Step())
                {
                    wasTaken |= Outing.Player.IsInWheel();
                }
            }

            Watch(seconds);
            game.Session.Do("stick 0 0");
            Watch(1.5f);

            Assert.True(isTaken == wasTaken, how);
            // Nor does the player share a drum that somebody else runs: they are put out of it.
            if (how.EndsWith("works it"))
            {
                var wheel = TestLevel.StationOn<RaftWheel>("Wheel");
                // At least 2.2 from the wheel's centre puts the player outside the drum; the upper
                // bound only rules out being thrown far away.
                Assert.InRange(Vector3.Distance(wheel.Transform.Position, Outing.Player._pPosition), 2.2f, 10);
            }
        });

    [Fact]
    public void The_wheel_says_how_to_step_out_until_the_player_has_done_it_once() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        // Searches the texts in the state that the session returns, so it goes by what is on the
        // screen and not by a flag of the guide.
        static bool IsTold(JsonNode state) => state["texts"]!.AsArray().Any(text => $"{text}".Contains("step out"));

        // A first step, which lets the guide speak.
        game.Session.Do("stick 0 -1", "wait 0.2", "stick 0 0");
        Outing.PutPlayerAt(-7, 0);
        game.UntilDoing(Outing.Player, POWERING_WHEEL);
        Assert.True(IsTold(game.Session.Do("wait 1")));

        // Thrown out by a bite, the player has not found the way out for themselves.
        Outing.Player.TakeDamage(1, null);
        game.UntilDoing(Outing.Player, PLAYER_MOVE_ON_RAFT);
        // Nobody moves the player here: after the bite they go back into the wheel by themselves,
        // and the hint must still be there.
        game.UntilDoing(Outing.Player, POWERING_WHEEL);
        Assert.True(IsTold(game.Session.Do("wait 1")));

        // The push is the player's own way out, which is what teaches the lesson for good.
        game.Session.Do("stick 1 0");
        game.UntilDoing(Outing.Player, PLAYER_MOVE_ON_RAFT);
        // Released before the player is put back, since a push still held would work against the
        // ride that follows.
        game.Session.Do("stick 0 0");
        Outing.PutPlayerAt(-7, 0);
        game.UntilDoing(Outing.Player, POWERING_WHEEL);
        // Waits eight seconds instead of one, so a hint that merely came late would be seen as
        // well.
        Assert.False(IsTold(game.Session.Do("wait 8")));
    });

    [Fact]
    public void A_thrown_hook_brings_in_the_scrap_it_lands_by() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        Outing.PutPlayerAt(0, 3);
        game.Session.Do("stick 0 1", "wait 1", "stick 0 0", "wait 0.5", "press ScreenOverlayStartHooking/Hook");
        // The key stays down after this line: the throw comes with its release, and the wood has
        // to be in place before that.
        game.Session.Do("wait 1", "key Space down", "wait 0.5");
        var wood = GameManager.FindResourcesOnBiomeFloor(GlobalDefines.EResourceType.WOOD, Vector3.Zero, 0)[0];
        // With the stick at rest the aim lies about 22.1 ahead, so wood at 22 ahead and 1 to the
        // side is near where the hook lands, but not right under it.
        wood.Transform.Position = Outing.Player._pPosition + new Vector3(1, -4, 22);

        var state = game.Session.Do("key Space up", "wait 4");

        // The wood must be gone from the scene and also show up in the stock; either one alone
        // could hide a lost catch.
        Assert.True(wood == null);
        Assert.True((int)state["wood"]! > 0);
        game.Session.Do("press ScreenOverlayStopHooking/Stop", "wait 0.5");
        Assert.Equal(PLAYER_MOVE_ON_RAFT, Outing.Player.GetBehaviour());
    });

    // No hold is too short: the aim shows the hook primed from the frame a finger is down, and a press during a
    // flight, which throws nothing, does not show as primed.
    [Fact]
    public void The_aim_shows_the_hook_primed_as_soon_as_a_finger_is_down() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        Outing.Player.TryStartBehaviour(USE_HOOK);
        var arc = Outing.Player._castingArcStart.Require<LineRenderer>();
        var primed = Outing.Player._castingArcEnd.Transform.Find("Primed")!.SceneObject;
        game.Session.Do("wait 0.5");
        // The colour of the waiting aim is kept for comparison, so the test does not depend on
        // which colours are chosen.
        var waiting = arc.Color;
        Assert.False(primed.IsActive);

        game.Session.Do("key Space down");
        // No wait stands between the press and this check, so a delay before the hook shows as
        // primed would fail.
        Assert.True(primed.IsActive);
        Assert.NotEqual(waiting, arc.Color);

        game.Session.Do("wait 0.1", "key Space up", "wait 0.1");
        Assert.True(Outing.Player._LineObj.IsActive, "a short hold threw nothing");
        // The line is still out at this point, so this press falls into the flight of the first
        // throw.
        game.Session.Do("key Space down", "wait 0.1");
        Assert.False(primed.IsActive);

        game.Session.Do("key Space up", "wait 1");
        Assert.False(Outing.Player._LineObj.IsActive);
        // The press in mid-flight has left nothing behind: the aim is back to how it looked before
        // the first touch.
        Assert.Equal((false, waiting), (primed.IsActive, arc.Color));
    });

    [Fact]
    public void The_aim_stays_ahead_of_the_player_wherever_the_stick_points() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        Outing.Player.TryStartBehaviour(USE_HOOK);
        game.Session.Do("key Space down");
        (string Stick, float Right, float Ahead)[] aims =
            [("0 0", 0, 22.1f), ("0 1", 0, 27.6f), ("0 -1", 0, 8.6f), ("1 0", 13.9f, 11.1f), ("-1 0", -13.9f, 11.1f)];

        // Even with the stick pulled straight back the aim is 8.6 ahead, and a push aside swings
        // it 13.9 out while it stays 11.1 ahead.
        foreach (var (stick, right, ahead) in aims)
        {
            // The aim needs time to travel; 1.5 seconds let it settle before it is measured.
            game.Session.Do($"stick {stick}", "wait 1.5");
            var aim = Outing.Player._castingArcEnd.Transform.Position - Outing.Player._pPosition;
            Assert.InRange(Vector2.Distance(aim.XZ, new Vector2(right, ahead)), 0, 0.2f);
        }
    });

    [Fact]
    public void Keys_aim_the_hook_where_they_leave_it_and_walk_nobody_sideways() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        Outing.Player.TryStartBehaviour(USE_HOOK);
        var start = Outing.Player._pLocalPosition;
        float Aim() => (Outing.Player._castingArcEnd.Transform.Position - Outing.Player._pPosition).X;

        // A tap too short to reach the end of the swing. The second after release would show the
        // aim drifting back to the middle if it did not stay where it was left.
        game.Session.Do("key A down", "wait 0.25", "key A up", "wait 1");
        var halfLeft = Aim();
        // Somewhere between a clear move of 3 and the full swing of 13.9. How far a quarter of a
        // second carries it is left open.
        Assert.InRange(halfLeft, -13.9f, -3f);
        game.Session.Do("key Space down", "wait 0.5");
        // Priming the hook must not disturb the aim that the keys have set.
        Assert.InRange(Aim() - halfLeft, -0.2f, 0.2f);

        game.Session.Do("key D down", "wait 1.5", "key D up", "wait 0.5");
        // Held for 1.5 seconds, the key reaches the same 13.9 to the side as a full push of the
        // stick.
        Assert.InRange(Aim(), 13.7f, 14.1f);
        Assert.InRange(Vector3.Distance(Outing.Player._pLocalPosition, start), 0, 0.1f);
        Assert.Equal(USE_HOOK, Outing.Player.GetBehaviour());
    });

    [Fact]
    public void Robbing_jumps_the_player_across_and_pulling_back_returns_them() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing(survivors: 1);
        game.Dock();
        game.Choose("Rob");
        game.UntilDoing(Outing.Player, MOVE_ON_SAFE_HAVEN);

        // The push forward leads away from the raft first, so the pull back has to work from
        // further in on the haven as well.
        game.Session.Do("stick 0 1", "wait 0.5", "stick 0 -1");
        game.UntilDoing(Outing.Player, PLAYER_MOVE_ON_RAFT);

        // Local to the raft, this is the front half of the middle row of tiles, beside the haven.
        Assert.InRange(Outing.Player._pLocalPosition.Z, 0, 3.5f);
    });

    // Back on deck after the search, a push at the bow meant for the wheel or a zombie there jumped the player back
    // onto a haven with nothing left on it, again and again.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_push_at_the_bow_jumps_back_to_a_robbed_haven_only_while_something_is_left_on_it(
        bool isBare, bool isJumping) => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing(survivors: 1);
        RobAndComeBack(game);
        if (isBare)
        {
            Outing.Haven._pPickups.ToList().ForEach(pickup => pickup.Collect());
            var chest = Outing.Haven.GetInChildren<Chest>();
            if (chest != null)
            {
                chest.SceneObject.Destroy();
            }

            // Gives the game a moment to take in the destroyed chest before the haven is asked
            // whether it is bare.
            game.Session.Run(0.1f);
        }

        Assert.Equal(isBare, Outing.Haven._pIsBare);
        Outing.StandAtTheBow();
        var wasAshore = false;
        game.Session.Do("stick 0 1");
        for (var seconds = 0f; seconds < 1.5f; seconds += 0.1f)
        {
            game.Session.Run(0.1f);
            // Either behaviour counts, because a sample taken only each tenth of a second might
            // miss the jump and find the player already across.
            wasAshore |= Outing.Player.GetBehaviour() is JUMP_TO_SAFE_HAVEN or MOVE_ON_SAFE_HAVEN;
        }

        Assert.Equal(isJumping, wasAshore);
    });

    [Theory]
    [InlineData("pushes straight back at the raft", "0 -1", 1, true)]
    [InlineData("pushes down and aside on the haven", "0.7071 -0.7071", 1, false)]
    [InlineData("pushes straight back at once after landing", "0 -1", 0, false)]
    public void Only_a_clear_push_straight_back_at_the_raft_jumps_down_from_the_haven(
        string how, string stick, float afterLanding, bool jumps) => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing(survivors: 1);
        game.Dock();
        game.Choose("Rob");
        game.UntilDoing(Outing.Player, MOVE_ON_SAFE_HAVEN);
        // With zero no time is added, so the push comes right after the landing and must be
        // ignored; a second later the same push jumps.
        game.Session.Run(afterLanding);

        game.Session.Do($"stick {stick}");
        var hasJumped = false;
        for (var end = Clock.Time + 0.5f; Clock.Time < end; Frames.Step())
        {
            hasJumped |= Outing.Player.GetBehaviour() == JUMP_TO_RAFT;
        }

        Assert.True(jumps == hasJumped, how);
    });

    [Fact]
    public void Keys_held_through_a_question_walk_the_player_on_once_it_is_answered() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing(survivors: 1);
        game.Dock();
        Outing.StandAtTheBow();
        game.Session.Do("key W down");
        game.Until(() => ScreenOverlaySafeHavenChoice._pInstance.IsShowing());
        // The second key goes down while the question is open, so the keys held afterwards point
        // up and to the left.
        game.Session.Do("key A down", "wait 0.5");
        var asked = Outing.Player._pLocalPosition;

        // The helper saved is free, and the station under the player offers them work: that asks nothing of the
        // player, whose keys, still down, go on walking them.
        game.Session.Do("press ScreenOverlaySafeHavenChoice/Save", "wait 1.5");
        Assert.True(ScreenOverlayAssignHelper._pInstance._pIsShowing);
        // More than 2 units to the left can only be the work of the A key, pressed during the
        // question and not pressed again since.
        Assert.True(Outing.Player._pLocalPosition.X < asked.X - 2, $"{asked} to {Outing.Player._pLocalPosition}");
        game.Session.Do("key A up", "key W up");
    });

    [Fact]
    public void No_jump_leaves_the_player_stuck() => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        // The agent is switched off first, so that it does not hold the player to the deck when
        // the position is set far out.
        Outing.Player.ToggleNavAgent(false);
        // 300 units ahead, much further than any jump in play begins, and the jump must still end
        // on the front half of the deck.
        Outing.Player.Transform.Position = new Vector3(0, 0, 300);

        Outing.Player.TryStartBehaviour(JUMP_TO_RAFT);
        game.UntilDoing(Outing.Player, PLAYER_MOVE_ON_RAFT);
        Assert.InRange(Outing.Player._pLocalPosition.Z, 0, 3.5f);

        // This outing has no havens, so the state claims one where there is nothing to jump to.
        // The player must still be walking the deck straight after the attempt, with no frame in
        // between.
        GameManager.SwitchGameState(GameManager.EGameState.SAFE_HAVEN);
        Outing.Player.TryStartBehaviour(JUMP_TO_SAFE_HAVEN);
        Assert.Equal(PLAYER_MOVE_ON_RAFT, Outing.Player.GetBehaviour());
    });

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void A_better_bat_fells_a_boarder_in_fewer_blows(int batLevel, int blows) => Sandbox.RunUnstarted(() =>
    {
        using var game = new Outing();
        // The level is set before the boarder is called, so the first blow already has the better
        // bat's strength.
        GameManager._pSaveData._data._armoryBatLevel = batLevel;
        var zombie = game.Board();
        var hits = 0;
        // Blows are counted through the zombie's own event, so the number does not depend on how
        // much damage a single blow does.
        zombie._OnTakeDamage += () => hits++;

        game.Until(() => zombie._pIsDead);

        Assert.Equal(blows, hits);
        // The dead boarder must also be off the raft's list, and a coin must be lying in the
        // scene.
        Assert.Empty(Outing.Raft._pZombiesOnRaft);
        Assert.NotNull(Scene.Find<Coin>());
    });

    // Docks at a haven, robs it and jumps back down, so that the haven stays open to a jump across.
    private static void RobAndComeBack(Outing game)
    {
        game.Dock();
        game.Choose("Rob");
        game.UntilDoing(Outing.Player, MOVE_ON_SAFE_HAVEN);
        game.Session.Do("stick 0 -1");
        game.UntilDoing(Outing.Player, PLAYER_MOVE_ON_RAFT);
        // The push that led back is let go, and the second's wait outlasts the short time after
        // landing in which pushes at the haven are ignored.
        game.Session.Do("stick 0 0", "wait 1");
    }
}
