namespace Driftdeck.Playtest;

/// <summary>Home as it stands at a level, with none of the rules running.</summary>
public static class ShowHome
{
    /// <param name="isBuilt">Which of the tiles that the level allows are open; all of them by default.</param>
    public static HomeRaft Lay(int level, Func<Tile, bool>? isBuilt = null)
    {
        var root = HomeRaftTemplate.Template.InstantiateInactive(null);
        var home = root.Require<HomeRaft>();
        var shut = home._tileLevels.Skip(level).SelectMany(group => TilesOf(group._group));
        foreach (var tile in TilesOf(root).Except(shut))
        {
            tile._unlocked!.SetActive(isBuilt?.Invoke(tile) ?? true);
        }

        home._townHall.ConfigureForLevel(level, anim: false);
        root.SetActive(true);
        return home;
    }

    private static List<Tile> TilesOf(SceneObject group) => group.GetAllInChildren<Tile>(includeInactive: true);
}
