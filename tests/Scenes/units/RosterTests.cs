/*
 * Exercises the units and abilities of the data files and the readers that load them. The broadest
 * test casts each ability in one arena and, between casts, calls TidyUp to restore it, so both
 * depend on the same numbering of tiles. Monsters that cast each get a battle of their own. The
 * remaining tests check the loaded data or feed small YAML texts to the readers, for inheritance
 * between units and for faults in abilities.
 */
namespace Sixfold.Tests;

/// <summary>Every unit and ability of the data files.</summary>
public class RosterTests
{
    /// <summary>
    /// Tiles count in reading order: tile 0 is the free corner and tile 6, the first of the second
    /// row, is the first hero's home. The casting test and TidyUp use these numbers, so a new
    /// layout must keep them or change them there.
    /// </summary>
    private const string Arena = """
        . . . . . .
         H d d . . .
        H . . . . d
        """;

    [Fact]
    public void EveryUnitLoadsAndEveryClassIsPlayable()
    {
        using var game = new TestGame();
        Assert.All(UnitTemplates.Names, name => Assert.True(UnitTemplates.Get(name).fullHP > 0));

        Assert.All(HeroClasses.FirstSet.Concat(HeroClasses.SecondSet).Select(UnitTemplates.Get), hero =>
        {
            Assert.Single(new[] { hero.isFighter, hero.isShooter, hero.isWizard }, flag => flag);
            Assert.InRange(hero.abilityIDList.Count, 1, 6);
            Assert.NotEmpty(hero.heroName);
        });
    }

    [Fact]
    public void TheRulesFindTheirAbilitiesById()
    {
        using var game = new TestGame();
        AbilityManagerTB.LoadUnitAbility();

        // The rules reach these abilities by number, so the seven must keep consecutive ids in
        // this order, starting at PanicAbilityID.
        Assert.Equal(
            ["Panic", "Berserk", "Fracture", "Blinded", "Stunned", "Crippled", "Bleeding"],
            Enumerable.Range(UnitTB.PanicAbilityID, 7).Select(id => AbilityManagerTB.GetUnitAbility(id)!.name));
        // These totals pin flags that are set in the data; a new ability with either flag changes
        // the number expected here.
        Assert.Equal(7, AbilityManagerTB.unitAbilityList.Count(ability => ability.FailsQuietly && ability.canFail));
        Assert.Equal(3, AbilityManagerTB.unitAbilityList.Count(ability => ability.IsMindControl));
    }

