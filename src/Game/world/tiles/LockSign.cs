namespace Driftdeck.World;

/// <summary>A sign over a locked tile that fades in and out and pops when it is paid into.</summary>
public abstract class LockSign : Component
{
    private const float FADE_IN_SECONDS = 0.25f;
    private const float FADE_OUT_SECONDS = 0.5f;
    private const float POP_SECONDS = 0.15f;

    private static readonly Vector3 _punchScale = new(0.1f, 0f, 0.1f);

    public UIGroup? _canvasGroup;

    private GroupFade _fade;

    protected float Alpha => _canvasGroup != null ? _canvasGroup.Alpha : 0f;

    public void DoScalePopAnimation()
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
        Transform.PunchScale(_punchScale, POP_SECONDS);
    }

    protected void Fade(bool isShown, bool atOnce) =>
        _fade.Towards(_canvasGroup, isShown, atOnce ? 0f : isShown ? FADE_IN_SECONDS : FADE_OUT_SECONDS);
}
