/*
 * Checks that a HookCable draws its line from its own object, at the origin here, to
 * endPointTransform within 0.001, even when both ends lie on the same spot or less than one unit
 * apart.
 */
namespace Driftdeck.Game.Tests;

public class HookCableTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    [InlineData(20)]
    public void The_cable_joins_its_two_ends_however_short_it_is(float length) => Sandbox.Run(() =>
    {
        var end = new SceneObject("End").Transform;
        end.Position = Vector3.Forward * length;
        var cable = new SceneObject("Cable");
        var line = cable.Add<LineRenderer>();
        cable.Add(new HookCable { endPointTransform = end, pointDensity = 3 });

        Frames.Step(2);

        Assert.InRange(line.GetPoint(0).Length(), 0, 0.001f);
        Assert.InRange(Vector3.Distance(line.GetPoint(line.PointCount - 1), end.Position), 0, 0.001f);
    });
}
