namespace Driftdeck.Content.Terrain;

/// <summary>
/// Specks adrift in the air: snow, petals, wisps. They fill a box that wraps round what the camera looks at, so
/// they are there from the first frame and need no simulating.
/// </summary>
internal sealed record Weather(int Count, Mesh Mesh, Material Material, Vector3 Wind, params Color[] Colors)
{
    private const float LookAhead = 42;
    private const float FadeShare = 0.12f;

    // Divides the distance that the world is shifted by, so that no speck jumps.
    private const float Side = Biomes.SectionLength / 2;

    public Between Size { get; init; } = 0.3f;
    public float Ceiling { get; init; } = 16;
    public float Wander { get; init; } = 0.8f;

    private (Vector3 Start, float Size)[] Specks => field ??= Scatter(new RandomStream(Count));

    public void Submit(IDrawTarget target)
    {
        var box = new Vector3(Side, Ceiling, Side);
        var focus = target.EyePosition + target.EyeRotation * Vector3.Forward * LookAhead;
        var corner = (focus - box / 2).WithY(GlobalDefines.GROUND_LEVEL);
        for (var i = 0; i < (Quality.IsLow ? Count / 2 : Count); i++)
        {
            var (start, size) = Specks[i];
            var (sin, cos) = MathF.SinCos(Clock.Time * 0.9f + i);
            var share = start + (Wind * Clock.Time + new Vector3(sin, cos * 0.3f, cos) * Wander - corner) / box;
            share -= Vector3.Round(share, MidpointRounding.ToNegativeInfinity);
            var toWall = Vector3.Min(share, Vector3.One - share);
            size *= Maths.Clamp01(MathF.Min(toWall.Y, MathF.Min(toWall.X, toWall.Z)) / FadeShare);
            var turn = Material.Blend == Blend.Opaque
                ? Quaternion.Euler(sin * 90, i * 40, cos * 70)
                : target.EyeRotation;
            var placement = Placements.Of(corner + share * box, turn, new Vector3(size));
            target.Mesh(Mesh, placement, Material, Colors[i % Colors.Length], castsShadow: false);
        }
    }

    private (Vector3, float)[] Scatter(RandomStream random) =>
    [
        .. Enumerable.Range(0, Count)
            .Select(_ => (new Vector3(random.Value, random.Value, random.Value), Size.Pick(random))),
    ];
}
