namespace Driftdeck.Engine.Platform;

/// <summary>A file that the game will not read or write: no regular file of its own, or larger than it may be.
/// </summary>
/// <param name="why">Why, as a clause: "it is a FIFO, not a file".</param>
public sealed class UnfitFileException(string why) : IOException(char.ToUpperInvariant(why[0]) + why[1..] + ".")
{
    public string Why { get; } = why;
}
