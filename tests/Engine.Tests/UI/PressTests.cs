/*
 * Drives buttons, lists, sliders and the immediate GUI with fed pointer and key input. InputFeed
 * changes the input state and a following Frames.Step lets the interface act on it, so a press, a
 * move and a lift each need a frame of their own. Buttons from Build write their names to a list,
 * which shows what was clicked and in what order. Positions fed in are pixels, while sizes and
 * anchored positions are reference pixels, two to a pixel here.
 */
namespace Driftdeck.Engine.Tests;

public class PressTests
{
    /// <summary>
    /// Both buttons lie over the middle. A group that is not interactable still catches the tap, so
    /// nobody gets it, while one that does not block lets it through to the button beneath.
    /// </summary>
    [Theory]
    [InlineData("plain", "Top")]
    [InlineData("invisible", "Top")]
    [InlineData("not interactable", null)]
    [InlineData("not blocking", "Beneath")]
    [InlineData("scaled to nothing", "Beneath")]
    [InlineData("lower order", "Beneath")]
    [InlineData("masked", "Beneath")]
    public void ATapGoesToTheTopmostButtonThatTakesInput(string top, string? expected) => Sandbox.Run(() =>
    {
        List<string> log = [];
        var root = Build.Screen();
        root.Button("Beneath", log);
        var popup = root.Box("Popup");
        popup.Add(new Canvas { SortingOrder = top == "lower order" ? -1 : 0 });
        popup.Add(new UIGroup
        {
            Alpha = top == "invisible" ? 0 : 1,
            Interactable = top != "not interactable",
            BlocksInput = top != "not blocking",
        });
        popup.Transform.LocalScale = top == "scaled to nothing" ? Vector3.Zero : Vector3.One;
        popup.Button("Top", log);
        if (top == "masked")
        {
            popup.Add<ClipMask>();
            popup.Require<UIRect>().AnchoredPosition = new Vector2(150, 0);
            // The popup moves 150 right and its button 150 back, so the button stays in the
            // middle. The mask now covers only 50 to 250 right of it and cuts the button off
            // there.
            popup.Transform.Find("Top")!.SceneObject.Require<UIRect>().AnchoredPosition = new Vector2(-150, 0);
        }

        Frames.Step();
        var offered = UIQuery.PressableButtons().Select(button => button.Name).ToList();
        Build.Tap(Build.Middle);

        // SingleOrDefault gives null for no click and throws if one tap clicked both buttons.
        Assert.Equal(expected, log.SingleOrDefault());
        // An invisible button still takes the tap but is not offered as pressable, and neither is
        // the one it covers.
        Assert.Equal(top == "invisible" ? [] : log, offered);
    });

    [Fact]
    public void AClickNeedsBothEndsOnTheButtonAndSelectsItFirst() => Sandbox.Run(() =>
    {
        List<string> log = [];
        var button = Build.Screen().Button("Button", log);
        // Handlers run in the order they were added, so this one notes the selection after the
        // name, while the click is still being handled.
        button.Clicked += () => log.Add($"selected {(UIEvents.Selected != null ? UIEvents.Selected.Name : "")}");

        Build.Drag(Build.Middle, Vector2.One);
        Build.Drag(Vector2.One, Build.Middle);
        Assert.Empty(log);

        // Taps must work while game time stands still, as in a paused game.
        Clock.Scale = 0;
        Build.Tap(Build.Middle);
        Assert.Equal(["Button", "selected Button"], log);
    });

