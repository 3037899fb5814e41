namespace Driftdeck.Content.Popups;

/// <summary>The pieces that the layouts share, worded by keys of the text table.</summary>
internal static class PopupKit
{
    public const float BodyText = 48;

    /// <summary>The strip at the bottom of the screen that the hook buttons need.</summary>
    private const float HookStrip = 320;

    /// <summary>A hidden screen, named after its class.</summary>
    public static T AddScreen<T>(this SceneObject facade, Depth depth) where T : ScreenBase, new()
    {
        var owner = facade.AddChild(typeof(T).Name);
        owner.SetActive(false);
        owner.AsScreen((int)depth);
        return owner.Add(new T { _screenDepth = (int)depth });
    }

    /// <summary>A canvas that is a root of its own and survives scene loads.</summary>
    public static UIRect NewOverlay(string name, Depth depth) => new SceneObject(name).Kept().AsScreen((int)depth);

    public static SceneObject Kept(this SceneObject root)
    {
        root.KeepAcrossScenes();
        return root;
    }

    /// <summary>A part of a screen that is drawn at another depth.</summary>
    public static UIRect AddLayer(this Component screen, string name, Depth depth)
    {
        var layer = screen.AddRect(name);
        layer.With(new Canvas { SortingOrder = (int)depth });
        return layer;
    }

    public static Image AddWorldDimmer(this Component screen) =>
        screen.AddLayer("WorldDimmer", Depth.WorldDimmer).AddDimmer();

    /// <summary>A titled panel in the middle of the screen.</summary>
    public static UIRect AddDialog(this Component screen, string titleKey, Color color, float width, float height)
    {
        var panel = screen.AddPanel(width, height);
        panel.AddRibbon("", color, Math.Min(640, width - 300)).Localised(titleKey);
        return panel;
    }

    /// <summary>Moves a panel to the bottom of the screen, which leaves the player in view.</summary>
    public static UIRect Docked(this UIRect panel, float gap = 70) =>
        panel.Pin(TextAnchor.LowerCenter, 0, gap + panel.SizeDelta.Y / 2);

    /// <summary>A small question about the place where the player stands, with a picture well on its left.</summary>
    public static (UIRect Panel, Image Well) AddPrompt(this Component screen, string questionKey)
    {
        var panel = screen.AddPanel(920, 350).Docked(HookStrip);
        panel.AddText("", 50, 500, 124).Localised(questionKey).At(120, 90);
        return (panel, panel.AddWell(260, 270).At(-296, 6));
    }

    public static Label AddBody(this Component parent, string key, float width, float height) =>
        parent.AddText("", BodyText, width, height).Localised(key);

    public static ThickButton AddChoice(
        this Component parent, string name, string key, Color color, Action? onClick, float width = 400,
        Sprite? icon = null)
    {
        var button = parent.AddButton(name, "", color, onClick, width, icon: icon);
        button.Label.Localised(key);
        return color == Palette.Green ? button.OnEnter() : button;
    }

    /// <summary>
    /// Lets Enter press the button, and says so to a player who uses the keys. Where a page has several such
    /// buttons, only the one that Enter would really press shows the key.
    /// </summary>
    public static ThickButton OnEnter(this ThickButton button)
    {
        button.Button.IsDefault = true;
        var key = button.AddIcon(Skins.EnterKey, 70).Pin(TextAnchor.UpperRight, -16, -8);
        button.With(new ShownWhile(
            key.SceneObject, () => Input.IsKeyboardInUse && UIEvents.DefaultButton == button.Button));
        return button;
    }

    public static ThickButton AddVideoChoice(
        this Component parent, string name, string key, Action? onClick, float width = 460) =>
        parent.AddChoice(name, key, Palette.Blue, onClick, width, Icons.Video);

    /// <summary>Lets the channel's audit switch hide the button's play badge.</summary>
    public static AudiLogoContro Audited(this ThickButton button) =>
        button.With(new AudiLogoContro { AdIcon = button.Icon.SceneObject });

    /// <summary>The tutorial's hand on a button, hidden until the rules ask for it.</summary>
    public static SceneObject AddPointer(this Component button) =>
        button.AddHand().Pin(TextAnchor.MiddleRight, -60, -24).Hidden().SceneObject;

    /// <summary>A picture of a reward in front of turning rays.</summary>
    public static Image AddPrize(this Component parent, Sprite? icon, float size, float x, float y)
    {
        parent.AddRays(size * 1.65f).At(x, y);
        return parent.AddIcon(icon, size).At(x, y);
    }

    public static T Popping<T>(this T widget) where T : Component
    {
        widget.With(new PopIn());
        return widget;
    }
}
