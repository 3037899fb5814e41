namespace Driftdeck.Engine.Tests.Platform;

public class StoreFileTests
{
    private static readonly Dictionary<string, object> Old = new() { ["i"] = 1, ["f"] = 0.1f, ["t"] = "金币" };
    private static readonly Dictionary<string, object> New = new() { ["i"] = 2, ["f"] = 3f };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AFlushThatStopsAtAnyStepLeavesTheOldStateAndTheNextOneWorks(int failingStep)
    {
        using var folder = new TempFolder();
        Open(folder).Write(Old);

        Assert.Throws<IOException>(() => new StoreFile(folder.Path, new FailingDisk(failingStep)).Write(New));

        Assert.Equal(Old, Open(folder).Read());
        Open(folder).Write(New);
        Assert.Equal(New, Open(folder).Read());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"ints":{"i":2},"floa""")]
    [InlineData("\0\u00ff garbage")]
    [InlineData("[1]")]
    [InlineData("""{"ints":{"i":"two"}}""")]
    [InlineData("""{"ints":{"i":99999999999}}""")]
    public void ADamagedFileIsSetAsideUntouchedAndTheBackupIsUsed(string damage)
    {
        using var folder = new TempFolder();
        Open(folder).Write(Old);
        Open(folder).Write(New);
        File.WriteAllText(folder.File("prefs.json"), damage);

        Assert.Equal(Old, Open(folder).Read());
        Open(folder).Write(New);

        Assert.Equal(damage, File.ReadAllText(folder.File("prefs.damaged-1.json")));
    }

    [Fact]
    public void ASecondCopyIsKeptOutOfTheFolderUntilTheFirstLetsGo()
    {
        using var folder = new TempFolder();
        using (new DataFolderLock(folder.Path))
        {
            Assert.Contains(
                "Another copy", Assert.Throws<DataFolderException>(() => new DataFolderLock(folder.Path)).Message);
        }

        new DataFolderLock(folder.Path).Dispose();
    }

    private static StoreFile Open(TempFolder folder) => new(folder.Path, new Disk());

    private sealed class FailingDisk(int stepsBeforeFailure) : Disk
    {
        public override void WriteDurably(string path, byte[] bytes)
        {
            base.WriteDurably(path, stepsBeforeFailure == 0 ? bytes[..(bytes.Length / 2)] : bytes);
            CountStep();
        }

        public override void Move(string from, string to)
        {
            CountStep();
            base.Move(from, to);
        }

        private void CountStep()
        {
            if (stepsBeforeFailure-- == 0)
            {
                throw new IOException("The disk is full.");
            }
        }
    }
}