    // A pressed button that sinks or shrinks moves its edge from under the finger; the tap is still its own.
    [Theory]
    [InlineData(0, true)]
    [InlineData(10, true)]
    [InlineData(30, false)]
    public void ATapNearTheEdgeOfAShrinkingButtonClicksItUnlessTheFingerWandersOff(float wander, bool isClick) =>
        Sandbox.Run(() =>
        {
            List<string> log = [];
            var button = Build.Screen().Button("Button", log);
            // The button reaches 50 pixels from its middle, so this point is 2 pixels inside its
            // edge.
            var nearEdge = Build.Middle - new Vector2(0, 48);

            InputFeed.Press(nearEdge);
            Frames.Step();
            // The edge draws in to 45 pixels, leaving the finger 3 pixels outside. Wandering 10
            // makes that 13, which still clicks; wandering 30 makes it 33, which does not.
            button.Transform.LocalScale = new Vector3(0.9f);
            InputFeed.Move(nearEdge - new Vector2(0, wander));
            Frames.Step();
            InputFeed.Lift();
            Frames.Step();

            Assert.Equal(isClick ? ["Button"] : [], log);
        });

    // A list that turns carries every button through a still finger; none of them was aimed at.
    [Theory]
    [InlineData(0, true)]
    [InlineData(10, true)]
    [InlineData(40, false)]
    public void AButtonThatTravelsUnderAStillFingerIsNotClickedThoughItIsStillBeneathIt(float travel, bool isClick) =>
        Sandbox.Run(() =>
        {
            List<string> log = [];
            var button = Build.Screen().Button("Button", log);

            InputFeed.Press(Build.Middle);
            Frames.Step();
            // A travel of 40 is 20 pixels on the screen and is refused; 10 is 5 pixels and still
            // clicks.
            button.Require<UIRect>().AnchoredPosition = new Vector2(travel, 0);
            Frames.Step();
            InputFeed.Lift();
            Frames.Step();

            // The finger is still over the button, as its half width is 50 pixels, so a refused
            // click comes from the travel and not from a miss.
            Assert.Same(button.SceneObject, UIEvents.HitTest(Build.Middle).OrNull()!.SceneObject);
            Assert.Equal(isClick ? ["Button"] : [], log);
        });

    [Fact]
    public void AFailingHandlerIsReportedAndInputGoesOn() => Sandbox.Run(() =>
    {
        Sandbox.ExpectErrors();
        List<string> log = [];
        // The logging handler was added first, so the name is written before this one throws. Two
        // names and two errors show that the second tap still arrived.
        Build.Screen().Button("Button", log).Clicked += () => throw new InvalidOperationException();

        Build.Tap(Build.Middle);
        Build.Tap(Build.Middle);

        Assert.Equal((2, 2), (log.Count, Log.ErrorCount));
    });

    [Fact]
    public void DraggingAListScrollsItWithoutPressingItsButtons() => Sandbox.Run(() =>
    {
        List<string> log = [];
        var viewport = Build.Screen().Box("List", 600, 200);
        var content = viewport.Box("Content");
        // The content grows to its five children, 1000 wide in a viewport of 600, which leaves 400
        // to scroll.
        content.Add(new StackLayout { FitsContent = true });
        var list = viewport.Add(new ScrollView { Content = content.Require<UIRect>(), ScrollsHorizontally = true });
        viewport.Add<ClipMask>();
        foreach (var name in "ABCDE")
        {
            content.Button($"{name}", log);
        }

        list.HorizontalPosition = 0;
        Assert.Equal("ABC", string.Concat(UIQuery.PressableButtons().Select(button => button.Name)));

        // 40 pixels are 80 reference pixels, or 0.2 of the 400 to scroll. The list may coast on,
        // so the check below sets only a lower bound and the end.
        Build.Drag(Build.Middle, Build.Middle - new Vector2(40, 0));
        Frames.Run(2);
        Assert.Empty(log);
        Assert.InRange(list.HorizontalPosition, 0.2f, 1);

        // This is more than enough to reach the end, where C, D and E show and D lies in the
        // middle.
        InputFeed.Scroll(-20);
        Frames.Run(2);
        Build.Tap(Build.Middle);
        Assert.Equal(1, list.HorizontalPosition, 0.001f);
        Assert.Equal(["D"], log);
    });

