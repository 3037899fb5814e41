/*
 * Walks through a value's fields or elements with a stack of steps, each holding a path, a
 * declared type and a target; the top step is what the page shows. SetTarget pushes a step,
 * SetTargetPrevious pops one and Reset empties the stack, and a change leads to OnTargetChanged,
 * which rebuilds the name, buttons and sizes. To start from a new object, call Reset and then
 * SetTarget.
 */
using System.Reflection;

namespace Driftdeck.Debugging;

/// <summary>The debug page that shows one value as text and walks into its fields or elements.</summary>
public class VelkoDebugMenu_SystemObject : BrowsingPage
{
    /// <summary>
    /// Static fields are left out, and reflection does not return the private fields of base
    /// classes with these flags.
    /// </summary>
    private const BindingFlags DEFAULT_BINDING_FLAGS =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>A sound's samples run to millions, and a button for each would hang the game.</summary>
    private const int MAX_ELEMENT_BUTTONS = 1000;

    private readonly Stack<Step> _steps = [];

    public VelkoDebugMenu_SystemObject(string menuName) : base(menuName) =>
        AddInfoTextFunction(GetInfoText, addTextRefreshButton: true);

    /// <summary>Lets an inspected object add buttons of its own.</summary>
    public interface ITarget
    {
        /// <summary>
        /// Called at the end of each rebuild, after the page's own buttons; those added here are
        /// removed with them at the next.
        /// </summary>
        void OnRefreshButtons(Action<VelkoDebugMenuButton> addButton, VelkoDebugMenu parentMenu);
    }

    /// <summary>
    /// With no steps the path is empty and the type and target are null.
    /// </summary>
    public string _pCurrentPath => _pCurrentStep?.Path ?? "";
    public Type? _pCurrentType => _pCurrentStep?.Type;
    public object? _pCurrentTarget => _pCurrentStep?.Target.Value;

    private Step? _pCurrentStep => _steps.TryPeek(out Step? step) ? step : null;

    public void Reset()
    {
        _steps.Clear();
        OnTargetChanged();
    }

    public void SetTarget(string path, Type? type, object? target)
    {
        if (path != _pCurrentPath)
        {
            _steps.Push(new Step(path, type, new Held(target)));
            OnTargetChanged();
        }
    }

    public void SetTargetPrevious()
    {
        if (_steps.TryPop(out _))
        {
            OnTargetChanged();
        }
    }

    /// <summary>
    /// A null value, a destroyed object and an empty stack all read "null".
    /// </summary>
    public string GetInfoText() => _pCurrentTarget?.ToString() ?? "null";

    public void OnTargetChanged()
    {
        RefreshMenuName();
        RefreshButtons();
        RecalculateSizes();
    }

    public void RefreshMenuName() =>
        _pName = _pCurrentPath != "" && _pCurrentType is { } type ? $"{_pCurrentPath} ({type.Name})" : _pCurrentPath;

    public void RefreshButtons()
    {
        RemoveMyButtons();
        // The first step has none before it, so it gets no back button.
        if (_steps.Count > 1)
        {
            AddMyButton("<--", SetTargetPrevious);
        }

        object? target = _pCurrentTarget;
        // Tested before the fields, so that a list offers its elements and not its internals.
        if (target is IList elements)
        {
            AddElementButtons(elements);
        }
        else if (target != null && _pCurrentType is { } type)
        {
            // A boxed nullable is just its inner value, so the fields must come from the inner
            // type to fit it. They are those of the declared type, not of the value's own class.
            AddFieldButtons(Nullable.GetUnderlyingType(type) ?? type);
        }

        (target as ITarget)?.OnRefreshButtons(AddMyButton, this);
    }

    /// <summary>The field behind an automatic property goes by the property's name.</summary>
    private static string NameOf(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    private void AddElementButtons(IList elements)
    {
        Type? elementType = _pCurrentType?.GetArrayOrListElementType();
        foreach ((int index, object? element) in elements.Cast<object?>().Take(MAX_ELEMENT_BUTTONS).Index())
        {
            // The element is captured now, as the buttons are built, whereas a field is read when
            // its button is pressed.
            var held = new Held(element);
            AddMyButton($"Element {index}", () => SetTarget($"{_pCurrentPath}[{index}]", elementType, held.Value));
        }
    }

    private void AddFieldButtons(Type type)
    {
        // A primitive such as Int32 holds a field of its own type, so walking into it would never
        // end.
        foreach (FieldInfo field in type.IsPrimitive ? [] : type.GetFields(DEFAULT_BINDING_FLAGS))
        {
            AddMyButton(NameOf(field), () => SetTarget(
                $"{_pCurrentPath}.{NameOf(field)}",
                field.FieldType,
                _pCurrentTarget is { } target ? field.GetValue(target) : null));
        }
    }

    private sealed record Step(string Path, Type? Type, Held Target);

    /// <summary>A copied value has no other owner and is held strongly; what lives in a scene is held weakly.</summary>
    private sealed class Held(object? value)
    {
        private readonly object? _held =
            value is EngineObject { IsDestroyed: false } inScene ? new SceneReference<EngineObject>(inScene)
            : value is EngineObject { IsDestroyed: true } ? null : value;

        /// <summary>
        /// Looked up at each read, so an object destroyed after the step was made turns to null.
        /// </summary>
        public object? Value => _held is SceneReference<EngineObject> reference ? reference._pTarget : _held;
    }
}
