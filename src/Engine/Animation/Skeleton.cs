/*
 * Writes poses to the joints found under a root, where each pose value is a departure from the
 * joint's transform as it was at construction. Fade only records a request; the next Show measures
 * the gap, because only then is the new pose known. Show then adds a shrinking share of that gap
 * to each pose it is given. The arrays for joints, shown values and gaps all follow the order of
 * the graph's slots, and so must the pose.
 */
namespace Driftdeck.Engine.Animation;

/// <summary>
/// The transforms that a graph moves. A cross-fade is the gap between the old pose and the new one, dying away while
/// the new state plays, so that any number of fades may interrupt one another.
/// </summary>
internal sealed class Skeleton
{
    private readonly Joint[] _joints;
    private readonly Vector3[] _shown;
    private readonly Vector3[] _gap;
    /// <summary>
    /// Null means no request, whereas 0 is a request that ends any running fade at once.
    /// </summary>
    private float? _requestedFade;
    private float _fadeSeconds;
    private float _fadeLeft;
    private bool _hasShown;

    public Skeleton(Transform root, AnimatorGraph graph)
    {
        var slots = graph.Slots;
        _joints = new Joint[slots.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            _joints[i] = new Joint(FindByName(root, slots[i].Joint), slots[i].Channel);
        }

        _shown = new Vector3[_joints.Length];
        _gap = new Vector3[_joints.Length];
    }

    public bool IsFading => _fadeLeft > 0 || _requestedFade > 0;

    public void Fade(float seconds) => _requestedFade = _hasShown ? seconds : 0;

    /// <summary>
    /// Forgetting what was shown makes the next Show write every joint, and makes a fade asked for
    /// before then instant.
    /// </summary>
    public void Reset() => (_hasShown, _fadeLeft) = (false, 0);

    public void Show(ReadOnlySpan<Vector3> pose, float seconds)
    {
        if (_requestedFade is { } fade)
        {
            BeginFade(pose, fade);
        }

        _fadeLeft -= seconds;
        // The test also keeps a fade of zero length from dividing by zero.
        var share = _fadeLeft > 0 ? Ease.InOutSine.At(_fadeLeft / _fadeSeconds) : 0;
        for (var i = 0; i < _joints.Length; i++)
        {
            var value = pose[i] + _gap[i] * share;
            // Joints whose value has not changed are skipped, which spares their transforms a
            // write.
            if (value != _shown[i] || !_hasShown)
            {
                _joints[i].Show(_shown[i] = value);
            }
        }

        _hasShown = true;
    }

    // New figures keep arriving in play, so their joints are found without making anything.
    private static Transform? FindByName(Transform parent, string name)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // The search goes depth first and leaves out the root itself; where names repeat, the
            // first one met wins.
            var found = children[i].Name == name ? children[i] : FindByName(children[i], name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    private static float Shortest(float degrees) => Maths.DeltaAngle(0, degrees);

    private void BeginFade(ReadOnlySpan<Vector3> pose, float seconds)
    {
        (_requestedFade, _fadeSeconds, _fadeLeft) = (null, seconds, seconds);
        for (var i = 0; i < _joints.Length; i++)
        {
            // The gap is taken from what was last shown, including the rest of an unfinished fade,
            // so an interruption causes no jump.
            var gap = _shown[i] - pose[i];
            var isTurn = _joints[i].Channel == JointChannel.Rotation;
            // Angles take the short way round: from 350 shown to 10 in the new pose the gap is
            // 340, which becomes -20.
            _gap[i] = isTurn ? new Vector3(Shortest(gap.X), Shortest(gap.Y), Shortest(gap.Z)) : gap;
        }
    }

    /// <summary>A model may lack a joint that the graph knows.</summary>
    private readonly struct Joint(Transform? transform, JointChannel channel)
    {
        private readonly Vector3 _position = transform != null ? transform.LocalPosition : default;
        private readonly Quaternion _rotation = transform != null ? transform.LocalRotation : default;
        private readonly Vector3 _scale = transform != null ? transform.LocalScale : default;

        public JointChannel Channel => channel;

        public void Show(Vector3 departure)
        {
            if (transform == null)
            {
                return;
            }

            switch (channel)
            {
                case JointChannel.Position:
                    transform.LocalPosition = _position + departure;
                    break;
                case JointChannel.Rotation:
                    transform.LocalRotation = _rotation * Quaternion.Euler(departure);
                    break;
                case JointChannel.Scale:
                    // Scale departs from one, so 0 keeps the model's own scale and 0.5 makes it
                    // half as large again.
                    transform.LocalScale = _scale * (Vector3.One + departure);
                    break;
            }
        }
    }
}
