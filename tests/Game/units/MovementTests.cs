/*
 * Covers walking, undoing, teleporting and the computer's moves, with their cost in AP and their
 * effect on fog. Most tests order a move by taps, Move, MoveAttack or EndTurn, run the game until
 * idle, then check which unit each tile holds. Tiles are numbered along the rows from 0 with
 * blocked ones included, so on a one-row board the difference between two numbers is the distance.
 */
namespace Sixfold.Tests;

/// <summary>Moving units, and the fog that they lift.</summary>
public class MovementTests
{
    /// <summary>
    /// The hero walks two tiles, which costs nothing, 1 or 2 AP depending on the rule. His range of
    /// 3 drops to 1 and is back at 3 after the undo. One row also gives the unit Walker and
    /// WalkBlocker components, and the result must be the same.
    /// </summary>
    [Theory]
    [InlineData("None", 0, false)]
    [InlineData("PerMove", 1, false)]
    [InlineData("PerTile", 2, true)]
    public void AMoveIsPaidForAndCanBeUndone(string rule, int cost, bool hasWalker)
    {
        using var game = TestGame.Battle("H . . . d", $"rules: {{ moveCost: {rule} }}", unit =>
        {
            if (hasWalker)
            {
                unit.Object.Add<Walker>();
                unit.Object.Add<WalkBlocker>();
            }
        });
        var hero = game.Hero;
        var ap = hero.AP;

        game.TapTwice(game.Tile(2));
        game.RunUntilIdle();
        Assert.Equal((hero, null, 1, ap - cost), (game.Tile(2).unit, game.Tile(0).unit, hero.GetUnitMoveRange(), hero.AP));
        Assert.InRange(Vector3.Distance(game.Tile(2).pos, hero.Transform.Position), 0, 0.1f);

        // lastMoveOriginTile is set by the move just made, so this can only follow a completed
        // move.
        hero.Move(hero.lastMoveOriginTile!, undo: true);
        game.RunUntilIdle();
        Assert.Equal((hero, 3), (game.Tile(0).unit, hero.GetUnitMoveRange()));
    }

    /// <summary>
    /// Two heroes compete for tile 3. The teleport is ordered first but lands later, so the walker
    /// is still offered the tile in between. That offer is out of date once the stepper arrives,
    /// and the walker must stay on tile 1.
    /// </summary>
    [Fact]
    public void AHeroDoesNotWalkOntoATileThatAnotherHasTeleportedToSinceItWasOffered()
    {
        using var game = TestGame.Battle("H H . . . . . d");
        var (stepper, walker) = (game.Heroes[0], game.Heroes[1]);
        var tile = game.Tile(3);
        stepper.Learn("Shadowstep");
        walker.Learn("Grave Rot");
        stepper.SimulateClickOnCharacter();
        Assert.Equal(AbilityStatus.Available, stepper.ActivateAbility(0));
        GridManager.OnHoverEnter(tile);
        GridManager.Select(tile);

        // The walker is offered the tile, and is aiming an ability when the other lands on it.
        walker.SimulateClickOnCharacter();
        Assert.True(tile.walkableToSelected);
        Assert.Equal(AbilityStatus.Available, walker.ActivateAbility(0));
        // Two seconds let the teleport land while the walker is aiming. Escape then ends the
        // aiming, and the click falls on the stepper, who now stands on the tile the walker was
        // offered.
        game.RunSeconds(2);
        game.Press(Key.Escape);
        stepper.SimulateClickOnCharacter();
        game.RunUntilIdle();

        Assert.Equal((stepper, walker), (tile.unit, game.Tile(1).unit));
    }

