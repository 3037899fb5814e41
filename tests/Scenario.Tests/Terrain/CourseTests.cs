/*
 * Instantiates the sections of all biomes but the home one, and gathers two kinds of fault: plants
 * whose collider falls short of their drawn model, and land or sandbars that stand too high in the
 * raft's lane. Plants are checked first and then switched off, so that the drawing pass is about
 * what the raft cannot knock aside. Picture takes the renderer's place and only notes meshes with
 * their placements. The one assertion at the end lists all faults together.
 */
using Driftdeck.Content.Terrain;

namespace Driftdeck.Scenario.Tests;

/// <summary>The raft's course through each section: what it meets there it knocks aside, or passes over.</summary>
public class CourseTests
{
    // From wheel to wheel of the widest raft.
    private const float CourseHalfWidth = 19;

    // The floats' undersides hang this low beneath the deck.
    private const float FloatHeight = -2.2f;

    [Fact]
    public void NothingTheRaftCannotKnockAsideStandsInItsCourse() => Sandbox.Run(() =>
    {
        List<string> faults = [];
        foreach (var template in Biomes.All.Except([Biomes.Home]).SelectMany(biome => biome.Sections))
        {
            var section = template.Instantiate();
            // Rises compares world heights, so the section has to lie at ground level before its
            // meshes are noted.
            section.Transform.Position = Vector3.Up * GlobalDefines.GROUND_LEVEL;
            var plants = section.GetAllInChildren<Vegetation>();
            faults.AddRange(plants.Where(plant => !CoversItsModel(plant)).Select(plant => $"{template}: {plant}"));
            plants.ForEach(plant => plant.SceneObject.SetActive(false));

            var picture = new Picture();
            Drawable.SubmitAll(picture);
            // Terrain may stand above the water as long as it clears the floats, sandbars may not
            // rise above the water level, and other meshes are ignored.
            faults.AddRange(picture.Meshes
                .Where(mesh => mesh.Name.StartsWith("Terrain/") ? Rises(mesh, FloatHeight)
                    : IsSandbar(mesh.Name) && Rises(mesh, GlobalDefines.WATER_LEVEL))
                .Select(mesh => $"{template}: {mesh.Name} at {mesh.Placement.Translation}"));
            // SubmitAll is not told which section to draw, so this one must be gone before the
            // next picture is taken.
            section.DestroyNow();
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));

        static bool IsSandbar(string name) => name.Contains("/Islet") || name.Contains("/Shoal");

        // A corner at X 18 and Y -2 rises above -2.2 within the lane; at X 20 it would not count.
        static bool Rises((string, Mesh Mesh, Matrix4x4 Placement) drawn, float height) =>
            drawn.Mesh.Positions.Any(corner => Vector3.Transform(corner, drawn.Placement) is var point
                && point.Y > height && MathF.Abs(point.X) < CourseHalfWidth);

        // A deck that meets only a tree's crown must knock the tree aside, not sail through it.
        static bool CoversItsModel(Vegetation plant)
        {
            // The sides may fall short by 0.3: a model from X -2 to 2 needs a trigger from at
            // least -1.7 to 1.7.
            var (trigger, model) = (plant.Require<Collider>().Bounds, plant.GetInChildren<MeshRenderer>()!.Bounds);
            return trigger.Min.X <= model.Min.X + 0.3f && trigger.Max.X >= model.Max.X - 0.3f
                && trigger.Max.Y >= 0;
        }
    });

    /// <summary>Notes every mesh that a picture would show.</summary>
    private sealed class Picture : IDrawTarget
    {
        public List<(string Name, Mesh Mesh, Matrix4x4 Placement)> Meshes { get; } = [];
        public Vector3 EyePosition => Vector3.Up * 1000;
        public Quaternion EyeRotation => Quaternion.Identity;
        public bool HasCastShadows => true;

        /// <summary>
        /// Nothing is culled, so that meshes far from the eye are noted too.
        /// </summary>
        public bool MayShow(Bounds bounds) => true;

        public void Mesh(Mesh mesh, in Matrix4x4 placement, Material material, Color tint, bool castsShadow) =>
            Meshes.Add((mesh.Name, mesh, placement));

        public void Triangle(in Corner a, in Corner b, in Corner c, Material material)
        {
        }

        public void Outline(Mesh mesh, in Matrix4x4 placement, Color color, float width)
        {
        }

        public void SeenThrough(Mesh mesh, in Matrix4x4 placement, Color color)
        {
        }
    }
}
