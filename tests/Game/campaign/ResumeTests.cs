/*
 * Plays a small battle, ends turns so that it is written to the snapshot file, then relaunches the
 * game and checks what is rebuilt. Most tests go through Resume, which repeats the set-up of a new
 * run and closes the briefing; a few do those steps by hand to look or act in between. The damage
 * tests rewrite the snapshot, its backup or both before that, and read the outcome from the units
 * and from Notices. Game state is static, so units must be looked up again after a relaunch, by
 * Hero or by tile.
 */
using System.Text.RegularExpressions;

namespace Sixfold.Tests;

/// <summary>Battles that are left after a computer turn and rebuilt from the snapshot in a new run of the program.</summary>
public sealed class ResumeTests
{
    /// <summary>
    /// Eight tiles, numbered from 0: heroes on 0 to 2, free ground on 3 to 5, and the two monsters
    /// on 6 and 7. The tile numbers and the count of five units in the tests below rest on this.
    /// </summary>
    private const string Board = "H A H . . . d d";

    private static string Snapshot => FilePrefs.FilePath;

    [Fact]
    public void ASlotIsMarkedOnDiskOnlyOnceItsSnapshotIs()
    {
        using var game = TestGame.Battle(Board);
        // A directory under the name of the temporary file makes the write of the snapshot fail,
        // so the turn ends with nothing saved and the slot must stay unmarked.
        Directory.CreateDirectory(Snapshot + ".tmp");
        game.EndTurn();
        Assert.False(BattleInProgress.Exists);

        Directory.Delete(Snapshot + ".tmp");
        UILumo.instance.saveMgr.SaveBattleInProgress();

        // Read with no further frame, as after a kill.
        Assert.True(File.Exists(Snapshot));
        Assert.Contains(TestGame.SceneName, File.ReadAllText(Path.Combine(game.DataFolder, "preferences.txt")));
    }

    /// <summary>
    /// Leftovers are planted on tile 500, beyond the board, and on tile 3, which is empty: a save
    /// that only overwrote the keys of present units would keep both. The other slot's number is 10
    /// higher, and its key has to survive the clearing.
    /// </summary>
    [Fact]
    public void ASnapshotReplacesTheWholeOfItsSlotsLastOneAndSparesTheOtherSlots()
    {
        using var game = TestGame.Battle(Board);
        var otherSlot = PrefKeys.InSlot(" Round Counter", Preferences.GetInt(PrefKeys.ActiveSlot) + 10);
        FilePrefs.SetInt(otherSlot, 4);
        FilePrefs.SetString(PrefKeys.Tile(500).UnitName, "Left from a larger board");
        FilePrefs.SetString(PrefKeys.Tile(3).UnitName, "Left from a unit that stood here");
        game.EndTurn();

        var text = File.ReadAllText(Snapshot);
        Assert.DoesNotContain("Left from", text);
        Assert.Equal(4, FilePrefs.GetInt(otherSlot));
        Assert.Contains(otherSlot, text);
        Assert.Equal(1, FilePrefs.GetInt(PrefKeys.Tile(0).OccupiedStatus));
    }

    /// <summary>
    /// Only one turn has ended, so there is no earlier snapshot to fall back on. The level begins
    /// again in round 1 with all five units, and the hero's 3 HP give way to full life.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    public void ALostSnapshotStartsTheLevelAfreshAndSaysSo(double shareKept)
    {
        using var game = TestGame.Battle(Board);
        game.Hero.HP = 3;
        game.EndTurn();
        var text = File.ReadAllText(Snapshot);
        // A share of 0 leaves an empty file, 0.5 the first half of the text. Both count as damaged
        // and are set aside under the new name.
        File.WriteAllText(Snapshot, text[..(int)(text.Length * shareKept)]);

        Resume(game);

        Assert.Equal(
            $"The saved battle was damaged, and is kept as Keepbook.txt.damaged1 in {game.DataFolder}."
                + InGameSaveManager.StartsAfresh, Assert.Single(Notices()));
        Assert.Equal((1, 5), (GameControlTB.roundCounter, UnitControl.GetAllUnit().Count));
        Assert.Equal(Hero(0).GetFullHP(), Hero(0).HP);
    }

