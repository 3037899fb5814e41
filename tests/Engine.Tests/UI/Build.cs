namespace Driftdeck.Engine.Tests;

/// <summary>Builds and touches interface on the default display, where a reference pixel is half a pixel.</summary>
internal static class Build
{
    public static readonly Vector2 Middle = new(270, 480);

    public static SceneObject Screen(int order = 0) =>
        new SceneObject("Screen").Add(new Canvas { SortingOrder = order }).SceneObject;

    public static SceneObject Box(this SceneObject parent, string name, float width = 200, float height = 200) =>
        parent.AddChild(name).Add(new UIRect { SizeDelta = new Vector2(width, height) }).SceneObject;

    /// <summary>A button that writes its name into a log.</summary>
    public static Button Button(this SceneObject parent, string name, List<string> log)
    {
        var button = parent.Box(name).Add<Button>();
        button.Clicked += () => log.Add(name);
        return button;
    }

    public static void Tap(Vector2 point) => Drag(point, point);

    public static void Drag(Vector2 from, Vector2 to)
    {
        InputFeed.Press(from);
        Frames.Step();
        InputFeed.Move(to);
        Frames.Step();
        InputFeed.Lift();
        Frames.Step();
    }
}
