namespace Driftdeck.Characters;

/// <summary>Sits beside a model's animator and relays the clips' named events to the character above it.</summary>
public class AnimationEvents : Component
{
    public event Action? _OnAttack;
    public event Action? _OnStartAttack;
    public event Action? _OnFootStep;

    public void OnAttack() => _OnAttack?.Invoke();

    public void OnStartAttack() => _OnStartAttack?.Invoke();

    public void OnFootStep() => _OnFootStep?.Invoke();
}
