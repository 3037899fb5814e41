namespace Driftdeck.Content.Terrain;

/// <summary>One section's layout: its land, and what has been put where. Points are x and z from its middle.</summary>
internal sealed partial class Plot
{
    private const int Tries = 12;

    /// <summary>From the middle to the outside of the wheels of the widest raft.</summary>
    private const float CourseHalfWidth = 19;

    /// <summary>The height of the floats' undersides above the bed: anything higher in the course meets them.</summary>
    private const float FloatClearance = 2.1f;

    /// <summary>How high a firm thing in the course may stand, low enough for the wheels to pass.</summary>
    private const float FirmClearance = Biome.WaterHeight + 0.7f;

    /// <summary>The most of a firm thing's height that may be sunk; more, and there is little left to see.</summary>
    private const float MostSunk = 0.6f;
    private const float HaloSize = 5;

    /// <summary>Props smaller than this across are detail, which a weak device leaves out.</summary>
    private const float DetailSize = 2.5f;
    private const float HaloStrength = 0.2f;

    private readonly RandomStream _random;
    private readonly List<(Vector2 Point, float Radius)> _taken = [];

    /// <param name="hasCourse">Whether a raft sails through, rather than lying still at home.</param>
    public Plot(Land land, bool hasCourse)
    {
        (Land, HasCourse) = (land, hasCourse);
        _random = new RandomStream(land.Seed);
        foreach (var mesh in land.BuildMeshes())
        {
            AddGround(mesh, Matrix4x4.Identity);
        }
    }

    public Land Land { get; }
    public bool HasCourse { get; }
    public List<Piece> Pieces { get; } = [];
    public List<Piece> Details { get; } = [];
    public List<Obstacle> Obstacles { get; } = [];

    /// <summary>
    /// Puts one prop exactly there, if it can stand there. In the raft's course something tall that falls becomes an
    /// obstacle, something that bends grows no higher than the floats, and something firm lies low in the water.
    /// </summary>
    /// <returns>False when a firm thing in the raft's way could not be sunk low enough and is left out.</returns>
    public bool Put(Prop prop, float x, float z, float? yaw = null, float? height = null)
    {
        var point = new Vector2(x, z);
        var variant = _random.Range(0, prop.Variants);
        var mesh = prop.MeshOf(variant);
        var size = prop.Size.Pick(_random);
        var y = height ?? (prop.Motion == Motion.Still ? FootingAt(point) : Biome.WaterHeight);
        var turn = Quaternion.Euler(0, yaw ?? prop.Yaw.Pick(_random), 0);
        var tint = Color.White.Shaded(_random.Range(0.92f, 1));
        var reach = Reach(mesh) * size;
        var top = y + mesh.Bounds.Max.Y * size;
        var isInCourse = HasCourse && MathF.Abs(x) - reach < CourseHalfWidth;
        var scale = new Vector3(size);
        if (isInCourse && prop.Give == Give.None && top > FirmClearance)
        {
            var depth = top - FirmClearance;
            if (prop.Motion != Motion.Still || depth > MostSunk * mesh.Bounds.Size.Y * size)
            {
                return false;
            }

            y -= depth;
        }
        else if (isInCourse && prop.Give == Give.Bends && top > FloatClearance)
        {
            scale.Y *= (FloatClearance - y) / (top - y);
        }

        var placement = Placements.Of(new Vector3(x, y, z), turn, scale);
        var piece = new Piece(mesh, placement, prop.Material, tint, prop.CastsShadow, prop.Motion);
        if (!isInCourse || prop.Give != Give.Falls || top < FloatClearance)
        {
            (mesh.Bounds.Size.Length() * size < DetailSize ? Details : Pieces).Add(piece);
        }
        else if (!IsKeptClear(point, reach))
        {
            Obstacles.Add(new Obstacle(prop.Name, piece, reach, prop.DropsWood));
        }

        if (prop.Halos is { } halos)
        {
            AddHalo(new Vector3(x, MathF.Max(y, Biome.WaterHeight) + 0.2f, z), size, halos[variant]);
        }

        _taken.Add((point, prop.Radius * size));
        return true;
    }

    /// <summary>Puts one prop so far inland on the left (-1) or the right (1).</summary>
    public void PutAshore(Prop prop, int side, float inland, float z, float? yaw = null) =>
        Put(prop, Land.Shoreline(side, z) + side * inland, z, yaw);

