namespace Driftdeck.Content.Terrain;

internal sealed partial class Plot
{
    // Low, because zombies wade straight through.
    private const float IsletHeight = 0.95f;
    private const float IsletRadius = 3.6f;
    private const float IsletLength = 1.35f;
    private const int IsletVariants = 4;
    private const int IsletSides = 18;
    private const int PlainIsletSides = 5;

    /// <summary>How far from its middle across the lane a sandbar stands out of the water, however turned.</summary>
    private const float IsletDryReach = 6.2f;

    /// <summary>How deep a sandbar in the raft's course lies, so that the raft passes over it.</summary>
    private const float ShoalDepth = 0.2f;

    private const float RoadHalfWidth = 4.6f;
    private const float RoadHeight = 0.14f;
    private const float RoadSlab = 4;

    /// <summary>
    /// A sandbar with one thing in its middle and small ones round it. In the raft's course it lies just under the
    /// water, a shoal that the raft passes over, and only its middle stands up out of the flood.
    /// </summary>
    public void Islet(float x, float z, Prop centrepiece, params Prop[] trimmings)
    {
        var variant = _random.Range(0, IsletVariants);
        var isShoal = HasCourse && MathF.Abs(x) - IsletDryReach < CourseHalfWidth;
        var sandy = Land.Soil with { Bank = Land.Soil.Beach, Turf = Land.Soil.Beach };
        var mesh = isShoal
            ? Models.Named(
                $"{Land.Name}/Shoal{variant}",
                () => IsletShape(sandy, variant, IsletSides),
                () => IsletShape(sandy, variant, PlainIsletSides))
            : Models.Named(
                $"{Land.Name}/Islet{variant}",
                () => IsletShape(Land.Soil, variant, IsletSides),
                () => IsletShape(Land.Soil, variant, PlainIsletSides));
        var turn = Quaternion.Euler(0, _random.Range(-35f, 35), 0);
        var sunk = isShoal ? IsletHeight - Biome.WaterHeight + ShoalDepth : 0;
        var placement = Placements.Of(new Vector3(x, -sunk, z), turn, new Vector3(_random.Range(0.85f, 1.1f)).WithY(1));
        AddGround(mesh, placement);

        Put(centrepiece, x, z + 0.6f, height: IsletHeight - 0.05f - sunk);
        var angle = _random.Range(120f, 180);
        foreach (var prop in isShoal ? [] : trimmings)
        {
            var offset = Quaternion.Euler(0, angle, 0) * Vector3.Forward * _random.Range(1.7f, 2.4f);
            Put(prop, x + offset.X, z + offset.Z * IsletLength, height: IsletHeight - 0.15f);
            angle += 360f / trimmings.Length * _random.Range(0.7f, 1.1f);
        }

        _taken.Add((new Vector2(x, z), IsletRadius * IsletLength));
    }

    /// <summary>Sandbars left and right by turns all along the lane, so that one is nearly always in view.</summary>
    public void Islets(int count, Between fromMiddle, Prop[] centrepieces, params Prop[] trimmings)
    {
        const float room = IsletRadius * IsletLength + 1;
        for (var i = 0; i < count; i++)
        {
            var point = Enumerable.Range(0, Tries)
                .Select(_ => new Vector2((i % 2 * 2 - 1) * fromMiddle.Pick(_random), Spaced(i, count)))
                .Where(p => MathF.Abs(p.Y) + room < Land.HalfLength && Land.Inland(p) < -room)
                .FirstOrDefault(p => IsFree(p, room) && !IsKeptClear(p));
            if (point != default)
            {
                Islet(point.X, point.Y, _random.Pick(centrepieces), trimmings);
            }
        }
    }

    /// <summary>
    /// A drowned road that winds up the lane and is lost in the silt at both ends. A weak device draws it in slabs
    /// twice as long, with the same dashes.
    /// </summary>
    public void Road(Color surface, Color markings)
    {
        var slabs = (int)(Biomes.SectionLength / RoadSlab) - 4;
        var road = Shape.Repeat(slabs, i => Slab(i, 1));
        var plain = Shape.Repeat((slabs + 1) / 2, pair => Slab(2 * pair, Math.Min(2, slabs - 2 * pair)));
        var mesh = road.ToMesh($"{Land.Name}/Road").WithPlain(plain.ToMesh($"{Land.Name}/Road/Plain"));
        AddGround(mesh, Matrix4x4.Identity);

        // So many slabs from the first, in one piece of tarmac; worn down to the bed at either end of the road.
        Shape Slab(int first, int count)
        {
            var z = (first - slabs / 2f) * RoadSlab;
            var length = count * RoadSlab;
            var wear = Maths.Clamp01(Math.Min(first + 1, slabs - first - count + 1) / 4f);
            var edges = Strip(z, 4.1f, 0.14f, length, 0.05f, markings)
                + Strip(z, -4.1f, 0.14f, length, 0.05f, markings);
            var tarmac = Strip(z, 0, RoadHalfWidth, length, 0, Maths.Lerp(Land.Soil.Bed, surface, wear));
            var dashes = Shape.Repeat(count, i => Strip(z + i * RoadSlab, 0, 0.24f, RoadSlab / 2, 0.05f, markings));
            return wear < 1 ? tarmac : [tarmac.Mottled(0.04f), edges, dashes];
        }

        static Shape Strip(float z, float offset, float halfWidth, float length, float lift, Color color)
        {
            Vector3 Corner(int side, float along) =>
                new(RoadAt(along) + offset + side * halfWidth, RoadHeight + lift, along);
            return Shape.Polygon(color, Corner(-1, z), Corner(-1, z + length), Corner(1, z + length), Corner(1, z));
        }
    }

    /// <summary>Puts a prop so far to the right of the road's middle.</summary>
    public void PutByRoad(Prop prop, float offset, float z, float? yaw = null) => Put(prop, RoadAt(z) + offset, z, yaw);

    private static float RoadAt(float z) => 7 * MathF.Sin(z / 24 + 2.2f);

    private static Shape IsletShape(Soil soil, int variant, int sides)
    {
        const float skirt = 4.2f;
        const float beach = 1.2f;
        var (foot, shore) = (Ring(skirt, Biome.WaterHeight - skirt * Land.BeachSlope), Ring(0, Biome.WaterHeight));
        var bank = Ring(-beach, Biome.WaterHeight + beach * Land.BeachSlope);
        var turf = Ring(-beach - 0.2f, IsletHeight);
        return
        [
            Shape.Loft(soil.Beach, Ring(skirt + 2, -0.9f), foot, shore, bank)
                .Painted(corner => Maths.Lerp(soil.Bed, soil.Beach, corner.Position.Y / Biome.WaterHeight)),
            Shape.Loft(soil.Bank, bank, turf),
            Shape.Loft(soil.Turf, turf, Array.ConvertAll(turf, _ => Vector3.Up * IsletHeight)).Mottled(0.025f),
        ];

        Vector3[] Ring(float outward, float height) => Array.ConvertAll(Shape.Circle(1, sides), way =>
        {
            var reach = IsletRadius * (0.75f + 0.55f * Maths.Noise(way.X * 1.2f + variant * 9, way.Y * 1.2f));
            return (way * new Vector2(1, IsletLength) * reach + way * outward).X0Z.WithY(height);
        });
    }
}
