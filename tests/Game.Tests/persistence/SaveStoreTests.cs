/*
 * Checks the save store from typed access down to the text it keeps. SaveDataFacade and its groups
 * write typed values, Store shows or alters the raw entries beneath them, and a second Sandbox.Run
 * on the same folder plays the next launch. A group's entries carry its name as a prefix, "G_a"
 * for "a", and a list under SDGKLK records each key with its kind. Values go into the store at
 * once, whereas a save pass or a flush takes them to the disk.
 */
using System.Globalization;

namespace Driftdeck.Game.Tests;

public class SaveStoreTests
{
    [Fact]
    public void Values_come_back_in_the_next_run_whatever_its_culture()
    {
        using var folder = new TempFolder();
        var date = new DateTime(2031, 2, 3, 4, 5, 6);
        Sandbox.Run(folder.Path, () =>
        {
            // German writes 1234.5 with a comma, and the Thai culture used for reading counts
            // years by the Buddhist calendar, where 2031 is 2574. Either would spoil the values if
            // the text followed the current culture.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            SaveDataGroup group = SaveDataFacade.CreateSaveDataGroup("G");
            SaveDataFacade.SetBool("flag", true);
            SaveDataFacade.SetFloat("float", 0.1f);
            // The two extremes show that whole numbers keep all their digits; passing through a
            // double would round them.
            group.SetLong("long", long.MinValue);
            group.SetULong("ulong", ulong.MaxValue);
            group.SetDouble("double", 1234.5);
            group.SetDateTime("date", date);
            SaveDataFacade.Save();
        });
        Sandbox.Run(folder.Path, () =>
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("th-TH");
            SaveDataGroup group = SaveDataFacade.CreateSaveDataGroup("G");
            Assert.Equal(1, Store.GetInt("flag"));
            Assert.Equal("1234.5", Store.GetText("G_double"));
            // The date is written month first, so this is the third of February.
            Assert.Equal("02/03/2031 04:05:06", Store.GetText("G_date"));
            Assert.Equal(0.1f, SaveDataFacade.GetFloat("float", 0));
            Assert.Equal((long.MinValue, ulong.MaxValue), (group.GetLong("long", 0), group.GetULong("ulong", 0)));
            Assert.Equal((1234.5, date), (group.GetDouble("double", 0), group.GetDateTime("date", default)));
        });
    }

    [Fact]
    public void Entries_moved_together_trade_places_each_of_its_own_kind_and_an_empty_place_moves_as_empty() =>
        Sandbox.Run(() =>
        {
            SaveDataFacade.SetFloat("a", 2.5f);
            SaveDataFacade.SetString("b", "0|1");
            SaveDataFacade.SetBool("c", true);
            // The moves act as one step: a and b trade values, which would fail if the first move
            // overwrote b before it was read. Since e does not exist, moving it to c leaves c
            // empty, after c's own value has gone to d.
            SaveDataFacade.MoveEntries([("a", "b"), ("b", "a"), ("c", "d"), ("e", "c")]);
            Assert.Equal((2.5f, "0|1"), (SaveDataFacade.GetFloat("b", 0), SaveDataFacade.GetString("a", null)));
            Assert.Equal((true, false), (SaveDataFacade.GetBool("d", false), SaveDataFacade.HasKey("c")));
        });

    [Fact]
    public void A_damaged_entry_gives_its_default() => Sandbox.Run(() =>
    {
        // Of these parts "x:LONG" alone is usable: the others lack a kind, give a number for it,
        // name an unknown one or are empty. The list is written back without them.
        Store.SetText("SDGKLK", "junk;x:7;y:NULL;;x:LONG");
        // The text is no number, so every getter falls back to the default it was given.
        Store.SetText("x", "12x");
        Assert.Equal(5, SaveDataFacade.GetLong("x", 5));
        Assert.Equal(5, SaveDataFacade.GetInt("x", 5));
        Assert.Equal(DateTime.UnixEpoch, SaveDataFacade.GetDateTime("x", DateTime.UnixEpoch));
        Assert.Equal("x:LONG", Store.GetText("SDGKLK"));
    });

    [Fact]
    public void The_key_list_follows_writes_adoptions_and_losses()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder.Path, () =>
        {
            SaveDataGroup group = SaveDataFacade.CreateSaveDataGroup("G");
            group.SetInt("a", 1);
            Assert.Equal("a:INT", Store.GetText("G_SDGKLK"));
            group.SetString("b", "two");
            // The list's own key is missing after the first write and appears in the list with the
            // second.
            Assert.Equal("a:INT;SDGKLK:STRING;b:STRING", Store.GetText("G_SDGKLK"));

            // Written past the group, so its list does not know the key. Reading it through the
            // group adopts it.
            Store.SetInt("G_c", 3);
            Assert.Equal(3, group.GetInt("c", 0));
            group.SetInt("c", 4);
            // The stored list still says UNKNOWN after this write. The next change to the list
            // shows c as INT.
            Assert.EndsWith("c:UNKNOWN", Store.GetText("G_SDGKLK"));
            group.SetBool("a", true);
            // A key whose kind changes is taken out and added at the end, which is why "a" has
            // moved from the first place to the last.
            Assert.Equal("SDGKLK:STRING;b:STRING;c:INT;a:BOOL", Store.GetText("G_SDGKLK"));

            // The list uses ":" between key and kind, so a key that contains one could not be read
            // back.
            Exception refusal = Assert.ThrowsAny<Exception>(() => group.SetInt("a:b", 1));
            Assert.Equal("Invalid save data key: a:b", refusal.Message);
            // Deleted past the group, so the list on disk still names b. The next run must notice
            // the loss and take b off the list.
            Store.Delete("G_b");
            Store.Flush();
        });
        Sandbox.Run(folder.Path, () =>
        {
            Assert.False(SaveDataFacade.CreateSaveDataGroup("G").HasKey("b"));
            Assert.Equal("SDGKLK:STRING;c:INT;a:BOOL", Store.GetText("G_SDGKLK"));
        });
    }

    [Fact]
    public void A_deleted_group_is_emptied_and_ignores_whoever_still_holds_it() => Sandbox.Run(() =>
    {
        SaveDataGroup group = SaveDataFacade.CreateSaveDataGroup("G");
        group.SetInt("a", 1);
        SaveDataFacade.DeleteSaveDataGroup("G");
        // The caller still holds the deleted group, and its write must not bring any entry back.
        group.SetInt("b", 2);
        Assert.Empty(Store.Keys);
        Assert.Null(SaveDataFacade.FindSaveDataGroup("G"));

        // The new group of the same name is a separate one: the store now holds 3 for "a", but the
        // old object goes on giving the default.
        SaveDataFacade.CreateSaveDataGroup("G").SetInt("a", 3);
        Assert.Equal(0, group.GetInt("a", 0));
    });

    [Fact]
    public void A_writer_that_throws_stops_neither_the_others_nor_the_flush()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder.Path, () =>
        {
            Sandbox.ExpectErrors();
            // The throwing handler is added first, so the one after it runs only if the exception
            // is caught for each handler. The failure is logged as one error.
            SaveDataFacade._pOnSave += () => throw new InvalidOperationException();
            SaveDataFacade._pOnSave += () => SaveDataFacade.SetInt("coins", 9);
            SaveDataFacade.Save();
            Assert.Equal(1, Log.ErrorCount);
        });
        // Reading the 9 in a new run proves that the flush took place as well.
        Assert.Equal(9, Sandbox.Run(folder.Path, () => SaveDataFacade.GetInt("coins", 0)));
    }

    [Fact]
    public void Losing_focus_saves_once_and_regaining_it_loads_once() => Sandbox.Run(() =>
    {
        App.AddLoadHooks(typeof(SaveDataFacade).Assembly);
        Assert.True(VelkoDebugMenuManager.HasRootDebugMenu("SAVE DATA FACADE"));
        List<string> passes = [];
        SaveDataFacade._pOnSave += () => passes.Add("save");
        SaveDataFacade._pOnLoaded += () => passes.Add("load");
        // The first load comes with this frame; after it, losing focus saves, regaining it loads
        // and quitting saves.
        Frames.Step();
        App.SetFocus(false);
        App.SetFocus(true);
        App.Quit();
        Assert.Equal(["load", "save", "load", "save"], passes);
    });

    [Fact]
    // A value is written into the store at once, and only a save pass, started by its owner, takes it to the disk.
    public void A_typed_value_reads_once_and_writes_only_changes_without_a_save_pass() => Sandbox.Run(() =>
    {
        int saves = 0;
        SaveDataFacade._pOnSave += () => saves++;
        var value = new SaveDataValue<int>("v", SaveDataFacade.GetInt, SaveDataFacade.SetInt, 5, "G");
        // The value read is the default 5, and assigning it again is no change, so nothing is
        // written.
        value._pValue = value._pValue;
        Assert.Equal((false, 0), (Store.Has("G_v"), saves));

        // Change reports whether the value differed: going from 5 to 6 does, and 6 again does not.
        Assert.Equal((true, false), (value.Change(6), value.Change(6)));
        Assert.Equal((6, 0), (Store.GetInt("G_v"), saves));
        // The value was read once and is kept in memory, so a write past it goes unnoticed.
        Store.SetInt("G_v", 7);
        Assert.Equal(6, value._pValue);

        value.Delete();
        Assert.Equal((false, 0), (Store.Has("G_v"), saves));
        // After Delete even the default counts as a change and is written, unlike the unchanged
        // value assigned at the start.
        value._pValue = 5;
        Assert.Equal(5, Store.GetInt("G_v"));
    });

    /// <summary>
    /// A line is key, kind and value, and the value is all that follows the second "|", so "a|b"
    /// stays whole. The kind must be given by name: a number is refused, and so is UNKNOWN. An
    /// empty key, a missing value or one that does not suit its kind is refused too.
    /// </summary>
    [Theory]
    [InlineData("k|INT|250", true)]
    [InlineData("k|STRING|a|b", true)]
    [InlineData("k|BOOL|True", true)]
    [InlineData("k|DATE_TIME|02/03/2031 04:05:06", true)]
    [InlineData("k|INT|2.5", false)]
    [InlineData("k|1|2", false)]
    [InlineData("k|UNKNOWN|2", false)]
    [InlineData("|INT|2", false)]
    [InlineData("k|INT", false)]
    public void An_entry_survives_its_debug_text(string line, bool isValid) => Sandbox.Run(() =>
    {
        SaveDataGroup group = SaveDataFacade.CreateSaveDataGroup("G");
        Assert.Equal(isValid, group.DeserializeEntry(line));
        // A refused line leaves no entry behind, so there is nothing to serialize and the result
        // is null.
        Assert.Equal(isValid ? line : null, group.SerializeEntry("k"));
    });
}
