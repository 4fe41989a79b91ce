/*
 * Drives the setup screen of a new game through its unit grid, its unit card and queued keyboard
 * and mouse input. The constructor begins a game in slot 1 and opens the screen, so the tests
 * start from a full party and a live grid. Points live in the static UILumoSetup.playerPoint,
 * which hero and perk purchases share; tests that need an exact balance set it first.
 */
using static Sixfold.Tests.ScreenPlay;

namespace Sixfold.Tests;

/// <summary>Buying heroes and perks on the setup screen.</summary>
public sealed class PartySetupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no game state passes from
    /// one case to the next; Dispose ends the game.
    /// </summary>
    private readonly TestGame game = new();

    public PartySetupTests()
    {
        NewGame.Begin(1, isZQ: false);
        game.Open(SceneNames.WarbandParty(0));
        game.RunFrames(2);
    }

    private static UILumoUnitSelection Grid => UILumoUnitSelection.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RemovingAHeroRefundsItAndTheNamesStayWithTheirHeroes()
    {
        Grid.heroNames = ["Ann", "Bo", "Cy", "Di", "Ed", "Flo"];
        var (leaving, third) = (Grid.selectedUnitList[1], Grid.selectedUnitList[2]);
        var points = UILumoSetup.playerPoint;

        // Selecting the second hero makes him the one that Remove takes. The names behind him move
        // up one place and an empty one fills the end, so the list keeps its six entries.
        Grid.OnSelectedUnitButton(Grid.selectedButtonList[1].rootObj);
        game.Use("Remove");

        Assert.Equal(["Ann", "Cy", "Di", "Ed", "Flo", ""], Grid.heroNames);
        Assert.Equal((third, "Cy"), (Grid.selectedUnitList[1], Grid.currentHeroName.Text));
        Assert.Equal((points + leaving.pointCost, false), (UILumoSetup.playerPoint, Grid.NextButton.IsActive));
    }

    [Fact]
    public void AHeroNeedsAFreePlaceAndItsPrice()
    {
        Grid.OnAddToSelectedUnit();
        AssertShown("Maximum Heroes Selected");

        Grid.OnRemoveFromSelectedUnit();
        // One point short of the price, so the refusal is tested at its edge; the single point
        // added below makes the purchase possible and leaves exactly 0.
        UILumoSetup.playerPoint = Grid.availableUnitList[Grid.selectedID].pointCost - 1;
        Grid.OnAddToSelectedUnit();
        AssertShown("Insufficient Points!");

        UILumoSetup.UpdatePoints(1);
        Grid.OnAddToSelectedUnit();
        Assert.Equal((Party.Size, 0), (Grid.selectedUnitList.Count, UILumoSetup.playerPoint));
    }

    /// <summary>
    /// The card shows damage one above the unit's fields: melee 3-5 reads 4-6 and ranged 2-4 reads
    /// 3-5. A nearest range appears only for the pure ranged fighter and only when it is not 0; the
    /// hybrid rows show the far limit alone.
    /// </summary>
    [Theory]
    [InlineData(_AttackMode.Range, false, 2, "Attack Skill:", "3-5", "2-6")]
    [InlineData(_AttackMode.Range, false, 0, "Attack Skill:", "3-5", "6")]
    [InlineData(_AttackMode.Hybrid, false, 2, "Hit melee/range:", "4-6/3-5", "6")]
    [InlineData(_AttackMode.Hybrid, true, 2, "Attack Skill:", "4-6", "6")]
    public void TheCardShowsTheAttackOfItsKindOfFighter(_AttackMode mode, bool pureMelee, int nearest, string hitName,
        string damage, string range)
    {
        var card = Grid.uiUnitInfo;
        var unit = new UnitTB
        {
            attackMode = mode,
            isPureMelee = pureMelee,
            meleeDamageMin = 3,
            meleeDamageMax = 5,
            rangeDamageMin = 2,
            rangeDamageMax = 4,
            attackRangeMin = nearest,
            attackRangeMax = 6,
        };

        card.Show(unit);

        Assert.Equal((hitName, damage, range), (card.lbHit.Text, card.lbDamageVal.Text, card.lbRange.Text));
    }

    [Fact]
    public void TheLongFormShowsOneIconPerAbilityAndHidesAHeldTooltip()
    {
        var card = Grid.uiUnitInfo;
        var (first, second) = (card.unitAbilityList[0], card.unitAbilityList[1]);
        card.Show(new UnitTB { abilityIDList = [first.ID, second.ID] });
        card.OnSwitchButton();

        card.OnHoverAbilityItem(card.abilityItems[1].rootObj, true);
        Assert.Equal((second.name, true), (card.abilNameLbl.Text, card.abilityTooltipObject.IsActive));
        // Switches to the short form and back while the pointer still rests on the icon. No
        // hover-out event comes, so the switch itself has to hide the tooltip.
        card.OnSwitchButton();
        card.OnSwitchButton();

        Assert.Equal([true, true, false, false], card.abilityItems.Take(4).Select(item => item.rootObj.IsActive));
        Assert.Equal((false, true), (card.abilityTooltipObject.IsActive, card.nonAbilityStatObject.IsActive));
    }

    [Fact]
    public void ABurstOfTypingIsTakenAtOnceAndCutToTheLengthOfAName()
    {
        Grid.OnSelectedUnitButton(Grid.selectedButtonList[0].rootObj);
        game.Use("Hero name");
        var typing = string.Concat(Enumerable.Range(0, 5000).Select(i => (char)('a' + (i % 26))));
        // The x must be typed before the Backspace that deletes it. If text and keys were handled
        // in separate passes, the name would start wrongly.
        InputQueue.Type("x");
        InputQueue.SetKey(Key.Backspace, true);
        InputQueue.SetKey(Key.Backspace, false);
        foreach (var letter in typing)
        {
            InputQueue.SetKey(Key.A + (letter - 'a'), true);
            InputQueue.Type(letter.ToString());
            InputQueue.SetKey(Key.A + (letter - 'a'), false);
        }

        InputQueue.SetKey(Key.Enter, true);
        InputQueue.SetKey(Key.Enter, false);
        // The centre of Back is looked up now, but the click waits in the queue behind the typing
        // and Enter, so it also proves that the queue is worked off in order within three frames.
        InputQueue.MoveMouse(Assert.Single(WidgetSurvey.Clickables(), each => each.IsCalled("Back")).Centre);
        InputQueue.SetButton(MouseButton.Left, true);
        InputQueue.SetButton(MouseButton.Left, false);
        game.RunFrames(3);

        Assert.Equal(typing[..12], Grid.heroNames[0]);
        Assert.Equal((true, UILumoSetup.instance.mainMenu), (InputQueue.IsEmpty, Preferences.GetString(PrefKeys.LevelToLoad)));
    }

    [Fact]
    public void LettersThatTheFontsCannotDrawAreRefusedWithAWord()
    {
        Grid.OnSelectedUnitButton(Grid.selectedButtonList[0].rootObj);
        game.Use("Hero name");
        // The symbol, the Hebrew letter and the emoji, which takes two chars in UTF-16, are
        // dropped whole, while the accented letter stays.
        game.Type("Ann\u2603\u05e9\U0001F600é");
        AssertShown(HeroNameManager.LetterRefused);

        game.Press(Key.Enter);
        Assert.Equal("Anné", Grid.heroNames[0]);
    }

    [Fact]
    public void APerkIsPaidFromTheSamePool()
    {
        game.Use("Favours");
        var menu = UILumoSetup.instance.uiPerk;
        UILumoSetup.playerPoint = 10;

        menu.OnUnlockPerkButton();

        Assert.Equal($"Point: {10 - menu.selectedPerk!.cost}", UILumoSetup.instance.lbPoint.Text);
    }
}
