namespace Sixfold.Game;

/// <summary>The campaign screen: locks the levels and quests not reached yet, and shows progress and difficulty.</summary>
public sealed class CampaignManager : Component
{
    private const float SecondBandPosition = 0.1974131f;
    private const float BandSpacing = 0.1887315f;

    /// <summary>Whether the quests have the first campaign's lengths, and the level count may follow from the quest.</summary>
    public bool isMARL;

    public List<Slider> diffSliders = [];
    public List<Label> diffLabels = [];
    public ProgressBar campaignSlider = null!;
    public int campaignLevelsAvailable = 1;
    public List<Label> campaignLabels = [];
    public List<Button> campaignButtons = [];
    public List<Label> questTitles = [];
    public List<Label> questText = [];

    protected override void OnStart()
    {
        campaignLevelsAvailable = CountOpenLevels();
        for (var level = campaignLevelsAvailable; level < campaignLabels.Count; level++)
        {
            // The padlock on the button already says that the level is locked.
            campaignLabels[level].Text = "";
            campaignButtons[level].Interactable = false;
        }

        var levels = CampaignLevels.Of(isZQ: !isMARL);
        var band = levels[Math.Min(campaignLevelsAvailable, levels.Count) - 1].Quest - 1;
        campaignSlider.Value = band == 0 ? 0 : SecondBandPosition + ((band - 1) * BandSpacing);
        for (var quest = band + 1; quest < questTitles.Count; quest++)
        {
            questTitles[quest].Text = "Quest Locked";
            questText[quest].Text = "";
        }

        diffSliders.ForEach(slider => slider.Value = SliderOption.Difficulty.Read());
        diffLabels.ForEach(label => label.Text = SliderOption.Difficulty.ReadText());
    }

    public int CountOpenLevels()
    {
        var stored = Preferences.GetInt(PrefKeys.CampaignLevelsAvailable);
        if (!isMARL || stored > 1)
        {
            return Math.Max(stored, 1);
        }

        var quest = CampaignLevels.QuestIndex(Preferences.GetString(PrefKeys.ActiveQuestNum));
        var count = CampaignLevels.FirstOfQuest(quest >= 0 ? quest + 1 : CampaignLevels.QuestIDs.Count, isZQ: false).Number;
        Preferences.SetInt(PrefKeys.CampaignLevelsAvailable, count);
        return count;
    }
}
