namespace Driftdeck.Engine.UI;

/// <summary>Something drawn in a rectangle of a canvas. An object has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether presses stop here, however transparent it is. A control turns this on for its own.</summary>
    public bool TakesInput { get; set; }

    public UIRect UIRect => field != null ? field : field = UIRect.Of(SceneObject);

    internal abstract void Paint(UIPainter painter, float alpha);
}
