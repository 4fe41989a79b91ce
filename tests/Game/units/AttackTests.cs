/*
 * Checks combat on small boards built by TestGame.Battle, from the damage and hit rolls to what
 * follows a death. The statistical tests feed many AttackInstance.Process results from Rolls into
 * a minimum, maximum or average, while the others start a real attack or call ApplyDamage and let
 * the game run before reading state. DamageTable is static, so a test that depends on armour
 * installs its own table after the battle is built and before anything is rolled or previewed.
 */
namespace Sixfold.Tests;

/// <summary>Attacks and counter-attacks.</summary>
public class AttackTests
{
    /// <summary>
    /// The base roll is 4 to 6, halved for a counter. With modifier 2 and reduction 3 it becomes 8
    /// to 12, then 5 to 9. With modifier 1 the same reduction would leave 1 to 3, but an ordinary
    /// blow never falls below the minimum of 4, hence 4 and 4. A critical still does 6 to 8 against
    /// a reduction of 99, yet a zero modifier brings it to 0, whereas an ordinary blow keeps its
    /// floor.
    /// </summary>
    [Theory]
    [InlineData(_AttackType.Melee_Normal, 0, 1f, 3, 4, 4)]
    [InlineData(_AttackType.Melee_Normal, 0, 2f, 3, 5, 9)]
    [InlineData(_AttackType.Melee_Normal, 0, 0f, 0, 4, 4)]
    [InlineData(_AttackType.Melee_Counter, 0, 1f, 0, 2, 3)]
    [InlineData(_AttackType.Melee_Normal, 1, 1f, 99, 6, 8)]
    [InlineData(_AttackType.Melee_Normal, 1, 0f, 0, 0, 0)]
    public void DamageFollowsArmourReductionAndCriticals(
        _AttackType type, float critical, float modifier, int reduction, int least, int most)
    {
        using var game = TestGame.Battle("H d");
        (game.Hero.meleeDamageMin, game.Hero.meleeDamageMax, game.Hero.counterDmgModifier) = (4, 6, 0.5f);
        (game.Hero.criticalMelee, game.Enemy.damageReduc, game.Enemy.armorType) = (critical, reduction, 0);
        // The enemy's armorType of 0 picks this single entry, and its one modifier belongs to
        // damage type 0.
        DamageTable.armorTypes = [new ArmorType(0, "", "", [modifier])];

        // Misses are dropped because their zero damage would pull the minimum down. The array is
        // filled once, so minimum and maximum come from the same set of rolls.
        int[] damage = [.. Rolls(game, type).Where(attack => !attack.missed).Select(attack => attack.damageDone)];

        Assert.Equal((least, most), (damage.Min(), damage.Max()));
    }

    /// <summary>
    /// The base range is 6 to 10. A modifier of 1.25 gives 7.5 to 12.5, shown without the fractions
    /// as 7 - 12. A modifier of 0.5 gives 3 to 5, which the floor of 6 turns into 6 - 6. A
    /// reduction of 3 gives 3 to 7, shown as 6 - 7.
    /// </summary>
    [Theory]
    [InlineData(0, 1.25f, 0, "7 - 12")]
    [InlineData(0, 0.5f, 0, "6 - 6")]
    [InlineData(0, 1f, 3, "6 - 7")]
    [InlineData(1, 1.5f, 0, "9 - 15")]
    public void ThePreviewShowsWhatAnOrdinaryBlowCanDo(int damageType, float modifier, int reduction, string shown)
    {
        using var game = TestGame.Battle("H d");
        (game.Hero.meleeDamageMin, game.Hero.meleeDamageMax, game.Hero.damageTypeMelee) = (6, 10, damageType);
        (game.Hero.criticalMelee, game.Enemy.damageReduc, game.Enemy.armorType) = (0, reduction, 0);
        // The other damage type gets a neutral 1, so a preview that read the wrong column would
        // show 6 - 10 and fail.
        DamageTable.armorTypes = [new ArmorType(0, "", "", damageType == 0 ? [modifier, 1f] : [1f, modifier])];
        DamageTable.dmgTypes = [new DamageType(), new DamageType()];
        game.Tap(game.Tile(1));

        int[] damage = [.. Rolls(game, _AttackType.Melee_Normal).Where(attack => !attack.missed).Select(a => a.damageDone)];

        // Comparing with real rolls ties the preview to the combat code, and the fixed text below
        // catches the case where both drift together.
        Assert.Contains($"Damage: {damage.Min()} - {damage.Max()}\n", UILumo.instance.overlay.lbDesp1.Text);
        Assert.Contains($"Damage: {shown}\n", UILumo.instance.overlay.lbDesp1.Text);
    }

