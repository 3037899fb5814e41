/*
 * Plays a label's rise, hold and exit as three countdowns from 1 to 0, the end of one starting the
 * next. Reset starts the chain, and OnUpdate steps the countdown that is above zero. Until the
 * first Reset, the label waits below its resting height with its colour untouched.
 */
namespace Driftdeck.World;

/// <summary>A label that rises in, holds and rises out again whenever it is reset.</summary>
public sealed class FadeInUpandOut : Component
{
    public float _fadeInLength = 0.5f;
    public float _textHoldLength = 1f;
    public float _fadeOutLength = 0.5f;
    public float _fadeInDistance = 2f;
    public float _fadeOutDistance = 2f;
    public Label? _textWorldSpace;

    private Graphic _graphic = null!;
    private float _fadeInAnimTime;
    private float _textHoldAnimTime;
    private float _fadeOutAnimTime;
    private float _holdHeight;

    public void Reset()
    {
        _fadeInAnimTime = 1f;
        _textHoldAnimTime = 0f;
        _fadeOutAnimTime = 0f;
    }

    protected override void OnFirstFrame()
    {
        _graphic = _textWorldSpace != null ? _textWorldSpace : Require<Graphic>();
        _holdHeight = _graphic.Transform.Position.Y;
        Show(-_fadeInDistance, _graphic.Color.A);
    }

    protected override void OnUpdate()
    {
        if (_fadeInAnimTime > 0f)
        {
            // The hold gets 1 only on the frame that ends the rise, and the check below starts
            // running it down in that same frame.
            _textHoldAnimTime = RunDown(ref _fadeInAnimTime, _fadeInLength) ? 1f : 0f;
            // With left at 0.5 and a distance of 2, the label sits 1 unit low with alpha 0.25.
            float left = Ease.OutBounce.At(_fadeInAnimTime);
            Show(-_fadeInDistance * left, (1f - left) * (1f - left));
        }

        if (_textHoldAnimTime > 0f)
        {
            _fadeOutAnimTime = RunDown(ref _textHoldAnimTime, _textHoldLength) ? 1f : 0f;
        }

        if (_fadeOutAnimTime > 0f)
        {
            RunDown(ref _fadeOutAnimTime, _fadeOutLength);
            Show(_fadeOutDistance * (1f - _fadeOutAnimTime), _fadeOutAnimTime * _fadeOutAnimTime);
        }
    }

    /// <summary>Counts a phase down from 1; true when this frame ends it.</summary>
    private static bool RunDown(ref float phase, float length)
    {
        // A length of zero or less ends the phase at once and avoids the division; with 0.5
        // seconds, a 0.1-second frame takes off 0.2.
        phase = length > 0f ? MathF.Max(0f, phase - Clock.Delta / length) : 0f;
        return phase == 0f;
    }

    private void Show(float rise, float alpha)
    {
        _graphic.Transform.Position = _graphic.Transform.Position.WithY(_holdHeight + rise);
        _graphic.Color = _graphic.Color.WithAlpha(alpha);
    }
}
