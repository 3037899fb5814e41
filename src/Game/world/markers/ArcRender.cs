namespace Driftdeck.World;

/// <summary>Draws an arc from its object to an end point; the arc's height is the square of the amplitude.</summary>
public sealed class ArcRender : Component
{
    public Transform? endPointTransform;
    public float pointDensity = 3f;
    public float arcAmplitude = 10f;

    private LineRenderer _line = null!;

    protected override void OnFirstFrame() => _line = Require<LineRenderer>();

    // Late, after the raft has sailed on and the origin may have been reset.
    protected override void OnLateUpdate()
    {
        if (endPointTransform == null)
        {
            return;
        }

        Vector3 start = Transform.Position;
        Vector3 span = endPointTransform.Position - start;
        if (span != Vector3.Zero)
        {
            Transform.Forward = span.Normalized;
        }

        int count = (int)(pointDensity * span.Length());
        _line.PointCount = count;
        for (int i = 0; i < count; i++)
        {
            float share = i / MathF.Max(1f, count - 1);
            float along = share * share;
            float height = MathF.Sin(along * MathF.PI) * arcAmplitude * arcAmplitude;
            _line.SetPoint(i, start + span * along + Vector3.Up * height);
        }
    }
}
