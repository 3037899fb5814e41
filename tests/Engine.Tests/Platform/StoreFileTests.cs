/*
 * Checks that saved entries survive interrupted writes, damaged files, obstacles in the folder and
 * a second running copy. A test sets up a temporary folder with Write, breaks something by hand or
 * through FailingDisk, then reads with a new StoreFile, so that what it sees comes from the disk.
 * One Write fills prefs.json and the next moves that file to prefs.backup.json, so tests that need
 * a backup write twice. Damage then tells how the read went: None, Restored from the backup, or
 * Salvaged from the entries still readable.
 */
namespace Driftdeck.Engine.Tests.Platform;

public class StoreFileTests
{
    /// <summary>
    /// One entry for each section of the file, ints, floats and texts, so a section that is lost
    /// breaks the comparison.
    /// </summary>
    private static readonly Dictionary<string, object> Old = new() { ["i"] = 1, ["f"] = 0.1f, ["t"] = "金币" };
    /// <summary>
    /// There is no "t", so an entry left over from Old would show. In a file f may stand as a bare
    /// 3 and must still come back as 3f: the section decides the type.
    /// </summary>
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

        // This disk is new, so its count starts with this write and leaves out the one above. With
        // (1, true), prefs.json has already become the backup and nothing has taken its place, so
        // the read below must fall back to Old.
        Assert.Throws<IOException>(
            () => new StoreFile(folder.Path, new FailingDisk(failingStep, isStepDone)).Write(New));

