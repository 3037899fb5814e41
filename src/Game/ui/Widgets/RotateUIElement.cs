namespace Driftdeck.UI;

/// <summary>Spins a UI element at a steady rate.</summary>
public sealed class RotateUIElement : Component
{
    /// <summary>Turns a second.</summary>
    public float speed = 1;

    protected override void OnPhysicsStep() => Transform.Rotate(Vector3.Forward, Clock.PhysicsDelta * 360 * speed);
}
