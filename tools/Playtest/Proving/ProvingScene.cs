/*
 * Sets up a small scene that exercises navigation, animation, tweens, triggers, effects and
 * interface together. Build makes the deck first and hangs figures, pad and camera on it, so they
 * all drift with it, while the terrain stays put in the world. RunLive starts the app on this
 * scene by default and runs it in a window. Static properties hold the two figures and the tallies
 * of bursts and clicks, which the pad and the popup raise and RunLive prints.
 */
namespace Driftdeck.Playtest;

/// <summary>
/// The whole engine at work without the game: a figure to steer on a drifting L-shaped deck, an agent that rounds
/// its corner, a pad that bursts, and a popup in four scripts.
/// </summary>
public static class ProvingScene
{
    public const string Name = "Proving";

    private const float TileSide = 7;

    /// <summary>
    /// Three tiles along z and one beside the first make the L. Centres lie one TileSide, 7, apart,
    /// so the edges meet.
    /// </summary>
    private static readonly Vector3[] Tiles = [new(0, 0, 0), new(0, 0, 7), new(0, 0, 14), new(7, 0, 0)];
    private static readonly Color Timber = Color.Hex("#C98B4B");

    /// <summary>
    /// Null until Build has run; the pad compares against it to tell who stepped on.
    /// </summary>
    public static Transform Player { get; private set; } = null!;
    public static Transform Agent { get; private set; } = null!;
    public static int Bursts { get; private set; }
    public static int Clicks { get; private set; }

    /// <summary>Runs it in real time for a real mouse and keyboard, and says at the end what they achieved.</summary>
    public static int RunLive(string[] commandLine)
    {
        var arguments = new Arguments(
            commandLine, "playtest proving [--window WxH] [--scene NAME]", mostWords: 0, "--window", "--scene");
        // Disposed in reverse order, so the window closes first and the data folder goes last,
        // when nothing uses it any more.
        using var data = new ScratchFolder();
        using var signals = new QuitSignals();
        using var window = new GameWindow(ScriptRun.ReadWindowSize(arguments["--window"]));
        Session.StartApp(new SessionOptions { DataFolder = data.Path, FirstScene = arguments["--scene"] ?? Name });
        new LiveLoop(window, signals.Received).Run();
        Console.WriteLine($$"""{"frames":{{Clock.Frame}},"clicks":{{Clicks}},"bursts":{{Bursts}}}""");
        // Any error logged during the run makes the exit code 1, even if the window closed
        // normally.
        return Log.ErrorCount == 0 ? 0 : 1;
    }

    public static void Build()
    {
        var deck = BuildDeck();
        Player = ProvingFigure.Build("Player", deck, Tiles[0], Color.Hex("#E5483C"), patrol: []);
        // Starting on the side tile at (7, 0, 0) and bound for (0, 0, 14), a straight line would
        // leave the deck at z 3.5, where x is 5.25, and meet it again at x 3.5. The agent
        // therefore has to go round by the corner tile.
        Agent = ProvingFigure.Build("Agent", deck, Tiles[3], Color.Hex("#3C8DE5"), patrol: [Tiles[2], Tiles[3]]);
        BuildPad(deck.AddChild("Pad", Tiles[1] + Vector3.Left * 2));
        Biomes.Home.StartTerrain.Instantiate(Vector3.Up * GlobalDefines.GROUND_LEVEL, Quaternion.Identity);

        var camera = deck.AddChild("Camera", new Vector3(3.5f, 30, -21));
        camera.Transform.LookAt(new Vector3(3.5f, 0, 4));
        camera.Add(new Camera { FieldOfView = 50, Background = Biomes.Home.FogColor });
        ProvingInterface.Build(onClick: () => Clicks++);
    }

    private static SceneObject BuildDeck()
    {
        var deck = new SceneObject("Deck");
        deck.Add(new NavSurface());
        // Drifts to z 60 and back without end, which makes anything that keeps world positions on
        // the deck go stale.
        deck.Transform.TweenPositionZ(60, 30).WithEase(Ease.InOutSine).WithLoops(-1, LoopMode.Yoyo);
        foreach (var place in Tiles)
        {
            var tile = deck.AddChild("Tile", place);
            // The floor takes the full 7, so that neighbouring tiles join into one walkable
            // surface, though the planks are 0.1 shorter and leave a gap.
            tile.Add(new NavFloor { Size = new Vector3(TileSide, 0, TileSide) });
            tile.AddModel("Proving/Tile", () =>
            [
                Shape.Box(0.95f, 0.4f, TileSide - 0.1f, Timber, 0.07f).Row(7, Vector3.Right).At(0, -0.2f, 0).Mottled(),
                Shape.Cylinder(0.3f, 4.3f, Timber.Shaded(0.7f)).At(3, -4.6f, 3).Around(4),
            ]);
        }

        return deck;
    }

    private static void BuildPad(SceneObject pad)
    {
        pad.AddModel("Proving/Pad", () => Shape.Cylinder(1, 0.15f, Color.Hex("#FFD23F"), 12, 0.05f).Glowing(0.5f));
        pad.Add(new Outline());
        // The radius matches the pad's model, so the burst comes when the player touches what is
        // seen.
        pad.Add(new SphereCollider { Radius = 1 });
        pad.Add(new Pad());
    }

    private sealed class Pad : Component
    {
        protected override void OnTriggerEnter(Collider other)
        {
            // The patrolling agent may cross the pad without effect. Each new entry by the player
            // counts again, and its burst is removed after three seconds.
            if (other.Transform == Player)
            {
                Bursts++;
                EffectTemplates.UnlockBurst.Instantiate(Transform).Destroy(delay: 3);
            }
        }
    }
}
