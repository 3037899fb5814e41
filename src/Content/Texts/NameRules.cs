namespace Driftdeck.Content.Texts;

/// <summary>What a name may not contain. Words count inside others too, so none of them is short.</summary>
public static class NameRules
{
    public const string Forbidden = """
        -- Passing oneself off as the makers
        Driftdeck、administrator、moderator、game master、管理员、官方、客服
        -- Abuse
        idiot、stupid、scumbag、白痴、笨蛋、混蛋
        -- Advertising
        http、www.、free coins、代充、外挂
        """;
}
