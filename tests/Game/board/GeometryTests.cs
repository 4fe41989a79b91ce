/*
 * Checks the geometry of the board on small drawn maps: bearings, A* paths, distances, range
 * bands, lines, cones, cover and line of sight. Tiles are numbered row by row from the top left,
 * and most results are compared as such indices through IndicesOf. Walking searches in AStar
 * respect obstacles and units, whereas GridManager.Distance heeds only walls and links between
 * tiles. The searches keep their working state on the tiles themselves, so it has to be cleared
 * after each one.
 */
namespace Sixfold.Tests;

/// <summary>Bearings, paths, ranges, cover and sight.</summary>
public class GeometryTests
{
    //  0 1 2 3 4
    //   5 6 7 8 9
    // 10 …
    private const string Field = """
        H . . . .
         . . . . .
        . . . . .
         . . . . .
        . . . . d
        """;

    /// <summary>
    /// The height of 5 plays no part. Results run from 0 up to 360, so straight along -z is 270 and
    /// not -90, and a vector without length gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 45)]
    [InlineData(-1, 1, 135)]
    [InlineData(-1, -1, 225)]
    [InlineData(1, -1, 315)]
    [InlineData(0, 0, 0)]
    [InlineData(0, -2, 270)]
    [InlineData(-3, 0, 180)]
    public void BearingsRunFromXTowardsZ(float x, float z, float bearing) =>
        Assert.Equal(bearing, Utility.VectorToAngle(new Vector3(x, 5, z)), precision: 3);

    [Fact]
    public void PathsGoRoundObstaclesAndUnitsWhileDistanceOnlyGoesRoundWalls()
    {
        using var game = TestGame.Battle("""
            H o d . .|.
            . . . . . .
            # # # # # #
            . . . . . .
            """, "shape: square");
        // Tile 1 holds an obstacle and tile 2 a unit, so the walk dips into the second row, while
        // the distance to tile 3 below is a plain 3.
        Assert.Equal([0, 6, 7, 8, 9, 3], game.IndicesOf(AStar.SearchWalkableTile(game.Tile(0), game.Tile(3))));
        // The goal itself may be occupied here, though the tiles on the way may not.
        Assert.Equal([0, 6, 7, 8, 2], game.IndicesOf(AStar.SearchToOccupiedTile(game.Tile(0), game.Tile(2))));
        // The list of positions leaves out the starting tile, which the lists of tiles include.
        Assert.Equal([game.Tile(6).pos], AStar.SearchWalkablePos(game.Tile(0), game.Tile(6)));
        Assert.Empty(AStar.SearchWalkableTile(game.Tile(0), game.Tile(18)));
        Assert.Equal(3, GridManager.Distance(game.Tile(0), game.Tile(3)));
        // The wall between neighbours 4 and 5 forces the way 4, 10, 11, 5.
        Assert.Equal(3, GridManager.Distance(game.Tile(4), game.Tile(5)));

        // Right is +z, so bearing 270 from tile 5 points left, to tile 4. The call returns the
        // tile beyond the wall and clears the wall on both sides.
        Assert.Same(game.Tile(4), game.Tile(5).RemoveWall(270));
        Assert.Equal(1, GridManager.Distance(game.Tile(4), game.Tile(5)));
        Assert.Empty(game.Tile(4).walls);
        // A parent or list state left behind would mislead the next search over the same tiles.
        Assert.All(GridManager.GetAllTiles(), tile => Assert.True(tile is { parent: null, listState: _ListState.Unassigned }));
    }