    /// <summary>
    /// Every case spoils the snapshot alone, which held the hero at 2 HP, so 3 HP afterwards shows
    /// that the backup was used.
    /// </summary>
    [Theory]
    [InlineData("cut in half")]
    [InlineData("random bytes")]
    [InlineData("emptied")]
    [InlineData("deleted")]
    [InlineData("every HP as words, in the format of earlier versions")]
    [InlineData("a hero of a class that this version does not know")]
    [InlineData("a hero on a tile that the board lacks")]
    [InlineData("the battle of another level")]
    public void ADamagedSnapshotGoesOnFromItsBackupWhichItNeverReplaces(string damage)
    {
        using var game = TestGame.Battle(Board);
        SnapshotTwice(game);
        var text = File.ReadAllText(Snapshot);
        // The checksum follows the last " ; ". Without it the text passes for the older format, so
        // the HP written as words is met when the values are read, not stopped earlier by a
        // checksum that does not match.
        var oldFormat = text[..text.LastIndexOf(" ; ", StringComparison.Ordinal)];
        // The "random bytes" come from a formula, so each run writes the same ones: index 1 gives
        // 7919 % 251 = 138. The three cases made by AsAnotherVersion carry a matching checksum and
        // can be refused only for what they hold. The last arm is the case of HP as words.
        File.WriteAllText(Snapshot, damage switch
        {
            "cut in half" => text[..(text.Length / 2)],
            "random bytes" => string.Concat(Enumerable.Range(0, text.Length).Select(index => (char)(index * 7919 % 251))),
            "emptied" => "",
            "deleted" => "",
            "a hero of a class that this version does not know" => AsAnotherVersion(text, UnknownHero),
            "a hero on a tile that the board lacks" => AsAnotherVersion(text, HeroOffTheBoard),
            "the battle of another level" => AsAnotherVersion(text, OnAnotherLevel),
            _ => Regex.Replace(oldFormat, @"Unit HP : (\d+) : System.Int32", "Unit HP : many : System.String"),
        });
        if (damage == "deleted")
        {
            File.Delete(Snapshot);
        }

        Resume(game);

        Assert.Equal(3, Hero(0).HP);

        // One notice, in the battle, says what became of the snapshot; the menu says nothing more of it.
        var told = Assert.Single(Notices());
        Assert.EndsWith(InGameSaveManager.GoesOnFromBackup, told);
        Assert.StartsWith(damage == "deleted" ? "The saved battle was missing." : "The saved battle ", told);
        Assert.Empty(Notices("The file of battles"));
        Assert.Empty(SafeFile.Losses);
        // A deleted snapshot leaves nothing to set aside; the damaged ones are kept.
        Assert.Equal(damage != "deleted", File.Exists(Snapshot + ".damaged1"));
        // A save normally turns the last snapshot into the backup. After damage it must not, or
        // the one good copy would be lost; the backup is therefore read again after another turn
        // and must still be whole.
        game.EndTurn();
        KeepbookFormat.Deserialize(File.ReadAllText(SafeFile.BackupOf(Snapshot)), out var integrity);
        Assert.Equal(KeepbookIntegrity.Whole, integrity);
    }

    /// <summary>
    /// Here the two copies fail for different reasons: the snapshot cannot be read at all, while
    /// the backup reads well but names another level. Both reasons must stand in a single notice,
    /// the snapshot's first.
    /// </summary>
    [Fact]
    public void ADamagedSnapshotWhoseBackupIsOfAnotherLevelSaysBothInOneNoticeAndStartsAfresh()
    {
        using var game = TestGame.Battle(Board);
        SnapshotTwice(game);
        var backup = SafeFile.BackupOf(Snapshot);
        File.WriteAllText(backup, AsAnotherVersion(File.ReadAllText(backup), OnAnotherLevel));
        File.WriteAllText(Snapshot, "damaged");

        Resume(game);

        Assert.Equal(
            $"The saved battle was damaged, and is kept as Keepbook.txt.damaged1 in {game.DataFolder}. The copy saved "
                + "before it was fought on another level." + InGameSaveManager.StartsAfresh, Assert.Single(Notices()));
        Assert.Empty(Notices("The file of battles"));
    }

    /// <summary>
    /// Unlike a damaged snapshot, one that cannot be read may still be good. It is therefore
    /// neither renamed nor overwritten, and the turn ended after resuming must leave the backup as
    /// it was too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Obstructions.Kinds), MemberType = typeof(Obstructions))]
    public void ASnapshotThatCannotBeReadIsLeftAsItIsAndTheBattleGoesOnFromItsBackup(string kind)
    {
        using var game = TestGame.Battle(Board);
        SnapshotTwice(game);
        // The real snapshot makes way, so that the obstruction can be put under its name.
        File.Delete(Snapshot);
        var backup = File.ReadAllText(SafeFile.BackupOf(Snapshot));

        Obstructions.Put(Snapshot, kind);
        Resume(game);
        game.EndTurn();

        Assert.Equal(3, Hero(0).HP);
        // Two notices are due, one about the file of battles as a whole and one about this battle.
        Assert.Contains($"Keepbook.txt {Obstruction.Words(kind)}", Assert.Single(Notices("The file of battles")));
        var told = Assert.Single(Notices());
        Assert.StartsWith("The saved battle could not be read, since Keepbook.txt", told);
        Assert.EndsWith(InGameSaveManager.GoesOnFromBackup, told);
        Assert.True(Obstruction.IsUntouched(Snapshot, kind));
        Assert.Equal(backup, File.ReadAllText(SafeFile.BackupOf(Snapshot)));
        Assert.False(File.Exists(Snapshot + ".damaged1"));
    }

    /// <summary>
    /// Each row pairs a change made by Misfit with the exact words the player must be told, up to
    /// the sentence that the level starts afresh.
    /// </summary>
    [Theory]
    [InlineData("unknown hero", "The saved battle holds Frost Wyrm, whom this version does not know.")]
    [InlineData("off the board", "The saved battle puts a unit on a tile that this version's board lacks.")]
    [InlineData("another level", "The saved battle was fought on another level.")]
    [InlineData("an enemy of side 7", "The saved battle holds Test Dummy of a side that this level does not have.")]
    [InlineData("a hero of side 7", "The saved battle holds Test Fighter of a side that this level does not have.")]
    [InlineData("a hero in place 7",
        "The saved battle holds Test Fighter in the party's place 7, which a party of 6 lacks.")]
    [InlineData("a hero in place -1",
        "The saved battle holds Test Fighter in the party's place -1, which a party of 6 lacks.")]
    [InlineData("one hero on two tiles", "The saved battle puts Test Fighter of the party's place 0 on two tiles.")]
    [InlineData("no enemy left",
        "The saved battle holds no unit on one of the battle's sides, which would end it at once.")]
    [InlineData("an enemy at 0 HP", "The saved battle holds Test Dummy with no life left, standing on the board.")]
    [InlineData("a hero at -5 HP", "The saved battle holds Test Archer with no life left, standing on the board.")]
    public void ABattleThatNeitherCopyCanRebuildWholeStartsAfreshAndSaysWhy(string damage, string told)
    {
        using var game = TestGame.Battle(Board);
        // The second turn is needed for a backup to exist; both copies are then spoilt alike, so
        // that neither can be used.
        game.EndTurn();
        game.EndTurn();
        foreach (var copy in new[] { Snapshot, SafeFile.BackupOf(Snapshot) })
        {
            // The checksum is written anew, so the file reads well and only its battle is refused.
            // The monster at 0 HP is the one on tile 7: the other still stands on tile 6, so the
            // case is not mistaken for a side without units.
            File.WriteAllText(copy, AsAnotherVersion(File.ReadAllText(copy), Misfit(damage)));
        }

        Resume(game);

        Assert.Equal(told + InGameSaveManager.StartsAfresh, Assert.Single(Notices()));
        Assert.Equal((1, 5), (GameControlTB.roundCounter, UnitControl.GetAllUnit().Count));
    }

