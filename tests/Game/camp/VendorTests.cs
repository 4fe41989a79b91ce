/*
 * Plays the vendor's counter with real clicks and drags and checks that items and gold balance.
 * Visit founds a party of a fighter and an archer with a sword and a chosen sum of gold, then
 * opens the scene. A deal stays open while items move between shelf, hand, backpacks and worn
 * slots: Shop.totalAmt holds what is due, and Party.Gold changes when the deal is settled. The
 * helpers at the end list the items by owner, which lets the random test compare the whole stock
 * and wealth after each step.
 */
using static Sixfold.Tests.ItemKit;

namespace Sixfold.Tests;

/// <summary>Buying and selling.</summary>
public class VendorTests
{
    private static ShopManager Shop => Stage.Find<ShopManager>()!;

    private static UIItemStorage Amulets => Shop.vendorBackPack[VendorCategory.Amulet];

    [Fact]
    public void AnItemDraggedFromTheShelfIsWornPaidForAndStored()
    {
        using var game = Visit();
        var item = Amulets.items[0]!;
        Assert.Empty(WidgetSurvey.ClippedLabels().Select(label => label.Text));

        // An amulet does not belong in the ring slot: even after Confirm it is still in hand and
        // the 1500 gold are untouched. The click on the amulet slot then completes the purchase.
        game.Drag(Amulets.Cell(0).Transform.ScreenCentre(), Inventory.uSlot[0][EquipStem.Ring].Transform.ScreenCentre());
        game.UseWhenShown("Confirm");
        Assert.Same(item, UIItemSlot.getDraggedItem());
        Assert.Equal(1500, Party.Gold);

        game.ClickSlot(Inventory.uSlot[0][EquipStem.Amulet]);
        game.UseWhenShown("Confirm");
        Assert.Equal((1500 - InventoryManager.ValueOf(item), item.baseItem!.name), (Party.Gold, Worn(0, EquipStem.Amulet)));

        game.UseWhenShown("Return to Camp");
        Assert.Equal(SceneNames.CampSite, Preferences.GetString(PrefKeys.LevelToLoad));
    }

    [Fact]
    public void EscapeOnTheWayBackToCampLeavesTimeRunning()
    {
        using var game = Visit();
        game.Press(Key.Escape);
        game.UseWhenShown("Return to Camp");
        // This press comes after the way back has been chosen. It must neither open the pause menu
        // nor change the time scale.
        game.Press(Key.Escape);
        game.RunFrames();

        Assert.Equal((1, false), (Time.Scale, UILumo.instance.uiPauseMenu.isOn));
    }

    [Fact]
    public void EscapePutsTheCounterAwayAndThenGoesBackToCamp()
    {
        using var game = Visit();
        game.Press(Key.Escape);
        game.RunSeconds(0.5f);
        Assert.Contains("Return to Camp", WidgetSurvey.Texts());
        // The first Escape closes only the counter; a stored camp scene at this point would mean
        // that one press did both steps.
        Assert.NotEqual(SceneNames.CampSite, Preferences.GetString(PrefKeys.LevelToLoad));

        game.Press(Key.Escape);
        game.RunSeconds(0.5f);

        Assert.Equal(SceneNames.CampSite, Preferences.GetString(PrefKeys.LevelToLoad));
    }

    [Fact]
    public void WhatThePartyCannotPayForNeverReachesItsSave()
    {
        using var game = Visit();
        // Takes the last filled cell of the shelf; the test relies on its price being above the
        // 1500 gold of the party.
        var dearest = Amulets.Cell(Amulets.items.FindLastIndex(item => item is not null));
        game.ClickSlot(dearest);
        // Saving with an unpaid item in hand has to put it back on its shelf rather than into the
        // party's store.
        Inventory.SaveInventoryOnExit();
        Assert.NotNull(dearest.gameItem);

        game.ClickSlot(dearest);
        game.ClickSlot(Inventory.backPackU[0].Cell(0));
        game.UseWhenShown("Confirm");
        Assert.StartsWith("Insufficient Funds", Shop.message.Text);
        game.UseWhenShown("Leave Without Buying");

        Assert.Equal(1500, Party.Gold);
        Assert.All(Carried(0), name => Assert.Equal("", name));
    }

