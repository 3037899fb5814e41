/*
 * Builds the home raft from HomePlan. Landing tiles go straight under the root, while the tiles of
 * each level go under a group of that level's own. The order in Build matters: BuildInto makes the
 * tiles, then the locks, signs and town hall are reached through them by id.
 */
namespace Driftdeck.Content.Home;

/// <summary>The parked raft that the survivors are brought home to.</summary>
public static class HomeRaftTemplate
{
    public static Template Template { get; } = new("Home Raft", Build);

    private static void Build(SceneObject root)
    {
        var levels = HomePlan.Levels;
        var home = root.Add(new HomeRaft
        {
            _workbenchWoodPrefab = WoodPile(columns: 3, rows: 2),
            _weaponsLabWoodPrefab = WoodPile(columns: 4, rows: 4),
        });

        var groups = levels.Index()
            .ToDictionary(level => level.Item, level => root.AddChild($"Level {level.Index + 1}"));
        var tiles = new RaftPlan([.. HomePlan.Landing, .. levels.SelectMany(level => level.Tiles)]).BuildInto(
            root,
            plan => Array.Find(levels, level => level.Tiles.Contains(plan)) is { } level ? groups[level] : root);

        foreach (var plan in levels.SelectMany(level => level.Tiles))
        {
            LevelLocks.AddLock(tiles[plan.Id]);
        }

        // Entry i here and reward i on the town hall both belong to levels[i]. The sign stands on
        // the level's first tile, so a level without tiles would throw.
        home._tileLevels = Array.ConvertAll(levels, level => new HomeRaft.unlockLevelGroup
        {
            _group = groups[level],
            _unlockTile = LevelLocks.AddSign(tiles[level.Tiles[0].Id], level.Promises),
        });
        home._townHall = tiles[TileIds.TOWN_HALL].GetInChildren<TownHall>()!;
        home._townHall._rewardAmountLevels = Array.ConvertAll(levels, level => level.Reward);
        // AddSign leaves its holders switched off, so a search without inactive objects would miss
        // them.
        root.Add(new SignKeeper(root.GetAllInChildren<WorldTag>(includeInactive: true)));
    }

    private static Template WoodPile(int columns, int rows) => new("Wood Pile", pile =>
    {
        var spacing = new Vector3(5.8f / columns, 0, 4.8f / rows);
        var random = new RandomStream(columns);
        for (var i = 0; i < columns * rows; i++)
        {
            // Centres the grid on the origin: with 3 columns and 2 rows, i = 5 gives cell (1, 0,
            // 0.5).
            var cell = new Vector3(i % columns - (columns - 1) / 2f, 0, i / columns - (rows - 1) / 2f);
            var wood = PickupTemplates.Wood.AddTo(pile, cell * spacing);
            wood.Transform.LocalEulerAngles = Vector3.Up * random.Range(-25f, 25f);
        }
    });
}
