/*
 * Sets the anvil's offset, timing, tool and animation for the round run by
 * BehaviourHelperWorkFarm.
 */
namespace Driftdeck.Characters;

/// <summary>Hammering at the anvil: slow strokes and a long, weary rest.</summary>
public class BehaviourHelperWorkMetalFarm : BehaviourHelperWorkFarm
{
    public override EBehaviour _pBehaviour => EBehaviour.HELPER_WORK_METAL_FARM;

    protected override Vector3 WORK_TILE_OFFSET => new(0f, 0f, -1.5f);
    /// <summary>
    /// A fixed length replaces the clip lookup of the base, so a round takes 2 * 3.25 = 6.5
    /// seconds.
    /// </summary>
    protected override float _pStrokeTime => 2f;
    protected override float _pRestTime => GlobalDefines.HELPER_WAIT_TO_HAMMER_METAL_TIME;
    protected override float _pSpurtPlaybackSpeed => 1.18f;
    protected override float _pRestPlaybackSpeed => 0.441f;

    protected override void Equip() => _pHelper.ToggleHammerActive(true);

    protected override void SetWorking(bool isWorking) =>
        _pAnimator.SetBool(GlobalDefines.ANIM_IS_HAMMERING_ANVIL, isWorking);
}
