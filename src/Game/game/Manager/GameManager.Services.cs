/*
 * Gives other classes static access to what the manager holds: icons, button sprites, pooled
 * resources, the joystick, the helicopter and searches of the world. The resource calls share
 * FindResourceParams, which picks the entry for a type. Several calls reach through _pInstance, so
 * they need a manager in the scene.
 */
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game;

// Small services to the world, the characters and the screens.
public partial class GameManager
{
    private const float HELICOPTER_SCALE = 1.5f;

    public Sprite? _activeButton;
    public Sprite? _inactiveButton;

    public static void FadeJoystick(float finalAlpha, float duration, bool isInteractable)
    {
        // The popup that calls the helicopter closes after the scene has begun, and would bring the stick back.
        bool isFlyingOff = _gameState is EGameState.HELICOPTER_RESCUE or EGameState.HELICOPTER_LEAVE_HOME_SAFE_AREA;
        if (JoystickFader._pExists)
        {
            // Only the alpha is overridden during a flight; duration and isInteractable go through
            // as given.
            JoystickFader._pInstance.Fade(isFlyingOff ? 0f : finalAlpha, duration, isInteractable);
        }
    }

    public static bool IsRaftMoving() => _raft != null && _raft._pIsMoving;

    public static Sprite? GetResourceIcon(EResourceType resourceType) => FindResourceParams(resourceType)?._icon;

    /// <summary>
    /// Only coins have an icon, and it is read from the game screen, so the result is null while
    /// that screen does not exist.
    /// </summary>
    public static Sprite? GetCurrencyIcon(ECurrencyType currencyType) =>
        currencyType == ECurrencyType.COIN && ScreenGame._pInstance != null
            ? ScreenGame._pInstance.GetCurrencySprite()
            : null;

    public static Sprite? GetActiveButtonSprite() => _pInstance._activeButton;

    public static Sprite? GetInactiveButtonSprite() => _pInstance._inactiveButton;

    public static DirectionArrow? GetDirectionArrow() => _directionArrow;

    public static SceneObject? AllocateResourceFromPool(EResourceType resourceType) =>
        FindResourceParams(resourceType)?.AllocateFromPool();

    public static void ReturnResourceToPool(EResourceType resourceType, SceneObject resource) =>
        FindResourceParams(resourceType)?.ReturnToPool(resource);

    public static void PulseHelicopter()
    {
        Transform helicopter = _pInstance._helicopter.Transform;
        // A pulse may arrive while the last punch is still running. Without the stop and the
        // reset, the new punch would start from a half-changed scale and the size could drift.
        helicopter.KillTweens();
        helicopter.LocalScale = Vector3.One * HELICOPTER_SCALE;
        helicopter.PunchScale(Vector3.One * 0.01f, 0.1f);
    }

    public static bool TryGetValidPositionOnNavMesh(Vector3 fromPos, float maxDistance, int mask, out Vector3 validPos)
    {
        bool isFound = Nav.TryNearest(fromPos, maxDistance, mask, out Vector3 nearest);
        // A failed search gives the origin, which is also a real place, so callers must go by the
        // returned bool.
        validPos = isFound ? nearest : Vector3.Zero;
        return isFound;
    }

    /// <summary>The floating scrap of one kind near a point; a radius of 0 or less finds it all.</summary>
    public static List<SceneObject> FindResourcesOnBiomeFloor(
        EResourceType resourceType, Vector3 searchAreaPos, float searchRadius)
    {
        string prefix = ScrapNamePrefix(resourceType);
        List<SceneObject> found = [];
        // Goes two levels down, to the sections and their direct children, so scrap parented
        // deeper is not found. A section that is switched off is skipped whole.
        foreach (Transform section in _currentBiomeParams._prefabPool.Transform.Children)
        {
            if (!section.SceneObject.IsActiveInHierarchy)
            {
                continue;
            }

            foreach (Transform scrap in section.Children)
            {
                if (scrap.SceneObject.Name.StartsWith(prefix, StringComparison.Ordinal)
                    && scrap.SceneObject.IsActiveInHierarchy
                    && (searchRadius <= 0f || Vector3.Distance(scrap.Position, searchAreaPos) < searchRadius))
                {
                    found.Add(scrap.SceneObject);
                }
            }
        }

        return found;
    }

    /// <summary>
    /// These must match how the scrap objects' names begin: the search knows a kind by its name
    /// alone, so renaming a prefab would hide its scrap.
    /// </summary>
    private static string ScrapNamePrefix(EResourceType resourceType) => resourceType switch
    {
        EResourceType.WOOD => "Scrap_Wood",
        EResourceType.METAL => "Scrap_Metal",
        EResourceType.ROPE => "Scrap_Rope",
        _ => "",
    };

    /// <summary>
    /// Null for a type with no entry, which turns the pool and icon calls above into no-ops or null
    /// results.
    /// </summary>
    private static ResourceParams? FindResourceParams(EResourceType resourceType) =>
        Array.Find(_pInstance._resourceParams, entry => entry._resourceType == resourceType);
}
