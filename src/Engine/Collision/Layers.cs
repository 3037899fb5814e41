namespace Driftdeck.Engine.Collision;

/// <summary>The layers that objects are sorted into, and the masks by which queries choose among them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Tiles = 6;
    public const int Floors = 9;
    public const int Havens = 11;
    public const int Vegetation = 12;
    public const int Raft = 14;

    /// <summary>The mask of every layer.</summary>
    public const int All = ~0;

    /// <summary>-1 for an unknown name.</summary>
    public static int Named(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(Tiles) => Tiles,
        nameof(Floors) => Floors,
        nameof(Havens) => Havens,
        nameof(Vegetation) => Vegetation,
        nameof(Raft) => Raft,
        _ => -1,
    };

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            mask |= 1 << layer;
        }

        return mask;
    }
}
