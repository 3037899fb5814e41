/*
 * Leads the player through a level's chain of goals. SetupGoals sorts them and BeginCurrentGoal
 * starts the one at _currentGoalIndex, which Initialise has to have read from the save before.
 * Once that goal is met, OnCompleteGoal starts GoalCompleteSequence, which pays, celebrates, moves
 * the index on and calls BeginCurrentGoal again; after the last goal an SOS beacon goal takes
 * over. Index, count and requested resource are stored along the way, so that a restart resumes
 * the same goal.
 */
using EResourceType = Driftdeck.Game.GlobalDefines.EResourceType;

namespace Driftdeck.World;

public partial class Raft
{
    private const float FIRST_COIN_INTERVAL = 0.25f;
    private const float SHORTEST_COIN_INTERVAL = 0.0625f;
    private const float COIN_INTERVAL_DECAY = 0.82f;
    private const int FIRST_METAL_GOAL_STAGE = 2;

    /// <summary>
    /// Static, so it is not tied to one raft object, and nested goals can read it;
    /// StoreHelpersSaved keeps it equal to the saved value.
    /// </summary>
    private static int _helpersSavedCount;

    public Goal[] _raftGoals = [];

    private int _currentGoalIndex;
    private Goal? _currentRaftGoal;
    /// <summary>
    /// Set while a goal is being celebrated; it holds off a second sequence and any writing of the
    /// goal's count.
    /// </summary>
    private bool _goalSequenceInProgress;

    public static int _pHelpersSavedCount => _helpersSavedCount;
    public Goal? _pCurrentRaftGoal => _currentRaftGoal;

    private static ScreenOverlayGoalsProgressBar? GoalsBar => ScreenOverlayGoalsProgressBar._pInstance;

    /// <summary>Orders this raft's goals and takes up the stored one. Runs once per level, never at home.</summary>
    public void SetupGoals()
    {
        for (int i = 0; i < _raftGoals.Length; i++)
        {
            // Raft indices start at 1 and the table's rows at 0, so raft 1 reads row 0. The row
            // needs an entry for each goal.
            _raftGoals[i]._pID = GameManager.ZorvMapping.raft_goal_ids[GameManager._currentRaftIndex - 1, i];
        }

        // The stored index refers to this sorted order, so sorting has to come before
        // BeginCurrentGoal. Goals with equal ids keep their relative order.
        _raftGoals = [.. _raftGoals.OrderBy(goal => goal._pID)];
        BeginCurrentGoal();
    }

    public void OnSaveHelper(CharacterBase helper)
    {
        // The total rises whatever the current goal is, so that a later survivor goal can start
        // from it.
        StoreHelpersSaved(_helpersSavedCount + 1);
        _currentRaftGoal?.OnSaveHelper();
        SaveSchedule.SaveAfterThisFrame();
    }

    public void OnSOSBeaconRepair(int cost) => _currentRaftGoal?.OnRepairSOSBeacon(cost);

    /// <summary>Celebrates and pays the current goal, if it is met and the HUD is there to show it.</summary>
    public void OnCompleteGoal()
    {
        ScreenGame? hud = ScreenGame._pInstance;
        // A met goal is not lost when this fails: OnUpdate asks again each frame, so the sequence
        // starts once the HUD content is visible.
        if (_currentRaftGoal is { _pIsMet: true } && !_goalSequenceInProgress && hud != null && hud._pContentVisible)
        {
            StartRoutine(GoalCompleteSequence(_currentRaftGoal));
        }
    }

    public void UpdateGoalUI()
    {
        ScreenOverlayGoalsProgressBar? bar = GoalsBar;
        if (GameManager._pGameState != GameManager.EGameState.HELICOPTER_RESCUE
            && _currentRaftGoal != null
            && bar != null
            && bar.IsProgressBarVisible())
        {
            bar.SetGoalText(_currentRaftGoal._pDisplayText);
            bar.SetProgress(_currentRaftGoal._currentValue, _currentRaftGoal._targetValue);
        }
    }

    public void OnBeaconFixed()
    {
        ScreenOverlayGoalsProgressBar? bar = GoalsBar;
        if (_currentRaftGoal is { _type: Goal.EGoalType.SOS_BEACON } && bar != null && bar.IsProgressBarVisible())
        {
            bar.ShowBeaconGoal(isWorking: true);
        }
    }

    public void UpdateDisplayText() => UpdateDisplayText(carriedResource: null);

    private void UpdateDisplayText(EResourceType? carriedResource)
    {
        switch (_currentRaftGoal?._type)
        {
            case Goal.EGoalType.SAVE_SURVIVORS:
                _currentRaftGoal._pDisplayText = "SAVE SURVIVORS";
                break;
            case Goal.EGoalType.EXPAND_RAFT:
                _currentRaftGoal._pDisplayText = "BUILD TILES";
                break;
            case Goal.EGoalType.COLLECT_RESOURCE:
                // A resource carried over from the save is asked for again; without one the choice
                // falls on the most needed.
                AskForResource(_currentRaftGoal, carriedResource ?? MostNeededResource());
                break;
        }
    }

