/*
 * Checks what UIDrawList builds from a screen and the order in which world canvases are shown. The
 * tests read batches, vertices or visible texts, so no picture is compared.
 */
namespace Driftdeck.Engine.Tests;

public class PaintingTests
{
    [Fact]
    public void ASteadyFrameIsOneDrawThatRasterisesAndAllocatesNothing() => Sandbox.Run(() =>
    {
        var drawings = 0;
        var sprite = new Sprite("Counted", new Vector2(100), _ => drawings++) { Border = new Insets(20) };
        var screen = Build.Screen();
        screen.Box("Panel").Add(new Image { Sprite = sprite });
        screen.Box("Dial").Add(new Image { Fill = ImageFill.Radial, FillAmount = 0.3f });
        screen.Box("Text").Add(new Label { Text = "Wood 木", Edge = new TextEdge(Color.Black, 0.1f, 0.1f) });
        Frames.Step(3);
        // Stepping without building a draw list must not rasterise the sprite.
        Assert.Equal(0, drawings);

        using var list = new UIDrawList();
        // The delegate is made once here, because converting the method inside the measured frame
        // would allocate.
        Action draw = list.Build;
        for (var warmUp = 0; warmUp < 5; warmUp++)
        {
            FrameLoop.Step(draw);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        FrameLoop.Step(draw);

        // No bytes for this frame, one sprite drawing since the start, made while warming up, and
        // one batch for image, dial and text together.
        Assert.Equal((0, 1, 1), (GC.GetAllocatedBytesForCurrentThread() - before, drawings, list.Batches.Length));
    });

    [Fact]
    public void AMaskCutsTrianglesAtItsEdges() => Sandbox.Run(() =>
    {
        var mask = Build.Screen().Box("Mask", 200, 100);
        mask.Add<ClipMask>();
        mask.Box("Turned", 900, 900).Add<Image>().Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        using var list = new UIDrawList();

        list.Build();

        var corners = list.Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position)).ToList();
        // The mask is 100 by 50 pixels around (270, 480). The turned image covers it wholly, so
        // the cut corners are those of the mask.
        Assert.Equal(new Vector2(220, 455), corners.Aggregate(Vector2.Min));
        Assert.Equal(new Vector2(320, 505), corners.Aggregate(Vector2.Max));
    });

    [Fact]
    public void WorldCanvasesShowOnlyInFrontOfTheCameraAndFarOnesFirst() => Sandbox.Run(() =>
    {
        new SceneObject("Camera").Add<Camera>();
        foreach (var distance in (int[])[10, -10, 30])
        {
            var tag = new SceneObject("Tag");
            tag.Transform.Position = Vector3.Forward * distance;
            tag.Add(new Canvas { IsWorldSpace = true });
            tag.Box("Text", 2, 1).Add(new Label { Text = $"{distance}" });
        }

        // The canvas at -10 is behind the camera; 30 precedes 10 although it was created last.
        Assert.Equal(["30", "10"], UIQuery.VisibleTexts());
    });
}
