namespace Driftdeck.Util;

// Rules of thumb for pacing a vehicle into a turn. The circle is no path to drive: it need not meet the destination.
public static partial class MathHelper
{
    private const float STRAIGHT_RADIUS = 10000;
    private const float CRAWL_SPEED = 1;

    /// <summary>Infinite for a destination straight ahead.</summary>
    public static float GetCircleRadius(Vector3 originPosition, Quaternion originRotation, Vector3 destinationPosition)
    {
        var offset = destinationPosition - originPosition;
        var angle = Maths.Angle(originRotation * Vector3.Forward, offset) * Maths.DegToRad;
        return MathF.Abs(offset.Length() / MathF.Tan(angle));
    }

    /// <summary>On the side away from the destination.</summary>
    public static Vector3 GetCircleCenter(
        Vector3 originPosition, Quaternion originRotation, Vector3 destinationPosition)
    {
        var axes = new Rotation3d(originRotation);
        var side = GetAngle(axes._pForward, destinationPosition - originPosition, axes._pUp) >= 0 ? 1 : -1;
        var radius = GetCircleRadius(originPosition, originRotation, destinationPosition);
        return originPosition - axes._pRight * radius * side;
    }

    public static float GetArcDistance(Vector3 originPosition, Quaternion originRotation, Vector3 destinationPosition)
    {
        var radius = GetCircleRadius(originPosition, originRotation, destinationPosition);
        if (!float.IsFinite(radius))
        {
            return float.PositiveInfinity;
        }

        var centre = GetCircleCenter(originPosition, originRotation, destinationPosition);
        return radius * Maths.Angle(originPosition - centre, destinationPosition - centre) * Maths.DegToRad;
    }

    /// <summary>The tightest circle that the grip holds at that speed.</summary>
    public static float GetCircleRadius(float maxSpeed, float grip, float gravity) =>
        MathF.Abs(Square(maxSpeed) / (grip * gravity));

    public static float GetMaxSpeed(float radius, float grip, float gravity) =>
        MathF.Sqrt(MathF.Abs((float.IsFinite(radius) ? radius : STRAIGHT_RADIUS) * grip * gravity));

    /// <summary>Slow enough both to hold the turn and to brake for the destination.</summary>
    public static float GetMaxSpeed(
        Vector3 originPosition, Quaternion originRotation, Vector3 destinationPosition,
        float destinationSpeed, float grip, float deceleration, float gravity)
    {
        var radius = GetCircleRadius(originPosition, originRotation, destinationPosition);
        var arc = GetArcDistance(originPosition, originRotation, destinationPosition);
        var speed = float.MinNumber(GetMaxSpeed(radius, grip, gravity), destinationSpeed + arc * deceleration);
        return MathF.Max(CRAWL_SPEED, speed);
    }
}
