/*
 * Draws a ribbon through its points, whole or cut into dashes. Submit takes each pair of
 * neighbouring points, has Joint work out the world position and sideways offset at both, and
 * hands the part to be drawn to SubmitStretch as two fractions of the way between them. The
 * running dash phase is carried from one pair to the next, so the pattern goes on round corners.
 */
using System.Runtime.InteropServices;

namespace Driftdeck.Engine.Effects;

/// <summary>A solid or dashed ribbon through a list of points.</summary>
public sealed class LineRenderer : Renderer
{
    private const float DashShare = 0.6f;

    private readonly List<Vector3> _points = [];

    public LineRenderer() => Material = Material.Translucent;

    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;
    public bool InWorldSpace { get; set; } = true;

    /// <summary>The length of a dash with its gap; 0 for a solid line.</summary>
    public float DashLength { get; set; }

    public int PointCount
    {
        get => _points.Count;
        set
        {
            // SetCount leaves whatever was in memory in the slots it adds, so those past the kept
            // points are zeroed. Going from 2 to 5 clears slots 2 to 4; shrinking clears nothing,
            // and a negative count becomes 0.
            var kept = Math.Clamp(value, 0, _points.Count);
            CollectionsMarshal.SetCount(_points, Math.Max(value, 0));
            CollectionsMarshal.AsSpan(_points)[kept..].Clear();
        }
    }

    public override Bounds Bounds => ToWorld.Enclose(Mesh.Enclose(CollectionsMarshal.AsSpan(_points)));

    private Matrix4x4 ToWorld => InWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;

    public Vector3 GetPoint(int index) => _points[index];

    /// <summary>
    /// The slot must exist already: set PointCount first.
    /// </summary>
    public void SetPoint(int index, Vector3 point) => _points[index] = point;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    protected override void Submit(IDrawTarget target)
    {
        // Counted in dashes, not units, so an offset of 0.25 starts the line a quarter of the way
        // into a dash and its gap.
        var phase = Maths.Repeat(Material.TextureOffset.X, 1);
        for (var i = 1; i < _points.Count; i++)
        {
            var (from, to) = (Joint(target, i - 1), Joint(target, i));
            if (DashLength <= 0)
            {
                SubmitStretch(target, from, to, 0, 1);
                continue;
            }

            var dashes = Vector3.Distance(from.Point, to.Point) / DashLength;
            // With phase 0.25 and 2 dashes to the stretch, dashes 0, 1 and 2 are visited, and dash
            // 1 covers 0.375 to 0.675. The test for dashes above 0 keeps coinciding points from
            // dividing by zero.
            for (var dash = MathF.Floor(phase); dashes > 0 && dash < phase + dashes; dash++)
            {
                SubmitStretch(target, from, to, (dash - phase) / dashes, (dash + DashShare - phase) / dashes);
            }

            phase += dashes;
        }
    }

    private (Vector3 Point, Vector3 Across) Joint(IDrawTarget target, int index)
    {
        // Running from the point before to the point after gives both stretches that meet here the
        // same offset, so their edges join. The ends use themselves for the missing neighbour.
        var direction = _points[Math.Min(index + 1, _points.Count - 1)] - _points[Math.Max(index - 1, 0)];
        var point = Vector3.Transform(_points[index], ToWorld);
        return (point, target.Across(point, Vector3.TransformNormal(direction, ToWorld), Width));
    }

    private void SubmitStretch(
        IDrawTarget target, (Vector3 Point, Vector3 Across) from, (Vector3 Point, Vector3 Across) to, float start,
        float end)
    {
        // A dash that ended before this stretch began leaves only its gap here.
        if (end > 0)
        {
            target.Ribbon(
                new Corner(Maths.Lerp(from.Point, to.Point, start), Color), Maths.Lerp(from.Across, to.Across, start),
                new Corner(Maths.Lerp(from.Point, to.Point, end), Color), Maths.Lerp(from.Across, to.Across, end),
                Material);
        }
    }
}
