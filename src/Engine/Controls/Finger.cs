namespace Driftdeck.Engine.Controls;

/// <summary>One contact from press to lift, turning the host's reports into one touch a frame.</summary>
internal sealed class Finger(int id, Vector2 start, bool isOnWorld)
{
    private readonly Vector2 _start = start;
    private Vector2? _reported;

    public int Id => id;

    public Vector2 Position { get; set; } = start;

    public bool IsLifted { get; set; }

    /// <summary>The immediate-mode GUI took this finger, so the game never sees it.</summary>
    public bool IsClaimed { get; set; }

    /// <summary>A tap shorter than a frame still begins in one frame and ends in the next.</summary>
    public Touch Advance()
    {
        var position = _reported is null ? _start : Position;
        var delta = position - (_reported ?? position);
        var phase = _reported is null ? TouchPhase.Began
            : IsLifted ? TouchPhase.Ended
            : delta == Vector2.Zero ? TouchPhase.Stationary
            : TouchPhase.Moved;
        _reported = position;
        return new Touch(id, position, delta, phase) { IsOnWorld = isOnWorld };
    }
}
