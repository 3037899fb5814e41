namespace Driftdeck.Content.Props;

/// <summary>The stranded rafts that lie in the lane ahead, and which of them each raft meets.</summary>
public static class HavenTemplates
{
    private const float Never = -1;

    // The tutorial shows its jump icon five units left of a haven, which this puts in the start tile's lane.
    private const float TutorialX = 5;

    private static readonly HavenPlan Camp = new(Campsite.Site) { Wood = (16, 20), Rope = (2, 4), X = -1 };
    private static readonly HavenPlan Shack = new(FishingShack.Site) { Wood = (15, 18), Rope = (4, 6), X = 1 };
    private static readonly HavenPlan Buses = new(BusRoofs.Site) { Wood = (11, 14), Metal = (4, 6), X = -1 };
    private static readonly HavenPlan Cargo = new(Containers.Site) { Wood = (9, 12), Metal = (7, 9), X = 1 };
    private static readonly HavenPlan Roof = new(Rooftop.Site) { Wood = (15, 17), Metal = (2, 4), Rope = (1, 3) };
    private static readonly HavenPlan Tug = new(Tugboat.Site) { Wood = (10, 13), Metal = (3, 4), Rope = (4, 6) };

    private static readonly HavenPlan Hulk = new(Derelict.Site)
    {
        SurvivorChance = Never,
        Wood = (20, 24),
        Metal = (2, 4),
        Rope = (2, 4),
        X = 1,
    };

    /// <summary>The first holds the wood for the claw, the second the first survivor.</summary>
    public static Template[] Tutorial { get; } =
    [
        new HavenPlan(Derelict.Site) { SurvivorChance = Never, Wood = (9, 10), X = TutorialX },
        new HavenPlan(Campsite.Site) { Wood = (3, 4) },
    ];

    public static Template[] SecondLevel { get; } = [Shack, Buses, Camp, Tug with { HasChest = true }];

    /// <summary>For rafts 1 to 5. The tuning tables have room for six havens each.</summary>
    public static Template[] ForRaft(int raftIndex) => raftIndex switch
    {
        1 => [Camp, Buses, Shack with { HasChest = true }, Cargo, Tug, Group(Roof, 2)],
        2 => [Shack, Tug, Cargo with { HasChest = true }, Camp, Roof, Group(Buses, 3)],
        3 => [Roof, Camp with { HasChest = true }, Cargo, Hulk, Shack, Group(Tug, 2)],
        4 => [Tug, Cargo, Buses with { HasChest = true }, Shack, Hulk, Group(Camp, 3)],
        5 => [Cargo, Roof, Camp, Hulk with { HasChest = true }, Tug, Group(Shack, 2)],
        _ => throw new ArgumentOutOfRangeException(nameof(raftIndex), raftIndex, "There are five level rafts."),
    };

    private static HavenPlan Group(HavenPlan haven, int survivors) => haven with { Survivors = survivors };
}
