namespace Driftdeck.Characters;

/// <summary>A survivor who was not saved, crying on the haven until it is destroyed.</summary>
public abstract class BehaviourHelperLeftBehind : BehaviourBase
{
    private Emoji? _emoji;
    private SafeHaven? _safeHaven;

    protected void BeginCrying()
    {
        _safeHaven = GameManager._currentSafeHaven;
        if (_safeHaven == null)
        {
            Finish();
            return;
        }

        _emoji = _character.Get<Emoji>();
        ShowEmoji(Emoji.EEmoji.SAD);
        _character.ToggleNavAgent(false);
        StepOffHaven();
        _pAnimator.SetBool(GlobalDefines.ANIM_IS_CRYING, true);
        _pAnimator.SetBool(GlobalDefines.ANIM_IS_CHEERING, false);
    }

    /// <summary>True once the haven has been wrecked. One that is simply gone ends the behaviour.</summary>
    protected bool WatchHaven()
    {
        if (_safeHaven == null)
        {
            Finish();
            return false;
        }

        return _safeHaven._pState == SafeHaven.EState.DESTROYED;
    }

    protected override void CleanUp()
    {
        if (_emoji != null)
        {
            _emoji.RemoveEmoji();
        }
    }

    protected void ShowEmoji(Emoji.EEmoji emoji)
    {
        if (_emoji != null)
        {
            _emoji.ShowEmoji(emoji);
        }
    }

    protected void Die()
    {
        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_HELPER_DEAD);
        _character.Kill();
    }

    // With no haven to carry it, the helper has to follow an origin reset by itself.
    private void StepOffHaven()
    {
        _pTransform.SetParent(null);
        if (_character.Get<WorldResetMember>() == null)
        {
            _character.SceneObject.Add<WorldResetMember>();
        }
    }
}
