/*
 * Fights battles in which the playerFactions rule names the sides played by hand, mostly factions
 * 0 and 1, and checks turns, placement, sight and the closing message. A board is drawn as text,
 * and the legend can give a letter to a third or fourth faction run by the computer. Tests then
 * act through taps, buttons or direct damage, and read the outcome from the static state of
 * UnitControl and GameControlTB or from the texts on screen.
 */
namespace Sixfold.Tests;

/// <summary>Two players at one screen. The one whose units are drawn on the board, faction 1, moves first.</summary>
public class HotSeatTests
{
    /// <summary>
    /// Crosses each turn mode with both kinds of battle, so a value added to the enum is tested
    /// without a change here.
    /// </summary>
    public static IEnumerable<object[]> ModesAndScreens =>
        from mode in Enum.GetValues<_TurnMode>()
        from isSkirmish in new[] { false, true }
        select new object[] { mode, isSkirmish };

    [Theory]
    [MemberData(nameof(ModesAndScreens))]
    public void BothSidesArePlayedByHandAndTheLastOneStandingWins(_TurnMode mode, bool isSkirmish)
    {
        var party = isSkirmish ? $"party: [{TestUnits.Fighter}]" : "";
        using var game = TestGame.Battle("""
            H . . . m
             . . . . r
            """, $"rules: {{ playerFactions: [0, 1], turnMode: {mode} }}\n{party}", start: false);
        // Checked after each completed action and not just at the end, because a single turn taken
        // by the computer would leave no trace in the final result.
        UnitTB.onActionCompletedE += _ => Assert.False(AIManager.instance.unitInAction);

        var player = new BattlePlayer(new Hands(game));
        player.Start();
        player.Play();

        // One distinct faction left means the fight went to its end; which side won does not
        // matter here.
        Assert.Single(UnitControl.GetAllUnit().Select(unit => unit.factionID).Distinct());
        Assert.Equal(GameControlTB.instance.winPointReward, GameControlTB.instance.pointGain);
        // The list is searched for a whole text, so the one or two exclamation marks tell the two
        // kinds of battle apart.
        game.RunUntil(() => WidgetSurvey.Texts().Contains(isSkirmish ? "Victory!!" : "Victory!"));
    }

    [Fact]
    public void AHotSeatBattleIsFoughtWithoutFogSoThatNeitherPlayerLosesSightOfHisOwnUnits()
    {
        // The rules ask for fog and twelve empty tiles part the units, so the checks show that the
        // hot seat overrides the rule, not that the two happen to be close.
        using var game = TestGame.Battle("H . . . . . . . . . . . . m", "rules: { playerFactions: [0, 1], fog: true }");

        Assert.All(UnitControl.GetAllUnit(), unit => Assert.NotEqual(LayerManager.GetLayerUnitAIInvisible(), unit.Object.Layer));
        Assert.False(GameControlTB.EnableFogOfWar());
    }

    [Fact]
    public void TheSecondPlayerSeesTheOddsBeforeAttackingAHero()
    {
        using var game = TestGame.Battle("H m", "rules: { playerFactions: [0, 1] }");
        var life = game.Hero.HP;
        game.Hero.heroName = "Wren";

        // The drawn unit moves first, so tile 0 holds its target. The first tap may only name the
        // hero and must leave his life as it was; the second tap on the same tile strikes.
        game.Tap(game.Tile(0));
        game.RunUntilIdle();
        Assert.Equal((life, "Wren"), (game.Hero.HP, UILumo.instance.overlay.lbAction.Text));

        game.Tap(game.Tile(0));
        game.RunUntilIdle();
        Assert.True(game.Hero.HP < life);
    }

    [Fact]
    public void TheSecondPlayerCarriesOnWhenTheSelectedUnitHasFallen()
    {
        using var game = TestGame.Battle("H . m m", "rules: { playerFactions: [0, 1] }");
        // The unit that falls is the one selected, so the player has to be able to pick up the
        // other m by tapping it, without ending the turn first.
        UnitControl.selectedUnit!.ApplyDamage(99);
        var survivor = game.Enemies.Single(unit => unit.HP > 0);

        game.TapTwice(survivor.occupiedTile!);

        Assert.Equal(survivor, UnitControl.selectedUnit);
    }

    [Theory]
    [InlineData("[0]")]
    [InlineData("[0, 1]")]
    public void EveryPlacementTileOfADrawnBoardIsThePartys(string sides)
    {
        // There are as many H tiles as party members. If one tile went to the other side, a hero
        // would have nowhere to stand and the count below would be 2.
        using var game = TestGame.Battle("H H H . m", $$"""
            party: [{{TestUnits.Fighter}}, {{TestUnits.Fighter}}, {{TestUnits.Archer}}]
            rules: { playerFactions: {{sides}}, manualPlacement: true }
            """);

        game.Use("Auto\nPlace");
        game.Use("Start\nBattle");

        Assert.Equal(3, game.Heroes.Count(hero => hero.occupiedTile is not null));
        Assert.False(GameControlTB.IsUnitPlacementState());
    }

