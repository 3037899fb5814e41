/*
 * Lays the home at a chosen level with ShowHome.Lay and checks its geometry: what can be walked
 * to, which popups lie in the way, whether the player stays in view, and whether the helicopter
 * clears the roofs. The walking tests rest on PathTo, which asks the navigation surface for a
 * path; Steps cuts such a path into points, and Goals lists the places worth reaching. The view
 * test uses Triangles and Meets instead, casting rays from the player towards the camera. A home
 * has to be laid before any path is asked for.
 */
using Driftdeck.Content.Props;
using Driftdeck.Content.Home;
using Driftdeck.Playtest;

namespace Driftdeck.Scenario.Tests.Home;

public class HomeLayoutTests
{
    /// <summary>
    /// Where PathTo sets out from when no start is given, and one of the two ends of the way to the
    /// pad in the popup test.
    /// </summary>
    private static readonly Vector3 Start = new(0, 0, -21);

    [Fact]
    public void Every_level_can_be_walked_without_its_video_tile() => Sandbox.Run(() =>
    {
        for (var level = 1; level <= TownHalls.All.Length; level++)
        {
            var home = ShowHome.Lay(level, tile => !tile._isAd);
            foreach (var (name, goal) in Goals(home))
            {
                Assert.True(PathTo(goal).Status == PathStatus.Complete, $"At level {level} nobody gets to {name}.");
            }

            // Taken down at once, so that the next level's paths are not found on, or blocked by,
            // this one.
            home.SceneObject.DestroyNow();
        }
    });

    [Fact]
    public void Nothing_on_a_free_tile_keeps_the_player_from_buying_the_next() => Sandbox.Run(() =>
    {
        var home = ShowHome.Lay(TownHalls.All.Length, IsFree);
        var tiles = home.GetAllInChildren<Tile>();
        // Two tiles are neighbours when their centres lie less than a tile's size plus 1 apart.
        // The player is sent 2.8 from the free tile's centre towards the offered one: for a
        // neighbour along X, to (2.8, 0, 0) from that centre.
        var crossings =
            from free in tiles.Where(IsFree)
            from offered in tiles.Where(tile => !IsFree(tile))
            let step = offered.Transform.Position - free.Transform.Position
            where step.Length() < GlobalDefines.TILE_SIZE + 1
            select (free, offered, Stand: free.Transform.Position + step.Normalized * 2.8f);

        Assert.All(crossings, crossing => Assert.True(
            PathTo(crossing.Stand).Status == PathStatus.Complete, $"{crossing.free._id} bars {crossing.offered._id}."));

        static bool IsFree(Tile tile) => tile._resourceRequirements.Length == 0;
    });

    // The workbench opens towards the hall, so the way from the hall to the farms beyond it may cross its tile; the
    // way to the pad never does.
    [Fact]
    public void No_popup_waylays_a_walk_to_the_hall_or_to_a_farm() => Sandbox.Run(() =>
    {
        const float PlayerReach = 1;
        var home = ShowHome.Lay(TownHalls.All.Length);
        var counters = Counters(home).Select(counter => counter.Require<Collider>()).ToList();
        var workbench = TileOf(home, TileIds.WORKBENCH).Require<Collider>();
        var door = home._townHall.GetEntranceObj().Transform.Position;

        var toThePad = Steps(door, Start).Concat(Steps(door, home.GetInChildren<SosBeacon>()!._standPoint.Position));
        var toTheFarms = home.GetAllInChildren<Farm>().SelectMany(farm => Steps(door, WorkPoint(farm)));
        // The distance runs to the nearest point of the counter's collider, not to its middle, so
        // a wide counter is felt from its edge.
        Assert.All(toThePad.Concat(toTheFarms), step => Assert.DoesNotContain(
            counters, counter => Vector3.Distance(counter.ClosestPoint(step), step) < PlayerReach));
        Assert.DoesNotContain(toThePad, workbench.Bounds.Contains);
    });

