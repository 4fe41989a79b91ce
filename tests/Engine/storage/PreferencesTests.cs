/*
 * Writes values through Preferences, changes or blocks the files on disk, opens the store again
 * and checks what it reads and reports. The file holds one entry a line, as a kind letter, a key
 * and a value parted by tabs, then an end line with a checksum. A save turns a sound previous file
 * into the backup, so SaveGoldTwice leaves 200 in the file and 100 in the backup. A damaged file
 * is kept under a .damaged1 name and noted in SafeFile.Losses, while one that cannot be read is
 * left alone.
 */
namespace Sixfold.Tests;

/// <summary>How the preference store reaches the disk and survives damage.</summary>
public sealed class PreferencesTests : HeadlessHost
{
    private string FilePath => Path.Combine(DataFolder, "preferences.txt");

    [Fact]
    public void ChangesReachTheDiskWithinASecondAndKeepTheirKind()
    {
        // Holds the characters that part fields and lines, and a text that looks like an escaped
        // tab; it must come back unchanged both as key and as value.
        const string Awkward = " a\tb\n%09 é ";
        Preferences.SetString(Awkward, Awkward);
        Preferences.SetFloat("real", 0.1f);
        Preferences.SetInt("whole", -3);
        // Nothing calls Save here; the store must write by itself.
        RunSeconds(1);

        Preferences.Open(DataFolder);
        Assert.Equal((Awkward, 0.1f, -3),
            (Preferences.GetString(Awkward), Preferences.GetFloat("real"), Preferences.GetInt("whole")));
    }

    /// <summary>Another version of the game may store a key as another kind than this one reads it as.</summary>
    [Theory]
    [InlineData("t\tgold\t1500\n", 1500)]
    [InlineData("t\tgold\t 1500 \n", 1500)]
    [InlineData("r\tgold\t1\n", 1)]
    [InlineData("r\tgold\t-7.0\n", -7)]
    public void AnEntryOfAnotherKindIsReadForWhatItHoldsWithoutAWord(string entry, int gold)
    {
        // The two extra entries test other directions: a whole number read as a real, and a real
        // read as text.
        File.WriteAllText(FilePath, WithChecksum(entry + "i\treal\t5\nr\ttext\t0.5\n"));
        Preferences.Open(DataFolder);

        Assert.Equal(
            (gold, 5f, "0.5"), (Preferences.GetInt("gold"), Preferences.GetFloat("real"), Preferences.GetString("text")));
        Assert.Empty(SafeFile.Losses);
        Assert.False(File.Exists(FilePath + ".damaged1"));
    }

    /// <summary>
    /// These entries are valid for their own letter, t or r, so the misfit shows when GetInt asks
    /// for a whole number. 1.5 is refused rather than rounded.
    /// </summary>
    [Theory]
    [InlineData("t\tgold\tlots\n", true, 100)]
    [InlineData("r\tgold\t1.5\n", true, 100)]
    [InlineData("t\tgold\tlots\n", false, 0)]
    public void AnEntryThatDoesNotReadAsItsKindIsDamageFoundWhenItIsRead(string entry, bool hasBackup, int gold)
    {
        SaveGoldTwice();
        if (!hasBackup)
        {
            File.Delete(SafeFile.BackupOf(FilePath));
        }

        var damaged = WithChecksum(entry);
        File.WriteAllText(FilePath, damaged);
        Preferences.Open(DataFolder);

        // The second read must give the same value without adding a second loss.
        Assert.Equal((gold, gold), (Preferences.GetInt("gold"), Preferences.GetInt("gold")));
        var loss = Assert.Single(SafeFile.Losses);
        Assert.Contains(hasBackup ? "taken from the save before" : "It now reads as 0.", loss);
        Assert.Contains("preferences.txt.damaged1", loss);
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged1"));

        // The damaged file never becomes the backup.
        Preferences.Save();
        Assert.Equal(hasBackup, File.Exists(SafeFile.BackupOf(FilePath)));
        Preferences.Open(DataFolder);
        Assert.Equal(gold, Preferences.GetInt("gold"));
    }

