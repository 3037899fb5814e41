namespace Driftdeck.Core;

/// <summary>Says whether the screen may dim while the game runs.</summary>
public class SetScreenSleepTimeout : Component
{
    public const string LOG_TAG = "[SetScreenSleepTimeout] ";

    public ESleepTimeout _sleepTimeout = ESleepTimeout.SYSTEM_SETTING;

    /// <summary>When the screen dims.</summary>
    public enum ESleepTimeout
    {
        SYSTEM_SETTING = -2,
        NEVER_SLEEP = -1,
    }

    protected override void OnCreate() => App.KeepScreenAwake = _sleepTimeout == ESleepTimeout.NEVER_SLEEP;
}
