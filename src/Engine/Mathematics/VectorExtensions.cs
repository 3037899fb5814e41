namespace Driftdeck.Engine.Mathematics;

/// <summary>The game's axes (x right, y up, z forward) and everyday shorthands for vectors.</summary>
public static class VectorExtensions
{
    private const float NegligibleLength = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The direction alone; a zero vector stays zero.</summary>
        public Vector3 Normalized => v.Length() is var length and > NegligibleLength ? v / length : Vector3.Zero;

        public Vector3 Flat => new(v.X, 0, v.Z);
        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);
        public Vector3 WithY(float y) => new(v.X, y, v.Z);
        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        // Use this, never WithElement: in optimised loops .NET 10 can lose an index that is not a constant.
        public Vector3 WithAxis(int axis, float value) =>
            new(axis == 0 ? value : v.X, axis == 1 ? value : v.Y, axis == 2 ? value : v.Z);
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is var length and > NegligibleLength ? v / length : Vector2.Zero;
        public Vector3 XY0 => new(v.X, v.Y, 0);
        public Vector3 X0Z => new(v.X, 0, v.Y);

        public Vector2 WithX(float x) => new(x, v.Y);
        public Vector2 WithY(float y) => new(v.X, y);
        public Vector2 WithAxis(int axis, float value) => axis == 0 ? v.WithX(value) : v.WithY(value);
    }
}
