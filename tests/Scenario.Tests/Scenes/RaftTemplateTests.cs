/*
 * Builds the rafts of the first seven levels one after another in a resumed game and inspects each
 * as it stands in the scene. CheckRoot looks at the raft, CheckTile at each tile alone, CheckMap
 * at whether the tiles can be opened in some order, and CheckBeacon at the price of the repair.
 * They share no state beyond GameManager's current level, so each pass must finish loading before
 * its checks begin. The starting wood is checked on its template, without a level.
 */
using Driftdeck.Content.Rafts;
using Driftdeck.Scenario.Tests.Progress;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Scenario.Tests.Scenes;

/// <summary>What the rules take for granted of a raft, and would fail over in silence.</summary>
public class RaftTemplateTests
{
    [Fact]
    public void Every_level_raft_is_built_as_the_rules_need()
    {
        using var save = new SavedGame(SavedGame.MidRun);
        save.Resume(_ =>
        {
            // The first seven levels bring every raft once.
            string[] beaconResources = ["", "WOOD", "WOOD ROPE", "METAL", "WOOD ROPE", "", "WOOD"];
            foreach (var (stage, resources) in beaconResources.Index())
            {
                GameManager.SetLevelIndex(stage + 1);
                GameManager.ReloadCurrentLevel();
                // Tile progress is cleared for each raft, so that what was saved on one does not
                // decide which tiles are open on the next.
                GameManager._pSaveData.ClearLevelTileData();
                Frames.Until(() => GameManager._isInitialised);

                var (raft, tiles) = (GameManager._raft, GameManager._tiles);
                CheckRoot(raft);
                Assert.All(tiles, tile => CheckTile(tile, raft));
                CheckMap(tiles);
                CheckBeacon(resources);
                // Only the first raft may have as few as 4 tiles; the others need at least 9.
                Assert.InRange(tiles.Length, stage == 0 ? 4 : 9, 25);
                Assert.InRange(GameManager._currentRaftParams._safeHavenPrefabs.Length, 1, 6);

                // With empty pockets there must be a way to get going: a free wheel, or one the tutorial pays for.
                Assert.True(stage <= 1 || GameManager.GetTileById(TileIds.START_WHEEL)!._pIsUnlocked);
            }
        });
    }

    [Fact]
    public void The_starting_wood_pays_for_the_wheel_and_keeps_clear_of_the_bow() => Sandbox.Run(() =>
    {
        var wood = RaftTemplates.StartingWood.Prototype.GetAllInChildren<ResourcePickup>(includeInactive: true);
        Assert.InRange(wood.Count, 4, 8);
        Assert.All(wood, pickup => Assert.InRange(pickup.Transform.Position.Z, -3, 1.5f));
    });

    private static void CheckRoot(Raft raft)
    {
        Assert.NotNull(raft.Get<NavSurface>());
        // The raft must be the only reset member in its own hierarchy, counting inactive children
        // too.
        Assert.Equal([raft], raft.GetAllInChildren<IWorldResetMember>(includeInactive: true));
        Assert.Empty(raft.GetAllInChildren<CullingGroupMember>(includeInactive: true));
        // The ray starts at Z 9, just above the deck, and runs 8.5 back, so it must meet the
        // raft's collider before Z 0.5.
        Assert.True(Physics.Raycast(new Vector3(0, 0.25f, 9), Vector3.Back, out _, 8.5f, Layers.Mask(Layers.Raft)));

        var caps = raft._boardingCap;
        // The table starts at zero tiles, so there is an entry for any tile count. Zipping it with
        // its own tail compares neighbours: counts 0, 4, 9 with caps 2, 3, 5 pass, while a
        // repeated count or cap fails.
        Assert.Equal(0, caps[0]._numTiles);
        Assert.All(caps.Zip(caps[1..]), step =>
            Assert.True(step.Second._numTiles > step.First._numTiles && step.Second._cap > step.First._cap));
        Assert.InRange(raft._raftGoals.Length, 1, 5);
        Assert.All(raft._raftGoals, goal => Assert.True(goal._rewardValue > 0 && goal._targetValue > 0));
    }

