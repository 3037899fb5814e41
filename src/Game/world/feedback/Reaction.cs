namespace Driftdeck.World;

/// <summary>A squash and spring of an object's scale, played from some point of its one-second course.</summary>
public abstract class Reaction : Component
{
    /// <summary>What is left of the reaction, from 1 down to 0.</summary>
    public float reactAnimTime;
    public float animSpeed = 1f;
    public bool bypassHorizontal;

    /// <summary>For popups under which the game stands still.</summary>
    public bool usesUnscaledTime;

    private Vector3 _baseScale;

    public void Bounce(float animFrac, bool addHaptic)
    {
        reactAnimTime = animFrac;
        if (addHaptic)
        {
            HapticManager.DoHaptic(animFrac < 1f ? eHapticType.MEDIUM_IMPACT : eHapticType.HEAVY_IMPACT);
        }
    }

    protected override void OnFirstFrame() => _baseScale = Transform.LocalScale;

    protected override void OnUpdate()
    {
        if (reactAnimTime <= 0f)
        {
            reactAnimTime = 0f;
            return;
        }

        Vector3 scale = _baseScale * MathF.Abs(ScaleAt(reactAnimTime));
        Transform.LocalScale = bypassHorizontal ? Transform.LocalScale.WithY(scale.Y) : scale;
        reactAnimTime -= (usesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta) * animSpeed;
    }

    protected abstract float ScaleAt(float timeLeft);
}
