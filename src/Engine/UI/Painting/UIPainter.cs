namespace Driftdeck.Engine.UI;

/// <summary>Turns the shapes of one graphic at a time into triangles on the screen.</summary>
internal sealed partial class UIPainter(UIAtlas atlas, UIDrawList output)
{
    /// <summary>Things that grow and shrink are rasterised only at this many sizes to each doubling.</summary>
    private const float SizesPerOctave = 2;
    private const float Epsilon = 0.001f;

    private Matrix4x4 _toScreen;
    private Clip _clip;

    /// <summary>Pixels of a rasterised picture for each unit of the graphic.</summary>
    private float _rasterScale;

    /// <summary>The graphic is upright and unscaled, so its pictures can lie exactly on the pixel grid.</summary>
    private bool _isOnGrid;

    /// <summary>Starts on a graphic of an overlay, or of the world through a camera. False if unseen.</summary>
    public bool Begin(Transform transform, Clip clip, Camera? camera)
    {
        _clip = clip;
        _toScreen = camera == null ? transform.LocalToWorld : transform.LocalToWorld * WorldToScreen(camera);
        var origin = ToScreen(Vector2.Zero);
        var (right, up) = (ToScreen(Vector2.UnitX) - origin, ToScreen(Vector2.UnitY) - origin);
        var scale = Math.Max(right.Length(), up.Length());
        var resting = Canvas.OverlayScale;
        _isOnGrid = camera == null
            && Vector2.Distance(right, new Vector2(resting, 0)) < Epsilon
            && Vector2.Distance(up, new Vector2(0, resting)) < Epsilon;

        // A popup bouncing in, or a little past its size, borrows the pictures it will have at rest.
        var steps = MathF.Ceiling(MathF.Log2(scale / resting) * SizesPerOctave - (camera == null ? 0.6f : 0.15f));
        _rasterScale = resting * MathF.Pow(2, Math.Clamp(steps, camera == null ? 0 : -4, 4) / SizesPerOctave);
        return _toScreen.M44 > 0 && Math.Min(right.Length(), up.Length()) > Epsilon;
    }

    /// <summary>Starts on something laid out in screen pixels.</summary>
    public void BeginPixels(Clip clip) =>
        (_toScreen, _clip, _rasterScale, _isOnGrid) = (Matrix4x4.Identity, clip, 1, true);

    public void Picture(Sprite? sprite, Rect rect, Color color, ImageFill fill = default, float amount = 1)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        var region = sprite is null ? atlas.Solid : atlas.Get(sprite, rect.Size * _rasterScale);
        if (_isOnGrid)
        {
            var min = Snap(rect.Min);
            rect = Rect.FromCorners(min, sprite is null ? Snap(rect.Max) : min + region.Size / _rasterScale);
        }

        if (fill == ImageFill.Radial && amount < 1)
        {
            Sector(region, rect, color, amount);
            return;
        }

        var shown = fill == ImageFill.Vertical ? new Vector2(1, amount) : new Vector2(amount, 1);
        Quad(region, rect.Min, rect.Min + rect.Size * shown, Vector2.Zero, shown, color);
    }

    /// <summary>Keeps the sprite's border at its size, or smaller where the rectangle has no room for it.</summary>
    public void Sliced(Sprite sprite, Rect rect, Color color)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        var border = sprite.Border;
        var room = rect.Size / Vector2.Max(border.Total, Vector2.One);
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        var region = atlas.Get(sprite, sprite.Size * _rasterScale * MathF.Ceiling(shrink * 8) / 8);
        var (near, far) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        var (min, max) = _isOnGrid ? (Snap(rect.Min), Snap(rect.Max)) : (rect.Min, rect.Max);
        var innerMin = Vector2.Min(min + near * shrink, max);
        ReadOnlySpan<Vector2> cuts = [min, innerMin, Vector2.Max(max - far * shrink, innerMin), max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                Quad(region, At(cuts, x, y), At(cuts, x + 1, y + 1), At(parts, x, y), At(parts, x + 1, y + 1), color);
            }
        }

        static Vector2 At(ReadOnlySpan<Vector2> lines, int x, int y) => new(lines[x].X, lines[y].Y);
    }

    private static Matrix4x4 WorldToScreen(Camera camera)
    {
        var half = new Vector3(Display.Width / 2f, Display.Height / 2f, 1);
        return camera.View * camera.Projection * Matrix4x4.CreateScale(half) * Matrix4x4.CreateTranslation(half);
    }

    private Vector2 ToScreen(Vector2 point)
    {
        var projected = Vector4.Transform(point, _toScreen);
        return new Vector2(projected.X, projected.Y) / projected.W;
    }

    private Vector2 Snap(Vector2 point)
    {
        var onScreen = ToScreen(point);
        return point + (Vector2.Round(onScreen + new Vector2(Epsilon)) - onScreen) / _rasterScale;
    }

    /// <summary>A fan from the middle out to the rim, clockwise from the top.</summary>
    private void Sector(in AtlasRegion region, Rect rect, Color color, float amount)
    {
        const int Slices = 8;
        var middle = new Vector2(0.5f);
        for (var i = 0; i < amount * Slices; i++)
        {
            var (from, to) = (Rim((float)i / Slices), Rim(Math.Min((i + 1f) / Slices, amount)));
            Polygon(region, [Corner(middle), Corner(from), Corner(to)], color);
        }

        Vector4 Corner(Vector2 part) => MakeCorner(rect.Min + rect.Size * part, part);

        Vector2 Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return middle + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }
}
