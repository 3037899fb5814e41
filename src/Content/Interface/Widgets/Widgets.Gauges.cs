namespace Driftdeck.Content.Interface;

// What shows an amount.
public static partial class Widgets
{
    public static ProgressBar AddBar(this Component parent, float width, float height, Color color)
    {
        var rim = parent.AddImage("Bar", Skins.Pill, width, height).Tinted(Palette.Ink);
        var track = rim.AddImage("Track", Skins.Pill).Tinted(Palette.FadedInk).Inset(Math.Min(Skins.Rim, height / 7));
        var fill = track.AddImage("Fill", Skins.Pill).Tinted(color);
        var shine = track.AddImage("Shine", Skins.Pill).Tinted(Palette.White.WithAlpha(0.35f));
        shine.Inset(height * 0.22f, height * 0.22f, height * 0.09f, height * 0.44f);
        return rim.With(new ProgressBar { Fill = fill, Shine = shine });
    }

    /// <summary>A ring that fills clockwise round an icon.</summary>
    public static ProgressBar AddDial(this Component parent, float size, Color color, Sprite? icon = null)
    {
        var rim = parent.AddImage("Dial", Skins.Circle, size, size).Tinted(Palette.Ink);
        rim.AddIcon(Skins.Circle, size * 0.87f).Tinted(Palette.FadedInk);
        var fill = rim.AddIcon(Skins.Circle, size * 0.87f).Tinted(color);
        fill.Fill = ImageFill.Radial;
        rim.AddIcon(Skins.Circle, size * 0.58f).Tinted(Palette.Ink);
        rim.AddIcon(Skins.Circle, size * 0.5f).Tinted(Palette.Cream);
        if (icon is not null)
        {
            rim.AddIcon(icon, size * 0.56f);
        }

        return rim.With(new ProgressBar { Fill = fill });
    }

    /// <summary>An amount on a dark pill with an icon over its left end: a counter, a price or a reward.</summary>
    public static Chip AddChip(
        this Component parent, Sprite? icon, string amount, float width = 220, float height = 76) =>
        parent.AddRect("Chip", width, height).AsChip(icon, amount);

    /// <summary>Dresses the root of a template as a chip.</summary>
    public static Chip AsChip(this UIRect rect, Sprite? icon, string amount)
    {
        var height = rect.SizeDelta.Y;
        var pill = rect.AddImage("Pill", Skins.Pill).Tinted(Palette.Ink).Inset(height * 0.3f, 0, 0, 0);
        pill.AddImage("Inside", Skins.Pill).Tinted(Palette.Cocoa).Inset(height * 0.07f);
        var label = rect.AddCaption(amount, Math.Max(height * 0.64f, SmallestText));
        label.Inset(height * 1.1f, height * 0.24f, 0, 3).Wraps = false;
        var picture = rect.AddIcon(icon, height * 1.3f).Pin(TextAnchor.MiddleLeft, height * 0.52f);
        return rect.With(new Chip { Pill = pill, Icon = picture, Label = label });
    }

    /// <summary>An icon and an amount side by side with nothing behind them, for a button's face or a bubble.</summary>
    public static Chip AddAmount(
        this Component parent, Sprite? icon, string amount, float width = 200, float height = 76)
    {
        var chip = parent.AddChip(icon, amount, width, height);
        chip.Pill.Hidden();
        chip.Icon.Sized(height * 1.05f, height * 1.05f);
        chip.Label.Alignment = TextAnchor.MiddleLeft;
        chip.Label.Inset(height * 1.15f, 0, 0, 3);
        return chip;
    }
}
