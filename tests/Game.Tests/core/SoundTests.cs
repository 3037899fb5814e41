/*
 * Checks sound effects, loops, music fades, stored volume levels and vibration, each in its own
 * Sandbox run. Most tests call Start, which builds a facade with a mixer, a one-shot pool of two,
 * three effects of rising priority and two music tracks, then waits until the singleton exists.
 * Tests next act through the facade or the static helpers and move time on with Frames. Results
 * are read from the voices, often through Playing, or from the mixer's decibels. Tests about
 * stored levels share a folder or fill the Store before the facade starts.
 */
using static Driftdeck.Core.SoundFacade;

namespace Driftdeck.Core.Tests;

public class SoundTests
{
    /// <summary>
    /// Sorted by name, so expected arrays must be alphabetical whatever order the sounds began in.
    /// </summary>
    private static string[] Playing => [.. Voice.All.Where(v => v.IsSounding).Select(v => v.Sound!.Name).Order()];

    [Fact]
    public void A_full_pool_gives_up_its_least_important_sound_or_refuses() => Sandbox.Run(() =>
    {
        // No facade exists yet, and the helper is expected to answer null instead of throwing.
        Assert.Null(AudioHelper.PlaySfx("Low"));
        var facade = Start();
        List<string> completed = [];
        facade.PlayOneShotSFX("High", onCompletedAction: info => completed.Add(info.soundGroupName));
        facade.PlayOneShotSFX("Low", onCompletedAction: info => completed.Add(info.soundGroupName));

        // High (3) and Low (1) fill both places. Another Low merely ties with the weakest, so it
        // is refused, while Middle (2) beats Low and takes its place.
        Assert.Null(AudioHelper.PlaySfx("Low"));
        Assert.NotNull(AudioHelper.PlaySfx("Middle"));
        Assert.Equal(["High", "Middle"], Playing);

        Frames.Run(1.2f);
        // High has run its course and reports it. The evicted Low was cut short and must not count
        // as completed. Both places are free again, so Low can play.
        Assert.Equal(["High"], completed);
        Assert.NotNull(AudioHelper.PlaySfx("Low"));
    });

    [Fact]
    public void A_kept_handle_controls_only_its_own_sound() => Sandbox.Run(() =>
    {
        Start();
        var kept = AudioHelper.PlayLoopingSfx("Low")!;
        AudioHelper.StopLoopingSfx("Low");
        Frames.Step();
        AudioHelper.PlayLoopingSfx("High");

        // The handle's sound has ended and another loop is running, perhaps on the same voice.
        // Stopping or pitching through the old handle must leave High playing at pitch 1.
        AudioHelper.StopLoopingSfxByAudioSource(kept);
        kept.Pitch = 2;
        Assert.False(kept.IsPlaying);
        Assert.Equal(1, Assert.Single(Voice.All, voice => voice.IsPlaying).Pitch);

        // The handle can still start its own sound again. Three seconds later Low is still
        // sounding beside High, so the restarted sound loops as before.
        kept.Play();
        Frames.Run(3);
        Assert.Equal(["High", "Low"], Playing);
        kept.Stop();
        Assert.Equal(["High"], Playing);
    });

    [Fact]
    public void A_delayed_sound_keeps_its_pitch_and_can_be_stopped_while_it_waits() => Sandbox.Run(() =>
    {
        Start();
        AudioHelper.PlayLoopingSfx("Low", 0.5f)!.Pitch = 0.8f;
        // High is stopped while its half second of delay is still running. At 0.4 s nothing
        // sounds; at 0.6 s Low alone has begun, with the pitch it was given while waiting.
        AudioHelper.StopLoopingSfxByAudioSource(AudioHelper.PlayLoopingSfx("High", 0.5f));
        Frames.Run(0.4f);
        Assert.Empty(Playing);

        Frames.Run(0.2f);
        Assert.Equal(["Low"], Playing);
        Assert.Equal(0.8f, Voice.All.Single(voice => voice.IsPlaying).Pitch);
    });

    [Fact]
    public void Queries_list_what_plays_now_and_nothing_older() => Sandbox.Run(() =>
    {
        var facade = Start();
        var loop = facade.PlayLoopingSFX("Low", tagName: "tag")!;
        var shot = facade.PlayOneShotSFX("Low", tagName: "tag")!;
        List<SoundHandle> found = [];
        facade.GetAllPlayingAudioSourcesByClipName("Low", found);
        // Order counts here: the one-shot is listed before the loop, although the loop was started
        // first.
        Assert.Equal([shot, loop], found);

        Frames.Run(1.2f);
        // The list still holds two entries from the previous query, so finding one shows that a
        // query replaces the contents instead of adding to them.
        facade.GetAllPlayingAudioSourcesByTag("tag", found);
        Assert.Equal([loop], found);

        loop.Stop();
        facade.GetAllPlayingAudioSourcesByClipName("Low", found);
        Assert.Empty(found);
    });

