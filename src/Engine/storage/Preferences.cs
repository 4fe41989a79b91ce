namespace Sixfold.Engine;

/// <summary>
/// The key-value store of integers, reals and texts. A missing key, or one that holds another kind, reads as the fallback.
/// Changes reach the disk within a second, at <see cref="Save"/> and at exit.
/// </summary>
public static class Preferences
{
    private const float SaveDelay = 0.5f;

    private static Dictionary<string, object> values = [];
    private static string? path;
    private static float? saveAt;

    public static IEnumerable<string> Keys => values.Keys;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static bool Has(string key) => values.ContainsKey(key);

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

    internal static void Open(string folder)
    {
        var file = Path.Combine(folder, "preferences.txt");
        (values, path, saveAt) = ([], file, null);
        foreach (var candidate in new[] { file, SafeFile.BackupOf(file) }.Where(File.Exists))
        {
            if (PreferenceFile.Parse(SafeFile.Read(candidate)) is { } stored)
            {
                values = stored;
                if (candidate != file)
                {
                    Log.Warning("The preferences were loaded from their backup.");
                    MarkChanged();
                }

                return;
            }

            if (!SafeFile.SetAside(candidate))
            {
                path = null; // Saving would overwrite what might still be recovered.
            }
        }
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

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
        {
            values[key] = value;
            MarkChanged();
        }
    }

    private static void MarkChanged() => saveAt ??= Time.RealNow + SaveDelay;
}
