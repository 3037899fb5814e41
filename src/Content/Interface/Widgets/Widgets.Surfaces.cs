namespace Driftdeck.Content.Interface;

// What other widgets stand on.
public static partial class Widgets
{
    /// <summary>Darkens the world and keeps presses from it, which makes a popup modal.</summary>
    public static Image AddDimmer(this Component screen) =>
        screen.AddRect("Dimmer").With(new Image { Color = Palette.Dim, TakesInput = true });

    /// <summary>A cream panel. Presses stop at it.</summary>
    public static UIRect AddPanel(this Component parent, float width, float height)
    {
        var panel = parent.AddRect("Panel", width, height);
        panel.With(new Image { Color = Color.Clear, TakesInput = true });
        return panel.Backed(Skins.Panel);
    }

    /// <summary>A title across the top edge of a panel. Its label's parent is the ribbon.</summary>
    public static Label AddRibbon(this Component panel, string title, Color color, float width = 640)
    {
        const float Margin = Skins.RibbonTail + 30;
        var ribbon = panel.AddImage("Ribbon", Skins.Ribbon, width + 2 * Skins.RibbonTail, Skins.Ribbon.Size.Y);
        ribbon.Tinted(color).Pin(TextAnchor.UpperCenter, 0, -6);
        return ribbon.AddCaption(title, 66).Named("Title").Inset(Margin, Margin, 14, 52);
    }

    public static UIRect AddCard(this Component parent, float width, float height) =>
        parent.AddRect("Card", width, height).AsCard();

    /// <summary>Dresses the root of a template as a white card.</summary>
    public static UIRect AsCard(this UIRect rect) => rect.Backed(Skins.Card);

    /// <summary>A hollow in a panel or a card.</summary>
    public static Image AddWell(this Component parent, float width, float height) =>
        parent.AddImage("Well", Skins.Well, width, height);

    /// <summary>A speech bubble whose tail reaches 36 below it.</summary>
    public static UIRect AddBubble(this Component parent, float width, float height)
    {
        var bubble = parent.AddRect("Bubble", width, height).Backed(Skins.Bubble);
        bubble.AddImage("Tail", Skins.BubbleTail, 72, 60).Pin(TextAnchor.LowerCenter, 0, -9);
        return bubble;
    }

    /// <summary>Slowly turning light, to go behind a reward.</summary>
    public static Image AddRays(this Component parent, float size)
    {
        var rays = parent.AddIcon(Skins.Rays, size).Tinted(Palette.Gold);
        rays.With(new Turning { DegreesPerSecond = -18 });
        return rays;
    }

    /// <summary>The tutorial's hand, tapping the point at which it is placed.</summary>
    public static UIRect AddHand(this Component parent)
    {
        var point = parent.AddRect("Hand", 1, 1);
        var ripple = point.AddIcon(Skins.Halo, 150);
        var glove = point.AddIcon(Icons.Hand, 190).Tilted(28);
        glove.UIRect.Pivot = new Vector2(0.41f, 0.92f);
        point.With(new TappingHand { Glove = glove.UIRect, Ripple = ripple });
        return point;
    }

    private static UIRect Backed(this UIRect rect, Sprite plate)
    {
        rect.AddImage("Plate", plate).Inset(-Skins.ShadowRoom);
        return rect;
    }
}
