namespace Driftdeck.Content.Texts;

/// <summary>Tells the fonts which language is being read, which decides the forms of Han characters.</summary>
public sealed class FontLanguage : Component
{
    protected override void OnEnable()
    {
        Follow();
        LocalisationFacade._pOnTextRefresh += Follow;
    }

    protected override void OnDisable() => LocalisationFacade._pOnTextRefresh -= Follow;

    private static void Follow() => Fonts.Language = LocalisationFacade.Instance.language switch
    {
        "ZHHANS" => "zh-Hans",
        var code => code.ToLowerInvariant(),
    };
}
