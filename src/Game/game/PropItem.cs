namespace Driftdeck.Game;

/// <summary>Marks an object as a prop.</summary>
public class PropItem : Component;
