namespace Driftdeck.Content.People;

/// <summary>Keeps its effects on the water round a character's legs: a splash on entering, then rings.</summary>
internal sealed class Wader(Transform feet, ParticleEmitter rings, ParticleEmitter splash) : Component
{
    public const float Surface = -4;

    private bool _isWading;

    protected override void OnEnable() => _isWading = false;

    protected override void OnLateUpdate()
    {
        var position = feet.Position;
        var isWading = position.Y < Surface;
        if (isWading)
        {
            Transform.Position = position.WithY(Surface);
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
