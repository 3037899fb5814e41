namespace Driftdeck.Content.Modelling;

/// <summary>
/// Puts shapes on objects. A model is built the first time its name is asked for and shared from then on.
/// </summary>
public static class Models
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Lazy<Mesh>> Built = new();

    /// <summary>The name must be the model's alone, such as "Claw/Arm". Safe from any thread.</summary>
    public static Mesh Named(string name, Func<Shape> shape) =>
        Built.TryGetValue(name, out var built) ? built.Value : Build(name, shape);

    /// <summary>A model with a plainer stand-in, which a picture of low quality draws instead.</summary>
    public static Mesh Named(string name, Func<Shape> shape, Func<Shape> plain)
    {
        var mesh = Named(name, shape);
        mesh.Plain = Named($"{name}/Plain", plain);
        return mesh;
    }

    /// <summary>A model whose recipe is told whether to build the plainer stand-in or the model itself.</summary>
    public static Mesh Named(string name, Func<bool, Shape> shape) =>
        Named(name, () => shape(false), () => shape(true));

    /// <summary>A model with a plainer stand-in, and one plainer still for where it is far off.</summary>
    public static Mesh Named(string name, Func<Shape> shape, Func<Shape> plain, Func<Shape> far)
    {
        var mesh = Named(name, shape, plain);
        mesh.Far = Named($"{name}/Far", far);
        return mesh;
    }

    // Apart from the look-up, so that a model already built costs no closure.
    private static Mesh Build(string name, Func<Shape> shape) =>
        Built.GetOrAdd(name, _ => new Lazy<Mesh>(() => shape().ToMesh(name))).Value;

    extension(SceneObject target)
    {
        public MeshRenderer AddModel(Mesh mesh, Material? material = null) =>
            target.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Lit });

        public MeshRenderer AddModel(string name, Func<Shape> shape, Material? material = null) =>
            target.AddModel(Named(name, shape), material);

        /// <summary>A child that shows a mesh about its own pivot: one moving part of a model.</summary>
        public SceneObject AddPart(string name, Mesh mesh, Vector3 pivot = default, Material? material = null)
        {
            var part = target.AddChild(name, pivot);
            part.AddModel(mesh, material);
            return part;
        }
    }
}
