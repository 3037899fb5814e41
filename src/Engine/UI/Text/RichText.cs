/*
 * Splits marked-up text, once and in the constructor, into plain characters and a list of style
 * changes, each holding from its own index onward. The starts never decrease, because tags are
 * read from left to right, and StyleAt needs that order for its binary search. Indexes count
 * characters of Plain, not of the markup.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Driftdeck.Engine.UI;

/// <summary>A text with its color and link tags taken out and remembered by character.</summary>
internal sealed partial class RichText
{
    private readonly List<(int Start, Color? Color, string? Link)> _spans = [];

    public RichText(string markup, bool hasTags)
    {
        markup = markup.Replace("\r", "").Replace("\t", "    ");
        Plain = hasTags && markup.Contains('<') ? TakeTags(markup) : markup;
    }

    public string Plain { get; }

    /// <summary>
    /// Finds the last span that starts at or before the character, so the last of several tags at
    /// one place wins. With spans starting at 1 and 2, character 1 takes the first span and
    /// character 0 has no style.
    /// </summary>
    public (Color? Color, string? Link) StyleAt(int character)
    {
        var (low, high) = (0, _spans.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = _spans[middle].Start <= character ? (middle + 1, high) : (low, middle);
        }

        return low == 0 ? default : (_spans[low - 1].Color, _spans[low - 1].Link);
    }

    // A label has one size, one weight and no slant, so size, b, i and u are understood and change nothing.
    [GeneratedRegex(
        """<(?:color="?(?<color>#[0-9A-Fa-f]{6})"?|link="?(?<link>[^">]*)"?|/(?<end>color|link)"""
        + "|size=[^>]*|/size|/?[biu])>")]
    private static partial Regex Tag();

    private string TakeTags(string markup)
    {
        var plain = new StringBuilder();
        // Colors nest, so an end tag brings back the outer one; links do not, and an end tag
        // leaves none.
        var colors = new Stack<Color>();
        string? link = null;
        var read = 0;
        foreach (Match tag in Tag().Matches(markup))
        {
            plain.Append(markup, read, tag.Index - read);
            read = tag.Index + tag.Length;
            if (tag.Groups["color"].Success)
            {
                colors.Push(Color.Hex(tag.Groups["color"].Value));
            }
            else if (tag.Groups["link"].Success)
            {
                link = tag.Groups["link"].Value;
            }
            else if (tag.Groups["end"].Value == "color")
            {
                colors.TryPop(out _);
            }
            else if (tag.Groups["end"].Value == "link")
            {
                link = null;
            }

            _spans.Add((plain.Length, colors.Count > 0 ? colors.Peek() : null, link));
        }

        return plain.Append(markup, read, markup.Length - read).ToString();
    }
}
