/*
 * Checks that the AppData record is saved, restored and repaired. Text put in the Store before
 * AppData.Instance is first read plays the part of an earlier save.
 */
namespace Driftdeck.Game.Tests.Channel;

public class AppDataTests
{
    [Fact]
    public void TheRecordSurvivesARestartAndTheMusicStartsAtItsVolume()
    {
        using var folder = new TempFolder();
        var id = Sandbox.Run(folder.Path, () =>
        {
            var record = AppData.Instance;
            (record.volume, record.base_times, record.stoneNum) = (0.25f, 3, BigInteger.Pow(10, 30));
            record.SaveData();
            return record.id;
        });

        // A second sandbox on the same folder acts as the restart. The stone count of 10^30 is
        // beyond a long, so it must be stored as a big number.
        Sandbox.Run(folder.Path, () =>
        {
            var record = AppData.Instance;
            Assert.Equal((id, 3, BigInteger.Pow(10, 30)), (record.id, record.base_times, record.stoneNum));

            var manager = new SceneObject("Sound").Add<SoundManager>();
            Assert.Equal(0.25f, manager.GetInChildren<Voice>()!.Volume);
        });
    }

    /// <summary>
    /// One text is cut short and one has a wrong type. Both say false before the damage, so reading
    /// true later proves that no part was kept.
    /// </summary>
    [Theory]
    [InlineData("{\"isnewPlayer\":false,\"volume\":")]
    [InlineData("{\"isnewPlayer\":false,\"volume\":\"loud\"}")]
    public void ADamagedRecordIsKeptReportedAndReplacedByDefaults(string damaged) => Sandbox.Run(() =>
    {
        Sandbox.ExpectErrors();
        Store.SetText("AppData", damaged);

        AppData.Instance.SaveData();

        Assert.True(AppData.Instance.isnewPlayer);
        Assert.Equal(1, Log.ErrorCount);
        Assert.Equal(damaged, Store.GetText("AppData_damaged", ""));
    });

    [Fact]
    public void AnOlderRecordKeepsTheDefaultsOfWhatItLacks() => Sandbox.Run(() =>
    {
        // The volume is absent and the stone count is an empty object; both fall back to their
        // defaults.
        Store.SetText("AppData", "{\"isnewPlayer\":false,\"stoneNum\":{}}");

        var record = AppData.Instance;

        Assert.Equal((false, 1f, new BigInteger(999)), (record.isnewPlayer, record.volume, record.stoneNum));
    });
}
