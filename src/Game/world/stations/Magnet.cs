/*
 * Catches one piece of metal at a time and adds it to the pile inherited from Collector. OnUpdate
 * decides each frame whether the magnet works, passes that to the field effect and the rotor, and
 * runs the timer only while it does. When the interval is reached, AttractResource starts the
 * Attract routine, whose _isAttractingResource flag halts field and timer until the metal has
 * landed.
 */
namespace Driftdeck.World;

/// <summary>Pulls metal out of the water ahead at a steady pace while the raft moves.</summary>
public sealed class Magnet : Collector
{
    private const float ROTOR_DEGREES_PER_SPEED = 28f;
    private const float SPIN_UP_SECONDS = 3f;
    private const float SPIN_DOWN_SECONDS = 0.5f;
    private const float SURFACING_SECONDS = 0.25f;
    private const float PULL_SECONDS = 0.5f;
    private const float LANDED_FX_LIFETIME = 4f;

    /// <summary>
    /// Relative to the attract point: one unit below it and two tiles along its Z axis.
    /// </summary>
    private static readonly Vector3 SURFACING_OFFSET = new(0f, -1f, 2 * GlobalDefines.TILE_SIZE);
    private static readonly Vector3 LANDING_POINT = new(0f, 0.75f, 0f);
    private static readonly Vector3 LANDED_FX_OFFSET = new(0f, 1.5f, 0f);

    public Transform _metalAttractPoint = null!;
    public Transform _rotatorBase = null!;
    public Template? _metalAttractedFX;
    public Template? _magneticFieldFXPrefab;

    private float _interval;
    private SceneObject? _magneticFieldFX;
    private bool _isAttractingResource;
    private Vector3 _baseMetalAttractPos;
    private float _rotatorSpinSpeed;
    private float _rotatorBaseVel;

    public bool _pHasMagneticField { get; private set; }

    protected override string KeyPrefix => MAGNET_KEY_PREFIX;

    protected override void OnCreate()
    {
        base.OnCreate();
        _interval = GameManager.ZorvMapping.seconds_per_magnet_metal_attract;
        _baseMetalAttractPos = _metalAttractPoint.LocalPosition;
    }

    protected override void OnUpdate()
    {
        Raft? raft = GameManager._raft;
        if (!IsTileOpen || raft == null)
        {
            return;
        }

        // Fullness is checked before each pull and one pull brings one piece, so these pulls alone
        // cannot take the pile past its capacity.
        bool isWorking = !_isAttractingResource && !_pIsFull && raft._pIsMoving;
        SetField(isWorking);
        SpinRotor(isWorking ? raft._pCurrentSpeed : 0f);
        if (!isWorking)
        {
            return;
        }

        _pTimer += Clock.Delta;
        if (_pTimer >= _interval)
        {
            AttractResource();
        }
    }

    public void AttractResource()
    {
        _metalAttractPoint.LocalPosition = _baseMetalAttractPos;
        StartRoutine(Attract());
    }

    private void SetField(bool isOn)
    {
        // The effect is created only when the field goes from off to on, after the previous one is
        // destroyed. Switching off lowers the flag and leaves the effect object in place until
        // then.
        if (isOn && !_pHasMagneticField)
        {
            if (_magneticFieldFX != null)
            {
                _magneticFieldFX.Destroy();
            }

            _magneticFieldFX = _magneticFieldFXPrefab?.Instantiate(_rotatorBase);
        }

        _pHasMagneticField = isOn;
    }

    private void SpinRotor(float targetSpeed)
    {
        // A zero target, given when the magnet rests, brakes with the short smoothing time; any
        // other speed builds up slowly. At a speed of 10 the rotor turns 280 degrees a second.
        // _rotatorBaseVel carries SmoothDamp's state between frames and should not be set
        // elsewhere.
        float smoothing = targetSpeed == 0f ? SPIN_DOWN_SECONDS : SPIN_UP_SECONDS;
        _rotatorSpinSpeed =
            Maths.SmoothDamp(_rotatorSpinSpeed, targetSpeed, ref _rotatorBaseVel, smoothing, Clock.Delta);
        _rotatorBase.Rotate(Vector3.Up, _rotatorSpinSpeed * ROTOR_DEGREES_PER_SPEED * Clock.Delta);
    }

    private IEnumerator Attract()
    {
        _isAttractingResource = true;
        _pTimer = 0f;
        ResourcePickup? metal = Catch(GlobalDefines.EResourceType.METAL, _metalAttractPoint, SURFACING_OFFSET);
        yield return Wait.Seconds(SURFACING_SECONDS);

        if (metal != null)
        {
            // Reparents the metal to the station before the tween, because LANDING_POINT is local
            // to the station and not to the attract point.
            LetGo(metal, PULL_SECONDS);
            yield return metal.Transform.TweenLocalPosition(LANDING_POINT, PULL_SECONDS).WithEase(Ease.OutBounce);

            _metalAttractedFX?.Instantiate(metal.Transform.Position + LANDED_FX_OFFSET, Quaternion.Identity)
                .Destroy(LANDED_FX_LIFETIME);
            AddToPile(metal);
        }

        // Reached with or without metal. When Catch gives none, the magnet only loses the
        // surfacing wait and then starts a full interval again.
        _isAttractingResource = false;
    }
}