    /// <summary>
    /// Traced through the table below: (1, 1) reads 4 from the second row, (-3, 1) falls back to
    /// the first row and reads 2, and (1, -1) falls back to the first column and reads 3. Armour 2
    /// and damage type 7 lie past the end, so both give 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 4f)]
    [InlineData(-3, 1, 2f)]
    [InlineData(1, -1, 3f)]
    [InlineData(2, 0, 1f)]
    [InlineData(0, 7, 1f)]
    public void TheDamageTableTakesANegativeTypeForTheFirstAndAnUnknownOneAsNeutral(int armour, int damage, float modifier)
    {
        using var game = TestGame.Battle("H d");
        DamageTable.armorTypes = [new ArmorType(0, "", "", [0.5f, 2f]), new ArmorType(1, "", "", [3f, 4f])];
        DamageTable.dmgTypes = [new DamageType(), new DamageType()];

        Assert.Equal(modifier, DamageTable.GetModifier(armour, damage));
    }

    /// <summary>
    /// A rating of 2 still leaves a chance to miss and a rating of 0 a chance to hit, at 0.85 and
    /// 0.15. In full cover a rating of 0.8 comes down to 0.3.
    /// </summary>
    [Theory]
    [InlineData(2, false, 0.85f)]
    [InlineData(0, false, 0.15f)]
    [InlineData(0.8f, true, 0.3f)]
    public void TheMeleeChanceShownIsTheChanceRolled(float rating, bool inCover, float chance)
    {
        using var game = TestGame.Battle("H d");
        game.Hero.attMelee = rating;
        // The cover goes on the target's tile, with the same value in all six entries, so the
        // direction of the attack makes no difference.
        game.Tile(1).cover = [.. Enumerable.Repeat(inCover ? _CoverType.BlockFull : _CoverType.None, 6)];

        Assert.Equal(chance, game.Hero.GetTotalHitChanceMelee(game.Enemy), 0.001f);
        // Averaging 1 for a hit and 0 for a miss gives the observed hit rate. It gets a wider
        // tolerance than the computed chance because 600 random rolls scatter around the true
        // value.
        Assert.Equal(chance, Rolls(game, _AttackType.Melee_Normal).Average(attack => attack.missed ? 0f : 1f), 0.05f);
    }

    [Fact]
    public void ARefusedAttackSpendsNothing()
    {
        using var game = TestGame.Battle("H d", "rules: { attackCost: PerAttack }");
        var hero = game.Hero;
        (hero.AP, hero.APCostAttack) = (1, 2);

        // With 1 AP against a cost of 2, Attack must return false before it touches AP,
        // attackRemain or attacked. The second half raises AP to exactly 2 to show that the full
        // price is enough. Both are read without running the game, so the spending has to happen
        // inside Attack itself.
        Assert.False(hero.Attack(game.Enemy));
        Assert.Equal((1, 1, false), (hero.AP, hero.attackRemain, hero.attacked));
        Assert.Contains("Insufficient AP", game.Messages);

        hero.AP = 2;
        Assert.True(hero.Attack(game.Enemy));
        Assert.Equal((0, 0, true), (hero.AP, hero.attackRemain, hero.attacked));
    }

