namespace Driftdeck.Content.Popups;

/// <summary>
/// The bounce in over the dimmed world and the quick shrink away that a popup's panel makes as the popup shows and
/// closes. The screen waits for both, so a popup is gone only once its panel is; the clips run on real time,
/// since the game stands still under some popups.
/// </summary>
internal static class ScreenMotion
{
    private const float InSeconds = 0.25f;
    private const float OutSeconds = 0.12f;
    private const float Small = 0.6f;
    private const float Overshoot = 1.05f;

    /// <summary>Bounces the panel in and shrinks it away.</summary>
    public static UIRect Moving(this UIRect panel, ScreenBase screen)
    {
        screen.With(new ClipPlayer(In(panel.Name), Out(panel.Name)) { UsesUnscaledTime = true });
        screen.With(new ScreenAnimations
        {
            _showScreenAnimID = ScreenWallOfTextPopup.IN_CLIP,
            _exitScreenAnimID = ScreenWallOfTextPopup.OUT_CLIP,
        });
        return panel;
    }

    /// <summary>Only shrinks the panel away: its own reaction bounces it in, from its full size.</summary>
    public static UIRect Leaving(this UIRect panel, ScreenBase screen)
    {
        screen._pOnShowScreen += () => panel.Transform.LocalScale = Vector3.One;
        screen.With(new ClipPlayer(Out(panel.Name)) { UsesUnscaledTime = true });
        screen.With(new ScreenAnimations { _exitScreenAnimID = ScreenWallOfTextPopup.OUT_CLIP });
        return panel;
    }

    private static AnimationClip In(string panel) => new AnimationClip(ScreenWallOfTextPopup.IN_CLIP, InSeconds)
        .Scale(panel, (0, Small, Small, 1), (0.65f, Overshoot, Overshoot, 1), (1, 1, 1, 1));

    private static AnimationClip Out(string panel) => new AnimationClip(ScreenWallOfTextPopup.OUT_CLIP, OutSeconds)
        .Scale(panel, (0, 1, 1, 1), (1, Small, Small, 1));
}
