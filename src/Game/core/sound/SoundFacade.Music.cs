/*
 * Crossfades music between two looping voices, each with its own mixer level. PlayMusic switches
 * to the voice that is not current and starts the new piece on it, while SwitchTrack notes the
 * target state and the starting levels. UpdateMusicFade then moves both levels on each update
 * until SettleTracks sets the end levels and stops whatever is not current. FadeMusicOut takes the
 * same path with NONE as its target, so both tracks fall.
 */
namespace Driftdeck.Core;

public partial class SoundFacade
{
    public const string MIXER_PARAM_VOL_MUSIC1 = "Music1Volume";
    public const string MIXER_PARAM_VOL_MUSIC2 = "Music2Volume";

    private readonly Dictionary<string, SoundFacadeMusicInfo> _musicLookup = [];
    private MusicTrack[] _tracks = [];
    private eMusicState _currentMusicState;
    private SoundFacadeMusicInfo? _currentMusicGroup;
    private Fade? _musicFade;

    /// <summary>The track that is audible, or becoming so.</summary>
    public enum eMusicState
    {
        NONE,
        TRACK1,
        TRACK2,
    }

    public void PlayMusic(string soundGroupID, float crossFadeTime = 0, bool allowRetrigger = false)
    {
        // An unknown name leaves the music as it is, and so does the current piece unless a
        // retrigger is allowed.
        if (!_musicLookup.TryGetValue(soundGroupID, out var group) || (group == _currentMusicGroup && !allowRetrigger))
        {
            return;
        }

        _currentMusicGroup = group;
        // NONE and TRACK2 lead to TRACK1, TRACK1 to TRACK2. This comes before the voice is looked
        // up, since the lookup reads the new state.
        SwitchTrack(_currentMusicState == eMusicState.TRACK1 ? eMusicState.TRACK2 : eMusicState.TRACK1, crossFadeTime);

        var voice = _tracks.First(track => track.Id == _currentMusicState).Voice;
        voice.Sound = group.GetClip();
        voice.Volume = group.volume;
        voice.Pan = group.pan;
        voice.Play();
    }

    public void FadeMusicOut(float fadeTime) => SwitchTrack(eMusicState.NONE, fadeTime);

    private void InitialiseMusic()
    {
        _tracks =
        [
            new(eMusicState.TRACK1, MIXER_PARAM_VOL_MUSIC1, AddMusicVoice("Music1", _mixerGroupMusicTrack1)),
            new(eMusicState.TRACK2, MIXER_PARAM_VOL_MUSIC2, AddMusicVoice("Music2", _mixerGroupMusicTrack2)),
        ];
        _music.ForEach(group => _musicLookup[group.musicGroupName] = group);
        SettleTracks();
    }

    private Voice AddMusicVoice(string name, MixerBus? bus) =>
        SceneObject.AddChild(name).Add(new Voice { Loop = true, Bus = bus });

    private void SwitchTrack(eMusicState state, float fadeTime)
    {
        _currentMusicState = state;
        if (fadeTime == 0)
        {
            SettleTracks();
            return;
        }

        _musicFade = new Fade(_pRealTime, fadeTime);
        // Starts from the levels as they are now, so a switch in mid-fade makes no jump: a track
        // at -20 dB moves on from there.
        _tracks.ForEach(track => track.FadeStartDB = GetDecibels(track.Parameter));
    }

    private void UpdateMusicFade()
    {
        if (_musicFade is not { } fade)
        {
            return;
        }

        if (fade.IsOver)
        {
            _musicFade = null;
            SettleTracks();
            return;
        }

        foreach (var track in _tracks)
        {
            var isRising = track.Id == _currentMusicState;
            SetDecibels(track.Parameter, isRising ? fade.Rise(track.FadeStartDB) : fade.Fall(track.FadeStartDB));
        }
    }

    private void SettleTracks()
    {
        foreach (var track in _tracks)
        {
            var isCurrent = track.Id == _currentMusicState;
            SetDecibels(track.Parameter, isCurrent ? VOLUME_DB_MAX : VOLUME_DB_MIN);
            if (!isCurrent)
            {
                track.Voice.Stop();
            }
        }

        if (_currentMusicState == eMusicState.NONE)
        {
            // Forgotten once silent, so the same piece can be asked for again without a retrigger.
            _currentMusicGroup = null;
        }
    }

    /// <summary>
    /// A class, so the start level set in SwitchTrack's loop stays on the stored track.
    /// </summary>
    private sealed record MusicTrack(eMusicState Id, string Parameter, Voice Voice)
    {
        public float FadeStartDB { get; set; }
    }
}
