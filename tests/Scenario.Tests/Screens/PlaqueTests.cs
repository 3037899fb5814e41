using Driftdeck.Content.Texts;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Scenario.Tests.Screens;

public class PlaqueTests
{
    private const float HalfTile = 3.5f;

    /// <summary>As tall as the people and stations on the deck.</summary>
    private const float DeckHeight = 3;

    private static ActivePlaqueScreen Plaque => ActivePlaqueScreen.Instance;

    private static bool IsUp => Plaque.background.Transform.LocalScale.X > 0.99f;

    [Fact]
    public void TheSupplyDropComesEveryFortySecondsAndGivesWhatItShows() => Tester.Play(atHome: false, game =>
    {
        StartTheCycle();
        game.Do("wait 39");
        Assert.False(IsUp);
        game.Do("wait 2");
        Assert.True(IsUp);

        // The scarcest thing the veteran holds is rope, and the claim says how much of it.
        var rope = ResourceManager._pResources[EResourceType.ROPE];
        game.Do("wait 1.5");
        Assert.Contains($"+{ActivePlaqueScreen.FREE_AMOUNT}", UIQuery.VisibleTexts());
        game.Press("Plaque/Claim");
        game.Do("wait 2");
        Assert.Equal(rope + ActivePlaqueScreen.FREE_AMOUNT, ResourceManager._pResources[EResourceType.ROPE]);
        Assert.False(IsUp);

        game.Do("wait 36");
        Assert.False(IsUp);
        game.Do("wait 3");
        Assert.True(IsUp);
    });

    [Fact]
    public void ADropDueUnderAPopupWaitsForItAndTheNextComesFortySecondsAfterTheClaim() =>
        Tester.Play(atHome: true, game =>
        {
            StartTheCycle();
            game.Do("wait 30");
            ScreenOverlayWorkbench._pInstance.PopUpIfHidden();
            game.Do("wait 20");
            Assert.False(IsUp);
            game.Do("key Escape down", "key Escape up", "wait 0.5");
            Assert.True(IsUp);

            // The settings stop the game, and its clock with it.
            game.Do("wait 2");
            game.Press("Plaque/Claim");
            game.Do("wait 20", "press ScreenGame/Settings", "wait 60");
            game.Do("key Escape down", "key Escape up", "wait 18");
            Assert.False(IsUp);
            game.Do("wait 3");
            Assert.True(IsUp);
        });

    // Until the first walk the joystick's ring and its caption rest at the foot, and at the first visit home its
    // lesson in walking; after them, the guide's note.
    [Theory]
    [InlineData(false, "the invitation", 540, 960)]
    [InlineData(false, "nothing", 594, 1056)]
    [InlineData(false, "nothing", 1280, 720)]
    [InlineData(true, "the invitation", 540, 960)]
    [InlineData(true, "the lesson", 594, 1056)]
    [InlineData(true, "the lesson", 1280, 720)]
    public void TheOffersWaitingAtTheEdgesCoverNoPartOfTheDeck(bool atHome, string teaching, int width, int height) =>
        Tester.Play(atHome, hasWalked: teaching != "the invitation", script: game =>
        {
            Display.Resize(width, height);
            var lesson = ScreenOverlayStopHooking._pInstance;
            if (teaching == "the lesson")
            {
                lesson.PopUpIfHidden();
                lesson.ShowMovementPanel();
            }

            StartTheCycle();
            ScreenOverlayExtraHelpersRV._pInstance.PopUpIfHidden();
            ScreenOverlayZombieHoardeRV._pInstance.PopUpIfHidden();

            // At home the base's level bar comes and goes beneath the counters, and the offers must stay clear of it.
            if (atHome)
            {
                ScreenOverlayLevelBar._pInstance.PopUpIfHidden();
            }

            game.Do("wait 42");
            Assert.True(IsUp);

            // At home the walk is taught in the middle of the foot, and the offers wait until the player has walked.
            if (atHome && teaching != "nothing")
            {
                var seen = new[] { Plaque.background, SideCardOf(ScreenOverlayExtraHelpersRV._pInstance) }
                    .Select(offer => SeenAlpha(UIRect.Of(offer)));
                Assert.All(seen, alpha => Assert.True(alpha < 0.05f, $"An offer shows at {alpha} over the lesson."));
                Assert.DoesNotContain("Plaque/Claim", Tester.Buttons);
                SaveDataFacade.SetBool(SK_HAS_WALKED, true);
                lesson.HideMovementPanel();
                lesson.EndIfShowing();
                teaching = "nothing";
                game.Do("wait 1");
            }

            var offers = new Dictionary<string, Rect>
            {
                ["The supply drop"] = UIRect.Of(Plaque.background).ScreenRect,
                ["The helpers' card"] = SideCard(ScreenOverlayExtraHelpersRV._pInstance),
            };

            // Nothing brings a horde home.
            if (!atHome)
            {
                offers["The horde's card"] = SideCard(ScreenOverlayZombieHoardeRV._pInstance);
            }

            // Nor do they cover the HUD's buttons and counters, or one another.
            var counters = ScreenGame._pInstance;
            var hud = counters.GetAllInChildren<Button>()
                .Cast<Component>()
                .Append(counters._coinsRect!)
                .Append(counters._helpersRect!)
                .Concat(Bars(atHome))
                .Where(part => part.IsActiveAndEnabled)
                .Select(part => UIRect.Of(part.SceneObject).ScreenRect)
                .Concat(Guidance(teaching == "nothing"))
                .ToList();
            foreach (var (offer, rect) in offers)
            {
                var others = offers.Where(other => other.Key != offer).Select(other => other.Value);
                var covered = hud.Concat(others).Where(other => other.Overlaps(rect)).ToList();
                Assert.True(covered.Count == 0, $"{offer} {rect} covers {string.Join(", ", covered)}.");
                var isWhole = Vector2.GreaterThanOrEqualAll(rect.Min, Vector2.Zero)
                    && Vector2.LessThanOrEqualAll(rect.Max, Display.Size);
                Assert.True(isWhole, $"{offer} {rect} is cut off.");
                // The working deck: what stands there, and the tiles on offer with their prices.
                foreach (var tile in GameManager._tiles.Where(tile => tile._pIsUnlocked || tile.GetLockedVisible()))
                {
                    var deck = ScreenBounds(tile.Transform.Position);
                    Assert.False(rect.Overlaps(deck), $"{offer} {rect} covers the tile {tile._id} at {deck}.");
                }
            }
        });

