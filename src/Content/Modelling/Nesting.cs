namespace Driftdeck.Content.Modelling;

/// <summary>Lets one recipe use another.</summary>
public static class Nesting
{
    /// <summary>Builds the template into a new child, which comes to life together with its parent.</summary>
    public static SceneObject AddTo(this Template template, SceneObject parent, Vector3 position = default)
    {
        var child = parent.AddChild(template.Name);
        template.BuildInto(child);
        child.Transform.LocalPosition = position;
        return child;
    }
}
