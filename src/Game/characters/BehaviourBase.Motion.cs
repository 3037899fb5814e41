namespace Driftdeck.Characters;

// The moves that most behaviours are made of.
public abstract partial class BehaviourBase
{
    protected const float QUICK_TURN_TIME = 0.25f;

    protected Transform _pTransform => _character.Transform;

    protected Animator _pAnimator => _character._animator;

    protected NavAgent _pAgent => _character._navMeshAgent;

    protected Vector3 _pPosition
    {
        get => _pTransform.Position;
        set => _pTransform.Position = value;
    }

    protected bool _pIsAtPathEnd => _pAgent.RemainingDistance <= _pAgent.StoppingDistance;

    protected static Raft _pRaft => GameManager._pRaft!;

    /// <summary>Finds the nearest walkable point of the raft, however far away it is.</summary>
    protected static bool TryFindDeck(Vector3 from, out Vector3 point) =>
        TryFindFooting(from, _pRaft.GetNavMeshLayerMask(), out point);

    protected static bool TryFindFooting(Vector3 from, int areaMask, out Vector3 point) =>
        GameManager.TryGetValidPositionOnNavMesh(from, float.PositiveInfinity, areaMask, out point);

    protected void SetGait(float gait) => _pAnimator.SetFloat(GlobalDefines.ANIM_MOVE_SPEED, gait);

    protected void WalkWhileAgentMoves() => SetGait(_pAgent.Velocity == Vector3.Zero ? Gait.STAND : Gait.WALK);

    /// <summary>Jumps to a world point in the jumping pose. The landing plays out even if the behaviour ends.</summary>
    protected Tween JumpTo(Vector3 target, Leap leap, Action? onLanded = null)
    {
        _pAnimator.SetBool(GlobalDefines.ANIM_IS_JUMPING, true);
        return ArcTo(target, leap).OnComplete(() =>
        {
            _pAnimator.SetBool(GlobalDefines.ANIM_IS_JUMPING, false);
            onLanded?.Invoke();
        });
    }

    protected Tween ArcTo(Vector3 target, Leap leap)
    {
        var arc = leap.StaysOnDeck && _pTransform.Parent != null
            ? _pTransform.TweenLocalJump(_pTransform.Parent.InverseTransformPoint(target), leap.Height, 1, leap.Seconds)
            : _pTransform.TweenJump(target, leap.Height, 1, leap.Seconds);
        return arc.WithEase(Ease.Linear);
    }

    protected void TurnToHeading(float degrees) =>
        _pTransform.TweenRotation(new Vector3(0f, degrees, 0f), QUICK_TURN_TIME);

    /// <summary>Drops every other movement and turns to a pose.</summary>
    protected void SquareUpTo(Quaternion rotation)
    {
        _pTransform.KillTweens();
        _pTransform.TweenRotation(rotation, QUICK_TURN_TIME).WithEase(Ease.Linear);
    }
}
