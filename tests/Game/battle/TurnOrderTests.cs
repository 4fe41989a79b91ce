/*
 * Plays short battles in the different turn modes and move orders, and checks who is selected,
 * which round it is and who has yet to move. The selected unit is the one whose turn it is, and
 * like the round counter it is static state of the battle just opened. Where the order matters,
 * the templates get turn priorities before the units are made. Several tests kill a unit at an
 * awkward moment, as the lists behind the order shrink with each death.
 */
namespace Sixfold.Tests;

/// <summary>Who acts when, in each turn mode.</summary>
public class TurnOrderTests
{
    [Fact]
    public void ARoundIsThePartysTurnThenTheComputersWhereverThePartyStandsInTheFactionList()
    {
        using var game = TestGame.Battle("d . . H");
        List<string> events = [];
        GameControlTB.onNextTurnE += () => events.Add(GameControlTB.IsPlayerTurn() ? "party" : "computer");
        GameControlTB.onNewRoundE += round => events.Add($"round {round}");

        game.EndTurn();

        // The enemy is drawn first, so the party is second in the faction list, at index 1, and
        // still has the first turn of the round.
        Assert.Equal(1, GameControlTB.turnID);
        Assert.Equal(["computer", "round 2", "party"], events);
        Assert.Equal("Turn 2", UILumo.instance.newRoundLbl!.Text);
    }

    [Fact]
    public void ATurnCannotBeEndedTwice()
    {
        using var game = TestGame.Battle("H . . m");
        var turns = 0;
        GameControlTB.onNextTurnE += () => turns++;

        // The second call comes before the first has played out. Only two changes may follow, to
        // the computer and back, which leaves the game in round 2.
        GameControlTB.OnEndTurn();
        game.EndTurn();

        Assert.Equal((2, 2), (GameControlTB.roundCounter, turns));
    }

    [Fact]
    public void AFixedOrderGoesThroughThePartyByPriorityBeforeTheTurnPasses()
    {
        using var game = TestGame.Battle("H A H . . d", "rules: { moveOrder: FixedStatsBased }",
            unit => unit.turnPriority = unit.unitName == TestUnits.Archer ? 9 : 3);

        var order = Enumerable.Range(0, 4).Select(_ =>
        {
            // Noted before the turn is ended. The archer with 9 comes first, then the two fighters
            // with 3, and the fourth entry is the archer again in round 2.
            var turn = (UnitControl.selectedUnit!.unitName, GameControlTB.roundCounter);
            game.EndTurn();
            return turn;
        }).ToList();

        Assert.Equal([(TestUnits.Archer, 1), (TestUnits.Fighter, 1), (TestUnits.Fighter, 1), (TestUnits.Archer, 2)], order);
    }

    [Theory]
    [InlineData(0, 1, 2, 1)]
    [InlineData(1, 2, 0, 2)]
    public void WhenTheNextUnitFallsTheOneAfterItComesNextAndNoneTwice(int turnsBefore, int falls, int next, int round)
    {
        using var game = TestGame.Battle("H H H . . d", "rules: { moveOrder: FixedStatsBased }");
        // A copy, so that the indices of the test data still point to the same heroes after one
        // has fallen.
        var party = UnitControl.GetFaction(0)!.allUnitList.ToList();
        for (var turn = 0; turn < turnsBefore; turn++)
        {
            game.EndTurn();
        }

        // In the first case hero 0 is acting, hero 1 falls and hero 2 follows in the same round.
        // In the second case hero 1 is acting and hero 2, the last, falls, so the round closes and
        // hero 0 opens round 2.
        party[falls].ApplyDamage(99);
        game.EndTurn();

        Assert.Equal((party[next], round), (UnitControl.selectedUnit, GameControlTB.roundCounter));
    }

    [Fact]
    public void WhereAFactionsTurnIsOneUnitsTheHeroWhoHasActedKeepsIt()
    {
        using var game = TestGame.Battle("H . H . . . d", "rules: { turnMode: FactionSingleUnitPerTurnSingle }");
        var first = UnitControl.selectedUnit!;
        var other = game.Heroes.Single(hero => hero != first);

        game.Tap(other.occupiedTile!);
        Assert.Equal(other, UnitControl.selectedUnit);

        // Until now the turn could be passed to another hero by a tap. Once this one has walked,
        // the tap on the first hero must leave the selection alone.
        game.TapTwice(game.Tile(1));
        game.RunUntilIdle();
        game.Tap(first.occupiedTile!);
        Assert.Equal((other, game.Tile(1)), (UnitControl.selectedUnit, other.occupiedTile));
    }

