/*
 * Checks small interface parts one at a time: a joystick fade, a flying icon that pays on arrival,
 * a label that follows the language, and a link handler. Each test builds its objects in a sandbox
 * and, where time matters, runs frames to the moment it wants to examine. Counters record the
 * effects, so a payment or an opened link that happens twice shows as clearly as one that is
 * missing.
 */
namespace Driftdeck.Game.Tests;

public class WidgetTests
{
    [Fact]
    public void The_later_joystick_fade_wins() => Sandbox.Run(() =>
    {
        var stick = new SceneObject("Stick");
        UIGroup group = stick.Add<UIGroup>();
        JoystickFader fader = stick.Add(new JoystickFader { _canvasGroup = group });
        Frames.Step();
        Assert.Equal((0, false), (group.Alpha, group.BlocksInput));

        fader.Fade(0, 1, false);
        Frames.Step();
        fader.Fade(1, 0, true);
        // The earlier fade, towards 0, was still pending when the later one asked for 1. Two
        // seconds give any remainder of it time to pull the alpha down again.
        Frames.Run(2);
        Assert.Equal((1, true), (group.Alpha, group.BlocksInput));
    });

    [Theory]
    [InlineData("flies", 0f)]
    [InlineData("tweens killed", 0.1f)]
    [InlineData("tweens killed", 0.35f)]
    [InlineData("settled", 0f)]
    [InlineData("settled", 0.35f)]
    [InlineData("pool emptied", 0.35f)]
    [InlineData("layer exits", 0.1f)]
    [InlineData("deactivated", 0.1f)]
    public void A_flying_icon_pays_once_and_goes_back(string fate, float after) => Sandbox.Run(() =>
    {
        var rig = new ScreenRig();
        var icon = new Template("Icon", root => root.Add<UIFromToMover>());
        var layer = (ScreenLayerEffects)rig.Facade.LoadScreenPrefab(new Template("Effects", root =>
            root.Add(new ScreenLayerEffects { _coinPool = root.Add(new PrefabPool { _prefabs = [new(icon, 1)] }) })));
        rig.Facade.ShowScreen(layer);
        int paid = 0;
        UIFromToMover mover = layer._coinPool!.AllocateFromPool()!.Require<UIFromToMover>();
        mover.Begin(ScreenLayerEffects.EMoverType.COIN, Vector3.Zero, Vector3.One, 0.35f, 0, 0.2f, 0.2f, () => paid++);
        Frames.Run(after);

        // A fate not named here falls through to deactivation, so a misspelt row would test that
        // instead.
        Action interrupt = fate switch
        {
            "flies" => () => Frames.Run(0.5f),
            "tweens killed" => () => Tweens.KillAll(),
            "settled" => UIFromToMover.SettleAll,
            "pool emptied" => layer._coinPool.ReturnAllToPool,
            "layer exits" => () => layer.EndFlow(),
            _ => () => layer.SceneObject.SetActive(false),
        };
        interrupt();
        // Only an undisturbed flight, or one whose tweens die in its first 0.2 seconds, is still
        // unpaid at this point. The other interruptions pay on the spot.
        bool isStillFlying = fate == "flies" || (fate == "tweens killed" && after < 0.2f);
        Assert.Equal(isStillFlying ? 0 : 1, paid);

        Frames.Run(1);
        // After another second the count must be 1 in every row, so an early payment is not
        // repeated and a late one has arrived. The scale must be back at one because the pool can
        // hand out the same icon again.
        Assert.Equal((1, false, Vector3.One), (paid, mover.SceneObject.IsActive, mover.Transform.LocalScale));
    });

    [Fact]
    public void A_localised_label_follows_the_language_and_catches_up_when_it_is_enabled() => Sandbox.Run(() =>
    {
        Assets.Register("localisation", () =>
            """{"localisation":{"Languages":{"list":"EN|DE"},"WOOD":{"EN":"Wood","DE":"Holz"}}}""");
        Label Add(string key)
        {
            var text = new SceneObject(key);
            Label label = text.Add<Label>();
            text.Add(new VelkoLocalize { key = key });
            return label;
        }

        var (shown, hidden, unknown) = (Add("WOOD"), Add("WOOD"), Add("STRAY"));
        // This label got its English text before it was switched off, so it misses the change to
        // DE until it is switched on again. STRAY has no entry in the table and shows its key.
        hidden.SceneObject.SetActive(false);
        LocalisationFacade.Instance.language = "DE";
        Assert.Equal(("Holz", "Wood", "STRAY"), (shown.Text, hidden.Text, unknown.Text));
        hidden.SceneObject.SetActive(true);
        Assert.Equal("Holz", hidden.Text);
    });

    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void Only_web_links_are_opened(string link, bool opens) => Sandbox.Run(() =>
    {
        int opened = 0;
        App.UrlOpener = _ => opened++;
        HyperlinkHandler handler = new SceneObject("Text").Add<HyperlinkHandler>();
        handler.HandleLink(link);
        handler._OnHandleLink += _ => opened += 10;
        handler.HandleLink(link);
        // Without a subscriber a web link is opened, adding 1, and other links do nothing. With
        // one, the link goes to the subscriber alone and adds 10 whatever its scheme, so a web
        // link gives 1 + 10 = 11, not 12.
        Assert.Equal(opens ? 11 : 10, opened);
    });
}
