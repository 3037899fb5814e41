/*
 * Checks the text tables against one another, the label that translates what it is given, and the
 * labels on the popups in each language. The table tests take English as the reference for keys
 * and placeholders. The label tests write a text under one language, switch LocalisationFacade to
 * another and read the label back. The popup test walks PopupTour once, switches languages on each
 * stop, and gathers what FaultsOf reports so that one run lists the faults together.
 */
using System.Text.RegularExpressions;
using Driftdeck.Content.Interface;
using Driftdeck.Content.Scenes;
using Driftdeck.Content.Texts;
using Driftdeck.Playtest;

namespace Driftdeck.Scenario.Tests.Screens;

public class TextTests
{
    /// <summary>Every language may show names in Latin letters, such as the game's own.</summary>
    private const string Latin =
        @"A-Za-z\p{IsLatin-1Supplement}\p{IsLatinExtended-A}\p{IsLatinExtended-B}\p{IsLatinExtendedAdditional}";

    /// <summary>
    /// Languages missing here fall back to Latin. The values are pieces of a character class and
    /// are put between brackets later, so they carry no brackets of their own.
    /// </summary>
    private static readonly Dictionary<string, string> OwnScript = new()
    {
        ["TH"] = @"\p{IsThai}",
        ["HI"] = @"\p{IsDevanagari}",
        ["KO"] = @"\p{IsHangulSyllables}",
        ["JA"] = @"\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}",
        ["ZHHANS"] = @"\p{IsCJKUnifiedIdeographs}",
    };

    [Fact]
    public void EveryTextExistsInEveryLanguage()
    {
        var english = TextTable.In("EN");
        Assert.DoesNotContain(english.Keys, key => key.AsSpan().ContainsAny('.', '/'));
        Assert.All(TextTable.Languages, language =>
        {
            var texts = TextTable.In(language);
            Assert.Equal(english.Keys.Order(), texts.Keys.Order());
            // A placeholder must stand in both texts or in neither, or a number would be lost or a
            // bare {0} shown.
            Assert.DoesNotContain(texts, text => text.Value.Contains("{0}") != english[text.Key].Contains("{0}"));

            // The workbench reads a card's price back from its label.
            Assert.False(int.TryParse(texts["TEXT_FREE"], out _));

            // A text that is not in the language's own script has not been translated.
            var own = OwnScript.GetValueOrDefault(language, Latin);
            // The first pattern finds one letter of the language's script; the second subtracts
            // Latin and that script from all letters, so it finds a letter of any other. For TH, a
            // Latin name passes the second and a Hangul syllable does not.
            var (script, foreign) = (new Regex($"[{own}]"), new Regex($@"[\p{{L}}-[{Latin}{own}]]"));
            // Texts without letters, and a plain "OK", need no letter of the script, but the ban
            // on foreign letters holds for them too.
            Assert.All(texts, text => Assert.False(
                text.Value != "OK" && Regex.IsMatch(text.Value, @"\p{L}") && !script.IsMatch(text.Value)
                || foreign.IsMatch(text.Value),
                $"{language} {text.Key} = {text.Value}"));
        });
    }

    /// <summary>
    /// The rows cover capitals and Chinese as written text, numbers that must be carried over (5,
    /// 12 and 1), and a text with nothing to translate, which must come back unchanged.
    /// </summary>
    [Theory]
    [InlineData("DE", "COLLECT METAL", "SAMMLE METALL")]
    [InlineData("EN", "木板不足 5", "You need at least 5 wood")]
    [InlineData("ZHHANS", "木板不足 5", "木板不足 5")]
    [InlineData("JA", "基地达12级", "基地レベル12")]
    [InlineData("EN", "直升机将为你带来1名幸存者助手！", "The helicopter will bring you 1 helper!")]
    [InlineData("FR", "广告未加载......", "Aucune vidéo disponible")]
    [InlineData("TH", "3 / 5", "3 / 5")]
    public void ALabelTranslatesWhatTheRulesWroteAndFollowsTheLanguage(string language, string written, string shown) =>
        Sandbox.Run(() =>
        {
            GameSetup.Register();
            var label = new SceneObject("Label").AsScreen().AddText("", 40).Translated();
            // The text is written under Korean, so the expected words can come only from
            // translating again after the switch. No frame runs between the switch and the check.
            LocalisationFacade.Instance.language = "KO";
            label.Text = written;
            Frames.Step();

            LocalisationFacade.Instance.language = language;

            Assert.Equal(shown, label.Text);
        });