    [Fact]
    public void AnItemInHandSurvivesANewShelfAndLeaving()
    {
        using var game = Visit();
        game.ClickSlot(Inventory.uSlot[0][EquipStem.Weapon]);
        game.UseWhenShown("Rings");
        Assert.NotNull(UIItemSlot.getDraggedItem());
        game.UseWhenShown("Leave Without Buying");

        Assert.Equal(Sword, Worn(0, EquipStem.Weapon));
    }

    [Fact]
    public void AShelfItemInHandAfterASwapGoesBackOnTheShelfWhenTheInventoryCloses()
    {
        using var game = Visit();
        var stock = Amulets.items.Count(item => item is not null);
        game.ClickSlot(Amulets.Cell(0));
        // Clicking a second shelf item with one in hand swaps them, so the item now held no longer
        // matches the cell it was taken from last. Closing must still return it: the shelf count
        // is as before and nothing is due.
        game.ClickSlot(Amulets.Cell(1));
        UILumo.instance.OnInvenCloseButton();
        game.RunFrames();

        Assert.Equal((stock, 0), (Amulets.items.Count(item => item is not null), Shop.totalAmt));
        Assert.All(Inventory.backPackU, pack => Assert.All(pack.items, Assert.Null));
    }

    [Fact]
    public void AnItemInHandIsKeptThoughEveryBackpackIsFullAndNobodyCanWearIt()
    {
        using var game = Visit();
        foreach (var cells in Inventory.backPackU.Select(pack => pack.items))
        {
            for (var cell = 0; cell < cells.Count; cell++)
            {
                cells[cell] = new InvGameItem(0, InvDatabase.FindByName(Maul));
            }
        }

        game.ClickSlot(Inventory.uSlot[0][EquipStem.Weapon]);
        // Swaps the sword for the Maul in cell 4. No backpack cell is free then, so leaving has to
        // bring the sword back to its slot and the Maul back to the pack.
        game.ClickSlot(Inventory.backPackU[0].Cell(4));
        game.UseWhenShown("Leave Without Buying");

        Assert.Equal(Sword, Worn(0, EquipStem.Weapon));
        Assert.All(Carried(0), name => Assert.Equal(Maul, name));
    }

    [Fact]
    public void TheAccountTurnsRedBeyondTheGoldShadesWhatTheRestCannotBuyAndSettlesToTheLastCoin()
    {
        using var game = Visit(gold: 1500);
        var prices = Amulets.items.ConvertAll(InventoryManager.ValueOf);

        // The amounts add up from row to row. The balance runs 0, +1000, 0 and -3000, and the
        // budget is the 1500 gold plus that balance, which gives 1500, 2500, 1500 and -1500.
        foreach (var (spent, sold, says, shown, colour, budget) in new[]
        {
            (0, 0, "Vendor Pays:", "0", Color.Green, 1500), (0, 1000, "Vendor Pays:", "1000", Color.Green, 2500),
            (1000, 0, "Vendor Pays:", "0", Color.Green, 1500), (3000, 0, "You Pay:", "3000", Color.Red, -1500),
        })
        {
            Shop.AddSpendAmount(spent);
            Shop.AddSoldAmount(sold);
            Shop.UpdateTotalAmount();
            // Gives the running number, the colour and the shades time to reach their end values.
            game.RunFrames(60);

            Assert.Equal((says, shown, colour), (Shop.totalDescriptionLb.Text, Shop.totalAmountLb.Text, Shop.totalAmountLb.Color));
            Assert.Equal(prices.ConvertAll(price => price > budget && price > 0),
                Amulets.items.Select((_, cell) => Amulets.Cell(cell).expenseTween!.Progress == 1).ToList());
        }

        // Raises the balance from -3000 to -1500, which equals the party's gold, so the settlement
        // is allowed and leaves exactly 0.
        Shop.AddSoldAmount(1500);
        Shop.UpdateTotalAmount();
        Shop.FinalizeTransaction();

        Assert.Equal((0, 0, "0"), (Party.Gold, Shop.totalAmt, Shop.spendAmountLb.Text));
    }

