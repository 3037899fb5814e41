namespace Driftdeck.Characters;

/// <summary>Moves characters that are not following a navigation path.</summary>
public static class Steering
{
    /// <summary>Turns a fraction of the way towards a direction; a zero direction changes nothing.</summary>
    public static void TurnTowards(this Transform body, Vector3 direction, float fraction)
    {
        if (direction != Vector3.Zero)
        {
            body.Rotation = Maths.Slerp(body.Rotation, Quaternion.LookRotation(direction), fraction);
        }
    }

    public static void Advance(this Transform body, float distance) => body.Position += body.Forward * distance;

    /// <summary>Faces a point without tilting.</summary>
    public static void Face(this Transform body, Vector3 point) => body.LookAt(point.WithY(body.Position.Y));
}
