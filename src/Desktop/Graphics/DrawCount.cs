/*
 * Sums the draw calls and triangles reported through Add until Reset sets both back to zero.
 */
namespace Driftdeck.Desktop.Graphics;

/// <summary>What one picture cost, shadows included.</summary>
public sealed class DrawCount
{
    public int Calls { get; private set; }
    public int Triangles { get; private set; }

    internal void Add(int calls, int triangles) => (Calls, Triangles) = (Calls + calls, Triangles + triangles);

    internal void Reset() => (Calls, Triangles) = (0, 0);
}
