/*
 * Drives the widgets of ProvingWidgets with raw input, inside Sandbox.Run instead of a played
 * game. One test walks the key focus through a popup and back out; the other flicks a pooled list
 * and then turns the wheel over it. Both feed InputFeed first and step Frames afterwards, because
 * the widgets react only as frames run.
 */
using Driftdeck.Playtest;

namespace Driftdeck.Scenario.Tests;

public class ProvingWidgetsTests
{
    [Fact]
    public void Keys_open_a_popup_steer_inside_it_and_close_it_again() => Sandbox.Run(() =>
    {
        var widgets = new ProvingWidgets();
        Assert.Equal("Chart", Strike(Key.Right));
        Assert.Null(Strike(Key.Enter));
        Assert.True(widgets.Chart._pIsTweening);
        // Focus is null straight after Enter because the popup is still tweening, so the tween
        // gets time to end before the next key.
        Frames.Run(0.5f);

        // The second Down stays on Home, Enter keeps the focus on Spooky, and the later moves to
        // Desert and Close leave Course at Spooky: moving the focus alone chooses nothing.
        Key[] keys = [Key.Left, Key.Right, Key.Down, Key.Down, Key.Up, Key.Enter, Key.Right, Key.Up];
        Assert.Equal(
            ["Grass", "Desert", "Home", "Home", "Spooky", "Spooky", "Desert", "Close"], keys.Select(Strike).ToList());
        Assert.Equal("Spooky", widgets.Course);

        Strike(Key.Enter);
        Frames.Run(0.5f);
        Assert.Equal((false, "Hold"), (widgets.Chart._pIsShowing, widgets.Focus.Focused!.Name));

        string? Strike(Key key)
        {
            InputFeed.SetKey(key, true);
            InputFeed.SetKey(key, false);
            Frames.Step(4);
            return widgets.Focus.Focused != null ? widgets.Focus.Focused.Name : null;
        }
    });

    [Fact]
    public void A_flicked_list_has_no_gap_in_any_frame_and_the_wheel_reaches_both_ends() => Sandbox.Run(() =>
    {
        var hold = new ProvingWidgets().Hold;
        Scene.Find<ScreenFacade>()!.ShowPopupOverlay(hold);
        Frames.Run(0.5f);
        var list = hold.GetInChildren<VerticalScrollingPooledList>()!;
        for (var frame = 0; frame < 60; frame++)
        {
            // Frames 0 to 4 drag the finger from y 400 to 640, and from frame 5 on it is lifted,
            // so the remaining frames check the list as it coasts.
            Action<Vector2> finger = frame < 5 ? point => InputFeed.Press(point) : _ => InputFeed.Lift();
            finger(new Vector2(270, 400 + 60 * frame));
            Frames.Step();
            var (viewport, views) = (list._pScrollRect.Viewport.ScreenRect, list.GetAllInChildren<Label>());
            var covered = views.Select(label => label.UIRect.ScreenRect).Aggregate(Extensions.Combine);
            Assert.True(covered.Max.Y > viewport.Max.Y - 20 && covered.Min.Y < viewport.Min.Y + 20, $"Frame {frame}");
        }

        Assert.True(list._pScrollRect.Content.AnchoredPosition.Y > 600);
        Assert.Contains($"No. {ProvingWidgets.CrateCount}", Wheel(-1000));
        Assert.Contains("No. 1", Wheel(1000));

        IEnumerable<string> Wheel(float notches)
        {
            // The pointer rests mid-screen, over the list, before the wheel turns. The texts
            // returned are read lazily, so check them before turning the wheel again.
            InputFeed.Hover(Display.Size / 2);
            InputFeed.Scroll(notches);
            Frames.Run(3);
            return list.GetAllInChildren<Label>().Select(label => label.Text);
        }
    });
}
