namespace Driftdeck.Content.Tiles;

/// <summary>Keeps a thing alive: it turns steadily about its own upright axis, and may breathe in and out.</summary>
public sealed class Idling : Component
{
    private const float BreathsPerSecond = 0.9f;

    public float DegreesPerSecond { get; init; }

    /// <summary>By how much of its size it grows and shrinks.</summary>
    public float Swell { get; init; }

    protected override void OnUpdate()
    {
        Transform.Rotate(Vector3.Up, DegreesPerSecond * Clock.Delta);
        if (Swell > 0)
        {
            Transform.LocalScale = new Vector3(1 + Swell * MathF.Sin(Clock.Time * BreathsPerSecond * MathF.Tau));
        }
    }
}
