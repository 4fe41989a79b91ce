namespace Sixfold.Playtest;

/// <summary>
/// A campaign in the middle of its first battle, snapshotted twice, so that each save has a backup: its files,
/// and what the newest and the older copies hold.
/// </summary>
internal sealed class PreparedSave : IDisposable
{
    public static readonly SceneSet Set = SceneSet.First;

    private PreparedSave(int seed, string folder)
    {
        (Seed, Folder) = (seed, folder);
        (Campaign, Round) = Read(SaveDamage.Preferences, SaveDamage.Snapshot);
        (OlderCampaign, OlderRound) = Read(SafeFile.BackupOf(SaveDamage.Preferences), SafeFile.BackupOf(SaveDamage.Snapshot));
    }

    public int Seed { get; }

    public string Folder { get; }

    /// <summary>What the newest copy of the preferences holds of the campaign.</summary>
    public string Campaign { get; }

    public string OlderCampaign { get; }

    /// <summary>The round in which the newest snapshot resumes the battle.</summary>
    public int Round { get; }

    public int OlderRound { get; }

    public static PreparedSave Make(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("sixfold-damage-").FullName;
        using (var game = new HeadlessGame(seed))
        {
            var player = new BattlePlayer(new Hands(game)) { IsIdle = true };
            Veterans.Found(Set, Set.Text.Warbands[seed % Set.Text.Warbands.Count].Heroes, strength: 3);
            game.Open(CampaignLevels.Of(Set.IsZQ)[0].Scene);
            player.Start();
            // Two snapshots, so that the second has made a backup of the first.
            var backup = Path.Combine(game.DataFolder, SafeFile.BackupOf(SaveDamage.Snapshot));
            player.Play(until: () => File.Exists(backup));
            App.Stop();
            CopyFiles(game.DataFolder, folder);
        }

        return new PreparedSave(seed, folder);
    }

    /// <summary>What the slot holds of a campaign: enough to tell two saves of it apart.</summary>
    public static string DescribeCampaign()
    {
        var slot = Set.FirstSlot;
        if (!PrefFlag.IsTrue(PrefKeys.OccupyStatusOf(slot)))
        {
            return "";
        }

        var heroes = Enumerable.Range(0, Party.Size).Select(hero =>
            $"{Preferences.GetString(PrefKeys.UnitClass(hero, slot))} {Preferences.GetInt(PrefKeys.UnitLevelNum(hero, slot))}");
        return $"{Preferences.GetInt(PrefKeys.GoldTotalOf(slot))} gold; {string.Join(", ", heroes)}";
    }

    /// <summary>Copies the save files with the times at which they were written, which decide which copy is newer.</summary>
    public static void CopyFiles(string from, string to)
    {
        foreach (var file in SaveDamage.Files.Where(file => File.Exists(Path.Combine(from, file))))
        {
            File.Copy(Path.Combine(from, file), Path.Combine(to, file), overwrite: true);
            File.SetLastWriteTimeUtc(Path.Combine(to, file), File.GetLastWriteTimeUtc(Path.Combine(from, file)));
        }
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    /// <summary>Reads one copy of each save as the only one, so that no recovery plays a part.</summary>
    private (string Campaign, int Round) Read(string preferences, string snapshot)
    {
        var folder = Directory.CreateTempSubdirectory("sixfold-damage-").FullName;
        File.Copy(Path.Combine(Folder, preferences), Path.Combine(folder, SaveDamage.Preferences));
        File.Copy(Path.Combine(Folder, snapshot), Path.Combine(folder, SaveDamage.Snapshot));
        try
        {
            using var game = new HeadlessGame(Seed, folder);
            Preferences.SetInt(PrefKeys.ActiveSlot, Set.FirstSlot);
            return (DescribeCampaign(), FilePrefs.GetInt(PrefKeys.RoundCounter));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
