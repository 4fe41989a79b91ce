namespace Sixfold.Game;

/// <summary>The active slot's record of a battle that can be resumed.</summary>
public static class BattleInProgress
{
    public static bool Exists
    {
        get => Preferences.GetInt(PrefKeys.IsBattleInProgress) == 1;
        set => Preferences.SetInt(PrefKeys.IsBattleInProgress, value ? 1 : 0);
    }

    /// <summary>The scene in which the slot goes on: the battle's, or a camp when there is no battle.</summary>
    public static string Scene
    {
        get => Preferences.GetString(PrefKeys.BattleLevelInProgress);
        set => Preferences.SetString(PrefKeys.BattleLevelInProgress, value);
    }

    public static void Clear(string camp = SceneNames.CampSite)
    {
        Exists = false;
        Scene = camp;
    }
}
