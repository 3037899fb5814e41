/*
 * Creates device textures and gives them linear filtering and one wrap mode for both axes. Both
 * public methods go through Smooth and return the texture's id, which the caller must delete.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Driftdeck.Desktop.Graphics;

/// <summary>Makes the renderer's smoothly filtered textures.</summary>
internal static unsafe class Textures
{
    /// <param name="pixels">RGBA rows, or none for a texture to draw into.</param>
    public static uint Color(int width, int height, ReadOnlySpan<byte> pixels, bool repeats)
    {
        // An empty span is pinned as a null pointer, which is how a texture to draw into is asked
        // for.
        fixed (byte* data = pixels)
        {
            return Smooth(DeviceObjects.Texture(data, width, height), repeats);
        }
    }

    public static uint ComparedDepth(int size)
    {
        var texture = Smooth(DeviceObjects.DepthTexture(size), repeats: false);
        // CompareDepths takes no texture and acts on the bound one, so the binding has to surround
        // it.
        Rlgl.EnableTexture(texture);
        Gl.CompareDepths();
        Rlgl.DisableTexture();
        return texture;
    }

    private static uint Smooth(uint texture, bool repeats)
    {
        var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        return texture;
    }
}
