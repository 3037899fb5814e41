namespace Driftdeck.Content.Popups;

/// <summary>Bounces a widget in whenever it appears, also while the game stands still.</summary>
internal sealed class PopIn : Component
{
    private const float Seconds = 0.28f;
    private const float StartScale = 0.6f;

    private float _age;

    protected override void OnEnable() => Show(age: 0);

    protected override void OnUpdate()
    {
        if (_age < Seconds)
        {
            Show(Math.Min(_age + Clock.UnscaledDelta, Seconds));
        }
    }

    private void Show(float age)
    {
        _age = age;
        Transform.LocalScale = new Vector3(Ease.OutBack.Between(StartScale, 1, age / Seconds));
    }
}
