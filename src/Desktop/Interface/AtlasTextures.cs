/*
 * Maps atlas pages to textures on the device, each made on first use and then patched with just
 * the rows that changed. The renderer calls Refresh for each batch it draws, and
 * ForgetDisposedPages to delete the textures of pages that are gone.
 */
using Raylib_cs;

namespace Driftdeck.Desktop.Interface;

/// <summary>Keeps a texture in step with each page of the interface's atlas.</summary>
internal sealed unsafe class AtlasTextures
{
    private const int BytesPerPixel = 4;

    private readonly Dictionary<AtlasPage, Texture2D> _textures = [];

    /// <summary>The page's texture, with whatever has been drawn on the page since last time.</summary>
    public Texture2D Refresh(AtlasPage page)
    {
        if (!_textures.TryGetValue(page, out var texture))
        {
            _textures[page] = texture = Create(page);
        }

        if (page.TryTakeChangedRows(out var top, out var count))
        {
            // Rows lie one after another without padding: on a page 512 wide, row 10 starts 10 *
            // 512 * 4 = 20480 bytes in.
            var rows = (byte*)page.Pixels + top * page.Width * BytesPerPixel;
            Raylib.UpdateTextureRec(texture, new Rectangle(0, top, page.Width, count), rows);
        }

        return texture;
    }

    public void ForgetDisposedPages()
    {
        foreach (var (page, texture) in _textures)
        {
            if (page.IsDisposed)
            {
                DeviceObjects.DeleteTexture(texture.Id);
                // A Dictionary allows Remove while it is enumerated; adding an entry here would
                // make the loop throw.
                _textures.Remove(page);
            }
        }
    }

    /// <summary>
    /// No pixels are passed, so the content comes from the rows that Refresh uploads.
    /// </summary>
    private static Texture2D Create(AtlasPage page)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var texture = new Texture2D
        {
            Id = DeviceObjects.Texture(null, page.Width, page.Height),
            Width = page.Width,
            Height = page.Height,
            Mipmaps = 1,
            Format = Format,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
