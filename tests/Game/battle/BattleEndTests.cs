/*
 * Sets up small battles from a row of letters and a few lines of level rules, brings about the
 * deciding event and checks who won, when, and what was stored. Tiles are counted from 0 at the
 * left. The outcome is read from GameControlTB and BattlePlayer, and the saved state from
 * Preferences, all static, so each test opens its own TestGame and disposes of it. The tests of
 * saving depend on order: the snapshot or the points are noted first, and the battle is decided
 * afterwards.
 */
namespace Sixfold.Tests;

/// <summary>How a battle is decided, and what follows.</summary>
public class BattleEndTests
{
    [Fact]
    public void TheFirstOutcomeStandsAndNothingIsSavedAsInProgressAfterIt()
    {
        using var game = TestGame.Battle("H . m", "win: { survive: 1 }");
        List<int> winners = [];
        GameControlTB.onBattleEndE += winners.Add;
        // Noted before anything happens. It allows for the enemy's reward once and the reward for
        // winning once, so a second payout would fail the test.
        var expectedPoints = GlobalStatsTB.GetPlayerPoint() + game.Enemy.pointReward + GameControlTB.instance.winPointReward;

        GameControlTB.OnEndTurn();
        game.RunFrames(5);
        // Both sides are struck down after the turn that fulfils the objective. Neither death may
        // raise a second outcome or turn the victory into a defeat.
        game.Enemy.ApplyDamage(99);
        game.Hero.ApplyDamage(99);
        game.RunSeconds(10);

        Assert.Equal([0], winners);
        Assert.Equal(expectedPoints, GlobalStatsTB.GetPlayerPoint());
        Assert.Equal(0, Preferences.GetInt(PrefKeys.IsBattleInProgress));
    }

    [Theory]
    [InlineData(_TurnMode.FactionAllUnitPerTurn)]
    [InlineData(_TurnMode.SingleUnitRealTimeNoRound)]
    public void NoTurnBeginsAfterTheTurnThatDecidedTheBattle(_TurnMode mode)
    {
        using var game = TestGame.Battle("H . d", $"win: {{ survive: 1 }}\nrules: {{ turnMode: {mode} }}",
            unit => unit.turnPriority = unit.unitName == TestUnits.Dummy ? 1 : 4);
        var turns = 0;
        GameControlTB.onNextTurnE += () => turns++;

        UILumo.instance.uiHUD.OnEndTurnButton();
        // Long enough for a turn begun by mistake to raise onNextTurnE or to advance the round.
        game.RunSeconds(5);

        Assert.True(BattlePlayer.HasWon);
        Assert.Equal(0, UILumo.instance.uiHUD.endTurnPosTween!.Progress);
        Assert.Equal((0, 1), (turns, GameControlTB.roundCounter));
    }

    [Fact]
    public void AnEndedTurnTakesNoMoreOrdersWhileItsLossIsShown()
    {
        // The dummy has a single hit point and stands beside both heroes, so an attack that got
        // through would show in its HP.
        using var game = TestGame.Battle("H d H", "lose: { round: 1 }",
            unit => unit.HP = unit.fullHP = unit.unitName == TestUnits.Dummy ? 1 : 20);
        // The hero who is not selected, and who could still be given orders if the ended turn
        // allowed it.
        var idle = game.Heroes.Single(hero => hero != UnitControl.selectedUnit);

        UILumo.instance.uiHUD.OnEndTurnButton();
        game.RunSeconds(0.5f);
        game.Tap(idle.occupiedTile!);
        game.TapTwice(game.Enemy.occupiedTile!);
        game.RunSeconds(5);

        Assert.Equal((true, false, 1), (GameControlTB.battleEnded, BattlePlayer.HasWon, game.Enemy.HP));
    }

    [Fact]
    public void AHardBattleDoublesTheRewardForWinningAndTheEnemyCastsMoreReadily()
    {
        // 0.74 and 0.75 lie on either side of the threshold, so the pair fails if it moves or if
        // the comparison leaves out 0.75 itself.
        var (reward, casting) = OpenedAt(difficulty: 0.74f);

        Assert.Equal(1, casting);
        Assert.Equal((reward * 2, 2), OpenedAt(difficulty: 0.75f));
    }

    [Fact]
    public void AVictoryJustAfterTheComputersTurnIsNotSavedAsInProgress()
    {
        using var game = TestGame.Battle("H . . d");
        GameControlTB.OnEndTurn();
        game.RunSeconds(0.5f);

        // The computer's turn ends, and the snapshot is a tenth of a second away.
        AIManager.instance.EndTurn();
        // Has to stay shorter than that tenth of a second, so that the victory comes while the
        // snapshot is still pending.
        game.RunFrames(2);

        game.Enemy.ApplyDamage(99);
        game.RunSeconds(3);

        Assert.True(BattlePlayer.HasWon);
        Assert.Equal(0, Preferences.GetInt(PrefKeys.IsBattleInProgress));
    }