    // Where the coins are collected, the tutorial points at the workbench next.
    [Fact]
    public void The_way_from_the_halls_door_to_the_workbench_is_straight() => Sandbox.Run(() =>
    {
        // The walk may be a tenth longer than the straight line: 22 for places 20 apart.
        const float Detour = 1.1f;
        var home = ShowHome.Lay(TownHalls.All.Length);
        var door = home._townHall.GetEntranceObj().Transform.Position;
        var workshop = TileOf(home, TileIds.WORKBENCH).Transform.Position + Vector3.Back * 0.5f;

        var path = PathTo(workshop, door);
        var corners = path.Corners;
        // Pairing the corners with themselves shifted by one gives the legs: A, B, C becomes A-B
        // and B-C.
        var length = corners.Zip(corners.Skip(1)).Sum(leg => Vector3.Distance(leg.First, leg.Second));
        // A path that stops short could pass the length check, so it must be complete first.
        Assert.Equal(PathStatus.Complete, path.Status);
        Assert.InRange(length, 0, Detour * Vector3.Distance(door.Flat, workshop.Flat));
    });

    [Fact]
    public void The_grown_home_is_within_its_budget_and_hides_the_player_nowhere() => Sandbox.Run(() =>
    {
        var home = ShowHome.Lay(TownHalls.All.Length);
        var renderers = home.GetAllInChildren<MeshRenderer>();
        // The lower bound of 1 makes a home without any triangles fail instead of passing as
        // cheap.
        Assert.InRange(renderers.Sum(renderer => renderer.Mesh!.TriangleCount), 1, 45_000);

        // A pole or a cord may cross the player, so it is enough that some of the head and chest shows.
        Vector3[] body = [new(-0.45f, 2.6f, 0), new(0.45f, 2.6f, 0), new(0, 2.9f, 0), new(0, 1.8f, 0)];
        // One direction for every place, pitched by 50 degrees, in place of a real camera's
        // position.
        var toCamera = Quaternion.Euler(50, 0, 0) * Vector3.Back;
        // The last point of the body, at 1.8, is its lowest. Rays rise from there, so a part that
        // ends below it cannot cover anything. Keep the lowest point last when changing the list.
        var tall = renderers.FindAll(renderer => renderer.Bounds.Max.Y > body[^1].Y).SelectMany(Triangles).ToList();
        // Looks at places one unit apart, x from -25 to 25 and z from -25 to 4, keeping those on
        // the walkable surface. Only triangles whose first corner is within 6 by 9 of the place
        // are tried, which spares most of the work. Three of the four body points must be covered
        // for the place to count as hidden; with two covered, enough still shows.
        var hidden =
            from x in Enumerable.Range(-25, 51)
            from z in Enumerable.Range(-25, 30)
            let place = new Vector3(x, 0, z)
            where Nav.TryNearest(place, 0.01f, Nav.AllAreas, out _)
            let near = tall.FindAll(corners => MathF.Abs(corners[0].X - x) < 6 && MathF.Abs(corners[0].Z - z) < 9)
            where body.Count(point => near.Exists(corners => Meets(place + point, toCamera, corners))) > 2
            select place;
        // Compared as text, so that a failure lists the hidden places.
        Assert.Equal("", string.Join(' ', hidden));
    });

    [Fact]
    public void Nothing_stops_the_player_at_home_where_nothing_is_seen_to_stand() => Sandbox.Run(() =>
    {
        const float Step = 0.25f;

        // The player's own half width: no closer than that is an obstacle felt before it is reached.
        const float Slack = 0.5f;
        var home = ShowHome.Lay(TownHalls.All.Length);
        // Bounding boxes of whatever visibly rises above 0.4; lower things do not explain why the
        // player is stopped.
        var standing = home.GetAllInChildren<MeshRenderer>()
            .Where(part => part.IsActiveAndEnabled && part.Bounds.Max.Y > 0.4f)
            .Select(part => part.Bounds)
            .ToList();
        // Samples each obstacle's footprint from one edge to the other and keeps the points that
        // no visible box, widened by the slack, covers. A size of 1 gives 5 samples per side, from
        // -0.5 to 0.5; a size of 1.1 gives 5 as well, from -0.55 to 0.45. The offset goes through
        // the obstacle's transform, so turned obstacles are sampled where they really stand.
        var unseen =
            from obstacle in home.GetAllInChildren<NavObstacle>()
            where obstacle.IsActiveAndEnabled
            let half = obstacle.Size / 2
            from x in Enumerable.Range(0, (int)(obstacle.Size.X / Step) + 1)
            from z in Enumerable.Range(0, (int)(obstacle.Size.Z / Step) + 1)
            let offset = new Vector3(x * Step - half.X, 0, z * Step - half.Z)
            let place = obstacle.Transform.TransformPoint(obstacle.Center + offset)
            where !standing.Exists(bounds => bounds.Min.X - Slack <= place.X && place.X <= bounds.Max.X + Slack
                && bounds.Min.Z - Slack <= place.Z && place.Z <= bounds.Max.Z + Slack)
            select $"{obstacle.Transform.Parent!.Parent!.SceneObject.Name} at {place.Flat}";
        var walls = unseen.Distinct().ToList();
        Assert.True(walls.Count == 0, string.Join("\n", walls));
    });

