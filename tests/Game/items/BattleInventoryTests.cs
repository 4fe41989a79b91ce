/*
 * Follows items, stat boosts and a hired mercenary between the stored preferences and the heroes
 * of a battle. Most tests open a battle with start: false, store items through Wear and Store, and
 * then call game.Start, which applies them to the heroes' stats. Inventory.SaveInventoryOnExit
 * writes the screen's contents back, and Worn and Carried read the stored names. What is stored
 * must be in place before the start, or the heroes fight without it.
 */
using static Sixfold.Tests.ItemKit;
using Quality = Sixfold.Game.InvGameItem.Quality;

namespace Sixfold.Tests;

/// <summary>Equipment and the inventory screen in a battle.</summary>
public class BattleInventoryTests
{
    [Fact]
    public void EquipmentAndBoostsFollowThePartySlotWhateverTheOrderOfPlacement()
    {
        using var game = TestGame.Battle("H A . d", "rules: { manualPlacement: true }", start: false);
        Wear(1, EquipStem.Ring, Ring);
        Preferences.SetInt(PrefKeys.UnitBoost(1, StatBoost.FullHP), 100);
        // Moves the choice on, so that party slot 1 is placed ahead of slot 0. Its ring and boost
        // must still go to slot 1, giving 20 + 7 + 100 = 127, while slot 0 stays at 20.
        UnitControl.NextUnitPlacementID();
        UnitControl.PlaceUnitAt(game.Tile(0));
        game.Start();

        Assert.Equal([20, 127], game.Heroes.Select(hero => hero.fullHP));
    }

    [Fact]
    public void OpeningABattleCountsThePartyOnce()
    {
        List<string> counts = [];
        // Subscribed before the battle opens, since the count is logged while it opens.
        Log.Written += Heard;
        try
        {
            using var game = TestGame.Battle("H A H . d");
        }
        finally
        {
            // The handler is a named local function so that this removes the very one that was
            // added; left in place, it would go on hearing the lines of later battles.
            Log.Written -= Heard;
        }

        Assert.Equal(["Player faction count: 3"], counts);

        void Heard(LogLevel level, string line)
        {
            if (line.StartsWith("Player faction count", StringComparison.Ordinal))
            {
                counts.Add(line);
            }
        }
    }

    [Fact]
    public void AfterAResumeTheSurvivorKeepsItsEquipmentAndItsWoundsAndTheFallenKeepsItsItems()
    {
        const string Board = "H A . d";
        using var game = TestGame.Battle(Board, start: false);
        Wear(0, EquipStem.Weapon, Sword);
        Wear(1, EquipStem.Ring, Ring);
        game.Start();
        game.Heroes[0].ApplyDamage(999);
        game.Heroes[1].ApplyDamage(3);
        game.RunUntilIdle();
        // Ending the turn after the damage puts the death and the wound into the saved battle that
        // the second OpenBattle resumes.
        game.EndTurn();

        game.OpenBattle(Board, newGame: false);
        game.Start();
        var survivor = Assert.Single(UnitControl.GetAllUnitsOfFaction(0));
        Inventory.SaveInventoryOnExit();

        // The ring counts once after the resume: 20 + 7 = 27, not 34, and 27 - 3 = 24 life. The
        // melee damage of 5 shows that the fallen hero's sword has not passed to the survivor.
        Assert.Equal((1, 27, 24, 5), (survivor.unitNum, survivor.fullHP, survivor.HP, survivor.meleeDamageMax));
        Assert.Equal((Sword, Ring), (Worn(0, EquipStem.Weapon), Worn(1, EquipStem.Ring)));
    }

    [Fact]
    public void ATwoHandedItemCountsOnceAndSurvivesASaveThoughItsPageWasNeverShown()
    {
        // The fighter's template is changed in both name and flag so that its hand takes the maul;
        // other templates keep their values.
        using var game = TestGame.Battle("H . d", start: false, templates: unit =>
            (unit.unitName, unit.TwoHandedItemUser) = unit.unitName == TestUnits.Fighter
                ? ("Knight", true) : (unit.unitName, false));
        UILumo.instance.uiInvMenu.JustDisable();
        Wear(0, EquipStem.Weapon, Maul);
        // This save comes before the start has applied the equipment, and must not wipe the stored
        // maul.
        Inventory.SaveInventoryOnExit();
        game.Start();
        Inventory.SaveInventoryOnExit();

        // The maul is stored under both the weapon and the shield place, yet its 14 is added once;
        // counted for each place, the sum would be 33.
        Assert.Equal(4 + 1 + 14, game.Hero.meleeDamageMax);
        Assert.Equal(Maul, Preferences.GetString("Slot 1 u0WeaponSlotBaseItemID"));
        Assert.Equal(Maul, Preferences.GetString("Slot 1 u0ShieldSlotBaseItemID"));
        Assert.Equal(("Empty", -999),
            (Preferences.GetString("Slot 1 u0TrinkitSlotQuality"), Preferences.GetInt("Slot 1 u0TrinkitSlotItemLevel")));
    }