    [Fact]
    public void ThePopupShowsTheShelfOfTheFirstEntryThatMatchesAndAmuletsWhenNoneDoes()
    {
        using var game = Visit();
        var filter = Stage.Find<ToggleVendorBackpacks>()!;
        var entries = filter.vendFilter.Items;
        // Gives two entries the same text, so a choice of it fits both; the first match, Boots,
        // must win.
        entries[5] = entries[3];

        VendorCategory Shown() => Assert.Single(VendorCategories.All, category => filter.vendorBackPack[category].IsActive);

        filter.ShowRings();
        Assert.Equal(VendorCategory.Rings, Shown());
        foreach (var (value, shelf) in new[]
        {
            (entries[13], VendorCategory.HandWeapons), (entries[12], VendorCategory.Handguns),
            (entries[5], VendorCategory.Boots), ("Saddles", VendorCategory.Amulet),
        })
        {
            filter.vendFilter.Value = value;
            Assert.Equal(shelf, Shown());
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomClicksNeitherCreateNorLoseAnItemOrACoin(int seed)
    {
        using var game = Visit(seed, gold: 60_000);
        var random = new Random(seed);
        var hero = Inventory.p1Units[0]!;
        var everything = Everything().ToHashSet();
        var wealth = Party.Gold + Owned().Sum(InventoryManager.ValueOf);
        // Measured with the starting sword worn, so the life check in the loop holds only while
        // that sword adds no HP.
        var bareLife = hero.fullHP;
        var settlements = 0;

        for (var step = 0; step < 500; step++)
        {
            var targets = WidgetSurvey.Clickables()
                .FindAll(each => each.Text is not ("Leave Without Buying" or "Return to Camp"));
            // Slots highlighted at the moment; clicking one of them makes completed moves far more
            // frequent than blind clicks would.
            var fitting = targets.FindAll(each => each.Object?.Get<UIItemSlot>()?.highlight?.IsActive == true);
            var (first, second) = (targets[random.Next(targets.Count)], targets[random.Next(targets.Count)]);
            var goldBefore = Party.Gold;
            // A case whose condition fails falls through to the default click, so each step does
            // something.
            switch (random.Next(10))
            {
                case 0: game.Drag(first.Centre, second.Centre, steps: 2); break;
                case 1 when fitting.Count > 0: game.Click(fitting[0].Centre); break;
                case 2 when UILumo.instance.isInvenOn: Shop.FinalizeTransaction(); break;
                default: game.Click(first.Centre); break;
            }

            game.RunFrames(UILumo.instance.isInvenOn ? 1 : 20);
            settlements += Party.Gold == goldBefore ? 0 : 1;
            // The count is needed beside the set: an item listed in two places would leave the set
            // equal but raise the count.
            Assert.Equal(everything.Count, Everything().Count());
            Assert.True(everything.SetEquals(Everything()));
            // An unpaid item already counts as owned, so the open amount is taken off. Picking up
            // a piece worth 500 adds 500 to Owned and 500 to totalAmt; settling then lowers both
            // the gold and totalAmt by 500.
            Assert.Equal(wealth, Party.Gold + Owned().Sum(InventoryManager.ValueOf) - Shop.totalAmt);
            Assert.Equal(bareLife + WornBy(0).SelectMany(item => item.CalculateStats()).Sum(LifeOf), hero.fullHP);
        }

        // Guards against a run that passes because hardly any deal was ever closed.
        Assert.InRange(settlements, 3, int.MaxValue);

        static int LifeOf(InvStat stat) => stat.id == InvStat.Identifier.HP ? stat.amount : 0;
    }

    private static IEnumerable<InvGameItem> WornBy(int hero) =>
        Inventory.uSlot[hero].Values.Select(slot => slot.gameItem).OfType<InvGameItem>();

    /// <summary>
    /// The item in hand counts as owned even when it was just lifted from a shelf; OfType drops the
    /// empty cells and an empty hand.
    /// </summary>
    private static IEnumerable<InvGameItem> Owned() => Inventory.backPackU.SelectMany(pack => pack.items)
        .Concat(Enumerable.Range(0, Party.Size).SelectMany(WornBy)).Append(UIItemSlot.getDraggedItem()).OfType<InvGameItem>();

    private static IEnumerable<InvGameItem> Everything() =>
        Owned().Concat(Shop.vendorBackPack.Values.SelectMany(shelf => shelf.items).OfType<InvGameItem>());

    /// <summary>
    /// Party, gold and sword are stored before the scene opens, so the shop starts with them; the
    /// second of running lets the counter finish opening.
    /// </summary>
    private static HeadlessGame Visit(int seed = 1, int gold = 1500)
    {
        var game = new HeadlessGame(seed);
        TestUnits.Register();
        DefaultParty.Found(TestGame.Slot, isZQ: false, [TestUnits.Fighter, TestUnits.Archer]);
        Party.Gold = gold;
        Wear(0, EquipStem.Weapon, Sword);
        game.Open(SceneNames.Vendor);
        game.RunSeconds(1);
        return game;
    }
}
