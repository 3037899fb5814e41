/*
 * Tests the facades for user identity, analytics, reward videos and the review dialog, mostly by
 * reading back the values they leave in Store. Unqualified calls such as SetInMetaGameplay and
 * CheckRequestReview come from the two statically imported classes. Each Sandbox run starts from
 * its own state; only the user id test gives two runs the same folder, to see what lasts across a
 * restart.
 */
using static Driftdeck.Services.ProjectAnalyticsFacade;
using static VelkoEngine.InAppReview.InAppReviewFacade;

namespace Driftdeck.Game.Tests;

public class ServiceFacadeTests
{
    /// <summary>
    /// The stored type tells where the id came from: 1 for one set by the caller, 2 for a generated
    /// GUID and 3 for the device's own.
    /// </summary>
    [Theory]
    [InlineData("", 2)]
    [InlineData("device-7", 3)]
    public void The_user_id_is_chosen_once(string deviceId, int storedType)
    {
        using var folder = new TempFolder();
        string? first = Sandbox.Run(folder.Path, () =>
        {
            Device.UniqueId = deviceId;
            string? id = UserTrackingFacade._pUserID;
            // The second run reads this folder from disk, so the id must be written out before the
            // first run ends.
            Store.Flush();
            return id;
        });
        Assert.True(deviceId == "" ? Guid.TryParse(first, out _) : first == deviceId);
        Sandbox.Run(folder.Path, () =>
        {
            Device.UniqueId = "another";
            // Assigning an empty id is ignored, and the changed device id does not replace the
            // stored one either.
            UserTrackingFacade._pUserID = "";
            Assert.Equal((first, storedType), (UserTrackingFacade._pUserID, Store.GetInt("UTF_UIDT")));
            UserTrackingFacade._pUserID = "mine";
            Assert.Equal(("mine", 1), (UserTrackingFacade._pUserID, Store.GetInt("UTF_UIDT")));
        });
    }

    [Fact]
    public void Milestones_count_only_in_order_and_trades_start_afresh_with_each_visit_home() => Sandbox.Run(() =>
    {
        SetInMetaGameplay();
        // A blueprint bought before the earlier steps is out of order, so the stored step stays at
        // 0.
        OnBlueprintPurchased();
        Assert.Equal(0, Store.GetInt("PrAnFa_NFPS"));

        OnResourceSold(GlobalDefines.EResourceType.ROPE, 10, 30);
        OnResourceSold(GlobalDefines.EResourceType.Gold, 10, 1);
        // Calling this while already at home is no new visit and clears nothing. The coins are 30
        // + 1 = 31, while the amount sold stays at 10 because the gold is left out of it.
        SetInMetaGameplay();
        Assert.Equal((10, 31), (Store.GetInt("PrAnFa_RSISA"), Store.GetInt("PrAnFa_CEISA")));

        OnOpeningCutsceneStart();
        SetInLevelGameplay();
        // This time the call comes from a level, so it starts a new visit and the coin total
        // returns to 0.
        SetInMetaGameplay();
        Assert.Equal((2, 0), (Store.GetInt("PrAnFa_NFPS"), Store.GetInt("PrAnFa_CEISA")));
    });

    [Fact]
    public void Only_gains_made_in_a_level_and_tiles_bought_in_play_are_counted() => Sandbox.Run(() =>
    {
        var channel = new Channel.FakeChannel("local");
        App.AddLoadHooks(typeof(Tile).Assembly);

        // A refund is the one gain that needs no HUD to land on.
        static void Gain(int coins) => CurrencyManager.DeductCoins(-coins);
        Gain(1);
        SetInLevelGameplay();
        Gain(5);
        CurrencyManager.DeductCoins(2);
        SetInMetaGameplay();
        Gain(20);
        // Only the 5 gained in the level counts: the 1 before it and the 20 after it fall outside,
        // and spending 2 takes nothing off.
        Assert.Equal(5, Store.GetInt("PrAnFa_CCIL"));

        // The workbench unlock has to be the step now due, or it would be out of order and the
        // step could not move on.
        _pNextFtueProgressionStep = EFtueProgressionStep.WORKBENCH_UNLOCK;
        var workbench = new Template<Tile>("Tile", root => root.Add(new Tile { _id = "3B_WORKBENCH" }));
        workbench.InstantiateInactive().Unlock(duringGameplay: false);
        Assert.Empty(channel.Calls);
        // A fresh instance is used because the first tile is already unlocked.
        workbench.InstantiateInactive().Unlock(duringGameplay: true);
        Assert.Equal(["self_base"], channel.Calls);
        Assert.Equal(EFtueProgressionStep.BLUEPRINT_FIRST, _pNextFtueProgressionStep);
    });

    [Fact]
    public void The_time_in_the_app_counts_from_its_start() => Sandbox.Run(() =>
    {
        App.AddLoadHooks(typeof(Tile).Assembly);
        Frames.Run(2);
        SaveDataFacade.Save();
        Assert.Equal(2, Store.GetFloat("SAFETIMER_PAF_TAT"), tolerance: 0.1f);
    });

    [Fact]
    public void Videos_are_listed_once_and_counted_each_time() => Sandbox.Run(() =>
    {
        foreach (string placement in (string[])["a-1", "b", "a-1"])
        {
            OnRewardVideoAdRequested(placement);
            OnRewardVideoAdClaimed(placement);
        }

        // The list keeps the placement as written, but in the counter's key the hyphen becomes an
        // underscore.
        Assert.Equal(("a-1;b", 2), (Store.GetText("PrAnFa_RVAR"), Store.GetInt("PrAnFa_a_1_RVWLTC")));
    });

    [Fact]
    public void The_review_dialog_answers_each_request_once_and_respects_never() => Sandbox.Run(() =>
    {
        List<EReviewResult> results = [];
        // Asked before Initialize, so this one is answered with ERROR_NOT_INITIALIZED.
        CheckRequestReview(results.Add);
        Initialize();
        // Each round adds two results, first the refusal of the second request and then the answer
        // to the first. With the requests before and after the loop that makes 1 + 3 * 2 + 1 = 8.
        foreach (string[] presses in (string[][])[["NO"], ["YES", "END"], ["NEVER"]])
        {
            CheckRequestReview(results.Add);

            // A request while the dialog is up is turned away at once, and the first keeps its answer.
            CheckRequestReview(results.Add);
            Array.ForEach(presses, Tap);
        }

        // After NEVER the request is denied without a dialog, which is why no button may be left
        // to press.
        CheckRequestReview(results.Add);
        Frames.Step();
        Assert.Empty(UIQuery.PressableButtons());
        Assert.Equal(3, Store.GetInt("IARSD_LOR"));
        Assert.Equal(
            "ERROR_NOT_INITIALIZED ERROR_REVIEW_SYSTEM OK_REVIEW_DENIED ERROR_REVIEW_SYSTEM OK_REVIEW_COMPLETE "
            + "ERROR_REVIEW_SYSTEM OK_REVIEW_DENIED OK_REVIEW_DENIED",
            string.Join(' ', results));
    });

    /// <summary>
    /// Presses and lifts in separate frames, so that the input is seen as a full tap. The frame
    /// before lets a newly opened dialog appear, and Single fails unless exactly one pressable
    /// button has the name.
    /// </summary>
    private static void Tap(string name)
    {
        Frames.Step();
        InputFeed.Press(UIQuery.PressableButtons().Single(button => button.Name == name).Point);
        Frames.Step();
        InputFeed.Lift();
        Frames.Step(2);
    }
}
