/*
 * Flies one broken piece through a fixed span of seconds and then returns it to a pool. Launch
 * takes a piece from Spare, or builds one, and overwrites its whole state; from then on OnUpdate
 * moves, turns and shrinks it each frame. When its time is up, the piece switches itself off and
 * pushes itself back onto Spare.
 */
namespace Driftdeck.Engine.Effects;

/// <summary>A pooled piece of something broken. It only looks physical: nothing can touch it.</summary>
internal sealed class Debris : Component
{
    private const float Gravity = 30;
    private const float Lifetime = 2.4f;
    private const float ShrinkTime = 0.6f;
    private const float SpinSpeed = 280;
    private const float FloorDrag = 9;

    private static readonly Stack<Debris> Spare = [];

    private Vector3 _velocity;
    private Vector3 _spin;
    private Vector3 _scale;
    private float _floorHeight;
    private float _timeLeft;

    public static void Launch(
        Mesh mesh, MeshRenderer source, Vector3 position, Vector3 velocity, Vector3 spinAxis, float floorHeight)
    {
        // A reused piece still holds the values of its last flight, so each field set here must
        // stay set, as must a new one that OnUpdate changes.
        var debris = Take();
        var renderer = debris.Require<MeshRenderer>();
        (renderer.Mesh, renderer.Material, renderer.Tint) = (mesh, source.Material, source.Tint);
        debris.Transform.Position = position;
        debris.Transform.Rotation = source.Transform.Rotation;
        debris.Transform.LocalScale = debris._scale = source.Transform.WorldScale;
        debris._velocity = velocity;
        debris._spin = spinAxis * SpinSpeed;
        debris._floorHeight = floorHeight;
        debris._timeLeft = Lifetime;
        debris.SceneObject.SetActive(true);
    }

    protected override void OnUpdate()
    {
        _velocity.Y -= Gravity * Clock.Delta;
        if (Transform.Position.Y < _floorHeight)
        {
            var slowing = MathF.Exp(-FloorDrag * Clock.Delta);
            // Sideways speed decays, while the fall is capped at 0.5 units a second at once: -12
            // becomes -0.5. Upward speed passes through undamped.
            _velocity = (_velocity * slowing).WithY(MathF.Max(_velocity.Y, -0.5f));
            _spin *= slowing;
        }

        _timeLeft -= Clock.Delta;
        Transform.Position += _velocity * Clock.Delta;
        Transform.Rotation = Quaternion.Euler(_spin * Clock.Delta) * Transform.Rotation;
        // Full size until 0.6 seconds remain, then linear: half size at 0.3.
        Transform.LocalScale = _scale * Maths.Clamp01(_timeLeft / ShrinkTime);
        if (_timeLeft <= 0)
        {
            SceneObject.SetActive(false);
            Spare.Push(this);
        }
    }

    private static Debris Take()
    {
        while (Spare.TryPop(out var spare))
        {
            // Those of an earlier scene went with it.
            if (spare != null)
            {
                return spare;
            }
        }

        // The renderer goes on here because Launch requires one.
        var piece = new SceneObject("Debris");
        piece.Add(new MeshRenderer());
        return piece.Add(new Debris());
    }
}
