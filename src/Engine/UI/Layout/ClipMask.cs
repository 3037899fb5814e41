namespace Driftdeck.Engine.UI;

/// <summary>Hides, and keeps presses from, whatever beneath it lies outside its rectangle on an overlay.</summary>
public sealed class ClipMask : Component
{
    /// <summary>How far in from the sides (x) and from the top and bottom (y) the content fades.</summary>
    public Vector2 Softness { get; set; }

    internal Clip Narrow(Clip outer)
    {
        var own = UIRect.Of(SceneObject).ScreenRect;
        return outer.Narrow(own.Min, own.Max) with { Softness = Softness * Transform.WorldScale.XY };
    }
}

/// <summary>The pixels to which drawing and input are confined.</summary>
internal readonly record struct Clip(Vector2 Min, Vector2 Max, Vector2 Softness = default)
{
    public static Clip Screen => new(Vector2.Zero, Display.Size);

    public Clip Narrow(Vector2 min, Vector2 max) => new(Vector2.Max(Min, min), Vector2.Min(Max, max));

    public bool Contains(Vector2 point) => Overlaps(point, point);

    public bool Overlaps(Vector2 min, Vector2 max) =>
        max.X >= Min.X && max.Y >= Min.Y && min.X <= Max.X && min.Y <= Max.Y;

    public float OpacityAt(Vector2 point)
    {
        var inside = Vector2.Min(point - Min, Max - point);
        return Fade(inside.X, Softness.X) * Fade(inside.Y, Softness.Y);
    }

    private static float Fade(float distance, float band) => band > 0 ? Math.Clamp(distance / band, 0, 1) : 1;
}
