namespace Sixfold.Tests;

/// <summary>What lasts on a unit for some rounds, from each of its sources, through a resume of the battle.</summary>
public sealed class ResumedEffectsTests
{
    private const string Board = "H A H . . . d d";
    private const int Monster = 6;

    /// <summary>
    /// The source, and what it does on the board: the heroes stand on tiles 0 to 2, the monsters on 6 and 7; the ground effects
    /// are laid under a hero or a monster and on the empty tile beside it. What lasts but one round, and a ground laid as by a
    /// monster, is taken in the computer's turn, and is one turn into its round when the battle is saved.
    /// </summary>
    public static TheoryData<string, bool> Sources => new()
    {
        { "Scroll of Warding on a hero", false }, { "Scroll of Warding on a monster", false }, { "Troll Blood Elixir", false },
        { "Snare", false }, { "Scroll of Haste", false }, { "Flask of Courage", false }, { "Healing Potion", true },
        { "Scroll of Blessing", true }, { "a poison from a caster of level 3", false }, { "a wound", false },
        { "berserk", false }, { "panic", false }, { "Wall of Fire", false }, { "Bog", false }, { "Wall of Fire", true },
    };

    /// <summary>
    /// At the lowest difficulty, which takes from a monster's dodge as far as none: a dodge lent by an effect must not be cut
    /// with it. The snapshot is taken in the middle of a round, and the effects then run out as they would have.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sources))]
    public void ALastingEffectComesBackWithItsAmountsAndWhatIsLeftOfItAndRunsOutAsBefore(string source, bool inComputersTurn)
    {
        using var game = new TestGame();
        Preferences.SetFloat(PrefKeys.DifficultyValue, 0);
        Preferences.SetString(PrefKeys.DifficultyText, "Casual");
        game.OpenBattle(Board, templates: Caster);
        game.Start();
        var unaffected = Units().Select(Stats).ToHashSet();

        if (inComputersTurn)
        {
            TakeInComputersTurn(game, source);
        }
        else
        {
            Apply(game, source);
        }

        game.EndTurn();
        var before = Units().Select(Condition).Concat(Grounds()).ToList();
        Assert.Contains(before, condition => condition.Contains("effect", StringComparison.Ordinal));

        ResumeTests.Resume(game, templates: Caster);

        var after = Units().Select(Condition).Concat(Grounds()).ToList();
        var differences = before.Zip(after).Where(pair => pair.First != pair.Second)
            .Select(pair => $"before {pair.First}\n after {pair.Second}");
        Assert.True(before.SequenceEqual(after), string.Join('\n', differences));
        for (var round = 0; round < 8; round++)
        {
            game.EndTurn();
        }

        Assert.Subset(unaffected, Units().Select(Stats).ToHashSet());
        Assert.Empty(Grounds());
    }

    /// <summary>
    /// Deaths in the computer's turn can use up the countdown of a ground effect's round before the snapshot: the effect comes
    /// back with the count it had, not one turn later into its round.
    /// </summary>
    [Fact]
    public void AGroundEffectWhoseCountdownDeathsUsedUpComesBackAsItWas()
    {
        using var game = new TestGame();
        game.OpenBattle(Board, templates: Caster);
        game.Start();
        Apply(game, "Wall of Fire");
        game.EndTurn();
        var table = KeepbookFormat.Deserialize(File.ReadAllText(FilePrefs.FilePath));
        var groundCounts = table.Keys.Where(key => key.EndsWith(" Turns To Round", StringComparison.Ordinal)
            && key.Contains(" Ground Effect ", StringComparison.Ordinal)).ToList();
        foreach (var key in groundCounts)
        {
            table[key] = 0;
        }

        File.WriteAllText(FilePrefs.FilePath, KeepbookFormat.Serialize(table));

        ResumeTests.Resume(game, templates: Caster);

        var counts = GridManager.GetAllTiles().SelectMany(tile => tile.activeUnitAbilityEffectList).ToList();
        Assert.NotEmpty(counts);
        Assert.All(counts, effect => Assert.Equal(0, effect.countTillNextTurn));
    }

