/*
 * Builds each kind of solid, moves it off the origin and compares the volume its triangles enclose
 * with the expected one. A wrong winding or a gap shows up as a wrong volume.
 */
using Driftdeck.Content.Modelling;

namespace Driftdeck.Scenario.Tests.Modelling;

public class ShapeTests
{
    private static readonly Color Paint = Color.Red;

    // A face wound the wrong way, or a hole, changes the volume once the solid is moved off the origin.
    public static TheoryData<string, float, Func<Shape>> Solids => new()
    {
        { "box", 24, () => Shape.Box(2, 3, 4, Paint) },
        { "bevelled box", 23.825f, () => Shape.Box(2, 3, 4, Paint, 0.1f) },
        { "cylinder", 6, () => Shape.Cylinder(1, 3, Paint, 4) },
        { "mirror image", 2, () => Shape.Cone(1, 3, Paint, 4).Scaled(-1, 1, 1) },
        { "ball", 4.15f, () => Shape.Ball(1, Paint, 40, 30) },
        { "ring", 9.77f, () => Shape.Ring(2, 1, Paint, 60, 30) },
        { "tube", 10, () => Shape.Tube(1, Paint, 4, Vector3.Zero, new Vector3(3, -4, 0)) },
        { "hollow outline", 6, () => Shape.Extrusion(2, Paint, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)) },
    };

    [Theory]
    [MemberData(nameof(Solids), DisableDiscoveryEnumeration = true)]
    public void SolidsAreClosedAndFaceOutwards(string name, float volume, Func<Shape> solid)
    {
        var mesh = solid().At(5, 6, 7).ToMesh(name);

        // Each triangle and the origin span a tetrahedron with a signed volume, and in a closed
        // mesh the parts outside the solid cancel. The four-sided cylinder of radius 1 has a
        // square section of area 2, which over a height of 3 gives 6.
        var measured = mesh.Indices.Select(i => mesh.Positions[i]).Chunk(3)
            .Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6);

        Assert.Equal(volume, measured, 0.03);
    }
}
