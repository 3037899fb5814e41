namespace Driftdeck.Characters;

/// <summary>
/// Tells the player's own new push of the stick from one still held since a jump or a step, which carried them on
/// and was not meant for what they met there.
/// </summary>
public sealed class HeldPush
{
    // Turned this far, a held push is a new one: up and left becoming left is the player's own change of mind.
    private const float NEW_PUSH_ANGLE = 40f;

    private Vector3 _held;

    /// <summary>Takes the push held now, if any, as the one that carried the player.</summary>
    public void Hold() => _held = GameManager._pPlayerInputVector;

    /// <summary>
    /// Whether the stick pushes afresh: let go since the hold, or turned well away from it. Asked every frame, as a
    /// let-go is noticed only then.
    /// </summary>
    public bool IsNew()
    {
        var push = GameManager._pPlayerInputVector;
        if (push == Vector3.Zero)
        {
            _held = Vector3.Zero;
            return false;
        }

        return _held == Vector3.Zero || Maths.Angle(_held, push) > NEW_PUSH_ANGLE;
    }
}
