/*
 * Aims a test ability from the hero on tile 0 and checks which taps it refuses, which tiles it
 * marks and where it lands. Aiming opens a board, selects the hero and calls Aim; tests that need
 * taps before the aiming open the board themselves and call Aim later. The aiming mode lives in
 * the static GridManager, which is why one test also looks for leftovers in the next battle.
 */
namespace Sixfold.Tests;

/// <summary>Aiming an ability at the board.</summary>
public class AbilityAimingTests
{
    private static TestGame Aiming(string board, _AbilityTargetType targetType, int aoeRange = 0)
    {
        var game = TestGame.Battle(board);
        game.Tap(game.Tile(0));
        Aim(game, targetType, aoeRange);
        return game;
    }

    /// <summary>
    /// Needs the hero on tile 0, from which the range of 3 is measured. The hero gets the pending
    /// ability first, then the grid enters its target mode. Equal value and valueAlt fix the damage
    /// at 5.
    /// </summary>
    private static void Aim(TestGame game, _AbilityTargetType targetType, int aoeRange)
    {
        var ability = new UnitAbility
        {
            effectType = _EffectType.DirectNegative,
            targetType = targetType,
            range = 3,
            aoeRange = aoeRange,
            cost = 0,
            effectAttrs = [new EffectAttr { type = _EffectAttrType.HPDamage, value = 5, valueAlt = 5 }],
        };
        game.Hero.SetActiveAbilityPendingTarget(ability);
        GridManager.SetTargetTileSelectMode(game.Tile(0), ability);
    }

    [Theory]
    [InlineData(_AbilityTargetType.Hostile, 4, "Out Of Range")]
    [InlineData(_AbilityTargetType.AllUnits, 1, "No target!")]
    [InlineData(_AbilityTargetType.Hostile, 2, "Target is friendly!")]
    [InlineData(_AbilityTargetType.Friendly, 3, "Target is hostile!")]
    [InlineData(_AbilityTargetType.EmptyTile, 3, "Tile is occupied!")]
    public void AnUnsuitableTargetIsRefusedAndTheAbilityStaysAimed(_AbilityTargetType targetType, int tile, string message)
    {
        // Tile 4 lies one step beyond the range of 3; tiles 1, 2 and 3 are in range and hold
        // nobody, a friend and an enemy.
        using var game = Aiming("H . H d d", targetType);
        game.TapTwice(game.Tile(tile));
        Assert.Equal(message, game.Messages[^1]);
        Assert.True(GridManager.IsInTargetTileSelectMode());
    }

    [Fact]
    public void AnAreaIsPreviewedAndCancellingBringsBackTheHerosMarks()
    {
        using var game = Aiming("H . . . . d", _AbilityTargetType.Hostile, aoeRange: 1);
        // Takes the first letter of the state of tiles 1 to 5. Range 3 marks tiles 1 to 3; an area
        // of 1 round tile 3 then covers 2 to 4, even though 4 is out of range.
        string States() => string.Concat(GridManager.GetAllTiles().Skip(1).Select(tile => tile.state.ToString()[0]));
        Assert.Equal("AAADD", States());
        game.Tap(game.Tile(3));
        Assert.Equal("AHHHD", States());
        GridManager.ExitTargetTileSelectMode();
        Assert.Equal("WWWDD", States());
    }

    [Fact]
    public void AnAreaLandsOnTheTappedTileEvenIfThatWasPreviewedBeforeTheAbilityWasChosen()
    {
        using var game = TestGame.Battle("H . . d d . d");
        game.Tap(game.Tile(3));
        Aim(game, _AbilityTargetType.Hostile, aoeRange: 1);
        // One tap must be enough here. The area reaches tiles 3 and 4 but not 6, so only the first
        // two enemies drop below their 20 hit points.
        game.Tap(game.Tile(3));
        game.RunSeconds(3);
        Assert.Equal([true, true, false], game.Enemies.Select(enemy => enemy.HP < 20));
    }

    [Fact]
    public void NeitherAnAbilityAimedInOneBattleNorItsMarkedTilesReachTheNext()
    {
        using var game = TestGame.Battle("H . . d");
        game.Tap(game.Tile(0));
        game.Tap(game.Tile(2));
        Aim(game, _AbilityTargetType.Hostile, aoeRange: 1);
        game.Tap(game.Tile(1));
        game.OpenBattle("H . . d");
        Assert.False(GridManager.IsInTargetTileSelectMode());

        game.Start();
        // Repeats taps on the tiles marked before: a leftover aim or mark would take them for
        // itself and the hero would not end on tile 1.
        game.Tap(game.Tile(2));
        game.TapTwice(game.Tile(1));
        game.RunUntilIdle();
        Assert.Same(game.Tile(1), game.Hero.occupiedTile);
        Assert.Empty(game.Complaints);
    }
}
