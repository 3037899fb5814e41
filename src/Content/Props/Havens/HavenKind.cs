namespace Driftdeck.Content.Props;

/// <summary>What kind of place a haven is, as the hint that sends the player searching it names it.</summary>
internal sealed class HavenKind(string searchHint) : Component
{
    public string SearchHint { get; } = searchHint;
}
