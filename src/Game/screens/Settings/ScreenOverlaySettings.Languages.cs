namespace Driftdeck.Screens;

// The language list.
public partial class ScreenOverlaySettings
{
    /// <summary>The languages on offer; a row's id is its index here.</summary>
    public static readonly string[] LANGUAGES =
        ["EN", "PT", "TH", "TR", "VI", "ES", "JA", "MS", "HI", "ZHHANS", "DE", "KO", "ID", "FR", "IT"];

    public SceneObject _languageListObj = null!;
    public ReactShock _languageRevealAnim = null!;

    public void OnLanguageBtn()
    {
        _languageListObj.SetActive(true);
        PlayClick();
    }

    public void OnLanguageCloseBtn()
    {
        _languageListObj.SetActive(false);
        _languageRevealAnim.ResetAnim();
        PlayClick();
    }

    public void OnLangEnglish() => OnLang("EN");
    public void OnLangPortuguese() => OnLang("PT");
    public void OnLangThai() => OnLang("TH");
    public void OnLangTurkish() => OnLang("TR");
    public void OnLangVietnamese() => OnLang("VI");
    public void OnLangSpanish() => OnLang("ES");
    public void OnLangJapanese() => OnLang("JA");
    public void OnLangMalay() => OnLang("MS");
    public void OnLangHindi() => OnLang("HI");
    public void OnLangChinese() => OnLang("ZHHANS");
    public void OnLangGerman() => OnLang("DE");
    public void OnLangKorean() => OnLang("KO");
    public void OnLangIndonesian() => OnLang("ID");
    public void OnLangFrench() => OnLang("FR");
    public void OnLangItalian() => OnLang("IT");

    /// <summary>Switches to the language, for this run and the ones to come, and lights the pressed row.</summary>
    private static void OnLang(string code)
    {
        LocalisationFacade localisation = LocalisationFacade.Instance;
        localisation.language = code;
        if (localisation.language == code)
        {
            localisation.ForceLanguage(code);
        }

        OnLangChanged();
    }

    private static void OnLangChanged()
    {
        if (UIEvents.Selected != null && UIEvents.Selected.TryGet(out LanguageSwapImage? row))
        {
            GameManager._pSaveData._data._langMenuActiveIndex = row.id;
            PlayClick();
        }
    }

    private void ResetLanguageList()
    {
        _languageListObj.SetActive(false);

        // Until the player chooses, the language is the system's, which need not be the first row.
        int row = Array.IndexOf(LANGUAGES, LocalisationFacade.Instance.language);
        GameManager._pSaveData._data._langMenuActiveIndex = Math.Max(row, 0);
    }
}
