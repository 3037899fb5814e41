/*
 * Plays a fixed script of key strokes, swipes and wheel turns on a ProvingWidgets and collects a
 * captioned photo after each stage into one sheet. Take runs the studio and shoots; Strike and
 * Swipe feed input and step frames. The steps depend on each other, since each begins with
 * whatever popup and focus the last one left.
 */
namespace Driftdeck.Playtest.Gallery;

/// <summary>The pooled lists, the d-pad focus and both screen tweeners, worked by finger, wheel and keys.</summary>
public sealed class WidgetsSheet : ISheet
{
    private const int Width = 243;
    private const int Height = 432;

    public void Make(Studio studio)
    {
        Display.Resize(Width, Height);
        var widgets = new ProvingWidgets();
        List<Photo> photos = [];
        Take("deck", 0.1f);
        Strike(Key.Enter, "Enter: a clip plays", 0.1f);
        Take("lists at rest", 0.5f);
        Swipe(new Vector2(0.5f, 0.45f), new Vector2(0.5f, 0.72f));
        Swipe(new Vector2(0.8f, 0.27f), new Vector2(0.3f, 0.27f));
        Take("both flicked", 0.1f);
        InputFeed.Hover(Display.Size / 2);
        // The pointer hovers over the tall list at the centre first, so that the wheel has
        // something under it to turn.
        InputFeed.Scroll(-1000);
        Take("wheeled to the end", 1);
        // The exit clip lasts 0.3 seconds, so 0.13 catches the popup halfway out; the run of 0.3
        // below then lets it finish.
        widgets.Hold.EndFlow();
        Take("leaving", 0.13f);

        studio.Run(0.3f);
        Strike(Key.Right, "Right");
        Strike(Key.Enter, "Enter: an animator opens", 0.1f);
        Take("its first choice", 0.4f);
        Strike(Key.Right, "Right");
        Strike(Key.Down, "Down");
        Strike(Key.Up, "Up");
        studio.Save("widgets", 6, photos);

        void Take(string caption, float afterSeconds)
        {
            studio.Run(afterSeconds);
            photos.Add(new Photo(caption, studio.Shoot(Width, Height)));
        }

        void Strike(Key key, string caption, float afterSeconds = 0)
        {
            InputFeed.SetKey(key, true);
            InputFeed.SetKey(key, false);
            Take(caption, afterSeconds + 3 * FrameLoop.StepSeconds);
        }

        void Swipe(Vector2 from, Vector2 to)
        {
            for (var step = 0; step <= 10; step++)
            {
                // Eleven points, one per frame, run from 0 to 1 inclusive; the float divisor keeps
                // the fractions.
                InputFeed.Press(Vector2.Lerp(from, to, step / 10f) * Display.Size);
                FrameLoop.Step();
            }

            InputFeed.Lift();
            FrameLoop.Step();
        }
    }
}
