/*
 * Checks the arithmetic of a unit's values: what the tile, perks and difficulty add, and how a
 * round or a death moves HP, AP and courage. Apart from the terrain test, which needs only a bare
 * unit, the tests open a small battle from a one-line map and overwrite the fields that matter.
 * They then call the method under test and compare the results as tuples. Where a gain is rolled
 * between two bounds, both are set alike to make the result certain.
 */
namespace Sixfold.Tests;

/// <summary>How a unit's values add up and change by the round.</summary>
public class StatTests
{
    [Fact]
    public void TerrainAddsToTheUnitsOwnValuesWithinTheirLimits()
    {
        // Both sums overshoot on purpose: 1.8 + 0.3 would be 2.1 and is held at 2, and 0.9 + 0.5
        // would be 1.4 and is held at 1.
        var unit = new UnitTB { attRange = 1.8f, defend = 0.9f, attackMode = _AttackMode.Hybrid, tilesMovedThisTurn = 4 };
        unit.occupiedTile = new Tile { attackModifier = 0.3f, defendModifier = 0.5f, damageModifier = 2, attRangeModifier = 1 };

        Assert.Equal((2f, 1f), (unit.GetRangeAttack(), unit.GetDefend()));
        Assert.Equal((4, 8), (unit.GetMeleeDamageMin(), unit.GetRangeDamageMax()));
        // The tile lengthens the reach by 1, while the four tiles already walked leave no
        // movement.
        Assert.Equal((5, 0), (unit.GetAttackRangeMax(), unit.GetMoveRange()));

        unit.attackMode = _AttackMode.Melee;
        // The tile still offers its extra range, but a melee unit reaches only its neighbours.
        Assert.Equal(1, unit.GetAttackRangeMax());
    }

    [Fact]
    public void ALaterPerkDoesNotRepeatTheEarlierOnes()
    {
        using var game = TestGame.Battle("H . . d");
        var hero = game.Hero;
        var (hp, ap, attacks, counterDamage) = (hero.HP, hero.AP, hero.attackRemain, hero.GetCounterDmgModifier());
        _PerkTypeTB[] kinds =
            [_PerkTypeTB.BonusHP, _PerkTypeTB.BonusAP, _PerkTypeTB.BonusAttack, _PerkTypeTB.BonusCounterModifier];
        // The totals sit in a static table indexed by perk kind, so both unlocks below find the
        // same 2 there, whatever perk is passed.
        Array.ForEach(kinds, kind => PerkManagerTB.globalUnitStats.stats[(int)kind].value = 2);

        // The second call finds the totals unchanged and must add nothing: +2 in the end, not +4.
        hero.OnPerkUnlock(new PerkTB());
        hero.OnPerkUnlock(new PerkTB());

        Assert.Equal((hp + 2, ap + 2, attacks + 2), (hero.HP, hero.AP, hero.attackRemain));
        Assert.Equal(counterDamage + 2, hero.GetCounterDmgModifier());
    }

    /// <summary>
    /// Every row starts from 15 full HP, which becomes 7 at the lowest difficulty and 45 at the
    /// highest. Damage stays at 6 up to 0.6 and only then climbs, so the values don't share one
    /// factor.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 6, 0.55f)]
    [InlineData(0.25f, 10, 6, 0.75f)]
    [InlineData(0.6f, 15, 6, 0.9f)]
    [InlineData(0.75f, 18, 11, 1.15f)]
    [InlineData(1, 45, 16, 1.3f)]
    public void DifficultyScalesAnEnemyOnceAndSparesTheWoundsOfSavedOnesAndNewcomers(
        float difficulty, int hp, int damage, float hit)
    {
        using var game = TestGame.Battle("H . . d");
        Preferences.SetFloat(PrefKeys.DifficultyValue, difficulty);
        var fresh = new UnitTB { factionID = 1, fullHP = 15 };
        fresh.AdjustStatsForDifficulty();
        fresh.AdjustStatsForDifficulty();

        Assert.Equal((hp, hp, damage), (fresh.fullHP, fresh.HP, fresh.meleeDamageMax));
        Assert.Equal(hit, fresh.attMelee, 0.001f);

        // With a battle in progress a unit counts as restored, so its 3 HP are a wound to keep and
        // not a value to fill up.
        Preferences.SetInt(PrefKeys.IsBattleInProgress, 1);
        var restored = new UnitTB { factionID = 1, fullHP = 15, HP = 3 };
        restored.AdjustStatsForDifficulty();
        Assert.Equal(3, restored.HP);

        var brute = Catalogue.Load<UnitTB>(UnitResources.PathOf(TestUnits.Brute));
        // The battle still counts as in progress here, yet a unit that joins it now must start at
        // its full, adjusted HP.
        var summoned = UnitControl.InsertUnit(brute, game.Tile(1), 1, 0)!;
        game.RunFrames(2);
        Assert.Equal((summoned.fullHP, true), (summoned.HP, summoned.statsAdjustedForDifficulty));
    }

