using Driftdeck.Playtest;
using Driftdeck.Content.Tiles;
using static Driftdeck.Game.GlobalDefines;
using static Driftdeck.Scenario.Tests.World.TestLevel;

namespace Driftdeck.Scenario.Tests.World;

public class BeaconTests
{
    // The second level's raft asks for coins and wood, so both kinds of debt can be stored within its price.
    private const int SecondRaft = 2;

    private const float StartingOff = 4f;
    private const int Boarders = 4;

    // A full stick carries the player this much further in the frames before the pad takes them and they let go.
    private const float StoppingDistance = 0.6f;

    // Where a player on the pad's rim stands, as pictures of play show them: outside the drawn circle's radius.
    private const float OnTheRim = 2f;

    private static SosBeacon Beacon => StationOn<SosBeacon>(TileIds.SOS);

    private static float CostsShown => Beacon._requirementsCanvas!.Alpha;

    [Theory]
    [InlineData(3, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, 2, false)]
    public void Every_unit_counts_even_if_the_player_leaves_as_it_is_paid(int coinsOwed, int woodOwed, bool isFixed)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Sandbox.RunUnstarted(() =>
        {
            using var level = Start(path, Cost.None, coinsOwed, woodOwed);
            StandOnPad();
            Frames.Until(() => CurrencyManager._pCoins == 4);
            Stand(Vector3.Zero);
            Frames.Run(1);

            Assert.Equal(coinsOwed - 1, SaveDataFacade.GetInt("REQ_0", -1));
            Assert.Equal(isFixed, Beacon._pIsFixed);
            Assert.Contains(isFixed ? "FLY HOME" : "FIX SOS BEACON", UIQuery.VisibleTexts());
        });

