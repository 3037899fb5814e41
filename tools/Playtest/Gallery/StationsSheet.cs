/*
 * Photographs stations alone on a tile, from two angles and once more in low fidelity, then the
 * crane at work and a raft of 25 tiles. Lay is the common start: it clears the studio, builds a
 * raft from tile plans and shows the tiles as unlocked. Portrait, SaveCraneTrip and SaveRaft let
 * the scene run a little and then shoot it. The low fidelity flag is shared state on the studio
 * and takes effect at the next Clear, which Lay calls for each portrait.
 */
using static Driftdeck.Content.Tiles.TilePlan;

namespace Driftdeck.Playtest.Gallery;

/// <summary>
/// Every station on its tile, the crane's trip, a whole raft as the player sees it, and every station again as a
/// weak device draws it.
/// </summary>
public sealed class StationsSheet : ISheet
{
    private static readonly TileKind[] Kinds =
    [
        TileKinds.Deck, TileKinds.Wheel, TileKinds.Treadmill, TileKinds.JetEngine, TileKinds.Claw, TileKinds.Magnet,
        TileKinds.TreeFarm, TileKinds.SpikedWall, TileKinds.LeafPile, TileKinds.Armory, TileKinds.Beacon(),
    ];

    public void Make(Studio studio)
    {
        studio.Save("stations", 4, Portraits(studio, yaw: 0, pitch: 50));
        studio.Save("stations-side", 4, Portraits(studio, yaw: -55, pitch: 22));
        SaveCraneTrip(studio, "stations-claw");
        SaveCraneTrip(studio, "stations-claw-inboard", Free(0, 1), Free(1, 0), Free(-1, 0), Free(0, -1));
        SaveRaft(studio);
        studio.IsLowFidelity = true;
        // The photos must be taken while the flag is set; the spread makes them all here, before
        // it is put back.
        studio.Save("stations-low", 4, [.. Portraits(studio, yaw: 0, pitch: 50)]);
        studio.IsLowFidelity = false;
    }

    /// <summary>Every kind, and last the beacon once it has been mended.</summary>
    private static IEnumerable<Photo> Portraits(Studio studio, float yaw, float pitch) =>
        Kinds.Select(kind => Portrait(studio, kind, yaw, pitch))
            .Append(Portrait(studio, TileKinds.Beacon(), yaw, pitch, "Beacon, fixed", Mend));

    private static Photo Portrait(
        Studio studio, TileKind kind, float yaw, float pitch, string? caption = null, Action<Tile>? dress = null)
    {
        // The only plan gives the only tile, at index 0.
        var tile = Lay(studio, Station(kind.Name, 0, 0, kind, Cost.None))[0];
        dress?.Invoke(tile);
        studio.Run(0.8f);
        var triangles = tile.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh?.Drawn.TriangleCount ?? 0);
        studio.Frame(new Bounds(Vector3.Up * 0.8f, new Vector3(7.2f)), yaw, pitch);
        return new Photo($"{caption ?? kind.Name} ({triangles})", studio.Shoot(440, 440));
    }

    private static void Mend(Tile tile)
    {
        var beacon = tile.GetInChildren<SosBeacon>()!;
        beacon._beaconBroken!.SetActive(false);
        beacon._beaconFixed!.SetActive(true);
    }

    private static void SaveCraneTrip(Studio studio, string name, params TilePlan[] neighbours)
    {
        // The claw's plan goes first because index 0 is taken as its tile; the neighbours follow.
        var claw = Lay(studio, [Claw("Claw", 0, 0, Cost.None), .. neighbours])[0].Require<Claw>();
        studio.Frame(new Bounds(new Vector3(0, 1, 2), new Vector3(10)), yaw: 0, pitch: 50);
        studio.Run(0.5f);
        claw._animator!.SetTrigger(GlobalDefines.ANIM_CLAW_GRAB);
        // Nine seconds in 18 frames is one every half second, in three rows of six.
        studio.Save(name, 6, studio.Strip("Claw", 9, 18, 320, 320));
    }

    private static void SaveRaft(Studio studio)
    {
        const int Side = 5;
        var plans = Enumerable.Range(0, Side * Side).Select(i =>
        {
            // Even places are plain deck and odd ones step through the kinds: 1 gives the first, 3
            // the second, and 23 wraps round to the first again. With 11 kinds and 12 odd places,
            // each kind appears.
            var kind = i % 2 == 1 ? Kinds[i / 2 % Kinds.Length] : TileKinds.Deck;
            // Turns the index into a column and row centred on zero: 0 lands at (-2, -2), 7 at (0,
            // -1) and 24 at (2, 2).
            return Station($"Tile{i}", i % Side - 2, i / Side - 2, kind, Cost.None);
        });
        Lay(studio, [.. plans]);
        studio.Run(0.8f);
        studio.LookAsInGame();
        var picture = studio.Shoot(1000, 1000);
        // Cost describes the last picture taken, so it is read only after the shot.
        studio.Save("stations-raft", 1, [new Photo(studio.Cost, picture)]);
    }

    /// <summary>Open tiles over a floor, with none of the rules running.</summary>
    private static List<Tile> Lay(Studio studio, params TilePlan[] plans)
    {
        studio.Clear();
        studio.AddFloor(GlobalDefines.GROUND_LEVEL);
        var tiles = new Template("Raft", root => new RaftPlan(plans).BuildInto(root))
            .Instantiate()
            .GetAllInChildren<Tile>();
        tiles.ForEach(tile => tile._unlocked!.SetActive(true));
        return tiles;
    }
}
