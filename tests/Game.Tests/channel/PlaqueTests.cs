/*
 * Checks that the plaque offers whatever the player has least of, counting coins beside the stored
 * resources; a tie goes to the earlier kind, as 5 coins with stocks of 3, 3 and 9 give WOOD.
 */
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game.Tests.Channel;

public class PlaqueTests
{
    [Theory]
    [InlineData(0, "0-0|1-0|2-0", EResourceType.Gold)]
    [InlineData(5, "0-3|1-3|2-9", EResourceType.WOOD)]
    [InlineData(9, "0-4|1-2|2-2", EResourceType.METAL)]
    [InlineData(2, "0-4|1-6|2-1", EResourceType.ROPE)]
    public void The_plaque_offers_the_scarcest_thing_and_of_a_tie_the_earlier(
        int coins, string stock, EResourceType offered) => Sandbox.Run(() =>
    {
        SaveDataFacade.SetString(SK_RESOURCES, stock);
        ResourceManager.Load();
        // Deducting a negative amount adds coins.
        CurrencyManager.DeductCoins(-coins);
        var plaque = new SceneObject("Plaque").Add(new ActivePlaqueScreen { background = new SceneObject("Panel") });

        Assert.Equal(offered, plaque.GetMinRes());
    });
}