        Sandbox.RunUnstarted(() =>
        {
            using var level = Start(path, Cost.None, coinsOwed, woodOwed);
            Assert.Equal(coinsOwed - 1 + woodOwed, Beacon.GetTotalRepairCost());

            // Unspent, the beacon's chest is there again, also once the coins it stood for are paid.
            Assert.True(Beacon._sosCoinChest!.IsActive);

            StandOnPad();
            Frames.Until(() => ScreenOverlayReturnToHomeSafeArea._pInstance._pIsShowing, withinSeconds: 5);
            Assert.Equal((5 - coinsOwed, 5 - woodOwed), (CurrencyManager._pCoins, Wood));
        });
    }

    // A chest given up stays given up; one still standing holds after a restart what it held, though the beacon was
    // repaired meanwhile and owes no coins.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_beacons_chest_comes_back_with_what_it_held_until_it_is_spent(bool isSpent)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        int held = Sandbox.RunUnstarted(() =>
        {
            using var level = Start(path, Cost.None, coinsOwed: 3, woodOwed: 0);
            Chest chest = BeaconChest;
            if (isSpent)
            {
                chest.Remove();
            }
            else
            {
                StandOnPad();
                Frames.Until(() => Beacon._pIsFixed, withinSeconds: 5);
                Stand(Vector3.Zero);
            }

            Frames.Run(1);
            return chest._pCurrencyAmount;
        });

        Sandbox.RunUnstarted(() =>
        {
            using var level = Start(path, Cost.None, coinsOwed: 3, woodOwed: 0);
            Assert.Equal((!isSpent, isSpent ? 3 : 0), (Beacon._sosCoinChest!.IsActive, Beacon.GetTotalRepairCost()));
            Assert.True(isSpent || BeaconChest._pCurrencyAmount == held, $"{BeaconChest._pCurrencyAmount} of {held}");
        });
    }

    // A player stops with the feet 2 from the pad's middle, from the camera's side or the chest's, where the body
    // covers the circle and the foot ring lies over its rim, and zombies come aboard round them: the costs stay up from
    // then until the last unit is paid.
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    public void A_player_who_walks_onto_the_pad_among_zombies_sees_the_costs_until_the_beacon_is_repaired(int x, int z)
        => Sandbox.RunUnstarted(() =>
    {
        using var level = Start(folder: null, Cost.None, coinsOwed: 3, woodOwed: 3);
        var middle = TheRaft.Transform.InverseTransformPoint(Beacon._standPoint.Position);
        var start = middle + new Vector3(x, 0, z) * StartingOff;
        Stand(start);
        for (int i = 0; i < Boarders; i++)
        {
            Board(start + new Vector3(MathF.Cos(i), 0, MathF.Sin(i)) * 3f);
        }

        level.Push(-x, -z, until: () => DistanceFromPad() <= OnTheRim);
        Frames.Until(() => CostsShown == 1f, withinSeconds: 1);
        while (!Beacon._pIsFixed)
        {
            Assert.True(CostsShown == 1f, $"the costs faded to {CostsShown}, {DistanceFromPad()} from the pad");
            Frames.Step();
            Assert.True(Clock.TimeSinceSceneLoad < 60, "the repair never ended");
        }

        float stood = DistanceFromPad();
        Assert.True(stood > OnTheRim - StoppingDistance, $"the player stood {stood} from the middle");
        Assert.Equal((2, 2), (CurrencyManager._pCoins, Wood));
    });

    // The one pause the repair keeps: a pass with nothing to pay ends it, and coins that come afterwards wait for the
    // player to step off the pad and on again.
    [Fact]
    public void After_a_pass_with_nothing_to_pay_the_repair_waits_for_a_step_off_and_on() => Sandbox.RunUnstarted(() =>
    {
        using var level = Start(folder: null, Cost.None, coinsOwed: 3, woodOwed: 0);
        CurrencyManager.DeductCoins(4);
        StandOnPad();
        Frames.Until(() => CurrencyManager._pCoins == 0);
        CurrencyManager.AddCoin(Beacon.Transform.Position, 5);
        Frames.Until(() => CurrencyManager._pCoins == 5);
        Frames.Run(2);
        Assert.Equal((2, 5), (Beacon.GetTotalRepairCost(), CurrencyManager._pCoins));

        Stand(Vector3.Zero);
        Frames.Run(0.5f);
        StandOnPad();
        Frames.Until(() => Beacon._pIsFixed, withinSeconds: 5);
        Assert.Equal(3, CurrencyManager._pCoins);
    });

    [Fact]
    public void A_beacon_on_a_locked_tile_does_nothing() => Sandbox.RunUnstarted(() =>
    {
        using var level = Start(folder: null, Cost.Metal(9), coinsOwed: 3, woodOwed: 0);
        Beacon._standPoint.Position = ThePlayer._pPosition;
        Frames.Run(1);

        Assert.Equal((false, 5, 3), (Beacon._pIsFixed, CurrencyManager._pCoins, SaveDataFacade.GetInt("REQ_0", -1)));
    });

    [Fact]
    public void A_stored_debt_above_the_price_is_read_as_the_price() => Sandbox.RunUnstarted(() =>
    {
        using var level = Start(folder: null, Cost.None, coinsOwed: 1_000_000, woodOwed: 0);

        Assert.Equal(GameManager.ZorvMapping.coin_repair_requirement_for_raft[SecondRaft], Beacon.GetTotalRepairCost());
    });

    private static Chest BeaconChest => Beacon._sosCoinChest!.Require<Chest>();

    private static void StandOnPad() => Stand(Beacon._standPoint.Position);

    private static float DistanceFromPad() => (ThePlayer._pPosition - Beacon._standPoint.Position).Flat.Length();

    private static TestLevel Start(string? folder, Cost price, int coinsOwed, int woodOwed) => new(
        new Setup
        {
            Folder = folder,
            Store = () =>
            {
                SaveDataFacade.SetInt(SK_CURRENT_RAFT, SecondRaft);
                SaveDataFacade.SetInt(SK_COINS, 5);
                SaveDataFacade.SetString(SK_RESOURCES, "0-5");
                SaveDataFacade.SetInt("REQ_0", coinsOwed);
                SaveDataFacade.SetInt("REQ_1", woodOwed);
            },
        },
        TilePlan.Beacon(TileIds.SOS, 0, -1, price, EResourceType.WOOD));
}
