namespace Driftdeck.World;

/// <summary>A loose part of a haven that topples into the water when the haven is smashed.</summary>
public sealed class FallingPart : Component
{
    private const float SCATTER = 3f;
    private const float MAX_TILT = 40f;
    private const float SECONDS = 0.9f;

    public void Fall()
    {
        Vector3 push = Rng.InsideUnitSphere;
        Vector3 landing = (Transform.Position + push * SCATTER).WithY(GlobalDefines.GROUND_LEVEL);
        Transform.TweenJump(landing, 2f, 1, SECONDS).WithEase(Ease.Linear);
        Transform.TweenLocalRotation(Transform.LocalRotation * Quaternion.Euler(push * MAX_TILT), SECONDS);
    }
}
