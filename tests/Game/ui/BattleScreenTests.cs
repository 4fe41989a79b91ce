/*
 * Checks how the battle screen shares out keys, clicks and space among its windows, boxes and
 * buttons. Most tests open a small board, bring up one or more panels, and then assert both what
 * changed and what had to stay as it was, such as the selected hero, the time scale or the stored
 * level. Windows and boxes come in and go out over time, so a test lets the game run for a moment
 * between an input and the reading. Tests that depend on window size, stored names or control
 * settings set these before the battle opens or starts.
 */
using static Sixfold.Tests.ScreenPlay;

namespace Sixfold.Tests;

/// <summary>The battle screen's panels and keys.</summary>
public class BattleScreenTests
{
    /// <summary>A level that the immediate-mode battle screen plays.</summary>
    private const string Skirmish = $"party: [{TestUnits.Fighter}]";

    /// <summary>
    /// Looks up the current screen at each use; a test that needs to know whether the screen was
    /// replaced keeps its own reference.
    /// </summary>
    private static UILumo UI => UILumo.instance;

    /// <summary>A board of open ground with a hero and an enemy, as many rows and columns as asked.</summary>
    private static string Field(int rows, int columns, (int Row, int Column) hero, (int Row, int Column) enemy) =>
        string.Join('\n', Enumerable.Range(0, rows).Select(row => (row % 2 == 1 ? " " : "") + string.Join(' ', Enumerable
            .Range(0, columns).Select(column => (row, column) == hero ? 'H' : (row, column) == enemy ? 'd' : '.'))));

    [Fact]
    public void EscapeClosesWhatIsOpenBeforeItPauses()
    {
        using var game = TestGame.Battle("H . d");

        // Pressed at once, Escape waits for the window to come in, and closes it.
        game.Press(Key.I);
        // The unit window is already on its way in, so P and F1 must be ignored although nothing
        // may be fully visible yet.
        game.Press(Key.P);
        game.Press(Key.F1);
        Assert.Equal((true, false, false), (UI.uiUnitInfo.isOn, UI.uiPerkMenu.isOn, UI.helpMenuOn));
        game.Press(Key.Escape);
        game.RunSeconds(0.5f);
        Assert.Equal((false, false, 1f), (UI.uiUnitInfo.isOn, UI.uiPauseMenu.isOn, Time.Scale));

        // Nothing is open any more, so this Escape pauses and the next one resumes. The time scale
        // goes to 0 and back to 1 along with the menu.
        game.Press(Key.Escape);
        game.RunSeconds(0.5f);
        Assert.Equal((true, 0f), (UI.uiPauseMenu.isOn, Time.Scale));
        game.Press(Key.Escape);
        game.RunSeconds(0.5f);
        Assert.Equal((false, 1f), (UI.uiPauseMenu.isOn, Time.Scale));
    }

    /// <summary>
    /// A key waits a second at most for a window that is coming in; one that comes in more slowly than that still stands
    /// in front of the battle, which Escape then does not pause behind it.
    /// </summary>
    [Fact]
    public void EscapeDoesNotPauseBehindAWindowThatIsSlowToComeIn()
    {
        using var game = TestGame.Battle("H . d");
        game.Press(Key.I);
        // Sixty seconds is far beyond the one second a key waits, so the window is still coming in
        // when the result is read after 1.5 seconds.
        UI.uiUnitInfo.Object.Add(new AlphaTween { From = 0, To = 1, Duration = 60 });

        game.Press(Key.Escape);
        game.RunSeconds(1.5f);

        Assert.Equal((false, 1f), (UI.uiPauseMenu.isOn, Time.Scale));
    }

    /// <summary>A battle that leads on to a level this version lacks is opened again, and says why it is still there.</summary>
    [Fact]
    public void AScreenThatCannotOpenIsNamedOverTheBattleThatLedToIt()
    {
        using var game = TestGame.Battle("H . d");

        Stage.Load("C1Q9R9");
        game.RunSeconds(1);

        // Loading the unknown name must end on the battle's own scene, with a notice that quotes
        // the name that failed.
        Assert.Equal(TestGame.SceneName, Stage.SceneName);
        AssertShown("Cannot Open");
        AssertShown("\"C1Q9R9\" could not be opened");
    }

