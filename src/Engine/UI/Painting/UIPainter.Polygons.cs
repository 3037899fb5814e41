/*
 * Cuts flat shapes to the mask and sends them to the draw list as triangles. Quad and Sector hand
 * convex polygons to Polygon, which passes them whole to Fan or cell by cell through FanWithin;
 * Fan then works out page coordinates and colours. Begin or BeginPixels must have run first, since
 * corners and opacity depend on the transform and mask they set.
 */
namespace Driftdeck.Engine.UI;

// A corner is a screen position (X, Y) and a point of the picture in fractions from its lower left (Z, W).
internal sealed partial class UIPainter
{
    /// <summary>
    /// A quad has four corners, and each of the four cuts adds at most one to a convex polygon, so
    /// eight are enough.
    /// </summary>
    private const int MaxCorners = 12;

    private Vector4 MakeCorner(Vector2 point, Vector2 part) => new(ToScreen(point), part.X, part.Y);

    private void Quad(in AtlasRegion region, Vector2 min, Vector2 max, Vector2 partMin, Vector2 partMax, Color color)
    {
        // Also stops glyphs without a shape, such as spaces, whose blank region has no page for
        // Fan to read.
        if (max.X > min.X && max.Y > min.Y)
        {
            ReadOnlySpan<Vector4> corners =
            [
                MakeCorner(min, partMin),
                MakeCorner(new Vector2(max.X, min.Y), new Vector2(partMax.X, partMin.Y)),
                MakeCorner(max, partMax),
                MakeCorner(new Vector2(min.X, max.Y), new Vector2(partMin.X, partMax.Y)),
            ];
            Polygon(region, corners, color);
        }
    }

    /// <summary>Clips here and not with a scissor, so that a mask never costs a draw call.</summary>
    private void Polygon(in AtlasRegion region, ReadOnlySpan<Vector4> corners, Color color)
    {
        var isWhole = true;
        foreach (var corner in corners)
        {
            isWhole &= _clip.Contains(corner.AsVector2());
        }

        if (isWhole && _clip.Softness == Vector2.Zero)
        {
            Fan(region, corners, color);
            return;
        }

        // Opacity is blended between corners, so a soft mask is cut into its core and the bands around it.
        ReadOnlySpan<Vector2> cuts = [_clip.Min, _clip.Min + _clip.Softness, _clip.Max - _clip.Softness, _clip.Max];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                // Where the softness is zero the outer cells are empty, which leaves the middle
                // one.
                if (cuts[x].X < cuts[x + 1].X && cuts[y].Y < cuts[y + 1].Y)
                {
                    FanWithin(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y), region, corners, color);
                }
            }
        }
    }

    private void FanWithin(Vector2 min, Vector2 max, in AtlasRegion region, ReadOnlySpan<Vector4> corners, Color color)
    {
        // Cut must not write over the corners it is reading, so two buffers take turns. A shape
        // outside the cell ends with no corners, and Fan then adds nothing.
        Span<Vector4> a = stackalloc Vector4[MaxCorners];
        Span<Vector4> b = stackalloc Vector4[MaxCorners];
        var count = Cut(corners, a, 0, min.X, 1);
        count = Cut(a[..count], b, 0, max.X, -1);
        count = Cut(b[..count], a, 1, min.Y, 1);
        count = Cut(a[..count], b, 1, max.Y, -1);
        Fan(region, b[..count], color);
    }

    /// <summary>Keeps the part of a convex polygon on one side of a line.</summary>
    private static int Cut(ReadOnlySpan<Vector4> corners, Span<Vector4> kept, int axis, float line, float side)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (fromDepth, toDepth) = ((from[axis] - line) * side, (to[axis] - line) * side);
            if (fromDepth >= 0)
            {
                kept[count++] = from;
            }

            // A corner on the line has depth 0, so it is kept above and adds no crossing here.
            // From X 4 to 14 over a line at 10, the depths are -6 and 4: the new corner lies 0.6
            // of the way along, and so does its picture point.
            if (fromDepth * toDepth < 0)
            {
                kept[count++] = Vector4.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        return count;
    }

    private void Fan(in AtlasRegion region, ReadOnlySpan<Vector4> corners, Color color)
    {
        Span<UIVertex> vertices = stackalloc UIVertex[corners.Length];
        var pageSize = region.Page.Size;
        for (var i = 0; i < corners.Length; i++)
        {
            var position = corners[i].AsVector2();
            // W counts upwards but page rows count downwards, so W = 1 gives the region's first
            // row.
            var texel = region.Min + region.Size * new Vector2(corners[i].Z, 1 - corners[i].W);
            vertices[i] = new UIVertex(position, texel / pageSize, Premultiply(color, _clip.OpacityAt(position)));
        }

        for (var i = 2; i < vertices.Length; i++)
        {
            output.AddTriangle(region.Page, vertices[0], vertices[i - 1], vertices[i]);
        }
    }

    private static uint Premultiply(Color color, float opacity)
    {
        var straight = Vector4.Clamp(new Vector4(color.R, color.G, color.B, 1), Vector4.Zero, Vector4.One);
        // Opacity scales colour and alpha alike: red 1, green 0.5, blue 0 and alpha 0.8 at half
        // opacity become 102, 51, 0 and 102.
        var bytes = Vector4.Round(straight * Math.Clamp(color.A * opacity, 0, 1) * byte.MaxValue);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
