/*
 * Makes the pools from which the game scene draws its zombies, coins, effects, pickups and
 * terrain, all of them through AddPool, so that they share one policy. Build calls AddObjectPools
 * first and makes the game manager wait for the result; the pools for resources and biomes are
 * made later, while the manager's own fields are being filled in.
 */
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Content.Scenes;

// Every pool grows when it runs dry: one that took back its oldest would snatch things from under the player.
public static partial class GameScene
{
    /// <summary>
    /// More than 50, the largest crowd that a level raft's own table asks for, so such a crowd fits
    /// without the pool having to grow.
    /// </summary>
    private const int Zombies = 56;

    /// <summary>
    /// Returns the proxy and not the pools themselves, because the game manager lists it among the
    /// things it waits for. The holder is set to go with its scene, so each build makes a new one.
    /// </summary>
    private static InitialisationProxy AddObjectPools()
    {
        var root = new SceneObject(nameof(ObjectPool));
        var pools = root.Add(new ObjectPool
        {
            _dontDestroyOnLoad = false,
            _allowBeingDestroyed = true,
            _zombiePool = AddPool("Zombies", Zombies, CharacterTemplates.Zombie),
            _coinPool = AddPool("Coins", 16, PickupTemplates.Coin),
            _impactPfxPool = AddPool("Impacts", 8, EffectTemplates.Dust),
            _surfaceImpactPool = AddPool("Surface Impacts", 4, EffectTemplates.Splinters),
            _zombieBloodPool = AddPool("Goo", 4, EffectTemplates.Goo),
            _zombieHitPool = AddPool("Hits", 4, EffectTemplates.Hit),
            _pickupPool = AddPool("Sparkles", 8, EffectTemplates.Sparkle),
            _lowFidelityZombieHitPreFab = EffectTemplates.PlainHit,
            _lowFidelityPickupPreFab = EffectTemplates.PlainSparkle,
        });
        return root.Add(new InitialisationProxy { _targetScript = pools });
    }

    private static GameManager.ResourceParams[] AddResources() =>
    [
        Resource(EResourceType.WOOD, Icons.Wood, PickupTemplates.Wood),
        Resource(EResourceType.METAL, Icons.Metal, PickupTemplates.Metal),
        Resource(EResourceType.ROPE, Icons.Rope, PickupTemplates.Rope),
    ];

    /// <summary>
    /// Home and the grassland share a label, so the label alone does not tell them apart.
    /// </summary>
    private static GameManager.BiomeParams[] AddBiomes() =>
    [
        Land(EBiomeType.GRASS, Biomes.Home),
        Land(EBiomeType.GRASS, Biomes.Grass),
        Land(EBiomeType.DESERT, Biomes.Desert),
        Land(EBiomeType.SPOOKY, Biomes.Spooky),
        Land(EBiomeType.SNOWY, Biomes.Snowy),
    ];

    private static GameManager.ResourceParams Resource(EResourceType type, Sprite icon, Template pickup) =>
        new() { _resourceType = type, _icon = icon, _prefabPool = AddPool($"{type} Pickups", 12, pickup) };

    private static GameManager.BiomeParams Land(EBiomeType label, Biome biome)
    {
        // One of each section to begin with; growth supplies repeats when more are wanted.
        var sections = AddPool($"{biome.Name} Terrain", 1, biome.Sections);
        // Only the home terrain keeps its sections in their given order.
        sections._isShuffleInstances = biome != Biomes.Home;
        return new()
        {
            _biome = label,
            _fogColour = biome.FogColor,
            _startTerrain = biome.StartTerrain,
            _prefabPool = sections,
        };
    }

    /// <summary>
    /// The count holds for each template, not for the pool: three templates with a count of 4 make
    /// 12 instances. Each pool is a scene object of its own and not a child of the caller's.
    /// </summary>
    private static PrefabPool AddPool(string name, int countOfEach, params Template[] templates) =>
        new SceneObject(name).Add(new PrefabPool
        {
            _prefabs = [.. templates.Select(template => new PrefabPool.PrefabInfo(template, countOfEach))],
            _onInstantiateFailed = PrefabPool.EInstantiateFailedPolicy.GROW_BY_ONE,
            _isGrowOk = true,
        });
}