    [Fact]
    public void EachPlayerPlacesAPartyBeforeTheBattleStarts()
    {
        using var game = TestGame.Battle("H . . . m", $$"""
            party: [{{TestUnits.Fighter}}]
            rules: { playerFactions: [0, 1], manualPlacement: true }
            """);
        // The drawing gives faction 1 no party to place, so one is assembled here: a unit, its
        // starting list and an open tile whose placement ID is 1. All of it must exist before the
        // first press of the placement buttons.
        var rival = Stage.Instantiate(UnitTemplates.Get(TestUnits.Archer));
        rival.factionID = 1;
        UnitControl.instance.playerUnits.Add(new PlayerUnits(1) { starting = [rival] });
        (game.Tile(3).openForPlacement, game.Tile(3).placementID) = (true, 1);

        for (var party = 0; party < 2; party++)
        {
            // Holds on the second pass too: the first player's start only hands placement over to
            // the other player.
            Assert.True(GameControlTB.IsUnitPlacementState());
            game.Use("Auto\nPlace");
            game.Use("Start\nBattle");
        }

        // The drawn enemy was on the board already, so the placed unit comes after it in the
        // faction's list.
        Assert.Equal([game.Enemy, rival], UnitControl.GetFaction(1)!.allUnitList);
        Assert.Equal(game.Tile(3), rival.occupiedTile);
    }

    [Fact]
    public void APlayerWhoseUnitsAreAllGoneIsNotGivenTheFirstTurnOfARound()
    {
        using var game = TestGame.Battle("m . H . x", $$"""
            legend: { x: { enemy: {{TestUnits.Dummy}}, faction: 2 } }
            rules: { playerFactions: [0, 1], turnMode: FactionSingleUnitPerTurnAll }
            """);
        // Faction 1 would open each round and now has no unit, while factions 0 and 2 keep the
        // battle going.
        game.Enemy.ApplyDamage(999);

        for (var turn = 0; turn < 3; turn++)
        {
            UILumo.instance.uiHUD.OnEndTurnButton();
            game.RunUntilIdle();
        }

        // Three presses raise the counter from 1 to 3, because one of them is spent inside the
        // first round.
        Assert.Equal(3, GameControlTB.roundCounter);
        Assert.DoesNotContain(game.Complaints, complaint => complaint.Contains("empty faction", StringComparison.Ordinal));
    }

    public static IEnumerable<object[]> FallsInEveryMode =>
        from mode in Enum.GetValues<_TurnMode>()
        from order in Enum.GetValues<_MoveOrder>()
        from fallen in new[] { 0, 1 }
        select new object[] { mode, order, fallen };

    /// <summary>The first player moves first in each round, and the party, whose units join the board last, moves last.</summary>
    [Theory]
    [MemberData(nameof(FallsInEveryMode))]
    public void APlayerWhoFallsInHisOwnTurnIsPassedOverQuietlyWhileTwoSidesFightOn(_TurnMode mode, _MoveOrder order, int fallen)
    {
        // The dummy of faction 2 is a third side, so whichever player falls, two sides remain and
        // the battle must not end.
        using var game = TestGame.Battle("H . d # x", $$"""
            legend: { x: { enemy: {{TestUnits.Dummy}}, faction: 2 } }
            rules: { playerFactions: [0, 1], turnMode: {{mode}}, moveOrder: {{order}} }
            """);
        var (victim, survivor) = fallen == 0 ? (game.Hero, game.Enemy) : (game.Enemy, game.Hero);
        // Ending turns until the victim is selected makes the fall happen in its own turn,
        // whatever the mode and order are.
        while (UnitControl.selectedUnit != victim)
        {
            game.EndTurn();
        }

        victim.ApplyDamage(99);
        game.RunUntilIdle();

        // Six turns go round the survivors more than once. Each time the turn must come back to
        // the surviving player and be his to end, without a stop at the fallen one.
        for (var turn = 0; turn < 6; turn++)
        {
            Assert.True(GameControlTB.CanPlayerEndTurn());
            Assert.Equal(survivor, UnitControl.selectedUnit);
            game.EndTurn();
        }

        Assert.False(GameControlTB.battleEnded);
        Assert.DoesNotContain(game.Complaints, complaint => complaint.Contains("faction", StringComparison.Ordinal));
    }

    [Fact]
    public void TheBattleAgainstTheComputerGoesOnUntilBothPlayersHaveFallen()
    {
        using var game = TestGame.Battle("H . m . x", $$"""
            party: [{{TestUnits.Fighter}}]
            legend: { x: { enemy: {{TestUnits.Dummy}}, faction: 2 } }
            rules: { playerFactions: [0, 1] }
            """);

        // Faction 0 is now gone, but faction 1 is also played by hand, so this is not yet a
        // defeat. Only the second death brings the message.
        game.Hero.ApplyDamage(99);
        game.EndTurn();
        Assert.False(GameControlTB.battleEnded);

        game.Enemy.ApplyDamage(99);
        game.RunUntil(() => WidgetSurvey.Texts().Contains("Defeated..."));
    }

    [Fact]
    public void APlayerWhoIsFactionOneIsNotToldThatADefeatIsAVictory()
    {
        // The only side played by hand is faction 1, and two computer sides are still standing
        // when the hero falls.
        using var game = TestGame.Battle("H . x . y", $$"""
            party: [{{TestUnits.Fighter}}]
            legend: { x: { enemy: {{TestUnits.Dummy}}, faction: 2 }, y: { enemy: {{TestUnits.Dummy}}, faction: 3 } }
            rules: { playerFactions: [1] }
            """);

        game.Hero.ApplyDamage(99);
        game.EndTurn();

        game.RunUntil(() => WidgetSurvey.Texts().Contains("Defeated"));
        // Looks for a part of a word in any case, so "Victory!" and "VICTORIOUS" would both fail
        // the test.
        Assert.DoesNotContain(WidgetSurvey.Texts(), text => text.Contains("Victor", StringComparison.OrdinalIgnoreCase));
    }
}