    /// <summary>
    /// The pictures of the bar beneath the counters: a level's goal, or the base's next level at home.
    /// </summary>
    private static IEnumerable<Component> Bars(bool atHome)
    {
        ScreenBase bar = atHome ? ScreenOverlayLevelBar._pInstance : ScreenOverlayGoalsProgressBar._pInstance;
        Assert.True(bar._pIsShowing, $"{bar.GetType().Name} is not showing.");
        return bar.GetAllInChildren<Image>().Where(image => image.Color.A > 0);
    }

    /// <summary>
    /// What teaches the player to walk, or after that the place of what the guide says, as far as each shows: the
    /// resting ring and the caption stay faint over a price.
    /// </summary>
    private static List<Rect> Guidance(bool hasWalked)
    {
        var move = TextTable.In("EN")["MOVE_HINT"];
        var caption = Scene.FindAll<Label>().Single(label => label.PlainText == move);
        var note = Scene.FindAll<UIRect>()
            .Single(rect => rect.SceneObject.Name == "Place" && rect.Transform.Parent!.SceneObject.Name == "Guide");
        var ring = Scene.Find<Joystick>()!.Base!;
        var shown = (hasWalked ? [note] : new[] { ring, caption.UIRect })
            .Where(rect => SeenAlpha(rect) > 0.05f)
            .Select(rect => rect == caption.UIRect ? Written(caption) : rect.ScreenRect)
            .ToList();
        Assert.NotEmpty(shown);
        return shown;
    }

    private static Rect Written(Label label)
    {
        var box = label.UIRect.ScreenRect;
        var size = label.TextSize * (box.Width / label.UIRect.Rect.Width);
        return new Rect(box.Center - size / 2, size);
    }

    private static float SeenAlpha(UIRect rect)
    {
        var alpha = 1f;
        for (var step = rect.Transform; step != null; step = step.Parent)
        {
            alpha *= step.SceneObject.TryGet(out UIGroup? group) ? group.Alpha : 1;
        }

        return alpha;
    }

    private static Rect SideCard<T>(TimedOffer<T> offer) where T : TimedOffer<T> =>
        UIRect.Of(SideCardOf(offer)).ScreenRect;

    private static SceneObject SideCardOf<T>(TimedOffer<T> offer) where T : TimedOffer<T> =>
        offer._iconImg.Transform.Parent!.SceneObject;

    // A returning player's HUD starts the cycle when it shows; the veteran's record is a new one.
    private static void StartTheCycle()
    {
        AppData.Instance.isnewPlayer = false;
        Plaque.ShowScreen();
    }

    private static Rect ScreenBounds(Vector3 centre)
    {
        var corners = new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) }
            .SelectMany(c => new[] { 0, DeckHeight }
                .Select(y => new Vector3(c.Item1 * HalfTile, y, c.Item2 * HalfTile)))
            .Select(corner => GameManager._mainCamera.WorldToScreen(centre + corner))
            .Select(p => new Vector2(p.X, p.Y))
            .ToArray();
        var min = corners.Aggregate(Vector2.Min);
        return new Rect(min, corners.Aggregate(Vector2.Max) - min);
    }
}
