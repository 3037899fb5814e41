/*
 * Registers the game's assets and scenes by name, along with its version, save checks and load
 * hooks, so that the engine can find them later. Nearly everything is handed over as a function,
 * so registering builds no scene and reads no build details. The first scene then loads the game
 * scene by the name given here.
 */
using System.Runtime.InteropServices;

namespace Driftdeck.Content.Scenes;

/// <summary>Tells the engine what the game consists of. A host calls it once, before it starts the app.</summary>
public static class GameSetup
{
    public const string Title = "Driftdeck";
    public const string Version = "1.0.0";
    public const string FirstScene = "Boot";

    public static void Register()
    {
        App.Version = Version;
        // Saves are judged by two separate tests, one for soundness and one for completeness.
        SaveDataFacade.CheckSavesWith(ProgressCheck.IsSound, ProgressCheck.IsComplete);
        App.AddLoadHooks(typeof(GameManager).Assembly);

        Assets.Register(KedraBuildInfo.RESOURCE_NAME, DescribeBuild);
        Assets.Register(LocalisationFacade.TABLE_NAME, TextTable.ToJson);
        Assets.Register(ForbiddenWords.RESOURCE_NAME, () => NameRules.Forbidden);
        Assets.Register(nameof(ScramblingSettings), () => new ScramblingSettings("qmzhdvkaxtcfrwne", 1907));
        Assets.Register(InAppReviewSystem_Dummy.Look.ASSET_NAME, SettingsPopups.ReviewLook);
        Assets.Register(DebugFloatingTextPool.PREFAB_NAME, () => DebugTools.FloatingText);

        Scene.Register(FirstScene, BootScene.Build);
        Scene.Register(GlobalDefines.GAME_SCENE_NAME, GameScene.Build);
        // Despite its name this scene does not stay empty: its builder adds a loader that goes on
        // to the game scene.
        Scene.Register(GlobalDefines.EMPTY_SCENE_NAME, BootScene.BuildEmpty);
    }

    /// <summary>
    /// One KEY=value pair to a line; the raw string drops the indentation up to its closing quotes,
    /// so keys start at the margin. The build date is the time the assembly file was last written,
    /// in UTC.
    /// </summary>
    private static string DescribeBuild() => $"""
        APP_NAME={Title}
        TITLE={Title}
        PROJECT=DRIFTDECK
        PROJECT_CODE=DRIFTDECK
        BUNDLE_ID=game.driftdeck
        BUNDLE_VERSION={Version}
        VERSION={Version}
        BUILD_ID=Desktop
        BUILD_DATE={File.GetLastWriteTimeUtc(typeof(GameSetup).Assembly.Location):u}
        PLATFORM={RuntimeInformation.RuntimeIdentifier}
        OS_VERSION={Environment.OSVersion.Version}
        """;
}
