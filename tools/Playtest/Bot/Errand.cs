namespace Driftdeck.Playtest.Bot;

/// <summary>Something the bot means to do. It is pursued a frame at a time until the bot thinks again.</summary>
/// <param name="Subject">What it is about, by which an errand that gets nowhere is put aside for a while.</param>
internal sealed record Errand(string Name, Component Subject, Action Pursue)
{
    public const string Fighting = "fight";
    public const string Assigning = "assign";
    public const string Hooking = "hook";
    public const string Pedalling = "pedal";

    /// <summary>Hooking and pedalling are ways to pass the time, so they never count as getting nowhere.</summary>
    public bool IsPastime => Name is Hooking or Pedalling;

    public bool IsSameAs(Errand? other) => Name == other?.Name && Subject == other.Subject;
}
