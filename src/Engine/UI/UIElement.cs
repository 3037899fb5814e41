namespace Driftdeck.Engine.UI;

/// <summary>A graphic with all that it inherits from the canvases, groups and masks above it.</summary>
internal struct UIElement : IComparable<UIElement>
{
    public Graphic Graphic;
    public int Order;
    public int Sequence;

    /// <summary>How far its world canvas is from the camera; 0 on an overlay.</summary>
    public float Distance;
    public float Alpha;
    public bool BlocksInput;
    public Clip Clip;

    public readonly bool IsVisible => Alpha * Graphic.Color.A > 0.004f;

    public static UIElement Root(float distance) =>
        new() { Distance = distance, Alpha = 1, BlocksInput = true, Clip = Clip.Screen };

    public readonly int CompareTo(UIElement other) =>
        Order != other.Order ? Order.CompareTo(other.Order)
        : Distance != other.Distance ? other.Distance.CompareTo(Distance)
        : Sequence.CompareTo(other.Sequence);
}