    /// <summary>
    /// A host installs the rules after the store has opened: its entries are settled then, before anything saves, and told
    /// in one notice with a real that is not a number, which no rule need declare.
    /// </summary>
    [Fact]
    public void RulesInstalledAfterTheFileIsOpenedSettleItsEntriesBeforeAnythingIsSaved()
    {
        // Rules is static, so the former value is put back even when an assertion fails.
        var installed = Preferences.Rules;
        try
        {
            Preferences.Rules = StoredRules.None;
            SaveGoldTwice();
            File.WriteAllText(FilePath, WithChecksum("i\tgold\t-5\nr\tratio\tNaN\n"));
            Preferences.Open(DataFolder);
            // -5 lies outside 0 to 1000, so the backup's 100 takes its place.
            Preferences.Rules = new StoredRules([("gold", StoredRule.Whole(0, 1000))]);
            Preferences.SetInt("silver", 1);
            Preferences.Save();

            Assert.Equal(100, Preferences.GetInt("gold"));
            // The save for silver must not push the file with -5 into the backup.
            Assert.Contains("gold\t100\n", File.ReadAllText(SafeFile.BackupOf(FilePath)));
            var told = Assert.Single(SafeFile.Losses);
            Assert.Contains("holds \"-5\" for \"gold\" and \"NaN\" for \"ratio\", which are beyond", told);
            // The backup holds no ratio either, so the key counts as absent and the fallback is
            // returned.
            Assert.Equal(0.5f, Preferences.GetFloat("ratio", 0.5f));
        }
        finally
        {
            Preferences.Rules = installed;
        }
    }

    [Fact]
    public void AFileWithWindowsLineEndingsReadsAsTheSameFile()
    {
        // The value ends in a carriage return, which must be escaped in the file, or it could not
        // be told from a Windows line ending.
        Preferences.SetString("name", "Maud\r");
        Preferences.SetInt("gold", 200);
        Preferences.Save();
        var text = File.ReadAllText(FilePath);
        Assert.DoesNotContain("\r", text);
        File.WriteAllText(FilePath, text.Replace("\n", "\r\n"));

        Preferences.Open(DataFolder);

        Assert.Equal(("Maud\r", 200), (Preferences.GetString("name"), Preferences.GetInt("gold")));
        Assert.Empty(SafeFile.Losses);
    }

    [Fact]
    public void SavesCommittedInTheBackgroundAreAllOnTheDiskAtExit()
    {
        SafeFile.CommitsInBackground = true;
        for (var gold = 1; gold <= 20; gold++)
        {
            Preferences.SetInt("gold", gold);
            Preferences.Save();
        }

        App.Stop();
        // Stop must wait for pending commits, and they must land in order: the last save in the
        // file, the one before it in the backup.
        Assert.Contains("gold\t20\n", File.ReadAllText(FilePath));
        Assert.Contains("gold\t19\n", File.ReadAllText(SafeFile.BackupOf(FilePath)));
        Assert.Empty(Complaints);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("garbled")]
    [InlineData("empty")]
    [InlineData("a value of the wrong kind under a good checksum")]
    [InlineData("a line with a field missing under a good checksum")]
    public void ADamagedFileIsKeptAsideAndTheBackupIsLoadedAndThePlayerIsTold(string damage)
    {
        SaveGoldTwice();
        var text = File.ReadAllText(FilePath);
        // The first three damages break or lose the closing line or its checksum. The last two
        // carry a matching checksum, so they must be found in the entries themselves: lots
        // contradicts its own letter i.
        var damaged = damage switch
        {
            "truncated" => text[..^5],
            "garbled" => text.Replace("200", "900"),
            "empty" => "",
            _ => WithChecksum(damage.Contains("kind") ? "i\tgold\tlots\n" : "i\tgold\n"),
        };
        File.WriteAllText(FilePath, damaged);
        Preferences.Open(DataFolder);
        // Saving before the checks shows that the damaged text stays aside and 100 is not lost.
        Preferences.Save();

        Assert.Equal(100, Preferences.GetInt("gold"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged1"));
        Assert.NotEmpty(Complaints);
        Assert.Contains("preferences.txt.damaged1", Assert.Single(SafeFile.Losses));
        Assert.NotNull(Preferences.OlderSaveTime);
    }

    [Fact]
    public void WhenBothFilesAreDamagedWhatStillReadsIsKeptTheNewerFirst()
    {
        foreach (var (name, gold) in new[] { ("Maud", 100), ("Ada", 200) })
        {
            Preferences.SetString("name", name);
            Preferences.SetInt("gold", gold);
            Preferences.Save();
        }

        var newer = File.ReadAllText(FilePath);
        // The cut takes the closing line too, so the remaining entries must be judged one by one.
        File.WriteAllText(FilePath, newer[..newer.IndexOf("200", StringComparison.Ordinal)] + "2");
        // The older file keeps its entries whole but loses its closing line, so gold can still
        // come from it as 100.
        File.WriteAllText(SafeFile.BackupOf(FilePath), File.ReadAllText(SafeFile.BackupOf(FilePath)).Replace("end", "garbage"));

        Preferences.Open(DataFolder);

        // The newer file's gold was cut short, and is not read as 2.
        Assert.Equal(("Ada", 100), (Preferences.GetString("name"), Preferences.GetInt("gold")));
        Assert.True(File.Exists(FilePath + ".damaged1") && File.Exists(SafeFile.BackupOf(FilePath) + ".damaged1"));
        Assert.Contains("could still be read", Assert.Single(SafeFile.Losses));
    }

    /// <summary>
    /// The flag says whether the backup, rather than the file itself, is obstructed.
    /// </summary>
    public static TheoryData<string, bool> Obstructed
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (var kind in Obstruction.Kinds)
            {
                cases.Add(kind, false);
                cases.Add(kind, true);
            }

            return cases;
        }
    }

