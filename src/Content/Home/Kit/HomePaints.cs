/*
 * Holds the fixed colours that the shapes of home share, for use beside those in TilePaints.
 */
namespace Driftdeck.Content.Home;

/// <summary>The colours that home has besides those of every raft.</summary>
internal static class HomePaints
{
    public static readonly Color Plaster = Color.Hex("#FFEFD0");
    public static readonly Color Brick = Color.Hex("#D9653F");
    public static readonly Color Stone = Color.Hex("#B9B5B0");
    public static readonly Color Paving = Color.Hex("#EBDFCB");
    public static readonly Color Grass = Color.Hex("#82C653");
    public static readonly Color Slate = Color.Hex("#5F7087");
    public static readonly Color Earth = Color.Hex("#6B4428");
    public static readonly Color Orange = Color.Hex("#FF8F35");
    public static readonly Color Pink = Color.Hex("#FF8FB8");
    public static readonly Color Plum = Color.Hex("#9463D6");
    public static readonly Color Gold = Color.Hex("#FFCB38");
    public static readonly Color Aqua = Color.Hex("#5FD8EE");
    public static readonly Color Lamplight = Color.Hex("#FFDF7E");

    /// <summary>
    /// Pennant steps through these by index modulo the length, so colours can be added or dropped,
    /// but an empty array would make it divide by zero. Only the reference is readonly: writing to
    /// an element would change the colour for all users.
    /// </summary>
    public static readonly Color[] Festive =
        [TilePaints.Red, TilePaints.Yellow, TilePaints.Blue, TilePaints.Chalk, TilePaints.Leaf];
}
