/*
 * Checks the start-up queue, the device scoring, the singleton base class and the first-launch
 * flag. Most queue tests add Step objects that write their name to a shared log when started and
 * report FINISHED after a set number of updates, so the log shows the order in which the queue ran
 * them. Frames drives the queue, and a listener on the facade adds "end" when it finishes. Service
 * counts its initialisations for the singleton test, and the launch test runs twice on one folder.
 */
using static Driftdeck.Core.InitialisationState;

namespace Driftdeck.Core.Tests;

public class StartUpTests
{
    [Fact]
    public void Steps_wait_for_their_dependencies_and_the_end_is_announced_once() => Sandbox.Run(() =>
    {
        List<string> log = [];
        var slow = new Step(log, frames: 3);
        // After is created first but depends on Slow, so it has to wait. The null dependency must
        // be passed over and not block it.
        new SceneObject("After").Add(new Step(log) { _initDepends = [slow, null] });
        new SceneObject("Slow").Add(slow);
        InitialisationFacade._pInstance._pOnFinished += () => log.Add("end");

        // Slow needs three updates, so two frames cannot finish it and After must not have
        // started.
        Frames.Step(2);
        Assert.Equal(["Slow"], log);
        Assert.False(InitialisationFacade._pInstance._pHasFinished);

        Frames.Step(10);
        // A step added after the end still runs, but the listener hears no second announcement.
        new SceneObject("Later").Add(new Step(log));
        Frames.Step(10);
        Assert.Equal(["Slow", "After", "end", "Later"], log);
    });

    [Fact]
    public void A_listener_added_while_the_end_is_announced_hears_the_next_one() => Sandbox.Run(() =>
    {
        List<string> log = [];
        var queue = InitialisationFacade._pInstance;
        // The inner listener is added during the first announcement. "end" must follow Second, not
        // First, so an announcement may not call listeners added while it is under way.
        queue._pOnFinished += () => queue._pOnFinished += () => log.Add("end");

        foreach (var name in new[] { "First", "Second" })
        {
            new SceneObject(name).Add(new Step(log));
            Frames.Step(3);
        }

        Assert.Equal(["First", "Second", "end"], log);
    });

    [Fact]
    public void Numbered_children_run_in_the_order_of_their_numbers() => Sandbox.Run(() =>
    {
        List<string> log = [];
        // Prefixes compare part by part as numbers, so 1.2 comes before 1.10 and 01 equals 1. A
        // shorter prefix precedes its extension (1.2, then 1.2.1), and a name without a number
        // goes first.
        new Template("Queue", queue =>
        {
            queue.Add(new InitialisationFacade { _orderByNumberPrefix = true });
            foreach (var name in new[] { "2", "1.10", "Audio", "1.2.1", "01 First", "1.2" })
            {
                queue.AddChild(name).Add(new Step(log));
            }
        }).Instantiate();

        Frames.Until(() => InitialisationFacade._pInstance._pHasFinished);
        Assert.Equal(["Audio", "01 First", "1.2", "1.2.1", "1.10", "2"], log);
    });

    [Fact]
    public void A_step_that_destroys_an_earlier_one_does_not_end_the_queue_early() => Sandbox.Run(() =>
    {
        List<string> log = [];
        var earlier = new SceneObject("Earlier");
        earlier.Add(new Step(log, frames: 0));
        // Earlier has already finished when Destroyer removes it. The queue must not lose its
        // place through the removal: Last still has to run before the end is announced.
        new SceneObject("Destroyer").Add(new Step(log) { Started = earlier.DestroyNow });
        new SceneObject("Last").Add(new Step(log));
        InitialisationFacade._pInstance._pOnFinished += () => log.Add("end");

        Frames.Step(5);
        Assert.Equal(["Earlier", "Destroyer", "Last", "end"], log);
    });

    /// <summary>
    /// With six processors, 2500 MB is just enough and 2499 MB is not. Sixteen processors outweigh
    /// little memory, while a single processor counts as weak despite plenty of it.
    /// </summary>
    [Theory]
    [InlineData(6, 2500, 768, false)]
    [InlineData(6, 2499, 768, true)]
    [InlineData(16, 500, 64, false)]
    [InlineData(1, 3000, 1024, true)]
    public void A_device_counts_as_weak_until_its_proxied_step_has_scored_it(
        int processors, int memory, int graphicsMemory, bool isLow) => Sandbox.Run(() =>
    {
        (Device.ProcessorCount, Device.MemoryMb, Device.GraphicsMemoryMb) = (processors, memory, graphicsMemory);
        var fidelity = new SceneObject("Fidelity").Add(new FidelityFacade { _lowFidelityQuality = Quality.Low });
        fidelity.SceneObject.Add(new InitialisationProxy { _targetScript = fidelity });
        // Before scoring, even a strong device must report low fidelity, so early readers get the
        // cautious answer.
        Assert.True(fidelity._pIsLowFidelity);

        Frames.Until(() => fidelity._pInitialisationState == FINISHED);
        Assert.Equal((isLow, isLow, !isLow), (fidelity._pIsLowFidelity, Quality.IsLow, Quality.VSync));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_singleton_removes_its_rivals_and_returns_only_if_allowed(bool mayReturn) => Sandbox.Run(() =>
    {
        var first = new SceneObject("First").Add(new Service { _allowBeingDestroyed = mayReturn });
        var rival = new SceneObject("Rival").Add<Service>();
        Frames.Step();
        // The variable still holds a reference, so this relies on the component's own == treating
        // a destroyed object as null; Assert.Null would look at the reference itself.
        Assert.True(rival == null);
        Assert.Same(first, Service._pInstance);
        Assert.Equal(1, Service.Initialisations);

        first.SceneObject.DestroyNow();
        // Existence is checked first because reading _pInstance may create a new service, which
        // raises the count to 2 when that is allowed.
        Assert.False(Service._pExists);
        Assert.Equal(mayReturn, Service._pInstance != null);
        Assert.Equal(mayReturn ? 2 : 1, Service.Initialisations);
    });

    [Fact]
    public void Only_the_first_run_is_a_first_launch()
    {
        using var folder = new TempFolder();
        Assert.True(Launch());
        Assert.False(Launch());

        // Both calls use the same folder, so the second finds what the first run left there.
        bool Launch() => Sandbox.Run(folder.Path, () =>
        {
            new SceneObject("Checker").Add<FirstLaunchChecker>();
            App.Quit();
            return FirstLaunchChecker._pIsFirstLaunch;
        });
    }

    /// <summary>
    /// With frames at 3, updates count down to 2, 1 and 0, and the third one finishes. Both 0 and 1
    /// finish at the first update.
    /// </summary>
    private sealed class Step(List<string> log, int frames = 1) : InitialisationObject
    {
        public Action? Started { get; init; }

        protected override void startInitialising()
        {
            log.Add(Name);
            _currentState = INITIALISING;
            // Runs after the name is logged and the state is set, so whatever it destroys happens
            // while this step is under way.
            Started?.Invoke();
        }

        protected override InitialisationState updateInitialisation() => --frames > 0 ? INITIALISING : FINISHED;
    }

    private sealed class Service : VelkoMonoSingleton<Service>
    {
        public static int Initialisations { get; private set; }

        protected override void OnInitialise() => Initialisations++;
    }
}
