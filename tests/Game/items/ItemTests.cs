/*
 * Checks item arithmetic in memory and item storage through a headless game. The stat and value
 * tests build a throwaway item with Item and compare plain numbers. The shelf and holder tests
 * load the real catalogue, while the store test puts two small databases on the stage instead.
 * SharedStore builds an empty store, so one instance can save to Preferences and a second can
 * prove what was written there.
 */
using static Sixfold.Game.InvStat.Identifier;
using Quality = Sixfold.Game.InvGameItem.Quality;

namespace Sixfold.Tests;

/// <summary>The stats and the value of items.</summary>
public class ItemTests
{
    [Theory]
    [InlineData(Quality.Epic, 50, 40, 8, 120)]
    [InlineData(Quality.Sturdy, 25, 12, 0, 4)] // 4.5 goes to the even neighbour
    [InlineData(Quality.Sturdy, 10, 100, 0, 12)]
    [InlineData(Quality.Sturdy, 1, 40, 8, null)]
    [InlineData(Quality._LastDoNotUse, 50, 40, 8, null)]
    public void StatsScaleSeparatelyAndThenMerge(Quality quality, int level, int first, int second, int? expected)
    {
        // Both stats keep the default id and modifier, so they can merge into one entry.
        // SingleOrDefault throws if two remain and gives null if none does, which is what the rows
        // with null expect.
        var item = Item(new InvStat { amount = first }, new InvStat { amount = second });
        (item.quality, item.itemLevel) = (quality, level);

        Assert.Equal(expected, item.CalculateStats().SingleOrDefault()?.amount);
    }

    [Fact]
    public void StatsListArmourFirstAndPenaltiesLast()
    {
        var item = Item(
            new InvStat { id = AP, amount = -1 }, new InvStat { id = HP, modifier = InvStat.Modifier.Percent, amount = 10 },
            new InvStat { id = DamageMinMelee, amount = 2 }, new InvStat { id = HP, amount = 5 },
            new InvStat { id = DamageMaxMelee, amount = 4 }, new InvStat { id = DamageReduction, amount = 3 });

        // The amounts are all different, so each number identifies its stat: reduction 3, maximum
        // damage 4, flat life 5, minimum damage 2, life in percent 10, and the penalty of -1. Flat
        // and percent life share an id but stay separate entries.
        Assert.Equal([3, 4, 5, 2, 10, -1], item.CalculateStats().Select(stat => stat.amount));
    }

    /// <summary>
    /// The second stat is the same in each row, so only the first moves the price: 20 HP is worth
    /// 1050 gold more than one MovePerTurn. In the last row the penalty outweighs the damage, and
    /// the value stops at 0.
    /// </summary>
    [Theory]
    [InlineData(HP, 20, 7525)]
    [InlineData(MovePerTurn, 1, 6475)]
    [InlineData(CounterMod, 50, 1225)]
    [InlineData(HP, -30, 0)]
    public void ValueWeighsEveryStatAndIsNeverNegative(InvStat.Identifier id, int amount, int gold) => Assert.Equal(
        gold, InventoryManager.ValueOf(
            Item(new InvStat { id = id, amount = amount }, new InvStat { id = DamageMaxMelee, amount = 5 })));

    [Fact]
    public void EveryShelfHasSixItemsAndSomethingANewPartyCanAfford()
    {
        using var game = new HeadlessGame();
        var definitions = ItemCatalogue.Load();
        Assert.All(VendorCategories.All, category =>
        {
            var shelf = new UIItemStorage { maxItemCount = 42 };
            ShopManager.EquipSortedItemBackpack(shelf, definitions, category.SlotType());
            // OfType drops the empty cells, which hold null, before anything is priced.
            var prices = shelf.items.OfType<InvGameItem>().Select(InventoryManager.ValueOf).ToList();

            Assert.True(definitions.Count(definition => definition.slot == category.SlotType()) >= 6);
            Assert.Equal(prices.Order(), prices);
            Assert.Contains(prices, price => price is > 0 and <= NewGame.StartingGold);
        });
    }

