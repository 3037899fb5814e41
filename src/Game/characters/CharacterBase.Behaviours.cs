/*
 * Keeps a character's behaviours and lets at most one be current. A request ends the current one
 * and starts the first registered match. When a behaviour ends by itself, it calls back into
 * OnBehaviourFinish or OnAbortBehaviour, and ChainInto then starts whatever follow-up the subclass
 * names.
 */
using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Characters;

public partial class CharacterBase
{
    private readonly List<BehaviourBase> _behaviours = [];
    private BehaviourBase? _currentBehaviour;
    private bool _isChainSuspended;

    public EBehaviour GetBehaviour() => _currentBehaviour?._pBehaviour ?? EBehaviour.NONE;

    public void InitialiseAndAddBehaviour<T>(bool requiresUpdate) where T : BehaviourBase, new()
    {
        var behaviour = new T();
        behaviour.Initialise(this, requiresUpdate);
        _behaviours.Add(behaviour);
    }

    /// <summary>Finishes whatever is running, then starts the behaviour if this character has it.</summary>
    public virtual bool TryStartBehaviour(EBehaviour behaviour, params object?[]? parameters)
    {
        FinishCurrentBehaviour();

        // That finish may have chained into a follow-up, which has to make way as well.
        if (_currentBehaviour != null)
        {
            // Chaining is off for this second finish, so it leaves no current behaviour; otherwise
            // follow-ups could go on replacing one another.
            WithoutFollowUp(FinishCurrentBehaviour);
        }

        foreach (var candidate in _behaviours)
        {
            if (candidate._pBehaviour == behaviour)
            {
                // Set before Start, because a behaviour that ends within its own Start clears this
                // field, and a later assignment would bring it back.
                _currentBehaviour = candidate;
                candidate.Start(parameters);
                return true;
            }
        }

        // By now the earlier behaviour has already ended, so a failed request leaves the character
        // with none.
        return false;
    }

    public virtual void FinishCurrentBehaviour() => _currentBehaviour?.Finish();

    public virtual void AbortCurrentBehaviour() => _currentBehaviour?.Abort();

    public virtual void OnBehaviourStart(EBehaviour behaviour)
    {
    }

    public virtual void OnBehaviourFinish(EBehaviour behaviour) => ChainInto(FollowUpOfFinished(behaviour));

    public virtual void OnAbortBehaviour(EBehaviour behaviour) => ChainInto(FollowUpOfAborted(behaviour));

    protected virtual EBehaviour FollowUpOfFinished(EBehaviour behaviour) => EBehaviour.NONE;

    protected virtual EBehaviour FollowUpOfAborted(EBehaviour behaviour) => EBehaviour.NONE;

    /// <summary>Ends the current behaviour in the given way and leaves the character with none.</summary>
    protected void WithoutFollowUp(Action end)
    {
        _isChainSuspended = true;
        try
        {
            end();
        }
        finally
        {
            // Restored even if the ending throws, or no later behaviour would chain.
            _isChainSuspended = false;
        }
    }

    private void ChainInto(EBehaviour followUp)
    {
        _currentBehaviour = null;
        if (followUp != EBehaviour.NONE && !_isChainSuspended)
        {
            TryStartBehaviour(followUp);
        }
    }
}
