using System.Globalization;

namespace Sixfold.Engine;

/// <summary>
/// The key-value store of integers, reals and texts. A missing key reads as the fallback. A key that holds another kind, as
/// another version of the game may have stored it, reads as what it holds where that can be read as the kind asked for, and
/// is otherwise damage. Changes reach the disk within a second, at <see cref="Save"/> and at exit.
/// </summary>
public static class Preferences
{
    /// <summary>The name of the file in the data folder.</summary>
    public const string FileName = "preferences.txt";

    private const float SaveDelay = 0.5f;
    private const string CannotRead = "this version of the game cannot read";
    private const string CannotHold = "is beyond what this version of the game can hold";
    private const string CannotHoldAny = "are beyond what this version of the game can hold";

    private static Dictionary<string, object> values = [];
    private static string? path;
    private static float? saveAt;

    /// <summary>The keys that the game has given a value since the file was read: no rule checks its own values.</summary>
    private static HashSet<string> written = [];

    /// <summary>The keys whose stored values were found damaged in this run and replaced.</summary>
    private static HashSet<string> repaired = [];

    /// <summary>The backup's entries, while the entries came whole from the newer file; else null.</summary>
    private static Dictionary<string, object>? backupValues;

    /// <summary>The entries did not come whole from the newer file, or it has been kept aside since as damaged.</summary>
    private static bool isFileKept;

    public static IEnumerable<string> Keys => values.Keys;

    /// <summary>
    /// What each entry may hold. An entry outside its rule is damage, as one of another kind is, and is settled as soon as
    /// both the file and the rules are there: before anything can be saved over the backup that may still hold it whole.
    /// </summary>
    public static StoredRules Rules
    {
        get => rules;
        set
        {
            rules = value;
            SettleEntries();
        }
    }

    private static StoredRules rules = StoredRules.None;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>The entry was read in this run, found damaged and replaced by the backup's or the default.</summary>
    public static bool WasRepaired(string key) => repaired.Contains(key);

    /// <summary>The stored value as it is, of whichever kind, for a look at the whole store; null for a missing key.</summary>
    public static object? Peek(string key) => values.GetValueOrDefault(key);

    public static void Delete(string key)
    {
        if (values.Remove(key))
        {
            MarkChanged();
        }
    }

    public static void DeleteAll()
    {
        values.Clear();
        MarkChanged();
    }

    public static void Save()
    {
        // A commit in the background may have failed after its write was reported as done.
        var isUnsaved = saveAt is not null || SafeFile.HasFailedToWrite;
        if (isUnsaved && path is not null && SafeFile.Write(path, PreferenceFile.Format(values)))
        {
            saveAt = null;
        }
    }

    /// <summary>
    /// When the newest save could not be read: the time at which what was read instead was written, a backup or what could
    /// be salvaged. Null when the newest save was read.
    /// </summary>
    public static DateTime? OlderSaveTime { get; private set; }

    /// <summary>Neither the file nor its backup was there: a first run, or a save that was deleted.</summary>
    public static bool WasMissing { get; private set; }

    internal static void Open(string folder)
    {
        Read(folder);
        SettleEntries();
    }

