/*
 * Builds the start of a skeleton: a model object with its animator, then the root and the hips
 * beneath it. Subclasses hang their limbs on the hips through AddJoint, which uses the joint's
 * name twice, for the child object and, behind the prefix, for its mesh. Overloads with plain and
 * far builders pass the simpler shapes along with the full one.
 */
namespace Driftdeck.Content.People;

/// <summary>The joints that the living and the dead have in common, under an animated model object.</summary>
internal abstract class Figure
{
    protected const float HipHeight = 1;

    protected static readonly Vector3 Neck = new(0, 0.92f, 0);

    private readonly string _meshPrefix;

    protected Figure(SceneObject character, AnimatorGraph graph, string meshPrefix)
    {
        _meshPrefix = meshPrefix;
        Model = character.AddChild("Model");
        Model.Add(new Animator(graph));
        // The hips lie HipHeight above the root, so a sole at ground level is modelled at
        // -HipHeight from them.
        Hips = Model.AddChild(Joints.Root).AddChild(Joints.Hips, Vector3.Up * HipHeight);
    }

    public SceneObject Model { get; }

    protected SceneObject Hips { get; }

    /// <summary>
    /// The enum's value serves as the sign of x: Left gives -0.54 and Right 0.54.
    /// </summary>
    protected static Vector3 Shoulder(Side side) => new((int)side * 0.54f, 0.76f, 0);

    protected static Vector3 HipSocket(Side side) => new((int)side * 0.23f, 0, 0);

    protected Mesh MeshOf(string part, Func<Shape> shape) => Models.Named($"{_meshPrefix}/{part}", shape);

    protected Mesh MeshOf(string part, Func<Shape> shape, Func<Shape> plain) =>
        Models.Named($"{_meshPrefix}/{part}", shape, plain);

    protected Mesh MeshOf(string part, Func<Shape> shape, Func<Shape> plain, Func<Shape> far) =>
        Models.Named($"{_meshPrefix}/{part}", shape, plain, far);

    protected SceneObject AddJoint(SceneObject parent, string joint, Vector3 pivot, Func<Shape> shape) =>
        parent.AddPart(joint, MeshOf(joint, shape), pivot, Material.Character);

    protected SceneObject AddJoint(
        SceneObject parent, string joint, Vector3 pivot, Func<Shape> shape, Func<Shape> plain) =>
        parent.AddPart(joint, MeshOf(joint, shape, plain), pivot, Material.Character);

    protected SceneObject AddJoint(
        SceneObject parent, string joint, Vector3 pivot, Func<Shape> shape, Func<Shape> plain, Func<Shape> far) =>
        parent.AddPart(joint, MeshOf(joint, shape, plain, far), pivot, Material.Character);
}
