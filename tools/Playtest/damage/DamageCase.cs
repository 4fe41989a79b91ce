namespace Sixfold.Playtest;

/// <summary>One way of spoiling a data folder: some of its files, in some ways, and perhaps the folder itself.</summary>
internal sealed record DamageCase(
    string Name, (string File, Harm Harm)[] Files, FolderHarm Folder = FolderHarm.None, Misfit? Misfit = null)
{
    /// <summary>Each file in each way, both copies of a save and both saves in the same way, and a few mixtures.</summary>
    public static List<DamageCase> All()
    {
        var (preferences, snapshot) = (SaveDamage.Preferences, SaveDamage.Snapshot);
        var (preferencesBackup, snapshotBackup) = (SafeFile.BackupOf(preferences), SafeFile.BackupOf(snapshot));
        var harms = Enum.GetValues<Harm>();
        List<DamageCase> cases =
        [
            new("nothing", []),
            .. from file in SaveDamage.Files from harm in harms where SaveDamage.AppliesTo(file, harm) select Of((file, harm)),
            .. from harm in harms where SaveDamage.AppliesTo(preferences, harm)
               select Of((preferences, harm), (preferencesBackup, harm)),
            .. from harm in harms where SaveDamage.AppliesTo(snapshot, harm) select Of((snapshot, harm), (snapshotBackup, harm)),
            .. from harm in harms where SaveDamage.AppliesTo(preferences, harm) && SaveDamage.AppliesTo(snapshot, harm)
               select Of((preferences, harm), (snapshot, harm)),
            Of((preferences, Harm.HalfWritten), (preferencesBackup, Harm.RandomBytes)),
            Of((snapshot, Harm.HalfWritten), (snapshotBackup, Harm.Emptied)),
            Of((preferences, Harm.Deleted), (snapshotBackup, Harm.RandomBytes)),

            // Every entry beyond its rule is named, not only the first that is read.
            Of((preferences, Harm.LevelsWonBeyondTheCampaign), (preferences, Harm.BackpackCountBelowZero),
                (preferences, Harm.RealNotANumber)),
            new("read-only folder", [], FolderHarm.ReadOnly),
            new("full disk", [], FolderHarm.FullDisk),
            Of(FolderHarm.ReadOnly, (preferences, Harm.HalfWritten)),
            Of(FolderHarm.FullDisk, (snapshot, Harm.HalfWritten)),
            .. Misfit.Cases(),
        ];
        return cases;
    }

    /// <summary>
    /// Whether the file still holds all it held: untouched, with entries added or written otherwise as another version might.
    /// </summary>
    public bool Spares(string file) =>
        Array.TrueForAll(Files, each => each.File != file || SaveDamage.KeepsWhatItHolds(each.Harm))
        && Misfit?.Files.Contains(file) != true;

    /// <summary>The slot's battle is on a level that this version does not have, so it cannot be resumed, only kept.</summary>
    public bool IsBattleElsewhere => Array.Exists(Files, each => each == (SaveDamage.Preferences, Harm.UnknownLevel));

    private static DamageCase Of(params (string File, Harm Harm)[] files) => Of(FolderHarm.None, files);

    private static DamageCase Of(FolderHarm folder, params (string File, Harm Harm)[] files)
    {
        var name = string.Join(" + ", files.Select(each => $"{each.File} {Words(each.Harm)}"));
        return new(folder == FolderHarm.None ? name : $"{Words(folder)} + {name}", files, folder);
    }

    private static string Words(Enum value) =>
        string.Concat($"{value}".Select(letter => char.IsUpper(letter) ? $" {char.ToLowerInvariant(letter)}" : $"{letter}"))
            .Trim().Replace("read only", "read-only", StringComparison.Ordinal);
}
