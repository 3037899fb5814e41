/*
 * Holds what the station jobs share: the assigned tile, the walk to a point offset from it, and
 * the shock after a bite. Start takes the tile and subscribes to the character's damage event, and
 * CleanUp undoes the subscription, so a subclass overriding either must call the base. BeginShock
 * starts a countdown that moves only while the subclass calls TryRecoverFromShock from its update.
 */
namespace Driftdeck.Characters;

/// <summary>A helper's job at a station. The request's one parameter is the station's tile.</summary>
public abstract class BehaviourHelperWork : BehaviourBase
{
    private const float SHOCK_TIME = 2f;

    protected Tile? _workTile;

    private float _takeDamageCooldown;

    protected Helper _pHelper => (Helper)_character;

    /// <summary>Where the helper stands, from the tile's centre.</summary>
    protected virtual Vector3 WORK_TILE_OFFSET => Vector3.Zero;

    /// <summary>
    /// Compares squared distances, so the limit of 1 is one unit: a work position at 10 counts as
    /// reached from 9 to 11 along an axis.
    /// </summary>
    protected bool _pIsAtWorkPosition =>
        _workTile != null && Vector3.DistanceSquared(_pPosition, _workTile.Transform.Position + WORK_TILE_OFFSET) <= 1f;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        _pHelper.ToggleHelpActive(false);
        _character._OnTakeDamage += OnTakeDamage;
        // Null or empty parameters leave _workTile as it was.
        if (parameters is [_, ..])
        {
            _workTile = FirstParameter<Tile>();
        }

        if (_workTile != null)
        {
            _character.OnAssignedWorkTile(_workTile);
        }
    }

    /// <summary>Most jobs carry on through a bite.</summary>
    public virtual void OnTakeDamage()
    {
    }

    protected override void CleanUp()
    {
        _pHelper.ToggleHelpActive(false);
        _character.ToggleProgressDial(false);
        _character._OnTakeDamage -= OnTakeDamage;
    }

    protected void WalkToWorkPosition()
    {
        SetGait(Gait.WALK);
        _character.ToggleNavAgent(true);
        if (_workTile != null)
        {
            _character.SetNavAgentDestination(_workTile.Transform.Position + WORK_TILE_OFFSET);
        }
    }

    protected void StandStill(bool showsDial)
    {
        _character.ToggleNavAgent(false);
        SetGait(Gait.STAND);
        _character.ToggleProgressDial(showsDial);
    }

    /// <summary>Drops everything and calls for help.</summary>
    protected void BeginShock()
    {
        AudioHelper.PlaySfxAtPosition(GlobalDefines.AUDIO_SFX_HELPER_SAVE_ME, _pPosition);
        _pHelper.ToggleHelpActive(true);
        StandStill(showsDial: false);
        _pAnimator.SetTrigger(GlobalDefines.ANIM_TAKE_DAMAGE);
        _takeDamageCooldown = SHOCK_TIME;
    }

    protected bool TryRecoverFromShock(float deltaTime)
    {
        _takeDamageCooldown -= deltaTime;
        if (_takeDamageCooldown > 0f)
        {
            return false;
        }

        // The nav agent is still off here, since StandStill switched it off; the state entered
        // next must turn it on to walk.
        _pHelper.ToggleHelpActive(false);
        return true;
    }
}