    [Fact]
    public void AClassIsTwoHandedExactlyWhenBothItsHandsTakeTheSameItem()
    {
        using var game = new HeadlessGame();

        // A class for which HandSlots.Of gives null counts as not two-handed, so its unit must not
        // be a TwoHandedItemUser either.
        Assert.All(HeroClasses.FirstSet.Union(HeroClasses.SecondSet), name => Assert.Equal(
            HandSlots.Of(name) is { } hands && hands.Weapon == hands.Shield, UnitResources.Find(name)!.TwoHandedItemUser));
    }

    [Fact]
    public void AHolderRefusesTheWrongTypeAndShowsWhatItHolds()
    {
        using var game = new HeadlessGame();
        var hero = new SceneObject("Hero").Add<InvEquipment>();
        var hand = new SceneObject("Hand", hero.Object).Add(new InvAttachmentPoint { slot = InvBaseItem.Slot.Weapon });
        game.Open(() => Stage.Add(hero.Object));
        var sword = new InvGameItem(0, ItemCatalogue.Load().Find(item => item.name == ItemKit.Sword));

        // A refused item comes straight back to the caller, whereas the accepted one below returns
        // null because the slot was empty.
        Assert.Same(sword, hero.Replace(InvBaseItem.Slot.Shield, sword));
        Assert.Null(hero.Equip(sword));
        Assert.Single(hand.Transform.Children);

        Assert.Same(sword, hero.Unequip(InvBaseItem.Slot.Weapon));
        // Frames must run before the check, because the shown model is not expected to be gone at
        // the moment of unequipping.
        game.RunFrames();
        Assert.Empty(hand.Transform.Children);
    }

    [Fact]
    public void TheSharedStoreLeavesTheDatabaseAloneAndReadsMissingKeysAsEmpty()
    {
        using var game = new HeadlessGame();
        var ring = new InvBaseItem { id16 = 5, slot = InvBaseItem.Slot.Ring };
        game.Open(() =>
        {
            // The amulet keeps default numbers and every slot of SharedStore accepts amulets, so a
            // missing key read as a default id could wrongly fill a slot.
            Stage.Add("Basic", new InvDatabase { items = [new InvBaseItem { slot = InvBaseItem.Slot.Amulet }] });
            Stage.Add("Rare", new InvDatabase { databaseID = 2, items = [ring] });
        });
        var saved = SharedStore();
        saved.LoadInventoryOnEnter();
        Assert.Null(saved.uSlot[0][EquipStem.Amulet].gameItem);

        saved.backPackU[3].Equip(2, new InvGameItem(InvDatabase.FindItemID(ring)) { itemLevel = 37 });
        saved.SaveInventoryOnExit();
        // The saved id holds the database in the upper bits and id16 in the lower 16: 2 and 5 give
        // 131077. An empty slot is saved as -999, without a quality.
        Assert.Equal((2 << 16) | 5, Preferences.GetInt("u3BackPackItem_BaseItemID_2"));
        Assert.Equal(-999, Preferences.GetInt("u5LegSlotBaseItemID"));
        Assert.False(Preferences.Has("u0BeltSlotQuality"));
        // A fresh store starts empty, so what it holds after loading can only come from the saved
        // keys.
        var loaded = SharedStore();
        loaded.LoadInventoryOnEnter();

        Assert.Equal((ring, 37, 5), (loaded.backPackU[3].items[2]!.baseItem, loaded.backPackU[3].items[2]!.itemLevel, ring.id16));
    }

    private static InvGameItem Item(params InvStat[] stats) => new(0, new InvBaseItem { stats = [.. stats] }) { itemLevel = 50 };

    private static ShopInventoryManager SharedStore() => new()
    {
        backPackU = Party.PerHero(() => new UIItemStorage()),
        uSlot = Party.PerHero(() => Enum.GetValues<EquipStem>().ToDictionary(stem => stem, _ => new UIEquipmentSlot
        {
            equipment = new SceneObject("Hero").Add<InvEquipment>(),
            slot = InvBaseItem.Slot.Amulet,
        })),
    };
}