    /// <summary>A snapshot that reads, but whose battle is not one that this version's level can hold.</summary>
    private static Action<Dictionary<string, object>> Misfit(string damage) => damage switch
    {
        "unknown hero" => UnknownHero,
        "off the board" => HeroOffTheBoard,
        "another level" => OnAnotherLevel,
        "an enemy of side 7" => table => table[PrefKeys.Tile(6).FactionID] = 7,
        "a hero of side 7" => table => table[PrefKeys.Tile(0).FactionID] = 7,
        "a hero in place 7" => table => table[PrefKeys.Tile(0).UnitNum] = 7,
        "a hero in place -1" => table => table[PrefKeys.Tile(0).UnitNum] = -1,
        "one hero on two tiles" => table => MoveTile(table, 0, 3, keepFirst: true),
        "no enemy left" => table => table[PrefKeys.Tile(6).OccupiedStatus] = table[PrefKeys.Tile(7).OccupiedStatus] = 0,
        "an enemy at 0 HP" => table => table[PrefKeys.Tile(7).HP] = 0,
        _ => table => table[PrefKeys.Tile(1).HP] = -5,
    };

    /// <summary>
    /// Numbers from 9001 up stand for things the game does not have. Perk 9005 is stored as 0, not
    /// unlocked, and so is not named in the notice. Only 9001 is given a retired name, and is told
    /// as "Old Hex (ability 9001)"; the others are told by number.
    /// </summary>
    [Fact]
    public void WhatTheSnapshotHoldsUnderNumbersThatThisVersionLacksIsLeftOutAndNamedOnce()
    {
        using var game = TestGame.Battle(Board);
        game.EndTurn();
        var (hero, monster) = (PrefKeys.Tile(0), PrefKeys.Tile(6));
        File.WriteAllText(Snapshot, AsAnotherVersion(File.ReadAllText(Snapshot), table =>
        {
            (table[hero.ActiveEffects.Count], table[hero.ActiveEffects.ID(0)]) = (1, 9001);
            (table[monster.CollectibleEffects.Count], table[monster.CollectibleEffects.ID(0)]) = (1, 9002);
            // The first place without a use limit is taken, so that none of the hero's own
            // abilities is overwritten.
            var ability = Enumerable.Range(0, 99).First(index => !table.ContainsKey(hero.AbilityUseLimit(index)));
            (table[hero.AbilityUseLimit(ability)], table[hero.AbilityID(ability)]) = (1, 9003);
            (table[PrefKeys.PerkLockStatus(9004)], table[PrefKeys.PerkLockStatus(9005)]) = (1, 0);
        }));

        // The hook goes in after the relaunch and before the battle opens, as the names are asked
        // for while the snapshot is read.
        Resume(game, relaunched: () => SnapshotIds.RetiredName = (list, id) => id == 9001 ? "Old Hex" : null);
        game.EndTurn();

        Assert.Equal(
            "The saved battle holds abilities, pickups' effects or perks that this version of the game does not have, and "
                + "goes on without them: Old Hex (ability 9001), ability 9003, perk 9004, pickup 9002.",
            Assert.Single(Notices()));
        // One turn before the resume and one after it lead from round 1 to round 3, so the battle
        // still runs without what was left out.
        Assert.Equal(3, GameControlTB.roundCounter);
    }

    /// <summary>Another version may store numbers as other kinds than this one does; they are read for what they hold.</summary>
    [Theory]
    [InlineData("System.String")]
    [InlineData("System.Int64")]
    public void ASnapshotWithNumbersOfAnotherKindResumesAsItWasWritten(string kind)
    {
        using var game = TestGame.Battle(Board);
        SnapshotTwice(game);
        File.WriteAllText(Snapshot, AsAnotherVersion(File.ReadAllText(Snapshot), table =>
        {
            foreach (var (key, value) in table.Where(entry => entry.Value is int).ToList())
            {
                // The value is a boxed int and must be unboxed as int before it is widened; a
                // direct cast to long would throw.
                table[key] = kind == "System.String" ? $"{value}" : (long)(int)value;
            }
        }));

        Resume(game);

        // The hero's 2 HP are those of the snapshot itself. Had the changed numbers been refused,
        // the backup would have given 3.
        Assert.Equal((2, 3), (Hero(0).HP, GameControlTB.roundCounter));
        Assert.Empty(Notices());
        Assert.False(File.Exists(Snapshot + ".damaged1"));
    }

    [Fact]
    public void ASnapshotOfAnEarlierVersionWithoutAChecksumStillResumes()
    {
        using var game = TestGame.Battle(Board);
        game.Hero.HP = 3;
        game.EndTurn();
        var text = File.ReadAllText(Snapshot);
        // The checksum and the separator before it are cut off, which leaves the rest of the text
        // as it was. A missing checksum is no damage, so neither a notice nor a renamed copy may
        // appear.
        File.WriteAllText(Snapshot, text[..text.LastIndexOf(" ; ", StringComparison.Ordinal)]);

        Resume(game);

        Assert.Equal(3, Hero(0).HP);
        Assert.False(File.Exists(Snapshot + ".damaged1"));
        Assert.Empty(Notices());
    }

