/*
 * Checks the arithmetic that places a helper arrow on the screen border. ScreenPointEdgeClamp
 * takes a screen point and gives back the border position, the angle and whether the point was on
 * screen; WorldToScreenPointProjected supplies that point from a camera.
 */
namespace Driftdeck.Game.Tests;

public class HelperArrowTests
{
    // On the default 540 x 960 display: where a point lands on the border, and which way its arrow turns.
    [Theory]
    [InlineData(270, 480, true, 270, 480, 0)]
    [InlineData(0, 480, false, 0, 480, -90)]
    [InlineData(1000, 480, false, 540, 480, 90)]
    [InlineData(270, -500, false, 270, 0, 180)]
    [InlineData(810, 1440, false, 540, 960, 29.36)]
    public void A_point_off_the_screen_is_brought_to_the_border_facing_it(
        float x, float y, bool isOnScreen, float edgeX, float edgeY, float angle) => Sandbox.Run(() =>
    {
        // The angle is measured from straight up, positive to the right: (810, 1440) lies 540
        // right of and 960 above the centre, and atan(540 / 960) is 29.36 degrees.
        var edge = ScreenGame.ScreenPointEdgeClamp(new Vector2(x, y), 0f, out var angleDeg, out var onScreen);

        Assert.Equal(isOnScreen, onScreen);
        Near.Equal(new Vector3(edgeX, edgeY, 0f), edge, 0.01f);
        Assert.Equal(angle, angleDeg, 0.01f);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_helper_behind_the_camera_is_pointed_at_on_its_own_side(float side) => Sandbox.Run(() =>
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        Frames.Step();

        var behind = new Vector3(side * 5f, 0f, -10f);
        var projected = ScreenGame.WorldToScreenPointProjected(camera, behind);
        ScreenGame.ScreenPointEdgeClamp(projected, 0f, out var angleDeg, out var onScreen);

        Assert.False(onScreen);
        // A plain perspective divide mirrors points behind the camera, which would send the arrow
        // to the wrong side.
        Assert.Equal(MathF.Sign(side), MathF.Sign(projected.X - Display.Width / 2f));
        Assert.Equal(MathF.Sign(side), MathF.Sign(angleDeg));
    });
}