    /// <summary>Nothing that was not read is set aside or saved over: it may hold what is had nowhere else.</summary>
    [Theory]
    [MemberData(nameof(Obstructed))]
    public void WhatStandsWhereTheSaveBelongsAndCannotBeReadIsNamedAndLeftAsItIs(string kind, bool isBackup)
    {
        SaveGoldTwice();
        var (obstructed, other) = isBackup ? (SafeFile.BackupOf(FilePath), FilePath) : (FilePath, SafeFile.BackupOf(FilePath));
        var otherText = File.ReadAllText(other);
        Obstructions.Put(obstructed, kind);

        Preferences.Open(DataFolder);
        Preferences.SetInt("gold", 300);
        Preferences.Save();

        Assert.Equal(300, Preferences.GetInt("gold"));
        var told = Assert.Single(SafeFile.Losses);
        Assert.Contains($"{Path.GetFileName(obstructed)} {Obstruction.Words(kind)}", told);
        Assert.Equal(!isBackup, told.Contains("go back to the save before", StringComparison.Ordinal));
        Assert.True(Obstruction.IsUntouched(obstructed, kind));
        // Even when the backup is the obstructed one, the readable file keeps 200: the new 300 is
        // held in memory and not written.
        Assert.Equal(otherText, File.ReadAllText(other));
        Assert.Empty(Directory.GetFiles(DataFolder, "*.damaged*"));
        // A save that cannot be read must not pass for one that does not exist.
        Assert.False(Preferences.WasMissing);
    }

    [Fact]
    public void AHugeFileIsKeptButNamedInTheLogAndNoLineOfTheLogIsHuge()
    {
        // About 35 characters a line, so some 10 million in total.
        var junk = string.Concat(Enumerable.Range(0, 300_000).Select(index => $"t\tjunk {index}\t{new string('x', 20)}\n"));
        File.WriteAllText(FilePath, WithChecksum(junk));
        Preferences.Open(DataFolder);
        Log.Warning(new string('y', 5 << 20));
        App.Stop();

        Assert.Equal(new string('x', 20), Preferences.GetString("junk 299999"));
        Assert.Contains(Complaints, complaint => complaint.Contains("far more than a save", StringComparison.Ordinal));
        // The warning above is 5 * 2^20 characters long and has to be cut, as the whole log must
        // fit in 64 KiB.
        Assert.InRange(new FileInfo(Log.FilePath).Length, 1, 64 << 10);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsNotedAndTheStoreStillWorks()
    {
        File.WriteAllText(FilePath, "a file where a folder should be");
        // The data folder would lie beneath a plain file, so it cannot be created and the
        // automatic write fails.
        App.Start(Path.Combine(FilePath, "data"), seed: 1);
        Preferences.SetInt("gold", 5);
        RunSeconds(1);
        Assert.Equal((true, 5), (SafeFile.HasFailedToWrite, Preferences.GetInt("gold")));
    }

    /// <summary>
    /// The body must end in a line break, so that the end mark starts its own line; the checksum
    /// covers the body alone.
    /// </summary>
    private static string WithChecksum(string body) => body + $"end\t{SafeFile.Checksum(body)}\n";

    private static void SaveGoldTwice()
    {
        foreach (var gold in new[] { 100, 200 })
        {
            Preferences.SetInt("gold", gold);
            Preferences.Save();
        }
    }
}
