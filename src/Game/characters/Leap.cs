namespace Driftdeck.Characters;

/// <summary>The shape of a jump: how high its arc rises and how long it lasts.</summary>
public readonly record struct Leap(float Height, float Seconds)
{
    public static readonly Leap BETWEEN_DECKS = new(3f, 0.5f);
}
