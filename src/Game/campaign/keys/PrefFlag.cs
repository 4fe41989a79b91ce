namespace Sixfold.Game;

/// <summary>Flags of the preference store: the texts "true" and "false", compared exactly. An unset flag is neither.</summary>
public static class PrefFlag
{
    public static bool IsTrue(string key) => Preferences.GetString(key) == "true";

    public static bool IsFalse(string key) => Preferences.GetString(key) == "false";

    public static bool IsUnset(string key) => Preferences.GetString(key) == "";

    public static void Set(string key, bool value) => Preferences.SetString(key, value ? "true" : "false");

    /// <summary>Reads a flag, first writing <paramref name="initial"/> when it is unset.</summary>
    public static bool ReadOrInitialise(string key, bool initial)
    {
        if (IsUnset(key))
        {
            Set(key, initial);
        }

        return IsTrue(key);
    }
}
