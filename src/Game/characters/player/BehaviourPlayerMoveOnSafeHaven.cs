namespace Driftdeck.Characters;

/// <summary>Walking on a docked haven until the player heads back to the raft.</summary>
public class BehaviourPlayerMoveOnSafeHaven : BehaviourPlayerSteered
{
    public override EBehaviour _pBehaviour => EBehaviour.MOVE_ON_SAFE_HAVEN;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        _character.ResetAnimatorLocalTransform();
        _character.ToggleNavAgent(true);
        BeginWalking(isOnRaft: false);
    }

    protected override void AfterLocomotion(float deltaTime) => _character.UpdateCheckForRaft();
}
