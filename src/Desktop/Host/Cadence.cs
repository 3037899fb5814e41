namespace Driftdeck.Desktop.Host;

/// <summary>
/// The rhythm of play in focus: the steps that are due and a picture of the last of them, or a sleep until they are
/// due. Where a picture costs more than a step and the display does not hold pictures to its refresh, pictures are
/// spaced by a whole number of steps, so that each moves the game on as far as the last.
/// </summary>
public sealed class Cadence(IPacedHost host)
{
    // How far each picture's cost moves the running figure.
    private const double Smoothing = 0.1;

    // A picture must cost this share of its steps' time more before there are more steps between pictures...
    private const double Overrun = 1.05;

    // ...and fit in this share of fewer steps' time before there are fewer, so that the rhythm does not waver.
    private const double Room = 0.85;

    private readonly Pacer _pacer = new();

    private double _last = host.Now;
    private double _pictureSeconds;

    /// <summary>The fewest steps between pictures at present.</summary>
    public int Stride => _pacer.Stride;

    /// <summary>Seconds since the last turn, which from now on the game is not owed.</summary>
    public double Skip()
    {
        var before = _last;
        _last = host.Now;
        return _last - before;
    }

    public void Turn()
    {
        var steps = _pacer.Advance(Skip());
        if (steps == 0)
        {
            host.Sleep(_pacer.SecondsToNextPicture);
            return;
        }

        host.Prepare();
        for (var step = 1; step <= steps && !host.IsQuitting; step++)
        {
            host.Step(isShown: step == steps);
        }

        Judge(host.Now - _last);
    }

    private void Judge(double seconds)
    {
        if (host.WaitsForRefresh)
        {
            // The display spaces the pictures itself, and the cost seen here takes in the wait for its refresh, so
            // it would never show that drawing had become quick again.
            (_pacer.Stride, _pictureSeconds) = (1, 0);
            return;
        }

        // A stall, such as a level loading, counts as no more than a picture that just missed.
        var stride = _pacer.Stride;
        var cost = Math.Min(seconds, (stride + 1) * Pacer.Step);
        _pictureSeconds = _pictureSeconds == 0 ? cost : _pictureSeconds + (cost - _pictureSeconds) * Smoothing;
        if (_pictureSeconds > stride * Pacer.Step * Overrun)
        {
            _pacer.Stride = stride + 1;
        }
        else if (_pictureSeconds < (stride - 1) * Pacer.Step * Room)
        {
            _pacer.Stride = stride - 1;
        }
    }
}
