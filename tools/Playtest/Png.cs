/*
 * Encodes a bitmap as PNG with light compression and writes it out in one go, replacing any file
 * at the path.
 */
using SkiaSharp;

namespace Driftdeck.Playtest;

/// <summary>Writes pictures to disk.</summary>
public static class Png
{
    public static void Write(SKBitmap picture, string path)
    {
        using var pixels = picture.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, data.Span);
    }
}
