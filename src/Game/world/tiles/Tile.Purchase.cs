/*
 * Takes payment for the tile while the player faces it. Purchase opens a popup for spawner and ad
 * tiles, and otherwise starts PayInSteps, which takes growing instalments, lowers the remaining
 * cost at once and sends an icon for each. _paymentsInFlight counts icons that have not landed;
 * OnResourceLanded lowers it and asks TryUnlockOrRefreshUI whether the tile can open.
 * StopPurchasing or the unlock itself clears _isPurchasing, which ends the loop.
 */
namespace Driftdeck.World;

public sealed partial class Tile
{
    private const float PURCHASE_PASS_DELAY = 0.1f;
    private const float PURCHASE_STEP = 0.05f;
    private const float PURCHASE_ACCELERATION = 1.075f;
    private const float AD_POPUP_COOLDOWN = 1f;

    /// <summary>
    /// The clock time from which a popup may open. It is shared, so leaving one tile also holds
    /// back the popups of the others.
    /// </summary>
    private static float _showScreenCooldown;

    private bool _isPurchasing;
    private int _paymentsInFlight;
    private bool _isPurchasingDisabled;
    private Routine? _purchaseRoutine;

    public bool _pIsPurchasingDisabled => _isPurchasingDisabled;

    private static bool MayOpenPopup => Clock.Time >= _showScreenCooldown;

    /// <summary>Called every frame in which the player faces this tile.</summary>
    public void Purchase()
    {
        if (_tileSpawner != null)
        {
            OfferBlueprints(_tileSpawner);
        }
        else if (_isAd)
        {
            OfferVideo();
        }
        else if (_pIsUnlocked || (_runtimeResourceRequirements.Length == 0 && _masterTile != null))
        {
            // A tile without costs that has a master has nothing to sell; it opens when the master
            // does.
            StopPurchasing();
        }
        else if (!_isPurchasing)
        {
            _isPurchasing = true;
            // A routine that was stopped a moment ago may still be in its last pass.
            StopRoutine(_purchaseRoutine);
            _purchaseRoutine = StartRoutine(PayInSteps());
        }
    }

    public void StopPurchasing()
    {
        _isPurchasing = false;

        if (FtueController.ShouldShowFtueArrows(false))
        {
            FtueController.OnResourceNeeded();
        }

        if (_isAd)
        {
            ScreenOverlayTileAd._pInstance.EndIfShowing();
            // An ad may return after a second, whereas the spawner branch below sets the time to
            // now and so adds no wait.
            _showScreenCooldown = Clock.Time + AD_POPUP_COOLDOWN;
        }
        else if (_tileSpawner != null)
        {
            ScreenOverlayTileSpawner._pInstance.EndIfShowing();
            ScreenOverlayTileSpawner._pInstance.ForgetPutAway(this);
            _showScreenCooldown = Clock.Time;
        }
    }

    public void DisablePurchasing(bool updateCanvas) => SetPurchasable(false, updateCanvas);

    public void EnablePurchasing(bool updateCanvas)
    {
        // While the level lock is closed the request is ignored, and the tile keeps the purchasing
        // state it had.
        if (_levelUpTile == null || _levelUpTile.GetIsUnlocked())
        {
            SetPurchasable(true, updateCanvas);
        }
    }

    public void SendResource(Vector3 fromPos, GlobalDefines.EResourceType resourceType)
    {
        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_WHOOSH);
        // Counted before the send, so a payment that lands during the call still finds itself in
        // the count.
        _paymentsInFlight++;
        PaymentFlight.SendResource(fromPos, this, resourceType, OnResourceLanded);
    }

    private void SetPurchasable(bool isPurchasable, bool updateCanvas)
    {
        _isPurchasingDisabled = !isPurchasable;
        if (updateCanvas)
        {
            _lockedCanvas.SetActiveIfSet(isPurchasable);
        }
    }

    private void OfferBlueprints(TileSpawner spawner)
    {
        ScreenOverlayTileSpawner? popup = ScreenOverlayTileSpawner._pInstance;
        // The popup serves one tile at a time: it is taken when no tile holds it and this one has
        // not been put away.
        if (MayOpenPopup && popup != null && popup._pTile == null && !popup.IsPutAway(this))
        {
            popup._pTile = this;
            popup._pTileSpawner = spawner;
            popup.PopUpIfHidden();
        }
    }

    private void OfferVideo()
    {
        ScreenOverlayTileAd? popup = ScreenOverlayTileAd._pInstance;
        if (MayOpenPopup && popup.IsHidden())
        {
            popup._pTile = this;
            popup.PopUpIfHidden();
        }
    }

    private IEnumerator PayInSteps()
    {
        // Local to the routine, so walking off and coming back starts again from single pieces.
        float speed = 1f;
        while (_isPurchasing && !_pIsUnlocked)
        {
            yield return Wait.Seconds(PURCHASE_PASS_DELAY);

            foreach (ResourceRequirement requirement in _runtimeResourceRequirements)
            {
                if (requirement._amount <= 0)
                {
                    continue;
                }

                // Bounded before the cast: the speed keeps growing for as long as the player stands here.
                int instalment = (int)MathF.Min(speed, requirement._amount);
                // Grows across resources and passes alike. The first ten instalments are 1, since
                // 1.075 to the ninth is about 1.92; the eleventh can be 2, at about 2.06.
                speed *= PURCHASE_ACCELERATION;
                if (TryPay(requirement, instalment))
                {
                    yield return Wait.Seconds(PURCHASE_STEP);
                }
            }

            yield return null;
        }
    }

    private bool TryPay(ResourceRequirement requirement, int instalment)
    {
        GlobalDefines.EResourceType type = requirement._resourceType;
        // Capped by the stock: with 3 held, an instalment of 5 takes 3.
        int quantity = Math.Min(instalment, ResourceManager._pResources[type]);
        if (!ResourceManager.TryGetResource(type, quantity))
        {
            return false;
        }

        // Lowered on sending, not on landing, so the next step cannot charge for pieces already on
        // their way.
        requirement._amount -= quantity;
        SendResource(PaymentFlight.SlotPosition(type), type);
        if (_tileLocked != null)
        {
            _tileLocked.DoScalePopAnimation();
        }

        HapticManager.DoHaptic(eHapticType.SELECTION);
        return true;
    }

    private void OnResourceLanded()
    {
        // Has to drop before TryUnlockOrRefreshUI below, which opens the tile when the count is
        // zero.
        _paymentsInFlight--;
        if (WorldEffects.HasSceneSettled)
        {
            GameManager.ShakeCamera(1.5f, 0.25f, 5f);
            Shake(duration: 0.5f, strength: 2f);
            WorldEffects.Impact(Transform.Position, lifetime: 2f);
        }

        TryUnlockOrRefreshUI(duringGameplay: true);
    }

    private void EndPurchaseOnUnlock(bool duringGameplay)
    {
        ScreenOverlayTileSpawner? popup = ScreenOverlayTileSpawner._pInstance;
        // Ends the popup's spawn when the unlock cuts into a purchase during play; restoring a
        // saved tile leaves the popup alone.
        if (duringGameplay && _isPurchasing && !_isPurchasingDisabled && popup != null)
        {
            popup.OnEndSpawn();
        }

        _isPurchasing = false;
        _isPurchasingDisabled = false;
    }
}
