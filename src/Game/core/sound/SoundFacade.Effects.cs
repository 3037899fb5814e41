/*
 * Plays, stops and finds sound effects through two pools of voices, one for one-shots and one for
 * loops. The public play overloads only choose a pool and a position or follow target; all meet in
 * the private Play, which looks up the group and spawn behaviour by name and hands a SoundRequest
 * to the pool. InitialiseEffects must run first, as it makes the pools and fills the lookup.
 * Separately, a fade lowers the game effects' mixer level a step per update, and ResetGameSFXFade
 * restores it from the channel's own record.
 */
using OnSoundCompleted = System.Action<Driftdeck.Core.SoundFacadeSoundEffectInfo>;

namespace Driftdeck.Core;

public partial class SoundFacade
{
    private const string DEFAULT_SPAWN_BEHAVIOUR = nameof(SoundSpawnBehaviourBase);

    private readonly Dictionary<string, SoundFacadeSoundEffectInfo> _sfxLookup = [];
    private SoundFacadePool _oneShotPool = null!;
    private SoundFacadePool _loopingPool = null!;
    private Fade? _gameSfxFade;
    /// <summary>
    /// Level in decibels at the moment the fade began; each step is worked out from it, not from
    /// the step before.
    /// </summary>
    private float _gameSfxFadeStartDB;

    /// <summary>
    /// Played at the default position, with no target to follow. The spawn behaviour is given by
    /// name, and a name missing from _allBehaviours gives null.
    /// </summary>
    public SoundHandle? PlayOneShotSFX(
        string soundGroupID, float delay = 0, OnSoundCompleted? onCompletedAction = null,
        string? tagName = null, string? spawnBehaviour = DEFAULT_SPAWN_BEHAVIOUR) =>
        Play(_oneShotPool, soundGroupID, default, null, delay, onCompletedAction, tagName, spawnBehaviour);

    public SoundHandle? PlayOneShotSFX(
        string soundGroupID, Vector3 location, float delay = 0, OnSoundCompleted? onCompletedAction = null,
        string? tagName = null, string? spawnBehaviour = DEFAULT_SPAWN_BEHAVIOUR) =>
        Play(_oneShotPool, soundGroupID, location, null, delay, onCompletedAction, tagName, spawnBehaviour);

    public SoundHandle? PlayOneShotSFX(
        string soundGroupID, Transform? followTarget, float delay = 0, OnSoundCompleted? onCompletedAction = null,
        string? tagName = null, string? spawnBehaviour = DEFAULT_SPAWN_BEHAVIOUR) =>
        Play(_oneShotPool, soundGroupID, default, followTarget, delay, onCompletedAction, tagName, spawnBehaviour);

    public SoundHandle? PlayLoopingSFX(
        string soundGroupID, float delay = 0, OnSoundCompleted? onCompletedAction = null,
        string? tagName = null, string? spawnBehaviour = DEFAULT_SPAWN_BEHAVIOUR) =>
        Play(_loopingPool, soundGroupID, default, null, delay, onCompletedAction, tagName, spawnBehaviour);

    public SoundHandle? PlayLoopingSFX(
        string soundGroupID, Vector3 location, float delay = 0, OnSoundCompleted? onCompletedAction = null,
        string? tagName = null, string? spawnBehaviour = DEFAULT_SPAWN_BEHAVIOUR) =>
        Play(_loopingPool, soundGroupID, location, null, delay, onCompletedAction, tagName, spawnBehaviour);

    public SoundHandle? PlayLoopingSFX(
        string soundGroupID, Transform? followTarget, float delay = 0, OnSoundCompleted? onCompletedAction = null,
        string? tagName = null, string? spawnBehaviour = DEFAULT_SPAWN_BEHAVIOUR) =>
        Play(_loopingPool, soundGroupID, default, followTarget, delay, onCompletedAction, tagName, spawnBehaviour);

    public void StopAllLoopingAudio() => _loopingPool.StopAll();

    public void StopAllLoopingAudioByGroupName(string soundGroupID) => _loopingPool.StopAllByGroupName(soundGroupID);

    public void StopAllLoopingAudioByClipName(string clipName) => _loopingPool.StopAllByClipName(clipName);

    public void StopAllLoopingAudioByTag(string? tagName) => _loopingPool.StopAllByTag(tagName);

    public void StopAllLoopingAudioByTrackedTransform(Transform? followTarget) =>
        _loopingPool.StopAllByTransform(followTarget);

