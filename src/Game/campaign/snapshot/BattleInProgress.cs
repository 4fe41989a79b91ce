namespace Sixfold.Game;

/// <summary>The active slot's record of a battle that can be resumed.</summary>
public static class BattleInProgress
{
    public static bool Exists => Preferences.GetInt(PrefKeys.IsBattleInProgress) == 1;

    public static void Clear(string camp = SceneNames.CampSite)
    {
        Preferences.SetInt(PrefKeys.IsBattleInProgress, 0);
        Preferences.SetString(PrefKeys.BattleLevelInProgress, camp);
    }
}
