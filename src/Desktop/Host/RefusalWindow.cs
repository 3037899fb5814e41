/*
 * Opens a small window of its own, puts one card with the reason in it, then blocks the caller
 * while it polls and draws, until the time is up or the player closes it.
 */
using System.Diagnostics;
using Driftdeck.Content.Interface;

namespace Driftdeck.Desktop.Host;

/// <summary>Says for a few seconds why the game will not start, for a player who has no terminal.</summary>
public static class RefusalWindow
{
    private const float Seconds = 5;
    private const int FrameMilliseconds = 50;

    /// <summary>
    /// On Linux an unset or empty DISPLAY means that no window is tried; other systems are taken to
    /// have a display.
    /// </summary>
    private static bool HasDisplay =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static void Show(string reason)
    {
        if (!HasDisplay)
        {
            return;
        }

        using var window = new GameWindow((720, 400));
        AddCard(reason);
        for (var shown = Stopwatch.StartNew(); shown.Elapsed.TotalSeconds < Seconds && !window.IsClosing;)
        {
            window.Poll();
            FrameLoop.Step(window.Show);
            // Sleeping 50 ms a round limits this to about 100 pictures in the five seconds.
            Thread.Sleep(FrameMilliseconds);
        }
    }

    private static void AddCard(string reason)
    {
        var screen = new SceneObject(nameof(RefusalWindow)).AsScreen();
        screen.AddRect("Backdrop").With(new Image { Color = Palette.Cream });
        screen.AddIcon(Icons.SadEmoji, 520).Pin(TextAnchor.UpperCenter, 0, -420);
        screen.AddText(reason, 130).Inset(160, 160, 740, 120);
    }
}
