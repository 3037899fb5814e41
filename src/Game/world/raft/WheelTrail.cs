namespace Driftdeck.World;

/// <summary>The wake behind a road wheel: it grows once the raft is under way, and never shows on a haven.</summary>
public sealed class WheelTrail : Component
{
    public const float MAX_SCALE_Z = 1.5f;
    private const float GROWTH_PER_UNIT = 0.01f;

    public Transform _trail = null!;
    public SceneObject? _particles;
    public SceneObject? _axel;

    private float _currentZ;
    private bool _isSafeHaven;

    protected override void OnCreate()
    {
        _isSafeHaven =
            Transform.Root.SceneObject.Name.StartsWith(GlobalDefines.TAG_SAFE_HAVEN, StringComparison.Ordinal);

        // Under the raft itself the wake lies flat however the tile tilts and shakes.
        Raft? raft = GetInParent<Raft>();
        if (raft != null)
        {
            _trail.SetParent(raft.Transform);
        }

        if (FidelityFacade._pExists && FidelityFacade._pInstance._pIsLowFidelity)
        {
            _axel.SetActiveIfSet(_isSafeHaven);
            _particles.SetActiveIfSet(false);
        }
    }

    protected override void OnUpdate()
    {
        Raft? raft = GameManager._raft;
        if (raft == null)
        {
            return;
        }

        if (_isSafeHaven)
        {
            _particles.SetActiveIfSet(false);
            _trail.SceneObject.SetActive(false);
            return;
        }

        _axel.SetActiveIfSet(!raft._pIsMoving && !GameManager.IsAtHomeSafeArea());
        if (raft._pIsMoving && _currentZ < MAX_SCALE_Z)
        {
            _particles.SetActiveIfSet(true);
            _currentZ += Clock.Delta * raft._pCurrentSpeed * GROWTH_PER_UNIT;
            _trail.LocalScale = new Vector3(0.25f, 2f, _currentZ);
        }
    }
}