    [Fact]
    public void ANewRoundNetsRegenerationAgainstWoundsAndGivesActionPoints()
    {
        using var game = TestGame.Battle("H . . d");
        var hero = game.Hero;
        hero.ApplyAbility(UnitKit.Debuff(UnitKit.Attr(_EffectAttrType.HPDamage, 3, rounds: 5)));
        (hero.HP, hero.HPGainMin, hero.HPGainMax) = (2, 4, 4);
        (hero.AP, hero.APGainMin, hero.APGainMax) = (0, 2, 2);

        // The first round neither heals nor wounds, and gives no AP.
        hero.OnNewRound(1);
        Assert.Equal((2, 0), (hero.HP, hero.AP));

        // Now 2 + 4 regenerated - 3 from the wound = 3 HP.
        hero.OnNewRound(2);
        Assert.Equal((3, 2), (hero.HP, hero.AP));
    }

    /// <summary>
    /// Gain and drain are netted before the limits of 0 and 10 apply: 10 + 1 - 4 is 7, where
    /// capping the gain first would give 6. 2 + 1 - 4 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 6)]
    [InlineData(5, 4, 2)]
    [InlineData(2, 4, 0)]
    [InlineData(10, 4, 7)]
    public void ALastingDrainTakesActionPointsEachRound(int ap, int drain, int left)
    {
        using var game = TestGame.Battle("H . . d");
        var hero = game.Hero;
        (hero.fullAP, hero.APGainMin, hero.APGainMax) = (10, 1, 1);
        hero.ApplyAbility(UnitKit.Debuff(UnitKit.Attr(_EffectAttrType.APDamage, drain, rounds: 3)));
        hero.AP = ap;
        var texts = UnitKit.FloatingTexts();

        hero.OnNewRound(2);

        // The single text shows the net change before the limits, so the third row reads -3 though
        // only 2 AP were there to lose.
        Assert.Equal((left, $"{1 - drain}"), (hero.AP, Assert.Single(texts)));
    }

    [Fact]
    public void ABodyLeftOnTheBoardGainsNoActionPoints()
    {
        using var game = TestGame.Battle("H . . d", "rules: { fullAPEachRound: true }");
        game.Enemy.AP = 1;
        game.Enemy.ApplyDamage(99);
        game.RunSeconds(6);
        // Listening starts after the death has played out, so its own texts aren't counted.
        var texts = UnitKit.FloatingTexts();

        game.Enemy.OnNewRound(3);

        Assert.Equal((1, 0), (game.Enemy.AP, texts.Count));
    }

    /// <summary>
    /// A chance of 0 or 1 leaves nothing to luck: no courage beside an intimidating foe ends in
    /// panic or in rage.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AUnitThatLosesItsNerveHasNoActionPointsUntilItRecovers(float berserkChance, bool panics)
    {
        using var game = TestGame.Battle("H d");
        var hero = game.Hero;
        (hero.isFearless, hero.courage, hero.berserkChance, hero.APGainMin, hero.APGainMax) = (false, 0, berserkChance, 2, 2);
        game.Enemy.intimidation = 1;

        hero.OnNewRound(2);
        // A second round without nerve must not stack a second effect, which Assert.Single checks
        // below.
        hero.OnNewRound(3);
        Assert.Equal((panics, !panics, 0), (hero.isPanicked, hero.isBerserk, hero.AP));
        Assert.Equal(panics ? "Panic" : "Berserk", Assert.Single(hero.GetAllActiveEffect()).name);

        hero.courage = 1;
        // Recovery comes before the round's gain, so the 2 AP arrive in the same round.
        hero.OnNewRound(4);
        Assert.Equal((false, false, 2), (hero.isPanicked, hero.isBerserk, hero.AP));
    }

    [Fact]
    public void ALeadersFallShakesTheAlliesWhoSeeItAndHeartensItsFoes()
    {
        using var game = TestGame.Battle("H . m d # d");
        // Enemies are taken in map order: the leader, its neighbour, and the one whose view the
        // wall blocks.
        var (leader, witness, behindWall) = (game.Enemies[0], game.Enemies[1], game.Enemies[2]);
        leader.isLeader = true;
        // Starting just under the base leaves room for a rise, with the base as its upper limit.
        game.Hero.courage = game.Hero.baseCourage - 0.1f;

        leader.ApplyDamage(99);

        Assert.InRange(witness.courage, 0.25f, 0.99f);
        Assert.Equal(1, behindWall.courage);
        Assert.InRange(game.Hero.courage, game.Hero.baseCourage - 0.1f, game.Hero.baseCourage);
    }
}
