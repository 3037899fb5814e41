/*
 * Feeds ProgressCheck with stored values and whole stores to see which it accepts, and checks the
 * cost limit that the game's own producers apply. Sound records are built from a freshly
 * serialized SaveData.Data with one tile put in, and the damaged ones are made from it by
 * replacing text. The limits are tested on both sides: the highest value passes and one more does
 * not.
 */
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game.Tests;

public class ProgressCheckTests
{
    /// <summary>
    /// The tile costs 100000, the highest cost Amounts.Cost returns. Its exact spelling matters,
    /// because the damaged cases below are made by searching for pieces of this text.
    /// </summary>
    private const string Tile =
        """{"_saveKey":"T-70","_isUnlocked":true,"_resources":[{"_resourceType":0,"_amount":100000}],"_blue"""
        + """printType":0,"_tileType":0,"_spawnedFromBluePrint":false,"_raft":"Skiff"}""";

    // A record as every save writes it: each field of it and of its tiles is there.
    private static readonly string Record = WholeRecord();

    // The check reads the producers' own limits: what the game can make is sound, and one more is damage.
    [Theory]
    [InlineData(SK_COINS, Amounts.MOST, true)]
    [InlineData(SK_COINS, Amounts.MOST + 1, false)]
    [InlineData(SK_RESOURCES, "0-1000000000|1-0|2-5", true)]
    [InlineData(SK_RESOURCES, "0-1000000001|1-0|2-5", false)]
    [InlineData(SK_RESOURCES, "0-99999999999|1-0|2-5", false)]
    [InlineData(SaveData.SAVE_KEY, "whole", true)]
    [InlineData(SaveData.SAVE_KEY, "a tile at the highest cost and one more", false)]
    [InlineData(SaveData.SAVE_KEY, "", false)]
    [InlineData(SaveData.SAVE_KEY, "{}", false)]
    [InlineData(SaveData.SAVE_KEY, "null", false)]
    [InlineData(SaveData.SAVE_KEY, "without a field", false)]
    [InlineData(SaveData.SAVE_KEY, "with a tile without a field", false)]
    [InlineData(SaveData.SAVE_KEY, "with a tile of a build that named no raft", true)]
    [InlineData(SaveData.SAVE_KEY, "with a tile of no place", false)]
    [InlineData(AppData.STORE_KEY, """{"isnewPlayer":false}""", true)]
    [InlineData(AppData.STORE_KEY, "not JSON", false)]
    [InlineData(AppData.STORE_KEY, """{"volume":"loud"}""", false)]
    public void A_stored_value_is_sound_when_the_game_could_have_written_it(string key, object value, bool isSound)
    {
        // The short descriptions in the test data stand for edited records, and any other value is
        // passed on as it is. Replace leaves the text unchanged when it finds nothing, so the
        // searched pieces must match the serialized field names, order and spacing.
        object stored = (key, value) switch
        {
            (SaveData.SAVE_KEY, "whole") => Record,
            (SaveData.SAVE_KEY, "a tile at the highest cost and one more") => Record.Replace(":100000}", ":100001}"),
            (SaveData.SAVE_KEY, "without a field") => Record.Replace("\"_hasRatedApp\":false,", ""),
            (SaveData.SAVE_KEY, "with a tile without a field") => Record.Replace("\"_tileType\":0,", ""),
            (SaveData.SAVE_KEY, "with a tile of a build that named no raft") =>
                Record.Replace(",\"_raft\":\"Skiff\"", ""),
            (SaveData.SAVE_KEY, "with a tile of no place") => Record.Replace("\"T-70\"", "null"),
            _ => value,
        };
        // The amount 99999999999 does not fit a 32-bit integer and must give false here, not an
        // exception.
        Assert.Equal(isSound, ProgressCheck.IsSound(key, stored));
    }

    /// <summary>
    /// A group's list names its keys without the group's prefix: "G_SDGKLK=b:INT" calls for an
    /// entry "G_b", so a plain "b" does not satisfy it. A store without any list is incomplete,
    /// even if it holds entries.
    /// </summary>
    [Theory]
    [InlineData("SDGKLK=a:INT;SDGKLK:STRING a=1", true)]
    [InlineData("SDGKLK=a:INT;SDGKLK:STRING a=1 G_SDGKLK=b:INT G_b=2", true)]
    [InlineData("SDGKLK=a:INT;SDGKLK:STRING", false)]
    [InlineData("SDGKLK=a:INT;SDGKLK:STRING a=1 G_SDGKLK=b:INT b=2", false)]
    [InlineData("a=1", false)]
    [InlineData("", false)]
    public void A_store_without_a_mark_is_complete_when_every_key_its_lists_name_is_there(
        string entries, bool isComplete)
    {
        // Entries are separated by spaces and split at the first "=" alone. Removing empty parts
        // turns the empty text into an empty store instead of an entry without a value.
        var store = entries.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split('=', 2))
            .ToDictionary(entry => entry[0], entry => (object)entry[1]);
        Assert.Equal(isComplete, ProgressCheck.IsComplete(store));
    }

    /// <summary>
    /// 5 times 1e6 is cut to 100000, and 3 times 2.5 gives 7.5, which becomes 8. A product that is
    /// negative or not a number costs 0.
    /// </summary>
    [Theory]
    [InlineData(5, 1e6, 100_000)]
    [InlineData(3, 2.5, 8)]
    [InlineData(7, double.NaN, 0)]
    [InlineData(7, -1, 0)]
    public void A_scaled_cost_saturates_where_it_is_made(int amount, double factor, int cost) =>
        Assert.Equal(cost, Amounts.Cost(amount * factor));

    private static string WholeRecord()
    {
        // The serializer skips public fields unless IncludeFields is set, and the record would
        // then lack what the check looks for.
        var record = System.Text.Json.JsonSerializer.Serialize(
            new SaveData.Data(), new System.Text.Json.JsonSerializerOptions { IncludeFields = true });
        // A new record has an empty tile list, written without spaces by default; that text is the
        // place where the tile goes in.
        return record.Replace("\"_levelTileSaveData\":[]", $"\"_levelTileSaveData\":[{Tile}]");
    }
}
