namespace Driftdeck.World;

/// <summary>A tile that lures a boarder to its middle and kills it, and is out of action until primed again.</summary>
public abstract class Trap : SavedStation
{
    private const float SPRING_DISTANCE = 0.5f;
    private const float STUMBLE_SECONDS = 0.3f;
    private const float RESET_FX_LIFETIME = 8f;

    public Template? _resetFX;

    public bool _pPileTrapSet { get; private set; }

    protected override string StateSuffix => PRIMED_SUFFIX;

    /// <summary>The height the victim sinks to, how long that takes, and how long it has left to live.</summary>
    protected abstract (float Height, float SinkSeconds, float KillDelay) Fall { get; }

    public virtual void SetTrapPrimed(bool primed) => _pPileTrapSet = primed;

    public void PrimeTrap(bool doFX)
    {
        SetTrapPrimed(true);

        SceneObject? effect = doFX ? WorldEffects.PlayUnder(_resetFX, Transform, RESET_FX_LIFETIME) : null;
        if (effect != null)
        {
            effect.Transform.TweenPositionY(1.5f, 0.75f);
            effect.Transform.TweenScale(2f, 0.5f);
        }
    }

    public IEnumerator TrapTriggered(Zombie zombie)
    {
        zombie.SetAttractedToTrap(Transform.Position);
        while (IsStillLured(zombie) && _pPileTrapSet && !HasArrived(zombie))
        {
            yield return null;
        }

        if (!IsStillLured(zombie))
        {
            yield break;
        }

        zombie.ToggleNavAgent(false);
        if (!_pPileTrapSet)
        {
            // Another zombie sprang the trap first, and its obstacle would keep this one out for good.
            yield return zombie.Transform.TweenLocalPosition(Transform.LocalPosition, STUMBLE_SECONDS);
        }

        SetTrapPrimed(false);
        zombie.Transform.TweenPositionY(Fall.Height, Fall.SinkSeconds);
        yield return Wait.Seconds(Fall.KillDelay);

        if (IsStillLured(zombie))
        {
            zombie.Kill();
        }
    }

    protected override void OnUpdate()
    {
        if (IsTileOpen && !_pPileTrapSet)
        {
            _pTimer += Clock.Delta;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        bool isArmed = _pPileTrapSet && IsTileOpen && !GameManager._zombieHoardInProgress;
        if (!isArmed || !other.HasTag(GlobalDefines.TAG_ZOMBIE))
        {
            return;
        }

        Zombie? zombie = other.GetInChildren<Zombie>();
        if (zombie != null && zombie.GetBehaviour() == BehaviourBase.EBehaviour.ZOMBIE_MOVE_ON_RAFT)
        {
            StartRoutine(TrapTriggered(zombie));
        }
    }

    protected override void LoadState(string key) => SetTrapPrimed(SaveDataFacade.GetBool(key, true));

    protected override void SaveState(string key) => SaveDataFacade.SetBool(key, _pPileTrapSet);

    // A zombie that died on the way is back in its pool, or already out again as a new one without the mark.
    private static bool IsStillLured(Zombie zombie) =>
        zombie != null && zombie.SceneObject.IsActiveInHierarchy && zombie._attractedToTrap;

    private static bool HasArrived(Zombie zombie) =>
        Vector3.Distance(zombie._pPosition, zombie._navMeshAgent.Destination) < SPRING_DISTANCE;
}
