/*
 * Checks how SaveData reads, changes and writes the record stored under "kelvur_sd". Each test
 * that needs stored content puts the JSON into the store first, because a new SaveData reads it
 * when it is constructed; SaveDataFacade.Save then writes it back. The tests cover tiles and the
 * raft they belong to, the order of writing within a save pass, and damaged records.
 */
namespace Driftdeck.Game.Tests;

public class SaveRecordTests
{
    /// <summary>
    /// This tile names no raft. Its last character is the closing brace, which tests cut off with
    /// [..^1] to append a "_raft" field.
    /// </summary>
    private const string Tile =
        """{"_saveKey":"T-70","_isUnlocked":false,"_resources":[{"_resourceType":2,"_amount":5}],"_blueprintType":2"""
        + ""","_tileType":6,"_spawnedFromBluePrint":false}""";

    [Fact]
    public void A_saved_tile_keeps_its_form_and_shares_its_cost_with_the_caller() => Sandbox.Run(() =>
    {
        Store.SetText("kelvur_sd", $$"""{"_levelTileSaveData":[{{Tile}}],"unknown":1}""");
        var record = new SaveData();
        Assert.False(record.TryGetSafeAreaTileData("T-70", out _, out _));
        Assert.True(record.TryGetLevelTileData("", "T-70", out _, out var cost, out _, out var type, out bool isBuilt));
        Assert.Equal((TileSpawner.TileType.LeafPile, true), (type, isBuilt));

        // The cost handed out is the record's own list, so lowering 5 to 4 here is saved without
        // any further call. Handing out a copy would lose such payments.
        cost[0]._amount = 4;
        SaveDataFacade.Save();
        // The fields must come out in this order, and a tile that was read without a raft is
        // written with an empty one.
        Assert.StartsWith(
            $$"""{"_levelTileSaveData":[{{Tile.Replace(":5", ":4")[..^1]}},"_raft":""}],"_safeAreaTileSaveData":[],""",
            Store.GetText("kelvur_sd"));
    });

    // Rafts share their grid keys, so only the raft a record names may take it; a record of an earlier build names
    // none, and was only ever stored for the raft that was being played.
    [Theory]
    [InlineData(null, "Skiff", true)]
    [InlineData("Skiff", "Skiff", true)]
    [InlineData("Barge", "Skiff", false)]
    public void A_saved_tile_is_applied_only_to_the_raft_it_belongs_to(
        string? storedRaft, string raft, bool isApplied) => Sandbox.Run(() =>
    {
        string tile = storedRaft == null ? Tile : $$"""{{Tile[..^1]}},"_raft":"{{storedRaft}}"}""";
        Store.SetText("kelvur_sd", $$"""{"_levelTileSaveData":[{{tile}}]}""");
        var record = new SaveData();
        Assert.Equal(isApplied, record.TryGetLevelTileData(raft, "T-70", out _, out _, out _, out _, out _));

        List<string> warnings = [];
        // Messages of other kinds are entered as empty texts, so any extra log message also fails
        // the comparison below.
        Log.Received += (text, _, kind) => warnings.Add(kind == LogKind.Warning ? text : "");
        // Must follow the lookup: a tile that was taken there is no longer unmatched, and the
        // report names those left over.
        record.ReportUnmatchedLevelTiles(raft);
        string[] told = ["[SaveData] 1 saved tiles, of the raft \"Barge\", do not fit the raft \"Skiff\", which starts "
            + "without them."];
        Assert.Equal(isApplied ? [] : told, warnings);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_record_is_written_after_those_who_fill_it_and_keeps_volumes_it_cannot_read(bool hasMutedFacade) =>
        Sandbox.Run(() =>
    {
        // The volumes must survive the save both without a sound facade and with one that has just
        // come into being.
        if (hasMutedFacade)
        {
            new SceneObject("Sound").Add(new SoundFacade());
            Frames.Until(() => SoundFacade._pExists);
        }

        Store.SetText("kelvur_sd", """{"_musicVolFrac":0.25,"_soundfxVolFrac":0.5,"_volumeSet":true}""");
        var record = new SaveData();
        // This handler is added after the record was constructed, yet its change must be in the
        // stored text. The record therefore has to be written after the handlers of _pOnSave have
        // run.
        SaveDataFacade._pOnSave += () => record._data._armoryBatLevel = 2;
        SaveDataFacade.Save();

        // A second SaveData reads the store again, so the values compared are those written and
        // not those in memory.
        SaveData.Data stored = new SaveData()._data;
        Assert.Equal((2, 0.25f, 0.5f), (stored._armoryBatLevel, stored._musicVolFrac, stored._soundfxVolFrac));
    });

    /// <summary>
    /// The cases are a text cut short, a bare null, a value of the wrong type, a missing list, a
    /// null resource and a null key. The last three are valid JSON, so parsing without an error is
    /// not enough for a record to be accepted.
    /// </summary>
    [Theory]
    [InlineData("""{"_armoryBatLevel":2,""")]
    [InlineData("null")]
    [InlineData("""{"_armoryBatLevel":"two"}""")]
    [InlineData("""{"_armoryBatLevel":2,"_levelTileSaveData":null}""")]
    [InlineData("""{"_levelTileSaveData":[{"_resources":[null]}]}""")]
    [InlineData("""{"_levelTileSaveData":[{"_saveKey":null,"_resources":[]}]}""")]
    public void A_damaged_record_is_reported_and_kept_aside(string json) => Sandbox.Run(() =>
    {
        Sandbox.ExpectErrors();
        Store.SetText("kelvur_sd", json);
        // The damaged record is dropped as a whole: the level is 0 even where the text has a
        // readable 2.
        Assert.Equal(0, new SaveData()._data._armoryBatLevel);
        // The save pass comes before the comparison to show that the copy outlasts it and that the
        // error is logged once.
        SaveDataFacade.Save();
        Assert.Equal((1, json), (Log.ErrorCount, Store.GetText(SaveData.DAMAGED_COPY_KEY)));
    });
}