    [Fact]
    public void EveryAbilityTakesEffectAndHandsTheTurnBack()
    {
        using var game = TestGame.Battle(Arena);
        var tiles = GridManager.GetAllTiles();
        var reachedAUnit = false;
        UnitTB.onEffectAppliedE += _ => reachedAUnit = true;
        // Gives summoning abilities something to call. TidyUp removes these units by the same
        // name.
        game.Hero.summonedUnits = [UnitTemplates.Get("Phantom")];

        foreach (var id in Enumerable.Range(0, AbilityManagerTB.unitAbilityList.Count))
        {
            var ability = game.Hero.Learn(id);
            // Chance is switched off so that a cast cannot fail or miss, and the record of the
            // previous cast is wiped.
            ability.canFail = ability.canMiss = reachedAUnit = false;
            var free = tiles[0];
            var target = ability.targetType switch
            {
                _AbilityTargetType.EmptyTile => free,
                _AbilityTargetType.Friendly => game.Heroes[1].occupiedTile!,
                _ => game.Enemy.occupiedTile!,
            };
            game.Cast(ability.requireTargetSelection ? target : null);

            // An ability may show itself in four ways: an effect reported on a unit, a unit on the
            // free tile, an item lying there, or an effect left on any tile.
            var tookEffect = reachedAUnit || free.unit is not null || free.collectible is not null
                || tiles.Exists(tile => tile.activeUnitAbilityEffectList.Count > 0);
            // An ability that leaves the game waiting for a target fails too, even if it took
            // effect.
            Assert.True(tookEffect && !GridManager.IsInTargetTileSelectMode(), ability.name);
            TidyUp(game, tiles);
        }

        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void EveryMonsterThatCastsGetsItsSpellOff()
    {
        using var game = new TestGame();
        var casters = UnitTemplates.Names.Select(UnitTemplates.Get).Where(unit => unit.factionID != 0 && unit.hasBuff);
        // The names are collected before the first battle, since each OpenBattle registers the
        // test units again while the templates would still be being enumerated.
        foreach (var name in casters.Select(unit => unit.unitName).ToList())
        {
            // The heroes' 5000 life keeps them standing while the monster takes its turn.
            game.OpenBattle("H m . . H", $"enemies: {{ m: {name} }}", hero => hero.fullHP = 5000);
            game.Start();
            game.Enemy.abilityPrefMod = 9;

            game.EndTurn();

            Assert.True(game.Enemy.unitAbilityList.Exists(ability => ability.useCount > 0), name);
        }
    }

    [Fact]
    public void LaterParentsWinAndAVariantKeepsTheFigure()
    {
        var entries = DataFile.Parse("""
            weak: { about: a, armour: Hide, voice: man, weapon: swing, stats: { hp: 5, damage: 1-2, move: 3 } }
            strong: { stats: { hp: 50 } }
            Rat: { like: weak, stats: { move: 6 } }
            Big Rat: { like: [Rat, strong] }
            Hen: { like: Egg }
            Egg: { like: Hen }
            """, "units.yaml").Entries;

        // Big Rat takes hp 5 and move 6 through Rat, then strong, the later parent, raises hp to
        // 50 and leaves move alone. Its figure stays that of Rat, the unit it varies.
        var rat = UnitTemplates.Read("Big Rat", entries);

        Assert.Equal((50, 6, "Rat"), (rat.Stats.Hp, rat.Stats.Move, rat.Figure));
        Assert.Equal(
            "units.yaml:6: Egg.like: inherits from itself",
            Assert.Throws<DataException>(() => UnitTemplates.Read("Hen", entries)).Message);
    }

    /// <summary>
    /// The fields go into a spell that is otherwise complete, and each message must name the field
    /// at fault.
    /// </summary>
    [Theory]
    [InlineData("at: self, does: dodge +20%", "does: this needs rounds")]
    [InlineData("at: self, does: dodge +20, rounds: 1", "does: \"dodge\" takes a percentage")]
    [InlineData("at: ground, range: 2, does: stun, rounds: 1", "does: this has no effect on the ground")]
    [InlineData("at: free, range: 2, does: summon Nobody", "does: there is no unit")]
    [InlineData("at: self, does: heal 1-2, id: 0", "id: unknown field")]
    public void AnAbilityThatWouldNotDoWhatItSaysIsReported(string fields, string problem)
    {
        var file = DataFile.Parse($"Spell: {{ school: fire, icon: flame, {fields} }}", "spells.yaml");

        Assert.StartsWith(
            "spells.yaml:1: Spell." + problem,
            Assert.Throws<DataException>(() => Abilities.Read(file.Entries, DataFile.Parse("Spell: 0", "ids.yaml"))).Message);
    }

    /// <summary>Puts the arena back as it was, which is much quicker than opening it again.</summary>
    private static void TidyUp(TestGame game, List<Tile> tiles)
    {
        // Killing a phantom can change the list of units, so the loop runs over a copy.
        foreach (var unit in UnitControl.GetAllUnit().ToList())
        {
            // Each call moves the effects on, and the loop ends only when they have run out, so it
            // relies on effects having a limited duration.
            while (unit.GetAllActiveEffect().Count > 0)
            {
                unit.CalculateEffect();
            }

            unit.ClearAllFlag();
            // Life is restored only now because effects that run out above may still change it.
            // The phantom then takes exactly this much damage.
            unit.HP = unit.fullHP = UnitTB.MindControlLimit;
            if (unit.unitName == "Phantom")
            {
                unit.ApplyDamage(unit.HP);
            }
        }

        foreach (var tile in tiles)
        {
            tile.activeUnitAbilityEffectList.Clear();
            tile.collectible = null;
        }

        // An ability may have moved the hero. The next cast needs him at home and tile 0 free, and
        // the move must finish before it starts.
        if (game.Hero.occupiedTile != tiles[6])
        {
            game.Hero.Move(tiles[6], undo: true);
            game.RunUntilIdle();
        }
    }
}