    private static void Read(string folder)
    {
        const long LargestSave = 8 << 20;
        var file = Path.Combine(folder, FileName);
        (values, path, saveAt, OlderSaveTime, backupValues, isFileKept, written) = ([], file, null, null, null, true, []);
        repaired = [];
        WasMissing = !SafeFile.IsThere(file) && !SafeFile.IsThere(SafeFile.BackupOf(file));
        List<string> keptAs = [];
        List<string> refused = [];
        List<(string Path, string? Text)> copies = [];
        foreach (var candidate in new[] { file, SafeFile.BackupOf(file) }.Where(SafeFile.IsThere))
        {
            var text = SafeFile.Read(candidate, LargestSave, out var refusal);
            if (refusal is null)
            {
                copies.Add((candidate, text));
            }
            else
            {
                refused.Add($"{Path.GetFileName(candidate)} {refusal}");
                path = null; // Saving would replace what could not be read.
            }
        }

        Dictionary<string, object> salvaged = [];
        foreach (var (candidate, text) in copies)
        {
            var writtenAt = SafeFile.WrittenAt(candidate);
            if (PreferenceFile.Parse(text) is { } stored)
            {
                values = stored;
                if (candidate == file)
                {
                    backupValues = PreferenceFile.Parse(copies.Find(copy => copy.Path != file).Text);
                    isFileKept = false;
                    if (refused.Count > 0)
                    {
                        ReportLoss(folder, keptAs, refused, "");
                    }
                }
                else
                {
                    Log.Warning("The preferences were loaded from their backup.");
                    OlderSaveTime = writtenAt;
                    ReportLoss(folder, keptAs, refused,
                        "Your options and campaigns go back to the save before, so what you did just before it may be lost.");
                    MarkChanged();
                }

                return;
            }

            // The backup is older: what the newer file still holds goes over it.
            var readable = PreferenceFile.Salvage(text);
            if (readable.Count > 0)
            {
                salvaged = new[] { salvaged, readable }.SelectMany(entries => entries)
                    .DistinctBy(entry => entry.Key).ToDictionary();
                OlderSaveTime = OlderSaveTime is { } newer && newer > writtenAt ? newer : writtenAt;
            }

            var aside = SafeFile.SetAside(candidate);
            keptAs.Add(aside is null ? $"{Path.GetFileName(candidate)}, which could not be moved" : Path.GetFileName(aside));
            if (aside is null)
            {
                path = null; // Saving would overwrite what might still be recovered.
            }
        }

        if (keptAs.Count > 0 || refused.Count > 0)
        {
            values = salvaged;
            OlderSaveTime ??= DateTime.MinValue;
            ReportLoss(folder, keptAs, refused, salvaged.Count > 0
                ? "What could still be read of it was recovered; the options and campaigns that could not be read are lost."
                : keptAs.Count > 0 ? "Nothing could be read of it: your options and campaigns are lost."
                : "None of your options and campaigns could be read.");
            MarkChanged();
        }
    }

