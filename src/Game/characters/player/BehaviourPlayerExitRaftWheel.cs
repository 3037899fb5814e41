namespace Driftdeck.Characters;

/// <summary>Stepping out of the wheel, which is over at once.</summary>
public class BehaviourPlayerExitRaftWheel : BehaviourBase
{
    public override EBehaviour _pBehaviour => EBehaviour.PLAYER_EXIT_WHEEL;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        _character.OnExitRaftWheel();
        _character.ToggleNavAgent(true);
        BehaviourPlayerEnterRaftWheel.JoltRaft();
        Finish();
    }
}
