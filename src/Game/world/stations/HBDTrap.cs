/*
 * Swings a spiked wall between 0 degrees when primed and 90 when sprung. SetTrapPrimed starts a
 * swing by setting _trapAnimTime to 1, OnUpdate runs it down through SwingSpikes, and once _pTimer
 * passes eight seconds the trap is primed again. While the tile is not open, swing and reset both
 * stand still.
 */
namespace Driftdeck.World;

/// <summary>The spiked wall: it swings shut on a zombie and primes itself again after a while.</summary>
public sealed class HBDTrap : Trap
{
    private const float RESET_SECONDS = 8f;
    private const float SPRUNG_ANGLE = 90f;
    private const float SPRINGING_PACE = 2.382f;

    public SceneObject _spikes = null!;
    public NavObstacle _obstruction = null!;

    private float _trapAnimTime;
    private float _trapStartAngle;
    private float _spikeAngle;

    protected override (float Height, float SinkSeconds, float KillDelay) Fall => (-0.25f, 0.25f, 0.25f);

    public override void SetTrapPrimed(bool primed)
    {
        base.SetTrapPrimed(primed);
        _trapAnimTime = 1f;
        // Starting from the present angle lets a swing that is cut short turn back without a jump.
        _trapStartAngle = _spikeAngle;
        _obstruction.Enabled = !primed;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsTileOpen)
        {
            return;
        }

        if (_trapAnimTime > 0f)
        {
            SwingSpikes();
        }

        if (_pTimer > RESET_SECONDS)
        {
            _pTimer = 0f;
            PrimeTrap(doFX: true);
        }
    }

    private void SwingSpikes()
    {
        // Priming takes one second, springing about 0.42, which is 1 / 2.382.
        _trapAnimTime -= Clock.Delta * (_pPileTrapSet ? 1f : SPRINGING_PACE);
        if (_trapAnimTime <= 0f)
        {
            GameManager.ShakeCamera(0.82f, 0.5f, 4f);
        }

        // The last step usually takes the time below zero; clamping ends the swing exactly on its
        // target.
        float progress = Maths.Clamp01(1f - _trapAnimTime);
        float target = _pPileTrapSet ? 0f : SPRUNG_ANGLE;
        _spikeAngle = Ease.OutBounce.Between(_trapStartAngle, target, progress);
        _spikes.Transform.LocalRotation = Quaternion.AngleAxis(_spikeAngle, Vector3.Right);
    }
}