    [Fact]
    public void Repeats_restart_or_raise_the_sound_as_their_behaviour_says() => Sandbox.Run(() =>
    {
        Start();
        var sound = AudioHelper.PlaySfxRetrigger("Low")!;
        var voice = Voice.All.Single(voice => voice.IsPlaying);
        Frames.Run(0.5f);
        // Raising the pitch returns the same handle and lets the sound run on: pitch 1.1 with the
        // position still at 0.5 s. The retrigger below puts both pitch and position back to their
        // start.
        Assert.Same(sound, AudioHelper.PlaySfxAtPositionIncreasePitch("Low", Vector3.Zero));
        Assert.Equal((1.1f, 0.5f), (voice.Pitch, MathF.Round(voice.Time, 2)));
        AudioHelper.PlaySfxRetrigger("Low");
        Assert.Equal((1, 0), (voice.Pitch, voice.Time));

        // Select is lazy, so each pause and play runs in turn when ToList reads it. Gaps of 0.6 s
        // continue the climb to 1.01 and 1.02, whereas a gap of 1.1 s starts again from 1.
        var pitches = new[] { 2, 0.6f, 0.6f, 1.1f }.Select(pause =>
        {
            Frames.Run(pause);
            return MathF.Round(AudioHelper.PlaySfxIncreasePitch("Low")!.Pitch, 2);
        });
        Assert.Equal([1, 1.01f, 1.02f, 1], pitches.ToList());
    });

    [Fact]
    public void Music_crosses_from_track_to_track_and_fades_out() => Sandbox.Run(() =>
    {
        var facade = Start();
        facade.PlayMusic("Day");
        // Asking again for the current track must not start a second voice; otherwise Day would
        // appear twice in Playing below.
        facade.PlayMusic("Day");
        // With game time stopped, the fades can move on only by real time.
        Clock.Scale = 0;
        facade.PlayMusic("Night", crossFadeTime: 2);
        Frames.Run(1);
        Assert.Equal(["Day", "Night"], Playing);
        // One second into a two-second cross-fade both tracks must be equally loud, within 0.1 dB.
        Assert.Equal(-10.7f, facade._mixerProject!.GetDecibels(MIXER_PARAM_VOL_MUSIC1), 0.1f);
        Assert.Equal(-10.7f, facade._mixerProject.GetDecibels(MIXER_PARAM_VOL_MUSIC2), 0.1f);

        Frames.Run(1.1f);
        Assert.Equal(["Night"], Playing);
        facade.FadeMusicOut(1);
        Frames.Run(1.1f);
        Assert.Empty(Playing);
        // Night was also the last track requested, yet after the fade-out a new request has to
        // start it again instead of being ignored as a repeat.
        facade.PlayMusic("Night");
        Assert.Equal(["Night"], Playing);
    });

    /// <summary>
    /// A level of 0.1 is 20 * log10(0.1) = -20 dB. If the channel is muted, ending the fade must
    /// leave it at -80 dB, so the fade and the mute have to be tracked separately.
    /// </summary>
    [Theory]
    [InlineData(false, -20)]
    [InlineData(true, -80)]
    public void Ending_the_effects_fade_restores_the_players_level(bool isMuted, float decibels) => Sandbox.Run(() =>
    {
        var facade = Start();
        SetVolumeLevel(eVolumeChannels.SFX_GAME, 0.1f);
        RequestMuteChannel(eVolumeChannels.SFX_GAME, isMuted, facade);
        facade.FadeGameSFXOut(0.5f, resetFadeOnActiveSceneChange: true);
        Frames.Run(1);
        Assert.Equal(-80, facade._mixerProject!.GetDecibels(MIXER_PARAM_VOL_SFX_GAME));

        // The scene change is what ends the fade, and the facade is still used after the load.
        Scene.Register("Next", () => { });
        Scene.Load("Next");
        Frames.Run(1);
        Assert.Equal(decibels, facade._mixerProject.GetDecibels(MIXER_PARAM_VOL_SFX_GAME), 0.01f);
    });