    [Fact]
    public void TheGoldPickedUpAndThePointsWonBeforeASnapshotAreStillThePartysAfterResuming()
    {
        // The board has gold on tile 1, next to its one hero, and two monsters: killing the first
        // wins points while the second keeps the battle going.
        const string board = "H $ . . d d";
        using var game = TestGame.Battle(board);
        game.ClickTwiceOn(game.Tile(1));
        game.RunUntilIdle();
        game.Enemies[0].ApplyDamage(999);
        game.RunUntilIdle();
        var earned = (GameControlTB.instance.goldCollectedInPlay, GameControlTB.instance.pointGain);
        // Both amounts must be above zero, or the comparison after resuming would hold even if
        // nothing were saved.
        Assert.True(earned is ( > 0, > 0));
        game.EndTurn();

        Resume(game, board: board);

        Assert.Equal(earned, (GameControlTB.instance.goldCollectedInPlay, GameControlTB.instance.pointGain));
    }

    /// <summary>
    /// The preferences go back to a backup that knows of no battle, so the mark on the slot is lost
    /// although the snapshot is whole. BattleRecovery has to find the battle from the snapshot and
    /// mark the slot again.
    /// </summary>
    [Fact]
    public void ABattleThatThePreferencesBackupPredatesIsKeptFromTheSnapshot()
    {
        using var game = TestGame.Battle(Board);
        PrefFlag.Set(PrefKeys.OccupyStatus, true);
        // The preferences are saved without a battle in progress, so that this is the state their
        // backup holds once the turn's end has saved them again.
        BattleInProgress.Clear();
        Preferences.Save();
        game.Hero.HP = 3;
        game.EndTurn();
        var preferences = Path.Combine(game.DataFolder, "preferences.txt");
        // The backup is dated a minute back, so that it is plainly older than the snapshot however
        // quickly the test runs.
        File.SetLastWriteTimeUtc(SafeFile.BackupOf(preferences), DateTime.UtcNow.AddMinutes(-1));
        File.WriteAllText(preferences, "damaged");

        // The relaunch is done here and not by Resume, because the recovery has to run between it
        // and the opening of the battle.
        game.Relaunch();
        BattleRecovery.Run();
        Assert.True(BattleInProgress.Exists);
        Assert.Contains(SafeFile.Losses, loss => loss.Contains("slot", StringComparison.Ordinal));
        Resume(game, relaunch: false);

        Assert.Equal(3, Hero(0).HP);
    }

    /// <summary>
    /// Heroes 0 and 2 trade places and hero 1 dies, so neither the tile nor the order on the board
    /// gives a hero's number any more. The level of 4 belongs to number 2 and must follow him to
    /// tile 0, through a second snapshot made from an already resumed battle too.
    /// </summary>
    [Fact]
    public void HeroesKeepTheirNumbersThroughADeathAndTwoResumes()
    {
        using var game = TestGame.Battle(Board);
        Preferences.SetInt(PrefKeys.UnitLevelNum(2), 4);
        Swap(game.Heroes[0], game.Heroes[2]);
        game.Heroes[1].ApplyDamage(1000);
        game.RunUntilIdle();

        for (var resumes = 0; resumes < 2; resumes++)
        {
            game.EndTurn();
            Resume(game);
        }

        Assert.Equal((2, 4), (game.Tile(0).unit!.unitNum, game.Tile(0).unit!.levelNum));
        Assert.Equal((0, 1), (game.Tile(2).unit!.unitNum, game.Tile(2).unit!.levelNum));
        Assert.Null(game.Tile(1).unit);
        Assert.Equal(3, GameControlTB.roundCounter);
    }

    /// <summary>
    /// The briefing stays open here: the steps of Resume are repeated without the Escape that
    /// closes it. The saved places, with one hero moved and one dead, must already show, not the
    /// level's opening positions.
    /// </summary>
    [Fact]
    public void BehindTheBriefingOfAResumedBattleTheBoardIsTheSavedOne()
    {
        using var game = TestGame.Battle(Board);
        Assert.True(game.Heroes[2].Move(game.Tile(3)));
        game.Heroes[1].ApplyDamage(1000);
        game.RunUntilIdle();
        game.EndTurn();
        var saved = Occupants();

        game.Relaunch();
        TestUnits.Register();
        GlobalStatsTB.SetPlayerUnitList(SceneSet.Templates([TestUnits.Fighter, TestUnits.Archer, TestUnits.Fighter]));
        game.OpenBattle(Board, newGame: false);
        game.RunSeconds(2);

        Assert.False(UILumo.instance.startButtonPressed);
        Assert.Equal(saved, Occupants());
        // The dead hero's number 1 is left out; the numbers of the others do not close up.
        Assert.Equal([0, 2], UnitControl.GetAllUnitsOfFaction(0).Select(hero => hero.unitNum).Order());

        static List<string?> Occupants() => GridManager.GetAllTiles()
            .ConvertAll(tile => tile.unit is { } unit ? $"{unit.unitName} {unit.unitNum} {unit.HP}" : null);
    }

