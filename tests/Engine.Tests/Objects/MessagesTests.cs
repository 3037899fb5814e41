/*
 * Checks how SendMessage finds a method by name on an object's components and calls it. Listener,
 * with its base class Heritage, writes down what arrives, to test visibility, inheritance and
 * arguments. Counter merely adds up, so that its own work allocates nothing while the calls are
 * measured.
 */
namespace Driftdeck.Engine.Tests.Objects;

public class MessagesTests
{
    [Fact]
    public void AMessageFindsItsMethodWhereverItIsDeclaredAndHoweverItTakesTheArgument() => Sandbox.Run(() =>
    {
        var figure = new SceneObject("Figure");
        var listener = figure.Add<Listener>();

        figure.SendMessage("Hear");
        figure.SendMessage("Hear", "ignored");
        figure.SendMessage("Weigh", 2.5f);
        // A whole number is widened to the float the method takes.
        figure.SendMessage("Weigh", 3);
        figure.SendMessage("Count", "wood");
        figure.SendMessage("Inherited");
        // No component has such a method, and the call must pass without throwing.
        figure.SendMessage("Unknown", 1);

        Assert.Equal("Hear Hear Weigh 2.5 Weigh 3 Inherited", string.Join(' ', listener.Heard));
    });

    [Fact]
    public void AnAnimationEventCostsNoAllocationOnceItsMethodIsKnown() => Sandbox.Run(() =>
    {
        var figure = new SceneObject("Figure");
        var counter = figure.Add<Counter>();
        figure.Add<Probe>();
        // Boxed once here, because boxing the float at each call would allocate and spoil the
        // measurement.
        var weight = (object)1.5f;
        // These first calls look the methods up before measuring starts. They count in the totals:
        // 101 calls, and 101 × 1.5 = 151.5.
        figure.SendMessage("Hear");
        figure.SendMessage("Weigh", weight);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            figure.SendMessage("Hear");
            figure.SendMessage("Weigh", weight);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal((0, 101, 151.5f), (allocated, counter.Hears, counter.Weight));
    });

    private sealed class Counter : Component
    {
        public int Hears { get; private set; }
        public float Weight { get; private set; }

        public void Hear() => Hears++;

        private void Weigh(float weight) => Weight += weight;
    }

    private class Heritage : Component
    {
        public List<string> Heard { get; } = [];

        protected void Note(string what) => Heard.Add(what);

        /// <summary>
        /// Private to the base class, so a lookup on the derived type alone would not find it.
        /// </summary>
        private void Inherited() => Note("Inherited");
    }

    private sealed class Listener : Heritage
    {
        public void Hear() => Note("Hear");

        private void Weigh(float weight) => Note($"Weigh {weight}");

        // Sent a message, a routine is made and never run, as it always was.
        private IEnumerator Count(string what)
        {
            Note($"Count {what}");
            yield break;
        }
    }
}