    [Fact]
    public void ALoadRestoresOnlyWhatItCanNameAndASaveLeavesTheKeysOfHeroesBeyondTheParty()
    {
        using var game = TestGame.Battle("H . d", start: false);
        // The four cells are four cases: a whole item, one marked "Empty", one with an unknown
        // name, and one with no quality entry. The last loads as Worn, while the middle two load
        // as nothing.
        Preferences.SetInt(PrefKeys.BackPackItemQuantity(0), 4);
        Store(PrefKeys.BackPackItem(0, 0), Ring, 37, "Legendary");
        Store(PrefKeys.BackPackItem(0, 1), Ring, quality: "Empty");
        Store(PrefKeys.BackPackItem(0, 2), "Lost Relic");
        Store(PrefKeys.BackPackItem(0, 3), Ring);
        // Store writes a quality, so it has to be deleted afterwards.
        Preferences.Delete(PrefKeys.BackPackItem(0, 3).Quality);
        Wear(3, EquipStem.Ring, "Lost Relic");
        game.Start();

        Assert.Equal([(Quality.Legendary, 37), null, null, (Quality.Worn, 50)], Inventory.backPackU[0].items.Take(4)
            .Select(item => item is null ? null : ((Quality, int)?)(item.quality, item.itemLevel)));
        Inventory.SaveInventoryOnExit();
        // The "Empty" cell loses its leftover name and level on saving. The quantity grows from
        // the stored 4 to 15, and the ring of hero 3, who is not in this party, keeps its entry.
        Assert.Equal(("", -999, "Empty"), (Carried(0)[1], Preferences.GetInt("Slot 1 u0BackPackItem_ItemLevel_1"),
            Preferences.GetString("Slot 1 u0BackPackItem_Quality_1")));
        Assert.Equal((15, "Lost Relic"), (Preferences.GetInt("Slot 1 u0BackPackItemQuantity"), Worn(3, EquipStem.Ring)));

        // Another version's item is not shown, and stays stored while its place is empty.
        Assert.Equal("Lost Relic", Carried(0)[2]);
        game.RunFrames(2);
        Assert.Contains(WidgetSurvey.Texts(), text => text.Contains("does not know: Lost Relic.", StringComparison.Ordinal));
        // Once a known item takes the cell, the next save overwrites the unknown one.
        Inventory.backPackU[0].Replace(2, new InvGameItem(0, InvDatabase.FindByName(Ring)));
        Inventory.SaveInventoryOnExit();
        Assert.Equal(Ring, Carried(0)[2]);
    }

