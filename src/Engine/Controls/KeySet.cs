/*
 * Packs keys into one int, with the bit chosen by the key's enum value, so set operations are
 * plain bit arithmetic that returns new sets and the default value is empty.
 */
namespace Driftdeck.Engine.Controls;

/// <summary>A set of keys, one bit each.</summary>
internal readonly record struct KeySet(int Bits)
{
    public bool IsEmpty => Bits == 0;

    public static KeySet Of(params ReadOnlySpan<Key> keys)
    {
        var set = default(KeySet);
        foreach (var key in keys)
        {
            set = set.With(key, true);
        }

        return set;
    }

    /// <summary>
    /// Key values must stay below 32, as an int shift wraps there and 32 would share the bit of 0.
    /// </summary>
    public bool Has(Key key) => (Bits & (1 << (int)key)) != 0;

    public KeySet With(Key key, bool isIn) => new(isIn ? Bits | (1 << (int)key) : Bits & ~(1 << (int)key));

    public KeySet Union(KeySet other) => new(Bits | other.Bits);

    public KeySet Except(KeySet other) => new(Bits & ~other.Bits);
}
