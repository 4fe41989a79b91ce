/*
 * Lets the computer play short turns on small boards, or asks AIManager for a single choice, and
 * checks where a unit stops, whom it aims at and whether it casts. The rules given with the board
 * fix stance, fog, cover and order, and a callback changes the unit templates. The party moves
 * first, so EndTurn hands over to the computer, and the result is read as soon as it returns.
 */
namespace Sixfold.Tests;

/// <summary>The computer opponent's choices.</summary>
public class OpponentTests
{
    [Theory]
    [InlineData("passive", "H . . . . . . m", 7)]
    [InlineData("passive", "H . . . m", 1)]
    [InlineData("active", "H . . . . . . m", 4)]
    [InlineData("trigger, fog: true", "H O . . . m", 5)]
    public void TheStanceDecidesWhoComesLooking(string stance, string board, int endsOn)
    {
        using var game = TestGame.Battle(board, $"rules: {{ stance: {stance} }}");

        game.EndTurn();

        // Tiles are counted from 0. On the long board 7 is the enemy's own tile and 4 is three
        // steps nearer; on the short one a passive enemy comes from 4 to 1, next to the hero.
        Assert.Equal([endsOn], game.IndicesOf([game.Enemy.occupiedTile!]));
    }

    [Fact]
    public void AMoveThatNoHeroCouldSeeIsMadeAtOnce()
    {
        using var game = TestGame.Battle("""
            H . . . . . .
             # # # # # # #
            . . . m . . .
            """, "rules: { fog: true }");
        var start = game.Enemy.occupiedTile;

        game.EndTurn();

        Assert.NotSame(start, game.Enemy.occupiedTile);
        // The unit already stands at its new tile's position, so it was moved there without a walk
        // to wait for.
        Assert.Equal(game.Enemy.occupiedTile!.pos, game.Enemy.Transform.Position);
        Assert.DoesNotContain("Hidden Movement", game.Messages);
    }

    [Fact]
    public void AShooterPrefersATileWithCoverAgainstItsTarget()
    {
        using var game = TestGame.Battle("""
            H . . . . r
             . . o . .
            """);

        var tile = AIManager.instance.Analyse(game.Enemy)!;

        Assert.NotEqual(_CoverType.None, tile.GetCoverType(game.Hero.Transform.Position));
        // Cover alone is not enough: the hero must still be a target from the chosen tile.
        Assert.Equal([game.Hero], tile.AIHostileList);
    }

    [Theory]
    [InlineData("Free")]
    [InlineData("FixedRandom")]
    public void EveryUnitActsOnceThoughOthersDieDuringTheTurn(string order)
    {
        using var game =
            TestGame.Battle("H r r r r", $"rules: {{ moveOrder: {order}, cover: false }}", unit => unit.fullHP = 200);
        List<UnitTB> acted = [];
        UnitTB.onActionCompletedE += unit =>
        {
            acted.Add(unit);
            if (acted.Count == 2)
            {
                // Two units that have acted die in the middle of the turn, from inside the event.
                // The list of units shifts under the two still to act, which must be neither
                // skipped nor called twice.
                acted.ToList().ForEach(other => other.ApplyDamage(999));
            }
        };

        game.EndTurn();

        Assert.Equal(game.Enemies.ToHashSet(), acted.ToHashSet());
        Assert.All(game.Enemies.Where(enemy => !enemy.IsDestroyed()), enemy => Assert.Single(acted, enemy));
    }

    [Theory]
    [InlineData("H . . r", 0, 2, true)]
    [InlineData("H . . r", 0, -1, false)]
    [InlineData("H r", 1, 2, false)]
    public void ACasterWhoIsWillingAimsClearOfItself(string board, int radius, int eagerness, bool casts)
    {
        var blast = ScreenPlay.Blast("Blast");
        // With radius 1 and the hero on the next tile, a blast on him would reach the caster too,
        // so the third case expects no cast although the eagerness is the same 2 as in the first.
        blast.aoeRange = radius;
        using var game = TestGame.Battle(board, templates: unit =>
        {
            if (unit.unitName == TestUnits.Slinger)
            {
                ScreenPlay.Teach(unit, blast);
                (unit.hasBuff, unit.abilityPrefMod) = (true, eagerness);
            }
        });
        GameControlTB.instance.AICastFrequency = 0;

        game.EndTurn();

        Assert.Equal(casts ? 1 : 0, game.Enemy.unitAbilityList[0].useCount);
    }
}
