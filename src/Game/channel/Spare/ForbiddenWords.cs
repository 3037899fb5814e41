/*
 * Checks names against a word list that is loaded on the first check and then kept in a static
 * set. Words and names both lose their white space before they are compared, so spacing cannot
 * hide a match.
 */
namespace Driftdeck.Channel;

/// <summary>Keeps listed words out of names, whatever their case or spacing.</summary>
public static class ForbiddenWords
{
    public const string RESOURCE_NAME = nameof(ForbiddenWords);

    private const string COMMENT_PREFIX = "--";
    private const char WORD_SEPARATOR = '、';

    private static readonly HashSet<string> words = [];

    public static void Load()
    {
        if (words.Count > 0)
        {
            return;
        }

        var list = Assets.Load<string>(RESOURCE_NAME)
            ?? throw new InvalidOperationException($"The text \"{RESOURCE_NAME}\" is not registered.");
        // Splitting at both line-end characters leaves empty pieces, which must be dropped: an
        // empty word is contained in every name and would forbid them all. The line "ab、c d" gives
        // "ab" and "cd".
        words.UnionWith(list.Split('\r', '\n')
            .Where(line => !line.StartsWith(COMMENT_PREFIX, StringComparison.Ordinal))
            .SelectMany(line => line.WithoutWhiteSpace().Split(WORD_SEPARATOR, StringSplitOptions.RemoveEmptyEntries)));
    }

    public static bool isForbidden(string? word)
    {
        Load();
        // A null name becomes empty and is allowed. With "bad" listed, "B a D" is forbidden, and
        // so is "abadi", since a match anywhere counts.
        var letters = word?.WithoutWhiteSpace() ?? "";
        return words.Any(listed => letters.Contains(listed, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>The name or, after telling the player that it cannot be had, the fallback.</summary>
    public static string CheckedName(string name, string nameWhileForbiden)
    {
        if (!isForbidden(name))
        {
            return name;
        }

        if (SDKUseUI.Instance != null)
        {
            SDKUseUI.Instance.creatShowTips("改名字不可用");
        }

        return nameWhileForbiden;
    }
}