    /// <summary>A fade passing over the briefing, as when a slow machine brings the battle in, does not swallow Escape.</summary>
    [Fact]
    public void EscapeAnswersTheBriefingThoughSomethingLiesOverIt()
    {
        using var game = TestGame.Battle("H . d", start: false);
        game.RunSeconds(1);
        // Lies one step above the briefing, so a search for the topmost thing would find this
        // layer and not the briefing that Escape should answer.
        Theme.Dimmer().AtDepth(BattleDepth.Briefing + 1).In(UI);

        game.Press(Key.Escape);
        game.RunSeconds(1.5f);

        Assert.True(UI.startButtonPressed);
    }

    [Fact]
    public void EscapePutsAwayAnAbilitysBoxItsAimAndAPreviewBeforeItPauses()
    {
        using var game = TestGame.Battle("H d", templates: unit => Teach(unit, Blast("Blast")));
        // Keeps the enemy alive and gives a round figure to compare with later, when the test
        // shows that no attack was made.
        game.Enemy.HP = game.Enemy.fullHP = 100;

        game.Use("Ability 1");
        AssertShown("Blast hurts.");
        Escape();
        Assert.False(UI.uiAbilityButtons.IsInfoBoxOpen);

        game.Use("Ability 1");
        game.Use("Activate");
        // Activate closes the box and starts the aiming, so at this point Escape has a target
        // selection to call off and not a window to close.
        Assert.True(GridManager.IsInTargetTileSelectMode());
        Escape();
        Assert.False(GridManager.IsInTargetTileSelectMode());

        game.ClickOn(game.Tile(1));
        AssertShown("% chance to hit");
        Escape();
        Assert.False(GameControlTB.HasPreview);

        // The preview is gone, so the next click on the enemy previews the attack again instead of making it.
        game.ClickOn(game.Tile(1));
        Assert.Equal(100, game.Enemy.HP);
        Escape();
        // The box, the aim and the preview have each been put away, so this Escape finds nothing
        // left and pauses. It is pressed directly because the helper insists that no pause
        // follows.
        game.Press(Key.Escape);
        game.RunSeconds(0.5f);
        Assert.Equal((true, 0f), (UI.uiPauseMenu.isOn, Time.Scale));

        // One press, half a second for it to take effect, and a check that it did not pause. Each
        // caller then asserts what the press put away.
        void Escape()
        {
            game.Press(Key.Escape);
            game.RunSeconds(0.5f);
            Assert.False(UI.uiPauseMenu.isOn);
        }
    }

    /// <summary>Behind the briefing, a window or the pause menu, the battle's keys leave the board as it is.</summary>
    [Theory]
    [InlineData("briefing")]
    [InlineData("pause menu")]
    [InlineData("details")]
    [InlineData("perks")]
    [InlineData("inventory")]
    public void TheBattleKeysWaitUntilNothingIsOpen(string open)
    {
        using var game = TestGame.Battle("H H . d", start: open != "briefing", templates: unit => Teach(unit, Blast("Blast")));
        game.RunSeconds(1);
        // The briefing needs no case of its own: the battle was opened without being started, so
        // the briefing is already in the way.
        switch (open)
        {
            case "pause menu": game.Press(Key.Escape); break;
            case "details": game.Press(Key.I); break;
            case "perks": game.Press(Key.P); break;
            case "inventory": game.Use("Inventory"); break;
        }

        game.RunSeconds(0.5f);
        var selected = UnitControl.selectedUnit;
        // Guards the comparison below, which would prove nothing about Tab if no hero were
        // selected to begin with.
        Assert.NotNull(selected);
        // Each key has its own trace in the values compared below: 1 would open an ability's box
        // or start aiming, Tab would change the selected hero, and Space would raise the end-turn
        // question.
        foreach (var key in new[] { Key.Digit1, Key.Tab, Key.Space })
        {
            game.Press(key);
            game.RunSeconds(0.3f);
        }

        Assert.Equal(
            (selected, false, false, false),
            (UnitControl.selectedUnit, UI.uiAbilityButtons.IsInfoBoxOpen, GridManager.IsInTargetTileSelectMode(),
                UI.endTurnMgr!.beenPressed));
    }

