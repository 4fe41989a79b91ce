namespace Sixfold.Game;

/// <summary>A store that a battle can be rebuilt from. Missing keys read as 0, and a missing text as the store has it.</summary>
public sealed record SnapshotSource(
    Func<string, bool> Has, Func<string, int> GetInt, Func<string, float> GetFloat, Func<string, string?> GetString)
{
    public static SnapshotSource File => new(FilePrefs.Has, FilePrefs.GetInt, FilePrefs.GetFloat, FilePrefs.GetString);

    public static SnapshotSource PreferenceStore => new(
        Preferences.Has, key => Preferences.GetInt(key), key => Preferences.GetFloat(key), key => Preferences.GetString(key));
}
