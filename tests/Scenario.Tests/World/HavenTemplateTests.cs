/*
 * Checks the haven templates as data, as standing scenery and in play. The first test reads
 * prototypes without building them, the next ones instantiate templates and probe them with rays,
 * paths and floor queries, and the last sails past the lone-survivor sites with HavenRun. The
 * layout tests build at the same place and destroy each haven before the next, so that one haven's
 * colliders and floor cannot answer for another's.
 */
using Driftdeck.Content.Props;
using Driftdeck.Content.People;
using static Driftdeck.Characters.BehaviourBase;
using static Driftdeck.Game.GlobalDefines;
using static Driftdeck.Scenario.Tests.World.TestLevel;

namespace Driftdeck.Scenario.Tests.World;

public class HavenTemplateTests
{
    /// <summary>Where a player stands to open a chest.</summary>
    private static readonly Vector3 ChestFront = Vector3.Back * 1.2f;

    /// <summary>
    /// Six rotations: the second level's first, then those of rafts 1 to 5.
    /// </summary>
    private static Template[][] Rotations =>
        [HavenTemplates.SecondLevel, .. Enumerable.Range(1, 5).Select(HavenTemplates.ForRaft)];

    /// <summary>
    /// Sites are not made unique here, so a test that wants each one once narrows the list by name
    /// itself.
    /// </summary>
    private static IEnumerable<Template> All => HavenTemplates.Tutorial.Concat(Rotations.SelectMany(havens => havens));

    [Fact]
    public void Every_raft_meets_varied_havens_with_every_resource_and_mostly_lone_survivors() => Sandbox.Run(() =>
    {
        foreach (var rotation in Rotations)
        {
            var havens = rotation.Select(template => template.Prototype.Require<SafeHaven>()).ToList();
            // Only havens with exactly one survivor count towards the loot and the lone survivors
            // below; one with two is left out of both.
            var lootable = havens.FindAll(haven => SurvivorsOn(haven) == 1);
            var loot = lootable.SelectMany(haven => haven._resources!._resource).Where(heap => heap._minAmount > 0);

            // The upper bound is the length of the wood allowance table, so a rotation never has
            // more havens than the table has entries.
            Assert.InRange(rotation.Length, 3, GameManager.ZorvMapping.safe_haven_wood_allowance.Length);
            Assert.Distinct(rotation.Select(template => template.Name));
            Assert.Equal(3, loot.DistinctBy(heap => heap._resourceType).Count());
            // Doubling the count asks for a strict majority of the whole rotation: 3 of 5 passes
            // as 6 > 5, but 2 of 4 fails as 4 > 4 is false.
            Assert.True(2 * lootable.Count(haven => haven._helperChance >= 1) > havens.Count);
        }

        static int SurvivorsOn(SafeHaven haven) => haven.GetAllInChildren<Helper>(includeInactive: true).Count;
    });

    [Fact]
    public void Every_haven_lies_in_the_lane_and_all_on_it_can_be_reached_from_the_landing() => Sandbox.Run(() =>
    {
        foreach (var template in All)
        {
            var root = template.Instantiate();
            var haven = root.Require<SafeHaven>();
            root.Transform.Position = Vector3.Right * haven._xPos;
            var survivors = root.GetAllInChildren<Helper>();

            Assert.StartsWith("SafeHaven", root.Name);
            Assert.True(root.HasTag(TAG_SAFE_HAVEN) && root.TryGet(out WorldResetMember? _));
            Assert.DoesNotContain(root.GetAllInChildren<Collider>(), collider => collider.HasTag(TAG_TILE_FLOOR));
            Assert.InRange(survivors.Count, 1, 3);
            // The ray runs down the middle of the lane from z = -30 to z = 0, so the haven must
            // put a collider on its layer somewhere in that stretch. The point it hits sets the
            // bow positions below.
            Assert.True(Physics.Raycast(new(0, 0.25f, -30), Vector3.Forward, out var wire, 30, 1 << Layers.Havens));

            // Docked, the bow lies anywhere from the wire to where the raft has coasted on, and wherever the player
            // stands at it, the haven is ahead of them.
            var bows = from x in Enumerable.Range(-2, 5)
                       from z in (float[])[wire.Point.Z - 0.5f, wire.Point.Z + 3.5f]
                       select new Vector3(x * TILE_SIZE, 0.25f, z);
            Assert.All(bows, bow => Assert.True(
                Physics.Raycast(
                    bow, Vector3.Forward, out _, Player.TILE_RAY_FORWARD_RAFT_TO_HAVEN_DIST, 1 << Layers.Havens),
                $"{root.Name} is out of sight from {bow}."));
            Assert.True(root.GetInChildren<Destructable>()!.Require<Collider>().Bounds.Contains(Vector3.Zero));

            // The landing is the walkable point nearest to the start of the lane, and it must lie
            // within two units of the lane's middle.
            var landing = Nearest(new Vector3(0, 0, -30));
            Assert.InRange(landing.X, -2, 2);
            // A chest is opened from in front, since its box is no place to walk.
            var standing = survivors.Select(survivor => survivor.Transform.Position.Flat)
                .Concat(root.GetAllInChildren<Chest>().Select(chest => chest.Transform.Position.Flat + ChestFront));
            // Samples are moved to the nearest floor first, so a point over water is no failure.
            // What is tested is that no piece of floor within the loot radius is cut off from the
            // landing.
            var lootSpots = Enumerable.Range(0, 200)
                .Select(_ => Nearest(root.Transform.Position + Rng.InsideUnitSphere.Flat * haven._resourceSpawnRadius));
            foreach (var goal in standing.Concat(lootSpots))
            {
                var path = new NavPath();
                Nav.FindPath(landing, goal, haven.GetNavMeshLayerMask(), path);
                Assert.True(path.Status == PathStatus.Complete, $"{root.Name} keeps the player from {goal}.");
            }

            root.DestroyNow();

            // Searches with the mask of the haven in this pass of the loop, and throws when there
            // is no floor within 50 units, so a missing floor is not mistaken for a blocked path.
            Vector3 Nearest(Vector3 point) => Nav.TryNearest(point, 50, haven.GetNavMeshLayerMask(), out var nearest)
                ? nearest
                : throw new InvalidOperationException($"{root.Name} has no floor.");
        }
    });