    [Fact]
    public void InRealTimeAUnitOfTwiceThePriorityActsTwiceAsOftenAndWalksEveryTime()
    {
        using var game = TestGame.Battle("H A . . d", "rules: { turnMode: SingleUnitRealTimeNoRound }",
            unit => unit.turnPriority = unit.unitName == TestUnits.Archer ? 4 : 2);
        var archerTurns = 0;

        for (var turn = 0; turn < 12; turn++, game.EndTurn())
        {
            var unit = UnitControl.selectedUnit!;
            archerTurns += unit.unitName == TestUnits.Archer ? 1 : 0;
            Assert.Equal(3, unit.GetUnitMoveRange());
            // Uses up the unit's whole walk, so the range of 3 checked above holds only if it is
            // restored for each new turn.
            unit.tilesMovedThisTurn = 3;
        }

        // Priorities of 4 and 2 share twelve turns as 8 and 4. This mode counts no rounds, so the
        // counter stays at 1.
        Assert.Equal((8, 1), (archerTurns, GameControlTB.roundCounter));
    }

    [Fact]
    public void InRealTimeTheRoundEndsThoughUnitsThatHadActedHaveDied()
    {
        using var game = TestGame.Battle("H . d d d", "rules: { turnMode: SingleUnitRealTime }",
            unit => unit.turnPriority = unit.unitName == TestUnits.Dummy ? 6 : 2);

        // The dummies, with 6 against 2, act before the hero. Two of those that have acted then
        // die, and the round must still end with the hero's turn instead of waiting for them.
        game.Enemies.Take(2).ToList().ForEach(enemy => enemy.ApplyDamage(99));
        game.EndTurn();

        Assert.Equal(2, GameControlTB.roundCounter);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTurnOfAHeroWhoFallsOrDefectsInItPassesToTheNextUnit(bool defects)
    {
        using var game = TestGame.Battle("H A . . d", "rules: { turnMode: SingleUnitPerTurn }",
            unit => unit.turnPriority = unit.unitName == TestUnits.Archer ? 9 : 3);

        if (defects)
        {
            UnitControl.ChangeUnitFaction(game.Heroes[1], 1);
        }
        else
        {
            game.Heroes[1].ApplyDamage(99);
        }

        game.RunUntilIdle();

        // The archer with priority 9 held the turn. The fighter takes over within round 1, without
        // anyone ending the turn.
        Assert.Equal((game.Heroes[0], 1), (UnitControl.selectedUnit, GameControlTB.roundCounter));
    }

    [Fact]
    public void TheRoundEndsThoughAComputerUnitHasNothingToDo()
    {
        // The enemy is passive and sees no hero, so it completes no action that could move the
        // round on.
        using var game =
            TestGame.Battle("H O O m", "rules: { turnMode: FactionSingleUnitPerTurnAll, stance: passive, fog: true }");

        UILumo.instance.uiHUD.OnEndTurnButton();
        game.RunUntilIdle();

        Assert.Equal(2, GameControlTB.roundCounter);
    }

    [Fact]
    public void TheEndTurnControlWorksAgainAfterCancelAndAfterConfirmWithinARound()
    {
        using var game = TestGame.Battle("H H . . d", "rules: { moveOrder: FixedRandom }");
        var (hands, control) = (new Hands(game), UILumo.instance.endTurnMgr!);

        // Opens the question and cancels it, after which the control has to work for both heroes.
        // In a fixed order each of them ends his own turn, so two confirmations complete the
        // round.
        hands.Press(Key.Space);
        hands.Click(control.cancelTween.Object);
        for (var hero = 0; hero < 2; hero++)
        {
            hands.Click(control.endTurnTween.Object);
            hands.Click(control.confirmTween.Object);
            game.RunUntilIdle();
        }

        Assert.Equal(2, GameControlTB.roundCounter);
    }

    [Fact]
    public void ADeathKeepsTheListOfUnitsYetToMoveOnTheSameUnits()
    {
        using var game = TestGame.Battle("H H H . . d");
        var party = UnitControl.GetFaction(0)!;
        var (first, second, third) = (party.allUnitList[0], party.allUnitList[1], party.allUnitList[2]);

        UnitControl.MoveUnit(second);
        first.ApplyDamage(99);
        // The list holds positions, not units. When the first hero leaves, the third slides from
        // position 2 to 1, and an entry left at 2 would point past the end.
        Assert.Equal([third], party.unitYetToMove.Select(position => party.allUnitList[position]));
        Assert.False(party.allUnitMoved);

        // The last hero yet to move dies, which must count as the whole party having moved, or the
        // turn would wait for him.
        third.ApplyDamage(99);
        Assert.True(party.allUnitMoved);
    }

    [Fact]
    public void AnOrderGivenWhileTheNextRoundIsComingIsRefused()
    {
        using var game = TestGame.Battle("H . . . d");
        var start = game.Hero.occupiedTile;

        GameControlTB.OnEndTurn();
        // Stops as soon as the counter shows 2, while the change of round is still under way, so
        // the taps below arrive too early.
        game.RunUntil(() => GameControlTB.roundCounter == 2, 30, "the second round to be called");
        game.Tap(start!);
        game.TapTwice(game.Tile(2));
        game.RunUntilIdle();

        Assert.Same(start, game.Hero.occupiedTile);
        // Checks the tile as well as the hero, so that a half-made move which changed just one of
        // the two would be noticed.
        Assert.Same(game.Hero, start!.unit);
    }
}
