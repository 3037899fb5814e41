/*
 * Checks what gets drawn: that furniture outside the camera's view is switched off at home, and
 * that a weak device gets plainer meshes, still fires and cheaper hit effects. The first test
 * needs two sandbox runs on one folder, the first to build the base and the second to look at it.
 * For the weak device, a Tally stands in as the draw target and records triangles and pairs of
 * fine and plain meshes, and AssertStandsIn then compares the size, place and triangle count of
 * each pair.
 */
using Driftdeck.Content.Effects;
using Driftdeck.Content.Props;
using Driftdeck.Content.Tiles;
using static Driftdeck.Game.GlobalDefines;
using static Driftdeck.Scenario.Tests.World.TestLevel;

namespace Driftdeck.Scenario.Tests.World;

public class FidelityTests
{
    [Fact]
    public void At_home_the_furniture_out_of_sight_is_switched_off_and_what_is_in_sight_is_drawn()
    {
        using var folder = new TempFolder();
        var atHome = new Setup
        {
            Folder = folder.Path,
            Store = () =>
            {
                SaveDataFacade.SetInt(SK_CURRENT_BIOME, 0);
                SaveDataFacade.SetBool(GameManager.SK_SHOWN_SAFE_AREA_ARRIVING_CUT_SCENE, true);
                SaveDataFacade.SetInt(SK_CURRENT_HOME_RAFT_LEVEL, 6);
            },
        };
        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(atHome);
            GameManager._tiles.ForEach(tile => tile.Unlock(duringGameplay: true));
            Frames.Run(5);
        });

        // What stands at home is gathered as the visit starts, so the base is built before it.
        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(atHome);
            // Walking off diagonally leaves part of the base behind, so that there is furniture
            // both inside and outside the view.
            level.Do("stick 1 1", "wait 5", "stick 0 0", "wait 1");
            // Each member's culling sphere is replaced by the cube around it: a radius of 3 gives
            // a cube 6 wide. The members are then grouped by whether the camera sees that cube.
            var seen = Scene.FindAll<CullingGroupMember>().ToLookup(member => Camera.Main!.Sees(
                new Bounds(member._pCullingPosition, new Vector3(2 * member._pCullingRadius))));

            // A lookup gives an empty group for a missing key, and the checks below would pass on
            // it, so both groups must be shown to have members.
            Assert.NotEmpty(seen[true]);
            Assert.NotEmpty(seen[false]);
            Assert.All(seen[true], member => Assert.All(
                RenderersOf(member), renderer => Assert.True(renderer.Enabled)));
            Assert.All(seen[false], member => Assert.DoesNotContain(RenderersOf(member), renderer => renderer.Enabled));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Home_fires_leap_on_a_normal_device_and_stand_still_on_a_weak_one(bool isWeak)
    {
        using var folder = new TempFolder();
        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(new Setup
            {
                Folder = folder.Path,
                IsWeakDevice = isWeak,
                Store = () =>
                {
                    SaveDataFacade.SetInt(SK_CURRENT_BIOME, 0);
                    SaveDataFacade.SetBool(GameManager.SK_SHOWN_SAFE_AREA_ARRIVING_CUT_SCENE, true);
                    SaveDataFacade.SetInt(SK_CURRENT_HOME_RAFT_LEVEL, 6);
                },
            });
            GameManager._tiles.ForEach(tile => tile.Unlock(duringGameplay: true));
            Frames.Run(5);
            var fires = Scene.FindAll<SwapSceneObjectOnLowFidelity>().ToList();

            Assert.True(fires.Count >= 2, "The campfire and the forge each have a fire.");
            // The original must carry a particle effect; this ties the check to moving flames and
            // not to some other swapped object.
            Assert.All(fires, fire => Assert.True(fire.originalGO.TryGet<ParticleEmitter>(out _)));
            // Exactly one of the two objects is active: the low-fidelity one on a weak device, the
            // original on a normal one.
            Assert.All(fires, fire => Assert.Equal(
                (isWeak, !isWeak), (fire.lowFiGO.IsActive, fire.originalGO.IsActive)));
        });
    }

    [Fact]
    public void A_weak_device_draws_the_same_things_plainer_and_gets_the_cheaper_hits() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(new Setup { IsWeakDevice = true });
        for (var i = 0; i < 6; i++)
        {
            Board(new Vector3(i - 2.5f, 0, 2));
        }

        level.Do("wait 0.5");
        var picture = new Tally();
        Drawable.SubmitAll(picture);

        Assert.True(Quality.IsLow);
        // The picture may use at most 60 per cent of the full triangles, so 6,000 where the full
        // meshes have 10,000. The lower limit of 1 stops an empty picture from passing.
        Assert.InRange(picture.Drawn, 1, picture.InFull * 0.6);
        Assert.All(picture.StandIns, pair => AssertStandsIn(pair.Fine, pair.Plain));
        // Only the start of the name is compared, which leaves room for a suffix on the pooled
        // copy.
        Assert.StartsWith(
            EffectTemplates.PlainHit.Name, ObjectPool.AllocateZombieHitPfxFromPool(Vector3.Zero, null, null)!.Name);
    });

    [Fact]
    public void Every_station_haven_and_tool_has_stand_ins_that_sit_where_their_models_sit() =>
        Sandbox.RunUnstarted(() =>
        {
            TileKind[] kinds =
            [
                TileKinds.Wheel, TileKinds.Treadmill, TileKinds.JetEngine, TileKinds.Claw, TileKinds.Magnet,
                TileKinds.TreeFarm, TileKinds.SpikedWall, TileKinds.LeafPile, TileKinds.Armory, TileKinds.Beacon(),
            ];
            // The ten kinds are laid out in two rows of five, with x from -2 to 2 and z at 1 and
            // 2. Index 7, for example, goes to (0, 2). Nothing is put on the start tile at (0, 0).
            using var level = new TestLevel(
                new Setup { IsWeakDevice = true },
                [.. kinds.Select((kind, i) => TilePlan.Station(kind.Name, i % 5 - 2, i / 5 + 1, kind, Cost.None))]);
            GameManager._tiles.ForEach(tile => tile.Unlock(duringGameplay: true));
            Frames.Run(2);
            // The havens are not placed in the level; their meshes are read straight from the
            // template prototypes.
            var havens = HavenTemplates.Tutorial.Concat(Enumerable.Range(1, 5).SelectMany(HavenTemplates.ForRaft))
                .Select(template => template.Prototype);
            // Meshes without a plain version are dropped here and so cannot fail the last check.
            // The list of names below is what catches a heavy model that has none.
            var meshes = Scene.FindAll<MeshRenderer>(includeInactive: true)
                .Concat(havens.SelectMany(haven => haven.GetAllInChildren<MeshRenderer>(includeInactive: true)))
                .Select(renderer => renderer.Mesh)
                .OfType<Mesh>()
                .Where(mesh => mesh.Plain != null)
                .Distinct()
                .ToList();

            // The heaviest things of a busy raft, which a weak device would otherwise draw in full.
            Assert.All(
                [
                    "Claw/Tower", "SpikedWall/Base", "Beacon/Broken", "Armory/Rack", "Wheel/Drum", "Jet/Nacelle",
                    "Chest/Box", "Gear/SpikedBat", "Havens/Clutter.Tyres",
                ],
                name => Assert.Contains(meshes, mesh => mesh.Name == name));
            Assert.All(meshes, mesh => AssertStandsIn(mesh, mesh.Plain!));
        });

    /// <summary>
    /// Inactive children are included, so a renderer on a switched-off object is also held to the
    /// expected state.
    /// </summary>
    private static IEnumerable<Renderer> RenderersOf(Component member) =>
        member.GetAllInChildren<Renderer>(includeInactive: true);

    // A stand-in that is much smaller, larger or elsewhere would show that its parts were placed differently, and
    // one of more triangles would cost a weak device more than the model does.
    private static void AssertStandsIn(Mesh fine, Mesh plain)
    {
        // Reach is the diagonal of the fine mesh's box, so the limits grow with the model. For a
        // diagonal of 5, the centres must be less than 0.75 apart and the plain diagonal must lie
        // between 3.75 and 6.25.
        var reach = fine.Bounds.Size.Length();
        Assert.True(
            Vector3.Distance(fine.Bounds.Center, plain.Bounds.Center) < 0.15f * reach
            && MathF.Abs(plain.Bounds.Size.Length() - reach) < 0.25f * reach,
            $"{plain.Name} is {plain.Bounds} where {fine.Name} is {fine.Bounds}.");
        Assert.True(
            plain.TriangleCount <= fine.TriangleCount,
            $"{plain.Name} has {plain.TriangleCount} triangles, {fine.Name} {fine.TriangleCount}.");
    }

    /// <summary>Counts what the main camera sees, as drawn and as the meshes would be in full.</summary>
    private sealed class Tally : IDrawTarget
    {
        public int Drawn { get; private set; }
        public int InFull { get; private set; }
        /// <summary>
        /// A set, because the same mesh may be submitted many times in one picture and each pair
        /// needs checking only once.
        /// </summary>
        public HashSet<(Mesh Fine, Mesh Plain)> StandIns { get; } = [];

        public Vector3 EyePosition => Camera.Main!.Transform.Position;
        public Quaternion EyeRotation => Camera.Main!.Transform.Rotation;
        public bool HasCastShadows => false;

        public bool MayShow(Bounds bounds) => Camera.Main!.Sees(bounds);

        public void Mesh(Mesh mesh, in Matrix4x4 placement, Material material, Color tint, bool castsShadow)
        {
            // The mesh's own box is carried into the world by its placement before the camera is
            // asked, so meshes out of view add nothing to either count.
            if (MayShow(placement.Enclose(mesh.Bounds)))
            {
                // Drawn is the mesh chosen for the present quality, while the mesh's own count is
                // the full one. The gap between the two sums is what the weak device saves.
                Drawn += mesh.Drawn.TriangleCount;
                InFull += mesh.TriangleCount;
                if (mesh.Plain != null)
                {
                    StandIns.Add((mesh, mesh.Plain));
                }

                // The far version is compared with the plain one, not with the full mesh, so each
                // step down is held to the limits separately.
                if (mesh is { Plain: { } plain, Far: { } far })
                {
                    StandIns.Add((plain, far));
                }
            }
        }

        /// <summary>
        /// A loose triangle has no plainer form, so it adds one to both counts and pushes their
        /// ratio towards 1.
        /// </summary>
        public void Triangle(in Corner a, in Corner b, in Corner c, Material material) =>
            (Drawn, InFull) = (Drawn + 1, InFull + 1);

        /// <summary>
        /// Outlines are counted in full on both sides, so they too bring no saving to the ratio.
        /// </summary>
        public void Outline(Mesh mesh, in Matrix4x4 placement, Color color, float width) =>
            (Drawn, InFull) = (Drawn + mesh.TriangleCount, InFull + mesh.TriangleCount);

        public void SeenThrough(Mesh mesh, in Matrix4x4 placement, Color color) =>
            (Drawn, InFull) = (Drawn + mesh.TriangleCount, InFull + mesh.TriangleCount);
    }
}
