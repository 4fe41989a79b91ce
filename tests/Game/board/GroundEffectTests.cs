/*
 * Puts ability effects on tiles and follows how they change the tile's modifiers and the unit
 * standing there, at once and as turns pass. Ground builds the effect; a test applies it with
 * ApplyAbility and then either ends whole turns through the game or calls the tile's own turn and
 * death handlers to count them exactly.
 */
namespace Sixfold.Tests;

/// <summary>Effects that lie on tiles.</summary>
public class GroundEffectTests
{
    /// <summary>
    /// Equal value and valueAlt take chance out of the amount.
    /// </summary>
    private static UnitAbility Ground(_EffectAttrType type, float value, int rounds) =>
        new() { effectAttrs = [new EffectAttr { type = type, value = value, valueAlt = value, duration = rounds }] };

    [Fact]
    public void EffectsActAtOnceAddUpAndAreUndoneWhenTheyRunOut()
    {
        using var game = TestGame.Battle("H . . d");
        var tile = game.Tile(0);
        tile.ApplyAbility(Ground(_EffectAttrType.HPDamage, 2.9f, rounds: 2));
        tile.ApplyAbility(Ground(_EffectAttrType.DodgeChance, 0.1f, rounds: 1));
        tile.ApplyAbility(Ground(_EffectAttrType.DodgeChance, 0.7f, rounds: 2));
        // The damage of 2.9 counts as 2, which takes the hero from 20 to 18. The two dodge effects
        // add up to 0.8.
        Assert.Equal((18, -2), (game.Hero.HP, tile.HPGainModifier));
        Assert.Equal(0.8f, game.Hero.GetDefend(), precision: 4);

        game.EndTurn();
        // The effect of one round has gone and only its own 0.1 is taken back.
        Assert.Equal(0.7f, tile.defendModifier, precision: 4);
        Assert.True(game.Hero.HP < 18);

        game.EndTurn();
        Assert.False(tile.HasTerrainModifier);
        Assert.Empty(tile.activeUnitAbilityEffectList);
    }

    [Theory]
    [InlineData(_EffectAttrType.HPDamage, 9, 3, 8, 3)]
    [InlineData(_EffectAttrType.HPGain, 11, 3, 12, 3)]
    [InlineData(_EffectAttrType.APDamage, 10, 2, 10, 1)]
    [InlineData(_EffectAttrType.APGain, 10, 4, 10, 5)]
    public void TheOccupantIsChangedAtOnceAndAgainOnceARound(_EffectAttrType type, int hp, int ap, int hpAfter, int apAfter)
    {
        using var game = TestGame.Battle("H . . d");
        (game.Hero.HP, game.Hero.AP) = (10, 3);
        var tile = game.Tile(0);
        // An amount of 1.9 counts as 1, so 10 hit points become 9 or 11 at once and 8 or 12 a
        // round later.
        tile.ApplyAbility(Ground(type, 1.9f, rounds: 5));
        Assert.Equal((hp, ap), (game.Hero.HP, game.Hero.AP));

        // Stops one call short of a full round, to show that nothing changes before the last one.
        for (var turn = 1; turn < Effect.TurnsPerRound; turn++)
        {
            tile.OnNextTurn();
        }

        Assert.Equal((hp, ap), (game.Hero.HP, game.Hero.AP));
        tile.OnNextTurn();
        Assert.Equal((hpAfter, apAfter), (game.Hero.HP, game.Hero.AP));
    }

    [Fact]
    public void AnEffectWhoseCountdownDeathsUsedUpStillAges()
    {
        using var game = TestGame.Battle("H . . d");
        var tile = game.Tile(1);
        tile.ApplyAbility(Ground(_EffectAttrType.Damage, 3, rounds: 1));
        // Deaths move the countdown on as well; the next turn must still end the effect although
        // nothing is left to count.
        for (var deaths = 0; deaths < 3; deaths++)
        {
            tile.OnUnitDestroyed(game.Enemy);
        }

        tile.OnNextTurn();
        Assert.Equal(0, tile.damageModifier);
    }

    [Fact]
    public void ATileOfAnEarlierBattleNoLongerHearsTheTurns()
    {
        using var game = TestGame.Battle("H . . d");
        var tile = game.Tile(1);
        tile.ApplyAbility(Ground(_EffectAttrType.Damage, 3, rounds: 1));
        game.OpenBattle("H . . d");
        game.Start();
        game.EndTurn();
        // A tile that still listened would have lost this effect of one round when the turn ended.
        Assert.Equal(3, tile.damageModifier);
    }
}
