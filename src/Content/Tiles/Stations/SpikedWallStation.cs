using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Tiles;

/// <summary>A spring-loaded wall of spikes behind a pressure plate, with stakes below against waders.</summary>
internal static class SpikedWallStation
{
    private const float Width = 2.8f;
    private const float Length = 2.4f;
    private const float HingeZ = 0.9f;

    public static void Furnish(TileParts parts)
    {
        var station = parts.Content.AddPart("Spiked Wall", Models.Named("SpikedWall/Base", Base));

        // Turned about, so that the wall lies ahead of the plate and rises with its spikes to the camera.
        var hinge = station.AddChild("Hinge", new Vector3(0, 0.22f, HingeZ));
        hinge.Transform.LocalEulerAngles = Vector3.Up * 180;

        var stakes = station.AddChild("Stakes", Vector3.Down * 3);
        stakes.Tag = GlobalDefines.TAG_SPIKES;
        stakes.Add(new BoxCollider { Size = new Vector3(8, 3, 8) });

        parts.Root.Add(new HBDTrap
        {
            _spikes = hinge.AddPart("Wall", Models.Named("SpikedWall/Wall", Wall)),
            _obstruction = parts.AddObstacle(0, 0, 2.6f, 2.6f),
            _resetFX = EffectTemplates.Sparkle,
        });
    }

    /// <summary>Boards on three red beams, with a row of spikes on each; the plain one has square boards.</summary>
    private static Shape Wall(bool isPlain) =>
    [
        Shape.Repeat(4, index => Board(index, isPlain)),
        Shape.Box(Width + 0.1f, 0.32f, 0.28f, Red).Row(3, Vector3.Forward * 0.8f).At(0, 0, -Length / 2 - 0.05f),
        Spike(0.24f, 1, Iron, Chalk, isPlain ? 3 : 4)
            .Row(4, Vector3.Right * (Width / 4))
            .Row(3, Vector3.Forward * 0.8f)
            .At(0, 0.14f, -Length / 2 - 0.05f),
    ];

    private static Shape Board(int index, bool isPlain) =>
        Shape.Box(
                Width / 4 - 0.04f,
                0.24f,
                Length + index % 2 * 0.14f,
                index % 2 == 0 ? Walnut : Bark,
                isPlain ? 0 : 0.05f)
            .At((index - 1.5f) * Width / 4, 0, -Length / 2);

    /// <summary>A pressure plate and the hinge, ringed by stakes; the plain one has no rims by the hinge.</summary>
    private static Shape Base(bool isPlain) =>
    [
        Block(2.6f, 0.1f, 2.1f, Yellow, isPlain ? 0 : 0.04f).At(0, 0, -0.5f),
        Shape.Polygon(Soot, new(-0.35f, 0, -0.95f), new(0.05f, 0, 0.95f), new(0.35f, 0, 0.95f), new(-0.05f, 0, -0.95f))
            .Row(4, Vector3.Right * 0.6f)
            .At(0, 0.11f, -0.5f),
        Block(1.7f, 0.17f, 1.25f, Steel, isPlain ? 0 : 0.06f).At(0, 0, -0.5f),
        Roller(0.16f, Width + 1.2f, Soot, isPlain ? 4 : 6).At(0, 0.22f, HingeZ),
        isPlain
            ? Shape.Empty
            : Rim(0.16f, 0.4f, 0.12f, Steel, 8)
                .Row(3, Vector3.Right * 0.2f)
                .At(Width / 2 + 0.35f, 0.3f, HingeZ)
                .Mirrored(),
        Spike(0.26f, 2.3f, Walnut, Birch, isPlain ? 3 : 5)
            .Turned(128, 0, 0)
            .Row(5, Vector3.Right * 1.3f)
            .At(0, -0.6f, 3)
            .Around(4),
    ];
}
