namespace Driftdeck.Channel;

// The edition's scenes may hold these components, none of which has any behaviour.

#pragma warning disable CS8981 // The name is the one that those scenes use.
/// <summary>Holds an animator.</summary>
public sealed class test : Component
#pragma warning restore CS8981
{
    public Animator? anim;
}

/// <summary>Holds a toggle, and takes its changes without acting on them.</summary>
public sealed class togleCtr : Component
{
    public Toggle? m_togle;

    public void SetTogle()
    {
    }
}

/// <summary>Takes the place of an effect that is not to be shown.</summary>
public sealed class ParticleSystem : Component
{
    public void Play()
    {
    }

    public void Pause()
    {
    }

    public void Stop()
    {
    }

    public void Clear()
    {
    }
}

/// <summary>Marks an item of a colour picker.</summary>
public sealed class ColorICtrItem : Component;
