namespace Driftdeck.Screens;

/// <summary>A zone that opens the market for its resource while the player stands in it.</summary>
public class ShopReveal : Component
{
    public GlobalDefines.EResourceType _resourceExchangeType;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(GlobalDefines.TAG_PLAYER) && !ScreenOverlayMarket._pIsOpen)
        {
            ScreenOverlayMarket._pInstance._pResourceExchangeType = _resourceExchangeType;
            ScreenOverlayMarket._pInstance.Open();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(GlobalDefines.TAG_PLAYER) && ScreenOverlayMarket._pIsOpen)
        {
            ScreenOverlayMarket._pInstance.OnBtnClose();
        }
    }
}
