namespace Driftdeck.Engine.Objects;

/// <summary>A node of the scene: a transform, a tag, a layer and the components that give it behaviour.</summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];

    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this, parent);
        IsActiveInHierarchy = parent == null || parent.SceneObject.IsActiveInHierarchy;
    }

    public override string Name { get; set; }
    public Transform Transform { get; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    /// <summary>The template that this object is a copy of.</summary>
    public Template? Source { get; internal set; }

    /// <summary>This object's own switch; its parents have theirs.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }
    public bool IsKept { get; private set; }
    public IReadOnlyList<Component> Components => _components;

    internal bool IsBeingDestroyed { get; private set; }

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose fields are already filled; on an active object it is created now.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.SyncActivity();
        return component;
    }

    public bool HasTag(string tag) => Tag == tag;

    public void SetActive(bool active)
    {
        if (IsActive != active && !IsDestroyed)
        {
            IsActive = active;
            RefreshActivity();
        }
    }

    /// <summary>Lets a root, with all beneath it, outlive scene loads.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>
    /// Destroys this object and all beneath it at the end of the frame, or after a delay of game time.
    /// </summary>
    public void Destroy(float delay = 0) => Lifecycle.DestroyLater(this, delay);

    public void DestroyNow()
    {
        if (IsBeingDestroyed)
        {
            return;
        }

        var subtree = new List<SceneObject>();
        CollectSubtree(subtree);
        subtree.RemoveAll(o => o.IsBeingDestroyed);
        subtree.ForEach(o => o.IsBeingDestroyed = true);
        var components = subtree.SelectMany(o => o._components).ToList();
        components.ForEach(c => c.Retire());
        components.ForEach(c => c.NotifyDestroyed());

        // Callbacks may have parented more objects here in the meantime.
        var latecomers = new List<SceneObject>();
        CollectSubtree(latecomers);
        latecomers.ForEach(o => o.DestroyNow());

        Transform.Detach();
        subtree.ForEach(o => o.MarkDestroyed());
    }

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>
    /// Settles the whole subtree's state before any callback runs, so that callbacks see it consistent.
    /// </summary>
    internal void RefreshActivity()
    {
        if (PropagateActivity())
        {
            SyncSubtree();
        }
    }

    internal void SyncSubtree()
    {
        if (Lifecycle.IsBuilding)
        {
            return;
        }

        using var snapshot = Scratch<Component>.Borrow();
        Collect(snapshot.Items, includeInactive: true);
        foreach (var component in snapshot.Items)
        {
            component.SyncActivity();
        }
    }

    private bool PropagateActivity()
    {
        var active = IsActive && (Transform.Parent is not { } parent || parent.SceneObject.IsActiveInHierarchy);
        if (active == IsActiveInHierarchy)
        {
            return false;
        }

        IsActiveInHierarchy = active;
        foreach (var child in Transform.ChildList)
        {
            child.SceneObject.PropagateActivity();
        }

        return true;
    }

    private void CollectSubtree(List<SceneObject> objects)
    {
        objects.Add(this);
        foreach (var child in Transform.ChildList)
        {
            child.SceneObject.CollectSubtree(objects);
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = Transform.IsDestroyed = true;
        IsActiveInHierarchy = false;
        _components.ForEach(c => c.IsDestroyed = true);
    }
}
