/*
 * Slides the player to a wheel's player point and finishes once they are close enough. Start hands
 * the wheel to the character and keeps its point; OnUpdate then closes the distance frame by
 * frame. The exit behaviour calls JoltRaft too, so a change to it is felt both getting in and
 * getting out.
 */
namespace Driftdeck.Characters;

/// <summary>Stepping into a wheel. The raft already sails while the player takes their place.</summary>
public class BehaviourPlayerEnterRaftWheel : BehaviourBase
{
    private const float ENTER_SPEED = 20f;
    private const float IN_PLACE_DISTANCE = 0.5f;

    private Transform? _wheelPoint;

    public override EBehaviour _pBehaviour => EBehaviour.PLAYER_ENTER_WHEEL;

    /// <summary>The lurch of the whole raft as somebody gets in or out.</summary>
    public static void JoltRaft()
    {
        GameManager.ShakeTiles();
        GameManager.ShakeCamera(intensity: 1.5f, duration: 0.25f, frequency: 5f);
        HapticManager.DoHaptic(eHapticType.MEDIUM_IMPACT);
    }

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        if (Raft._pIsMovementBlocked)
        {
            Abort();
            return;
        }

        _character.ToggleNavAgent(false);
        // Without a live wheel as the first parameter the point stays null, and the first OnUpdate
        // aborts.
        if (parameters is [var first, ..] && first.AsLive<RaftWheel>() is { } wheel)
        {
            _wheelPoint = wheel._pPlayerPoint;
            _character.OnEnterRaftWheel(wheel);
        }

        HapticManager.DoHaptic(eHapticType.LIGHT_IMPACT);
    }

    public override void OnUpdate(float deltaTime)
    {
        if (_wheelPoint == null)
        {
            Abort();
            return;
        }

        // From 3 units away, 2.5 have to be covered at 20 a second, so the player is in place
        // after about an eighth of a second.
        _pPosition = Maths.MoveTowards(_pPosition, _wheelPoint.Position, ENTER_SPEED * deltaTime);
        if (Vector3.Distance(_pPosition, _wheelPoint.Position) <= IN_PLACE_DISTANCE)
        {
            JoltRaft();
            Finish();
        }
    }
}
