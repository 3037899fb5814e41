/*
 * Assembles three popups from shared widgets and binds those widgets to the fields and handlers of
 * their screens. AddTo creates the screens and gives each to its own builder. The settings builder
 * also adds two layers that start hidden, one with the languages and one that gives thanks for a
 * survey. Both belong to the settings screen and are handed to the objects that control them.
 */
namespace Driftdeck.Content.Popups;

/// <summary>The settings with their language list, and the pages and the rating question beside them.</summary>
internal static class SettingsPopups
{
    private const float RowWidth = 840;
    private const float RowHeight = 140;
    private const float ControlWidth = 400;
    /// <summary>
    /// Offset from the middle of a row that sets a control flush with its right end: (840 - 400) /
    /// 2 = 220, so the control spans 20 to 420, and 420 is half the row.
    /// </summary>
    private const float Controls = (RowWidth - ControlWidth) / 2;

    /// <summary>The review dialog follows the rating question, so it wears the same colours.</summary>
    public static InAppReviewSystem_Dummy.Look ReviewLook() => new(
        Title: new GuiStyle { Background = Palette.Orange, Edge = Widgets.Outlined, Shrinks = true },
        Button: new GuiStyle { Background = Palette.Cream, Color = Palette.Ink, Shrinks = true },
        Backdrop: Palette.Dim);

    public static void AddTo(SceneObject facade)
    {
        AddSettings(facade.AddScreen<ScreenOverlaySettings>(Depth.Settings));
        AddPage(facade.AddScreen<ScreenWallOfTextPopup>(Depth.WallOfText));
        AddRating(facade.AddScreen<ScreenOverlayRateNow>(Depth.RateNow));
    }

    private static void AddSettings(ScreenOverlaySettings popup)
    {
        popup.AddDimmer();
        var panel = popup.AddPanel(940, 1180).Leaving(popup);
        panel.AddRibbon("", Palette.Orange).Localised("SETTINGS");
        panel.AddCloseButton(popup.OnBtnClose);
        popup._settingsRevealAnim = AddReveal(panel);

        // Rows sit 150 apart, at 410, 260, 110 and -40, which leaves 10 between rows 140 high. The
        // last one ends at -110 and the well of links begins at -150, so another row needs the
        // links moved down.
        var music = AddRow(panel, Icons.Music, "MUSIC", 410);
        popup._sliderVolumeMusic = music.AddSlider("Music", ControlWidth, popup.OnSliderVolumeMusic).At(Controls, 0);
        var sound = AddRow(panel, Icons.Sound, "SOUND", 260);
        popup._sliderVolumeSfx = sound.AddSlider("Sound", ControlWidth, popup.OnSliderVolumeSfx).At(Controls, 0);

        // The popup receives the knob, the track and the two colours separately, so it can show
        // the state of the switch itself.
        var vibration = AddRow(panel, Icons.Vibration, "VIBRATION", 110).AddSwitch("Vibration", popup.OnBtnVibrate);
        (popup._knobRectTrans, popup._knobBackgroundImg) = (vibration.At(Controls, 0).Knob, vibration.Track);
        (popup._hapticColorOff, popup._hapticColorOn) = (Color.Hex("#979797"), Color.Hex("#89F344"));

        AddRow(panel, Icons.Globe, "LANGUAGE", -40)
            .AddChoice("Language", "LANGUAGE_NAME", Palette.Teal, popup.OnLanguageBtn, ControlWidth).At(Controls, 0);

        AddLinks(panel, popup);
        // The two footer lines are 50 high and centred on -474 and -524, so they meet at -499
        // without overlapping and end at -549, above the panel's lower edge at -590.
        popup._versionText = panel.AddText("", 34, 300, 50).Tinted(Palette.FadedInk).At(0, -474);
        panel.AddText("", 34, RowWidth, 50).Tinted(Palette.FadedInk).At(0, -524).With(new ADAndEvendCtrl());
        AddLanguages(popup);
    }

