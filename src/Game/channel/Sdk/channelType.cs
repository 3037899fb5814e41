namespace Driftdeck.Channel;

/// <summary>The distribution channels that the game tells apart.</summary>
public enum channelType
{
    none,
    storeA,
    storeB,
    networkC,
    common,
    sucai,
}
