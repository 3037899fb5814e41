/*
 * Films a mix of virtual cameras held in a list, newest last. Each step appends the chosen camera
 * when it is not already the newest, ages the entries, drops the hidden ones and writes the mixed
 * shot to the camera. Only the list and its ages carry over between steps.
 */
namespace Driftdeck.Engine.Cameras;

/// <summary>
/// Drives the camera beside it from the virtual camera of the highest priority, blending on each change.
/// </summary>
public sealed class CameraDirector : Component
{
    private static readonly LiveList<CameraDirector> Live = new();

    // Oldest first. The shots being left stay live, so a blend holds together on a moving raft.
    private readonly List<(VirtualCamera Camera, float Age)> _blend = [];

    public VirtualCamera? Active => _blend.Count > 0 ? _blend[^1].Camera : null;
    public bool IsBlending => _blend.Count > 1;

    internal static void StepAll()
    {
        // Virtual cameras go first, since the directors read the Shot this leaves.
        VirtualCamera.Live.ForEach(camera => camera.Step());
        Live.ForEach(director => director.Step());
    }

    protected override void OnEnable() => Live.Add(this);

    /// <summary>
    /// Testing the age first spares a cut, with BlendSeconds 0, a division by zero.
    /// </summary>
    private static float Weight((VirtualCamera Camera, float Age) entry) =>
        entry.Age >= entry.Camera.BlendSeconds ? 1 : Ease.InOutSine.At(entry.Age / entry.Camera.BlendSeconds);

    private void Step()
    {
        if (Choose().OrNull() is { } chosen && chosen != Active)
        {
            _blend.Add((chosen, 0));
        }

        for (var i = 0; i < _blend.Count; i++)
        {
            _blend[i] = _blend[i] with { Age = _blend[i].Age + Clock.Delta };
        }

        // The newest entry at full weight hides those before it: weights 1, 1, 0.4 lose the first.
        // With none, -1 becomes 0 and nothing goes.
        _blend.RemoveRange(0, Math.Max(_blend.FindLastIndex(entry => Weight(entry) >= 1), 0));
        if (_blend.Count > 0)
        {
            Film();
        }
    }

    private VirtualCamera? Choose()
    {
        var best = Active.OrNull() is { IsActiveAndEnabled: true } ? Active : null;
        foreach (var camera in VirtualCamera.Live)
        {
            best = best == null || camera.Priority > best.Priority ? camera : best;
        }

        return best;
    }

    private void Film()
    {
        // The oldest counts in full whatever its weight, so the very first camera shows at once.
        var shot = _blend[0].Camera.Shot;
        for (var i = 1; i < _blend.Count; i++)
        {
            shot = shot.Towards(_blend[i].Camera.Shot, Weight(_blend[i]));
        }

        (Transform.Position, Transform.Rotation) = (shot.Position, shot.Rotation);
        Require<Camera>().FieldOfView = shot.FieldOfView;
    }
}