    /// <summary>
    /// The ring raises hero 2's life, and equipment that came on only after the briefing would show
    /// him with other figures until then. His life and action points are compared three times: when
    /// saved, behind the briefing and once the battle goes on.
    /// </summary>
    [Fact]
    public void BehindTheBriefingOfAResumedBattleEveryHeroStandsAsHeWillWhenItGoesOn()
    {
        using var game = TestGame.Battle(Board, start: false);
        // The ring is put on before the start, which is why the battle was opened with start:
        // false.
        ItemKit.Wear(2, EquipStem.Ring, ItemKit.Ring);
        game.Start();
        game.EndTurn();
        var saved = Vitals();
        // Heroes are sorted by number, so index 2 is the wearer of the ring. The figures are
        // checked once by themselves, to show that the later comparisons are made with the ring's
        // bonus in them.
        Assert.Equal("2: 27/27 HP, 5/5 AP", saved[2]);

        game.Relaunch();
        TestUnits.Register();
        GlobalStatsTB.SetPlayerUnitList(SceneSet.Templates([TestUnits.Fighter, TestUnits.Archer, TestUnits.Fighter]));
        game.OpenBattle(Board, newGame: false);
        game.RunSeconds(2);
        var behindTheBriefing = Vitals();
        game.Press(Key.Escape);
        game.RunUntilIdle();

        Assert.Equal(saved, behindTheBriefing);
        Assert.Equal(saved, Vitals());

        static List<string> Vitals() => UnitControl.GetAllUnitsOfFaction(Faction.PartyID).OrderBy(hero => hero.unitNum)
            .Select(hero => $"{hero.unitNum}: {hero.HP}/{hero.GetFullHP()} HP, {hero.AP}/{hero.GetFullAP()} AP").ToList();
    }

    /// <summary>
    /// The hero has 1 action point and the monster 2, so a regain given again on resuming would
    /// show. Conditions also lists what is left of each effect attribute, by type, value and
    /// duration.
    /// </summary>
    [Fact]
    public void EveryUnitComesBackWithTheLifeActionPointsAndEffectsItHadAtThatPointOfTheBattle()
    {
        using var game = TestGame.Battle(Board, templates: Regain);
        var poison = AbilityManagerTB.GetUnitAbility(0)!;
        game.Heroes[1].ApplyAbility(poison);
        game.Hero.AP = 1;
        game.Enemy.AP = 2;
        game.EndTurn();
        var before = Conditions();

        // A relaunch registers the templates anew, so the same change to them has to be handed
        // over again.
        Resume(game, templates: Regain);

        Assert.Equal(before, Conditions());

        // Everybody regains at least 3 AP in a round, and a poison stuns before it bites.
        static void Regain(UnitTB unit)
        {
            TeachPoison(unit);
            (unit.APGainMin, unit.APGainMax) = (3, 3);
        }

        static List<string> Conditions() => GridManager.GetAllTiles().Where(tile => tile.unit.Exists()).Select(tile =>
            $"{tile.unit!.unitName}: {tile.unit.HP} HP, {tile.unit.AP} AP, "
            + string.Join(' ', tile.unit.activeUnitAbilityEffectList.SelectMany(effect => effect.effectAttrs)
                .Select(each => (each.type, each.value, each.duration)))).ToList();
    }

    [Fact]
    public void AHeroKeptAliveByAPerkComesBackWithTheLifeHeHad()
    {
        using var game = TestGame.Battle(Board);
        Preferences.SetFloat(PrefKeys.DifficultyValue, 0.25f);
        PerkManagerTB.UnlockPerk(PerkManagerTB.GetAllPerks().FindIndex(perk => perk.name == "Vigour"));
        // His 2 HP are less than the perk alone adds. A rebuild that gave him his life before the
        // perk, or took the perk's share off, would leave him with another figure or with none.
        Assert.True(game.Hero.GetPerkHP() > 2);
        (game.Hero.HP, game.Hero.AP, game.Enemy.HP) = (2, 1, 7);
        var favour = Preferences.GetInt(PrefKeys.PerkPointTotal);
        game.EndTurn();

        // The new round has given him what action points it draws, and the battle was saved after that.
        var (action, fullLife) = (game.Hero.AP, game.Hero.GetFullHP());

        Resume(game);

        Assert.Equal((2, action, fullLife), (Hero(0).HP, Hero(0).AP, Hero(0).GetFullHP()));
        Assert.Equal(7, game.Tile(6).unit!.HP);
        // The perk is unlocked again while the battle is rebuilt, and that must not be paid for a
        // second time.
        Assert.Equal(favour, Preferences.GetInt(PrefKeys.PerkPointTotal));
    }

    /// <summary>
    /// The newcomer in the first row moves every other perk down by one. Had the snapshot been read
    /// by row, the perk before Keen Edge would come back unlocked instead. Its ID is the old count
    /// of the list, so the IDs of the others stay as they were.
    /// </summary>
    [Fact]
    public void AnEvokedPerkComesBackByItsNumberWhenTheWindowListsThePerksAnew()
    {
        using var game = TestGame.Battle(Board);
        PerkManagerTB.UnlockPerk(PerkManagerTB.GetAllPerks().FindIndex(perk => perk.name == "Keen Edge"));
        game.EndTurn();
        PerkTBListPrefab? catalogue = null;

        // A later version of the game shows a new perk in the first row.
        Resume(game, relaunched: () =>
        {
            catalogue = Catalogue.Load<PerkTBListPrefab>(PerkTBListPrefab.ResourcePath)!;
            catalogue.perkTBList.Insert(0, new PerkTB { ID = catalogue.perkTBList.Count, name = "Newcomer", cost = 1 });
        });

        Assert.Equal(["Keen Edge"], PerkManagerTB.GetAllPerks().Where(perk => perk.unlocked).Select(perk => perk.name));
        // Holds the altered list in memory up to this point, so that it cannot be collected while
        // the battle is being rebuilt from it.
        GC.KeepAlive(catalogue);
    }

