namespace Sixfold.Playtest;

/// <summary>Writes a saved game whose party is about as strong as one that has played its way to a level.</summary>
public static class Veterans
{
    /// <summary>Far more than a level yields, to stand in for what a party picks from the vendor's shelves.</summary>
    private const int ItemsSeenPerLevel = 14;

    /// <summary>The battles of a campaign that the heroes are meant to begin at level 1, 2, and so on.</summary>
    private static readonly int[] FirstBattleAtLevel = [1, 3, 6, 10, 14, 19, 23, 27, 30];

    public static int HeroLevelAt(int strength) => FirstBattleAtLevel.Count(battle => battle <= strength);

    public static void Found(SceneSet set, IReadOnlyList<string> classes, int strength)
    {
        DefaultParty.Found(set.FirstSlot, set.IsZQ, classes);
        PrefFlag.Set(PrefKeys.OccupyStatus, true);
        var heroes = GlobalStatsTB.GetPlayerUnitList();
        foreach (var (index, template) in heroes.Index())
        {
            Train(Stage.Copy(template.Object).Get<UnitTB>()!, index, HeroLevelAt(strength));
        }

        Outfit(heroes, strength);
    }

    private static void Train(UnitTB hero, int index, int level)
    {
        var gains = new LevelGains(hero, index);
        for (var reached = 2; reached <= level; reached++)
        {
            gains.RollLifeAndAction();
            gains.RollBoosts(reached);
        }

        Preferences.SetInt(PrefKeys.UnitLevelNum(index), level);
    }

    /// <summary>Draws the rewards of the earlier levels, and gives each to the hero who gains most by it.</summary>
    private static void Outfit(List<UnitTB> heroes, int strength)
    {
        var definitions = ItemCatalogue.Load();
        var worn = new Dictionary<(int Hero, EquipStem Stem), InvGameItem>();
        var rewards = new RewardManager();
        for (var draw = 0; draw < (strength - 1) * ItemsSeenPerLevel; draw++)
        {
            new LevelRewards().ApplyTo(new GameControlTB(), rewards, 1 + (draw / ItemsSeenPerLevel));
            var item = rewards.Draw(definitions);
            var uses =
                from hero in heroes.Index()
                from stem in Enum.GetValues<EquipStem>()
                where SlotOf(stem, hero.Item) == item.baseItem!.slot
                let gain = ItemWorth.Of(item, hero.Item) - ItemWorth.Of(worn.GetValueOrDefault((hero.Index, stem)), hero.Item)
                where gain > 0
                orderby gain descending
                select (hero.Index, stem);
            uses.Take(1).ToList().ForEach(place => worn[place] = item);
        }

        foreach (var ((hero, stem), item) in worn)
        {
            StoredItem.Of(item).Write(PrefKeys.EquippedItem(hero, stem));
        }
    }

    private static InvBaseItem.Slot SlotOf(EquipStem stem, UnitTB hero) => stem switch
    {
        EquipStem.Weapon => HandSlots.Of(hero.unitName)?.Weapon ?? InvBaseItem.Slot.Weapon,
        EquipStem.Shield when hero.TwoHandedItemUser => InvBaseItem.Slot.None,
        EquipStem.Shield => HandSlots.Of(hero.unitName)?.Shield ?? InvBaseItem.Slot.Shield,
        EquipStem.Torso => InvBaseItem.Slot.Armour,
        EquipStem.Trinkit => InvBaseItem.Slot.Trinket,
        _ => Enum.GetValues<InvBaseItem.Slot>()
            .First(slot => slot.ToString().StartsWith(stem.ToString(), StringComparison.Ordinal)),
    };
}
