/*
 * Gives the rest of the bot one read-only view of the game's managers. Values are looked up when
 * asked for, and the lazy sequences reflect the moment they are enumerated, so nothing is cached
 * between frames. PlayingBot checks IsInPlay before it asks for errands, because the player and
 * the raft are read without further tests after that.
 */
using static Driftdeck.Characters.BehaviourBase;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Playtest.Bot;

/// <summary>What a player makes out by looking at the game. Nothing here changes it.</summary>
internal static class Sight
{
    private const float OnDeckHeight = 1.6f;

    public static CharacterBase Player => GameManager._player;
    public static Vector3 Position => Player._pPosition;
    public static EBehaviour Doing => Player.GetBehaviour();
    public static Raft Raft => GameManager._raft;
    public static bool IsDocked => GameManager._gameState == GameManager.EGameState.SAFE_HAVEN;
    public static bool IsHome => GameManager.IsAtHomeSafeArea();

    public static bool IsInPlay => GameManager._isInitialised && Player != null && GameManager._gameState
        is GameManager.EGameState.MOVE_RAFT or GameManager.EGameState.SAFE_HAVEN
            or GameManager.EGameState.RESUME_SAFE_AREA;

    public static IEnumerable<Tile> OpenTiles => GameManager._tiles.Where(tile => tile._pIsUnlocked);

    public static IEnumerable<Tile> TilesForSale =>
        GameManager._tiles.Where(tile => !tile._pIsUnlocked && tile.GetLockedVisible() && !tile._pIsPurchasingDisabled);

    /// <summary>
    /// Null until a tile carrying a beacon is unlocked, which Voyager takes to mean that the beacon
    /// is still to be built.
    /// </summary>
    public static SosBeacon? Beacon => OpenTiles.Select(tile => tile.Get<SosBeacon>()).FirstOrDefault(b => b != null);

    /// <summary>
    /// A type with no entry counts as zero.
    /// </summary>
    public static int Stock(EResourceType type) => ResourceManager._pResources.GetValueOrDefault(type);

    /// <summary>
    /// False both when the screen has no instance and when it is hidden.
    /// </summary>
    public static bool IsShowing<T>()
        where T : ScreenBase<T> => ScreenBase<T>._pInstance.OrNull() is { _pIsShowing: true };

    public static float DistanceTo(Component thing) => (thing.Transform.Position - Position).Flat.Length();

    /// <summary>
    /// Null for an empty sequence, and the earlier of two things at the same distance.
    /// </summary>
    public static T? Nearest<T>(IEnumerable<T> things) where T : Component => things.MinBy(DistanceTo);

    /// <summary>Coins and pickups lying where the player can walk.</summary>
    public static IEnumerable<Component> Loot(SceneObject place) =>
        place.GetAllInChildren<ResourcePickup>()
            .Where(pickup =>
                pickup._collider.OrNull() is { Enabled: true }
                && pickup.Transform.Position.Y is > -1 and < OnDeckHeight)
            .Concat<Component>(place.GetAllInChildren<Coin>().Where(coin => coin._visual != null));
}
