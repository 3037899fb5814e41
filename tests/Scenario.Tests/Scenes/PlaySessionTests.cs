/*
 * Plays one save in several short launches and reads the stored session values after each, to tell
 * a resumed session from a new one.
 */
using System.Text.Json.Nodes;
using Driftdeck.Scenario.Tests.Progress;

namespace Driftdeck.Scenario.Tests.Scenes;

public class PlaySessionTests
{
    [Fact]
    public void A_quick_return_resumes_the_session_and_a_long_absence_begins_a_new_one()
    {
        using var save = new SavedGame();
        save.Play("wait 3");
        Assert.Equal(1, save["SSFC_INS"]);

        save.Play("wait 3");
        Assert.Equal(0, save["SSFC_INS"]);
        var played = Float(save.Store, "SSFC_CSLN");
        // Two plays of 3 seconds add up to about 6, so the resumed session went on counting.
        Assert.InRange(played, 5.9f, 6.1f);

        // The game's clock starts each launch at noon, so this close was an hour before it.
        var store = save.Store;
        store["texts"]!["AOCE_ACT"] = "01/01/2030 11:00:00";
        save.Store = store;
        save.Play("wait 3");
        Assert.Equal(1, save["SSFC_INS"]);
        // The length of the ended session moves to the key for the previous one.
        Assert.Equal(played, Float(save.Store, "SSFC_PSLN"));
    }

    private static float Float(JsonObject store, string key) => (float)store["floats"]![key]!;
}
