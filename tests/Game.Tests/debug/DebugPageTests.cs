/*
 * Drives the debug menu pages as a user would, but through their objects: pages are built in code,
 * their buttons pressed and the resulting texts, depths and store entries compared. Each test runs
 * inside Sandbox.Run. The Press helper refreshes a page's buttons, finds one by its text and
 * presses it, so the button texts are part of what the tests rely on.
 */
namespace Driftdeck.Game.Tests;

public class DebugPageTests
{
    [Fact]
    public void Pages_are_built_and_registered_before_any_manager_exists() => Sandbox.Run(() =>
    {
        var page = new VelkoDebugMenu("TIME");
        page.AddInfoTextFunction(() => "now", true);
        page.RemoveAllButtons();
        // Single() also demands that exactly one button is left after RemoveAllButtons.
        Assert.Equal("TIME_Button_2", page._pButtons.Single()._pButtonId);

        VelkoDebugMenuManager.RegisterRootDebugMenu(page);
        // The second registration of the same page is deliberate: one unregister by title must
        // still leave nothing behind.
        VelkoDebugMenuManager.RegisterRootDebugMenu(page);
        VelkoDebugMenuManager.UnregisterRootDebugMenu("TIME");
        Assert.False(VelkoDebugMenuManager.HasRootDebugMenu("TIME"));
    });

    [Fact]
    public void What_the_save_pages_delete_stays_deleted_until_it_is_unlocked() => Sandbox.Run(() =>
    {
        var manager = new VelkoDebugMenuManager { _infoTextStyle = new() };
        new SceneObject("Debug").Add(manager);
        SaveDataGroup group = SaveDataFacade.CreateSaveDataGroup("G");
        group.SetInt("coins", 1);
        VelkoDebugMenu groupPage = group.CreateDebugMenu();
        manager.NavigateTo(groupPage);
        VelkoDebugMenu keyPage = Press(groupPage, "coins")._pNavigateToOnPress!;

        Press(keyPage, "Delete");
        Assert.Equal(["...", "Delete", "Unlock"], keyPage._pButtons.Select(button => button._pButtonText));
        // The key page was used to delete coins, so this write has to vanish until Unlock is
        // pressed.
        group.SetInt("coins", 2);
        Assert.False(Store.Has("G_coins"));
        // Press returns the button it found under the old text, so reading "Lock" here shows that
        // the same button was relabelled by its own press.
        Assert.Equal("Lock", Press(keyPage, "Unlock")._pButtonText);
        group.SetInt("coins", 3);
        Assert.Equal(3, Store.GetInt("G_coins"));

        Press(keyPage, "...");
        // Going back takes the page that was left to depth -1, while the page now shown is at 0.
        Assert.Equal((-1, 0), (keyPage._pDepth, groupPage._pDepth));
        Press(groupPage, "Delete All");
        // A key the group has never held is used here: Delete All locks the whole group, not just
        // the keys it removed.
        group.SetInt("other", 4);
        Assert.Empty(Store.Keys);
    });

    [Fact]
    public void Info_lines_end_in_a_line_feed_then_a_return_and_the_device_is_scored_once() => Sandbox.Run(() =>
    {
        string[] texts =
        [
            VelkoDebugMenu_SystemInfo.GetLeftDebugText(), VelkoDebugMenu_SystemInfo.GetRightDebugText(),
            VelkoDebugMenu_BuildInfo.GetDebugText(),
        ];
        // Split yields one part more than there are separators, so Length - 1 counts the lines
        // that end in "\n\r".
        Assert.Equal([14, 16, 15], texts.Select(text => text.Split("\n\r").Length - 1));
        Assert.All(texts, text => Assert.EndsWith("\n\r", text));
        Assert.All(texts, text => Assert.DoesNotContain("\r\n", text));
        Assert.Contains("SplitApk: False\n\r", texts[2]);

        var page = new VelkoDebugMenu_SystemInfo("SYSTEM INFO");
        string scores = page.GetDeviceAnalyserOutput();
        // Four times the memory would change a fresh scoring, so equal texts mean the first result
        // was kept.
        Device.MemoryMb *= 4;
        Assert.Equal(scores, page.GetDeviceAnalyserOutput());
        Assert.Matches(
            @"^OVERALL SCORE: \d+\n\rProcessor Score: \d+\n\rRAM Score: \d+\n\rGraphics RAM Score: \d+$", scores);
    });

    private static VelkoDebugMenuButton Press(VelkoDebugMenu page, string text)
    {
        // OnShow runs before the search because a button may set its text there. First throws when
        // no button has the text, which fails the test at the press.
        page._pButtons.ToList().ForEach(button => button.OnShow());
        VelkoDebugMenuButton button = page._pButtons.First(button => button._pButtonText == text);
        button.Press();
        return button;
    }
}