    /// <summary>
    /// Every entry that does not read as the kind of its rule, or holds what the game cannot, takes the backup's entry where
    /// that fits the rule, else is dropped so that it reads as its default. The file is kept aside once, so that it never
    /// becomes the backup, and one notice names every such entry. A key that the game has given a value since is its own.
    /// </summary>
    private static void SettleEntries()
    {
        // Until the host has installed the rules, a read still checks the one that every real has, and the entries are
        // settled at once when the rules come, in one notice.
        if (rules == StoredRules.None)
        {
            return;
        }

        List<(string Key, object Stored, string Fault, bool IsFromBackup)> settled = [];
        foreach (var (key, stored) in values.Where(entry => !written.Contains(entry.Key)).ToList())
        {
            if (FaultOf(key, stored) is not { } fault)
            {
                continue;
            }

            var older = backupValues?.GetValueOrDefault(key);
            var isFromBackup = older is not null && FaultOf(key, older) is null;
            if (isFromBackup)
            {
                values[key] = older!;
            }
            else
            {
                values.Remove(key);
            }

            Log.Warning($"The preference \"{key}\" holds {stored.GetType().Name} \"{stored}\", which {fault}.");
            settled.Add((key, stored, fault, isFromBackup));
            repaired.Add(key);
        }

        if (settled.Count == 0)
        {
            return;
        }

        var entries = settled.GroupBy(each => each.Fault).Select(same =>
            $"{Listed(same.Select(each => $"\"{Shown(each.Stored)}\" for \"{each.Key}\""))}, which "
            + (same.Count() > 1 && same.Key == CannotHold ? CannotHoldAny : same.Key));
        var outcome = settled.TrueForAll(each => each.IsFromBackup == settled[0].IsFromBackup)
            ? (settled.Count, settled[0].IsFromBackup) switch
            {
                (1, true) => " It was taken from the save before.",
                (1, false) => " It now reads as its default.",
                (_, true) => " They were taken from the save before.",
                _ => " They now read as their defaults.",
            }
            : Outcome(settled.Where(each => each.IsFromBackup).Select(each => each.Key), "was", "were")
                + " taken from the save before."
            + Outcome(settled.Where(each => !each.IsFromBackup).Select(each => each.Key), "now reads as its default",
                "now read as their defaults") + ".";
        SafeFile.Losses.Add($"The save of your options and campaigns holds {string.Join("; ", entries)}." + KeepFileAside()
            + outcome);
        MarkChanged();
    }

    /// <summary>What is wrong with a stored value under its key; null when its rule, if it has one, admits it.</summary>
    private static string? FaultOf(string key, object stored)
    {
        var read = Rules.Of(key)?.Kind switch
        {
            StoredKind.Whole => StoredValue.As<int>(stored),
            StoredKind.Real => StoredValue.As<float>(stored),
            StoredKind.Text => StoredValue.As<string>(stored),
            _ => stored,
        };
        return read is null ? CannotRead : Rules.Admits(key, read) ? null : CannotHold;
    }

    /// <summary>The keys named, then what became of them, as one or as many.</summary>
    private static string Outcome(IEnumerable<string> keys, string one, string many)
    {
        var named = keys.Select(key => $"\"{key}\"").ToList();
        return $" {Listed(named)} {(named.Count == 1 ? one : many)}";
    }

    private static string Listed(IEnumerable<string> items) => items.ToList() switch
    {
        [var only] => only,
        [.. var first, var last] => $"{string.Join(", ", first)} and {last}",
        [] => "",
    };

    private static string Shown(object stored)
    {
        const int LongestShown = 40;
        var shown = Convert.ToString(stored, CultureInfo.InvariantCulture) ?? "";
        return shown.Length > LongestShown ? shown[..LongestShown] + "…" : shown;
    }

    /// <summary>Keeps the newest file aside once, as damaged; the words that tell where, or nothing.</summary>
    private static string KeepFileAside()
    {
        if (isFileKept || path is null || !File.Exists(path))
        {
            return "";
        }

        isFileKept = true;
        return SafeFile.SetAside(path) is { } aside
            ? $" What was damaged is kept in {Path.GetDirectoryName(path)} as {Path.GetFileName(aside)}."
            : "";
    }

    /// <param name="refused">What stands at the paths of the file and its backup that could not be read at all.</param>
    private static void ReportLoss(string folder, List<string> keptAs, List<string> refused, string loss)
    {
        var damaged = $"What was damaged is kept in {folder} as {string.Join(" and ", keptAs)}.";
        var told = refused.Count > 0
            ? $"The save of your options and campaigns could not be read: in {folder}, {string.Join(" and ", refused)}. "
                + "The game leaves it as it is and saves nothing over it, so nothing that you do is saved until the game "
                + "starts again with that put right." + (keptAs.Count > 0 ? $" {damaged}" : "")
            : keptAs.Count == 0 ? "The save of your options and campaigns was missing."
            : $"The save of your options and campaigns was damaged. {damaged}";
        SafeFile.Losses.Add(loss == "" ? told : $"{told} {loss}");
    }

    internal static void SaveIfDue()
    {
        const float RetryDelay = 10;
        if (Time.RealNow >= saveAt)
        {
            saveAt = Time.RealNow + RetryDelay;
            Save();
        }
    }

    private static T Get<T>(string key, T fallback) where T : notnull => values.GetValueOrDefault(key) switch
    {
        null => fallback,
        var stored => StoredValue.As<T>(stored) is not T read ? Unreadable(key, stored, fallback, CannotRead)
            : written.Contains(key) || Rules.Admits(key, read) ? read
            : Unreadable(key, stored, fallback, CannotHold),
    };

    /// <summary>
    /// An entry that cannot be read as the kind that the game reads it as, or that holds what the game cannot, is damage
    /// found only now: the file is kept aside as a damaged one is, so that it never becomes the backup, the backup's entry is
    /// used if it reads and fits its rule, and the player is told.
    /// </summary>
    private static T Unreadable<T>(string key, object stored, T fallback, string fault) where T : notnull
    {
        var kept = KeepFileAside();
        var older = backupValues?.GetValueOrDefault(key) is { } backup && StoredValue.As<T>(backup) is T read
            && Rules.Admits(key, read)
            ? read
            : (object?)null;
        Log.Warning($"The preference \"{key}\" holds {stored.GetType().Name} \"{stored}\", as {typeof(T).Name}, which "
            + $"{fault}.");
        SafeFile.Losses.Add($"The save of your options and campaigns holds \"{Shown(stored)}\" for \"{key}\", which {fault}."
            + kept + (older is null
                ? $" It now reads as {Convert.ToString(fallback, CultureInfo.InvariantCulture)}."
                : " It was taken from the save before."));
        var value = older is T known ? known : fallback;
        values[key] = value;
        written.Add(key);
        repaired.Add(key);
        MarkChanged();
        return value;
    }

    private static void Set(string key, object value)
    {
        written.Add(key);
        if (!value.Equals(values.GetValueOrDefault(key)))
        {
            values[key] = value;
            MarkChanged();
        }
    }

    private static void MarkChanged() => saveAt ??= Time.RealNow + SaveDelay;
}
