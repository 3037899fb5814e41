namespace Driftdeck.World;

/// <summary>Tells the jet engine's animator whether the raft is under way.</summary>
public sealed class JetEngine_Controller : Component
{
    public const string ANIM_MOVING = "Moving";

    public Animator? _animator;

    private bool _isMoving;

    protected override void OnUpdate()
    {
        if (_animator != null && _isMoving != GameManager.IsRaftMoving())
        {
            _isMoving = !_isMoving;
            _animator.SetBool(ANIM_MOVING, _isMoving);
        }
    }
}
