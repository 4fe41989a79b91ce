namespace Sixfold.Game;

/// <summary>The key-value file that holds the battle snapshots: read at first use, written only by <see cref="Flush"/>.</summary>
public static class FilePrefs
{
    /// <summary>Far more than the snapshots of every slot on the largest board come to.</summary>
    private const long LargestFile = 16 << 20;

    private static Dictionary<string, object>? table;
    private static bool changed;

    /// <summary>The backup's table, when the table came from the file, for a battle that the file does not hold whole.</summary>
    private static Dictionary<string, object>? backup;

    /// <summary>The file was damaged or missing, and the table came from the backup.</summary>
    private static bool isBackupTable;

    /// <summary>The name of the file in the data folder.</summary>
    public const string FileName = "Keepbook.txt";

    public static string FilePath => Path.Combine(App.DataFolder, FileName);

    /// <summary>When the file that the table was read from was written.</summary>
    public static DateTime WrittenAt { get; private set; }

    public static IEnumerable<string> Keys => Table.Keys;

    public static IReadOnlyDictionary<string, object> Entries => Table;

    private static Dictionary<string, object> Table => table ??= Load();

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static bool Has(string key) => Table.ContainsKey(key);

    /// <summary>Drops every key that begins with the prefix.</summary>
    public static void Forget(string prefix)
    {
        foreach (var key in KeysOf(Table, prefix).ToList())
        {
            changed |= Table.Remove(key);
        }
    }

    /// <summary>
    /// The stored integer, or what reads as one, as another version may have stored it; else 0, as for a value beyond what
    /// the game can hold, which makes the snapshot one that cannot be resumed.
    /// </summary>
    public static int GetInt(string key) => Read<int>(key);

    public static float GetFloat(string key) => Read<float>(key);

    /// <summary>The stored text, or a number as its text; null, which is not the empty text, when the key is missing.</summary>
    public static string? GetString(string key) =>
        Table.GetValueOrDefault(key) is { } stored ? StoredValue.As<string>(stored) as string : null;

    /// <summary>
    /// Makes sure that the keys under the prefix pass the check, taking them from the backup when the file's do not. False
    /// when neither holds them whole. A file that fails is kept aside, as a damaged one is, so that it never replaces the
    /// backup; the keys of other slots stay in the table and reach the next file.
    /// </summary>
    public static bool Settle(string prefix, Func<IReadOnlyDictionary<string, object>, bool> isWhole, out bool isFromBackup)
    {
        var isTableWhole = isWhole(Table);
        isFromBackup = isBackupTable;
        if (isTableWhole)
        {
            return true;
        }

        if (backup is null || !isWhole(backup))
        {
            return false;
        }

        Forget(prefix);
        foreach (var key in KeysOf(backup, prefix))
        {
            Set(key, backup[key]);
        }

        isFromBackup = true;
        if (File.Exists(FilePath))
        {
            SafeFile.SetAside(FilePath);
        }

        return true;
    }

    /// <summary>Replaces the file in one step. False when it could not be written; the table stays in memory.</summary>
    public static bool Flush()
    {
        if (!changed || SafeFile.Write(FilePath, KeepbookFormat.Serialize(Table)))
        {
            return true;
        }

        Log.Warning($"Keepbook::Flush() opening file for writing failed: {FilePath}");
        return false;
    }

    private static T Read<T>(string key) where T : struct =>
        Table.GetValueOrDefault(key) is { } stored && StoredValue.As<T>(stored) is T value && PrefKeys.Rules.Admits(key, value)
            ? value
            : default;

    private static IEnumerable<string> KeysOf(Dictionary<string, object> keys, string prefix) =>
        keys.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal));

    private static void Set(string key, object value)
    {
        Table[key] = value;
        changed = true;
    }

    /// <summary>
    /// The file's table, or its backup's when the file is damaged or missing. Either may hold another level's board, which
    /// only the battle can tell.
    /// </summary>
    private static Dictionary<string, object> Load()
    {
        var older = Read(SafeFile.BackupOf(FilePath), out var backupIntegrity);
        var usableBackup = backupIntegrity == KeepbookIntegrity.Damaged ? null : older;
        var newest = Read(FilePath, out var integrity);
        WrittenAt = SafeFile.WrittenAt(FilePath);
        if (newest is not null && integrity != KeepbookIntegrity.Damaged)
        {
            backup = usableBackup;
            return newest;
        }

        if (newest is not null)
        {
            var keptAs = SafeFile.SetAside(FilePath) is { } aside ? $"kept as {Path.GetFileName(aside)}" : "left where it is";
            SafeFile.Losses.Add($"The file of battles in progress was damaged. It is {keptAs} in {App.DataFolder}. "
                + (usableBackup is null
                    ? "A battle in progress that cannot be read from it starts afresh."
                    : "A battle in progress goes on from its backup, which is a turn older."));
        }

        if (usableBackup is null)
        {
            return newest ?? [];
        }

        (WrittenAt, isBackupTable) = (SafeFile.WrittenAt(SafeFile.BackupOf(FilePath)), true);
        return usableBackup;
    }

    private static Dictionary<string, object>? Read(string path, out KeepbookIntegrity integrity)
    {
        integrity = KeepbookIntegrity.Damaged;
        return SafeFile.Read(path, LargestFile) is { } text ? KeepbookFormat.Deserialize(text, out integrity) : null;
    }
}
