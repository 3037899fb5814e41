namespace Driftdeck.Content.Popups;

/// <summary>Fades a widget away, and lets presses through it, unless a condition holds.</summary>
internal sealed class FadedUnless(Func<bool> condition) : Component
{
    private const float AlphaPerSecond = 6;

    private UIGroup Group =>
        field != null ? field : field = TryGet(out UIGroup? group) ? group : SceneObject.Add<UIGroup>();

    protected override void OnFirstFrame() => Group.Alpha = condition() ? 1 : 0;

    protected override void OnLateUpdate()
    {
        Group.BlocksInput = condition();
        Group.Alpha = Maths.MoveTowards(Group.Alpha, Group.BlocksInput ? 1 : 0, AlphaPerSecond * Clock.UnscaledDelta);
    }
}
