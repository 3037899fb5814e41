/*
 * Drives the debug menu as a user would, by holding F12, pressing buttons by their label and
 * reading the visible texts. AddMenu creates a manager with a hold time of half a second, OpenMenu
 * also holds the key long enough to show it, and Press walks through pages one label at a time.
 * The tests cover opening, frame rate, scene hierarchy, inspector, report saving, page refreshing
 * and layout. Input takes effect as frames are stepped, so the helpers step a few after each
 * action.
 */
using System.Globalization;

namespace Driftdeck.Game.Tests;

public class DebugMenuTests
{
    [Fact]
    public void OnlyAFullHoldOfExactlyThreeFingersOpensTheMenuEvenWhileTimeStandsStill() => Sandbox.Run(() =>
    {
        VelkoDebugMenuManager menu = AddMenu();
        Clock.Scale = 0;

        // Two holds of 0.4 s must not add up to the required 0.5 s. A finger pressed along with
        // F12 spoils the hold even when it lasts a full second.
        HoldF12(0.4f);
        HoldF12(0.4f);
        InputFeed.Press(Vector2.One);
        HoldF12(1);
        InputFeed.Lift();
        Assert.False(menu._pIsShowing);

        HoldF12(0.6f);
        // Looks at both ends of the list, so buttons in between can change without failing the
        // test.
        Assert.Equal(
            ["...", "PROFILER [ ]", "SYSTEM INFO", "BUILD INFO", "SCENE HIERARCHY", "SCENE LOADER", "ASSET REPORT"],
            Labels().Take(2).Concat(Labels().TakeLast(5)));

        // Switches the profiler on and then leaves the menu. The profiler's line has to stay on
        // screen as the one visible text.
        Press("PROFILER [ ]", "...");
        Assert.False(menu._pIsShowing);
        Assert.Matches(@"^root:\d+\.\d\dms\n$", Assert.Single(UIQuery.VisibleTexts()));
    });

    [Fact]
    public void TheMenuOpensOnTheFirstFrameAfterItsHoldTimeNotOnTheLastFrameOfIt() => Sandbox.Run(() =>
    {
        VelkoDebugMenuManager menu = AddMenu();
        InputFeed.SetKey(Key.F12, true);

        // Thirty frames at 60 a second are exactly the 0.5 s hold time. The hold has to exceed it,
        // so the menu appears on frame 31.
        Frames.Step(30);
        Assert.False(menu._pIsShowing);
        Frames.Step();
        Assert.True(menu._pIsShowing);
    });

    [Fact]
    public void TheFrameRateReadsSixtyAtASteadySixtyAndThirtyAtThirty() => Sandbox.Run(() =>
    {
        // Made during a frame, as the display is, and told of that frame too.
        var tracker = new FrameRateTracker();
        tracker.Reset();
        tracker.Update();
        HashSet<string> readings = [];
        for (var frame = 0; frame < 240; frame++)
        {
            Frames.Step();
            tracker.Update();
            // A set keeps each distinct reading once, so any value between the initial 0 and the
            // settled 60 would show up as an extra entry.
            readings.Add(tracker._pCurrentFps.ToString("F0", CultureInfo.InvariantCulture));
        }

        var halfSpeed = new FrameRateTracker();
        halfSpeed.Reset();
        for (var frame = 0; frame < 240; frame++)
        {
            Frames.Step();
            // Updating on every other frame makes each interval two steps long, which has to read
            // as 30.
            if (frame % 2 == 0)
            {
                halfSpeed.Update();
            }
        }

        Assert.Equal(["0", "60"], readings);
        Assert.Equal(30, halfSpeed._pCurrentFps, 0.01f);
    });

    [Fact]
    public void TheHierarchySwitchesObjectsAndSurvivesTheirDestruction() => Sandbox.Run(() =>
    {
        SceneObject child = new SceneObject("b").AddChild("Child");
        _ = new SceneObject("C");
        OpenMenu();

        Press("SCENE HIERARCHY");
        // Intersect keeps the order of the menu's labels, not that of the list passed in. It
        // therefore shows b before C, which a case-sensitive ordinal sort would reverse.
        Assert.Equal(["b", "C"], Labels().Intersect(["C", "b"]));

        Press("b", "Child", "[ON]");
        Assert.False(child.IsActive);
        Assert.Contains("SCENE HIERARCHY: /b/Child", UIQuery.VisibleTexts());

        // The object vanishes while its page is open. Pressing its switch must not fail, and the
        // way up must still lead to the list of the others.
        child.DestroyNow();
        Press("[OFF]", "^");
        Assert.Contains("C", Labels());
    });

    [Fact]
    public void TheInspectorKeepsCopiedValuesButNotDestroyedObjects() => Sandbox.Run(() =>
    {
        Sample sample = new SceneObject("Thing").Add<Sample>();
        OpenMenu();

        Press("SCENE HIERARCHY", "Thing", "# Sample", "_numbers", "Element 1");
        // The element is a copied integer that nothing in the scene refers to. If the inspector
        // held it weakly, the collection could take it and the refresh would lose the 22.
        GC.Collect();
        Press("Refresh Info");
        Assert.Equal(["...", "Refresh Info", "<--"], Labels());
        Assert.Contains("/Thing/Sample._numbers[1] (Int32)", UIQuery.VisibleTexts());
        Assert.Contains("22", UIQuery.VisibleTexts());

        sample.SceneObject.DestroyNow();
        // Two steps back lead from the element through the list to the component, which is now
        // destroyed and must show as null.
        Press("<--", "<--");
        Assert.Contains("null", UIQuery.VisibleTexts());
    });

