namespace Driftdeck.Channel;

/// <summary>Reads the cells of a table. One that is not of the expected form throws.</summary>
public static class XlslUitl
{
    /// <summary>Such as "[1,2]" or "(1,2)".</summary>
    public static (int X, int Y) GetV2IntData(string _info) =>
        Numbers<int>(_info, "[]()") is [var x, var y, ..] ? (x, y) : throw TooFew(_info);

    /// <summary>Such as "[1.5,2]".</summary>
    public static Vector2 GetV2Data(string _info) =>
        Numbers<float>(_info, "[]") is [var x, var y, ..] ? new Vector2(x, y) : throw TooFew(_info);

    /// <summary>Such as "(255,128,0)".</summary>
    public static Color GetColor(string _info) => Numbers<float>(_info, "()") is [var r, var g, var b, ..]
        ? new Color(r / byte.MaxValue, g / byte.MaxValue, b / byte.MaxValue)
        : throw TooFew(_info);

    private static T[] Numbers<T>(string cell, string brackets)
        where T : IParsable<T> =>
        GameUtils.Numbers<T>(string.Concat(cell.Where(c => !brackets.Contains(c))), ',');

    private static FormatException TooFew(string cell) => new($"There are too few numbers in \"{cell}\".");
}
