namespace Driftdeck.Content.Popups;

/// <summary>Makes it easy to get away from the bow, where the hook button holds a player who faces the water.</summary>
internal sealed class HookingExit(Button stop) : Component
{
    /// <summary>Further than a pull back for a short cast goes.</summary>
    private const float WalkedAway = 4.2f;

    private float _bow;

    protected override void OnCreate() => stop.Clicked += TurnAbout;

    protected override void OnEnable() => _bow = float.MinValue;

    protected override void OnLateUpdate()
    {
        if (Advice.Doing != BehaviourBase.EBehaviour.USE_HOOK)
        {
            return;
        }

        var z = GameManager._player.Transform.LocalPosition.Z;
        _bow = Math.Max(_bow, z);
        if (_bow - z > WalkedAway)
        {
            stop.Click();
        }
    }

    private static void TurnAbout()
    {
        var player = GameManager._player.Transform;
        player.KillTweens();
        player.Forward = Vector3.Back;
    }
}
