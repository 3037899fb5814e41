/*
 * Photographs pickups, markers, chests, havens and helicopters, each group in its own method and
 * sheets. Every scene starts from a cleared studio, through LayDeck, LayHelicopter or a direct
 * call to Clear, so nothing carries over between groups. Many photos come from lazy sequences that
 * run inside Save, one scene after another, so each scene must be shot before the next is laid.
 */
namespace Driftdeck.Playtest.Gallery;

/// <summary>Pickups, markers, the chest, every haven, and the helicopters in flight.</summary>
public sealed class PropsSheet : ISheet
{
    private const float MinimumReach = 2.5f;
    private const float JumpBadgeReach = 5.2f;

    public void Make(Studio studio)
    {
        SaveSmallThings(studio);
        SaveChest(studio);
        SaveHavens(studio);
        SaveHelicopter(studio);
        SaveCrash(studio);
    }

    private static void SaveSmallThings(Studio studio)
    {
        Template[] things =
        [
            PickupTemplates.Wood, PickupTemplates.Metal, PickupTemplates.Rope, PickupTemplates.Coin,
            PropTemplates.TutorialArrow, PropTemplates.DirectionArrow, PropTemplates.JumpIcon,
        ];
        studio.Save("props", 4, things.Select(thing =>
        {
            LayDeck(studio);
            var made = thing.Instantiate();
            var bounds = Studio.BoundsOf(made);
            PointAway(made);

            // The jump badge is an icon beside the chevrons, and icons have no mesh to be measured by.
            if (thing == PropTemplates.JumpIcon)
            {
                // Widens the box to a point 5.2 to the right of the object, so that the icon falls
                // inside the picture.
                bounds.Encapsulate(made.Transform.Position + Vector3.Right * JumpBadgeReach);
            }

            // The diagonal of the box sets the size of the view, but never below 2.5. A thing of 1
            // by 1 by 1 has a diagonal of 1.73 and so gets 2.5, which keeps small pickups from
            // filling the picture.
            var reach = MathF.Max(MinimumReach, bounds.Size.Length());
            studio.Frame(new Bounds(bounds.Center.WithY(1), new Vector3(reach)), yaw: 0, pitch: 50);
            return new Photo(thing.Name, studio.Shoot(320, 320));
        }));
    }

    /// <summary>A direction arrow shows only while it has somewhere far off to point at.</summary>
    private static void PointAway(SceneObject made)
    {
        if (made.GetInChildren<DirectionArrow>().OrNull() is { } pointer)
        {
            pointer.target = new SceneObject("Target").Transform;
            pointer.target.Position = Vector3.Forward * 3 * GlobalDefines.TILE_SIZE;
        }
    }

    private static void SaveChest(Studio studio)
    {
        // One row per content: three idle frames and three of the opening make the six columns.
        Func<Chest, SceneObject?>[] contents = [c => c._workbenchBonusCoin, c => c._wood, c => c._metal, c => c._rope];
        studio.Save("props-chest", 6, contents.SelectMany(content =>
        {
            LayDeck(studio);
            // Made inactive, so that the chest's own logic is off and one content is chosen before
            // anything in it wakes.
            var chest = PropTemplates.Chest.InstantiateInactive();
            chest.Enabled = false;
            content(chest)!.SetActive(true);
            chest.Transform.Position = Vector3.Up * 0.5f;
            chest.SceneObject.SetActive(true);
            studio.Frame(new Bounds(Vector3.Up * 1.2f, new Vector3(3)), yaw: -10, pitch: 48);
            // Strip returns a finished list, so the idle frames are all shot before the opening
            // starts to play.
            var idle = studio.Strip(Chest.IDLE_STATE, 0.8f, 3, 220, 220);
            chest._openAnimation!.Play(Chest.OPEN_STATE);
            return idle.Concat(studio.Strip(Chest.OPEN_STATE, 0.75f, 3, 220, 220));
        }));
    }

