namespace Driftdeck.Engine.UI;

/// <summary>Everything but the words that decides where the glyphs of a text go.</summary>
/// <param name="MinFontSize">The size down to which the text shrinks to fit; 0 keeps its size.</param>
internal readonly record struct TextFormat(
    Vector2 Box,
    float FontSize,
    float MinFontSize,
    TextAnchor Alignment,
    bool Wraps,
    bool HasTags,
    bool IsMonospaced);
