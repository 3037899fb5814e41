namespace Driftdeck.Engine.Rendering;

/// <summary>A component that adds to the picture while it is active and enabled.</summary>
public abstract class Drawable : Component
{
    private static readonly List<Drawable> Shown = [];

    private int _slot = -1;

    /// <summary>Hands the whole scene, and what <see cref="Draw"/> was given this frame, to a target.</summary>
    public static void SubmitAll(IDrawTarget target)
    {
        foreach (var drawable in Shown)
        {
            drawable.Submit(target);
        }

        Draw.Submit(target);
    }

    /// <summary>Must change nothing that the rules can see: a run without a window never calls it.</summary>
    protected abstract void Submit(IDrawTarget target);

    protected override void OnEnable()
    {
        _slot = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Shown[^1];
        Shown[_slot] = last;
        last._slot = _slot;
        Shown.RemoveAt(Shown.Count - 1);
    }
}
