namespace Driftdeck.Screens;

/// <summary>A zone that opens the market for its resource while the player stands in it.</summary>
public class ShopReveal : Component
{
    public GlobalDefines.EResourceType _resourceExchangeType;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(GlobalDefines.TAG_PLAYER) && ScreenOverlayMarket._pInstance.IsHidden())
        {
            ScreenOverlayMarket._pInstance._pResourceExchangeType = _resourceExchangeType;
            ScreenOverlayMarket._pInstance.PopUpIfHidden();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(GlobalDefines.TAG_PLAYER) && ScreenOverlayMarket._pInstance.IsShowing())
        {
            ScreenOverlayMarket._pInstance.OnBtnClose();
        }
    }
}
