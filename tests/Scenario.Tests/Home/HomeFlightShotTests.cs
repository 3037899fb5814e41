/*
 * Plays the flight home or away frame by frame and counts where a blade's points fall inside the
 * hall's triangles on the screen. Projected turns both meshes into screen triangles, Samples thins
 * the blades to points, and Inside compares the two without regard to depth. The same loop
 * measures how far the helicopter strays from the pad, and both results leave the resumed game as
 * a pair for the asserts.
 */
using Driftdeck.Scenario.Tests.Progress;

namespace Driftdeck.Scenario.Tests.Home;

/// <summary>
/// In the shots of the flights home and away the rotor's blades are never drawn across the town hall's tent, even in
/// front of it: in a picture a blade over the tent reads as one cutting through it.
/// </summary>
public class HomeFlightShotTests
{
    private const string AtHome = "fc_stage=9 fc_stage_safe_area=4 sk_cstg=1 sk_cb=0 sk_crft=0 sk_chrl=1 sk_chrhc=1";

    [Theory]
    [InlineData(true, 540, 960)]
    [InlineData(true, 1280, 720)]
    [InlineData(false, 540, 960)]
    [InlineData(false, 1280, 720)]
    public void The_helicopter_waits_over_the_pad_and_its_blades_keep_off_the_hall_in_every_shot(
        bool isArrival, int width, int height)
    {
        var flight = isArrival ? "gm-hdsaacs=0 sk_nh=1" : "gm-hdsaacs=1";
        using var save = new SavedGame($"{AtHome} sk_chrhvthc=1 {flight}");
        var (crossings, drift) = save.Resume(game =>
        {
            Display.Resize(width, height);
            if (!isArrival)
            {
                // An arrival follows from the save alone; a departure has to be started by hand
                // once the game runs.
                GameManager.SwitchGameState(GameManager.EGameState.HELICOPTER_LEAVE_HOME_SAFE_AREA);
            }

            var camera = Scene.Find<Camera>()!;
            var director = camera.Require<CameraDirector>();
            var hall = ((HomeRaft)GameManager._raft)._townHall._buildingLevels[0].GetAllInChildren<MeshRenderer>();
            var helicopter = GameManager._pInstance._helicopter;
            var blades = helicopter.GetAllInChildren<MeshRenderer>()
                .Where(part => part.SceneObject.Name == "Blades").ToList();
            List<string> found = [];
            var farthest = 0f;
            for (var frame = 0; frame < 14 * 60; frame++)
            {
                game.Step();
                // A departure ends in loading a level, so the loop stops there rather than run its
                // full 840 frames.
                if (GameManager._gameState is GameManager.EGameState.LOAD_RANDOM_LEVEL)
                {
                    break;
                }

                var shot = director.Active;
                // Once home is in play again the camera follows the player, wherever the helicopter is.
                if (shot == null || !shot.SceneObject.Name.Contains("RESCUE"))
                {
                    continue;
                }

                // Everybody gets in and out over the pad, where the helicopter was put down.
                if (shot.SceneObject.Name.Contains("RESCUE_CUT_SCENE_2"))
                {
                    // The visual moves while the helicopter's own transform marks the pad. Height
                    // is dropped, so hovering straight above it counts as 0.
                    var offset = helicopter._pVisual.Position - helicopter.Transform.Position;
                    farthest = MathF.Max(farthest, offset.Flat.Length());
                }

                // Projected anew each frame, because the camera moves between frames.
                var tent = hall.SelectMany(part => Projected(camera, part)).ToList();
                var over = blades.SelectMany(part => Samples(camera, part))
                    .Count(point => point.X >= 0 && point.X <= width && point.Y >= 0 && point.Y <= height
                        && tent.Exists(triangle => Inside(point, triangle)));
                if (over > 0)
                {
                    // During a blend the picture lies between two shots, so the name alone would
                    // mislead whoever reads the failure.
                    var blending = director.IsBlending ? ", blending," : "";
                    found.Add($"{shot.SceneObject.Name}{blending} at frame {frame}: {over}");
                }
            }

            return (Found: found, Farthest: farthest);
        });

        Assert.True(crossings.Count == 0, string.Join("\n", crossings));
        Assert.InRange(drift, 0, 1);
    }

    /// <summary>
    /// Three indices make one triangle, so the corners are grouped before any are dropped. A
    /// triangle with a corner behind the camera goes as a whole, since such a corner has no
    /// meaningful place on the screen.
    /// </summary>
    private static IEnumerable<Vector2[]> Projected(Camera camera, MeshRenderer part) => part.Mesh!.Indices
        .Select(index => camera.WorldToScreen(part.Transform.TransformPoint(part.Mesh.Positions[index])))
        .Chunk(3)
        .Where(corners => corners.All(corner => corner.Z > 0))
        .Select(corners => corners.Select(corner => corner.XY).ToArray());

    // The corners and the middle of each face of a blade.
    private static IEnumerable<Vector2> Samples(Camera camera, MeshRenderer part) =>
        Projected(camera, part).SelectMany(triangle =>
            triangle.Append((triangle[0] + triangle[1] + triangle[2]) / 3));

    /// <summary>
    /// The point is inside when the three edge values do not have mixed signs, so either winding
    /// works and an edge counts as inside. For (0,0), (4,0), (0,4), the point (1,1) gives 4, 8, 4
    /// and is inside; (5,1) gives 4 and -8 and is outside.
    /// </summary>
    private static bool Inside(Vector2 point, Vector2[] triangle)
    {
        var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
        var d1 = Cross(point, a, b);
        var d2 = Cross(point, b, c);
        var d3 = Cross(point, c, a);
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));

        static float Cross(Vector2 p, Vector2 from, Vector2 to) =>
            (p.X - to.X) * (from.Y - to.Y) - (from.X - to.X) * (p.Y - to.Y);
    }
}
