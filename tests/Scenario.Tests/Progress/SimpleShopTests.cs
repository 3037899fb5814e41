/*
 * Builds a stall that buys metal and checks its trades against the clock, the lot size and the
 * player's presence. The stall is moved away and back in place of the player, and metal and coins
 * are read after each stretch of time.
 */
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Scenario.Tests.Progress;

public class SimpleShopTests
{
    [Fact]
    public void A_shop_trades_whole_lots_at_the_tuned_rate_and_only_while_the_player_stays()
    {
        using var save = new SavedGame(SavedGame.MidRun);
        save.Resume(game =>
        {
            Raft._pIsZombieBoardingBlocked = true;
            // With lots of 5, 17 metal allows three trades, 17 to 12 to 7 to 2.
            ResourceManager.AddResource(EResourceType.METAL, 17, Vector3.Zero, false);
            var stall = BuildStall(EResourceType.METAL, lot: 5);

            // The first lot must go between 0.9 and 1.2 seconds after the start.
            game.Run(0.9f);
            Assert.Equal(17, Metal);
            game.Run(0.3f);
            Assert.Equal(12, Metal);

            stall.Position = Vector3.Right * 20;
            game.Run(2);
            Assert.Equal((12, 3), (Metal, CurrencyManager._pCoins));

            // Two more lots at 3 coins each bring 3 coins to 9, and the last 2 metal stay because
            // they fill no lot.
            stall.Position = Vector3.Zero;
            game.Run(4);
            Assert.Equal((2, 9), (Metal, CurrencyManager._pCoins));
        });
    }

    private static int Metal => ResourceManager._pResources[EResourceType.METAL];

    /// <summary>
    /// The stall's own transform is also its collection point, so moving it moves the whole shop.
    /// </summary>
    private static Transform BuildStall(EResourceType buys, int lot) => new Template("Stall", stall =>
    {
        stall.Add(new BoxCollider { Size = new Vector3(4) });
        stall.Add(new SimpleShop
        {
            _resourceExchangeType = buys,
            _resourcePerExchange = lot,
            _collectionPointTransform = stall.Transform,
            _shopSignBubble = stall.Add(new SpeechBubble
            {
                _canvasGroup = stall.Add(new UIGroup()),
                _srcImg = stall.AddChild("Icon").Add(new Image()),
                _srcText = stall.AddChild("Lot").Add(new Label()),
                _destText = stall.AddChild("Price").Add(new Label()),
            }),
        });
    }).Instantiate().Transform;
}
