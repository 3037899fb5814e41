/*
 * Lets a plain number or a list of points serve wherever a signal needs a changing value, read off
 * with At.
 */
using System.Runtime.CompilerServices;

namespace Driftdeck.Content.Sounds;

/// <summary>A value along a signal: one number, or evenly spaced points such as <c>[200, 900, 300]</c>.</summary>
[CollectionBuilder(typeof(Contour), nameof(Through))]
internal sealed class Contour(float[] points) : IEnumerable<float>
{
    public static implicit operator Contour(float value) => new([value]);

    public static Contour operator *(Contour contour, float factor) => new([.. contour.Select(p => p * factor)]);

    public static Contour Through(ReadOnlySpan<float> points) => new([.. points]);

    /// <summary>
    /// Takes a fraction from 0 to 1. For [200, 900, 300], 0.75 lands at place 1.5, halfway from 900
    /// to 300, and gives 600. At 1, or with a single point, it returns the last point.
    /// </summary>
    public float At(float fraction)
    {
        var place = fraction * (points.Length - 1);
        var index = (int)place;
        return index + 1 < points.Length ? float.Lerp(points[index], points[index + 1], place - index) : points[^1];
    }

    public IEnumerator<float> GetEnumerator() => points.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
