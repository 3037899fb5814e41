namespace Driftdeck.Engine.Controls;

/// <summary>What a finger did in the current frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>One finger in one frame, in pixels from the bottom left of the screen.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>A key standing in for a finger rests on the world, whatever interface lies above it.</summary>
    public bool IsOnWorld { get; init; }
}
