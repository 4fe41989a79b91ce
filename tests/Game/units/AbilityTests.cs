/*
 * Checks when an ability may be used, what it does on landing, and how its lasting effects and
 * summons end. Most tests start a battle from a one-line board, teach the hero an ability, cast it
 * and read the units' fields. Others skip the casting and apply an effect or insert a unit
 * directly. Learned abilities are adjusted through the object that Learn returns, so costs, delays
 * and durations are set before the cast. Lasting effects are run down by ending turns or by
 * calling CalculateEffect.
 */
using static Sixfold.Game._EffectAttrType;
using static Sixfold.Tests.UnitKit;

namespace Sixfold.Tests;

/// <summary>Using abilities, and their lasting effects.</summary>
public class AbilityTests
{
    [Fact]
    public void ReasonsForRefusalComeInOrder()
    {
        using var game = TestGame.Battle("H . d");
        var hero = game.Hero;
        // The causes pile up and none is taken back, so each status must outrank those above it.
        // At the third step the ability is cooling down, lacks AP and is used up, and the answer
        // is UsedUp.
        var ability = hero.Learn("Snack");
        (Action Cause, int Status)[] steps =
        [
            (() => ability.cooldown = 1, AbilityStatus.OnCooldown),
            (() => hero.AP = 0, AbilityStatus.InsufficientAP),
            (() => ability.useCount = ability.useLimit, AbilityStatus.UsedUp),
            (() => hero.abilityDisabled = 1, AbilityStatus.Disabled),
            (() => hero.stun = 1, AbilityStatus.Stunned),
            (() => hero.attacked = true, AbilityStatus.TurnEnded),
            (() => hero.SetActiveAbilityPendingTarget(ability), AbilityStatus.AwaitingTarget),
        ];

        foreach (var (cause, status) in steps)
        {
            cause();
            Assert.Equal(status, hero.ActivateAbility(0));
        }
    }

    [Fact]
    public void AShotAbilityIsOfferedOnlyWhenItsShotCanLeave()
    {
        using var game = TestGame.Battle("H . d", "rules: { attackCost: PerAttack }");
        // The hero has just the ability's own cost. Under PerAttack the shot needs the price of an
        // attack as well, so this is not yet enough.
        game.Hero.AP = game.Hero.Learn("Firebolt").cost;
        Assert.Equal(AbilityStatus.InsufficientAP, game.Hero.IsAbilityAvailable(0));

        game.Hero.AP += game.Hero.APCostAttack;
        // Now the AP suffice, but the ability leaves as a shot and is barred together with
        // attacks.
        game.Hero.attackDisabled = 1;
        Assert.Equal(AbilityStatus.Disabled, game.Hero.IsAbilityAvailable(0));

        game.Hero.attackDisabled = 0;
        game.Cast(game.Tile(2));
        Assert.True(game.Enemy.HP < game.Enemy.fullHP);
    }

    [Fact]
    public void AnAbilityGrowsWithItsOwnerReachesItsRadiusAndCoolsDown()
    {
        using var game = TestGame.Battle("d d H H");
        // Set before Learn, whose copy is scaled by the level: at level 3 the value is three times
        // that of the stored ability.
        game.Hero.levelNum = 3;
        var cleave = game.Hero.Learn("Cleave");
        Assert.Equal(3 * AbilityManagerTB.GetUnitAbility(cleave.ID)!.effectAttrs[0].value, cleave.effectAttrs[0].value);
        cleave.cdDuration = 2;

        game.Cast();
        // Units start with 20 HP. The hero stands on the third tile, so only the enemy beside him
        // is hurt; the farther enemy and the friend next to him are not.
        Assert.Equal([false, true, false, false], game.Enemies.Concat(game.Heroes).Select(unit => unit.HP < 20));
        Assert.Equal(30 - cleave.cost, game.Hero.AP);

        // A cooldown of 2 still holds after one ended turn and is over after the second.
        game.EndTurn();
        Assert.Equal(AbilityStatus.OnCooldown, game.Hero.IsAbilityAvailable(0));
        game.EndTurn();
        Assert.Equal(AbilityStatus.Available, game.Hero.IsAbilityAvailable(0));
    }

    /// <summary>
    /// The third column is the floating text. One ability has words of its own, and Miscast shows
    /// none, which SingleOrDefault gives as null.
    /// </summary>
    [Theory]
    [InlineData("Cleave", "Failed")]
    [InlineData("Demonic Revenge", "Demon Resisted")]
    [InlineData("Miscast", null)]
    public void AFailedUseIsPaidForAndDoesNothing(string name, string? text)
    {
        using var game = TestGame.Battle("H d");
        var ability = game.Hero.Learn(name);
        (ability.canFail, ability.failChance, ability.cost) = (true, 2, 3);
        // Gathered from before the cast, since the text appears during it. A failChance of 2 lies
        // above certainty, so the use fails each time, and the cost of 3 still takes the AP from
        // 30 to 27.
        var texts = FloatingTexts();

        game.Cast();

        Assert.Equal((27, 20, 20, text), (game.Hero.AP, game.Hero.HP, game.Enemy.HP, texts.SingleOrDefault()));
    }

