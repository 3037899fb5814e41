using static Driftdeck.Game.GlobalDefines.EResourceType;

namespace Driftdeck.Playtest.Bot;

/// <summary>
/// The bot's account of what it did and where the time on each raft went, for tuning the game's pace.
/// </summary>
public sealed class Diary
{
    private readonly Dictionary<string, float> _secondsSpent = [];
    private readonly HashSet<CharacterBase> _boarders = [];
    private string _stay = "start";
    private string? _goal;
    private float _lastEntry;

    public Diary() => ResourceManager._OnResourceChanged += NoteCatch;

    public TextWriter Output { get; set; } = TextWriter.Null;

    /// <summary>Units of scrap that reached the stock while the player was hooking.</summary>
    public int ScrapHooked { get; private set; }

    /// <summary>Zombies that came aboard and were got rid of there.</summary>
    public int BoardersKilled { get; private set; }

    internal void Note(string text) => Output.WriteLine($"{Clock.RealTime,7:F1} {text}");

    /// <summary>Books the time since the last call to an errand, or to waiting.</summary>
    internal void Spend(string? errand)
    {
        var verb = errand?.Split(' ')[0] ?? "wait";
        _secondsSpent[verb] = _secondsSpent.GetValueOrDefault(verb) + Clock.RealTime - _lastEntry;
        _lastEntry = Clock.RealTime;
    }

    internal void WatchGoal()
    {
        var goal = Sight.Raft._pCurrentRaftGoal is { } current ? $"{current._type} {current._targetValue}" : null;
        if (goal != _goal)
        {
            Note($"GOAL {_goal = goal}");
        }
    }

    /// <summary>A boarder only ever leaves the deck by dying on it.</summary>
    internal void WatchBoarders()
    {
        var aboard = Sight.Raft._pZombiesOnRaft;
        var killed = _boarders.RemoveWhere(boarder => !aboard.Contains(boarder));
        if (killed > 0)
        {
            Note($"KILLED {BoardersKilled += killed} boarders so far");
        }

        _boarders.UnionWith(aboard);
    }

    internal void BeginStay()
    {
        var shares = _secondsSpent.OrderByDescending(entry => entry.Value)
            .Select(entry => $"{entry.Key} {entry.Value:F0}");
        Note($"LEFT {_stay} after {_secondsSpent.Values.Sum() / 60:F1} min ({string.Join(", ", shares)} s), with "
            + $"{Sight.Stock(WOOD)} wood, {Sight.Stock(METAL)} metal, {Sight.Stock(ROPE)} rope, "
            + $"{CurrencyManager._pCoins} coins, "
            + $"{Store.GetInt(GlobalDefines.SK_CURRENT_HOME_RAFT_HELPER_COUNT)} at home");
        _secondsSpent.Clear();
        _boarders.Clear();
        _stay = $"{Sight.Raft.Name} (stage {GameManager._currentStage}, biome {GameManager._currentBiomeIndex})";
    }

    private void NoteCatch(GlobalDefines.EResourceType type, int gain)
    {
        if (gain > 0 && GameManager._player != null && Sight.Doing == BehaviourBase.EBehaviour.USE_HOOK)
        {
            Note($"HOOKED {gain} {type}, {ScrapHooked += gain} so far");
        }
    }
}
