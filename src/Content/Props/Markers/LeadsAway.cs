namespace Driftdeck.Content.Props;

/// <summary>Faces up the lane or down it, whichever leads away from the player.</summary>
internal sealed class LeadsAway : Component
{
    protected override void OnLateUpdate()
    {
        var player = GameManager._player;
        if (player != null)
        {
            Transform.Forward = player._pPosition.Z < Transform.Position.Z ? Vector3.Forward : Vector3.Back;
        }
    }
}