    /// <summary>
    /// A snapshot of the version before pickups were numbered holds -1 for each of their effects, and no amounts, rounds or
    /// morale: the battle goes on without the pickup's effect, and an ability's effect has the ability's own amounts.
    /// </summary>
    [Fact]
    public void ASnapshotFromBeforePickupsWereNumberedStillResumes()
    {
        using var game = TestGame.Battle(Board);
        Pick(game, "Scroll of Warding", 0);
        game.Hero.ApplyAbility(AbilityManagerTB.GetUnitAbility(UnitTB.FirstInjuryAbilityID)!);
        game.Hero.HP = 13;
        game.EndTurn();
        FilePrefs.SetInt(PrefKeys.Tile(0).CollectibleEffectID(0), -1);
        string[] added = [" Value", " Value Alt", " Morale State", "Collectible 0 Turns To Round"];
        foreach (var key in FilePrefs.Keys.Where(key => added.Any(end => key.EndsWith(end, StringComparison.Ordinal))).ToList())
        {
            FilePrefs.Forget(key);
        }

        FilePrefs.Flush();

        ResumeTests.Resume(game);

        var hero = game.Tile(0).unit!;
        var pickedUp = hero.activeCollectibleAbilityEffectList.Count;
        Assert.Equal((TestUnits.Fighter, 13, 0, 0), (hero.unitName, hero.HP, hero.damageReduc, pickedUp));
        Assert.Equal(
            AbilityManagerTB.GetUnitAbility(UnitTB.FirstInjuryAbilityID)!.effectAttrs.Select(each => (each.type, each.value)),
            Assert.Single(hero.activeUnitAbilityEffectList).effectAttrs.Select(each => (each.type, each.value)));
    }

    private static IEnumerable<UnitTB> Units() =>
        GridManager.GetAllTiles().Where(tile => tile.unit.Exists()).Select(tile => tile.unit!);

    private static void Apply(TestGame game, string source)
    {
        var venom = AbilityManagerTB.unitAbilityList.Find(ability => ability.name == "Venom Blade")!.ID;
        switch (source)
        {
            case "Scroll of Warding on a hero":
                Pick(game, "Scroll of Warding", 1);
                break;
            case "Scroll of Warding on a monster":
                Pick(game, "Scroll of Warding", Monster);
                break;
            case "Snare" or "Scroll of Haste":
                Pick(game, source, Monster);
                break;
            case "a poison from a caster of level 3":
                Assert.Equal(venom, game.Enemy.unitAbilityList[0].ID);
                game.Hero.ApplyAbility(game.Enemy.unitAbilityList[0].Clone());
                break;
            case "a wound":
                game.Hero.ApplyAbility(AbilityManagerTB.GetUnitAbility(UnitTB.FirstInjuryAbilityID)!);
                break;
            case "berserk" or "panic":
                var nerve = game.Tile(Monster).unit!;
                nerve.berserkChance = source == "berserk" ? 1 : 0;
                (nerve.courage, nerve.isFearless, game.Heroes[2].intimidation) = (0, false, 50);
                game.Heroes[2].Move(game.Tile(5));
                game.RunUntilIdle();
                nerve.TestForPinning();
                Assert.Equal((source == "berserk", source == "panic"), (nerve.isBerserk, nerve.isPanicked));
                break;
            case "Wall of Fire":
                Lay(source, game.Tile(Monster), game.Tile(Monster - 1));
                break;
            case "Bog":
                Lay(source, game.Tile(0), game.Tile(3));
                break;
            default:
                Pick(game, source, 0);
                break;
        }
    }

    /// <summary>Lays the ability on the ground, as it does on each tile of its area.</summary>
    private static void Lay(string ability, params Tile[] tiles)
    {
        foreach (var tile in tiles)
        {
            tile.ApplyAbility(AbilityManagerTB.unitAbilityList.Find(each => each.name == ability)!.Clone());
        }
    }

    /// <summary>The unit on the tile steps onto the pickup, as it would by walking there.</summary>
    private static void Pick(TestGame game, string pickup, int tile)
    {
        Place(game, pickup, tile).Trigger(game.Tile(tile).unit!);
        game.RunUntilIdle();
    }

