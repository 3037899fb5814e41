/*
 * Plays the player's part of the opening as one timed routine: ride, leap, turn to stare, show the
 * cry, turn back and run. The base class supplies the ride, leap and run, and each yield holds
 * back the next step until the current one is over. The character must be a Player, or the cast in
 * Escape throws.
 */
namespace Driftdeck.Characters;

/// <summary>The player leaps from the wreck, sees the zombies, cries out and runs for the raft.</summary>
public class BehaviourPlayerOpeningCutScene : BehaviourCrashSurvivor
{
    private const float LEAP_DISTANCE = 15f;
    private const float TOWARDS_ZOMBIES = 180f;
    private const float STARE_TIME = 0.5f;
    private const float CRY_TIME = 1.25f;
    private const float RUN_TIME = 6f;
    private const float STRIDE_TIME = 0.2f;

    public override EBehaviour _pBehaviour => EBehaviour.PLAYER_OPENING_CUT_SCENE;

    public static IEnumerator FootSteps()
    {
        // Has no end of its own; whoever runs it must stop it.
        while (true)
        {
            AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_FOOT_STEP);
            yield return Wait.Seconds(STRIDE_TIME);
        }
    }

    protected override IEnumerator Escape(Transform helicopterStandPoint)
    {
        var player = (Player)_character;
        yield return RideUntilCrash(helicopterStandPoint, Vector3.Zero);
        yield return LeapClear(LEAP_DISTANCE);

        TurnToHeading(TOWARDS_ZOMBIES);
        yield return Wait.Seconds(STARE_TIME);

        player.ToggleOpeningCutSceneTextActive(true);
        yield return Wait.Seconds(CRY_TIME);

        player.ToggleOpeningCutSceneTextActive(false);
        TurnToHeading(TOWARDS_RAFT);
        yield return Wait.Seconds(QUICK_TURN_TIME);

        // Not yielded, so the steps sound alongside the run: about 30 of them, one every 0.2
        // seconds over 6 seconds.
        Run(FootSteps());
        yield return RunToRaft(sideways: 0f, RUN_TIME);

        Finish();
    }
}