    /// <summary>Lays props end to end along their x axis, as fences are.</summary>
    public void Line(Prop prop, Vector2 from, Vector2 to)
    {
        var count = Maths.RoundToInt(Vector2.Distance(from, to) / (2 * prop.Radius));
        var yaw = MathF.Atan2(from.Y - to.Y, to.X - from.X) * Maths.RadToDeg;
        for (var i = 0; i < count; i++)
        {
            var point = Vector2.Lerp(from, to, (i + 0.5f) / count);
            Put(prop, point.X, point.Y, yaw + _random.Range(-4f, 4));
        }
    }

    /// <summary>Scatters props on both sides at some distance inland; below 0 they stand in the shallows.</summary>
    public void Shore(Prop prop, int count, Between inland) => Scatter(prop, count, () =>
    {
        var (side, z) = (_random.Chance(0.5f) ? -1 : 1, AnyZ);
        return new Vector2(Land.Shoreline(side, z) + side * inland.Pick(_random), z);
    });

    /// <summary>Scatters props over the flood from shore to shore.</summary>
    public void Flood(Prop prop, int count) => Scatter(prop, count, () => InFlood(AnyZ, margin: prop.Radius + 1));

    /// <summary>Scatters props round a point.</summary>
    public void Cluster(Prop prop, int count, float x, float z, float radius) =>
        Scatter(prop, count, () => new Vector2(x, z) + _random.InsideUnitCircle * radius);

    /// <summary>Scatters small groups over the flood.</summary>
    public void Colonies(Prop prop, int groups, int each, float radius)
    {
        for (var i = 0; i < groups; i++)
        {
            var centre = InFlood(Spaced(i, groups), margin: radius + 1);
            Cluster(prop, each, centre.X, centre.Y, radius);
        }
    }

    public bool IsFree(Vector2 point, float radius)
    {
        foreach (var taken in _taken)
        {
            if (taken.Radius > 0 && Vector2.DistanceSquared(taken.Point, point) < MathF.Pow(taken.Radius + radius, 2))
            {
                return false;
            }
        }

        return true;
    }

    private float AnyZ => _random.Range(-Land.HalfLength, Land.HalfLength);

    /// <summary>Any section may be the first: the raft starts in its middle, and the wreck comes down behind.</summary>
    private static bool IsKeptClear(Vector2 point, float reach = 0)
    {
        var x = MathF.Max(MathF.Abs(point.X) - reach, 0);
        return IsKept(point.Y - reach) || IsKept(point.Y) || IsKept(point.Y + reach);

        bool IsKept(float z) => (x, z) is ( < 14, > -80 and < 25) or ( < 20, > -72 and < -48);
    }

    /// <summary>How far a mesh spreads from its origin across the ground, whichever way it is turned.</summary>
    private static float Reach(Mesh mesh)
    {
        var (min, max) = (mesh.Bounds.Min, mesh.Bounds.Max);
        return new Vector2(MathF.Max(-min.X, max.X), MathF.Max(-min.Z, max.Z)).Length();
    }

    // Nothing follows the bed down into its pools, where the murk would hide it.
    private float FootingAt(Vector2 point) => MathF.Max(Land.HeightAt(point), 0) - 0.06f;

    private void AddGround(Mesh mesh, Matrix4x4 placement) =>
        Pieces.Add(new Piece(mesh, placement, Material.Ground, Color.White, CastsShadow: false));

    private void AddHalo(Vector3 centre, float size, Color color)
    {
        var pool = Placements.Of(centre, Quaternion.Euler(90, 0, 0), new Vector3(HaloSize * size));
        Pieces.Add(new Piece(Specks.Haze, pool, Material.Additive, color.WithAlpha(HaloStrength), CastsShadow: false));
    }

    /// <summary>Somewhere in the given one of so many equal stretches of the section.</summary>
    private float Spaced(int index, int count) =>
        (index + _random.Value) / count * Biomes.SectionLength - Land.HalfLength;

    private Vector2 InFlood(float z, float margin) =>
        new(_random.Range(Land.Shoreline(-1, z) + margin, Land.Shoreline(1, z) - margin), z);

    private void Scatter(Prop prop, int count, Func<Vector2> pick)
    {
        for (var tries = count * Tries; count > 0 && tries > 0; tries--)
        {
            var point = pick();
            if (MathF.Abs(point.Y) + prop.Radius <= Land.HalfLength && IsFree(point, prop.Radius)
                && Put(prop, point.X, point.Y))
            {
                count--;
            }
        }
    }
}
