using Rlgl = Raylib_cs.Rlgl;

namespace Driftdeck.Desktop.Graphics;

/// <summary>
/// Smooths edges: by multisampling on a graphics card, by a filter on a software renderer, where that is far
/// cheaper, and not at all in low quality.
/// </summary>
internal sealed class AntiAliasing(bool multisample) : IDisposable
{
    private const int Samples = 4;

    private readonly ShaderProgram? _filter = multisample ? null : new ShaderProgram("Screen.vert", "Smooth.frag");
    private readonly uint _noVertices = Rlgl.LoadVertexArray();

    private Framebuffer? _picture;

    /// <summary>Binds what the scene is to be drawn into.</summary>
    public void Begin(uint output)
    {
        if (!Quality.IsLow && (_picture?.Width, _picture?.Height) != (Display.Width, Display.Height))
        {
            _picture?.Dispose();
            _picture = new Framebuffer(Display.Width, Display.Height, multisample ? Samples : 0);
        }

        Rlgl.EnableFramebuffer(Quality.IsLow ? output : _picture!.Id);
        Rlgl.Viewport(0, 0, Display.Width, Display.Height);
    }

    /// <summary>Leaves the output bound, with the finished scene in it.</summary>
    public void End(uint output, DrawCount count)
    {
        if (Quality.IsLow)
        {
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
        _filter?.Dispose();
        Rlgl.UnloadVertexArray(_noVertices);
    }
}
