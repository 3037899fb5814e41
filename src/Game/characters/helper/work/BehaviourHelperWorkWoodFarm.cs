/*
 * Supplies the offset, the axe and the chopping animation; the stroke time comes from the clip and
 * the rest from BehaviourHelperWorkFarm's defaults.
 */
namespace Driftdeck.Characters;

/// <summary>Chopping wood.</summary>
public class BehaviourHelperWorkWoodFarm : BehaviourHelperWorkFarm
{
    public override EBehaviour _pBehaviour => EBehaviour.HELPER_WORK_WOOD_FARM;

    protected override Vector3 WORK_TILE_OFFSET => new(0f, 0f, -0.5f);

    protected override void Equip() => _pHelper.ToggleAxeActive(true);

    protected override void SetWorking(bool isWorking) =>
        _pAnimator.SetBool(GlobalDefines.ANIM_IS_ATTACKING_WITH_BAT, isWorking);
}
