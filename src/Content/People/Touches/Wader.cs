namespace Driftdeck.Content.People;

/// <summary>Keeps its effects on the water round a character's legs: a splash on entering, then rings.</summary>
internal sealed class Wader(Transform feet, ParticleEmitter rings, ParticleEmitter splash) : Component
{
    private bool _isWading;

    protected override void OnEnable() => _isWading = false;

    protected override void OnLateUpdate()
    {
        var position = feet.Position;
        var isWading = position.Y < GlobalDefines.WATER_LEVEL;
        if (isWading)
        {
            Transform.Position = position.WithY(GlobalDefines.WATER_LEVEL);
        }

        if (isWading == _isWading)
        {
            return;
        }

        _isWading = isWading;
        if (isWading)
        {
            splash.Play();
            rings.Play();
        }
        else
        {
            rings.Stop();
        }
    }
}
