namespace Driftdeck.Engine.Effects;

/// <summary>Breaks the meshes on and under its object into pieces that fly apart and sink.</summary>
public sealed class Fracture : Component
{
    private static readonly RandomStream Random = new(11);

    /// <summary>The speed at which pieces leave the middle.</summary>
    public float Force { get; set; } = 9;

    /// <summary>Added to every piece's velocity: the blow that broke it.</summary>
    public Vector3 Push { get; set; } = new(0, 9, 5);

    /// <summary>The way back to what broke it, into which no piece flies; zero to let them fly every way.</summary>
    public Vector3 Back { get; set; }

    /// <summary>The world height at which falling pieces are slowed, as by water.</summary>
    public float FloorHeight { get; set; } = -4;

    /// <summary>Cuts a mesh ahead of time, on any thread, so that the blow itself costs nothing.</summary>
    public static void Prepare(Mesh mesh) => Shards.Of(mesh.Drawn);

    /// <summary>Hides the meshes and leaves the object itself active.</summary>
    public void Explode()
    {
        foreach (var renderer in GetAllInChildren<MeshRenderer>())
        {
            if (renderer.OrNull() is { Enabled: true } && renderer.Mesh is { } mesh)
            {
                // A picture of low quality breaks the plainer stand-in that it was drawing, into as many pieces.
                Scatter(renderer, mesh.Drawn);
                renderer.Enabled = false;
            }
        }
    }

    private void Scatter(MeshRenderer renderer, Mesh mesh)
    {
        foreach (var shard in Shards.Of(mesh))
        {
            var position = renderer.Transform.TransformPoint(shard.Centre);
            var outward = (position - Transform.Position).Flat.Normalized + Random.InsideUnitSphere * 0.6f;
            outward -= Back * MathF.Max(Vector3.Dot(outward, Back), 0);
            var velocity = outward * Force + Push * Random.Range(0.6f, 1.2f);
            Debris.Launch(shard.Mesh, renderer, position, velocity, Random.OnUnitSphere, FloorHeight);
        }
    }
}
