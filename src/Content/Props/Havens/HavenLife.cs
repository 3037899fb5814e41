using EBehaviour = Driftdeck.Characters.BehaviourBase.EBehaviour;

namespace Driftdeck.Content.Props;

/// <summary>Tells a haven when the player lands on it, and clears up after it has been smashed.</summary>
internal sealed class HavenLife(SafeHaven haven, SceneObject whileStanding, SceneObject onceSmashed) : Component
{
    // Long enough for survivors who are still crossing to reach the edge and jump.
    private const float FloorLastsSeconds = 2;

    private bool _isVisited;

    protected override void OnUpdate()
    {
        if (haven._pState == SafeHaven.EState.DESTROYED)
        {
            ClearUp();
            return;
        }

        var wasVisited = _isVisited;
        var player = GameManager._player;
        _isVisited = player != null && player.GetBehaviour() == EBehaviour.MOVE_ON_SAFE_HAVEN;
        if (_isVisited && !wasVisited)
        {
            haven.OnPlayerEnter();
        }
    }

    private void ClearUp()
    {
        Enabled = false;
        whileStanding.SetActive(false);
        onceSmashed.SetActive(true);

        // A player who faces a haven can neither hook nor buy, and that must end with the haven.
        GetAll<Collider>().ForEach(trigger => trigger.Enabled = false);
        CallLater(() => Require<NavSurface>().Enabled = false, FloorLastsSeconds);
        foreach (var survivor in GetAllInChildren<Helper>())
        {
            if (survivor.GetBehaviour() == EBehaviour.HELPER_WAITING_TO_BE_SAVED)
            {
                var bed = survivor.Transform.LocalPosition.WithY(GlobalDefines.GROUND_LEVEL);
                survivor.Transform.TweenLocalJump(bed, 2, 1, 0.6f).WithEase(Ease.Linear);
            }
        }
    }
}
