namespace Driftdeck.Channel;

/// <summary>The bonus that the play-again panel offers after a watched video.</summary>
public class AgainPlayInfo
{
    public ActiveType m_type;
    public GlobalDefines.EResourceType resourceType;
    public int m_price;

    /// <summary>The coins offered after a video whose own reward cannot be repeated.</summary>
    public static AgainPlayInfo StandardBonus => new()
    {
        m_type = ActiveType.金币,
        resourceType = GlobalDefines.EResourceType.NUM_RESOURCES,
        m_price = 20,
    };
}
