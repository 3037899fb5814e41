namespace Driftdeck.UI;

/// <summary>Marks an object as belonging to a loading scene.</summary>
public sealed class Loading : Component;
