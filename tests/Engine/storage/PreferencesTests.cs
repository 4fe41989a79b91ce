namespace Sixfold.Tests;

/// <summary>How the preference store reaches the disk and survives damage.</summary>
public sealed class PreferencesTests : HeadlessHost
{
    private string FilePath => Path.Combine(DataFolder, "preferences.txt");

    [Fact]
    public void ChangesReachTheDiskWithinASecondAndKeepTheirKind()
    {
        const string Awkward = " a\tb\n%09 é ";
        Preferences.SetString(Awkward, Awkward);
        Preferences.SetFloat("real", 0.1f);
        Preferences.SetInt("whole", -3);
        RunSeconds(1);

        Preferences.Open(DataFolder);
        Assert.Equal((Awkward, 0.1f, -3),
            (Preferences.GetString(Awkward), Preferences.GetFloat("real"), Preferences.GetInt("whole")));
        Assert.Equal((0, ""), (Preferences.GetInt("real"), Preferences.GetString("whole")));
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
        Assert.Contains("gold\t20\n", File.ReadAllText(FilePath));
        Assert.Contains("gold\t19\n", File.ReadAllText(SafeFile.BackupOf(FilePath)));
        Assert.Empty(Complaints);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("garbled")]
    [InlineData("empty")]
    public void ADamagedFileIsKeptAsideAndTheBackupIsLoaded(string damage)
    {
        foreach (var gold in new[] { 100, 200 })
        {
            Preferences.SetInt("gold", gold);
            Preferences.Save();
        }

        var text = File.ReadAllText(FilePath);
        var damaged = damage switch { "truncated" => text[..^5], "garbled" => text.Replace("200", "900"), _ => "" };
        File.WriteAllText(FilePath, damaged);
        Preferences.Open(DataFolder);
        Preferences.Save();

        Assert.Equal(100, Preferences.GetInt("gold"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged1"));
        Assert.NotEmpty(Complaints);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsNotedAndTheStoreStillWorks()
    {
        File.WriteAllText(FilePath, "a file where a folder should be");
        App.Start(Path.Combine(FilePath, "data"), seed: 1);
        Preferences.SetInt("gold", 5);
        RunSeconds(1);
        Assert.Equal((true, 5), (SafeFile.HasFailedToWrite, Preferences.GetInt("gold")));
    }
}
