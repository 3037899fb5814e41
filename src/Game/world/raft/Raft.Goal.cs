/*
 * Counts the progress of one goal. Initialise sets the starting count and subscribes to the event
 * that suits the type, while survivor and beacon goals are fed by direct calls from the raft.
 * Progress then raises the count and has the raft store it, check for completion and refresh the
 * bar. The events are static, so OnGoalComplete must be called when a goal ends, or it would go on
 * counting.
 */
namespace Driftdeck.World;

public partial class Raft
{
    /// <summary>One link of a level's chain of goals. It counts its own progress and reports to the raft.</summary>
    public sealed class Goal
    {
        public EGoalType _type;
        public int _currentValue;
        public int _targetValue;
        public int _rewardValue;
        public GlobalDefines.EResourceType _targetResourceCollectionType;

        public enum EGoalType
        {
            COLLECT_RESOURCE,
            SAVE_SURVIVORS,
            EXPAND_RAFT,
            SOS_BEACON,
        }

        public string _pDisplayText { get; set; } = "";
        public int _pID { get; set; }

        /// <summary>The beacon is never met: repairing it ends the level instead.</summary>
        public bool _pIsMet => _type != EGoalType.SOS_BEACON && _currentValue >= _targetValue;

        /// <summary>Makes the goal current, with the count it had reached before a restart.</summary>
        public void Initialise(int carried = 0)
        {
            // Dropping old subscriptions first keeps a repeated start from counting each event
            // twice; removing a handler that is not there does nothing.
            OnGoalComplete();
            _currentValue = 0;
            // The scaled reward is at least 1: a reward of 3 at a multiplier of 0.1 gives 0.3,
            // rounds to 0 and is raised to 1.
            _rewardValue = Math.Max(1, Maths.RoundToInt(GameManager.GetGoalRewardMultiplierForRaft() * _rewardValue));

            switch (_type)
            {
                case EGoalType.COLLECT_RESOURCE:
                    ResourceManager._OnResourceChanged += OnResourceChanged;
                    _currentValue = Math.Min(_targetValue, carried);
                    break;
                case EGoalType.SAVE_SURVIVORS:
                    // Survivors saved before this goal began count too: with a target of 5, 1
                    // carried and 3 saved, it starts at 3.
                    _currentValue = Math.Min(_targetValue, Math.Max(carried, _helpersSavedCount));
                    break;
                case EGoalType.EXPAND_RAFT:
                    FitToLockedTiles(carried);
                    Tile._OnAnyTileUnlocked_SurvivesLevelLoad += OnAnyTileUnlocked;
                    break;
            }
        }

        public void OnGoalComplete()
        {
            ResourceManager._OnResourceChanged -= OnResourceChanged;
            Tile._OnAnyTileUnlocked_SurvivesLevelLoad -= OnAnyTileUnlocked;
        }

        public void OnResourceChanged(GlobalDefines.EResourceType resourceType, int delta)
        {
            // Only gains count, so spending the resource does not undo progress.
            if (delta > 0 && resourceType == _targetResourceCollectionType)
            {
                Progress(delta);
            }
        }

        public void OnAnyTileUnlocked(Tile tile, bool duringGameplay) => OnAnyTileUnlocked(tile);

        public void OnAnyTileUnlocked(Tile tile)
        {
            if (_currentValue < _targetValue)
            {
                Progress(1);
            }
        }

        public void OnSaveHelper()
        {
            if (_type == EGoalType.SAVE_SURVIVORS)
            {
                Progress(1);
            }
        }

        public void OnRepairSOSBeacon(int cost)
        {
            if (_type == EGoalType.SOS_BEACON)
            {
                // Adding the difference makes the count equal to the cost: at 4 with a cost of 10,
                // it adds 6.
                Progress(cost - _currentValue);
            }
        }

        // The tiles built for this goal before a restart are unlocked now, so they count as room it had.
        private void FitToLockedTiles(int built)
        {
            int locked = (GameManager._tiles ?? []).Count(tile => !tile._pIsUnlocked);
            // With no tile left to unlock nothing could raise the count, so the goal starts out
            // met.
            if (locked == 0)
            {
                _currentValue = _targetValue;
            }
            else
            {
                // The target shrinks to what can still be built: a target of 5 with 2 built and 1
                // tile locked becomes 3, with the count at 2.
                _targetValue = Math.Min(_targetValue, locked + built);
                _currentValue = Math.Min(_targetValue, built);
            }
        }

        private void Progress(int amount)
        {
            _currentValue += amount;

            Raft? raft = GameManager._pRaft;
            if (raft != null)
            {
                // Storing comes before the completion check, because StoreGoalCount refuses to
                // write once the completion sequence is running.
                raft.StoreGoalCount(this);
                raft.OnCompleteGoal();
                raft.UpdateGoalUI();
            }
        }
    }
}
