namespace Driftdeck.Core;

/// <summary>Plays effect groups by name. Each call gives null when there is no facade or no voice to spare.</summary>
public static class AudioHelper
{
    public const string DEBUG_LOG_PREFIX = "[AudioHelper] ";

    private const float PITCH_RAMP_STEP = 0.01f;
    private const float PITCH_RAMP_RESET_SECONDS = 1;

    private static float _currentPitch = 1;
    private static float _lastPitchIncreaseTime;

    private static SoundFacade? _pFacade => SoundFacade._pExists ? SoundFacade._pInstance : null;

    public static SoundHandle? PlaySfx(string audioGroup) => _pFacade?.PlayOneShotSFX(audioGroup);

    public static SoundHandle? PlaySfxAtPosition(string audioGroup, Vector3 position) =>
        _pFacade?.PlayOneShotSFX(audioGroup, position);

    public static SoundHandle? PlaySfxFollowTarget(string audioGroup, Transform? target) =>
        _pFacade?.PlayOneShotSFX(audioGroup, target);

    /// <summary>Restarts the group's sound if one is playing.</summary>
    public static SoundHandle? PlaySfxRetrigger(string audioGroup) =>
        _pFacade?.PlayOneShotSFX(audioGroup, spawnBehaviour: nameof(SoundSpawnBehaviourRetrigger));

    /// <summary>Raises the pitch of the group's sound if one is playing.</summary>
    public static SoundHandle? PlaySfxAtPositionIncreasePitch(string audioGroup, Vector3 position) =>
        _pFacade?.PlayOneShotSFX(audioGroup, position, spawnBehaviour: nameof(SoundSpawnBehaviourIncreasePitch));

    /// <summary>Plays a little higher each time, for as long as the calls keep coming.</summary>
    public static SoundHandle? PlaySfxIncreasePitch(string audioGroup)
    {
        if (Clock.Time - PITCH_RAMP_RESET_SECONDS >= _lastPitchIncreaseTime)
        {
            _currentPitch = 1;
        }

        var sound = PlaySfx(audioGroup);
        if (sound is not null)
        {
            sound.Pitch = _currentPitch;
            _currentPitch += PITCH_RAMP_STEP;
            _lastPitchIncreaseTime = Clock.Time;
        }

        return sound;
    }

    public static SoundHandle? PlayLoopingSfx(string audioGroup, float delay = 0) =>
        _pFacade?.PlayLoopingSFX(audioGroup, delay);

    public static SoundHandle? PlayLoopingSfxFollowTarget(string audioGroup, Transform? target, float delay = 0) =>
        _pFacade?.PlayLoopingSFX(audioGroup, target, delay);

    public static void StopLoopingSfx(string audioGroup) => _pFacade?.StopAllLoopingAudioByGroupName(audioGroup);

    public static void StopLoopingSfxByAudioSource(SoundHandle? audioSource) =>
        _pFacade?.StopLoopingAudioByAudioSource(audioSource);
}
