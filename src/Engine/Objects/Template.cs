namespace Driftdeck.Engine.Objects;

/// <summary>
/// A recipe for an object. Each copy runs the recipe again, so copies share nothing they could change.
/// </summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>One copy that is in no scene and never comes to life, for reading what the recipe sets.</summary>
    public SceneObject Prototype => field ??= BuildPrototype();

    /// <summary>A copy at the pose the recipe gives, taken as local to the parent.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Make(parent, _ => { });

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Make(parent, copy => (copy.Transform.Position, copy.Transform.Rotation) = (position, rotation));

    /// <summary>A copy whose components are created when it is first activated.</summary>
    public SceneObject InstantiateInactive(Transform? parent = null) => Make(parent, copy => copy.SetActive(false));

    /// <summary>Runs the recipe on an object of the caller's, so that one template can extend another.</summary>
    public void BuildInto(SceneObject target) => build(target);

    public override string ToString() => name;

    private SceneObject Make(Transform? parent, Action<SceneObject> finish)
    {
        // Built at the origin, so that a recipe never depends on where its copy goes.
        var copy = new SceneObject(name) { Source = this };
        Lifecycle.Build(() =>
        {
            build(copy);
            copy.Transform.SetParent(parent, keepWorldPose: false);
            finish(copy);
        });
        copy.SyncSubtree();
        return copy;
    }

    private SceneObject BuildPrototype()
    {
        var prototype = InstantiateInactive();
        prototype.Transform.Detach();
        return prototype;
    }
}

/// <summary>A template that is known by the component on its root.</summary>
public class Template<T>(string name, Action<SceneObject> build) : Template(name, build) where T : class
{
    public new T Prototype => base.Prototype.Require<T>();

    public new T Instantiate(Transform? parent = null) => base.Instantiate(parent).Require<T>();

    public new T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();

    public new T InstantiateInactive(Transform? parent = null) => base.InstantiateInactive(parent).Require<T>();
}
