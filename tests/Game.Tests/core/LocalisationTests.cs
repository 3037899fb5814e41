/*
 * Checks which language LocalisationFacade chooses, how it looks up a text and what patches
 * change. Start sets the device language and the text table before it asks for Instance, so a test
 * that wants a forced language from the outset stores it before calling Start. Keys name a path
 * through the table, at the end of which the language picks the text.
 */
using System.Globalization;

namespace Driftdeck.Core.Tests;

public class LocalisationTests
{
    /// <summary>
    /// Quit lacks French and Help has only Thai, so that a French device has to fall back, first to
    /// English and then to INVALID.
    /// </summary>
    private const string Table = """
        {"localisation": {
            "Languages": {"list": "EN|FR|TH|VI|MS|ID|ZHHANS"},
            "Menu": {"Play": {"EN": "Play", "FR": "Jouer"}, "Quit": {"EN": "Quit"}, "Help": {"TH": "?"}}}}
        """;

    /// <summary>
    /// UA and ES_MX come through although the table's list lacks them, while sw and nonsense end in
    /// EN.
    /// </summary>
    [Theory]
    [InlineData("fr-CA", "", "FR")]
    [InlineData("sw-KE", "", "EN")]
    [InlineData("uk-UA", "", "UA")]
    [InlineData("th-TH", "", "TH")]
    [InlineData("zh-CN", "", "ZHHANS")]
    [InlineData("fr-FR", "TH", "TH")]
    [InlineData("fr-FR", "VI", "VI")]
    [InlineData("fr-FR", "MS", "MS")]
    [InlineData("fr-FR", "ID", "ID")]
    [InlineData("fr-FR", "zh_CN", "ZHHANS")]
    [InlineData("fr-FR", "es_MX", "ES_MX")]
    [InlineData("fr-FR", "nonsense", "EN")]
    public void The_language_is_the_forced_one_or_else_the_devices(string device, string forced, string expected) =>
        Sandbox.Run(() =>
        {
            Store.SetText("LFFL", forced);
            Assert.Equal(expected, Start(device).language);
        });

    /// <summary>
    /// Slash and dot both part the steps; a path that leads nowhere gives null, which tells a
    /// missing text from an untranslated one.
    /// </summary>
    [Theory]
    [InlineData("Menu/Play", "Jouer")]
    [InlineData("Menu.Quit", "Quit")]
    [InlineData("Menu/Help", "INVALID")]
    [InlineData("Menu/Missing", null)]
    [InlineData("Menu/Play/EN/Deeper", null)]
    [InlineData("", null)]
    public void A_text_falls_back_to_the_default_language(string key, string? expected) =>
        Sandbox.Run(() => Assert.Equal(expected, Start("fr-FR").GetString(key)));

    [Fact]
    public void Patches_refresh_texts_once_and_outlast_a_change_of_language() => Sandbox.Run(() =>
    {
        var texts = Start("en-US");
        var refreshes = 0;
        LocalisationFacade._pOnTextRefresh += () => refreshes++;
        texts.language = "DE";
        texts.BeginPatches();
        texts.ApplyPatch(Extensions.LoadJson("""{"localisation": {"Menu": {"Play": {"DE": "Spielen"} } } }"""));
        texts.ApplyPatch(Extensions.LoadJson("""{"localisation": {"Languages": {"list": "EN|DE"} } }"""));
        texts.EndPatches();
        // One refresh covers both patches, and the DE assigned above does not decide the text, as
        // the forced one does below.
        Assert.Equal((1, "Play"), (refreshes, texts.GetString("Menu/Play")));

        texts.ForceLanguage("DE");
        Assert.Equal("Spielen", texts.GetString("Menu/Play"));
        texts.ForceLanguage(null);
        Assert.Equal(("EN", false), (texts.language, Store.Has("LFFL")));
    });

    private static LocalisationFacade Start(string deviceLanguage)
    {
        Device.Language = CultureInfo.GetCultureInfo(deviceLanguage);
        Assets.Register("localisation", () => Table);
        return LocalisationFacade.Instance;
    }
}
