namespace Driftdeck.Desktop.Graphics;

/// <summary>Culls what the scene submits and sorts the rest into the batches of each pass.</summary>
internal sealed class SceneBatches(MeshCache cache) : IDrawTarget, IDisposable
{
    // How far above its level the water still marks things.
    private const float Splash = 0.05f;

    // Beyond this the figures of a phone's picture are too small to show more than a far stand-in has.
    private const float FarDistance = 48;

    private Camera _camera = null!;
    private ShadowMap? _shadows;

    // The merged lists have room for a full horde about a grown raft, or they would still be growing in mid-play.
    // Shadow casters' coarse stand-ins share their corners among many more triangles.
    public MeshBatch Casters { get; } = new(cache, vertices: 16384, indices: 81920);
    public MeshBatch Dry { get; } = new(cache, vertices: 16384, indices: 32768);
    public MeshBatch Figures { get; } = new(cache, vertices: 8192, indices: 16384);
    public MeshBatch Wet { get; } = new(cache, vertices: 8192, indices: 16384);
    public MeshBatch Ground { get; } = new(cache, vertices: 1024, indices: 2048);
    public MeshBatch Outlines { get; } = new(cache, vertices: 1024, indices: 2048);
    public MeshBatch SeenThrough { get; } = new(cache, vertices: 2048, indices: 8192);
    public BlendBatch Blended { get; } = new(vertices: 16384, indices: 49152);

    public Vector3 EyePosition { get; private set; }
    public Quaternion EyeRotation { get; private set; }

    public bool HasCastShadows => _shadows != null;

    public void Gather(Camera camera, ShadowMap? shadows)
    {
        (_camera, _shadows) = (camera, shadows);
        (EyePosition, EyeRotation) = (camera.Transform.Position, camera.Transform.Rotation);
        Drawable.SubmitAll(this);
    }

    public void Mesh(Mesh mesh, in Matrix4x4 placement, Material material, Color tint, bool castsShadow)
    {
        var bounds = placement.Enclose(mesh.Drawn.Bounds);
        mesh = Vector3.DistanceSquared(bounds.Center, EyePosition) > FarDistance * FarDistance
            ? mesh.DrawnFar : mesh.Drawn;
        var isSeen = MayShow(bounds);
        if (material.Blend != Blend.Opaque)
        {
            if (isSeen && tint.A * material.Color.A > 0)
            {
                Blended.Add(mesh, placement, material, tint, Vector3.Distance(EyePosition, bounds.Center));
            }

            return;
        }

        var isCaster = castsShadow && _shadows != null && _shadows.Covers(bounds) && ShadowIsSeen(bounds);
        if (!isSeen && !isCaster)
        {
            return;
        }

        var color = new Vector4((tint * material.Color).Rgb, material.Shading == Shading.Unlit ? 0 : 1);
        var instance = Instance.Of(placement, color, new Vector4(material.Emission.Rgb, material.Rim), material.Sway);
        if (isSeen)
        {
            BatchFor(material, bounds).Add(mesh, placement.IsMirrored(), instance, bounds.Max.Y);
        }

        if (isCaster)
        {
            Casters.Add(_shadows!.IsCoarse ? mesh.Silhouette : mesh, placement.IsMirrored(), instance, bounds.Max.Y);
        }
    }

    public void Triangle(in Corner a, in Corner b, in Corner c, Material material) =>
        Blended.Add(a, b, c, material, Vector3.Distance(EyePosition, a.Position));

    public void Outline(Mesh mesh, in Matrix4x4 placement, Color color, float width)
    {
        if (width > 0 && MayShow(placement.Enclose(mesh.Bounds)))
        {
            Outlines.Add(mesh, placement.IsMirrored(), Instance.Of(placement, color.Rgba, Vector4.Zero, width), top: 0);
        }
    }

    // The coarse stand-in of what is drawn is plenty for a shape glimpsed through a wall, and it merges into one draw.
    // Each figure keeps its own colour in the tint, already weighted by its strength for the premultiplied blend.
    void IDrawTarget.SeenThrough(Mesh mesh, in Matrix4x4 placement, Color color)
    {
        if (MayShow(placement.Enclose(mesh.Bounds)))
        {
            var instance = Instance.Of(placement, new Vector4(color.Rgb * color.A, color.A), Vector4.Zero, 0);
            SeenThrough.Add(mesh.Drawn.Silhouette, placement.IsMirrored(), instance, top: 0);
        }
    }

    public void Dispose()
    {
        Casters.Dispose();
        Dry.Dispose();
        Figures.Dispose();
        Wet.Dispose();
        Ground.Dispose();
        Outlines.Dispose();
        SeenThrough.Dispose();
        Blended.Dispose();
    }

    public bool MayShow(Bounds bounds) => bounds.Size != Vector3.Zero
        && _camera.Sees(bounds)
        && Vector3.Distance(bounds.ClosestPoint(EyePosition), EyePosition) < Atmosphere.FogEnd;

    private MeshBatch BatchFor(Material material, Bounds bounds) =>
        Atmosphere.Water is not { } water || bounds.Min.Y > water.Level + Splash ? material.IsFigure ? Figures : Dry
        : material.Shading == Shading.Ground ? Ground
        : Wet;

    private bool ShadowIsSeen(Bounds bounds)
    {
        var sun = Atmosphere.Daylight.Direction;
        var fall = sun * MathF.Max((SceneRenderer.FloorHeight - bounds.Max.Y) / sun.Y, 0);
        return MayShow(new Bounds(bounds.Center + fall / 2, bounds.Size + Vector3.Abs(fall)));
    }
}
