namespace Driftdeck.World;

/// <summary>Fades a group in or out. It may be asked every frame: only a change of mind starts a new fade.</summary>
internal struct GroupFade
{
    private bool? _isShown;

    public void Towards(UIGroup? group, bool isShown, float seconds)
    {
        if (group != null && _isShown != isShown)
        {
            _isShown = isShown;
            group.FadeTo(isShown ? 1f : 0f, seconds);
        }
    }
}
