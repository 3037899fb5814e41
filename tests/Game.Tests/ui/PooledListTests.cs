/*
 * Checks that a scrolling list shows a window of its elements through a few reused views, and that
 * an instance manager gives instances back to the pool they came from. The list tests set the
 * scroll by hand, refresh, and read which indices Owner has been told about. Owner fails the test
 * when an index is filled twice or cleared without being filled, so each scroll also checks that
 * those calls pair up.
 */
namespace Driftdeck.Game.Tests;

public class PooledListTests
{
    /// <summary>
    /// Rows are 100 high in a list of 300, so the window has 300 / 100 + 1 = 4 rows, plus the extra
    /// ones on both sides. Scroll 250 rounds up to row 3; one extra row each side gives 2 to 7, and
    /// a count of 5 cuts that to 2 to 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "")]
    [InlineData(9, 0, 0, "0 1 2 3")]
    [InlineData(9, 0, 10, "1 2 3 4")]
    [InlineData(9, 1, 250, "2 3 4 5 6 7")]
    [InlineData(5, 1, 250, "2 3 4")]
    public void The_window_starts_at_the_next_whole_element(int count, int extra, float scroll, string window) =>
        Sandbox.Run(() =>
        {
            var (list, owner) = MakeList(count, extra, poolSize: 8);
            ScrollTo(list, scroll);
            Assert.Equal(window, string.Join(' ', owner.Shown));
        });

    [Fact]
    public void Only_views_that_come_or_go_are_told_and_a_small_pool_leaves_no_lasting_hole() => Sandbox.Run(() =>
    {
        var (list, owner) = MakeList(count: 20, extra: 0, poolSize: 3);
        ScrollTo(list, 100);
        // The window wants four rows but the pool has three, so 0, 1 and 2 were filled first.
        // Scrolling by one row keeps 1 and 2 and fills only 3, which is the fourth fill.
        Assert.Equal(4, owner.Fills);
        ScrollTo(list, 0);
        ScrollTo(list, 500);
        ScrollTo(list, 300);
        ScrollTo(list, 400);
        Assert.Equal([4, 5, 6], owner.Shown);

        // The list is scrolled far past two elements here, so shrinking must also bring the window
        // back to the start.
        owner._pElementCount = 2;
        list.OnElementCountChanged();
        Frames.Step(2);
        Assert.Equal([0, 1], owner.Shown);
        // The width of 280 is 300 less a padding of 10 on both sides. Adding 50, half a row, leads
        // from the view's centre to the edge that GetElementPosition gives.
        list.ForEachActiveElement((view, index) => Assert.Equal(
            (280, list.GetElementPosition(index)),
            (UIRect.Of(view).Size.X, view.Transform.LocalPosition.Y + 50)));
    });

    [Fact]
    public void A_manager_ends_each_instance_once_and_returns_it_to_its_own_pool() => Sandbox.Run(() =>
    {
        var (first, second) = (MakePool(), MakePool());
        var flock = new SceneObject("Flock").Add(new Flock { _prefabPool = first });
        var rival = new SceneObject("Rival").Add<Flock>();
        var gull = flock.CreateInstance()!;
        // The pool holds one gull and USE_OLDEST hands it out again, so its first life ends before
        // the second starts.
        Assert.Same(gull, flock.CreateInstance());
        flock.SetPrefabPool(second);
        var other = flock.CreateInstance()!;
        Assert.Equal([gull, other], flock._pInstances);

        // The later calls find this instance already ended, so its log keeps one plus and one
        // minus. The gull goes back to the first pool although the manager now draws from the
        // second.
        other._pInstanceDestroyer!.DestroyObject(other);
        flock.DestroyInstance(other);
        flock.DestroyAllInstances();
        Frames.Step();
        Assert.Equal(("+-+-", "+-", 0, 0), (gull.Life, other.Life, first._pActiveCount, second._pActiveCount));
        Assert.True(rival.IsDestroyed && Flock._pInstance == flock);

        static PrefabPool MakePool() => new SceneObject("Pool").Add(new PrefabPool
        {
            _prefabs = [new(new Template("Gull", gull => gull.Add<Gull>()), 1)],
            _onInstantiateFailed = PrefabPool.EInstantiateFailedPolicy.USE_OLDEST,
        });
    });

    private static (ScrollingPooledListBase, Owner) MakeList(int count, int extra, int poolSize)
    {
        var root = new SceneObject("List");
        root.Add(new UIRect { SizeDelta = new Vector2(300) });
        // The owner is put on the root before the list is added, because the list's _owner is that
        // same object.
        var owner = root.Add(new Owner { _pElementCount = count });
        return (root.Add(new VerticalScrollingPooledList
        {
            _owner = root,
            _listElementUIPrefab = new Template("Row", row => row.Add<UIRect>()),
            _listElementUIPoolSize = poolSize,
            _listElementAllocPadding = extra,
            _listPadding = new Insets(10, 0),
        }), owner);
    }

    private static void ScrollTo(ScrollingPooledListBase list, float scroll)
    {
        list._pScrollRect.Content.AnchoredPosition = new Vector2(0, scroll);
        list.ManualRefresh();
    }

    private sealed class Owner : Component, ScrollingPooledListBase.IOwner
    {
        public int _pElementCount { get; set; }
        public SortedSet<int> Shown { get; } = [];
        public int Fills { get; private set; }

        public void InitialiseElementUI(SceneObject elementUI, int elementIdx)
        {
            Fills++;
            Assert.True(Shown.Add(elementIdx));
        }

        public void UninitialiseElementUI(SceneObject elementUI, int elementIdx) =>
            Assert.True(Shown.Remove(elementIdx));
    }

    private sealed class Flock : InstanceManager<Gull, Flock>;

    private sealed class Gull : Component, InstanceManager<Gull>.IInstance
    {
        public string Life { get; private set; } = "";
        /// <summary>
        /// The node is made on first use and then kept, so an instance has one node however often
        /// it is reused.
        /// </summary>
        public LinkedListNode<Gull> _pInstanceListNode => field ??= new(this);
        public IObjectDestroyer<Gull>? _pInstanceDestroyer { get; set; }

        public void OnInstanceCreated() => Life += "+";

        public void OnDestroyInstance() => Life += "-";
    }
}
