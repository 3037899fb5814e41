namespace Driftdeck.World;

/// <summary>A part of a haven that shatters when the raft runs into it, which is the end of that haven.</summary>
public sealed class Destructable : Component
{
    private bool _isDestroyed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isDestroyed || !other.HasTag(GlobalDefines.TAG_TILE_FLOOR))
        {
            return;
        }

        _isDestroyed = true;
        SafeHaven? haven = GetInParent<SafeHaven>();

        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_SAFE_HAVEN_DESTROY).VaryPitch(highest: 1.2f);
        HapticManager.DoHaptic(eHapticType.MEDIUM_IMPACT);
        if (TryGet(out Fracture? fracture))
        {
            fracture.Explode();
        }

        GameManager.ShakeCamera(5f, 0.25f, 5f);
        if (haven != null)
        {
            haven.OnDestroyed();
        }
    }
}
