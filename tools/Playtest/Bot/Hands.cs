namespace Driftdeck.Playtest.Bot;

/// <summary>All that the bot can do: tilt the stick, put a finger down and tap what is on the screen.</summary>
internal sealed class Hands(Session session)
{
    private const int DragFrames = 20;

    /// <summary>The world's x and z are the stick's right and up.</summary>
    public void Steer(Vector3 tilt) => InputFeed.Stick = Maths.ClampLength(tilt.XZ, 1);

    public void LetGo() => Steer(Vector3.Zero);

    public void HoldWorld(bool isHeld) => InputFeed.SetKey(Key.Space, isHeld);

    public void Wait(float seconds) => session.Run(seconds);

    public void WaitFrame() => session.Step();

    /// <summary>Taps the first of these buttons of a screen that can be pressed. False when none can.</summary>
    public bool TryPress<TScreen>(params string[] names) => TryPress(typeof(TScreen).Name, names);

    public bool TryPress(string owner, params string[] names)
    {
        var buttons = UIQuery.PressableButtons();
        return names.Any(name => TryPress(buttons.FindAll(button => Session.NameOf(button) == $"{owner}/{name}")));
    }

    public bool TryPress(Func<PressableButton, bool> which) => TryPress([.. UIQuery.PressableButtons().Where(which)]);

    public void Drag(Vector2 from, Vector2 to)
    {
        InputFeed.Press(from);
        for (var frame = 0; frame < DragFrames; frame++)
        {
            WaitFrame();

            // Coming to rest before lifting keeps the list from coasting.
            InputFeed.Move(Maths.Lerp(from, to, frame * 1.5f / DragFrames));
        }

        InputFeed.Lift();
        WaitFrame();
    }

    private bool TryPress(List<PressableButton> matches)
    {
        if (matches.Count > 0)
        {
            LetGo();
            session.Tap(matches[0].Point);
        }

        return matches.Count > 0;
    }
}
