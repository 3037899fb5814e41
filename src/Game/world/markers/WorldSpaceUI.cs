namespace Driftdeck.World;

/// <summary>Makes a canvas part of the world, seen through the main camera.</summary>
public sealed class WorldSpaceUI : Component
{
    public Canvas _canvas = null!;

    protected override void OnCreate() => _canvas.IsWorldSpace = true;
}
