namespace Driftdeck.Engine.UI;

/// <summary>A control that a tap at <paramref name="Point"/> would reach.</summary>
/// <param name="Button">The button, toggle or slider on a canvas; none for a button of the immediate-mode GUI.</param>
/// <param name="GuiOwner">What <see cref="Gui.Owner"/> was when such a button was drawn.</param>
public readonly record struct PressableButton(Selectable? Button, string? GuiOwner, string Name, Vector2 Point);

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
