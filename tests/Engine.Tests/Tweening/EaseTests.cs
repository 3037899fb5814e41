/*
 * Checks the easing curves twice: a sweep over the values of Ease for exact ends and smoothness,
 * then single points against known results, taken through Between on a range of 10 to 20.
 */
namespace Driftdeck.Engine.Tests.Tweening;

public class EaseTests
{
    [Fact]
    public void Every_curve_runs_from_exactly_0_to_1_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        var values = Enumerable.Range(0, 1001).Select(i => ease.At(i / 1000f)).ToList();
        Assert.Equal(0, values[0], 1e-6f);
        Assert.Equal(1, values[^1], 1e-6f);
        Assert.All(values.Zip(values[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.05f));
    });

    /// <summary>
    /// A t of 2 is held at the end, and an undefined Ease acts as linear. OutElastic at 0.5 must
    /// give 10 + 10 × 1.015625 = 20.15625, so the result itself is not clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 2, 1)]
    [InlineData((Ease)99, 0.3f, 0.3f)]
    [InlineData(Ease.OutQuad, 0.25f, 0.4375f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.InExpo, 1e-7f, 0.0009765625f)]
    [InlineData(Ease.OutCircle, 0.2f, 0.6f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.015625f)]
    [InlineData(Ease.InOutElastic, 0.4f, -0.1174616f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0996818f)]
    [InlineData(Ease.OutBounce, 0.25f, 0.47265625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    public void Curves_pass_through_their_known_points_and_overshoot_past_the_ends(Ease ease, float t, float value) =>
        Assert.Equal(10 + 10 * value, ease.Between(10, 20, t), 1e-4f);
}
