namespace Driftdeck.World;

/// <summary>Notices the player coming back from a haven, and counts down a short pause from that moment.</summary>
internal struct HavenVisit
{
    public const float RESTART_AFTER_SAFE_HAVEN_COOLDOWN = 2f;

    private bool _hasBeenAshore;
    private bool _isBack;
    private float _cooldown;

    public readonly bool IsOver => _isBack && _cooldown <= 0f;

    public void Watch(BehaviourBase.EBehaviour playerBehaviour)
    {
        if (playerBehaviour == BehaviourBase.EBehaviour.MOVE_ON_SAFE_HAVEN)
        {
            _hasBeenAshore = true;
            _isBack = false;
        }
        else if (_hasBeenAshore && playerBehaviour == BehaviourBase.EBehaviour.PLAYER_MOVE_ON_RAFT)
        {
            _hasBeenAshore = false;
            _isBack = true;
            _cooldown = RESTART_AFTER_SAFE_HAVEN_COOLDOWN;
        }
    }

    public void CountDown(float deltaTime) => _cooldown -= deltaTime;
}
