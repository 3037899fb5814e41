/*
 * Drives the market, lab and plot popups by button and key, and checks the stock, coins, saved bat
 * level and card pictures that result. Scripts run inside Tester.Play, which boots a veteran's
 * game and lets it settle before the first step. The two bat tests own the temp folder themselves,
 * so that Tester.Resume can start a second game on what the first one saved. The popups are shared
 * instances reached through _pInstance, so the order in which a script closes, sets up and opens
 * them matters.
 */
using Driftdeck.Content.Interface;
using Driftdeck.Playtest;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Scenario.Tests.Screens;

public class ShopTests
{
    [Fact]
    public void EachShopShowsAndPaysItsOwnPriceForAnEqualStock() => Tester.Play(atHome: true, game =>
    {
        var market = ScreenOverlayMarket._pInstance;
        ResourceManager.TryGetResource(EResourceType.WOOD, 30);

        // One market serves both resources, so each pass closes it, sets the resource and opens it
        // again before reading the labels. Ten units bring 2 coins as wood and 6 as metal, which
        // is 1 and 3 coins for every five.
        foreach (var (resource, coinsForAll) in new[] { (EResourceType.WOOD, "2"), (EResourceType.METAL, "6") })
        {
            market.EndFlow();
            market._pResourceExchangeType = resource;
            market.PopUpIfHidden();
            Assert.Equal(("10", coinsForAll), (market._sourceAllResText.Text, market._destinationAllResText.Text));
        }

        // The loop ends on metal, so both presses sell metal. The first takes all the full fives,
        // and the second finds fewer than five left and brings up the message.
        game.Press("ScreenOverlayMarket/SellAll");
        game.Press("ScreenOverlayMarket/Sell");
        game.Do("wait 2");

        // Ten metal went for 6 coins and 2 stayed, so the label's 10 leaves out the odd units.
        Assert.Equal(2, ResourceManager._pResources[EResourceType.METAL]);
        Assert.Equal(Veteran.Coins + 6, CurrencyManager._pCoins);
        Assert.Contains("You need at least 5 metal", UIQuery.VisibleTexts());
    });

    [Fact]
    public void OfTheShopsTwoGreenButtonsOnlyTheOneThatEnterPressesShowsTheKey() => Tester.Play(atHome: true, game =>
    {
        var market = ScreenOverlayMarket._pInstance;
        ResourceManager.TryGetResource(EResourceType.WOOD, 30);
        market._pResourceExchangeType = EResourceType.WOOD;
        market.PopUpIfHidden();
        game.Do("wait 1", "key Backspace down", "key Backspace up", "wait 0.2");

        // Pictures that are present but hidden are filtered out, so the list names just the
        // buttons on which the key can be seen.
        var keyed = market.GetAllInChildren<Image>()
            .Where(image => image.Sprite == Skins.EnterKey && image.SceneObject.IsActiveInHierarchy)
            .Select(image => image.GetInParent<Button>()!.SceneObject.Name)
            .ToList();
        // Read before Enter, since selling in fives leaves the remainder: 12 held would leave 2,
        // whereas a single sale of five would leave 7.
        var held = ResourceManager._pResources[EResourceType.WOOD];
        game.Do("key Enter down", "key Enter up", "wait 0.5");

        Assert.Equal(["SellAll"], keyed);
        Assert.Equal(held % 5, ResourceManager._pResources[EResourceType.WOOD]);
    });

    [Fact]
    public void ABatIsKeptWhenTheLabIsClosedAndTheGameQuitRightAfterBuying()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Tester.Play(path, atHome: true, game =>
        {
            ScreenOverlayArmory._pInstance.PopUpIfHidden();
            game.Press("ScreenOverlayArmory/Upgrade");
            game.Press("ScreenOverlayArmory/Close");
            Assert.Equal(1, GameManager._pSaveData._data._armoryBatLevel);
            // Quitting follows the close with no wait between, so the purchase must already be in
            // the save data.
            game.Do("quit");
        });

