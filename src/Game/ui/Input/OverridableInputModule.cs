namespace VelkoEngine;

/// <summary>Has the interface take its fingers from an <see cref="OverridableInput"/> on this object.</summary>
public sealed class OverridableInputModule : Component
{
    private OverridableInput? _input;

    protected override void OnCreate() => UIEvents.TouchSource = _input = SceneObject.Add<OverridableInput>();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(UIEvents.TouchSource, _input))
        {
            UIEvents.TouchSource = null;
        }
    }
}