    [Fact]
    public void TheEnemysButtonStandsClearOfTheTileUnderThePointerAndStaysForAPointerOnIt()
    {
        // Nine rows of fifteen tiles, with hero and enemy side by side in the middle, leave open
        // ground all round the enemy's button.
        using var game = TestGame.Battle(Field(9, 15, (4, 7), (4, 8)));
        game.ClickOn(game.Enemy.occupiedTile!);
        var home = Inspect();
        // A point 50 canvas units below the button's centre, scaled to screen pixels. The check
        // that follows makes sure there really is a tile there to point at.
        var onTheBoard = home - new Vector2(0, 50 * WidgetRoot.Scale);
        Assert.NotNull(GridManager.TileAt(onTheBoard));

        game.MoveMouse(onTheBoard);
        game.RunFrames(3);
        var lifted = Inspect();
        Assert.False(Pointer.IsOverWidgets(onTheBoard));
        // The button moves up, out of the way of the tile now under the pointer. It must not move
        // again when the pointer comes to it, or the player could never click it.
        Assert.True(lifted.Y > home.Y);

        // The player reaches for it, and it waits for the click.
        game.MoveMouse(lifted);
        game.RunFrames(3);
        Assert.Equal(lifted, Inspect());
        Assert.True(Pointer.IsOverWidgets(lifted));

        // Demands exactly one such button, so the test also fails if it is missing or drawn twice.
        static Vector2 Inspect() => Assert.Single(WidgetSurvey.Clickables(), each => each.Name == "Inspect enemy").Centre;
    }