    [Fact]
    public void AMissingChainedAbilityIsSkipped()
    {
        using var game = TestGame.Battle("H d");
        // The unknown ID stands first, so the effect of the second shows that the chain goes on
        // past it.
        game.Hero.Learn("Cleave").chainedAbilityIDList = [9999, Abilities.IdOf("Wheel Away")];

        game.Cast();

        Assert.Equal("Wheel Away", Assert.Single(game.Hero.GetAllActiveEffect()).name);
    }

    [Fact]
    public void AChainedAbilityIsTheCastersEvenIfAnotherHeroIsChosenWhileTheFirstLands()
    {
        using var game = TestGame.Battle("H H . . . . d");
        var (caster, other) = (game.Heroes[0], game.Heroes[1]);
        caster.Learn("Meteor");
        var target = game.Enemy.occupiedTile!;
        caster.SimulateClickOnCharacter();
        Assert.Equal(AbilityStatus.Available, caster.ActivateAbility(0));
        GridManager.OnHoverEnter(target);
        GridManager.Select(target);

        // Chosen while the meteor is still on its way. The chained ability must not take the
        // selected hero for its caster, or this one would be charged with the move.
        other.SimulateClickOnCharacter();
        game.RunSeconds(3);

        Assert.False(other.MovedForTheRound());
        // The chained effect is looked for on the tiles within 1 of the target, which shows that
        // it was really cast.
        Assert.Contains(GridManager.GetAOETile(target, 1), tile => tile.activeUnitAbilityEffectList.Exists(IsScorchedEarth));
        Assert.DoesNotContain(game.Messages, message => message.StartsWith("Input Error", StringComparison.Ordinal));
        static bool IsScorchedEarth(UnitAbility effect) => effect.name == "Scorched Earth";
    }

    [Fact]
    public void AHeroTakesNoOrderWhileHisAbilityLands()
    {
        using var game = TestGame.Battle("H . . . . d");
        var hero = game.Hero;
        var meteor = hero.Learn("Meteor");
        (meteor.enableMovementAfter, meteor.delay) = (true, 1);
        hero.SimulateClickOnCharacter();
        Assert.Equal(AbilityStatus.Available, hero.ActivateAbility(0));
        GridManager.OnHoverEnter(game.Enemy.occupiedTile!);
        GridManager.Select(game.Enemy.occupiedTile!);
        // Two frames are far short of the delay, so the orders below come before the landing.
        game.RunFrames(2);

        hero.SimulateClickOnCharacter();
        // The tile is on offer as a move, so the order that follows is refused for the landing and
        // not because the tile is out of reach.
        Assert.True(game.Tile(1).walkableToSelected);
        game.TapTwice(game.Tile(1));
        Assert.Equal((hero, false), (game.Tile(0).unit, hero.IsHeadedFor(game.Tile(1))));
        Assert.Equal(AbilityStatus.Busy, hero.ActivateAbility(0));
        game.RunUntilIdle();
        Assert.Equal((hero, true), (game.Tile(0).unit, game.Enemy.HP < game.Enemy.fullHP));

        // The same order is obeyed once the ability has landed, as enableMovementAfter leaves him
        // his move.
        game.TapTwice(game.Tile(1));
        game.RunUntilIdle();
        Assert.Equal(hero, game.Tile(1).unit);
    }

