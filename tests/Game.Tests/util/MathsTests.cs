using static Driftdeck.Util.Easing;

namespace Driftdeck.Util.Tests;

public class MathsTests
{
    [Fact]
    public void Every_curve_runs_from_exactly_0_to_1_without_a_jump() => Assert.All(Enum.GetValues<EaseType>(), type =>
    {
        var values = Enumerable.Range(0, 1001).Select(i => CalculateTime(type, i * 2, 2000)).ToList();
        Assert.Equal(0, values[0], 1e-6f);
        Assert.Equal(1, values[^1], 1e-6f);
        Assert.All(values.Zip(values[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.05f));
    });

    [Fact]
    public void The_engines_curves_are_these_curves() => Assert.All(Enum.GetValues<EaseType>(), type =>
    {
        var name = type.ToString().Replace("Ease", "");
        var ease = Enum.Parse<Ease>(name is "In" or "Out" or "InOut" ? name + "Quad" : name);
        Assert.All(Enumerable.Range(0, 1001), i => Assert.Equal(CalculateTime(type, i, 1000), ease.At(i / 1000f), 1e-5f));
    });

    [Theory]
    [InlineData(EaseType.Linear, 2, 2)]
    [InlineData((EaseType)99, 0.3f, 0.3f)]
    [InlineData(EaseType.EaseOut, 0.25f, 0.4375f)]
    [InlineData(EaseType.EaseInOut, 0.75f, 0.875f)]
    [InlineData(EaseType.EaseInExpo, 0.5f, 0.03125f)]
    [InlineData(EaseType.EaseInExpo, 1e-7f, 0.0009765625f)]
    [InlineData(EaseType.EaseOutCircle, 0.2f, 0.6f)]
    [InlineData(EaseType.EaseOutElastic, 0.5f, 1.015625f)]
    [InlineData(EaseType.EaseInOutElastic, 0.4f, -0.1174616f)]
    [InlineData(EaseType.EaseOutBack, 0.5f, 1.0876975f)]
    [InlineData(EaseType.EaseInOutBack, 0.25f, -0.0996818f)]
    [InlineData(EaseType.EaseOutBounce, 0.25f, 0.47265625f)]
    [InlineData(EaseType.EaseInBounce, 0.5f, 0.234375f)]
    public void Curves_pass_through_their_known_points(EaseType type, float time, float value) =>
        Assert.Equal(10 + 10 * value, Ease(type, time, 1, 10, 20), 1e-4f);

    [Theory]
    [InlineData(0.75f, 2, 2, FadeType.None, 0.5f)]
    [InlineData(1, 2, 2, FadeType.None, 0)]
    [InlineData(0.5f, 2, 1, FadeType.In, 0.125f)]
    [InlineData(1, 0, 2, FadeType.In, 0)]
    [InlineData(1, 2, -1, FadeType.None, 0)]
    [InlineData(1, 2, 0, FadeType.None, 0)]
    public void A_wave_rises_and_falls_and_rests_when_it_has_no_cycles(
        float time, float duration, int cycles, FadeType fade, float value) =>
        Assert.Equal(value, Wave(EaseType.Linear, time, duration, 0, 1, cycles, fade), 1e-6f);

    [Fact]
    public void Rounding_and_wrapping_hold_at_their_edges()
    {
        Assert.Equal([3, -3, 1], new[] { 2.5f, -2.5f, 0.5f }.Select(n => MathHelper.RoundToPrecision(n, 0)));
        Assert.Equal(1.3f, MathHelper.RoundToPrecision(1.25f, 1), 1e-6f);
        Assert.Equal(new Vector3(-170, 170, -180), new Vector3(190, -190, 540).WrapAngles());
        Assert.Equal((4, 0.75f, 0), (MathHelper.Wrap(-2, 2, 5), MathHelper.Wrap01(-0.25f), MathHelper.Wrap01(-1e-9f)));
    }

    [Fact]
    public void Motion_helpers_give_their_textbook_values()
    {
        var (position, speed) = (1f, 0f);
        Assert.Equal(0.0000125f, MathHelper.StepSpring(ref position, ref speed, 1, 0, 0, 1, 0.1f), 1e-6f);
        Assert.Equal((0.995f, -0.1f), (position, speed));
        Assert.Equal([5, 0], new[] { 1f, -1f }.Select(dt => MathHelper.LambdaApproach(0, 10, 1, dt)));
        Assert.Equal((true, 1, 2), (MathHelper.SolveQuadratic(1, -3, 2, out var low, out var high), low, high));
        Assert.False(MathHelper.SolveQuadratic(0, 1, 1, out _, out _));
    }
}
