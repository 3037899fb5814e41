/*
 * Covers the plain ObjectPool of strings and ObjectPoolFF, PrefabPool with its policies for
 * running empty, and the game's static ObjectPool calls. NewPool makes a PrefabPool that is set up
 * on AWAKE, so it can hand out at once. NewGamePools sets up the pools that the static calls work
 * on, so it must come before them; it holds one zombie and one coin, which makes a second request
 * or a second holder easy to provoke.
 */
using static Driftdeck.Core.PrefabPool.EInstantiateFailedPolicy;

namespace Driftdeck.Core.Tests;

public class PoolTests
{
    [Fact]
    public void A_plain_pool_hands_out_the_longest_free_and_shrinks_from_the_newest()
    {
        var names = new Queue<string>(["A", "B", "C", "D"]);
        List<string> dropped = [];
        var pool = new ObjectPool<string>(4, names.Dequeue, dropped.Add);

        pool.Allocate();
        pool.Allocate();
        pool.Free("A");
        // The second Free is ignored, or A would be handed out twice below.
        pool.Free("A");
        // Free items leave in the order they came in, C and D before A; the fourth call finds
        // nothing, and its null joins as an empty end.
        Assert.Equal("C,D,A,", string.Join(',', pool.Allocate(), pool.Allocate(), pool.Allocate(), pool.Allocate()));

        pool.FreeOldest();
        // B, freed as the oldest, is dropped first, then the active items from the newest, A and
        // D, until C alone remains.
        pool.Size = 1;
        Assert.Equal(["B", "A", "D"], dropped);
        Assert.Equal(["C"], pool.ActiveObjects);
    }

    [Fact]
    public void A_fast_free_pool_made_without_a_making_function_holds_null_items()
    {
        var pool = new ObjectPoolFF<Item>(3, null);

        Assert.Equal((3, 0), (pool.FreeCount, pool.ActiveCount));
        // The null here is a counted item, not a sign of an empty pool.
        Assert.Null(pool.Allocate());
        Assert.Equal((2, 1), (pool.FreeCount, pool.ActiveCount));
    }

    /// <summary>
    /// Three items meet seven requests: one by one the pool grows to 7, by its first size to 6 and
    /// 9, and by doubling to 6 and 12.
    /// </summary>
    [Theory]
    [InlineData(FAIL, "A B B - - - -", 3)]
    [InlineData(USE_OLDEST, "A B B A B B A", 3)]
    [InlineData(GROW_BY_ONE, "A B B A B B A", 7)]
    [InlineData(GROW_BY_ORIG, "A B B A B B A", 9)]
    [InlineData(GROW_DOUBLE, "A B B A B B A", 12)]
    public void An_empty_pool_follows_its_policy(PrefabPool.EInstantiateFailedPolicy policy, string given, int size) =>
        Sandbox.Run(() =>
        {
            // The row without a template adds nothing, so its 4 leaves the size at 3.
            var pool = NewPool(policy, new(Blank("A"), 1), new(null, 4), new(Blank("B"), 2));
            // The query is lazy: the seven allocations happen inside Join, so the size has to be
            // read after it, and a second pass would allocate again.
            var taken = Enumerable.Range(0, 7).Select(_ => pool.AllocateFromPool());
            Assert.Equal(given, string.Join(' ', taken.Select(obj => obj != null ? obj.Name : "-")));
            Assert.Equal(size, pool._pPoolSize);
        });

    [Fact]
    public void An_instance_is_told_after_it_is_placed_and_before_it_is_put_away() => Sandbox.Run(() =>
    {
        var pool = NewPool(FAIL, new PrefabPool.PrefabInfo(new Template("Witness", obj => obj.Add<Witness>()), 1));
        var parent = new SceneObject("Parent").Transform;
        parent.LocalScale = new Vector3(2);

        var instance = pool.AllocateFromPool(new Vector3(4, 0, 0), null, parent)!;
        Assert.Equal(Vector3.One, instance.Transform.LocalScale);
        // The parent is not from the pool, and handing it in must change nothing.
        pool.ReturnToPool(parent.SceneObject);
        pool.ReturnAllToPool();

        // OnAllocatedFromPool runs once the place is set and the instance active, OnReturnToPool
        // while both still hold.
        Assert.Equal(["made False 0", "out True 4", "back True 4"], instance.Require<Witness>().Log);
        Assert.Equal((false, pool.Transform, 0), (instance.IsActive, instance.Transform.Parent, pool._pActiveCount));
    });

