/*
 * Prepares floating resources for play: hides them, tests whether a point can be walked to, and
 * gives them outlines. AddOutlineIfNeeded also puts the tutorial's pickup arrow on resources that
 * pass IsDeadAhead.
 */
namespace Driftdeck.Game;

// Helpers for the resources that float on the terrain.
public partial class WorldManager
{
    private const float RESOURCE_OUTLINE_WIDTH = 2.25f;

    public Template? _pickupArrowObj;

    public static void DisableResources(List<SceneObject> resources) =>
        resources.ForEach(resource => resource.SetActive(false));

    public static bool IsDestinationReachedable(Vector3 from, Vector3 to, int navLayer)
    {
        var path = new NavPath();
        Nav.FindPath(from, to, navLayer, path);
        // A partial path, which ends short of the target, counts as not reachable.
        return path.Status == PathStatus.Complete;
    }

    /// <summary>Readies each resource's outline and, as the tutorial begins, marks those dead ahead.</summary>
    public void AddOutlineIfNeeded(List<SceneObject> resourceObjs)
    {
        // Arrows need both an early tutorial stage and at most one active section.
        bool marksResources = FtueController.GetFtueStage() <= FtueController.STAGE_WOOD_AND_WHEEL
            && _activeTerrainSections.Count <= 1;
        foreach (SceneObject resource in resourceObjs)
        {
            if (!resource.TryGet(out Outline? outline))
            {
                outline = resource.Add(new Outline { Width = RESOURCE_OUTLINE_WIDTH });
            }

            outline.Enabled = false;
            // A resource that already has a LookAtCamera below it gets no further arrow.
            if (marksResources && IsDeadAhead(resource.Transform) && resource.GetInChildren<LookAtCamera>() == null)
            {
                _pickupArrowObj?.Instantiate(resource.Transform);
            }
        }
    }

    /// <summary>
    /// The position is relative to the parent: x 0.2 with z 0.5 passes, while z 0 or z 0.75 does
    /// not.
    /// </summary>
    private static bool IsDeadAhead(Transform resource) =>
        Math.Abs(resource.LocalPosition.X) < 0.25f && resource.LocalPosition.Z is > 0f and < 0.75f;
}