    /// <summary>
    /// Shared by the settings panel and the language panel so that both appear with the same
    /// motion; unscaled time keeps it independent of the game's time scale.
    /// </summary>
    private static ReactShock AddReveal(UIRect panel) =>
        panel.With(new ReactShock { reactAnimTime = 1, animSpeed = 2, usesUnscaledTime = true });

    /// <summary>
    /// The key serves twice, as the name of the row's object and as the text key of its label.
    /// </summary>
    private static UIRect AddRow(UIRect panel, Sprite icon, string key, float y)
    {
        var row = panel.AddRect(key, RowWidth, RowHeight).At(0, y);
        row.AddIcon(icon, 100).Pin(TextAnchor.MiddleLeft, 50);
        row.AddText("", 50, 300, RowHeight).Localised(key)
            .Aligned(TextAnchor.MiddleLeft).Pin(TextAnchor.MiddleLeft, 276);
        return row;
    }

    private static void AddLinks(UIRect panel, ScreenOverlaySettings popup)
    {
        var well = panel.AddWell(RowWidth + 20, 280).At(0, -290);
        // Two columns and two rows take 2 * 396 + 20 = 812 by 2 * 108 + 20 = 236. The well less
        // its inset leaves 816 by 236, so a third row of links would not fit.
        var grid = well.AddGrid("Links", 2, new Vector2(396, 108), 20).Inset(22);
        // Only the About link passes a click action; Privacy and Terms carry a
        // UserAndPrivacyButton instead, and the survey link is handed to QuestionH5Manager.
        AddLink("Privacy", EChannelPage.PRIVACY, null)
            .With(new UserAndPrivacyButton { m_type = UserAndPrivacyButton.ButttonState.隐私政策 });
        AddLink("Terms", EChannelPage.AGREEMENT, null)
            .With(new UserAndPrivacyButton { m_type = UserAndPrivacyButton.ButttonState.用户协议 });
        AddLink("About", EChannelPage.DIAGNOSTICS, popup.OnPointYingXiao);
        AddSurvey(popup, AddLink("Survey", EChannelPage.SURVEY, null));

        Button AddLink(string name, EChannelPage page, Action? onClick)
        {
            // The grid gives its children the cell size, so the 1 by 1 passed here has no lasting
            // effect.
            var link = grid.AddImage(name, Skins.InactiveRow, 1, 1);
            // The name of the enum member becomes part of the text key, as PRIVACY gives
            // PAGE_PRIVACY, so renaming a member changes which text is looked up.
            link.AddText("", 42).Inset(16, 16, 4, 12).Localised($"PAGE_{page}");
            return link.AsButton(onClick);
        }
    }

    private static void AddSurvey(ScreenOverlaySettings popup, Button link)
    {
        // The layer starts hidden, and its Ok button has no action of its own: QuestionH5Manager
        // receives the survey link, the layer and that button together.
        var layer = popup.AddRect("SurveyThanks").Hidden();
        layer.AddDimmer();
        var panel = layer.AddDialog("SURVEY_THANKS", Palette.Green, 800, 560).Popping();
        panel.AddPrize(Icons.Heart, 200, 0, 50);
        popup.With(new QuestionH5Manager
        {
            QuestionH5Btn = link,
            QuestionH5BtnPanel = layer.SceneObject,
            closeButton = panel.AddChoice("Ok", "BTN_OK", Palette.Green, null).At(0, -160).Button,
        });
    }

