/*
 * Plays one data folder through three launches to check that settings, clocks and the user id
 * survive a restart, and that damaged ones fall back to defaults. The first launch changes the
 * settings and quits, after which StoredForms checks the entries in the file. The second launch
 * reads the same values back through the game. The test then spoils the store and launches a third
 * time, so each part needs the file the one before it left.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Driftdeck.Core.SoundFacade;

namespace Driftdeck.Scenario.Tests.Progress;

public class RestartTests
{
    private const string INVARIANT_DATE = @"^\d\d/\d\d/\d{4} \d\d:\d\d:\d\d$";
    private const string GUID = "^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$";

    /// <summary>Each entry as the game stores it: its section of the store and the form of its value.</summary>
    private static readonly (string Section, string Key, string Form)[] StoredForms =
    [
        ("ints", "FLC_HDFL", "1"),
        ("ints", "vibrate", "0"),
        ("ints", "sfm_2", "1"),
        ("ints", "UTF_UIDT", "2"),
        ("floats", "sfv_1", "0.25"),
        ("floats", "AOCE_SAOL", "> 0"),
        ("floats", "SAFETIMER_PAF_TAT", "> 0"),
        ("texts", "AOCE_ACT", INVARIANT_DATE),
        ("texts", "LFFL", "^DE$"),
        ("texts", "UTF_UIDC", GUID),
        ("texts", "kelvur_sd", "^{\"_levelTileSaveData\":"),
        ("texts", "SDGKLK", "kelvur_sd:STRING"),
        ("texts", "SAFETIMER_SDGKLK", "PAF_TAT:FLOAT"),
    ];

    [Fact]
    public void Settings_and_clocks_come_back_under_their_keys_and_damaged_ones_give_their_defaults()
    {
        using var save = new SavedGame(SavedGame.MidRun);
        save.Resume(game =>
        {
            // MidRun holds no FLC_HDFL entry, so the game takes this launch for its first.
            Assert.True(FirstLaunchChecker._pIsFirstLaunch);
            SetVolumeLevel(eVolumeChannels.MUSIC_MASTER, 0.25f);
            UserMuteChannel(eVolumeChannels.SFX_MASTER, true);
            HapticManager.SetIsActive(false);
            LocalisationFacade.Instance.ForceLanguage("DE");
            game.Do("wait 2");
        });

        JsonObject store = save.Store;
        Assert.All(StoredForms, entry =>
        {
            // A missing entry becomes a text that names it and fits none of the forms, so it fails
            // instead of being passed over.
            string value = store[entry.Section]![entry.Key]?.ToString() ?? $"no {entry.Key} in {entry.Section}";
            // The form picks the check. 0.25 has neither ^ nor : and must be equal, while
            // kelvur_sd:STRING has a colon and is a pattern that may match anywhere in a longer
            // list. Running times differ from run to run, so they need only be above zero.
            switch (entry.Form)
            {
                case "> 0":
                    Assert.True(float.Parse(value, CultureInfo.InvariantCulture) > 0, $"{entry.Key} = {value}");
                    break;
                case var pattern when pattern.Contains('^') || pattern.Contains(':'):
                    Assert.Matches(pattern, value);
                    break;
                default:
                    Assert.Equal(entry.Form, value);
                    break;
            }
        });

        // The second launch must report at least this open time and exactly this id.
        float openedFor = (float)store["floats"]!["AOCE_SAOL"]!;
        string userId = (string)store["texts"]!["UTF_UIDC"]!;
        save.Resume(game =>
        {
            Assert.Equal(
                (false, true, 0.25f, true, false, "DE"),
                (FirstLaunchChecker._pIsFirstLaunch, AppOpenCloseEvents._pHasAppClosedTime,
                    GetVolumeLevel(eVolumeChannels.MUSIC_MASTER), IsChannelMutedByUser(eVolumeChannels.SFX_MASTER),
                    HapticManager.IsActive, LocalisationFacade.Instance.language));
            Assert.True(AppOpenCloseEvents._pSavedAppOpenLength >= openedFor);
            Assert.Equal((3, userId), (GameManager._currentStage, UserTrackingFacade._pUserID));
        });

        // Each entry is lost or holds what does not parse as its kind. The game's record stays whole:
        // a damaged one sends the whole store back to the last good save instead.
        store = save.Store;
        // The store in hand is a parsed copy, so these edits reach the file only when it is
        // assigned back below.
        foreach (var (section, key, _) in StoredForms.Where(entry => entry.Key != "kelvur_sd"))
        {
            store[section]!.AsObject().Remove(key);
        }

        // Most keys return under another kind than their own, such as the whole number FLC_HDFL as
        // a text. AOCE_ACT stays a text but names month 31 and hour 99.
        store["texts"]!["FLC_HDFL"] = "yes";
        store["texts"]!["vibrate"] = "off";
        store["texts"]!["sfv_1"] = "loud";
        store["ints"]!["LFFL"] = 7;
        store["texts"]!["AOCE_ACT"] = "31/31/2030 99:00:00";
        store["texts"]!["AOCE_SAOL"] = "long";
        store["texts"]!["SAFETIMER_PAF_TAT"] = "ages";
        save.Store = store;
        save.Launch(game =>
        {
            Frames.Until(() => GameManager._isInitialised, withinSeconds: 20);
            Assert.Equal(
                (true, false, 1f, true, "EN"),
                (FirstLaunchChecker._pIsFirstLaunch, AppOpenCloseEvents._pHasAppClosedTime,
                    GetVolumeLevel(eVolumeChannels.MUSIC_MASTER), HapticManager.IsActive,
                    LocalisationFacade.Instance.language));
            Assert.True(AppOpenCloseEvents._pSavedAppOpenLength < 1);
            // The id was removed and nothing put in its place, so the game must make a new one of
            // the same form.
            Assert.Matches(GUID, UserTrackingFacade._pUserID);
            Assert.NotEqual(userId, UserTrackingFacade._pUserID);
            game.Do("wait 2");
            // Stage 3 comes from MidRun and shows that progress outlives the loss of the settings.
            Assert.Equal(3, GameManager._currentStage);
        });
    }
}
