/*
 * Assembles the body, tail and two rotors under an owner object and keeps both rotors spinning by
 * themselves. The tail hangs from the body and the tail rotor from the tail, so moving, scaling or
 * hiding a parent carries its children along. The spin clip finds its target by the name in
 * Blades, which AddRotor gives to the blade part.
 */
namespace Driftdeck.Content.Props;

/// <summary>A helicopter put together from its parts, with both rotors turning.</summary>
internal sealed class Airframe
{
    private const string Blades = "Blades";
    private const float SecondsATurn = 0.42f;

    private static readonly AnimationClip Spin =
        new AnimationClip("Spin", SecondsATurn, loops: true).Turn(Blades, time => Vector3.Up * 360 * time);

    private static readonly AnimatorGraph Spinning = new([], [new AnimatorState(Spin) { When = AnimatorState.Always }]);

    public Airframe(SceneObject owner, string livery, Color paint)
    {
        Body = owner.AddPart("Body", Models.Named($"{livery}/Body", () => HelicopterModels.Body(paint)));
        Tail = Body.AddPart("Tail", Models.Named($"{livery}/Tail", () => HelicopterModels.Tail(paint)));

        Rotor = AddRotor(Body, Models.Named("Helicopter/Rotor", HelicopterModels.Rotor), HelicopterModels.Hub);
        Rotor.SceneObject.AddModel("Helicopter/Blur", HelicopterModels.Blur, Material.Translucent).CastsShadows = false;

        TailRotor =
            AddRotor(Tail, Models.Named("Helicopter/TailRotor", HelicopterModels.TailRotor), HelicopterModels.TailHub);
        // Tips the spin axis from upright to sideways. The clip turns the blade part beneath this
        // object, so it does not overwrite the tilt.
        TailRotor.Transform.LocalEulerAngles = Vector3.Forward * 90;
    }

    public SceneObject Body { get; }
    public SceneObject Tail { get; }
    public Animator Rotor { get; }
    public Animator TailRotor { get; }

    private static Animator AddRotor(SceneObject owner, Mesh blades, Vector3 hub)
    {
        var rotor = owner.AddChild("Rotor", hub);
        rotor.AddPart(Blades, blades);
        return rotor.Add(new Animator(Spinning));
    }
}
