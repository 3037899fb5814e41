/*
 * Carries a survivor through the crash: the ride, the leap from the wreck and the run to the raft.
 * Start hands the stand point to the subclass's Escape, which strings RideUntilCrash, LeapClear
 * and RunToRaft together in that order. Parenting follows the same order: the stand point, then
 * nothing, then the raft.
 */
namespace Driftdeck.Characters;

/// <summary>What the player and the helpers share in the opening: the crash, the leap clear and the run.</summary>
public abstract class BehaviourCrashSurvivor : BehaviourBase
{
    protected const float TOWARDS_RAFT = 0f;

    private const float OUT_OF_THE_DOOR = 90f;
    private const float RUN_ENDS_BEHIND_RAFT = 15f;

    private static readonly Leap FROM_WRECK = new(2f, 0.5f);

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        var helicopterStandPoint = FirstParameter<Transform>();
        if (helicopterStandPoint != null)
        {
            Run(Escape(helicopterStandPoint));
        }
    }

    protected abstract IEnumerator Escape(Transform helicopterStandPoint);

    protected IEnumerator RideUntilCrash(Transform standPoint, Vector3 offset)
    {
        _character.ToggleNavAgent(false);
        _pTransform.SetParent(standPoint);
        _pPosition = standPoint.Position + offset;
        _pTransform.Rotation = standPoint.Rotation;
        while (!GameManager._helicopterHasCrashed)
        {
            yield return null;
        }
    }

    protected Tween LeapClear(float distance)
    {
        _pTransform.SetParent(null);
        // Worked out before the turn, so the leap follows the heading shared with the stand point,
        // not the new 90 degrees.
        var landing = (_pPosition + _pTransform.Forward * distance).WithY(GlobalDefines.GROUND_LEVEL);
        TurnToHeading(OUT_OF_THE_DOOR);
        return JumpTo(landing, FROM_WRECK, _character.PlayLandingDustPfx);
    }

    protected IEnumerator RunToRaft(float sideways, float seconds)
    {
        SetGait(Gait.RUN);
        _character.ToggleFeetDust(true);
        // Read once, before the run. With the raft at z 100 the run ends at z 85, and the runner
        // then becomes the raft's child.
        var goal = _pRaft.Transform.Position.Flat
            + new Vector3(sideways, GlobalDefines.GROUND_LEVEL, -RUN_ENDS_BEHIND_RAFT);
        yield return _pTransform.TweenPosition(goal, seconds).WithEase(Ease.Linear);

        _character.ToggleFeetDust(false);
        _pTransform.SetParent(_pRaft.Transform);
    }
}
