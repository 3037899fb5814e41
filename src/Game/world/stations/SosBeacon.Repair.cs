/*
 * Takes payment for the beacon one unit at a time. BeginFixing starts the Repair routine, which
 * goes through the requirements in passes; TryPayUnit draws on the player's stock, lowers the debt
 * and saves it. Once nothing is owed, CompleteRepair switches the beacon to FIXED, and entering
 * that state calls StopFixing. _isFixing allows one routine at a time and is cleared only by
 * StopFixing.
 */
using RepairType = Driftdeck.World.SosBeacon.RepairRequirement.ERepeairRequirementType;

namespace Driftdeck.World;

public sealed partial class SosBeacon
{
    private const float PASS_DELAY = 0.05f;
    private const float UNIT_DELAY = 0.1875f;

    private bool _isFixing;

    public int GetTotalRepairCost() => Sum(static requirement => requirement._currentValue);

    public int GetTotalRepairSource() => Sum(static requirement => requirement.Source);

    public void BeginFixing()
    {
        // UpdateOnLevel calls this every frame while the player stands at a broken beacon, so a
        // running routine must turn the call away.
        if (_isFixing || GetTotalRepairSource() <= 0)
        {
            return;
        }

        CharacterBase? player = GameManager._player;
        if (player != null && player.GetBehaviour() != BehaviourBase.EBehaviour.REPAIR_SOS_BEACON)
        {
            player.TryStartBehaviour(BehaviourBase.EBehaviour.REPAIR_SOS_BEACON);
        }

        _isFixing = true;
        StartRoutine(Repair());
    }

    public void StopFixing()
    {
        ShowRequirements(false);
        // When Repair itself leads here through CompleteRepair, its iterator still runs on to its
        // own yield break.
        StopAllRoutines();
        _isFixing = false;

        CharacterBase? player = GameManager._player;
        // Only the repair behaviour is ended; a player doing anything else is left alone, however
        // often this is called.
        if (player != null && player.GetBehaviour() == BehaviourBase.EBehaviour.REPAIR_SOS_BEACON)
        {
            player.TryStartBehaviour(BehaviourBase.EBehaviour.PLAYER_MOVE_ON_RAFT);
        }
    }

    public bool RepairWithResource(GlobalDefines.EResourceType resType)
    {
        if (!ResourceManager.TryGetResource(resType, 1))
        {
            return false;
        }

        SendResource(resType);
        return true;
    }

    public void RepairWithCoin()
    {
        CurrencyManager.DeductCoins(1);
        SendCoin();
    }

    /// <summary>Helpers only lend a hand: paying with one uses nothing up.</summary>
    public void RepairWithHelper()
    {
    }

    public void SendCoin() => PaymentFlight.SendCoin(this, () => ShowPaymentLanding(shakeSeconds: 0.25f));

    public void SendResource(GlobalDefines.EResourceType resourceType) => PaymentFlight.SendResource(
        PaymentFlight.SlotPosition(resourceType), this, resourceType, () => ShowPaymentLanding(shakeSeconds: 0.2f));

    // When a pass pays nothing this ends with the flag still set: the player has to step off and on to try again.
    private IEnumerator Repair()
    {
        while (true)
        {
            yield return Wait.Seconds(PASS_DELAY);

            bool hasPaid = false;
            // A pass takes at most one unit from each requirement, so they shrink side by side.
            // Owing 3 coins and 1 wood with enough of both, the first pass takes one of each and
            // the next two take a coin each.
            for (int i = 0; i < _requirementsInUse.Length; i++)
            {
                if (TryPayUnit(_requirementsInUse[i]))
                {
                    hasPaid = true;
                    ShowPaid(i);
                    yield return Wait.Seconds(UNIT_DELAY);
                }
            }

            // Tested before hasPaid, so that a debt already at zero completes the repair even in a
            // pass that paid nothing.
            if (GetTotalRepairCost() <= 0)
            {
                CompleteRepair();
                yield break;
            }

            if (!hasPaid)
            {
                yield break;
            }

            HapticManager.DoHaptic(eHapticType.SELECTION);
            yield return null;
        }
    }

    private bool TryPayUnit(RepairRequirement requirement)
    {
        if (requirement._currentValue <= 0 || requirement.Source <= 0)
        {
            return false;
        }

        switch (requirement._repairType)
        {
            case RepairType.RESOURCE:
                RepairWithResource(requirement._resourceRepairType);
                break;
            case RepairType.COINS:
                RepairWithCoin();
                break;
            case RepairType.HELPERS:
                RepairWithHelper();
                break;
        }

        // Saving after every unit lets an interrupted repair resume from what is still owed.
        requirement._currentValue--;
        Save();
        return true;
    }

    private void CompleteRepair()
    {
        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_CHEST_OPEN);
        // On a level this runs EnterFixed before it returns, so the routine flag is already
        // cleared when the save is scheduled.
        SwitchState(EState.FIXED);
        SaveSchedule.SaveAfterThisFrame();
    }

    private void ShowPaymentLanding(float shakeSeconds)
    {
        if (WorldEffects.HasSceneSettled)
        {
            GameManager.ShakeCamera(1f, shakeSeconds, 5f);
            WorldEffects.Impact(Transform.Position, lifetime: 2f);
        }

        if (_beaconBroken != null)
        {
            // Payments can land in quick succession, so each punch starts again from full size.
            _beaconBroken.Transform.LocalScale = Vector3.One;
            _beaconBroken.Transform.PunchScale(new Vector3(0.1f), 0.125f);
        }
    }

    // A loop rather than LINQ: the totals are read every frame.
    private int Sum(Func<RepairRequirement, int> amount)
    {
        int total = 0;
        foreach (RepairRequirement requirement in _requirementsInUse)
        {
            total += amount(requirement);
        }

        return total;
    }
}
