namespace Sixfold.Game;

/// <summary>Which of the repeatable battles suit the active quest.</summary>
public static class BonusBattles
{
    public const string TrainingLetters = "ABCD";

    // One entry for each quest.
    private static readonly int[] ButtonLimits = [4, 19, 28, 37, 41, 52];
    private static readonly (int First, int Last)[] DrawRanges = [(1, 7), (1, 18), (5, 27), (10, 36), (15, 40), (20, 51)];

    /// <summary>The lowest button number that is still locked; null for a quest outside the chain.</summary>
    public static int? FirstLockedButton() => ActiveQuest() is int quest and >= 0 ? ButtonLimits[quest] : null;

    /// <summary>Picks a battle at random. In the first quest the training battles come first, each once.</summary>
    public static string Draw()
    {
        var quest = ActiveQuest();
        (var first, var last) = quest >= 0 ? DrawRanges[quest] : DrawRanges[^1];
        var drawn = SceneNames.Bonus(Rng.Rules.Range(first, last + 1));
        if (quest != 0)
        {
            return drawn;
        }

        foreach (var letter in TrainingLetters)
        {
            if (!PrefFlag.IsTrue(PrefKeys.TrainingLevelPlayed(letter)))
            {
                PrefFlag.Set(PrefKeys.TrainingLevelPlayed(letter), true);
                return SceneNames.Training(letter);
            }
        }

        return drawn;
    }

    private static int ActiveQuest()
    {
        var id = Preferences.GetString(PrefKeys.ActiveQuestNum);
        return id == "" ? 0 : CampaignLevels.QuestIndex(id);
    }
}