    /// <summary>
    /// Two rows per level, one flying in and one flying out, so that a failure names its level and
    /// direction.
    /// </summary>
    public static TheoryData<bool, int> Flights()
    {
        var flights = new TheoryData<bool, int>();
        foreach (var level in Enumerable.Range(1, TownHalls.All.Length))
        {
            flights.Add(true, level);
            flights.Add(false, level);
        }

        return flights;
    }

    [Theory]
    [MemberData(nameof(Flights))]
    public void The_helicopter_flies_in_and_out_over_the_roofs_of_home_at_every_level(bool isArrival, int level) =>
        Sandbox.Run(() =>
    {
        var home = ShowHome.Lay(level);
        // The pad's own tiles are kept out of the roofs, since the helicopter stands right over
        // them and would meet them on landing.
        var padTiles = home.GetAllInChildren<Tile>()
            .Where(tile => tile._id.StartsWith("PAD") || tile._id == TileIds.HELIPAD);
        var roofs = home.GetAllInChildren<MeshRenderer>()
            .Where(part => part.Bounds.Max.Y > 0.3f && !padTiles.Any(tile => part.Transform.IsChildOf(tile.Transform)))
            .ToList();
        // Put down as the cut scenes do, on the raft, so that it rises over whatever stands tall beneath it.
        var helicopter = PropTemplates.Helicopter.Instantiate();
        var flights = helicopter.Require<Helicopter>();
        var shot = new SceneObject("Shot").Add(new VirtualCamera { FollowOffset = new(0, 30, -40) });
        // The two flights put the helicopter down at different places, 3.5 apart along Z, so each
        // is checked from its own.
        flights.PlaceOver(
            home.Transform, isArrival ? new Vector3(3.5f, 0, -17.5f) : new Vector3(3.5f, 0, -21), null, [shot]);

        // The rotors too: their blur is a disc as wide as they turn.
        var hull = helicopter.GetAllInChildren<MeshRenderer>();
        flights.Reset(true);
        if (isArrival)
        {
            flights.AnimateIn();
        }
        else
        {
            flights.AnimateInShort();
        }

        // Either way it waits while everybody gets out or in, and flies off over the roofs.
        const int Waiting = 5 * 60;
        List<string> met = [];
        // 720 frames in all: the way out begins at frame 300 and has the remaining 420 to clear
        // the roofs.
        for (var frame = 0; frame < Waiting + 7 * 60; frame++)
        {
            if (frame == Waiting)
            {
                flights.AnimateOut();
            }

            Frames.Step();
            // Compares bounding boxes, not meshes. That is stricter than a real touch: parts that
            // pass close by may be reported, but parts that meet are not overlooked.
            met.AddRange(from part in hull
                         from roof in roofs
                         where part.Bounds.Intersects(roof.Bounds)
                         select $"{part.SceneObject.Name} meets {roof.SceneObject.Name} at {frame}");
        }

        Assert.Empty(met.Distinct());
    });

