namespace Sixfold.Game;

/// <summary>A battle of a campaign. Both its number and its quest count from 1.</summary>
public sealed record CampaignLevel(string Scene, bool IsZQ, int Number, int Quest, bool OpensQuest, bool EndsQuest);

/// <summary>The order of the quests and levels in the two campaigns.</summary>
public static class CampaignLevels
{
    public const string SecondSetQuestID = "C1";

    public static readonly IReadOnlyList<string> QuestIDs = ["C1Q1", "C1Q2", "C1Q3", "C1Q4", "C1Q5", "C2Q1"];

    private static readonly IReadOnlyList<CampaignLevel> FirstSet = Chain(false, [9, 5, 5, 5, 5, 1]);
    private static readonly IReadOnlyList<CampaignLevel> SecondSet = Chain(true, [5, 5, 5, 5, 5, 5]);

    public static IReadOnlyList<CampaignLevel> Of(bool isZQ) => isZQ ? SecondSet : FirstSet;

    /// <summary>The place of a quest in the chain, from 0; -1 for any other id.</summary>
    public static int QuestIndex(string id) => QuestIDs.ToList().IndexOf(id);

    public static CampaignLevel? Find(string scene) => FirstSet.Concat(SecondSet).FirstOrDefault(level => level.Scene == scene);

    public static CampaignLevel FirstOfQuest(int quest, bool isZQ) => Of(isZQ).First(level => level.Quest == quest);

    /// <summary>Where a won battle leads. Battles outside the campaigns lead to the camp.</summary>
    public static string NextSceneAfter(string scene)
    {
        var isZQ = SceneNames.IsOfSecondSet(scene);
        var levels = Of(isZQ);
        return Find(scene) switch
        {
            { EndsQuest: false } level => levels[level.Number].Scene,
            { } level when level.Number == levels.Count => SceneNames.InSet(SceneNames.Ending, isZQ),
            { IsZQ: true } level => SceneNames.InSet(SceneNames.Story(level.Quest + 1), isZQ),
            _ => SceneNames.InSet(SceneNames.CampSite, isZQ),
        };
    }

    private static List<CampaignLevel> Chain(bool isZQ, int[] questLengths)
    {
        List<CampaignLevel> levels = [];
        for (var quest = 0; quest < questLengths.Length; quest++)
        {
            for (var room = 1; room <= questLengths[quest]; room++)
            {
                var number = levels.Count + 1;
                var scene = isZQ ? SceneNames.InSet($"Level{number}", isZQ) : $"{QuestIDs[quest]}R{room}";
                levels.Add(new CampaignLevel(scene, isZQ, number, quest + 1, room == 1, room == questLengths[quest]));
            }
        }

        return levels;
    }
}
