namespace Driftdeck.Content.People;

/// <summary>Beside the player's animator: draws the bat's swoosh, and ends the pose of showing it off.</summary>
internal sealed class BatFlourish(TrailRenderer swoosh) : Component
{
    private const float SwooshSeconds = 0.28f;

    public void OnStartAttack()
    {
        swoosh.Emitting = true;
        CallLater(() => swoosh.Emitting = false, SwooshSeconds);
    }

    /// <summary>Closing the market raises this flag too, and nothing in the rules lowers it again.</summary>
    public void OnShownOff() => Require<Animator>().SetBool(GlobalDefines.ANIM_IS_UPGRADING_BAT, false);
}
