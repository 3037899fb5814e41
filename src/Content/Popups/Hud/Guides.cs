/*
 * Builds two separate overlays, one for the joystick and its walking hint, one for the tip bubble.
 * Their visibility follows conditions that read the live state, so nothing has to tell them to
 * show or hide.
 */
namespace Driftdeck.Content.Popups;

/// <summary>What teaches and steers: the joystick with its first-time hint, and the guide bubble.</summary>
internal static class Guides
{
    public static void Build()
    {
        AddJoystick(PopupKit.NewOverlay("Controls", Depth.Joystick));
        AddBubble(PopupKit.NewOverlay("Guide", Depth.Guide));
    }

    private static void AddJoystick(UIRect screen)
    {
        var joystick = screen.AddJoystick();
        screen.With(new JoystickFader { _canvasGroup = screen.Require<UIGroup>() });

        var hasWalked = false;
        var hint = screen.AddCaption("", 46, 940, 130).Localised("MOVE_HINT").Pin(TextAnchor.LowerCenter, 0, 110);
        // The condition also records the first walk: once the stick tilts, hasWalked stays true
        // after it returns to zero. That test comes first, so a tilt counts even while
        // IsShowScress is true.
        hint.With(new FadedUnless(() => !(hasWalked |= joystick.Tilt != Vector2.Zero) && !GameManager.IsShowScress));
    }

    private static void AddBubble(UIRect screen)
    {
        screen.With(new FadedUnless(() => Hud.IsUp));
        var bubble = screen.AddCard(820, 150).Pin(TextAnchor.UpperCenter, 30, -390);
        bubble.AddIcon(Icons.Player, 180).Pin(TextAnchor.MiddleLeft, 10, 12).With(new Swaying());
        screen.With(new IntroducerControl
        {
            introducer = bubble.Transform,
            bubbleText = bubble.AddText("", 46).Inset(110, 28, 10, 22).Translated(),
            testsInfo = [.. Enum.GetValues<IntroducerType>().Select(TipOf)],
        });
    }

    /// <summary>
    /// The enum's number picks the text, so value 3 reads TIP_3, and renumbering the enum would mix
    /// up the tips.
    /// </summary>
    private static IntroducerInfo TipOf(IntroducerType type) => new(type, TextTable.In("EN")[$"TIP_{(int)type}"]);
}
