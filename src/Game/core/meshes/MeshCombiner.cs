namespace Driftdeck.Core;

/// <summary>Merges the meshes of its children into one on its own object, while a scene or template is built.</summary>
public class MeshCombiner : Component
{
    private bool _isPlaying;

    /// <summary>Null, with nothing changed, once the combiner has come to life.</summary>
    public static Mesh? CombineMeshSceneObjects(MeshCombiner combiner)
    {
        if (combiner._isPlaying)
        {
            return null;
        }

        var root = combiner.SceneObject;
        var parts = root.GetLocalMeshes().Where(part => part.Renderer.SceneObject != root);
        var mesh = Mesh.Combine(root.Name, parts.Select(part => (part.Mesh, part.Placement)));
        root.EnsureComponent<MeshRenderer>().Mesh = mesh;
        root.Transform.Children.ForEach(child => child.SceneObject.SetActive(false));
        return mesh;
    }

    protected override void OnCreate() => _isPlaying = true;
}
