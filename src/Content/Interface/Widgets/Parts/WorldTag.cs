namespace Driftdeck.Content.Interface;

/// <summary>The surface of a canvas in the world. Widgets are added to it in reference pixels.</summary>
public sealed class WorldTag : Component
{
    /// <summary>The object to show, hide, move or punch. Its scale is 1.</summary>
    public SceneObject Root { get; init; } = null!;

    public UIGroup Group { get; init; } = null!;
}
