namespace Driftdeck.Engine.Audio;

/// <summary>The ears: spatial voices are heard from the listener that was enabled last.</summary>
public sealed class Listener : Component
{
    public static Listener? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(Current, this))
        {
            Current = null;
        }
    }
}
