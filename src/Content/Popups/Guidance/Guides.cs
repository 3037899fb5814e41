using Driftdeck.Content.Tiles;

namespace Driftdeck.Content.Popups;

/// <summary>What teaches and steers: the joystick with its first-time hint, and the guide's bubbles.</summary>
internal static class Guides
{
    private static RestingStick? _restingStick;

    /// <summary>
    /// Whether the player is being taught to walk at home, by the joystick's invitation until their first walk or by
    /// the home's own lesson. Both rest in the middle of the foot, where the offers at the edges would meet them.
    /// </summary>
    public static bool IsTeachingToWalkAtHome => GameManager.IsAtHomeSafeArea()
        && ((_restingStick != null && !_restingStick.WasUsed) || IsLessonShowing(ScreenOverlayStopHooking._pInstance));

    public static void Build()
    {
        var stick = AddJoystick(PopupKit.NewOverlay("Controls", Depth.Joystick));
        AddBubbles(PopupKit.NewOverlay("Guide", Depth.Guide), stick);
    }

    private static RestingStick AddJoystick(UIRect screen)
    {
        var joystick = screen.AddJoystick();
        screen.With(new JoystickFader { _canvasGroup = screen.Require<UIGroup>() });
        joystick.With(new WheelCatch(joystick));

        var ring = _restingStick = joystick.Base!.Require<RestingStick>();
        var hint = screen.AddCaption("", 46, 1000, 110).Localised("MOVE_HINT").Pin(TextAnchor.LowerCenter, 0, 266);
        hint.With(new FadedUnless(() => !ring.WasUsed && !GameManager.IsShowScress && !CoversAPrice(hint)));
        return ring;
    }

    private static bool IsLessonShowing(ScreenOverlayStopHooking lesson) =>
        lesson != null && lesson._pIsShowing && lesson._movementCanvas.Alpha > 0;

    // The caption rests lower still than the ring, where a tile two rows below the player shows what it costs.
    private static bool CoversAPrice(Label caption)
    {
        var box = caption.UIRect.ScreenRect;
        var written = caption.TextSize * (box.Width / caption.UIRect.Rect.Width);
        return PriceTag.IsAnyWithin(new Rect(box.Center - written / 2, written));
    }

    // The tutorial's tips and the coach's advice take turns in the same place, and wait for a first step: until
    // then the joystick's hint is the one thing to read.
    private static void AddBubbles(UIRect screen, RestingStick stick)
    {
        screen.With(new FadedUnless(() => Hud.IsUp && stick.WasUsed));
        var place = screen.AddRect("Place", 900, 150);
        var tipHolder = place.AddRect("Tip");
        var (tip, tipText) = AddBubble(tipHolder);
        screen.With(new IntroducerControl
        {
            introducer = tip.Transform,
            bubbleText = tipText.Translated(),
            testsInfo = [.. Enum.GetValues<IntroducerType>().Select(TipOf)],
        });

        var (advice, adviceText) = AddBubble(place);
        screen.With(new Coach
        {
            Place = place,
            Tip = tip.Transform,
            TipGroup = tipHolder.With(new UIGroup()),
            Bubble = advice.Popping().Hidden().SceneObject,
            Text = adviceText.Translated(),
        });
    }

    private static (UIRect Bubble, Label Text) AddBubble(UIRect place)
    {
        var bubble = place.AddRect("Bubble").AsCard();
        bubble.AddIcon(Icons.Player, 180).Pin(TextAnchor.MiddleLeft, 10, 12).With(new Swaying());
        return (bubble, bubble.AddText("", 46).Inset(110, 28, 10, 22));
    }

    private static IntroducerInfo TipOf(IntroducerType type) => new(type, TextTable.In("EN")[$"TIP_{(int)type}"]);
}
