namespace Driftdeck.Content.Rafts;

/// <summary>Keeps the zombies that wade after a raft to a crowd that grows with its deck.</summary>
internal sealed class Following((int Tiles, int Zombies)[] crowd) : Component
{
    protected override void OnUpdate()
    {
        var spawner = ZombieManager._pInstance;
        if (spawner == null)
        {
            return;
        }

        var tiles = GameManager.NumTilesUnlocked();
        var most = crowd.LastOrDefault(row => row.Tiles <= tiles, crowd[0]).Zombies;
        if (spawner._maxZombies != most)
        {
            spawner.SetZombieCount(most);
        }
    }
}
