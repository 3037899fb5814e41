/*
 * Holds colours for haven models such as those in Clutter, which imports them by name and may
 * shade them further, so changing a value here recolours every shape painted with it.
 */
namespace Driftdeck.Content.Props;

/// <summary>Timber gone grey and paint gone pale, so that no haven is taken for the player's own warm deck.</summary>
internal static class HavenPaints
{
    public static readonly Color Driftwood = Color.Hex("#A69C90");
    public static readonly Color Bleached = Color.Hex("#BEB6A8");
    public static readonly Color Ashen = Color.Hex("#8B837C");
    public static readonly Color Sodden = Color.Hex("#5A524E");
    public static readonly Color Slime = Color.Hex("#6E9455");
    public static readonly Color Rust = Color.Hex("#A85A35");

    public static readonly Color Seafoam = Color.Hex("#78B5AC");
    public static readonly Color Brick = Color.Hex("#C9644F");
    public static readonly Color Denim = Color.Hex("#5588BD");
    public static readonly Color Mustard = Color.Hex("#EDB73A");
    public static readonly Color Olive = Color.Hex("#7FA35A");
    public static readonly Color Sailcloth = Color.Hex("#EFE6D0");
    public static readonly Color Pane = Color.Hex("#35506B");
    /// <summary>
    /// The glow is part of the stored colour, so whatever is painted with it, such as the lantern's
    /// body, needs no further step.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex("#FFE08A").Glowing();
}
