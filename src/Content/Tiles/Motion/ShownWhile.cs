namespace Driftdeck.Content.Tiles;

/// <summary>Keeps another object active for just as long as a condition holds.</summary>
public sealed class ShownWhile(SceneObject target, Func<bool> condition) : Component
{
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate() => target.SetActive(condition());
}
