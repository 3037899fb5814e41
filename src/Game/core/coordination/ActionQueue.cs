namespace VelkoEngine;

/// <summary>Runs actions in order when its owner asks. An asynchronous one is active until reported complete.</summary>
public partial class ActionQueue(string name = ActionQueue.QUEUE_NAME_DEFAULT)
{
    public const string LOG_TAG = "[ActionQueue] ";
    public const int NO_ACTION_ID = -1;
    public const string QUEUE_NAME_DEFAULT = "unnamed queue";
    public const string ACTION_NAME_DEFAULT = "unnamed action";

    // Shared, so that an id can never be mistaken for one of another queue.
    private static readonly SimpleIntegerIdGenerator _sActionIdGenerator = new();

    private readonly string _logTag = $"[ActionQueue:{name}] ";
    private readonly List<Node> _nodes = [];
    private EActionRemovePolicy _removePolicy;
    private int _nextNode;

    public event Action<int>? _pOnActionStarted;
    public event Action<int>? _pOnActionEnded;
    public event Action? _pOnAllActionsEnded;

    public bool _pIsNextAction => _nextNode < _nodes.Count;
    public bool _pIsEmpty => !_pIsNextAction;
    public bool _pIsAllActionsEnded => _pIsEmpty && _pActiveCount == 0;
    public int _pTotalCount => _nodes.Count;
    public int _pActiveCount { get; private set; }

    /// <summary>Forgets every action, without an event.</summary>
    public void Reset()
    {
        // An action that is running just now must not be counted off afterwards.
        _nodes.ForEach(node => node._state = EActionState.NULL);
        _nodes.Clear();
        (_nextNode, _pActiveCount) = (0, 0);
    }

    public void SetActionRemovePolicy(EActionRemovePolicy removePolicy) => _removePolicy = removePolicy;

    /// <param name="onActionAdded">Given the id before the action can start.</param>
    public int AddAction(
        Action? action, Action<int>? onActionAdded = null, bool isAsyncAction = false, string? name = null,
        object? groupId = null, EActionStart start = EActionStart.LAST)
    {
        if (action is null)
        {
            return NO_ACTION_ID;
        }

        var node = new Node(_sActionIdGenerator._pNew, action, isAsyncAction, name ?? ACTION_NAME_DEFAULT, groupId);
        _nodes.Insert(start == EActionStart.LAST ? _nodes.Count : _nextNode, node);
        onActionAdded?.Invoke(node._actionId);
        if (start == EActionStart.NOW && _pIsNextAction)
        {
            DoNextAction();
        }

        return node._actionId;
    }

    /// <summary>The test is asked before every action, a cancelled one too.</summary>
    public void DoActions(Func<bool>? isNextActionAllowed = null)
    {
        while (_pIsNextAction && isNextActionAllowed?.Invoke() != false)
        {
            DoNextAction();
        }
    }

    /// <summary>Actions that are active already count towards the maximum.</summary>
    public void DoActions(int maxActions)
    {
        for (var count = _pActiveCount; count < maxActions && _pIsNextAction; count++)
        {
            DoNextAction();
        }
    }

    public void DoActions(float maxSeconds, Func<float> getSystemSeconds)
    {
        var began = getSystemSeconds();
        var elapsed = 0f;
        while (_pIsNextAction && elapsed < maxSeconds)
        {
            DoNextAction();
            elapsed = _pIsNextAction ? getSystemSeconds() - began : elapsed;
        }
    }

    public void OnActionComplete(int actionId)
    {
        switch (Find(actionId))
        {
            case null:
                Debug.LogWarning($"{_logTag}Failed to find action {actionId}");
                break;
            case { _state: EActionState.ACTIVE } node:
                End(node, EActionState.COMPLETE);
                break;
            case { _state: not EActionState.CANCELLED } node:
                ReportUnexpectedState(node);
                break;
        }
    }

    /// <summary>
    /// Only a waiting or active action can be cancelled: one that has ended has been reported already.
    /// </summary>
    public void CancelAction(int actionId)
    {
        if (Find(actionId) is { _state: EActionState.WAITING or EActionState.ACTIVE } node)
        {
            End(node, EActionState.CANCELLED);
        }
    }

    public void CancelActions(object groupId) =>
        Group(groupId).Select(node => node._actionId).Order().ToList().ForEach(CancelAction);

    /// <summary>Without a group, whether the whole queue has ended.</summary>
    public bool IsAllActionsEnded(object? groupId = null) =>
        groupId is null ? _pIsAllActionsEnded : Group(groupId).All(node => node._pHasEnded);

    private Node? Find(int actionId) => _nodes.Find(node => node._actionId == actionId);

    private IEnumerable<Node> Group(object groupId) => _nodes.Where(node => groupId.Equals(node._groupId));

    private void DoNextAction()
    {
        var node = _nodes[_nextNode++];
        if (node._state == EActionState.WAITING)
        {
            Run(node);
        }
        else if (node._state != EActionState.CANCELLED)
        {
            ReportUnexpectedState(node);
        }
    }

    private void Run(Node node)
    {
        node._state = EActionState.ACTIVE;
        _pActiveCount++;
        _pOnActionStarted?.Invoke(node._actionId);
        Log.Guard(node._action);
        if (!node._isAsync && node._state == EActionState.ACTIVE)
        {
            End(node, EActionState.COMPLETE);
        }
    }

    private void End(Node node, EActionState state)
    {
        _pActiveCount -= node._state == EActionState.ACTIVE ? 1 : 0;
        (node._state, node._action) = (state, null);
        _pOnActionEnded?.Invoke(node._actionId);
        if (_pIsAllActionsEnded)
        {
            _pOnAllActionsEnded?.Invoke();
        }

        // Asked again, because a listener may have added more.
        if (_removePolicy == EActionRemovePolicy.ON_ALL_ENDED && _pIsAllActionsEnded)
        {
            Reset();
        }
        else if (_removePolicy == EActionRemovePolicy.ON_ONE_ENDED && _nodes.IndexOf(node) is >= 0 and var index)
        {
            _nodes.RemoveAt(index);
            _nextNode -= index < _nextNode ? 1 : 0;
        }
    }

    private void ReportUnexpectedState(Node node) =>
        Debug.LogError($"{_logTag}Unexpected action state: {node._state}", node._name);
}
