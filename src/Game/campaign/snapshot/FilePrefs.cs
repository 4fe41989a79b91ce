using System.Globalization;
using System.Text.RegularExpressions;

namespace Sixfold.Game;

/// <summary>The key-value file that holds the battle snapshots: read at first use, written only by <see cref="Flush"/>.</summary>
public static partial class FilePrefs
{
    /// <summary>Far more than the snapshots of every slot on the largest board come to.</summary>
    private const long LargestFile = 16 << 20;

    private static Dictionary<string, object>? table;
    private static bool changed;

    /// <summary>The backup's table, when the table came from the file, for a battle that the file does not hold whole.</summary>
    private static Dictionary<string, object>? backup;

    /// <summary>The file was damaged or missing, and the table came from the backup.</summary>
    private static bool isBackupTable;

    /// <summary>
    /// The slots whose entries in the file were not of their kind or beyond their rules, and were taken from the backup as
    /// the file was read: what was wrong with them, in words that follow "The saved battle", and what the player was told.
    /// </summary>
    private static Dictionary<string, (string Fault, string Told)> settledSlots = [];

    /// <summary>Where the file was kept when slots were settled as it was read; null when it was not.</summary>
    private static string? settledAside;

    private static string? newestFault;
    private static bool isWriteRefused;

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
    /// Makes sure that the keys under the prefix pass the check, which names what is wrong with them, taking them from the
    /// backup when the file's do not. False when neither holds them whole. A file that fails is kept aside, as a damaged
    /// one is, so that it never replaces the backup; the keys of other slots stay in the table and reach the next file.
    /// </summary>
    /// <param name="replaced">
    /// When the file's keys were replaced by the backup's: what was wrong with them and where the file is kept, in words
    /// that follow "The saved battle".
    /// </param>
    public static bool Settle(
        string prefix, Func<IReadOnlyDictionary<string, object>, string?> faultOf, out bool isFromBackup, out string? replaced)
    {
        var table = Table;
        (isFromBackup, replaced) = (isBackupTable, null);

        // The battle itself tells of its slot, in the one notice of its snapshot, whether it goes on or not.
        var isSettled = settledSlots.Remove(prefix, out var settled);
        if (isSettled)
        {
            SafeFile.Losses.Remove(settled.Told);
        }

        if (faultOf(table) is not { } fault)
        {
            if (isSettled)
            {
                (isFromBackup, replaced) = (true, Kept(settled.Fault, settledAside));
            }

            return true;
        }

        if (backup is null || faultOf(backup) is not null)
        {
            return false;
        }

        Forget(prefix);
        foreach (var key in KeysOf(backup, prefix))
        {
            Set(key, backup[key]);
        }

        isFromBackup = true;
        replaced = Kept(fault, File.Exists(FilePath) ? SafeFile.SetAside(FilePath) : settledAside);
        return true;
    }

    private static string Kept(string fault, string? aside) =>
        aside is null ? $"{fault}." : $"{fault}. It is kept as {Path.GetFileName(aside)} in {App.DataFolder}.";

    /// <summary>
    /// Takes from the backup every slot's entries that the file holds not of their kind or beyond their rules, where the
    /// backup holds that slot's battle on the same level whole by its rules, and keeps the file aside. Done as the file is
    /// read, so that the battle of another slot, saved first, never puts what cannot be read over the backup that holds it.
    /// </summary>
    private static void SettleSlots(Dictionary<string, object> newest, Dictionary<string, object> older)
    {
        List<(int Slot, string Fault)> settled = [];
        foreach (var slot in newest.Keys.Select(SlotOf).OfType<int>().Distinct().ToList())
        {
            var prefix = PrefKeys.InSlot(" ", slot);
            var level = PrefKeys.BattleLevelInProgressOf(slot);
            if (InGameSaveManager.RuleFaultOf(Under(newest, prefix)) is not { } fault
                || Under(older, prefix) is not { Count: > 0 } before || InGameSaveManager.RuleFaultOf(before) is not null
                || newest.GetValueOrDefault(level) as string != older.GetValueOrDefault(level) as string)
            {
                continue;
            }

            foreach (var key in KeysOf(newest, prefix).ToList())
            {
                newest.Remove(key);
            }

            foreach (var (key, value) in before)
            {
                newest[key] = value;
            }

            settled.Add((slot, fault));
            changed = true;
        }

        if (settled.Count == 0)
        {
            return;
        }

        settledAside = SafeFile.SetAside(FilePath);
        var kept = settledAside is null
            ? ""
            : $" What was damaged is kept in {App.DataFolder} as {Path.GetFileName(settledAside)}.";
        foreach (var (slot, fault) in settled)
        {
            var told = $"The battle in progress of slot {slot} {fault}.{InGameSaveManager.GoesOnFromBackup}{kept}";
            settledSlots[PrefKeys.InSlot(" ", slot)] = (fault, told);
            SafeFile.Losses.Add(told);
        }
    }

