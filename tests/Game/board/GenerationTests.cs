/*
 * Generates boards from rules instead of a drawing and checks their shape, closed tiles, pickups
 * and units. Generated writes those rules into the options of TestGame.Battle. Where a test needs
 * further boards or settings the rules do not give, it works on GridManager.instance and calls
 * GenerateGrid again, which replaces the tiles that GridManager hands out.
 */
namespace Sixfold.Tests;

/// <summary>Generated boards.</summary>
public class GenerationTests
{
    /// <summary>
    /// The areas are shares of the board: the party is placed in the first 0.3 and enemies in the
    /// half from 0.5 on. Options stand in front of spawns, so unless empty they must end in a
    /// comma.
    /// </summary>
    private static TestGame Generated(string shape, int rows, int columns, string options, string spawn = "count: 3") =>
        TestGame.Battle("", $$"""
            shape: {{shape}}
            generate:
              { rows: {{rows}}, columns: {{columns}}, placement: [0, 0, 0.3, 1], {{options}}
                spawns: [{ area: [0.5, 0, 0.5, 1], units: [{{TestUnits.Dummy}}], {{spawn}} }] }
            """);

    /// <summary>
    /// Seven hex rows of 6 columns give 39 tiles, not 42, which fits four rows of 6 and three of 5.
    /// </summary>
    [Theory]
    [InlineData("hex", 7, 6, 39, 6)]
    [InlineData("square", 7, 11, 77, 4)]
    public void ABoardIsCentredLinkedByItsEdgesAndPeopled(string shape, int rows, int columns, int count, int neighbours)
    {
        using var game = Generated(shape, rows, columns, "");
        var tiles = GridManager.GetAllTiles();
        Assert.Equal(count, tiles.Count);
        Assert.Equal(0, tiles.Min(tile => tile.pos.X) + tiles.Max(tile => tile.pos.X), precision: 3);
        // The tile nearest the middle is an inner one, so it has its full set of neighbours.
        Assert.Equal(neighbours, GridManager.GetNearestTile(new Vector3(0.1f, 9, 0.1f))!.neighbours.Count);
        Assert.All(tiles, tile =>
            Assert.All(tile.neighbours, other => Assert.Equal(2.5, Vector3.Distance(tile.pos, other.pos), 0.01)));
        Assert.Equal(3, game.Enemies.Count(enemy => enemy.occupiedTile!.pos.Z >= 0));
        Assert.Equal("Gen1_Test Dummy_2", Stage.Find("Units")!.Transform.Children[^1].Object.Name);
        Assert.True(game.Hero.occupiedTile!.pos.Z < 0);
    }

    [Theory]
    [InlineData("obstacles: [crate],", 19)]
    [InlineData("", 0)]
    public void AShareOfTheTilesIsClosedAndStaysOnTheBoard(string options, int obstacles)
    {
        using var game = Generated("hex", 7, 6, "closed: 0.5, pickups: [gold], minPickups: 2, maxPickups: 2," + options);
        var tiles = GridManager.GetAllTiles();
        // Half of 39 is 19.5, which is rounded down. The closed tiles hold an obstacle only if a
        // kind of obstacle was named.
        Assert.Equal(19, tiles.Count(tile => !tile.walkable));
        Assert.Equal(obstacles, tiles.Count(tile => tile.obstacle is not null));
        Assert.Equal(2, tiles.Count(tile => tile.walkable && tile.collectible is not null));
    }

    [Theory]
    [InlineData("hex")]
    [InlineData("square")]
    public void HoweverManyTilesCloseThePartyHasRoomAndAWayToEveryOther(string shape)
    {
        using var game = Generated(shape, 7, 9, "closed: 0.45,");
        for (var board = 0; board < 10; board++)
        {
            GridManager.instance.GenerateGrid(true);
            var start = GridManager.instance.GetTileWithinRect(GridManager.instance.playerPlacementAreas[0]);
            Assert.All(start, tile => Assert.True(tile.walkable));

            List<Tile> reached = [start[0]];
            // A flood fill: the list grows while the loop walks it, and ends when no new walkable
            // neighbour turns up.
            for (var i = 0; i < reached.Count; i++)
            {
                // The inner list is completed before it is added, because Except reads the very
                // list that AddRange changes.
                reached.AddRange([.. reached[i].neighbours.Where(tile => tile.walkable).Except(reached)]);
            }

            Assert.Equal(GridManager.GetAllTiles().Count(tile => tile.walkable), reached.Count);
        }
    }

    [Fact]
    public void ABudgetPaysForUnitsWhileItCoversTheCheapest()
    {
        using var game = Generated("hex", 7, 6, "", spawn: "budget: 14");
        // Two units for 14 fit a price of 5, 6 or 7 each: a third would cost more than is left.
        Assert.Equal(2, game.Enemies.Count);
    }

    [Fact]
    public void ATileWithNothingToBecomeIsBareAndClosingEverythingEnds()
    {
        using var game = Generated("square", 3, 3, "");
        // A rate of 2 asks for more tiles than there are, and keepPlayable must be off for the
        // last ones to close. Obstacles are wanted but no kind is named, so the tiles stay visible
        // and bare.
        var grid = GridManager.instance;
        (grid.useObstacle, grid.unwalkableRate, grid.keepPlayable) = (true, 2, false);
        grid.GenerateGrid(true);
        Assert.All(GridManager.GetAllTiles(), tile =>
            Assert.True(tile is { walkable: false, obstacle: null, rend.Enabled: true }));
    }
}
