using SkiaSharp;

namespace Driftdeck.Playtest.Gallery;

/// <summary>A picture and the line beneath it.</summary>
public sealed record Photo(string Caption, SKBitmap Picture);
