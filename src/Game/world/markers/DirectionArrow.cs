/*
 * Keeps the arrow on a circle around the player, on the side of the target. Point does the work in
 * OnLateUpdate, Show and SetTarget, and changes nothing while target or player is missing.
 */
namespace Driftdeck.World;

/// <summary>The tutorial's arrow that circles the player and points at a target until it is close.</summary>
public sealed class DirectionArrow : Component
{
    private const float ORBIT_RADIUS = 3f;

    public Transform? target;

    public void Show()
    {
        SceneObject.SetActive(true);
        Point();
    }

    public void Hide() => SceneObject.SetActive(false);

    public void SetTarget(Transform? newTarget)
    {
        target = newTarget;
        Point();
    }

    protected override void OnLateUpdate() => Point();

    private void Point()
    {
        CharacterBase? player = GameManager._player;
        if (target == null || player == null)
        {
            return;
        }

        // Measured from the arrow, not the player: standing 3 units ahead, it hides once the
        // player is about 6 from the target.
        Vector3 toTarget = (target.Position - Transform.Position).Flat;
        if (toTarget.Length() <= ORBIT_RADIUS)
        {
            Hide();
            return;
        }

        Transform.Position = player._pPosition + toTarget.Normalized * ORBIT_RADIUS;
        SceneObject.SetActive(true);
        Transform.LookAt(target.Position.WithY(Transform.Position.Y));
    }
}
