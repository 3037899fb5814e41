/*
 * Browses the scene around one current object, _currObj, where none means the list of roots.
 * Object buttons call SetCurrentObject, which rebuilds the name, buttons and sizes through
 * OnCurrentObjectChanged; component buttons open the one shared _componentMenu page. Objects may
 * be destroyed between the building of a button and its press, so they are held by SceneReference
 * and looked up again when needed.
 */
namespace Driftdeck.Debugging;

/// <summary>The debug page that browses the live scene, switches objects and opens their components.</summary>
public class VelkoDebugMenu_SceneHierarchy(string menuName) : BrowsingPage(menuName)
{
    private const string PARENT_BUTTON_LABEL = "^";
    private const string BUTTON_LABEL_ON = "[ON]";
    private const string BUTTON_LABEL_OFF = "[OFF]";

    /// <summary>
    /// A sorted copy shared by all pages of this type; a root created later is missing until
    /// RefreshRootObjects runs again.
    /// </summary>
    private static List<SceneReference<SceneObject>> _rootObjects = [];

    private readonly string _menuName = menuName;
    private readonly VelkoDebugMenu_SystemObject _componentMenu = new("COMPONENT");
    private SceneReference<SceneObject> _currObj = new(null);

    private SceneObject? _pCurrObj => _currObj._pTarget;

    public static string GetActiveStateButtonLabel(SceneObject? obj) =>
        obj != null && obj.IsActive ? BUTTON_LABEL_ON : BUTTON_LABEL_OFF;

    /// <summary>None goes back to the list of roots.</summary>
    public void SetCurrentObject(SceneObject? obj)
    {
        // None is never "already current": the buttons may still be those of an object destroyed since.
        if (obj == null || obj != _pCurrObj)
        {
            _currObj = new(obj);
            OnCurrentObjectChanged();
        }
    }

    public void OnCurrentObjectChanged()
    {
        RefreshMenuName();
        RefreshButtons();
        RecalculateSizes();
    }

    public static void RefreshRootObjects() => _rootObjects =
    [
        .. Scene.Roots.OrderBy(root => root.Name, StringComparer.OrdinalIgnoreCase)
            .Select(root => new SceneReference<SceneObject>(root)),
    ];

    /// <summary>
    /// Built from _menuName and not from the present _pName, or each move would add another path to
    /// the last.
    /// </summary>
    public void RefreshMenuName() =>
        _pName = _pCurrObj.OrNull() is { } obj ? $"{_menuName}: {obj.GetFullName()}" : _menuName;

    public void RefreshButtons()
    {
        RemoveMyButtons();
        if (_pCurrObj.OrNull() is not { } current)
        {
            _rootObjects.ForEach(AddObjectButton);
            return;
        }

        // The label is a function that reads the current object, so it follows the toggle without
        // a rebuild.
        AddMyButton(new VelkoDebugMenuButton(this, () => GetActiveStateButtonLabel(_pCurrObj), ToggleCurrentObject));
        // A root has no parent, and a destroyed object reads as none, so in both cases this leads
        // back to the list of roots.
        AddMyButton(PARENT_BUTTON_LABEL, () => SetCurrentObject(ParentOf(_pCurrObj)));
        foreach (Transform child in current.Transform.Children)
        {
            AddObjectButton(new(child.SceneObject));
        }

        foreach (EngineObject component in current.Components.Prepend<EngineObject>(current.Transform))
        {
            AddComponentButton(component);
        }
    }

    public void ViewComponent(EngineObject? component)
    {
        if (component != null && _pCurrObj.OrNull() is { } owner)
        {
            // SetTarget pushes onto the steps already there and ignores a path equal to the
            // current one. Emptying them first makes the component the first step, with no way
            // back to one viewed before.
            _componentMenu.Reset();
            Type type = component.GetType();
            _componentMenu.SetTarget($"{owner.GetFullName()}/{type.Name}", type, component);
            _pManager.NavigateTo(_componentMenu);
        }
    }

    public void AddComponentButton(EngineObject component)
    {
        var reference = new SceneReference<EngineObject>(component);
        // If the component is gone by the time of the press, the reference gives null and
        // ViewComponent does nothing.
        AddMyButton($"# {component.GetType().Name}", () => ViewComponent(reference._pTarget));
    }

    protected override void OnPreShow()
    {
        // Must come before RefreshButtons, which makes the root buttons from this list.
        RefreshRootObjects();
        RefreshMenuName();
        RefreshButtons();
    }

    private void AddObjectButton(SceneReference<SceneObject> reference)
    {
        if (reference._pTarget.OrNull() is { } obj)
        {
            AddMyButton(obj.Name, () => SetCurrentObject(reference._pTarget));
        }
    }

    private void ToggleCurrentObject()
    {
        if (_pCurrObj.OrNull() is { } obj)
        {
            obj.SetActive(!obj.IsActive);
        }
    }

    private static SceneObject? ParentOf(SceneObject? obj) =>
        obj != null && obj.Transform.Parent != null ? obj.Transform.Parent.SceneObject : null;
}
