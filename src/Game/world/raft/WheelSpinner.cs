namespace Driftdeck.World;

/// <summary>Rolls a road wheel while the raft moves.</summary>
public sealed class WheelSpinner : Component
{
    public float _speed = 100f;

    protected override void OnUpdate()
    {
        if (GameManager.IsRaftMoving())
        {
            Transform.RotateInWorld(Vector3.Right, Clock.Delta * _speed);
        }
    }
}
