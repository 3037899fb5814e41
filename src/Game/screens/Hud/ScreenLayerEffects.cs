namespace Driftdeck.Screens;

/// <summary>The HUD layer that flies wood, metal, rope and coin icons between the world and the counters.</summary>
public class ScreenLayerEffects : ScreenBase<ScreenLayerEffects>
{
    public PrefabPool? _woodPool;
    public PrefabPool? _metalPool;
    public PrefabPool? _ropePool;
    public PrefabPool? _coinPool;

    public enum EMoverType
    {
        WOOD,
        METAL,
        ROPE,
        COIN,
    }

    public enum EMoverAction
    {
        WORLD_TO_UI,
        UI_TO_WORLD,
        UI_TO_UI,
    }

    /// <summary>
    /// Starts a flight once the layer shows, and completes with its icon. Gains and payments count in
    /// <paramref name="onComplete"/>, so that runs exactly once even if there is no icon or the layer exits.
    /// </summary>
    public async Task<UIFromToMover?> StartMover(
        Vector3 fromPos,
        Vector3 toPos,
        float initialUpVelocity,
        float initialUpDuration,
        float speed,
        float delay,
        EMoverType moveType,
        EMoverAction action,
        Action? onComplete)
    {
        while (!_pIsShowing)
        {
            await Wait.NextFrame();
        }

        UIFromToMover? mover = TakeMover(moveType);
        if (mover == null)
        {
            onComplete?.Invoke();
            return null;
        }

        Vector3 origin = action == EMoverAction.WORLD_TO_UI ? ToScreen(fromPos) : fromPos;
        Vector3 destination = action == EMoverAction.UI_TO_WORLD ? ToScreen(toPos) : toPos;
        mover.Begin(moveType, origin, destination, speed, delay, initialUpVelocity, initialUpDuration, onComplete);
        return mover;
    }

    public void ReturnToPool(SceneObject go, EMoverType type)
    {
        PrefabPool? pool = PoolOf(type);
        if (pool != null)
        {
            pool.ReturnToPool(go);
        }
    }

    protected override void OnRegisterScreen()
    {
        base.OnRegisterScreen();
        foreach (PrefabPool? pool in Enum.GetValues<EMoverType>().Select(PoolOf))
        {
            if (pool != null)
            {
                pool.Initialize();
            }
        }
    }

    protected override void OnExitScreen()
    {
        base.OnExitScreen();
        UIFromToMover.SettleAll();
    }

    private static Vector3 ToScreen(Vector3 worldPoint)
    {
        // Between two scenes there is no camera, and the screen is black.
        Camera camera = GameManager._mainCamera;
        return camera == null ? Vector3.Zero : camera.WorldToScreen(worldPoint).WithZ(0f);
    }

    private UIFromToMover? TakeMover(EMoverType type)
    {
        PrefabPool? pool = PoolOf(type);
        SceneObject? icon = pool == null ? null : pool.AllocateFromPool();
        return icon == null ? null : icon.Get<UIFromToMover>();
    }

    private PrefabPool? PoolOf(EMoverType type) => type switch
    {
        EMoverType.WOOD => _woodPool,
        EMoverType.METAL => _metalPool,
        EMoverType.ROPE => _ropePool,
        EMoverType.COIN => _coinPool,
        _ => null,
    };
}
