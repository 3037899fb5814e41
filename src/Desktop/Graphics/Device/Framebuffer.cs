/*
 * Pairs a device framebuffer with a depth store and one of two colour targets. With zero samples
 * the colour lands in Texture for a later pass to sample; otherwise Texture stays 0 and CopyTo
 * brings the picture out.
 */
using Raylib_cs;

namespace Driftdeck.Desktop.Graphics;

/// <summary>An off-screen picture with depth: multisampled, or else readable as a texture.</summary>
internal sealed class Framebuffer : IDisposable
{
    private readonly uint _colorStore;
    private readonly uint _depthStore;

    public Framebuffer(int width, int height, int samples = 0)
    {
        (Width, Height) = (width, height);
        if (samples == 0)
        {
            Texture = Textures.Color(width, height, default, repeats: false);
            Rlgl.FramebufferAttach(
                Id, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        }

        // Store attaches to whichever framebuffer is bound, so this must come first.
        Rlgl.EnableFramebuffer(Id);
        _colorStore = samples > 0 ? DeviceObjects.Store(Gl.Rgba8, width, height, samples) : 0;
        _depthStore = DeviceObjects.Store(Gl.Depth24, width, height, samples);
    }

    public uint Id { get; } = DeviceObjects.Framebuffer();
    public uint Texture { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Copies the picture, with its samples averaged, and leaves the target bound.</summary>
    public void CopyTo(uint target)
    {
        // This binds the framebuffer for both reading and drawing; the next call then redirects
        // only the drawing to the target.
        Rlgl.EnableFramebuffer(Id);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, target);
        Gl.CopyColors(Width, Height);
        Rlgl.EnableFramebuffer(target);
    }

    public void Dispose()
    {
        DeviceObjects.DeleteFramebuffer(Id, _depthStore);
        // Whichever colour target was not made is 0, which the object count ignores.
        DeviceObjects.DeleteTexture(Texture);
        DeviceObjects.DeleteStore(_colorStore);
    }
}
