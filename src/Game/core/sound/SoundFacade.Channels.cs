/*
 * Keeps a level and a mute state for each volume channel and writes the result to the mixer in
 * decibels. The static setters go through ChangeChannel, which finds the record, changes it and
 * calls ApplyChannelVolume, so record and mixer move together. LoadData replays stored values
 * through the same setters, so _instance must be set before it runs; SaveData writes the records
 * back under keys ending in the channel's number. Without an instance or a mixer the setters do
 * nothing and the getters give 0 or false.
 */
namespace Driftdeck.Core;

public partial class SoundFacade
{
    public const float VOLUME_DB_MIN = -80;
    public const float VOLUME_DB_MAX = 0;
    public const float VOLUME_SCALAR_MIN = 0.0001f;
    public const float VOLUME_SCALAR_MAX = 1;
    public const string MIXER_PARAM_VOL_MASTER = "MasterVolume";
    public const string MIXER_PARAM_VOL_MUSIC_MASTER = "MusicMasterVolume";
    public const string MIXER_PARAM_VOL_SFX_MASTER = "SFXMaster";
    public const string MIXER_PARAM_VOL_SFX_GUI = "SFXGUIVolume";
    public const string MIXER_PARAM_VOL_SFX_GAME = "SFXGameVolume";
    public const string PREFS_KEY_PREFIX_VOLUME = "sfv_";
    public const string PREFS_KEY_PREFIX_MUTE = "sfm_";

    /// <summary>
    /// Indexed by channel number, with a separate record for each.
    /// </summary>
    private readonly MixerGroupVolume[] _volumes =
        [.. Enumerable.Range(0, (int)eVolumeChannels.NUM_CHANNELS).Select(_ => new MixerGroupVolume())];

    /// <summary>The levels that can be set apart. Their numbers are part of the stored keys.</summary>
    public enum eVolumeChannels
    {
        MASTER,
        MUSIC_MASTER,
        SFX_MASTER,
        SFX_GUI,
        SFX_GAME,
        /// <summary>
        /// Counts the channels and sizes _volumes, so it has to stay last; it has no record of its
        /// own.
        /// </summary>
        NUM_CHANNELS,
    }

    public static float GetVolumeLevel(eVolumeChannels channel) => FindChannel(channel)?._volume ?? 0;

    public static bool IsChannelMutedByUser(eVolumeChannels channel) => FindChannel(channel)?._userMute ?? false;

    /// <summary>
    /// The lower clamp keeps the logarithm finite: a volume of 0 is stored as 0.0001, which
    /// converts to -80 dB. On a muted channel the new level is kept but not heard yet.
    /// </summary>
    public static void SetVolumeLevel(eVolumeChannels channel, float volume) =>
        ChangeChannel(channel, record => record._volume = Math.Clamp(volume, VOLUME_SCALAR_MIN, VOLUME_SCALAR_MAX));

    public static void UserMuteChannel(eVolumeChannels channel, bool mute) =>
        ChangeChannel(channel, record => record._userMute = mute);

    /// <summary>
    /// Held apart from the player's own mute and not saved, so ending a request cannot unmute what
    /// the player muted.
    /// </summary>
    public static void RequestMuteChannel(eVolumeChannels channel, bool mute, object requester, int priority = 0) =>
        ChangeChannel(channel, record => record.RequestMute(mute, requester, priority));

    public static string GetMizerGroupNameFromChannelType(eVolumeChannels channel) => channel switch
    {
        eVolumeChannels.MASTER => MIXER_PARAM_VOL_MASTER,
        eVolumeChannels.MUSIC_MASTER => MIXER_PARAM_VOL_MUSIC_MASTER,
        eVolumeChannels.SFX_MASTER => MIXER_PARAM_VOL_SFX_MASTER,
        eVolumeChannels.SFX_GUI => MIXER_PARAM_VOL_SFX_GUI,
        eVolumeChannels.SFX_GAME => MIXER_PARAM_VOL_SFX_GAME,
        _ => "",
    };

