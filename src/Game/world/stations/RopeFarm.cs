/*
 * Turns a loom wheel at a speed that eases between rest and one turn per second, following the
 * cooldown flag it inherits. The public methods only forward to Farm, which also supplies the dust
 * template and the bounce used by the overridden effects.
 */
namespace Driftdeck.World;

/// <summary>A loom at which a helper makes rope; its wheel turns while they work.</summary>
public sealed class RopeFarm : Farm
{
    private const float EFFECT_LIFETIME = 3f;
    private const float SPIN_SMOOTHING_SECONDS = 0.618f;

    public Template? _loomFinishedFX;
    public Transform _loomWheel = null!;

    private float _loomSpinSpeed;
    private float _loomSpinVel;

    protected override GlobalDefines.EResourceType Product => GlobalDefines.EResourceType.ROPE;

    public void ToggleLoomRope() => ToggleWork();

    public void SpawnRope() => Produce();

    public void MakeRope(bool spawnRope) => Work(spawnRope);

    protected override void OnUpdate()
    {
        float turnsPerSecond = _pOnCooldown ? 0f : 1f;
        _loomSpinSpeed =
            Maths.SmoothDamp(_loomSpinSpeed, turnsPerSecond, ref _loomSpinVel, SPIN_SMOOTHING_SECONDS, Clock.Delta);
        // The speed is in turns per second, hence the 360: at full speed a frame of 0.02 seconds
        // turns the wheel 7.2 degrees.
        _loomWheel.Rotate(Vector3.Right, 360f * _loomSpinSpeed * Clock.Delta);
    }

    protected override void ShowStroke()
    {
        WorldEffects.PlayUnder(_dust, Transform, EFFECT_LIFETIME);
        _react.Bounce(0.375f + Rng.Value * 0.09f, addHaptic: false);
    }

    protected override void ShowProduction()
    {
        WorldEffects.PlayUnder(_loomFinishedFX, Transform, EFFECT_LIFETIME);
        _react.Bounce(0.5f, addHaptic: false);
    }
}
