namespace Driftdeck.Desktop.Host;

/// <summary>
/// Keeps the window's size in the data folder once a resize has settled, so that a game killed without a close still
/// opens at the size it was played at.
/// </summary>
public sealed class SizeKeeper(string dataFolder, (int Width, int Height) kept)
{
    /// <summary>A drag of the window's corner sends many sizes; only the one it rests at is worth a write.</summary>
    public const double SettleSeconds = 1;

    private (int Width, int Height) _kept = kept;
    private (int Width, int Height) _seen = kept;
    private double _seenSince;

    /// <summary>Called with the window's size as time goes by; writes it when it has stood for a moment.</summary>
    public void Notice((int Width, int Height) size, double now)
    {
        if (size != _seen)
        {
            _seen = size;
            _seenSince = now;
        }
        else if (size != _kept && now - _seenSince >= SettleSeconds)
        {
            Keep(size);
        }
    }

    /// <summary>The size as the window closes.</summary>
    public void Leave((int Width, int Height) size) => Keep(size);

    private void Keep((int Width, int Height) size)
    {
        _kept = size;
        WindowSize.Save(dataFolder, size);
    }
}