    /// <summary>
    /// A unit with three shoot points must still deal its damage once. With the dice steadied the
    /// target loses the lowest ranged damage from its 20 HP, so a hit counted per shoot point would
    /// show as a larger loss.
    /// </summary>
    [Fact]
    public void SeveralShootPointsMakeOneHit()
    {
        using var game = TestGame.Battle("A . . d", templates: unit =>
        {
            unit.shootObject = Projectiles.Template("arrow").Object;
            unit.shootPoints = [unit.Transform, unit.Transform, unit.Transform];
        });
        UnitKit.SteadyDice();

        game.Hero.Attack(game.Enemy);
        game.RunUntilIdle();

        Assert.Equal(20 - game.Hero.GetRangeDamageMin(), game.Enemy.HP);
    }

    /// <summary>
    /// The enemy answers once, spending one of its two counters and taking the hero from 20 HP to
    /// 16. The hero keeps both of his, which shows that a counter does not provoke another.
    /// </summary>
    [Fact]
    public void ACounterAttackHoldsTheActionAndIsNotAnsweredInTurn()
    {
        using var game = TestGame.Battle("H m");
        game.Hero.counterAttackRemain = game.Enemy.counterAttackRemain = 2;
        UnitKit.SteadyDice();

        game.Hero.Attack(game.Enemy);
        game.RunSeconds(1.4f);
        // The action must still be marked as running at this moment, or the player could act
        // before the exchange is over.
        Assert.True(GameControlTB.IsActionInProgress());
        game.RunUntilIdle();

        Assert.Equal((16, 2, 1), (game.Hero.HP, game.Hero.counterAttackRemain, game.Enemy.counterAttackRemain));
    }

    /// <summary>
    /// Kills either side at several moments of a melee or ranged attack and expects the game to
    /// become idle again. The spare dummy and second hero keep a survivor in each camp, so one
    /// death does not finish the battle.
    /// </summary>
    [Theory]
    [InlineData("H m d H", true, 0)]
    [InlineData("H m d H", true, 1)]
    [InlineData("H m d H", true, 1.6f)]
    [InlineData("H m d H", false, 0)]
    [InlineData("H m d H", false, 1)]
    [InlineData("A . m d H", true, 0)]
    [InlineData("A . m d H", false, 0)]
    public void AnAttackReleasesTheActionFlagWhoeverDiesMeanwhile(string board, bool attackerDies, float after)
    {
        // With no destroy effect and with object removal switched on, the victim's object goes
        // quickly, while the attack may still be under way.
        using var game = TestGame.Battle(board, templates: unit => unit.destroyEffectDuration = 0);
        UnitControl.instance.destroyUnitObject = true;
        game.Enemy.counterAttackRemain = 1;
        var victim = attackerDies ? game.Hero : game.Enemy;

        game.Hero.Attack(game.Enemy);
        game.RunSeconds(after);
        victim.ApplyDamage(99);
        // Waiting for the victim to be gone as well as for idleness stops the test from passing
        // before the removal has happened.
        game.RunUntil(() => TestGame.IsIdle && !victim.Exists(), 10);

        Assert.False(GameControlTB.battleEnded);
    }

    /// <summary>
    /// Both enemies are on overwatch, but only the one two tiles away fires; the other stands five
    /// tiles off. The second call returns 0 because the near enemy has used its shot and the far
    /// one is still out of reach.
    /// </summary>
    [Fact]
    public void OverwatchFiresOnceAtAnEnemyInRange()
    {
        using var game = TestGame.Battle("H . r . . r");
        game.Enemies.ForEach(enemy => enemy.overwatching = true);

        Assert.Equal(1, game.Hero.TriggerOverWatch());
        game.RunUntilIdle();

        Assert.Equal(0, game.Hero.TriggerOverWatch());
        Assert.Same(game.Enemy, game.Hero.GetNearestAttacker());
    }

    /// <summary>
    /// The first 20 damage empties the unit's HP and returns true. Healing and further damage must
    /// then leave it at 0, with one death event and one kill counted; a second death would raise
    /// both counts.
    /// </summary>
    [Fact]
    public void AUnitDiesOnceAndCannotBeHealedBack()
    {
        using var game = TestGame.Battle("H . m d");
        var deaths = 0;
        UnitTB.onUnitDestroyedE += _ => deaths++;

        Assert.True(game.Enemy.ApplyDamage(20));
        game.Enemy.ApplyHeal(5);
        Assert.False(game.Enemy.ApplyDamage(1));
        game.RunSeconds(5);

        Assert.Equal((1, 0, 1), (deaths, game.Enemy.HP, GameControlTB.instance.unitsKilledInTurn));
    }

