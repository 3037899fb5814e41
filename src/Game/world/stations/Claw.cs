/*
 * Runs a timed crane on top of the pile it inherits from Collector. Initialise turns configured
 * drop weights into percentages. OnUpdate runs a timer, and once that is due PlanCycle sets how
 * many pickups to grab and how long to pause first. GrabCycle then plays the arm, fills a haul
 * through PickType and Catch, and drops the haul piece by piece onto the pile, while
 * _isGrabbingResource holds the timer still.
 */
using EResourceType = Driftdeck.Game.GlobalDefines.EResourceType;

namespace Driftdeck.World;

/// <summary>A crane that grabs random resources from the water while the raft moves.</summary>
public sealed class Claw : Collector, IStartsWithTile
{
    public const int MAX_ANIM_POSITIONS = 5;
    public const float GRAB_SECONDS = 1.75f;
    private const float DROP_SECONDS = 0.25f;
    private const int INTERVALS_PER_CYCLE = 3;
    private const float SLOWEST_RATE = 0.0625f;
    private const float FASTEST_RATE = 3f;
    private const float PAUSE_PER_RATE = 10f;

    /// <summary>
    /// Needs MAX_ANIM_POSITIONS entries, since CarrySeconds wraps by that constant. The lookup is
    /// shifted by one: position 1 reads 4.25 and position 4 wraps round to the first entry.
    /// </summary>
    private static readonly float[] ANIM_DROP_TIMINGS = [5f, 5f, 4.25f, 3.25f, 3.25f];

    public float _interval = 10f;
    public Transform _resourceCarryPoint = null!;
    public Animator? _animator;
    public int _positionIndex;

    public ResourceItem[] _resourceItems =
    [
        new() { _resourceType = EResourceType.WOOD, _chance = 60 },
        new() { _resourceType = EResourceType.METAL, _chance = 35 },
        new() { _resourceType = EResourceType.ROPE, _chance = 5 },
    ];

    private bool _isGrabbingResource;

    /// <summary>Seconds between the grab and the drop in the arm's clip for a position.</summary>
    public static float CarrySeconds(int positionIndex) => ANIM_DROP_TIMINGS[(positionIndex + 1) % MAX_ANIM_POSITIONS];

    /// <summary>Whole grabs per cycle, and the extra pause that makes up for a fractional collection rate.</summary>
    public static (int Grabs, float Pause) PlanCycle(float collectionRate)
    {
        // The clamp keeps the division below finite and caps a cycle at three grabs. A rate of 0.5
        // gives one grab and a pause of (2 - 1) * 10 = 10 seconds; 2.5 gives three grabs and (3 -
        // 2.5) * 10 = 5 seconds; a whole rate gives no pause.
        float rate = Math.Clamp(collectionRate, SLOWEST_RATE, FASTEST_RATE);
        int grabs = (int)MathF.Ceiling(rate);
        return (grabs, (rate < 1f ? 1f / rate - 1f : grabs - rate) * PAUSE_PER_RATE);
    }

    public void Initialise()
    {
        foreach (ResourceItem item in _resourceItems)
        {
            item._chance = item._resourceType switch
            {
                EResourceType.WOOD => GameManager.ZorvMapping.percent_wood_drop_weight,
                EResourceType.METAL => GameManager.ZorvMapping.percent_metal_drop_weight,
                EResourceType.ROPE => GameManager.ZorvMapping.percent_rope_drop_weight,
                _ => item._chance,
            };
        }

        // Scales the weights to percent, as PickType rolls out of 100: 30, 10 and 10 total 50, are
        // divided by 0.5 and become 60, 20 and 20. A zero total skips the division, and zero
        // weights then make PickType return null.
        int total = _resourceItems.Sum(item => (int)item._chance);
        if (total > 0)
        {
            Array.ForEach(_resourceItems, item => item._chance /= total / 100.0);
        }
    }

