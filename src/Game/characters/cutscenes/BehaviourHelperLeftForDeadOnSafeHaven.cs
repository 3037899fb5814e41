namespace Driftdeck.Characters;

/// <summary>A survivor who goes down with the haven.</summary>
public class BehaviourHelperLeftForDeadOnSafeHaven : BehaviourHelperLeftBehind
{
    public override EBehaviour _pBehaviour => EBehaviour.HELPER_LEFT_FOR_DEAD_ON_SAFE_HAVEN;

    protected override void OnHavenDestroyed()
    {
        SetGait(Gait.STAND);
        Die();
        _character.SceneObject.SetActive(false);
        Finish();
    }
}
