namespace Driftdeck.Core;

/// <summary>The rule shared by components that keep their own static instance across scene loads.</summary>
public static class PersistentInstance
{
    /// <summary>Takes the slot and outlives the scene or, when the slot is taken, removes the component.</summary>
    public static bool TryBecomePersistentInstance<T>(this T component, ref T? slot)
        where T : Component
    {
        if (slot != null)
        {
            component.Destroy();
            return false;
        }

        slot = component;
        component.SceneObject.KeepAcrossScenes();
        return true;
    }
}
