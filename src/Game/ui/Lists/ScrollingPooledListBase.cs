namespace VelkoEngine;

/// <summary>Shows any number of elements through a few views, which are reused as the list scrolls.</summary>
public abstract partial class ScrollingPooledListBase : Component
{
    // A list back at its start may rest a hair's breadth off it, which must not round up to the second element.
    private const float SCROLL_TOLERANCE = 0.01f;

    /// <summary>An <see cref="IOwner"/>, or an object that carries one.</summary>
    public EngineObject? _owner;

    /// <summary>Its rectangle gives the size of an element.</summary>
    public Template _listElementUIPrefab = null!;

    public int _listElementUIPoolSize;
    public Insets _listPadding;
    public float _listElementSpacing;

    /// <summary>Extra views on each side. With none, an element goes as soon as it begins to leave the start.</summary>
    public int _listElementAllocPadding;

    public bool _setElementAnchoring = true;

    private readonly List<ActiveElementUI> _activeElementUIs = [];
    private IOwner? _ownerInt;
    private float _viewportSize;
    private int _activeElementFirst;
    private int _activeElementCountTarget;

    /// <summary>Knows the elements, and fills a view for one.</summary>
    public interface IOwner
    {
        int _pElementCount { get; }

        void InitialiseElementUI(SceneObject elementUI, int elementIdx);

        void UninitialiseElementUI(SceneObject elementUI, int elementIdx);
    }

    public abstract Axis _pScrollAxis { get; }
    public float _pListElementSize { get; private set; }

    private bool _pIsVertical => _pScrollAxis == Axis.Vertical;
    private float _pStride => _pListElementSize + _listElementSpacing;
    private float _pStartPadding => _pIsVertical ? _listPadding.Top : _listPadding.Left;

    public void ManualRefresh()
    {
        RefreshViewportSize();
        RefreshContentSize();
        RefreshActiveFirst();
        RefreshActiveCountTarget();
        RefreshActiveAllocation();
    }

    /// <summary>Has every view filled again, for when the data behind them has changed.</summary>
    public void FullReset()
    {
        ReleaseViews(_ => true);
        ManualRefresh();
    }

    public void OnElementCountChanged()
    {
        RefreshContentSize();
        RefreshActiveFirst();
        RefreshActiveAllocation();
    }

    public void ForEachActiveElement(Action<SceneObject, int> action) =>
        _activeElementUIs.ToList().ForEach(active => action(active._go, active._idx));

    /// <summary>Where the element begins in the content; negative in a vertical list, which runs downwards.</summary>
    public float GetElementPosition(int elementIdx) => _pIsVertical ? -InsetOf(elementIdx) : InsetOf(elementIdx);

    public void SetListElementSize(float size)
    {
        if (size != _pListElementSize)
        {
            _pListElementSize = size;
            ForEachActiveElement(Place);
            RefreshContentSize();
            RefreshActiveCountTarget();
        }
    }

    public void SetViewportSize(float size)
    {
        if (size != _viewportSize)
        {
            _viewportSize = size;
            RefreshActiveCountTarget();
        }
    }

    public void SetActiveFirst(int first) =>
        SetWindow(ref _activeElementFirst, Math.Min(Math.Max(first, 0), (_ownerInt?._pElementCount ?? 0) - 1));

    public void SetActiveCountTarget(int count) => SetWindow(ref _activeElementCountTarget, Math.Max(count, 0));

    protected override void OnCreate()
    {
        _ownerInt = _owner.AsLive<SceneObject>() is { } carrier ? carrier.Get<IOwner>() : _owner as IOwner;
        BuildStructure();
        BuildPool();
        SetListElementSize(_listElementUIPrefab.Prototype.Require<UIRect>().Size[(int)_pScrollAxis]);
    }

    protected override void OnEnable() => ManualRefresh();

    // Late, because that is when the scroll view moves.
    protected override void OnLateUpdate()
    {
        RefreshViewportSize();
        RefreshActiveFirst();
    }

    private float InsetOf(int elementIdx) => _pStartPadding + _pStride * elementIdx;

    private void SetWindow(ref int bound, int value)
    {
        if (bound != value)
        {
            bound = value;
            RefreshActiveAllocation();
        }
    }

    private void RefreshViewportSize() => SetViewportSize(_scrollRectTrans!.Size[(int)_pScrollAxis]);

    private void RefreshContentSize()
    {
        if (_ownerInt is not null && _pListElementSize > 0)
        {
            var length = _pStride * _ownerInt._pElementCount - _listElementSpacing;
            _contentTrans!.SetSize(_pScrollAxis, length + _listPadding.Total[(int)_pScrollAxis]);
        }
    }

    private void RefreshActiveFirst()
    {
        var scroll = _pIsVertical ? _contentTrans!.AnchoredPosition.Y : -_contentTrans!.AnchoredPosition.X;
        var passed = _pStride > 0 ? (int)MathF.Ceiling((scroll - SCROLL_TOLERANCE) / _pStride) : 0;
        SetActiveFirst(passed - _listElementAllocPadding);
    }

    private void RefreshActiveCountTarget()
    {
        if (_pListElementSize > 0 && _viewportSize > 0)
        {
            SetActiveCountTarget((int)MathF.Ceiling(_viewportSize / _pStride) + 2 * _listElementAllocPadding + 1);
        }
    }

    private void RefreshActiveAllocation()
    {
        if (_ownerInt is null)
        {
            return;
        }

        var first = Math.Max(_activeElementFirst, 0);
        var end = first + Math.Min(_activeElementCountTarget, _ownerInt._pElementCount - first);
        ReleaseViews(index => index < first || index >= end);
        foreach (var index in Enumerable.Range(first, Math.Max(end - first, 0)))
        {
            if (!_activeElementUIs.Exists(active => active._idx == index)
                && _listElementUIPool!.AllocateFromPool().OrNull() is { } view)
            {
                Place(view, index);
                _activeElementUIs.Add(new(view, index));
                _ownerInt.InitialiseElementUI(view, index);
            }
        }
    }

    private void ReleaseViews(Predicate<int> isUnwanted) => ForEachActiveElement((view, index) =>
    {
        if (isUnwanted(index) && _activeElementUIs.Remove(new(view, index)))
        {
            _ownerInt!.UninitialiseElementUI(view, index);
            _listElementUIPool!.ReturnToPool(view);
        }
    });

    private void Place(SceneObject view, int elementIdx)
    {
        var rect = UIRect.Of(view);
        if (_setElementAnchoring)
        {
            rect.Stretch(_listPadding);
        }

        rect.PlaceFromEdge(_pIsVertical ? Edge.Top : Edge.Left, InsetOf(elementIdx), _pListElementSize);
    }

    /// <summary>A view in use, and the element that it shows.</summary>
    private readonly record struct ActiveElementUI(SceneObject _go, int _idx);
}
