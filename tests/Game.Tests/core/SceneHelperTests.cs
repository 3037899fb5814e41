/*
 * Checks scene helpers: the spawner with its pool, references by name, low-fidelity swaps and the
 * purchase button. For the spawner a single host plays owner, spawn points and instantiator at
 * once: SpawnLog hands out places 1 to 3 and writes down comings and goings, while Crab checks
 * that its spawner is set when it is told of either.
 */
namespace Driftdeck.Core.Tests;

public class SceneHelperTests
{
    [Fact]
    public void A_spawner_tells_of_each_despawn_once_even_when_its_pool_takes_an_object_back() => Sandbox.Run(() =>
    {
        var host = new SceneObject("Host");
        var owner = host.Add<SpawnLog>();
        host.Add(new PrefabPool
        {
            _initType = EInitializeType.AWAKE,
            _prefabs = [new(new Template("Crab", crab => crab.Add<Crab>()), 2)],
            _onInstantiateFailed = PrefabPool.EInstantiateFailedPolicy.USE_OLDEST,
        });
        var spawner = host.Add(
            new ObjectSpawner { _owner = host, _objectInstantiator = host, _defaultSpawnPoints = host });

        List<Crab> crabs = [];
        spawner.SpawnObjects(5, onSpawned: obj => crabs.Add(obj.Require<Crab>()));
        // The pool of two takes the first crab back for the third spawn, and its leaving is told
        // before it arrives again at 3; the fourth place is refused, so a request for five yields
        // three.
        Assert.Equal(["+1", "+2", "-1", "+3"], owner.Entries);

        crabs[1].Despawn();
        // The crab is already despawned, so this second call tells the owner nothing.
        crabs[1].Despawn();
        spawner.DespawnAll();
        Assert.Equal(["-2", "-3"], owner.Entries[4..]);
        Assert.Equal(0, host.Require<PrefabPool>()._pActiveCount);
    });

    [Fact]
    public void A_name_belongs_to_the_first_reference_for_as_long_as_that_lives() => Sandbox.Run(() =>
    {
        Sandbox.ExpectErrors();
        var first = new SceneObject("Mast");
        var (light, _, chosen) = (first.Add<Light>(), first.Add<BoxCollider>(), first.Add<SphereCollider>());
        first.Add(new SceneObjectReference { _component = chosen });
        // This second claim to the name is refused, and its destruction must not release the name
        // held by the first.
        new SceneObject("Other").Add(new SceneObjectReference { _nameOverride = "Mast" }).SceneObject.DestroyNow();

        // The reference's chosen component wins over the box that was added before it; the Light,
        // which the chosen one is not, is still found on the object.
        Assert.Same(chosen, SceneObjectReference.FindComponent<Collider>("Mast"));
        Assert.Same(light, SceneObjectReference.FindComponent<Light>("Mast"));

        // The name must be released as it was registered, although the object is called Stump by
        // the time it goes.
        first.Name = "Stump";
        first.DestroyNow();
        var successor = new SceneObject("Mast").Add<SceneObjectReference>().SceneObject;
        Assert.Same(successor, SceneObjectReference.FindSceneObject("Mast"));
    });

    [Fact]
    public void Low_fidelity_swaps_what_it_has_a_stand_in_for_and_leaves_the_rest() => Sandbox.Run(() =>
    {
        FidelityFacade._pInstance._isForceLowFidelity = true;
        // Of two rows for the same material the first counts, so Foliage becomes Unlit.
        Assets.Register(nameof(LowFidelityMaterialLookUp), () => new LowFidelityMaterialLookUp
        {
            _rows = [new(Material.Foliage, Material.Unlit), new(Material.Foliage, Material.Additive)],
        });
        var tree = new SceneObject("Tree");
        var trunk = tree.Add(new MeshRenderer { Material = Material.Character });
        var leaves = tree.AddChild("Leaves").Add(new MeshRenderer { Material = Material.Foliage });
        // Without a list of components the whole object goes inactive; with one, as on the tree
        // below, the listed ones are disabled and null is passed over.
        leaves.SceneObject.Add<DeactivateOnLowFidelity>();
        tree.Add(new DeactivateOnLowFidelity { _components = [null, trunk] });
        Assert.True(tree.IsActive && !trunk.Enabled && !leaves.SceneObject.IsActive);

        // Character has no row and stays; Leaves is swapped although its object is inactive.
        tree.Add(new LowFidelityMaterialSwap { _affectChildren = true });
        Assert.Equal((Material.Character, Material.Unlit), (trunk.Material, leaves.Material));
        // A specific pair touches renderers with that normal material, so Leaves keeps Unlit.
        tree.Add(new LowFidelityMaterialSwap
        {
            _affectChildren = true,
            _specificNormalMaterial = Material.Character,
            _lowFiMaterial = Material.Lit,
        });
        Assert.Equal((Material.Lit, Material.Unlit), (trunk.Material, leaves.Material));
    });

    [Fact]
    public void A_purchase_button_shows_only_the_pictures_of_its_cost() => Sandbox.Run(() =>
    {
        Image[] images = [new SceneObject("Coin").Add<Image>(), new SceneObject("Glint").Add<Image>()];
        var label = new SceneObject("Cost").Add<Label>();
        var cost = new PurchaseCost { _pType = PurchaseCost.EType.SOFT_CURRENCY, _pHardSoftCurrencyAmount = 250 };
        var coin = Utils.GetSolidTexture(Color.Red);
        Dictionary<PurchaseCost.EType, Sprite?[]?> sprites = new() { [cost._pType] = [coin] };

        // There is one picture for two images: the first shows it and the second is switched off.
        PurchaseCost.SetupPurchaseButtonHelper(images, sprites, label, cost, "Watch");
        Assert.Equal(("SOFT:250", "250", true, false), ($"{cost}", label.Text, images[0].Enabled, images[1].Enabled));
        PurchaseCost.SetupPurchaseButtonHelper(images, sprites, label, PurchaseCost.NULL, "Watch");
        Assert.Equal(("", false), (label.Text, images[0].Enabled));
    });

    /// <summary>Offers three places in a row, and notes who comes and goes by where they stand.</summary>
    private sealed class SpawnLog : Component, ObjectSpawner.IOwner, ObjectSpawner.ISpawnPoints
    {
        private readonly Dictionary<SceneObject, float> _places = [];
        private int _offered;

        public List<string> Entries { get; } = [];

        public bool ChooseSpawnPoint(ref Vector3 position) => (position.X = ++_offered) <= 3;

        public void OnSpawned(SceneObject obj) => Entries.Add($"+{_places[obj] = obj.Transform.Position.X}");

        /// <summary>
        /// Reads the place noted at the spawn, which a reused object overwrites when it comes back.
        /// </summary>
        public void OnDespawn(SceneObject obj) => Entries.Add($"-{_places[obj]}");
    }

    private sealed class Crab : Component, ObjectSpawner.ISpawnObject
    {
        public SceneObject _pSceneObject => SceneObject;
        public ObjectSpawner? _pSpawner { get; set; }

        /// <summary>
        /// The spawner has to be set before this call and may be cleared only after OnDespawn.
        /// </summary>
        public void OnSpawned() => Assert.NotNull(_pSpawner);

        public void OnDespawn() => Assert.NotNull(_pSpawner);
    }
}
