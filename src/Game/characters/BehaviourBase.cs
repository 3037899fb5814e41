namespace Driftdeck.Characters;

/// <summary>One thing a character can do. It is started by id, runs until it ends, and is reused.</summary>
public abstract partial class BehaviourBase
{
    protected CharacterBase _character = null!;
    protected object?[]? _parameters;

    private readonly List<Routine> _routines = [];
    private Action<float>? _tick;

    public abstract EBehaviour _pBehaviour { get; }

    /// <summary>True from the start until the first finish or abort.</summary>
    public bool _pIsRunning { get; private set; }

    public virtual void Initialise(CharacterBase character, bool requiresUpdate)
    {
        _character = character;
        _tick = requiresUpdate ? Tick : null;
    }

    public virtual void Start(object?[]? parameters)
    {
        _parameters = parameters;
        _pIsRunning = true;
        if (_tick != null)
        {
            UpdateManager.AddUpdate(_tick);
        }

        _character.OnBehaviourStart(_pBehaviour);
    }

    public virtual void OnUpdate(float deltaTime)
    {
    }

    /// <summary>Ends the behaviour as done. A late call, from a tween that outlived it, does nothing.</summary>
    public virtual void Finish()
    {
        if (TryStop())
        {
            _character.OnBehaviourFinish(_pBehaviour);
            CleanUp();
        }
    }

    /// <summary>Ends the behaviour as given up. A late call does nothing.</summary>
    public virtual void Abort()
    {
        if (TryStop())
        {
            _character.OnAbortBehaviour(_pBehaviour);
            CleanUp();
        }
    }

    /// <summary>Runs after a finish or an abort, when the character's follow-up has already started.</summary>
    protected virtual void CleanUp()
    {
    }

    /// <summary>Starts a routine on the character that lasts no longer than this run of the behaviour.</summary>
    protected void Run(IEnumerator routine) => _routines.Add(_character.StartRoutine(routine));

    /// <summary>The request's first parameter, or null when it came without any.</summary>
    protected T? FirstParameter<T>() where T : class => _parameters is [var first, ..] ? (T?)first : null;

    private bool TryStop()
    {
        if (!_pIsRunning)
        {
            return false;
        }

        _pIsRunning = false;
        if (_tick != null)
        {
            UpdateManager.RemoveUpdate(_tick);
        }

        foreach (var routine in _routines)
        {
            _character.StopRoutine(routine);
        }

        _routines.Clear();
        return true;
    }

    private void Tick(float deltaTime)
    {
        // The frame's list of ticks is fixed when it begins, so one may still arrive after the end.
        if (!_pIsRunning)
        {
            return;
        }

        if (_character.IsDestroyed)
        {
            TryStop();
            CleanUp();
            return;
        }

        OnUpdate(deltaTime);
    }
}
