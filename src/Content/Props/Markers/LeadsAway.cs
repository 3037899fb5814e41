namespace Driftdeck.Content.Props;

/// <summary>Faces the way that leads off the deck the player is on: ahead to a haven, or back to the raft.</summary>
internal sealed class LeadsAway : Component
{
    protected override void OnLateUpdate()
    {
        var player = GameManager._player;
        var isOnHaven = player != null && player.GetBehaviour() == BehaviourBase.EBehaviour.MOVE_ON_SAFE_HAVEN;
        Transform.Forward = isOnHaven ? Vector3.Back : Vector3.Forward;
    }
}
