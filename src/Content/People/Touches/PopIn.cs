namespace Driftdeck.Content.People;

/// <summary>Springs its object up from nothing each time it is shown.</summary>
internal sealed class PopIn : Component
{
    private const float Seconds = 0.25f;

    protected override void OnEnable()
    {
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(0.2f);
        Transform.TweenScale(1, Seconds).WithEase(Ease.OutBack);
    }
}
