namespace Driftdeck.Content.Home;

/// <summary>The parked raft that the survivors are brought home to.</summary>
public static class HomeRaftTemplate
{
    private static readonly TilePlan[] Landing =
    [
        TilePlan.Free(0, -3), TilePlan.Free(1, -3), TilePlan.Free(0, -2),
        TilePlan.Station(TileIds.HELIPAD, 1, -2, TileKinds.Helipad, Cost.None),
    ];

    private static readonly TilePlan[][] Levels =
    [
        [
            TilePlan.Free(0, -1),
            TilePlan.Blank(TileIds.TOWN_HALL, 0, 0, Cost.None),
            TilePlan.Blank(TileIds.WORKBENCH_WOOD, -1, -1, Cost.None),
            TilePlan.Blank(TileIds.WORKBENCH, -1, 0, Cost.Wood(5)),
        ],
        [TilePlan.Blank(TileIds.WEAPONS_LAB_WOOD, 1, -1, Cost.None), TilePlan.Blank(TileIds.WEAPONS_LAB, 1, 0, Cost.Wood(15))],
        [TilePlan.Free(-1, -2)],
        [TilePlan.Free(-2, -1)],
        [TilePlan.Free(2, -1)],
        [TilePlan.Free(-1, -3)],
    ];

    public static Template Template { get; } = new("Home Raft", root =>
    {
        var home = root.Add(new HomeRaft { _workbenchWoodPrefab = WoodPile(5), _weaponsLabWoodPrefab = WoodPile(15) });
        var groups = Levels.Select((_, i) => root.AddChild($"Level {i + 1}")).ToArray();
        var tiles = new RaftPlan([.. Landing, .. Levels.SelectMany(level => level)]).BuildInto(
            root, plan => Array.FindIndex(Levels, level => level.Contains(plan)) is >= 0 and var i ? groups[i] : root);
        foreach (var plan in Levels.SelectMany(level => level))
        {
            tiles[plan.Id]._levelUpTile = AddLock(tiles[plan.Id]);
        }

        home._tileLevels =
        [
            .. Levels.Select((level, i) => new HomeRaft.unlockLevelGroup
            {
                _group = groups[i],
                _unlockTile = AddLock(tiles[level[0].Id]),
            }),
        ];
        home._townHall = AddTownHall(tiles[TileIds.TOWN_HALL].SceneObject);
    });

    // A lock counts as closed only while its group is opaque, whether or not there is a sign in it.
    private static TileLevelLocked AddLock(Tile tile)
    {
        var holder = tile.SceneObject.AddChild("Level Lock");
        return holder.Add(new TileLevelLocked
        {
            _resourceTile = tile,
            _canvasGroup = holder.Add(new UIGroup()),
            _canvasTrans = holder.Transform,
        });
    }

    private static TownHall AddTownHall(SceneObject tile)
    {
        tile.Tag = GlobalDefines.TAG_TOWNHALL;
        var hall = tile.AddChild("Hall");
        var tent = Models.Named("Home/Tent", () => Shape.Cone(2.5f, 4, Color.Hex("#E5533C")));
        return hall.Add(new TownHall
        {
            _buildingLevels = [.. Levels.Select(_ => hall.AddPart("Tent", tent, Vector3.Forward))],
            _entrance = [.. Levels.Select(_ => hall.AddChild("Entrance", Vector3.Back * 2))],
            _rewardAmountLevels = [5, 10, 15, 20, 25, 30],
            _camTargetTransform = hall.Transform,
        });
    }

    private static Template WoodPile(int count) => new("Wood Pile", pile =>
    {
        for (var i = 0; i < count; i++)
        {
            PickupTemplates.Wood.AddTo(pile, new Vector3(i % 4 - 1.5f, 0, i / 4 - 1.5f) * 1.4f);
        }
    });
}
