/*
 * Checks what one more survivor does to the home raft, both when it brings a level up and when the
 * top level is already reached. AtHome writes the level and the crew into the store for the level
 * to start from, and the tests then add the survivor through the game's own cheat.
 */
using static Driftdeck.Game.GlobalDefines;
using static Driftdeck.Scenario.Tests.World.TestLevel;

namespace Driftdeck.Scenario.Tests.World;

public class HomeLevelTests
{
    [Fact]
    public void A_level_up_opens_its_tiles_and_keeps_one_bought_since_the_last_save() => Sandbox.RunUnstarted(() =>
    {
        using var level = AtHome(homeLevel: 1, survivors: 4);
        Assert.False(TileOf(TileIds.WEAPONS_LAB_WOOD)._pIsUnlocked);
        TileOf(TileIds.WORKBENCH).Unlock(duringGameplay: true);

        // The fifth survivor lifts the home from level 1 to level 2.
        GameManager.CheatAddHelperToRaft();
        Frames.Run(5);

        Assert.Equal(2, TheRaft._level);
        Assert.True(TileOf(TileIds.WEAPONS_LAB_WOOD)._pIsUnlocked);
        Assert.True(TileOf(TileIds.WORKBENCH)._pIsUnlocked);
    });

    [Theory]
    [InlineData(80)]
    [InlineData(85)]
    public void At_the_top_level_every_group_is_open_and_a_survivor_is_only_counted(int survivors) =>
        Sandbox.RunUnstarted(() =>
        {
            using var level = AtHome(homeLevel: 6, survivors);
            // A tile that belongs to no level-up group counts as open.
            Assert.All(
                GameManager._tiles,
                tile => Assert.True(tile._levelUpTile == null || tile._levelUpTile.GetIsUnlocked()));

            GameManager.CheatAddHelperToRaft();
            Frames.Run(2);

            // The level stays at 6 while the count goes from 80 to 81 or from 85 to 86, and no
            // coin may be lying in the scene.
            Assert.Equal(6, SaveDataFacade.GetInt(SK_CURRENT_HOME_RAFT_LEVEL, 0));
            Assert.Equal(survivors + 1, SaveDataFacade.GetInt(SK_CURRENT_HOME_RAFT_HELPER_COUNT, 0));
            Assert.Empty(Scene.FindAll<Coin>());
        });

    private static TestLevel AtHome(int homeLevel, int survivors) => new(new Setup
    {
        Store = () =>
        {
            SaveDataFacade.SetInt(SK_CURRENT_BIOME, 0);
            SaveDataFacade.SetBool(GameManager.SK_SHOWN_SAFE_AREA_ARRIVING_CUT_SCENE, true);
            SaveDataFacade.SetInt(SK_CURRENT_HOME_RAFT_LEVEL, homeLevel);
            SaveDataFacade.SetInt(SK_CURRENT_HOME_RAFT_HELPER_COUNT, survivors);
        },
    });
}
