namespace Driftdeck.Channel;

/// <summary>What an offer pays: coins (金币) or a resource (物资).</summary>
public enum ActiveType
{
    金币,
    物资,
}

/// <summary>Pays out offers.</summary>
public static class ActiveTypeExtensions
{
    /// <summary>Flies the amount from the world's origin to the HUD, where it counts on landing.</summary>
    public static void Grant(this ActiveType type, GlobalDefines.EResourceType resource, int amount)
    {
        if (type == ActiveType.物资)
        {
            ResourceManager.AddResource(resource, amount, Vector3.Zero, true);
        }
        else if (type == ActiveType.金币)
        {
            CurrencyManager.AddCoin(Vector3.Zero, amount);
        }
    }
}
