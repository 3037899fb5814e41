/*
 * Builds tweens and keeps one shared list of them. A tween's constructor adds it through Play, so
 * the factories here only supply a getter, a setter and a course. Step advances the list, then
 * drops what is done; until then a killed tween stays listed but inactive. Callbacks can change
 * the list meanwhile, so the loops that run them go by index or over a copy.
 */
namespace Driftdeck.Engine.Tweening;

/// <summary>Makes tweens of plain values, and keeps all that are playing.</summary>
public static class Tweens
{
    private static readonly List<Tween> Playing = [];

    /// <summary>How far the world has been moved under the tweens that aim at points of it.</summary>
    public static Vector3 WorldShift { get; private set; }

    public static ValueTween<float> Value(
        float from, float to, float seconds, Action<float> set, object? target = null) =>
        To(() => from, set, to, seconds, target);

    /// <summary>
    /// Progress may pass 1 in incremental loops: from 10 to 30, a progress of 1.5 sets 40.
    /// </summary>
    public static ValueTween<float> To(
        Func<float> get, Action<float> set, float to, float seconds, object? target = null) =>
        new(target, seconds, get, set, (from, t) => float.Lerp(from, to, t));

    public static ValueTween<Vector2> To(
        Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds, object? target = null) =>
        new(target, seconds, get, set, (from, t) => Vector2.Lerp(from, to, t));

    public static ValueTween<Vector3> To(
        Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds, object? target = null) =>
        new(target, seconds, get, set, (from, t) => Vector3.Lerp(from, to, t));

    public static ValueTween<Color> To(
        Func<Color> get, Action<Color> set, Color to, float seconds, object? target = null) =>
        new(target, seconds, get, set, (from, t) => Maths.Lerp(from, to, t));

    /// <summary>
    /// The action runs from a later Step, even for zero seconds, and not at all if the tween is
    /// killed without completing.
    /// </summary>
    public static Tween After(float seconds, Action? action, object? target = null) =>
        Value(0, 1, seconds, _ => { }, target).OnComplete(action);

    public static Sequence Sequence(object? target = null) => new(target);

    public static bool IsTweening(object target)
    {
        foreach (var tween in Playing)
        {
            if (tween.IsActive && ReferenceEquals(tween.Target, target))
            {
                return true;
            }
        }

        return false;
    }

    public static void Kill(object target, bool complete = false)
    {
        // The count is taken first, so tweens that callbacks start here are spared; the second
        // bound holds if the list shrinks.
        for (int i = 0, count = Playing.Count; i < count && i < Playing.Count; i++)
        {
            if (ReferenceEquals(Playing[i].Target, target))
            {
                Playing[i].Kill(complete);
            }
        }
    }

    public static void KillAll() => Playing.ToList().ForEach(tween => tween.Kill());

    /// <summary>Tells the tweens of world positions that the whole world has just moved.</summary>
    public static void ShiftWorld(Vector3 offset) => WorldShift += offset;

    internal static void Play(Tween tween) => Playing.Add(tween);

    internal static void Withdraw(Tween tween) => Playing.Remove(tween);

    /// <summary>
    /// Two null targets match, so tweens without a target share a channel.
    /// </summary>
    internal static void KillChannel(object? target, string channel) =>
        Playing.FindAll(t => t.Channel == channel && ReferenceEquals(t.Target, target)).ForEach(t => t.Kill());

    internal static bool IsMoving(Transform transform)
    {
        foreach (var tween in Playing)
        {
            if (tween.Moves(transform))
            {
                return true;
            }
        }

        return false;
    }

    internal static void Step()
    {
        // A tween made during this pass waits for the next Step.
        for (int i = 0, count = Playing.Count; i < count && i < Playing.Count; i++)
        {
            Playing[i].Advance();
        }

        Playing.RemoveAll(tween => tween.IsDone);
    }
}
