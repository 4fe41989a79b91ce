/*
 * Builds the preference keys that belong to one save slot and states which values some of them may
 * hold. Each key goes through InSlot, which puts the slot's prefix before the suffix given here.
 * Plain properties follow the slot in use, while the methods that take a slot can reach another
 * one without switching to it. Rules gathers the pairs from SlotRules, with the slot held at 0
 * while it does so.
 */
namespace Sixfold.Game;

// The keys of a save slot: the active one, unless a slot is given.
public static partial class PrefKeys
{
    /// <summary>The class stored for a party position without a hero.</summary>
    public const string NoClass = "None";

    /// <summary>
    /// Passing null leaves the choice to InSlot, so this and the Of method share one suffix and
    /// cannot drift apart.
    /// </summary>
    public static string OccupyStatus => OccupyStatusOf(null);
    public static string CharacterToChange => InSlot(" Character to Change");
    public static string MaxPartySize => InSlot(" Max Party Size");

    public static string GoldTotal => GoldTotalOf(null);
    public static string PerkPointTotal => InSlot(" Perk Point Total");
    public static string MercContractDuration => InSlot(" Merc Contract Duration");
    public static string HasMercInEmploy => InSlot(" Has Merc in Employ");
    public static string MercIDInEmploy => InSlot(" Merc ID in Employ");

    public static string LevelInProgress => InSlot(" LevelInProgress");
    public static string ActiveQuestNum => InSlot(" ActiveQuestNum");
    /// <summary>
    /// The suffix has no leading blank, so slot 3 gives "Slot 3Next ActiveQuestNum". Adding one
    /// would miss the values already saved.
    /// </summary>
    public static string NextActiveQuestNum => InSlot("Next ActiveQuestNum");

    /// <summary>Not <see cref="ActiveQuestNum"/>: this one has no blank, and holds a copy of the next quest's id.</summary>
    public static string ActiveQuestNumCopy => InSlot("ActiveQuestNum");

    public static string OverrideNextScene => InSlot(" Override nextScene");
    public static string QuestInProgress => InSlot(" Quest In Progress");
    public static string CampaignLevelsAvailable => CampaignLevelsAvailableOf(null);
    public static string C1StoryTold => InSlot(" C1 Story Told");

    public static string IsBattleInProgress => IsBattleInProgressOf(null);
    public static string BattleLevelInProgress => BattleLevelInProgressOf(null);

    public static string TempleExplanationGiven => InSlot(" Temple Explanation Given");
    public static string TavernExplanationGiven => InSlot(" Tavern Explanation Given");

    public static string OccupyStatusOf(int? slot) => InSlot(" Occupy Status", slot);

    public static string IsBattleInProgressOf(int? slot) => InSlot(" Is Battle in Progress", slot);

    public static string BattleLevelInProgressOf(int? slot) => InSlot(" Battle Level in Progress", slot);

    public static string CampaignLevelsAvailableOf(int? slot) => InSlot(" CampaignLevelsAvailable", slot);
    public static string GoldTotalOf(int? slot) => InSlot(" Gold Total", slot);

    /// <summary>
    /// The hero's number follows "Unit" directly here and in the hero's name, but after a blank in
    /// the XP, level and boost keys: "Slot 2 Unit0 Class" beside "Slot 2 Unit 0 LevelNum".
    /// </summary>
    public static string UnitClass(int hero, int? slot = null) => InSlot($" Unit{hero} Class", slot);

    public static string UnitHeroName(int hero, int? slot = null) => InSlot($" Unit{hero} Hero Name", slot);

    public static string UnitCurrentXP(int hero) => InSlot($" Unit {hero} CurrentXP");

    public static string UnitLevelNum(int hero, int? slot = null) => InSlot($" Unit {hero} LevelNum", slot);

    /// <summary>The total that level-ups have added to one stat of a hero.</summary>
    public static string UnitBoost(int hero, StatBoost stat) => InSlot($" Unit {hero} {stat}");

    public static string ChapterStatus(int chapter) => InSlot($" C{chapter} Status");

    public static string SceneComplete(string scene) => InSlot($" {scene} Complete");

    /// <param name="letter">'A' to 'D'.</param>
    public static string TrainingLevelPlayed(char letter) => InSlot($"Training Level {letter} Played");

    /// <summary>
    /// An iterator, so its keys are formed only as the caller enumerates it. That must happen while
    /// isDeclaring is set, or InSlot would read the active slot. Hero 0 stands for each hero, as a
    /// rule is matched by its key's shape.
    /// </summary>
    private static IEnumerable<(string, StoredRule)> SlotRules()
    {
        yield return (CharacterToChange, StoredRule.Whole(0, Party.Size - 1));
        // 0 must stay valid: DisableOnMaxPartySize takes it as no limit chosen yet and stores the
        // full size.
        yield return (MaxPartySize, StoredRule.Whole(0, Party.Size));
        yield return (GoldTotal, StoredRule.Whole(0, Ceilings.Gold));
        yield return (PerkPointTotal, StoredRule.Whole(0, Ceilings.Points));
        yield return (MercContractDuration, StoredRule.Whole(0, Ceilings.Battles));
        yield return (IsBattleInProgress, StoredRule.Switch);
        yield return (BattleLevelInProgress, StoredRule.Text);

        // One more than the levels won: the first not yet fought, or one past the last.
        var levels = Math.Max(CampaignLevels.Of(isZQ: false).Count, CampaignLevels.Of(isZQ: true).Count);
        // The key does not tell which of the two campaigns is played, so the longer one sets the
        // bound: with 10 and 12 levels, up to 13 is accepted.
        yield return (CampaignLevelsAvailable, StoredRule.Whole(0, levels + 1));
        yield return (UnitCurrentXP(0), StoredRule.Whole(0, Ceilings.Experience));
        yield return (UnitLevelNum(0), StoredRule.Whole(NewGame.FirstLevel, Ceilings.Level));
        foreach (var stat in Enum.GetValues<StatBoost>())
        {
            // Relies on the order of StatBoost, where the integer stats come before AttMelee:
            // RangeDamageMin, just ahead of it, gets a whole range and AttMelee itself a real one.
            // A new stat must go into the matching group.
            yield return (UnitBoost(0, stat),
                stat < StatBoost.AttMelee ? StoredRule.Whole(0, Ceilings.WholeBoost) : StoredRule.Real(0, Ceilings.RealBoost));
        }
    }
}
