/*
 * Lays out the canvas of the proving scene: a joystick, and over it a greeting popup with an OK
 * button. Popup and button both come from Panel and get their text from Write, so a button is just
 * a panel with a Button added. The caller learns of a click through the onClick it passes to
 * Build.
 */
namespace Driftdeck.Playtest;

/// <summary>The proving scene's joystick and its popup.</summary>
internal static class ProvingInterface
{
    public const string Stick = "Joystick";

    /// <summary>
    /// One line per script, so a font lacking any of the four shows up at a glance.
    /// </summary>
    private const string Greetings = "Welcome aboard\nยินดีต้อนรับ\nआपका स्वागत है\n欢迎上船";

    private static readonly Color Ink = Color.Hex("#4A2F1B");

    public static void Build(Action onClick)
    {
        var canvas = new SceneObject(ProvingScene.Name);
        canvas.Add(new Canvas()).AddJoystick(Stick);

        var popup = Panel(canvas, "Popup", Color.Hex("#FFF6E0"), new Vector2(0, -560), new Vector2(760, 620));
        // The 160 keeps the text clear of the button. The popup's lower edge is at -310 and the
        // button's upper edge at -210 + 60 = -150, which is 160 higher.
        Write(popup, Greetings, new Insets(0, 0, 0, 160));
        var button = Panel(popup, "Ok", Color.Hex("#6FD13F"), new Vector2(0, -210), new Vector2(360, 120));
        Write(button, "OK", default);
        button.Add(new Button()).Clicked += () =>
        {
            // The popup is hidden, not destroyed, before the caller is told, so onClick runs with
            // it already gone.
            popup.SetActive(false);
            onClick();
        };
    }

    private static SceneObject Panel(SceneObject parent, string name, Color color, Vector2 position, Vector2 size)
    {
        var panel = parent.AddChild(name);
        panel.Add(new UIRect { SizeDelta = size }).AnchoredPosition = position;
        panel.Add(new Image { Color = color, TakesInput = true });
        return panel;
    }

    private static void Write(SceneObject panel, string text, Insets margins)
    {
        var line = panel.AddChild("Text");
        UIRect.Of(line).Stretch(margins);
        line.Add(new Label { Text = text, FontSize = 68, Color = Ink });
    }
}
