/*
 * Builds two hidden screens and hands the widgets they drive to the popups' fields; which of them
 * show, and when, is left to the popups. The first lays two stories, one survivor's and a group's,
 * over the same area of one panel, with the buttons in two columns below. The second is a plain
 * yes or no prompt.
 */
namespace Driftdeck.Content.Popups;

/// <summary>The questions about a haven's survivors.</summary>
internal static class HavenPopups
{
    private const float ButtonRow = -122;
    /// <summary>
    /// Centres 226 either side and a width of 424 put the inner edges at 14, a gap of 28, and the
    /// outer at 438, within the panel's half width of 490.
    /// </summary>
    private const float ButtonColumn = 226;
    private const float ButtonWidth = 424;

    // A group stands as the picture of helpers does: two behind, one in front, drawn last.
    private static readonly (float X, float Y, float Size)[] GroupPlaces =
        [(-46, 15, 118), (46, 15, 118), (0, -19, 137)];

    public static void AddTo(SceneObject facade)
    {
        AddChoices(facade.AddScreen<ScreenOverlaySafeHavenChoice>(Depth.HavenChoice));
        AddQuestion(facade.AddScreen<ScreenOverlaySaveHelper>(Depth.SaveHelper));
    }

    private static void AddChoices(ScreenOverlaySafeHavenChoice popup)
    {
        var panel = popup.AddDialog("HAVEN_TITLE", Palette.Orange, 980, 480).Docked(200).Moving(popup);

        var one = AddStory(panel, "One", Icons.Helper, "HAVEN_ONE", out var face);
        (popup._survivorImg, popup._survivorFaces) = (face, Icons.Survivors);
        // A child of the story, so it hides along with it.
        var rob = one.AddChoice("Rob", "HAVEN_ROB", Palette.Red, popup.OnBtnRob, ButtonWidth, Icons.Loot);
        popup._robBtnCanvasGroup = rob.At(-ButtonColumn, ButtonRow).With(new UIGroup());
        popup._survivorTextObj = one.SceneObject;

        var many = AddStory(panel, "Many", Icons.Helpers, "HAVEN_MANY", out var group);
        popup._survivorsTextObj = many.SceneObject;
        // Only this picture turns clear; it stays as the swaying parent of the three icons.
        group.Color = Color.Clear;
        popup._groupImgs = [.. GroupPlaces.Select(spot => group.AddIcon(Icons.Helper, spot.Size).At(spot.X, spot.Y))];
        // Takes the same spot as Rob, but sits on the panel, so hiding a story leaves it.
        var leave = panel.AddChoice("No", "HAVEN_LEAVE", Palette.Red, popup.OnBtnNo, ButtonWidth);
        popup._noBtnObj = leave.At(-ButtonColumn, ButtonRow).SceneObject;

        var extra = panel.AddRect("Extra");
        var both = extra.AddVideoChoice("Both", "HAVEN_BOTH", popup.OnBtnAd, 560).Pin(TextAnchor.LowerCenter, 0, -96);
        popup._adBothObj = extra.SceneObject;
        (popup._adBtnCanvasGroup, popup._audiLogoContro) = (both.With(new UIGroup()), both.Audited());

        var save = panel.AddChoice("Save", "HAVEN_SAVE", Palette.Green, popup.OnBtnSave, ButtonWidth, Icons.Heart);
        popup._adsaveBtnImg = save.At(ButtonColumn, ButtonRow).With(new Image { Color = Color.Clear });
        var badge = save.AddRect("VideoBadge", 96, 96).Pin(TextAnchor.UpperRight, -24, -6);
        // The popup can hide the whole badge, while the audit switch reaches only the icon inside.
        popup._manyHelpersObj = badge.With(new AudiLogoContro { AdIcon = badge.AddIcon(Icons.Video, 96).SceneObject });
        popup._ftueHand = save.AddPointer();
    }

    private static UIRect AddStory(UIRect panel, string name, Sprite survivors, string key, out Image picture)
    {
        var story = panel.AddRect(name);
        picture = story.AddIcon(survivors, 190);
        picture.At(-345, 58).With(new Swaying());
        story.AddBody(key, 680, 190).At(110, 52);
        return story;
    }

    private static void AddQuestion(ScreenOverlaySaveHelper popup)
    {
        var (panel, well) = popup.AddPrompt("SAVE_QUESTION");
        panel.Moving(popup);
        well.AddIcon(Icons.Helper, 200);
        panel.AddChoice("No", "BTN_NO", Palette.Red, popup.OnBtnNo, 270).At(-15, -62);
        // Green also makes AddChoice bind Enter to this button.
        panel.AddChoice("Yes", "BTN_YES", Palette.Green, popup.OnBtnYes, 270).At(280, -62);
    }
}
