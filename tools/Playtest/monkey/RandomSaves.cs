/*
 * Stores a random campaign state in the preferences for every slot of both scene sets. One Rng,
 * seeded by the caller, is passed through all slots in turn, so an extra draw anywhere shifts what
 * later slots get. Write ends by setting the difficulty and relaunching the game.
 */
namespace Sixfold.Playtest;

/// <summary>Saved games from anywhere in the campaigns, which random clicks alone would never come to.</summary>
internal static class RandomSaves
{
    private const int MostGold = 30_000;
    private const int MostFavour = 40;
    private const int Mercenaries = 3;

    /// <summary>Fills every slot of both campaigns, then launches the game anew.</summary>
    public static void Write(HeadlessGame game, int seed)
    {
        var rng = new Rng(seed);
        foreach (var set in (SceneSet[])[SceneSet.First, SceneSet.Second])
        {
            foreach (var slot in Enumerable.Range(set.FirstSlot, SceneSet.SlotCount))
            {
                WriteSlot(set with { FirstSlot = slot }, rng);
            }
        }

        // The remainder gives one of five settings from 0 to 1 in steps of a quarter: seed 7
        // leaves 2, which makes 0.5.
        SliderOption.Difficulty.Write(seed % 5 / 4f, SliderOption.Difficulty.NameOf(seed % 5 / 4f)!);
        game.Relaunch(seed);
    }

    private static void WriteSlot(SceneSet set, Rng rng)
    {
        var levels = CampaignLevels.Of(set.IsZQ);
        // Taking the higher of two draws favours late levels. Of 10 levels, the last comes up in
        // 19 of 100 cases instead of 10.
        var level = levels[Math.Max(rng.Range(0, levels.Count), rng.Range(0, levels.Count))];
        // Draws above the party size are cut down to it, so full parties are common: for a size of
        // 4, four of the seven possible draws give 4.
        var heroes = Math.Min(Party.Size, rng.Range(1, Party.Size * 2));

        // Some parties are far too strong for their level and some far too weak, so that battles end both ways.
        Veterans.Found(set, [.. set.Classes.OrderBy(_ => rng.Value).Take(heroes)], rng.Range(1, levels.Count * 3 / 2));
        PrefFlag.Set(PrefKeys.QuestInProgress, true);
        Preferences.SetString(PrefKeys.LevelInProgress, level.Scene);
        Preferences.SetInt(PrefKeys.CampaignLevelsAvailable, level.Number);
        // Quest numbers count from one, the array from zero.
        Preferences.SetString(
            PrefKeys.ActiveQuestNum, set.IsZQ ? CampaignLevels.SecondSetQuestID : CampaignLevels.QuestIDs[level.Quest - 1]);
        Preferences.SetInt(PrefKeys.PerkPointTotal, rng.Range(0, MostFavour));
        Party.Gold = rng.Range(0, MostGold);

        PrefFlag.Set(PrefKeys.HasMercInEmploy, rng.Range(0, 2) == 0);
        Preferences.SetInt(PrefKeys.MercIDInEmploy, rng.Range(0, Mercenaries));
        Preferences.SetInt(PrefKeys.MercContractDuration, rng.Range(1, 6));
        // Backpacks are empty, half full or full, and all heroes of a slot get the same number of
        // items.
        FillBackpacks(heroes, rng.Pick([0, NewGame.BackpackCells / 2, NewGame.BackpackCells]));
    }

    private static void FillBackpacks(int heroes, int cells)
    {
        var definitions = ItemCatalogue.Load();
        for (var hero = 0; hero < heroes; hero++)
        {
            Preferences.SetInt(PrefKeys.BackPackItemQuantity(hero), cells);
            for (var cell = 0; cell < cells; cell++)
            {
                StoredItem.Of(ItemDraw.From(definitions)).Write(PrefKeys.BackPackItem(hero, cell));
            }
        }
    }
}
