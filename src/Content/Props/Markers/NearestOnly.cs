namespace Driftdeck.Content.Props;

/// <summary>Shows its marker only while no other of its kind is closer to the player.</summary>
internal sealed class NearestOnly(SceneObject marker) : Component
{
    private static NearestOnly? _nearest;

    private float Distance => Vector3.DistanceSquared(Transform.Position, GameManager._player._pPosition);

    protected override void OnUpdate()
    {
        if (GameManager._player != null
            && (_nearest == null || !_nearest.IsActiveAndEnabled || Distance < _nearest.Distance))
        {
            _nearest = this;
        }
    }

    protected override void OnLateUpdate() => marker.SetActive(_nearest == this);
}
