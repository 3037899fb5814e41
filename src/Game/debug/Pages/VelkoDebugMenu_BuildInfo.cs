/*
 * Hands GetDebugText to the page as its text source, which turns the values of KedraBuildInfo into
 * lines of the form "Label: value", in the order they are listed.
 */
namespace Driftdeck.Debugging;

/// <summary>The debug page that shows what the build says about itself.</summary>
public class VelkoDebugMenu_BuildInfo : VelkoDebugMenu
{
    public VelkoDebugMenu_BuildInfo(string menuName) : base(menuName) => AddInfoTextFunction(GetDebugText);

    /// <summary>
    /// Static, so the text can be had without a page. The labels are written out by hand and do not
    /// follow a renamed property. A null value leaves a line with only its label.
    /// </summary>
    public static string GetDebugText() => InfoLines.Of(
        ("AppName", KedraBuildInfo._pAppName),
        ("BuildServerVersion", KedraBuildInfo._pBuildServerVersion),
        ("BuildDate", KedraBuildInfo._pBuildDate),
        ("BuildId", KedraBuildInfo._pBuildId),
        ("BundleId", KedraBuildInfo._pBundleId),
        ("BundleVersion", KedraBuildInfo._pBundleVersion),
        ("Certificate", KedraBuildInfo._pCertificate),
        ("Defines", KedraBuildInfo._pDefines),
        ("DeviceCapabilities", KedraBuildInfo._pDeviceCapabilities),
        ("OsVersion", KedraBuildInfo._pOsVersion),
        ("Platform", KedraBuildInfo._pPlatform),
        ("ProjectCode", KedraBuildInfo._pProjectCode),
        ("SplitApk", KedraBuildInfo._pSplitApk),
        ("Title", KedraBuildInfo._pTitle),
        ("Version", KedraBuildInfo._pVersion));
}
