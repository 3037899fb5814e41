/*
 * Builds and drives a simple person out of a trunk and four swinging limbs. Build assembles model,
 * clips, animator and agent under the deck, then hands the last two to this component, whose
 * update picks one of two modes by the length of the patrol. With points the agent is sent from
 * one to the next; with none the joystick moves it directly.
 */
namespace Driftdeck.Playtest;

/// <summary>A jointed figure that patrols between points of its deck or, without any, follows the joystick.</summary>
internal sealed class ProvingFigure(NavAgent agent, Animator animator, Vector3[] patrol) : Component
{
    private const float Pace = 6;
    private const string Walking = "IsWalking";

    private static readonly Color Skin = Color.Hex("#F6C9A0");

    private int _leg;

    public static Transform Build(string name, SceneObject deck, Vector3 place, Color shirt, Vector3[] patrol)
    {
        var figure = deck.AddChild(name, place);
        figure.AddModel($"Proving/{name}", () => Trunk(shirt), Material.Character);
        // Shifted down by half its length, so that the limb hangs from its origin and turns about
        // the joint rather than its middle. A leg from a joint at height 1 thus reaches the ground
        // at 0.
        var limb = Models.Named("Proving/Limb", () => Shape.Box(0.34f, 1, 0.36f, Skin, 0.1f).At(0, -0.5f, 0));
        var walk = new AnimationClip("Walk", 0.55f, loops: true);
        Vector3[] joints = [new(-0.28f, 1, 0), new(0.28f, 1, 0), new(0.72f, 2, 0), new(-0.72f, 2, 0)];
        foreach (var (index, joint) in joints.Index())
        {
            figure.AddPart($"Limb{index}", limb, joint, Material.Character);
            // Half a turn of phase per index sets odd limbs against even ones: leg 0 at x -0.28
            // swings with arm 2 at x 0.72, and leg 1 with arm 3. The order of the joints therefore
            // matters.
            walk.Turn($"Limb{index}", time => Vector3.Right * 45 * MathF.Sin((time + index / 2f) * MathF.Tau));
        }

        AnimatorState[] states =
        [
            new(walk) { When = AnimatorState.IsSet(Walking) },
            new(new AnimationClip("Idle", 1, true)),
        ];
        var animator = figure.Add(new Animator(new AnimatorGraph([new(Walking, ParameterKind.Bool)], states)));
        figure.Add(new SphereCollider { Radius = 0.6f });
        figure.Add(new BlobShadow());
        figure.Add(new ProvingFigure(figure.Add(new NavAgent { Speed = Pace }), animator, patrol));
        return figure.Transform;
    }

    protected override void OnFirstFrame() => agent.Enabled = true;

    protected override void OnUpdate()
    {
        var stick = Joystick.Read(ProvingInterface.Stick).X0Z;
        // A patroller counts as walking all the time, even in the frame when it picks its next
        // point.
        animator.SetBool(Walking, patrol.Length > 0 || stick != Vector3.Zero);
        if (patrol.Length > 0 && agent.RemainingDistance == 0)
        {
            // Points are local to the deck, which drifts, so each is turned into world space only
            // when its leg starts. With two points the counter gives 0, 1, 0, 1 and so on; the
            // figure sets out at once, as long as its remaining distance starts at zero.
            agent.SetDestination(Transform.Parent!.TransformPoint(patrol[_leg++ % patrol.Length]));
        }
        else if (patrol.Length == 0 && stick != Vector3.Zero)
        {
            agent.Move(stick * Pace * Clock.Delta);
            // Reached with the stick off centre alone, so the figure keeps its last facing when
            // the stick is let go, and a zero vector is never used as a direction.
            Transform.Forward = stick;
        }
    }

    private static Shape Trunk(Color shirt) =>
    [
        Shape.Box(1.1f, 1.2f, 0.7f, shirt, 0.18f).At(0, 1.5f, 0),
        Shape.Ball(0.62f, Skin).At(0, 2.6f, 0),
        Shape.Dome(0.66f, shirt).At(0, 2.75f, 0),
        Shape.Ball(0.09f, Color.Black).At(0.22f, 2.6f, 0.55f).Mirrored(),
    ];
}
