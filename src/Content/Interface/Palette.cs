/*
 * Holds the fixed colours that Sketch, Artwork and Icons draw with, so that a change here reaches
 * every drawing that names the colour. Six hex digits give a solid colour, while the eight of Dim
 * also carry its opacity. The fields don't depend on one another, so their order is free.
 */
namespace Driftdeck.Content.Interface;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>
    /// Sketch outlines shapes in this colour, and its shorter Line overload uses it too.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#4A2F1B");
    public static readonly Color Cocoa = Color.Hex("#63412A");
    public static readonly Color FadedInk = Color.Hex("#8C6A48");
    public static readonly Color Cream = Color.Hex("#FFF6E0");
    public static readonly Color Sand = Color.Hex("#EFDCB4");
    /// <summary>
    /// Repeated here so that drawing code with a static using of this class can write White like
    /// the other names.
    /// </summary>
    public static readonly Color White = Color.White;

    /// <summary>Confirms.</summary>
    public static readonly Color Green = Color.Hex("#6FD13F");

    /// <summary>Plays a video.</summary>
    public static readonly Color Blue = Color.Hex("#3FA9F5");

    /// <summary>Closes or refuses.</summary>
    public static readonly Color Red = Color.Hex("#F2544B");

    public static readonly Color Orange = Color.Hex("#FF9A2E");
    public static readonly Color Gold = Color.Hex("#FFCE31");
    public static readonly Color Teal = Color.Hex("#2FC1C9");
    public static readonly Color Purple = Color.Hex("#A970E8");
    public static readonly Color Grey = Color.Hex("#B3ADA4");

    /// <summary>Lies over the world behind a popup.</summary>
    public static readonly Color Dim = Color.Hex("#14202EA8");

    public static readonly Color Wood = Color.Hex("#C98B4B");
    public static readonly Color DarkWood = Color.Hex("#A8672F");
    public static readonly Color PaleWood = Color.Hex("#E5B070");
    public static readonly Color Steel = Color.Hex("#B4C4D4");
    public static readonly Color Iron = Color.Hex("#6E7F93");
    public static readonly Color Hemp = Color.Hex("#EFCF8A");
    public static readonly Color Skin = Color.Hex("#FFCFA1");
    public static readonly Color Hair = Color.Hex("#7A4A26");
    /// <summary>
    /// The face of the zombie, where the player's has Skin.
    /// </summary>
    public static readonly Color Rot = Color.Hex("#93BF76");
    public static readonly Color Leaf = Color.Hex("#62BE4A");
    public static readonly Color Glass = Color.Hex("#A5E6FA");
}
