namespace Driftdeck.Persistence;

/// <summary>The app's version, from the build information.</summary>
public static class AppVersionFacade
{
    public const string LOG_TAG = "[AppVersionFacade] ";

    public static string _pAppVersionString => KedraBuildInfo._pBundleVersion;

    /// <summary>A lone number is a major version; a text that is no version at all gives 0.0.</summary>
    public static Version _pAppVersion =>
        Version.TryParse(_pAppVersionString, out Version? version)
        || Version.TryParse(_pAppVersionString + ".0", out version)
            ? version
            : new Version(0, 0);
}
