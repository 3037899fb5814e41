/*
 * Checks where rectangles land after scaling, anchoring and stacking, and that fades replace each
 * other. Sizes are given in reference pixels and screen results in pixels.
 */
namespace Driftdeck.Engine.Tests;

public class LayoutTests
{
    [Theory]
    [InlineData(540, 960, 0.5f)]
    [InlineData(1280, 720, 0.375f)]
    [InlineData(270, 960, 0.25f)]
    public void AnchorsHoldToTheWindowsEdgesAtTheScaleThatFits(int width, int height, float scale) => Sandbox.Run(() =>
    {
        // The holder has no UIRect, yet the corner must still anchor to the screen. The scale is
        // the smaller of width / 1080 and height / 1920: for 1280 by 720 that is 720 / 1920 =
        // 0.375.
        var corner = Build.Screen().AddChild("Plain holder").Box("Corner", 100, 100).Require<UIRect>();
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;

        Display.Resize(width, height);
        Frames.Step();

        Assert.Equal(new Rect(width - 100 * scale, height - 100 * scale, 100 * scale, 100 * scale), corner.ScreenRect);
    });

    [Fact]
    public void ARectangleStaysWhereItsTransformIsPutInPixels() => Sandbox.Run(() =>
    {
        var icon = Build.Screen().Box("Icon").Require<UIRect>();

        icon.Transform.Position = new Vector3(100, 200, 0);
        Frames.Step(2);

        Assert.Equal(new Vector3(100, 200, 0), icon.Transform.Position);
        // From the middle (270, 480) the icon is (-170, -280) pixels away, which is doubled at a
        // scale of 0.5.
        Assert.Equal(new Vector2(-340, -560), icon.AnchoredPosition);
    });

    [Fact]
    public void AColumnSkipsInactiveChildrenAndCanBeRebuiltAtOnce() => Sandbox.Run(() =>
    {
        var column = Build.Screen().Box("Column", 200, 1000);
        column.Add(new StackLayout { Axis = Axis.Vertical, Spacing = 20, Alignment = TextAnchor.UpperCenter });
        column.Box("First", 200, 100);
        column.Box("Hidden").SetActive(false);
        var last = column.Box("Last", 50, 60);

        column.Require<UIRect>().RebuildLayout();

        // The top is at 500; the first child takes 100, the gap 20 and half of the last 30, giving
        // 350. The hidden child takes neither room nor a gap.
        Assert.Equal(new Vector3(0, 500 - 100 - 20 - 30, 0), last.Transform.LocalPosition);
    });

    [Fact]
    public void ALaterFadeBeatsAnEarlierOne() => Sandbox.Run(() =>
    {
        var group = Build.Screen().Add<UIGroup>();
        group.TweenAlpha(0, 2);
        Frames.Run(0.5f);

        // This fade ends long before the first would, so an earlier fade left running would pull
        // alpha back to 0 by the end.
        group.TweenAlpha(1, 0.1f);
        Frames.Run(2);

        Assert.Equal(1, group.Alpha);
    });
}
