/*
 * Checks the wave, rounding, wrapping and motion formulas at the values where they are easiest to
 * get wrong: halves, range ends, zero durations and negative steps. Each expected number can be
 * worked out by hand.
 */
using static Driftdeck.Util.Waves;

namespace Driftdeck.Util.Tests;

public class MathsTests
{
    /// <summary>
    /// Each cycle rises and falls once. One linear cycle over 2 s stands at 0.5 after 0.5 s, and
    /// fading in scales that by 0.25, giving 0.125. With no duration or no positive cycle count the
    /// wave stays at its start.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 2, 2, FadeType.None, 0.5f)]
    [InlineData(1, 2, 2, FadeType.None, 0)]
    [InlineData(0.5f, 2, 1, FadeType.In, 0.125f)]
    [InlineData(1, 0, 2, FadeType.In, 0)]
    [InlineData(1, 2, -1, FadeType.None, 0)]
    [InlineData(1, 2, 0, FadeType.None, 0)]
    public void A_wave_rises_and_falls_and_rests_when_it_has_no_cycles(
        float time, float duration, int cycles, FadeType fade, float value) =>
        Assert.Equal(value, Wave(Ease.Linear, time, duration, 0, 1, cycles, fade), 1e-6f);

    [Fact]
    public void Rounding_and_wrapping_hold_at_their_edges()
    {
        // Halves round away from zero, unlike the default MathF.Round, which would give 2, -2 and
        // 0.
        Assert.Equal([3, -3, 1], new[] { 2.5f, -2.5f, 0.5f }.Select(n => MathHelper.RoundToPrecision(n, 0)));
        Assert.Equal(1.3f, MathHelper.RoundToPrecision(1.25f, 1), 1e-6f);
        Assert.Equal(new Vector3(-170, 170, -180), new Vector3(190, -190, 540).WrapAngles());
        // In float, 1 - 1e-9 rounds to exactly 1, which lies outside the range, so it must come
        // back as 0.
        Assert.Equal((4, 0.75f, 0), (MathHelper.Wrap(-2, 2, 5), MathHelper.Wrap01(-0.25f), MathHelper.Wrap01(-1e-9f)));
    }

    [Fact]
    public void Motion_helpers_give_their_textbook_values()
    {
        var (position, speed) = (1f, 0f);
        Assert.Equal(0.0000125f, MathHelper.StepSpring(ref position, ref speed, 1, 0, 0, 1, 0.1f), 1e-6f);
        Assert.Equal((0.995f, -0.1f), (position, speed));
        // With a half-life of 1, one second covers half the way to 10. A negative step moves
        // nothing.
        Assert.Equal([5, 0], new[] { 1f, -1f }.Select(dt => MathHelper.LambdaApproach(0, 10, 1, dt)));
        Assert.Equal((true, 1, 2), (MathHelper.SolveQuadratic(1, -3, 2, out var low, out var high), low, high));
        Assert.False(MathHelper.SolveQuadratic(0, 1, 1, out _, out _));
    }
}