    /// <summary>
    /// Resume runs until the game is idle, by which time the equipment is on. Here the steps are
    /// done by hand, so that the hero moves as soon as the inventory is loaded; his 3 HP must
    /// outlast both the walk and the ring.
    /// </summary>
    [Fact]
    public void AHeroWhoSetsOffBeforeHisEquipmentIsOnStillGetsTheLifeHeHad()
    {
        using var game = TestGame.Battle(Board);
        ItemKit.Wear(2, EquipStem.Ring, ItemKit.Ring);
        game.Heroes[2].HP = 3;
        game.EndTurn();

        game.Relaunch();
        TestUnits.Register();
        GlobalStatsTB.SetPlayerUnitList(SceneSet.Templates([TestUnits.Fighter, TestUnits.Archer, TestUnits.Fighter]));
        game.OpenBattle(Board, newGame: false);
        game.Press(Key.Escape);
        game.RunUntil(() => Stage.Find<EquipmentManager>()!.invenLoaded);
        Assert.True(Hero(2).Move(game.Tile(3)));
        game.RunUntilIdle();

        Assert.Equal((3, game.Tile(3)), (Hero(2).HP, Hero(2).occupiedTile));
    }

    [Fact]
    public void AnEffectComesBackWithoutItsFirstBlowAndAMonsterKeepsItsCooldown()
    {
        using var game = TestGame.Battle(Board, templates: TeachPoison);
        var poison = AbilityManagerTB.GetUnitAbility(0)!;
        game.Enemy.ApplyAbility(poison);
        (game.Enemy.unitAbilityList[0].cooldown, game.Enemy.unitAbilityList[0].useCount) = (9, 2);
        game.EndTurn();
        // Two turns let the stun of one round run out while the poison goes on, so the first
        // attribute in the list is a spent one when the battle is saved.
        game.EndTurn();
        // With 1 HP left, a first blow struck again on resuming would show at once. The life is
        // set after the turn's own snapshot, so the battle has to be saved once more by hand.
        game.Enemy.HP = 1;
        UILumo.instance.saveMgr.SaveBattleInProgress();
        var before = Condition(game.Enemy);

        Resume(game, templates: TeachPoison);

        Assert.Equal(before, Condition(game.Tile(6).unit!));

        static string Condition(UnitTB unit) =>
            $"{unit.HP} HP, stun {unit.stun}, "
            + $"cooldown {unit.unitAbilityList[0].cooldown}, used {unit.unitAbilityList[0].useCount}, "
            + string.Join(' ', unit.activeUnitAbilityEffectList[0].effectAttrs.Select(each => (each.type, each.duration)));
    }

    /// <summary>A later version lists another ability first. A snapshot from before it held the ids is read by place.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAbilityKeepsItsCountersWhenItsUnitsListChanges(bool listChanges)
    {
        // The unit knows only Fire at first, which therefore stands in place 0 with cooldown 9 and
        // 2 uses.
        using var game = TestGame.Battle(Board, templates: unit => TeachFireAndPoison(unit, withPoison: false));
        (game.Enemy.unitAbilityList[0].cooldown, game.Enemy.unitAbilityList[0].useCount) = (9, 2);
        UILumo.instance.saveMgr.SaveBattleInProgress();
        // With the id in the snapshot, Fire is found although Poison now stands before it, and
        // Poison starts at 0 and 0. In the other case the id is struck from the file, as in an
        // older snapshot, and place 0 is still Fire.
        if (!listChanges)
        {
            FilePrefs.Forget(PrefKeys.Tile(GridManager.GetAllTiles().IndexOf(game.Enemy.occupiedTile!)).AbilityID(0));
            FilePrefs.Flush();
        }

        Resume(game, templates: unit => TeachFireAndPoison(unit, withPoison: listChanges));

        Assert.Equal(
            listChanges ? [("Poison", 0, 0), ("Fire", 9, 2)] : [("Fire", 9, 2)],
            game.Tile(6).unit!.unitAbilityList.Select(ability => (ability.name, ability.cooldown, ability.useCount)));
    }

    /// <summary>
    /// Placement must not be asked for again on resuming. Rounds go 1, 2, 3 over the two turns, and
    /// of five units four are left. Killing the last monster, on tile 7, must then win, which it
    /// would not if the one killed before the snapshot still counted.
    /// </summary>
    [Fact]
    public void ALevelWithManualPlacementResumesAndCanBeWon()
    {
        const string Rules = "rules: { manualPlacement: true }";
        using var game = TestGame.Battle(Board, Rules);
        UnitControl.AutoPlaceUnit();
        UILumo.instance.uiUnitPlacement.OnStartButton();
        game.RunUntilIdle();
        game.Enemy.ApplyDamage(1000);
        game.RunUntilIdle();
        game.EndTurn();

        Resume(game, Rules);
        game.EndTurn();
        Assert.Equal((3, 4), (GameControlTB.roundCounter, UnitControl.GetAllUnit().Count));
        game.Tile(7).unit!.ApplyDamage(1000);
        game.RunUntilIdle();

        Assert.True(GameControlTB.battleEnded && GameControlTB.instance.allHostilesDestroyed);
    }

    /// <summary>
    /// Walls and units are drawn from the seed, but Resume passes none: the same board can come
    /// back only from what was kept of the battle. Every tile is compared, by whether it can be
    /// walked on and who stands there.
    /// </summary>
    [Fact]
    public void AGeneratedBoardIsTheSameWhenItIsResumed()
    {
        const string Generated = """
            generate:
              { rows: 7, columns: 9, closed: 0.2, obstacles: [crate], placement: [0, 0, 0.3, 1],
                spawns: [{ area: [0.6, 0, 0.4, 1], units: [Test Dummy], count: 2 }] }
            """;
        using var game = TestGame.Battle("", Generated, seed: 5);
        game.EndTurn();
        var before = Ground();

        Resume(game, Generated);

        Assert.Equal(before, Ground());

        static List<(bool, string?)> Ground() =>
            GridManager.GetAllTiles().ConvertAll(tile => (tile.walkable, tile.unit?.unitName));
    }

