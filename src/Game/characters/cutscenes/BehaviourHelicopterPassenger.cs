/*
 * Takes a character off its work and into the helicopter. Start clears the animator and the
 * running routines, sends a helper to a random spot around the player and launches Board, which
 * waits, parents the character to the helicopter and jumps to a random seat. OnUpdate handles a
 * helper's walk during the wait, and Cheer follows the jump.
 */
namespace Driftdeck.Characters;

/// <summary>Gathering round the player, jumping into the helicopter and cheering at the camera.</summary>
public abstract class BehaviourHelicopterPassenger(float gatherRadius, float waitTime) : BehaviourBase
{
    private const float CABIN_RADIUS = 2f;
    private const float TURN_TO_CAMERA_TIME = 0.5f;

    private static readonly Leap INTO_CABIN = new(1f, 0.5f);

    private bool _pIsHelper => _character.OrNull() is Helper;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        _character.ResetAnimatorParams();
        // Has to precede Run below, or Board could be stopped along with the old routines.
        _character.StopAllRoutines();
        _character.ToggleNavAgent(true);
        _character.IdleRaftWheel();
        if (_pIsHelper && GameManager._player != null)
        {
            _character.SetNavAgentDestination(GameManager._player._pPosition + Rng.InsideUnitSphere * gatherRadius);
        }

        Run(Board());
    }

    public override void OnUpdate(float deltaTime)
    {
        if (_pIsHelper)
        {
            WalkWhileAgentMoves();
        }
    }

    private IEnumerator Board()
    {
        yield return Wait.Seconds(waitTime);

        var helicopter = GameManager._pInstance._helicopter;
        _character.ToggleNavAgent(false);
        _pTransform.SetParent(helicopter._visual);
        // The player jumps as soon as the wait ends; a helper follows 0.5 to 1 second later, at
        // its own random moment.
        if (_pIsHelper)
        {
            yield return Wait.Seconds(Rng.Range(0.5f, 1f));
        }

        var seat = helicopter._jumpToPoint.Position + Rng.InsideUnitSphere.Flat * CABIN_RADIUS;
        _pTransform.TweenLookAt(seat, QUICK_TURN_TIME);
        // Not awaited: Finish is reached in the same step, and Cheer comes later as the jump's
        // callback.
        JumpTo(seat, INTO_CABIN, Cheer);
        Finish();
    }

    private void Cheer()
    {
        var camera = GameManager._mainCamera;
        if (camera != null)
        {
            _pTransform.TweenLookAt(camera.Transform.Position.WithY(_pPosition.Y), TURN_TO_CAMERA_TIME);
        }

        _pAnimator.SetBool(GlobalDefines.ANIM_IS_CHEERING, true);
        GameManager.PulseHelicopter();
    }
}
