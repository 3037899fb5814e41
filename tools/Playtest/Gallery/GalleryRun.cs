/*
 * Runs the gallery command: it reads the folder and sheet names, starts the app without a first
 * scene, and lets each chosen sheet draw in one shared Studio. Sheets are found by reflection and
 * created without arguments, so each needs a parameterless constructor.
 */
namespace Driftdeck.Playtest.Gallery;

/// <summary>Makes the named sheets, or all of them, in a folder.</summary>
public static class GalleryRun
{
    public const string Usage = "playtest gallery DIR [SHEET...]";

    public static int Run(string[] arguments)
    {
        var words = new Arguments(arguments, Usage, int.MaxValue).Words;
        var folder = words.FirstOrDefault() ?? throw new HostException($"Usage: {Usage}");
        // Names are looked up before the folder or window is made, so a misspelt one stops the run
        // with nothing created.
        var sheets = Choose(words[1..]);
        Directory.CreateDirectory(folder);

        using var data = new ScratchFolder();
        using var window = new GameWindow((Display.Width, Display.Height), isHidden: true);
        Session.StartApp(new SessionOptions { DataFolder = data.Path, FirstScene = null });
        var studio = new Studio(window, folder);
        foreach (var sheet in sheets)
        {
            studio.Clear();
            Log.Guard(() => ((ISheet)Activator.CreateInstance(sheet)!).Make(studio));
        }

        // A single logged error gives exit code 1, even if every picture was written.
        return Log.ErrorCount == 0 ? 0 : 1;
    }

    private static List<Type> Choose(List<string> names)
    {
        var all = typeof(ISheet).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ISheet)) && !type.IsAbstract)
            .OrderBy(NameOf, StringComparer.Ordinal)
            .ToList();
        return names.Count == 0 ? all : names.ConvertAll(Find);

        Type Find(string name) => all.Find(type => NameOf(type) == name.ToLowerInvariant())
            ?? throw new HostException($"There is no sheet \"{name}\", only: {string.Join(", ", all.Select(NameOf))}.");
    }

    private static string NameOf(Type sheet) => sheet.Name.Replace("Sheet", "").ToLowerInvariant();
}
