namespace Driftdeck.Engine.Rendering;

/// <summary>A coloured corner of a loose triangle.</summary>
public readonly record struct Corner(Vector3 Position, Color Color);