    /// <summary>
    /// The pickup goes off, or the ground is laid, as the computer's turn begins, and the round passes on to the party's turn.
    /// </summary>
    private static void TakeInComputersTurn(TestGame game, string source)
    {
        var lying = source == "Wall of Fire" ? null : Place(game, source, 1);
        GameControlTB.onNextTurnE += Take;

        void Take()
        {
            if (!GameControlTB.IsPlayerTurn())
            {
                GameControlTB.onNextTurnE -= Take;
                if (lying is null)
                {
                    Apply(game, source);
                }
                else
                {
                    lying.Trigger(game.Tile(1).unit!);
                }
            }
        }
    }

    private static CollectibleTB Place(TestGame game, string pickup, int tile)
    {
        var template = UILumo.instance.collectableList.Find(each => each.collectibleName == pickup)!;
        GridManager.InsertCollectible(template, game.Tile(tile));
        game.RunFrames(1);
        return game.Tile(tile).collectible!;
    }

    /// <summary>The monsters can poison, as a caster of level 3 does, for three times the poison's own amount.</summary>
    private static void Caster(UnitTB unit)
    {
        if (unit.unitName == TestUnits.Dummy)
        {
            unit.levelNum = 3;
            unit.abilityIDList = [int.Parse(SavedIds.Table("abilities")["Venom Blade"]!.Text)];
        }
    }

    private static string Condition(UnitTB unit) =>
        $"{Stats(unit)} on {GridManager.GetAllTiles().IndexOf(unit.occupiedTile!)}, {unit.HP} HP, {unit.AP} AP, "
        + $"courage {unit.courage:0.###}, {(unit.isBerserk ? "berserk" : unit.isPanicked ? "panicked" : "steady")}, "
        + string.Join(", ", unit.activeUnitAbilityEffectList.Concat(unit.activeCollectibleAbilityEffectList).Select(effect =>
            $"effect {effect.ID} {effect.name} ({effect.icon}) in {effect.countTillNextTurn}: "
            + string.Join(' ', effect.effectAttrs.Select(each => (each.type, each.value, each.valueAlt, each.duration)))));

    /// <summary>The tiles whose ground an effect changes, and how.</summary>
    private static IEnumerable<string> Grounds() => GridManager.GetAllTiles()
        .Where(tile => tile.HasTerrainModifier || tile.activeUnitAbilityEffectList.Count > 0)
        .Select(tile => $"ground {GridManager.GetAllTiles().IndexOf(tile)}: HP {tile.HPGainModifier} AP {tile.APGainModifier} "
            + $"damage {tile.damageModifier} reach {tile.attRangeModifier} hit {tile.attackModifier:0.###} "
            + $"dodge {tile.defendModifier:0.###} critical {tile.criticalModifier:0.###} {tile.critDefModifier:0.###} "
            + $"in {tile.TurnsToOccupantsRound}, "
            + string.Join(", ", tile.activeUnitAbilityEffectList.Select(effect =>
                $"effect {effect.ID} {effect.name} in {effect.countTillNextTurn}: "
                + string.Join(' ', effect.effectAttrs.Select(each => (each.type, each.value, each.valueAlt, each.duration))))));

    /// <summary>Everything that an effect can change while it lasts.</summary>
    private static string Stats(UnitTB unit) =>
        $"{unit.unitName}: gain {unit.HPGainMin}-{unit.HPGainMax} HP {unit.APGainMin}-{unit.APGainMax} AP, "
        + $"damage {unit.meleeDamageMin}-{unit.meleeDamageMax} {unit.rangeDamageMin}-{unit.rangeDamageMax}, "
        + $"move {unit.movementRange}, reach {unit.attackRangeMax}, priority {unit.turnPriority}, "
        + $"hit {unit.attMelee:0.###} {unit.attRange:0.###}, dodge {unit.defend:0.###}, "
        + $"critical {unit.criticalMelee:0.###} {unit.criticalRange:0.###} {unit.critDef:0.###}, "
        + $"attacks {unit.attackPerTurn} counters {unit.counterPerTurn}, armour {unit.damageReduc}, "
        + $"stun {unit.stun} disabled {unit.attackDisabled} {unit.movementDisabled} {unit.abilityDisabled}";
}
