namespace Driftdeck.Content.People;

/// <summary>
/// Tells a finger that primes the throw from no finger at all: the arc is pale while the hook waits, and turns gold
/// with a ring snapping round the catch the moment a finger is down, so a player sees that any hold will throw.
/// </summary>
internal sealed class AimPriming(Player player, LineRenderer arc, SceneObject primedRing) : Component
{
    private const float SnapSeconds = 0.15f;
    private const float SnapFromScale = 1.3f;

    private static readonly Color Waiting = Color.White.WithAlpha(0.6f);
    private static readonly Color Primed = Color.Hex("#FFC933");

    private bool _wasPrimed;
    private float _primedAt;

    protected override void OnLateUpdate()
    {
        var isPrimed = player._pIsHookPrimed;
        if (isPrimed && !_wasPrimed)
        {
            _primedAt = Clock.UnscaledTime;
        }

        _wasPrimed = isPrimed;
        arc.Color = isPrimed ? Primed : Waiting;
        primedRing.SetActive(isPrimed);
        if (isPrimed)
        {
            var snap = Math.Clamp((Clock.UnscaledTime - _primedAt) / SnapSeconds, 0, 1);
            primedRing.Transform.LocalScale = new Vector3(Ease.OutBack.Between(SnapFromScale, 1, snap));
        }
    }
}
