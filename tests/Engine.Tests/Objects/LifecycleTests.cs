/*
 * Checks when objects and components are created, started, updated and destroyed, mostly by the
 * order of the words that Probe components write to a shared diary. Probe.Read returns the diary
 * and empties it, so a test reads it once beforehand to drop entries it does not care about. The
 * hooks Created and Updated let a test look at the scene, or fail, from inside a callback.
 */
namespace Driftdeck.Engine.Tests.Objects;

public class LifecycleTests
{
    [Fact]
    public void ASceneIsWhollyBuiltThenCreatedInHierarchyOrderThenStarted() => Sandbox.Run(() =>
    {
        var seen = 0;
        Scene.Register("Test", () =>
        {
            var first = new SceneObject("A");
            new SceneObject("B").Add<Probe>();
            first.AddChild("Child").Add<Probe>();
            // Added last but created first, because creation follows the hierarchy and not the
            // order of adding. Finding all three probes from here shows that nothing is created
            // until the scene is whole.
            first.Add(new Probe { Created = () => seen = Scene.FindAll<Probe>().Count });
        });

        Scene.Load("Test");
        Frames.Step();

        Assert.Equal("A.Create Child.Create B.Create A.First Child.First B.First", Probe.Read());
        Assert.Equal(3, seen);
    });

    [Fact]
    public void ACopyIsCreatedInPlaceInsideTheCallOrAtItsFirstActivation() => Sandbox.Run(() =>
    {
        var createdAt = Vector3.Zero;
        var template = new Template(
            "Copy", root => root.Add(new Probe { Created = () => createdAt = root.Transform.Position }));

        var sleeper = template.InstantiateInactive();
        Assert.NotNull(template.Prototype.GetInChildren<Probe>());
        // The one probe found is the sleeping copy's; the prototype has a probe too, but a search
        // of the scene must not see it.
        Assert.Single(Scene.FindAll<Probe>(includeInactive: true));
        Assert.Equal("", Probe.Read());
        Assert.DoesNotContain(typeof(Probe), Component.TypesCreated);

        template.Instantiate(Vector3.One, Quaternion.Identity);
        // The position was already set when Create ran, so a component may rely on its place
        // there.
        Assert.Equal(Vector3.One, createdAt);
        Assert.Contains(typeof(Probe), Component.TypesCreated);
        sleeper.SetActive(true);
        sleeper.SetActive(false);
        // Switching the copy off and on again must not create it twice, so the diary holds one
        // Create for each copy.
        sleeper.SetActive(true);
        Frames.Step(2);
        Assert.Equal("Copy.Create Copy.Create Copy.First Copy.First", Probe.Read());
    });

    [Fact]
    public void DestroyedObjectsEqualNullFromTheEndOfTheFrame() => Sandbox.Run(() =>
    {
        var parent = new SceneObject("Parent");
        var probe = parent.AddChild("Child").Add<Probe>();

        parent.Destroy();
        // Destroying waits for the end of the frame, so code later in the same frame can still use
        // the object.
        Assert.True(probe != null);
        Frames.Step();

        // The variable still refers to the object; the comparison is true because a destroyed
        // object counts as equal to null.
        Assert.True(parent == null);
        Assert.True(probe.Transform == null);
        Assert.True(probe == null);
        Assert.Empty(Scene.Roots);
    });

    [Fact]
    public void ALoadIsDeferredDestroysTheOldSceneFirstAndSparesKeptObjects() => Sandbox.Run(() =>
    {
        Scene.Register("Next", () => new SceneObject("New").Add<Probe>());
        var old = new SceneObject("Old").Add<Probe>();
        var kept = new SceneObject("Kept");
        var keptChild = kept.AddChild("Child");
        kept.KeepAcrossScenes();
        Frames.Step();
        Probe.Read();

        Scene.Load("Next");
        // Load waits for the frame to run, so the caller's own scene is still there when the call
        // returns.
        Assert.True(old != null);
        Frames.Step();

        Assert.Equal("Old.Destroy New.Create New.First", Probe.Read());
        // The child was not marked itself and is spared along with its parent.
        Assert.True(keptChild != null);
    });

    [Theory]
    [InlineData("update")]
    [InlineData("routine")]
    [InlineData("tween")]
    public void AFailureIsReportedWithItsStackEvenWithTheLogOffAndTheOthersGoOn(string where) => Sandbox.Run(() =>
    {
        Sandbox.ExpectErrors();
        Log.Enabled = false;
        var updates = 0;
        var bad = new SceneObject("Bad").Add<Probe>();
        new SceneObject("Good").Add(new Probe { Updated = () => updates++ });
        switch (where)
        {
            case "update":
                bad.Updated = Fail;
                break;
            case "routine":
                bad.StartRoutine(FailAfterAFrame());
                break;
            case "tween":
                // The delay is short enough to pass within the three frames stepped below.
                Tweens.After(0.01f, Fail);
                break;
        }

        Frames.Step(3);

        // The good probe must miss none of the three frames, whichever kind of callback throws
        // beside it.
        Assert.Equal(3, updates);
        Assert.True(Log.ErrorCount > 0);
        // The name of the method that threw must be in the text, so a bare message without its
        // stack would not do.
        Assert.Contains($"{nameof(LifecycleTests)}.{nameof(Fail)}", Log.Output.ToString());
    });

    [Fact]
    public void ReparentingKeepsTheWorldPose() => Sandbox.Run(() =>
    {
        var parent = new SceneObject("Parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(1, 2, 3), new(0, 90, 0), new(2));
        var child = new SceneObject("Child").Transform;
        child.Position = new Vector3(5, 2, 3);

        child.SetParent(parent);

        // The child is 4 to the right of the parent, which is the parent's forward after its
        // quarter turn, and the scale of 2 halves it to 2.
        Near.Equal(new Vector3(0, 0, 2), child.LocalPosition);
        Near.Equal(Vector3.Forward, child.Forward);
        Near.Equal(Vector3.One, child.WorldScale);
    });

    [Fact]
    public void QuittingNotifiesThenDestroysThenFlushes()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder.Path, () =>
        {
            // Kept objects outlive a change of scene but not the end of the game, so this one must
            // still be destroyed.
            new SceneObject("A").Add<Probe>().SceneObject.KeepAcrossScenes();
            Store.SetInt("last", 7);
            App.Quit();
            Assert.Equal("A.Create A.Quit A.Destroy", Probe.Read());
        });

        // A second run on the same folder can know the 7 only from disk, though nobody saved it
        // explicitly. Asked for as text, the number gives the fallback.
        Assert.Equal(
            (7, "none"), Sandbox.Run(folder.Path, () => (Store.GetInt("last"), Store.GetText("last", "none"))));
    }

    private static void Fail() => throw new InvalidOperationException("Broken on purpose.");

    private static IEnumerator FailAfterAFrame()
    {
        // Waits once, so that the failure comes when the routine is resumed and not while it is
        // being started.
        yield return null;
        Fail();
    }
}