    /// <summary>
    /// The reverse case: the teleport is aimed at tile 3, but the walker sets off for it before the
    /// stepper lands. The tile goes to the walker, and the stepper remains on tile 0.
    /// </summary>
    [Fact]
    public void NobodyTeleportsOntoTheTileThatAHeroIsWalkingTo()
    {
        using var game = TestGame.Battle("H H . . . . . d");
        var (stepper, walker) = (game.Heroes[0], game.Heroes[1]);
        var tile = game.Tile(3);
        stepper.Learn("Shadowstep");
        stepper.SimulateClickOnCharacter();
        Assert.Equal(AbilityStatus.Available, stepper.ActivateAbility(0));
        GridManager.OnHoverEnter(tile);
        GridManager.Select(tile);

        walker.SimulateClickOnCharacter();
        Assert.True(walker.Move(tile));
        game.RunSeconds(2);
        game.RunUntilIdle();

        Assert.Equal((walker, stepper), (tile.unit, game.Tile(0).unit));
    }

    [Fact]
    public void AMoveWithNoWayThereIsRefusedAndLeavesTheHeroWhereHeStands()
    {
        using var game = TestGame.Battle("H . . . d");
        var hero = game.Hero;
        game.TapTwice(game.Tile(2));
        game.RunUntilIdle();
        var ap = hero.AP;
        // The board is a single row, so a unit on tile 1 cuts off the only way back from tile 2 to
        // tile 0.
        UnitControl.InsertUnit(UnitResources.Find(TestUnits.Dummy), game.Tile(1), Faction.HostileID, 0);

        // Even an undo needs a clear path. The refusal has to leave tile, unit and AP agreeing
        // with each other, which is why both the tile's unit and the hero's occupiedTile are
        // checked.
        Assert.False(hero.Move(hero.lastMoveOriginTile!, undo: true));
        game.RunUntilIdle();

        Assert.Equal((hero, null, ap), (game.Tile(2).unit, game.Tile(0).unit, hero.AP));
        Assert.Same(game.Tile(2), hero.occupiedTile);
    }

    // From tile 8 the shortest way to tile 15 is the five steps over the top; heading straight down is a step longer.
    private const string RoundTheBlock = """
        . . . . #
         . . # H .
        . . . # .
         . # . . d
        """;

    /// <summary>
    /// The way runs over tiles 8, 3, 2, 6, 11 and 15, which is five steps. Range and AP are both
    /// exactly 5, so a longer route or a wrong count would make the tile unreachable or leave
    /// something unspent.
    /// </summary>
    [Fact]
    public void AHeroPaysForTheStepsHeWalksRoundTheBlockedTiles()
    {
        using var game = TestGame.Battle(RoundTheBlock, "rules: { moveCost: PerTile }", unit => unit.movementRange = 5);
        var hero = game.Hero;
        hero.AP = 5;
        hero.SimulateClickOnCharacter();
        Assert.True(game.Tile(15).walkableToSelected);

        // The first tap only previews the move and its price; the second one on the same tile
        // carries it out.
        game.Tap(game.Tile(15));
        Assert.Contains("Move: 5AP", WidgetSurvey.Texts());
        game.Tap(game.Tile(15));
        game.RunUntilIdle();

        Assert.Equal((hero, 0, 0), (game.Tile(15).unit, hero.AP, hero.GetUnitMoveRange()));
    }

    [Fact]
    public void AComputerUnitTakesTheShortestWayRoundTheBlockedTiles()
    {
        // The hero becomes the computer's unit before the dummy becomes a hero; in the opposite
        // order the new H would be turned into an m as well. With a range of 4 the unit stops one
        // step short of tile 15, on tile 11, which lies on the shortest way.
        using var game = TestGame.Battle(RoundTheBlock.Replace('H', 'm').Replace(" d", " H"), templates: unit =>
            unit.movementRange = 4);

        game.Enemy.MoveAttack(game.Tile(15));
        game.RunUntilIdle();

        Assert.Same(game.Tile(11), game.Enemy.occupiedTile);
    }