    [Fact]
    public void ADefeatedFactionIsCountedOutOnce()
    {
        using var game = TestGame.Battle("H . m x c", $$"""
            legend: { x: { enemy: {{TestUnits.Brute}}, faction: 2 }, c: { enemy: {{TestUnits.Dummy}}, faction: 2 } }
            """, unit => unit.isNonEssential = unit.unitName == TestUnits.Dummy);

        game.Enemies[1].ApplyDamage(99);
        game.Enemies[2].ApplyDamage(99);
        // The brute and the dummy that does not count as essential share faction 2. Three factions
        // become two however many of its members fall, and the battle goes on while the first
        // enemy stands.
        Assert.Equal((2, false), (UnitControl.activeFactionCount, GameControlTB.battleEnded));

        game.Enemies[0].ApplyDamage(99);
        Assert.True(BattlePlayer.HasWon);
    }

    [Fact]
    public void APartyThatFallsToItsWoundsAsARoundBeginsLosesAtOnceThoughTwoSidesFightOn()
    {
        using var game = TestGame.Battle("H . d # x", $$"""
            legend: { x: { enemy: {{TestUnits.Dummy}}, faction: 2 } }
            """);
        var hero = game.Hero;
        // The wound takes 5 from 3 hit points as the round begins. The gain is set to 0 so that
        // healing cannot save the hero.
        hero.ApplyAbility(UnitKit.Debuff(UnitKit.Attr(_EffectAttrType.HPDamage, 5, rounds: 3)));
        (hero.HP, hero.HPGainMin, hero.HPGainMax) = (3, 0, 0);

        game.EndTurn();

        // The two enemy factions are both still alive, so the loss cannot have come from one
        // faction being left alone.
        Assert.Equal((true, false), (GameControlTB.battleEnded, BattlePlayer.HasWon));
        Assert.DoesNotContain(game.Complaints, complaint => complaint.Contains("empty faction", StringComparison.Ordinal));
    }