    [Theory]
    [InlineData(USE_OLDEST, false)]
    [InlineData(GROW_BY_ONE, true)]
    public void An_instance_destroyed_with_its_borrower_is_never_handed_out(
        PrefabPool.EInstantiateFailedPolicy policy, bool getsAnother) => Sandbox.Run(() =>
    {
        var pool = NewPool(policy, new PrefabPool.PrefabInfo(Blank("A"), 1));
        var borrower = new SceneObject("Borrower");
        pool.AllocateFromPool(parent: borrower.Transform);
        borrower.DestroyNow();
        pool.ReturnAllToPool();

        // Recycling has only the destroyed instance to offer and gives null, whereas growing makes
        // a new one.
        Assert.Equal(getsAnother, pool.AllocateFromPool() != null);
    });

    [Fact]
    public void Only_real_hand_outs_and_returns_change_the_zombie_count() => Sandbox.Run(() =>
    {
        var pools = NewGamePools();
        var zombie = ObjectPool.AllocateZombieFromPool();
        Assert.Null(ObjectPool.AllocateZombieFromPool());
        ObjectPool.ReturnZombieToPool(ObjectPool.AllocateCoinFromPool());
        Assert.Equal(1, pools._pNumZombies);

        ObjectPool.ReturnZombieToPool(zombie);
        ObjectPool.ReturnZombieToPool(zombie);
        Assert.Equal(0, pools._pNumZombies);
    });

    [Fact]
    public void A_delayed_return_takes_a_frame_and_never_robs_the_next_holder() => Sandbox.Run(() =>
    {
        NewGamePools();
        var coin = ObjectPool.AllocateCoinFromPool()!;
        ObjectPool.ReturnCoinToPool(coin, 1);
        // Even a delay of 0 waits for the next frame, and it overtakes the return still pending
        // with delay 1.
        ObjectPool.ReturnCoinToPool(coin, 0);
        Assert.True(coin.IsActive);
        Frames.Step();
        Assert.False(coin.IsActive);

        Assert.Same(coin, ObjectPool.AllocateCoinFromPool());
        // Runs past the old delay of 1, which must not take the coin from its new holder.
        Frames.Run(2);
        Assert.True(coin.IsActive);
    });

    [Fact]
    public void A_weak_device_gets_the_cheap_effect() => Sandbox.Run(() =>
    {
        var pools = NewGamePools();
        pools._pickupPool = new SceneObject("Pickups").Add(new PrefabPool { _prefabs = [new(Blank("Rich"), 1)] });
        pools._lowFidelityPickupPreFab = Blank("Cheap");
        // Has to be set before OnStartInitialising, where the effect is chosen.
        FidelityFacade._pInstance._isForceLowFidelity = true;

        pools.OnStartInitialising();
        Assert.Equal("Cheap", ObjectPool.AllocatePickupPfxFromPool()!.Name);
    });

    private static Template Blank(string name) => new(name, _ => { });

    private static PrefabPool NewPool(
        PrefabPool.EInstantiateFailedPolicy policy, params PrefabPool.PrefabInfo[] rows) =>
        new SceneObject("Pool").Add(
            new PrefabPool { _initType = EInitializeType.AWAKE, _prefabs = rows, _onInstantiateFailed = policy });

    private static ObjectPool NewGamePools() => new SceneObject("Pools").Add(new ObjectPool
    {
        _zombiePool = NewPool(FAIL, new PrefabPool.PrefabInfo(Blank("Zombie"), 1)),
        _coinPool = NewPool(FAIL, new PrefabPool.PrefabInfo(Blank("Coin"), 1)),
    });

    private sealed class Witness : Component, PrefabPool.IPoolCallbacks
    {
        public List<string> Log { get; } = [];

        public void OnInstantiated(PrefabPool pool) => Note("made");

        public void OnAllocatedFromPool() => Note("out");

        public void OnReturnToPool() => Note("back");

        private void Note(string what) => Log.Add($"{what} {SceneObject.IsActive} {Transform.Position.X}");
    }

    private sealed class Item : IObjectPoolFFItem<Item>
    {
        public Item() => _pObjectPoolListNode = new LinkedListNode<Item>(this);

        public LinkedListNode<Item> _pObjectPoolListNode { get; }
    }
}
