namespace Driftdeck.Engine.Rendering;

/// <summary>The flood that covers all <see cref="Shading.Ground"/> below its level.</summary>
public sealed record Water(float Level, Color Color)
{
    /// <summary>Ripples repeat over this distance, so the world can shift by a multiple of it unnoticed.</summary>
    public const float Period = 200;

    public Color Foam { get; init; } = Color.White;

    /// <summary>The share of the bed's own colour that is lost in each unit of depth.</summary>
    public float Murk { get; init; } = 2.2f;

    /// <summary>The strength of glints and of the net of light on the bed.</summary>
    public float Sparkle { get; init; } = 1;
}
