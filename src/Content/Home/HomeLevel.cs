namespace Driftdeck.Content.Home;

/// <summary>What one level of home brings. The first tile is free, and bears the level's sign until then.</summary>
/// <param name="Reward">The coins that the town hall throws out.</param>
internal sealed record HomeLevel(int Reward, params TilePlan[] Tiles)
{
    /// <summary>The pictures of what can be built at this level.</summary>
    public IEnumerable<Sprite> Promises => Tiles.Select(tile => tile.Kind.Icon).OfType<Sprite>();
}
