using Driftdeck.Desktop.Host;

namespace Driftdeck.Scenario.Tests;

/// <summary>
/// A display that refreshes at a fixed rate and a machine whose steps, drawing and sleeping take set times, on a
/// clock of their own. With <c>waitsForRefresh</c> a picture reaches the screen at the next refresh, and the
/// drawing waits until then, as with vertical sync; without it a picture shows from the next refresh on.
/// </summary>
public sealed class SimulatedDisplay(double hertz, double drawSeconds, bool waitsForRefresh = true) : IPacedHost
{
    private const double StepSeconds = 0.0003;

    private readonly double _interval = 1 / hertz;
    private readonly Random _random = new(1);

    private double _nextRefresh = 1 / hertz;
    private int _onScreen;
    private int _drawn;
    private Cadence? _cadence;

    public double DrawSeconds { get; set; } = drawSeconds;

    /// <summary>Up to this much more than asked is added at random to each sleep and each drawing.</summary>
    public double Jitter { get; init; }

    public double Now { get; private set; }

    public bool IsQuitting => false;

    public bool WaitsForRefresh => waitsForRefresh;

    /// <summary>Steps run so far: the game's time is this over sixty.</summary>
    public int Steps { get; private set; }

    /// <summary>For each refresh, the step whose picture it showed.</summary>
    public List<int> Refreshes { get; } = [];

    /// <summary>For each picture, the steps it moved the game on.</summary>
    public List<int> StepsPerPicture { get; } = [];

    public void Sleep(double seconds) => Pass(Math.Ceiling(seconds * 1000) / 1000 + Late());

    public void Prepare()
    {
    }

    public void Step(bool isShown)
    {
        Steps++;
        Pass(StepSeconds);
        if (!isShown)
        {
            return;
        }

        Pass(DrawSeconds + Late());
        StepsPerPicture.Add(Steps - _drawn);
        (_drawn, _onScreen) = (Steps, Steps);
        if (waitsForRefresh)
        {
            Pass(_nextRefresh - Now);
        }
    }

    /// <summary>Plays until the clock reads this many seconds.</summary>
    public SimulatedDisplay PlayUntil(double seconds)
    {
        _cadence ??= new Cadence(this);
        while (Now < seconds)
        {
            _cadence.Turn();
        }

        return this;
    }

    /// <summary>How far the picture moved at each refresh, from the second given on.</summary>
    public List<int> Moves(double fromSecond = 1) =>
        [.. Refreshes.Zip(Refreshes.Skip(1), (before, after) => after - before).Skip(RefreshesIn(fromSecond))];

    /// <summary>How many refreshes in a row showed each picture after the first second, the last left out.</summary>
    public List<int> Holds() =>
        [.. Refreshes.Skip(RefreshesIn(1)).GroupBy(step => step).Select(same => same.Count()).Skip(1).SkipLast(1)];

    private int RefreshesIn(double seconds) => (int)Math.Round(seconds / _interval);

    private double Late() => Jitter * _random.NextDouble();

    private void Pass(double seconds)
    {
        Now += seconds;
        while (_nextRefresh <= Now + 1e-9)
        {
            Refreshes.Add(_onScreen);
            _nextRefresh += _interval;
        }
    }
}
