/*
 * Turns the stick into a casting arc and, once the hook is thrown, runs its flight off a single
 * clock. UpdateVisual comes after the finger is read: it places the arc, then either poses the
 * wind-up or calls Fly. Throw freezes the arc's end as the target, so aiming during a flight moves
 * the arc but not the hook. Fly drives pose, collector and line from the clock, and at zero
 * reports the catch and resets the hook.
 */
namespace Driftdeck.Characters;

// Where the throw is aimed, and the hook's flight out and back.
public partial class BehaviourPlayerHookOnRaftEdge
{
    private const string THROW_POSE = "Kick";
    private const float LEAST_WIND_UP = 0.3f;
    private const float SHORTEST_CAST = 0.125f;
    private const float LONGEST_CAST = 0.618f;
    private const float SIDEWAYS_REACH = 4f;
    private const float FORWARD_REACH = 4f * 1.382f;
    private const float ARC_START_HEIGHT = 2f;
    private const float ARC_SCROLL_SPEED = 6f;
    private const float TARGET_ABOVE_WATER = 0.5f;

    // The flight's clock runs from 1 down to 0.
    private const float FLIGHT_RATE = 2f;
    private const float LEAVES_HAND_AT = 0.75f;
    private const float BACK_IN_HAND_AT = 0.09f;
    private const float COLLECTS_BEYOND = 0.865f;
    private const float SLACK_SAG = 16f;
    private const float SAG_SPARED_AT_THROW = 4f;
    private const float SWAY_RATE = 100f;

    private float _releaseAnimTime;

    /// <summary>A place on the water, which goes with the world if the origin is reset under the flying hook.</summary>
    private Vector3 _releaseTargetPos
    {
        get => field + Tweens.WorldShift;
        set => field = value - Tweens.WorldShift;
    }

    private void Throw()
    {
        _releaseAnimTime = 1f;
        _hookReleased = true;
        // The finger is read before the arc is placed, so this is the arc's end from the previous
        // update: the throw goes where the arc was last shown.
        _releaseTargetPos = _pPlayer._castingArcEnd.Transform.Position + Vector3.Up * TARGET_ABOVE_WATER;
        ProjectAnalyticsFacade.OnHookThrown();
        _pPlayer._resourceCollector.Transform.Position = _releaseTargetPos;
    }

    private void UpdateVisual(float deltaTime)
    {
        var stick = GameManager._pPlayerInputVector;
        // A centred stick gives 0.5, a full pull back is held at 0.125, and a push beyond about
        // 0.24 adds nothing.
        float rodCastFrac = Math.Clamp((stick.Z + 1f) * 0.5f, SHORTEST_CAST, LONGEST_CAST);
        PlaceArc(rodCastFrac, _aim);
        if (_pPlayer.castingArcMaterialInstance != null)
        {
            _pPlayer.castingArcMaterialInstance.TextureOffset -= Vector2.UnitX * ARC_SCROLL_SPEED * deltaTime;
        }

        if (_hookReleased)
        {
            Fly(deltaTime);
        }
        else
        {
            _pAnimator.Pose(THROW_POSE, Math.Clamp(1f - rodCastFrac / LONGEST_CAST, LEAST_WIND_UP, 1f));
        }
    }

    private void PlaceArc(float rodCastFrac, float sideways)
    {
        var direction = Vector3.Forward + _pTransform.Right * sideways;
        // Strength grows with the square: 0.125 gives about 1.6, 0.5 gives 4 and 0.618 gives 5, so
        // a straight throw reaches from roughly 8.6 to 27.6 units forward.
        float power = MathF.Pow(2f * rodCastFrac + 1f, 2f);
        var reach = new Vector3(SIDEWAYS_REACH, 0f, FORWARD_REACH) * power;
        var start = _pPosition + Vector3.Up * ARC_START_HEIGHT;
        _pPlayer._castingArcStart.Transform.Position = start;
        _pPlayer._castingArcEnd.Transform.Position = (start + direction * reach).WithY(GlobalDefines.WATER_LEVEL);
    }

    private void Fly(float deltaTime)
    {
        _releaseAnimTime -= FLIGHT_RATE * deltaTime;
        if (_releaseAnimTime < LEAVES_HAND_AT)
        {
            _pPlayer._handHoldingHook.SetActive(false);
        }

        if (_releaseAnimTime < BACK_IN_HAND_AT)
        {
            // The exact zero is what lets the equality test below end the flight; a plain
            // countdown would step past it.
            _releaseAnimTime = 0f;
        }

        _pAnimator.Pose(THROW_POSE, _releaseAnimTime);
        float extension = MathF.Sin(MathF.PI * _releaseAnimTime);
        // The sine exceeds the threshold while the clock runs from about 0.67 to 0.33, the middle
        // third of the flight.
        ToggleCollector(extension > COLLECTS_BEYOND);
        PayOutLine(extension);
        if (_releaseAnimTime == 0f)
        {
            ReportCatch();
            ResetHook();
        }
    }

    private void ToggleCollector(bool isOn)
    {
        var collector = _pPlayer._resourceCollector;
        // This runs on each frame of the flight, but scrap is made collectable only as the
        // collector comes on, just before it is activated.
        if (isOn && !collector.IsActive)
        {
            CatchScrapAround(collector.Transform.Position);
        }

        collector.SetActive(isOn);
    }

    private void PayOutLine(float extension)
    {
        // At full extension the end dips one unit, from 0.5 above the water to 0.5 below it.
        var farEnd = _releaseTargetPos + Vector3.Down * extension;
        var hand = _pPlayer._hookLineStart.Transform.Position;
        _pPlayer._hookLineEnd.Transform.Position = Vector3.Lerp(hand, farEnd, extension);

        var cable = _pPlayer._proceduralLine;
        // The sag is 12 as the throw starts, 0 at full stretch and 16 when the clock reaches zero.
        cable.sagAmplitude = (1f - extension) * (SLACK_SAG - SAG_SPARED_AT_THROW * _releaseAnimTime);
        cable.swayFrequency = (extension + _releaseAnimTime) * SWAY_RATE;
    }

    private void ReportCatch()
    {
        var caught = _pPlayer._hookLineEnd.GetAllInChildren<ResourcePickup>();
        ProjectAnalyticsFacade.OnHookResult(caught.Count, i => caught[i]._resourceType);
    }
}
