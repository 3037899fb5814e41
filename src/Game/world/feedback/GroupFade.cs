namespace Driftdeck.World;

/// <summary>Fades a group in or out. It may be asked every frame: only a change of mind starts a new fade.</summary>
internal struct GroupFade
{
    private bool? _isShown;

    public void Towards(UIGroup? group, bool isShown, float seconds)
    {
        if (group == null || _isShown == isShown)
        {
            return;
        }

        _isShown = isShown;
        float alpha = isShown ? 1f : 0f;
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
}
