/*
 * Feeds presses, moves and keys into InputFeed, steps a frame, and checks what Input and Joystick
 * then report. Several events may be fed between two frames, and the later frames must still show
 * each of them. The joystick tests share AddJoystick, which stretches the stick's area over its
 * screen so that a press anywhere can land on it.
 */
namespace Driftdeck.Engine.Tests;

public class InputTests
{
    [Fact]
    public void TapsAndKeysShorterThanAFrameAreNotLost() => Sandbox.Run(() =>
    {
        for (var i = 0; i < 2; i++)
        {
            InputFeed.Press(Build.Middle);
            InputFeed.Lift();
        }

        InputFeed.SetKey(Key.Escape, true);
        InputFeed.SetKey(Key.Escape, false);

        // The query is lazy: its frames run when ToList asks for them, one frame for each of the
        // five entries.
        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            Frames.Step();
            return string.Concat(Input.Touches.Select(touch => touch.Phase))
                + (Input.WasKeyPressed(Key.Escape) ? "!" : "");
        });
        // Each tap takes two frames, one to begin and one to end, and the second waits for the
        // first. The key shows in the first frame alone, although it was already up by then.
        Assert.Equal(["Began!", "Ended", "Began", "Ended", ""], seen.ToList());
    });

    [Fact]
    public void KeysStandInForFingersOnTheWorld() => Sandbox.Run(() =>
    {
        List<string> log = [];
        Build.Screen().Button("Covering the middle", log);

        InputFeed.SetKey(Key.Space, true);
        Frames.Step();
        Assert.True(Input.IsPointerHeld);
        // The space bar counts as a pointer, so it must not count as a key as well.
        Assert.False(Input.AnyKeyHeld);

        InputFeed.SetKey(Key.Space, false);
        Frames.Step();
        Assert.True(Input.WasPointerReleased);
        // The button covers the middle, yet a finger made by a key goes to the world and does not
        // click it.
        Assert.Empty(log);

        InputFeed.SetKey(Key.F12, true);
        Frames.Step();
        Assert.Equal(3, Input.TouchCount);

        InputFeed.ReleaseAll();
        // One frame lets the touches end and the next finds them gone.
        Frames.Step(2);
        Assert.Equal(0, Input.TouchCount);
    });

    [Fact]
    public void TheJoystickCentresOnTheFingerAndSpringsBack() => Sandbox.Run(() =>
    {
        AddJoystick();
        InputFeed.Press(new Vector2(100, 700));
        Frames.Step();
        Assert.Equal(Vector2.Zero, Joystick.Read("Joystick"));

        InputFeed.Move(new Vector2(125, 700));
        Frames.Step();
        // 25 pixels give half a tilt, so 50 give a full one here. The 600 pixels of the next move
        // are cut to length 1.
        Assert.Equal(new Vector2(0.5f, 0), Joystick.Read("Joystick"));

        InputFeed.Move(new Vector2(100, 100));
        Frames.Step();
        Assert.Equal(new Vector2(0, -1), Joystick.Read("Joystick"));

        InputFeed.Lift();
        Frames.Step();
        Assert.Equal(Vector2.Zero, Joystick.Read("Joystick"));
    });

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("faded out", 1)]
    [InlineData("small popup", 1)]
    [InlineData("modal popup", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("input blocked", 0)]
    public void KeysTiltTheJoystickOnlyWhenAFingerCould(string obstacle, float tilt) => Sandbox.Run(() =>
    {
        var group = AddJoystick().SceneObject.Add<UIGroup>();
        group.Alpha = obstacle == "faded out" ? 0 : 1;
        group.Interactable = obstacle != "not interactable";
        UIEvents.Enabled = obstacle != "input blocked";
        // A side of 5000 covers the whole screen and so the stick, while 900 leaves part of it
        // free for a finger. The other cases get an empty popup.
        var side = obstacle switch { "modal popup" => 5000, "small popup" => 900, _ => 0 };
        Build.Screen(order: 1).Box("Popup", side, side).Add(new Image { TakesInput = true });

        InputFeed.SetKey(Key.W, true);
        InputFeed.SetKey(Key.Right, true);
        Frames.Step();

        // Up and right together must not add up to √2, so the length is compared and not the
        // direction.
        Assert.Equal(tilt, Joystick.Read("Joystick").Length(), 0.001f);

        // The game has shortcuts on letters, which walking must not set off.
        Assert.False(Input.IsPointerHeld || Input.AnyKeyHeld || Input.WasKeyPressed(Key.W));
    });

    private static Joystick AddJoystick()
    {
        var area = Build.Screen().Box("Stick");
        area.Require<UIRect>().Stretch();
        return area.Add(new Joystick { Radius = 100 });
    }
}