    [Fact]
    public void EveryLastingChangeIsUndoneExactly()
    {
        using var game = TestGame.Battle("H . d");
        var hero = game.Hero;
        // Takes a new array at each call, so the values kept in before do not follow the hero.
        float[] Stats() =>
        [
            hero.HPGainMin, hero.HPGainMax, hero.APGainMin, hero.APGainMax, hero.meleeDamageMin, hero.meleeDamageMax,
            hero.rangeDamageMin, hero.rangeDamageMax, hero.movementRange, hero.attackRangeMax, hero.turnPriority,
            hero.attMelee, hero.attRange, hero.defend, hero.criticalMelee, hero.criticalRange, hero.critDef,
            hero.attackPerTurn, hero.attackRemain, hero.counterPerTurn, hero.damageReduc, hero.courage,
            hero.stun, hero.attackDisabled, hero.movementDisabled, hero.abilityDisabled,
        ];
        // The loop demands that an effect change at least one figure of Stats, so types that do
        // not are listed here. A type added to the enum is tried without further work; if it
        // touches none of these figures, it needs a place in this list, and if it changes a new
        // stat, that stat belongs in Stats.
        _EffectAttrType[] inert = [HPDamage, PointGain, Teleport, SpawnUnit, ChangeTargetFaction, SpawnCollectible, FailureRate];
        var before = Stats();

        foreach (var type in Enum.GetValues<_EffectAttrType>().Except(inert))
        {
            // The amount is not a whole number, so a stat that rounds when the effect comes and
            // not when it goes would end up different. All types run on the same hero, so a
            // remnant of one would also upset the next.
            hero.ApplyAbility(Debuff(Attr(type, 2.5f, rounds: 2)));
            // Two rounds last for four calls, two to a round. The change must still be there
            // before the fourth call and gone after it.
            for (var turn = 0; turn < 4; turn++)
            {
                Assert.NotEqual(before, Stats());
                hero.CalculateEffect();
            }

            // Compared without tolerance, so adding and subtracting has to lead back to the very
            // same numbers.
            Assert.Equal(before, Stats());
            Assert.Empty(hero.GetAllActiveEffect());
        }
    }

    [Fact]
    public void AStunCoversTheEnemysTurnEvenAfterAKill()
    {
        using var game = TestGame.Battle("H . m d");
        game.Enemy.ApplyAbility(Debuff(Attr(Stun, rounds: 1)));
        // Kills the other enemy within the player's turn, to see that the kill does not use up the
        // stun.
        game.Enemies[1].ApplyDamage(99);

        game.EndTurn();

        // The stunned enemy did not leave his tile in his own turn, and the stun of one round
        // ended with it.
        Assert.Equal((game.Tile(2), false), (game.Enemy.occupiedTile, game.Enemy.IsStunned()));
    }

