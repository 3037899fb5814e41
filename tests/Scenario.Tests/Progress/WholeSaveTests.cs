using System.Text.Json.Nodes;
using Driftdeck.Playtest;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Scenario.Tests.Progress;

/// <summary>A save proves that it is whole; anything less is set aside, the backup used and the player told.</summary>
public class WholeSaveTests(WholeSaveTests.PlayedSave played) : IClassFixture<WholeSaveTests.PlayedSave>
{
    private const string Restored = "you go on from the last good save";
    private const string Salvaged = "no whole copy was left";

    // Each damage is done to a save that the game wrote, both of whose files hold the same progress. A file that
    // loses its mark stands for one written before files carried it, so that the game's own rules must tell.
    [Theory]
    [InlineData("sections without entries")]
    [InlineData("coins alone")]
    [InlineData("no texts")]
    [InlineData("a record that is empty")]
    [InlineData("a record that is {}")]
    [InlineData("no record")]
    [InlineData("settings that are no JSON")]
    [InlineData("tiles emptied under the mark")]
    [InlineData("a folder in its place")]
    public void A_save_that_is_less_than_whole_is_set_aside_and_the_backup_used(string damage)
    {
        using var save = played.Copy();
        var before = played.Progress;
        var good = save.Store;
        var damaged = damage switch
        {
            "sections without entries" => """{"ints":{},"floats":{},"texts":{}}""",
            "coins alone" => """{"ints":{"sk_c":5},"floats":{},"texts":{}}""",
            "no texts" => Without(good, "texts"),
            "a record that is empty" => Unmarked(good, texts => texts["kelvur_sd"] = ""),
            "a record that is {}" => Unmarked(good, texts => texts["kelvur_sd"] = "{}"),
            "no record" => Unmarked(good, texts => texts.Remove("kelvur_sd")),
            "settings that are no JSON" => Unmarked(good, texts => texts["AppData"] = "{not json"),
            "tiles emptied under the mark" => Edited(good, texts => texts["kelvur_sd"] = WithoutTiles(texts)),
            _ => null,
        };
        if (damaged is null)
        {
            File.Move(save.PathOf("prefs.json"), save.PathOf("prefs.backup.json"), overwrite: true);
            Directory.CreateDirectory(Path.Combine(save.PathOf("prefs.json"), "inside"));
        }
        else
        {
            File.WriteAllText(save.PathOf("prefs.json"), damaged);
        }

        var (texts, after) = save.Resume(game => (game.Do("wait 1")["texts"]!.ToJsonString(), Progress(game)));

        Assert.Equal(before, after);
        Assert.Contains(Restored, texts);
        Assert.True(Path.Exists(save.PathOf("prefs.damaged-1.json")));
        if (damaged is not null)
        {
            Assert.Equal(damaged, File.ReadAllText(save.PathOf("prefs.damaged-1.json")));
        }
    }

    [Fact]
    public void With_both_files_damaged_the_player_is_told_that_what_was_lost_is_lost()
    {
        using var save = played.Copy();
        foreach (var name in (string[])["prefs.json", "prefs.backup.json"])
        {
            var store = JsonNode.Parse(File.ReadAllText(save.PathOf(name)))!.AsObject();
            store["ints"]![SK_COINS] = -217;
            File.WriteAllText(save.PathOf(name), store.ToJsonString());
        }

        var texts = save.Resume(game => game.Do("wait 1")["texts"]!.ToJsonString());

        Assert.Contains(Salvaged, texts);
        Assert.DoesNotContain(Restored, texts);
        Assert.Equal((0, 3), (save[SK_COINS], save[SK_CURRENT_STAGE]));
        Assert.True(File.Exists(save.PathOf("prefs.damaged-2.json")));
    }

    // Stripped of its mark, a save that the game wrote would pass for one from before there was a mark.
    [Fact]
    public void A_save_played_to_the_second_raft_and_given_coins_by_hand_is_set_aside()
    {
        const int Forged = 999_999;
        using var save = new SavedGame();
        save.Launch(game => game.Do("play until raftIndex >= 2 within 900", "wait 2"));
        var store = save.Store;
        store["texts"]!.AsObject().Remove(StoreFormat.MarkKey);
        store["ints"]![SK_COINS] = Forged;
        File.WriteAllText(save.PathOf("prefs.json"), store.ToJsonString());

        var (texts, coins) = save.Resume(game => (game.Do("wait 1")["texts"]!.ToJsonString(), Progress(game).Coins));

        Assert.NotEqual(Forged, coins);
        Assert.Contains(Restored, texts);
        Assert.Equal(store.ToJsonString(), File.ReadAllText(save.PathOf("prefs.damaged-1.json")));
    }

    // What the game makes at its limits it must also accept: play on from the most coins and wood there can be.
    [Fact]
    public void A_store_at_the_limits_plays_on_and_loads_again_whole()
    {
        using var save = new SavedGame($"{SavedGame.MidRun} sk_c={Amounts.MOST}");
        var store = save.Store;
        store["texts"]![SK_RESOURCES] = $"0-{Amounts.MOST}|1-{Amounts.MOST}|2-{Amounts.MOST}";
        save.Store = store;
        save.Resume(game => game.Do("play 90"));

        var texts = save.Resume(game => game.Do("wait 1")["texts"]!.ToJsonString());

        Assert.DoesNotContain("damaged", texts);
        Assert.False(File.Exists(save.PathOf("prefs.damaged-1.json")));
        Assert.Equal(Amounts.MOST, save[SK_COINS]);
    }

    private static (int Coins, int Stage, int Tiles, int Wood) Progress(Session game)
    {
        var state = game.Do("state");
        return ((int)state["coins"]!, (int)state["stage"]!, (int)state["tilesUnlocked"]!, (int)state["wood"]!);
    }

    private static string Without(JsonObject store, string section)
    {
        store.Remove(section);
        return store.ToJsonString();
    }

    private static string Unmarked(JsonObject store, Action<JsonObject> damage) => Edited(store, texts =>
    {
        texts.Remove(StoreFormat.MarkKey);
        damage(texts);
    });

    private static string Edited(JsonObject store, Action<JsonObject> damage)
    {
        damage(store["texts"]!.AsObject());
        return store.ToJsonString();
    }

    /// <summary>
    /// A mid-run save, played twice, so that the file and its backup both hold its progress, and what it holds. It is
    /// played once for the class, when a test first asks for it, and each test damages a copy of its own.
    /// </summary>
    public sealed class PlayedSave : IDisposable
    {
        private readonly Lazy<(SavedGame Save, (int, int, int, int) Progress)> _played = new(Play);

        public (int Coins, int Stage, int Tiles, int Wood) Progress => _played.Value.Progress;

        public SavedGame Copy() => _played.Value.Save.Copy();

        public void Dispose()
        {
            if (_played.IsValueCreated)
            {
                _played.Value.Save.Dispose();
            }
        }

        private static (SavedGame, (int, int, int, int)) Play()
        {
            var save = new SavedGame($"{SavedGame.MidRun} sk_c=217");
            save.Resume(game => game.Do("wait 2"));
            save.Resume(game => game.Do("wait 2"));
            var progress = save.Resume(game => WholeSaveTests.Progress(game));
            return (save, progress);
        }
    }

    private static string WithoutTiles(JsonObject texts)
    {
        var record = JsonNode.Parse((string)texts["kelvur_sd"]!)!.AsObject();
        Assert.NotEmpty(record["_levelTileSaveData"]!.AsArray());
        record["_levelTileSaveData"] = new JsonArray();
        return record.ToJsonString();
    }
}
