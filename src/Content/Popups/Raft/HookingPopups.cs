namespace Driftdeck.Content.Popups;

/// <summary>The buttons that start and stop hooking, and the home tutorial's walking lesson.</summary>
internal static class HookingPopups
{
    private const float StopRowWidth = 1030;
    private const float StopRowHeight = 170;
    private const float StopRowFromFoot = 120;
    private const float StopRowMargin = 30;

    private static readonly HeldByPlace.Spot[] HookPlaces =
    [
        new(TextAnchor.LowerCenter, new Vector2(0, 210)),
        new(TextAnchor.LowerLeft, new Vector2(300, 210)),
        new(TextAnchor.LowerRight, new Vector2(-300, 210)),
    ];

    // The hint and the stop button stand together at the foot's middle, or in a lower corner where they would hide a
    // price or the player there: in a wide window the corners lie over the water beside the raft.
    private static readonly HeldByPlace.Spot[] StopPlaces =
    [
        new(TextAnchor.LowerCenter, new Vector2(0, StopRowFromFoot)),
        new(TextAnchor.LowerLeft, new Vector2(StopRowWidth / 2 + StopRowMargin, StopRowFromFoot)),
        new(TextAnchor.LowerRight, new Vector2(-StopRowWidth / 2 - StopRowMargin, StopRowFromFoot)),
    ];

    public static void AddTo(SceneObject facade)
    {
        AddStart(facade.AddScreen<ScreenOverlayStartHooking>(Depth.StartHooking));
        AddStop(facade.AddScreen<ScreenOverlayStopHooking>(Depth.StopHooking));
    }

    private static void AddStart(ScreenOverlayStartHooking popup)
    {
        popup.With(new LeavingTheBow(popup));
        popup._blackout = popup.AddWorldDimmer().With(new UIGroup { Alpha = 0, BlocksInput = false });

        // The button and its caption stand together, at the foot's middle or in a corner where the button would hide
        // a price or the player; the caption, which only says what the button does, gives way to them and to the
        // screen's edges.
        var place = popup.AddRect("Hook Place", 540, 270);
        var hook = place.AddBlankButton("Hook", Palette.Orange, popup.OnBtnHook, 540, 190);
        place.With(new HeldByPlace(place, HookPlaces, HookPlaces, UIRect.Of(hook.SceneObject)));
        hook.Pin(TextAnchor.LowerCenter, 0, 95).OnEnter().Popping().With(new PressedByAnyTap(hook.Button));
        hook.Face.AddIcon(Icons.Hook, 200).Pin(TextAnchor.MiddleLeft, 90, 26).With(new Swaying());
        hook.Face.AddCaption("", 78).Inset(190, 24, 0, 6).Localised("HOOK").Wraps = false;
        popup._ftueHand = hook.AddPointer();
        var caption = place.AddCaption("", 42, 1000, 70).Localised("HOOK_START").Pin(TextAnchor.UpperCenter, 0, -35);
        caption.With(new FadedUnless(() => IsReadable(UIQuery.ScreenAreaOf(caption))));
    }

    private static bool IsReadable(Rect written) =>
        written.X >= 0 && written.Max.X <= Display.Width && !KeptInSight.IsAnyWithin(written);

    private static void AddStop(ScreenOverlayStopHooking popup)
    {
        var hooking = popup.AddRect("Hooking");
        popup._stopBtnCanvas = hooking.With(new UIGroup());
        var row = hooking.AddRect("Stop Place", StopRowWidth, StopRowHeight);
        row.With(new HeldByPlace(row, StopPlaces, StopPlaces));
        var hint = row.AddCard(690, StopRowHeight).At(-165, 0).Popping();
        hint.AddText("", 40).Inset(24, 24, 10, 20).Localised("HOOK_HINT");

        var stop = row.AddChoice("Stop", "HOOK_STOP", Palette.Red, popup.OnBtnStopHook, 310).OnEnter();
        stop.With(new HookingExit(stop.Button));
        popup._ftueHand = stop.At(360, 0).Popping().AddPointer();

        var lesson = popup.AddRect("Walking", 940, 500).Pin(TextAnchor.LowerCenter, 0, 330);
        popup._movementCanvas = lesson.With(new UIGroup { Alpha = 0, BlocksInput = false });
        lesson.AddIcon(Skins.StickBase, 300);
        lesson.AddCaption("", 50, 940, 130).Localised("MOVE_HINT").At(0, -230);
        var knob = lesson.AddIcon(Skins.Knob, 150).Hidden();
        knob.With(new Sweeping());
        knob.AddIcon(Icons.Hand, 170).Tilted(28).At(48, -62);
        popup._movementftueHand = knob.SceneObject;
    }
}
