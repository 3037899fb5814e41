namespace Driftdeck.Engine.UI;

/// <summary>Where content sits inside a rectangle.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>Turns an anchor into numbers.</summary>
public static class TextAnchors
{
    /// <summary>The anchor as fractions of the rectangle, from its top left.</summary>
    public static Vector2 FromTopLeft(this TextAnchor anchor) => new((int)anchor % 3 / 2f, (int)anchor / 3 / 2f);
}