    public EResourceType MostNeededResource() => GameManager.MostNeededResource(MayGoalAskFor);

    public EResourceType ChoseRandomResource() => GameManager.RandomResourceInUse(MayGoalAskFor);

    public void ClearCurrentGoal()
    {
        // The goal has to unsubscribe before the reference is dropped, or it would keep receiving
        // the static events.
        _currentRaftGoal?.OnGoalComplete();
        _currentRaftGoal = null;
        StoreGoalIndex(0);
    }

    public static void ResetSavedHelperCount() => StoreHelpersSaved(0);

    public static void ResetGoals()
    {
        if (GameManager._pRaft != null)
        {
            GameManager._pRaft.ClearCurrentGoal();
        }

        // Needed for the case without a raft, where ClearCurrentGoal has not cleared the stored
        // count.
        ForgetGoalCount();

        ResetSavedHelperCount();
    }

    private void BeginCurrentGoal()
    {
        // An empty list of goals counts as done too, so such a level goes straight to the beacon.
        bool isChainDone = _currentGoalIndex < 0 || _currentGoalIndex >= _raftGoals.Length;
        if (GoalsBar != null)
        {
            GoalsBar.SetRewardReactVisible(!isChainDone);
            GoalsBar.SetBarBackgroundVisible(true);
        }

        if (isChainDone)
        {
            // A target of 0 makes the bar point the player at the beacon.
            _currentRaftGoal = new Goal { _type = Goal.EGoalType.SOS_BEACON };
            ResetSavedHelperCount();
        }
        else
        {
            (int count, EResourceType? resource) = LoadGoalCount();
            _currentRaftGoal = _raftGoals[_currentGoalIndex];
            _currentRaftGoal.Initialise(count);
            UpdateDisplayText(resource);
            // Stored only now, since Initialise may have changed the count and UpdateDisplayText
            // the resource; a restart then asks for the same resource.
            StoreGoalCount(_currentRaftGoal);
        }

        UpdateGoalUI();
    }

    private static bool MayGoalAskFor(EResourceType resource) =>
        resource != EResourceType.METAL || GameManager._currentStage >= FIRST_METAL_GOAL_STAGE;

    private static void AskForResource(Goal goal, EResourceType resource)
    {
        goal._targetResourceCollectionType = resource;
        goal._pDisplayText = $"COLLECT {resource}";

        bool neverDrops = resource switch
        {
            EResourceType.METAL => GameManager.ZorvMapping.percent_metal_drop_weight <= 0,
            EResourceType.ROPE => GameManager.ZorvMapping.percent_rope_drop_weight <= 0,
            _ => false,
        };
        // A resource with no drop weight pays nothing. This has to run after Goal.Initialise,
        // which would lift a reward of 0 back to 1.
        if (neverDrops)
        {
            goal._rewardValue = 0;
        }
    }

    private IEnumerator GoalCompleteSequence(Goal goal)
    {
        _goalSequenceInProgress = true;
        // Ends the goal's subscriptions first, so that what is gathered or built during the
        // celebration does not raise its count.
        goal.OnGoalComplete();

        // The reward and the next goal are stored together, before the celebration: a save at any moment of it holds
        // both or neither.
        Payout reward = CurrencyManager.Give(goal._rewardValue);
        // Only the stored index moves on here; the field stays on the finished goal until the
        // celebration is over. A restart from that save takes up the next goal and does not pay
        // this one again.
        SaveDataFacade.SetInt(GlobalDefines.SK_CURRENT_GOAL_INDEX, _currentGoalIndex + 1);
        ForgetGoalCount();
        SaveSchedule.SaveAfterThisFrame();
        yield return Wait.Seconds(1f);

        ScreenOverlayGoalsProgressBar? bar = GoalsBar;
        // Without a bar only the display steps are skipped; the reward and the move to the next
        // goal still go ahead.
        if (bar != null)
        {
            bar.SetBarBackgroundVisible(false);
            bar.SetRewardReactVisible(false);
            yield return Wait.Seconds(0.25f);
            bar.SetComplete(true);
            bar._goalCompleteReact.Bounce(1f, addHaptic: true);
        }

        yield return Wait.Seconds(1.75f);
        if (bar != null)
        {
            bar.SetComplete(false);
            bar.SetRewardSequenceVisible(true, goal._rewardValue);
        }

        yield return PayGoalReward(reward, goal._rewardValue, bar);
        if (bar != null)
        {
            bar.SetRewardSequenceVisible(false, 0);
            bar.ToggleContent(false);
        }

        yield return Wait.Seconds(1f);
        if (bar != null)
        {
            bar.ToggleContent(true);
        }

        StoreGoalIndex(_currentGoalIndex + 1);
        // Cleared before the next goal begins, because StoreGoalCount would otherwise refuse its
        // starting count and OnCompleteGoal would ignore it.
        _goalSequenceInProgress = false;
        BeginCurrentGoal();
    }