        Assert.Equal(isNew ? New : Old, Open(folder).Read());
        Open(folder).Write(New);
        Assert.Equal(New, Open(folder).Read());
    }

    // Each damage is done to the good file that the game wrote last; a file with no mark stands for one written
    // before files carried it, or by hand, and is whole only when the game's check finds all its entries there.
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"ints":{"i":2},"floa""")]
    [InlineData("\0\u00ff garbage")]
    [InlineData("[1]")]
    [InlineData("""{"ints":{"i":"two"}}""")]
    [InlineData("""{"ints":{"i":99999999999}}""")]
    [InlineData("""{"ints":{},"floats":{},"texts":{}}""")]
    [InlineData("""{"ints":{"i":5}}""")]
    [InlineData("""{"ints":{"i":5},"floats":{}}""")]
    [InlineData("""{"ints":{"f":5},"floats":{},"texts":{}}""")]
    [InlineData("mark: an entry changed")]
    [InlineData("mark: an entry removed")]
    [InlineData("mark: the mark changed")]
    [InlineData("mark: in the wrong section")]
    [InlineData("mark: junk keys past the bound")]
    [InlineData("mark: a key past the bound")]
    public void ADamagedFileIsSetAsideUntouchedAndTheBackupIsUsed(string damage)
    {
        using var folder = new TempFolder();
        Open(folder).Write(Old);
        Open(folder).Write(New);
        var good = File.ReadAllText(folder.File("prefs.json"));
        // Labels that start with "mark:" build their text here; other strings are the damaged file
        // itself. The wrong-section case keeps the entries and the true mark but puts the mark
        // among the ints.
        var damaged = damage switch
        {
            "mark: an entry changed" => good.Replace("\"i\": 2", "\"i\": 3"),
            "mark: an entry removed" => good.Replace("\"i\": 2", ""),
            "mark: the mark changed" => good.Replace(Mark(good), new string('0', 32)),
            "mark: in the wrong section" =>
                $$$"""{"ints":{"i":2,"#whole":"{{{Mark(good)}}}"},"floats":{"f":3},"texts":{}}""",
            "mark: junk keys past the bound" => Remarked(Enumerable.Range(0, StoreFile.MostEntries)
                .ToDictionary(number => $"junk{number}", number => (object)number)),
            "mark: a key past the bound" => Remarked(new() { [new string('k', StoreFile.MostKeyChars + 1)] = 1 }),
            _ => damage,
        };
        // Replace returns its input unchanged when it finds nothing, so a change in the file's
        // spacing would otherwise leave a good file here.
        Assert.NotEqual(good, damaged);
        File.WriteAllText(folder.File("prefs.json"), damaged);

        var file = Open(folder, isComplete: entries => entries.ContainsKey("i") && entries.ContainsKey("f"));
        Assert.Equal(Old, file.Read());
        Assert.Equal(StoreDamage.Restored, file.Damage);
        Open(folder).Write(New);

        Assert.Equal(damaged, File.ReadAllText(folder.File("prefs.damaged-1.json")));
    }

    // A file with no mark loads only in a folder where the game has never written one with it: a save from before
    // the mark, whole when none of its entries is missing. A folder whose save carries the mark counts as one.
    [Fact]
    public void AFileWithoutTheMarkIsAnOldSaveOnlyUntilTheGameHasWrittenOneWithIt()
    {
        const string OldSave = """{"ints":{"i":2},"floats":{"f":3},"texts":{}}""";
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("prefs.json"), OldSave);
        Assert.Equal(StoreDamage.Salvaged, Read(folder, isComplete: _ => false).Damage);

        File.WriteAllText(folder.File("prefs.json"), OldSave);
        var old = Open(folder, isComplete: entries => entries.ContainsKey("i"));
        Assert.Equal(New, old.Read());
        Assert.Equal(StoreDamage.None, old.Damage);
        // Reading an old save must not make the folder count as marked, or the same save would be
        // refused at the next start.
        Assert.False(File.Exists(folder.File(StoreFile.MarkedName)));

        // The first write moves the unmarked save to the backup; only after the second do both
        // files carry the mark, so that the backup can give i = 2 below.
        old.Write(New);
        old.Write(New);
        Assert.Contains("\"#whole\"", File.ReadAllText(folder.File("prefs.json")));
        // The only 2 in the text is the value of i, which becomes 999. The check accepts the file,
        // yet the missing mark must send the read to the backup.
        File.WriteAllText(folder.File("prefs.json"), OldSave.Replace("2", "999"));
        var edited = Read(folder, isComplete: _ => true);
        Assert.Equal((StoreDamage.Restored, 2), (edited.Damage, edited.Entries["i"]));

        using var earlier = new TempFolder();
        // Written past the store, this is a marked save in a folder that has no MarkedName file.
        // Reading it is enough to make the folder count as marked, so the unmarked file after it
        // is only salvaged, there being no backup, although the check passes.
        File.WriteAllBytes(earlier.File("prefs.json"), StoreFormat.Write(New));
        Assert.Equal(StoreDamage.None, Read(earlier, isComplete: _ => true).Damage);
        File.WriteAllText(earlier.File("prefs.json"), OldSave);
        Assert.Equal(StoreDamage.Salvaged, Read(earlier, isComplete: _ => true).Damage);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithNoWholeFileLeftWhatCanBeReadIsKeptAndTheDamageIsToldApart(bool hasBackup)
    {
        using var folder = new TempFolder();
        Open(folder).Write(Old);
        Open(folder).Write(New);
        // The text "3" is no float, so f is dropped while i and c are kept.
        File.WriteAllText(folder.File("prefs.json"), """{"ints":{"i":2,"c":217},"floats":{"f":"3"},"texts":{}}""");
        if (hasBackup)
        {
            File.WriteAllText(folder.File("prefs.backup.json"), """{"ints":{"c":217""");
        }
        else
        {
            File.Delete(folder.File("prefs.backup.json"));
        }

        var file = Open(folder);
        Assert.Equal(new Dictionary<string, object> { ["i"] = 2, ["c"] = 217 }, file.Read());
        Assert.Equal(StoreDamage.Salvaged, file.Damage);
        // A cut-off backup is set aside as well and takes the second number; with the backup
        // deleted there is only one file to set aside.
        Assert.Equal(hasBackup, File.Exists(folder.File("prefs.damaged-2.json")));
    }

    // What stands where the store keeps a file is set aside, so that it neither stops every save nor is written
    // through: a link there leads to a file outside the folder, which must stay as it was.
    [Theory]
    [InlineData("prefs.json", false)]
    [InlineData("prefs.backup.json", false)]
    [InlineData("prefs.tmp", false)]
    [InlineData("prefs.json", true)]
    [InlineData("prefs.backup.json", true)]
    [InlineData("prefs.tmp", true)]
    public void AFolderOrALinkInPlaceOfAStoreFileIsSetAsideAndSavingGoesOn(string name, bool isLink)
    {
        using var folder = new TempFolder();
        using var outside = new TempFolder();
        File.WriteAllText(outside.File("other.txt"), "someone else's");
        Open(folder).Write(Old);
        Open(folder).Write(Old);
        var path = folder.File(name);
        File.Delete(path);
        if (isLink)
        {
            File.CreateSymbolicLink(path, outside.File("other.txt"));
        }
        else
        {
            // The inner folder keeps this one from being empty, so a plain delete of it would
            // fail.
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        }

        var file = Open(folder);
        Assert.Equal(Old, file.Read());
        // While prefs.json is whole the backup is not needed, so only the loss of prefs.json
        // counts as damage.
        Assert.Equal(name == "prefs.json" ? StoreDamage.Restored : StoreDamage.None, file.Damage);
        file.Write(New);
        file.Write(New);

        Assert.Equal(New, Open(folder).Read());
        Assert.Equal("someone else's", File.ReadAllText(outside.File("other.txt")));
        Assert.True(Path.Exists(folder.File("prefs.damaged-1.json")) || isLink);
    }

    [Fact]
    public void AStoreFileTooLargeToReadIsSetAsideInsteadOfRefusingTheStart()
    {
        using var folder = new TempFolder();
        Open(folder).Write(Old);
        Open(folder).Write(New);
        // OpenWrite does not truncate, so the good text stays at the start and SetLength extends
        // the file to 2,147,483,649 bytes, more than one byte array can hold. The L keeps the
        // product from overflowing int.
        using (var huge = File.OpenWrite(folder.File("prefs.json")))
        {
            huge.SetLength(2L * 1024 * 1024 * 1024 + 1);
        }

        Assert.Equal(Old, Open(folder).Read());
        Assert.Equal(2L * 1024 * 1024 * 1024 + 1, new FileInfo(folder.File("prefs.damaged-1.json")).Length);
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

        // This is the check itself: the constructor would throw if the disposed lock still held
        // the folder.
        new DataFolderLock(folder.Path).Dispose();
    }

    [Fact]
    public void AFolderNamedLockIsNoOtherCopyAndAFolderDeletedInPlayIsMadeAgainUnderTheSameLock()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("lock"));
        using (new DataFolderLock(folder.Path))
        {
            Assert.True(Directory.Exists(folder.File("lock.aside-1")));
            // Whatever the lock keeps in the folder goes with it. After the write has made the
            // folder again a second lock must still be refused, or two copies could write the same
            // save.
            Directory.Delete(folder.Path, recursive: true);
            Open(folder).Write(New);

            Assert.Equal(New, Open(folder).Read());
            Assert.Contains(
                "Another copy", Assert.Throws<DataFolderException>(() => new DataFolderLock(folder.Path)).Message);
        }
    }

    private static StoreFile Open(TempFolder folder, CompletenessCheck? isComplete = null) =>
        new(folder.Path, new Disk(), isComplete: isComplete);

    private static (StoreDamage Damage, Dictionary<string, object> Entries) Read(
        TempFolder folder, CompletenessCheck isComplete)
    {
        // Read has to run first, as Damage tells how that read went.
        var file = Open(folder, isComplete);
        var entries = file.Read();
        return (file.Damage, entries);
    }

    /// <summary>
    /// StoreFormat gives the enlarged content a mark that fits it, so only the bound is left to
    /// refuse the file. ToDictionary throws on a repeated key, so extra must not hold i or f.
    /// </summary>
    private static string Remarked(Dictionary<string, object> extra) =>
        System.Text.Encoding.UTF8.GetString(StoreFormat.Write(New.Concat(extra).ToDictionary()));

    private static string Mark(string file) =>
        System.Text.RegularExpressions.Regex.Match(file, "\"#whole\": \"(\\w+)\"").Groups[1].Value;

    /// <summary>
    /// Counts WriteDurably and Move calls together from 0 and throws at the chosen one, either
    /// before its work is whole or just after it.
    /// </summary>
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
                // IsCutShort is true only at the failing step, so EndStep throws here and the move
                // below is not reached.
                EndStep();
            }

            base.Move(from, to);
            EndStep();
        }

        private void EndStep()
        {
            // The count is compared before it is raised, so the failure comes once and later calls
            // on the same disk go through.
            if (_step++ == failingStep)
            {
                throw new IOException("The disk is full.");
            }
        }
    }
}