    private static void SaveHavens(Studio studio)
    {
        // Rafts 1 to 5 can share havens; the first of each name is kept.
        var havens = Enumerable.Range(1, 5).SelectMany(HavenTemplates.ForRaft).DistinctBy(haven => haven.Name);
        studio.Save("props-havens", 4, havens.Select(template =>
        {
            studio.Clear();
            studio.Lay(Biomes.Home);
            var haven = template.InstantiateInactive();
            haven.Require<SafeHaven>().Enabled = false;
            // The haven is still inactive here, so its chests are found only by including inactive
            // objects. All must be switched off before SetActive below.
            haven.GetAllInChildren<Chest>(includeInactive: true).ForEach(chest => chest.Enabled = false);
            haven.SetActive(true);
            studio.Run(1.5f);
            var triangles = haven.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh?.TriangleCount ?? 0);
            studio.Frame(new Bounds(new Vector3(0, 0.5f, 0.5f), new Vector3(14.5f)), yaw: -6, pitch: 42);
            return new Photo($"{template.Name} ({triangles})", studio.Shoot(490, 490));
        }));
    }

    private static void SaveHelicopter(Studio studio)
    {
        var helicopter = LayHelicopter(studio);
        // All three views show the same standing helicopter, as Portrait does not clear. Save has
        // listed them before the flights below lay a new one.
        studio.Save("props-helicopter", 3, new[] { 0, 50, -140 }.Select(yaw =>
            studio.Portrait(helicopter._visual.SceneObject, yaw, pitch: 22, size: 620)));

        string[] flights = [Helicopter.ANIM_FLY_IN, Helicopter.ANIM_FLY_IN_FAST, Helicopter.ANIM_FLY_OUT];
        studio.Save("props-flights", 6, flights.SelectMany(flight =>
        {
            // Each flight gets a fresh helicopter, so no animation starts from where the last one
            // ended. The strip then shows a frame every 0.6 seconds.
            LayHelicopter(studio)._animator!.SetTrigger(flight);
            studio.Look(new Vector3(0, 28, -58), Vector3.Up * 12, fieldOfView: 50);
            return studio.Strip(flight, 3.6f, 6, 300, 300);
        }));
    }

    private static void SaveCrash(Studio studio)
    {
        studio.Clear();
        studio.Lay(Biomes.Grass);
        var wreck = PropTemplates.CrashedHelicopter.Instantiate();
        var site = wreck.Transform.Position;
        studio.Look(site + new Vector3(26, 24, 36), site + new Vector3(-2, 12, -6), fieldOfView: 50);
        wreck._animation.Play(CrashedHelicopter.CRASH_STATE);
        // The fall is filmed to the moment of impact before the crash effects are switched on. The
        // second strip starts its captions at 0.00 again and fills the second row of four.
        var fall = studio.Strip("Falling", CrashedHelicopter.IMPACT_SECONDS, 4, 440, 440);
        Array.ForEach(wreck._crashedPfx, effect => effect.SetActive(true));
        studio.Run(0.2f);
        studio.Save("props-crash", 4, fall.Concat(studio.Strip("Down", 2.8f, 4, 440, 440)));
    }

    private static Helicopter LayHelicopter(Studio studio)
    {
        studio.Clear();
        studio.Lay(Biomes.Home);
        var helicopter = PropTemplates.Helicopter.Instantiate();
        studio.Run(0.1f);
        var door = helicopter._jumpToPoint;
        for (var seat = 0; seat < 3; seat++)
        {
            // Seats 0, 1 and 2 stand at 1, -1 and -3 along x from the door, measured on the
            // world's axes and not the door's. Setting the parent to the visual makes the helpers
            // fly along with it.
            CharacterTemplates.Helper.Instantiate(door.Position + Vector3.Left * (2 * seat - 1), door.Rotation)
                .Transform.SetParent(helicopter._visual);
        }

        return helicopter;
    }

    private static void LayDeck(Studio studio)
    {
        studio.Clear();
        new SceneObject("Deck").AddModel("Gallery/Deck", () => DeckModels.Planks(0));
    }
}
