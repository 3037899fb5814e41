namespace Driftdeck.Util;

public static partial class MathHelper
{
    private const float RANDOM_CIRCLE_TURN = 360;

    private static readonly SimEqSolver _sClosestPointOnLinesSolver = new(2);
    private static readonly float[,] _sClosestPointOnLinesEqs = new float[2, 3];

    /// <summary>The part of the vector that runs along a unit axis.</summary>
    public static Vector3 ProjectVector3(Vector3 v, Vector3 axis) => axis * Vector3.Dot(v, axis);

    public static Vector2 ProjectVector2(Vector2 v, Vector2 axis) => axis * Vector2.Dot(v, axis);

    /// <summary>The vector without its part along a unit axis.</summary>
    public static Vector3 ClipVector3(Vector3 v, Vector3 axis) => v - ProjectVector3(v, axis);

    public static Vector2 ClipVector2(Vector2 v, Vector2 axis) => v - ProjectVector2(v, axis);

    public static float Vector2Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 Vector2Perp(Vector2 a) => new(-a.Y, a.X);

    /// <summary>Some unit vector at right angles to the given one.</summary>
    public static Vector3 GeneratePerpVector3(Vector3 a)
    {
        var size = Vector3.Abs(a);
        var other = size.X > size.Y
            ? size.X > size.Z ? Vector3.Forward : Vector3.Up
            : size.Y > size.Z ? Vector3.Right : Vector3.Up;
        return Vector3.Cross(other, a).Normalized;
    }

    public static Vector3 TripleProduct(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(a, Vector3.Cross(b, c));

    /// <summary>Zero on flat ground.</summary>
    public static Vector3 GetUphillVector(Vector3 groundNormal) => ClipVector3(Vector3.Up, groundNormal).Normalized;

    /// <summary>In the plane of x and y.</summary>
    public static Vector3 RandomOnUnitCircle()
    {
        // Any angle will do, so the draw winds round the circle many times; the point is as even either way.
        var (sine, cosine) = MathF.SinCos(RANDOM_CIRCLE_TURN * Rng.Value);
        return new Vector3(sine, cosine, 0);
    }

    /// <summary>The nearest point is pointB + coeffB * dirB. False for a line without a direction.</summary>
    public static bool ClosestPointOnLine(Vector3 pointA, Vector3 pointB, Vector3 dirB, out float coeffB)
    {
        var lengthSquared = dirB.LengthSquared();
        coeffB = lengthSquared == 0 ? 0 : Vector3.Dot(pointA - pointB, dirB) / lengthSquared;
        return lengthSquared != 0;
    }

    public static Vector3 ClosestPointOnLineSegment(Vector3 point, Vector3 segStart, Vector3 segEnd)
    {
        ClosestPointOnLine(point, segStart, segEnd - segStart, out var along);
        return Maths.Lerp(segStart, segEnd, along);
    }

    public static Vector2 ClosestPointOnLineSegment2D(Vector2 point, Vector2 segStart, Vector2 segEnd) =>
        ClosestPointOnLineSegment(point.XY0, segStart.XY0, segEnd.XY0).XY;

    /// <summary>How far along each line the two come nearest. False, with both at 0, for parallel lines.</summary>
    public static bool ClosestPointOnLines(
        Vector3 pointA, Vector3 dirA, Vector3 pointB, Vector3 dirB, out float coeffA, out float coeffB)
    {
        RequireRightAngle(0, dirA);
        RequireRightAngle(1, dirB);
        var solution = _sClosestPointOnLinesSolver.Solve(_sClosestPointOnLinesEqs);
        (coeffA, coeffB) = solution is null ? (0, 0) : (solution[0], solution[1]);
        return solution is not null;

        // The gap between the nearest points stands square on both lines.
        void RequireRightAngle(int row, Vector3 direction)
        {
            _sClosestPointOnLinesEqs[row, 0] = Vector3.Dot(direction, dirA);
            _sClosestPointOnLinesEqs[row, 1] = -Vector3.Dot(direction, dirB);
            _sClosestPointOnLinesEqs[row, 2] = Vector3.Dot(direction, pointB - pointA);
        }
    }
}
