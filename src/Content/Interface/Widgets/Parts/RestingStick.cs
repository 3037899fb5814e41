using Driftdeck.Content.Tiles;

namespace Driftdeck.Content.Interface;

/// <summary>
/// Shows the joystick under a finger. At rest it is seen only as an invitation, until its first use, which is stored:
/// a player who has walked once is not invited again after a restart.
/// </summary>
internal sealed class RestingStick : Component
{
    private const float InvitingAlpha = 0.6f;
    private const float FaintAlpha = 0.12f;
    private const float AlphaPerSecond = 8;

    public Joystick Joystick { get; init; } = null!;

    public UIGroup Group { get; init; } = null!;

    private bool _wasUsed;

    // Read from the store until it says so, since the stick is made before the save is loaded.
    public bool WasUsed => _wasUsed || (_wasUsed = SaveDataFacade.GetBool(GlobalDefines.SK_HAS_WALKED, false));

    protected override void OnLateUpdate()
    {
        if (!WasUsed && Joystick.Tilt != Vector2.Zero)
        {
            _wasUsed = true;
            SaveDataFacade.SetBool(GlobalDefines.SK_HAS_WALKED, true);
        }

        // Let go, the ring leaps back to its place, where it must not be seen to fade.
        Group.Alpha = Joystick.IsHeld ? Maths.MoveTowards(Group.Alpha, 1, AlphaPerSecond * Clock.UnscaledDelta)
            : WasUsed ? 0
            : CoversAPrice() ? FaintAlpha
            : InvitingAlpha;
    }

    // The invitation rests low on the deck, where a bigger raft has tiles for sale: what they cost must stay legible.
    private bool CoversAPrice() => PriceTag.IsAnyWithin(Joystick.Base!.ScreenRect);
}
