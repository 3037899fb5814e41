namespace Driftdeck.World;

/// <summary>For the parts that a scene may leave out, or that may have been destroyed since.</summary>
internal static class OptionalObjects
{
    public static void SetActiveIfSet(this SceneObject? obj, bool isActive)
    {
        if (obj != null)
        {
            obj.SetActive(isActive);
        }
    }
}
