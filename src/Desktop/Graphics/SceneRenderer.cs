using BlendMode = Raylib_cs.BlendMode;
using Rlgl = Raylib_cs.Rlgl;

namespace Driftdeck.Desktop.Graphics;

/// <summary>
/// Draws what the main camera sees: shadows, solids, ground and water, outlines, what shows through them, then blends.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private static readonly Water Dry = new(-10000, Color.Black);

    // The engine's depth runs from 0 to 1, the device's from -1 to 1.
    private static readonly Matrix4x4 ToDeviceDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    private readonly MeshCache _meshes = new();
    private readonly Dictionary<Pass, ShaderProgram> _shaders = [];
    private readonly SceneBatches _batches;
    private readonly ShadowMap _shadows;
    private readonly AntiAliasing _antiAliasing;
    private readonly bool _isSoftware;
    private readonly uint _ripples =
        Textures.Color(RipplePattern.Size, RipplePattern.Size, RipplePattern.Paint(), repeats: true);

    private Camera? _camera;
    private bool _hasShadows;

    public SceneRenderer(bool isSoftware)
    {
        _isSoftware = isSoftware;
        _batches = new SceneBatches(_meshes);
        _shadows = new ShadowMap(isSoftware ? 1024 : 2048);
        _antiAliasing = new AntiAliasing(multisample: !isSoftware);
    }

    [Flags]
    private enum Pass
    {
        Solid = 0,
        Depth = 1,
        Ground = 2,
        Outline = 4,
        Blended = 8,
        Shadows = 16,
        Soft = 32,
        Wet = 64,
        SeenThrough = 128,
        Plain = 256,
    }

    /// <summary>The lowest height that a shadow can be seen at.</summary>
    public static float FloorHeight => (Atmosphere.Water?.Level ?? 0) - 1;

    /// <summary>
    /// Sorts what the main camera sees into its batches, without a word to the device, so that it can be done while
    /// the driver is still busy with the last picture.
    /// </summary>
    public void Prepare()
    {
        _camera = Camera.Main;
        if (_camera == null)
        {
            return;
        }

        _hasShadows = Quality.HasCastShadows;
        _shadows.Aim(_camera, Atmosphere.Daylight.Direction, FloorHeight);
        _batches.Gather(_camera, _hasShadows ? _shadows : null);
        var eye = FacesKeptFrom;
        _batches.Casters.Prepare();
        _batches.Dry.Prepare(eye: eye);
        _batches.Wet.Prepare(eye: eye);
        _batches.Ground.Prepare(eye: eye);
        _batches.Outlines.Prepare(insideOut: true);
        _batches.SeenThrough.Prepare(eye: eye);
        _batches.Figures.Prepare(eye: eye);
        _batches.Blended.Prepare();
    }

    /// <summary>
    /// Draws what was prepared. Leaves the output bound and the device as Raylib's own drawing expects it.
    /// </summary>
    public void Draw(uint output, DrawCount count)
    {
        var (camera, hasShadows) = (_camera, _hasShadows);
        _camera = null;
        if (camera == null)
        {
            Rlgl.EnableFramebuffer(output);
            Rlgl.Viewport(0, 0, Display.Width, Display.Height);
            Clear(Color.Black);
            return;
        }

        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        if (hasShadows)
        {
            Use(Pass.Depth, _shadows.ViewProjection);
            _shadows.Draw(_batches.Casters, count);
        }

        _antiAliasing.Begin(output);
        Clear(camera.Background);
        var view = camera.View * camera.Projection * ToDeviceDepth;
        DrawOpaque(view, !hasShadows ? Pass.Solid : _isSoftware ? Pass.Shadows : Pass.Shadows | Pass.Soft, count);
        DrawSeenThrough(view, count);
        DrawFigures(view, !hasShadows ? Pass.Solid : _isSoftware ? Pass.Shadows : Pass.Shadows | Pass.Soft, count);
        DrawBlended(view, count);
        _antiAliasing.End(output, count);
        RestoreDevice();
        _meshes.EndPicture();
    }

    public void Dispose()
    {
        foreach (var shader in _shaders.Values)
        {
            shader.Dispose();
        }

        _batches.Dispose();
        _meshes.Dispose();
        _shadows.Dispose();
        _antiAliasing.Dispose();
        DeviceObjects.DeleteTexture(_ripples);
    }

    private static void Clear(Color color)
    {
        var bytes = Vector3.Round(color.Rgb * 255);
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, 255);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    private static void RestoreDevice()
    {
        Gl.SetFrontFace(clockwise: false);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    private static ShaderProgram Compile(Pass pass) => new(
        "Mesh.vert",
        pass switch
        {
            Pass.Depth => "Depth.frag",
            Pass.Solid or Pass.Outline or Pass.Blended or Pass.SeenThrough => "Paint.frag",
            _ => "Lit.frag",
        },
        pass.ToString().ToUpperInvariant().Split(", "));

    // The ground comes after what stands on it, because its pixels are the dearest; in low quality its water is plain.
    private void DrawOpaque(Matrix4x4 view, Pass shadows, DrawCount count)
    {
        Draw(_batches.Dry, Pass.Solid | shadows);
        Draw(_batches.Wet, Pass.Wet | shadows);
        Draw(_batches.Ground, Pass.Ground | shadows | (Quality.IsLow ? Pass.Plain : Pass.Solid));
        Draw(_batches.Outlines, Pass.Outline);

        void Draw(MeshBatch batch, Pass pass)
        {
            if (!batch.IsEmpty)
            {
                Use(pass, view);
                batch.Flush(count);
            }
        }
    }

    // Only where something stands in front does the depth test pass, with everything opaque already drawn.
    private void DrawSeenThrough(Matrix4x4 view, DrawCount count)
    {
        var batch = _batches.SeenThrough;
        if (batch.IsEmpty)
        {
            return;
        }

        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        Gl.SetDepthTest(passesBehind: true);
        Use(Pass.SeenThrough, view);
        batch.Flush(count);
        Gl.SetDepthTest(passesBehind: false);
        Rlgl.EnableDepthMask();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableColorBlend();
    }

    // Characters come after the hero's shape shows through, so only scenery and stations tint it, not a helper or a
    // zombie in front. A character behind a wall still fails the depth test against the wall.
    private void DrawFigures(Matrix4x4 view, Pass shadows, DrawCount count)
    {
        if (!_batches.Figures.IsEmpty)
        {
            Use(Pass.Solid | shadows, view);
            _batches.Figures.Flush(count);
        }
    }

    /// <summary>
    /// On a software renderer in low quality, where the driver's work on each triangle is the frame's dearest part,
    /// the faces of merged meshes that are turned away are dropped here rather than there.
    /// </summary>
    private Vector3? FacesKeptFrom => _isSoftware && Quality.IsLow ? _batches.EyePosition : null;

    private void DrawBlended(Matrix4x4 view, DrawCount count)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Use(Pass.Blended, view);
        _batches.Blended.Flush(count);
        Rlgl.EnableDepthMask();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableColorBlend();
    }

    private void Use(Pass pass, Matrix4x4 viewProjection)
    {
        var shader = _shaders.GetValueOrDefault(pass) ?? (_shaders[pass] = Compile(pass));
        shader.Use();
        shader.Set("viewProjection", viewProjection);
        shader.Set("eye", _batches.EyePosition);
        shader.Set("aspect", Display.Aspect);
        shader.Set("time", (float)(Clock.PreciseTime % 100));
        SetLight(shader);
        SetWater(shader);
        if ((pass & Pass.Shadows) != 0)
        {
            shader.Set("sunViewProjection", _shadows.ViewProjection);
            shader.Set("shadowTexel", _shadows.Texel);
            shader.SetTexture("shadowMap", 2, _shadows.Texture);
        }
    }

    private static void SetLight(ShaderProgram shader)
    {
        var light = Atmosphere.Daylight;
        shader.Set("toSun", -light.Direction);
        shader.Set("sunColor", light.Sun.Rgb);
        shader.Set("skyColor", light.Sky.Rgb);
        shader.Set("bounceColor", light.Bounce.Rgb);
        shader.Set("rimColor", light.Rim.Rgb);
        shader.Set("fogColor", Atmosphere.FogColor.Rgb);
        shader.Set("fogRange", new Vector2(Atmosphere.FogStart, Atmosphere.FogEnd));
    }

    private void SetWater(ShaderProgram shader)
    {
        var water = Atmosphere.Water ?? Dry;
        shader.Set("waterLevel", water.Level);
        shader.Set("waterColorAndMurk", new Vector4(water.Color.Rgb, water.Murk));
        shader.Set("foamColorAndSparkle", new Vector4(water.Foam.Rgb, water.Sparkle));
        shader.Set("drift", new Vector4(Drift(0.011), Drift(0.016), Drift(-0.013), Drift(0.008)));
        shader.Set("lap", (float)Math.Sin(Clock.PreciseTime * 1.5));
        shader.SetTexture("ripples", 1, _ripples);

        static float Drift(double repeatsPerSecond) => (float)(Clock.PreciseTime * repeatsPerSecond % 1);
    }
}
