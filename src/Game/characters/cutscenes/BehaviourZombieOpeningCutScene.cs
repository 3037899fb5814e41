/*
 * Sends a zombie after the survivors in one routine launched by Start: it waits 1.5 seconds, runs
 * for 7 and finishes short of the raft.
 */
namespace Driftdeck.Characters;

/// <summary>A zombie's part in the opening: it runs after the survivors, almost to the raft.</summary>
public class BehaviourZombieOpeningCutScene : BehaviourBase
{
    private const float HEAD_START = 1.5f;
    private const float RUN_TIME = 7f;

    public override EBehaviour _pBehaviour => EBehaviour.ZOMBIE_OPENING_CUTSCENE;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        Run(GiveChase());
    }

    private IEnumerator GiveChase()
    {
        _character.ToggleFeetDust(true);
        yield return Wait.Seconds(HEAD_START);

        SetGait(Gait.RUN);
        int shortOfRaft = Rng.Range(15, 20);
        // Keeps its own x, so zombies run in parallel lanes. With the raft at z 100 and 15 drawn,
        // it stops at z 85; the time is fixed, so a longer way means a faster run.
        var target = new Vector3(_pPosition.X, GlobalDefines.GROUND_LEVEL, _pRaft.Transform.Position.Z - shortOfRaft);
        _pTransform.LookAt(target);
        yield return _pTransform.TweenPosition(target, RUN_TIME).WithEase(Ease.Linear);

        _character.ToggleFeetDust(false);
        Finish();
    }
}
