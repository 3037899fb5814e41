namespace Driftdeck.Engine.UI;

/// <summary>A control that a tap at <paramref name="Point"/> would reach.</summary>
/// <param name="Button">The button, toggle or slider on a canvas; none for a button of the immediate-mode GUI.</param>
/// <param name="GuiOwner">What <see cref="Gui.Owner"/> was when such a button was drawn.</param>
public readonly record struct PressableButton(Selectable? Button, string? GuiOwner, string Name, Vector2 Point);

/// <summary>A graphic on show, the screen pixels round it, and how opaque it shows, from 0 to 1.</summary>
public readonly record struct ShownGraphic(Graphic Graphic, Rect Area, float Alpha);

/// <summary>Answers what a player could see and press right now.</summary>
public static class UIQuery
{
    /// <summary>Every control whose centre a finger would really hit, from the back to the front.</summary>
    public static List<PressableButton> PressableButtons()
    {
        List<PressableButton> buttons = [];
        var overlays = UIEvents.Enabled ? UITree.Overlays() : [];
        foreach (var element in overlays)
        {
            if (element.Alpha > 0 && element.Graphic.Get<Selectable>().OrNull() is { IsInteractable: true } control)
            {
                var point = element.Graphic.UIRect.ScreenRect.Center;
                if (!Gui.Pointer.Covers(point) && UITree.HitTest(overlays, point) is var hit && hit != null
                    && hit.GetInParent<Selectable>() == control)
                {
                    buttons.Add(new PressableButton(control, null, control.SceneObject.Name, point));
                }
            }
        }

        buttons.AddRange(Gui.Pointer.PressableButtons());
        return buttons;
    }

    /// <summary>The texts on screen without their tags: the world's, the overlays', then the immediate GUI's.</summary>
    public static List<string> VisibleTexts()
    {
        List<string> texts = [];
        if (Camera.Main.OrNull() is { } camera)
        {
            AddTexts(UITree.InWorld(camera), camera, texts);
        }

        AddTexts(UITree.Overlays(), null, texts);
        texts.AddRange(Gui.VisibleTexts());
        return texts;
    }

    /// <summary>The overlays' graphics that show now, from the back to the front.</summary>
    public static List<ShownGraphic> ShownOverlays() => Shown(UITree.Overlays(), camera: null);

    /// <summary>The graphics of the world canvases that show now in front of the main camera.</summary>
    public static List<ShownGraphic> ShownInWorld() =>
        Camera.Main.OrNull() is { } camera ? Shown(UITree.InWorld(camera), camera) : [];

    private static List<ShownGraphic> Shown(ReadOnlySpan<UIElement> elements, Camera? camera)
    {
        List<ShownGraphic> shown = [];
        foreach (var element in elements)
        {
            if (!element.IsVisible || element.Graphic.Transform.WorldScale is { X: 0 } or { Y: 0 })
            {
                continue;
            }

            var (min, max) = Span(element.Graphic, camera);

            // What a mask clips away, or what lies off the screen, hides nothing.
            (min, max) = (Vector2.Max(min, element.Clip.Min), Vector2.Min(max, element.Clip.Max));
            if (min.X < max.X && min.Y < max.Y)
            {
                var alpha = element.Alpha * element.Graphic.Color.A;
                shown.Add(new ShownGraphic(element.Graphic, Rect.FromCorners(min, max), alpha));
            }
        }

        return shown;
    }

    /// <summary>The pixels round what an overlay's graphic draws: a label's only as far as its text reaches.</summary>
    public static Rect ScreenAreaOf(Graphic graphic)
    {
        var (min, max) = Span(graphic, camera: null);
        return Rect.FromCorners(min, max);
    }

    private static (Vector2 Min, Vector2 Max) Span(Graphic graphic, Camera? camera)
    {
        var drawn = graphic.AsLive<Label>() is { } label ? label.WrittenRect : graphic.UIRect.Rect;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        ReadOnlySpan<Vector2> corners = [drawn.Min, new(drawn.X, drawn.Max.Y), drawn.Max, new(drawn.Max.X, drawn.Y)];
        foreach (var corner in corners)
        {
            var world = graphic.Transform.TransformPoint(corner.XY0);
            var point = camera == null ? world.XY : camera.WorldToScreen(world).XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return (min, max);
    }

    private static void AddTexts(ReadOnlySpan<UIElement> elements, Camera? camera, List<string> texts)
    {
        foreach (var element in elements)
        {
            if (element.IsVisible && element.Graphic.AsLive<Label>() is { Text.Length: > 0 } label)
            {
                var corners = label.UIRect.WorldCorners
                    .Select(corner => camera == null ? corner.XY : camera.WorldToScreen(corner).XY)
                    .ToList();
                var hasSize = label.Transform.WorldScale is { X: not 0, Y: not 0 };
                if (hasSize && element.Clip.Overlaps(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)))
                {
                    texts.Add(label.PlainText);
                }
            }
        }
    }
}
