namespace Driftdeck.Content.Interface;

/// <summary>Marks a sign of the world that shows what something costs, which no panel of the HUD may hide.</summary>
public sealed class ShowsACost : Component;
