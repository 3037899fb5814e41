/*
 * Checks that the sections of each biome fit together and are properly stocked. The outline tests
 * instantiate the sections first, because they then look up the land meshes by name among the
 * loaded assets, and compare the points that OutlineAt finds at a given Z. The stocking tests look
 * at scene objects instead: they take sections from a pool, or switch one off and on, and count
 * what ScrapOn finds.
 */
using Driftdeck.Content.Terrain;

namespace Driftdeck.Scenario.Tests;

public class TerrainTests
{
    /// <summary>
    /// Sections are centred on Z 0, so they end at minus and plus this value.
    /// </summary>
    private const float End = Biomes.SectionLength / 2;

    [Fact]
    public void ABiomesSectionsAllEndInTheSameOutline() => Sandbox.Run(() =>
    {
        foreach (var biome in Biomes.All)
        {
            Assert.All(biome.Sections, section => section.Instantiate());
            // A mesh that does not reach an end has an empty outline there, which is dropped. The
            // count below then asks for two outlines a section, such as 6 for 3 sections.
            var corners = Asset.Loaded.OfType<Mesh>().Where(mesh => mesh.Name == $"{biome.Name}/Land")
                .SelectMany(mesh => new[] { -End, End }.Select(z => OutlineAt(mesh, z)))
                .Where(outline => outline.Count > 0)
                .ToList();
            Assert.Equal(2 * biome.Sections.Length, corners.Count);
            // Both ends of all sections are held to one outline, so within a biome any section can
            // follow any other.
            Assert.All(corners, outline => Assert.Equal(corners[0], outline));
        }
    });

    // A weak device draws a near part of the shore plain and a far one plainer still, side by side.
    [Fact]
    public void AFarPartOfTheShoreMeetsThePlainPartsBesideItWithoutACrack() => Sandbox.Run(() =>
    {
        foreach (var biome in Biomes.All)
        {
            Assert.All(biome.Sections, section => section.Instantiate());
        }

        var lands = Asset.Loaded.OfType<Mesh>().Where(mesh => mesh.Name.EndsWith("/Land")).ToList();
        Assert.NotEmpty(lands);
        Assert.All(lands, land =>
        {
            var (plain, far) = (land.Plain!, land.Far!);
            Assert.True(far.TriangleCount < plain.TriangleCount, $"{far.Name} is no plainer than {plain.Name}.");
            foreach (var z in new[] { plain.Bounds.Min.Z, plain.Bounds.Max.Z })
            {
                // Without this, two empty outlines would count as equal.
                Assert.NotEmpty(OutlineAt(far, z));
                Assert.Equal(OutlineAt(plain, z), OutlineAt(far, z));
            }
        });
    });

    /// <summary>
    /// Only points at exactly this Z count. Removing duplicates and sorting by X makes the result
    /// independent of how the mesh shares or orders its corners.
    /// </summary>
    private static List<Vector2> OutlineAt(Mesh mesh, float z) =>
        [.. mesh.Positions.Where(point => point.Z == z).Select(point => point.XY).Distinct().OrderBy(p => p.X)];

    [Fact]
    public void EverySectionHasScrapInReachAndTreesThatSpareTheStart() => Sandbox.Run(() =>
    {
        foreach (var template in Biomes.All.Except([Biomes.Home]).SelectMany(biome => biome.Sections))
        {
            // Through a pool, as the world streams them: that is where a section readies its trees.
            var pool = new SceneObject("Sections").Add(new PrefabPool { _prefabs = [new(template, 1)] });
            pool.Initialize();
            var section = pool.AllocateFromPool(Vector3.Up * GlobalDefines.GROUND_LEVEL, Quaternion.Identity)!;
            foreach (var kind in (string[])["Scrap_Wood", "Scrap_Metal", "Scrap_Rope"])
            {
                Assert.InRange(ScrapOn(section).Count(scrap => scrap.SceneObject.Name == kind), 4, 45);
            }

            Assert.All(ScrapOn(section), scrap => Assert.True(scrap.Position is { X: > -16 and < 16, Y: -4 }));
            var plants = section.GetAllInChildren<Vegetation>();

            // The layer is a number to assign, not the one-bit mask of a query.
            Assert.All(plants, plant => Assert.Equal(
                (GlobalDefines.TAG_VEGETATION, Layers.Vegetation), (plant.SceneObject.Tag, plant.SceneObject.Layer)));
            var trees = plants.ConvertAll(tree => tree.Require<Collider>().Bounds);
            Assert.True(trees.Count >= 4, $"{template} has hardly a tree in the lane.");
            Assert.All(trees, tree => Assert.True(tree.Max.Y > 0));
            Assert.All(trees, tree => Assert.False(tree.Intersects(new Bounds(Vector3.Zero, new Vector3(21, 9, 35)))));
        }
    });

    [Fact]
    public void ASectionIsRestockedForEachUseAndSparesWhatIsOnTheHook() => Sandbox.Run(() =>
    {
        var section = Biomes.Grass.Sections[0].Instantiate();
        var stock = ScrapOn(section);
        // Under another parent the piece is no longer found by ScrapOn, as one on the hook would
        // be.
        stock[0].SetParent(new SceneObject("Hook").Transform);
        // Indices 1 to 4 stay in the section, so restocking has to make up for nearly the whole
        // stock.
        stock[5..].ForEach(scrap => scrap.SceneObject.DestroyNow());

        for (var use = 0; use < 5; use++)
        {
            section.SetActive(false);
            section.SetActive(true);
            // A first stock of 20 allows 14 to 26. Repeating it shows that scrap neither runs out
            // nor piles up from use to use.
            Assert.InRange(ScrapOn(section).Count, stock.Count * 0.7f, stock.Count * 1.3f);
        }

        Assert.False(stock[0].IsDestroyed);
    });

    private static List<Transform> ScrapOn(SceneObject section) =>
        [.. section.Transform.Children.Where(child => child.SceneObject.Name.StartsWith("Scrap_"))];
}
