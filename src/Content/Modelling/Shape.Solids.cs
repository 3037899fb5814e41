namespace Driftdeck.Content.Modelling;

// Boxes, balls, rings and extrusions are centred on the origin; cylinders, cones and domes stand on it.
public sealed partial class Shape
{
    private static readonly int[] Signs = [-1, 1];

    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public static Shape Box(float width, float height, float depth, Color color, float bevel = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        var inner = Vector3.Max(half - new Vector3(bevel), Vector3.Zero);
        var faces = from axis in Enumerable.Range(0, 3) from side in Signs select Face(axis, side);
        var edges = from axis in Enumerable.Range(0, 3) from u in Signs from v in Signs select Edge(axis, u, v);
        var tips = from x in Signs from y in Signs from z in Signs select Tip(new Vector3(x, y, z));
        var hull = Merge(faces.Concat(edges).Concat(tips).Select(outline => Polygon(color, outline)));
        return new Shape(
            hull.Facets.Select(facet => Vector3.Dot(facet.Cross, facet.Centre) < 0 ? facet.Flipped : facet));

        Vector3 Point(Vector3 corner, int onFace) => corner * inner.WithAxis(onFace % 3, half[onFace % 3]);

        Vector3 Corner(int axis, int along, int u, int v) =>
            Vector3.Zero.WithAxis(axis, along).WithAxis((axis + 1) % 3, u).WithAxis((axis + 2) % 3, v);

        Vector3[] Face(int axis, int side) =>
        [
            Point(Corner(axis, side, -1, -1), axis), Point(Corner(axis, side, 1, -1), axis),
            Point(Corner(axis, side, 1, 1), axis), Point(Corner(axis, side, -1, 1), axis),
        ];

        Vector3[] Edge(int axis, int u, int v) =>
        [
            Point(Corner(axis, -1, u, v), axis + 1), Point(Corner(axis, 1, u, v), axis + 1),
            Point(Corner(axis, 1, u, v), axis + 2), Point(Corner(axis, -1, u, v), axis + 2),
        ];

        Vector3[] Tip(Vector3 corner) => [Point(corner, 0), Point(corner, 1), Point(corner, 2)];
    }

    /// <summary>A box from one point to another.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float height, Color color, float bevel = 0) =>
        Box(width, height, Vector3.Distance(from, to), color, bevel)
            .Turned(Quaternion.LookRotation(to - from))
            .At((from + to) / 2);

    /// <summary>A profile, drawn from the foot upwards, spun about the upright axis. Radius 0 closes an end.</summary>
    public static Shape Lathe(Color color, int sides, params (float Radius, float Height)[] profile) => Loft(
        color,
        [.. profile.Select(
            step => Circle(step.Radius, sides).Select(point => point.X0Z.WithY(step.Height)).ToArray())]);

    public static Shape Cylinder(float radius, float height, Color color, int sides = 8, float bevel = 0) => Lathe(
        color,
        sides,
        (0, 0), (radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height), (0, height));

    public static Shape Cone(float radius, float height, Color color, int sides = 8, float topRadius = 0) =>
        Lathe(color, sides, (0, 0), (radius, 0), (topRadius, height), (0, height));

    public static Shape Ball(float radius, Color color, int sides = 8, int bands = 5) =>
        Lathe(color, sides, [.. Arc(radius, -90, 90, bands)]);

    public static Shape Dome(float radius, Color color, int sides = 8, int bands = 3) =>
        Lathe(color, sides, [(0, 0), .. Arc(radius, 0, 90, bands)]);

    /// <summary>A torus lying flat.</summary>
    public static Shape Ring(float radius, float thickness, Color color, int sides = 12, int tubeSides = 5) => Lathe(
        color, sides, [.. Arc(thickness / 2, 0, 360, tubeSides).Select(step => (radius + step.Radius, step.Height))]);

