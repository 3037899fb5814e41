namespace Driftdeck.Core;

/// <summary>Calls one callback every frame, across scene loads, until its object is destroyed.</summary>
public class UpdateForwarder : Component
{
    public Action? OnUpdateFunction;

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void OnUpdate() => OnUpdateFunction?.Invoke();
}
