namespace Driftdeck.UI;

/// <summary>Fades a group of widgets. The later fade wins, and one of no length is made at once.</summary>
internal static class GroupFading
{
    public static void FadeTo(this UIGroup group, float alpha, float seconds)
    {
        Tweens.Kill(group);
        if (seconds > 0f)
        {
            group.TweenAlpha(alpha, seconds);
        }
        else
        {
            group.Alpha = alpha;
        }
    }

    /// <summary>Input is switched at once, not when the fade ends.</summary>
    public static void FadeControls(this UIGroup? group, float alpha, float seconds, bool isInteractable)
    {
        if (group != null)
        {
            group.FadeTo(alpha, seconds);
            group.Interactable = isInteractable;
            group.BlocksInput = isInteractable;
        }
    }
}
