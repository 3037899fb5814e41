/*
 * Looks sounds up by id and plays them through one looping music voice or a pool of effect voices
 * that grows on demand. The settings live in AppData, and the setters for volume and music also
 * act on the voices at once. OnCreate builds the music voice and the effects' parent, so it must
 * run before anything is played or those two are set.
 */
namespace Driftdeck.Channel;

/// <summary>The edition's own player of music and effects, beside the game's sound facade.</summary>
public class SoundManager : Component
{
    public static SoundManager instance_sound = null!;

    public List<SoundInfo> soundInfos = [];

    private readonly List<Voice> effectAudios = [];
    private Voice musicAudio = null!;
    private SceneObject effectRoot = null!;

    public float volume
    {
        get => AppData.Instance.volume;
        set
        {
            AppData.Instance.volume = value;
            musicAudio.Volume = value;
            // Idle voices are included because TryPlayEffect gives a volume only to a new voice; a
            // reused one would otherwise sound at the old level.
            effectAudios.ForEach(voice => voice.Volume = value);
        }
    }

    public bool isMusicOn
    {
        get => AppData.Instance.isMusicOn;
        set
        {
            AppData.Instance.isMusicOn = value;
            if (value)
            {
                // Plays whatever clip the voice holds, including one that TrySwitchMusic chose
                // while music was off.
                musicAudio.Play();
            }
            else
            {
                musicAudio.Stop();
            }
        }
    }

    public bool isShakeOn
    {
        get => AppData.Instance.isShakeOn;
        set => AppData.Instance.isShakeOn = value;
    }

    /// <summary>
    /// Consulted only when an effect is about to start, so a change leaves voices that are already
    /// playing alone.
    /// </summary>
    public bool isEffectOn
    {
        get => AppData.Instance.isEffectOn;
        set => AppData.Instance.isEffectOn = value;
    }

    /// <summary>Plays a sound; the callback runs after the clip's length, and only if something was started.</summary>
    public void Play(Enums.SoundId id, bool isLoop, Action? callback)
    {
        if (Find(id) is not { } info)
        {
            return;
        }

        // isLoop matters to effects only; the music voice was created looping.
        bool isStarted = info.type switch
        {
            Enums.SoundType.SoundEffect => TryPlayEffect(info.clip, isLoop),
            Enums.SoundType.SoundMusic => TrySwitchMusic(info.clip),
            _ => false,
        };
        if (isStarted && callback != null)
        {
            StartRoutine(AudioCallback(info.clip.Length, callback));
        }
    }

    /// <summary>
    /// Searches the effect voices alone, so the id of a piece of music pauses nothing.
    /// </summary>
    public void PauseSound(Enums.SoundId _id)
    {
        if (Find(_id) is { } info)
        {
            effectAudios.FindAll(voice => voice.Sound == info.clip).ForEach(voice => voice.Pause());
        }
    }

    /// <summary>
    /// Counts the clip's length from the start and does not watch the voice, so a paused sound
    /// still gets its callback on time.
    /// </summary>
    public static IEnumerator AudioCallback(float time, Action callback)
    {
        yield return Wait.Seconds(time);
        callback();
    }

    protected override void OnCreate()
    {
        instance_sound = this;
        musicAudio = SceneObject.AddChild("MusicRoot").Add(new Voice { Loop = true, Volume = volume });
        effectRoot = SceneObject.AddChild("EffectRoot");
    }

    private SoundInfo? Find(Enums.SoundId id) => soundInfos.Find(info => info.id == id);

    private bool TryPlayEffect(Sound clip, bool isLoop)
    {
        if (!isEffectOn)
        {
            return false;
        }

        // Reuses an idle voice that already holds the clip. Three overlapping plays of one effect
        // create three voices; a fourth play after they end takes the first of them.
        Voice? voice = effectAudios.Find(candidate => !candidate.IsPlaying && candidate.Sound?.Name == clip.Name);
        if (voice == null)
        {
            voice = effectRoot.Add(new Voice { Sound = clip, Volume = volume });
            effectAudios.Add(voice);
        }

        voice.Loop = isLoop;
        voice.Play();
        return true;
    }

    private bool TrySwitchMusic(Sound clip)
    {
        // Asking for the current music again changes nothing, so the piece is not restarted and no
        // callback is scheduled.
        if (musicAudio.Sound?.Name == clip.Name)
        {
            return false;
        }

        musicAudio.Sound = clip;
        if (isMusicOn)
        {
            musicAudio.Play();
        }

        // Also reached while music is off: the clip has been changed, so Play still schedules the
        // callback.
        return true;
    }
}