    /// <summary>Another version's quality: the item is one that this version does not know, worn or carried.</summary>
    [Fact]
    public void AnItemOfAQualityThisVersionLacksIsKeptAsItIsStoredAndNotShown()
    {
        using var game = TestGame.Battle("H . d", start: false);
        var worn = PrefKeys.EquippedItem(0, EquipStem.Ring);
        Store(worn, Ring, 20, "Mythic");
        Preferences.SetInt(PrefKeys.BackPackItemQuantity(0), 1);
        Store(PrefKeys.BackPackItem(0, 0), Sword, 30, "Mythic");
        game.Start();
        Inventory.SaveInventoryOnExit();

        // The ring's 7 is not added, because an unknown quality makes the whole item unknown.
        Assert.Equal(20, game.Hero.fullHP);
        Assert.Null(Inventory.backPackU[0].items[0]);
        Assert.Equal((Ring, 20, "Mythic"),
            (Preferences.GetString(worn.BaseItemID), Preferences.GetInt(worn.ItemLevel), Preferences.GetString(worn.Quality)));
        Assert.Equal("Mythic", Preferences.GetString(PrefKeys.BackPackItem(0, 0).Quality));
        game.RunFrames(2);
        // One notice covers both items, the carried one named before the worn one.
        Assert.Contains(WidgetSurvey.Texts(), text => text.Contains(
            $"does not know: Mythic {Sword}, Mythic {Ring}.", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    public void AnItemThatItsPlaceNoLongerTakesGoesToTheBackpackOrElseStaysStoredUntilThereIsRoom(int carried)
    {
        // The maul is a great weapon, which the fighter's hand does not take.
        using var game = TestGame.Battle("H . d", start: false);
        // Fifteen cells are the whole backpack, so the two cases are an empty pack and a full one.
        Preferences.SetInt(PrefKeys.BackPackItemQuantity(0), 15);
        Enumerable.Range(0, carried).ToList().ForEach(cell => Store(PrefKeys.BackPackItem(0, cell), Ring));
        Wear(0, EquipStem.Weapon, Maul);
        game.Start();
        Inventory.LoadInventoryOnEnter();
        Inventory.SaveInventoryOnExit();

        // The inventory is loaded again after the start, and there must still be exactly one maul,
        // in the pack or in the hand's entry, neither doubled nor lost.
        Assert.Equal(1, Carried(0).Count(name => name == Maul) + (Worn(0, EquipStem.Weapon) == Maul ? 1 : 0));
        Assert.Equal(carried == 0 ? "" : Maul, Worn(0, EquipStem.Weapon));

        var hand = Inventory.uSlot[0][EquipStem.Weapon];
        // With the maul moved to the pack, the hand takes the sword. With the pack full, the maul
        // is still stored for the hand, so the drop is refused and cannot overwrite it.
        UIItemSlot.Hold(new InvGameItem(0, InvDatabase.FindByName(Sword)), null);
        hand.OnDrop();
        Assert.Equal(carried == 0 ? Sword : null, hand.equipment!.GetItem(hand.slot)?.baseItem?.name);

        // Frees a cell of the full pack, and the next save moves the maul into cell 3. In the
        // other case cell 3 is already empty, the maul stays in cell 0 and the hand keeps the
        // sword.
        Inventory.backPackU[0].Replace(3, null);
        Inventory.SaveInventoryOnExit();
        Assert.Equal((Maul, carried == 0 ? Sword : ""), (Carried(0)[carried == 0 ? 0 : 3], Worn(0, EquipStem.Weapon)));
    }

    [Fact]
    public void TheInventoryButtonRunsTheEquipmentStepWhichTheStartButtonDoesNotRepeat()
    {
        using var game = TestGame.Battle("H . d", start: false);
        Wear(0, EquipStem.Ring, Ring);

        UILumo.instance.invenButtonObj!.Get<LoadInvenOnClick>()!.AutoClick();
        game.RunFrames(2);
        // The ring already counts here, before the battle starts. A second run of the step at the
        // start would make 34 of the 27.
        Assert.Equal((27, true), (game.Hero.fullHP, UILumo.instance.isInvenOn));

        game.Start();
        Assert.Equal(27, game.Hero.fullHP);
    }

    [Theory]
    [InlineData(InvBaseItem.Slot.GunBarrel, "Gun Barrel")]
    [InlineData(InvBaseItem.Slot.Weapon, "Hand Weapon")]
    [InlineData(InvBaseItem.Slot.Shoulders, "Pauldrons")]
    [InlineData(InvBaseItem.Slot.Legging, "Greaves")]
    public void AnItemsDescriptionNamesItsTypeInAPlayersWords(InvBaseItem.Slot type, string words)
    {
        using var game = TestGame.Battle("H . d", start: false);
        var item = new InvGameItem(0, ItemCatalogue.Load().Find(each => each.slot == type)) { itemLevel = 12 };

        ItemKit.Inventory.UpdateInfoBox(item);

        // The line break after the words makes sure that nothing follows the type on its line.
        Assert.Contains($"Level 12 {words}\n", ItemKit.Inventory.infoBoxDesc.Text);
    }

    [Fact]
    public void TheDevelopersButtonPutsAnItemIntoTheSecondCell()
    {
        using var game = TestGame.Battle("H . d");

        new EquipBackpack { backPack = Inventory.backPackU[0] }.OnClick();

        var item = Assert.Single(Inventory.backPackU[0].items, each => each is not null)!;
        Assert.Same(item, Inventory.backPackU[0].items[1]);
        // Both bounds are allowed, and they are read from the item itself, so the check holds for
        // whichever item the button gives.
        Assert.InRange(item.itemLevel, item.baseItem!.minItemLevel, item.baseItem.maxItemLevel);
    }

    [Fact]
    public void ItemsStayPutWhileEnemiesStand()
    {
        using var game = TestGame.Battle("H . d", start: false);
        Wear(0, EquipStem.Ring, Ring);
        game.Start();
        game.UseWhenShown("Inventory");
        // With an enemy standing, the click must not pick up the ring, but its description still
        // appears.
        game.ClickSlot(Inventory.uSlot[0][EquipStem.Ring]);

        Assert.Null(UIItemSlot.getDraggedItem());
        Assert.Contains(WidgetSurvey.Texts(), text => text.Contains("+7 Hit Points") && text.EndsWith("2205 Gold"));
    }

    [Fact]
    public void AVictoryLeadsThroughTallyLevelUpAndSearchAndARewardStillInHandIsKept()
    {
        using var game = TestGame.Battle("H A d", "rewards: { gold: 4000, qualityBonus: 5 }");
        game.Heroes[0].ApplyDamage(999);
        game.RunUntilIdle();
        UILumo.instance.xpManager.AwardXPForMiss(game.Heroes[1]);
        game.Enemy.ApplyDamage(999);

        // The widgets are surveyed on every tenth frame, until the button can be clicked.
        game.RunUntil(() => Time.Frame % 10 == 0 && ScreenPlay.CanClick("Level Up"));
        Assert.Equal(["Level Up"], WidgetSurvey.Clickables().Select(each => each.Text));
        Assert.Equal([0, 2025], [Preferences.GetInt(PrefKeys.UnitCurrentXP(0)), Preferences.GetInt(PrefKeys.UnitCurrentXP(1))]);
        game.UseWhenShown("Level Up");
        // Called again after the button has done its work: the survivor must stay at level 2 with
        // a boost of 3, and the fallen hero, with no experience, at level 1.
        UILumo.instance.xpManager.LevelUp();
        Assert.Equal([1, 2], [Preferences.GetInt(PrefKeys.UnitLevelNum(0)), Preferences.GetInt(PrefKeys.UnitLevelNum(1))]);
        Assert.Equal(3, Preferences.GetInt(PrefKeys.UnitBoost(1, StatBoost.FullHP)));
        Assert.Empty(WidgetSurvey.ClippedLabels().Select(label => label.Text));
        game.UseWhenShown("Next");

        UILumo.instance.OnSearchArea();
        game.RunSeconds(0.5f);
        var reward = UILumo.instance.rManager.backpack.Cell(0);
        // The name is noted before the click takes the item out of its cell.
        var name = reward.gameItem!.baseItem!.name;
        game.ClickSlot(reward);
        Assert.NotNull(UIItemSlot.getDraggedItem());
        // Saving with the reward still in hand must put it into a backpack, here the first cell of
        // hero 0, although he fell.
        Inventory.SaveInventoryOnExit();

        Assert.Equal(name, Carried(0)[0]);
    }

    [Fact]
    public void StoredBoostsApplyInLaterBattles()
    {
        using var game = TestGame.Battle("H . d", start: false);
        // Read before the start applies the boosts, so that the gain of 3 can be measured against
        // it.
        var regain = game.Hero.APGainMin;
        Preferences.SetInt(PrefKeys.UnitLevelNum(0), 4);
        Preferences.SetInt("Slot 1 Unit 0 MeleeDamageMax", 2);
        Preferences.SetInt("Slot 1 Unit 0 APGainMin", 3);
        Preferences.SetInt("Slot 1 Unit 0 APGainMax", 3);
        game.Start();

        // A level 1 fighter's greatest melee damage is 5. Three more levels add 3 and the stored
        // boost adds 2, which makes 10.
        Assert.Equal((10, 8, regain + 3, 5 + 3),
            (game.Hero.meleeDamageMax, game.Hero.meleeDamageMin, game.Hero.APGainMin, game.Hero.APGainMax));
        Assert.Equal(52000, UILumo.instance.xpManager.xpNeededForNextLvlUnit[0]);
    }

    [Theory]
    [InlineData(0, false, 2, 0, "false")]
    [InlineData(0, true, 2, 0, "false")]
    [InlineData(3, false, 1, 1, "true")]
    public void AMercenaryJoinsOnceAndIsChargedOnlyIfHeComes(int id, bool placeByHand, int friends, int battlesLeft,
        string employed)
    {
        using var game = TestGame.Battle("H . . . d", $"rules: {{ manualPlacement: {placeByHand} }}", start: false);
        // The list holds one mercenary, so ID 0 names him and ID 3 names nobody. When he comes,
        // the contract falls from 1 to 0 and the employment ends; when he does not, both stay as
        // stored.
        UILumo.instance.mercMgr!.mercsList = [Catalogue.Load<UnitTB>(UnitResources.PathOf(TestUnits.Archer))];
        PrefFlag.Set(PrefKeys.HasMercInEmploy, true);
        Preferences.SetInt(PrefKeys.MercIDInEmploy, id);
        Preferences.SetInt(PrefKeys.MercContractDuration, 1);
        game.Start();
        if (placeByHand)
        {
            // Placing by hand reaches the battle by another route, on which he must still join
            // once: two friends, not three.
            UnitControl.AutoPlaceUnit();
            UILumo.instance.uiUnitPlacement.OnStartButton();
            game.RunUntilIdle();
        }

        Assert.Equal(friends, UnitControl.GetAllUnitsOfFaction(0).Count);
        Assert.All(UnitControl.GetAllUnitsOfFaction(0), unit => Assert.Equal(unit.fullAP, unit.AP));
        Assert.Equal(battlesLeft, Preferences.GetInt(PrefKeys.MercContractDuration));
        Assert.Equal(employed, Preferences.GetString(PrefKeys.HasMercInEmploy));
    }
}