    // Heading down for tile 15 takes the way under tile 13, a step longer than the way over the top through 3, 2 and 6.
    [Fact]
    public void PathsAndDistancesAreTheShortestOnesWhereTheStraightWayIsADeadEnd()
    {
        using var game = TestGame.Battle("""
            . . . . #
             . . # H .
            . . . # .
             . # . . .
            """);
        var (from, to) = (game.Tile(8), game.Tile(15));
        // The short way is 8, 3, 2, 6, 11, 15: six tiles in the list, five steps.
        Assert.Equal(5, AStar.SearchWalkableTile(from, to).Count - 1);
        Assert.Equal(5, AStar.SearchWalkablePos(from, to).Count);

        // Walls round every blocked tile leave the distance only the way that a walk has.
        foreach (var blocked in GridManager.GetAllTiles().Where(tile => !tile.walkable))
        {
            // The neighbours are copied first, because removing one changes the list being walked.
            blocked.neighbours.ToList().ForEach(blocked.RemoveNeighbour);
        }

        Assert.Equal(5, GridManager.Distance(from, to));
        Assert.Equal(5, GridManager.Distance(to, from));
        // The lower bound is left out, so this band holds distance 6 only. A tile wrongly measured
        // at 6 would turn up in it.
        Assert.DoesNotContain(to, GridManager.GetTilesWithinRange(from, 5, 6));
    }

    // Tiles are 2.5 across here. A search that barely looks ahead closes nearly every tile of the field before it reaches the
    // far end of the top row; one that heads for its goal closes little more than the tiles along its way.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASearchAcrossAnOpenFieldClosesLittleMoreThanItsWay(bool freeTilesOnly)
    {
        using var game = TestGame.Battle("""
            H . . . . . . . . . . .
             . . . . . . . . . . . .
            . . . . . . . . . . . .
             . . . . . . . . . . . .
            . . . . . . . . . . . .
            """);
        var (from, to) = (game.Tile(0), game.Tile(11));
        // Exactly one search runs here, because AStar.TilesClosed is read straight afterwards.
        var steps = freeTilesOnly ? AStar.SearchWalkableTile(from, to).Count - 1 : GridManager.Distance(from, to);
        Assert.Equal(11, steps);
        // Eleven steps allow at most 22 closed tiles out of 60.
        Assert.InRange(AStar.TilesClosed, steps, 2 * steps);
    }

    // A link from one end of the row to the other makes tile 11 two steps from tile 1, by way of tile 0, against ten along the
    // row. A search that still took a step for no more than a tile's width would go along the row.
    [Fact]
    public void ALinkMadeAcrossTheBoardIsTakenForTheStepThatItIs()
    {
        using var game = TestGame.Battle(". . . . . . . . . . . . H");
        game.Tile(0).AddNeighbour(game.Tile(11));
        Assert.Equal(2, GridManager.Distance(game.Tile(1), game.Tile(11)));
        Assert.Equal([1, 0, 11], game.IndicesOf(AStar.SearchWalkableTile(game.Tile(1), game.Tile(11))));
    }

    [Fact]
    public void OfTwoEqualRoutesTheOneOpenedFirstWins()
    {
        using var game = TestGame.Battle("H . d\n. . .", "shape: square");
        Assert.Equal([0, 1, 4], game.IndicesOf(AStar.SearchWalkableTile(game.Tile(0), game.Tile(4))));
        // Tiles 1 and 3 lead to tile 4 in two steps each, so only the order of the neighbours
        // decides. Reversing it turns the route.
        game.Tile(0).neighbours.Reverse();
        Assert.Equal([0, 3, 4], game.IndicesOf(AStar.SearchWalkableTile(game.Tile(0), game.Tile(4))));
    }

    /// <summary>
    /// The lower bound is exclusive unless both bounds are equal: 1 to 3 gives tiles 2 and 3, yet 1
    /// to 1 gives tile 1. The starting tile is left out even for 0 to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new int[0])]
    [InlineData(1, 1, new[] { 1 })]
    [InlineData(0, 3, new[] { 1, 2, 3 })]
    [InlineData(1, 3, new[] { 2, 3 })]
    [InlineData(0, -1, new int[0])]
    public void RangeBandsReachThroughUnitsButWalkingDoesNot(int min, int max, int[] expected)
    {
        using var game = TestGame.Battle("H . d . .");
        Assert.Equal(expected, game.IndicesOf(GridManager.GetTilesWithinRange(game.Tile(0), min, max)));
        // The unit on tile 2 closes the row, so four steps of walking get no further than tile 1.
        Assert.Equal([1], game.IndicesOf(GridManager.GetWalkableTilesWithinRange(game.Tile(0), 4)));
    }

