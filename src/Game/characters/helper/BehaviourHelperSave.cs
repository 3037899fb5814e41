namespace Driftdeck.Characters;

/// <summary>Walking to the haven's edge and jumping across to the raft.</summary>
public class BehaviourHelperSave : BehaviourBase
{
    public override EBehaviour _pBehaviour => EBehaviour.HELPER_SAVE;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        _pAnimator.SetBool(GlobalDefines.ANIM_IS_CHEERING, false);
        _character.ToggleNavAgent(true);
        Run(CrossToRaft());
    }

    private IEnumerator CrossToRaft()
    {
        if (TryFindDeck(_pPosition, out var validPos))
        {
            // The first survivor aboard sets the raft going, so the others aim at the deck, not at the world.
            var spotOnDeck = _pRaft.Transform.InverseTransformPoint(validPos);
            _character.SetNavAgentDestination(validPos);
            SetGait(Gait.WALK);
            while (!_pIsAtPathEnd)
            {
                yield return null;
            }

            SetGait(Gait.STAND);
            _character.ToggleNavAgent(false);
            yield return JumpTo(_pRaft.Transform.TransformPoint(spotOnDeck), Leap.BETWEEN_DECKS);
        }

        GameManager.OnSaveHelper(_character);
        Finish();
    }
}
