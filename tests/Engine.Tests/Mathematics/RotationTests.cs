/*
 * Pins down the engine's rotation conventions: positive yaw turns forward to the right, positive
 * pitch looks down, and Euler angles and look directions lead back to the same rotation.
 */
namespace Driftdeck.Engine.Tests.Mathematics;

public class RotationTests
{
    [Fact]
    public void AQuarterTurnAboutUpTakesForwardToRightAndPitchLooksDown()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        Assert.Equal(90, Maths.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.01);
    }

    [Theory]
    [InlineData(20, 130, 300)]
    [InlineData(310, 0, 45)]
    [InlineData(90, 40, 0)]
    public void AnglesAndLookDirectionsGiveTheSameRotationBack(float x, float y, float z)
    {
        var rotation = Quaternion.Euler(x, y, z);

        // At a pitch of 90 yaw and roll turn about the same line, so many pairs would fit; the
        // third row expects all of it as yaw.
        Near.Equal(new Vector3(x, y, z), rotation.EulerAngles, 0.1f);
        Assert.Equal(
            0, Maths.Angle(rotation, Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up)), 0.1);
    }
}