    /// <summary>
    /// A scalar of 1 gives 0 dB, 0.5 about -6 dB and 0.0001 gives -80 dB, so the scalar limits
    /// match the decibel limits.
    /// </summary>
    public static float ConvertLinearScalarToLogarithmicValue(float scalar) => 20 * MathF.Log10(scalar);

    public void ApplyChannelVolume(eVolumeChannels channel)
    {
        if (_volumes.ElementAtOrDefault((int)channel) is { } record)
        {
            /// <summary>
            /// Muting leaves _volume alone, so unmuting brings back the earlier level.
            /// </summary>
            var decibels = record._pMute ? VOLUME_DB_MIN : ConvertLinearScalarToLogarithmicValue(record._volume);
            SetDecibels(GetMizerGroupNameFromChannelType(channel), decibels);
        }
    }

    /// <summary>Without a mixer no level was read or set, so the defaults must not replace the stored ones.</summary>
    public void SaveData()
    {
        for (var n = 0; _saveLevels && _mixerProject is not null && n < _volumes.Length; n++)
        {
            PlayerPrefsUtils.SetFloat(PREFS_KEY_PREFIX_VOLUME + n, _volumes[n]._volume);
            PlayerPrefsUtils.SetInt(PREFS_KEY_PREFIX_MUTE + n, _volumes[n]._userMute ? 1 : 0);
        }
    }

    public void LoadData()
    {
        for (var n = 0; _saveLevels && n < _volumes.Length; n++)
        {
            // A channel that was never saved keeps the mixer's own level.
            var channel = (eVolumeChannels)n;
            if (PlayerPrefsUtils.HasKey(PREFS_KEY_PREFIX_MUTE + n))
            {
                int muted = PlayerPrefsUtils.GetInt(PREFS_KEY_PREFIX_MUTE + n, _volumes[n]._userMute ? 1 : 0);
                UserMuteChannel(channel, muted > 0);
            }

            if (PlayerPrefsUtils.HasKey(PREFS_KEY_PREFIX_VOLUME + n))
            {
                SetVolumeLevel(channel, PlayerPrefsUtils.GetFloat(PREFS_KEY_PREFIX_VOLUME + n, _volumes[n]._volume));
            }
        }
    }

    /// <summary>
    /// ElementAtOrDefault gives null for a number outside the array, so NUM_CHANNELS or a bad cast
    /// is ignored and does not throw.
    /// </summary>
    private static MixerGroupVolume? FindChannel(eVolumeChannels channel) =>
        _instance != null && _instance._mixerProject is not null
            ? _instance._volumes.ElementAtOrDefault((int)channel)
            : null;

    private static void ChangeChannel(eVolumeChannels channel, Action<MixerGroupVolume> change)
    {
        if (FindChannel(channel) is { } record)
        {
            change(record);
            _pInstance.ApplyChannelVolume(channel);
        }
    }

    /// <summary>
    /// Reads as full level when there is no mixer, which gives fades a finite start.
    /// </summary>
    private float GetDecibels(string parameter) => _mixerProject?.GetDecibels(parameter) ?? VOLUME_DB_MAX;

    private void SetDecibels(string parameter, float decibels) => _mixerProject?.SetDecibels(parameter, decibels);

    /// <summary>One channel's level, and the two ways it can be muted.</summary>
    private sealed class MixerGroupVolume
    {
        public bool _userMute;
        public float _volume = VOLUME_SCALAR_MAX;

        private readonly BooleanStateRequests _muteRequests;
        private bool _requestedMute;

        /// <summary>
        /// The callbacks use this record's _requestedMute, so they are set up here and not in a
        /// field initialiser, which cannot refer to the instance.
        /// </summary>
        public MixerGroupVolume() =>
            _muteRequests = new BooleanStateRequests(mute => _requestedMute = mute, () => _requestedMute);

        public bool _pMute => _requestedMute || _userMute;

        public void RequestMute(bool wantMute, object requester, int priority) =>
            _muteRequests.RequestState(wantMute, requester, priority, true);
    }
}
