namespace Driftdeck.Util;

/// <summary>Device questions that only a Windows Store build can answer with yes.</summary>
public static class UwpUtils
{
    public const string LOG_TAG = "[UwpUtils] ";

    public static bool _pIsDeviceMobile => false;

    public static bool _pIsDeviceDesktop => false;
}
