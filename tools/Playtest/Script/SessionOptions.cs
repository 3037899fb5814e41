using Driftdeck.Playtest.Watch;

namespace Driftdeck.Playtest;

/// <summary>How a <see cref="Session"/> starts.</summary>
public sealed record SessionOptions
{
    public required string DataFolder { get; init; }
    public WatchedDisk Disk { get; init; } = new();
    public int Seed { get; init; } = 1;
    public string? FirstScene { get; init; } = GameSetup.FirstScene;

    /// <summary>Whether the device is one that the game gives low fidelity.</summary>
    public bool IsWeakDevice { get; init; }

    /// <summary>Whether the game rates this machine and its graphics driver itself, as the desktop game does.</summary>
    public bool IsThisMachine { get; init; }

    /// <summary>The window's size; without one nothing is drawn.</summary>
    public (int Width, int Height)? Window { get; init; }

    /// <summary>Ends the command under way and quits.</summary>
    public CancellationToken Stop { get; init; }
}
