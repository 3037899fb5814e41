/*
 * Turns a requested kind of haptic into a fixed pattern of timings and strengths and hands it to
 * Vibrator. DoVibrate and DoHaptic first read the player's stored setting; the AndroidVibrate
 * overloads do not. Those overloads all end in the one that takes a pattern, amplitudes and a
 * repeat value, which drops the amplitudes on API levels that cannot use them.
 */
namespace Driftdeck.Core;

/// <summary>The kinds of vibration the game asks for.</summary>
public enum eHapticType
{
    SELECTION,
    SUCCESS,
    WARNING,
    FAILURE,
    LIGHT_IMPACT,
    MEDIUM_IMPACT,
    HEAVY_IMPACT,
}

/// <summary>Vibrates the phone, unless the player has switched that off.</summary>
public static class HapticManager
{
    public const string LOG_TAG = "[HapticManager] ";
    public const bool IS_DEFAULT_ON = true;

    private const string PREFS_KEY = "vibrate";
    private const int LAST_API_LEVEL_WITHOUT_AMPLITUDES = 25;
    private const int PLAY_ONCE = -1;
    private const long PLAIN_MS = 500;
    private const long LIGHT_MS = 20;
    private const long MEDIUM_MS = 40;
    private const long HEAVY_MS = 80;
    private const int LIGHT = 40;
    private const int MEDIUM = 120;
    private const int HEAVY = 255;

    /// <summary>
    /// Timings and strengths pair up by index, so both arrays need the same length. The leading 0
    /// ms is the off stretch that a pattern begins with.
    /// </summary>
    private static readonly Vibration _light = new([0, LIGHT_MS], [0, LIGHT]);
    private static readonly Vibration _medium = new([0, MEDIUM_MS], [0, MEDIUM]);
    private static readonly Vibration _heavy = new([0, HEAVY_MS], [0, HEAVY]);
    /// <summary>
    /// Runs 20 ms at strength 40, a 20 ms pause, then 80 ms at 255: 120 ms in all.
    /// </summary>
    private static readonly Vibration _success = new([0, LIGHT_MS, LIGHT_MS, HEAVY_MS], [0, LIGHT, 0, HEAVY]);
    private static readonly Vibration _warning = new([0, HEAVY_MS, LIGHT_MS, MEDIUM_MS], [0, HEAVY, 0, MEDIUM]);

    private static readonly Vibration _failure = new(
        [0, MEDIUM_MS, LIGHT_MS, MEDIUM_MS, LIGHT_MS, HEAVY_MS, LIGHT_MS, LIGHT_MS],
        [0, MEDIUM, 0, MEDIUM, 0, HEAVY, 0, LIGHT]);

    /// <summary>
    /// With nothing stored, the default makes vibration count as on; a stored value other than 1
    /// means off.
    /// </summary>
    public static bool IsActive => PlayerPrefsUtils.GetInt(PREFS_KEY, IS_DEFAULT_ON ? 1 : 0) == 1;

    public static void SetIsActive(bool isActive) => PlayerPrefsUtils.SetInt(PREFS_KEY, isActive ? 1 : 0);

    public static void ToggleVibrate() => SetIsActive(!IsActive);

    public static void DoVibrate()
    {
        if (IsActive)
        {
            AndroidVibrate(PLAIN_MS);
        }
    }

    public static void DoHaptic(eHapticType type)
    {
        if (!IsActive)
        {
            return;
        }

        // SELECTION and LIGHT_IMPACT both take the default arm, as would a new kind without an arm
        // of its own.
        var vibration = type switch
        {
            eHapticType.SUCCESS => _success,
            eHapticType.WARNING => _warning,
            eHapticType.FAILURE => _failure,
            eHapticType.MEDIUM_IMPACT => _medium,
            eHapticType.HEAVY_IMPACT => _heavy,
            _ => _light,
        };
        try
        {
            AndroidVibrate(vibration.Timings, vibration.Strengths, PLAY_ONCE);
        }
        catch (Exception)
        {
            // A motor that fails is no reason to break off whatever the player just did.
        }
    }

    public static void AndroidVibrate(long milliseconds) => AndroidVibrate([0, milliseconds], PLAY_ONCE);

    public static void AndroidVibrate(long milliseconds, int amplitude) =>
        AndroidVibrate([0, milliseconds], [0, amplitude], PLAY_ONCE);

    public static void AndroidVibrate(long[] pattern, int repeat) => AndroidVibrate(pattern, null, repeat);

    public static void AndroidVibrate(long[] pattern, int[]? amplitudes, int repeat)
    {
        // API level 26 is the first to get amplitudes. At 25 and below only the on and off timings
        // are passed, so the rhythm stays but the strengths are lost.
        var hasAmplitudes = AndroidSDKVersion() > LAST_API_LEVEL_WITHOUT_AMPLITUDES;
        Vibrator.Start(new Vibration(pattern, hasAmplitudes ? amplitudes : null, repeat));
    }

    public static void AndroidCancelVibrations() => Vibrator.Cancel();

    public static int AndroidSDKVersion() => Phone.ApiLevel;
}
