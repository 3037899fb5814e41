namespace Driftdeck.Content.Interface;

// What a finger works.
public static partial class Widgets
{
    public const float ButtonHeight = 140;

    /// <summary>A thick button with a text, and an icon before it if one is given.</summary>
    public static ThickButton AddButton(
        this Component parent, string name, string text, Color color, Action? onClick,
        float width = 380, float height = ButtonHeight, Sprite? icon = null)
    {
        const float Margin = 18;
        var button = parent.AddBlankButton(name, color, onClick, width, height);
        var iconSize = icon is null ? 0 : Math.Min(height * 0.62f, 96);
        button.Label = button.Face.AddCaption(text, Math.Clamp(height * 0.4f, SmallestText, 60));
        button.Label.Inset(Margin + iconSize, Margin, 4, 2);
        if (icon is not null)
        {
            button.Icon = button.Face.AddIcon(icon, iconSize).Pin(TextAnchor.MiddleLeft, Margin + iconSize / 2);
        }

        return button;
    }

    /// <summary>A blue button whose icon is the play badge.</summary>
    public static ThickButton AddVideoButton(
        this Component parent, string name, string text, Action? onClick,
        float width = 440, float height = ButtonHeight) =>
        parent.AddButton(name, text, Palette.Blue, onClick, width, height, Icons.Video);

    public static ThickButton AddIconButton(
        this Component parent, string name, Sprite icon, Color color, Action? onClick, float size = 130)
    {
        var button = parent.AddBlankButton(name, color, onClick, size, size + ThickButton.LipHeight / 2);
        button.Icon = button.Face.AddIcon(icon, size * 0.64f);
        return button;
    }

    /// <summary>The red cross on the upper right corner of a panel.</summary>
    public static ThickButton AddCloseButton(this Component panel, Action? onClick) =>
        panel.AddIconButton("Close", Icons.Close, Palette.Red, onClick, 108).Pin(TextAnchor.UpperRight, -22, -22);

    /// <summary>A thick button with nothing on it yet. Build on its <see cref="ThickButton.Face"/>.</summary>
    public static ThickButton AddBlankButton(
        this Component parent, string name, Color color, Action? onClick, float width, float height)
    {
        var root = parent.AddRect(name, width, height);
        root.AddImage("Shadow", Skins.Rounded).Tinted(Palette.Dim.WithAlpha(0.22f)).Inset(0, 0, 20, -7);
        var rim = root.AddImage("Rim", Skins.Rounded).Tinted(Palette.Ink);
        var lip = rim.AddImage("Lip", Skins.RoundedInside).Inset(Skins.Rim);
        var face = lip.AddImage("Face", Skins.RoundedInside).Tinted(color).Inset(0, 0, 0, ThickButton.LipHeight);
        var gloss = face.AddImage("Gloss", Skins.Gloss).Inset(6, 6, 6, (height - 2 * Skins.Rim) * 0.38f);
        var veil = lip.AddImage("Veil", Skins.RoundedInside).Tinted(Palette.Grey.WithAlpha(0.7f));
        var button = root.With(new Button { Image = face });
        button.Clicked += onClick;
        return root.With(new ThickButton
        {
            Button = button,
            Rim = rim,
            Lip = lip,
            Face = face,
            Gloss = gloss,
            Veil = veil,
        });
    }

    /// <summary>Makes any widget, such as a card or a row of a list, a button that shrinks under the finger.</summary>
    public static Button AsButton(this Component widget, Action? onClick)
    {
        var button = widget.With(new Button());
        button.Clicked += onClick;
        widget.With(new Squeezable { Button = button });
        return button;
    }

    /// <summary>From 0 to 1.</summary>
    public static Slider AddSlider(this Component parent, string name, float width, Action<float>? onChange)
    {
        const float KnobSize = 92;
        var root = parent.AddRect(name, width, KnobSize);
        var bar = root.AddBar(width, 48, Palette.Green);
        var travel = root.AddRect("Travel").Inset(KnobSize / 3, KnobSize / 3, 0, 0);
        var slider = root.With(new Slider { Fill = bar.Fill, Handle = travel.AddIcon(Skins.Knob, KnobSize).UIRect });
        slider.Changed += onChange;
        return slider;
    }

    /// <summary>A switch in its off position. Whoever handles the click slides the knob and tints the track.</summary>
    public static SlideSwitch AddSwitch(this Component parent, string name, Action? onClick)
    {
        var rim = parent.AddImage(name, Skins.Pill, 176, 88).Tinted(Palette.Ink);
        var track = rim.AddImage("Track", Skins.Pill).Tinted(Palette.Grey).Inset(Skins.Rim);
        var knob = rim.AddIcon(Skins.Knob, 100).At(-44, -2);
        return rim.With(new SlideSwitch { Button = rim.AsButton(onClick), Track = track, Knob = knob.UIRect });
    }

    /// <summary>The floating joystick, which takes every press on the screen that nothing above it wants.</summary>
    public static Joystick AddJoystick(this Component screen, string name = "Joystick")
    {
        var area = screen.AddRect(name);
        var ring = area.AddIcon(Skins.StickBase, 300).Pin(TextAnchor.LowerCenter, 0, 470);
        var knob = ring.AddIcon(Skins.Knob, 150);
        var joystick = area.With(new Joystick
        {
            StickName = name,
            Base = ring.UIRect,
            Knob = knob.UIRect,
            Radius = 120,
        });
        ring.With(new RestingStick { Joystick = joystick, Group = ring.With(new UIGroup()) });
        return joystick;
    }
}
