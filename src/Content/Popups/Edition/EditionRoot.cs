/*
 * Builds the channel's overlay and hands its pieces to one SDKUseUI component through that
 * component's fields. Build makes the screen and the component first, because the exit panel's
 * buttons call back into it, then attaches the bonus, test and exit panels, which start hidden.
 * SaveNotice reads panelExit to learn whether the player is leaving, so that field has to hold the
 * very layer that is switched on and off.
 */
namespace Driftdeck.Content.Popups;

/// <summary>The channel edition's own windows: floating tips, the play-again bonus and the exit panel.</summary>
internal static class EditionRoot
{
    private static readonly Template Tip = new("Tip", tip =>
    {
        var rect = tip.AsRect(820, 120).Pin(TextAnchor.UpperCenter, 0, -420).Popping();
        rect.With(new Image { Sprite = Skins.Pill, Color = Palette.Ink.WithAlpha(0.92f) });
        rect.AddCaption("", 54).Inset(40, 40, 6, 10).Translated();
    });

    public static void Build()
    {
        var screen = PopupKit.NewOverlay(nameof(SDKUseUI), Depth.EditionRoot);
        var root = screen.With(new SDKUseUI { showTipsPref = Tip });
        root.LoadMsgIMG = screen.AddRect("PopupAdvert", 900, 220).Pin(TextAnchor.LowerCenter, 0, 120);
        root.MiniVideoIMG = screen.AddRect("HudAdvert", 260, 260).Pin(TextAnchor.MiddleLeft, 150, -300);

        // Both corner buttons are made with no click action and reach the component only as Button
        // objects. MoreGames starts hidden, Test does not.
        var more = screen.AddIconButton("MoreGames", Icons.Gamepad, Palette.Purple, null);
        root.MoreBtn = more.Pin(TextAnchor.LowerLeft, 100, 100).Hidden().Button;
        var test = screen.AddIconButton("Test", Icons.Hammer, Palette.Grey, null);
        root.debugBtn = test.Pin(TextAnchor.LowerRight, -100, 100).Button;

        // The bonus layer takes Depth.PlayAgain, which comes before Fade and Settings, so both are
        // drawn over it. The exit panel takes the root's own later depth and covers them.
        root.m_againplaypanel = AddPlayAgain(screen.AddLayer("PlayAgain", Depth.PlayAgain).Hidden());
        root.debugpenl = TestPanel.AddTo(screen);
        root.panelExit = AddExitPanel(screen.AddLayer("ExitPanel", Depth.EditionRoot).Hidden(), root);
    }

    private static AgianPlayAd AddPlayAgain(UIRect layer)
    {
        layer.AddDimmer();
        var panel = layer.AddDialog("BONUS_TITLE", Palette.Purple, 780, 800).Popping();
        var bonus = layer.With(new AgianPlayAd
        {
            _icon = panel.AddPrize(null, 280, 0, 100),
            _text = panel.AddCaption("", 110, 400, 140).At(0, -110),
            goldIcon = Icons.Coins,
            woodIcon = Icons.Wood,
            metalIcon = Icons.Metal,
            ropeIcon = Icons.Rope,
        });
        // The button comes after the component because its action is bound to that instance.
        panel.AddChoice("Ok", "BTN_COLLECT", Palette.Green, bonus.OnOkButon, 480).At(0, -274);
        return bonus;
    }

    private static SceneObject AddExitPanel(UIRect layer, SDKUseUI root)
    {
        layer.AddDimmer();
        var panel = layer.AddDialog("EXIT_TITLE", Palette.Red, 940, 680).Popping();
        panel.AddIcon(Icons.SadEmoji, 220).At(0, 120).With(new Swaying());
        panel.AddBody("EXIT_BODY", 820, 120).At(0, -62);
        // The buttons differ in width, so their offsets do too: 350 wide at -245 and 470 wide at
        // 185 both end 420 from the middle, with a gap of 20 between them.
        panel.AddChoice("Quit", "EXIT_QUIT", Palette.Red, () => root.OnExitPanelClick(true), 350).At(-245, -214);
        panel.AddChoice("Cancel", "EXIT_STAY", Palette.Green, () => root.OnExitPanelClick(false), 470).At(185, -214);
        return layer.SceneObject;
    }
}