    [Fact]
    public void The_about_page_is_translated_whole_with_the_details_after_it_and_names_the_font_licence() =>
        Sandbox.Run(() =>
        {
            GameSetup.Register();
            var label = new SceneObject("Label").AsScreen().AddText("", 40).Translated();
            LocalisationFacade.Instance.language = "DE";
            // The body must be recognised although more lines follow it. Of those, the version
            // line stays as it is and the last line is translated by itself.
            label.Text = $"{TextTable.In("EN")["PAGE_DIAGNOSTICS_BODY"]}\n\nDriftdeck 1.0.0\nCOLLECT METAL";
            Frames.Step();

            var german = TextTable.In("DE")["PAGE_DIAGNOSTICS_BODY"];
            Assert.Equal($"{german}\n\nDriftdeck 1.0.0\nSAMMLE METALL", label.Text);
            const string licence = "<link=https://openfontlicense.org>";
            Assert.All(TextTable.Languages, language =>
                Assert.Contains(licence, TextTable.In(language)["PAGE_DIAGNOSTICS_BODY"], StringComparison.Ordinal));
        });

    [Fact]
    public void EveryScreenHoldsItsTextsInEveryLanguage()
    {
        using var folder = new TempFolder();
        Sandbox.RunUnstarted(() =>
        {
            using var session = new Session(new SessionOptions { DataFolder = folder.Path, FirstScene = null });
            // A set, because a label seen at several stops would otherwise report the same fault
            // again.
            SortedSet<string> faults = [];
            foreach (var _ in PopupTour.Visit())
            {
                var labels = Scene.FindAll<Label>().FindAll(label => label.GetInParent<LanguageSwapImage>() == null);
                foreach (var language in TextTable.Languages)
                {
                    LocalisationFacade.Instance.language = language;
                    // Whether a label overflows depends on its layout, which has to be rebuilt for
                    // the new language's text before the faults are read.
                    labels.ForEach(label => RebuildLayoutOf(label.Get<UILayout>()));
                    faults.UnionWith(labels.SelectMany(label => FaultsOf(label, language)));
                }
            }

            Assert.True(faults.Count == 0, string.Join('\n', faults));
        });
    }

    private static void RebuildLayoutOf(UILayout? layout)
    {
        if (layout != null)
        {
            layout.RectOf().RebuildLayout();
        }
    }

    /// <summary>
    /// Runs lazily, so the caller must use it up while the language is still set, as UnionWith
    /// does. The label needs a parent, whose name goes into the report.
    /// </summary>
    private static IEnumerable<string> FaultsOf(Label label, string language)
    {
        var where = $"{language} \"{label.Text}\" in {label.Transform.Parent!.Name}";
        if (label.Overflows && label.Text.Length > 0)
        {
            yield return $"{where} overflows";
        }

        // A key needs an underscore to match, as in TEXT_FREE, so ordinary capitals such as "OK"
        // pass. An unfilled {0} counts wherever it stands in the text.
        if (Regex.IsMatch(label.Text, @"^[A-Z]+_[A-Z_0-9]+$|^INVALID$|\{0\}"))
        {
            yield return $"{where} is a stray key";
        }

        if (language is not ("ZHHANS" or "JA") && Regex.IsMatch(label.Text, @"\p{IsCJKUnifiedIdeographs}"))
        {
            yield return $"{where} is in Chinese";
        }

        // Every word on screen comes from this language's table, so a text that was never translated stands out.
        var texts = TextTable.In(language).Values;
        // The data folder's path is cut out because its words are in no table. Combining marks
        // count as part of a word, so Thai and Hindi words are not split at their vowel signs.
        var words = Regex.Matches(label.Text.Replace(App.DataFolder, ""), @"\p{L}[\p{L}\p{M}]*");
        // A word passes when it occurs anywhere inside one of the language's texts, with case
        // counting, so a part of a longer word is accepted too.
        foreach (var word in words.Select(w => w.Value).Where(w => !texts.Any(text => text.Contains(w))).Distinct())
        {
            yield return $"{where} has \"{word}\", which is not {language}";
        }
    }
}
