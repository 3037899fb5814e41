namespace Driftdeck.Debugging;

/// <summary>Shapes in the world for one frame. Those made of lines show only after asking for gizmo lines.</summary>
public static partial class DebugDraw
{
    private static EDrawLineFunc _overrideDrawLineFunc;
    private static int _drawLineOverrideLock;

    /// <summary>Where lines go. <see cref="Debug"/>, the default, draws nothing.</summary>
    public enum EDrawLineFunc
    {
        Null,
        Debug,
        Gizmos,
    }

    /// <summary>Chooses the lines of the next shape only. The first choice stands until used or cleared.</summary>
    public static EDrawLineFunc DrawLineFunc
    {
        set
        {
            if (value == EDrawLineFunc.Null || _overrideDrawLineFunc == EDrawLineFunc.Null)
            {
                _overrideDrawLineFunc = value;
            }
        }
    }

    public static void DrawLine(Vector3 start, Vector3 end, Color colour)
    {
        using var shape = new ShapeScope();
        if (_overrideDrawLineFunc == EDrawLineFunc.Gizmos)
        {
            Draw.Line(start, end, colour);
        }
    }

    private static Vector3 Apply(Func<Vector3, Vector3>? transformPointFn, Vector3 point) =>
        transformPointFn?.Invoke(point) ?? point;

    /// <summary>Keeps the choice of lines until the outermost shape is done.</summary>
    private readonly ref struct ShapeScope
    {
        public ShapeScope() => _drawLineOverrideLock++;

        public void Dispose()
        {
            if (--_drawLineOverrideLock == 0)
            {
                _overrideDrawLineFunc = EDrawLineFunc.Null;
            }
        }
    }
}
