/*
 * Starts the game, runs its loop and turns expected failures into a message and exit code 1. The
 * folder lock is taken before the window opens and, as disposal runs backwards, released after it
 * closes.
 */
using Driftdeck.Content.Scenes;
using Driftdeck.LocalServices;

try
{
    var arguments = new Arguments(args, "run [--data DIR]", mostWords: 0, "--data");
    var dataFolder = arguments["--data"] ?? DefaultDataFolder();
    using var folderLock = new DataFolderLock(dataFolder);
    using var signals = new QuitSignals();
    using var window = new GameWindow();
    if (WindowSize.Load(dataFolder, GameWindow.SmallestWidth, GameWindow.SmallestHeight) is { } lastSize)
    {
        window.Restore(lastSize);
    }

    // Made after the restore, so that the size already in use counts as kept and is not written
    // again.
    var sizes = new SizeKeeper(dataFolder, window.Size);

    DeviceRating.Fill();
    App.UrlOpener = Browser.Open;
    GameSetup.Register();
    LocalSdks.Install();
    App.Start(new AppOptions
    {
        DataFolder = dataFolder,
        Seed = Random.Shared.Next(),
        FirstScene = GameSetup.FirstScene,
    });
    new LiveLoop(window, signals.Received, sizes).Run();
    sizes.Leave(window.SizeAsLeft());
    return 0;
}
catch (Exception e) when (e is HostException or DataFolderException)
{
    Console.Error.WriteLine(e.Message);
    if (e is DataFolderException)
    {
        // The try block's window and lock are already disposed of here.
        RefusalWindow.Show(e.Message);
    }

    return 1;
}

// DoNotVerify returns the path even if the folder does not exist yet, where the default would give
// an empty string.
static string DefaultDataFolder() => Path.Combine(
    Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
    GameSetup.Title);