    [Fact]
    public void AlliesAndGrownSummonsComeBackWithRoomForTheLifeTheyHad()
    {
        using var game = new TestGame();
        // The difficulty is written before the battle opens, so that it already counts when the
        // units get their life; TestGame.Battle would open the board too early for that.
        SliderOption.Difficulty.Write(1, "Extreme");
        game.OpenBattle(Board);
        game.Start();
        UnitControl.ChangeUnitFaction(game.Enemy, Faction.PartyID);
        (game.Enemy.factionSwitched, game.Enemy.HP) = (true, 1);
        var summon = UnitControl.InsertUnit(UnitResources.Find(TestUnits.Brute), game.Tile(3), Faction.PartyID, 0)!;
        // The assignment runs from right to left: full life grows by 30 first, then the life is
        // set to the new full value. A rebuild from the template alone would cap the summon 30
        // lower.
        summon.HP = summon.fullHP += 30;
        game.EndTurn();
        var before = (game.Enemy.GetFullHP(), summon.HP, summon.GetFullHP());

        Resume(game);

        Assert.Equal(before, (game.Tile(6).unit!.GetFullHP(), game.Tile(3).unit!.HP, game.Tile(3).unit!.GetFullHP()));
    }

    /// <summary>
    /// The summon is given 3 rounds. One turn passes before the resume and one after it, and the
    /// turret still stands; the third turn removes it. A count that began again on resuming would
    /// keep it longer.
    /// </summary>
    [Fact]
    public void ASummonLeavesInTheRoundItWouldHaveLeftHadTheBattleNotBeenResumed()
    {
        using var game = TestGame.Battle(Board);
        UnitControl.InsertUnit(UnitTemplates.Get("Turret"), game.Tile(3), Faction.PartyID, 3);
        game.EndTurn();

        Resume(game);
        game.EndTurn();
        Assert.Equal("Turret", game.Tile(3).unit?.unitName);

        game.EndTurn();
        Assert.Null(game.Tile(3).unit);
    }

    [Fact]
    public void AMercenaryComesBackOnceAndACharmStillWearsOff()
    {
        using var game = TestGame.Battle(Board, start: false);
        // The mercenary and his contract are set up before the start, since that is when he joins
        // the battle.
        UILumo.instance.mercMgr!.mercsList = [Catalogue.Load<UnitTB>(UnitResources.PathOf(TestUnits.Archer))];
        PrefFlag.Set(PrefKeys.HasMercInEmploy, true);
        Preferences.SetInt(PrefKeys.MercContractDuration, 3);
        game.Start();
        var charm = AbilityManagerTB.GetUnitAbility(AbilityManagerTB.unitAbilityList.FindIndex(each => each.IsMindControl))!;
        game.Enemy.ApplyAbility(charm);
        game.EndTurn();
        var before = BattlePlayer.Describe();

        Resume(game);
        // The contract falls from 3 to 2 once, for the one battle. Hiring him again on resuming
        // would take a second off it, or put him on the board twice.
        Assert.Equal((before, 2), (BattlePlayer.Describe(), Preferences.GetInt(PrefKeys.MercContractDuration)));
        Assert.Equal(0, game.Tile(6).unit!.factionID);

        // After three more turns the charmed monster is back on its own side, 1, so the charm's
        // remaining time was resumed and not made permanent.
        game.EndTurn();
        game.EndTurn();
        game.EndTurn();
        Assert.Equal(1, game.Tile(6).unit!.factionID);
    }

    /// <summary>
    /// Tile 3 holds the lever and tile 4 the door, which is open only because the lever was used.
    /// If the resumed board shut it as the level does at first, the hero inside could not be
    /// reached.
    /// </summary>
    [Fact]
    public void ADoorDoesNotCloseOnAHeroWhoStandsInIt()
    {
        const string Gate = "H A H L D . d";
        using var game = TestGame.Battle(Gate);
        GameControlTB.instance.leverManager!.OpenAtOnce();
        game.Heroes[2].Move(game.Tile(4));
        game.RunUntilIdle();
        game.EndTurn();

        Resume(game, board: Gate);
        // Another hero is tapped first, so that the selection checked below must come from the tap
        // on the doorway.
        game.Tap(game.Tile(0));
        game.Tap(game.Tile(4));

        Assert.Equal(Hero(2), UnitControl.selectedUnit);
    }

    /// <summary>
    /// Finds the hero by his place in the party, afresh at each call, so after a resume this is the
    /// rebuilt unit and not the one from the earlier run.
    /// </summary>
    private static UnitTB Hero(int slot) => Party.Heroes()[slot]!;

    /// <summary>What the battle told of its snapshot, line by line on the screen; or the notice of the file's saves.</summary>
    internal static List<string> Notices(string opening = "The saved battle ")
    {
        // With the default opening, the manager's message is split at ". " and each piece must be
        // somewhere on the screen; if one is missing the list is empty and Assert.Single fails.
        // Any other opening, or no message, gives the distinct texts on screen that begin with it.
        var shown = WidgetSurvey.Texts();
        return opening == "The saved battle " && UILumo.instance.saveMgr.Told is { } told
            ? told.Split(". ").All(line => shown.Exists(text => text.Contains(line, StringComparison.Ordinal))) ? [told] : []
            : [.. shown.Where(text => text.StartsWith(opening, StringComparison.Ordinal)).Distinct()];
    }

