using Driftdeck.Content.Scenes;
using Driftdeck.Playtest;

namespace Driftdeck.Scenario.Tests.Screens;

/// <summary>A veteran's game on the real scenes, with no zombies or stray chests to disturb the counts.</summary>
public sealed class Tester
{
    private readonly Session _session;

    private Tester(string folder, string? firstScene) =>
        _session = new Session(new SessionOptions { DataFolder = folder, FirstScene = firstScene });

    public static List<string> Buttons => UIQuery.PressableButtons().ConvertAll(Session.NameOf);

    public static void Play(bool atHome, Action<Tester> script, bool hasWalked = true)
    {
        using var folder = new TempFolder();
        Play(folder.Path, atHome, script, hasWalked);
    }

    public static void Play(string folder, bool atHome, Action<Tester> script, bool hasWalked = true) =>
        Sandbox.RunUnstarted(() =>
        {
            var tester = new Tester(folder, firstScene: null);
            using var session = tester._session;
            Veteran.Boot(atHome, hasWalked: hasWalked);
            ZombieManager._pInstance!.Enabled = false;
            GameManager._pInstance._chestSpawnInterval = float.MaxValue;
            GameManager._pInstance._workbenchCoinChestSpawnInterval = float.MaxValue;
            tester.Do("wait 2");
            script(tester);
        });

    /// <summary>Starts again on a folder that an earlier game has quit in.</summary>
    public static void Resume(string folder, Action<Tester> script) => Sandbox.RunUnstarted(() =>
    {
        var tester = new Tester(folder, GameSetup.FirstScene);
        using var session = tester._session;
        tester.Do("wait 3");
        script(tester);
    });

    public static void StandAt(Vector3 place) => GameManager._player._navMeshAgent.Warp(place);

    /// <summary>Sails to a haven of that many survivors and steps up towards them, holding the stick up.</summary>
    public SafeHaven SailToHavenOf(int survivors)
    {
        var haven = Veteran.MeetHavenWith(survivors);
        GameManager.SwitchGameState(GameManager.EGameState.MOVE_RAFT);
        GameManager._pRaft.Move();
        Frames.Until(() => GameManager._gameState == GameManager.EGameState.SAFE_HAVEN, 90);
        Do("stick 0 1");
        return haven;
    }

    public void Do(params string[] commands) => _session.Do(commands);

    public void Tap(Vector2 pixel) => _session.Tap(pixel);

    /// <summary>Waits for a button to come within reach and to settle, then taps it.</summary>
    public void Press(string button, float withinSeconds = 5)
    {
        Frames.Until(() => Buttons.Contains(button), withinSeconds, button);
        Do("wait 0.4", $"press {button}");
    }

    public void AssertPlayerCanWalk()
    {
        Assert.False(GameManager.IsShowScress);
        var farthest = 0f;
        foreach (var stick in new[] { "stick -1 0", "stick 1 0" })
        {
            var from = GameManager._player.Transform.LocalPosition;
            Do(stick, "wait 0.15", "stick 0 0");
            farthest = Math.Max(farthest, Vector3.Distance(from, GameManager._player.Transform.LocalPosition));
        }

        Assert.True(farthest > 0.3f, "The player cannot walk.");
    }
}
