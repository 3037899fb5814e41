/*
 * Builds its buttons once, in the constructor: three that act on the assets as they are now, then
 * a save and a diff button for each snapshot slot. Most actions put their result into _pInfoText,
 * while the snapshots themselves are kept by AssetLogger.
 */
using System.Globalization;

namespace Driftdeck.Debugging;

/// <summary>The debug page that shows, saves and compares reports of the loaded assets.</summary>
public class VelkoDebugMenu_AssetReport : VelkoDebugMenu
{
    private const int SNAPSHOT_SLOTS = 3;

    public VelkoDebugMenu_AssetReport(string menuName) : base(menuName)
    {
        AddButton("Show asset report", () => _pInfoText = AssetLogger.CreateSnapshot().ToString());
        AddButton("Save asset report to file", () => _pInfoText = SaveReport());
        AddButton("Unload unused assets", () => _pInfoText = UnloadUnusedAssets());
        foreach (int slot in Enumerable.Range(0, SNAPSHOT_SLOTS))
        {
            // The label is a function, so the time stamp can appear once a snapshot exists. Slots
            // count from 0 but are shown from 1.
            AddButton(() => GetSaveLabel(slot), () => AssetLogger.SaveSnapshot(slot));
            AddButton(
                $"Diff with snapshot {slot + 1}",
                () => _pInfoText = AssetLogger.GetDiffWithSavedSnapshot(slot)?.ToString(asDiff: true));
        }
    }

    private static string GetSaveLabel(int slot) => AssetLogger.GetSavedSnapshot(slot) is { } saved
        ? $"Save snapshot {slot + 1}\n{saved._timeStamp}"
        : $"Save snapshot {slot + 1}";

    private static string SaveReport()
    {
        // Dots part the time, as in 14.07.09, because Windows allows no colon in a file name.
        string name = string.Create(CultureInfo.InvariantCulture, $"asset_report_{Clock.Now:dd-MM-yy_HH.mm.ss}.txt");
        string path = Path.Combine(App.DataFolder, name);
        try
        {
            Directory.CreateDirectory(App.DataFolder);
            // The block closes the writer before success is reported, so a failure in the last
            // flush is caught below too.
            using (var report = new StreamWriter(DataFile.Create(path)))
            {
                report.Write(AssetLogger.CreateSnapshot().ToString());
            }

            return $"File saved to \"{path}\"";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            string failure = $"Could not save \"{path}\":\n{exception.Message}";
            Debug.LogWarning($"[AssetReport] {failure}");
            return failure;
        }
    }

    private static string UnloadUnusedAssets()
    {
        int before = AssetLogger.CountAllObjects();
        Assets.UnloadUnused();
        // The net drop in the object count: 500 before and 480 after gives 20.
        return $"Assets unloaded: {before - AssetLogger.CountAllObjects()}";
    }
}
