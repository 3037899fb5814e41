/*
 * Describes the game as JSON through a table of named readers. State runs them all for each
 * answer, whereas Field runs just the one that a condition names and then follows the path inside
 * its result. The readers look at the game's statics at the moment of the call, and several give
 * null or zero while there is nothing to read yet.
 */
using System.Text.Json.Nodes;
using Driftdeck.Playtest.Watch;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Playtest;

public sealed partial class Session
{
    /// <summary>
    /// The order here is the order of the fields in an answer. A new entry is at once available to
    /// conditions too, under the same name.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<JsonNode?>> StateFields = new()
    {
        ["time"] = () => Math.Round(Clock.PreciseRealTime, 3),
        ["errors"] = () => Log.ErrorCount,
        ["gameState"] = () => GameManager._gameState.ToString(),
        ["stage"] = () => GameManager._currentStage,
        ["biome"] = () => GameManager._currentBiomeParams is not { } biome ? null
            : GameManager.IsAtHomeSafeArea() ? "HOME"
            : biome._biome.ToString(),
        ["raftIndex"] = () => GameManager._currentRaftIndex,
        ["ftueStage"] = () => Saved(FtueController.GetFtueStage),
        ["homeFtueStage"] = () => Saved(FtueController.GetSafeAreaFtueStage),
        ["homeLevel"] = () => Saved(() => SaveDataFacade.GetInt(SK_CURRENT_HOME_RAFT_LEVEL, 0)),
        ["wood"] = () => ResourceManager._pResources.GetValueOrDefault(EResourceType.WOOD),
        ["metal"] = () => ResourceManager._pResources.GetValueOrDefault(EResourceType.METAL),
        ["rope"] = () => ResourceManager._pResources.GetValueOrDefault(EResourceType.ROPE),
        ["coins"] = () => CurrencyManager._pCoins,
        ["helpers"] = () => GameManager._helpersWithPlayer.Count,
        ["zombies"] = () => ZombieManager._pInstance is var horde && horde != null ? horde._pZombies.Count : 0,
        ["tilesUnlocked"] = () => GameManager._tiles?.Count(tile => tile != null && tile._pIsUnlocked) ?? 0,
        ["player"] = () => Describe(GameManager._player),
        ["raft"] = () => Describe(GameManager._raft),
        ["screens"] = () => ListOf(Scene.FindAll<ScreenBase>().Where(s => s._pIsShowing).Select(s => s.GetType().Name)),
        ["buttons"] = () => ListOf(UIQuery.PressableButtons().Select(NameOf)),
        ["texts"] = () => ListOf(UIQuery.VisibleTexts()),
    };

    /// <summary>Not in the state, but a condition may look into it: "ledger.home_level", a space as "_".</summary>
    private const string LedgerField = "ledger";

    /// <summary>What can be seen of the game right now. Reading it changes nothing.</summary>
    public JsonObject State() => new(StateFields.Select(field => KeyValuePair.Create(field.Key, field.Value())));

    /// <summary>One field of the state; dots reach inside it.</summary>
    public static JsonNode? Field(string path)
    {
        // "player.z" runs the "player" reader and takes "z" from its object. The ledger is looked
        // up apart from the table, so that answers do not carry it.
        var names = path.Split('.');
        var read = StateFields.GetValueOrDefault(names[0])
            ?? (names[0] == LedgerField ? ReadLedger : (Func<JsonNode?>?)null)
            ?? throw Missing(names[0]);
        // A null on the way, such as a player who does not exist yet, makes the result null, so a
        // condition can keep waiting. A name missing from an existing object throws, which exposes
        // a misspelt path.
        return names[1..].Aggregate(read(), (node, name) =>
            node is not JsonObject fields ? null
            : fields.TryGetPropertyValue(name, out var value) ? value
            : throw Missing(name));

        static CommandException Missing(string name) => new($"The state has no field \"{name}\".");
    }

    /// <summary>
    /// Commands are split at blanks, so a key with a space could not be written in a condition:
    /// "home level" becomes "home_level".
    /// </summary>
    private static JsonNode? ReadLedger() => Ledger.Take() is { } ledger
        ? new JsonObject(
            ledger.Select(entry => KeyValuePair.Create(entry.Key.Replace(' ', '_'), (JsonNode?)entry.Value)))
        : null;

    /// <summary>"Owner/Name", the owner being the screen or else the canvas that the button is on.</summary>
    public static string NameOf(PressableButton button) => $"{button.GuiOwner ?? OwnerOf(button.Button)}/{button.Name}";

    /// <summary>
    /// The nearest answer wins: the type name of the screen above the button, or else the name of
    /// its canvas object. Without a component the owner is "Gui".
    /// </summary>
    private static string OwnerOf(Component? button) =>
        button == null ? nameof(Gui)
        : button.GetInParent<ScreenBase>() is var screen && screen != null ? screen.GetType().Name
        : button.GetInParent<Canvas>()!.SceneObject.Name;

    // Asked for before the first level has loaded the save, these would remember their defaults.
    private static int? Saved(Func<int> read) => GameManager._currentBiomeParams == null ? null : read();

    /// <summary>
    /// Without a player the whole field is null, and not an object of nulls, so a path such as
    /// "player.x" gives null as well.
    /// </summary>
    private static JsonObject? Describe(CharacterBase player) => player == null ? null : new JsonObject
    {
        ["x"] = Rounded(player._pPosition.X),
        ["y"] = Rounded(player._pPosition.Y),
        ["z"] = Rounded(player._pPosition.Z),
        ["behaviour"] = player.GetBehaviour().ToString(),
    };

    private static JsonObject? Describe(Raft raft) => raft == null
        ? null
        : new JsonObject { ["z"] = Rounded(raft.Transform.Position.Z), ["speed"] = Rounded(raft._pCurrentSpeed) };

    /// <summary>
    /// JSON has no NaN or infinity, and writing one would throw, so such a value becomes null.
    /// Others keep three decimals: 1.23456 becomes 1.235.
    /// </summary>
    private static double? Rounded(float value) => float.IsFinite(value) ? Math.Round(value, 3) : null;

    private static JsonArray ListOf(IEnumerable<string> texts) => [.. texts.Select(text => JsonValue.Create(text))];
}
