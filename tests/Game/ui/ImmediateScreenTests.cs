/*
 * Plays short battles on the immediate-mode screen, finding its buttons and texts by what is drawn
 * at the moment. Skirmish builds the battle from a board and extra level fields, and WithBlast
 * adds an ability to the fighter. The tests then press, tap or click, let frames pass, and read
 * WidgetSurvey, Time.Scale or the battle's state. Waiting matters, since panels, scene loads and
 * fading texts take time to come and go.
 */
using static Sixfold.Tests.ScreenPlay;

namespace Sixfold.Tests;

/// <summary>The immediate-mode battle screen.</summary>
public class ImmediateScreenTests
{
    /// <summary>
    /// Passed to Use to press the button of the ability named Blast, which is not found by that
    /// name.
    /// </summary>
    private const string Fireball = "fire/fireball";

    /// <summary>
    /// The party is cut down to one fighter. The extra fields follow on a new line of the level
    /// text, so they must be whole entries such as a rules line.
    /// </summary>
    private static TestGame Skirmish(string board, string fields = "", Action<UnitTB>? templates = null) =>
        TestGame.Battle(board, $"party: [{TestUnits.Fighter}]\n{fields}", templates);

    private static TestGame WithBlast(string board) => Skirmish(board, templates: unit =>
    {
        if (unit.unitName == TestUnits.Fighter)
        {
            Teach(unit, Blast("Blast"));
        }
    });

    [Fact]
    public void EscapeClosesThePerkMenuThenLeavesAimingAndOnlyThenPauses()
    {
        using var game = WithBlast("H . . d");
        game.Use(Fireball);
        AssertShown("Blast hurts.");
        Assert.True(GridManager.IsInTargetTileSelectMode());
        game.Use("Perk\nMenu");

        // Each Escape undoes one layer, the topmost first: the perk menu, then the aiming, then
        // the running of time. Time.Scale stays at 1 until the third.
        game.Press(Key.Escape);
        Assert.Equal((true, false, 1), (GridManager.IsInTargetTileSelectMode(), UI.instance.uiPerkMenu.isOn, Time.Scale));
        game.Press(Key.Escape);
        Assert.Equal((false, 1), (GridManager.IsInTargetTileSelectMode(), Time.Scale));
        game.Press(Key.Escape);
        Assert.Equal(0, Time.Scale);
        Assert.DoesNotContain("Next\nTurn", WidgetSurvey.Texts());
        game.Use("Resume");
        Assert.Equal(1, Time.Scale);
        AssertShown("Next\nTurn");
    }

    [Fact]
    public void EscapeCannotFreezeADecidedBattleBeforeItsGameOverPanel()
    {
        using var game = Skirmish("H . m");
        // Kills the only hero, which decides the battle, and Escape follows before the panel is
        // up.
        game.Hero.ApplyDamage(999);
        game.Press(Key.Escape);

        Assert.Equal(1, Time.Scale);
        game.RunUntil(() => UI.instance.uiGameOver.Enabled, 5);
    }

    [Fact]
    public void ThePauseButtonPressedWhileARestartLoadsLeavesTheTimeRunning()
    {
        using var game = Skirmish("H . . d");
        // Kept so that the wait below can tell the reloaded battle from this one, as both run in
        // the same scene.
        var battle = GameControlTB.instance;
        game.Press(Key.Escape);

        // The load may take a few frames, in which the pause button and Escape still work, once and again.
        UI.Restart();
        UI.instance.TogglePause();
        UI.instance.TogglePause();
        // Checked after two toggles, which must not stop the clock that the restart set going
        // again.
        Assert.Equal(1, Time.Scale);

        game.RunUntil(() => GameControlTB.instance != battle, 10);
        game.RunSeconds(1);
        Assert.Equal((1f, false), (Time.Scale, UI.instance.pause));
    }

    [Fact]
    public void APausedBattleTakesNoOrdersOnTheBoard()
    {
        using var game = Skirmish("H . . . . . . d");
        // Selects the hero before the pause, so that the clicks below would be a move order if the
        // board took them.
        game.ClickOn(game.Tile(0));
        game.Press(Key.Escape);
        for (var click = 0; click < 2; click++)
        {
            game.Click(game.PointOf(game.Tile(1)));
            game.RunFrames(3);
        }

        Assert.False(GameControlTB.IsActionInProgress());
        game.Use("Resume");
        // The same two clicks move him after Resume, so it was the pause that held him back.
        game.ClickTwiceOn(game.Tile(1));
        game.RunUntilIdle();
        Assert.Same(game.Tile(1), game.Hero.occupiedTile);
    }

    [Fact]
    public void AnAbilityIsAimedAndFiredAndEndingTheTurnStopsTheAiming()
    {
        using var game = WithBlast("H . . d");
        game.Use(Fireball);
        // Ends the turn in the middle of aiming. The ability was never fired, so it can still be
        // aimed and fired in round 2.
        game.Use("Next\nTurn");
        Assert.False(GridManager.IsInTargetTileSelectMode());
        game.RunUntilIdle();
        Assert.Equal(2, GameControlTB.roundCounter);

        var life = game.Enemy.HP;
        game.Use(Fireball);
        game.ClickTwiceOn(game.Tile(3));
        game.RunUntilIdle();
        Assert.True(game.Enemy.HP < life);
        Assert.False(UI.instance.uiAbility.IsOn());
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(0.25f, "Critical Chance: 25%")]
    public void TheAttackBoxForecastsTheBlowAndLetsTapsThrough(float critical, string lastLine)
    {
        using var game = Skirmish("H d .", "rules: { attackCost: PerAttack }", unit => unit.criticalMelee = critical);
        game.Tap(game.Tile(1));
        // The search is case-sensitive: it finds "chance to hit" but would not match "Critical
        // Chance" alone. With no critical chance the last line stays empty.
        var forecast = WidgetSurvey.Texts().Single(text => text.Contains("chance"));
        Assert.EndsWith($"%chance to hit\nDamage: 4-4\n\n{lastLine}", forecast);
        AssertShown("1AP");
        // A point at the middle of the screen's width must not count as covered by a widget, or a
        // tap there would not reach the board.
        Assert.False(Pointer.IsOverWidgets(new Vector2(Screen.Width / 2, 150)));
    }