        Tester.Resume(path, _ =>
        {
            Assert.Equal(1, GameManager._pSaveData._data._armoryBatLevel);
            Assert.Equal(Veteran.Coins - ScreenOverlayArmory._pInstance._costForLevel[0], CurrencyManager._pCoins);
        });
    }

    // The show hands the new bat over after a while, and the old one stays in the player's hand until then; the
    // purchase is saved at once all the same, with its coins.
    [Fact]
    public void ABatBoughtIsSavedWithItsCoinsBeforeTheShowHandsItOver()
    {
        using var folder = new TempFolder();
        Tester.Play(folder.Path, atHome: true, game =>
        {
            ScreenOverlayArmory._pInstance.PopUpIfHidden();
            game.Press("ScreenOverlayArmory/Upgrade");
            var player = (Player)GameManager._player;
            Assert.Equal(1, BatUpgrade._pLevel);
            Assert.True(player._batInHand.IsActiveInHierarchy);
            Assert.False(player._batInHandSpiked.IsActiveInHierarchy);
            // This game ends by losing focus and being killed, not by the quit command that the
            // test above uses.
            game.Do("focus off", "kill");
        });

        Tester.Resume(folder.Path, _ =>
        {
            Assert.Equal(1, GameManager._pSaveData._data._armoryBatLevel);
            Assert.Equal(Veteran.Coins - ScreenOverlayArmory._pInstance._costForLevel[0], CurrencyManager._pCoins);
        });
    }

    [Fact]
    public void AnUpgradeTheCoinsDoNotCoverSaysSoAndOneTheyJustCoverSpendsThemAll() => Tester.Play(atHome: true, game =>
    {
        var lab = ScreenOverlayArmory._pInstance;
        var cost = lab._costForLevel[0];
        // Leaves exactly one coin too few: with a cost of 10 and 100 coins, 91 are taken and 9
        // remain.
        CurrencyManager.DeductCoins(CurrencyManager._pCoins - (cost - 1));
        lab.PopUpIfHidden();
        game.Press("ScreenOverlayArmory/Upgrade");
        Assert.Contains("Not enough coins", UIQuery.VisibleTexts());
        Assert.Equal((0, cost - 1), (BatUpgrade._pLevel, CurrencyManager._pCoins));

        // The single coin brings the purse to the exact cost. The wait gives the first message
        // time to go, as the next check would otherwise find it still on screen.
        CurrencyManager.Give(1).Settle();
        game.Do("wait 1.5", "press ScreenOverlayArmory/Upgrade", "wait 0.2");
        Assert.DoesNotContain("Not enough coins", UIQuery.VisibleTexts());
        Assert.Equal((1, 0), (BatUpgrade._pLevel, CurrencyManager._pCoins));
    });

    [Fact]
    public void APlotOpenedOverAChestOffersItsOwnCards() => Tester.Play(atHome: false, game =>
    {
        var popup = ScreenOverlayTileSpawner._pInstance;
        // The defence plot fills the popup first, so cards left over from it would break the
        // single-card check below.
        Plot(TileSpawner.SpawnType.Defence).Purchase();
        game.Do("wait 0.5");
        popup.EndFlow();
        ScreenOverlayChest._pInstance.PopUpIfHidden();

        Plot(TileSpawner.SpawnType.Collection).Purchase();
        game.Do("wait 0.5");

        Assert.False(ScreenOverlayChest._pInstance._pIsShowing);
        Assert.Equal(Icons.Claw, Assert.Single(popup.GetAllInChildren<TileSpawnerOption>())._spawnerIconImg.Sprite);

        // Throws when no tile of the group has a spawner, so a changed map fails here and not in a
        // later check.
        static Tile Plot(TileSpawner.SpawnType group) =>
            GameManager._tiles.First(tile => tile.Get<TileSpawner>() != null && tile._bluePrintSpawnType == group);
    });
}
