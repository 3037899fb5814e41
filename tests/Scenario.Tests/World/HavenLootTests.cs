/*
 * Checks that the camera of a docked raft can see a pickup wherever loot may land on a haven, in a
 * tall and a wide window. HavenRun sails to each site in turn, and at each dock HiddenSpots
 * samples landing places and tests them against the view, the HUD and the scenery. Complaints pile
 * up in one list that is asserted after the voyage, so a single failure names the hidden spots of
 * the whole run.
 */
using Driftdeck.Content.Props;
using static Driftdeck.Scenario.Tests.World.TestLevel;

namespace Driftdeck.Scenario.Tests.World;

public class HavenLootTests
{
    /// <summary>About the middle of a pickup lying on the deck.</summary>
    private const float PickupMiddle = 0.6f;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Wherever_a_havens_loot_may_lie_the_docked_camera_sees_it(int width, int height) => Sandbox.Run(() =>
    {
        // The chest count is part of the key because a chest blocks both sight and floor: one name
        // with no chest and with one chest gives two sites, while two entries with one chest each
        // collapse into the first.
        var sites = HavenTemplates.Tutorial
            .Concat(Enumerable.Range(1, 5).SelectMany(HavenTemplates.ForRaft))
            .Concat(HavenTemplates.SecondLevel)
            .Where(haven => haven.Prototype.GetAllInChildren<Helper>(includeInactive: true).Count <= 1)
            .DistinctBy(haven => (haven.Name, haven.Prototype.GetAllInChildren<Chest>(includeInactive: true).Count))
            .ToList();
        var run = new HavenRun(sites);
        using var level = new TestLevel(run.Setup(raft => raft._boardingCap = []));

        Display.Resize(width, height);
        var hidden = new List<string>();
        TheRaft.Move();
        run.DockAtEach(haven =>
        {
            // HiddenSpots is lazy, and AddRange runs it to the end here, while the camera is still
            // at this dock and the chest still closed.
            hidden.AddRange(HiddenSpots(haven).Select(spot => $"{haven.Name} at {spot}"));
            var chest = haven.GetInChildren<Chest>();
            if (chest != null)
            {
                OpenByWalkingUp(level, chest);
            }
        });

        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    });

    /// <summary>The chest stands in the way of loot, but not of a player who walks into it.</summary>
    private static void OpenByWalkingUp(TestLevel level, Chest chest)
    {
        Stand(Vector3.Forward * 3);
        level.Push(0, 1, until: () => ThePlayer.GetBehaviour() == BehaviourBase.EBehaviour.MOVE_ON_SAFE_HAVEN);
        Frames.Run(1);
        // Warping to two units on the raft's side of the chest lets a straight push forward run
        // into it, wherever on the haven it stands.
        ThePlayer._navMeshAgent.Warp(chest.Transform.Position + Vector3.Back * 2);
        level.Push(0, 1, until: () => !ScreenOverlayChest._pInstance.IsHidden());
        ScreenOverlayChest._pInstance.OnBtnClose(playSound: false);
        Frames.Run(1);
        ThePlayer._navMeshAgent.Warp(new Vector3(0, 0, chest.GetInParent<SafeHaven>()!.Transform.Position.Z - 5));
        level.Push(0, -1, until: () => ThePlayer.GetBehaviour() == BehaviourBase.EBehaviour.PLAYER_MOVE_ON_RAFT);
    }

    /// <summary>Where loot may land, by the haven's own rule, that the camera cannot show.</summary>
    private static IEnumerable<string> HiddenSpots(SafeHaven haven)
    {
        var camera = GameManager._mainCamera;
        var eye = camera.Transform.Position;
        var scenery = haven.GetAllInChildren<MeshRenderer>()
            .Where(part => part.Mesh != null && part.GetInParent<ResourcePickup>() == null
                && part.GetInParent<CharacterBase>() == null)
            .ToList();
        var mask = haven.GetNavMeshLayerMask();
        var bar = ScreenOverlayGoalsProgressBar._pInstance;
        var hud = ScreenGame._pInstance.GetAllInChildren<Button>()
            .Cast<Component>()
            .Concat(bar.GetAllInChildren<Label>())
            .Append(ScreenGame._pInstance._coinsRect!)
            .Append(ScreenGame._pInstance._helpersRect!)
            .Append(bar._progressBarBackground.Require<UIRect>())
            .Where(part => part.IsActiveAndEnabled)
            .Select(part => UIRect.Of(part.SceneObject).ScreenRect)
            .ToList();
        var spots = new HashSet<Vector3>();
        for (var i = 0; i < 1500; i++)
        {
            var wanted = (haven.Transform.Position + Rng.InsideUnitSphere * haven._resourceSpawnRadius).Flat;
            if (Nav.TryNearest(wanted, haven._resourceSpawnRadius, mask, out var spot))
            {
                // Rounding to half units merges the 1500 samples into a coarse grid, so 1.3
                // becomes 1.5 and each cell is reported once. The height is kept exact, since it
                // decides what hides the spot.
                spots.Add(Round(spot));
            }
        }

        foreach (var spot in spots)
        {
            var middle = spot + Vector3.Up * PickupMiddle;
            var view = camera.WorldToViewport(middle);
            var inView = view.Z > 0 && view.X is > 0 and < 1 && view.Y is > 0 and < 1;
            var blocker = scenery.FirstOrDefault(part => Sightline.Blocks(part, eye, middle));
            var place = haven.Transform.InverseTransformPoint(spot);
            var onScreen = camera.WorldToScreen(middle);
            var cover = hud.FindIndex(rect => rect.Contains(new Vector2(onScreen.X, onScreen.Y)));
            // A spot gets one complaint at most, the first that fits: outside the view, then under
            // the HUD, then behind scenery. FindIndex gives -1 when no HUD rectangle covers the
            // point.
            if (!inView)
            {
                yield return $"{place}, out of view";
            }
            else if (cover >= 0)
            {
                yield return $"{place}, under the HUD at {hud[cover]}";
            }
            else if (blocker != null)
            {
                yield return $"{place}, behind {blocker.SceneObject.Name}";
            }
        }

        static Vector3 Round(Vector3 p) => new(MathF.Round(p.X * 2) / 2, p.Y, MathF.Round(p.Z * 2) / 2);
    }
}
