using static Sixfold.Tests.ScreenPlay;

namespace Sixfold.Tests;

/// <summary>Buying heroes and perks on the setup screen.</summary>
public sealed class PartySetupTests : IDisposable
{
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
        UILumoSetup.playerPoint = Grid.availableUnitList[Grid.selectedID].pointCost - 1;
        Grid.OnAddToSelectedUnit();
        AssertShown("Insufficient Points!");

        UILumoSetup.UpdatePoints(1);
        Grid.OnAddToSelectedUnit();
        Assert.Equal((Party.Size, 0), (Grid.selectedUnitList.Count, UILumoSetup.playerPoint));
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
