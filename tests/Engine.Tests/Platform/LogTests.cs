namespace Driftdeck.Engine.Tests.Platform;

public class LogTests
{
    // Outside text may neither steer the terminal nor forge a line of the log of its own.
    [Theory]
    [InlineData("plain text, 金币", "plain text, 金币")]
    [InlineData("\u001b[2Jcleared", "\\u001b[2Jcleared")]
    [InlineData("one\nError: forged\r", "one\\u000aError: forged\\u000d")]
    [InlineData("\\u001b", "\\u005cu001b")]
    [InlineData("back\u202Ewards\u2028", "back\\u202ewards\\u2028")]
    [InlineData("\u009b31m", "\\u009b31m")]
    public void OutsideTextIsPrintedWithItsControlsAsCodes(string outside, string printed) =>
        Assert.Equal(printed, Log.Escape(outside));

    [Fact]
    public void OutsideTextIsCutShortAtALineLength() =>
        Assert.Equal(new string('x', 200) + "…", Log.Escape(new string('x', 1_000_000)));
}
