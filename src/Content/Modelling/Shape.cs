/*
 * Holds the list of facets that the modelling operations produce and turns it into a mesh. Plus,
 * Repeat and collection expressions all end in Merge, whose joined facets pass through the
 * constructor, where slivers are dropped. ToMesh is the last step: it sums the smooth normals by
 * place, then numbers the distinct corners and writes out the index list.
 */
namespace Driftdeck.Content.Modelling;

/// <summary>
/// Flat-shaded coloured facets. Shapes never change: each operation gives a new one, and <c>+</c> or a collection
/// expression merges them, so that a model reads as a list of its pieces.
/// </summary>
[System.Runtime.CompilerServices.CollectionBuilder(typeof(Shape), nameof(Merge))]
public sealed partial class Shape(IEnumerable<Facet> facets)
{
    public static Shape Empty { get; } = [];

    /// <summary>
    /// The spread runs the lazy query once, here, so reading Facets never calls the builders again.
    /// Triangles that collapse, as where a lathe closes at radius 0, go at this point.
    /// </summary>
    public IReadOnlyList<Facet> Facets { get; } = [.. facets.Where(facet => !facet.IsSliver)];

    /// <summary>
    /// Aggregate without a seed throws on an empty sequence, hence the default for a shape without
    /// facets.
    /// </summary>
    public Bounds Bounds => Facets.Count == 0
        ? default
        : Bounds.FromCorners(Points.Aggregate(Vector3.Min), Points.Aggregate(Vector3.Max));

    private IEnumerable<Vector3> Points => Facets.SelectMany(facet => facet.Corners).Select(corner => corner.Position);

    public static Shape operator +(Shape a, Shape b) => [a, b];

    /// <summary>
    /// AsEnumerable selects the overload below; a bare array also converts to a span and could bind
    /// to this method again.
    /// </summary>
    public static Shape Merge(params ReadOnlySpan<Shape> pieces) => Merge(pieces.ToArray().AsEnumerable());

    public static Shape Merge(IEnumerable<Shape> pieces) => new(pieces.SelectMany(piece => piece.Facets));

    public static Shape Repeat(int count, Func<int, Shape> piece) => Merge(Enumerable.Range(0, count).Select(piece));

    /// <summary>Yields this one shape, which lets it stand among others in a collection expression.</summary>
    public IEnumerator<Shape> GetEnumerator()
    {
        yield return this;
    }

    public Mesh ToMesh(string name)
    {
        var smoothNormals = SmoothNormals();
        var numbers = new OrderedDictionary<(Vertex Corner, Vector3 Normal), int>();
        var indices = new List<int>(Facets.Count * 3);
        foreach (var facet in Facets)
        {
            foreach (var corner in facet.Corners)
            {
                var normal = facet.IsSmooth ? smoothNormals[Weld(corner.Position)].Normalized : facet.Normal;
                var key = (corner, Weld(normal));
                // The count is read before the key goes in, so a new key takes the next index and
                // a known one keeps its own. Insertion order then makes the keys line up with
                // their numbers.
                numbers.TryAdd(key, numbers.Count);
                indices.Add(numbers[key]);
            }
        }

        return new Mesh(
            name,
            [.. numbers.Keys.Select(key => key.Corner.Position)],
            [.. numbers.Keys.Select(key => key.Normal)],
            [.. numbers.Keys.Select(key => key.Corner.Color)],
            [.. indices]);
    }

    // Adding zero turns -0 into 0.
    private static Vector3 Weld(Vector3 point) => Vector3.Round(point * 512) / 512 + Vector3.Zero;

    /// <summary>
    /// Sums stay unnormalised until ToMesh reads them. Flat facets add nothing, and welding brings
    /// corners that differ by rounding to one entry.
    /// </summary>
    private Dictionary<Vector3, Vector3> SmoothNormals()
    {
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var facet in Facets.Where(facet => facet.IsSmooth))
        {
            foreach (var point in facet.Corners.Select(corner => Weld(corner.Position)))
            {
                sums[point] = sums.GetValueOrDefault(point) + facet.Normal;
            }
        }

        return sums;
    }
}
