namespace Sixfold.Playtest;

/// <summary>Clicks its way through one scene, trying each control once before it tries any twice.</summary>
internal sealed class Explorer(HeadlessHost host, int seed)
{
    private const float SettleSeconds = 0.6f;

    /// <summary>On a screen with no more controls than this, each is also tried after each other one.</summary>
    private const int FewControls = 8;

    private readonly Dictionary<string, int> tries = [];
    private readonly Rng rng = new(seed);
    private string previous = "";

    /// <summary>Clicks since one fell on a control that had not been tried.</summary>
    public int Repeats { get; private set; }

    public static bool IsLoadingScreen(string scene) => scene.Contains("loading", StringComparison.OrdinalIgnoreCase);

    /// <summary>Opens a scene for a party that has been everywhere, so that no button is locked.</summary>
    public static void OpenAsVeteran(HeadlessGame game, string scene)
    {
        var set = SceneNames.IsOfSecondSet(scene) ? SceneSet.Second : SceneSet.First;
        DefaultParty.Found(set.FirstSlot, set.IsZQ, set.Text.Warbands[0].Heroes);
        PrefFlag.Set(PrefKeys.OccupyStatus, true);
        AdvanceTo(set, CampaignLevels.Of(set.IsZQ)[^1]);
        game.Open(scene);
    }

    /// <summary>Makes that level the next one of the saved game in use.</summary>
    public static void AdvanceTo(SceneSet set, CampaignLevel level)
    {
        Preferences.SetInt(PrefKeys.CampaignLevelsAvailable, level.Number);
        Preferences.SetString(
            PrefKeys.ActiveQuestNum, set.IsZQ ? CampaignLevels.SecondSetQuestID : CampaignLevels.QuestIDs[level.Quest - 1]);
        Preferences.SetString(PrefKeys.LevelToLoad, set.Camp);
        Preferences.SetString(PrefKeys.BonusLevelToLoad, set.Camp);
        Time.Scale = 1;
    }

    /// <summary>Clicks the control that has been tried least, lets the screen settle, and says which it was.</summary>
    public Clickable? ClickNext()
    {
        var offered = WidgetSurvey.Clickables().FindAll(control => control.Interactable);
        var context = offered.Count <= FewControls ? previous : "";
        var control = offered.MinBy(each => tries.GetValueOrDefault(context + KeyOf(each)) + (rng.Value * 0.9f));
        Repeats++;
        if (control is not null)
        {
            previous = KeyOf(control);
            var earlier = tries.GetValueOrDefault(context + previous);
            tries[context + previous] = earlier + 1;
            Repeats = earlier == 0 ? 0 : Repeats;
            host.Click(control.Centre);
        }

        host.RunSeconds(SettleSeconds);
        return control;
    }

    private static string KeyOf(Clickable control) => $"{control.Name} {(int)control.Centre.X / 8} {(int)control.Centre.Y / 8}";
}
