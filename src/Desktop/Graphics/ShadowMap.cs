using Raylib_cs;
using Ray = Driftdeck.Engine.Mathematics.Ray;

namespace Driftdeck.Desktop.Graphics;

/// <summary>The scene's depth as the sun sees it, over just the ground that the camera sees.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const float Reach = 95;
    private const float TallestReceiver = 9;
    private const float HalfDepth = 120;

    // The side grows in steps and the middle moves by whole texels, or every shadow's edge would crawl.
    private const float SideStep = 1.15f;

    private readonly uint _framebuffer = DeviceObjects.Framebuffer();
    private readonly int _size;

    public ShadowMap(int size)
    {
        _size = size;
        Texture = Textures.ComparedDepth(size);
        Rlgl.FramebufferAttach(
            _framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.EnableFramebuffer(_framebuffer);
        Gl.DrawDepthOnly();
    }

    public uint Texture { get; }

    /// <summary>From the world to a cube from -1 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>A texel's side as a share of the map, then in world units.</summary>
    public Vector2 Texel { get; private set; }

    /// <summary>Whether a mesh's fine details would be lost in the texels anyway.</summary>
    public bool IsCoarse => Texel.Y * 4 > Engine.Rendering.Mesh.SilhouetteGrain;

    public void Aim(Camera camera, Vector3 sunDirection, float floorHeight)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookRotation(sunDirection)));
        Bounds? seen = null;
        for (var corner = 0; corner < 8; corner++)
        {
            var ray = camera.ScreenToRay(new Vector2(corner & 1, corner >> 1 & 1) * Display.Size);
            var height = floorHeight + (corner < 4 ? 0 : TallestReceiver);
            var point = Vector3.Transform(Descend(ray, height, MathF.Min(Reach, camera.Far)), toSun);
            var grown = seen ?? new Bounds(point, Vector3.Zero);
            grown.Encapsulate(point);
            seen = grown;
        }

        var (centre, size) = seen!.Value;
        var side = MathF.Pow(SideStep, MathF.Ceiling(MathF.Log(MathF.Max(size.X, size.Y) + 1, SideStep)));
        Texel = new Vector2(1, side) / _size;
        ViewProjection = toSun
            * Matrix4x4.CreateTranslation(-Vector3.Round(centre / Texel.Y) * Texel.Y)
            * Matrix4x4.CreateScale(2 / side, 2 / side, 1 / HalfDepth);
    }

    public bool Covers(Bounds bounds) =>
        ViewProjection.Enclose(bounds).Intersects(new Bounds(Vector3.Zero, new Vector3(2)));

    public void Draw(MeshBatch casters, DrawCount count)
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, _size, _size);
        Gl.Clear(Gl.DepthBit);

        // An untouched border leaves everything beyond the map in the sun.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(1, 1, _size - 2, _size - 2);
        casters.Flush(count);
        Rlgl.DisableScissorTest();
    }

    public void Dispose() => DeviceObjects.DeleteFramebuffer(_framebuffer, Texture);

    /// <summary>Where a ray has come down to a height, or its end if it never does.</summary>
    private static Vector3 Descend(Ray ray, float height, float length)
    {
        var drop = MathF.Max(ray.Origin.Y - height, 0);
        return ray.Origin + ray.Direction * MathF.Min(drop / MathF.Max(-ray.Direction.Y, 1e-4f), length);
    }
}
