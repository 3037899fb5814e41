/*
 * Wraps the character's navigation agent and rests it while the world is shifted.
 * OnWorldResetBegin notes whether the agent was on and turns it off; OnWorldResetEnd turns it back
 * on only in that case, then tells the listeners. A subclass has to call ListenForWorldResets for
 * this to happen.
 */
namespace Driftdeck.Characters;

public partial class CharacterBase
{
    public NavAgent _navMeshAgent = null!;

    private readonly NavPath _path = new();
    private bool _wasAgentEnabledBeforeReset;

    /// <summary>Relays the end of a world reset, which keeps behaviours off the static event.</summary>
    public event Action? _OnWorldShifted;

    public NavAgent _pNavMeshAgent => _navMeshAgent;

    /// <summary>
    /// True only between the two reset calls, and only if the agent was on when the reset began.
    /// </summary>
    public bool _pIsAgentRestingForWorldReset => _wasAgentEnabledBeforeReset;

    private bool _pIsAgentOn => _navMeshAgent != null && _navMeshAgent.Enabled;

    public virtual void ToggleNavAgent(bool isEnabled)
    {
        if (_navMeshAgent != null && _navMeshAgent.Enabled != isEnabled)
        {
            _navMeshAgent.Enabled = isEnabled;
        }
    }

    public virtual void ToggleNavAgentUpdateRotation(bool isEnabled)
    {
        if (_navMeshAgent != null)
        {
            _navMeshAgent.UpdateRotation = isEnabled;
        }
    }

    public virtual void SetNavAgentDestination(Vector3 destination)
    {
        if (_pIsAgentOn)
        {
            // The search uses the agent's present area mask, so a new mask must be set before the
            // destination. The one path object is reused by every call.
            Nav.FindPath(_pPosition, destination, _navMeshAgent.AreaMask, _path);
            _navMeshAgent.SetPath(_path);
        }
    }

    public virtual void SetNavMeshAgentAreaMask(int mask) => SetNavAgentAreaMask(mask);

    public void SetNavAgentAreaMask(int layerMask)
    {
        if (_navMeshAgent != null)
        {
            _navMeshAgent.AreaMask = layerMask;
        }
    }

    public void SetNavAgentSpeed(float speed)
    {
        if (_navMeshAgent != null)
        {
            _navMeshAgent.Speed = speed;
        }
    }

    /// <summary>The agent rests while the world is shifted back to the origin.</summary>
    public void OnWorldResetBegin()
    {
        // Read before the agent is switched off, or it would always be false.
        _wasAgentEnabledBeforeReset = _pIsAgentOn;
        ToggleNavAgent(false);
    }

    public void OnWorldResetEnd()
    {
        if (_wasAgentEnabledBeforeReset)
        {
            _wasAgentEnabledBeforeReset = false;
            ToggleNavAgent(true);
            // The character may have been moved while the agent was off, so the agent's own
            // position is brought to the character's.
            _navMeshAgent.NextPosition = _pPosition;
        }

        // Raised even when the agent stayed off.
        _OnWorldShifted?.Invoke();
    }

    protected void ListenForWorldResets()
    {
        // These events are static and hold on to the character until StopListeningForWorldResets
        // is called; listening twice would run each handler twice.
        WorldManager._OnWorldResetBegin += OnWorldResetBegin;
        WorldManager._OnWorldResetEnd += OnWorldResetEnd;
    }

    protected void StopListeningForWorldResets()
    {
        WorldManager._OnWorldResetBegin -= OnWorldResetBegin;
        WorldManager._OnWorldResetEnd -= OnWorldResetEnd;
    }

    /// <summary>Keeps the end of a reset that is under way from switching the agent back on.</summary>
    protected void ForgetWorldReset() => _wasAgentEnabledBeforeReset = false;
}
