using System.Globalization;

namespace Driftdeck.Debugging;

/// <summary>Takes snapshots of the assets in memory, and compares the present with a saved one.</summary>
public static partial class AssetLogger
{
    private static readonly Dictionary<int, Snapshot> _savedSnapshots = [];

    public static Snapshot CreateSnapshot() => new(
        Merge(Asset.Loaded.Select(AssetInfo.Of).OfType<AssetInfo>()), Scene.AllObjects().Count(), CountAllObjects());

    public static void SaveSnapshot(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        _savedSnapshots[index] = CreateSnapshot();
    }

    public static Snapshot? GetSavedSnapshot(int index) => _savedSnapshots.GetValueOrDefault(index);

    /// <summary>What has come and gone since a saved snapshot; none when the slot is empty.</summary>
    public static Snapshot? GetDiffWithSavedSnapshot(int savedSnapshotIndex)
    {
        if (GetSavedSnapshot(savedSnapshotIndex) is not { } saved)
        {
            return null;
        }

        Snapshot now = CreateSnapshot();
        return new Snapshot(
            Merge(saved._pRows.Select(row => row with { _count = -row._count }).Concat(now._pRows)),
            now._pTotalSceneNodes - saved._pTotalSceneNodes,
            now._pTotalAssets - saved._pTotalAssets);
    }

    /// <summary>Assets, scene objects and their components together.</summary>
    public static int CountAllObjects() => Asset.Loaded.Count + Scene.AllObjects().Sum(obj => 1 + obj.Components.Count);

    /// <summary>Every sprite is drawn in the one format.</summary>
    public static string GetTextureFormat(Sprite? texture) => texture == null ? "" : "RGBA8";

    public static string GetNumberString(
        long number, Func<long, string>? formatNumber = null, Func<string, string>? formatString = null,
        bool asDiff = false) =>
        asDiff
            ? FormatNumberAsDiff(number, formatNumber, formatString)
            : Format("", number, formatNumber, formatString);

    /// <summary>Growth is red, no change grey and shrinking white.</summary>
    public static string FormatNumberAsDiff(
        long number, Func<long, string>? formatNumber = null, Func<string, string>? formatString = null)
    {
        (Color colour, string sign) = number switch
        {
            > 0 => (Color.Red, "+"),
            0 => (Color.Grey, "±"),
            _ => (Color.White, ""),
        };
        return $"<color={colour.ToRGBHash()}>{Format(sign, number, formatNumber, formatString)}</color>";
    }

    private static string Format(
        string sign, long number, Func<long, string>? formatNumber, Func<string, string>? formatString)
    {
        string text = sign + (formatNumber?.Invoke(number) ?? number.ToString(CultureInfo.InvariantCulture));
        return formatString?.Invoke(text) ?? text;
    }

    private static string FormatMemory(long bytes) => Utils.MemSizeToString(bytes, "0.0", 2);

    private static int GetCountWidth(bool asDiff) => asDiff ? 6 : 5;

    /// <summary>Adds like rows into the first of them, drops those that cancel out, and sorts by size.</summary>
    private static AssetInfo[] Merge(IEnumerable<AssetInfo> rows) =>
    [
        .. rows.GroupBy(row => row.GetIdentity())
            .Select(like => like.First() with { _count = like.Sum(row => row._count) })
            .Where(row => row._count != 0)
            .Order(),
    ];
}
