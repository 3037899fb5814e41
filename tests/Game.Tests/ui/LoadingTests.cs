/*
 * Checks that screens are created over several frames, and that a scene load can report
 * completion, hold back its first screen or be refused. The tests step frames in a sandbox and
 * read the outcome from ScreenRig's Showing string, return values and the order of callbacks.
 */
namespace Driftdeck.Game.Tests;

public class LoadingTests
{
    [Fact]
    public void The_screen_loader_makes_one_screen_a_frame_and_shows_the_first_marked() => Sandbox.Run(() =>
    {
        var rig = new ScreenRig();
        new SceneObject("Loader").Add(new ScreenLoader
        {
            screensToLoad = [new(rig.Template("A")), new(null, true), null, new(rig.Template("B"), true)],
        });
        Frames.Until(() => rig.Facade._pScreens.Count == 1);
        // The two empty entries are passed over, even the marked one, and B exists by the third
        // step. It is shown one frame later.
        Frames.Step(3);
        Assert.Equal((2, ""), (rig.Facade._pScreens.Count, rig.Showing));
        Frames.Step();
        Assert.Equal("B", rig.Showing);
    });

    [Fact]
    public void A_load_can_wait_for_the_scenes_start_up_and_silence_its_first_screen() => Sandbox.Run(() =>
    {
        var rig = new ScreenRig();
        rig.Add("Title");
        Scene.Register("Menu", () =>
        {
            new SceneObject("First").Add(new ScreenFlowInit { _screenName = "Title" });
            // Three empty entries keep the scene's start-up busy for a while, so the waiting load
            // has something to wait for.
            new SceneObject("Slow").Add(new ScreenLoader { screensToLoad = [new(null), new(null), new(null)] });
        });
        List<string> calls = [];
        DefaultSceneLoader.LoadLevel("Menu", onComplete: () => calls.Add("superseded"), isIgnoreScreenFlowInit: true);
        DefaultSceneLoader.LoadLevel(
            "Menu", onComplete: () => calls.Add($"ready {InitialisationFacade._pInstance._pHasFinished}"),
            isWaitForSceneInit: true, isIgnoreScreenFlowInit: true);
        Frames.Run(1);
        Assert.Equal("", rig.Showing);

        // Menu is already loaded, so the call returns false but still runs its callback. The
        // superseded load had its callback run too, ahead of the newer one.
        Assert.False(DefaultSceneLoader.LoadLevel("Menu", onComplete: () => calls.Add("already there")));
        Assert.Equal(["superseded", "ready True", "already there"], calls);
        // The reload is given no ignore flag, so ScreenFlowInit shows Title this time.
        Assert.True(DefaultSceneLoader.ReloadLevel());
        Frames.Run(1);
        Assert.Equal("Title", rig.Showing);
    });

    [Theory]
    [InlineData("")]
    [InlineData("Nowhere")]
    public void An_unknown_scene_is_refused(string name) => Sandbox.Run(() =>
    {
        Sandbox.ExpectErrors();
        Assert.False(DefaultSceneLoader.LoadLevel(name, onComplete: () => Assert.Fail("Nothing was loaded.")));
        Assert.Equal(1, Log.ErrorCount);
    });
}
