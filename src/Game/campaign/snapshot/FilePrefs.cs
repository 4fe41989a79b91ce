namespace Sixfold.Game;

/// <summary>The key-value file that holds the battle snapshots: read at first use, written only by <see cref="Flush"/>.</summary>
public static class FilePrefs
{
    private static Dictionary<string, object>? table;
    private static bool changed;

    public static string FilePath => Path.Combine(App.DataFolder, "Keepbook.txt");

    private static Dictionary<string, object> Table => table ??= Load();

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static bool Has(string key) => Table.ContainsKey(key);

    /// <summary>Drops every key that begins with the prefix.</summary>
    public static void Forget(string prefix)
    {
        foreach (var key in Table.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).ToList())
        {
            changed |= Table.Remove(key);
        }
    }

    public static int GetInt(string key) => Table.GetValueOrDefault(key) is int value ? value : 0;

    public static float GetFloat(string key) => Table.GetValueOrDefault(key) is float value ? value : 0;

    /// <summary>The stored text; null, which is not the empty text, when the key is missing.</summary>
    public static string? GetString(string key) => Table.GetValueOrDefault(key) as string;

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

    private static void Set(string key, object value)
    {
        Table[key] = value;
        changed = true;
    }

    // The backup is not consulted: it may hold another level's board.
    private static Dictionary<string, object> Load() => KeepbookFormat.Deserialize(SafeFile.Read(FilePath) ?? "");
}
