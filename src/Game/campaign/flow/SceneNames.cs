namespace Sixfold.Game;

/// <summary>The names of the scenes. Those of the second scene set carry <see cref="SecondSetPrefix"/>.</summary>
public static class SceneNames
{
    public const string SecondSetPrefix = "ZQ-";

    public const string Startup = "Startup";
    public const string Logo = "Logo";
    public const string Loading = "Loading Scene";
    public const string LoadingBonus = "Loading Scene Bonus";
    public const string LoadingStartMusic = "Loading Scene Start Music";
    public const string LoadingToCampSite = "loadingToCampSite";

    public const string MainMenu = "Main Menu";
    public const string SaveMenu = "SaveMenu";
    public const string LoadMenu = "LoadMenu";
    public const string ChooseSaveToLoad = "ChooseSaveToLoad";
    public const string Options = "Options";
    public const string Credits = "Credits";
    public const string Manual = "Manual";
    public const string Tutorials = "Tutorials";
    public const string Skirmishes = "Skirmishes";

    public const string CreateNewParty = "CreateNewParty";
    public const string ChooseWarband = "ChooseWarband";
    public const string TeamSelectorFinal = "TeamSelectorFinal";
    public const string ClassSelection = "ClassSelection";

    public const string CampSite = "CampSite";
    public const string Tavern = "Tavern";
    public const string Temple = "Temple";
    public const string Vendor = "Vendor";
    public const string TeamReselector = "TeamReselector";
    public const string MercSelector = "MercSelector";
    public const string QuestMap = "QuestMap";
    public const string Patrols = "Patrols";

    public const string Ending = "TempEnding";
    public const string LearnerBattle = "LearnerBattle";

    /// <summary>Whether the scene now running belongs to the second scene set.</summary>
    public static bool IsSecondSetActive => IsOfSecondSet(Stage.SceneName);

    public static bool IsOfSecondSet(string scene) => scene.Contains(SecondSetPrefix, StringComparison.Ordinal);

    public static string InSet(string scene, bool isZQ) => isZQ ? SecondSetPrefix + scene : scene;

    /// <summary>A scene's name in the set of the scene now running.</summary>
    public static string InActiveSet(string scene) => InSet(scene, IsSecondSetActive);

    /// <summary>The party setup scene of warband 0 to 3.</summary>
    public static string WarbandParty(int warband) =>
        warband == 0 ? "selectInitialPartyLowMem" : $"selectInitialPartyLowMem{warband}";

    /// <summary>The story that opens quest 1 to 6.</summary>
    public static string Story(int quest) => $"StoryQ{quest}";

    public static string Bonus(int number) => $"Bonus{number}";

    /// <param name="letter">'A' to 'D'.</param>
    public static string Training(char letter) => $"Bonus{letter}";
}
