/*
 * Checks save slots, which keep separate values under the same key. Changing the slot runs a save
 * pass for the old slot and a load for the new one, so the handlers of SaveDataFacade carry the
 * test's variable between them. Running the sandbox again on the same folder shows what reached
 * the disk.
 */
namespace Driftdeck.Game.Tests;

public class SaveSlotTests
{
    [Fact]
    public void Slots_keep_their_own_values_and_a_deleted_one_stays_empty()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder.Path, () =>
        {
            var wood = 1;
            SaveDataFacade._pOnSave += () => SaveSlotFacade.SetInt("wood", wood);
            SaveDataFacade._pOnLoaded += () => wood = SaveSlotFacade.GetInt("wood", 0);
            // The switch loads slot 2, which is empty, so wood becomes 0 and then 20. Going to
            // slot 5 stores the 20 and loads 0, and 50 is added. Coming back stores the 50 and
            // loads the 20 again.
            SaveSlotFacade.SetCurrentSlot(2);
            wood += 20;
            SaveSlotFacade.SetCurrentSlot(5);
            wood += 50;
            SaveSlotFacade.SetCurrentSlot(2);
            Assert.Equal((20, "2|5", 50), (wood, Store.GetText("SDF_SIL", ""), Store.GetInt("slot5_wood", 0)));
        });
        Sandbox.Run(folder.Path, () =>
        {
            // The current slot was stored too, so this run starts in slot 2 without choosing it.
            Assert.Equal(20, SaveSlotFacade.GetInt("wood", 0));
            SaveSlotFacade.DeleteSlotData(5);
            Assert.False(SaveSlotFacade.HasSlotData(5));
            SaveSlotFacade.SetCurrentSlot(5);
            Assert.False(SaveSlotFacade.HasKey("wood"));

            // Parts that are not a number, or are negative, are dropped when the list is read,
            // while the repeated 3 stays.
            SaveSlotFacade._pSlotIdxListAsStr = "3|x|-1|3";
            SaveSlotFacade.InitSlotIdxList();
            Assert.Equal([3, 3], SaveSlotFacade._pSlotIdxList);
        });
    }

    // A slot's number is written at once but reaches the disk only with a save pass, as every other entry does.
    [Fact]
    public void The_current_slot_is_kept_by_the_save_pass_that_follows_the_change_alone()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder.Path, () =>
        {
            SaveSlotFacade.SetCurrentSlot(2);
            // No save pass follows this assignment, so the next run still finds the 2.
            SaveSlotFacade._pCurrSlotIdx = 4;
        });

        Assert.Equal(2, Sandbox.Run(folder.Path, () => SaveSlotFacade._pCurrSlotIdx));
    }
}
