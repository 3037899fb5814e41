/*
 * Drives a Session through its text commands and checks the answers, the frame count, the store
 * and the refusal of bad input. Each session lives inside Sandbox.RunUnstarted with a temporary
 * data folder, and InProvingScene wraps that set-up for the tests that start in the proving scene.
 * Do and Execute both take command lines and return JSON, while Step runs single frames between
 * them.
 */
using Driftdeck.Desktop.Host;
using Driftdeck.Playtest;

namespace Driftdeck.Scenario.Tests;

public class SessionTests
{
    [Fact]
    public void TheProvingSceneWorksAsAWhole() => InProvingScene(session =>
    {
        var start = session.Do("wait 0.1");
        Assert.Contains("欢迎上船", start["texts"]!.AsArray()[0]!.ToString());
        Assert.Equal("Proving/Ok", Assert.Single(start["buttons"]!.AsArray())!.ToString());
        Assert.Empty(session.Do("press Proving/Ok")["buttons"]!.AsArray());

        session.Do("down 0.5 0.5", "move 0.45 0.6");
        // The finger stays down for 240 single frames so that the agent's path can be checked at
        // each one. It may pass 3.5 on X or on Z, but being past both at once means it cut across
        // the corner.
        for (var frame = 0; frame < 240; frame++)
        {
            session.Step();
            var agent = ProvingScene.Agent.LocalPosition;
            Assert.False(agent is { X: > 3.5f, Z: > 3.5f }, $"The agent cut the corner at {agent}.");
        }

        Assert.Equal(1, (long)session.Do("up", "get ProvingScene.Bursts")["value"]!);
        Assert.Equal(-3, (float)session.Do("get ProvingScene.Player.LocalPosition.X")["value"]!, 0.01f);
    });

    [Fact]
    public void ABadCommandFailsWithAReasonAndTheRunGoesOn() => InProvingScene(session =>
    {
        string[] bad =
        [
            "fly", "wait", "wait soon", "wait -1", "wait NaN", "key Tab down", "key 3 down", "press Nothing",
            "get Clock", "get Clock.Nothing", "get Clock.Time.Nothing", "shot a.png", "focus maybe",
            "play until nothing = 1 within 1",
        ];
        // Each bad line has to come back with a non-empty error instead of throwing, which is why
        // Execute is used here.
        Assert.All(bad, line => Assert.NotEmpty((string?)session.Execute(line)["error"] ?? ""));
        Assert.True((bool)session.Execute("wait 1")["ok"]!);
        // The good command in between does not clear the failure.
        Assert.True(session.HasFailed);
    });

    [Fact]
    public void AnUnknownSceneIsRefusedWithTheNamesThereAre()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        var said = Sandbox.RunUnstarted(() => Assert.Throws<HostException>(
            () => new Session(new() { DataFolder = path, FirstScene = "Nowhere" })).Message);
        Assert.Contains("Proving", said);
    }

    [Fact]
    public void NoFrameRunsWithoutTheFocus() => InProvingScene(session =>
    {
        var frame = Clock.Frame;
        // The two seconds without focus add no frames, and the one second after it returns adds
        // 60.
        session.Do("focus off", "wait 2", "focus on", "wait 1");
        Assert.Equal(frame + 60, Clock.Frame);
    });

    [Theory]
    [InlineData("quit", true)]
    [InlineData("kill", false)]
    public void OnlyQuittingFlushesTheStore(string ending, bool isKept)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Sandbox.RunUnstarted(() =>
        {
            using var session = new Session(new() { DataFolder = path, FirstScene = ProvingScene.Name });
            Store.SetInt("late", 1);
            session.Do(ending);
            Assert.True(session.IsOver);
        });
        // A second sandbox on the same folder sees just what reached the disk, so the value is
        // there after quit and missing after kill.
        Assert.Equal(isKept, Sandbox.Run(path, () => Store.Has("late")));
    }

    [Fact]
    public void TheSameScriptAndSeedGiveTheSameAnswers()
    {
        Assert.Equal(Transcript(seed: 4), Transcript(seed: 4));

        // Plays a fixed script in a fresh folder and joins the JSON answers. Ending on Rng.Value
        // also compares the state of the random numbers, which would give away a stray draw that
        // changed no earlier answer.
        static string Transcript(int seed)
        {
            using var folder = new TempFolder();
            var path = folder.Path;
            return Sandbox.RunUnstarted(() =>
            {
                using var session = new Session(new() { DataFolder = path, Seed = seed });
                string[] script = ["wait 20", "play 40", "monkey 30", "get Rng.Value"];
                return string.Join('\n', script.Select(line => session.Do(line).ToJsonString()));
            });
        }
    }

    /// <summary>
    /// Session and body share one sandbox run, and the session is disposed before the folder is.
    /// </summary>
    private static void InProvingScene(Action<Session> body)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Sandbox.RunUnstarted(() =>
        {
            using var session = new Session(new() { DataFolder = path, FirstScene = ProvingScene.Name });
            body(session);
        });
    }
}