    /// <summary>
    /// The enemy stands two tiles away. With a melee reach of 1 the hero has to shoot, for 9; with
    /// a reach of 2 he strikes by hand, for 4.
    /// </summary>
    [Theory]
    [InlineData(1, "Damage: 9-9")]
    [InlineData(2, "Damage: 4-4")]
    public void TheAttackBoxForecastsTheWeaponThatWillStrike(int meleeReach, string shown)
    {
        using var game = Skirmish("H . d", templates: unit =>
        {
            (unit.attackMode, unit.attackRangeMelee, unit.attackRangeMax) = (_AttackMode.Hybrid, meleeReach, 4);
            (unit.meleeDamageMin, unit.meleeDamageMax, unit.rangeDamageMin, unit.rangeDamageMax) = (4, 4, 9, 9);
        });
        game.Tap(game.Tile(2));

        Assert.Contains(shown, WidgetSurvey.Texts().Single(text => text.Contains("chance")));
    }

    [Fact]
    public void TheMoveBoxPricesThePathAndAFloatingTextFadesInTwoThirdsOfASecond()
    {
        using var game = Skirmish("H . . . d");
        game.Tap(game.Tile(2));
        AssertShown("Move: 2AP");

        var message = new EffectOverlay(game.Hero.Transform.Position, "Ouch");
        // Two thirds of a second is about 0.67: the text is still there at 0.6 and gone at 0.72.
        game.RunSeconds(0.6f);
        AssertShown("Ouch");
        // The fade changes the alpha, so it is set back to 1 before the colours are compared.
        Assert.Equal(UI.colorH, message.color.WithAlpha(1));
        game.RunSeconds(0.12f);
        Assert.DoesNotContain("Ouch", WidgetSurvey.Texts());
    }

    [Fact]
    public void TheBattleStartsOnlyWhenEveryHeroIsPlacedAndEscapeCannotFreezeItBefore()
    {
        using var game = Skirmish("H H . d", "rules: { manualPlacement: true }");
        game.Press(Key.Escape);
        Assert.Equal(1, Time.Scale);
        AssertShown("Unit remained to be deployed: 1");

        // Places the last hero on tile 1, after which the battle can start.
        game.TapTwice(game.Tile(1));
        game.Use("Start\nBattle");
        game.RunUntilIdle();
        Assert.Equal(game.Tile(1), UnitControl.selectedUnit!.occupiedTile);
        Assert.DoesNotContain("Start\nBattle", WidgetSurvey.Texts());
    }

    [Theory]
    [InlineData(true, "Victory!!", "Next", SceneNames.Credits)]
    [InlineData(false, "Defeated", "Restart", TestGame.SceneName)]
    [InlineData(false, "Defeated", "Main Menu", SceneNames.MainMenu)]
    public void TheGameOverPanelNamesTheOutcomeAndItsButtonsLeave(bool wins, string outcome, string button, string scene)
    {
        using var game = Skirmish("H . d", $"next: {SceneNames.Credits}");
        var screen = UI.instance;
        (wins ? game.Enemy : game.Hero).ApplyDamage(999);
        game.RunUntil(() => WidgetSurvey.Texts().Contains(outcome));

        game.Use(button);
        // A restart ends in a scene of the same name, so the name alone would hold at once. The
        // old screen must be gone too.
        game.RunUntil(() => !screen.Exists() && Stage.SceneName == scene);
    }

    [Fact]
    public void OnceOneGameOverButtonLeavesTheOthersDoNothing()
    {
        using var game = Skirmish("H . d", $"next: {SceneNames.Credits}");
        game.Enemy.ApplyDamage(999);
        game.RunUntil(() => UI.instance.uiGameOver.Enabled);

        var panel = UI.instance.uiGameOver;
        // The three handlers are called with no frame between them, so the later two come while
        // the first is still leaving. The frames run after the panel has gone would let a second
        // change of scene show.
        panel.OnNextButton();
        panel.OnRestartButton();
        panel.OnMenuButton();
        game.RunUntil(() => !panel.Exists());
        game.RunFrames();
        Assert.Equal(SceneNames.Credits, Stage.SceneName);
    }

    [Fact]
    public void WithCarriedPointsTheGameOverPanelAddsThemUp()
    {
        using var game = Skirmish("H . d", templates: unit => unit.pointReward = 7);
        // The panel adds the carried points in this mode: 7 for the enemy, 20 and the 100 carried
        // make 127.
        GameControlTB.instance.loadMode = _LoadMode.UsePersistantData;
        GlobalStatsTB.SetPlayerPoint(100);
        game.Enemy.ApplyDamage(999);
        game.RunUntil(() => UI.instance.uiGameOver.Enabled);
        Assert.Equal(("7\n20\n100", "127"), (UI.instance.uiGameOver.statsTxt, UI.instance.uiGameOver.pointTxt));
    }
}
