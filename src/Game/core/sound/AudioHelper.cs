/*
 * Passes sound requests on to the SoundFacade instance once _pExists confirms that there is one,
 * so callers need no check of their own. One-shot and looping sounds go to separate facade
 * methods, and loops are ended by group name or by the handle that starting them returned. Only
 * the rising-pitch call keeps state here: a pitch and the time of its last success, shared by all
 * groups.
 */
namespace Driftdeck.Core;

/// <summary>Plays effect groups by name. Each call gives null when there is no facade or no voice to spare.</summary>
public static class AudioHelper
{
    public const string DEBUG_LOG_PREFIX = "[AudioHelper] ";

    private const float PITCH_RAMP_STEP = 0.01f;
    private const float PITCH_RAMP_RESET_SECONDS = 1;

    /// <summary>
    /// Pitch for the next successful PlaySfxIncreasePitch call, whatever its group: two groups
    /// played in turn climb one shared ramp.
    /// </summary>
    private static float _currentPitch = 1;
    private static float _lastPitchIncreaseTime;

    public static SoundHandle? PlaySfx(string audioGroup) =>
        SoundFacade._pExists ? SoundFacade._pInstance.PlayOneShotSFX(audioGroup) : null;

    public static SoundHandle? PlaySfxAtPosition(string audioGroup, Vector3 position) =>
        SoundFacade._pExists ? SoundFacade._pInstance.PlayOneShotSFX(audioGroup, position) : null;

    /// <summary>
    /// The declared type of target picks the overload, so a null target still reaches the
    /// follow-target one.
    /// </summary>
    public static SoundHandle? PlaySfxFollowTarget(string audioGroup, Transform? target) =>
        SoundFacade._pExists ? SoundFacade._pInstance.PlayOneShotSFX(audioGroup, target) : null;

    /// <summary>Restarts the group's sound if one is playing.</summary>
    public static SoundHandle? PlaySfxRetrigger(string audioGroup) =>
        SoundFacade._pExists
            ? SoundFacade._pInstance.PlayOneShotSFX(audioGroup, spawnBehaviour: nameof(SoundSpawnBehaviourRetrigger))
            : null;

    /// <summary>Raises the pitch of the group's sound if one is playing.</summary>
    public static SoundHandle? PlaySfxAtPositionIncreasePitch(string audioGroup, Vector3 position) =>
        SoundFacade._pExists
            ? SoundFacade._pInstance.PlayOneShotSFX(
                audioGroup, position, spawnBehaviour: nameof(SoundSpawnBehaviourIncreasePitch))
            : null;

    /// <summary>Plays a little higher each time, for as long as the calls keep coming.</summary>
    public static SoundHandle? PlaySfxIncreasePitch(string audioGroup)
    {
        // A gap of at least one second on Clock.Time starts the ramp over. Calls 0.5 s apart play
        // at 1, 1.01, 1.02 and so on.
        if (Clock.Time - PITCH_RAMP_RESET_SECONDS >= _lastPitchIncreaseTime)
        {
            _currentPitch = 1;
        }

        var sound = PlaySfx(audioGroup);
        // A call that got no sound neither raises the pitch nor keeps the ramp alive.
        if (sound is not null)
        {
            sound.Pitch = _currentPitch;
            _currentPitch += PITCH_RAMP_STEP;
            _lastPitchIncreaseTime = Clock.Time;
        }

        return sound;
    }

    public static SoundHandle? PlayLoopingSfx(string audioGroup, float delay = 0) =>
        SoundFacade._pExists ? SoundFacade._pInstance.PlayLoopingSFX(audioGroup, delay) : null;

    public static SoundHandle? PlayLoopingSfxFollowTarget(string audioGroup, Transform? target, float delay = 0) =>
        SoundFacade._pExists ? SoundFacade._pInstance.PlayLoopingSFX(audioGroup, target, delay) : null;

    public static void StopLoopingSfx(string audioGroup)
    {
        if (SoundFacade._pExists)
        {
            SoundFacade._pInstance.StopAllLoopingAudioByGroupName(audioGroup);
        }
    }

    public static void StopLoopingSfxByAudioSource(SoundHandle? audioSource)
    {
        if (SoundFacade._pExists)
        {
            SoundFacade._pInstance.StopLoopingAudioByAudioSource(audioSource);
        }
    }
}
