/*
 * Covers how addresses are put together and how launch addresses are checked. UrlBuilder accepts
 * parts only in URL order, and BootParams.ValidateURL returns a usable address or null.
 */
namespace Driftdeck.Game.Tests;

public class AddressTests
{
    [Fact]
    public void A_url_is_built_in_order_and_a_refused_part_changes_nothing()
    {
        var url = new UrlBuilder().AppendScheme("s").AppendAuthority("h", "me", 80);
        // The path calls below succeed on the same builder, so the refused query must leave its
        // state at the authority.
        Assert.Equal("Invalid call. _lastPart = AUTH", Record.Exception(() => url.AppendQuery("k", "v"))?.Message);
        url.AppendPath("a").AppendPath("/b").AppendQuery("k", "v w").AppendQuery("x", "1/2", doUrlEncode: false);
        Assert.Equal("s://me@h:80/a/b?k=v%20w&x=1/2", url.ToString());

        Assert.Equal("s://h/p", new UrlBuilder("s://h").AppendPath("p").ToString());
        Assert.Equal("s://h/p?x=1&y=2", new UrlBuilder("s://h/p?x=1").AppendQuery("y", "2").ToString());
        Assert.Equal("Invalid slash placement: 0", Record.Exception(() => new UrlBuilder("/p"))?.Message);
    }

    [Fact]
    public void A_launch_address_cannot_lead_out_of_the_data_folder() => Sandbox.Run(() =>
    {
        Sandbox.ExpectErrors();
        Assert.Equal("https://h/a b", BootParams.ValidateURL("https://h/a%20b"));
        Assert.Equal($"{BootParams.FULL_DATA_PATH}/p/../q.txt", BootParams.ValidateURL("p/../q.txt"));
        // The cases climb out through empty and "." segments, backslashes, single and double
        // percent-encoding, and a relative path that merely begins with "http".
        Assert.All(
            ["../x", "a/.//../../x", @"..\x", "%2e%2e%2fx", "%252e%252e/x", "http/../../x"],
            url => Assert.Null(BootParams.ValidateURL(url)));
    });
}
