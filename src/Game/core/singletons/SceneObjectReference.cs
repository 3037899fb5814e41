/*
 * A static dictionary maps names to references: OnCreate adds this one, OnDestroy removes it, and
 * the static Find methods look it up from anywhere. The name is fixed at registration, and the
 * type used for matching is cached by SetType.
 */
namespace Driftdeck.Core;

/// <summary>Publishes its object, or one component, under a name that any code can look up.</summary>
public sealed class SceneObjectReference : Component
{
    private const string LOG_TAG = "[SceneObjectReference] ";

    /// <summary>Empty for the object's own name.</summary>
    public string _nameOverride = "";

    /// <summary>
    /// Null publishes the scene object itself.
    /// </summary>
    public Component? _component;

    private static readonly Dictionary<string, SceneObjectReference> _sReferencesDict = [];

    /// <summary>
    /// Cached, so after changing _component call SetType or Initialize to bring it up to date.
    /// </summary>
    private Type _type = typeof(SceneObject);
    /// <summary>
    /// The key actually claimed, or null if the claim failed. Removal uses it because _pName can
    /// change after registration.
    /// </summary>
    private string? _registeredName;

    public string _pName => string.IsNullOrEmpty(_nameOverride) ? SceneObject.Name : _nameOverride;

    public static SceneObject? FindSceneObject(string? name) =>
        Find(name) is var found && found != null ? found.SceneObject : null;

    /// <summary>The chosen component when it is of that type, or else the first such one on the object.</summary>
    public static T? FindComponent<T>(string? name)
        where T : Component
    {
        var reference = Find(name);
        if (reference == null)
        {
            return null;
        }

        // A chosen component of a derived type also matches a request for its base type. If it
        // does not match, the object is searched instead.
        return reference._component != null && DoesReferenceMatchType(reference, typeof(T))
            ? reference._component as T
            : reference.Get<T>();
    }

    /// <summary>The first to claim a name keeps it.</summary>
    public static void RegisterReference(SceneObjectReference reference)
    {
        if (_sReferencesDict.TryAdd(reference._pName, reference))
        {
            reference._registeredName = reference._pName;
        }
        else
        {
            Debug.LogError($"{LOG_TAG}Already registered reference named '{reference._pName}'");
        }
    }

    public static void UnregisterReference(SceneObjectReference reference)
    {
        // A reference that lost its name to another has no key here, so its removal leaves the
        // owner's entry in place.
        if (reference._registeredName is { } name)
        {
            _sReferencesDict.Remove(name);
            reference._registeredName = null;
        }
        else
        {
            Debug.LogWarning($"{LOG_TAG}Reference named '{reference._pName}' not registered");
        }
    }

    public static bool DoesReferenceMatchType(SceneObjectReference reference, Type type) =>
        reference._type.IsAssignableTo(type);

    /// <summary>
    /// Unlike DoesReferenceMatchType, this rejects a base type of the published one.
    /// </summary>
    public static bool DoesReferenceExactlyMatchType(SceneObjectReference reference, Type type) =>
        reference._type == type;

    public void Initialize() => SetType();

    public void SetType() => _type = _component != null ? _component.GetType() : typeof(SceneObject);

    protected override void OnCreate()
    {
        // The type must be known before the reference can be looked up.
        SetType();
        RegisterReference(this);
    }

    protected override void OnDestroy() => UnregisterReference(this);

    private static SceneObjectReference? Find(string? name) =>
        !string.IsNullOrEmpty(name) && _sReferencesDict.TryGetValue(name, out var found) && found != null
            ? found
            : null;
}
