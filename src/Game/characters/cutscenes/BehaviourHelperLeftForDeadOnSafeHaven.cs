/*
 * Keeps a survivor crying until the haven is wrecked, then kills, hides and finishes it in a
 * single SwitchState call. No state is stored: OnUpdate keeps asking WatchHaven, which itself
 * finishes the behaviour if the haven is gone.
 */
namespace Driftdeck.Characters;

/// <summary>A survivor who goes down with the haven.</summary>
public class BehaviourHelperLeftForDeadOnSafeHaven : BehaviourHelperLeftBehind
{
    public enum EState
    {
        WAIT_FOR_SAFE_HAVEN_DESTROY,
        EATEN,
    }

    public override EBehaviour _pBehaviour => EBehaviour.HELPER_LEFT_FOR_DEAD_ON_SAFE_HAVEN;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        SwitchState(EState.WAIT_FOR_SAFE_HAVEN_DESTROY);
    }

    public void SwitchState(EState state)
    {
        if (state == EState.WAIT_FOR_SAFE_HAVEN_DESTROY)
        {
            // Finishes at once when there is no current haven.
            BeginCrying();
            return;
        }

        SetGait(Gait.STAND);
        Die();
        _character.SceneObject.SetActive(false);
        Finish();
    }

    public override void OnUpdate(float deltaTime)
    {
        if (WatchHaven())
        {
            SwitchState(EState.EATEN);
        }
    }
}