    [Fact]
    public void LinesAndConesFollowTheHexDirectionsNearestTheTarget()
    {
        using var game = TestGame.Battle(Field);
        // A range of 4 is cut short by the edge of the board.
        Assert.Equal([13, 14], game.IndicesOf(GridManager.GetTileInLine(game.Tile(12), game.Tile(14), 4)));
        Assert.Equal([6, 1], game.IndicesOf(GridManager.GetTileInLine(game.Tile(12), game.Tile(6), 2)));
        // Tile 22 lies straight below, midway between two hex directions, so the cone takes both
        // neighbours 16 and 17 and the three tiles beyond. Sorting leaves the order of the result
        // open.
        Assert.Equal([16, 17, 21, 22, 23], game.IndicesOf(GridManager.GetTileInCone60(game.Tile(12), game.Tile(22), 2)).Order());
        Assert.Equal([3, 7, 8, 13, 14], game.IndicesOf(GridManager.GetTileInCone60(game.Tile(12), game.Tile(8), 2)).Order());
    }

    // Down is +x and right is +z, so tile 8 lies at 45 degrees and tile 6 at 315.
    [Theory]
    [InlineData(5, 5)]
    [InlineData(8, 5)]
    [InlineData(6, 7)]
    public void ASquareLineAimedAlongADiagonalTurnsToTheNextSideCounterClockwise(int target, int first)
    {
        using var game = TestGame.Battle(". . .\n. H .\n. . d", "shape: square");
        // From 45 degrees the line turns up to 90, tile 5; from 315 it turns to 360, which is tile
        // 7 below.
        Assert.Equal([first], game.IndicesOf(GridManager.GetTileInLine(game.Tile(4), game.Tile(target), 1)));
    }

    [Fact]
    public void CoverFacesItsObstacleAndTheBetterSectorCountsOnAnEdge()
    {
        using var game = TestGame.Battle("""
            . o . d
            O H:. .
            . . . .
            """, "shape: square");
        var tile = game.Tile(5);
        _CoverType From(float x, float z) => tile.GetCoverType(tile.pos + new Vector3(x, 0, z));

        // The sectors are listed by bearing 0, 90, 180 and 270: open below, the half wall on the
        // right, the half obstacle above and the full one on the left.
        Assert.Equal([_CoverType.None, _CoverType.BlockHalf, _CoverType.BlockHalf, _CoverType.BlockFull], tile.cover);
        // Bearing 11 falls in the open sector and bearing 281 in the full one; 315 lies on the
        // edge between them, where the full cover wins.
        Assert.Equal(_CoverType.None, From(5, 1));
        Assert.Equal(_CoverType.BlockFull, From(1, -5));
        Assert.Equal(_CoverType.BlockFull, From(5, -5));
        Assert.Equal(0.25f, tile.GetCoverDefendBonus(game.Tile(1).pos));
        Assert.False(game.Tile(11).GotCover());
    }

    [Theory]
    [InlineData("H . o . d", true)]
    [InlineData("H . ~ . d", true)]
    [InlineData("H . # . d", false)]
    [InlineData("H . O . d", false)]
    public void OnlyFullCoverBlocksSight(string board, bool inSight)
    {
        using var game = TestGame.Battle(board);
        Assert.Equal(inSight, GridManager.IsInLOS(game.Tile(0), game.Tile(4)));
    }

    [Fact]
    public void OneClearSideRayIsEnoughAndAdjacentObstaclesShareOneGapFiller()
    {
        using var game = TestGame.Battle("H . O . d\n. . o . .", "shape: square");
        var filler = Assert.Single(Stage.FindAll<Obstacle>(), obstacle => obstacle.Object.Name == "collider");
        Assert.Equal(_CoverType.BlockFull, filler.coverType);
        // The same obstacle blocks sight along a hex row, but on square ground a ray passes beside
        // it, although the filler closes the gap towards tile 7.
        Assert.True(GridManager.IsInLOS(game.Tile(0), game.Tile(4)));
    }
}
