/*
 * Ties the raft's motion to the game state: it moves in MOVE_RAFT and stops in any other.
 * Initialise subscribes to state changes and applies the speed multiplier. During SAFE_HAVEN,
 * OnUpdate feeds the player's behaviour to _visit and switches the state back to MOVE_RAFT once
 * the player has returned and the pause is over.
 */
namespace Driftdeck.World;

/// <summary>Drives the raft with nobody working it, and sets off again by itself after a haven visit.</summary>
public sealed class JetEngine : Component, IStartsWithTile
{
    public float _raftSpeedMultiplier;

    private HavenVisit _visit;
    private bool _initialised;

    public void Initialise()
    {
        // A second run would subscribe the handler twice and apply the multiplier again.
        if (_initialised)
        {
            return;
        }

        _initialised = true;
        GameManager._OnGameStateChanged += OnGameStateChanged;

        Raft? raft = GameManager._pRaft;
        if (raft != null)
        {
            raft.ApplyJetSpeedMutliplier(_raftSpeedMultiplier);
            // A state entered before the subscription raises no event here, so it is acted on
            // directly.
            if (GameManager._pGameState == GameManager.EGameState.MOVE_RAFT)
            {
                raft.Move();
            }
        }
    }

    public void OnGameStateChanged(GameManager.EGameState gameState)
    {
        Raft? raft = GameManager._pRaft;
        if (raft == null)
        {
            return;
        }

        if (gameState == GameManager.EGameState.MOVE_RAFT)
        {
            // Forgets the finished visit; otherwise IsOver would still hold at the next haven and
            // end that stop at once.
            _visit = default;
            raft.Move();
        }
        else
        {
            raft.Stop();
        }
    }

    protected override void OnUpdate()
    {
        CharacterBase? player = GameManager._player;
        if (!_initialised || player == null || GameManager._pGameState != GameManager.EGameState.SAFE_HAVEN)
        {
            return;
        }

        BehaviourBase.EBehaviour behaviour = player.GetBehaviour();
        _visit.Watch(behaviour);
        // The two seconds run only while the player moves about the raft; any other behaviour
        // holds the count.
        if (behaviour == BehaviourBase.EBehaviour.PLAYER_MOVE_ON_RAFT)
        {
            _visit.CountDown(Clock.Delta);
        }

        if (_visit.IsOver)
        {
            GameManager.SwitchGameState(GameManager.EGameState.MOVE_RAFT);
        }
    }

    protected override void OnDestroy() => GameManager._OnGameStateChanged -= OnGameStateChanged;
}
