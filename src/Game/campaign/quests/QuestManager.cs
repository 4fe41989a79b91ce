/*
 * Fills the panel once at start, by one of two paths that isZQ chooses. The second campaign only
 * sets the quick-battle controls from the number of open levels and leaves the quest texts alone.
 * The first looks up the active quest and uses its one index for both title and description.
 */
namespace Sixfold.Game;

/// <summary>The camp's quest panel: the active quest in the first campaign, the quick battles' lock in the second.</summary>
public sealed class QuestManager : Component
{
    public static readonly IReadOnlyList<string> Titles =
    [
        "Week 1 - A Journey Begins...",
        "Week 2 - Signs of Trouble",
        "Week 3 - Into the Catacombs",
        "Week 4 - An Enemy United",
        "Week 5 - Assassination",
        "Week 6 - Consolidation",
    ];

    private const int LevelsBeforeSecondQuickBattle = 10;

    public Label questTitle = null!;
    public Label questText = null!;

    /// <summary>One paragraph for each of the <see cref="Titles"/>.</summary>
    public List<string> descriptions = [];

    public string currentQuest = "";
    public bool isZQ;
    public Button? quickBattleZQ1;
    public Button? quickBattleZQ2;
    public Label? quickBattleZQ2Text;

    protected override void OnStart()
    {
        if (isZQ)
        {
            LockQuickBattles();
            return;
        }

        currentQuest = Preferences.GetString(PrefKeys.ActiveQuestNum);
        // An id outside the chain gives -1 and so shows the last quest, index 5.
        var quest = CampaignLevels.QuestIndex(currentQuest) is int index and >= 0 ? index : Titles.Count - 1;
        questTitle.Text = Titles[quest];
        questText.Text = descriptions[quest];
    }

    private void LockQuickBattles()
    {
        // Winning level 10 stores 11, the lowest count that opens the second battle.
        var isSecondOpen = Preferences.GetInt(PrefKeys.CampaignLevelsAvailable) > LevelsBeforeSecondQuickBattle;
        quickBattleZQ1?.Interactable = true;
        quickBattleZQ2?.Interactable = isSecondOpen;
        if (!isSecondOpen)
        {
            quickBattleZQ2Text?.Text = "Levels Locked";
        }
    }
}
