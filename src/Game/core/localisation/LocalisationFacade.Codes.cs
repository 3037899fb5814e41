/*
 * Turns a device culture or a free-form language name into one of the codes that the text table
 * uses. In both public overloads a forced language wins over the argument. Each then maps its
 * input through a switch and lets PreferListed choose between that result and the input's own
 * upper-case name. With no instance or no language list nothing counts as available, so the
 * switch's result stands.
 */
using System.Globalization;

namespace Driftdeck.Core;

public partial class LocalisationFacade
{
    private const string CHINESE = "ZH";
    private const string SIMPLIFIED_CHINESE = "ZHHANS";

    /// <summary>The code for a device's language, unless a language has been forced.</summary>
    public static string GetLanguageCode(CultureInfo language)
    {
        if (_forcedLanguage._pValue != "")
        {
            return CodeFromText(_forcedLanguage._pValue);
        }

        var iso = language.TwoLetterISOLanguageName;
        // The plain upper-case code wins if it is listed: "uk" gives "UK" when that is on offer,
        // and otherwise "UA".
        return PreferListed(iso.ToUpperInvariant(), iso switch
        {
            "ar" or "zh" or "cs" or "da" or "nl" or "fi" or "fr" or "de" or "el" or "hu" or "it" or "ja" or "ko"
                or "pl" or "pt" or "ro" or "ru" or "es" or "sv" or "tr" => iso.ToUpperInvariant(),
            "nb" or "nn" or "no" => "NB",
            "hr" or "sr" or "bs" => "HR",
            "uk" => "UA",
            _ => _pDefaultLanguage,
        });
    }

    /// <summary>The code for a name such as "pt_BR" or "ger", unless a language has been forced.</summary>
    public static string? GetLanguageCode(string? languageString)
    {
        var text = _forcedLanguage._pValue != "" ? _forcedLanguage._pValue : languageString;
        // Null only when no language is forced and the argument is null or empty.
        return string.IsNullOrEmpty(text) ? null : CodeFromText(text);
    }

    private static string CodeFromText(string text)
    {
        // Only underscores split the text, so "zh-hans" stays whole and matches its own case
        // below. "pt_BR" gives "PT_BR" if that is listed, and otherwise "PT" from its first part.
        var parts = text.ToLowerInvariant().Split('_');
        return PreferListed(text.ToUpperInvariant(), parts[0] switch
        {
            "ar" or "ae" or "bp" or "cs" or "fi" or "hi" or "hr" or "hu" or "ko" or "pl" or "ptbr" or "ro" or "ru"
                or "sv" or "tr" or "ua" => parts[0].ToUpperInvariant(),
            "da" or "dan" => "DA",
            "de" or "deu" or "ger" or "gsw" or "gmh" or "goh" or "gem" or "nds" => "DE",
            "el" or "ell" or "gre" => "EL",
            "es" or "spa" or "lad" => parts switch
            {
                [_, "mx", ..] => "ES_MX",
                [_, "ar", ..] => "AR",
                _ => "ES",
            },
            "fr" or "fra" or "fre" => "FR",
            "it" or "ita" => "IT",
            "ja" or "jp" => "JA",
            "nb" or "no" or "nn" => "NB",
            "nl" or "nld" or "dut" or "dum" => "NL",
            "pt" or "por" => "PT",
            "zh" or "zhsi" => CHINESE,
            "zhhans" or "zh-hans" => SIMPLIFIED_CHINESE,
            "zhhant" or "zh-hant" => "ZHHANT",
            _ => _pDefaultLanguage,
        });
    }

    // The tables know only some of the languages that the texts may come in.
    private static string PreferListed(string asNamed, string fromTable)
    {
        if (IsAvailable(asNamed))
        {
            return asNamed;
        }

        // If only "ZHHANS" is listed, "zh_CN" maps to "ZH" and then becomes "ZHHANS". If neither
        // is listed it stays "ZH", so callers can get a code that is not on offer.
        var needsScript = fromTable == CHINESE && !IsAvailable(CHINESE) && IsAvailable(SIMPLIFIED_CHINESE);
        return needsScript ? SIMPLIFIED_CHINESE : fromTable;
    }
}