    /// <summary>
    /// Despite its name, unitsKilledInTurn is not a plain head count: an ordinary enemy adds 1, a
    /// leader 2 to 5 and a fallen hero 0. Each victim is set up to be able to drop loot, so the
    /// hero's empty tile comes from his side and not from his settings.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 1)]
    [InlineData(false, true, 2, 5)]
    [InlineData(true, true, 0, 0)]
    public void AFallenEnemyCountsForFavourAndDropsLootButAHeroDoesNeither(bool isHero, bool isLeader, int least, int most)
    {
        using var game = TestGame.Battle("H H . m", templates: unit => unit.spawnCollectibleUponDestroyed = true);
        var victim = isHero ? game.Heroes[1] : game.Enemy;
        (victim.isLeader, victim.isContainer) = (isLeader, true);
        // The tile is fetched while the victim still stands on it, since it is needed after the
        // unit is gone.
        var tile = victim.occupiedTile!;

        victim.ApplyDamage(99);
        game.RunSeconds(5);

        Assert.InRange(GameControlTB.instance.unitsKilledInTurn, least, most);
        Assert.Equal(isHero, tile.collectible is null);
    }

    /// <summary>
    /// The barrel on tile 2 takes 10 to 16 of the 20 HP of its neighbour on tile 1 and destroys the
    /// chest on tile 3, which leaves a collectible. The units on tiles 0 and 4 are two steps away
    /// and stay unhurt.
    /// </summary>
    [Fact]
    public void ABarrelBlowsUpItsNeighboursAndAChestSpillsItsLoot()
    {
        using var game = TestGame.Battle("H d @ & d");
        game.Tile(2).unit!.ApplyDamage(99);
        game.RunSeconds(8);

        Assert.InRange(game.Tile(1).unit!.HP, 4, 10);
        Assert.Equal((20, 20), (game.Hero.HP, game.Tile(4).unit!.HP));
        Assert.Null(game.Tile(3).unit);
        Assert.NotNull(game.Tile(3).collectible);
    }

    /// <summary>
    /// One volley covers a target that must dodge and one that must die, so a result carried over
    /// from the first to the second would show in their HP.
    /// </summary>
    [Fact]
    public void EachTargetOfAVolleyIsRolledAfresh()
    {
        using var game = TestGame.Battle("A . d d");
        var (dodger, sitter) = (game.Enemies[0], game.Enemies[1]);
        (game.Hero.attRange, game.Hero.attackRangeMax, dodger.defend, sitter.defend, sitter.HP) = (1, 6, 1, 0, 1);
        UnitKit.SteadyDice();

        game.Hero.Attack([dodger.occupiedTile!, sitter.occupiedTile!]);
        game.RunUntilIdle();
        Assert.Equal((dodger.fullHP, 0), (dodger.HP, sitter.HP));

        // The instance starts with the leftovers of a successful critical kill. Process must
        // overwrite all four results when the new roll misses, otherwise a dodged shot would still
        // carry 9 damage.
        var attack = new AttackInstance { type = _AttackType.Range_Normal, srcUnit = game.Hero };
        (attack.missed, attack.critical, attack.destroyed, attack.damageDone) = (false, true, true, 9);
        UnitKit.SteadyDice();
        attack.Process(dodger);
        Assert.Equal((true, false, false, 0), (attack.missed, attack.critical, attack.destroyed, attack.damageDone));
    }

    /// <summary>
    /// Rolls are produced lazily, so enumerating the sequence twice would give two different sets;
    /// callers go through it once. Only Process runs here, without the ApplyHitEffect call that
    /// lands a blow.
    /// </summary>
    private static IEnumerable<AttackInstance> Rolls(TestGame game, _AttackType type)
    {
        for (var i = 0; i < 600; i++)
        {
            var attack = new AttackInstance { type = type, srcUnit = game.Hero };
            attack.Process(game.Enemy);
            yield return attack;
        }
    }
}
