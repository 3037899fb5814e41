namespace Driftdeck.Content.Rafts;

/// <summary>The rafts that the levels are played on.</summary>
public static class RaftTemplates
{
    private static readonly Vector3[] StartingWoodSpots =
        [new(-2.2f, 0, 0.9f), new(0.1f, 0, 0.5f), new(2.2f, 0, 1), new(-2.3f, 0, -1.4f), new(2.3f, 0, -1.3f)];

    public static Template<Raft> FirstLevel { get; } = LevelRafts.Tutorial.ToTemplate();

    public static Template<Raft> SecondLevel { get; } = LevelRafts.JetSled.ToTemplate();

    /// <summary>Rafts 1 to 5, which come round again and again.</summary>
    public static IReadOnlyList<Template<Raft>> Regular { get; } =
    [
        LevelRafts.Skiff.ToTemplate(),
        LevelRafts.Catamaran.ToTemplate(),
        LevelRafts.Hammerhead.ToTemplate(),
        LevelRafts.Atoll.ToTemplate(),
        LevelRafts.Barge.ToTemplate(),
    ];

    /// <summary>The game's entries 1 to 5. The very first level counts as raft 1 but is played on its own.</summary>
    public static IReadOnlyList<Template> Levels { get; } =
    [
        new Template("Raft 1", raft => (GameManager._currentStage == 0 ? FirstLevel : Regular[0]).BuildInto(raft)),
        .. Regular.Skip(1),
    ];

    /// <summary>The map of every level raft by its name.</summary>
    public static IReadOnlyDictionary<string, RaftPlan> Plans { get; } =
        LevelRafts.All.ToDictionary(design => design.Name, design => design.Plan);

    /// <summary>What the tutorial lays on the start tile, clear of the bow, where the hook would be offered.</summary>
    public static Template StartingWood { get; } = new("Starting Wood", pile =>
    {
        foreach (var (index, spot) in StartingWoodSpots.Index())
        {
            PickupTemplates.Wood.Instantiate(spot, Quaternion.Euler(0, 25 + 70 * index, 0), pile.Transform);
        }
    });
}