    private static void CheckTile(Tile tile, Raft raft)
    {
        Assert.Same(raft.Transform, tile.Transform.Parent);
        Assert.Equal((TAG_TILE, Layers.Tiles), (tile.SceneObject.Tag, tile.SceneObject.Layer));
        Assert.InRange(Vector3.Distance(new Vector3(6.65f, 3, 6.65f), tile.Require<BoxCollider>().Size), 0, 0.01f);
        Assert.NotNull(tile.GetInChildren<TileLocked>(includeInactive: true));

        // A plot is never opened itself: the station built on it brings the floor.
        if (tile._tileSpawner == null)
        {
            // Single also fails when there are two floors, so each tile brings exactly one.
            var floor = tile._unlocked!.GetAllInChildren<BoxCollider>(true).Single(box => box.HasTag(TAG_TILE_FLOOR));
            Assert.Equal(Layers.Floors, floor.SceneObject.Layer);
            Assert.True(floor.Bounds.Max.Y < 0.25f);
        }

        // Half of the 6.65 wide box is 3.325, so a ray at 3.45 comes down 0.125 past it on both
        // axes. Something on the Tiles layer must still be hit there, or the seam between tiles
        // would be a gap.
        var overSeam = tile.Transform.Position + new Vector3(3.45f, 1, 3.45f);
        Assert.True(Physics.Raycast(overSeam, Vector3.Down, out _, 7, Layers.Mask(Layers.Tiles)));
        // A locked tile with no unlock path would never be offered, as IsOffered needs one of its
        // path tiles to be open.
        Assert.True(tile._pIsUnlocked || tile._linearTilePathUnlocks.Count > 0);
        Assert.False(tile._isAd && tile._pIsUnlocked);
    }

    private static void CheckMap(Tile[] tiles)
    {
        Assert.Distinct(tiles.Select(tile => tile._pSaveKey));
        Assert.Distinct(tiles.Select(tile => tile._pId));
        // At least one tile that is open from the start must have nothing in its first neighbour
        // slot.
        Assert.Contains(tiles, tile => tile._pIsUnlocked && GameManager.GetTileNeighbours(tile)[0] == null);

        // With every purchase allowed, all tiles must open; a smaller count means that some tile
        // is cut off.
        var anyWay = Reachable(tiles, _ => true);
        Assert.Equal(tiles.Length, anyWay.Count);

        // Every player owns a movement and a collection blueprint, but perhaps none for defence.
        var sureWay =
            Reachable(tiles, tile => !tile._isAd && tile._bluePrintSpawnType != TileSpawner.SpawnType.Defence);
        Assert.Contains(sureWay, tile => tile._pId == TileIds.SOS);
    }

    /// <summary>
    /// Grows the set of open tiles from those unlocked at the start until no other tile can be
    /// bought. If A is open, B borders A and lists it, and C borders B and lists it, then B is
    /// added first and C on a later pass. Opening a tile never closes another, so the order of
    /// picking does not change the result.
    /// </summary>
    private static HashSet<Tile> Reachable(Tile[] tiles, Func<Tile, bool> mayBuy)
    {
        var open = tiles.Where(tile => tile._pIsUnlocked).ToHashSet();
        while (tiles.Except(open).FirstOrDefault(tile => mayBuy(tile) && IsOffered(tile)).OrNull() is { } next)
        {
            open.Add(next);
        }

        return open;

        // Both are needed: an open neighbour and an open tile on the unlock path. Empty neighbour
        // slots are null and match nothing, since the set holds only tiles.
        bool IsOffered(Tile tile) =>
            open.Overlaps(GameManager.GetTileNeighbours(tile)!) && open.Overlaps(tile._linearTilePathUnlocks!);
    }

    private static void CheckBeacon(string resources)
    {
        var needs = GameManager.GetTileById(TileIds.SOS)!.Require<SosBeacon>()._repairRequirements;
        // Coins must come first, because the comparison below skips entry 0 and takes the rest as
        // resources, in order.
        Assert.Equal(SosBeacon.RepairRequirement.ERepeairRequirementType.COINS, needs[0]._repairType);
        Assert.Equal(resources, string.Join(' ', needs[1..].Select(need => need._resourceRepairType)));
        Assert.All(needs, need => Assert.True(need._targetValue > 0));
    }
}
