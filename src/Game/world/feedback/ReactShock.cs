/*
 * Extends Reaction with a deeper squash, an image fade-in and a loop. The base update counts
 * reactAnimTime down and calls ScaleAt; OnUpdate then sets the image's alpha and restarts a
 * finished run from the time stored on the first frame.
 */
namespace Driftdeck.World;

/// <summary>A harder bounce that can flash its image in and repeat.</summary>
public sealed class ReactShock : Reaction
{
    private const float OVERSHOOT = 1.182f;
    private const float SQUASHED = 0.382f;

    // Brings the resting size, which includes the overshoot, back to 1.
    private const float NORMALISER = 0.8988457f;

    public bool fadeImage;
    public bool repeat;

    private float _baseAnimTime;
    private Image? _image;
    private Color _baseColor;

    public void ResetAnim()
    {
        // A repeating shock therefore fades its image in on the first run only, unless the flag is
        // set again.
        fadeImage = false;
        reactAnimTime = _baseAnimTime;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _baseAnimTime = reactAnimTime;
        if (fadeImage && TryGet(out _image))
        {
            _baseColor = _image.Color;
            _image.Color = _baseColor.WithAlpha(0f);
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (fadeImage && _image != null)
        {
            // The factor grows from about 0.16 with 1 left to 1.82 at 0, so an opaque image
            // reaches full alpha before the end.
            float flash = (1f - 0.91f * reactAnimTime * reactAnimTime) * 1.82f;
            _image.Color = _baseColor.WithAlpha(Maths.Clamp01(_baseColor.A * flash));
        }

        // Exact equality works because the base update sets spent time to 0.
        if (repeat && reactAnimTime == 0f)
        {
            ResetAnim();
        }
    }

    protected override float ScaleAt(float timeLeft)
    {
        float elastic = Ease.InElastic.Between(OVERSHOOT, 0.18f, timeLeft);
        float bounce = Ease.InBounce.Between(OVERSHOOT, 0f, timeLeft);
        return (SQUASHED + (1f - SQUASHED) * MathF.Max(elastic, bounce)) * NORMALISER;
    }
}
