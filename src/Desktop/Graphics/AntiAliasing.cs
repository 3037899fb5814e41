using Rlgl = Raylib_cs.Rlgl;

namespace Driftdeck.Desktop.Graphics;

/// <summary>
/// Smooths edges: by multisampling on a graphics card, by a filter on a software renderer, where that is far
/// cheaper, and not at all in low quality, which instead draws the scene smaller and stretches it over the window.
/// </summary>
internal sealed class AntiAliasing(bool multisample) : IDisposable
{
    private const int Samples = 4;

    // A little over a third of the pixels, and still sharp enough to tell every figure apart.
    private const float LowQualityScale = 0.6f;

    private readonly ShaderProgram? _filter = multisample ? null : new ShaderProgram("Screen.vert", "Smooth.frag");
    private readonly ShaderProgram _stretch = new("Screen.vert", "Stretch.frag");
    private readonly uint _noVertices = DeviceObjects.VertexArray();

    private Framebuffer? _picture;
    private Framebuffer? _smallPicture;

    /// <summary>Binds what the scene is to be drawn into.</summary>
    public void Begin(uint output)
    {
        if (Quality.IsLow)
        {
            BeginSmall();
            return;
        }

        if ((_picture?.Width, _picture?.Height) != (Display.Width, Display.Height))
        {
            _picture?.Dispose();
            _picture = new Framebuffer(Display.Width, Display.Height, multisample ? Samples : 0);
        }

        Rlgl.EnableFramebuffer(_picture!.Id);
        Rlgl.Viewport(0, 0, Display.Width, Display.Height);
    }

    /// <summary>Leaves the output bound, with the finished scene in it.</summary>
    public void End(uint output, DrawCount count)
    {
        if (Quality.IsLow)
        {
            Rlgl.EnableFramebuffer(output);
            Rlgl.Viewport(0, 0, Display.Width, Display.Height);
            _stretch.Use();
            _stretch.SetTexture("picture", 0, _smallPicture!.Texture);
            _stretch.Set("shrink", new Vector2(_smallPicture.Width, _smallPicture.Height) / Display.Size);
            Rlgl.DisableDepthTest();
            Rlgl.EnableVertexArray(_noVertices);
            Rlgl.DrawVertexArray(0, 3);
            Rlgl.EnableDepthTest();
            count.Add(1, 1);
            return;
        }

        if (_filter == null)
        {
            _picture!.CopyTo(output);
        }
        else
        {
            Rlgl.EnableFramebuffer(output);
            _filter.Use();
            _filter.SetTexture("picture", 0, _picture!.Texture);
            Rlgl.EnableVertexArray(_noVertices);
            Rlgl.DrawVertexArray(0, 3);
        }

        count.Add(1, 1);
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _smallPicture?.Dispose();
        _filter?.Dispose();
        _stretch.Dispose();
        DeviceObjects.DeleteVertexArray(_noVertices);
    }

    private void BeginSmall()
    {
        var (width, height) = ((int)(Display.Width * LowQualityScale), (int)(Display.Height * LowQualityScale));
        if ((_smallPicture?.Width, _smallPicture?.Height) != (width, height))
        {
            _smallPicture?.Dispose();
            _smallPicture = new Framebuffer(Math.Max(width, 1), Math.Max(height, 1));
        }

        Rlgl.EnableFramebuffer(_smallPicture!.Id);
        Rlgl.Viewport(0, 0, _smallPicture.Width, _smallPicture.Height);
    }
}