    [Theory]
    [InlineData(false, "File saved to")]
    [InlineData(true, "Could not save")]
    public void SavingAReportSaysWhatReallyHappened(bool isBlocked, string message) => Sandbox.Run(() =>
    {
        // Folders with the report's file name for this second and the next nine make writing fail,
        // even if the clock moves on before the save.
        for (int second = 0; isBlocked && second < 10; second++)
        {
            string name = $"asset_report_{Clock.Now.AddSeconds(second):dd-MM-yy_HH.mm.ss}.txt";
            Directory.CreateDirectory(Path.Combine(App.DataFolder, name));
        }

        OpenMenu();
        Press("ASSET REPORT", "Save asset report to file");

        Assert.Contains(UIQuery.VisibleTexts(), text => text.StartsWith(message));
        // GetFiles leaves out folders, so the blocking ones do not count and the expected number
        // is 0.
        Assert.Equal(isBlocked ? 0 : 1, Directory.GetFiles(App.DataFolder, "asset_report_*").Length);
    });

    [Fact]
    public void A_page_takes_its_labels_as_it_shows_and_a_text_once_made_outlasts_the_drawing_callback() =>
        Sandbox.Run(() =>
        {
            VelkoDebugMenuManager menu = AddMenu();
            Frames.Step();
            (int drawings, int refreshes) = (0, 0);
            var page = new VelkoDebugMenu("TIME", continuouslyRefreshInfoText: true) { _pOverrideBackButtonText = "" };
            page.AddInfoAreaFunction((_, _) => drawings++);
            menu.NavigateTo(page);
            Frames.Step(3);

            // Changed while the page is showing, so the default "..." stays until the page is
            // shown again.
            page._pOverrideBackButtonText = "Back";
            var counter = new VelkoDebugMenuButton(page, () => $"{refreshes} refreshes", null);
            page.AddButton(counter);
            // Adding the same button twice must still list it once, after the back button.
            page.AddButton(counter);
            Assert.Equal(["...", "0 refreshes"], page._pButtons.Select(button => button._pButtonText));
            Assert.InRange(drawings, 3, 6);

            // Once this gives the page a text, the drawing callback is no longer called. One frame
            // is stepped first so the text exists before the drawings are counted.
            page.AddInfoTextFunction(() => $"{++refreshes}");
            Frames.Step();
            int drawn = drawings;
            Frames.Step(3);
            Assert.Equal(drawn, drawings);
            // What a frame shows was made at the end of the frame before.
            Assert.Contains($"{refreshes - 1}", UIQuery.VisibleTexts());
            Assert.InRange(refreshes, 4, 8);

            // Covering the page and coming back shows it anew, which is when it takes the changed
            // back text and the current count.
            menu.NavigateTo(new VelkoDebugMenu("COVER"));
            menu.NavigateToPrevious();
            Assert.Equal(["Back", $"{refreshes} refreshes"], page._pButtons.Select(button => button._pButtonText));
        });

    [Fact]
    public void A_menu_opened_on_one_screen_is_laid_out_again_for_the_next() => Sandbox.Run(() =>
    {
        OpenMenu();
        VelkoDebugMenuManager menu = VelkoDebugMenuManager._pInstance!;
        // The size of 20 applies to 768 pixels, so 960 gives 25 and 720 gives 18.75, cut to 18.
        // The second must be worked out from 20 again; scaling the 25 would give 23.
        Assert.Equal(MathF.Floor(960f / 768 * 20), menu._titleTextStyle.FontSize);

        Display.Resize(1280, 720);
        Frames.Step();
        Assert.Equal(MathF.Floor(720f / 768 * 20), menu._titleTextStyle.FontSize);
    });

    /// <summary>
    /// The hold time of 0.5 s is the limit the hold tests work around, and the title size of 20 is
    /// the base for the layout test.
    /// </summary>
    private static VelkoDebugMenuManager AddMenu() => new SceneObject("Menu").Add(new VelkoDebugMenuManager
    {
        _holdTimeToShowMenu = 0.5f,
        _titleArea = new Rect(0, 0, 1, 0.1f),
        _infoDisplayArea = new Rect(0, 0.1f, 1, 0.4f),
        _buttonArea = new Rect(0, 0.5f, 1, 0.5f),
        _titleTextStyle = new GuiStyle { FontSize = 20 },
        _infoTextStyle = new GuiStyle { FontSize = 12 },
        _buttonTextStyle = new GuiStyle { FontSize = 12 },
    });

    private static void OpenMenu()
    {
        AddMenu();
        HoldF12(0.6f);
    }

    private static void HoldF12(float seconds)
    {
        InputFeed.SetKey(Key.F12, true);
        Frames.Run(seconds);
        InputFeed.SetKey(Key.F12, false);
        // Gives the menu frames in which it sees the key released, so that a following hold starts
        // from zero.
        Frames.Step(2);
    }

    private static List<string> Labels() => UIQuery.PressableButtons().ConvertAll(button => button.Name);

    private static void Press(params string[] labels)
    {
        foreach (string label in labels)
        {
            // Looked up afresh for each label, because the previous press may have changed the
            // page. Single throws if the label is missing or occurs twice, so a wrong path fails
            // at once.
            InputFeed.Press(UIQuery.PressableButtons().Single(button => button.Name == label).Point);
            InputFeed.Lift();
            Frames.Step(3);
        }
    }

    private sealed class Sample : Component
    {
        /// <summary>
        /// The values differ, so seeing 22 shows that the inspector opened index 1.
        /// </summary>
        public List<int> _numbers = [11, 22, 33];
    }
}
