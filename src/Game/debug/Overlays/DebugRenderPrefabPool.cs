namespace VelkoEngine;

/// <summary>An on-demand pool that takes all its instances back at the end of every frame.</summary>
public abstract class DebugRenderPrefabPool<PoolType, PrefabType> : OnDemandPrefabPool<PoolType, PrefabType>
    where PoolType : DebugRenderPrefabPool<PoolType, PrefabType>, new()
    where PrefabType : Component
{
    protected override void OnEnable() => StartRoutine(TakeBackEachFrame());

    private IEnumerator TakeBackEachFrame()
    {
        while (IsActiveAndEnabled)
        {
            yield return Wait.EndOfFrame;
            DestroyAllInstances();
        }
    }
}