    /// <summary>
    /// Farms are listed only when their tile's unlocked part is active, because a home may be laid
    /// with some tiles left out and nobody has to reach those.
    /// </summary>
    private static IEnumerable<(string Name, Vector3 Place)> Goals(HomeRaft home) =>
    [
        ("the hall's door", home._townHall.GetEntranceObj().Transform.Position),
        ("the middle of the hall's tile", TileOf(home, TileIds.TOWN_HALL).Transform.Position),
        ("the workbench's chest", TileOf(home, TileIds.WORKBENCH).Transform.Position + new Vector3(-1.75f, 0, -4.326f)),
        ("the radio", home.GetInChildren<SosBeacon>()!._standPoint.Position),
        .. Counters(home).Select(counter => ("a counter", counter.Transform.Position)),
        .. home.GetAllInChildren<Farm>()
            .Where(farm => farm.Require<Tile>()._unlocked!.IsActive)
            .Select(farm => (farm.SceneObject.Name, WorkPoint(farm))),
    ];

    /// <summary>
    /// Where the player stands to work, as an offset from the farm. The switch binds tighter than
    /// the plus, so the offset is chosen first and then added: a farm of another kind at (10, 0, 5)
    /// gives (10, 0, 3.5).
    /// </summary>
    private static Vector3 WorkPoint(Farm farm) => farm.Transform.Position + farm.OrNull() switch
    {
        WoodFarm => new Vector3(0, 0, -0.5f),
        RopeFarm => new Vector3(-0.25f, 0, 0.25f),
        _ => new Vector3(0, 0, -1.5f),
    };

    /// <summary>
    /// Single throws when no tile or more than one has the id, so a wrong id fails here and not as
    /// an odd path later.
    /// </summary>
    private static Tile TileOf(HomeRaft home, string id) =>
        home.GetAllInChildren<Tile>().Single(tile => tile._id == id);

    private static IEnumerable<Component> Counters(HomeRaft home) =>
        [.. home.GetAllInChildren<ShopReveal>(), .. home.GetAllInChildren<ArmoryReveal>()];

    /// <summary>
    /// The goal's height is dropped before the search. The path comes back whether or not it
    /// reaches the goal, so callers for whom that matters must check its Status.
    /// </summary>
    private static NavPath PathTo(Vector3 goal, Vector3? from = null)
    {
        var path = new NavPath();
        Nav.FindPath(from ?? Start, goal.Flat, Nav.AllAreas, path);
        return path;
    }

    /// <summary>
    /// Cuts each leg of the path into 30 parts: a leg of 6 gives points 0.2 apart. A leg's end is
    /// left out, as the next leg begins with it. The cast to float matters, since whole-number
    /// division would put all the points at the leg's start.
    /// </summary>
    private static IEnumerable<Vector3> Steps(Vector3 from, Vector3 to)
    {
        const int StepsPerLeg = 30;
        var corners = PathTo(to, from).Corners;
        return corners.Zip(corners.Skip(1)).SelectMany(leg =>
            from step in Enumerable.Range(0, StepsPerLeg)
            select Vector3.Lerp(leg.First, leg.Second, (float)step / StepsPerLeg));
    }

    /// <summary>
    /// World-space triangles with at least one corner above 1.5. The lowest point looked at is at
    /// 1.8 and its ray rises, so triangles wholly below cannot cover it.
    /// </summary>
    private static IEnumerable<Vector3[]> Triangles(MeshRenderer renderer) => renderer.Mesh!.Indices
        .Select(index => renderer.Transform.TransformPoint(renderer.Mesh.Positions[index]))
        .Chunk(3)
        .Where(corners => Array.Exists(corners, corner => corner.Y > 1.5f));

    /// <summary>
    /// Tells whether a ray from the origin passes through the triangle. Seen from the origin, the
    /// direction must lie on the same side of all three edge planes; multiplying by side cancels
    /// the winding and rules out triangles behind the ray. With corners (1,0,0), (0,1,0), (0,0,1)
    /// around the origin, side is 1: direction (1,1,1) gives 1 three times and meets, (-1,-1,-1)
    /// gives -1 and does not. A ray that only grazes an edge yields 0 and misses.
    /// </summary>
    private static bool Meets(Vector3 origin, Vector3 direction, Vector3[] triangle)
    {
        var (a, b, c) = (triangle[0] - origin, triangle[1] - origin, triangle[2] - origin);
        var side = Vector3.Dot(a, Vector3.Cross(b, c));
        return Faces(a, b) && Faces(b, c) && Faces(c, a);

        bool Faces(Vector3 from, Vector3 to) => Vector3.Dot(direction, Vector3.Cross(from, to)) * side > 0;
    }
}