    /// <summary>A flat circle facing up, or with a hole a flat ring.</summary>
    public static Shape Disc(float radius, Color color, int sides = 12, float holeRadius = 0) =>
        Lathe(color, sides, (radius, 0), (holeRadius, 0));

    /// <summary>A lumpy ball of 48 triangles, for stones, bushes and clouds.</summary>
    public static Shape Rock(float radius, Color color, int seed = 0) =>
        Ball(radius, color, 6).Jittered(radius * 0.26f, seed).Mottled(0.06f, seed);

    public static Shape Tube(float radius, Color color, int sides, params Vector3[] path) =>
        Tube(_ => radius, color, sides, path);

    /// <summary>A closed pipe along a path, its radius given from 0 at the start to 1 at the end.</summary>
    public static Shape Tube(Func<float, float> radius, Color color, int sides, params Vector3[] path)
    {
        var rings = new List<Vector3[]> { Enumerable.Repeat(path[0], sides).ToArray() };
        var frame = Quaternion.Identity;
        for (var i = 0; i < path.Length; i++)
        {
            var heading = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            frame = Quaternion.FromTo(frame * Vector3.Up, heading) * frame;
            rings.Add([.. Circle(radius(i / (path.Length - 1f)), sides).Select(point => path[i] + frame * point.X0Z)]);
        }

        return Loft(color, [.. rings, Enumerable.Repeat(path[^1], sides).ToArray()]);
    }

    /// <summary>An outline in x and y, hollows allowed, given thickness along z.</summary>
    public static Shape Extrusion(float depth, Color color, params (float X, float Y)[] outline)
    {
        var points = Outlines.Anticlockwise([.. outline.Select(point => new Vector2(point.X, point.Y))]);
        var face = new Shape(Outlines.Triangles(points).Select(t => new Facet(t.A.XY0, t.B.XY0, t.C.XY0, color)));
        var rim = Loft(
            color, [.. Signs.Select(side => points.Select(p => new Vector3(p, side * depth / 2)).ToArray())]);
        return face.At(0, 0, depth / 2).MirroredZ() + rim;
    }

    /// <summary>One flat convex face, seen only from the side that its winding gives.</summary>
    public static Shape Polygon(Color color, params Vector3[] outline) =>
        new(Enumerable.Range(1, outline.Length - 2)
            .Select(i => new Facet(outline[0], outline[i], outline[i + 1], color)));

    /// <summary>A skin over closed rings of equal length, wound as <see cref="Circle"/> is when they rise.</summary>
    public static Shape Loft(Color color, params Vector3[][] rings) =>
        Sheet(rings[0].Length, rings.Length - 1, (i, ring) => new Vertex(rings[ring][i % rings[0].Length], color))
            .InsideOut();

    /// <summary>A grid of quads that faces up when its columns run along +x and its rows along +z.</summary>
    public static Shape Sheet(int columns, int rows, Func<int, int, Vertex> corner) => new(
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        let near = corner(column, row)
        let far = corner(column + 1, row + 1)
        from facet in new Facet[] { new(near, corner(column, row + 1), far), new(near, far, corner(column + 1, row)) }
        select facet);

    /// <summary>Points round the origin, half a side off +y, so that four of them make an upright square.</summary>
    public static Vector2[] Circle(float radius, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos((i + 0.5f) * MathF.Tau / sides))
            .Select(angle => new Vector2(angle.Sin, angle.Cos) * radius),
    ];

    /// <summary>Points of a rope or branch that bows from the straight line by so much at its middle.</summary>
    public static Vector3[] Bow(Vector3 from, Vector3 to, Vector3 bulge, int segments = 5) =>
    [
        .. Enumerable.Range(0, segments + 1)
            .Select(i => (float)i / segments)
            .Select(t => Vector3.Lerp(from, to, t) + bulge * (4 * t * (1 - t))),
    ];

    private static IEnumerable<(float Radius, float Height)> Arc(float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180))
            .Select(angle => (angle.CosPi * radius, angle.SinPi * radius));
}
