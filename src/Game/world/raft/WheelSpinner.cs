namespace Driftdeck.World;

/// <summary>Rolls a road wheel while the raft moves.</summary>
public sealed class WheelSpinner : Component
{
    public float _speed = 100f;

    protected override void OnUpdate()
    {
        if (GameManager.IsRaftMoving())
        {
            // About its own axle, whichever way that points: the world's axis would twist it when its tile tilts.
            Transform.Rotate(Vector3.Right, MathF.CopySign(Clock.Delta, Transform.Right.X) * _speed);
        }
    }
}
