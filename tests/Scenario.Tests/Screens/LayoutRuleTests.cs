using System.Globalization;
using Driftdeck.Content.Interface;
using Driftdeck.Content.Texts;
using Driftdeck.Playtest;

namespace Driftdeck.Scenario.Tests.Screens;

/// <summary>
/// Nothing of the HUD, no hint, card or button, covers what a tile on offer or a station costs, nor the player: on
/// rafts and at home, wherever the player stands, at the window sizes that players use.
/// </summary>
public class LayoutRuleTests
{
    // What shows more faintly than this is read through.
    private const float Opaque = 0.5f;

    // From a tile's middle towards its sides, short of the lashings between tiles.
    private const float TileReach = 2.4f;

    // Counters nearer to each other than this, in pixels, run together into one.
    private const float CounterSpacing = 4;

    private static readonly (int Width, int Height)[] Windows = [(360, 640), (544, 968), (540, 960), (1280, 720)];

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 3)]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void Nothing_of_the_hud_covers_a_price_a_cost_or_the_player(bool atHome, int raft) =>
        Play(atHome, raft, game =>
    {
        List<string> faults = [];
        var seen = 0;
        foreach (var (width, height) in Windows)
        {
            Display.Resize(width, height);
            foreach (var (name, place, walk) in Places(atHome))
            {
                StandAt(game, place, walk);

                // A station's popup, opened by standing at it, asks for the whole screen.
                if (!IsAPopupUp())
                {
                    seen++;
                    faults.AddRange(Faults().Select(fault => $"{width}x{height}, {name}: {fault}"));
                }

                // With the hook in hand, its hint and stop button take the foot.
                if (ScreenOverlayStartHooking._pInstance._pIsShowing)
                {
                    game.Do("press ScreenOverlayStartHooking/Hook", "wait 1");
                    Assert.True(ScreenOverlayStopHooking._pInstance._pIsShowing, "The hook was not taken.");
                    faults.AddRange(Faults().Select(fault => $"{width}x{height}, hooking at {name}: {fault}"));
                    game.Do("press ScreenOverlayStopHooking/Stop", "wait 0.5");
                }
            }
        }

        Assert.True(seen >= Windows.Length * 2, $"Only {seen} moments were free of popups.");
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join("\n", faults.Distinct().Take(40))}");
    });

    // The rule must see a real moment: costs and the player on the screen, and the panels up that might cover them.
    [Fact]
    public void The_rule_sees_the_player_costs_and_panels() => Play(atHome: false, raft: 3, game =>
    {
        Display.Resize(544, 968);
        var places = Places(atHome: false).ToList();
        StandAt(game, places[0].Place, places[0].Walk);
        Assert.NotEmpty(Costs());
        Assert.Contains(Covering(), shown => shown.Graphic.GetInParent<ActivePlaqueScreen>() != null);

        StandAt(game, places[^1].Place, places[^1].Walk);
        Assert.True(ScreenOverlayStartHooking._pInstance._pIsShowing);
        Assert.Contains(Covering(), shown => shown.Graphic.GetInParent<ScreenOverlayStartHooking>() != null);
    });

    // The guide's note keeps off what it sends the player to. On the second raft the beacon lies three rows behind
    // the bow, at the foot of a tall screen, where the note stands first.
    [Fact]
    public void The_guides_note_leaves_in_sight_what_it_names() => Play(atHome: false, raft: 2, game =>
    {
        foreach (var tile in GameManager._tiles.Where(tile => tile._id == TileIds.SOS || tile._id.StartsWith("DECK ")))
        {
            tile.Unlock(false);
        }

        var repair = TextTable.In("EN")["HINT_REPAIR"];

        // Advice comes to one who stands idle, and stays while it is followed.
        game.Do("wait 7");
        List<string> faults = [];
        var seen = 0;
        foreach (var (width, height) in Windows)
        {
            Display.Resize(width, height);
            foreach (var (name, place, _) in Places(atHome: false))
            {
                Tester.StandAt(place);
                game.Do("wait 1");
                if (!IsAPopupUp() && UIQuery.VisibleTexts().Contains(repair))
                {
                    seen++;
                    faults.AddRange(Faults().Select(fault => $"{width}x{height}, {name}: {fault}"));
                }
            }
        }

        Assert.True(seen >= Windows.Length, $"The note to repair the beacon showed at only {seen} moments.");
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join("\n", faults.Distinct().Take(40))}");
    });

    // The counters hold their places whatever the window's shape, and however long their numbers grow.
    [Fact]
    public void The_counters_stand_apart_in_every_window() => Play(atHome: false, raft: 1, game =>
    {
        var hud = ScreenGame._pInstance;
        hud._coinAmount!.Text = "1234567";
        foreach (var slot in hud.GetAllInChildren<ResourceSlot>())
        {
            slot._amountText!.Text = "99999";
        }

        List<string> faults = [];
        foreach (var (width, height) in Windows.Concat([(360, 1400), (640, 640), (2560, 640)]))
        {
            Display.Resize(width, height);
            game.Do("wait 0.1");
            Assert.Equal(6, Counters().Count);
            faults.AddRange(CounterFaults().Select(fault => $"{width}x{height}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    });

    /// <summary>A veteran's game with the supply drop and the side offers up.</summary>
    private static void Play(bool atHome, int raft, Action<Session> check)
    {
        using var folder = new TempFolder();
        Sandbox.RunUnstarted(() =>
        {
            using var session = new Session(new SessionOptions { DataFolder = folder.Path, FirstScene = null });
            Veteran.Boot(atHome, raft);
            ZombieManager._pInstance!.Enabled = false;

            // A haven asks its question in a popup of its own, which is no part of the HUD.
            GameManager.RemoveSafeHaven();
            GameManager._pInstance._chestSpawnInterval = float.MaxValue;
            GameManager._pInstance._workbenchCoinChestSpawnInterval = float.MaxValue;
            AppData.Instance.isnewPlayer = false;
            ActivePlaqueScreen.Instance.ShowScreen();
            ScreenOverlayExtraHelpersRV._pInstance.PopUpIfHidden();
            if (!atHome)
            {
                ScreenOverlayZombieHoardeRV._pInstance.PopUpIfHidden();
            }

            Frames.Until(() => ActivePlaqueScreen.Instance.background.Transform.LocalScale.X > 0.99f, 60);
            check(session);
        });
    }

    // A step forward turns the player the way the hook is thrown, and the panels have a second to settle.
    private static void StandAt(Session game, Vector3 place, float walk)
    {
        Tester.StandAt(place);
        game.Do("stick 0 1", $"wait {walk.ToString(CultureInfo.InvariantCulture)}", "stick 0 0", "wait 1");
    }

    /// <summary>
    /// The middle and the four sides of every tile that the player can walk on, and on a raft the front edge's middle.
    /// A wheel would take the player in, and keep them.
    /// </summary>
    private static IEnumerable<(string Name, Vector3 Place, float Walk)> Places(bool atHome)
    {
        Vector3[] aside = [Vector3.Zero, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];
        var tiles = GameManager._tiles.Where(tile => tile._pIsUnlocked && tile.GetInChildren<RaftWheel>() == null)
            .ToList();
        var places = tiles.SelectMany(tile => aside.Select(way => (
            $"{tile._id} {way}", tile.Transform.Position + way * TileReach, 0.1f)));
        var bow = tiles.Where(tile => tile.Transform.LocalPosition.X == 0)
            .MaxBy(tile => tile.Transform.LocalPosition.Z);
        return atHome || bow == null ? places : places.Append(("the bow", bow.Transform.Position, 1.5f));
    }

    private static bool IsAPopupUp() => Scene.FindAll<ScreenBase>(includeInactive: true).Exists(screen =>
        screen._pIsShowing && screen.AsLive<ScreenOverlayStartHooking>() == null
        && screen.AsLive<ScreenOverlayStopHooking>() == null
        && screen._screenDepth >= DepthOf("AssignHelper") && screen._screenDepth < DepthOf("Guide"));

    // The popups lie between these depths, which the game's interface keeps to itself.
    private static int DepthOf(string name) =>
        (int)Enum.Parse(typeof(ShowsACost).Assembly.GetType("Driftdeck.Content.Popups.Depth")!, name);

    private static IEnumerable<string> Faults()
    {
        foreach (var fault in CounterFaults())
        {
            yield return fault;
        }

        var kept = Costs().Select(cost => (Name: $"a cost {Text(cost.Area)}", cost.Area)).ToList();
        if (ThePlayer() is { } player)
        {
            kept.Add(($"the player {Text(player)}", player));
        }

        kept.AddRange(Named().Select(named => ($"{named.Name} {Text(named.Area)}", named.Area)));
        foreach (var shown in Covering())
        {
            foreach (var (name, area) in kept.Where(kept => kept.Area.Overlaps(shown.Area)))
            {
                yield return $"{PathOf(shown.Graphic)} {Text(shown.Area)} covers {name}";
            }
        }

        // The hint's place counts as taken even while nothing is said, since advice may come at any moment there; but
        // with the hook in hand the guide keeps quiet.
        var place = Scene.FindAll<UIRect>()
            .Single(rect => rect.SceneObject.Name == "Place" && rect.Transform.Parent!.SceneObject.Name == "Guide");
        if (SeenAlpha(place) >= Opaque && !ScreenOverlayStopHooking._pInstance._pIsShowing)
        {
            foreach (var (name, _) in kept.Where(kept => kept.Area.Overlaps(place.ScreenRect)))
            {
                yield return $"the hint's place {Text(place.ScreenRect)} covers {name}";
            }
        }
    }

    private static IEnumerable<string> CounterFaults()
    {
        var counters = Counters();
        for (var i = 0; i < counters.Count; i++)
        {
            var (name, area) = counters[i];
            if (area.X < 0 || area.Max.X > Display.Width || area.Max.Y > Display.Height)
            {
                yield return $"{name} {Text(area)} runs off the screen";
            }

            var spaced = new Rect(area.Min - new Vector2(CounterSpacing), area.Size + new Vector2(2 * CounterSpacing));
            foreach (var other in counters.Skip(i + 1).Where(other => other.Area.Overlaps(spaced)))
            {
                yield return $"{name} {Text(area)} runs into {other.Name} {Text(other.Area)}";
            }
        }
    }

    /// <summary>
    /// The counters along the top of the screen, each as the pixels round all it draws: the coins, each resource, the
    /// free helpers and the settings button.
    /// </summary>
    private static List<(string Name, Rect Area)> Counters()
    {
        var hud = ScreenGame._pInstance;
        Transform[] rows = [hud._content.Transform, hud._resourceSlotRoot.Transform];
        return [.. UIQuery.ShownOverlays()
            .Where(shown => shown.Alpha >= Opaque && !shown.Graphic.Transform.IsChildOf(hud._indicatorPanel!.Transform))
            .Select(shown => (Counter: CounterOf(shown.Graphic.Transform, rows), shown.Area))
            .Where(shown => shown.Counter != null)
            .GroupBy(shown => shown.Counter!)
            .Select(counter => (PathOf(counter.Key), counter.Select(shown => shown.Area).Aggregate(Around)))];
    }

    private static Transform? CounterOf(Transform part, Transform[] rows)
    {
        for (var step = part; step.Parent != null; step = step.Parent)
        {
            if (Array.IndexOf(rows, step.Parent) >= 0)
            {
                return step;
            }
        }

        return null;
    }

    private static Rect Around(Rect one, Rect other) =>
        Rect.FromCorners(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <summary>
    /// What shows of the overlays, as opaque as to hide what lies beneath. The icons that fly between the world and the
    /// counters pass over everything, and are gone in a moment.
    /// </summary>
    private static List<ShownGraphic> Covering() => UIQuery.ShownOverlays().FindAll(shown =>
        shown.Alpha >= Opaque && shown.Graphic.GetInParent<ScreenLayerEffects>() == null);

    private static List<ShownGraphic> Costs() => UIQuery.ShownInWorld()
        .FindAll(shown => shown.Alpha >= Opaque && shown.Graphic.GetInParent<ShowsACost>() != null);

    /// <summary>The pixels round what is drawn of the player.</summary>
    private static Rect? ThePlayer()
    {
        // The ring at the feet marks the player's place, and is no part of the figure to keep in sight.
        var ring = GameManager._player.Transform.Find("FootRing");
        return DrawnArea(GameManager._player.GetAllInChildren<MeshRenderer>()
            .Where(renderer => ring == null || !renderer.Transform.IsChildOf(ring)));
    }

    /// <summary>What the guide's note on show sends the player to, by what it says.</summary>
    private static IEnumerable<(string Name, Rect Area)> Named()
    {
        var texts = UIQuery.VisibleTexts();
        foreach (var (key, name, parts) in Namings)
        {
            if (texts.Contains(TextTable.In("EN")[key]) && DrawnArea(parts().SelectMany(Models)) is { } area)
            {
                yield return (name, area);
            }
        }
    }

    private static readonly (string Key, string Name, Func<IEnumerable<SceneObject>> Parts)[] Namings =
    [
        ("HINT_REPAIR", "the beacon", () => Beacon(TileIds.SOS)),
        ("HINT_FLY_HOME", "the beacon", () => Beacon(TileIds.SOS)),
        ("HINT_COINS", "the beacon", () => Beacon(TileIds.SOS)),
        ("TIP_7", "the beacon", () => Beacon(TileIds.SOS)),
        ("TIP_8", "the beacon", () => Beacon(TileIds.SOS)),
        ("HINT_SET_OUT", "the circle to set out from", () => Beacon(TileIds.HELIPAD).Take(1)),
        ("TIP_2", "the wheel", Wheels),
        ("TIP_5", "the wheel", Wheels),
        ("HINT_HALL", "the town hall", TheHall),
    ];

    // The circle to stand on first, then the mast.
    private static IEnumerable<SceneObject> Beacon(string tile)
    {
        var beacon = GameManager.GetTileById(tile) is var found && found != null && found._pIsUnlocked
            ? found.GetInChildren<SosBeacon>() : null;
        return beacon == null ? [] : new[] { beacon._standPoint.SceneObject, beacon._beaconBroken, beacon._beaconFixed }
            .Where(part => part != null && part.IsActiveInHierarchy).Select(part => part!);
    }

    private static IEnumerable<SceneObject> Wheels() =>
        GameManager._tiles.Where(tile => tile._pIsUnlocked).SelectMany(tile => tile.GetAllInChildren<RaftWheel>())
            .Select(wheel => wheel.SceneObject);

    private static IEnumerable<SceneObject> TheHall() => Scene.Find<TownHall>() is var hall && hall != null
        ? hall._buildingLevels.Where(building => building.IsActiveInHierarchy) : [];

    private static IEnumerable<MeshRenderer> Models(SceneObject part) => part.GetAllInChildren<MeshRenderer>();

    /// <summary>The pixels round what the camera sees of these models; none when it sees nothing of them.</summary>
    private static Rect? DrawnArea(IEnumerable<MeshRenderer> models)
    {
        var camera = GameManager._mainCamera;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var model in models.Where(model => model.IsVisible))
        {
            foreach (var corner in Corners(model.Bounds))
            {
                var seen = camera.WorldToScreen(corner).XY;
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }
        }

        return min.X <= max.X ? Rect.FromCorners(min, max) : null;
    }

    private static IEnumerable<Vector3> Corners(Bounds bounds) =>
        from x in new[] { bounds.Min.X, bounds.Max.X }
        from y in new[] { bounds.Min.Y, bounds.Max.Y }
        from z in new[] { bounds.Min.Z, bounds.Max.Z }
        select new Vector3(x, y, z);

    private static float SeenAlpha(UIRect rect)
    {
        var alpha = 1f;
        for (var step = rect.Transform; step != null; step = step.Parent)
        {
            alpha *= step.SceneObject.TryGet(out UIGroup? group) ? group.Alpha : 1;
        }

        return alpha;
    }

    private static string Text(Rect area) => FormattableString.Invariant(
        $"({area.X:0},{area.Y:0} {area.Width:0}x{area.Height:0})");

    private static string PathOf(Component part) => PathOf(part.Transform);

    private static string PathOf(Transform part)
    {
        List<string> names = [];
        for (var step = part; step != null && names.Count < 4; step = step.Parent)
        {
            names.Add(step.SceneObject.Name);
        }

        return string.Join("/", Enumerable.Reverse(names));
    }
}
