using static Driftdeck.World.Raft.Goal;

namespace Driftdeck.Content.Rafts;

/// <summary>A level raft: its tiles, its chain of goals and how hard the zombies press it.</summary>
internal sealed record RaftDesign(string Name, RaftPlan Plan, params GoalDesign[] Goals)
{
    private const float BaseSpeed = 6;
    private const float SpeedPerWheel = 1.5f;
    private const float TutorialSpeed = 9;
    private const float ShareWhileStanding = 0.7f;

    private static readonly Vector3 Bow = new(0, 0.1f, 2.2f);

    /// <summary>The most boarders at once, from so many unlocked tiles on.</summary>
    public (int Tiles, int Boarders)[] Boarders { get; init; } = [(0, 1), (5, 2), (9, 3)];

    public float SecondsBetweenBoarders { get; init; } = 24;

    /// <summary>The most zombies out at once, from so many unlocked tiles on; without it, as many as the spawner
    /// allows.</summary>
    public (int Tiles, int Zombies)[] Crowd { get; init; } = [];

    public Template<Raft> ToTemplate() => Plan.ToTemplate(Name, raft =>
    {
        raft._baseSpeed = BaseSpeed;
        raft._wheelSpeedEffector = SpeedPerWheel;
        raft._ftueSpeed = TutorialSpeed;
        raft._intervalStationary = SecondsBetweenBoarders * ShareWhileStanding;
        raft._intervalMoving = SecondsBetweenBoarders;
        raft._intervalFtue = SecondsBetweenBoarders;
        raft._boardingCap =
            [.. Boarders.Select(row => new Raft.ZombieBoardingCap { _numTiles = row.Tiles, _cap = row.Boarders })];
        raft._raftGoals = [.. Goals.Select(goal => goal.Build())];
        raft._movedTiles = [.. Plan.Tiles.Where(tile => tile.Formerly != null).Select(MoveOf)];

        // The plans have moved tiles once so far.
        raft._layout = raft._movedTiles.Length > 0 ? 1 : 0;
        if (Crowd.Length > 0)
        {
            raft.With(new Following(Crowd));
        }

        var spot = raft.SceneObject.AddChild("Hooking Spot", Bow);
        DeckMarks.AddHookingSpot(spot);
        raft.With(new ShownWhile(spot, () => Coach.Saying == Advice.Hook));
    });

    private static Raft.TileMove MoveOf(TilePlan tile) => new()
    {
        _fromX = Units(tile.Formerly!.Value.X),
        _fromZ = Units(tile.Formerly.Value.Z),
        _toX = Units(tile.X),
        _toZ = Units(tile.Z),
    };

    private static int Units(int cells) => Maths.RoundToInt(cells * GlobalDefines.TILE_SIZE);
}

/// <summary>One goal and the coins it pays.</summary>
internal readonly record struct GoalDesign(EGoalType Type, int Target, int Coins)
{
    public static GoalDesign Collect(int scrap, int coins) => new(EGoalType.COLLECT_RESOURCE, scrap, coins);

    public static GoalDesign Expand(int tiles, int coins) => new(EGoalType.EXPAND_RAFT, tiles, coins);

    public static GoalDesign Save(int survivors, int coins) => new(EGoalType.SAVE_SURVIVORS, survivors, coins);

    public Raft.Goal Build() => new() { _type = Type, _targetValue = Target, _rewardValue = Coins };
}
