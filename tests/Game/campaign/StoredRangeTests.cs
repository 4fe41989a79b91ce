namespace Sixfold.Tests;

/// <summary>Saves with a right checksum that hold what the game cannot: counts, sums and reals out of their range.</summary>
public sealed class StoredRangeTests
{
    private const string Board = "H A H . . . d d";

    private static string Snapshot => FilePrefs.FilePath;

    /// <summary>
    /// Each entry is read from the backup, where it holds a value in range, or else as the default; the file is kept aside
    /// and the player is told which entry it was.
    /// </summary>
    [Theory]
    [InlineData(" u0BackPackItemQuantity", "i", "-1", 15)]
    [InlineData(" u0BackPackItemQuantity", "i", "1000000000", 15)]
    [InlineData(" Unit 0 FullHP", "i", "2147483647", 7)]
    [InlineData(" Unit 0 FullHP", "i", "-1000", 7)]
    [InlineData(" Unit 0 Courage", "r", "NaN", 0.5f)]
    [InlineData(" Unit 0 Courage", "r", "Infinity", 0.5f)]
    [InlineData(" CampaignLevelsAvailable", "i", "99", 3)]
    [InlineData(" Gold Total", "i", "-5", 1200)]
    [InlineData(" Unit 0 LevelNum", "i", "0", 2)]
    [InlineData(" Merc Contract Duration", "i", "-2147483648", 3)]
    [InlineData(" u0WeaponSlotItemLevel", "i", "1000000000", 9)]
    public void APreferenceBeyondItsRangeIsDamageThatNamesTheEntry(string suffix, string kind, string text, float before)
    {
        foreach (var hasBackup in new[] { true, false })
        {
            using var game = new TestGame();
            var key = PrefKeys.InSlot(suffix, TestGame.Slot);
            Preferences.SetInt(PrefKeys.ActiveSlot, TestGame.Slot);
            SetAs(kind, key, before);
            Preferences.Save();
            SetAs(kind, key, before + 1);
            Preferences.Save();
            var file = Path.Combine(game.DataFolder, Preferences.FileName);
            var damaged = WithEntry(File.ReadAllText(file), kind, key, text);
            File.WriteAllText(file, damaged);
            if (!hasBackup)
            {
                File.Delete(SafeFile.BackupOf(file));
            }

            game.Relaunch();

            Assert.Equal(hasBackup ? before : 0, kind == "i" ? Preferences.GetInt(key) : Preferences.GetFloat(key));
            var loss = Assert.Single(SafeFile.Losses);
            Assert.Contains($"holds \"{text}\" for \"{key}\", which is beyond what this version of the game can hold", loss);
            Assert.Equal(damaged, File.ReadAllText(file + ".damaged1"));
        }
    }

    /// <summary>
    /// Every entry is checked as the file is opened: a save before any of them is read leaves the backup's good values
    /// where they are, and one notice names every entry beyond its rule.
    /// </summary>
    [Fact]
    public void EveryEntryBeyondItsRuleIsSettledWhenTheFileIsOpenedAndToldAtOnce()
    {
        using var game = new TestGame();
        var (count, levels, courage) = (PrefKeys.InSlot(" u0BackPackItemQuantity", TestGame.Slot),
            PrefKeys.InSlot(" CampaignLevelsAvailable", TestGame.Slot), PrefKeys.InSlot(" Unit 0 Courage", TestGame.Slot));
        Preferences.SetInt(count, 15);
        Preferences.SetInt(levels, 3);
        Preferences.Save();
        Preferences.SetInt(count, 16);
        Preferences.SetFloat(courage, 0.5f);
        Preferences.Save();
        var file = Path.Combine(game.DataFolder, Preferences.FileName);
        var damaged = WithEntry(WithEntry(WithEntry(File.ReadAllText(file), "i", count, "-1"), "i", levels, "99"),
            "r", courage, "NaN");
        File.WriteAllText(file, damaged);

        game.Relaunch();
        Preferences.SetString("name", "Maud");
        Preferences.Save();

        Assert.Contains($"i\t{count}\t15\n", File.ReadAllText(SafeFile.BackupOf(file)));
        Assert.Equal(damaged, File.ReadAllText(file + ".damaged1"));
        var told = Assert.Single(SafeFile.Losses);
        foreach (var (key, value) in new[] { (count, "-1"), (levels, "99"), (courage, "NaN") })
        {
            Assert.Contains($"\"{value}\" for \"{key}\"", told);
        }

        Assert.Contains($"\"{count}\" and \"{levels}\" were taken from the save before", told);
        Assert.Contains($"\"{courage}\" now reads as its default", told);
        game.Relaunch();
        Assert.Equal(
            (15, 3, 0.25f), (Preferences.GetInt(count), Preferences.GetInt(levels), Preferences.GetFloat(courage, 0.25f)));
        Assert.Empty(SafeFile.Losses);
    }

