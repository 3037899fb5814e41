/*
 * Steers the hints through coroutines that share _ftueStageType: they set it, then wait for a game
 * state or for the stage to be changed from outside. OnTileUnlocked makes such changes while a
 * coroutine is suspended. SecondLevelHints and ThirdLevelHints both use HintBeaconOrTile to choose
 * between repairing the beacon and unlocking a tile. They loop without end, so whoever starts one
 * must also stop it.
 */
using EBehaviour = Driftdeck.Characters.BehaviourBase.EBehaviour;
using EGameState = Driftdeck.Game.GameManager.EGameState;
using Hint = Driftdeck.Game.FtueStageModifier.EFtueStageType;

namespace Driftdeck.Game;

// The lighter guidance of the second and third level, which blocks nothing and lasts as long as the level.
public partial class FtueController
{
    private const int SECOND_LEVEL = 1;
    private const int THIRD_LEVEL = 2;

    /// <summary>
    /// AskForTile raises it, and OnTileUnlocked lowers it only when no beacon has a repair cost
    /// left.
    /// </summary>
    private static bool _waitForNextTileUnlock;

    private static bool IsHintingTiles => _ftueStageType == Hint.TILES;

    /// <summary>
    /// Null means either that the scene has no beacon or that nothing is left to repair on it;
    /// callers treat both alike.
    /// </summary>
    private static SosBeacon? FindBeaconInNeedOfRepair()
    {
        SosBeacon? beacon = Scene.Find<SosBeacon>(true);
        return beacon != null && beacon.GetTotalRepairCost() > 0 ? beacon : null;
    }

    private static void OnTileUnlocked(Tile tile, bool duringGameplay)
    {
        if (!ShouldShowFtueArrows(false))
        {
            return;
        }

        if (FindBeaconInNeedOfRepair() != null)
        {
            _ftueStageType = IsDocked ? Hint.SAFEHAVEN : Hint.RESOURCE;
        }
        else
        {
            _ftueStageType = Hint.TILES;
            _waitForNextTileUnlock = false;
        }
    }

    private static void AskForTile()
    {
        _ftueStageType = Hint.TILES;
        _waitForNextTileUnlock = true;
    }

    private static IEnumerator HintBeaconOrTile()
    {
        SosBeacon? beacon = FindBeaconInNeedOfRepair();
        if (beacon == null)
        {
            AskForTile();
            // The second condition is the way out when OnTileUnlocked finds a beacon to repair
            // while the raft is not docked: it sets RESOURCE and leaves the flag raised.
            yield return Wait.While(() => _waitForNextTileUnlock && _ftueStageType != Hint.RESOURCE);
        }
        else
        {
            beacon.ToggleFtueArrow(true);
            // The cost is looked at again only once the raft moves off from a haven, so the arrow
            // stays on until then even if the repair was finished earlier.
            while (beacon.GetTotalRepairCost() > 0)
            {
                _ftueStageType = Hint.RESOURCE;
                yield return UntilState(EGameState.SAFE_HAVEN);
                _ftueStageType = Hint.SAFEHAVEN;
                yield return UntilState(EGameState.MOVE_RAFT);
            }

            beacon.ToggleFtueArrow(false);
        }

        yield return Wait.EndOfFrame;
    }

    private IEnumerator SecondLevelHints()
    {
        if (!GetFirstBlueprintHasBeenPlaced())
        {
            AskForTile();
            yield return Wait.While(() => _waitForNextTileUnlock);
        }

        while (true)
        {
            _ftueStageType = Hint.RESOURCE;
            // A tile unlock can set TILES during this wait and end it before docking; the haven
            // hint follows in both cases.
            yield return Wait.Until(() => IsDocked || IsHintingTiles);
            _ftueStageType = Hint.SAFEHAVEN;
            yield return UntilState(EGameState.SAFE_HAVEN);
            yield return HintHavenVisit();
            yield return HintBeaconOrTile();
        }
    }

    /// <summary>
    /// Needs _currentSafeHaven to be set, so the caller waits for the SAFE_HAVEN state first.
    /// </summary>
    private IEnumerator HintHavenVisit()
    {
        _ftueStageType = Hint.SAFEHAVEN;
        ShowJumpIcon(GameManager._currentSafeHaven!.Transform.Position + new Vector3(-2.5f, 2f, -12f), true);
        yield return UntilPlayer(EBehaviour.JUMP_TO_SAFE_HAVEN);

        HideJumpIcon();
        // Held in a local so that the wait keeps watching this one haven; null counts as
        // collected.
        SafeHaven? haven = GameManager._currentSafeHaven;
        yield return Wait.Until(() => haven == null || haven._pIsAllResourcesCollected);

        _ftueStageType = Hint.NONE;
        ShowJumpIcon(GameManager._pRaft.Transform.Position + new Vector3(-5f, 1f, 0f), true);
        yield return UntilPlayer(EBehaviour.PLAYER_MOVE_ON_RAFT);
        HideJumpIcon();
    }

    private IEnumerator ThirdLevelHints()
    {
        while (true)
        {
            yield return HintWheel(() => AnyCharacterInWheel() || IsDocked);
            yield return Wait.Until(() => IsDocked || IsHintingTiles);
            if (IsDocked)
            {
                _ftueStageType = Hint.SAFEHAVEN;
            }
            else
            {
                // Docking also ends the first wheel hint, so the wheel may still be empty here and
                // is pointed at again.
                if (!AnyCharacterInWheel())
                {
                    yield return HintWheel(AnyCharacterInWheel);
                }

                yield return Wait.Until(() => State == EGameState.MOVE_RAFT || IsHintingTiles);
                _ftueStageType = Hint.RESOURCE;
            }

            yield return Wait.Until(() => IsHintingTiles);
            yield return HintBeaconOrTile();
        }
    }

    /// <summary>
    /// Polls isHeeded until it is true and then removes just the arrow; moving the stage on from
    /// WHEEL is left to the caller.
    /// </summary>
    private IEnumerator HintWheel(Func<bool> isHeeded)
    {
        _ftueStageType = Hint.WHEEL;
        PointAtWheel();
        yield return Wait.Until(isHeeded);
        HideArrow();
    }
}
