/*
 * Tries the services between battles on a fresh party: packing hand items, hiring, donating,
 * choosing classes and opening the warband scene. NewParty starts a headless game and a new game
 * in the test slot; the tests then set gold, equipment or flags, press the button's method and
 * read the outcome. Most of that state lives in Preferences under PrefKeys, so the vendors and
 * buttons are built bare, with only the labels and prices they use.
 */
using static Sixfold.Tests.ItemKit;

namespace Sixfold.Tests;

/// <summary>The tavern, the temple and the choice of classes.</summary>
public class CampServiceTests
{
    // A backpack is drawn as its stored cells: x is taken, . is free, and s, w and m are the shield, sword and maul afterwards.
    [Theory]
    [InlineData(Sword, Shield, "x.x.x", "xsxwx")]
    [InlineData(Maul, Maul, "xx.", "xxm")]
    [InlineData(Sword, Shield, "xxxx.", null)]
    [InlineData(Sword, "", "", null)]
    [InlineData("", "", "xx", "xx")]
    public void ASwitchPacksTheHandItemsIntoFreeCellsOrIsRefused(string weapon, string shield, string backpack, string? expected)
    {
        using var game = NewParty();
        Wear(0, EquipStem.Weapon, weapon);
        Wear(0, EquipStem.Shield, shield);
        // The length of the drawing sets how many cells the backpack has; an empty drawing has
        // none, so a single sword is refused.
        Preferences.SetInt(PrefKeys.BackPackItemQuantity(0), backpack.Length);
        foreach (var (cell, _) in backpack.Index().Where(cell => cell.Item == 'x'))
        {
            Store(PrefKeys.BackPackItem(0, cell), Ring);
        }

        // The shield takes the first free cell and the sword the next, as in x.x.x. A maul fills
        // both hands but needs one cell. With one cell for two items nothing moves, and empty
        // hands succeed even with a full pack.
        var moved = CharacterSwitchButton.MoveWeaponToBackPack(0);

        var after = string.Concat(Carried(0)
            .Select(name => name switch { Ring => 'x', Shield => 's', Sword => 'w', Maul => 'm', _ => '.' }));
        Assert.Equal(expected is not null, moved);
        // Carried lists 15 cells whatever the backpack's size, hence the padding.
        Assert.Equal((expected ?? backpack).PadRight(15, '.'), after);
        Assert.Equal(moved ? ("", "") : (weapon, shield), (Worn(0, EquipStem.Weapon), Worn(0, EquipStem.Shield)));
    }

    /// <summary>
    /// Three battles at 100 each cost 300, so 299 is one short. A refusal leaves the gold alone.
    /// </summary>
    [Theory]
    [InlineData(299, false, 299, "Insufficient Gold for Contract")]
    [InlineData(300, true, 300, "Mercenary Already Employed")]
    [InlineData(300, false, 0, "")]
    public void AContractNeedsItsPriceAndAFreePlace(int gold, bool employed, int goldLeft, string message)
    {
        using var game = NewParty();
        Party.Gold = gold;
        PrefFlag.Set(PrefKeys.HasMercInEmploy, employed);
        var tavern =
            new TavernVendor { mercRatePerBattle = 100, goldAmtLbl = new(), messagelbl = new(), messageTweenPlayer = new() };

        tavern.PurchaseMerc(3);

        Assert.Equal((goldLeft, message), (Party.Gold, tavern.messagelbl.Text));
        Assert.Equal(message == "" ? 3 : 0, Preferences.GetInt(PrefKeys.MercContractDuration));
    }

    [Fact]
    public void DonationsBuyFavourWhileTheGoldLasts()
    {
        using var game = NewParty();
        Party.Gold = 200;
        var temple =
            new TempleVendor { costToBuyFavour = 100, favourPerDonation = 1, messagelbl = new(), messageTweenPlayer = new() };
        (temple.playerGoldLbl, temple.favourAmtLbl) = (new(), new());

        temple.OnBuyButton();
        temple.OnBuyButton();
        // The 200 gold pays for two donations, so this third one is refused. Two favours gained
        // and a total of 5 fit a start of 3.
        temple.OnBuyButton();

        Assert.Equal((0, 5, "Not Enough Gold"),
            (Party.Gold, Preferences.GetInt(PrefKeys.PerkPointTotal), temple.messagelbl.Text));
    }

    [Fact]
    public void ClassSelectionKeepsTheOrderOfPressingOccupiesTheSlotAndCarriesTheParty()
    {
        using var game = NewParty();
        var team = new TeamSelectManager();
        // The second press on B takes it out again, leaving A and C to G for the six places, so H
        // finds no room.
        var buttons = "ABCDEFGH".ToDictionary(letter => letter, letter =>
        {
            Catalogue.AddResource($"Units/{letter}", () => new SceneObject("Unit").Add(new UnitTB { unitName = $"{letter}" }));
            return new ClassSelecterButton
            {
                unitClass = $"{letter}",
                tSelect = team,
                spotLight = new SceneObject("Light"),
                instructionText = new(),
                classDescriptionLabel = new(),
            };
        });

        "ABCBDEFGH".ToList().ForEach(letter => buttons[letter].OnPlayerInput());
        new CompleteTeamSelect { tSelect = team }.OnNextButton();

        Assert.Equal("ACDEFG",
            string.Concat(Enumerable.Range(0, 6).Select(slot => Preferences.GetString(PrefKeys.UnitClass(slot)))));
        Assert.Equal("ACDEFG", string.Concat(GlobalStatsTB.GetPlayerUnitList().Select(unit => unit.unitName)));
        Assert.True(PrefFlag.IsTrue(PrefKeys.OccupyStatus));
    }

    [Fact]
    public void AWarbandIsCompleteThoughAnEarlierGameSpentTheCarriedPoints()
    {
        using var game = NewParty();
        GlobalStatsTB.Init();
        // Leaves no points to spend, as after an earlier game, before the scene is opened.
        GlobalStatsTB.SetPlayerPoint(0);

        game.Open(SceneNames.WarbandParty(0));

        Assert.Equal(Party.Size, UILumoUnitSelection.instance.selectedUnitList.Count);
    }

    /// <summary>
    /// The caller disposes the game. It is created first, because NewGame.Begin writes its fresh
    /// state into it.
    /// </summary>
    private static HeadlessGame NewParty()
    {
        var game = new HeadlessGame();
        NewGame.Begin(TestGame.Slot, isZQ: false);
        return game;
    }
}
