/*
 * Wins levels by calling a ProgressManager directly, without a fight, and checks the preferences
 * that it and NewGame write. The constructor begins a new game in slot 1, so each test starts from
 * the first level; WinLevels then goes down the campaign list in order, one Win a level. Progress
 * reads four of those keys at once, so that a test can compare the state before and after as one
 * value.
 */
namespace Sixfold.Tests;

/// <summary>Progress through quests, and new games.</summary>
public sealed class ProgressTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public ProgressTests() => NewGame.Begin(1, isZQ: false);

    private static (string Quest, string Level, string Story, int Open) Progress => (
        Preferences.GetString(PrefKeys.ActiveQuestNum),
        Preferences.GetString(PrefKeys.LevelInProgress),
        Preferences.GetString(PrefKeys.OverrideNextScene),
        Preferences.GetInt(PrefKeys.CampaignLevelsAvailable));

    public void Dispose() => game.Dispose();

    [Fact]
    public void AQuestIsInProgressUntilItsLastLevelQueuesTheNextStory()
    {
        Assert.False(PrefFlag.IsTrue(PrefKeys.QuestInProgress));
        WinLevels(8);
        Assert.True(PrefFlag.IsTrue(PrefKeys.QuestInProgress));
        Assert.Equal(("C1Q1", "C1Q1R9", "", 9), Progress);

        Win("C1Q1R9");
        Assert.False(PrefFlag.IsTrue(PrefKeys.QuestInProgress));
        Assert.Equal(("C1Q2", "CampSite", "StoryQ2", 10), Progress);

        // Entered from the campaign screen, past the queued story.
        Win("C1Q2R1");
        Assert.Equal(("C1Q2", "C1Q2R2", "", 11), Progress);
    }

    /// <summary>
    /// C1Q1R9 ends a quest, yet winning it again must not queue the next story. A new game opens
    /// the first level, so the open levels are one more than those won: 16 won leave 17.
    /// </summary>
    [Theory]
    [InlineData(false, 16, "C1Q1R9")]
    [InlineData(false, 16, "C1Q3R1")]
    [InlineData(false, 14, "C1Q1R2")]
    [InlineData(false, 30, "C1Q5R5")]
    [InlineData(false, 3, "Bonus5")]
    [InlineData(true, 12, "ZQ-Level5")]
    public void WinningAnEarlierLevelChangesNoProgress(bool isZQ, int levelsWon, string replayed)
    {
        NewGame.Begin(1, isZQ);
        WinLevels(levelsWon, isZQ);
        var before = Progress;

        Win(replayed);

        Assert.Equal(levelsWon + 1, before.Open);
        Assert.Equal(before, Progress);
    }

    /// <summary>
    /// The key of slot 11 begins with "Slot 1" too, so clearing by that text alone would wipe it,
    /// while "Slot 1Next ActiveQuestNum", with no space after the number, has to go.
    /// </summary>
    [Fact]
    public void ANewGameClearsItsOwnSlotAndNoOther()
    {
        WinLevels(9);
        Preferences.SetInt(PrefKeys.UnitBoost(2, StatBoost.CounterAttack), 3);
        PrefFlag.Set(PrefKeys.SceneComplete("Bonus5"), true);
        Preferences.SetInt("Slot 11 Gold Total", 42);

        NewGame.Begin(1, isZQ: false);

        Assert.Equal(("C1Q1", "StoryQ1", "", 1), Progress);
        Assert.Equal(0, Preferences.GetInt("Slot 1 Unit 2 CounterAttack"));
        Assert.False(Preferences.Has("Slot 1 Bonus5 Complete") || Preferences.Has("Slot 1Next ActiveQuestNum"));
        Assert.Equal((1500, 42), (Preferences.GetInt("Slot 1 Gold Total"), Preferences.GetInt("Slot 11 Gold Total")));
    }

    [Fact]
    public void RandomPatrolsBeginWithTheTrainingBattlesAndStayInTheQuestsRange()
    {
        List<string> drawn = [.. Enumerable.Range(0, 200).Select(_ => BonusBattles.Draw())];

        Assert.Equal(["BonusA", "BonusB", "BonusC", "BonusD"], drawn.Take(4));
        // The 196 draws after the fixed four must show all seven scenes. If each is equally
        // likely, one goes missing in less than one run in a billion.
        Assert.Equal(Enumerable.Range(1, 7).Select(SceneNames.Bonus), drawn.Skip(4).Distinct().Order());
    }

    private void WinLevels(int count, bool isZQ = false)
    {
        foreach (var level in CampaignLevels.Of(isZQ).Take(count))
        {
            Win(level.Scene);
        }
    }

    private void Win(string scene)
    {
        // The scene is registered with its manager before it is opened, since Open finds it by
        // name.
        var progress = new ProgressManager();
        progress.Describe(scene);
        Catalogue.AddScene(scene, () => Stage.Add(ProgressManager.ObjectName, progress));
        game.Open(scene);
        progress.RecordVictory(CampaignLevels.NextSceneAfter(scene));
    }
}
