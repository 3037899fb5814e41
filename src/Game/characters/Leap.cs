namespace Driftdeck.Characters;

/// <summary>The shape of a jump: how high its arc rises and how long it lasts.</summary>
/// <param name="StaysOnDeck">The jumper is a child of the raft, and its landing place sails on with it.</param>
public readonly record struct Leap(float Height, float Seconds, bool StaysOnDeck = false)
{
    public static readonly Leap BETWEEN_DECKS = new(3f, 0.5f);
}
