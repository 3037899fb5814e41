/*
 * Builds one inactive tree and one active object, then compares searches below an object with
 * searches of the whole scene. Names joins the results in the order found, so each assertion
 * checks order as well as membership.
 */
namespace Driftdeck.Engine.Tests.Objects;

public class SearchTests
{
    [Fact]
    public void SearchesGoInHierarchyOrderAndFindWhatIsNotYetCreatedUnderAnInactiveRoot() => Sandbox.Run(() =>
    {
        var root = new SceneObject("Root");
        // Switched off before anything is added, so no probe beneath it is ever created.
        root.SetActive(false);
        var asleep = root.AddChild("Asleep");
        asleep.AddChild("UnderAsleep").Add<Probe>();
        asleep.Add<Probe>();
        root.AddChild("Awake").AddChild("UnderAwake").Add<Probe>();
        root.Add<Probe>();
        new SceneObject("Later").Add<Probe>();
        asleep.SetActive(false);

        // Activity is judged within the searched tree: the inactive root counts, while Asleep and
        // what lies under it do not. A search of the whole scene leaves out the entire tree.
        Assert.Equal("Root UnderAwake", Names(root.GetAllInChildren<Probe>()));
        Assert.Equal("Root Asleep UnderAsleep UnderAwake", Names(root.GetAllInChildren<Probe>(includeInactive: true)));
        Assert.Equal("UnderAwake", root.Transform.Children[1].SceneObject.GetInChildren<Probe>()!.Name);
        Assert.Equal("Later", Names(Scene.FindAll<Probe>()));
        Assert.Equal("Root Asleep UnderAsleep UnderAwake Later", Names(Scene.FindAll<Probe>(includeInactive: true)));
        Assert.Equal("Later.Create", Probe.Read());
    });

    private static string Names(List<Probe> probes) => string.Join(' ', probes.Select(probe => probe.Name));
}
