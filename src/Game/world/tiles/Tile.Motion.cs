/*
 * Tilts the tile under the player and lets the others settle back to the rotation taken in
 * OnCreate. OnUpdate calls UpdateTilt, which picks TiltTowards or Rebound.
 */
namespace Driftdeck.World;

public sealed partial class Tile
{
    public const float TILT_SPEED = 1.5f;
    public const float TILT_REBOUND_SPEED = 1f;
    private const float LEVEL_ENOUGH_DEGREES = 0.1f;

    // The tilt follows how far above the tile's plane the weight is, and feet stand exactly on it.
    private const float WEIGHT_HEIGHT = 0.08f;

    private Quaternion _originalRotation = Quaternion.Identity;
    private float _currentAngle;

    public void Shake(float duration, float strength)
    {
        // A shake is dropped while another tween runs, so the two do not fight over the transform.
        if (_removeTilt || Transform.IsTweening)
        {
            return;
        }

        Transform.ShakeRotation(duration, strength);
        Transform.LocalScale = Vector3.One;
    }

    private void UpdateTilt()
    {
        CharacterBase? player = GameManager._player;
        // With no tile under the player's feet nothing moves, and a tilted tile holds its angle
        // until the player stands on one again.
        if (_removeTilt || player == null || player._tileUnderFoot == null)
        {
            return;
        }

        if (player._tileUnderFoot == this && player.GetBehaviour() == BehaviourBase.EBehaviour.PLAYER_MOVE_ON_RAFT)
        {
            TiltTowards(player._pPosition + Vector3.Up * WEIGHT_HEIGHT);
        }
        else
        {
            Rebound();
        }
    }

    private void TiltTowards(Vector3 weight)
    {
        Vector3 direction = (weight - Transform.Position).Normalized;
        Vector3 axis = Vector3.Cross(direction, Vector3.Up);
        // The inner cross product is the level direction to the weight, so this is the weight's
        // elevation. One unit away and 0.08 up gives about 4.6 degrees, which the default limit
        // clamps to 2.
        float angle = Maths.Angle(direction, Vector3.Cross(Vector3.Up, axis));
        float target = Math.Clamp(direction.Y >= 0f ? -angle : angle, -_tiltMaxAngle, _tiltMaxAngle);

        _currentAngle = Maths.Lerp(_currentAngle, target, Clock.Delta * TILT_SPEED);
        Transform.Rotation = Quaternion.AngleAxis(_currentAngle, axis);
    }

    private void Rebound()
    {
        // The next tilt then starts from zero.
        _currentAngle = 0f;
        Quaternion rotation = Transform.Rotation;
        if (rotation == _originalRotation)
        {
            return;
        }

        // Settling exactly lets a tile at rest stop touching its transform.
        Transform.Rotation = Maths.Angle(rotation, _originalRotation) < LEVEL_ENOUGH_DEGREES
            ? _originalRotation
            : Maths.Lerp(rotation, _originalRotation, Clock.Delta * TILT_REBOUND_SPEED);
    }
}