    /// <summary>
    /// Wherever on the screen the previewed tile lies, at every edge and in windows small and large, the boxes that
    /// describe it leave it in sight, near or far: the board that shows through no point of them is that tile.
    /// </summary>
    [Theory]
    [InlineData(1024, 640, 0, "", "bottom left right top")]
    [InlineData(1366, 768, 0, "", "bottom left right top")]
    [InlineData(1920, 1080, 0, "", "bottom left right top")]
    [InlineData(1280, 720, 30, "", "left right top")]
    [InlineData(1280, 720, -30, "", "bottom left right")]
    [InlineData(1024, 640, 0, Skirmish, "bottom left right top")]
    [InlineData(1920, 1080, 30, Skirmish, "left right top")]
    public void ABoxBesideATileNeverCoversIt(int width, int height, int zoom, string level, string edgesReached)
    {
        // The strip on the right, in canvas units, that belongs to the controls and that no box
        // may enter.
        const float ControlsWidth = 216;
        using var game = new TestGame();
        (Screen.Width, Screen.Height) = (width, height);
        game.OpenBattle(Field(17, 23, (8, 11), (8, 21)), $"{level}\nrules: {{ moveCost: PerTile }}");
        game.Start();
        game.MoveMouse(new Vector2(width, height) / 2);
        game.TurnWheel(zoom);
        game.RunSeconds(1);
        // Gives every tile something to describe; a tile without effects might bring up no box and
        // leave nothing to check.
        GridManager.GetAllTiles().ForEach(tile => tile.APGainModifier = -1);
        var screen = new Vector2(width, height);
        // Only empty tiles whose centre is in the window can be pointed at and previewed. The list
        // is made before the tapping starts, so all are judged from the same view.
        var previews = GridManager.GetAllTiles().Where(tile => tile.unit is null && IsOnScreen(game.PointOf(tile))).ToList();
        // Faults are gathered and not asserted one at a time, so a failure names every tile and
        // box that is wrong.
        List<string> faults = [];
        var (boxed, described, edges) = (0, 0, new HashSet<string>());
        foreach (var tile in previews)
        {
            // The immediate-mode screen describes only the tiles that the hero can reach.
            described += level == "" || tile.walkableToSelected ? 1 : 0;
            var point = game.PointOf(tile);
            game.MoveMouse(point);
            game.RunFrames(2);
            game.Tap(tile);
            game.RunSeconds(0.3f);
            boxed += Boxes().Any() ? 1 : 0;
            foreach (var (name, low, high) in Boxes())
            {
                // Samples the box on a grid of 7 by 7 points, edges included. The remainder by 7
                // gives the column and the whole quotient the row, each divided by 6: index 0 is
                // the low corner, 48 the high one, and 10 lies halfway across and a sixth of the
                // way up.
                var covered = Enumerable.Range(0, 49)
                    .Select(index => new Vector2(
                        float.Lerp(low.X, high.X, index % 7 / 6f), float.Lerp(low.Y, high.Y, index / 7 / 6f)))
                    .Any(place => GridManager.TileAt(place) == tile);
                if (covered)
                {
                    faults.Add($"{name} over the tile at {point}");
                }

                // The limit is worked out in canvas units and scaled to pixels, with one pixel
                // allowed for rounding.
                if (high.X > ((WidgetRoot.CanvasSize.X - ControlsWidth) * WidgetRoot.Scale) + 1)
                {
                    faults.Add($"{name} over the controls on the right, for the tile at {point}: {low} {high}");
                }
            }

            edges.UnionWith(Edges(point));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // Without this a screen that showed no boxes would pass, having no faults to report.
        Assert.Equal(described, boxed);
        // Sorting puts the edges in alphabetical order, as the rows list them. It proves that
        // tiles near those edges were really tried; the zoomed views do not reach all four.
        Assert.Equal(edgesReached, string.Join(' ', edges.Order()));

        // The battle screen's boxes, and the move cost that the immediate-mode screen draws.
        static IEnumerable<(string Name, Vector2 Low, Vector2 High)> Boxes() =>
            WidgetTree.Collect().Where(each => each.Widget.Object.Name is "Hover box" or "Move cost")
                .Select(each => (each.Widget.Object.Name, WidgetRoot.ToScreen(each.Bounds.Min), WidgetRoot.ToScreen(each.Bounds.Max)))
                .Concat(Gui.TextBoxes().Where(each => each.Text.StartsWith("Move:", StringComparison.Ordinal)));

        bool IsOnScreen(Vector2 point) => point.X > 0 && point.Y > 0 && point.X < screen.X && point.Y < screen.Y;

        // A tile whose centre lies within a tile's breadth of an edge of the screen.
        IEnumerable<string> Edges(Vector2 point)
        {
            const float Near = 60;
            // Distances are measured from each side with y growing upwards, so a tile in a corner
            // counts for two edges.
            return new[] { ("left", point.X), ("bottom", point.Y), ("right", screen.X - point.X), ("top", screen.Y - point.Y) }
                .Where(edge => edge.Item2 < Near).Select(edge => edge.Item1);
        }
    }

    /// <summary>
    /// Space and Enter accept and bring round 2, while Escape declines and stays in round 1. In all
    /// three cases the question closes, and Escape must not pause as well.
    /// </summary>
    [Theory]
    [InlineData(Key.Space, 2)]
    [InlineData(Key.Enter, 2)]
    [InlineData(Key.Escape, 1)]
    public void TheEndTurnQuestionIsAnsweredByKeys(Key answer, int round)
    {
        using var game = TestGame.Battle("H . . d");
        game.Press(Key.Space);
        game.RunSeconds(0.5f);
        Assert.True(UI.endTurnMgr!.beenPressed);

        game.Press(answer);
        game.RunUntilIdle();

        Assert.Equal((round, false, false), (GameControlTB.roundCounter, UI.endTurnMgr.beenPressed, UI.uiPauseMenu.isOn));
    }

    [Fact]
    public void AStoredNameIsShownAsItStandsAndNoLongerThanTheSetupScreenTakes()
    {
        using var game = TestGame.Battle("H . d", start: false);
        // Stored before the battle starts, because the hero takes his name from the settings at
        // the start.
        Preferences.SetString(PrefKeys.UnitHeroName(0), "[ff0000]" + new string('x', 5000));
        game.Start();
        game.Press(Key.I);

        // Twelve characters in all: the eight of the bracketed text count towards the limit, which
        // leaves room for four x.
        const string Shown = "[ff0000]xxxx";
        Assert.Equal(Shown, game.Hero.heroName);
        // Stripping colour tags must still leave "[ff0000]" in place, which shows that the labels
        // treat it as part of the name and not as a colour.
        Assert.Equal((Shown, Shown), (ColorTags.Strip(UI.unitNameLbl!.Text), ColorTags.Strip(UI.uiUnitInfo.heroNameLbl.Text)));
    }

    [Fact]
    public void ThePauseButtonPausesAndResumes()
    {
        using var game = TestGame.Battle("H . d");

        game.Use("Pause (Esc)");
        Assert.Equal((true, 0f), (UI.uiPauseMenu.isOn, Time.Scale));

        // The menu covers the button, but whatever else presses it must take the pause away again.
        UI.uiHUD.OnPauseButton();
        Assert.Equal((false, 1f), (UI.uiPauseMenu.isOn, Time.Scale));
    }

    [Fact]
    public void OnceABattleIsBeingLeftTheOtherButtonsDoNothing()
    {
        using var game = TestGame.Battle("H . d");
        // Held on to, because the property would follow a newly loaded screen and the comparison
        // below could then never fail.
        var screen = UI;

        screen.uiGameOverMenu.OnNextButton();
        var target = Preferences.GetString(PrefKeys.LevelToLoad);
        // Next has already decided where to go. A restart would replace the screen or the stored
        // level, and looting would open the inventory, so all three are checked.
        screen.uiGameOverMenu.OnRestartButton();
        screen.uiGameOverMenu.OnLootButton();
        game.RunSeconds(1);

        Assert.Same(screen, UI);
        Assert.False(screen.isInvenOn);
        Assert.Equal(target, Preferences.GetString(PrefKeys.LevelToLoad));
    }

    [Fact]
    public void EndOfBattleButtonsWaitForUnitsInAction()
    {
        using var game = TestGame.Battle("H . d");
        var target = Preferences.GetString(PrefKeys.LevelToLoad);
        // A queued action marks the hero as busy; both buttons must then leave their flags and the
        // stored level untouched.
        game.Hero.actionQueued = 1;

        UI.OnSearchArea();
        UI.uiGameOverMenu.OnNextButton();
        Assert.Equal((false, false, target), (UI.searchAreaPressed, UI.uiGameOverMenu.continueOnPressed,
            Preferences.GetString(PrefKeys.LevelToLoad)));

        // The same two calls now go through, which shows that the refusal came from the queued
        // action and was not permanent.
        game.Hero.actionQueued = 0;
        UI.OnSearchArea();
        UI.uiGameOverMenu.OnNextButton();
        Assert.Equal((true, true), (UI.searchAreaPressed, UI.uiGameOverMenu.continueOnPressed));
    }

    /// <summary>
    /// Every row includes the 40 gold collected in play. The rest is 50, 101 and 252, that is half,
    /// once and two and a half times the reward of 101, with the odd half dropped.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 90)]
    [InlineData(0.5f, 141)]
    [InlineData(1f, 292)]
    public void TheSearchPaysOnceByDifficulty(float difficulty, int gold)
    {
        using var game = TestGame.Battle("H . d");
        Preferences.SetFloat(PrefKeys.DifficultyValue, difficulty);
        Preferences.SetInt(PrefKeys.GoldTotal, 1000);
        (GameControlTB.instance.winPointReward, GameControlTB.instance.goldCollectedInPlay) = (101, 40);
        UI.rManager.minRewardNum = UI.rManager.maxRewardNum = 0;

        UI.OnSearchArea();
        // The second search must pay nothing; otherwise the total would rise by twice the expected
        // sum.
        UI.OnSearchArea();

        Assert.Equal(1000 + gold, Preferences.GetInt(PrefKeys.GoldTotal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RebuiltOverlaysKeepTheirSizeEvenAfterTheFirstUnitDies(bool savedBattle)
    {
        using var game = TestGame.Battle("H . d d");
        // The same list is read again after the rebuild, so the rebuild has to refill it and not
        // put another in its place.
        var overlays = UI.overlay.unitOverlays;
        // The size is noted while the first overlays still stand, as the measure for both the
        // rebuilt ones and the late arrival.
        var size = overlays[0].rootT.LocalScale;
        BattleInProgress.Exists = savedBattle;

        UI.overlay.VornRemoveUnitOverlay();
        UI.overlay.VornInitiateUnitOverlays();
        game.RunFrames(2);
        // Removes the first unit's overlay before a new one is made, so the newcomer cannot simply
        // take its size from that first overlay. Three less one plus one leaves three to compare.
        UI.overlay.OnUnitDestroyed(overlays[0].unit!);
        UnitControl.InsertUnit(Catalogue.Load<UnitTB>(UnitResources.PathOf(TestUnits.Dummy)), game.Tile(1), 1, 0);

        Assert.Equal([size, size, size], overlays.Select(overlay => overlay.rootT.LocalScale));
    }

    [Fact]
    public void ARefusedAbilitySaysWhyAndASecondPressCancelsItsTargeting()
    {
        using var game = TestGame.Battle("H . d", templates: unit => Teach(unit, Blast("Burst")));
        var ability = game.Hero.unitAbilityList[0];
        // Presses the ability's key and returns the newest message, so each call must produce a
        // fresh refusal.
        string Refusal()
        {
            game.Press(Key.Digit1);
            return UI.msgList[^1].Get<Label>()!.Text;
        }

        game.Press(Key.Digit1);
        Assert.True(GridManager.IsInTargetTileSelectMode());
        game.Press(Key.Digit1);
        Assert.False(GridManager.IsInTargetTileSelectMode());
        game.RunFrames(2);

        ability.cooldown = 1;
        Assert.Equal("On Cooldown - Wait 1 Turn", Refusal());
        ability.cooldown = 3;
        Assert.Equal("On Cooldown - Wait 3 Turns", Refusal());
        // The reasons are added without clearing the earlier ones, which fixes their order: with a
        // cooldown of 3 still running, the lack of action points is named first, and a used-up
        // ability comes before both.
        game.Hero.AP = 0;
        Assert.Equal("Insufficient Action Points", Refusal());
        (ability.useLimit, ability.useCount) = (2, 2);
        Assert.Equal("Ability is used up", Refusal());

        game.RunSeconds(4.1f);
        Assert.Empty(UI.msgList);
    }

    [Fact]
    public void TheHoverBoxListsBonusesAndPenalties()
    {
        using var game = TestGame.Battle("H . d");
        (game.Tile(1).APGainModifier, game.Tile(1).attackModifier) = (-2, 0.15f);

        game.Tap(game.Tile(1));

        // Each entry begins on a new line with its colour: -2 is a penalty in red, and 0.15 is
        // written as +15% in green.
        Assert.Equal("\n[FF0000]-2 AP Penalty\n[00FF00]+15% Hit Chance", UI.tileHoverTerrainDesc.Text);
        Assert.True(UI.hoverTileTerrainEffectsCheck.Enabled);
    }

    [Fact]
    public void TheHoverBoxGoesWithTheTapThatActs()
    {
        using var game = TestGame.Battle("H d");
        game.Tap(game.Tile(1));
        game.RunSeconds(0.5f);
        AssertShown("Counters");

        // The second tap carries out the attack, and the box that described it must go with it.
        game.Tap(game.Tile(1));
        game.RunUntilIdle();

        Assert.DoesNotContain("Counters", WidgetSurvey.Texts());
    }

    /// <summary>
    /// Tile 0 holds the hero, so a right click opens a unit's details; tile 1 is empty and opens
    /// the tile's effects. The preview stands on the enemy at tile 2.
    /// </summary>
    [Theory]
    [InlineData(0, "Intimidation")]
    [InlineData(1, "Tile Effects")]
    public void ARightClickOnAnotherTileTakesAwayTheHoverBoxOfThePreviewedOne(int tile, string readOut)
    {
        using var game = TestGame.Battle("H . d");
        game.Tap(game.Tile(2));
        game.RunSeconds(0.5f);
        AssertShown("Counters");

        game.Click(game.PointOf(game.Tile(tile)), MouseButton.Right);
        game.RunSeconds(0.5f);

        AssertShown(readOut);
        Assert.DoesNotContain("Counters", WidgetSurvey.Texts());
    }

    [Fact]
    public void ChoosingAnotherHeroWhileAimingCancelsTheAbility()
    {
        var blast = Blast("Burst");
        // With every unit a lawful target, the second hero could be hit as well, so choosing him
        // from the summaries has to select him and not fire the ability at him.
        blast.targetType = _AbilityTargetType.AllUnits;
        using var game = TestGame.Battle("H H . d", templates: unit => Teach(unit, blast));
        game.Use("Summary 0");
        game.Press(Key.Digit1);

        game.Use("Summary 1");
        game.RunUntilIdle();

        Assert.Same(game.Heroes[1], UnitControl.selectedUnit);
        Assert.Equal(0, game.Hero.unitAbilityList[0].useCount);
    }

    [Theory]
    [InlineData(1024, 640)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryControlOfTheFullestHudCanBeReached(int width, int height)
    {
        using var game = new TestGame();
        (Screen.Width, Screen.Height) = (width, height);
        PrefFlag.Set(PrefKeys.ShowCamControls, true);
        PrefFlag.Set(PrefKeys.DisableTouchZoomRotate, true);
        // Six heroes and six abilities fill both rows of buttons, hence "Summary 0" to "Summary 5"
        // and "Ability 1" to "Ability 6" below.
        game.OpenBattle("H . d\n H H H\nH H .", templates: unit => Teach(unit, [.. "ABCDEF".Select(name => Blast($"{name}"))]));
        game.Start();
        game.Tap(game.Tile(0));
        // The move gives the Undo Move button something to take back, and the tap on the enemy
        // afterwards brings up the preview and the button to inspect him.
        game.TapTwice(game.Tile(1));
        game.RunUntilIdle();
        game.Tap(game.Tile(2));
        game.RunSeconds(0.5f);

        string[] controls =
        [
            "Summary 0", "Summary 5", "Ability 1", "Ability 6", "End Turn", "Undo Move", "Inspect enemy", "Favour (P)",
            "Inventory", "Tile effects", "Zoom", "Turn left", "Zoom out", "Objectives", "Game speed", "Pause (Esc)",
        ];
        // What remains after removing the reachable controls is exactly the list of missing names,
        // which the failure then prints.
        Assert.Empty(controls.Except(WidgetSurvey.Clickables().Select(each => each.Name)));
        AssertShown("% chance to hit");
    }

    [Fact]
    public void OpeningThePauseMenuLeavesTheSettingsAlone()
    {
        using var game = TestGame.Battle("H . d");
        string[] keys = [PrefKeys.SFXValue, PrefKeys.MusicValue, PrefKeys.ZoomSpeedMod, PrefKeys.PanSpeedMod];
        // Copied into a list at once; a lazy query would read the settings again after the menu
        // opened and compare them with themselves.
        var before = keys.Select(key => Preferences.GetFloat(key)).ToList();

        game.Use("Pause (Esc)");

        Assert.Equal(before, keys.Select(key => Preferences.GetFloat(key)));
        // Index 2 is the zoom speed in the list of keys above. Filling the slider must show the
        // stored value without writing a changed one back.
        Assert.Equal(before[2], UI.uiPauseMenu.sliderZoom!.Value);

        // In the order of the camp's pause menu and of the options: Music first.
        string[] settings = ["Music", "Effects", "Zoom speed", "Turning speed"];
        // Keeps just the four captions in the order in which the screen gives them, so a wrong
        // order fails as well as a missing or repeated caption.
        Assert.Equal(settings, WidgetSurvey.Texts().Where(settings.Contains));
    }
}