    [Fact]
    public void AListLeftBetweenStepsSettlesOnTheNearestOnceNothingMovesIt() => Sandbox.Run(() =>
    {
        var viewport = Build.Screen().Box("List", 600, 200);
        var content = viewport.Box("Content");
        content.Add(new StackLayout { FitsContent = true });
        var list = viewport.Add(new ScrollView { Content = content.Require<UIRect>(), ScrollsHorizontally = true });
        foreach (var name in "ABCDE")
        {
            content.Box($"{name}");
        }

        list.Step = new Vector2(100, 0);
        list.HorizontalPosition = 0;
        // The drag covers 280 of the 400, which is not a multiple of 100, so the list has to
        // settle by itself.
        Build.Drag(Build.Middle, Build.Middle - new Vector2(140, 0));
        Frames.Run(60);
        var range = content.Require<UIRect>().Size.X - 600;
        Assert.Equal(0, list.HorizontalPosition * range % 100, 0.01f);
        Assert.InRange(list.HorizontalPosition, 0.2f, 1);

        // Code that moves it every frame is not fought; once it lets go, the list settles.
        for (var frame = 0; frame < 30; frame++)
        {
            list.HorizontalPosition = 0.3f + frame * 0.001f;
            Frames.Step();
            Assert.Equal(0.3f + frame * 0.001f, list.HorizontalPosition, 0.0001f);
        }

        Frames.Run(60);
        // The last position set was 0.329, or 131.6 of 400. The nearest step is 100, which is
        // 0.25.
        Assert.Equal(0.25f, list.HorizontalPosition, 0.001f);
    });

    [Fact]
    public void ASliderReportsChangesFromFingersAndFromCode() => Sandbox.Run(() =>
    {
        List<float> heard = [];
        var slider = Build.Screen().Box("Slider", 400, 50).Add<Slider>();
        slider.Changed += heard.Add;

        slider.Value = 0.25f;
        slider.Value = 0.25f;
        // The press in the middle sets 0.5. The slider ends at x = 370, so dragging to 539 is held
        // at 1, even though the finger has left its height. The repeated 0.25 above is not
        // reported.
        Build.Drag(Build.Middle, new Vector2(539, 0));

        Assert.Equal([0.25f, 0.5f, 1], heard);
    });

    [Fact]
    public void TheImmediateGuiKeepsItsPressesAndItsTypingFromTheGame() => Sandbox.Run(() =>
    {
        List<string> log = [];
        Build.Screen().Button("Game", log);
        var form = new SceneObject("Form").Add<Form>();
        Frames.Step();
        // The form's button covers the one named Game, which is therefore not offered; the empty
        // name is the text field.
        Assert.Equal(["Ok", ""], UIQuery.PressableButtons().Select(button => button.Name));

        InputFeed.Press(Build.Middle);
        Frames.Step();
        Assert.False(Input.IsPointerHeld);
        InputFeed.Lift();
        // Several frames pass after the lift, and the press must still count just once.
        Frames.Step(3);
        Assert.Equal(1, form.Presses);
        Assert.Empty(log);

        // Input measures y from the bottom and the GUI from the top: 950 of 960 is 10 down, inside
        // the field.
        Build.Tap(new Vector2(50, 950));
        InputFeed.SetKey(Key.W, true);
        InputFeed.Type('w');
        Frames.Step(2);
        Assert.Equal(("w", Vector2.Zero), (form.Text, Input.Stick));
    });

    private sealed class Form : Component
    {
        public int Presses { get; private set; }
        public string Text { get; private set; } = "";

        /// <summary>
        /// Each call both shows the controls and returns their answers. The text must be kept and
        /// passed in again, or what was typed would be lost.
        /// </summary>
        protected override void OnGui()
        {
            Presses += Gui.Button(new Rect(220, 430, 100, 100), "Ok") ? 1 : 0;
            Text = Gui.TextField(new Rect(0, 0, 100, 30), Text);
        }
    }
}