    /// <summary>The backup holds the hero at 3 HP, the snapshot itself at 2.</summary>
    private static void SnapshotTwice(TestGame game)
    {
        // Ending a turn saves the battle, and the second save makes the first one the backup. The
        // two lives differ so that a test can tell which copy was read.
        game.Hero.HP = 3;
        game.EndTurn();
        game.Hero.HP = 2;
        game.EndTurn();
    }

    /// <summary>A snapshot as another version of the game writes it, with a checksum that matches.</summary>
    private static string AsAnotherVersion(string text, Action<Dictionary<string, object>> change)
    {
        // The change is made on the read table and the whole is written out again, since an edit
        // of the text itself would no longer match its checksum.
        var table = KeepbookFormat.Deserialize(text);
        change(table);
        return KeepbookFormat.Serialize(table);
    }

    private static void UnknownHero(Dictionary<string, object> table) => table[PrefKeys.Tile(0).UnitName] = "Frost Wyrm";

    /// <summary>Another level's snapshot, as the backup holds the last battle's until the next has been saved twice.</summary>
    private static void OnAnotherLevel(Dictionary<string, object> table) =>
        table[PrefKeys.BattleLevelInProgress] = "C9Q9R9";

    /// <summary>The first hero's keys moved to a tile beyond the last of the board, as on a larger board.</summary>
    private static void HeroOffTheBoard(Dictionary<string, object> table) =>
        MoveTile(table, 0, GridManager.GetAllTiles().Count + 4, keepFirst: false);

    /// <summary>Gives one tile's keys to another, and leaves the first tile as it was or empty.</summary>
    private static void MoveTile(Dictionary<string, object> table, int from, int to, bool keepFirst)
    {
        // The closing space keeps out the keys of other tiles whose prefix merely begins with the
        // same characters.
        var (fromKeys, toKeys) = (PrefKeys.Tile(from).Prefix + " ", PrefKeys.Tile(to).Prefix + " ");
        // The keys are listed before the loop, because adding keys to the dictionary while it is
        // being enumerated would throw.
        foreach (var key in table.Keys.Where(key => key.StartsWith(fromKeys, StringComparison.Ordinal)).ToList())
        {
            // The part after the prefix is kept, so every value of the unit arrives under the same
            // name at the new tile. A value already there is overwritten.
            table[toKeys + key[fromKeys.Length..]] = table[key];
            if (!keepFirst)
            {
                table.Remove(key);
            }
        }

        if (!keepFirst)
        {
            // The status was moved away with the other keys, so it is written back as 0 to mark
            // the tile as empty.
            table[PrefKeys.Tile(from).OccupiedStatus] = 0;
        }
    }

    /// <summary>
    /// Stands for a new run of the program: relaunch, set up units and party, open the saved
    /// battle, close the briefing. The level, templates and board must be those the battle was
    /// begun with, unless the test is about a difference. The relaunched action runs before
    /// anything is registered, so that it can alter the game's lists in time; a test that has
    /// relaunched by itself passes relaunch: false.
    /// </summary>
    internal static void Resume(
        TestGame game, string level = "", Action<UnitTB>? templates = null, string board = Board, bool relaunch = true,
        Action? relaunched = null)
    {
        if (relaunch)
        {
            game.Relaunch();
        }

        relaunched?.Invoke();
        TestUnits.Register(templates);
        GlobalStatsTB.SetPlayerUnitList(SceneSet.Templates([TestUnits.Fighter, TestUnits.Archer, TestUnits.Fighter]));
        game.OpenBattle(board, level, templates, newGame: false);

        // As quickly as a player can: before the first round has begun.
        game.Press(Key.Escape);
        game.RunUntilIdle();
    }

    /// <summary>
    /// Trades places without spending moves or action points. The units' tiles are exchanged first;
    /// the second step then goes through the new tiles to set their occupants, so the order
    /// matters.
    /// </summary>
    private static void Swap(UnitTB first, UnitTB second)
    {
        (first.occupiedTile, second.occupiedTile) = (second.occupiedTile, first.occupiedTile);
        (first.occupiedTile!.unit, second.occupiedTile!.unit) = (first, second);
    }

    /// <summary>Poison comes first in the monster's list, when it has it.</summary>
    private static void TeachFireAndPoison(UnitTB unit, bool withPoison)
    {
        if (unit.unitName == TestUnits.Dummy)
        {
            ScreenPlay.Teach(unit, ScreenPlay.Blast("Poison"), ScreenPlay.Blast("Fire"));
            // Poison is taught first and has id 0, Fire comes after it. Dropping id 0 leaves Fire
            // alone in the list with its id unchanged, and that is what the counters are matched
            // by.
            unit.abilityIDList.RemoveAll(id => id == 0 && !withPoison);
        }
    }

    /// <summary>A short stun, listed before a long poison, so that the first attribute has run out by the snapshot.</summary>
    private static void TeachPoison(UnitTB unit)
    {
        if (unit.unitName == TestUnits.Dummy)
        {
            var poison = ScreenPlay.Blast("Poison");
            (poison.effectType, poison.cost, poison.totalCost) = (_EffectType.Debuff, 99, 99);
            // At this point index 0 is still the poison's own attribute. Once the stun is inserted
            // before it, the same line would lengthen the stun instead.
            poison.effectAttrs[0].duration = 6;
            poison.effectAttrs.Insert(0, new EffectAttr { type = _EffectAttrType.Stun, duration = 1 });
            ScreenPlay.Teach(unit, poison);
        }
    }
}
