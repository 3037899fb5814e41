/*
 * Checks the resource stock in two directions: the text record is loaded and saved again to see
 * its one written form, and stock is then spent to see the amounts and events that result. Each
 * test puts its record into SaveDataFacade before ResourceManager.Load reads it.
 */
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game.Tests;

public class EconomyTests
{
    /// <summary>
    /// A type may be given by number or by name, so "WOOD-5" becomes "0-5". Parts without a
    /// readable type and amount are skipped, as is the negative amount in "1--3", and types that
    /// are not mentioned are written with 0.
    /// </summary>
    [Theory]
    [InlineData("", "0-0|1-0|2-0")]
    [InlineData("0-12|1-3|2-0", "0-12|1-3|2-0")]
    [InlineData("WOOD-5|1-2|2-1", "0-5|1-2|2-1")]
    [InlineData("2-7|Gold-9|1|0-x|stone-4|1--3", "0-0|1-0|2-7")]
    public void The_stock_record_is_read_leniently_and_written_in_one_form(string stored, string written) =>
        Sandbox.Run(() =>
        {
            SaveDataFacade.SetString(SK_RESOURCES, stored);
            ResourceManager.Load();
            ResourceManager.Save();
            Assert.Equal(written, SaveDataFacade.GetString(SK_RESOURCES, ""));
        });

    [Fact]
    public void Spending_takes_no_more_than_is_held_and_reports_what_it_took() => Sandbox.Run(() =>
    {
        SaveDataFacade.SetString(SK_RESOURCES, "1-3");
        ResourceManager.Load();
        List<int> changes = [];
        ResourceManager._OnResourceChanged += (_, delta) => changes.Add(delta);

        // Asking for 10 with 3 held succeeds and takes the 3, reported as -3. With nothing left
        // the next request fails and raises no event.
        Assert.True(ResourceManager.TryGetResource(EResourceType.METAL, 10));
        Assert.False(ResourceManager.TryGetResource(EResourceType.METAL, 1));
        Assert.Equal([-3], changes);
    });
}
