namespace Driftdeck.Screens;

/// <summary>The HUD layer that flies wood, metal, rope and coin icons between the world and the counters.</summary>
public class ScreenLayerEffects : ScreenBase<ScreenLayerEffects>
{
    // Left between the player's head and an icon lifted over it, for the bob of their idle and the swing of the bat.
    private const float HEADROOM_PER_ICON = 0.25f;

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
    /// <param name="keepsPlayerInSight">An icon that would set off over the player sets off just above them.</param>
    public async Task<UIFromToMover?> StartMover(
        Vector3 fromPos,
        Vector3 toPos,
        float initialUpVelocity,
        float initialUpDuration,
        float speed,
        float delay,
        EMoverType moveType,
        EMoverAction action,
        Action? onComplete,
        bool keepsPlayerInSight = false)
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
        if (keepsPlayerInSight)
        {
            origin = ClearOfPlayer(mover, origin);
        }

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

    // Straight up the screen, which is the way the HUD lies: a stream of icons that set off over the player would hide
    // them until the last had flown.
    private static Vector3 ClearOfPlayer(UIFromToMover mover, Vector3 origin)
    {
        Camera camera = GameManager._mainCamera;
        CharacterBase? player = GameManager._player;
        if (camera == null || player == null || player._visual == null || mover._image == null)
        {
            return origin;
        }

        Rect figure = DrawnOnScreen(camera, player._visual);
        mover.Transform.Position = origin;
        Rect icon = UIQuery.ScreenAreaOf(mover._image);
        float headroom = icon.Height * HEADROOM_PER_ICON;
        return icon.Overlaps(figure) ? origin + (Vector3.Up * (figure.Max.Y + headroom - icon.Y)) : origin;
    }

    private static Rect DrawnOnScreen(Camera camera, Transform model)
    {
        Bounds? drawn = null;
        foreach (Renderer part in model.SceneObject.GetAllInChildren<Renderer>())
        {
            if (part.IsActiveAndEnabled)
            {
                Bounds bounds = drawn ?? part.Bounds;
                bounds.Encapsulate(part.Bounds);
                drawn = bounds;
            }
        }

        Bounds onScreen = camera.WorldToScreenBounds(drawn ?? new Bounds(model.Position, Vector3.Zero));
        return Rect.FromCorners(onScreen.Min.XY, onScreen.Max.XY);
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
