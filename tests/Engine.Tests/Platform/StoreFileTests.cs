namespace Driftdeck.Engine.Tests.Platform;

public class StoreFileTests
{
    private static readonly Dictionary<string, object> Old = new() { ["i"] = 1, ["f"] = 0.1f, ["t"] = "金币" };
    private static readonly Dictionary<string, object> New = new() { ["i"] = 2, ["f"] = 3f };

    // The steps are: write the draft, move the current file to the backup, move the draft to the current file.
    // Each stops either before its work is whole or just after it, as a crash or a full disk would leave it.
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    [InlineData(2, true, true)]
    public void AFlushThatStopsAtAnyStepLeavesTheOldStateOrTheNewAndTheNextOneWorks(
        int failingStep, bool isStepDone, bool isNew)
    {
        using var folder = new TempFolder();
        Open(folder).Write(Old);

        Assert.Throws<IOException>(
            () => new StoreFile(folder.Path, new FailingDisk(failingStep, isStepDone)).Write(New));

        Assert.Equal(isNew ? New : Old, Open(folder).Read());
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

    private sealed class FailingDisk(int failingStep, bool isStepDone) : Disk
    {
        private int _step;

        private bool IsCutShort => _step == failingStep && !isStepDone;

        public override void WriteDurably(string path, byte[] bytes)
        {
            base.WriteDurably(path, IsCutShort ? bytes[..(bytes.Length / 2)] : bytes);
            EndStep();
        }

        public override void Move(string from, string to)
        {
            if (IsCutShort)
            {
                EndStep();
            }

            base.Move(from, to);
            EndStep();
        }

        private void EndStep()
        {
            if (_step++ == failingStep)
            {
                throw new IOException("The disk is full.");
            }
        }
    }
}
