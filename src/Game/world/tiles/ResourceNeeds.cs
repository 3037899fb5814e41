using EResourceType = Driftdeck.Game.GlobalDefines.EResourceType;

namespace Driftdeck.World;

/// <summary>Works out which resource would help the player most with the tiles of the current raft.</summary>
public static class ResourceNeeds
{
    public static int Stock(EResourceType type) => ResourceManager._pResources.GetValueOrDefault(type);

    /// <summary>The first resource the tiles on offer need more of than the player holds, else a random one.</summary>
    public static EResourceType MostNeeded(bool includeMetal)
    {
        IEnumerable<Tile> offered = Tiles.Where(tile => tile.GetLockedVisible());
        foreach (var costs in Costs(offered, includeMetal).GroupBy(cost => cost._resourceType))
        {
            if (costs.Sum(cost => cost._amount) > Stock(costs.Key))
            {
                return costs.Key;
            }
        }

        return AnyInUse(includeMetal);
    }

    /// <summary>A random resource among those that some tile costs; wood when none does.</summary>
    public static EResourceType AnyInUse(bool includeMetal) =>
        Costs(Tiles, includeMetal).Select(cost => cost._resourceType).Distinct().ToList().GetRandom();

    private static Tile[] Tiles => GameManager._tiles ?? [];

    private static IEnumerable<Tile.ResourceRequirement> Costs(IEnumerable<Tile> tiles, bool includeMetal) =>
        tiles
            .SelectMany(tile => tile._pRuntimeResourceRequirements)
            .Where(cost => includeMetal || cost._resourceType != EResourceType.METAL);
}
