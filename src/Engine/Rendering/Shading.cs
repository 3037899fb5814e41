namespace Driftdeck.Engine.Rendering;

/// <summary>How a surface takes light.</summary>
public enum Shading
{
    /// <summary>Sun, sky and shadows; tinted where it dips under the water.</summary>
    Lit,

    /// <summary>Its own colour, whatever the light.</summary>
    Unlit,

    /// <summary>Lit, and covered by the rippling water wherever it lies below the water's level.</summary>
    Ground,
}
