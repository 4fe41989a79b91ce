using static Sixfold.Tests.ScreenPlay;

namespace Sixfold.Tests;

/// <summary>The keys of the game's table, answered alike by the campaign's battle screen and the skirmish's.</summary>
public class BattleKeysTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryBattleScreenAnswersTheSameKeys(bool isSkirmish)
    {
        var level = isSkirmish ? $"party: [{TestUnits.Fighter}, {TestUnits.Archer}]" : "";
        using var game = TestGame.Battle("H A . . . d", level, unit =>
        {
            if (unit.unitName == TestUnits.Fighter)
            {
                Teach(unit, Blast("Blast"));
            }
        });
        var first = UnitControl.selectedUnit;
        Assert.Equal(TestUnits.Fighter, first!.unitName);

        Press(Key.Tab);
        Assert.Equal(TestUnits.Archer, UnitControl.selectedUnit!.unitName);
        Press(Key.Tab);
        Assert.Same(first, UnitControl.selectedUnit);

        // The fighter has one skill: the key of a place beyond it does nothing.
        Press(Key.Digit6);
        Assert.False(GridManager.IsInTargetTileSelectMode());
        Press(Key.Digit1);
        Assert.True(GridManager.IsInTargetTileSelectMode());
        Press(Key.Escape);
        Assert.Equal((false, 1f), (GridManager.IsInTargetTileSelectMode(), Time.Scale));

        // A tile tapped once shows what a second tap would do: Escape puts that away, and does not pause.
        game.ClickOn(game.Tile(2));
        Assert.True(GameControlTB.HasPreview);
        Press(Key.Escape);
        Assert.Equal((false, 1f), (GameControlTB.HasPreview, Time.Scale));
        game.ClickOn(game.Tile(2));
        Assert.Equal(game.Tile(0), first.occupiedTile);
        Press(Key.Escape);

        // The first Space asks, and Escape or a skill's key withdraws the question: Escape then leaves the aim, not the
        // question. Enter asks again and answers it.
        Press(Key.Space);
        Press(Key.Escape);
        Press(Key.Space);
        Press(Key.Digit1);
        Press(Key.Escape);
        Assert.Equal((false, 1f), (GridManager.IsInTargetTileSelectMode(), Time.Scale));
        Press(Key.Enter);
        Assert.Equal((1, 1f), (GameControlTB.roundCounter, Time.Scale));
        Press(Key.Enter);
        game.RunUntilIdle();
        Assert.Equal(2, GameControlTB.roundCounter);

        Press(Key.P);
        Assert.True(isSkirmish ? UI.instance.uiPerkMenu.isOn : UILumo.instance.uiPerkMenu.isOn);

        void Press(Key key)
        {
            game.Press(key);
            game.RunSeconds(0.5f);
        }
    }

    [Fact]
    public void TabFollowsThePortraitsWhateverOrderTheRosterHoldsThePartyIn()
    {
        using var game = TestGame.Battle("H A H . d");

        // A resumed battle rebuilds its units in the order of the tiles that they stand on.
        UnitControl.instance.allUnits.Reverse();
        var start = UnitControl.selectedUnit!.unitNum;
        var slots = new List<int>();
        for (var press = 0; press < 3; press++)
        {
            game.Press(Key.Tab);
            game.RunSeconds(0.5f);
            slots.Add(UnitControl.selectedUnit!.unitNum);
        }

        Assert.Equal([(start + 1) % 3, (start + 2) % 3, start], slots);
    }
}
