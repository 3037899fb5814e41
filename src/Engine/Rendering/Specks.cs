namespace Driftdeck.Engine.Rendering;

/// <summary>Small white meshes one unit across, for particles. Flat ones lie in x and y and need blending.</summary>
public static class Specks
{
    /// <summary>A softly lit ball: smoke, dust, drops.</summary>
    /// <summary>A softly lit ball: smoke, dust, drops. The plain one is a pyramid of four faces.</summary>
    public static Mesh Puff { get; } = Round(Solid("Puff", sides: 7, (0.33f, 0.37f), (0, 0.5f), (-0.33f, 0.37f)))
        .WithPlain(Round(Pyramid("Puff/Plain")));

    /// <summary>A cut gem: splinters, embers, snow.</summary>
    public static Mesh Chip { get; } = Solid("Chip", sides: 4, (0, 0.5f)).WithPlain(Pyramid("Chip/Plain"));

    public static Mesh Disc { get; } = Flat("Disc", sides: 12, (0, 1), (0.5f, 1))
        .WithPlain(Flat("Disc/Plain", sides: 5, (0, 1), (0.5f, 1)));
    /// <summary>
    /// Opacity falls to 0 at the rim, so no edge shows. The plain one fades evenly: about 0.28 at
    /// radius 0.36, against 0.25 here.
    /// </summary>
    public static Mesh Haze { get; } = Flat("Haze", sides: 12, (0, 1), (0.18f, 0.85f), (0.36f, 0.25f), (0.5f, 0))
        .WithPlain(Flat("Haze/Plain", sides: 6, (0, 1), (0.5f, 0)));

    // The plain ring is one band, sharp inside and fading out: ripples by the dozen are still cheap.
    public static Mesh Ring { get; } = Flat("Ring", sides: 16, (0.36f, 0), (0.46f, 1), (0.5f, 0))
        .WithPlain(Flat("Ring/Plain", sides: 6, (0.41f, 0.8f), (0.5f, 0)));

    /// <summary>A glint with four points.</summary>
    public static Mesh Star { get; } = Pinch(Flat("Disc", sides: 8, (0, 1), (0.5f, 1)));

    /// <summary>
    /// A step may be fractional, and a step equal to sides comes back round to step 0, give or take
    /// rounding.
    /// </summary>
    private static Vector2 Around(float step, int sides)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * step / sides);
        return new Vector2(cos, sin);
    }

    private static Mesh Solid(string name, int sides, params (float Y, float Radius)[] belts)
    {
        (float Y, float Radius)[] rings = [(0.5f, 0), .. belts, (-0.5f, 0)];
        Vector3 At(int ring, int step)
        {
            // Each ring is turned half a step from the one above, so its corners sit midway
            // between their neighbours' and the bands divide into even triangles.
            var around = Around(step + ring / 2f, sides) * rings[ring].Radius;
            return new Vector3(around.X, rings[ring].Y, around.Y);
        }

        List<Vector3> corners = [];
        for (var ring = 1; ring < rings.Length - 1; ring++)
        {
            for (var step = 0; step < sides; step++)
            {
                // Each belt gives one triangle pointing up and one pointing down for each step;
                // neighbouring belts interlock to fill the band between them. Chip, with one belt
                // of 4 sides, gets 8 faces.
                corners.AddRange(At(ring - 1, step + 1), At(ring, step + 1), At(ring, step));
                corners.AddRange(At(ring, step), At(ring, step + 1), At(ring + 1, step));
            }
        }

        return Faceted(name, corners);
    }

    // The fewest faces that still tumble as a solid: three round a point and the triangle under them.
    private static Mesh Pyramid(string name)
    {
        var top = new Vector3(0, 0.5f, 0);
        Vector3 Foot(int step)
        {
            var around = Around(step, 3) * 0.5f;
            return new Vector3(around.X, -0.5f, around.Y);
        }

        List<Vector3> corners = [];
        for (var step = 0; step < 3; step++)
        {
            corners.AddRange(top, Foot(step + 1), Foot(step));
        }

        corners.AddRange(Foot(0), Foot(1), Foot(2));
        return Faceted(name, corners);
    }

    /// <summary>
    /// Takes three corners for each face, wound so that the cross product points outwards. Corners
    /// are not shared, so each face keeps its own normal and the indices simply count up.
    /// </summary>
    private static Mesh Faceted(string name, List<Vector3> corners)
    {
        var normals = corners.Chunk(3)
            .SelectMany(face => Enumerable.Repeat(Vector3.Cross(face[1] - face[0], face[2] - face[0]).Normalized, 3));
        Color[] white = [.. corners.Select(_ => Color.White)];
        return new Mesh(name, [.. corners], [.. normals], white, [.. Enumerable.Range(0, corners.Count)]);
    }

    /// <summary>
    /// Rings run from the innermost outwards, each with its own vertices, even where the radius is
    /// 0.
    /// </summary>
    private static Mesh Flat(string name, int sides, params (float Radius, float Opacity)[] rings)
    {
        List<Vector3> positions = [];
        List<Color> colors = [];
        List<int> indices = [];
        for (var ring = 0; ring < rings.Length; ring++)
        {
            for (var step = 0; step < sides; step++)
            {
                positions.Add(new Vector3(Around(step, sides) * rings[ring].Radius, 0));
                colors.Add(Color.White.WithAlpha(rings[ring].Opacity));
                // The remainder closes the ring: with 12 sides, step 11 of ring 1 is vertex 23 and
                // its next is 12.
                var (here, next) = (ring * sides + step, ring * sides + (step + 1) % sides);
                if (ring > 0)
                {
                    indices.AddRange(here, here - sides, next);
                }

                // Round a centre point this second triangle would have no area, so it is left out.
                if (ring > 0 && rings[ring - 1].Radius > 0)
                {
                    indices.AddRange(next, here - sides, next - sides);
                }
            }
        }

        return new Mesh(name, [.. positions], [.. positions.Select(_ => Vector3.Back)], [.. colors], [.. indices]);
    }

    /// <summary>
    /// Keeps one vertex for each welded place, so the pyramid's 12 corners become 4. Normals point
    /// away from the origin, which must therefore be the ball's middle. Taking the first colours
    /// works because all are white.
    /// </summary>
    private static Mesh Round(Mesh ball)
    {
        var welded = ball.Weld();
        var kept = welded.Distinct().ToList();
        Vector3[] positions = [.. kept.Select(i => ball.Positions[i])];
        return new Mesh(
            ball.Name, positions, Array.ConvertAll(positions, position => position.Normalized),
            ball.Colors[..kept.Count],
            Array.ConvertAll(ball.Indices, i => kept.IndexOf(welded[i])));
    }

    /// <summary>
    /// Odd vertices move in from radius 0.5 to 0.15, leaving four points out of 8 sides. The number
    /// of sides must be even, or the pattern breaks between rings.
    /// </summary>
    private static Mesh Pinch(Mesh disc)
    {
        Vector3[] positions = [.. disc.Positions.Select((position, i) => i % 2 == 0 ? position : position * 0.3f)];
        return new Mesh("Star", positions, disc.Normals, disc.Colors, disc.Indices);
    }
}