    /// <summary>
    /// Ordered from tile 5 to tile 0, the unit stops after three steps on tile 2. The hostile list
    /// there names two units, at distances 2 and 4, but neither is within its reach, so its attack
    /// remains unspent.
    /// </summary>
    [Fact]
    public void AComputerUnitWalksNoFurtherThanItsRangeAndAttacksOnlyWhatItReaches()
    {
        using var game = TestGame.Battle("H . . . . m d");
        game.Tile(2).AIHostileList = [game.Hero, game.Enemies[1]];

        game.Enemy.MoveAttack(game.Tile(0));
        game.RunUntilIdle();

        Assert.Same(game.Tile(2), game.Enemy.occupiedTile);
        Assert.Equal(1, game.Enemy.attackRemain);
    }

    /// <summary>
    /// The attack is refused either because it is disabled or because there is no AP to pay for it.
    /// The computer's turn must still finish, seen in the round counter reaching 2. With cover on,
    /// the unit first steps from tile 2 to tile 1; without it, the unit is already there.
    /// </summary>
    [Theory]
    [InlineData("H . m", true, 1, 5)]
    [InlineData("H . m", true, 0, 0)]
    [InlineData("H m", false, 1, 5)]
    [InlineData("H m", false, 0, 0)]
    public void AComputerUnitWhoseAttackIsRefusedStillEndsItsTurn(string board, bool cover, int attackDisabled, int ap)
    {
        // A bool turns into "True" or "False" in .NET, so it is lowered to match the spelling used
        // in the rules text.
        var rules = $"rules: {{ attackCost: PerAttack, cover: {cover.ToString().ToLowerInvariant()} }}";
        using var game = TestGame.Battle(board, rules);
        (game.Enemy.attackDisabled, game.Enemy.AP) = (attackDisabled, ap);

        game.EndTurn();

        Assert.Equal(2, GameControlTB.roundCounter);
        Assert.Same(game.Tile(1), game.Enemy.occupiedTile);
        Assert.Empty(game.Hero.attackerList);
    }

    /// <summary>
    /// The trap on tile 1 kills a hero with 1 HP in the middle of his own move. The selection must
    /// be cleared, or later input would go to a dead unit. The second hero keeps his side in the
    /// battle.
    /// </summary>
    [Fact]
    public void AHeroWhoFallsOnTheWayIsSelectedNoLonger()
    {
        using var game = TestGame.Battle("H t H . d", "pickups: { t: trap }");
        game.Hero.HP = 1;

        game.TapTwice(game.Tile(1));
        game.RunUntilIdle();

        Assert.Equal((0, null), (game.Hero.HP, UnitControl.selectedUnit));
    }

    /// <summary>
    /// Faction 1 is also played by a person here, so a right click on its unit must raise the
    /// inspection event, exactly once and with that tile.
    /// </summary>
    [Fact]
    public void TheSecondPlayersUnitsCanBeInspectedInAHotSeatBattle()
    {
        using var game = TestGame.Battle("H . . m", "rules: { playerFactions: [0, 1] }");
        List<Tile> inspected = [];
        Tile.onShowUnitInfoE += inspected.Add;

        game.Tile(3).OnRightClick();

        Assert.Equal([game.Tile(3)], inspected);
    }

    /// <summary>
    /// The enemy on tile 8 is seven tiles from the scout and hidden. One step to tile 2 makes it
    /// six, and it appears. When the scout dies, the other hero is eight tiles away, so the enemy
    /// must vanish at once, without the game being run.
    /// </summary>
    [Fact]
    public void TheFogLiftsAtTheEdgeOfALivingHerosSight()
    {
        using var game = TestGame.Battle("H H . . . . . . d", "rules: { fog: true }");
        var scout = game.Heroes[1];
        Assert.False(game.Enemy.IsVisibleToPlayer());

        scout.Move(game.Tile(2));
        game.RunUntilIdle();
        Assert.True(game.Enemy.IsVisibleToPlayer());

        scout.ApplyDamage(scout.HP);
        Assert.False(game.Enemy.IsVisibleToPlayer());
    }
}