    [Fact]
    public void AnEnemyToKillWhoFallsToHisWoundsAsARoundBeginsWinsTheBattleBeforeTheNextTurn()
    {
        using var game = TestGame.Battle("H . # m d", "win: { kill: m }");
        var target = game.Enemy;
        // As with 3 hit points against a loss of 5, he dies without being attacked. The dummy d
        // lives on, so only the objective can win the battle.
        target.ApplyAbility(UnitKit.Debuff(UnitKit.Attr(_EffectAttrType.HPDamage, 5, rounds: 3)));
        (target.HP, target.HPGainMin, target.HPGainMax) = (3, 0, 0);

        game.EndTurn();

        Assert.True(BattlePlayer.HasWon);
        // A turn begun for the dead unit would leave this complaint.
        Assert.DoesNotContain(game.Complaints, complaint => complaint.Contains("not assigned", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("H . X # d", "win: { reach: X }", true, 1)]
    [InlineData("H . k # d", "win: { collect: k }\npickups: { k: relic }", true, 1)]
    [InlineData("H e . X # d", "win: { escort: e }\nallies: { e: Test Fighter }", true, 1)]
    [InlineData("H e . X # d", "win: { escort: e }\nallies: { e: Test Fighter }\nrules: { manualPlacement: true }", true, 1)]
    [InlineData("H L D . X # d", "win: { reach: X }", true, 2)]
    [InlineData("H . # d", "win: { survive: 3 }", true, 3)]
    [InlineData("H . # d", "lose: { round: 2 }", false, 2)]
    public void AnObjectiveDecidesTheBattle(string board, string level, bool won, int round)
    {
        // Not started yet, because the player starts the battle himself, which includes placing
        // the party where the rules ask for it.
        using var game = TestGame.Battle(board, level, start: false);
        var player = new BattlePlayer(new Hands(game));

        player.Start();
        var lastRound = 0;
        // Takes the round at the moment of the decision. It stays 0 if the battle never ends,
        // which no case expects.
        GameControlTB.onBattleEndE += _ => lastRound = GameControlTB.roundCounter;
        player.Play();

        Assert.Equal((won, round), (BattlePlayer.HasWon, lastRound));
    }

    [Fact]
    public void AnAllyWhoJoinsOutOfSightIsDrawn()
    {
        using var game = TestGame.Battle("H . # k # d", "allies: { k: Test Archer }\nrules: { fog: true }");
        game.RunSeconds(1);

        // Tile 3 is the ally's. What the camera draws depends on the object's layer, so it is the
        // layer that is checked.
        Assert.True(Camera.Main!.Sees(game.Tile(3).unit!.Object.Layer));
    }

    [Fact]
    public void TheDeathOfTheKeyUnitLosesTheBattle()
    {
        using var game = TestGame.Battle("H k . # d", "lose: { deathOf: k }\nallies: { k: Test Archer }");

        game.Tile(1).unit!.ApplyDamage(99);
        game.EndTurn();
        game.RunSeconds(3);

        Assert.True(GameControlTB.battleEnded && !BattlePlayer.HasWon);
        // The text names the unit that was lost, not just the defeat.
        Assert.Equal("FAILED - Test Archer must survive.", UILumo.instance.objLossLbl!.Text);
    }

    [Fact]
    public void ReturnToCampGoesThereAlsoWithoutANextScene()
    {
        using var game = TestGame.Battle("H . d");
        // An empty name must not be stored as the level to load; the camp takes its place, and the
        // scene still counts as complete.
        GameControlTB.instance.nextScene = "";

        GameControlTB.UpdateCompletionAndReturnToCamp();

        Assert.Equal(SceneNames.CampSite, Preferences.GetString(PrefKeys.LevelToLoad));
        Assert.True(PrefFlag.IsTrue(PrefKeys.SceneComplete(TestGame.SceneName)));
    }

    [Fact]
    public void TheGameOverHandlerGivesUpTheSavedBattleAndLeavesThroughTheLoadingScene()
    {
        using var game = TestGame.Battle("H . d");
        var handler = GameControlTB.instance.Object.Add<GameOverHandler>();
        game.EndTurn();
        // Makes sure that there is a saved battle to give up, or the check after the button would
        // prove nothing.
        Assert.True(BattleInProgress.Exists);

        handler.OnRestartButton();

        Assert.False(BattleInProgress.Exists);
        // The scene's name alone would hold before anything was left. Only the handler's
        // disappearance shows that the scene was really loaded anew.
        game.RunUntil(() => !handler.Exists() && Stage.SceneName == TestGame.SceneName);
    }

    [Fact]
    public void ADefeatGivesUpTheSavedBattleOnDiskBeforeAnyButtonIsPressed()
    {
        using var game = TestGame.Battle("H . m");
        game.EndTurn();
        Assert.True(BattleInProgress.Exists);

        game.Hero.ApplyDamage(999);

        // Read from the disk with no further frame, as after a kill of the program.
        Assert.True(GameControlTB.battleEnded && !BattlePlayer.HasWon);
        var stored = File.ReadAllText(Path.Combine(game.DataFolder, "preferences.txt"));
        Assert.Contains($"i\t{PrefKeys.IsBattleInProgress}\t0\n", stored);
    }

    [Fact]
    public void ABattleIsRebuiltFromThePreferenceStore()
    {
        using var game = TestGame.Battle("H . $ m");
        // Writes entries for tiles 1 and 2 only. The hero on tile 0 and the enemy on tile 3 have
        // none, so loading must remove them.
        foreach (var (tile, name, faction) in new[] { (1, TestUnits.Archer, 0), (2, TestUnits.Slinger, 1) })
        {
            var keys = PrefKeys.Tile(tile);
            Preferences.SetInt(keys.OccupiedStatus, 1);
            Preferences.SetString(keys.UnitName, name);
            Preferences.SetInt(keys.FactionID, faction);
        }

        GameControlTB.instance.LoadBattleInProgress();

        var board = GridManager.GetAllTiles().Select(tile => tile.unit?.unitName);
        Assert.Equal([null, TestUnits.Archer, TestUnits.Slinger, null], board);
        // The slinger now stands where the pickup lay, and the pickup is gone.
        Assert.False(game.Tile(2).collectible.Exists());
        // A turn played through shows that the rebuilt battle can go on: round 2 begins and nobody
        // has won by default.
        game.EndTurn();
        Assert.Equal((2, false), (GameControlTB.roundCounter, GameControlTB.battleEnded));
    }

    [Fact]
    public void ADemoBattleLeavesTheSaveTheSnapshotAndTheCarriedPartyAlone()
    {
        using var game = TestGame.Battle("H . . d", $"party: [{TestUnits.Archer}]");
        // Noted before the battle to compare at the end, as winning and returning to camp would
        // otherwise alter them.
        var (points, party) = (GlobalStatsTB.GetPlayerPoint(), GlobalStatsTB.GetPlayerUnitList());

        game.EndTurn();
        Assert.Equal(0, Preferences.GetInt(PrefKeys.IsBattleInProgress));
        Assert.False(File.Exists(FilePrefs.FilePath));

        // The slot's own battle, left by quitting, is still there to be resumed after the demo is won.
        (BattleInProgress.Exists, BattleInProgress.Scene) = (true, "C1Q1R2");
        game.Enemy.ApplyDamage(99);
        Assert.True(GameControlTB.battleEnded);
        Assert.Equal((true, "C1Q1R2"), (BattleInProgress.Exists, BattleInProgress.Scene));
        GameControlTB.UpdateCompletionAndReturnToCamp();
        // The hero comes from the level's own party line, while the carried party stays as it was.
        Assert.Equal(TestUnits.Archer, game.Hero.unitName);
        Assert.Equal(points, GlobalStatsTB.GetPlayerPoint());
        Assert.Equal(party, GlobalStatsTB.GetPlayerUnitList());
        Assert.False(Preferences.Has(PrefKeys.SceneComplete(TestGame.SceneName)));
    }

    /// <summary>
    /// The difficulty has to be stored before the battle opens, so the game is created first and
    /// the board afterwards. Both numbers are read before the game is disposed of.
    /// </summary>
    private static (int Reward, int Casting) OpenedAt(float difficulty)
    {
        using var game = new TestGame();
        Preferences.SetFloat(PrefKeys.DifficultyValue, difficulty);
        game.OpenBattle("H . d");
        return (GameControlTB.instance.winPointReward, GameControlTB.instance.AICastFrequency);
    }
}
