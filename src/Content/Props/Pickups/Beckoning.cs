namespace Driftdeck.Content.Props;

/// <summary>Floats and turns above its parent, each out of step with the next, asking to be picked up.</summary>
internal sealed class Beckoning(float height, float degreesPerSecond) : Component
{
    private const float Rate = 3;
    private const float Rise = 0.14f;

    private static readonly RandomStream Phases = new(5);

    private readonly float _phase = Phases.Range(0, MathF.Tau);

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        Transform.LocalPosition = Vector3.Up * (height + Rise * MathF.Sin(Clock.Time * Rate + _phase));
        Transform.Rotate(Vector3.Up, degreesPerSecond * Clock.Delta);
    }
}
