using Driftdeck.Engine.Controls;
using Driftdeck.Scenario.Tests.Progress;
using TileType = Driftdeck.World.TileSpawner.TileType;

namespace Driftdeck.Scenario.Tests.Screens;

/// <summary>The card that asks "What shall we build?" is pressed wherever its green button is drawn.</summary>
public class BlueprintCardTests
{
    // The second raft, before its first blueprint: the plot left of the start tile offers the jet engine.
    private const string JetPlot = "fc_stage=9 fc_stage_safe_area=6 sk_cstg=1 sk_cb=1 sk_crft=1";

    private const int TapFrames = 2;

    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (544, 968), (360, 640), (1920, 1080)];

    [Fact]
    public void A_tap_anywhere_on_the_drawn_button_builds_at_every_window_size()
    {
        using var save = new SavedGame(JetPlot);
        save.Resume(game =>
        {
            game.Do("wait 1", "stick -1 0", "wait 0.8", "stick 0 0", "wait 1.5");
            var popup = ScreenOverlayTileSpawner._pInstance;
            var card = Scene.Find<TileSpawnerOption>()!;
            Assert.True(popup._pIsShowing, "the plot did not ask what to build");

            // Each tap is counted instead of building, so that one card can be tapped all over.
            var taps = 0;
            card._spawnerButton.Clicked -= popup.SpawnMovementTile;
            card._spawnerButton.Clicked += () => taps++;
            List<string> missed = [];
            foreach (var (width, height) in Windows)
            {
                Display.Resize(width, height);
                game.Do("wait 0.5");
                foreach (var point in PointsOn(DrawnButton(card)))
                {
                    var before = taps;
                    Tap(point);
                    if (taps == before)
                    {
                        missed.Add($"{width}x{height} at {point}");
                    }
                }
            }

            Assert.True(
                missed.Count == 0, $"{missed.Count} taps on the button did nothing:\n{string.Join("\n", missed)}");

            // And a tap on its lower edge builds the engine, as the player meant.
            card._spawnerButton.Clicked += popup.SpawnMovementTile;
            var area = DrawnButton(card);
            Tap(new Vector2(area.Center.X, area.Min.Y + 2));
            game.Do("wait 0.5");
            Assert.False(popup._pIsShowing);
            Assert.Contains(GameManager._tiles!, tile => tile._tileType == TileType.JetEngine);
        });
    }

    // What a player sees as the button: the green plate with the hammer.
    private static Rect DrawnButton(TileSpawnerOption card) =>
        UIQuery.ScreenAreaOf(card.GetAllInChildren<Image>().Single(image => image.SceneObject.Name == "Build"));

    // Its middle, its four edges a pixel and a half in, and its corners a little further in, where it rounds.
    private static IEnumerable<Vector2> PointsOn(Rect area)
    {
        const float Edge = 1.5f;
        var (min, max, mid) = (area.Min + new Vector2(Edge), area.Max - new Vector2(Edge), area.Center);
        var corner = new Vector2(area.Size.Y / 4);
        return
        [
            mid, new(mid.X, min.Y), new(mid.X, max.Y), new(min.X, mid.Y), new(max.X, mid.Y),
            area.Min + corner, area.Max - corner, new(area.Min.X + corner.X, area.Max.Y - corner.Y),
            new(area.Max.X - corner.X, area.Min.Y + corner.Y),
        ];
    }

    // A finger held for two frames, as a quick click of the mouse is.
    private static void Tap(Vector2 pixel)
    {
        InputFeed.Press(pixel);
        Frames.Step(TapFrames);
        InputFeed.Lift();
        Frames.Step(TapFrames);
    }
}
