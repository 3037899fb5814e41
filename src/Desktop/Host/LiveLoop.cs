using System.Diagnostics;
using Driftdeck.Desktop.Sound;

namespace Driftdeck.Desktop.Host;

/// <summary>Runs the started application in a window, in real time, until it is closed.</summary>
public sealed class LiveLoop(GameWindow window, CancellationToken stop)
{
    /// <summary>With this environment variable set, a line on standard output tells of the first picture.</summary>
    public const string AnnounceVariable = "DRIFTDECK_ANNOUNCE_FIRST_FRAME";

    private const double RestSeconds = 0.05;
    private const double RestingRepaintSeconds = 0.5;

    private readonly InputMapper _input = new(window);
    private readonly Pacer _pacer = new();
    private readonly Action _show = window.Show;

    private long _lastTick = Stopwatch.GetTimestamp();
    private (double Time, Vector2 Size) _lastRepaint;

    public void Run()
    {
        ShowLoadingScreen();
        using var audio = new AudioDevice();
        while (!window.IsClosing && !stop.IsCancellationRequested && !App.IsQuitRequested)
        {
            App.SetFocus(window.HasFocus);
            if (App.HasFocus)
            {
                Play(Tick());
            }
            else
            {
                Rest(Tick());
            }

            audio.Update();
        }

        App.Quit();
    }

    private static void Sleep(double seconds) => Thread.Sleep((int)Math.Ceiling(seconds * 1000));

    // It waits neither for the sound device nor for the focus, which some desktops never give a new window.
    private void ShowLoadingScreen()
    {
        FrameLoop.Step(_show);
        if (Environment.GetEnvironmentVariable(AnnounceVariable) != null)
        {
            Console.WriteLine("The first frame is showing.");
        }
    }

    private double Tick()
    {
        var before = _lastTick;
        _lastTick = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(before, _lastTick).TotalSeconds;
    }

    private void Play(double seconds)
    {
        var steps = _pacer.Advance(seconds);
        if (steps == 0)
        {
            Sleep(_pacer.SecondsToNextStep);
            return;
        }

        _input.Read();
        window.SetVSync(Quality.VSync);
        for (var step = 1; step <= steps && !App.IsQuitRequested; step++)
        {
            FrameLoop.IsCatchingUp = step < steps;
            FrameLoop.Step(FrameLoop.IsCatchingUp ? null : _show);
        }
    }

    private void Rest(double seconds)
    {
        Clock.Idle(seconds);
        InputFeed.ReleaseAll();
        Sleep(RestSeconds);
        window.Poll();
        if (Display.Size != _lastRepaint.Size || Clock.PreciseRealTime - _lastRepaint.Time > RestingRepaintSeconds)
        {
            _lastRepaint = (Clock.PreciseRealTime, Display.Size);
            window.ShowStill();
        }
    }
}
