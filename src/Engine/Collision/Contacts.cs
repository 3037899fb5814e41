/*
 * Sorts the colliders by where they begin in z, sweeps along them for overlapping pairs, and
 * compares those with the pairs of the step before to raise enter, stay and exit. Colliders enrol
 * through Add and Remove, and Step does the rest in a fixed order: sort, find, tell, remember.
 * Entries and pairs carry the epoch at which their collider was added, and one whose epoch no
 * longer matches is dropped or kept silent.
 */
using System.Runtime.InteropServices;

namespace Driftdeck.Engine.Collision;

/// <summary>
/// Finds the touching triggers at each physics step and tells both sides. A collider that is switched off or
/// destroyed leaves its contacts without an exit, and enters afresh when it comes back.
/// </summary>
internal static class Contacts
{
    private const Callback AnyContact = Callback.OnTriggerEnter | Callback.OnTriggerStay | Callback.OnTriggerExit;

    /// <summary>
    /// Keeps its order between steps. A removed collider's entry stays here until the next sort
    /// notices its epoch.
    /// </summary>
    private static readonly List<Entry> Sweep = [];
    private static readonly List<Pair> Touching = [];
    private static readonly List<Pair> Touched = [];
    /// <summary>
    /// Starts a step with the same pairs as Touched. Those found again are struck off, so what is
    /// left has parted.
    /// </summary>
    private static readonly HashSet<Pair> Unconfirmed = [];

    public static List<Collider> Colliders { get; } = [];

    public static void Add(Collider collider)
    {
        Colliders.Add(collider);
        Sweep.Add(new Entry { Collider = collider, Epoch = collider.Epoch });
    }

    public static void Remove(Collider collider) => Colliders.Remove(collider);

    public static void Step()
    {
        SortAlongTravel();
        FindPairs();
        foreach (var pair in Touching)
        {
            // A pair not known from the last step is new, and gets its enter and its first stay in
            // the same step.
            if (!Unconfirmed.Remove(pair))
            {
                pair.Tell(Callback.OnTriggerEnter);
            }

            pair.Tell(Callback.OnTriggerStay);
        }

        foreach (var pair in Touched)
        {
            if (Unconfirmed.Remove(pair))
            {
                pair.Tell(Callback.OnTriggerExit);
            }
        }

        // Both loops together have emptied Unconfirmed, so only Touched needs clearing before the
        // new pairs go in.
        Touched.Clear();
        foreach (var pair in Touching)
        {
            Touched.Add(pair);
            Unconfirmed.Add(pair);
        }
    }

    // The world is long in z and barely changes order between steps, which suits an insertion sort.
    private static void SortAlongTravel()
    {
        Sweep.RemoveAll(entry => entry.Epoch != entry.Collider.Epoch);
        var entries = CollectionsMarshal.AsSpan(Sweep);
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = entries[i];
            var bounds = entry.Collider.Bounds;
            (entry.Min, entry.Max, entry.Listens) = (bounds.Min, bounds.Max, Listens(entry.Collider.SceneObject));
            var slot = i;
            // Entries before this one already hold this step's bounds, so the comparison never
            // mixes old and new positions.
            for (; slot > 0 && entries[slot - 1].Min.Z > entry.Min.Z; slot--)
            {
                entries[slot] = entries[slot - 1];
            }

            entries[slot] = entry;
        }
    }

    private static void FindPairs()
    {
        Touching.Clear();
        var entries = CollectionsMarshal.AsSpan(Sweep);
        for (var i = 0; i < entries.Length; i++)
        {
            ref var a = ref entries[i];
            // In sorted order, the first entry that begins beyond a's end rules out the rest: with
            // a from 0 to 4 and others beginning at 1, 3 and 5, the search stops at 5.
            for (var j = i + 1; j < entries.Length && entries[j].Min.Z <= a.Max.Z; j++)
            {
                ref var b = ref entries[j];
                // The cheap tests come first and the exact volumes last. Bounds that only touch
                // still count.
                if ((a.Listens || b.Listens)
                    && Vector3.LessThanOrEqualAll(Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max))
                    && a.Collider.SceneObject != b.Collider.SceneObject
                    && a.Collider.Volume.Overlaps(b.Collider.Volume))
                {
                    // Ordering by Id makes a pair equal to its earlier self even when the two have
                    // swapped places in the sweep. Otherwise the swap would look like an exit and
                    // a new enter.
                    Touching.Add(a.Collider.Id < b.Collider.Id ? new Pair(a, b) : new Pair(b, a));
                }
            }
        }
    }

    private static bool Listens(SceneObject owner)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if ((owner.Components[i].Callbacks & AnyContact) != 0)
            {
                return true;
            }
        }

        return false;
    }

    private struct Entry
    {
        public Collider Collider;
        public int Epoch;
        public Vector3 Min;
        public Vector3 Max;
        public bool Listens;
    }

    /// <summary>
    /// The epochs take part in equality, so a collider that returns with a new epoch forms a new
    /// pair.
    /// </summary>
    private readonly record struct Pair(Collider A, int EpochA, Collider B, int EpochB)
    {
        public Pair(in Entry a, in Entry b) : this(a.Collider, a.Epoch, b.Collider, b.Epoch)
        {
        }

        // Any callback may switch either side off.
        private bool IsLive => A.Epoch == EpochA && B.Epoch == EpochB;

        public void Tell(Callback callback)
        {
            if (IsLive)
            {
                Tell(A, B, callback);
                Tell(B, A, callback);
            }
        }

        private static void Tell(Collider side, Collider other, Callback callback)
        {
            var components = side.SceneObject.Components;
            // Count is read again on each pass, so the index stays in range when a callback
            // changes the list.
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].IsActiveAndEnabled)
                {
                    components[i].Raise(callback, other);
                }
            }
        }
    }
}
