namespace Driftdeck.Engine.Rendering;

/// <summary>Lets one opaque mesh hold lit and glowing parts.</summary>
public static class Glow
{
    /// <summary>A vertex colour that shines by itself: fully at 1, not at all at 0.</summary>
    public static Color Glowing(this Color color, float strength = 1) => color.WithAlpha(1 - strength);
}