    public void GrabResource(int resourcesGrabbed, float pauseTime)
    {
        if (_animator != null)
        {
            StartRoutine(GrabCycle(_animator, resourcesGrabbed, pauseTime));
        }
    }

    protected override void OnUpdate()
    {
        if (!IsTileOpen || !GameManager.IsRaftMoving() || _pIsFull || _isGrabbingResource)
        {
            return;
        }

        _pTimer += Clock.Delta;
        if (_pTimer >= INTERVALS_PER_CYCLE * _interval)
        {
            (int grabs, float pause) = FtueController._isFtueActive
                ? (1, 0f)
                : PlanCycle(GameManager.ZorvMapping.claw_resource_collection_rate);
            GrabResource(grabs, pause);
        }
    }

    private IEnumerator GrabCycle(Animator arm, int grabs, float pause)
    {
        _isGrabbingResource = true;
        if (pause > 0f)
        {
            yield return Wait.Seconds(pause);
        }

        // The timer restarts only after the pause, and OnUpdate leaves it alone until the flag
        // drops, so pause and arm time come on top of the three intervals.
        _pTimer = 0f;
        arm.SetInt(GlobalDefines.ANIM_CLAW_POS_INDEX, _positionIndex);
        arm.SetTrigger(GlobalDefines.ANIM_CLAW_GRAB);
        // Read before the index moves on, so that the wait belongs to the position just handed to
        // the animator.
        float carrySeconds = CarrySeconds(_positionIndex);
        _positionIndex = (_positionIndex + 1) % MAX_ANIM_POSITIONS;
        yield return Wait.Seconds(GRAB_SECONDS);

        List<ResourcePickup> haul = CatchHaul(grabs);
        yield return Wait.Seconds(carrySeconds);

        // With nothing caught the loop below never runs, so the flag has to be cleared here or the
        // claw would never grab again.
        if (haul.Count == 0)
        {
            _isGrabbingResource = false;
        }

        foreach (ResourcePickup pickup in haul)
        {
            // Takes the pickup off the arm before it falls. Turning and falling share one
            // duration, so it lands level.
            LetGo(pickup, DROP_SECONDS);
            yield return pickup.Transform.TweenPositionY(PILE_HEIGHT, DROP_SECONDS).WithEase(Ease.Linear);
            AddToPile(pickup);
            // Cleared at the first landing, so the timer already runs again while the rest of the
            // haul comes down one by one.
            _isGrabbingResource = false;
        }
    }

    private List<ResourcePickup> CatchHaul(int grabs)
    {
        List<ResourcePickup> haul = [];
        for (int i = 0; i < grabs; i++)
        {
            // A missed roll or a null from Catch costs that grab without a retry, so the haul may
            // be smaller than asked, or empty.
            ResourcePickup? pickup = PickType() is { } type ? Catch(type, _resourceCarryPoint, Vector3.Zero) : null;
            if (pickup != null)
            {
                haul.Add(pickup);
            }
        }

        return haul;
    }

    private EResourceType? PickType()
    {
        if (FtueController._isFtueActive)
        {
            return EResourceType.WOOD;
        }

        // Walks the weights until the roll is used up. With 60, 35 and 5, a roll of 72 leaves 12
        // after wood and -23 after metal, so metal is picked. A roll that outlasts the weights
        // yields null.
        double remaining = Rng.Value * 100.0;
        foreach (ResourceItem item in _resourceItems)
        {
            remaining -= item._chance;
            if (remaining < 0.0)
            {
                return item._resourceType;
            }
        }

        return null;
    }

    /// <summary>What the claw may bring up, with its weight in percent.</summary>
    public sealed class ResourceItem
    {
        public EResourceType _resourceType;
        public double _chance;

        public SceneObject? AllocateFromPool() =>
            GameManager._pExists ? GameManager.AllocateResourceFromPool(_resourceType) : null;

        public void ReturnToPool(SceneObject obj)
        {
            if (GameManager._pExists)
            {
                GameManager.ReturnResourceToPool(_resourceType, obj);
            }
        }
    }
}
