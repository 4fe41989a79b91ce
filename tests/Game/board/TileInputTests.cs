/*
 * Drives the board as a player does and checks what is selected, previewed, moved, attacked or
 * placed. Click and Drag go to screen points that PointOf finds for a tile, while Tap and TapTwice
 * name the tile itself. The first press on a tile previews and a second on the same tile carries
 * out, so the order of presses matters throughout; RunUntilIdle lets the action finish before its
 * result is read.
 */
namespace Sixfold.Tests;

/// <summary>Clicks and drags on the board.</summary>
public class TileInputTests
{
    [Fact]
    public void AFirstClickPreviewsAndASecondMovesOrAttacks()
    {
        using var game = TestGame.Battle("H . . d . d");
        game.RunSeconds(3);
        // The enemy on tile 3 ends the walk, so the free tile 4 behind it is missing.
        Assert.Equal([1, 2], game.IndicesOf(GridManager.walkableList));

        game.Click(game.PointOf(game.Tile(2)));
        Assert.Equal(_TileState.Hostile, game.Tile(3).state);
        game.Click(game.PointOf(game.Tile(1)));
        // Previewing tile 1 replaces the preview of tile 2, from which the enemy could be reached.
        // Tile 2 therefore needs two fresh clicks below.
        Assert.Equal(_TileState.Default, game.Tile(3).state);
        Assert.Same(game.Tile(0), game.Hero.occupiedTile);

        game.Click(game.PointOf(game.Tile(2)));
        game.Click(game.PointOf(game.Tile(2)));
        game.RunUntilIdle();
        Assert.Same(game.Tile(2), game.Hero.occupiedTile);
        // The walk has used up movement: tile 0, two steps back, is out of reach now.
        Assert.Equal([1], game.IndicesOf(GridManager.walkableList));

        game.TapTwice(game.Tile(3));
        game.RunUntilIdle();
        Assert.Equal(15, game.Enemy.HP);
    }

    [Fact]
    public void TwoDragsFromTheSameTileDoNotMoveTheHero()
    {
        using var game = TestGame.Battle("H . . . d");
        game.RunSeconds(3);
        // Two drags, because if a drag counted as a click the first would preview tile 1 and the
        // second would move the hero there.
        for (var drag = 0; drag < 2; drag++)
        {
            var from = game.PointOf(game.Tile(1));
            game.Drag(from, from + new Vector2(40, 0));
        }

        game.RunUntilIdle();
        Assert.Same(game.Tile(0), game.Hero.occupiedTile);
    }

    [Fact]
    public void ARightClickInspectsATileUnlessItCancelsAnAbility()
    {
        using var game = TestGame.Battle("H . d");
        game.RunSeconds(3);
        var ability = new UnitAbility();
        game.Hero.SetActiveAbilityPendingTarget(ability);
        GridManager.SetTargetTileSelectMode(game.Tile(0), ability);
        game.RunFrames();

        // The click that cancels must do nothing else, so the unit on tile 2 is inspected only by
        // the next one.
        game.Click(game.PointOf(game.Tile(2)), MouseButton.Right);
        Assert.False(GridManager.IsInTargetTileSelectMode());
        Assert.False(UILumo.instance.uiUnitInfo!.isOn);

        game.Click(game.PointOf(game.Tile(2)), MouseButton.Right);
        Assert.True(UILumo.instance.uiUnitInfo.isOn);
    }

    [Fact]
    public void OneTapSelectsAHeroWhoTargetsOnlyEnemiesInSight()
    {
        using var game = TestGame.Battle("H d O A . d . . d", "rules: { fog: true }");
        game.Tap(game.Tile(0));
        game.Tap(game.Tile(3));
        Assert.Same(game.Heroes[1], UnitControl.selectedUnit);
        // The full obstacle on tile 2 hides the enemy on tile 1 from the hero on tile 3, and the
        // one on tile 8 is not a target either.
        Assert.Equal([5], game.IndicesOf(GridManager.hostileList));
    }

    [Fact]
    public void APreviewMarksOnlyTheEnemiesThatTheMoveWouldLetTheHeroAttack()
    {
        using var game = TestGame.Battle("H A . . . d", "rules: { fog: true }", unit =>
        {
            if (unit.unitName == TestUnits.Archer)
            {
                unit.sight = 3;
            }
        });
        game.Tap(game.Tile(1));
        game.Tap(game.Tile(3));
        // From tile 3 the enemy is two tiles away and gets marked; from tile 2 it is three away
        // and does not.
        Assert.Equal(_TileState.Hostile, game.Tile(5).state);

        game.Tap(game.Tile(2));
        Assert.Equal(_TileState.Default, game.Tile(5).state);
        game.Tap(game.Tile(2));
        game.RunUntilIdle();
        Assert.Same(game.Tile(2), game.Heroes[1].occupiedTile);
        // The real move agrees with its preview: no target from tile 2.
        Assert.Empty(GridManager.hostileList);
    }

    [Fact]
    public void HeroesArePlacedAndTakenBackByTaps()
    {
        using var game = TestGame.Battle("H H . d", "rules: { manualPlacement: true }");
        // Only the two tiles drawn with H take heroes, so tile 2 is refused.
        game.TapTwice(game.Tile(2));
        Assert.Contains("Invalid position", game.Messages);

        game.TapTwice(game.Tile(1));
        Assert.NotNull(game.Tile(1).unit);
        game.Tap(game.Tile(1));
        Assert.Null(game.Tile(1).unit);
        // Taking the hero back frees the tile, which makes both placeable again.
        Assert.Equal(2, GridManager.GetAllPlaceableTiles().Count);
        Assert.Empty(game.Complaints);
    }
}
