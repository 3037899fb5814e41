/*
 * Builds the objects that the list scrolls and the pool that its views come from. OnCreate runs
 * BuildStructure before BuildPool, because the pool puts its views in the content found or made
 * there. A supplied scroll view is still wired to the viewport and content, and a supplied pool is
 * still initialised.
 */
namespace VelkoEngine;

// A scene may supply any of the list's parts; those it does not are made when the list is created.
public abstract partial class ScrollingPooledListBase
{
    public UIRect? _scrollRectTrans;
    public UIRect? _contentTrans;
    public ScrollView? _scrollRect;
    public PrefabPool? _listElementUIPool;

    /// <summary>How far in from the ends of the viewport the elements fade.</summary>
    public int _maskSoftness;

    public ScrollView _pScrollRect => _scrollRect!;

    /// <summary>Switching a view's own canvas, where it has one, leaves its components running.</summary>
    private static void SetShown(SceneObject view, bool isShown)
    {
        if (view.TryGet(out Canvas? canvas))
        {
            canvas.Enabled = isShown;
        }

        // A view with a canvas stays active even while hidden; one without is switched off whole.
        view.SetActive(isShown || canvas != null);
    }

    private void BuildStructure()
    {
        if (_scrollRectTrans == null)
        {
            _scrollRectTrans = UIRect.Of(SceneObject.AddChild("ScrollRect")).Stretch();
        }

        if (_contentTrans == null)
        {
            _contentTrans = MakeContent(_scrollRectTrans);
        }

        if (_scrollRect == null)
        {
            _scrollRect = _scrollRectTrans.SceneObject.Add(
                new ScrollView { ScrollsVertically = _pIsVertical, ScrollsHorizontally = !_pIsVertical });
        }

        (_scrollRect.Viewport, _scrollRect.Content) = (_scrollRectTrans, _contentTrans);

        var mask = _scrollRectTrans.EnsureComponent<ClipMask>();
        if (_maskSoftness > 0)
        {
            // Softens along the scroll axis only; the other axis stays at zero.
            mask.Softness = Vector2.Zero.WithAxis((int)_pScrollAxis, _maskSoftness);
        }
    }

    private UIRect MakeContent(UIRect viewport)
    {
        var content = UIRect.Of(viewport.SceneObject.AddChild("Content"));
        // A pivot on the starting edge keeps the first element in place when the content's length
        // changes.
        content.Pivot = _pIsVertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        content.Stretch().PlaceFromEdge(_pIsVertical ? Edge.Top : Edge.Left, 0, 0);
        // The image is invisible but takes input, so a drag can also begin in the gaps between
        // elements.
        content.SceneObject.Add(new Image { Color = Color.Clear, TakesInput = true });
        return content;
    }

    private void BuildPool()
    {
        if (_listElementUIPool == null)
        {
            _listElementUIPool = SceneObject.AddChild("ElementPool").Add(new PrefabPool
            {
                _prefabs = [new PrefabPool.PrefabInfo(_listElementUIPrefab, _listElementUIPoolSize)],
                _instanceName = "Element",
                _instanceContainerOverride = _contentTrans!.Transform,
                _isEnableDefaultInstanceStateSetting = false,
            });
            // These do the showing and hiding in place of the pool's default state setting, which
            // is turned off above. A supplied pool does not get them.
            _listElementUIPool._OnSetInstanceStateAllocated += view => SetShown(view, true);
            _listElementUIPool._OnSetInstanceStateFree += view => SetShown(view, false);
        }

        _listElementUIPool.Initialize();
    }
}
