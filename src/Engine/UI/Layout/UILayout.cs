namespace Driftdeck.Engine.UI;

/// <summary>Sizes its own rectangle or places its children's, once a frame. An object has at most one.</summary>
public abstract class UILayout : Component
{
    private readonly List<UIRect> _items = [];

    protected UIRect UIRect => field != null ? field : field = UIRect.Of(SceneObject);

    protected internal abstract void Arrange();

    /// <summary>The active children in order, each already at the size its own layout wants.</summary>
    protected List<UIRect> MeasureItems()
    {
        _items.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            if (child.IsActive && child.Get<UIRect>().OrNull() is { } item)
            {
                var layout = child.Get<UILayout>();
                if (layout != null)
                {
                    layout.Arrange();
                }

                _items.Add(item);
            }
        }

        return _items;
    }
}
