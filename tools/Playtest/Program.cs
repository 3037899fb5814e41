/*
 * Picks a run by the first argument and hands it the rest; anything else goes whole to ScriptRun.
 * The run's result becomes the exit code, while the failures listed in the filter print just their
 * message and give 1.
 */
using System.Globalization;
using Driftdeck.Playtest;
using Driftdeck.Playtest.Bench;
using Driftdeck.Playtest.Gallery;
using Driftdeck.Playtest.Soak;

// Keeps number formats the same whatever the machine's locale.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
try
{
    return args switch
    {
        ["bench", .. var rest] => BenchRun.Run(rest),
        ["gallery", .. var rest] => GalleryRun.Run(rest),
        ["proving", .. var rest] => ProvingScene.RunLive(rest),
        ["soak", .. var rest] => SoakRun.Run(rest),
        _ => ScriptRun.Run(args),
    };
}
catch (Exception e) when (e is HostException or DataFolderException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
