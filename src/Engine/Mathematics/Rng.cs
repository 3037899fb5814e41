namespace Driftdeck.Engine.Mathematics;

/// <summary>The one generator behind every rule, so that a run repeats from its seed.</summary>
public static class Rng
{
    public static RandomStream Stream { get; private set; } = new(0);

    public static float Value => Stream.Value;
    public static Vector2 InsideUnitCircle => Stream.InsideUnitCircle;
    public static Vector3 InsideUnitSphere => Stream.InsideUnitSphere;
    public static Vector3 OnUnitSphere => Stream.OnUnitSphere;

    public static void Seed(int seed) => Stream = new RandomStream(seed);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => Stream.Range(min, max);

    public static float Range(float min, float max) => Stream.Range(min, max);
}
