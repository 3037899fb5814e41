/*
 * Advances the game by a count of frames, by a span of seconds or until a condition holds, all
 * through the same single step.
 */
using System.Runtime.CompilerServices;

namespace Driftdeck.Support;

/// <summary>Steps the engine from inside a sandbox.</summary>
public static class Frames
{
    public static void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            FrameLoop.Step();
        }
    }

    public static void Run(float seconds) => Step((int)MathF.Round(seconds / FrameLoop.StepSeconds));

    public static void Until(
        Func<bool> condition, float withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        // The condition is tested before the deadline and before any step, so one that already
        // holds costs no frame.
        for (var deadline = Clock.RealTime + withinSeconds; !condition(); Step())
        {
            if (Clock.RealTime > deadline)
            {
                throw new TimeoutException($"Still false after {withinSeconds} s: {text}");
            }
        }
    }
}
