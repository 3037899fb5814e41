using System.Diagnostics;
using Driftdeck.Desktop.Sound;

namespace Driftdeck.Desktop.Host;

/// <summary>Runs the started application in a window, in real time, until it is closed.</summary>
/// <param name="sizes">Told the window's size as it goes, when the size is to be remembered.</param>
public sealed class LiveLoop(GameWindow window, CancellationToken stop, SizeKeeper? sizes = null) : IPacedHost
{
    /// <summary>With this environment variable set, a line on standard output tells of the first picture.</summary>
    public const string AnnounceVariable = "DRIFTDECK_ANNOUNCE_FIRST_FRAME";

    private const double RestSeconds = 0.05;
    private const double RestingRepaintSeconds = 0.5;

    private readonly InputMapper _input = new(window);
    private readonly Action _show = window.Show;
    private readonly long _start = Stopwatch.GetTimestamp();

    private (double Time, Vector2 Size) _lastRepaint;

    double IPacedHost.Now => Stopwatch.GetElapsedTime(_start).TotalSeconds;
    bool IPacedHost.IsQuitting => App.IsQuitRequested;
    bool IPacedHost.WaitsForRefresh => Quality.VSync;

    public void Run()
    {
        ShowLoadingScreen();
        using var audio = new AudioDevice();
        var cadence = new Cadence(this);
        while (!window.IsClosing && !stop.IsCancellationRequested && !App.IsQuitRequested)
        {
            App.SetFocus(window.HasFocus);
            if (App.HasFocus)
            {
                cadence.Turn();
            }
            else
            {
                Rest(cadence.Skip());
            }

            audio.Update();
            sizes?.Notice(window.Size, Stopwatch.GetElapsedTime(_start).TotalSeconds);
        }

        App.Quit();
    }

    void IPacedHost.Sleep(double seconds)
    {
        window.Present();
        Sleep(seconds);
    }

    void IPacedHost.Prepare()
    {
        _input.Read();
        window.SetVSync(Quality.VSync);
    }

    void IPacedHost.Step(bool isShown)
    {
        FrameLoop.IsCatchingUp = !isShown;
        FrameLoop.Step(isShown ? _show : null);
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

    private void Rest(double seconds)
    {
        Clock.Idle(seconds);
        InputFeed.ReleaseAll();
        window.Present();
        Sleep(RestSeconds);
        window.Poll();
        if (Display.Size != _lastRepaint.Size || Clock.PreciseRealTime - _lastRepaint.Time > RestingRepaintSeconds)
        {
            _lastRepaint = (Clock.PreciseRealTime, Display.Size);
            window.ShowStill();
        }
    }
}