    /// <summary>The snapshot is damaged: the battle goes on from the backup, and the player is told which entry.</summary>
    [Theory]
    [InlineData(" Unit Active Ability Effect Count", 1_000_000_000)]
    [InlineData(" Unit Collectible Effect Count", -1)]
    [InlineData(" Ground Effect Count", 1_000_000)]
    [InlineData(" Unit HP", int.MaxValue)]
    [InlineData(" Unit Courage", float.NaN)]
    [InlineData(" Unit Y Rotation", float.PositiveInfinity)]
    [InlineData(" Round Counter", 1_000_000_000)]
    [InlineData(" Gold Collected In Play", -1)]
    [InlineData(" Point Gain In Play", int.MaxValue)]
    [InlineData(" Patrol Max To Appear", 1_000_000_000)]
    [InlineData(" Patrol Arrival Turn", int.MinValue)]
    [InlineData(" Unit Spawn Rounds Left", int.MaxValue)]
    [InlineData(" Unit Ability 0 Cool Down", int.MinValue)]
    [InlineData(" Unit Ability 0 Use Count", -1)]
    [InlineData(" Unit Ability 0 Use Limit", 1_000_000_000)]
    [InlineData(" Unit Active Ability 0 Effect 0", int.MinValue)]
    [InlineData(" Unit Collectible 0 Turns To Round", int.MinValue)]
    [InlineData(" Ground Turns To Round", int.MaxValue)]
    [InlineData(" Ground Effect 0 Attribute 0 Value", 3.4e38f)]
    [InlineData(" Unit Active Ability 0 Effect 0 Value Alt", -1e9f)]
    public void ASnapshotEntryBeyondItsRangeMakesTheBattleGoOnFromTheBackup(string suffix, object value)
    {
        using var game = TestGame.Battle(Board);
        game.Hero.HP = 3;
        game.EndTurn();
        game.Hero.HP = 2;
        game.EndTurn();
        var key = suffix.StartsWith(" Unit", StringComparison.Ordinal) || suffix.StartsWith(" Ground", StringComparison.Ordinal)
            ? PrefKeys.Tile(0).Prefix + suffix
            : PrefKeys.InSlot(suffix);
        var table = KeepbookFormat.Deserialize(File.ReadAllText(Snapshot));
        table[key] = value;
        File.WriteAllText(Snapshot, KeepbookFormat.Serialize(table));

        var clock = System.Diagnostics.Stopwatch.StartNew();
        ResumeTests.Resume(game);

        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 30);
        Assert.Equal((3, 2), (Party.Heroes()[0]!.HP, GameControlTB.roundCounter));
        var shown = Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture);
        var told = Assert.Single(ResumeTests.Notices());
        Assert.StartsWith($"The saved battle holds {shown} for \"{key}\", which is beyond what this version of the game can hold.",
            told);
        Assert.EndsWith(InGameSaveManager.GoesOnFromBackup, told);
        Assert.True(File.Exists(Snapshot + ".damaged1"));
    }

    /// <summary>
    /// Another slot's battle, saved first and at two turns, never puts a snapshot entry beyond its rule over the backup
    /// that holds it whole: the slot's battle still goes on from that backup, in the next run too.
    /// </summary>
    [Fact]
    public void ASnapshotEntryBeyondItsRuleIsSettledBeforeAnotherSlotsBattleIsSaved()
    {
        using var game = TestGame.Battle(Board);
        game.Hero.HP = 3;
        game.EndTurn();
        game.Hero.HP = 2;
        game.EndTurn();
        var key = PrefKeys.Tile(0).Prefix + " Unit HP";
        var table = KeepbookFormat.Deserialize(File.ReadAllText(Snapshot));
        table[key] = int.MaxValue;
        File.WriteAllText(Snapshot, KeepbookFormat.Serialize(table));

        game.Relaunch();
        foreach (var round in new[] { 5, 6 })
        {
            FilePrefs.SetInt(PrefKeys.InSlot(" Round Counter", TestGame.Slot + 1), round);
            Assert.True(FilePrefs.Flush());
        }

        var told = Assert.Single(SafeFile.Losses);
        Assert.StartsWith($"The battle in progress of slot {TestGame.Slot} holds {int.MaxValue} for \"{key}\"", told);
        Assert.Contains("Keepbook.txt.damaged1", told);
        ResumeTests.Resume(game);

        Assert.Equal((3, 2), (Party.Heroes()[0]!.HP, GameControlTB.roundCounter));
        Assert.Equal(6, FilePrefs.GetInt(PrefKeys.InSlot(" Round Counter", TestGame.Slot + 1)));
    }

    /// <summary>A backup taken as the file was read, that the battle then refuses, is not said to be where it goes on from.</summary>
    [Fact]
    public void ASettledSlotWhoseBattleStartsAfreshIsToldOnlyThat()
    {
        using var game = TestGame.Battle(Board);
        game.EndTurn();
        game.EndTurn();
        var key = PrefKeys.Tile(0).Prefix + " Unit HP";
        foreach (var (file, life) in new[] { (SafeFile.BackupOf(Snapshot), 0), (Snapshot, int.MaxValue) })
        {
            var table = KeepbookFormat.Deserialize(File.ReadAllText(file));
            table[key] = life;
            File.WriteAllText(file, KeepbookFormat.Serialize(table));
        }

        ResumeTests.Resume(game);

        Assert.EndsWith(InGameSaveManager.StartsAfresh, Assert.Single(ResumeTests.Notices()));
        Assert.Empty(ResumeTests.Notices("The battle in progress"));
    }

    private static void SetAs(string kind, string key, float value)
    {
        if (kind == "i")
        {
            Preferences.SetInt(key, (int)value);
        }
        else
        {
            Preferences.SetFloat(key, value);
        }
    }

    /// <summary>The preference file with one entry's line replaced, under a checksum that matches.</summary>
    internal static string WithEntry(string text, string kind, string key, string value)
    {
        var body = text[..(text.TrimEnd('\n').LastIndexOf('\n') + 1)];
        var lines = body.Split('\n').Select(line => line.Split('\t') is [_, var name, _] && name == key
            ? $"{kind}\t{key}\t{value}"
            : line);
        body = string.Join('\n', lines);
        return body + $"end\t{SafeFile.Checksum(body)}\n";
    }
}
