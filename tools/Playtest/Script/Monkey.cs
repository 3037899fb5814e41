/*
 * Feeds random input to a session until its clock reaches the end time or a quit is requested.
 * Each turn runs one deed, which may step frames itself, and then one more frame. The picks come
 * from a single seeded stream, so an added draw shifts the ones after it.
 */
namespace Driftdeck.Playtest;

/// <summary>Plays at random with stick, finger, keys and buttons, but never confirms quitting.</summary>
internal sealed class Monkey(Session session, int seed)
{
    private const string QuitButton = "Quit";

    private static readonly Key[] Keys = [Key.Escape, Key.Space, Key.Space];

    private readonly RandomStream _random = new(seed);

    private double _end;

    public void Play(float seconds)
    {
        _end = Clock.PreciseRealTime + seconds;
        Action[] deeds = [Steer, Steer, Steer, Drag, TapAnywhere, PressButton, PressButton, HoldKey];
        // While the quit button exists, the turn is a button press, which filters that button out.
        // The step after each deed moves the clock on even when a press finds nothing to tap.
        while (Clock.PreciseRealTime < _end && !App.IsQuitRequested)
        {
            (IsAskedToQuit ? (Action)PressButton : _random.Pick(deeds))();
            session.Step();
        }

        InputFeed.ReleaseAll();
    }

    private static bool IsAskedToQuit => Scene.FindObject(QuitButton) != null;

    private Vector2 Anywhere => new Vector2(_random.Value, _random.Value) * Display.Size;

    /// <summary>
    /// Capped by the time left: with 0.2 s to go, a pick of 0.5 runs 0.2, and a negative rest runs
    /// no frames.
    /// </summary>
    private void Linger(float longest) =>
        session.Run(MathF.Min(_random.Range(0.05f, longest), (float)(_end - Clock.PreciseRealTime)));

    private void Steer()
    {
        InputFeed.Stick = _random.Chance(0.2f) ? Vector2.Zero : _random.InsideUnitCircle.Normalized;
        Linger(1.5f);
    }

    private void Drag()
    {
        InputFeed.Press(Anywhere);
        session.Step();
        InputFeed.Move(Anywhere);
        Linger(0.8f);
        InputFeed.Lift();
    }

    private void TapAnywhere() => session.Tap(Anywhere);

    private void PressButton()
    {
        if (UIQuery.PressableButtons().FindAll(button => button.Name != QuitButton) is { Count: > 0 } buttons)
        {
            session.Tap(_random.Pick(buttons).Point);
        }
    }

    private void HoldKey()
    {
        var key = _random.Pick(Keys);
        InputFeed.SetKey(key, true);
        session.Step();
        Linger(0.6f);
        InputFeed.SetKey(key, false);
    }
}
