/*
 * Pins the text under which a game is stored, in two places: the preferences a new game writes,
 * and the Keepbook.txt snapshot of a battle in progress. The first test begins a game in slot 2
 * and reads its entries back through literal keys. The second ends a turn, gives the hero known
 * abilities and effects, saves, and looks for the records in the file. A changed key, default or
 * value format therefore fails here.
 */
namespace Sixfold.Tests;

/// <summary>Saved games are read back by the exact text of their keys, so these are spelled out here a second time.</summary>
public sealed class SaveFormatTests
{
    [Fact]
    public void ANewSlotHoldsItsDefaultsUnderTheirKeys()
    {
        using var game = new HeadlessGame();
        NewGame.Begin(2, isZQ: false);

        // The fallback "?" is no expected text, so a missing key fails even where the stored
        // default is "". A suffix brings its own leading space; "Training Level D Played" has
        // none, so its key is "Slot 2Training Level D Played".
        Assert.All(
            [
                (" LevelInProgress", "StoryQ1"), (" ActiveQuestNum", "C1Q1"), (" Battle Level in Progress", "CampSite"),
                (" Has Merc in Employ", "false"), (" Temple Explanation Given", ""), ("Training Level D Played", ""),
                (" Unit5 Hero Name", ""), (" Unit5 Class", "None"), (" C5 Status", "Unlocked"), (" C1 Story Told", "false"),
                (" u5BackPackItem_Quality_19", "Empty"), (" u5TrinkitSlotQuality", "Empty"),
            ],
            ((string Suffix, string Text) each) => Assert.Equal(each.Text, Preferences.GetString("Slot 2" + each.Suffix, "?")));
        Assert.All(
            [
                (" CampaignLevelsAvailable", 1), (" Is Battle in Progress", 0), (" Merc Contract Duration", 0),
                (" Merc ID in Employ", 0), (" Perk Point Total", 3), (" Gold Total", 1500), (" Unit 5 LevelNum", 1),
                (" Unit 5 CurrentXP", 0), (" u5BackPackItemQuantity", 0), (" u5BackPackItem_BaseItemID_19", -999),
                (" u5BackPackItem_ItemLevel_19", -999), (" u5CloakSlotBaseItemID", -999), (" u5CloakSlotItemLevel", -999),
            ],
            ((string Suffix, int Number) each) => Assert.Equal(each.Number, Preferences.GetInt("Slot 2" + each.Suffix, 77)));
        // The first literal ends in a space, without which Split would yield the single name
        // "MovementRangeCounterAttack".
        Assert.All(
            ("FullHP FullAP APGainMin APGainMax AttackPerTurn DamageReduc MeleeDamageMax MeleeDamageMin MovementRange "
                + "CounterAttack RangeDamageMax RangeDamageMin").Split(),
            stat => Assert.Equal(0, Preferences.GetInt($"Slot 2 Unit 3 {stat}", 77)));
        Assert.All(
            "AttMelee AttRange CritDef CriticalMelee CriticalRange Defend Courage".Split(),
            stat => Assert.Equal(0, Preferences.GetFloat($"Slot 2 Unit 3 {stat}", 77)));
        Assert.All(
            "Amulet Boot Bracer Helmet Leg Ring Shield Shoulder Torso Weapon Trinkit Belt Cloak".Split(),
            stem => Assert.Equal("Empty", Preferences.GetString($"Slot 2 u3{stem}SlotQuality")));
    }

    [Fact]
    public void ASnapshotHoldsItsRecordsUnderTheirKeys()
    {
        using var game = TestGame.Battle("H . d");
        game.EndTurn();
        // These are added after the turn ends, so the durations 8 and 2 reach the file uncounted.
        // The numbers differ from one another, so a value written under the wrong key shows.
        game.Hero.unitAbilityList.Add(new UnitAbility { useCount = 4, useLimit = 5, cooldown = 6 });
        game.Hero.activeUnitAbilityEffectList.Add(new UnitAbility { ID = 7, effectAttrs = [new() { duration = 8 }] });
        game.Hero.activeCollectibleAbilityEffectList.Add(new Effect { ID = 9, effectAttrs = [new() { duration = 2 }] });
        UILumo.instance.saveMgr.SaveBattleInProgress();
        var records = File.ReadAllText(Path.Combine(game.DataFolder, "Keepbook.txt")).Split(" ; ");

        // A record reads "key : value : type", and these are matched whole; an empty value leaves
        // two spaces between its colons.
        Assert.All(
            [
                "Round Counter : 2 : System.Int32", "Perk Num 0 Lock Status : 0 : System.Int32",
                "Tile 1 Occupied Status : 0 : System.Int32", "Tile 1 Collectable Name :  : System.String",
            ],
            (string record) => Assert.Contains("Slot 1 " + record, records));
        // Matching ends at the " : " after the value, so "Num : 0" does not match a longer number.
        // "Y Rotation" and "Courage" are checked by key alone. Flags appear as both "false" and
        // "False", and the case counts.
        Assert.All(
            [
                $"Name : {TestUnits.Fighter}", "Spawn In Game : false", "Faction ID : 0", "Faction Switched : false",
                "Y Rotation", $"HP : {game.Hero.HP}", $"AP : {game.Hero.AP}", "Num : 0", "Ability Disabled : 0", "Courage",
                "Ability 0 ID : -1", "Ability 0 Use Count : 4", "Ability 0 Use Limit : 5", "Ability 0 Cool Down : 6",
                "Active Ability Effect Count : 1", "Active Ability 0ID : 7", "Active Ability 0 Effect Count : 1",
                "Active Ability 0 Effect 0 : 8", "Active Ability 0 Turns To Round : 1", "Collectible Effect Count : 1",
                "Collectible Effect0ID : 9", "Collectible 0 Effect Count : 1", "Collectible 0 Effect 0 : 2",
                "EnemyToKill Status : False", "Escort Status : False", "KeyUnit Status : False",
            ],
            (string start) => Assert.Contains(records, record => record.StartsWith($"Slot 1 Tile 0 Unit {start} : ")));
    }
}
