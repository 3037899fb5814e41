namespace Driftdeck.World;

/// <summary>Short-lived effects that many things in the world play in the same way.</summary>
internal static class WorldEffects
{
    private const float SETTLING_SECONDS = 2f;
    private const float PICKUP_EFFECT_LIFETIME = 3f;

    /// <summary>False while a freshly loaded scene is still falling into place, which should raise no fuss.</summary>
    public static bool HasSceneSettled => Clock.TimeSinceSceneLoad > SETTLING_SECONDS;

    public static SceneObject? PlayUnder(Template? effect, Transform parent, float lifetime)
    {
        SceneObject? instance = effect?.Instantiate(parent);
        if (instance != null)
        {
            instance.Destroy(lifetime);
        }

        return instance;
    }

    public static void Impact(Vector3 position, float lifetime, Transform? parent = null)
    {
        SceneObject? effect = ObjectPool.AllocateImpactPfxFromPool(position, null, parent);
        if (effect != null)
        {
            ObjectPool.ReturnImpactPfxToPool(effect, lifetime);
        }
    }

    public static void SurfaceImpact(Vector3 position, float lifetime)
    {
        SceneObject? effect = ObjectPool.AllocateSurfaceImpactFromPool(position);
        if (effect != null)
        {
            ObjectPool.ReturnSurfaceImpactToPool(effect, lifetime);
        }
    }

    public static void Pickup(Vector3 position)
    {
        SceneObject? effect = ObjectPool.AllocatePickupPfxFromPool(position);
        if (effect != null)
        {
            ObjectPool.ReturnPickupPfxToPool(effect, PICKUP_EFFECT_LIFETIME);
        }
    }
}
