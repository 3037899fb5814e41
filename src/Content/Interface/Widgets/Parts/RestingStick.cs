namespace Driftdeck.Content.Interface;

/// <summary>Shows the joystick under a finger. At rest it is seen only as an invitation, until its first use.</summary>
internal sealed class RestingStick : Component
{
    private const float InvitingAlpha = 0.6f;
    private const float AlphaPerSecond = 8;

    public Joystick Joystick { get; init; } = null!;

    public UIGroup Group { get; init; } = null!;

    public bool WasUsed { get; private set; }

    protected override void OnLateUpdate()
    {
        // Let go, the ring leaps back to its place, where it must not be seen to fade.
        WasUsed |= Joystick.Tilt != Vector2.Zero;
        Group.Alpha = Joystick.IsHeld ? Maths.MoveTowards(Group.Alpha, 1, AlphaPerSecond * Clock.UnscaledDelta)
            : WasUsed ? 0
            : InvitingAlpha;
    }
}
