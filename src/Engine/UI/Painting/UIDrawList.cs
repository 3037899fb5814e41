using System.Runtime.InteropServices;

namespace Driftdeck.Engine.UI;

/// <summary>A corner: pixels from the bottom left, page coordinates and premultiplied RGBA bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UIVertex(Vector2 Position, Vector2 TexCoord, uint Color);

/// <summary>A run of vertices that share a page, and so one draw call.</summary>
public readonly record struct UIBatch(AtlasPage Page, int FirstVertex, int VertexCount);

/// <summary>All the interface of one frame as triangles, back to front and already clipped.</summary>
public sealed class UIDrawList : IDisposable
{
    // Room for the HUD with a dialog over it, about 5,000 corners, so that the first busy popup of a game does not
    // have to grow the list twice in the middle of play.
    private const int ReservedVertices = 8192;

    private readonly List<UIVertex> _vertices = new(ReservedVertices);
    private readonly List<UIBatch> _batches = [];
    private readonly UIAtlas _atlas = new();
    private readonly GuiPainter _guiPainter = new();
    private readonly UIPainter _painter;

    public UIDrawList() => _painter = new UIPainter(_atlas, this);

    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Paints the world canvases, then the overlays, then the immediate-mode GUI.</summary>
    public void Build()
    {
        _vertices.Clear();
        _batches.Clear();
        _atlas.BeginFrame();
        if (Camera.Main.OrNull() is { } camera)
        {
            Paint(UITree.InWorld(camera), camera);
        }

        // The window may have changed its size while the game stood still.
        UITree.ArrangeOverlays();
        Paint(UITree.Overlays(), null);
        _guiPainter.Paint(_painter);
    }

    public void Dispose() => _atlas.Dispose();

    internal void AddTriangle(AtlasPage page, in UIVertex a, in UIVertex b, in UIVertex c)
    {
        if (_batches.Count == 0 || _batches[^1].Page != page)
        {
            _batches.Add(new UIBatch(page, _vertices.Count, 0));
        }

        _vertices.AddRange(a, b, c);
        _batches[^1] = _batches[^1] with { VertexCount = _batches[^1].VertexCount + 3 };
    }

    private void Paint(ReadOnlySpan<UIElement> elements, Camera? camera)
    {
        foreach (ref readonly var element in elements)
        {
            if (element.IsVisible && _painter.Begin(element.Graphic.Transform, element.Clip, camera))
            {
                element.Graphic.Paint(_painter, element.Alpha);
            }
        }
    }
}
