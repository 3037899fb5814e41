/*
 * Boots the game inside a sandbox and checks what stands once its first level is reached. Two
 * tests register the game's content, the local SDKs and a bare "Game" scene before calling
 * App.Start themselves; the third leaves the start to a Session. After a start, frames are stepped
 * until a condition holds, so the assertions read a settled state.
 */
using Driftdeck.Content.Scenes;
using Driftdeck.LocalServices;
using Driftdeck.Playtest;
using Driftdeck.Support;

namespace Driftdeck.Scenario.Tests.Scenes;

public class BootTests
{
    [Fact]
    public void The_game_loads_after_start_up_and_each_reload_keeps_the_same_services() => Sandbox.RunUnstarted(() =>
    {
        using var folder = new TempFolder();
        GameSetup.Register();
        LocalSdks.Install();
        var loads = 0;
        // A bare scene under the name "Game" stands for the level, and loads counts how often its
        // builder runs.
        Scene.Register("Game", () =>
        {
            loads++;
            new SceneObject("Level");
        });
        App.Start(new AppOptions { DataFolder = folder.Path, FirstScene = GameSetup.FirstScene });

        Frames.Until(() => loads == 1, withinSeconds: 2);
        Assert.Equal(nameof(ScreenLoading), Facades<ScreenFacade>.Instance._pCurrentLocation);
        Assert.True(SoundFacade._pExists);
        Assert.Equal(60, App.TargetFrameRate);
        string[] pages = [.. VelkoDebugMenuManager._pRootMenus.Select(page => page._pName)];
        // Distinct keeps the order of what it leaves, so the two sequences are equal only when no
        // page name occurs twice.
        Assert.Equal(pages.Distinct(), pages);
        HashSet<string> servicePages = ["SAVE DATA FACADE", "TIME", "ANALYTICS", "LOCALISATION FACADE"];
        Assert.Superset(servicePages, pages.ToHashSet());

        // The roll that the later reloads are compared with. It is taken after a first reload, not
        // straight after the start.
        var first = Reload("Empty");
        Assert.Equal(first.Distinct(), first);
        Assert.Superset(
            new HashSet<string> { "ScreenFacade", "BackButtonHandler", "DebugLogSerializer", "VelkoDebugMenuManager" },
            first.ToHashSet());
        // The debug menu can load the boot scene again, which must not make its services twice.
        for (var i = 0; i < 5; i++)
        {
            // Passes 0, 2 and 4 go through "Boot", passes 1 and 3 through "Empty", and both ways
            // must end with the same objects.
            Assert.Equal(first, Reload(i % 2 == 0 ? "Boot" : "Empty"));
        }

        // One load from the start, one from the first reload and five from the loop make 7.
        Assert.Equal(7, loads);
        App.Quit();

        List<string> Reload(string through)
        {
            DefaultSceneLoader.LoadLevel(through, isReload: true);
            Frames.Run(0.5f);
            Assert.Equal(("Game", true), (Scene.Name, InitialisationFacade._pInstance._pHasFinished));
            // Sorted, so the order of creation does not matter, and not made distinct, so a
            // service made twice shows up.
            return [.. Scene.Roots.Select(root => root.Name).Order()];
        }
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_network_clock_asks_a_time_server_only_when_the_installation_names_one(bool isNamed) =>
        Sandbox.RunUnstarted(() =>
        {
            using var folder = new TempFolder();
            using var server = new LoopbackServer(
                _ => LoopbackServer.Response(200, "", "Date: Sat, 05 May 2040 10:00:00 GMT"));
            // When named, the file holds one setting with the server's address; otherwise it is an
            // empty JSON object. It has to be written before App.Start for the start to find it.
            string setting = isNamed ? $"\"{InternetTime.SERVER_URL_SETTING}\": \"{server.Url}\"" : "";
            File.WriteAllText(folder.File(LocalPublisher.FileName), $"{{ {setting} }}");
            GameSetup.Register();
            LocalSdks.Install();
            Scene.Register("Game", () => new SceneObject("Level"));
            App.Start(new AppOptions { DataFolder = folder.Path, FirstScene = GameSetup.FirstScene });

            LoopbackServer.StepUntil(() => Scene.Name == "Game" && InitialisationFacade._pInstance._pHasFinished);
            Frames.Run(0.5f);
            // Exactly one request is expected when a server is named, so asking twice fails as
            // well as not asking.
            Assert.Equal((isNamed, isNamed ? 1 : 0), (InternetTime._pHasInternetTime, server.Requests.Count));
            Assert.Equal(isNamed ? 2040 : Clock.Now.Year, InternetTime._pFallbackNow.Year);
            App.Quit();
        });

    [Fact]
    public void The_opening_dismisses_the_loading_screen_and_leaves_the_HUD_up() => Sandbox.RunUnstarted(() =>
    {
        using var folder = new TempFolder();
        using var session = new Session(new() { DataFolder = folder.Path });
        Assert.True(ScreenLoading._pInstance._pIsShowing);
        Frames.Until(() => !ScreenLoading._pInstance._pIsShowing, withinSeconds: 3);
        Frames.Until(() => ScreenGame._pInstance._pIsShowing);

        // Later cut scenes end the loading screen again, whose flow now carries the HUD.
        ScreenLoading._pInstance.EndFlow();
        Assert.True(ScreenGame._pInstance._pIsShowing);
    });
}
