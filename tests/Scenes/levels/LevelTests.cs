/*
 * Covers level files from text to play. Faults are provoked by replacing one piece of a sound file
 * and comparing the start of the message; the game's own levels are then put through the same
 * thorough check. The last tests play one-row boards with a door and lever or an escort, where
 * tiles are numbered from 0 at the left.
 */
namespace Sixfold.Tests;

/// <summary>Level files and the battles built from them.</summary>
public class LevelTests
{
    private const string Sound = """
        title: Test
        board: |
          H H H . # .
           H H H L D m
        enemies: { m: Test Brute }
        """;

    [Theory]
    [InlineData("title", "titel", "level.yaml:1: titel: unknown field")]
    [InlineData("D m", "D z", "level.yaml:4: board: 'z' in column 12 is not in the legend")]
    [InlineData("D m", "D  m", "level.yaml:4: board: 'm' in column 13 is out of step")]
    [InlineData("L D", ". #", "level.yaml:3: board: '.' in column 11 cannot be reached")]
    [InlineData("# .\n   H H H L", "# L\n   H H H .", "level.yaml:3: board: 'L' in column 11 cannot be reached while")]
    [InlineData("Test Brute", "Nobody", "level.yaml:5: enemies: there is no unit \"Nobody\"")]
    [InlineData("title: Test", "win: { kill: B }", "level.yaml:1: win.kill: 'B' must stand for")]
    [InlineData("title: Test", "boardOf: Nowhere", "level.yaml:1: boardOf: there is no level")]
    [InlineData(
        "title: Test",
        "rules: { turnMode: SingleUnitRealTimeNoRound, attackCost: PerAttack }",
        "level.yaml:1: rules: moves or attacks cost action points, and this turn mode has no round")]
    [InlineData(
        "title: Test",
        "party: [Test Fighter]\nrules: { playerFactions: [1, 0] }",
        "level.yaml:2: rules: playerFactions puts the party in faction 1, among the level's enemies")]
    [InlineData(
        "title: Test",
        "party: [Test Fighter]\nrules: { playerFactions: [2] }\nlegend: { m: { faction: 2 } }",
        "level.yaml:2: rules: playerFactions puts the party in faction 2, among the level's enemies")]
    public void AFaultIsReportedByFileLineAndField(string text, string fault, string message)
    {
        using var game = new TestGame();
        // The text names units such as Test Brute, which must be registered before the check looks
        // them up.
        TestUnits.Register();
        void Check(string yaml) => LevelCheck.Thorough(Levels.Read("Test", DataFile.Parse(yaml, "level.yaml")));

        // The unchanged text has to pass first; otherwise an exception below might come from the
        // template and not from the fault put into it.
        Check(Sound);
        Assert.StartsWith(message, Assert.Throws<DataException>(() => Check(Sound.Replace(text, fault))).Message);
    }

    [Fact]
    public void EveryLevelOfTheGameIsSound()
    {
        using var game = new TestGame();
        Assert.All(Levels.Names, name => LevelCheck.Thorough(Levels.Load(name)));
    }

    [Fact]
    public void EveryAllyOfTheGameWinsBackActionPointsEachRound()
    {
        // Under rules where a step costs a point, an ally who never wins any back stands where his points ran out, for good.
        using var game = new TestGame();
        var allies = Levels.Names.SelectMany(name => Levels.Load(name).Allies.Values).Distinct();
        Assert.All(allies, ally => Assert.True(UnitTemplates.Get(ally).GetAPGainMin() > 0, ally));
    }

    [Fact]
    public void ABorrowedBoardKeepsItsGroundButNotItsUnitsOrObjectives()
    {
        using var game = new TestGame();
        var owner = Levels.Load("C1Q1R9");
        // The borrower names one enemy of its own, so any other unit in the result would have come
        // from the owner's file.
        var borrower = Levels.Read("Test", DataFile.Parse("{ boardOf: C1Q1R9, enemies: { m: Test Brute } }", "level.yaml"));

        Assert.Equal(new BoardDrawing(owner).Cells.Count, new BoardDrawing(borrower).Cells.Count);
        // Comparing the whole list shows both that the borrower's brute is there and that none of
        // the owner's units came along.
        Assert.Equal(["Test Brute"], borrower.NamedUnits().Select(named => named.Unit));
        Assert.Null(borrower.Win);
    }

    [Fact]
    public void ADoorBlocksTheWayAndTheViewUntilItsLeverIsPulled()
    {
        // The hero stands on tile 0, the lever is on 1, the door on 2 and the dummy on 4, so both
        // the line of sight and the only way from 1 to 4 pass through the door.
        using var game = TestGame.Battle("H L D . d");
        Assert.False(GridManager.IsInLOS(game.Tile(1), game.Tile(4)));
        // The closed door gives cover to the tile beside it, which must end once it opens.
        Assert.True(game.Tile(1).GotCover());

        game.TapTwice(game.Tile(1));
        game.RunUntilIdle();
        game.EndTurn();
        game.RunSeconds(1);
        Assert.True(GridManager.IsInLOS(game.Tile(1), game.Tile(4)));
        Assert.False(game.Tile(1).GotCover());

        // The first tap picks the hero on the lever's tile. Tile 3 lies beyond the door, so
        // arriving there proves that the way is open as well as the view.
        game.Tap(game.Tile(1));
        game.TapTwice(game.Tile(3));
        game.RunUntilIdle();
        Assert.Same(game.Tile(3), game.Hero.occupiedTile);
    }

    [Fact]
    public void AnEscortJoinsThePartyAndWinsAtTheExit()
    {
        // The exit is tile 0 and the escort stands next to it on tile 1, so a single step brings
        // him there.
        using var game = TestGame.Battle("X E H . . . d", "{ allies: { E: Test Brute }, win: { escort: E } }");
        game.Tap(game.Tile(1));
        game.TapTwice(game.Tile(0));
        game.RunUntilIdle();
        game.EndTurn();
        game.RunSeconds(2);
        // The dummy is never attacked, so here the flag stands for a battle won by its objective
        // and not for dead enemies.
        Assert.True(GameControlTB.instance.allHostilesDestroyed);
    }
}
