namespace Driftdeck.World;

/// <summary>Turns its object about the vertical by one degree a second.</summary>
public sealed class RotateY : Component
{
    protected override void OnUpdate() => Transform.RotateInWorld(Vector3.Up, Clock.Delta);
}
