/*
 * Carries out the words of one command, which Execute has split at blanks. Dispatch handles what
 * concerns the run as a whole, passes "play" and the watch commands to their own methods, and
 * leaves the rest to FeedInput, which changes the input and steps a frame. A CommandException
 * thrown on the way becomes the error in the answer, and the session goes on.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Driftdeck.Playtest;

public sealed partial class Session
{
    private const int TapFrames = 2;
    private const string DebugMenuPrefix = "DebugMenu/";

    /// <summary>Taps the centre of a button, named "Owner/Name" or, where that is clear, just "Name".</summary>
    public void Press(string name)
    {
        if (name.StartsWith(DebugMenuPrefix, StringComparison.Ordinal))
        {
            ScrollDebugMenuTo(name);
        }

        // Matches are counted by full name: two buttons both called "Shop/Buy" pass and the first
        // is tapped, but "Buy" fails if it fits "Shop/Buy" and "Home/Buy".
        var buttons = UIQuery.PressableButtons();
        var matches = buttons.FindAll(button => NameOf(button) == name || button.Name == name);
        if (matches.Select(NameOf).Distinct().Count() != 1)
        {
            var reason = matches.Count == 0 ? "is absent or covered" : "could mean several buttons";
            throw new CommandException($"\"{name}\" {reason}. Pressable: {string.Join(", ", buttons.Select(NameOf))}");
        }

        Tap(matches[0].Point);
    }

    /// <summary>
    /// Any finger still down is lifted first. The press and the release then get two frames each,
    /// so the game sees both states.
    /// </summary>
    public void Tap(Vector2 pixel)
    {
        InputFeed.Lift();
        InputFeed.Press(pixel);
        Run(TapFrames * FrameLoop.StepSeconds);
        InputFeed.Lift();
        Run(TapFrames * FrameLoop.StepSeconds);
    }

    /// <summary>Turns the wheel over the menu's grid, from its top down, until a button is in view.</summary>
    private void ScrollDebugMenuTo(string name)
    {
        const float toTheTop = 1000;
        const float pageDown = -3;
        List<PressableButton> before = [];
        // The first turn scrolls far up, and the later ones go down three notches at a time.
        for (var notches = toTheTop; ; notches = pageDown)
        {
            var shown = UIQuery.PressableButtons().FindAll(button => NameOf(button).StartsWith(DebugMenuPrefix));
            // The search ends when the menu shows no buttons, the wanted one is in view, or a
            // scroll down changed nothing, which means the bottom. Press then reports a button
            // that was not found.
            if (shown.Count == 0 || shown.Exists(button => NameOf(button) == name) || shown.SequenceEqual(before))
            {
                return;
            }

            // After the jump to the top nothing is remembered. A menu already at the top would
            // show the same buttons again and end the search before its first page down.
            before = notches == toTheTop ? [] : shown;
            InputFeed.Hover(shown[0].Point);
            InputFeed.Scroll(notches);
            Run(FrameLoop.StepSeconds);
        }
    }

    /// <summary>
    /// The invariant culture reads "1.5" alike on every machine. "NaN" and "Infinity" can parse, so
    /// they are refused separately.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new CommandException($"\"{text}\" is not a number.");

    private static float Seconds(string text) =>
        Number(text) is var seconds and >= 0 ? seconds : throw new CommandException("Time cannot run backwards.");

    private static Vector2 Pair(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// The name is checked first because Enum.Parse would also accept a bare number.
    /// </summary>
    private static Key KeyNamed(string name) => Enum.GetNames<Key>().Contains(name)
        ? Enum.Parse<Key>(name)
        : throw new CommandException($"There is no key \"{name}\", only: {string.Join(", ", Enum.GetNames<Key>())}.");

    private void Dispatch(string[] words, JsonObject fields)
    {
        // The order counts: once the game is over, the first case refuses every command, even
        // "state".
        switch (words)
        {
            case var _ when IsOver:
                throw new CommandException("The game has ended.");
            case ["state"]:
                break;
            case ["wait", var seconds]:
                Run(Seconds(seconds));
                break;
            case ["press", _, ..]:
                Press(string.Join(' ', words[1..]));
                break;
            case ["focus", ("on" or "off") and var focus]:
                InputFeed.ReleaseAll();
                App.SetFocus(focus == "on");
                break;
            case ["play", ..]:
                Play(words[1..]);
                break;
            // The frame number is added so that monkeys started at different frames play
            // differently, while a repeated script gets the same seeds: seed 7 at frame 600 gives
            // 607.
            case ["monkey", var seconds]:
                new Monkey(this, _options.Seed + Clock.Frame).Play(Seconds(seconds));
                break;
            case ["get", var path]:
                fields["value"] = StaticReader.Read(path);
                break;
            case ["stats"]:
                Stats.Report(fields);
                break;
            case ["watch" or "disk" or "ledger" or "census", ..]:
                Watch(words, fields);
                break;
            case ["shot", _, ..]:
                Shoot(string.Join(' ', words[1..]));
                break;
            // This only asks. Execute reads the state first and then shuts the game down.
            case ["quit"]:
                App.RequestQuit();
                break;
            case ["kill"]:
                // The stepped frames run far ahead of real time: a kill at this moment of play comes long after a
                // save made just before it has had the time to reach the disk.
                Store.AwaitWrites();
                IsOver = true;
                break;
            default:
                FeedInput(words);
                break;
        }
    }

    // A frame follows, so that the answer shows what the game made of the input.
    private void FeedInput(string[] words)
    {
        // Finger positions are fractions of the display, so 0.5 0.5 is its centre at any window
        // size. The stick takes its two values as they are.
        switch (words)
        {
            case ["stick", var x, var y]:
                InputFeed.Stick = Pair(x, y);
                break;
            case ["down", var x, var y]:
                InputFeed.Press(Pair(x, y) * Display.Size);
                break;
            case ["move", var x, var y]:
                InputFeed.Move(Pair(x, y) * Display.Size);
                break;
            case ["up"]:
                InputFeed.Lift();
                break;
            case ["key", var name, ("down" or "up") and var state]:
                InputFeed.SetKey(KeyNamed(name), state == "down");
                break;
            default:
                throw new CommandException($"Unknown command \"{string.Join(' ', words)}\".");
        }

        Step();
    }

    private void Shoot(string path)
    {
        using var picture = _window?.Capture() ?? throw new CommandException("A shot needs --window WxH.");
        Png.Write(picture, path);
    }
}
