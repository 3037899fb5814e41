/*
 * Drops time-stamped marks where its object passes and draws a ribbon through them. OnLateUpdate
 * removes expired marks and adds new ones; Submit joins neighbours, with Joint narrowing and
 * fading each by its age.
 */
namespace Driftdeck.Engine.Effects;

/// <summary>A ribbon that follows its object and tapers away.</summary>
public sealed class TrailRenderer : Renderer
{
    private const float Spacing = 0.15f;

    // A longer step is a teleport, which must not streak across the screen.
    private const float LongestStep = 20;

    /// <summary>
    /// Oldest first, which lets expiry look only at the front.
    /// </summary>
    private readonly List<(Vector3 Position, float Time)> _marks = [];

    public TrailRenderer() => Material = Material.Translucent;

    public bool Emitting { get; set; } = true;
    public float Width { get; set; } = 0.3f;
    public Color Color { get; set; } = Color.White;
    public float Lifetime { get; set; } = 0.3f;

    public override Bounds Bounds => new(Transform.Position, new Vector3(Width));

    public void Clear() => _marks.Clear();

    protected override void OnDisable()
    {
        // Otherwise a reused object could draw a ribbon from where it was last.
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        // Done before the Emitting test, so a trail that has stopped growing still dies away.
        while (_marks.Count > 0 && Clock.Time - _marks[0].Time >= Lifetime)
        {
            _marks.RemoveAt(0);
        }

        if (!Emitting)
        {
            return;
        }

        // An empty trail counts as a full step, so its first mark is laid at once. After a
        // teleport the list is cleared and the new place is marked in the same frame.
        var step = _marks.Count == 0 ? Spacing : Vector3.Distance(_marks[^1].Position, Transform.Position);
        if (step > LongestStep)
        {
            Clear();
        }

        if (step >= Spacing)
        {
            _marks.Add((Transform.Position, Clock.Time));
        }
    }

    protected override void Submit(IDrawTarget target)
    {
        for (var i = 1; i < _marks.Count; i++)
        {
            var (from, to) = (Joint(target, i - 1), Joint(target, i));
            target.Ribbon(from.Corner, from.Across, to.Corner, to.Across, Material);
        }
    }

    private (Corner Corner, Vector3 Across) Joint(IDrawTarget target, int index)
    {
        var (position, time) = _marks[index];
        // Runs from 1 for a new mark to 0 at Lifetime: with 0.3 seconds, a mark 0.1 old keeps two
        // thirds of its width and alpha.
        var freshness = Maths.Clamp01(1 - (Clock.Time - time) / Lifetime);
        var (before, after) = (_marks[Math.Max(index - 1, 0)], _marks[Math.Min(index + 1, _marks.Count - 1)]);
        var corner = new Corner(position, Color.WithAlpha(Color.A * freshness));
        return (corner, target.Across(position, after.Position - before.Position, Width * freshness));
    }
}