    private static List<KeyValuePair<string, object>> Under(Dictionary<string, object> entries, string prefix) =>
        [.. KeysOf(entries, prefix).Select(key => new KeyValuePair<string, object>(key, entries[key]))];

    /// <summary>The slot of a key of a slot, as "Slot 2 Round Counter"; null for a key of no slot.</summary>
    private static int? SlotOf(string key) =>
        SlotKey().Match(key) is { Success: true } match ? int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : null;

    [GeneratedRegex(@"^Slot (\d{1,9}) ")]
    private static partial Regex SlotKey();

    /// <summary>The table is the backup's, since the file was damaged, missing or could not be read.</summary>
    public static bool IsFromBackup => Table is not null && isBackupTable;

    /// <summary>Replaces the file in one step. False when it could not be written; the table stays in memory.</summary>
    public static bool Flush()
    {
        if (IsWriteRefused)
        {
            Log.Warning($"The snapshot is not written: {FilePath} or its backup could not be read, and is left as it is.");
            return false;
        }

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
    /// What became of the newest file, in words that follow "The saved battle": "was missing", "was damaged, and is kept
    /// as …". Null when it was read whole. The battle that is resumed tells the player.
    /// </summary>
    public static string? NewestFault => Table is not null ? newestFault : null;

    /// <summary>The file or its backup could not be read at all, and the store writes nothing over them in this run.</summary>
    public static bool IsWriteRefused => Table is not null && isWriteRefused;

    /// <summary>
    /// The file's table, or its backup's when the file is damaged or missing. Either may hold another level's board, which
    /// only the battle can tell.
    /// </summary>
    private static Dictionary<string, object> Load()
    {
        var older = Read(SafeFile.BackupOf(FilePath), out var backupIntegrity, out var backupRefusal);
        var usableBackup = backupIntegrity == KeepbookIntegrity.Damaged ? null : older;
        var newest = Read(FilePath, out var integrity, out var refusal);
        (WrittenAt, newestFault, isWriteRefused) = (SafeFile.WrittenAt(FilePath), null, false);
        TellOfRefusal(
            [.. new[] { (FileName, refusal), (FileName + ".bak", backupRefusal) }.Where(each => each.Item2 is not null)
                .Select(each => $"{each.Item1} {each.Item2}")]);
        (settledSlots, settledAside) = ([], null);
        if (newest is not null && integrity != KeepbookIntegrity.Damaged)
        {
            backup = usableBackup;
            if (usableBackup is not null && !isWriteRefused)
            {
                SettleSlots(newest, usableBackup);
            }

            return newest;
        }

        newestFault = refusal is not null ? $"could not be read, since {FileName} {refusal}"
            : newest is null ? "was missing"
            : SafeFile.SetAside(FilePath) is { } aside
                ? $"was damaged, and is kept as {Path.GetFileName(aside)} in {App.DataFolder}"
            : $"was damaged, and is left as it is in {App.DataFolder}";
        if (usableBackup is null)
        {
            return newest ?? [];
        }

        (WrittenAt, isBackupTable) = (SafeFile.WrittenAt(SafeFile.BackupOf(FilePath)), true);
        return usableBackup;
    }

    /// <summary>Leaves what it could not read as it is, writes nothing over it, and says so at once.</summary>
    private static void TellOfRefusal(List<string> refused)
    {
        if (refused.Count > 0)
        {
            isWriteRefused = true;
            SafeFile.Losses.Add($"The file of battles in progress could not be read: in {App.DataFolder}, "
                + $"{string.Join(" and ", refused)}. The game leaves it as it is and saves no battle over it, so no battle "
                + "in progress is saved until the game starts again with that put right.");
        }
    }

    private static Dictionary<string, object>? Read(string path, out KeepbookIntegrity integrity, out string? refusal)
    {
        integrity = KeepbookIntegrity.Damaged;
        return SafeFile.Read(path, LargestFile, out refusal) is { } text ? KeepbookFormat.Deserialize(text, out integrity) : null;
    }
}
