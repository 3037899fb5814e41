using System.Runtime.CompilerServices;

namespace Driftdeck.Content.Props;

/// <summary>
/// What a haven looks like and where one can walk on it. Its deck is at height 0 and begins at <see cref="Front"/>.
/// Tall things and the chest stand at the back, where they hide nobody and no loot from the camera.
/// </summary>
internal sealed record HavenSite(string Name, Rect[] Floors, Vector3 ChestPlace)
{
    public const float Front = -6.5f;

    private Task? _preparation;

    /// <summary>The text key of the hint that sends the player searching it, which names what it is.</summary>
    public required string SearchHint { get; init; }

    /// <summary>The models that shatter when the raft rams it.</summary>
    public required Func<Shape>[] Structure { get; init; }

    /// <summary>
    /// Its floors end where the model drops straight into the water, with nothing of it beyond to stand out over, so
    /// a player keeps the whole of their foot ring on it: a body half over such an edge reads as standing in the water.
    /// </summary>
    public bool IsSheer { get; init; }

    /// <summary>What of the floors the structure takes up.</summary>
    public Rect[] Obstacles { get; init; } = [];

    public LoosePiece[] Loose { get; init; } = [];

    public (Template Effect, Vector3 Place, float Size)[] Effects { get; init; } = [];

    /// <summary>A call for help, up only while somebody there waits to be saved.</summary>
    public Func<Shape>? Plea { get; init; }

    public IEnumerable<Mesh> StructureMeshes =>
        Structure.Select((shape, index) => Models.Named($"Havens/{Name} {index}", shape, Timberwork.Plainly(shape)));

    /// <summary>An area of the deck by its edges.</summary>
    public static Rect Area(float left, float right, float near, float far) =>
        new(left, near, right - left, far - near);

    /// <summary>Models it in the background: havens appear and shatter in mid-play, where a pause would show.</summary>
    public void Prepare() => _preparation ??= Background.Run(() =>
    {
        foreach (var mesh in StructureMeshes)
        {
            Fracture.Prepare(mesh);
        }
    });
}

/// <summary>Something that rocks when the player lands, and falls into the water when the haven goes.</summary>
internal sealed record LoosePiece(
    Func<Shape> Shape, float X, float Z, float Yaw = 0, [CallerArgumentExpression(nameof(Shape))] string Name = "");
