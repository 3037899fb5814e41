namespace Driftdeck.Core;

/// <summary>Decides whether a request starts a sound or changes a playing one. The base always starts one.</summary>
public class SoundSpawnBehaviourBase
{
    public static readonly Dictionary<string, SoundSpawnBehaviourBase> _allBehaviours = [];

    /// <summary>What a request does about a sound of its group that is already playing.</summary>
    public enum CREATION_BEHAVIOUR
    {
        CREATE_NEW,
        MODIFY_THEN_CREATE_IF_NONE_EXIST,
        ALWAYS_MODIFY,
    }

    public virtual string _pBehaviourName => GetType().Name;

    public virtual CREATION_BEHAVIOUR _pCreationBehaviour => CREATION_BEHAVIOUR.CREATE_NEW;

    /// <summary>Whether a modified sound starts over.</summary>
    public virtual bool _pRetrigger => true;

    public static void Register(SoundSpawnBehaviourBase behaviour) =>
        _allBehaviours[behaviour._pBehaviourName] = behaviour;

    public virtual void OnSoundPlay(SoundHandle source)
    {
    }

    public virtual void OnSoundContinue(SoundHandle source)
    {
    }
}

/// <summary>Restarts the group's sound.</summary>
public class SoundSpawnBehaviourRetrigger : SoundSpawnBehaviourBase
{
    public override CREATION_BEHAVIOUR _pCreationBehaviour => CREATION_BEHAVIOUR.MODIFY_THEN_CREATE_IF_NONE_EXIST;
}

/// <summary>Lets the group's sound go on, a little louder.</summary>
public class SoundSpawnBehaviourIncreaseExistingVolume : SoundSpawnBehaviourBase
{
    private const float VOLUME_STEP = 0.1f;

    public override CREATION_BEHAVIOUR _pCreationBehaviour => CREATION_BEHAVIOUR.MODIFY_THEN_CREATE_IF_NONE_EXIST;

    public override bool _pRetrigger => false;

    public override void OnSoundContinue(SoundHandle source) => source.Volume += VOLUME_STEP;
}

/// <summary>Lets the group's sound go on, a little higher.</summary>
public class SoundSpawnBehaviourIncreasePitch : SoundSpawnBehaviourBase
{
    private const float PITCH_STEP = 0.1f;

    public override CREATION_BEHAVIOUR _pCreationBehaviour => CREATION_BEHAVIOUR.MODIFY_THEN_CREATE_IF_NONE_EXIST;

    public override bool _pRetrigger => false;

    public override void OnSoundContinue(SoundHandle source) => source.Pitch += PITCH_STEP;
}

/// <summary>Makes the built-in behaviours known by name.</summary>
public static class SoundSpawnBehaviourRegistrar
{
    public static void Register()
    {
        SoundSpawnBehaviourBase.Register(new SoundSpawnBehaviourBase());
        SoundSpawnBehaviourBase.Register(new SoundSpawnBehaviourRetrigger());
        SoundSpawnBehaviourBase.Register(new SoundSpawnBehaviourIncreaseExistingVolume());
        SoundSpawnBehaviourBase.Register(new SoundSpawnBehaviourIncreasePitch());
    }
}
