namespace Driftdeck.Desktop.Host;

/// <summary>Turns passing time into sixty steps a second, however often pictures can be shown.</summary>
public sealed class Pacer
{
    public const double Step = 1.0 / 60;

    /// <summary>The most steps a picture is held to when drawing is slow.</summary>
    public const int MostStride = 4;

    // Time beyond this is a stall, such as a level loading, and is dropped rather than raced through.
    private const double LongestCatchUp = 0.25;

    // Without some slack a display near 60 Hz would get none and two steps by turns.
    private const double Slack = Step / 2;

    private double _owed;

    /// <summary>The fewest steps between pictures: above 1, a slow machine shows every second or third.</summary>
    public int Stride
    {
        get;
        set => field = Math.Clamp(value, 1, MostStride);
    } = 1;

    public double SecondsToNextPicture => Math.Max(Stride * Step - _owed, 0);

    /// <summary>How many steps to run before the next picture; with 0 it is not time for one yet.</summary>
    public int Advance(double seconds)
    {
        _owed = Math.Min(_owed + seconds, LongestCatchUp);
        var steps = _owed < Stride * Step ? 0 : Math.Max((int)((_owed - Slack) / Step), Stride);
        _owed -= steps * Step;
        return steps;
    }
}
