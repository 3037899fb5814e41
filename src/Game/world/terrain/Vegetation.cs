/*
 * Knocks a plant over once when a collider tagged as tile floor enters its trigger: the tile
 * shakes, the plant is thrown forward while it tips, and a settled scene adds camera, impact and
 * haptic effects. Initialise records the resting pose that Reset restores, so it has to run before
 * the first Reset.
 */
namespace Driftdeck.World;

/// <summary>Something that grows in the raft's way and is knocked over by it.</summary>
public sealed class Vegetation : Component
{
    private const float THROW_DISTANCE = 10f;
    private const float MAX_TWIST = 10f;

    private Vector3 _originalPosition;
    private Quaternion _originalRotation = Quaternion.Identity;
    private bool _hasImpact;

    public void Initialise()
    {
        SceneObject.Tag = GlobalDefines.TAG_VEGETATION;
        SceneObject.Layer = GlobalDefines.LAYER_VEGETATION;
        _originalPosition = Transform.LocalPosition;
        _originalRotation = Transform.LocalRotation;
    }

    public void Reset()
    {
        // Tweens go first, because a throw still under way would keep writing over the restored
        // pose.
        Transform.KillTweens();
        Transform.LocalPosition = _originalPosition;
        Transform.LocalRotation = _originalRotation;
        _hasImpact = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Further floor tiles touching the plant are ignored until Reset clears the flag.
        if (_hasImpact || !other.HasTag(GlobalDefines.TAG_TILE_FLOOR))
        {
            return;
        }

        _hasImpact = true;
        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_ENVIRONMENT_HIT);

        Tile? tile = other.GetInParent<Tile>();
        if (tile != null)
        {
            tile.Shake(duration: 0.5f, strength: 8f);
        }

        Topple();
        if (WorldEffects.HasSceneSettled)
        {
            // The effect takes the plant's x and z but the height of the collider it hit.
            ShowImpact(Transform.Position.WithY(other.Transform.Position.Y));
        }
    }

    private void Topple()
    {
        Vector3 landing = (Transform.Position + Vector3.Forward * THROW_DISTANCE).WithY(GlobalDefines.GROUND_LEVEL);
        Transform.TweenJump(landing, 5f, 2, 1f).WithEase(Ease.Linear);
        Quaternion tip = Quaternion.Euler(90f, Rng.Range(-MAX_TWIST, MAX_TWIST), 0f);
        Transform.TweenRotation(Transform.Rotation * tip, 0.5f).WithEase(Ease.Linear);
    }

    private static void ShowImpact(Vector3 point)
    {
        GameManager.ShakeCamera(1.5f, 0.5f, 5f);
        WorldEffects.Impact(point, lifetime: 3f);
        WorldEffects.SurfaceImpact(point, lifetime: 2f);
        HapticManager.DoHaptic(eHapticType.MEDIUM_IMPACT);
    }
}
