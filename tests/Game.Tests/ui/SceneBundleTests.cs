/*
 * Checks that a scene read from a bundle file replaces the current one, and that a bad bundle
 * leaves the current one alone. Load registers the Sign template, writes the text as a bundle,
 * starts a SceneLoader and runs frames until the callback has reported. A bundle is JSON with a
 * version, named scenes and the assets those scenes use.
 */
namespace Driftdeck.Game.Tests;

public class SceneBundleTests
{
    private const string Cove = """
        {
          "version": 1,
          "scenes": { "Cove": [{ "template": "Sign", "position": [0, 1, 4], "rotation": [0, 90, 0], "scale": 2 }] },
          "texts": { "Greeting": "Ahoy!" }
        }
        """;

    [Fact]
    public void A_bundled_scene_replaces_the_old_one_and_reads_its_own_assets() => Sandbox.Run(() =>
    {
        var old = new SceneObject("Old");
        Assert.True(Load(Cove));

        var sign = Scene.Find<Label>()!;
        Assert.Equal(("Cove", "Ahoy!", true), (SceneLoader._pLastLoadedSceneName, sign.Text, old.IsDestroyed));
        // Forward (0, 0, 1) is scaled to (0, 0, 2), turned 90 degrees about Y to (2, 0, 0) and
        // moved by (0, 1, 4), which gives (2, 1, 4).
        Near.Equal(new Vector3(2, 1, 4), sign.Transform.TransformPoint(Vector3.Forward));
        // The sign could read Greeting while the scene was being built, but the bundle's texts are
        // not left behind for later loads.
        Assert.Null(Assets.Load<string>("Greeting"));
    });

    /// <summary>
    /// The rows are no file, no JSON, another version, no scene of that name, an empty entry, an
    /// unregistered template, a position with one number, and an unusable picture. As the old scene
    /// must survive them all, a bundle has to be checked before anything is destroyed.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not a bundle")]
    [InlineData("""{ "version": 2, "scenes": { "Cove": [] } }""")]
    [InlineData("""{ "version": 1, "scenes": { "Reef": [] } }""")]
    [InlineData("""{ "version": 1, "scenes": { "Cove": [null] } }""")]
    [InlineData("""{ "version": 1, "scenes": { "Cove": [{ "template": "Unknown" }] } }""")]
    [InlineData("""{ "version": 1, "scenes": { "Cove": [{ "template": "Sign", "position": [1] }] } }""")]
    [InlineData("""{ "version": 1, "scenes": { "Cove": [] }, "pictures": { "Flag": "AAAA" } }""")]
    public void A_missing_or_unusable_bundle_reports_failure_and_leaves_the_scene(string? bundle) => Sandbox.Run(() =>
    {
        var old = new SceneObject("Old");
        Assert.False(Load(bundle));
        Assert.False(old.IsDestroyed || SceneLoader.IsSceneLoaded("Cove"));
    });

    private static bool Load(string? bundle)
    {
        Assets.Register("Sign", () => new Template("Sign", sign => sign.Add(new Label
        {
            Text = Assets.Load<string>("Greeting")!,
        })));
        if (bundle is not null)
        {
            FileHelper.WriteTextFile(Path.Join(App.DataFolder, "Android", "Cove.assetbundle"), bundle);
        }

        // Null means not told yet, which keeps silence apart from a reported failure.
        bool? isLoaded = null;
        var loader = new SceneObject("Loader").Add(new SceneLoader { levelName = "Cove", assetbundle = true });
        // The loader has to outlive the scene it replaces in order to report the result.
        loader.SceneObject.KeepAcrossScenes();
        Assert.Equal(bundle is not null, loader.AttemptLoadLevel(isSuccess => isLoaded = isSuccess));
        if (bundle is null)
        {
            // Nothing was started, so nothing is told until the next attempt supersedes this one.
            Frames.Step(3);
            Assert.Null(isLoaded);
            loader.AttemptLoadLevel(null);
        }

        Frames.Until(() => isLoaded.HasValue, withinSeconds: 1);
        return isLoaded!.Value;
    }
}
