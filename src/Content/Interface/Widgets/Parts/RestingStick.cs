namespace Driftdeck.Content.Interface;

/// <summary>Lets the joystick fade into the background while nobody holds it.</summary>
internal sealed class RestingStick : Component
{
    private const float RestingAlpha = 0.45f;
    private const float AlphaPerSecond = 5;

    public Joystick Joystick { get; init; } = null!;

    public UIGroup Group { get; init; } = null!;

    protected override void OnLateUpdate() => Group.Alpha =
        Maths.MoveTowards(Group.Alpha, Joystick.IsHeld ? 1 : RestingAlpha, AlphaPerSecond * Clock.UnscaledDelta);
}
