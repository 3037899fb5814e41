namespace Driftdeck.Engine.Rendering;

/// <summary>How much the picture may cost.</summary>
public static class Quality
{
    public const string Low = "Low";
    public const string High = "High";

    public static IReadOnlyList<string> Names { get; } = [Low, High];

    /// <summary>An index into <see cref="Names"/>.</summary>
    public static int Level
    {
        get;
        set => field = Math.Clamp(value, 0, Names.Count - 1);
    } = 1;

    public static bool IsLow => Level == 0;
    public static bool VSync { get; set; } = true;
    /// <summary>
    /// With no main light to ask, High still has cast shadows.
    /// </summary>
    public static bool HasCastShadows => !IsLow && (Light.Main == null || Light.Main.CastsShadows);
}
