/*
 * Resets a save slot to the state in which a campaign starts. Begin first deletes the slot's old
 * keys, then makes the slot active, and only then writes the campaign's defaults and those of each
 * hero and inventory. The writers pass no slot number to the keys they use, so they depend on the
 * active slot being set before they run.
 */
namespace Sixfold.Game;

/// <summary>What a save slot holds when a campaign begins.</summary>
public static class NewGame
{
    public const int StartingGold = 1500;
    public const int StartingFavour = 3;

    /// <summary>The level at which every hero joins the party.</summary>
    public const int FirstLevel = 1;
    public const int Chapters = 5;

    /// <summary>No slot button carries this number, so battles outside any campaign may write to it.</summary>
    public const int ScratchSlot = 0;

    public const int BackpackCells = 20;

    /// <summary>Makes <paramref name="slot"/> the active slot, forgets what it held and writes the defaults.</summary>
    public static void Begin(int slot, bool isZQ)
    {
        // Clear takes the slot number itself, so it can run before the slot is active. It also
        // removes keys that the defaults below do not write again.
        Clear(slot);
        // Must come before the writes below, which would otherwise land in the slot that was
        // active until now.
        Preferences.SetInt(PrefKeys.ActiveSlot, slot);
        WriteCampaign(isZQ);
        for (var hero = 0; hero < Party.Size; hero++)
        {
            WriteHero(hero);
            WriteInventory(hero);
        }
    }

    private static void Clear(int slot)
    {
        var prefix = PrefKeys.SlotPrefix(slot);

        // "Slot 1" also begins the keys of slot 11.
        bool BelongsToSlot(string key) =>
            key.Length > prefix.Length && key.StartsWith(prefix, StringComparison.Ordinal) && !char.IsDigit(key[prefix.Length]);

        // The matching keys are copied to a list first, so that the store is not changed while its
        // keys are being enumerated.
        foreach (var key in Preferences.Keys.Where(BelongsToSlot).ToList())
        {
            Preferences.Delete(key);
        }
    }

    private static void WriteCampaign(bool isZQ)
    {
        Preferences.SetString(PrefKeys.LevelInProgress, SceneNames.Story(1));
        Preferences.SetString(PrefKeys.ActiveQuestNum, isZQ ? CampaignLevels.SecondSetQuestID : CampaignLevels.QuestIDs[0]);
        Preferences.SetInt(PrefKeys.CampaignLevelsAvailable, 1);
        // Records that there is no battle to resume and names the camp of the chosen scene set as
        // the scene where the slot goes on.
        BattleInProgress.Clear(SceneNames.InSet(SceneNames.CampSite, isZQ));
        Preferences.SetInt(PrefKeys.MercContractDuration, 0);
        PrefFlag.Set(PrefKeys.HasMercInEmploy, false);
        Preferences.SetInt(PrefKeys.MercIDInEmploy, 0);
        Preferences.SetInt(PrefKeys.PerkPointTotal, StartingFavour);
        Preferences.SetString(PrefKeys.TempleExplanationGiven, "");
        foreach (var letter in BonusBattles.TrainingLetters)
        {
            Preferences.SetString(PrefKeys.TrainingLevelPlayed(letter), "");
        }

        // Chapters are numbered from 1, so the loop runs from 1 to 5 inclusive.
        for (var chapter = 1; chapter <= Chapters; chapter++)
        {
            Preferences.SetString(PrefKeys.ChapterStatus(chapter), ChapterTab.Unlocked);
        }

        PrefFlag.Set(PrefKeys.C1StoryTold, false);
        Party.Gold = StartingGold;
    }

    private static void WriteHero(int hero)
    {
        Preferences.SetString(PrefKeys.UnitHeroName(hero), "");
        // SaveManager skips heroes of this class when it rebuilds a party. A slot in which every
        // hero still has it is refused as holding no heroes.
        Preferences.SetString(PrefKeys.UnitClass(hero), PrefKeys.NoClass);
        Preferences.SetInt(PrefKeys.UnitLevelNum(hero), FirstLevel);
        Preferences.SetInt(PrefKeys.UnitCurrentXP(hero), 0);
        foreach (var stat in Enum.GetValues<StatBoost>())
        {
            // The order of the enum decides the stored type: boosts from AttMelee onwards are
            // floats, those before it integers. A new member must be placed on the side that
            // matches how it is read.
            if (stat >= StatBoost.AttMelee)
            {
                Preferences.SetFloat(PrefKeys.UnitBoost(hero, stat), 0);
            }
            else
            {
                Preferences.SetInt(PrefKeys.UnitBoost(hero, stat), 0);
            }
        }
    }

    private static void WriteInventory(int hero)
    {
        Preferences.SetInt(PrefKeys.BackPackItemQuantity(hero), 0);
        // Cells are numbered from 0, so 20 cells give the keys of cells 0 to 19.
        for (var cell = 0; cell < BackpackCells; cell++)
        {
            WriteNoItem(PrefKeys.BackPackItem(hero, cell));
        }

        foreach (var stem in Enum.GetValues<EquipStem>())
        {
            WriteNoItem(PrefKeys.EquippedItem(hero, stem));
        }
    }

    private static void WriteNoItem(ItemKeys keys)
    {
        // The inventory reads this key as text, so the number reads as no item.
        Preferences.SetInt(keys.BaseItemID, PrefKeys.NoItemID);
        Preferences.SetInt(keys.ItemLevel, PrefKeys.NoItemLevel);
        Preferences.SetString(keys.Quality, PrefKeys.NoItemQuality);
    }
}
