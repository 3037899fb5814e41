namespace Driftdeck.Content.Props;

/// <summary>The helicopters, the chest and the tutorial's markers.</summary>
public static class PropTemplates
{
    public static Template<Helicopter> Helicopter { get; } = new("Helicopter", RescueHelicopter.Build);

    /// <summary>Places itself behind the raft.</summary>
    public static Template<CrashedHelicopter> CrashedHelicopter { get; } = new("Crashed Helicopter", Wreck.Build);

    public static Template<Chest> Chest { get; } = new("Chest", TreasureChest.Build);

    public static Template<DirectionArrow> DirectionArrow { get; } =
        new("Direction Arrow", Markers.BuildDirectionArrow);

    /// <summary>Points down at its own origin.</summary>
    public static Template TutorialArrow { get; } = new("Tutorial Arrow", root => Markers.BuildArrow(root, size: 1));

    public static Template JumpIcon { get; } = new("Jump Icon", Markers.BuildJumpIcon);
}
