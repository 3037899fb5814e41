namespace Driftdeck.World;

/// <summary>Passes whatever touches its trigger on to handlers that the scene has wired up.</summary>
public sealed class TriggerCollisionSender : Component
{
    public Action<SceneObject>? _onEnter;
    public Action<SceneObject>? _onStay;
    public Action<SceneObject>? _onExit;

    protected override void OnTriggerEnter(Collider other) => _onEnter?.Invoke(other.SceneObject);

    protected override void OnTriggerStay(Collider other) => _onStay?.Invoke(other.SceneObject);

    protected override void OnTriggerExit(Collider other) => _onExit?.Invoke(other.SceneObject);
}