    [Fact]
    public void On_the_buses_and_the_containers_the_player_keeps_the_whole_foot_ring_on_the_roofs() => Sandbox.Run(() =>
    {
        // Their roofs drop sheer into the water, and a body at the very edge is drawn out over it.
        const float Step = 0.25f;
        var ring = CharacterTemplates.Player.Prototype.GetAllInChildren<Renderer>(includeInactive: true)
            .Single(renderer => renderer.Name == "FootRing")
            .Bounds.Extents.X;
        // The 32 points lie 0.02 inside the ring's edge, so a ring that just touches the end of a
        // roof still passes.
        var around = Enumerable.Range(0, 32).Select(i => i * MathF.Tau / 32)
            .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (ring - 0.02f))
            .ToArray();
        var sheer = All.Where(template => template.Name is "SafeHaven Buses" or "SafeHaven Containers").ToList();

        Assert.InRange(ring, 1.2f, 1.5f);
        // Guards the filter by name: if a site were renamed, the loop below would skip it without
        // a word.
        Assert.Equal(["SafeHaven Buses", "SafeHaven Containers"], sheer.Select(site => site.Name).Distinct().Order());
        foreach (var template in sheer)
        {
            var root = template.Instantiate();
            var mask = root.Require<SafeHaven>().GetNavMeshLayerMask();
            // Each floor becomes a rectangle seen from above, given by its lowest corner and its
            // size.
            var roofs = root.GetAllInChildren<NavFloor>().ConvertAll(floor =>
                new Rect(floor.Transform.Position.XZ + floor.Center.XZ - floor.Size.XZ / 2, floor.Size.XZ));
            // The grid covers x from -14 to 14 and z from -11 to 11 in steps of 0.25. Points off
            // the roofs are moved to the nearest place a player can stand, which gathers them
            // along the edges where the ring is most likely to hang over.
            var stands = from x in Enumerable.Range(-56, 113)
                         from z in Enumerable.Range(-44, 89)
                         select Nav.TryNearest(new Vector3(x, 0, z) * Step, 50, mask, out var feet)
                             ? feet.XZ
                             : throw new InvalidOperationException($"{root.Name} has no floor.");
            foreach (var feet in stands.Distinct())
            {
                // Each point of the ring needs some roof under it, not the same one, so a player
                // may stand across two roofs that meet.
                Assert.False(
                    around.Any(offset => !roofs.Exists(roof => roof.Contains(feet + offset))),
                    $"{root.Name}: a player at {feet} has their foot ring out over the water.");
            }

            root.DestroyNow();
        }
    });

    [Fact]
    public void The_camp_and_the_rooftop_call_for_help_while_somebody_waits_there() => Sandbox.Run(() =>
    {
        var pleading = All.DistinctBy(template => template.Name)
            .Where(template => IsPleading(template.Instantiate().Require<SafeHaven>()))
            .Select(template => template.Name)
            .Order();

        Assert.Equal(["SafeHaven Camp", "SafeHaven Rooftop"], pleading);
    });

    private static bool IsPleading(SafeHaven haven)
    {
        // A haven without a plea and one whose plea is switched off both count as silent.
        var plea = haven.Transform.Find("Plea");
        return plea != null && plea.SceneObject.IsActive;
    }

    [Theory]
    [InlineData(4)]
    [InlineData(14)]
    public void At_any_speed_each_site_docks_the_raft_is_boarded_and_left_and_gives_way_to_the_next(int speed) =>
        Sandbox.Run(() =>
        {
            // The slowest base speed also brakes worst. With no station to man, every lone survivor has gone.
            const int BaseSpeed = 4;
            var sites = All.Where(haven => haven.Prototype.GetAllInChildren<Helper>(includeInactive: true).Count == 1)
                .DistinctBy(haven => haven.Name)
                .ToList();
            var run = new HavenRun(sites);
            using var level = new TestLevel(run.Setup(raft => (raft._baseSpeed, raft._boardingCap) = (BaseSpeed, [])));
            // The boost is what the wanted speed has over the base: 0 for speed 4 and 10 for speed
            // 14.
            TheRaft.ApplyJetSpeedMutliplier(speed - BaseSpeed);
            TheRaft.Move();

            run.DockAtEach(
                docked: haven =>
                {
                    Assert.Equal(SafeHaven.EState.ROB, haven._pState);
                    Assert.False(IsPleading(haven), $"{haven.Name} calls for help with nobody there.");

                    Stand(Vector3.Forward * 3);
                    level.Push(0, 1, until: () => ThePlayer.GetBehaviour() == EBehaviour.MOVE_ON_SAFE_HAVEN);
                    Frames.Step(2);
                    Assert.All(haven._shakeObjs, part => Assert.True(part.IsTweening));
                    // The player must be back on the raft before this callback returns, because
                    // DockAtEach sets sail straight after it.
                    level.Push(0, -1, until: () => ThePlayer.GetBehaviour() == EBehaviour.PLAYER_MOVE_ON_RAFT);
                },
                left: haven =>
                {
                    Frames.Step(2);
                    Assert.All(haven.GetAll<Collider>(), trigger => Assert.False(trigger.Enabled));
                });
        });
}
