/*
 * Limits how many zombie hit and death effects run at once, and plays the groans. The static count
 * covers all zombies, while _effectSlotsHeld records this zombie's share, so that it cannot give
 * back more than it took. TryTakeEffectSlot raises both counts, and ZombieDeathFXFinished and
 * ReleaseAllEffectSlots lower them together.
 */
namespace Driftdeck.Characters;

// Hit and death effects share one budget, so that a massacre stays readable and cheap.
public partial class Zombie
{
    /// <summary>
    /// The lower limit keeps the last slot for deaths: with 3 taken a hit is refused but a death
    /// still plays, and with 4 both are refused.
    /// </summary>
    private const int MOST_EFFECTS_WITH_A_HIT = 3;
    private const int MOST_EFFECTS_WITH_A_DEATH = 4;
    private const float DEATH_EFFECT_SLOT_TIME = 0.75f;
    private const float BLOOD_HEIGHT = 3f;

    public static int _currentZombieDeathFXCount;

    private int _effectSlotsHeld;

    /// <summary>Plays a hit's effects if the budget allows; on true the caller must give the slot back.</summary>
    public bool TryPlayHitEffects()
    {
        if (!TryTakeEffectSlot(MOST_EFFECTS_WITH_A_HIT))
        {
            return false;
        }

        GameManager.ShakeCamera(intensity: 4f, duration: 0.5f, frequency: 5f);
        HapticManager.DoHaptic(eHapticType.MEDIUM_IMPACT);
        var hit = ObjectPool.AllocateZombieHitPfxFromPool(_pPosition + Vector3.Up, null, null);
        ObjectPool.ReturnZombieHitPfxToPool(hit, delay: Rng.Range(2f, 3f));
        return true;
    }

    /// <summary>Gives one of this zombie's slots back to the budget.</summary>
    public void ZombieDeathFXFinished()
    {
        if (_effectSlotsHeld > 0)
        {
            _effectSlotsHeld--;
            _currentZombieDeathFXCount--;
        }
    }

    private void PlayDeathEffects(Transform? bloodParent)
    {
        if (!TryTakeEffectSlot(MOST_EFFECTS_WITH_A_DEATH))
        {
            return;
        }

        // The slot is freed after 0.75 seconds, while the blood stays for 8 to 10, so more pools
        // of blood can lie about than there are slots.
        CallLater(ZombieDeathFXFinished, DEATH_EFFECT_SLOT_TIME);
        AudioHelper.PlaySfxAtPosition(GlobalDefines.AUDIO_SFX_ZOMBIE_DEATH, _pPosition).VaryPitch();
        var blood = ObjectPool.AllocateZombieBloodFromPool(_pPosition + Vector3.Up * BLOOD_HEIGHT, null, bloodParent);
        ObjectPool.ReturnZombieBloodToPool(blood, delay: Rng.Range(8f, 10f));
    }

    private bool TryTakeEffectSlot(int limit)
    {
        if (_currentZombieDeathFXCount >= limit)
        {
            return false;
        }

        _effectSlotsHeld++;
        _currentZombieDeathFXCount++;
        return true;
    }

    private void ReleaseAllEffectSlots()
    {
        _currentZombieDeathFXCount -= _effectSlotsHeld;
        // With the share at zero, a delayed ZombieDeathFXFinished that still arrives changes
        // nothing.
        _effectSlotsHeld = 0;
    }

    private IEnumerator Groan()
    {
        while (true)
        {
            int silence = Rng.Range(4, 12);
            AudioHelper.PlaySfxFollowTarget(GlobalDefines.AUDIO_SFX_ZOMBIE, Transform).VaryPitch();
            // The wait counts from the start of the groan, not from its end. The loop runs until
            // the routine is stopped from outside.
            yield return Wait.Seconds(silence);
        }
    }
}
