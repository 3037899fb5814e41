namespace Driftdeck.Engine.Animation;

/// <summary>What a track changes, always as a departure from the joint's rest pose.</summary>
public enum JointChannel
{
    /// <summary>Added to the local position.</summary>
    Position,

    /// <summary>Euler degrees, turned in the joint's own space.</summary>
    Rotation,

    /// <summary>A factor on the local scale.</summary>
    Scale,
}

/// <summary>A call by name to the components beside the animator.</summary>
public readonly record struct ClipEvent(float NormalisedTime, string Method, object? Argument = null);

/// <summary>
/// Motion for joints that are known by their objects' names. Key times and event times run from 0 to 1 over the clip.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false) : Asset(name)
{
    private const int SamplesPerSecond = 60;

    private readonly List<Track> _tracks = [];
    private readonly List<ClipEvent> _events = [];

    public float Length => length;
    public bool Loops => loops;
    public IReadOnlyList<ClipEvent> Events => _events;
    public override long SizeInBytes => _tracks.Sum(track => track.Samples.Length * 3L * sizeof(float));

    internal IReadOnlyList<Track> Tracks => _tracks;

    public AnimationClip Move(string joint, params (float Time, float X, float Y, float Z)[] keys) =>
        Animate(joint, JointChannel.Position, Through(keys));

    public AnimationClip Turn(string joint, params (float Time, float X, float Y, float Z)[] keys) =>
        Animate(joint, JointChannel.Rotation, Through(keys));

    public AnimationClip Scale(string joint, params (float Time, float X, float Y, float Z)[] keys) =>
        Animate(joint, JointChannel.Scale, Through(keys));

    public AnimationClip Move(string joint, Func<float, Vector3> motion) =>
        Animate(joint, JointChannel.Position, motion);
    public AnimationClip Turn(string joint, Func<float, Vector3> motion) =>
        Animate(joint, JointChannel.Rotation, motion);
    public AnimationClip Scale(string joint, Func<float, Vector3> motion) => Animate(joint, JointChannel.Scale, motion);

    public AnimationClip Event(float normalisedTime, string method, object? argument = null)
    {
        _events.Add(new ClipEvent(normalisedTime, method, argument));
        return this;
    }

    /// <summary>A second track on the same joint and channel adds to the first.</summary>
    public AnimationClip Animate(string joint, JointChannel channel, Func<float, Vector3> motion)
    {
        var track = _tracks.Find(known => known.Joint == joint && known.Channel == channel);
        if (track is null)
        {
            track = new Track(joint, channel, new Vector3[Math.Max((int)(length * SamplesPerSecond), 24) + 1]);
            _tracks.Add(track);
        }

        var rest = channel == JointChannel.Scale ? Vector3.One : Vector3.Zero;
        for (var i = 0; i < track.Samples.Length; i++)
        {
            track.Samples[i] += motion(i / (track.Samples.Length - 1f)) - rest;
        }

        return this;
    }

    // A loop's keys repeat on both sides, so it needs no closing key. One that has keys at both ends, such as a full
    // turn, is taken as it stands.
    private Func<float, Vector3> Through((float Time, float X, float Y, float Z)[] keys)
    {
        var isOpenLoop = loops && keys[^1].Time - keys[0].Time < 1;
        var (first, last) = (keys[0], keys[^1]);
        var isClosedLoop = loops && !isOpenLoop && (first.X, first.Y, first.Z) == (last.X, last.Y, last.Z);
        var cycle = isClosedLoop ? keys[..^1] : keys;
        int[] laps = isOpenLoop || isClosedLoop ? [-1, 0, 1] : [0];
        var all = laps.SelectMany(lap => cycle.Select(key => key with { Time = key.Time + lap })).ToList();
        var x = new Curve([.. all.Select(key => (key.Time, key.X))]);
        var y = new Curve([.. all.Select(key => (key.Time, key.Y))]);
        var z = new Curve([.. all.Select(key => (key.Time, key.Z))]);
        return time => new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
    }

    internal sealed record Track(string Joint, JointChannel Channel, Vector3[] Samples)
    {
        public Vector3 At(float normalisedTime)
        {
            var place = normalisedTime * (Samples.Length - 1);
            var index = Math.Min((int)place, Samples.Length - 2);
            return Vector3.Lerp(Samples[index], Samples[index + 1], place - index);
        }
    }
}
