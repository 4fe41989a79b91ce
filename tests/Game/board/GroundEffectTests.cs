namespace Sixfold.Tests;

/// <summary>Effects that lie on tiles.</summary>
public class GroundEffectTests
{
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
        Assert.Equal((18, -2), (game.Hero.HP, tile.HPGainModifier));
        Assert.Equal(0.8f, game.Hero.GetDefend(), precision: 4);

        game.EndTurn();
        Assert.Equal(0.7f, tile.defendModifier, precision: 4);
        Assert.True(game.Hero.HP < 18);

        game.EndTurn();
        Assert.False(tile.HasTerrainModifier);
        Assert.Empty(tile.activeUnitAbilityEffectList);
    }

    [Fact]
    public void AnEffectWhoseCountdownDeathsUsedUpStillAges()
    {
        using var game = TestGame.Battle("H . . d");
        var tile = game.Tile(1);
        tile.ApplyAbility(Ground(_EffectAttrType.Damage, 3, rounds: 1));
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
        Assert.Equal(3, tile.damageModifier);
    }
}
