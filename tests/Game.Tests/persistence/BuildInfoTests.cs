/*
 * Checks how build information is read from "KEY=value" lines, and that an app version results
 * even from text that is not one.
 */
namespace Driftdeck.Game.Tests;

public class BuildInfoTests
{
    [Fact]
    public void The_first_line_of_a_key_decides_and_an_empty_value_is_none() => Sandbox.Run(() =>
    {
        // "TITLE=My=Game" gives "My", as the value ends at the second "=". The empty first VERSION
        // hides the later 2 and gives the default "0". An unreadable WIDTH falls back to the
        // display's, and " TRUE" counts as true despite its space and capitals.
        Assets.Register("BuildInfo", () =>
            "TITLE=My=Game\r\nVERSION=\nVERSION=2\n\nDEFINES=FOO QUALITY_HIGH\nLANGS=\nWIDTH=abc\nSPLIT_APK= TRUE");
        Assert.Equal(("My", "0", "Web"), (KedraBuildInfo._pTitle, KedraBuildInfo._pVersion, KedraBuildInfo._pPlatform));
        Assert.Equal(("HIGH", "x"), (KedraBuildInfo.GetDefine("QUALITY_", "x"), KedraBuildInfo.GetDefine("NO_", "x")));
        Assert.Equal(["en"], KedraBuildInfo.GetLanguages("en"));
        Assert.Equal((Display.Width, true), (KedraBuildInfo._pWidth, KedraBuildInfo._pSplitApk));
    });

    [Theory]
    [InlineData("", "0.0")]
    [InlineData("7", "7.0")]
    [InlineData("1.2.3", "1.2.3")]
    [InlineData("beta", "0.0")]
    public void Any_bundle_version_gives_a_version(string text, string expected) => Sandbox.Run(() =>
    {
        // A lone "7" is completed to 7.0, because a Version needs at least two parts.
        KedraBuildInfo.Initialize("BUNDLE_VERSION=" + text);
        Assert.Equal(Version.Parse(expected), AppVersionFacade._pAppVersion);
    });
}
