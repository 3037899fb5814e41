/*
 * Plays scripted moments of the game in a sandbox and checks which hint the player is given, when
 * it gives way and when it comes back, along with nearby aids such as the hook button, the resting
 * stick and the jump badge. Each test builds its world through Session, Outing, TestLevel or
 * SavedGame and drives it with script lines or stepped time. Hints are read in three ways: Advised
 * works the advice out afresh, AdviceOnShow reads the key the coach holds, and UIQuery reads the
 * texts on the screen. Doing and Advised read static game state, so the world must be set up
 * first.
 */
using System.Reflection;
using Driftdeck.Content.Interface;
using Driftdeck.Content.Texts;
using Driftdeck.Playtest;
using Driftdeck.Scenario.Tests.Characters;
using Driftdeck.Scenario.Tests.Progress;
using Driftdeck.Scenario.Tests.World;
using Driftdeck.Content.Tiles;
using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Scenario.Tests.Screens;

public class GuidanceTests
{
    /// <summary>
    /// Looked up by name, so the compiler does not notice a rename. A missing type breaks the
    /// static initializer and with it the whole class, while a missing property leaves null here
    /// and fails at first use.
    /// </summary>
    private static readonly PropertyInfo AdviceOnShow =
        typeof(TextTable).Assembly.GetType("Driftdeck.Content.Popups.Coach")!.GetProperty("Saying")!;

    /// <summary>
    /// GetMethod without binding flags finds public methods only. The result is an object that may
    /// be null, which is why Advised tests it for a string before looking up the text.
    /// </summary>
    private static readonly MethodInfo AdviceNow =
        typeof(TextTable).Assembly.GetType("Driftdeck.Content.Popups.Advice")!.GetMethod("Next")!;

    /// <summary>
    /// Read anew at each use, so a condition polled by Until sees the player's present behaviour
    /// and not the one at the start.
    /// </summary>
    private static EBehaviour Doing => GameManager._player.GetBehaviour();

    /// <summary>What the coach would say now, in English.</summary>
    private static string? Advised => AdviceNow.Invoke(null, [false]) is string key ? TextTable.In("EN")[key] : null;

    /// <summary>
    /// The lessons run in one session, each from the state the last one left, so their order
    /// matters. Moving a row changes what the later rows start from.
    /// </summary>
    [Fact]
    public void ANewcomerWhoStopsIsToldWhatToDoNext()
    {
        // Declared outside the sandboxed run, so the folder is removed only after the session that
        // uses it has been disposed.
        using var folder = new TempFolder();
        Sandbox.RunUnstarted(() =>
        {
            // A moment may take more than one step: the player is still in the wheel until the helper takes it over.
            (string Moment, float Seconds, string Advice)[] lessons =
            [
                ("player.behaviour = POWERING_WHEEL", 3, "HINT_WHEEL"),
                ("player.behaviour = MOVE_ON_SAFE_HAVEN", 3, "TIP_3"),
                ("player.behaviour = PLAYER_MOVE_ON_RAFT", 3, "TIP_1"),
                ("ftueStage = 7;player.behaviour = PLAYER_MOVE_ON_RAFT", 3, "TIP_0"),
                ("homeFtueStage = 1", 3, "HINT_HALL"),
                ("stage = 1", 3, "HINT_PLOT"),
            ];
            using var session = new Session(new SessionOptions { DataFolder = folder.Path });
            foreach (var (moment, seconds, key) in lessons)
            {
                // Each part between semicolons becomes a script line of its own. The fourth row
                // gives "play until ftueStage = 7 within 300", then "play until player.behaviour =
                // PLAYER_MOVE_ON_RAFT within 300", then "wait 3".
                session.Do([.. moment.Split(';').Select(step => $"play until {step} within 300"), $"wait {seconds}"]);
                Assert.Contains(TextTable.In("EN")[key], UIQuery.VisibleTexts());
            }
        });
    }

