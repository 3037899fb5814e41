/*
 * Lays out canvas trees and flattens them into one sorted list of graphics, with order, opacity,
 * input and clipping inherited on the way down. Overlays only collects, so ArrangeOverlays has to
 * lay them out beforehand, while InWorld lays out each canvas it keeps just before collecting it.
 * Both queries refill the same list, so a span from one must not be used after the next call.
 * HitTest expects such a sorted span.
 */
using System.Runtime.InteropServices;

namespace Driftdeck.Engine.UI;

/// <summary>Walks the canvases: lays them out, and lists their graphics from the back to the front.</summary>
internal static class UITree
{
    /// <summary>How far outside the screen, in screens, a world canvas may stand and still reach into it.</summary>
    private const float WorldMargin = 0.35f;

    private static readonly List<UIElement> _elements = [];

    /// <summary>World canvases are laid out only when something looks at them.</summary>
    public static void ArrangeOverlays()
    {
        foreach (var canvas in Canvas.Active)
        {
            if (!canvas.IsWorldSpace && canvas.IsRoot)
            {
                canvas.Arrange();
            }
        }
    }

    /// <summary>
    /// Places a node before its children, as they are placed within the rectangle it yields. A node
    /// without a UIRect hands its parent's on.
    /// </summary>
    public static void Arrange(Transform node, Rect parent)
    {
        var owner = node.SceneObject;
        if (owner.Get<UIRect>().OrNull() is { } rect)
        {
            rect.Place(parent);
            if (owner.Get<UILayout>().OrNull() is { Enabled: true } layout)
            {
                layout.Arrange();
            }

            parent = rect.Within(parent);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.IsActive)
            {
                Arrange(children[i], parent);
            }
        }
    }

    /// <summary>The graphics of the overlays. The list is good until the next call of either query.</summary>
    public static ReadOnlySpan<UIElement> Overlays()
    {
        _elements.Clear();
        foreach (var canvas in Canvas.Active)
        {
            if (!canvas.IsWorldSpace && canvas.IsRoot)
            {
                Collect(canvas.Transform, UIElement.Root(distance: 0));
            }
        }

        return Sorted();
    }

    /// <summary>The graphics of the world canvases that show in front of the camera.</summary>
    public static ReadOnlySpan<UIElement> InWorld(Camera camera)
    {
        _elements.Clear();
        foreach (var canvas in Canvas.Active)
        {
            if (!canvas.IsWorldSpace || canvas.Get<UIGroup>().OrNull() is { Alpha: 0 })
            {
                continue;
            }

            var point = camera.WorldToViewport(canvas.Transform.Position);
            var fromMiddle = Vector2.Abs(point.XY - new Vector2(0.5f));
            // Only the canvas's position is tested, so the margin keeps wide ones whose middle is
            // off screen: 0.8 from the middle passes, 0.9 does not.
            if (point.Z > camera.Near && Math.Max(fromMiddle.X, fromMiddle.Y) < 0.5f + WorldMargin)
            {
                if (canvas.FacesCamera)
                {
                    canvas.Transform.Rotation = camera.Transform.Rotation;
                }

                canvas.Arrange();
                // Without isRoot, Collect would turn back at this world canvas, as it does at one
                // nested in another tree.
                Collect(canvas.Transform, UIElement.Root(point.Z), isRoot: true);
            }
        }

        return Sorted();
    }

    /// <summary>The topmost graphic that takes input at a screen point.</summary>
    public static Graphic? HitTest(ReadOnlySpan<UIElement> overlays, Vector2 point)
    {
        // Goes from front to back, so the first match is the topmost. Opacity is not asked about,
        // because the clear images that InputArea adds must be hit.
        for (var i = overlays.Length - 1; i >= 0; i--)
        {
            ref readonly var element = ref overlays[i];
            if (element.BlocksInput && element.Graphic.TakesInput && element.Clip.Contains(point)
                && element.Graphic.UIRect.Contains(point))
            {
                return element.Graphic;
            }
        }

        return null;
    }

    /// <summary>
    /// The state is passed by value, so what a node changes reaches its descendants but not its
    /// siblings.
    /// </summary>
    private static void Collect(Transform node, UIElement state, bool isRoot = false)
    {
        var owner = node.SceneObject;
        if (owner.Get<Canvas>().OrNull() is { } canvas)
        {
            if (!canvas.Enabled || (canvas.IsWorldSpace && !isRoot))
            {
                return;
            }

            state.Order = canvas.OwnOrder ?? state.Order;
        }

        if (owner.Get<UIGroup>().OrNull() is { Enabled: true } group)
        {
            // Opacities multiply, 0.5 inside 0.5 giving 0.25, and once a group lets input through,
            // no group below can block it again.
            state.Alpha *= group.Alpha;
            state.BlocksInput &= group.BlocksInput;
        }

        if (owner.Get<Graphic>().OrNull() is { Enabled: true } graphic)
        {
            // The running number puts children in front of their parent and settles ties, which
            // the unstable sort would leave in any order.
            _elements.Add(state with { Graphic = graphic, Sequence = _elements.Count });
        }

        // Comes after the graphic is added, so a mask clips what is below it but not its own
        // graphic. World canvases have a distance and skip masks.
        if (state.Distance == 0 && owner.Get<ClipMask>().OrNull() is { Enabled: true } mask)
        {
            state.Clip = mask.Narrow(state.Clip);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.IsActive)
            {
                Collect(children[i], state);
            }
        }
    }

    private static ReadOnlySpan<UIElement> Sorted()
    {
        // Sorts the list's own storage without a copy, so nothing may be added while the span is
        // in use.
        var elements = CollectionsMarshal.AsSpan(_elements);
        elements.Sort();
        return elements;
    }
}
