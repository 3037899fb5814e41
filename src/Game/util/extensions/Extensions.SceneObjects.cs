namespace Driftdeck.Util;

public static partial class Extensions
{
    public static ComponentT EnsureComponent<ComponentT>(
        this SceneObject obj, Action<ComponentT>? onNewComponent = null)
        where ComponentT : Component, new()
    {
        if (!obj.TryGet(out ComponentT? component))
        {
            component = obj.Add<ComponentT>();
            onNewComponent?.Invoke(component);
        }

        return component;
    }

    public static ComponentT EnsureComponent<ComponentT>(this Component bhv, Action<ComponentT>? onNewComponent = null)
        where ComponentT : Component, new() =>
        bhv.SceneObject.EnsureComponent(onNewComponent);

    /// <summary>Null when the copy has no such component; the copy stays in the scene.</summary>
    public static TComponentToReturn? Instantiate<TComponentToReturn>(Template? template)
        where TComponentToReturn : class =>
        template?.Instantiate().Get<TComponentToReturn>();

    public static TComponentToReturn? Instantiate<TComponentToReturn>(string templateName)
        where TComponentToReturn : class =>
        Instantiate<TComponentToReturn>(Assets.Load<Template>(templateName));

    public static void hardDestroySceneObject(ref SceneObject? objectToDestroy)
    {
        if (objectToDestroy != null)
        {
            objectToDestroy.Destroy();
        }

        objectToDestroy = null;
    }

    public static void SetLayerRecursively(this SceneObject targ, int layer) =>
        VisitSubtree(targ, obj => obj.Layer = layer);

    public static void SetTagRecursively(this SceneObject targ, string tag) => VisitSubtree(targ, obj => obj.Tag = tag);

    /// <summary>Depth first, but each level looks at its own children before it descends.</summary>
    public static Transform? FindChildDeep(this Transform targ, string name) =>
        targ.Children.Where(child => child.Name == name)
            .Concat(targ.Children.Select(child => child.FindChildDeep(name)))
            .FirstOrDefault(found => found != null);

    /// <summary>The object's path from its root, such as "/Root/Leaf".</summary>
    public static string GetFullName(this SceneObject gob, char separator = '/')
    {
        var parent = gob.Transform.Parent;
        return (parent != null ? parent.SceneObject.GetFullName(separator) : "") + separator + gob.Name;
    }

    public static string GetFullName(this Component bhv, char separator = '/') =>
        bhv.SceneObject.GetFullName(separator);

    public static bool IsInfrontOf(this Component targ, Component other, float distanceOffset = 0) =>
        Vector3.Dot(other.Transform.Forward, targ.Transform.Position - other.Transform.Position) > distanceOffset;

    private static void VisitSubtree(SceneObject root, Action<SceneObject> visit)
    {
        visit(root);
        root.Transform.Children.ForEach(child => VisitSubtree(child.SceneObject, visit));
    }
}
