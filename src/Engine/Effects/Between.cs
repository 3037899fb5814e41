namespace Driftdeck.Engine.Effects;

/// <summary>A span to pick from at random, written as one number or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) span) => new(span.Min, span.Max);

    public float Pick(RandomStream random) => Min + (Max - Min) * random.Value;
}
