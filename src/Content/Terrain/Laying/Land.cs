namespace Driftdeck.Content.Terrain;

/// <summary>
/// The bed and both shores of one section. Its facets run along the shoreline, which keeps the beach and the bank
/// crisp, and all of its noise settles to the same values at both ends, which lets sections join in any order.
/// </summary>
internal sealed class Land(string name, Soil soil, int seed)
{
    public const float HalfLength = Biomes.SectionLength / 2;

    /// <summary>The same everywhere, because the width of the surf follows from it.</summary>
    public const float BeachSlope = 0.17f;

    /// <summary>How far inland the turf begins.</summary>
    public const float TurfLine = 3.2f;

    private const float RowLength = 2.5f;
    private const int RowsPerMesh = 8;
    private const int BedColumns = 10;
    private const float BedLine = -3.4f;
    private const float BeachLine = 2.1f;
    private const float TurfHeight = 1.55f;
    private const float Meander = 9;
    private const float JoinLength = 22;

    // Distances inland at which the shore has a line of vertices.
    private static readonly float[] Contours = [0, BeachLine, 2.5f, TurfLine, 6, 10, 15, 22, 31, 43, 60, 85, 125, 200];

    // A weak device draws every other row with fewer lines: the shore keeps its beach, bank and turf, the bed its
    // pools, the hills their rise, and the sections still meet, since each begins and ends on a row of its own.
    private static readonly float[] PlainContours = [0, BeachLine, 2.5f, TurfLine, 9, 24, 70, 200];
    private const int PlainBedColumns = 3;
    private const int PlainRowStep = 2;

    // Far off, where the props on the shore are small, a weak device draws only the rows that begin and end each
    // part, and the middle one. Those are rows of the plain parts too, so a far part meets a near one without a crack.
    private const int FarRowStep = RowsPerMesh / 2;

    public string Name => name;
    public Soil Soil => soil;
    public int Seed => seed;

    /// <summary>The x of the waterline on the left (-1) or the right (1).</summary>
    public float Shoreline(int side, float z)
    {
        var bay = soil.Bay * Maths.SmoothStep(0, 1, (HalfLength - MathF.Abs(z)) / 55);
        var meander = Maths.SmoothStep(0, 0.78f, Noise(side * 300, z, 21) * 1.5f - 0.25f)
            + Noise(side * 500, z, 7) * 0.22f;
        return side * (soil.HalfWidth + bay + meander * Meander);
    }

    /// <summary>How far a point lies from the waterline; below 0 it is in the flood.</summary>
    public float Inland(Vector2 point) => MathF.Abs(point.X) - MathF.Abs(Shoreline(point.X < 0 ? -1 : 1, point.Y));

    public float HeightAt(Vector2 point) => Height(point, Inland(point));

    public IEnumerable<Mesh> BuildMeshes()
    {
        var rows = Rows(Contours, BedColumns);
        var plainRows = Rows(PlainContours, PlainBedColumns);
        return Enumerable.Range(0, rows.Length / RowsPerMesh).Select(part =>
        {
            var (first, count) = (part * RowsPerMesh, RowsPerMesh + 1);
            var plain = Skin(Every(PlainRowStep), PlainContours.Length, $"{name}/Land/Plain");
            var mesh = Skin(rows.AsSpan(first, count), Contours.Length, $"{name}/Land").WithPlain(plain);
            mesh.Far = Skin(Every(FarRowStep), PlainContours.Length, $"{name}/Land/Far");
            return mesh;

            Vector3[][] Every(int step) => [.. plainRows.AsSpan(first, count).ToArray().Where((_, i) => i % step == 0)];
        });
    }

    private Vector3[][] Rows(float[] contours, int bedColumns) =>
        Enumerable.Range(0, (int)(Biomes.SectionLength / RowLength) + 1)
            .Select(row => CrossSection(row * RowLength - HalfLength, contours, bedColumns))
            .ToArray();

    private float Noise(float x, float z, float size)
    {
        var own = Maths.SmoothStep(0, 1, (HalfLength - MathF.Abs(z)) / JoinLength);
        return Maths.Lerp(Maths.Noise(x / size, 0.5f), Maths.Noise(x / size + seed, z / size), own);
    }

    private float Height(Vector2 point, float inland)
    {
        var beach = Biome.WaterHeight + Math.Clamp(inland, BedLine, BeachLine) * BeachSlope;
        if (inland <= 0)
        {
            var pool = Maths.SmoothStep(0, 1, Noise(point.X, point.Y, 15) * 1.7f - 0.3f);
            return beach - pool * 0.75f * Maths.InverseLerp(BedLine, BedLine - 4, inland);
        }

        var bank = Maths.Lerp(beach, TurfHeight, MathF.Sqrt(Maths.InverseLerp(BeachLine, TurfLine, inland)));
        var bumps = Noise(point.X, point.Y, 7) * 0.8f * Maths.InverseLerp(TurfLine, 8, inland);
        return bank + bumps + Noise(point.X, point.Y, 38) * soil.HillHeight * Maths.InverseLerp(12, 70, inland);
    }

    private Vector3[] CrossSection(float z, float[] contours, int bedColumns)
    {
        var (left, right) = (Shoreline(-1, z), Shoreline(1, z));
        return
        [
            .. Enumerable.Reverse(contours).Select(inland => OnShore(left, -1, inland)),
            .. Enumerable.Range(0, bedColumns + 1)
                .Select(i => OnBed(float.Lerp(left - BedLine, right + BedLine, (float)i / bedColumns))),
            .. contours.Select(inland => OnShore(right, 1, inland)),
        ];

        Vector3 OnBed(float x) => new(x, HeightAt(new Vector2(x, z)), z);

        Vector3 OnShore(float waterline, int side, float inland)
        {
            var scallop = inland > 0 ? (Noise(side * 700, z, 3.1f) - 0.5f) * 1.3f : 0;
            var x = waterline + side * (inland + scallop);
            return new Vector3(x, Height(new Vector2(x, z), inland), z);
        }
    }

    private Mesh Skin(ReadOnlySpan<Vector3[]> rows, int contours, string meshName)
    {
        List<Facet> facets = [];
        for (var row = 1; row < rows.Length; row++)
        {
            var (near, far) = (rows[row - 1], rows[row]);
            for (var column = 1; column < near.Length; column++)
            {
                var band = contours - Math.Min(column, near.Length - column);
                var (a, b, c, d) = (near[column - 1], far[column - 1], far[column], near[column]);
                var leansRight = (row + column) % 2 == 0;
                facets.Add(Paint(band, a, b, leansRight ? c : d));
                facets.Add(Paint(band, leansRight ? a : b, c, d));
            }
        }

        return new Shape(facets).ToMesh(meshName);
    }

    /// <param name="band">The contour on the facet's landward side, counted from the waterline.</param>
    private Facet Paint(int band, Vector3 a, Vector3 b, Vector3 c)
    {
        var grain = 1 + (Maths.Noise((a.X + b.X + c.X) * 3.7f, (a.Z + b.Z + c.Z) * 3.7f) - 0.5f) * 0.05f;
        return new Facet(Corner(a), Corner(b), Corner(c));

        Vertex Corner(Vector3 point) => new(point, ColorAt(band, point).Shaded(grain));
    }

    private Color ColorAt(int band, Vector3 point) => band switch
    {
        <= 1 => Maths.Lerp(soil.Bed, soil.Beach, point.Y / Biome.WaterHeight),
        2 => soil.Bank,
        _ => Maths.Lerp(soil.Turf, soil.Patch, Noise(point.X + 900, point.Z, 11) * 2.4f - 0.8f),
    };
}
