/*
 * Declares the states, starting places and removal policies of ActionQueue, and the Node that
 * holds one action with its state.
 */
namespace VelkoEngine;

public partial class ActionQueue
{
    /// <summary>Where an action stands.</summary>
    public enum EActionState
    {
        /// <summary>
        /// Given by Reset to forgotten nodes, so an action still running then is not ended when it
        /// returns.
        /// </summary>
        NULL,
        WAITING,
        ACTIVE,
        COMPLETE,
        CANCELLED,
    }

    /// <summary>Where a new action is put.</summary>
    public enum EActionStart
    {
        LAST,
        NEXT,
        NOW,
    }

    /// <summary>When ended actions are forgotten.</summary>
    public enum EActionRemovePolicy
    {
        ON_ALL_ENDED,
        ON_ONE_ENDED,
        UNMANAGED,
    }

    private sealed class Node(int actionId, Action action, bool isAsync, string name, object? groupId)
    {
        public readonly int _actionId = actionId;
        public readonly bool _isAsync = isAsync;
        public readonly string _name = name;
        public readonly object? _groupId = groupId;
        /// <summary>
        /// Set to null when the action ends, so a kept node no longer holds on to what the delegate
        /// captured.
        /// </summary>
        public Action? _action = action;
        public EActionState _state = EActionState.WAITING;

        public bool _pHasEnded => _state is EActionState.COMPLETE or EActionState.CANCELLED;
    }
}