    private static void AddLanguages(ScreenOverlaySettings popup)
    {
        var layer = popup.AddRect("Languages").Hidden();
        layer.AddDimmer();
        var panel = layer.AddPanel(940, 1180);
        panel.AddRibbon("", Palette.Teal).Localised("LANGUAGE");
        panel.AddCloseButton(popup.OnLanguageCloseBtn);
        (popup._languageListObj, popup._languageRevealAnim) = (layer.SceneObject, AddReveal(panel));

        // Fifteen languages in two columns take eight rows, 8 * 114 + 7 * 16 = 1024 high. The
        // insets leave 1040 of the panel's 1180, so a ninth row would not fit.
        var grid = panel.AddGrid("Rows", 2, new Vector2(416, 114), 16).Inset(30, 30, 110, 30);
        // Handlers are matched by position alone: the language at index 2 of TextTable.Languages
        // gets the third handler, and 2 is also its LanguageSwapImage id. Keep this list in the
        // order of the table; a table with more entries than handlers throws while the popup is
        // being built.
        Action[] handlers =
        [
            popup.OnLangEnglish, popup.OnLangPortuguese, popup.OnLangThai, popup.OnLangTurkish, popup.OnLangVietnamese,
            popup.OnLangSpanish, popup.OnLangJapanese, popup.OnLangMalay, popup.OnLangHindi, popup.OnLangChinese,
            popup.OnLangGerman, popup.OnLangKorean, popup.OnLangIndonesian, popup.OnLangFrench, popup.OnLangItalian,
        ];
        foreach (var (id, code) in TextTable.Languages.Index())
        {
            var row = grid.AddImage(code, Skins.InactiveRow, 1, 1);
            // The name comes from the language's own table and is not localised, so each language
            // stays readable to its speakers whichever one is active.
            row.AddText(TextTable.In(code)["LANGUAGE_NAME"], 46).Inset(16, 16, 4, 12).Wraps = false;
            row.With(new LanguageSwapImage { id = id }).AsButton(handlers[id]);
        }
    }

    private static void AddPage(ScreenWallOfTextPopup popup)
    {
        popup.AddDimmer();
        var panel = popup.AddPanel(940, 1180);
        popup._txtTitle = panel.AddRibbon("", Palette.Teal).Translated();
        panel.AddCloseButton(popup.OnBtnBack);
        popup._scrollRect = panel.AddWell(860, 1020).At(0, -26).AddScrollList(Axis.Vertical, 860, 1000, 40);
        // The height of 100 is only a start, since AsTallAsText later sets it from the text; the
        // width leaves 40 free on either side of the 860 wide list.
        popup._txtBody = popup._scrollRect.Content.AddText("", 52, 780, 100).Aligned(TextAnchor.UpperLeft);
        popup._txtBody.MinFontSize = 0;

        // A page may name a web address, which opens when the player taps it.
        popup._txtBody.TakesInput = true;
        popup._txtBody.With(new HyperlinkHandler());
        popup._txtBody.Translated().With(new AsTallAsText());

        // Key times are parts of the clip's length: in 0.25 seconds the panel grows from 0.6 to
        // 1.05 at about 0.16 seconds, then settles at 1. The clips find the panel by name, so the
        // dimmer behind it is not scaled.
        var enter = new AnimationClip(ScreenWallOfTextPopup.IN_CLIP, 0.25f)
            .Scale(panel.Name, (0, 0.6f, 0.6f, 1), (0.65f, 1.05f, 1.05f, 1), (1, 1, 1, 1));
        var leave = new AnimationClip(ScreenWallOfTextPopup.OUT_CLIP, 0.12f)
            .Scale(panel.Name, (0, 1, 1, 1), (1, 0.6f, 0.6f, 1));
        popup._animation = popup.With(new ClipPlayer(enter, leave) { UsesUnscaledTime = true });
    }

    private static void AddRating(ScreenOverlayRateNow popup)
    {
        popup.AddDimmer();
        var panel = popup.AddPanel(940, 560).Leaving(popup);
        panel.AddRibbon("", Palette.Orange, 700).Localised("RATE_TITLE");
        // AddReveal is not used here: reactAnimTime and usesUnscaledTime keep their defaults, so
        // sharing that helper could change the timing.
        popup._popupReveal = panel.With(new ReactShock { animSpeed = 2 });
        // The five stars form a shallow arch: the middle one sits at height 70, its neighbours at
        // 60 and the outer two at 30, tilted 16 degrees in opposite directions.
        for (var star = -2; star <= 2; star++)
        {
            panel.AddIcon(Icons.Star, 150).At(star * 160, 70 - 10 * star * star).Tilted(-8 * star);
        }

        panel.AddChoice("Close", "BTN_LATER", Palette.Red, popup.OnBtnLater).At(-216, -150);
        panel.AddChoice("Rate", "RATE_NOW", Palette.Green, popup.OnBtnRateNow).At(216, -150);
    }
}