    // The claw lifts its catch over the deck before it lets go, and until then nobody can pick it up.
    [Fact]
    public void TheAdviceToWalkOverTheWoodWaitsUntilTheClawHasLetItGo() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(TilePlan.Claw("Claw", 1, 0, Cost.None));
        // PointedAt is not public, so the binding flags are needed; without them GetMethod returns
        // null.
        var pointedAt = typeof(TextTable).Assembly.GetType("Driftdeck.Content.Popups.Advice")!
            .GetMethod("PointedAt", BindingFlags.NonPublic | BindingFlags.Static)!;
        var catchOfTheClaw = GameManager.AllocateResourceFromPool(GlobalDefines.EResourceType.WOOD)!
            .Require<ResourcePickup>();
        // A pickup whose collider is off stands for wood still held by the claw.
        catchOfTheClaw.Setup(haven: null, isColliderEnabled: false);
        catchOfTheClaw.Transform.SetParent(TestLevel.TileOf("Claw").Transform);
        // Asks only that the hint is not TIP_0; another key or null passes as well.
        Assert.NotEqual("TIP_0", pointedAt.Invoke(null, null));

        // Nothing but the collider flag differs from the check above, so the change of advice must
        // come from it.
        catchOfTheClaw.Setup(haven: null, isColliderEnabled: true);
        Assert.Equal("TIP_0", pointedAt.Invoke(null, null));
    });

    [Fact]
    public void AdvicePutAwayForTheHookButtonComesBackAsTheButtonGoes()
    {
        // Outlives the session declared inside the run, which keeps its data here.
        using var folder = new TempFolder();
        Sandbox.RunUnstarted(() =>
        {
            using var session = new Session(new SessionOptions { DataFolder = folder.Path });
            session.Do(
                "play until ftueStage = 7 within 300", "play until player.behaviour = PLAYER_MOVE_ON_RAFT within 30");

            // The advice of a wheel just left stays up a moment.
            session.Do("wait 1");
            // Looks every half second, for at most 20 rounds, and stops as soon as the coach holds
            // a key. A fixed wait would tie the test to the moment the advice happens to appear.
            for (var seconds = 0f; seconds < 10 && AdviceOnShow.GetValue(null) == null; seconds += 0.5f)
            {
                session.Do("wait 0.5");
            }

            // The text is kept before the walk, so the end of the test asks for this same advice
            // to return and not just for some advice.
            var advice = TextTable.In("EN")[(string)AdviceOnShow.GetValue(null)!];
            // The walk forward ends at the bow, where the hook button takes the advice's place on
            // the screen.
            session.Do("key W down", "wait 2", "key W up");
            Assert.True(ScreenOverlayStartHooking._pInstance._pIsShowing);
            Assert.DoesNotContain(advice, UIQuery.VisibleTexts());

            session.Do("key S down");
            // Steps about a frame at a time, for at most 120 × 0.016 = 1.92 seconds, so that the
            // loop ends close to the moment the button goes.
            for (var frame = 0; frame < 120 && ScreenOverlayStartHooking._pInstance._pIsShowing; frame++)
            {
                session.Do("wait 0.016");
            }

            // S is still held during this short wait, so the advice must be back while the player
            // walks and cannot depend on their standing idle again.
            session.Do("wait 0.05", "key S up");
            Assert.Contains(advice, UIQuery.VisibleTexts());
        });
    }

    [Fact]
    public void AHelperJustAboardIsToBePutToWorkBeforeTheTutorialSaysSo()
    {
        // Both Resume calls use this one save, so the second starts from what the first left
        // behind, including the step the player took.
        using var save = new SavedGame("gm-hdocs=1 fc_stage=6 sk_nh=1");
        save.Resume(game =>
        {
            // One thing to read at a time: how to walk comes first, and the advice once the player has stepped.
            game.Do("wait 1");
            Assert.Contains(TextTable.In("EN")["MOVE_HINT"], UIQuery.VisibleTexts());
            Assert.DoesNotContain(TextTable.In("EN")["HINT_ASSIGN"], UIQuery.VisibleTexts());

            // A tenth of a second of walking is enough to count as having stepped; the half second
            // after it lets the two texts change over.
            game.Do("key A down", "wait 0.1", "key A up", "wait 0.5");
            Assert.Contains(TextTable.In("EN")["HINT_ASSIGN"], UIQuery.VisibleTexts());
            Assert.DoesNotContain(TextTable.In("EN")["MOVE_HINT"], UIQuery.VisibleTexts());
        });

        // A player who has walked is not taught to walk again after a restart, nor kept waiting for the advice.
        save.Resume(game =>
        {
            // The same wait as in the first run, with the opposite outcome, since only the saved
            // progress differs.
            game.Do("wait 1");
            Assert.DoesNotContain(TextTable.In("EN")["MOVE_HINT"], UIQuery.VisibleTexts());
            Assert.Contains(TextTable.In("EN")["HINT_ASSIGN"], UIQuery.VisibleTexts());
        });
    }

    /// <summary>
    /// Follows one attack from the bite to the recovery: the runner leaves the wheel and calls for
    /// help, the raft stands still and the hint names the rescue. Once the zombie is dead, the
    /// runner returns without any order from the player, the raft moves and the hint goes.
    /// </summary>
    [Fact]
    public void A_zombie_that_keeps_the_runner_off_the_wheel_is_named_and_the_runner_goes_back_once_it_is_dead() =>
        Sandbox.RunUnstarted(() =>
        {
            using var game = new Outing();
            var runner = Outing.Employ("Wheel", EBehaviour.HELPER_WORK_WHEEL);
            Outing.PutPlayerAt(7, -16);
            // The raft must be under way first, or its standing still later would prove nothing
            // about the zombie.
            game.Until(GameManager.IsRaftMoving);
            var zombie = TestLevel.Board(new Vector3(-7, 0, 4));

            // It bites again before each pause is over, so the runner stays off and the raft stays stopped; the
            // player, busy at the far corner, is told at once, and not only once they have stood idle.
            game.Session.Do("stick 0 -1");
            game.Until(() => runner.IsShowingHelp());
            // Checks 16 times over 8 seconds, so a runner who slips back to the wheel between two
            // bites is caught.
            for (var seconds = 0f; seconds < 8; seconds += 0.5f)
            {
                game.Session.Run(0.5f);
                // Comparing both facts as one pair shows both values when it fails. The cast gives
                // the runner's side the character type that the pair is compared by.
                Assert.Equal((false, zombie._enemy), (GameManager.IsRaftMoving(), (CharacterBase?)runner));
            }

            // The stick has been held since before the call for help, so this hint reached a
            // player who was not idle.
            Assert.Equal("HINT_RESCUE", AdviceOnShow.GetValue(null));

            game.Session.Do("stick 0 0");
            zombie.Kill();
            var killedAt = Clock.Time;
            game.Until(GameManager.IsRaftMoving, seconds: 4);
            // The lower bound matters too: a raft that moved again sooner than 2 seconds after the
            // kill would fail. The upper bound matches the limit given to Until.
            Assert.InRange(Clock.Time - killedAt, 2, 4);
            game.Session.Run(0.5f);
            Assert.Null(AdviceOnShow.GetValue(null));
        });

    /// <summary>
    /// Each row is a way to take the hook, to let go of the button or finger, and to leave. The
    /// last row leaves by walking back for 0.8 seconds instead of pressing something.
    /// </summary>
    [Theory]
    [InlineData("key Space down", "key Space up", "key Enter down;key Enter up")]
    [InlineData("down 0.5 0.6", "up", "press Stop")]
    [InlineData("key Enter down", "key Enter up", "key S down;wait 0.8;key S up")]
    public void TheBowIsEasyToUseAndToLeave(string press, string release, string leave) => Sandbox.RunUnstarted(() =>
    {
        using var outing = new Outing();
        outing.Session.Do("key W down", "wait 1.5", "key W up", press, "wait 0.5", release, "wait 1");
        // The press was released a second ago, so the hook must stay in hand without being held.
        Assert.Equal(EBehaviour.USE_HOOK, Doing);

        outing.Session.Do([.. leave.Split(';'), "wait 1"]);

        Assert.Equal(EBehaviour.PLAYER_MOVE_ON_RAFT, Doing);
        Assert.False(GameManager.IsShowScress);
    });

    /// <summary>
    /// What counts is how soon the finger moves. A move 0.05 seconds after the touch walks off, but
    /// one that comes after 0.3 seconds of rest still hooks, as does a touch lifted without moving.
    /// </summary>
    [Theory]
    [InlineData("down 0.5 0.6;wait 0.05;move 0.5 0.45", "PLAYER_MOVE_ON_RAFT")]
    [InlineData("down 0.5 0.6;wait 0.05;move 0.35 0.6", "PLAYER_MOVE_ON_RAFT")]
    [InlineData("key S down", "PLAYER_MOVE_ON_RAFT")]
    [InlineData("down 0.5 0.6;wait 0.05;up", "USE_HOOK")]
    [InlineData("key Space down", "USE_HOOK")]
    [InlineData("down 0.5 0.6;wait 0.3;move 0.4 0.6", "USE_HOOK")]
    public void AFingerThatDragsAtTheBowWalksOffAndOneThatRestsHooks(string gesture, string doing) =>
        Sandbox.RunUnstarted(() =>
        {
            using var outing = new Outing();
            outing.Session.Do("key W down", "wait 1.5", "key W up");
            Assert.True(ScreenOverlayStartHooking._pInstance._pIsShowing);
            // Taken once the player stands at the bow, as the mark from which walking off is
            // measured. The position is local, so movement of the parent does not count.
            var bow = Outing.Player.Transform.LocalPosition;

            outing.Session.Do([.. gesture.Split(';'), "wait 0.6"]);

            Assert.Equal(Enum.Parse<EBehaviour>(doing), Doing);
            var hasWalkedOff = Vector3.Distance(Outing.Player.Transform.LocalPosition, bow) > 0.5f;
            // One comparison serves both kinds of row. A walking row needs a distance over 0.5 and
            // IsShowScress false; a hooking row needs at least one of these to fail.
            Assert.Equal(doing == "PLAYER_MOVE_ON_RAFT", hasWalkedOff && !GameManager.IsShowScress);
        });

    /// <summary>
    /// Both rows push left, by key and by finger. The push that leads into the wheel stays held, so
    /// the test can tell it from a fresh one.
    /// </summary>
    [Theory]
    [InlineData("key A down", "key A up", "key A down")]
    [InlineData("down 0.6 0.5;move 0.4 0.5", "up", "down 0.6 0.5;move 0.4 0.5")]
    public void AWalkIntoAWheelTakesThePlayerInAndOnlyANewPushTakesThemOut(
        string push, string stop, string pushAgain) =>
        Sandbox.RunUnstarted(() =>
        {
            using var outing = new Outing();
            Outing.PutPlayerAt(0, 0);

            outing.Session.Do(push.Split(';'));
            outing.Until(() => Doing == EBehaviour.POWERING_WHEEL, 3);
            // The first push is still held through this second. If it counted as a wish to leave,
            // the player would be out of the wheel again at once.
            outing.Session.Do("wait 1");
            Assert.Equal(EBehaviour.POWERING_WHEEL, Doing);

            // Letting go must not take the player out either; only the push after it does.
            outing.Session.Do([.. stop.Split(';'), "wait 0.5"]);
            Assert.Equal(EBehaviour.POWERING_WHEEL, Doing);
            outing.Session.Do([.. pushAgain.Split(';'), "wait 0.3"]);
            Assert.Equal(EBehaviour.PLAYER_MOVE_ON_RAFT, Doing);
        });

    /// <summary>
    /// Takes one zombie through three states: climbing aboard, walking the deck and drawn to a
    /// trap. The call to fight belongs to the middle one alone.
    /// </summary>
    [Fact]
    public void TheBatIsCalledForOnlyWhileAZombieWalksTheDeck() => Sandbox.RunUnstarted(() =>
    {
        using var outing = new Outing();
        var fight = TextTable.In("EN")["HINT_FIGHT"];
        Outing.PutPlayerAt(0, 0);
        var zombie = Outing.SendBoarder();
        outing.Session.Run(0.5f);
        Assert.Equal(EBehaviour.ZOMBIE_BOARD_RAFT, zombie.GetBehaviour());
        // Other advice may be due here, so only the fight hint is ruled out.
        Assert.NotEqual(fight, Advised);

        outing.UntilDoing(zombie, EBehaviour.ZOMBIE_MOVE_ON_RAFT);
        Assert.Equal(fight, Advised);

        // The trap's place is given in the raft's own coordinates and turned into world
        // coordinates, so it holds wherever the raft has got to.
        zombie.SetAttractedToTrap(Outing.Raft.Transform.TransformPoint(new Vector3(7, 0, -14)));
        outing.Session.Run(0.2f);
        Assert.NotEqual(fight, Advised);
    });

    [Fact]
    public void AZombieOffTheScreenIsNotCalledForUntilThePlayerTurnsToIt() => Sandbox.RunUnstarted(() =>
    {
        // A deck five tiles wide: from its right end the left end lies outside an upright view.
        using var level = new TestLevel(
            new TestLevel.Setup { Raft = raft => raft._boardingCap = [] },
            TilePlan.Free(-2, 0), TilePlan.Free(-1, 0), TilePlan.Free(1, 0), TilePlan.Free(2, 0));
        var fight = TextTable.In("EN")["HINT_FIGHT"];
        var camera = GameManager._pMainCamera;
        // Tile columns 2 and -2 lie at x 14 and -14, so player and zombie start on the middles of
        // the two end tiles.
        TestLevel.Stand(new Vector3(14, 0, 0));
        level.Session.Run(1);
        var zombie = TestLevel.Board(new Vector3(-14, 0, 0));
        // A zombie that cannot walk stays at the far end, so only the player's own movement can
        // bring it into view.
        zombie.SetNavAgentSpeed(0);
        level.Session.Run(0.5f);
        Assert.Equal(EBehaviour.ZOMBIE_MOVE_ON_RAFT, zombie.GetBehaviour());
        // Checks the premise before the hint: with the zombie in view, the next line would test
        // something else.
        Assert.False(camera.IsPointInFrustrum(zombie._pPosition), "the far end of the deck is in view");
        Assert.NotEqual(fight, Advised);

        level.Push(-1, 0, until: () => Advised == fight);
        // The margin asks for the zombie to stand a little inside the picture, not right on its
        // border.
        Assert.True(camera.IsPointInFrustrum(zombie._pPosition, 0.05f), "the zombie called for is at the edge");
        // The player began at x 14, so the hint may come only after they have walked more than 7
        // units towards the zombie.
        Assert.True(TestLevel.ThePlayer._pPosition.X < 7, "the hint came before the player had turned to the zombie");
    });

    [Fact]
    public void At_home_the_way_to_the_circle_is_told_only_while_the_landing_pad_is_in_the_picture()
    {
        using var save = new SavedGame($"{SavedGame.MidRun} sk_cb=0 sk_crft=0 gm-hdsaacs=1 sk_chrl=6 sk_chrhc=80");
        save.Resume(game =>
        {
            // The window's shape decides what the camera takes in, and the two places are chosen
            // for this one.
            Display.Resize(544, 968);
            var circle = Scene.Find<SosBeacon>()!._standPoint.Position;
            var campfire = new Vector3(-10.95f, 0, -6.45f);
            foreach (var (place, isPadSeen, key) in new[]
                     {
                         (circle + new Vector3(-3, 0, 3), true, "HINT_SET_OUT"),
                         (campfire, false, "TIP_10"),
                     })
            {
                Tester.StandAt(place);
                game.Do("wait 2");
                // Confirms that the circle really is in or out of the picture, so that a moved
                // camera fails here and not as a puzzling wrong hint.
                Assert.Equal(isPadSeen, GameManager._pMainCamera.IsPointInFrustrum(circle));
                Assert.Equal(TextTable.In("EN")[key], Advised);
            }
        });
    }

    // The beacon's costs hang high over its pad, and on the screen they lie over the deck behind it.
    [Fact]
    public void AZombieBehindTheBeaconsCostsIsNotCalledForWhileOneInTheOpenIs() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(
            new TestLevel.Setup { Raft = raft => raft._boardingCap = [] },
            TilePlan.Beacon(TileIds.SOS, 0, 1, Cost.None), TilePlan.Free(0, 2), TilePlan.Free(0, 3));
        var fight = TextTable.In("EN")["HINT_FIGHT"];
        var camera = GameManager._pMainCamera;

        // Shown as when the player stands on the beacon's tile.
        Scene.Find<SosBeacon>()!._requirementsCanvas!.Alpha = 1;
        level.Session.Run(0.5f);
        // Collects the screen areas of the graphics drawn in the world that belong to a cost and
        // show at more than half strength.
        var costs = UIQuery.ShownInWorld()
            .Where(shown => shown.Alpha > 0.5f && shown.Graphic.GetInParent<ShowsACost>() != null)
            .Select(shown => shown.Area)
            .ToList();
        // Without any costs on the screen there would be nothing to hide behind, and the search
        // below would find no point.
        Assert.NotEmpty(costs);

        // Along the middle of the deck behind the beacon, the first point whose zombie stands behind the costs.
        var behind = Enumerable.Range(0, 40)
            .Select(step => TestLevel.TheRaft.Transform.TransformPoint(new Vector3(0, 0, 7 + step * 0.35f)))
            .First(point => costs.Exists(cost => cost.Contains(camera.WorldToScreen(point + Vector3.Up * 1.2f).XY)));
        // The search tries 40 points from z 7 to 20.65 in steps of 0.35, each raised by 1.2 to aim
        // at the body. It yields a world position, while Board takes one on the raft, hence the
        // way back.
        var hidden = TestLevel.Board(TestLevel.TheRaft.Transform.InverseTransformPoint(behind));
        hidden.SetNavAgentSpeed(0);
        level.Session.Run(0.5f);
        // Rules out the other reason for silence: the zombie is well within the picture, so it can
        // only be the costs that keep the hint away.
        Assert.True(camera.IsPointInFrustrum(hidden._pPosition, 0.06f), "the zombie is out of the picture");
        Assert.NotEqual(fight, Advised);

        // The hidden zombie stays where it is, so this also shows that it does not silence the
        // call for one in plain sight.
        var open = TestLevel.Board(new Vector3(-2, 0, -2));
        open.SetNavAgentSpeed(0);
        level.Session.Run(0.5f);
        Assert.Equal(fight, Advised);
    });

    [Fact]
    public void TheRestingStickFadesOffThePriceOfTheTileBelowThePlayer() => Sandbox.RunUnstarted(() =>
    {
        // A tile for sale right below the player puts its price where the invitation to walk rests.
        using var level = new TestLevel(TilePlan.Free(0, 1), TilePlan.Blank("Below", 0, -1, Cost.Wood(8)));
        var ring = Scene.Find<Joystick>()!.Base!.Require<UIGroup>();
        (float Z, float Alpha)[] places = [(0, 0.12f), (7, 0.6f), (0, 0.12f)];
        // Returning to the first place shows that the ring fades again after it has recovered, and
        // not just once.
        foreach (var (z, alpha) in places)
        {
            TestLevel.Stand(new Vector3(0, 0, z));
            level.Session.Run(1);
            // The price stays visible at all three stops, so the ring's strength follows from
            // where the player stands and not from the price going away.
            Assert.True(TestLevel.TileOf("Below")._tileLocked!.IsLockedVisualVisible());
            Assert.Equal(alpha, ring.Alpha, 0.01f);
        }
    });

    [Fact]
    public void TheWalkCaptionNeverCoversAPrice() => Sandbox.RunUnstarted(() =>
    {
        // Two rows below the player, a price shows where the caption under the resting ring is written.
        using var level = new TestLevel(
            TilePlan.Free(0, 1), TilePlan.Free(0, -1), TilePlan.Blank("Far", 0, -2, Cost.Wood(8)));
        var move = TextTable.In("EN")["MOVE_HINT"];
        // Single fails unless exactly one label carries this text, so the test cannot watch the
        // wrong one.
        var caption = Scene.FindAll<Label>().Single(label => label.PlainText == move);
        var price = TestLevel.TileOf("Far")._tileLocked!._canvasGroup!;
        var camera = GameManager._pMainCamera;
        var (covering, clear) = (0, 0);
        // Tries 27 places half a unit apart, so the price passes through the caption's place on
        // the screen in small steps.
        for (var z = -3f; z <= 10; z += 0.5f)
        {
            TestLevel.Stand(new Vector3(0, 0, z));
            level.Session.Run(0.5f);
            var box = caption.UIRect.ScreenRect;
            // The label's box may be wider than its words, so the words' own size is scaled to
            // pixels. A label 200 units wide that fills 100 pixels has a scale of 0.5, and words
            // of 120 by 20 then take 60 by 10 pixels, centred in the box.
            var written = caption.TextSize * (box.Width / caption.UIRect.Rect.Width);
            var text = new Rect(box.Center - written / 2, written);
            var isCovering = price.Alpha > 0.5f && price.GetAllInChildren<Graphic>()
                .Exists(graphic => SeenBy(camera, graphic).Overlaps(text));
            var alpha = caption.SceneObject.Require<UIGroup>().Alpha;
            // Up to 0.05 counts as gone. Places where the caption is only partly faded are not
            // counted as shown in the tally below.
            Assert.False(isCovering && alpha > 0.05f, $"standing at {z}, the caption covers the price");
            (covering, clear) = isCovering ? (covering + 1, clear) : (covering, clear + (alpha == 1 ? 1 : 0));
        }

        // Guards against an empty pass: the walk must have met both a place where the two would
        // collide and one where the caption shows in full.
        Assert.True(
            covering > 0 && clear > 0, $"{covering} places where the caption would cover the price, {clear} shown");
    });

    /// <summary>
    /// A graphic in the world may look tilted on the screen, so its corners are projected and the
    /// upright box round them is taken. Corners at (10,40), (30,42), (28,60) and (12,58) give the
    /// box from (10,40) to (30,60).
    /// </summary>
    private static Rect SeenBy(Camera camera, Graphic graphic)
    {
        var corners = Array.ConvertAll(graphic.UIRect.WorldCorners, corner => camera.WorldToScreen(corner).XY);
        return Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    [Fact]
    public void TheSearchHintNamesTheHavenThatThePlayerStandsOn() => Sandbox.RunUnstarted(() =>
    {
        using var outing = new Outing(survivors: 1);
        outing.Dock();
        outing.Choose("Rob");
        outing.UntilDoing(Outing.Player, EBehaviour.MOVE_ON_SAFE_HAVEN);

        // Cuts the kind of haven out of the object's name: "SafeHaven Derelict (2)" gives
        // "Derelict". The expectation follows the haven that came up.
        var site = Outing.Haven.Name.Replace("SafeHaven ", "").Split(' ', '(')[0];
        var isRaft = site == "Derelict";
        Assert.StartsWith("Search the", Advised);
        // Works both ways: a derelict must be called an abandoned raft, and any other haven must
        // not.
        Assert.Equal(isRaft, Advised!.Contains("abandoned raft"));
    });

    [Fact]
    public void AnArrowOverATileTheHoldIsShortOfSendsThePlayerHooking() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(
            new TestLevel.Setup { Store = () => SaveDataFacade.SetString(GlobalDefines.SK_RESOURCES, "0-6") },
            TilePlan.Blank("Dark", 1, 0, Cost.Wood(10)));
        var tile = TestLevel.TileOf("Dark");
        // The arrow is placed by hand above the tile, so the advice must weigh what it points at
        // against what the hold contains.
        Scene.Find<FtueController>()!.ShowArrow(tile.Transform.Position + Vector3.Up * 2, null);
        TestLevel.TheRaft.Move();
        level.Session.Run(1);

        // The hint is checked for a raft under way, so a raft that had stopped fails here first.
        Assert.True(GameManager.IsRaftMoving());
        Assert.Equal(TextTable.In("EN")["HINT_HOOK"], Advised);
    });
    [Fact]
    public void TheJumpBadgeFadesForAPlayerBeneathItAndComesBackWhenTheyStepClear() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel();
        var tutorial = Scene.Find<FtueController>()!;
        var badge = tutorial._jumpIcon!.GetInChildren<WorldTag>()!.Group;

        // The badge stands beside the track, just where a player walking along the front edge may stop.
        var player = TestLevel.ThePlayer._pPosition;
        // Places the badge 3.9 to the left of the player, near enough for the two to meet in the
        // picture.
        tutorial.ShowJumpIcon(player + Vector3.Left * 3.9f, false);
        level.Session.Run(1);
        Assert.True(badge.Alpha < 0.5f, $"The badge over the player is {badge.Alpha} opaque.");

        // The player stays put and the badge is shown again 8 further forward, which gives the
        // same distance as if they had stepped clear.
        tutorial.ShowJumpIcon(player + Vector3.Left * 3.9f + Vector3.Forward * 8, false);
        level.Session.Run(1);
        Assert.Equal(1, badge.Alpha, 0.01f);
    });
}
