/*
 * Parses a set of named colours from six-digit hex strings through Color.Hex, once, during static
 * initialisation, after which the readonly fields cannot be reassigned. Code that reads a field
 * shares its one value, so editing a string recolours everything built from that field. Should
 * Color.Hex throw on a string, the whole type fails to initialise, and the other colours become
 * unusable along with the bad one.
 */
namespace Driftdeck.Content.Tiles;

/// <summary>The timber, metal and paint that the raft and its stations are made of.</summary>
public static class TilePaints
{
    public static readonly Color Oak = Color.Hex("#C98B4B");
    public static readonly Color Teak = Color.Hex("#B5763A");
    public static readonly Color Pine = Color.Hex("#DDA463");
    public static readonly Color Walnut = Color.Hex("#7C4A26");
    public static readonly Color Bark = Color.Hex("#94592C");
    public static readonly Color Birch = Color.Hex("#F3D9A4");
    public static readonly Color Gloom = Color.Hex("#3E2515");
    public static readonly Color Hemp = Color.Hex("#F1D794");

    public static readonly Color Steel = Color.Hex("#C5D2DE");
    public static readonly Color Iron = Color.Hex("#687A8F");
    public static readonly Color Soot = Color.Hex("#353C4A");
    public static readonly Color Copper = Color.Hex("#E58B3E");

    public static readonly Color Red = Color.Hex("#E8483D");
    public static readonly Color Yellow = Color.Hex("#FFC62E");
    public static readonly Color Blue = Color.Hex("#3B8FE0");
    public static readonly Color Teal = Color.Hex("#25B5B0");
    public static readonly Color Chalk = Color.Hex("#FFF6E4");

    public static readonly Color Moss = Color.Hex("#3F9A3E");
    public static readonly Color Leaf = Color.Hex("#6CC548");
    public static readonly Color Lime = Color.Hex("#A6DE58");
}
