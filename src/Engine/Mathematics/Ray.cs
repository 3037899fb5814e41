/*
 * Normalises its direction on construction, so PointAt takes a true distance; a zero direction
 * stays at the origin.
 */
namespace Driftdeck.Engine.Mathematics;

/// <summary>A half line.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Normalized;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
