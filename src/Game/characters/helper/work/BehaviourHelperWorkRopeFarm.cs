/*
 * Supplies the loom's offset, jacket and animation flags to the round run by
 * BehaviourHelperWorkFarm, leaving its stroke and rest times unchanged.
 */
namespace Driftdeck.Characters;

/// <summary>Weaving rope at the loom, and sitting down between rounds.</summary>
public class BehaviourHelperWorkRopeFarm : BehaviourHelperWorkFarm
{
    public override EBehaviour _pBehaviour => EBehaviour.HELPER_WORK_ROPE_FARM;

    protected override Vector3 WORK_TILE_OFFSET => new(-0.25f, 0f, 0.25f);

    protected override void Equip() => _pHelper.ToggleJacketActive(true);

    /// <summary>
    /// Lasts if the farm is still on cooldown at arrival; otherwise SetWorking(true) clears it at
    /// once.
    /// </summary>
    protected override void OnArrived() => _pAnimator.SetBool(GlobalDefines.ANIM_IS_SITTING, true);

    protected override void SetWorking(bool isWorking)
    {
        _pAnimator.SetBool(GlobalDefines.ANIM_IS_SITTING, !isWorking);
        _pAnimator.SetBool(GlobalDefines.ANIM_START_WORK_NET, isWorking);
    }
}