    /// <summary>
    /// Stops the handle itself without asking which pool it came from; null is accepted.
    /// </summary>
    public void StopLoopingAudioByAudioSource(SoundHandle? source) => source?.Stop();

    /// <summary>
    /// One-shots are searched first; a looping match is given only when they have none.
    /// </summary>
    public SoundHandle? GetPlayingAudioSourceByTag(string? tagName) =>
        _oneShotPool.FindActiveAudioSourceByTag(tagName) ?? _loopingPool.FindActiveAudioSourceByTag(tagName);

    public SoundHandle? GetPlayingAudioSourceByClipName(string clipName) =>
        _oneShotPool.FindActiveAudioSource(clipName) ?? _loopingPool.FindActiveAudioSource(clipName);

    public void GetAllPlayingAudioSourcesByTag(string? tagName, List<SoundHandle> targetArray)
    {
        _oneShotPool.FindActiveAudioSourcesByTag(tagName, targetArray);
        // The first call clears the list; this one must not, or the one-shots just found would be
        // lost.
        _loopingPool.FindActiveAudioSourcesByTag(tagName, targetArray, shouldFlush: false);
    }

    public void GetAllPlayingAudioSourcesByClipName(string clipName, List<SoundHandle> targetArray)
    {
        _oneShotPool.FindActiveAudioSources(clipName, targetArray);
        _loopingPool.FindActiveAudioSources(clipName, targetArray, shouldFlush: false);
    }

    /// <summary>Silences the effects of the game world, leaving the interface's and the music.</summary>
    public void FadeGameSFXOut(float fadeTime, bool resetFadeOnActiveSceneChange)
    {
        // Removed before it may be added again, so repeated calls leave at most one handler, and a
        // call without the reset option cancels an earlier one.
        Scene.Loaded -= FadeGameSFXOut_OnActiveSceneChanged;
        _gameSfxFade = new Fade(_pRealTime, fadeTime);
        _gameSfxFadeStartDB = GetDecibels(MIXER_PARAM_VOL_SFX_GAME);
        // Applied at once, so a fadeTime of 0 is over here and silences the effects without
        // waiting for the next update.
        UpdateGameSFXFade();
        if (resetFadeOnActiveSceneChange)
        {
            Scene.Loaded += FadeGameSFXOut_OnActiveSceneChanged;
        }
    }

    public void ResetGameSFXFade()
    {
        Scene.Loaded -= FadeGameSFXOut_OnActiveSceneChanged;
        _gameSfxFade = null;
        ApplyChannelVolume(eVolumeChannels.SFX_GAME);
    }

    private void InitialiseEffects()
    {
        SoundSpawnBehaviourRegistrar.Register();
        _oneShotPool = new SoundFacadePool(_oneShotPoolSize, "OneShot", SceneObject, isLooping: false);
        _loopingPool = new SoundFacadePool(_loopingPoolSize, "Looping", SceneObject, isLooping: true);
        // Of groups that share a name, the last one is kept.
        _soundEffectGroups.ForEach(group => _sfxLookup[group.soundGroupName] = group);
    }

    /// <summary>
    /// A null behaviour name becomes an empty key, because a dictionary throws on a null one. The
    /// result is null for an unknown group or behaviour, and when the pool plays nothing.
    /// </summary>
    private SoundHandle? Play(
        SoundFacadePool pool, string soundGroupID, Vector3 location, Transform? followTarget, float delay,
        OnSoundCompleted? onCompleted, string? tagName, string? spawnBehaviour) =>
        _sfxLookup.TryGetValue(soundGroupID, out var info)
        && SoundSpawnBehaviourBase._allBehaviours.TryGetValue(spawnBehaviour ?? "", out var behaviour)
            ? pool.Play(new SoundRequest(info, behaviour, location, followTarget, delay, onCompleted, tagName))
            : null;

    private void FadeGameSFXOut_OnActiveSceneChanged(string sceneName) => ResetGameSFXFade();

    private void UpdateGameSFXFade()
    {
        if (_gameSfxFade is { } fade)
        {
            // Ends on exactly -80 dB, then drops the fade so that later updates leave the level
            // alone. The channel's record is not changed, which lets ResetGameSFXFade restore it.
            SetDecibels(MIXER_PARAM_VOL_SFX_GAME, fade.IsOver ? VOLUME_DB_MIN : fade.Fall(_gameSfxFadeStartDB));
            _gameSfxFade = fade.IsOver ? null : fade;
        }
    }
}