    /// <summary>
    /// The four runs share one folder, so each acts as a restart that finds what the previous one
    /// stored.
    /// </summary>
    [Fact]
    public void Levels_outlast_a_restart_a_quit_before_start_up_and_a_facade_without_a_mixer()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder.Path, () =>
        {
            Start();
            SetVolumeLevel(eVolumeChannels.MUSIC_MASTER, 0.25f);
            UserMuteChannel(eVolumeChannels.SFX_MASTER, true);
            App.Quit();
        });
        // Quitting before any frame has run must leave the stored levels as they were.
        Sandbox.Run(folder.Path, () =>
        {
            new SceneObject("Sound").Add(new SoundFacade { _saveLevels = true });
            App.Quit();
        });

        // Started without a mixer, it can neither read nor set a level, so it must not store its defaults.
        Sandbox.Run(folder.Path, () =>
        {
            new SceneObject("Sound").Add(new SoundFacade { _saveLevels = true });
            Frames.Until(() => _pExists);
            App.Quit();
        });
        Sandbox.Run(folder.Path, () =>
        {
            var facade = Start();
            // The key is spelled out so that a changed storage name fails here even if reading and
            // writing still agree with each other.
            Assert.Equal((0.25f, 0.25f), (Store.GetFloat("sfv_1", 0), GetVolumeLevel(eVolumeChannels.MUSIC_MASTER)));
            Assert.Equal(-80, facade._mixerProject!.GetDecibels(MIXER_PARAM_VOL_SFX_MASTER));
        });
    }

    [Fact]
    public void A_channel_that_was_never_saved_keeps_the_mixers_own_level() => Sandbox.Run(() =>
    {
        // Stored before the facade starts. Just this channel has a saved level, so it alone moves
        // to -20 dB, while the GUI channel keeps its -6 dB.
        Store.SetFloat(PREFS_KEY_PREFIX_VOLUME + (int)eVolumeChannels.SFX_GAME, 0.1f);
        var mixer = new Mixer();
        // The mixer is built here instead of by Start because the GUI level must be set before the
        // facade sees the mixer.
        Enum.GetValues<eVolumeChannels>().ForEach(channel => mixer.Add(GetMizerGroupNameFromChannelType(channel)));
        mixer.Add(MIXER_PARAM_VOL_MUSIC1);
        mixer.Add(MIXER_PARAM_VOL_MUSIC2);
        mixer.SetDecibels(MIXER_PARAM_VOL_SFX_GUI, -6);
        new SceneObject("Sound").Add(new SoundFacade { _saveLevels = true, _mixerProject = mixer });
        Frames.Until(() => _pExists);

        Assert.Equal(-6, mixer.GetDecibels(MIXER_PARAM_VOL_SFX_GUI));
        Assert.Equal(-20, mixer.GetDecibels(MIXER_PARAM_VOL_SFX_GAME), 1e-3f);
    });

    /// <summary>
    /// API level 26 gets timings with strengths, level 25 gets the same timings without strengths,
    /// and a stored 2 keeps the phone still, leaving the result null.
    /// </summary>
    [Theory]
    [InlineData(26, 1, "0,80,20,40 at 0,255,0,120")]
    [InlineData(25, 1, "0,80,20,40 at NULL")]
    [InlineData(26, 2, null)]
    public void Vibration_follows_the_switch_and_what_the_phone_can_do(int apiLevel, int stored, string? expected) =>
        Sandbox.Run(() =>
        {
            string? felt = null;
            Phone.ApiLevel = apiLevel;
            Store.SetInt("vibrate", stored);
            Vibrator.Started += v => felt = $"{v.Timings.StringJoin(",")} at {v.Strengths.StringJoin(",")}";
            HapticManager.DoHaptic(eHapticType.WARNING);
            Assert.Equal(expected, felt);
        });

    /// <summary>
    /// Each channel needs its group in the mixer before the facade starts. The pool size of two and
    /// the priorities 1 to 3 are what the eviction test counts on.
    /// </summary>
    private static SoundFacade Start()
    {
        var mixer = new Mixer();
        Enum.GetValues<eVolumeChannels>().ForEach(channel => mixer.Add(GetMizerGroupNameFromChannelType(channel)));
        var facade = new SceneObject("Sound").Add(new SoundFacade
        {
            _saveLevels = true,
            _oneShotPoolSize = 2,
            _mixerProject = mixer,
            _mixerGroupMusicTrack1 = mixer.Add(MIXER_PARAM_VOL_MUSIC1),
            _mixerGroupMusicTrack2 = mixer.Add(MIXER_PARAM_VOL_MUSIC2),
            _music = [Music("Day"), Music("Night")],
            _soundEffectGroups = [Effect("Low", 1), Effect("Middle", 2), Effect("High", 3)],
        });
        Frames.Until(() => _pExists);
        return facade;

        // The clip takes its group's name, which lets Playing, which reads clip names, be compared
        // with group names.
        static Sound[] Clip(string name) => [new Sound(name, 1, _ => { })];

        static SoundFacadeMusicInfo Music(string name) => new() { musicGroupName = name, audioClips = Clip(name) };

        static SoundFacadeSoundEffectInfo Effect(string name, int priority) =>
            new() { soundGroupName = name, audioClips = Clip(name), poolPriority = priority };
    }
}
