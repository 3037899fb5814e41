/*
 * Rebuilds a line renderer's points in each late update, from this object to the end point. The
 * object is first turned along the span, because NextSway gives its swing in the object's own
 * axes; sway and sag then add up to one bulge spread over the points. The hook's flight changes
 * sagAmplitude and swayFrequency while the line is out.
 */
namespace Driftdeck.Characters;

/// <summary>Draws a sagging, swaying line from its own position to an end point.</summary>
public class HookCable : Component
{
    private const int FEWEST_POINTS = 2;
    private const float POINTS_AT_FULL_SAG = 200f;

    public Transform? endPointTransform;
    public float pointDensity = 3f;
    public float sagAmplitude = 1f;
    public float swayMultiplier = 1f;
    public float swayXMultiplier = 1f;
    public float swayYMultiplier = 1f;
    public float swayFrequency = 1f;

    private LineRenderer line = null!;
    private float swayValue;

    protected override void OnCreate() => line = Require<LineRenderer>();

    // Late, so that the line meets the hand and the hook where they are drawn this frame.
    protected override void OnLateUpdate()
    {
        if (endPointTransform == null)
        {
            return;
        }

        var start = Transform.Position;
        var span = endPointTransform.Position - start;
        if (span != Vector3.Zero)
        {
            Transform.Forward = span.Normalized;
        }

        // At least two points, as the loop divides by the count less one. Ten units at density 3
        // give 30 points and so 30/200 of the sag: short lines hang less.
        int points = Math.Max(FEWEST_POINTS, (int)(pointDensity * span.Length()));
        var sag = Vector3.Down * sagAmplitude * MathF.Min(1f, points / POINTS_AT_FULL_SAG);
        var bulge = NextSway() + sag;
        line.PointCount = points;
        for (int i = 0; i < points; i++)
        {
            float along = i / (points - 1f);
            // The sine is zero at both ends, which pins them, and 1 halfway, where the bulge is
            // full.
            line.SetPoint(i, start + span * along + bulge * MathF.Sin(MathF.PI * along));
        }
    }

    private Vector3 NextSway()
    {
        swayValue += swayFrequency * Clock.Delta;
        swayValue = swayValue switch
        {
            > MathF.Tau => 0f,
            < 0f => MathF.Tau,
            _ => swayValue,
        };

        float sideways = MathF.Sin(swayValue) * swayXMultiplier;
        // Runs at twice the sideways rate, from -0.5 in mid-swing to 0.5 at either side, so the
        // line swings as if along a shallow bowl.
        float vertical = MathF.Cos(2f * swayValue + MathF.PI) * 0.5f * swayYMultiplier;
        return Transform.TransformDirection(new Vector3(sideways, vertical, 0f)) * swayMultiplier;
    }
}
