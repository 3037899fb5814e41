namespace Driftdeck.Content.Props;

/// <summary>Bounces like a ball from its parent's origin, and squashes a little each time it comes back.</summary>
internal sealed class Bouncing(Vector3 reach) : Component
{
    private const float BouncesPerSecond = 1.5f;
    private const float Squash = 0.16f;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var height = MathF.Abs(float.SinPi(Clock.Time * BouncesPerSecond));
        var spread = Squash * MathF.Pow(1 - height, 3);
        Transform.LocalPosition = reach * height;
        Transform.LocalScale = new Vector3(1 + spread, 1 - spread, 1);
    }
}
