/*
 * Takes a helper from the crashed helicopter to the raft as one routine built from the base
 * class's steps. Random delays, leap lengths and sideways offsets keep several helpers from moving
 * as one.
 */
namespace Driftdeck.Characters;

/// <summary>A helper scrambles out of the wreck after the player, runs for the raft and jumps aboard.</summary>
public class BehaviourHelperOpeningCutScene : BehaviourCrashSurvivor
{
    private const float CABIN_RADIUS = 2f;
    private const float RUN_TIME = 5.75f;

    public override EBehaviour _pBehaviour => EBehaviour.HELPER_OPENING_CUT_SCENE;

    protected override IEnumerator Escape(Transform helicopterStandPoint)
    {
        yield return RideUntilCrash(helicopterStandPoint, Rng.InsideUnitSphere.Flat * CABIN_RADIUS);
        yield return Wait.Seconds(Rng.Range(1.5f, 2f));
        yield return LeapClear(distance: Rng.Range(10, 20));

        TurnToHeading(TOWARDS_RAFT);
        yield return Wait.Seconds(QUICK_TURN_TIME);
        yield return RunToRaft(sideways: Rng.Range(-7, 7), RUN_TIME);

        if (TryFindDeck(_pPosition, out var landing))
        {
            SetGait(Gait.STAND);
            yield return JumpTo(landing, Leap.BETWEEN_DECKS);
        }

        // Reached with or without a deck to land on. Finish then leads to HELPER_MOVE_ON_RAFT
        // through Helper's FollowUpOfFinished.
        GameManager.AddHelperToRaft(_character, true);
        Finish();
    }
}