    /// <summary>
    /// The limit includes 100: that enemy changes to faction 0, while one with 101 stays in faction
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(101, 1)]
    public void MindControlTakesOnlyWeakMindsAndWearsOff(int hp, int faction)
    {
        using var game = TestGame.Battle("H . d d");
        game.Enemy.HP = game.Enemy.fullHP = hp;
        game.Hero.Learn("Confusion").effectAttrs[0].duration = 1;

        game.Cast(game.Tile(2));
        Assert.Equal(faction, game.Enemy.factionID);

        game.EndTurn();
        Assert.Equal(1, game.Enemy.factionID);
    }

    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(-2f, 0f)]
    public void AChangeOfCourageOutlastsWoundsAndHealingAndIsThenUndone(float change, float afterwards)
    {
        using var game = TestGame.Battle("H . d");
        game.Hero.ApplyAbility(Debuff(Attr(Courage, change, rounds: 1)));

        // The hero's own courage stays between 0 and 1 while the lasting change lies on top of it,
        // outside those bounds. With 2, his own stands at 1 and the sum is 3; with -2, his own
        // drops to 0 and the sum is -2. Ending the turn leaves just his own.
        game.Hero.ChangeCourage(change);
        Assert.Equal(afterwards + change, game.Hero.courage);

        game.EndTurn();
        Assert.Equal(afterwards, game.Hero.courage);
    }

    [Theory]
    [InlineData(Faction.PartyID)]
    [InlineData(1)]
    public void ASummonThatATrapKillsOnArrivalStaysDead(int faction)
    {
        using var game = TestGame.Battle("H t . d", "pickups: { t: trap }");
        var frail = Catalogue.Load<UnitTB>(UnitResources.PathOf(TestUnits.Brute))!;
        // With a single hit point the unit cannot outlive the trap on the tile where it arrives.
        frail.fullHP = frail.HP = 1;

        var summon = UnitControl.InsertUnit(frail, game.Tile(1), faction, 0)!;
        game.RunFrames(2);

        // The tile must be free again too, whichever side the summon belonged to.
        Assert.Equal((0, null), (summon.HP, game.Tile(1).unit));
    }

    [Fact]
    public void ASummonGrowsWithItsMasterAndLeavesTheBattleQuietlyWhenItsTimeIsUp()
    {
        using var game = TestGame.Battle("H . . . d");
        var template = UnitTemplates.Get("Wolf Companion");
        // Gives the wolf an ability whose value can be compared: at its master's level of 4 it
        // must be four times the stored one.
        template.abilityIDList = [Abilities.IdOf("Cleave")];
        (game.Hero.summonedUnits, game.Hero.levelNum, game.Hero.fullHP) = ([template], 4, 30);
        game.Hero.Learn("Call Wolf").effectAttrs[0].duration = 2;

        game.Cast(game.Tile(1));
        var wolf = game.Tile(1).unit!;
        Assert.Equal((template.fullHP + 10, template.meleeDamageMax + 4, 0), (wolf.HP, wolf.meleeDamageMax, wolf.factionID));
        var cleave = AbilityManagerTB.GetUnitAbility(template.abilityIDList[0])!.effectAttrs[0].value;
        Assert.Equal((4, 4 * cleave), (wolf.levelNum, wolf.unitAbilityList[0].effectAttrs[0].value));

        game.EndTurn();
        Assert.Contains(wolf, UnitControl.GetAllUnit());
        game.EndTurn();
        // When its two rounds are over the wolf has to leave both the list of all units and that
        // of its faction. The hero's courage of 1 shows that its going did not dishearten him.
        Assert.DoesNotContain(wolf, UnitControl.GetAllUnit().Concat(UnitControl.GetFaction(0)!.allUnitList));
        Assert.Equal((null, 1f), (game.Tile(1).unit, game.Hero.courage));
    }

    /// <summary>
    /// Each row gives the losses possible for amounts of 1 and 2. An armour of 1.4 makes them 1.4
    /// and 2.8, so 1 and 3. A half goes to the even number: 1.5 becomes 2 under 0.75, and 0.5
    /// becomes 0 under 0.25. Healing shows as a negative loss and is not changed by armour.
    /// </summary>
    [Theory]
    [InlineData(HPDamage, 1f, new[] { 1, 2 })]
    [InlineData(HPDamage, 0.9f, new[] { 1, 2 })]
    [InlineData(HPDamage, 0.75f, new[] { 1, 2 })]
    [InlineData(HPDamage, 1.4f, new[] { 1, 3 })]
    [InlineData(HPDamage, 0.25f, new[] { 0 })]
    [InlineData(HPGain, 0.5f, new[] { -1, -2 })]
    public void AnAbilityDealsEveryAmountOfItsRangeAndArmourTakesItsShareToTheNearestPoint(
        _EffectAttrType type, float armour, int[] losses)
    {
        using var game = TestGame.Battle("H . d");
        var target = game.Enemy;
        (target.armorType, target.fullHP) = (0, 1000);
        // One armour type with the same share against each damage type, so the type of the blow
        // makes no difference.
        DamageTable.armorTypes = [new ArmorType(0, "", "", [.. Enumerable.Repeat(armour, DamageTable.dmgTypes.Count)])];
        HashSet<int> seen = [];

        // The amount is drawn at random, and 200 draws make it all but certain that both ends turn
        // up. HP starts from 500 of 1000 each time, which leaves room for harm and healing.
        for (var i = 0; i < 200; i++)
        {
            target.HP = 500;
            target.ApplyAbilityEffectDirect(new() { type = type, value = 1, valueAlt = 2 });
            seen.Add(500 - target.HP);
        }

        // Comparing the whole sets also catches an amount outside the range.
        Assert.Equal(losses.Order(), seen.Order());
    }

    /// <summary>
    /// A level of 3 is kept, and 0 is raised to 1, so the ability's value is never multiplied by
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    public void AUnitThatJoinsTheBattleKeepsItsLevel(int templateLevel, int level)
    {
        using var game = TestGame.Battle("H . . d");
        var template = Catalogue.Load<UnitTB>(UnitResources.PathOf(TestUnits.Brute))!;
        (template.levelNum, template.abilityIDList) = (templateLevel, [Abilities.IdOf("Cleave")]);

        var arrival = UnitControl.InsertUnit(template, game.Tile(2), 1, 0)!;
        game.RunFrames(2);

        var cleave = AbilityManagerTB.GetUnitAbility(template.abilityIDList[0])!.effectAttrs[0].value;
        Assert.Equal((level, level * cleave), (arrival.levelNum, arrival.unitAbilityList[0].effectAttrs[0].value));
    }

    [Fact]
    public void ATeleportCrossesAPitAndPicksUpWhatLiesThere()
    {
        using var game = TestGame.Battle("H ~ $ . d");
        // The board holds one pickup, so its tile can be found by that. The pit lies between it
        // and the hero.
        var gold = GridManager.GetAllTiles().Single(tile => tile.collectible is not null);
        game.Hero.Learn("Blink");

        game.Cast(gold);

        // Both ends of the jump are checked: the hero is on the new tile and at its position, and
        // the old tile no longer holds him.
        Assert.Equal((game.Hero, null, gold.pos), (gold.unit, game.Tile(0).unit, game.Hero.Transform.Position));
        Assert.True(GameControlTB.instance.goldCollectedInPlay > 0);
    }
}