    /// <summary>
    /// Shows the coins of a payout already made, one by one. With 0 coins the loop is skipped and
    /// only the closing half second remains.
    /// </summary>
    private IEnumerator PayGoalReward(Payout reward, int coins, ScreenOverlayGoalsProgressBar? bar)
    {
        float interval = FIRST_COIN_INTERVAL;
        for (int i = 0; i < coins; i++)
        {
            if (bar != null)
            {
                bar._coinIcon.Bounce(1f, addHaptic: true);
                CurrencyManager.AddCoinUI(bar._pCoinRewardStartPosition, reward, 1);
            }
            else
            {
                CharacterBase? player = GameManager._player;
                // Without a bar the coins start at the player, or at the raft if there is no
                // player.
                CurrencyManager.AddCoinUI(player != null ? player._pPosition : Transform.Position, reward, 1);
            }

            // The waits shrink by 18 percent a coin, 0.25 s, 0.205 s, 0.168 s and so on, until the
            // floor of 0.0625 s takes over at the eighth coin.
            yield return Wait.Seconds(MathF.Max(SHORTEST_COIN_INTERVAL, interval));
            interval *= COIN_INTERVAL_DECAY;
        }

        yield return Wait.Seconds(0.5f);
    }

    private void StoreGoalIndex(int index)
    {
        _currentGoalIndex = index;
        SaveDataFacade.SetInt(GlobalDefines.SK_CURRENT_GOAL_INDEX, index);
        // The stored count belonged to the goal before, so a new index starts without one.
        ForgetGoalCount();
    }

    /// <summary>
    /// Stores the count as it changes, beside what changed it: the save that holds the built tile or the gathered
    /// wood holds the count that it raised.
    /// </summary>
    internal void StoreGoalCount(Goal goal)
    {
        bool isChainGoal = _currentGoalIndex >= 0 && _currentGoalIndex < _raftGoals.Length;
        // Refuses a goal that is not current, the beacon, which has no place in the chain, and
        // anything during the completion sequence, when the stored index is already one ahead and
        // the count has been forgotten.
        if (goal != _currentRaftGoal || !isChainGoal || _goalSequenceInProgress)
        {
            return;
        }

        // The owner is the index plus 1, so the first goal is stored as 1 and 0 is free to mean
        // that no count is held.
        SaveDataFacade.SetInt(GlobalDefines.SK_CURRENT_GOAL_COUNT_OWNER, _currentGoalIndex + 1);
        SaveDataFacade.SetInt(GlobalDefines.SK_CURRENT_GOAL_COUNT, Math.Clamp(goal._currentValue, 0, Amounts.MOST));
        SaveDataFacade.SetInt(GlobalDefines.SK_CURRENT_GOAL_RESOURCE, (int)goal._targetResourceCollectionType);
    }

    /// <summary>
    /// The count stored for the current goal; nothing when it was stored for another, or is out of range.
    /// </summary>
    private (int Count, EResourceType? Resource) LoadGoalCount()
    {
        if (SaveDataFacade.GetInt(GlobalDefines.SK_CURRENT_GOAL_COUNT_OWNER, 0) != _currentGoalIndex + 1)
        {
            return (0, null);
        }

        int count = SaveDataFacade.GetInt(GlobalDefines.SK_CURRENT_GOAL_COUNT, 0);
        int resource = SaveDataFacade.GetInt(GlobalDefines.SK_CURRENT_GOAL_RESOURCE, -1);
        // The default of -1 fails this test, as does metal at too early a stage. The count is
        // still kept then, and the null resource makes UpdateDisplayText choose one.
        bool isResourceKnown = resource >= 0 && resource < (int)EResourceType.NUM_RESOURCES
            && MayGoalAskFor((EResourceType)resource);
        return (Math.Clamp(count, 0, Amounts.MOST), isResourceKnown ? (EResourceType)resource : null);
    }

    /// <summary>
    /// Clearing the owner is enough, since LoadGoalCount checks it before it reads the count or the
    /// resource.
    /// </summary>
    private static void ForgetGoalCount() => SaveDataFacade.SetInt(GlobalDefines.SK_CURRENT_GOAL_COUNT_OWNER, 0);

    private static void StoreHelpersSaved(int count)
    {
        _helpersSavedCount = count;
        SaveDataFacade.SetInt(GlobalDefines.SK_NUM_HELPERS_SAVED_COUNT, count);
    }
}
