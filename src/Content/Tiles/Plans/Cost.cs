using EResourceType = Driftdeck.Game.GlobalDefines.EResourceType;

namespace Driftdeck.Content.Tiles;

/// <summary>A price in resources, written as <c>Cost.Wood(8) + Cost.Metal(2)</c>.</summary>
public sealed class Cost
{
    private readonly (EResourceType Type, int Amount)[] _entries;

    private Cost(params (EResourceType Type, int Amount)[] entries) => _entries = entries;

    public static Cost None { get; } = new();

    public static Cost Wood(int amount) => new((EResourceType.WOOD, amount));

    public static Cost Metal(int amount) => new((EResourceType.METAL, amount));

    public static Cost Rope(int amount) => new((EResourceType.ROPE, amount));

    public static Cost operator +(Cost a, Cost b) => new([.. a._entries, .. b._entries]);

    /// <summary>A fresh list each time, since a tile pays its own list down.</summary>
    public Tile.ResourceRequirement[] ToRequirements() => Array.ConvertAll(
        _entries, entry => new Tile.ResourceRequirement { _resourceType = entry.Type, _amount = entry.Amount });
}
